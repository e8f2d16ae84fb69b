namespace Ragbout.Data;

/// <summary>The content of "/Weapon.dat": one element per catalogue weapon, in catalogue order.</summary>
public sealed class WeaponData
{
    public List<weapon> W = new();

    public WeaponData()
    {
    }

    public WeaponData(IReadOnlyList<Weapon> weapons)
    {
        foreach (var item in weapons) W.Add(new weapon(item));
    }

    internal static readonly SaveShape<WeaponData> Shape = new("WeaponData",
        SaveMembers.Records("W", (WeaponData d) => d.W, (d, v) => d.W = v, weapon.Shape));
}
