namespace Ragbout.Data;

/// <summary>One gift of the daily-reward calendar.</summary>
public sealed class AllRewards
{
    /// <summary>Coins given.</summary>
    public int reward;
    public string nameReward = "";
    /// <summary>The weapon given, if any (the shared catalogue record).</summary>
    public Weapon? weapons;
    /// <summary>The costume given, if any (the shared catalogue record).</summary>
    public Cotsume? cotsume;
    public string Sprite = "";
}
