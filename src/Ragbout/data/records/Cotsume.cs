namespace Ragbout.Data;

/// <summary>
/// One costume of the catalogue: a set of body-part sprites with its own health. One shared instance per costume.
/// </summary>
public sealed class Cotsume
{
    public int id;
    /// <summary>Starting and maximum health of the wearer. Saved; raised by upgrades; set by the costume import.</summary>
    public int HP;
    public int maxHPCotsume;
    public int cost;
    /// <summary>Below 50: sold for coins; 50 and above: lucky spin or daily gift only.</summary>
    public int levelUnlock;
    public float rateLuckySpin;
    public string nameCotsume = "";
    /// <summary>Owned. Saved.</summary>
    public bool checkBuy;
    /// <summary>In-use mark on the store button. Saved.</summary>
    public bool checkUse;
    /// <summary>Player 1's costume. Saved.</summary>
    public bool checkUseP1;
    /// <summary>Player 2's costume. Saved.</summary>
    public bool checkUseP2;
    public string icon = "";
    public string picture = "";
    public string Head = "";
    public string Chest = "";
    public string Hip = "";
    public string UpperArm_R = "";
    public string LowerArm_R = "";
    public string UpperArm_L = "";
    public string LowerArm_L = "";
    public string UpperLeg_R = "";
    public string LowerLeg_R = "";
    public string UpperLeg_L = "";
    public string LowerLeg_L = "";
}
