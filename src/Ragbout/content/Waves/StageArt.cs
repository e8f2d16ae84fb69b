using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Waves;

/// <summary>
/// The pictures every stage is made of, drawn once per theme with the art toolkit: the sky, the sun's glow, clouds,
/// the floor slabs, the walls at both ends and what fills a pit (earth, water or lava).
/// </summary>
internal static class StageArt
{
    /// <summary>Pixels per world unit of the floor, wall and pit pictures.</summary>
    public const float PixelsPerUnit = 50f;

    /// <summary>How far the floor slabs reach below the floor's top, in world units.</summary>
    public const float SlabDepth = 5.5f;

    public const float WallHeight = 16f;

    /// <summary>
    /// How far the bedrock reaches below the slabs: the camera frames the fighters above the controls along the
    /// bottom, so a tall window looks deep under the floor.
    /// </summary>
    public const float BedrockDepth = 30f;

    /// <summary>How deep a pit picture reaches below the floor's top, in world units.</summary>
    public const float PitDepth = 6f;

    /// <summary>Where the surface of a pit's water or lava lies below the floor's top.</summary>
    public const float PitSurface = 1.1f;

    const int Unit = (int)PixelsPerUnit;

    static string Key(StageTheme theme, string piece) => "stage/" + theme.ToString().ToLowerInvariant() + "/" + piece;

    /// <summary>A vertical sky gradient, one unit square before scaling.</summary>
    public static Sprite Sky(StageTheme theme)
    {
        var p = StagePalette.For(theme);
        return SpriteFactory.Create(Key(theme, "sky"), 8, 256, 256, c =>
            c.Fill(ArtShape.RoundedRect(c.Area, 0), Paint.Vertical(0, p.SkyTop, 256, p.SkyBottom)));
    }

    /// <summary>The sun, a bright disc in a wide soft halo, or over the volcano the crater's glow alone; 4 units across, drawn additively.</summary>
    public static Sprite Glow(StageTheme theme)
    {
        var p = StagePalette.For(theme);
        return SpriteFactory.Create(Key(theme, "glow"), 256, 256, 64, c =>
        {
            var centre = new Vector2(128);
            c.Fill(ArtShape.Circle(centre, 126), Paint.Radial(centre, 126, p.Glow.WithAlpha(0.55f), p.Glow.WithAlpha(0f)));
            if (theme == StageTheme.Forge) return;
            c.Fill(ArtShape.Circle(centre, 46), Paint.Radial(centre - new Vector2(10, 10), 60, Color.White, p.Glow));
        });
    }

    /// <summary>A soft cloud of overlapping puffs, 3.2 units wide.</summary>
    public static Sprite Cloud(StageTheme theme)
    {
        var p = StagePalette.For(theme);
        return SpriteFactory.Create(Key(theme, "cloud"), 320, 140, 100, c =>
        {
            var body = new[]
            {
                ArtShape.Circle(new Vector2(95, 85), 45),
                ArtShape.Circle(new Vector2(160, 62), 55),
                ArtShape.Circle(new Vector2(225, 86), 42),
                ArtShape.RoundedRect(new Rect(60, 80, 200, 46), 23),
            };
            var shade = ArtCanvas.Darken(p.Cloud, 0.25f).WithAlpha(0.5f);
            foreach (var s in body) c.Fill(s.Offset(new Vector2(0, 7)), shade, 2f);
            foreach (var s in body) c.Fill(s, Paint.Vertical(10, ArtCanvas.Lighten(p.Cloud, 0.3f), 130, p.Cloud));
        });
    }

    /// <summary>
    /// What lies under the slabs and pits, darkening downwards: deep earth, or deep water under the harbour's pier. One
    /// unit across before scaling and <see cref="BedrockDepth"/> deep; pivot at the top centre.
    /// </summary>
    public static Sprite Bedrock(StageTheme theme)
    {
        var p = StagePalette.For(theme);
        var top = theme == StageTheme.Harbour ? ArtCanvas.Darken(p.Pit, 0.5f) : ArtCanvas.Darken(p.Body, 0.6f);
        const int pixelsPerUnit = 4;
        var height = (int)(BedrockDepth * pixelsPerUnit);
        return SpriteFactory.Create(Key(theme, "bedrock"), pixelsPerUnit, height, pixelsPerUnit, c =>
            c.Fill(ArtShape.RoundedRect(c.Area, 0), Paint.Vertical(0, top, height, ArtCanvas.Darken(top, 0.5f))), new Vector2(0.5f, 1f));
    }

