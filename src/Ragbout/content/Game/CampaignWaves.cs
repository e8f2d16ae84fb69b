using Ragbout.Economy.Pickers;
using Ragbout.Modes;

namespace Ragbout.Content.Game;

/// <summary>The campaign map's wave nodes as the loadout picker's random start sees them: choosing one restarts the campaign on it.</summary>
internal sealed class CampaignWaves(CheckPhase nodes) : ICampaignWaves
{
    public int WaveCount => nodes.phase.Length;

    public void ReloadWave(int index) => nodes.phase[index].ReloadWave();
}
