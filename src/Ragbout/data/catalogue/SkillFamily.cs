namespace Ragbout.Data;

/// <summary>
/// The skill families a weapon record can name: the behaviour of the object its skill spawns (a projectile, a
/// launcher, a beam, an area effect or a dash). <see cref="Weapon.skillVariant"/> says more where the family needs it.
/// </summary>
public static class SkillFamily
{
    /// <summary>Flying objects; launchers release them.</summary>
    public static readonly IReadOnlyList<string> Projectiles =
    [
        "SkillBulletOnGun", "Force", "DolaBulet", "Bullet", "BulletSG", "KopisBullet", "NunchakuBullet", "Dagger", "Arrow",
        "ElvenArrow", "DestroyBullet", "PaperPlane", "BoomerangEffect", "HideClone", "GrenadeEffect",
        "ElkhartTrumpetSounds", "Lightning", "MeteoEffect",
    ];

    /// <summary>Launchers, beams and area effects.</summary>
    public static readonly IReadOnlyList<string> Effects =
    [
        "SandalMul", "ShotgunBullet", "ShootBulletMul", "CrossBowArrow", "Laze", "LaserEffect", "DarkinScytheEffect",
        "CircleFire", "HoloMaceEffect", "ShurikenRotation", "MarnumRotation", "BattleAxeRotation", "ChainAx", "JojoPoseChange",
    ];

    /// <summary>Skills that move their wielder.</summary>
    public static readonly IReadOnlyList<string> Dashes = ["MacheteBullet", "UpdateMacheteBullet", "tobiSawEffect"];

    public static readonly IReadOnlyList<string> All = [.. Projectiles, .. Effects, .. Dashes];

    /// <summary>The machete's flights; a machete names one or more of them joined by "+".</summary>
    public static readonly IReadOnlyList<string> MacheteFlights = ["forward", "multi", "rotat"];

    /// <summary>The variant each family takes, as a sentence for a designer; empty when it takes none.</summary>
    public static string VariantRule(string family) => family switch
    {
        "SandalMul" or "ShootBulletMul" => "the projectile family it releases",
        "ShotgunBullet" => "\"BulletSG\" (its pellets)",
        "CrossBowArrow" => "\"Arrow\" (its bolts)",
        "Arrow" => "\"ElvenArrow\" (what moves the arrow)",
        "MacheteBullet" => "one or more of forward, multi, rotat joined by \"+\"",
        _ => "",
    };

    /// <summary>Whether <paramref name="variant"/> is what <paramref name="family"/> takes (empty for most families).</summary>
    public static bool IsVariantOf(string family, string variant) => family switch
    {
        "SandalMul" or "ShootBulletMul" => Projectiles.Contains(variant),
        "ShotgunBullet" => variant == "BulletSG",
        "CrossBowArrow" => variant == "Arrow",
        "Arrow" => variant == "ElvenArrow",
        "MacheteBullet" => IsMacheteFlight(variant),
        _ => variant.Length == 0,
    };

    static bool IsMacheteFlight(string variant)
    {
        var flights = variant.Split('+');
        return flights.All(MacheteFlights.Contains) && flights.Distinct().Count() == flights.Length;
    }
}
