using System.Numerics;

namespace Ragbout.Engine.Physics;

/// <summary>
/// An object's pose in the plane as the physics sees it: position, the angle of its x axis (radians) and whether its
/// rotation mirrors it (a half turn about y). Scale is not part of a pose; colliders bake it into their shapes.
/// </summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle, bool Mirrored)
{
    static readonly Quaternion Mirror = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);

    public static Pose2D Of(Transform t)
    {
        var q = t.Rotation;
        var x = Vector3.Transform(Vector3.UnitX, q);
        var y = Vector3.Transform(Vector3.UnitY, q);
        var p = t.Position;
        return new Pose2D(new Vector2(p.X, p.Y), MathF.Atan2(x.Y, x.X), x.X * y.Y - x.Y * y.X < 0);
    }

    /// <summary>The world rotation of an object at <paramref name="angle"/> radians, mirrored or not.</summary>
    public static Quaternion Rotation(float angle, bool mirrored)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        return mirrored ? turn * Mirror : turn;
    }
}
