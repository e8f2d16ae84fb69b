/*
 * Computes the button pictograms as plain geometry, with y growing downwards. Most methods halve
 * the size to s and return shapes placed as fractions of s around the centre, which the caller
 * fills one after another; HudArt.Round does so twice, first for a shadow and then for the icon.
 * Replay draws straight onto a canvas instead, and Star takes a radius rather than a full size.
 * Nothing is stored between calls.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hud;

/// <summary>The white pictograms drawn on the buttons, in a square of <c>size</c> pixels centred at <c>c</c>.</summary>
internal static class HudIcons
{
    /// <summary>
    /// An upward arrow in one outline. For size 100, s is 50: the tip is 50 above the centre, the
    /// head reaches 40 to each side and the shaft is 30 wide.
    /// </summary>
    public static ArtShape[] Jump(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.Polygon(c + new Vector2(0, -s), c + new Vector2(s * 0.8f, -s * 0.05f), c + new Vector2(s * 0.3f, -s * 0.05f),
                c + new Vector2(s * 0.3f, s * 0.75f), c + new Vector2(-s * 0.3f, s * 0.75f), c + new Vector2(-s * 0.3f, -s * 0.05f),
                c + new Vector2(-s * 0.8f, -s * 0.05f)),
        ];
    }

    /// <summary>
    /// The points run down the left edge and back up the right one; reordering them would make the
    /// outline cross itself.
    /// </summary>
    public static ArtShape[] Bolt(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.Polygon(c + new Vector2(s * 0.15f, -s), c + new Vector2(-s * 0.6f, s * 0.12f), c + new Vector2(-s * 0.05f, s * 0.12f),
                c + new Vector2(-s * 0.25f, s), c + new Vector2(s * 0.6f, -s * 0.16f), c + new Vector2(s * 0.05f, -s * 0.16f)),
        ];
    }

    /// <summary>
    /// For size 100 this gives two bars 21 wide and 75 high with a gap of 18.
    /// </summary>
    public static ArtShape[] Pause(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.RoundedRect(new Rect(c.X - s * 0.6f, c.Y - s * 0.75f, s * 0.42f, s * 1.5f), s * 0.12f),
            ArtShape.RoundedRect(new Rect(c.X + s * 0.18f, c.Y - s * 0.75f, s * 0.42f, s * 1.5f), s * 0.12f),
        ];
    }

    /// <summary>
    /// The tip reaches further from the centre than the back edge (0.8 s against 0.55 s), which
    /// keeps the triangle's centre of mass near c.
    /// </summary>
    public static ArtShape[] Play(Vector2 c, float size)
    {
        var s = size / 2f;
        return [ArtShape.Polygon(c + new Vector2(-s * 0.55f, -s * 0.8f), c + new Vector2(s * 0.8f, 0), c + new Vector2(-s * 0.55f, s * 0.8f))];
    }

    public static ArtShape[] Next(Vector2 c, float size)
    {
        var s = size / 2f;
        // The second triangle starts 0.05 s before the first one's tip, so the two join without a
        // gap.
        return
        [
            ArtShape.Polygon(c + new Vector2(-s, -s * 0.7f), c + new Vector2(0, 0), c + new Vector2(-s, s * 0.7f)),
            ArtShape.Polygon(c + new Vector2(-s * 0.05f, -s * 0.7f), c + new Vector2(s * 0.95f, 0), c + new Vector2(-s * 0.05f, s * 0.7f)),
        ];
    }

    public static ArtShape[] Home(Vector2 c, float size)
    {
        var s = size / 2f;
        // The walls begin 0.1 s above the roof's lower edge, which tucks their rounded top corners
        // under the roof.
        return
        [
            ArtShape.Polygon(c + new Vector2(0, -s * 0.9f), c + new Vector2(s * 0.95f, -s * 0.05f), c + new Vector2(-s * 0.95f, -s * 0.05f)),
            ArtShape.RoundedRect(new Rect(c.X - s * 0.62f, c.Y - s * 0.15f, s * 1.24f, s * 0.95f), s * 0.08f),
        ];
    }

    /// <summary>A circular arrow: three quarters of a ring drawn as short round strokes, an arrow head at its open end.</summary>
    public static void Replay(ArtCanvas canvas, Vector2 c, float size, Color color)
    {
        var s = size / 2f;
        var radius = s * 0.68f;
        const int Steps = 18;
        // In units of pi: the arc runs from 63 to about 310 degrees, clockwise on screen, leaving
        // the gap on the right.
        const float From = 0.35f, To = 1.72f;
        for (var i = 0; i < Steps; i++)
        {
            var a0 = MathF.PI * (From + (To - From) * i / Steps);
            // Equals the next stroke's a0, so the strokes join up.
            var a1 = MathF.PI * (From + (To - From) * (i + 1) / Steps);
            canvas.Fill(ArtShape.Capsule(c + Dir(a0) * radius, c + Dir(a1) * radius, s * 0.13f), color);
        }
        var end = c + Dir(MathF.PI * From) * radius;
        var along = Dir(MathF.PI * From + MathF.PI / 2);
        var across = Dir(MathF.PI * From);
        // Subtracting along points the head back into the gap, anticlockwise.
        canvas.Fill(ArtShape.Polygon(end + across * s * 0.34f, end - across * s * 0.34f, end - along * s * 0.42f), color);
    }

    static Vector2 Dir(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    public static ArtShape Star(Vector2 c, float radius)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Even points are tips and odd ones notches, 36 degrees apart from straight up. With
            // radius 17, point 0 is (0, -17) and point 1 about (4.5, -6.2) from the centre.
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return ArtShape.Polygon(points);
    }
}