    /// <summary>A floor slab <paramref name="units"/> wide and <see cref="SlabDepth"/> deep in the theme's ground; pivot at the bottom centre.</summary>
    public static Sprite Slab(StageTheme theme, int units) =>
        SpriteFactory.Create(Key(theme, "slab-" + units), units * Unit, (int)(SlabDepth * Unit), PixelsPerUnit, c =>
        {
            var p = StagePalette.For(theme);
            switch (theme)
            {
                case StageTheme.Harbour:
                    Pier(c, p);
                    break;
                case StageTheme.Forge:
                    Earth(c, p, cracks: true);
                    Crust(c, p);
                    break;
                default:
                    Earth(c, p, cracks: false);
                    Turf(c, p);
                    break;
            }
        }, new Vector2(0.5f, 0f));

    /// <summary>Rock or soil with cliff edges at both ends and scattered stones (glowing seams in the forge).</summary>
    static void Earth(ArtCanvas c, StagePalette p, bool cracks)
    {
        var (w, h) = (c.Width, c.Height);
        var body = ArtShape.Polygon(new(0, 6), new(w, 6), new(w - 4, 60), new(w - 14, h), new(14, h), new(4, 60));
        c.Fill(body, Paint.Vertical(6, p.Body, h, ArtCanvas.Darken(p.Body, 0.6f)));
        c.StrokeInside(body, 2.5f, ArtCanvas.Darken(p.Body, 0.55f));
        for (var i = 0; i * 46 + 24 < w; i++)
        {
            var centre = new Vector2(24 + i * 46 + i * 29 % 17, 44 + i * 37 % (h - 70));
            var radii = new Vector2(8 + i % 3 * 3, 5 + i % 2 * 2);
            c.Fill(ArtShape.Ellipse(centre, radii), ArtCanvas.Darken(p.Body, 0.22f));
            c.Fill(ArtShape.Ellipse(centre - new Vector2(2, 2), radii * 0.5f), ArtCanvas.Lighten(p.Body, 0.12f));
        }
        if (!cracks) return;
        for (var x = 30f; x < w - 40; x += 80 + x * 13 % 50)
        {
            var top = new Vector2(x, 16);
            var knee = new Vector2(x + 14 - x % 28, 40 + x % 20);
            var end = new Vector2(knee.X + 10, knee.Y + 22 + x % 16);
            foreach (var (a, b) in new[] { (top, knee), (knee, end) })
            {
                c.Fill(ArtShape.Capsule(a, b, 4f), p.FarAccent.WithAlpha(0.22f), 3f);
                c.Fill(ArtShape.Capsule(a, b, 1.4f), Paint.Linear(a, p.PitLight, b, p.Pit.WithAlpha(0.6f)));
            }
        }
    }

