using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Dev.TestStage;

/// <summary>The test stage's pictures: grass-topped floor slabs with cliff edges, stone walls, a spike strip and the pit's dark throat.</summary>
internal static class TestStageArt
{
    public const float PixelsPerUnit = 100f;

    /// <summary>How far the floor slabs and walls reach below the floor's top, in world units.</summary>
    public const float SlabDepth = 5.5f;

    public const float WallHeight = 14f;

    static readonly Color Grass = Color.FromHex("#6BBF4E");
    static readonly Color Soil = Color.FromHex("#8A5A3C");
    static readonly Color Stone = Color.FromHex("#8C93A3");
    static readonly Color Steel = Color.FromHex("#C4CCD8");
    static readonly Color Warning = Color.FromHex("#F2C230");
    static readonly Color Ink = Color.FromHex("#1F2A3A");

    /// <summary>A floor slab <paramref name="units"/> wide and <see cref="SlabDepth"/> deep, its ends cut as rocky cliff edges; pivot at the bottom centre.</summary>
    public static Sprite Slab(int units) => SpriteFactory.Create("test-stage/slab-" + units, units * 100, (int)(SlabDepth * 100), PixelsPerUnit, c =>
    {
        var (w, h) = (c.Width, c.Height);
        var body = ArtShape.Polygon(new(0, 10), new(w, 10), new(w - 6, 120), new(w - 26, h), new(26, h), new(6, 120));
        c.Fill(body, Paint.Vertical(10, Soil, h, ArtCanvas.Darken(Soil, 0.55f)));
        c.Stroke(body, 4f, ArtCanvas.Darken(Soil, 0.5f));
        for (var i = 0; i * 90 + 50 < w; i++)
        {
            var centre = new Vector2(50 + i * 90 + i * 29 % 31, 80 + i * 61 % (h - 140));
            var radii = new Vector2(15 + i % 3 * 6, 9 + i % 2 * 3);
            c.Fill(ArtShape.Ellipse(centre, radii), ArtCanvas.Darken(Soil, 0.2f));
            c.Fill(ArtShape.Ellipse(centre - new Vector2(3, 3), radii * 0.5f), ArtCanvas.Lighten(Soil, 0.12f));
        }
        var edge = new List<Vector2> { new(0, 0), new(w, 0) };
        for (var x = w; x >= 0; x -= 20)
            edge.Add(new Vector2(x, 32 + 6 * MathF.Sin(x * 0.05f) + 4 * MathF.Sin(x * 0.19f + 1.1f)));
        var turf = ArtShape.Polygon(edge.ToArray());
        c.Fill(turf.Offset(new Vector2(0, 7)), ArtCanvas.Darken(Soil, 0.3f).WithAlpha(0.6f), 4f);
        c.Fill(turf, Paint.Vertical(0, ArtCanvas.Lighten(Grass, 0.12f), 42, ArtCanvas.Darken(Grass, 0.1f)));
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, w, 5), 0), ArtCanvas.Lighten(Grass, 0.3f));
    }, new Vector2(0.5f, 0f));

    /// <summary>A column of mortared stone blocks one unit wide and <see cref="WallHeight"/> high; pivot at the bottom centre.</summary>
    public static Sprite Wall => SpriteFactory.Create("test-stage/wall", 100, (int)(WallHeight * 100), PixelsPerUnit, c =>
    {
        c.Fill(ArtShape.RoundedRect(c.Area, 0), ArtCanvas.Darken(Stone, 0.45f));
        for (var row = 0; row < c.Height / 50; row++)
        {
            var shift = row % 2 == 0 ? 0 : -50;
            for (var x = shift; x < 100; x += 100)
            {
                var block = ArtShape.RoundedRect(new Rect(x + 3, row * 50 + 3, 94, 44), 6);
                c.FillShaded(block, row * 7 % 3 == 0 ? ArtCanvas.Darken(Stone, 0.08f) : Stone, ShadeStyle.Soft);
            }
        }
    }, new Vector2(0.5f, 0f));

    /// <summary>A row of steel spikes on a hazard-striped base, <paramref name="units"/> wide; pivot at the bottom centre.</summary>
    public static Sprite Spikes(int units) => SpriteFactory.Create("test-stage/spikes-" + units, units * 100, 70, PixelsPerUnit, c =>
    {
        var w = c.Width;
        for (var x = 0; x < w; x += 25)
        {
            var spike = ArtShape.Polygon(new(x + 1, 54), new(x + 12.5f, 2), new(x + 24, 54));
            c.Fill(spike, Paint.Linear(new Vector2(x, 0), ArtCanvas.Lighten(Steel, 0.35f), new Vector2(x + 25, 0), ArtCanvas.Darken(Steel, 0.35f)));
            c.Stroke(spike, 2f, ArtCanvas.Darken(Steel, 0.6f));
        }
        var plate = ArtShape.RoundedRect(new Rect(0, 50, w, 20), 4);
        c.Fill(plate, Warning);
        for (var x = -20; x < w; x += 28)
            c.Fill(ArtShape.Polygon(new(x, 70), new(x + 14, 50), new(x + 24, 50), new(x + 10, 70)), Ink);
        c.Stroke(plate, 2f, Ink);
    }, new Vector2(0.5f, 0f));

    /// <summary>The dark inside of the pit, four units wide so that it reaches behind the cliff edges, fading to black; pivot at the top centre.</summary>
    public static Sprite Pit => SpriteFactory.Create("test-stage/pit", 64, 256, 16f, c =>
        c.Fill(ArtShape.RoundedRect(c.Area, 0), Paint.Vertical(0, ArtCanvas.Darken(Soil, 0.55f), 256, Color.FromHex("#0C0A0A"))),
        new Vector2(0.5f, 1f));
}
