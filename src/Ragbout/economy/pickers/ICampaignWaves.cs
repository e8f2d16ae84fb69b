namespace Ragbout.Economy.Pickers;

/// <summary>The campaign screen's waves as the random start sees them.</summary>
public interface ICampaignWaves
{
    int WaveCount { get; }

    /// <summary>Ends the running wave, if any, and starts wave <paramref name="index"/>.</summary>
    void ReloadWave(int index);
}
