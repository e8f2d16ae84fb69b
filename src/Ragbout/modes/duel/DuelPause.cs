using Ragbout.Engine;

namespace Ragbout.Modes.Duel;

/// <summary>
/// The duel's pause card: the pause button (Esc, a pad's Start) shows it and holds the fight, pressing it again or
/// "Resume" goes on. Leaving the duel screen (home, or a new duel) takes the card away.
/// </summary>
public sealed class DuelPause : Behaviour
{
    public GameObject? card;

    public bool Paused => card is { ActiveSelf: true };

    public void Toggle()
    {
        if (Paused) Resume();
        else Pause();
    }

    public void Pause()
    {
        card?.SetActive(true);
        Time.TimeScale = 0f;
    }

    public void Resume()
    {
        if (!Paused) return;
        card?.SetActive(false);
        Time.TimeScale = 1f;
    }

    protected override void OnDisable() => card?.SetActive(false);
}
