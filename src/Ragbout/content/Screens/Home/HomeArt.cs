/*
 * Draws the home screen's scenery and title art in code, on canvases where y grows downwards. Each
 * public property passes SpriteFactory a name, a size and a painting callback, and the private
 * helpers Row, Slanted and Blade hold the shapes that are used more than once. Later fills cover
 * earlier ones, so the order of the calls is part of each picture. The scattered hills, stones and
 * tufts get their places from sines and remainders of the loop index rather than from random
 * numbers, so a picture comes out the same each time it is drawn.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Home;

/// <summary>The home screen's pictures: the title plate behind the game's name and the crossed blades above it.</summary>
internal static class HomeArt
{
    static readonly Color Steel = Color.FromHex("#C9D3E0");
    static readonly Color Grip = Color.FromHex("#8A5A3C");
    static readonly Color FarHills = Color.FromHex("#8FC1C9");
    static readonly Color NearHills = Color.FromHex("#6FA88A");
    static readonly Color Grass = Color.FromHex("#6BBF4E");
    static readonly Color Soil = Color.FromHex("#8A5A3C");

    /// <summary>Two rows of round hills, the far row paler, standing on the bottom edge.</summary>
    public static Sprite Hills => SpriteFactory.Create("home/hills", 1024, 220, 100, c =>
    {
        // The far row goes first, so that the near row, with its lower baseline, overlaps its
        // foot.
        Row(c, FarHills, baseline: 150, count: 6, radius: 150, seed: 0.7f);
        Row(c, NearHills, baseline: 205, count: 8, radius: 115, seed: 2.3f);
    });

    static void Row(ArtCanvas c, Color colour, float baseline, int count, float radius, float seed)
    {
        // The hills and the ground rectangle share this one gradient, which spans the canvas
        // rather than each shape, so no seam shows where they meet.
        var paint = Paint.Vertical(baseline - radius, ArtCanvas.Lighten(colour, 0.08f), c.Height, ArtCanvas.Darken(colour, 0.12f));
        // Runs one hill past each end, so that shifts of up to 40 pixels don't bare the edges.
        // With 6 hills on 1024 pixels the extra ones are centred near -85 and 1109 before the
        // shift.
        for (var i = -1; i <= count; i++)
        {
            var x = (i + 0.5f) * c.Width / count + 40 * MathF.Sin(i * 1.7f + seed);
            // The sine keeps each hill between 0.55 and 1.05 of the given radius. Its centre lies
            // 0.35 r below the baseline, so the crest rises 0.65 r above it.
            var r = radius * (0.8f + 0.25f * MathF.Sin(i * 2.9f + seed));
            c.Fill(ArtShape.Ellipse(new Vector2(x, baseline + r * 0.35f), new Vector2(r * 1.25f, r)), paint);
        }
        c.Fill(ArtShape.RoundedRect(new Rect(0, baseline, c.Width, c.Height - baseline), 0), paint);
    }

    /// <summary>A strip of turf over soil with a few stones, for the bottom of the screen.</summary>
    public static Sprite Ground => SpriteFactory.Create("home/ground", 1024, 110, 100, c =>
    {
        c.Fill(ArtShape.RoundedRect(new Rect(0, 14, c.Width, 96), 0), Paint.Vertical(14, Soil, 110, ArtCanvas.Darken(Soil, 0.35f)));
        for (var i = 0; i < 16; i++)
        {
            // The remainders are taken before the additions, so they only nudge each stone. For i
            // = 3 that gives x = 30 + 192 + 87 % 17 = 224 and y = 50 + 111 % 45 = 71.
            var at = new Vector2(30 + i * 64 + i * 29 % 17, 50 + i * 37 % 45);
            c.Fill(ArtShape.Ellipse(at, new Vector2(9 + i % 3 * 3, 5 + i % 2 * 2)), ArtCanvas.Darken(Soil, 0.18f));
            c.Fill(ArtShape.Ellipse(at - new Vector2(2, 2), new Vector2(4 + i % 3, 2)), ArtCanvas.Lighten(Soil, 0.12f));
        }
        // The turf is painted over the soil, which starts at 14, so the overlap down to 26 leaves
        // no gap between them.
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, c.Width, 26), 0), Paint.Vertical(0, ArtCanvas.Lighten(Grass, 0.12f), 26, ArtCanvas.Darken(Grass, 0.1f)));
        // Tufts hang 8 pixels below the turf's edge at 26. The spacing of 43 and the nudge of 0 to
        // 10 keep neighbours, each 32 wide, from touching.
        for (var i = 0; i < 24; i++)
            c.Fill(ArtShape.Ellipse(new Vector2(20 + i * 43 + i * 13 % 11, 26), new Vector2(16, 8)), ArtCanvas.Darken(Grass, 0.1f));
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, c.Width, 4), 0), ArtCanvas.Lighten(Grass, 0.3f));
    });

    /// <summary>A slanted plate with a gold rim for the game's name.</summary>
    public static Sprite TitlePlate => SpriteFactory.Create("home/title-plate", 1200, 300, 100, c =>
    {
        // A negative inset enlarges the outline: the corner at (90, 40) moves to (80, 30). Filled
        // before the plate, it leaves just a gold edge visible.
        var rim = Slanted(-10);
        c.Fill(rim.Offset(new Vector2(0, 14)), Color.Black.WithAlpha(0.35f), 6f);
        c.Fill(rim, HudPalette.Gold);
        // The gradient's ends, 16 and 286, are the highest and lowest corners of the outline at
        // inset 0; change them together.
        c.Fill(Slanted(0), Paint.Vertical(16, Color.FromHex("#2E3B5A"), 286, HudPalette.Night));
        c.Stroke(Slanted(14), 3f, Color.White.WithAlpha(0.18f));
        c.Fill(ArtShape.Capsule(new(380, 300), new(500, 0), 60), Color.White.WithAlpha(0.04f));
        c.Fill(ArtShape.Capsule(new(560, 300), new(680, 0), 20), Color.White.WithAlpha(0.035f));
    });

    /// <summary>The title plate's outline, moved <paramref name="inset"/> pixels inwards (outwards when negative).</summary>
    static ArtShape Slanted(float inset) => ArtShape.Polygon(
        new(90 + inset, 40 + inset), new(1170 - inset * 1.2f, 16 + inset), new(1110 - inset, 262 - inset), new(30 + inset * 1.2f, 286 - inset));

    /// <summary>Two swords crossed, their hilts at the bottom.</summary>
    public static Sprite CrossedBlades => SpriteFactory.Create("home/crossed-blades", 360, 300, 100, c =>
    {
        Blade(c, new Vector2(60, 270), new Vector2(300, 30));
        Blade(c, new Vector2(300, 270), new Vector2(60, 30));
    });

    static void Blade(ArtCanvas c, Vector2 hilt, Vector2 tip)
    {
        // A unit vector, so the factors below are pixels along or across the sword. Hilt and tip
        // must differ, and the sword must be longer than 90, the 60 to the guard plus the 30 of
        // the point; here it is about 339.
        var dir = Vector2.Normalize(tip - hilt);
        var side = new Vector2(-dir.Y, dir.X);
        var guard = hilt + dir * 60;
        var blade = ArtShape.Polygon(guard + side * 15, tip - dir * 30 + side * 12, tip, tip - dir * 30 - side * 12, guard - side * 15);
        c.DropShadow(blade, new Vector2(0, 8), 8f, 0.35f);
        c.FillShaded(blade, Steel, ShadeStyle.Default with { OutlineWidth = 3.5f });
        c.Fill(ArtShape.Capsule(guard + dir * 14, tip - dir * 40, 3), Color.White.WithAlpha(0.6f));
        // The guard is painted after the blade to hide its square base, and the pommel last to
        // hide the end of the grip.
        c.FillShaded(ArtShape.Capsule(guard + side * 40, guard - side * 40, 11), HudPalette.Gold);
        c.FillShaded(ArtShape.Capsule(hilt + dir * 6, guard - dir * 10, 11), Grip);
        c.FillShaded(ArtShape.Circle(hilt, 15), HudPalette.Gold);
    }
}
