using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Skills;

/// <summary>Line work for the weapon and effect pictures: round-capped polylines and arcs made of capsules.</summary>
internal static class ArtLines
{
    /// <summary>A polyline of round-capped segments through <paramref name="points"/>.</summary>
    public static void Polyline(ArtCanvas c, float width, Paint paint, params Vector2[] points)
    {
        for (var i = 1; i < points.Length; i++) c.Fill(ArtShape.Capsule(points[i - 1], points[i], width * 0.5f), paint);
    }

    /// <summary>An arc of a circle from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (0 = right, 90 = down on the canvas).</summary>
    public static void Arc(ArtCanvas c, Vector2 centre, float radius, float fromDegrees, float toDegrees, float width, Paint paint)
    {
        var steps = Math.Max(4, (int)(MathF.Abs(toDegrees - fromDegrees) / 10f));
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * (MathF.PI / 180f);
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        Polyline(c, width, paint, points);
    }

    /// <summary>A bright glint: a small four-pointed star.</summary>
    public static void Glint(ArtCanvas c, Vector2 at, float size, Color color)
    {
        c.Fill(ArtShape.Polygon(at + new Vector2(-size, 0), at + new Vector2(0, -size * 0.25f), at + new Vector2(size, 0), at + new Vector2(0, size * 0.25f)), color);
        c.Fill(ArtShape.Polygon(at + new Vector2(0, -size), at + new Vector2(size * 0.25f, 0), at + new Vector2(0, size), at + new Vector2(-size * 0.25f, 0)), color);
    }
}
