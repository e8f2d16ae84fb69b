using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Modes.Duel;

/// <summary>
/// Plays duels by itself through the screens' buttons, both players on the autopilot through their own controls: the home screen's duel button
/// opens the duel panel, its "Fight" button starts the chosen stage; once the winner's popup has stood for a moment,
/// the result goes into the report, the picker steps to the next stage and "Again" starts the next duel. A duel in
/// which nobody falls within <see cref="GiveUpAfter"/> seconds counts as undecided. In the last frame, the split.
/// </summary>
public sealed class DuelAutoplay : Behaviour
{
    public const float PopupPause = 1.5f;
    public const float GiveUpAfter = 120f;

    public CreatePVP? starter;
    public Button? openPanel, fight, again;
    public ScrollRectSnap_PVP? picker;
    public DuelReport? report;
    public double seconds = double.PositiveInfinity;

    LocalForPVP? duel;
    int number;
    double elapsed, startedAt, shownAt = -1;
    bool totalWritten;

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (starter != null && starter.Started.IsAlive() && starter.Started != duel) Follow(starter.Started!);
        else if (!duel.IsAlive()) Open();
        else Watch(duel!);
        if (!totalWritten && elapsed + 1e-6 >= seconds)
        {
            totalWritten = true;
            report?.WriteTotal();
        }
    }

    void Follow(LocalForPVP started)
    {
        duel = started;
        number++;
        startedAt = elapsed;
        shownAt = -1;
    }

    /// <summary>From the home screen: the duel button, then "Fight" once the panel is up (the start waits its moment).</summary>
    void Open()
    {
        if (fight != null && fight.IsActiveAndEnabled && fight.Interactable) fight.Click();
        else if (openPanel != null && openPanel.IsActiveAndEnabled) openPanel.Click();
    }

    void Watch(LocalForPVP running)
    {
        var overdue = elapsed - startedAt > GiveUpAfter;
        if (running.Winner == 0 && !overdue) return;
        if (shownAt < 0) shownAt = elapsed;
        if (elapsed - shownAt < PopupPause && !overdue) return;
        report?.Add(new DuelResult(number, running.GameObject.Name, running.Winner, running.sumHitsP2, running.sumHitHeadsP2,
            running.sumHitsP1, running.sumHitHeadsP1, (float)(shownAt - startedAt)));
        picker?.Next();
        if (again != null && again.IsActiveAndEnabled) again.Click();
        else starter?.ReloadWavePVP();
    }
}
