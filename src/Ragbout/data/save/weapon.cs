/*
 * Copies a weapon's flags and damage values for saving. When a file is loaded, SaveShape fills an
 * empty instance member by member, and SaveMerge then carries it into the Weapon with the same id.
 */
namespace Ragbout.Data;

#pragma warning disable CS8981 // the save files name this class in lower case
/// <summary>The saved state of one weapon, one element of "/Weapon.dat".</summary>
public sealed class weapon
#pragma warning restore CS8981
{
    public string id = "";
    public bool checkBuy;
    public bool checkUse;
    public bool checkUseP1;
    public bool checkUseP2;
    /// <summary>
    /// Merging limits this to SaveLimits.DamageCeiling: from damage 10 with maxdamage 15 and skill
    /// damage already at its maximum, steps of 3 give 13 and 16, so the ceiling is 16.
    /// </summary>
    public float damage;
    public float damageSkill;

    public weapon()
    {
    }

    public weapon(Weapon source)
    {
        id = source.id;
        checkBuy = source.checkBuy;
        checkUse = source.checkUse;
        checkUseP1 = source.checkUseP1;
        checkUseP2 = source.checkUseP2;
        damage = source.damage;
        // The name differs on the two sides: skillDamage in Weapon is damageSkill here and in the
        // file.
        damageSkill = source.skillDamage;
    }

    internal static readonly SaveShape<weapon> Shape = new("weapon",
        SaveMembers.Text("id", (weapon r) => r.id, (r, v) => r.id = v),
        SaveMembers.Flag("checkBuy", (weapon r) => r.checkBuy, (r, v) => r.checkBuy = v),
        SaveMembers.Flag("checkUse", (weapon r) => r.checkUse, (r, v) => r.checkUse = v),
        SaveMembers.Flag("checkUseP1", (weapon r) => r.checkUseP1, (r, v) => r.checkUseP1 = v),
        SaveMembers.Flag("checkUseP2", (weapon r) => r.checkUseP2, (r, v) => r.checkUseP2 = v),
        SaveMembers.Real("damage", (weapon r) => r.damage, (r, v) => r.damage = v),
        SaveMembers.Real("damageSkill", (weapon r) => r.damageSkill, (r, v) => r.damageSkill = v));
}
