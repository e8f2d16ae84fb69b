/*
 * Folds the point into one quadrant around the centre, so one corner calculation serves all four.
 */
using System.Numerics;

namespace Ragbout.Engine.Rendering;

internal sealed class RoundedRectShape(Rect rect, float cornerRadius) : ArtShape
{
    readonly Vector2 center = rect.Center;
    readonly Vector2 half = rect.Size * 0.5f;
    /// <summary>
    /// At most half the shorter side: a 40 by 20 box asked for 15 gets 10.
    /// </summary>
    readonly float radius = Math.Clamp(cornerRadius, 0f, MathF.Min(rect.Width, rect.Height) * 0.5f);

    public override Rect Bounds => rect;

    public override float Distance(Vector2 p)
    {
        var q = Vector2.Abs(p - center) - half + new Vector2(radius);
        // The first term measures points outside the inset box, the second points within it.
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
