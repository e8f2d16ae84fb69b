/*
 * Paints the sandbox scenery from code instead of loading image files. Each picture is a property
 * that hands SpriteFactory.Create a name, a pixel size, a pixels-per-unit density and a callback
 * that paints the canvas. Canvas y runs downwards from the top edge, while pivots count upwards,
 * so a pivot y of 1 is the canvas's top row. Within a callback, later fills cover earlier ones, so
 * the order of the calls is part of the picture. SandboxStage places the results in the world.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content;

/// <summary>The sandbox stage's pictures, drawn once with the art toolkit: sky, hills, clouds, ground, crates, chain links.</summary>
internal static class SandboxArt
{
    /// <summary>
    /// Density of the pictures sized to match world objects; the sky and the hills pass their own.
    /// At 100, a 2400-pixel-wide slab spans 24 units.
    /// </summary>
    public const float PixelsPerUnit = 100f;

    static readonly Color SkyTop = Color.FromHex("#3E7CC9");
    static readonly Color SkyBottom = Color.FromHex("#BFE3F2");
    static readonly Color FarHills = Color.FromHex("#8FC1C9");
    static readonly Color NearHills = Color.FromHex("#6FA88A");
    static readonly Color Grass = Color.FromHex("#6BBF4E");
    static readonly Color Soil = Color.FromHex("#8A5A3C");
    static readonly Color Wood = Color.FromHex("#D99A4E");
    static readonly Color Steel = Color.FromHex("#9AA6B5");

    /// <summary>A vertical sky gradient, stretched over the whole view.</summary>
    public static Sprite Sky => SpriteFactory.Create("sandbox/sky", 8, 256, 256, c =>
        c.Fill(ArtShape.RoundedRect(c.Area, 0), Paint.Vertical(0, SkyTop, 256, SkyBottom)));

    /// <summary>Two rows of rolling hills, the far row paler; pivot at the bottom.</summary>
    public static Sprite Hills => SpriteFactory.Create("sandbox/hills", 2048, 360, 80, c =>
    {
        // The far row goes first so that the near one covers its foot. Its crests stay between y
        // 140 and 260, the near row's between 215 and 305, so the paler hills show above.
        HillRow(c, baseline: 200, amplitude: 60, period: 520, phase: 0.7f, FarHills);
        HillRow(c, baseline: 260, amplitude: 45, period: 380, phase: 2.1f, NearHills);
    }, new Vector2(0.5f, 0f));

    /// <summary>
    /// Fills one row as a polygon: from the bottom left corner, along the wavy crest, to the bottom
    /// right corner. The closing edge then runs along the canvas floor.
    /// </summary>
    static void HillRow(ArtCanvas c, float baseline, float amplitude, float period, float phase, Color color)
    {
        var points = new List<Vector2> { new(0, c.Height) };
        // The step of 16 divides the 2048-pixel width exactly, so the last crest point lands on
        // the right edge. A width that is no multiple of 16 would end in a slanted cut down to the
        // corner.
        for (var x = 0; x <= c.Width; x += 16)
        {
            var t = x / period * MathF.Tau + phase;
            // The two weights add up to 1, which keeps the crest within one amplitude of the
            // baseline. The 2.3 ratio stops the shape from repeating after one period. Subtracting
            // raises the crest, because y grows downwards.
            points.Add(new Vector2(x, baseline - amplitude * (0.6f * MathF.Sin(t) + 0.4f * MathF.Sin(t * 2.3f + 1f))));
        }
        points.Add(new Vector2(c.Width, c.Height));
        var shape = ArtShape.Polygon(points.ToArray());
        c.Fill(shape, Paint.Vertical(baseline - amplitude, ArtCanvas.Lighten(color, 0.08f), c.Height, ArtCanvas.Darken(color, 0.12f)));
    }

    /// <summary>A soft white cloud made of overlapping puffs.</summary>
    public static Sprite Cloud => SpriteFactory.Create("sandbox/cloud", 320, 140, PixelsPerUnit, c =>
    {
        var body = new[]
        {
            ArtShape.Circle(new Vector2(95, 85), 45),
            ArtShape.Circle(new Vector2(160, 62), 55),
            ArtShape.Circle(new Vector2(225, 86), 42),
            ArtShape.RoundedRect(new Rect(60, 80, 200, 46), 23),
        };
        // All the shadows are painted before any white puff; in a single loop, the shadow of a
        // later puff would stain the one before it.
        foreach (var s in body) c.Fill(s.Offset(new Vector2(0, 6)), Color.FromHex("#A9C9DD").WithAlpha(0.55f));
        // The gradient is set in canvas coordinates, not per puff, so the overlapping shapes share
        // one shading and read as a single cloud.
        foreach (var s in body) c.Fill(s, Paint.Vertical(10, Color.White, 130, Color.FromHex("#E6F1F7")));
    });

    /// <summary>A round shrub of overlapping leafy lumps; pivot at the bottom.</summary>
    public static Sprite Bush => SpriteFactory.Create("sandbox/bush", 240, 130, PixelsPerUnit, c =>
    {
        var leaf = ShrubArt.Leaf;
        ShrubArt.PaintLumps(c);
        // Highlights go on after the lumps they brighten. Each is flattened to 0.7 of its width: a
        // radius of 14 gives a height radius of 9.8.
        foreach (var (x, y, r) in new[] { (58f, 62f, 14f), (112f, 36f, 18f), (168f, 66f, 12f) })
            c.Fill(ArtShape.Ellipse(new Vector2(x, y), new Vector2(r, r * 0.7f)), ArtCanvas.Lighten(leaf, 0.35f).WithAlpha(0.6f));
    }, new Vector2(0.5f, 0f));

    /// <summary>The ground slab: grass on top of layered soil with a few stones; pivot at the top edge.</summary>
    public static Sprite Ground => SpriteFactory.Create("sandbox/ground", 2400, 240, PixelsPerUnit, c =>
    {
        var w = c.Width;
        // The soil starts at y 14, not at the top, because the turf painted later reaches down to
        // at least y 23 and hides the seam.
        c.Fill(ArtShape.RoundedRect(new Rect(0, 14, w, 226), 0), Paint.Vertical(14, Soil, 240, ArtCanvas.Darken(Soil, 0.35f)));
        for (var i = 0; i < 28; i++)
        {
            // Remainders scatter the stones without a random source, so the layout is the same on
            // each drawing. Stone 1 lands at x 40 + 86 + 14 = 140 and y 90 + 53 = 143, with radii
            // 22 and 12.
            var x = 40 + i * 86 + (i * 37 % 23);
            var y = 90 + (i * 53 % 110);
            c.Fill(ArtShape.Ellipse(new Vector2(x, y), new Vector2(16 + i % 3 * 6, 9 + i % 2 * 3)), ArtCanvas.Darken(Soil, 0.18f));
            c.Fill(ArtShape.Ellipse(new Vector2(x - 3, y - 3), new Vector2(8 + i % 3 * 3, 4)), ArtCanvas.Lighten(Soil, 0.12f));
        }
        var edge = new List<Vector2> { new(0, 0), new(w, 0) };
        // Walks from right to left, since the outline has just reached the top right corner; going
        // the other way would make the polygon cross itself.
        for (var x = w; x >= 0; x -= 20)
            edge.Add(new Vector2(x, 34 + 7 * MathF.Sin(x * 0.043f) + 4 * MathF.Sin(x * 0.17f + 1.3f)));
        var turf = ArtShape.Polygon(edge.ToArray());
        // A dark copy, 7 pixels lower and under the turf, leaves a shadow strip along the wavy
        // grass edge.
        c.Fill(turf.Offset(new Vector2(0, 7)), ArtCanvas.Darken(Soil, 0.3f).WithAlpha(0.6f), 4f);
        c.Fill(turf, Paint.Vertical(0, ArtCanvas.Lighten(Grass, 0.12f), 44, ArtCanvas.Darken(Grass, 0.1f)));
        // The gap depends on x itself, giving uneven tufts at 30, 200, 400, 590 and so on.
        for (var x = 30; x < w; x += 140 + x % 70)
        {
            var blade = ArtShape.Polygon(new(x - 6, 1), new(x - 1, -12), new(x + 2, 1));
            // The blade is outlined around y 0 with its tip at -12; moving it down 12 brings the
            // tip to the canvas's top row instead of cutting it off.
            c.Fill(blade.Offset(new Vector2(0, 12)), ArtCanvas.Lighten(Grass, 0.2f));
        }
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, w, 5), 0), ArtCanvas.Lighten(Grass, 0.3f));
    }, new Vector2(0.5f, 1f));

    /// <summary>A one-unit wooden crate with planks, corner braces and nails.</summary>
    public static Sprite Crate => SpriteFactory.Create("sandbox/crate", 104, 104, PixelsPerUnit, c =>
    {
        // The 2-pixel margin leaves a body of 100 pixels, exactly one unit at this density.
        var outer = new Rect(2, 2, 100, 100);
        c.FillShaded(ArtShape.RoundedRect(outer, 10), Wood, ShadeStyle.Default with { OutlineWidth = 4f });
        var dark = ArtCanvas.Darken(Wood, 0.3f);
        c.Fill(ArtShape.RoundedRect(new Rect(14, 14, 76, 76), 4), ArtCanvas.Darken(Wood, 0.12f));
        for (var i = 0; i < 3; i++) c.Fill(ArtShape.RoundedRect(new Rect(16, 18 + i * 25, 72, 2), 1), dark.WithAlpha(0.5f));
        // The brace covers the plank lines drawn before it, then gets its own outline from the
        // same four corners; change both polygons together.
        c.Fill(ArtShape.Polygon(new(18, 26), new(26, 18), new(86, 78), new(78, 86)), ArtCanvas.Lighten(Wood, 0.08f));
        c.Stroke(ArtShape.Polygon(new(18, 26), new(26, 18), new(86, 78), new(78, 86)), 2f, dark);
        foreach (var p in new[] { new Vector2(12, 12), new Vector2(92, 12), new Vector2(12, 92), new Vector2(92, 92) })
        {
            c.Fill(ArtShape.Circle(p, 4.5f), ArtCanvas.Darken(Steel, 0.3f));
            c.Fill(ArtShape.Circle(p - new Vector2(1, 1), 2.5f), Steel);
        }
    });

    /// <summary>A steel chain link bar with bolt holes at both ends.</summary>
    public static Sprite ChainLink => SpriteFactory.Create("sandbox/link", 104, 40, PixelsPerUnit, c =>
    {
        // The radius is half the bar's height, which makes the ends full half circles.
        var bar = ArtShape.RoundedRect(new Rect(2, 2, 100, 36), 18);
        c.FillShaded(bar, Steel, ShadeStyle.Default with { OutlineWidth = 3f });
        c.Fill(ArtShape.RoundedRect(new Rect(24, 15, 56, 6), 3), ArtCanvas.Lighten(Steel, 0.35f).WithAlpha(0.7f));
        foreach (var x in new[] { 20f, 84f })
        {
            c.Fill(ArtShape.Circle(new Vector2(x, 20), 8), ArtCanvas.Darken(Steel, 0.45f));
            c.Fill(ArtShape.Circle(new Vector2(x - 1, 19), 4), ArtCanvas.Lighten(Steel, 0.25f));
        }
    });

    /// <summary>The bracket the chain hangs from.</summary>
    public static Sprite Anchor => SpriteFactory.Create("sandbox/anchor", 64, 64, PixelsPerUnit, c =>
    {
        // The one-argument Vector2 sets x and y alike, so both discs share the centre of the
        // 64-pixel canvas.
        c.FillShaded(ArtShape.Circle(new Vector2(32), 28), Color.FromHex("#5B6778"));
        c.Fill(ArtShape.Circle(new Vector2(32), 9), Color.FromHex("#2F3742"));
    });
}
