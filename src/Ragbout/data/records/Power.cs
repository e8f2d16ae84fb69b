namespace Ragbout.Data;

/// <summary>A consumable battle spell (heal, protect, freeze). One shared instance per power.</summary>
public sealed class Power
{
    public string id = "";
    public string namePower = "";
    public string iconPower = "";
    /// <summary>Units owned. Saved.</summary>
    public int amount;
    /// <summary>Ceiling applied when a video doubles a lucky-spin power prize.</summary>
    public int maxAmount;
    public string description = "";
    public int cost;
}
