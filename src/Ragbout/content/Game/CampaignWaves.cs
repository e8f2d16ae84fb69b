using Ragbout.Economy.Pickers;
using Ragbout.Modes;

namespace Ragbout.Content.Game;

/// <summary>The campaign's waves as the loadout picker's random start sees them: selecting a wave restarts the campaign on it.</summary>
internal sealed class CampaignWaves(CampaignStarter starter) : ICampaignWaves
{
    public int WaveCount => starter.WaveCount;

    public void ReloadWave(int index)
    {
        starter.CurrentWave = index;
        starter.ReloadWave();
    }
}
