namespace Ragbout.Modes;

public enum WaveOutcome
{
    Won,
    Lost,

    /// <summary>Neither side fell before the automatic player gave up on the wave.</summary>
    Undecided,
}

/// <summary>How one campaign wave went: its number in the run, its title (with its map node), the outcome, the counters, the coins paid, how long it took to decide and the stars it earned.</summary>
public readonly record struct WaveResult(int Number, string Title, WaveOutcome Outcome, float Kills, float Hits, float HeadHits, float BestCombo, float Coins, float Seconds,
    int Stars = 0);
