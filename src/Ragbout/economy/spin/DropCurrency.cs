using Ragbout.Engine.Rendering;

namespace Ragbout.Economy.Spin;

/// <summary>One sector of the lucky-spin wheel's loot table: where it sits, what it pays, how often it is drawn.</summary>
public sealed class DropCurrency
{
    /// <summary>The sector, one of 45, 90, ..., 360 degrees.</summary>
    public int angle;
    public string name = "";
    /// <summary>Coins paid by a coin sector; 0 for the others.</summary>
    public int coins;
    /// <summary>The sector's prize picture.</summary>
    public Sprite? sprite;
    /// <summary>Weight of the sector in the draw.</summary>
    public int DropRarity;
}
