using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>Turning an effect in the plane, through its body when it has one so that physics keeps the new angle.</summary>
public static class Turn
{
    /// <summary>Turns by <paramref name="degrees"/>, counter-clockwise when positive.</summary>
    public static void By(Transform transform, Rigidbody2D? body, float degrees)
    {
        if (body.IsAlive() && body!.Simulated) body.Rotation += degrees;
        else transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
    }

    /// <summary>Turns clockwise by <paramref name="degrees"/>.</summary>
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
