using System.Numerics;
using Ragbout.Engine.Rendering;
using static Ragbout.Content.Hazards.HazardPalette;

namespace Ragbout.Content.Hazards;

/// <summary>The cutting hazards' pictures: a toothed saw blade that shines as it spins, and spike strips on striped columns.</summary>
internal static class BladeArt
{
    /// <summary>A saw blade 1.5 units across: sixteen hooked teeth, a brushed face with two glints, a bolted hub.</summary>
    public static Sprite SawBlade => Make("saw-blade", 150, 150, c =>
    {
        var centre = new Vector2(75);
        var teeth = new List<Vector2>();
        const int count = 16;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            var b = a + MathF.Tau / count * 0.55f;
            teeth.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 58);
            teeth.Add(centre + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 73);
            teeth.Add(centre + new Vector2(MathF.Cos(b + 0.05f), MathF.Sin(b + 0.05f)) * 60);
        }
        var blade = ArtShape.Polygon(teeth.ToArray());
        c.DropShadow(blade, new Vector2(0, 3), 4f, 0.35f);
        c.Fill(blade, Paint.Linear(new Vector2(0, 0), ArtCanvas.Lighten(Steel, 0.5f), new Vector2(150, 150), ArtCanvas.Darken(Steel, 0.4f)));
        c.Stroke(blade, 2.5f, ArtCanvas.Darken(Steel, 0.65f));
        c.Fill(ArtShape.Circle(centre, 52), Paint.Radial(centre - new Vector2(14), 60, ArtCanvas.Lighten(Steel, 0.3f), ArtCanvas.Darken(Steel, 0.25f)));
        c.Stroke(ArtShape.Circle(centre, 52), 2f, ArtCanvas.Darken(Steel, 0.5f));
        foreach (var (from, to) in new[] { (new Vector2(38, 50), new Vector2(70, 30)), (new Vector2(84, 122), new Vector2(118, 96)) })
            c.Fill(ArtShape.Capsule(from, to, 5f), Color.White.WithAlpha(0.75f), 3f);
        c.Fill(ArtShape.Circle(centre, 18), Danger);
        c.FillShaded(ArtShape.Circle(centre, 12), DarkSteel, Outlined);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2 + 0.4f;
            Rivet(c, centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 32, 4.5f);
        }
    });

    /// <summary>
    /// Spikes on a striped steel column <paramref name="units"/> wide and <paramref name="height"/> units tall
    /// (spike tips included); pivot at the bottom centre, so the strip pokes up out of whatever hides its foot.
    /// </summary>
    public static Sprite SpikeColumn(int units, float height) => Make($"spike-column-{units}-{height:0.0}", units * 100, (int)(height * 100), c =>
    {
        var (w, h) = (c.Width, c.Height);
        const float tips = 46f;
        SpikeRow(c, 0, w, tips + 2, tips);
        var column = ArtShape.RoundedRect(new Rect(4, tips, w - 8, h - tips), 5);
        c.FillShaded(column, DarkSteel, Outlined);
        Stripes(c, new Rect(4, tips, w - 8, 18));
        for (var y = tips + 34; y < h - 12; y += 40)
        {
            Rivet(c, new Vector2(16, y));
            Rivet(c, new Vector2(w - 16, y));
        }
    }, new Vector2(0.5f, 0f));

    /// <summary>A faint dotted stud marking where a saw's path runs.</summary>
    public static Sprite PathDot => Make("path-dot", 16, 16, c =>
        c.Fill(ArtShape.Circle(new Vector2(8), 6), Paint.Radial(new Vector2(8), 7, Color.White, Color.White.WithAlpha(0.2f))));
}
