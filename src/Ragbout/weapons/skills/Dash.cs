using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// How a dash skill moves the fighter who fired it, through the scene's movement input: a player-side skill moves P1,
/// an enemy-side one moves P2 (and nobody when there is no P2, so an AI enemy's dash moves only the skill itself).
/// The movement input's speeds are far beyond what a floor stops in one physics step (continuous collision is off), so
/// the body is slowed to <see cref="MaxSpeed"/> right after: at most 0.3 units a step, which the thinnest floor, wall
/// or platform of a stage (0.5 units and up) still stops.
/// </summary>
public static class Dash
{
    /// <summary>Top speed of a dash, in units per second.</summary>
    public const float MaxSpeed = 15f;

    /// <summary>Top speed of a drift (the saw's slower push), in units per second.</summary>
    public const float MaxDriftSpeed = 10f;

    /// <summary>The scene's movement input, which every dash goes through.</summary>
    public static Pull? FindPull(Behaviour skill) => skill.FindObjectOfType<Pull>();

    /// <summary>Whether a skill with this side tag has a fighter to move.</summary>
    public static bool HasWielder(Pull? pull, string tag) =>
        pull != null && (tag == Tags.SP || (tag == Tags.SE && pull.rigiP2.IsAlive()));

    /// <summary>A dash of the wielder along <paramref name="direction"/> (the movement input's full dash).</summary>
    public static void Push(Pull? pull, string tag, Vector2 direction) =>
        Move(pull, tag, direction, MaxSpeed, static (p, d) => p.Bullet(d), static (p, d) => p.Bullet2(d));

    /// <summary>A drift of the wielder along <paramref name="direction"/> (the movement input's softer push).</summary>
    public static void Drift(Pull? pull, string tag, Vector2 direction) =>
        Move(pull, tag, direction, MaxDriftSpeed, static (p, d) => p.BulletClone(d), static (p, d) => p.BulletClone2(d));

    static void Move(Pull? pull, string tag, Vector2 direction, float top, Action<Pull, Vector2> moveP1, Action<Pull, Vector2> moveP2)
    {
        if (!HasWielder(pull, tag)) return;
        var p1 = tag == Tags.SP;
        (p1 ? moveP1 : moveP2)(pull!, direction);
        Limit(p1 ? pull!.rigi : pull!.rigiP2, top);
    }

    static void Limit(Rigidbody2D? body, float top)
    {
        if (!body.IsAlive()) return;
        var v = body!.Velocity;
        var speed = v.Length();
        if (speed > top) body.Velocity = v * (top / speed);
    }
}
