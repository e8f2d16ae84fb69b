using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Modes.Survival;

/// <summary>
/// Plays survival by itself through the screens' buttons, as a player would: the home screen's survival button
/// starts a run; the player fighter fights on its autopilot; at its fall the second chance is let run out, and once
/// the defeat face (with the run's coins, paid at that moment) has stood for a moment "Home" is pressed and the next
/// run started. Each run goes into the report; in the last frame of the automatic run, the totals.
/// </summary>
public sealed class SurvivalAutoplay : Behaviour
{
    /// <summary>Seconds the defeat face stands before its button is pressed.</summary>
    public const float PopupPause = 1.5f;

    public CreateSurvival? starter;
    public BattleUI? hud;
    /// <summary>The home screen's survival button; without one the starter is called as that button would.</summary>
    public Button? start;
    public SurvivalReport? report;
    public double seconds = double.PositiveInfinity;

    LocalForSurvival? run;
    int number;
    double elapsed, startedAt, paidAt = -1;
    bool totalWritten, starting;

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (!run.IsAlive()) StartNext();
        else Follow(run!);
        if (!totalWritten && elapsed + 1e-6 >= seconds) WriteTotal();
    }

    void StartNext()
    {
        if (starter == null) return;
        if (starter.Started.IsAlive() && starter.Started != run)
        {
            run = starter.Started;
            number++;
            startedAt = elapsed;
            paidAt = -1;
            starting = false;
            return;
        }
        if (starting) return;
        starting = true;
        if (start != null && start.IsActiveAndEnabled) start.Click();
        else starter.ActionWaveSur();
    }

    void Follow(LocalForSurvival local)
    {
        if (!local.Paid) return;
        if (paidAt < 0) paidAt = elapsed;
        if (elapsed - paidAt < PopupPause) return;
        Record(local, paidAt);
        if (hud?.LBtnHome is { } home && home.IsActiveAndEnabled) home.Click();
        else Destroy(local.GameObject);
        run = null;
    }

    void Record(LocalForSurvival local, double endedAt) =>
        report?.Add(new SurvivalResult(number, local.GameObject.Name, local.sumKills, local.bossKills, local.sumHitHeads, local.combo,
            local.sumCoin, (float)(endedAt - startedAt)));

    void WriteTotal()
    {
        totalWritten = true;
        if (run.IsAlive() && run!.Paid) Record(run, paidAt < 0 ? elapsed : paidAt);
        report?.WriteTotal(run.IsAlive() && !run!.Paid ? $"run {number} ({run.GameObject.Name}, {run.sumKills} kills)" : null);
    }
}
