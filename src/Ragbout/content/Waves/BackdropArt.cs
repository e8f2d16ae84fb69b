/*
 * Paints the far and middle backdrops in code, one pair per stage theme. Far and Mid each give
 * SpriteFactory a key, a canvas size, a scale and a callback that looks up the theme's palette and
 * picks one scene painter. The painters work back to front, as later shapes cover earlier ones,
 * and most end on a ridge or a water surface that hides the feet of what stands behind. Canvas y
 * runs downwards, so a smaller y is higher. Variation comes from remainders instead of random
 * numbers, so a theme looks the same at every drawing.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Waves;

/// <summary>
/// The two backdrop layers of each stage theme, drawn once: a far layer (mountains, the sea with an island and its
/// lighthouse, a smoking volcano) and a middle layer (wooded hills, harbour sheds and cranes, rock spires). Both have
/// their pivot at the bottom centre.
/// </summary>
internal static class BackdropArt
{
    const int Width = 1600;

    /// <summary>
    /// Gives for example "stage/forge/far", the same scheme as StageArt's keys, so a piece name
    /// must not repeat one used there for another picture.
    /// </summary>
    static string Key(StageTheme theme, string piece) => "stage/" + theme.ToString().ToLowerInvariant() + "/" + piece;

    /// <summary>The far layer, 50 units wide.</summary>
    public static Sprite Far(StageTheme theme) => SpriteFactory.Create(Key(theme, "far"), Width, 360, 32, c =>
    {
        var p = StagePalette.For(theme);
        switch (theme)
        {
            case StageTheme.Harbour:
                Sea(c, p);
                break;
            case StageTheme.Forge:
                Volcano(c, p);
                break;
            // A theme without a case of its own gets the mountains here and the hills in Mid, so a
            // new theme needs a case in both.
            default:
                Mountains(c, p);
                break;
        }
    }, new Vector2(0.5f, 0f));

    /// <summary>The middle layer, 40 units wide.</summary>
    public static Sprite Mid(StageTheme theme) => SpriteFactory.Create(Key(theme, "mid"), Width, 300, 40, c =>
    {
        var p = StagePalette.For(theme);
        switch (theme)
        {
            case StageTheme.Harbour:
                Docks(c, p);
                break;
            case StageTheme.Forge:
                Spires(c, p);
                break;
            default:
                Hills(c, p);
                break;
        }
    }, new Vector2(0.5f, 0f));

    /// <summary>A ridge filled down to the bottom of the canvas: x every 16 pixels, height from <paramref name="height"/>.</summary>
    static ArtShape Ridge(ArtCanvas c, Func<float, float> height)
    {
        var points = new List<Vector2> { new(0, c.Height) };
        // Includes the right edge only because the width is a multiple of 16 (1600 = 100 steps);
        // otherwise the outline would slope from the last sample to the bottom corner.
        for (var x = 0; x <= c.Width; x += 16) points.Add(new Vector2(x, height(x)));
        points.Add(new Vector2(c.Width, c.Height));
        return ArtShape.Polygon(points.ToArray());
    }

    /// <summary>
    /// The weights 0.6 and 0.4 add up to 1, so the result stays within -1 and 1 and a ridge of 170
    /// - 60 * Waves stays between 110 and 230. The factor 2.3 keeps the second wave from repeating
    /// in step with the first.
    /// </summary>
    static float Waves(float x, float period, float phase) =>
        0.6f * MathF.Sin(x / period * MathF.Tau + phase) + 0.4f * MathF.Sin(x / period * MathF.Tau * 2.3f + phase + 1f);

    /// <summary>Snow-capped peaks in two rows, the far row paler.</summary>
    static void Mountains(ArtCanvas c, StagePalette p)
    {
        var pale = ArtCanvas.Lighten(p.Far, 0.3f);
        c.Fill(Ridge(c, x => 170 - 60 * Waves(x, 410, 0.4f)), Paint.Vertical(80, pale, c.Height, ArtCanvas.Lighten(p.Far, 0.15f)));
        var peaks = new[] { 130f, 420f, 700f, 980f, 1260f, 1520f };
        for (var i = 0; i < peaks.Length; i++)
        {
            var x = peaks[i];
            // The remainders scatter the peaks' tops between 40 and 88 and their half widths
            // between 170 and 225: for i = 1, top = 40 + 37 = 77 and half = 170 + 53 = 223.
            var top = 40f + i * 37 % 50;
            var half = 170f + i * 53 % 70;
            var body = ArtShape.Polygon(new(x - half, c.Height), new(x - 30, top + 30), new(x, top), new(x + 40, top + 38), new(x + half, c.Height));
            c.Fill(body, Paint.Vertical(top, ArtCanvas.Lighten(p.Far, 0.05f), c.Height, ArtCanvas.Darken(p.Far, 0.2f)));
            // The snow cap reuses the body's summit and shoulder points, so it fits the outline
            // exactly; change both together.
            c.Fill(ArtShape.Polygon(new(x - 30, top + 30), new(x, top), new(x + 40, top + 38), new(x + 22, top + 50), new(x + 4, top + 40), new(x - 14, top + 52)), p.FarAccent);
            c.Fill(ArtShape.Polygon(new(x, top), new(x + 40, top + 38), new(x + 22, top + 50)), ArtCanvas.Darken(p.FarAccent, 0.12f));
        }
    }

    /// <summary>Rolling hills with a row of round trees along their crest.</summary>
    static void Hills(ArtCanvas c, StagePalette p)
    {
        float Crest(float x) => 150 - 40 * Waves(x, 520, 2.1f);
        // Trees stand 70 to 115 apart: at x = 30 the step is 70 + 210 % 45 = 100, so the next is
        // at 130.
        for (var x = 30f; x < c.Width; x += 70 + x * 7 % 45)
        {
            var y = Crest(x);
            var r = 22 + x * 3 % 14;
            // The trunk reaches below the crest, and the hill filled after the loop covers its
            // foot; both use Crest, which keeps the trees on the ridge.
            c.Fill(ArtShape.RoundedRect(new Rect(x - 3, y - r * 0.4f, 6, r + 6), 2), ArtCanvas.Darken(p.Body, 0.2f));
            c.FillShaded(ArtShape.Circle(new Vector2(x, y - r), r), p.MidAccent, ShadeStyle.Soft);
            c.Fill(ArtShape.Circle(new Vector2(x - r * 0.3f, y - r * 1.3f), r * 0.35f), ArtCanvas.Lighten(p.MidAccent, 0.25f).WithAlpha(0.6f));
        }
        c.Fill(Ridge(c, Crest), Paint.Vertical(110, ArtCanvas.Lighten(p.Mid, 0.08f), c.Height, ArtCanvas.Darken(p.Mid, 0.15f)));
        // The front hill's top lies between 190 and 240 and Crest between 110 and 190, so it never
        // rises above the hill behind.
        c.Fill(Ridge(c, x => 215 - 25 * Waves(x, 380, 0.3f)), Paint.Vertical(190, ArtCanvas.Darken(p.Mid, 0.05f), c.Height, ArtCanvas.Darken(p.Mid, 0.3f)));
    }

    /// <summary>The evening sea up to the horizon, the sun's path glittering on it, an island with its lighthouse.</summary>
    static void Sea(ArtCanvas c, StagePalette p)
    {
        const float horizon = 200;
        // Both islands are whole ellipses centred just under the horizon; the water painted later
        // hides their lower halves.
        c.Fill(ArtShape.Ellipse(new Vector2(1150, horizon + 4), new Vector2(170, 36)), ArtCanvas.Darken(p.Far, 0.25f));
        c.Fill(ArtShape.Ellipse(new Vector2(1330, horizon + 2), new Vector2(70, 14)), ArtCanvas.Darken(p.Far, 0.18f));
        var lighthouse = new Rect(1130, horizon - 150, 26, 110);
        c.FillShaded(ArtShape.Polygon(new(lighthouse.X + 4, lighthouse.Y), new(lighthouse.X + 22, lighthouse.Y), new(lighthouse.XMax, lighthouse.YMax), new(lighthouse.X, lighthouse.YMax)),
            Color.FromHex("#E8E2D8"), ShadeStyle.Soft);
        for (var i = 0; i < 3; i++)
            c.Fill(ArtShape.RoundedRect(new Rect(lighthouse.X + 1, lighthouse.Y + 22 + i * 30, 24, 10), 1), Color.FromHex("#C0463E"));
        // Painted before the lantern, which shares its centre, so the light shows as a halo around
        // the dark housing.
        c.Fill(ArtShape.Circle(new Vector2(lighthouse.X + 13, lighthouse.Y - 6), 24), Paint.Radial(new Vector2(lighthouse.X + 13, lighthouse.Y - 6), 24, p.Glow, p.Glow.WithAlpha(0f)));
        c.Fill(ArtShape.RoundedRect(new Rect(lighthouse.X + 3, lighthouse.Y - 12, 20, 12), 3), ArtCanvas.Darken(p.Far, 0.4f));
        c.Fill(ArtShape.RoundedRect(new Rect(0, horizon, c.Width, c.Height - horizon), 0), Paint.Vertical(horizon, ArtCanvas.Lighten(p.Far, 0.2f), c.Height, ArtCanvas.Darken(p.Far, 0.35f)));
        for (var i = 0; i < 60; i++)
        {
            // Glints fan out towards the viewer, as spread grows with the distance below the
            // horizon. For i = 1, y = 206 + 19 = 225, spread = 40 + 25 * 1.1 = 67.5 and x = 520 +
            // 0.46 * 67.5, about 551.
            var y = horizon + 6 + i * 19 % (c.Height - horizon - 10);
            var spread = 40 + (y - horizon) * 1.1f;
            var x = 520 + (i * 73 % 100 - 50) / 50f * spread;
            c.Fill(ArtShape.RoundedRect(new Rect(x, y, 18 + i % 4 * 8, 2.5f), 1.2f), p.FarAccent.WithAlpha(0.55f));
        }
    }

    /// <summary>Harbour sheds with lit windows, two cranes and a lamp post or two, in silhouette against the dusk.</summary>
    static void Docks(ArtCanvas c, StagePalette p)
    {
        var shade = p.Mid;
        foreach (var (x, w, h) in new[] { (60f, 220f, 120f), (330f, 180f, 150f), (860f, 260f, 110f), (1200f, 200f, 140f), (1430f, 160f, 100f) })
        {
            var top = c.Height - h;
            c.Fill(ArtShape.Polygon(new(x, top + 30), new(x + w / 2, top), new(x + w, top + 30), new(x + w, c.Height), new(x, c.Height)), shade);
            // The step of 42 is a multiple of 3, so the test below lights or darkens whole rows:
            // in the shed at 1200 the upper row starts at 1220 + 210 = 1430 and is lit, the lower
            // at 1470 and is dark.
            for (var wx = x + 20; wx < x + w - 30; wx += 42)
            for (var wy = top + 50; wy < c.Height - 30; wy += 40)
                if ((int)(wx + wy) % 3 != 0) c.Fill(ArtShape.RoundedRect(new Rect(wx, wy, 16, 14), 2), p.MidAccent.WithAlpha(0.85f));
        }
        foreach (var x in new[] { 620f, 1080f })
        {
            var top = 30f;
            c.Fill(ArtShape.RoundedRect(new Rect(x, top, 16, c.Height - top), 2), shade);
            c.Fill(ArtShape.Polygon(new(x - 120, top + 8), new(x + 140, top - 4), new(x + 140, top + 10), new(x - 120, top + 18)), shade);
            c.Stroke(ArtShape.Polygon(new(x + 110, top + 8), new(x + 112, top + 90), new(x + 108, top + 90)), 2f, shade);
            c.Fill(ArtShape.RoundedRect(new Rect(x + 96, top + 88, 28, 18), 2), shade);
            // Braces are 30 high and 34 apart; stopping 20 short of the bottom lets the last, from
            // 264 to 295, end inside the canvas.
            for (var y = top + 30; y < c.Height - 20; y += 34)
                c.Stroke(ArtShape.Polygon(new(x, y), new(x + 16, y + 30), new(x + 16, y + 31), new(x, y + 1)), 2f, ArtCanvas.Lighten(shade, 0.12f));
        }
    }

    /// <summary>A volcano with a glowing crater and lava running down its flanks, smoke rising, a darker ridge before it.</summary>
    static void Volcano(ArtCanvas c, StagePalette p)
    {
        const float cx = 900, rim = 70;
        var cone = ArtShape.Polygon(new(cx - 520, c.Height), new(cx - 70, rim), new(cx + 70, rim + 6), new(cx + 560, c.Height));
        c.Fill(cone, Paint.Vertical(rim, ArtCanvas.Lighten(p.Far, 0.12f), c.Height, ArtCanvas.Darken(p.Far, 0.2f)));
        c.Fill(ArtShape.Ellipse(new Vector2(cx, rim + 2), new Vector2(75, 12)), Paint.Radial(new Vector2(cx, rim), 80, p.PitLight, p.FarAccent));
        // Each stream has a start beside the crater's centre, a fall and a sideways drift per
        // pixel of fall: (10, 150, 0.25) runs from (910, 76) to (947.5, 226). The extra 8 at the
        // bend keeps it from being a straight line.
        foreach (var (dx, len, lean) in new[] { (-40f, 120f, -0.7f), (10f, 150f, 0.25f), (48f, 90f, 0.85f) })
        {
            var a = new Vector2(cx + dx, rim + 6);
            var bend = new Vector2(a.X + len * lean * 0.5f + 8, a.Y + len * 0.5f);
            var b = new Vector2(a.X + len * lean, a.Y + len);
            c.Fill(ArtShape.Capsule(a, bend, 6), p.FarAccent.WithAlpha(0.25f), 5f);
            c.Fill(ArtShape.Capsule(a, bend, 2.5f), Paint.Linear(a, p.PitLight, bend, p.FarAccent));
            c.Fill(ArtShape.Capsule(bend, b, 2f), Paint.Linear(bend, p.FarAccent, b, p.FarAccent.WithAlpha(0f)));
        }
        for (var i = 0; i < 5; i++)
        {
            // Puffs climb while growing, paling and thinning from alpha 0.5 to 0.22; a ninth puff
            // would take the alpha below zero.
            var at = new Vector2(cx - 20 + i * 26, rim - 30 - i * 38);
            c.Fill(ArtShape.Circle(at, 34 + i * 10), ArtCanvas.Lighten(p.Far, 0.1f + i * 0.04f).WithAlpha(0.5f - i * 0.07f), 8f);
        }
        // Rises to 235 at most, below the longest stream's end at 226, so it covers the cone's
        // foot but not the lava.
        c.Fill(Ridge(c, x => 270 - 35 * Waves(x, 300, 1.7f)), ArtCanvas.Darken(p.Far, 0.35f));
    }

    /// <summary>Jagged basalt spires with a rim of lava light on the side facing the volcano.</summary>
    static void Spires(ArtCanvas c, StagePalette p)
    {
        for (var x = 40f; x < c.Width; x += 110 + x * 13 % 70)
        {
            // Heights run from 120 to under 250 on a canvas of 300, so no tip is cut off and each
            // shows above the closing ridge, which rises to 230 at most.
            var h = 120 + x * 7 % 130;
            var w = 36 + x * 11 % 40;
            var spire = ArtShape.Polygon(new(x - w, c.Height), new(x - w * 0.35f, c.Height - h * 0.7f), new(x, c.Height - h), new(x + w * 0.3f, c.Height - h * 0.75f), new(x + w, c.Height));
            c.Fill(spire, p.Mid);
            c.Fill(ArtShape.Polygon(new(x, c.Height - h), new(x + w * 0.3f, c.Height - h * 0.75f), new(x + w, c.Height), new(x + w - 8, c.Height)), p.MidAccent.WithAlpha(0.45f));
        }
        c.Fill(Ridge(c, x => 250 - 20 * Waves(x, 260, 0.9f)), ArtCanvas.Darken(p.Mid, 0.2f));
    }
}
