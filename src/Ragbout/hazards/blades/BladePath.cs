using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Blades;

/// <summary>
/// What both travelling saws do alike: spin the blade clockwise, tell whether it has come to a waypoint (its unit
/// cell, coordinates truncated towards zero) and carry it straight at its target at a fixed pace.
/// </summary>
internal static class BladePath
{
    /// <summary>Units per second the blade travels, whatever its spin.</summary>
    public const float TravelSpeed = 5f;

    /// <summary>The blade turns this many degrees per second for each unit of its spin speed.</summary>
    public const float DegreesPerSpeed = 100f;

    public static void Spin(Transform blade, float speed)
    {
        var degrees = speed * Time.DeltaTime * DegreesPerSpeed;
        blade.Rotation *= Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, degrees * MathF.PI / 180f);
    }

    /// <summary>True when the blade stands in the waypoint's unit cell (x and y truncated towards zero).</summary>
    public static bool Reached(Transform blade, Transform? waypoint)
    {
        if (waypoint == null) return false;
        var b = blade.Position;
        var w = waypoint.Position;
        return MathF.Truncate(b.X) == MathF.Truncate(w.X) && MathF.Truncate(b.Y) == MathF.Truncate(w.Y);
    }

    /// <summary>The offset from the target to the blade, in x and y.</summary>
    public static Vector2 Offset(Transform blade, Transform? target)
    {
        if (target == null) return Vector2.Zero;
        var b = blade.Position;
        var t = target.Position;
        return new Vector2(b.X - t.X, b.Y - t.Y);
    }

    /// <summary>Moves the blade against <paramref name="offset"/> (towards its target); standing on the target it stays.</summary>
    public static void Travel(Transform blade, Vector2 offset)
    {
        var length = offset.Length();
        if (length <= 0f) return;
        var step = -offset / length * Time.DeltaTime * TravelSpeed;
        blade.Position += new Vector3(step, 0f);
    }
}
