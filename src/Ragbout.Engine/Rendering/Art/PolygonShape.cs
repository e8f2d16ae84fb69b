/*
 * Finds the distance in one walk over the edges, keeping the smallest squared distance and
 * flipping an inside flag at each crossing; the root and the sign come last.
 */
using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>A closed polygon (any winding, self-intersections filled by the even-odd rule).</summary>
internal sealed class PolygonShape : ArtShape
{
    readonly Vector2[] points;
    readonly Rect bounds;

    public PolygonShape(Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("a polygon needs at least three points", nameof(points));
        // Copied so that later changes to the caller's array cannot make the outline disagree with
        // the stored bounds.
        this.points = (Vector2[])points.Clone();
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        bounds = Rect.FromMinMax(min, max);
    }

    public override Rect Bounds => bounds;

    public override float Distance(Vector2 p)
    {
        var best = Vector2.DistanceSquared(p, points[0]);
        var inside = false;
        // j trails i and starts at the last point, so the closing edge is covered too.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var vi = points[i];
            var vj = points[j];
            var e = vj - vi;
            var w = p - vi;
            // Two equal neighbouring points give a zero-length edge, which is measured as a point
            // to avoid dividing by zero.
            var along = e.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, (w - e * along).LengthSquared());
            var up = p.Y >= vi.Y;
            var down = p.Y < vj.Y;
            var left = e.X * w.Y > e.Y * w.X;
            // An edge counts only from its smaller Y up to but excluding its larger one, so a
            // corner shared by two edges is not counted twice.
            if ((up && down && left) || (!up && !down && !left)) inside = !inside;
        }
        var d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
