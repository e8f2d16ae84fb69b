using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Modes;

/// <summary>
/// Plays the campaign by itself through the screens' buttons, as a player would: "Fight" on the home screen starts
/// the selected wave; once the victory face has stood for a moment "Next" collects the coins and starts the next wave;
/// a lost wave's second chance is let run out, then "Home", the next wave is selected and "Fight" again. Each wave's
/// result goes into the report; in the last frame of the automatic run, the totals.
/// </summary>
public sealed class CampaignAutoplay : Behaviour
{
    /// <summary>Seconds a result face stands before its button is pressed.</summary>
    public const float PopupPause = 1.5f;

    /// <summary>A wave in which neither side has fallen after this many seconds is given up.</summary>
    public const float GiveUpAfter = 120f;

    public CampaignStarter? starter;
    public SystemDamage? referee;
    public BattleUI? hud;
    public Button? fight;
    public WaveReport? report;

    /// <summary>What happens before each wave is started (the automatic shopping).</summary>
    public Action? betweenWaves;

    /// <summary>Seconds of game time the automatic run lasts (the totals are written in its last frame).</summary>
    public double seconds = double.PositiveInfinity;

    Local? wave;
    int number;
    double elapsed, startedAt, decidedAt, faceAt;
    WaveOutcome outcome;
    bool deciding, recorded, totalWritten;

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (!wave.IsAlive()) Press(fight);
        else Follow(wave!);
        if (!totalWritten && elapsed + 1e-6 >= seconds) WriteTotal();
    }

    /// <summary>Presses a button; a wave it starts becomes the one followed.</summary>
    void Press(Button? button)
    {
        if (button == null || starter == null || starter.WaveCount == 0) return;
        var before = starter.Started;
        betweenWaves?.Invoke();
        button.Click();
        if (starter.Started == before || !starter.Started.IsAlive()) return;
        wave = starter.Started;
        number++;
        startedAt = elapsed;
        deciding = true;
        recorded = false;
        faceAt = -1;
    }

    void Follow(Local local)
    {
        if (deciding) Decide(local);
        if (deciding) return;
        if (faceAt < 0 && FaceStands()) faceAt = elapsed;
        var overdue = elapsed - decidedAt > GiveUpAfter;
        if ((faceAt < 0 || elapsed - faceAt < PopupPause) && !overdue) return;
        if (!recorded) Record(local);
        if (outcome == WaveOutcome.Won && hud?.VBtnNext != null) Press(hud.VBtnNext);
        else GoHomeAndFightTheNext();
    }

    /// <summary>The wave is decided by the first kill or the player's fall, or given up when neither comes.</summary>
    void Decide(Local local)
    {
        var player = local.playerManager;
        var fallen = !player.IsAlive() || player!.HP <= 0f;
        if (local.sumKills < 1f && !fallen && elapsed - startedAt <= GiveUpAfter) return;
        decidedAt = elapsed;
        deciding = false;
        outcome = WaveOutcome.Undecided;
    }

    /// <summary>
    /// The face that ends the wave is up, and says how it went: victory (the wave's verdict), or defeat once the
    /// second chance has run out. A player who falls at the same moment as the enemy may still lose.
    /// </summary>
    bool FaceStands()
    {
        if (referee != null && referee.victory) outcome = WaveOutcome.Won;
        else if (hud?.lose != null && hud.lose.ActiveInHierarchy) outcome = WaveOutcome.Lost;
        else return elapsed - decidedAt > GiveUpAfter;
        return true;
    }

    void GoHomeAndFightTheNext()
    {
        if (hud?.LBtnHome is { } home && home.IsActiveAndEnabled) home.Click();
        else if (wave.IsAlive()) Destroy(wave!.GameObject);
        wave = null;
        if (starter != null) starter.CurrentWave = (starter.CurrentWave + 1) % Math.Max(1, starter.WaveCount);
    }

    void Record(Local local)
    {
        var won = outcome == WaveOutcome.Won;
        report?.Add(new WaveResult(number, local.GameObject.Name, outcome, local.sumKills, local.sumHits, local.sumHitHeads, local.combo,
            won ? local.sumCoin : 0f, (float)(decidedAt - startedAt)));
        recorded = true;
    }

    /// <summary>A wave whose result face is already up counts with that result; only a wave still being fought is unfinished.</summary>
    void WriteTotal()
    {
        totalWritten = true;
        if (wave.IsAlive() && !deciding && !recorded && (faceAt >= 0 || FaceStands())) Record(wave!);
        report?.WriteTotal(wave.IsAlive() && !recorded ? $"wave {number} ({wave!.GameObject.Name})" : null);
    }
}
