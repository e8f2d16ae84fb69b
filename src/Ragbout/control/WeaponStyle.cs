using Ragbout.Weapons;

namespace Ragbout.Control;

/// <summary>
/// How a computer-driven fighter plays the weapon it holds. While the skill is ready it stops closing in once the foe
/// is within <see cref="Range"/> sideways (none: it always closes in), and the skill is worth firing when the foe
/// stands on the side the fighter faces, at most <see cref="Reach"/> away sideways and about level with it (no reach:
/// never). Once the skill is spent the fighter closes in and fights with the weapon in hand until it is ready again.
/// A person also stands its ground within <see cref="StandOff"/> while the skill is ready, however long until the
/// next press (none: it closes in).
/// </summary>
public readonly record struct WeaponStyle(float Range, float Reach, float StandOff = 0f)
{
    /// <summary>A foe further above or below than this is out of any skill's line.</summary>
    public const float LevelWithin = 1.5f;

    /// <summary>A weapon without a skill: straight at the foe.</summary>
    public static readonly WeaponStyle Melee = new(0f, 0f);

    /// <summary>Spins, blasts and swings that happen where they are cast: straight at the foe, fired at close quarters.</summary>
    public static readonly WeaponStyle Close = new(0f, 2f);

    /// <summary>Skills that fling the wielder along the fire direction: straight at the foe, fired when it is a dash away.</summary>
    public static readonly WeaponStyle Dash = new(0f, 3.5f);

    /// <summary>Throws that arc, roll or fall in front of the wielder: straight at the foe, thrown from a few steps off.</summary>
    public static readonly WeaponStyle Lobbed = new(0f, 4f);

    /// <summary>
    /// Single shots and beams along the fire direction, fast enough to need no room: fired from across the floor. Such a
    /// weapon is played from afar: with its shot ready a person does not run into the clinch but lets the foe come to
    /// it, within a volley's range.
    /// </summary>
    public static readonly WeaponStyle Shooter = new(0f, 8f, StandOff: 3.5f);

    /// <summary>
    /// Volleys, bursts of thrown knives and lasting beams, which need room to land their shots one after another: from
    /// across the floor.
    /// </summary>
    public static readonly WeaponStyle Volley = new(3.5f, 8f);

    /// <summary>The style of a weapon whose skill family is <paramref name="skill"/> (empty: no skill).</summary>
    public static WeaponStyle Of(string skill) => skill switch
    {
        "" => Melee,
        "NunchakuBullet" or "ElkhartTrumpetSounds" or "Lightning" or "JojoPoseChange" or "CircleFire" or "BattleAxeRotation"
            or "DarkinScytheEffect" or "MarnumRotation" or "ShurikenRotation" or "ShotgunBullet" or "HoloMaceEffect" or "ChainAx" => Close,
        "MacheteBullet" or "UpdateMacheteBullet" or "tobiSawEffect" => Dash,
        "BoomerangEffect" or "HideClone" or "GrenadeEffect" or "MeteoEffect" => Lobbed,
        "SandalMul" or "ShootBulletMul" or "LaserEffect" or "Dagger" => Volley,
        _ => Shooter,
    };

    /// <summary>The style of the weapon a fighter holds (none held: <see cref="Melee"/>).</summary>
    public static WeaponStyle Of(WeaponController? held) => held != null && held.weapon != null ? Of(held.weapon.skill) : Melee;

    /// <summary>Whether a fighter with its skill ready holds its ground at <paramref name="apartX"/> sideways from the foe.</summary>
    public bool Holds(float apartX) => Range > 0f && MathF.Abs(apartX) <= Range;

    /// <summary>Whether a person with the skill ready, whenever it may fire, stands its ground at <paramref name="apartX"/> sideways from the foe.</summary>
    public bool StandsOff(float apartX) => StandOff > 0f && MathF.Abs(apartX) <= StandOff;

    /// <summary>
    /// Whether the skill is worth firing at a foe <paramref name="toFoeX"/>, <paramref name="toFoeY"/> away from a
    /// fighter facing <paramref name="facing"/> (+1 right, −1 left).
    /// </summary>
    public bool InLine(float toFoeX, float toFoeY, float facing) =>
        Reach > 0f && toFoeX * facing > 0f && MathF.Abs(toFoeX) <= Reach && MathF.Abs(toFoeY) <= LevelWithin;
}
