namespace Ragbout.Data;

/// <summary>
/// The ranges a saved value can reach by play, from the catalogue: a costume's health from 1 to its ceiling, a
/// weapon's skill damage up to its maximum and its damage as far as the store's upgrades can carry it, power units
/// and quest counts from 0 to <see cref="MaxCount"/>.
/// </summary>
public static class SaveLimits
{
    /// <summary>What one store upgrade adds to a weapon's damage.</summary>
    public const float UpgradeDamageStep = 3f;

    /// <summary>One store upgrade adds the integer part of this share (in percent) of the skill damage.</summary>
    public const int UpgradeSkillPercent = 10;

    /// <summary>More upgrades than a player pays for in years; bounds the endless case of a skill damage below 10.</summary>
    public const int MaxUpgrades = 1000;

    /// <summary>More units or quest steps than play can gather, far from overflowing any sum the game makes.</summary>
    public const int MaxCount = 999_999;

    public const int MinHealth = 1;

    /// <summary>The highest health a costume reaches: its ceiling (or an imported health above it).</summary>
    public static int HealthCeiling(Cotsume cotsume) => Math.Max(cotsume.maxHPCotsume, cotsume.HP);

    /// <summary>
    /// The highest damage the store's upgrades carry the weapon to from its current values: upgrades go on while
    /// the damage is below <c>maxdamage</c> or the skill damage below <c>maxskillDamage</c>.
    /// </summary>
    public static float DamageCeiling(Weapon weapon)
    {
        var damage = weapon.damage;
        var skill = weapon.skillDamage;
        for (var i = 0; i < MaxUpgrades && (damage < weapon.maxdamage || skill < weapon.maxskillDamage); i++)
        {
            damage += UpgradeDamageStep;
            skill = Math.Min(skill + (int)(skill * UpgradeSkillPercent / 100), weapon.maxskillDamage);
        }
        return Math.Max(damage, weapon.maxdamage);
    }
}
