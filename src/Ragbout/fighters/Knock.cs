using System.Numerics;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>
/// Pushes of a fighter's root away from whatever hit it. A push whose source sits exactly on the root has no
/// direction and does nothing.
/// </summary>
internal static class Knock
{
    /// <summary>The unit vector in the plane from <paramref name="from"/> to <paramref name="to"/>; false at zero distance.</summary>
    public static bool Away(Vector3 from, Vector3 to, out Vector2 direction)
    {
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        var length = d.Length();
        direction = length > 0f ? d / length : Vector2.Zero;
        return length > 0f;
    }

    /// <summary>An impulse of <paramref name="strength"/> away from <paramref name="from"/>.</summary>
    public static void Impulse(Rigidbody2D? body, Vector3 from, Vector3 to, float strength)
    {
        if (body != null && Away(from, to, out var p)) body.AddForce(p * strength, ForceMode2D.Impulse);
    }

    /// <summary>Sets the velocity to <paramref name="speed"/> away from <paramref name="from"/>.</summary>
    public static void Velocity(Rigidbody2D? body, Vector3 from, Vector3 to, float speed)
    {
        if (body != null && Away(from, to, out var p)) body.Velocity = p * speed;
    }
}
