using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// Turning an effect in the plane, through its body when it has one so that physics keeps the new angle. Turns are in
/// the effect's own frame: one fired by a fighter facing left is mirrored, and so is its turn, as seen in the world.
/// </summary>
public static class Turn
{
    /// <summary>Turns by <paramref name="degrees"/>, counter-clockwise in the object's own frame when positive.</summary>
    public static void By(Transform transform, Rigidbody2D? body, float degrees)
    {
        if (body.IsAlive() && body!.Simulated) body.Rotation += Mirrored(transform) ? -degrees : degrees;
        else transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
    }

    /// <summary>True when the object is seen mirrored in the world (its x and y axes turn clockwise from one to the other).</summary>
    public static bool Mirrored(Transform transform)
    {
        var r = transform.Right;
        var u = transform.Up;
        return r.X * u.Y - r.Y * u.X < 0f;
    }

    /// <summary>
    /// The way the object faces along the world's x axis: 1 as made, −1 when it is seen mirrored (fired by a fighter
    /// facing left). What a skill does towards the world's right for a fighter facing right, it does towards the left
    /// for one facing left.
    /// </summary>
    public static float Facing(Transform transform) => Mirrored(transform) ? -1f : 1f;

    /// <summary>Turns clockwise by <paramref name="degrees"/> (in the object's own frame).</summary>
    public static void Clockwise(Transform transform, Rigidbody2D? body, float degrees) => By(transform, body, -degrees);

    /// <summary>The object's own x axis in the plane.</summary>
    public static Vector2 Right(Transform transform)
    {
        var r = transform.Right;
        return new Vector2(r.X, r.Y);
    }

    /// <summary>The object's own y axis in the plane.</summary>
    public static Vector2 Up(Transform transform)
    {
        var u = transform.Up;
        return new Vector2(u.X, u.Y);
    }
}
