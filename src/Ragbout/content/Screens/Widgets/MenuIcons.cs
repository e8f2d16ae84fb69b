/*
 * Turns a centre and a size into the shapes of one menu pictogram. The drawing methods keep no
 * state: each derives s from half the size and places its points as fractions of s around the
 * centre, so a picture scales evenly. Their signature is the one MenuArt.Icon takes;
 * PopupArt.Shapes behind it calls the function twice, for the shadow and then the white fill, so
 * equal arguments must give equal shapes. One colour fills the whole set there, so inner detail
 * has to come from gaps between shapes.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hud;

/// <summary>The menus' pictograms, drawn like <see cref="HudIcons"/> in a square of <c>size</c> pixels centred at <c>c</c> (y down).</summary>
internal static class MenuIcons
{
    /// <summary>
    /// The blade runs down the diagonal from upper right to lower left, the guard crosses it at a
    /// right angle, and the grip goes on beyond the guard in the blade's direction.
    /// </summary>
    public static ArtShape[] Sword(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.Polygon(c + new Vector2(s * 0.75f, -s * 0.95f), c + new Vector2(s * 0.9f, -s * 0.8f), c + new Vector2(-s * 0.25f, s * 0.35f),
                c + new Vector2(-s * 0.4f, s * 0.2f)),
            ArtShape.Capsule(c + new Vector2(-s * 0.6f, s * 0.05f), c + new Vector2(-s * 0.05f, s * 0.6f), s * 0.1f),
            ArtShape.Capsule(c + new Vector2(-s * 0.35f, s * 0.45f), c + new Vector2(-s * 0.75f, s * 0.85f), s * 0.12f),
        ];
    }

    /// <summary>
    /// One outline whose points are joined in the order given; the left shoulder sits lower than
    /// the right (-0.2s against -0.4s), which keeps the flame from being symmetrical.
    /// </summary>
    public static ArtShape[] Flame(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.Polygon(c + new Vector2(0, -s * 0.95f), c + new Vector2(s * 0.35f, -s * 0.4f), c + new Vector2(s * 0.7f, s * 0.1f),
                c + new Vector2(s * 0.55f, s * 0.7f), c + new Vector2(0, s * 0.95f), c + new Vector2(-s * 0.55f, s * 0.7f),
                c + new Vector2(-s * 0.7f, s * 0.1f), c + new Vector2(-s * 0.25f, -s * 0.2f)),
        ];
    }

    /// <summary>
    /// The bodies end at -0.1s and start at +0.1s, and the gap of 0.2s between them is what keeps
    /// two figures readable in a single colour.
    /// </summary>
    public static ArtShape[] Duel(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.Circle(c + new Vector2(-s * 0.45f, -s * 0.5f), s * 0.26f),
            ArtShape.Circle(c + new Vector2(s * 0.45f, -s * 0.5f), s * 0.26f),
            ArtShape.RoundedRect(new Rect(c.X - s * 0.8f, c.Y - s * 0.15f, s * 0.7f, s * 1f), s * 0.25f),
            ArtShape.RoundedRect(new Rect(c.X + s * 0.1f, c.Y - s * 0.15f, s * 0.7f, s * 1f), s * 0.25f),
        ];
    }

    public static ArtShape[] Cart(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.Polygon(c + new Vector2(-s * 0.9f, -s * 0.7f), c + new Vector2(s * 0.9f, -s * 0.45f), c + new Vector2(s * 0.6f, s * 0.3f),
                c + new Vector2(-s * 0.55f, s * 0.3f)),
            ArtShape.Circle(c + new Vector2(-s * 0.4f, s * 0.7f), s * 0.18f),
            ArtShape.Circle(c + new Vector2(s * 0.4f, s * 0.7f), s * 0.18f),
        ];
    }

    public static ArtShape[] Scroll(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.RoundedRect(new Rect(c.X - s * 0.55f, c.Y - s * 0.7f, s * 1.1f, s * 1.4f), s * 0.1f),
            ArtShape.Capsule(c + new Vector2(-s * 0.8f, -s * 0.75f), c + new Vector2(s * 0.8f, -s * 0.75f), s * 0.16f),
            ArtShape.Capsule(c + new Vector2(-s * 0.8f, s * 0.75f), c + new Vector2(s * 0.8f, s * 0.75f), s * 0.16f),
        ];
    }

    /// <summary>
    /// The lid reaches down to -0.2s and the box starts at -0.3s, so they overlap and no seam shows
    /// between them.
    /// </summary>
    public static ArtShape[] Gift(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.RoundedRect(new Rect(c.X - s * 0.8f, c.Y - s * 0.3f, s * 1.6f, s * 1.1f), s * 0.1f),
            ArtShape.RoundedRect(new Rect(c.X - s * 0.9f, c.Y - s * 0.6f, s * 1.8f, s * 0.4f), s * 0.1f),
            ArtShape.Ellipse(c + new Vector2(-s * 0.3f, -s * 0.8f), new Vector2(s * 0.3f, s * 0.2f)),
            ArtShape.Ellipse(c + new Vector2(s * 0.3f, -s * 0.8f), new Vector2(s * 0.3f, s * 0.2f)),
        ];
    }

    public static ArtShape[] Wheel(Vector2 c, float size)
    {
        var s = size / 2f;
        var shapes = new List<ArtShape> { ArtShape.Circle(c, s * 0.2f) };
        // Each bar is a full diameter, so four bars 45 degrees apart give eight spokes; a fifth
        // would lie on the first again.
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * s * 0.85f;
            shapes.Add(ArtShape.Capsule(c - d, c + d, s * 0.09f));
        }
        return [.. shapes];
    }

    /// <summary>
    /// The body's right edge is at 0.3s and the triangle's point at 0.35s, a narrow gap that sets
    /// the two apart.
    /// </summary>
    public static ArtShape[] Video(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.RoundedRect(new Rect(c.X - s * 0.9f, c.Y - s * 0.55f, s * 1.2f, s * 1.1f), s * 0.2f),
            ArtShape.Polygon(c + new Vector2(s * 0.35f, 0), c + new Vector2(s * 0.95f, -s * 0.45f), c + new Vector2(s * 0.95f, s * 0.45f)),
        ];
    }

    public static ArtShape[] Gear(Vector2 c, float size)
    {
        var s = size / 2f;
        var shapes = new List<ArtShape> { ArtShape.Circle(c, s * 0.62f) };
        // Eight teeth, 45 degrees apart, start at 0.55s, inside the disc's radius of 0.62s, so
        // that they stay joined to it, and run out to 0.85s.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            shapes.Add(ArtShape.Capsule(c + d * s * 0.55f, c + d * s * 0.85f, s * 0.15f));
        }
        return [.. shapes];
    }

    public static ArtShape[] Plus(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.Capsule(c + new Vector2(-s * 0.65f, 0), c + new Vector2(s * 0.65f, 0), s * 0.17f),
            ArtShape.Capsule(c + new Vector2(0, -s * 0.65f), c + new Vector2(0, s * 0.65f), s * 0.17f),
        ];
    }

    public static ArtShape[] Cross(Vector2 c, float size)
    {
        // The arms run to the corners of a square, 1.41 times s from the centre, so s is cut to
        // 0.7 of the half size: at size 70 it is 24.5, and the arm ends lie about 34.6 out, just
        // within 35.
        var s = size / 2f * 0.7f;
        return
        [
            ArtShape.Capsule(c + new Vector2(-s, -s), c + new Vector2(s, s), s * 0.22f),
            ArtShape.Capsule(c + new Vector2(-s, s), c + new Vector2(s, -s), s * 0.22f),
        ];
    }

    /// <summary>
    /// The shaft starts at -0.2s, behind the head's base at -0.1s, so the two merge into one arrow.
    /// </summary>
    public static ArtShape[] Back(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.Polygon(c + new Vector2(-s * 0.9f, 0), c + new Vector2(-s * 0.1f, -s * 0.7f), c + new Vector2(-s * 0.1f, s * 0.7f)),
            ArtShape.RoundedRect(new Rect(c.X - s * 0.2f, c.Y - s * 0.25f, s * 1f, s * 0.5f), s * 0.1f),
        ];
    }

    /// <summary>
    /// Backward is this triangle with its x offsets negated; change both together to keep the pair
    /// matched.
    /// </summary>
    public static ArtShape[] Forward(Vector2 c, float size)
    {
        var s = size / 2f;
        return [ArtShape.Polygon(c + new Vector2(-s * 0.4f, -s * 0.75f), c + new Vector2(s * 0.55f, 0), c + new Vector2(-s * 0.4f, s * 0.75f))];
    }

    public static ArtShape[] Backward(Vector2 c, float size)
    {
        var s = size / 2f;
        return [ArtShape.Polygon(c + new Vector2(s * 0.4f, -s * 0.75f), c + new Vector2(-s * 0.55f, 0), c + new Vector2(s * 0.4f, s * 0.75f))];
    }

    /// <summary>
    /// Two posts and a bar stand in for a curved shackle and leave its middle open. The posts end
    /// at -0.05s, just inside the body's top at -0.1s, so they join it.
    /// </summary>
    public static ArtShape[] Lock(Vector2 c, float size)
    {
        var s = size / 2f;
        return
        [
            ArtShape.RoundedRect(new Rect(c.X - s * 0.65f, c.Y - s * 0.1f, s * 1.3f, s * 0.95f), s * 0.15f),
            ArtShape.Capsule(c + new Vector2(-s * 0.4f, -s * 0.05f), c + new Vector2(-s * 0.4f, -s * 0.45f), s * 0.13f),
            ArtShape.Capsule(c + new Vector2(s * 0.4f, -s * 0.05f), c + new Vector2(s * 0.4f, -s * 0.45f), s * 0.13f),
            ArtShape.Capsule(c + new Vector2(-s * 0.4f, -s * 0.5f), c + new Vector2(s * 0.4f, -s * 0.5f), s * 0.13f),
        ];
    }

    /// <summary>Two looped arrows chasing each other round: a wave that never ends.</summary>
    public static ArtShape[] Loop(Vector2 c, float size)
    {
        var s = size / 2f;
        var shapes = new List<ArtShape>();
        for (var i = 0; i < 10; i++)
        {
            // Each step is a straight piece spanning 36 degrees. Leaving out 4 and 9 gives arcs
            // from 0 to 144 and from 180 to 324 degrees; the arrowhead angles below, 0.8 and 1.8
            // pi, are the ends of those arcs and must move with them.
            if (i is 4 or 9) continue;
            var a0 = i * MathF.PI / 5f;
            var a1 = a0 + MathF.PI / 5f;
            shapes.Add(ArtShape.Capsule(c + Around(a0, s * 0.62f), c + Around(a1, s * 0.62f), s * 0.12f));
        }
        foreach (var a in new[] { MathF.PI * 0.8f, MathF.PI * 1.8f })
        {
            var tip = c + Around(a + 0.35f, s * 0.62f);
            var back = Around(a, 1f);
            var side = new Vector2(-back.Y, back.X);
            shapes.Add(ArtShape.Polygon(tip + side * s * 0.3f, tip - side * s * 0.3f, tip + Vector2.Normalize(tip - c - Around(a, s * 0.62f)) * s * 0.35f));
        }
        return [.. shapes];
    }

    /// <summary>
    /// Gives an offset from the centre, so callers add c themselves. With y down, growing angles go
    /// clockwise: a quarter turn points straight down.
    /// </summary>
    static Vector2 Around(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
}
