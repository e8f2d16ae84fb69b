/*
 * Holds two tables filled in when the type initialises: the main pieces in Designs and the
 * off-hand pieces in SecondPieces. They are joined by name alone: a design's SecondPiece string
 * has to equal the Name of a row in SecondPieces, and the compiler does not check the spelling.
 * The pictures come from WeaponArt, while the skills and sounds are referred to through constants
 * of the launcher, beam, area, dash and sound classes. Adding a two-handed weapon therefore means
 * an entry in both tables, with the same grip name in each.
 */
using Ragbout.Content.Skills;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Weapons;

/// <summary>
/// The weapons whose skill is a launcher, a beam, an area effect or a dash. Angles as in <see cref="WeaponTemplates"/>:
/// a fire angle of −45° sends a raised weapon's skill level, −25° a forward one's and −5° a level one's.
/// </summary>
internal static class EffectWeapons
{
    /// <summary>
    /// Art angle in degrees for pieces held like a firearm. The designs using it, KunaiVolley among
    /// them, all pair it with a fire angle of 0.
    /// </summary>
    const float Gun = -60f;
    /// <summary>
    /// Art angle and fire angle have to move together to keep a skill level: here −105 and −45 add
    /// up to −150, as do −125 with −25 and −145 with −5. Turning the art by 20° one way takes 20°
    /// the other way on the fire angle.
    /// </summary>
    const float Raised = -105f;
    /// <summary>
    /// Used by ShurikenStar, with the matching fire angle of −25.
    /// </summary>
    const float Forward = -125f;
    /// <summary>
    /// Used by Magnum, with the matching fire angle of −5; that design also sets Hides.
    /// </summary>
    const float Level = -145f;
    /// <summary>
    /// Short names for the two sounds a design can end with. Being const, they need SkillSounds to
    /// declare its values as const too.
    /// </summary>
    const string Clang = SkillSounds.WeaponClang;
    const string Thud = SkillSounds.WeaponThud;

