using System.Numerics;
using Ragbout.Engine.Rendering;
using static Ragbout.Content.Hazards.HazardPalette;

namespace Ragbout.Content.Hazards;

/// <summary>The moving stage pieces' pictures: lift decks, a spiked crusher on its piston, the ram and its gear, the wandering spike box, wobbly planks and a cracked rock.</summary>
internal static class MoverArt
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A steel lift deck <paramref name="units"/> wide and 0.35 high with striped edges; pivot at its centre.</summary>
    public static Sprite Lift(int units) => Make("lift-" + units, units * 100, 40, c =>
    {
        var w = c.Width;
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 4, w - 4, 32), 6), DarkSteel, Outlined);
        Stripes(c, new Rect(8, 8, 40, 12), 3f);
        Stripes(c, new Rect(w - 48, 8, 40, 12), 3f);
        for (var x = 64f; x < w - 56; x += 36) Rivet(c, new Vector2(x, 20));
    }, Centre);

    /// <summary>An iron crusher block <paramref name="units"/> wide, 1.2 units of block over a row of spikes; pivot at the block's centre.</summary>
    public static Sprite Crusher(int units) => Make("crusher-" + units, units * 100, 160, c =>
    {
        var w = c.Width;
        for (var x = 0f; x + 25 <= w; x += 25)
        {
            var spike = ArtShape.Polygon(new(x + 1, 120), new(x + 12.5f, 158), new(x + 24, 120));
            c.Fill(spike, Paint.Linear(new Vector2(x, 0), ArtCanvas.Lighten(Steel, 0.4f), new Vector2(x + 25, 0), ArtCanvas.Darken(Steel, 0.35f)));
            c.Stroke(spike, 2f, ArtCanvas.Darken(Steel, 0.6f));
        }
        var block = ArtShape.RoundedRect(new Rect(2, 2, w - 4, 120), 10);
        c.FillShaded(block, Iron, Outlined);
        c.Fill(ArtShape.RoundedRect(new Rect(16, 16, w - 32, 62), 6), ArtCanvas.Darken(Iron, 0.2f));
        Stripes(c, new Rect(10, 88, w - 20, 24), 4f);
        foreach (var x in new[] { 14f, w - 14f })
        foreach (var y in new[] { 14f, 74f })
            Rivet(c, new Vector2(x, y), 5f);
        c.Fill(ArtShape.Polygon(new(w / 2 - 22, 26), new(w / 2 + 22, 26), new(w / 2, 66)), Danger);
    }, new Vector2(0.5f, 99f / 160f));

    /// <summary>A polished piston rod, 0.24 wide and 1 unit long (stretched to its length); pivot at the bottom.</summary>
    public static Sprite Rod => Make("rod", 24, 100, c =>
        c.Fill(ArtShape.RoundedRect(new Rect(2, 0, 20, 100), 0), Paint.Linear(new Vector2(2, 0), ArtCanvas.Darken(Steel, 0.3f), new Vector2(22, 0), ArtCanvas.Lighten(Steel, 0.5f))),
        new Vector2(0.5f, 0f));

    /// <summary>The crusher's cylinder the rod slides in, 0.6 wide and 1 unit long (stretched to its length); pivot at the bottom.</summary>
    public static Sprite Housing => Make("housing", 60, 100, c =>
    {
        c.Fill(ArtShape.RoundedRect(new Rect(4, 0, 52, 100), 0), Paint.Linear(new Vector2(4, 0), ArtCanvas.Darken(Iron, 0.3f), new Vector2(56, 0), ArtCanvas.Lighten(Iron, 0.35f)));
        c.Fill(ArtShape.RoundedRect(new Rect(0, 88, 60, 12), 3), DarkSteel);
        c.Fill(ArtShape.RoundedRect(new Rect(4, 0, 4, 100), 0), Ink);
        c.Fill(ArtShape.RoundedRect(new Rect(52, 0, 4, 100), 0), Ink);
    }, new Vector2(0.5f, 0f));

    /// <summary>The ram: an iron-shod log with a spiked head at each end, 2.6 units long, 0.8 high; pivot at its centre.</summary>
    public static Sprite Ram => Make("ram", 260, 80, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(30, 14, 200, 52), 20), Wood, Outlined);
        for (var x = 60f; x < 210; x += 50) c.FillShaded(ArtShape.RoundedRect(new Rect(x, 10, 14, 60), 4), DarkSteel, ShadeStyle.Soft);
        foreach (var flip in new[] { false, true })
        {
            Vector2 P(float x, float y) => flip ? new Vector2(260 - x, y) : new Vector2(x, y);
            c.FillShaded(ArtShape.Polygon(P(34, 6), P(34, 74), P(18, 64), P(18, 16)), Iron, Outlined);
            foreach (var y in new[] { 20f, 40f, 60f })
            {
                var spike = ArtShape.Polygon(P(20, y - 9), P(1, y), P(20, y + 9));
                c.Fill(spike, Paint.Linear(P(20, y), ArtCanvas.Darken(Steel, 0.2f), P(0, y), ArtCanvas.Lighten(Steel, 0.5f)));
                c.Stroke(spike, 1.5f, Ink);
            }
        }
    }, Centre);

    /// <summary>A brass gear with eight teeth, 0.7 units across.</summary>
    public static Sprite Gear => Make("gear", 70, 70, c =>
    {
        var centre = new Vector2(35);
        var points = new List<Vector2>();
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.Tau / 16;
            var r = i % 2 == 0 ? 33f : 25f;
            points.Add(centre + new Vector2(MathF.Cos(a - 0.15f), MathF.Sin(a - 0.15f)) * r);
            points.Add(centre + new Vector2(MathF.Cos(a + 0.15f), MathF.Sin(a + 0.15f)) * r);
        }
        var gear = ArtShape.Polygon(points.ToArray());
        c.FillShaded(gear, Color.FromHex("#E0A93A"), Outlined);
        c.Fill(ArtShape.Circle(centre, 9), Ink);
        c.Fill(ArtShape.Capsule(centre - new Vector2(20, 0), centre + new Vector2(20, 0), 3f), ArtCanvas.Darken(Color.FromHex("#E0A93A"), 0.3f));
    });

    /// <summary>A stone bumper post the ram turns at, 0.7 wide and 1 high; pivot at the bottom.</summary>
    public static Sprite Post => Make("post", 70, 100, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 8, 62, 90), 8), Stone, Outlined);
        Stripes(c, new Rect(8, 14, 54, 16), 3f);
        c.Fill(ArtShape.RoundedRect(new Rect(14, 44, 42, 4), 2), ArtCanvas.Darken(Stone, 0.3f));
    }, new Vector2(0.5f, 0f));

    /// <summary>The wandering box: a riveted cube bristling with spikes on every side, with a scowl, 1.3 units across.</summary>
    public static Sprite SpikeBox => Make("spike-box", 130, 130, c =>
    {
        for (var i = 0; i < 4; i++)
        for (var k = 0; k < 3; k++)
        {
            var t = 36 + k * 29f;
            var (a, tip, b) = i switch
            {
                0 => (new Vector2(t - 10, 20), new Vector2(t, 1), new Vector2(t + 10, 20)),
                1 => (new Vector2(t - 10, 110), new Vector2(t, 129), new Vector2(t + 10, 110)),
                2 => (new Vector2(20, t - 10), new Vector2(1, t), new Vector2(20, t + 10)),
                _ => (new Vector2(110, t - 10), new Vector2(129, t), new Vector2(110, t + 10)),
            };
            var spike = ArtShape.Polygon(a, tip, b);
            c.Fill(spike, ArtCanvas.Lighten(Steel, 0.2f));
            c.Stroke(spike, 1.5f, Ink);
        }
        c.FillShaded(ArtShape.RoundedRect(new Rect(18, 18, 94, 94), 12), Danger, Outlined);
        c.Fill(ArtShape.Polygon(new(36, 46), new(60, 56), new(56, 62), new(34, 54)), Ink);
        c.Fill(ArtShape.Polygon(new(94, 46), new(70, 56), new(74, 62), new(96, 54)), Ink);
        c.Fill(ArtShape.Circle(new Vector2(48, 62), 6), Glow);
        c.Fill(ArtShape.Circle(new Vector2(82, 62), 6), Glow);
        c.Fill(ArtShape.RoundedRect(new Rect(42, 82, 46, 10), 4), Ink);
        foreach (var p in new[] { new Vector2(28, 28), new Vector2(102, 28), new Vector2(28, 102), new Vector2(102, 102) }) Rivet(c, p);
    });

    /// <summary>A deck of loose planks <paramref name="units"/> wide on two creaky brackets; pivot at its centre.</summary>
    public static Sprite Planks(int units) => Make("planks-" + units, units * 100, 44, c =>
    {
        var w = c.Width;
        for (var x = 2f; x < w - 2; x += 34)
        {
            var plank = ArtShape.RoundedRect(new Rect(x, 4 + (x / 34 % 2) * 3, 32, 26), 4);
            c.FillShaded(plank, (int)(x / 34) % 2 == 0 ? Wood : ArtCanvas.Darken(Wood, 0.1f), Outlined);
            c.Fill(ArtShape.Polygon(new(x + 10, 10), new(x + 14, 18), new(x + 11, 26)), ArtCanvas.Darken(Wood, 0.45f));
        }
        c.FillShaded(ArtShape.RoundedRect(new Rect(0, 30, w, 10), 3), DarkSteel, ShadeStyle.Soft);
    }, Centre);

    /// <summary>A floating slab of rock <paramref name="units"/> wide with glowing cracks; pivot at its centre.</summary>
    public static Sprite Rock(int units) => Make("rock-" + units, units * 100, 70, c =>
    {
        var w = c.Width;
        var slab = ArtShape.Polygon(new(2, 14), new(20, 4), new(w - 24, 2), new(w - 2, 16), new(w - 14, 44), new(w * 0.6f, 68), new(w * 0.3f, 62), new(12, 42));
        c.FillShaded(slab, Stone, Outlined);
        c.Fill(ArtShape.RoundedRect(new Rect(8, 4, w - 16, 8), 4), Color.FromHex("#7FBF5A"));
        foreach (var (x, s) in new[] { (0.3f, 1f), (0.65f, -1f) })
        {
            var crack = ArtShape.Polygon(new(w * x, 14), new(w * x + 6 * s, 30), new(w * x - 2 * s, 42), new(w * x + 4 * s, 58), new(w * x + 1 * s, 58), new(w * x - 5 * s, 42), new(w * x + 2 * s, 30), new(w * x - 3, 14));
            c.Fill(crack, Ember.WithAlpha(0.85f));
        }
    }, Centre);

    /// <summary>A rock chip, for the crumbling rock's dust.</summary>
    public static Sprite Chip => Make("chip", 20, 16, c =>
        c.FillShaded(ArtShape.Polygon(new(2, 8), new(8, 2), new(18, 5), new(16, 14), new(6, 14)), Stone, ShadeStyle.Soft));
}