    /// <summary>The meadow's grass turf along the top, with a few blades standing up.</summary>
    static void Turf(ArtCanvas c, StagePalette p)
    {
        var w = c.Width;
        var turf = WavyBand(w, top: 0, depth: 17, 3.5f, 0.09f);
        c.Fill(turf.Offset(new Vector2(0, 4)), ArtCanvas.Darken(p.Body, 0.35f).WithAlpha(0.6f), 3f);
        c.Fill(turf, Paint.Vertical(0, ArtCanvas.Lighten(p.Surface, 0.12f), 22, ArtCanvas.Darken(p.Surface, 0.12f)));
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, w, 3), 0), ArtCanvas.Lighten(p.Surface, 0.35f));
        for (var x = 14; x < w; x += 40 + x * 7 % 30)
            c.Fill(ArtShape.Polygon(new(x - 3, 14), new(x, 6), new(x + 2, 14)), ArtCanvas.Darken(p.Surface, 0.25f));
    }

    /// <summary>The forge's cooled lava crust along the top, glowing in its seams.</summary>
    static void Crust(ArtCanvas c, StagePalette p)
    {
        var w = c.Width;
        var crust = WavyBand(w, top: 0, depth: 14, 2.5f, 0.13f);
        c.Fill(crust, Paint.Vertical(0, ArtCanvas.Lighten(p.Surface, 0.18f), 18, p.Surface));
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, w, 3), 0), ArtCanvas.Lighten(p.Surface, 0.4f));
        for (var x = 20; x < w; x += 55 + x * 11 % 35)
            c.Fill(ArtShape.RoundedRect(new Rect(x, 8, 18 + x % 14, 3), 1.5f), p.FarAccent.WithAlpha(0.8f));
    }

    /// <summary>The harbour's plank deck on timber posts and cross beams, open between the posts.</summary>
    static void Pier(ArtCanvas c, StagePalette p)
    {
        var (w, h) = (c.Width, c.Height);
        var timber = ArtCanvas.Darken(p.Body, 0.15f);
        for (var x = 22; x < w - 10; x += 96)
        {
            var post = ArtShape.RoundedRect(new Rect(x, 16, 16, h - 16), 4);
            c.FillShaded(post, timber, ShadeStyle.Default with { OutlineWidth = 2f });
            c.Fill(ArtShape.RoundedRect(new Rect(x, 70, 16, 6), 2), ArtCanvas.Darken(p.Body, 0.45f));
        }
        for (var x = 22; x + 96 < w - 10; x += 96)
        {
            var brace = ArtShape.Polygon(new(x + 14, 34), new(x + 22, 28), new(x + 100, 86), new(x + 92, 92));
            c.Fill(brace, ArtCanvas.Darken(p.Body, 0.3f));
            c.Stroke(brace, 1.5f, ArtCanvas.Darken(p.Body, 0.6f));
        }
        var deck = ArtShape.RoundedRect(new Rect(0, 0, w, 22), 3);
        c.Fill(deck, Paint.Vertical(0, ArtCanvas.Lighten(p.Surface, 0.1f), 22, ArtCanvas.Darken(p.Surface, 0.15f)));
        c.StrokeInside(deck, 2f, ArtCanvas.Darken(p.Surface, 0.55f));
        c.Fill(ArtShape.RoundedRect(new Rect(2, 2, w - 4, 3), 1), ArtCanvas.Lighten(p.Surface, 0.35f));
        for (var x = 0; x < w; x += 60)
        {
            c.Fill(ArtShape.RoundedRect(new Rect(x, 3, 2, 17), 1), ArtCanvas.Darken(p.Surface, 0.45f));
            c.Fill(ArtShape.Circle(new Vector2(x + 8, 11), 1.8f), ArtCanvas.Darken(p.Surface, 0.6f));
            c.Fill(ArtShape.Circle(new Vector2(x + 52, 11), 1.8f), ArtCanvas.Darken(p.Surface, 0.6f));
        }
    }

    /// <summary>A band along the top of a canvas whose lower edge waves gently.</summary>
    static ArtShape WavyBand(int width, float top, float depth, float wave, float frequency)
    {
        var edge = new List<Vector2> { new(0, top), new(width, top) };
        for (var x = (float)width; x >= 0; x -= 12)
            edge.Add(new Vector2(x, top + depth + wave * MathF.Sin(x * frequency) + wave * 0.6f * MathF.Sin(x * frequency * 3.7f + 1.1f)));
        return ArtShape.Polygon(edge.ToArray());
    }

    /// <summary>How much wider a wall is drawn than it stands, so that the floors' cliff edges hide behind it.</summary>
    public const float WallDrawnWidth = 1.6f;

    /// <summary>A wall column of mortared blocks of the theme's stone, <see cref="WallDrawnWidth"/> wide and <see cref="WallHeight"/> high; pivot at the bottom centre.</summary>
    public static Sprite Wall(StageTheme theme) =>
        SpriteFactory.Create(Key(theme, "wall"), (int)(WallDrawnWidth * Unit), (int)(WallHeight * Unit), PixelsPerUnit, c =>
        {
            var p = StagePalette.For(theme);
            var w = c.Width;
            c.Fill(ArtShape.RoundedRect(new Rect(2, 0, w - 4, c.Height), 3), ArtCanvas.Darken(p.Wall, 0.5f));
            const int row = 25;
            var block = w / 2;
            for (var r = 0; r < c.Height / row; r++)
            {
                var shift = r % 2 == 0 ? 0 : -block / 2;
                for (var x = shift; x < w; x += block)
                {
                    var left = Math.Max(x + 2, 4);
                    var right = Math.Min(x + block - 2, w - 4);
                    var stone = ArtShape.RoundedRect(new Rect(left, r * row + 2, right - left, row - 4), 4);
                    c.FillShaded(stone, (r * 7 + x) % 3 == 0 ? ArtCanvas.Darken(p.Wall, 0.1f) : p.Wall, ShadeStyle.Soft);
                }
                if (theme == StageTheme.Forge && r % 5 == 2)
                    c.Fill(ArtShape.RoundedRect(new Rect(8, r * row - 1, w - 16, 2), 1), p.FarAccent.WithAlpha(0.7f));
                if (theme == StageTheme.Meadow && r % 4 == 1)
                    c.Fill(ArtShape.Ellipse(new Vector2(r % 8 == 1 ? 16 : w - 20, r * row + 4), new Vector2(11, 5)), p.MidAccent.WithAlpha(0.8f));
            }
            if (theme != StageTheme.Harbour) return;
            for (var y = 60; y < c.Height; y += 180)
            {
                c.FillShaded(ArtShape.RoundedRect(new Rect(2, y, w - 4, 9), 2), Color.FromHex("#4A4E58"), ShadeStyle.Default with { OutlineWidth = 1.5f });
                foreach (var bolt in new[] { w * 0.25f, w * 0.75f }) c.Fill(ArtShape.Circle(new Vector2(bolt, y + 4.5f), 2.5f), Color.FromHex("#9AA3B2"));
            }
        }, new Vector2(0.5f, 0f));

    /// <summary>
    /// What lies in a pit <paramref name="units"/> wide: a dark earthen throat, or water or lava whose surface lies
    /// <see cref="PitSurface"/> below the floor, with its highlights; pivot at the top centre (the floor's top).
    /// </summary>
    public static Sprite Pit(StageTheme theme, int units) =>
        SpriteFactory.Create(Key(theme, "pit-" + units), units * Unit, (int)(PitDepth * Unit), PixelsPerUnit, c =>
        {
            var p = StagePalette.For(theme);
            var (w, h) = (c.Width, c.Height);
            if (theme == StageTheme.Meadow)
            {
                c.Fill(ArtShape.RoundedRect(c.Area, 0), Paint.Vertical(0, p.PitLight, h * 0.6f, p.Pit));
                return;
            }
            var surface = PitSurface * PixelsPerUnit;
            var lava = theme == StageTheme.Forge;
            var liquid = WavyBand(w, top: h, depth: surface - h, 3f, 0.12f);
            var top = lava ? p.FarAccent : p.PitLight;
            c.Fill(liquid, Paint.Vertical(surface, top, surface + (lava ? 90 : 200), ArtCanvas.Darken(p.Pit, lava ? 0.75f : 0.5f)));
            c.Fill(ArtShape.RoundedRect(new Rect(0, surface - 2, w, lava ? 4 : 5), 2), ArtCanvas.Lighten(p.PitLight, lava ? 0.2f : 0.5f).WithAlpha(0.85f));
            for (var i = 0; i < w / 30; i++)
            {
                var at = new Vector2(14 + i * 30 + i * 17 % 11, surface + 12 + i * 23 % 60);
                if (lava) c.Fill(ArtShape.Ellipse(at, new Vector2(5 + i % 3 * 2, 2.5f + i % 2)), p.PitLight.WithAlpha(0.7f));
                else c.Fill(ArtShape.RoundedRect(new Rect(at.X, at.Y, 16 + i % 3 * 6, 2.5f), 1.2f), Color.White.WithAlpha(0.35f));
            }
        }, new Vector2(0.5f, 1f));
}