    /// <summary>
    /// Level fire is a pairing kept by hand, not worked out. BattleAxe and ChainAxe use Raised with
    /// −135 and −35, so their skills leave 90° and 10° away from the level −45. TwinMachetes
    /// repeats its rectangle in its SecondPieces row, so a change to the blade's shape has to be
    /// made in both places.
    /// </summary>
    public static readonly WeaponDesign[] Designs =
    [
        new("PumpShotgun", WeaponArt.PumpShotgun, Gun, new(2, 10, 126, 24), new(134, 14), 0f, LauncherTemplates.ShotgunBlast, EffectSounds.Shotgun, Thud),
        new("Crossbow", WeaponArt.Crossbow, Gun, new(4, 36, 102, 20), new(108, 41), 0f, LauncherTemplates.CrossbowVolley, EffectSounds.Crossbow, Thud)
            { SecondPiece = "CrossbowGrip" },
        new("SandalStorm", WeaponArt.SandalStorm, Gun, new(6, 8, 102, 34), new(114, 24), 0f, LauncherTemplates.SandalBarrage, EffectSounds.Slap, Thud),
        new("Minigun", WeaponArt.Minigun, Gun, new(4, 10, 142, 34), new(152, 26), 0f, LauncherTemplates.MinigunStream, EffectSounds.Minigun, Clang)
            { SecondPiece = "MinigunGrip" },
        new("M24Marksman", WeaponArt.M24Marksman, Gun, new(2, 4, 166, 36), new(172, 21), 0f, LauncherTemplates.MarksmanVolley, EffectSounds.Sniper, Thud)
            { SecondPiece = "M24MarksmanGrip" },
        new("RayPistol", WeaponArt.RayPistol, Gun, new(8, 6, 86, 28), new(96, 20), 0f, "", EffectSounds.Zap, Clang)
            { Beam = BeamTemplates.RayImpact },
        new("LuckyCatPaw", WeaponArt.LuckyCatPaw, Raised, new(2, 8, 94, 40), new(100, 27), -45f, AreaTemplates.CatPaw, EffectSounds.CatBell, Thud),
        new("LaserCannon", WeaponArt.LaserCannon, Gun, new(4, 8, 150, 40), new(162, 28), 0f, BeamTemplates.LaserBeam, EffectSounds.Zap, Clang)
            { SecondPiece = "LaserCannonGrip" },
        new("FlameRingStaff", WeaponArt.FlameRingStaff, Raised, new(2, 10, 148, 42), new(150, 30), -45f, AreaTemplates.FlameRing, EffectSounds.FireRing, Thud),
        new("HoloMace", WeaponArt.HoloMace, Raised, new(2, 8, 114, 44), new(96, 30), -45f, AreaTemplates.HoloMace, EffectSounds.Chain, Clang),
        new("ShurikenStar", WeaponArt.ShurikenStar, Forward, new(6, 6, 52, 52), new(70, 32), -25f, AreaTemplates.ShurikenFan, SkillSounds.Throw, Clang),
        new("Magnum", WeaponArt.Magnum, Level, new(6, 8, 90, 42), new(60, 18), -5f, AreaTemplates.GunTwirl, EffectSounds.GunTwirl, Clang)
            { Hides = true },
        new("BattleAxe", WeaponArt.BattleAxe, Raised, new(2, 6, 146, 78), new(20, 45), -135f, AreaTemplates.AxeSweep, EffectSounds.AxeSwing, Clang)
            { SecondPiece = "BattleAxeGrip" },
        new("ChainAxe", WeaponArt.ChainAxe, Raised, new(2, 6, 114, 40), new(110, 28), -35f, AreaTemplates.ChainAxe, EffectSounds.Chain, Clang),
        new("Machete", WeaponArt.Machete, Raised, new(30, 12, 86, 22), new(122, 24), -45f, DashTemplates.Machete, EffectSounds.Slash, Clang),
        new("TwinMachetes", WeaponArt.TwinMachetes, Raised, new(30, 12, 86, 22), new(122, 24), -45f, DashTemplates.TwinMachete, EffectSounds.Slash, Clang)
            { SecondPiece = "TwinMachetesGrip" },
        new("WhirlwindMachete", WeaponArt.WhirlwindMachete, Raised, new(30, 12, 86, 22), new(122, 24), -45f, DashTemplates.WhirlMachete, EffectSounds.Slash, Clang),
        new("GrappleMachete", WeaponArt.GrappleMachete, Raised, new(30, 12, 86, 22), new(122, 24), -45f, DashTemplates.Grapple, EffectSounds.Chain, Clang),
        new("TobiSaw", WeaponArt.TobiSaw, Raised, new(36, 6, 72, 64), new(120, 40), -45f, DashTemplates.Saw, EffectSounds.SawBuzz, Clang),
        new("StormKatana", WeaponArt.StormKatana, Raised, new(36, 6, 110, 14), new(152, 14), -45f, DashTemplates.StormKatana, EffectSounds.Slash, Clang),
        new("KunaiVolley", WeaponArt.KunaiVolley, Gun, new(6, 18, 90, 24), new(100, 30), 0f, LauncherTemplates.KunaiBarrage, SkillSounds.Throw, Clang),
        new("PlasmaRifle", WeaponArt.PlasmaRifle, Gun, new(2, 12, 144, 24), new(154, 24), 0f, LauncherTemplates.PlasmaBurst, EffectSounds.Plasma, Clang)
            { SecondPiece = "PlasmaRifleGrip" },
        new("GrenadeLauncher", WeaponArt.GrenadeLauncher, Gun, new(2, 10, 124, 36), new(132, 26), 0f, LauncherTemplates.GrenadeBarrage, EffectSounds.Launcher, Thud)
            { SecondPiece = "GrenadeLauncherGrip" },
        new("DarkinScythe", WeaponArt.DarkinScythe, Raised, new(2, 2, 150, 88), new(140, 60), -45f, AreaTemplates.Scythe, EffectSounds.ScytheRise, Clang),
    ];

    /// <summary>
    /// Must stay above SecondPieces: static initialisers run in textual order, so a colour declared
    /// below the table would still be the default value when the grips are made.
    /// </summary>
    static readonly Color Rubber = Color.FromHex("#3A3F4B");

    /// <summary>The right-hand pieces of the two-handed ones.</summary>
    public static readonly (string Name, WeaponLook Look, float ArtAngle, Rect Collider)[] SecondPieces =
    [
        ("CrossbowGrip", WeaponArt.ForeGrip("CrossbowGrip", Color.FromHex("#8A5A3C")), -20f, new(4, 4, 16, 34)),
        ("MinigunGrip", WeaponArt.ForeGrip("MinigunGrip", Rubber), -20f, new(4, 4, 16, 34)),
        ("M24MarksmanGrip", WeaponArt.ForeGrip("M24MarksmanGrip", Color.FromHex("#6D8A3A")), -20f, new(4, 4, 16, 34)),
        ("LaserCannonGrip", WeaponArt.ForeGrip("LaserCannonGrip", Color.FromHex("#ECEFF3")), -20f, new(4, 4, 16, 34)),
        ("PlasmaRifleGrip", WeaponArt.ForeGrip("PlasmaRifleGrip", Color.FromHex("#7B4FD1")), -20f, new(4, 4, 16, 34)),
        ("GrenadeLauncherGrip", WeaponArt.ForeGrip("GrenadeLauncherGrip", Rubber), -20f, new(4, 4, 16, 34)),
        ("BattleAxeGrip", WeaponArt.Haft("BattleAxeGrip", Color.FromHex("#C98B4B")), -105f, new(2, 2, 56, 10)),
        ("TwinMachetesGrip", WeaponArt.TwinMachetes, -105f, new(30, 12, 86, 22)),
    ];
}
