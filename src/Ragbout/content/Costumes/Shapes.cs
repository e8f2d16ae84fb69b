using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>Shape builders for the costume pieces, in coordinates relative to a centre and a size.</summary>
internal static class Shapes
{
    /// <summary>A polygon whose points are given as (x, y) pairs in units of <paramref name="unit"/> around <paramref name="centre"/>.</summary>
    public static ArtShape Poly(Vector2 centre, float unit, params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = centre + new Vector2(xy[2 * i], xy[2 * i + 1]) * unit;
        return ArtShape.Polygon(points);
    }

    /// <summary>A polygon whose points are given as fractions (x, y) of <paramref name="box"/>.</summary>
    public static ArtShape InBox(Rect box, params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(box.X + xy[2 * i] * box.Width, box.Y + xy[2 * i + 1] * box.Height);
        return ArtShape.Polygon(points);
    }

    /// <summary>An ellipse turned by <paramref name="degrees"/> (clockwise on the canvas), as a fine polygon.</summary>
    public static ArtShape TurnedEllipse(Vector2 centre, Vector2 radii, float degrees)
    {
        const int Steps = 36;
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var points = new Vector2[Steps];
        for (var i = 0; i < Steps; i++)
        {
            var (s, c) = MathF.SinCos(i * MathF.Tau / Steps);
            var p = new Vector2(c * radii.X, s * radii.Y);
            points[i] = centre + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        }
        return ArtShape.Polygon(points);
    }

    /// <summary>The rows of <paramref name="box"/> from <paramref name="top"/> to <paramref name="bottom"/> (canvas y).</summary>
    public static ArtShape Rows(Rect box, float top, float bottom) =>
        ArtShape.RoundedRect(new Rect(box.X - 1, top, box.Width + 2, MathF.Max(0.01f, bottom - top)), 0);

    /// <summary>The columns of <paramref name="box"/> from <paramref name="left"/> to <paramref name="right"/> (canvas x).</summary>
    public static ArtShape Columns(Rect box, float left, float right) =>
        ArtShape.RoundedRect(new Rect(left, box.Y - 1, MathF.Max(0.01f, right - left), box.Height + 2), 0);

    /// <summary>A five-pointed star.</summary>
    public static ArtShape Star(Vector2 centre, float radius)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var (s, c) = MathF.SinCos(-MathF.PI / 2 + i * MathF.PI / 5);
            points[i] = centre + new Vector2(c, s) * (i % 2 == 0 ? radius : radius * 0.45f);
        }
        return ArtShape.Polygon(points);
    }

    /// <summary>A zig-zag lightning bolt fitted in a box of the given height.</summary>
    public static ArtShape Bolt(Vector2 centre, float height) =>
        Poly(centre, height, 0.08f, -0.5f, -0.22f, 0.05f, 0f, 0.05f, -0.1f, 0.5f, 0.22f, -0.08f, 0f, -0.08f);

    /// <summary>A diamond (rhombus).</summary>
    public static ArtShape Diamond(Vector2 centre, Vector2 half) =>
        ArtShape.Polygon(centre + new Vector2(0, -half.Y), centre + new Vector2(half.X, 0), centre + new Vector2(0, half.Y), centre + new Vector2(-half.X, 0));
}
