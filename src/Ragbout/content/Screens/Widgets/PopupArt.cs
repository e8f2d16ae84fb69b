using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hud;

/// <summary>
/// The result popup's pictures, drawn at twice their size on screen: the two halves of the card, the title ribbons,
/// the star rows, the stat rows, the wide buttons and the second-chance card with its countdown dial.
/// </summary>
internal static class PopupArt
{
    public const int Scale = 2;
    public static readonly Vector2 HalfSize = new(288, 400);

    static readonly Color CardLeft = Color.FromHex("#25304A");
    static readonly Color CardRight = Color.FromHex("#2E3B5A");
    static readonly Color Trim = HudPalette.Gold;

    /// <summary>One half of the result card; only its outer corners are rounded, so the two halves join along a straight seam.</summary>
    public static Sprite Half(bool leftSide) => SpriteFactory.Create(leftSide ? "popup/half-left" : "popup/half-right",
        (int)HalfSize.X * Scale, (int)HalfSize.Y * Scale, 100, c =>
        {
            float w = c.Width, h = c.Height;
            var body = leftSide ? new Rect(6, 6, w + 60, h - 12) : new Rect(-60, 6, w + 54, h - 12);
            var shape = ArtShape.RoundedRect(body, 48);
            var colour = leftSide ? CardLeft : CardRight;
            c.Fill(shape, Paint.Vertical(6, ArtCanvas.Lighten(colour, 0.08f), h, ArtCanvas.Darken(colour, 0.12f)));
            var sheen = leftSide ? 0f : 120f;
            c.Fill(ArtShape.Capsule(new(sheen - 80, h + 40), new(sheen + h * 0.45f, -40), 70), Color.White.WithAlpha(0.035f));
            c.Fill(ArtShape.Capsule(new(sheen + 170, h + 40), new(sheen + 250 + h * 0.45f, -40), 26), Color.White.WithAlpha(0.03f));
            c.StrokeInside(shape, 6f, Trim.WithAlpha(0.9f));
            var inner = new Rect(body.X + 10, body.Y + 10, body.Width - 20, body.Height - 20);
            c.StrokeInside(ArtShape.RoundedRect(inner, 38), 2f, Color.White.WithAlpha(0.12f));
        });

    /// <summary>A title ribbon with folded tails, in the colour of the face.</summary>
    public static Sprite Ribbon(string name, Color colour) => SpriteFactory.Create("popup/ribbon-" + name, 440 * Scale, 96 * Scale, 100, c =>
    {
        float w = c.Width, h = c.Height;
        var dark = ArtCanvas.Darken(colour, 0.35f);
        var tailTop = h * 0.3f;
        c.Fill(ArtShape.Polygon(new(0, tailTop), new(w * 0.16f, tailTop), new(w * 0.16f, h - 6), new(0, h - 6), new(w * 0.05f, (tailTop + h) / 2)), dark);
        c.Fill(ArtShape.Polygon(new(w, tailTop), new(w * 0.84f, tailTop), new(w * 0.84f, h - 6), new(w, h - 6), new(w * 0.95f, (tailTop + h) / 2)), dark);
        var band = ArtShape.RoundedRect(new Rect(w * 0.09f, 6, w * 0.82f, h - 34), 22);
        c.DropShadow(band, new Vector2(0, 8), 8f, 0.35f);
        c.FillShaded(band, colour, ShadeStyle.Default with { OutlineWidth = 5f, RimWidth = 0.12f });
    });

    /// <summary>Three star slots, the first <paramref name="gold"/> of them gold; the middle star stands higher and larger.</summary>
    public static Sprite Stars(int gold) => SpriteFactory.Create("popup/stars-" + gold, 300 * Scale, 96 * Scale, 100, c =>
    {
        var slots = new[] { (new Vector2(0.2f, 0.6f), 0.36f), (new Vector2(0.5f, 0.45f), 0.46f), (new Vector2(0.8f, 0.6f), 0.36f) };
        for (var i = 0; i < slots.Length; i++)
        {
            var (at, size) = slots[i];
            var centre = new Vector2(at.X * c.Width, at.Y * c.Height);
            var radius = size * c.Height;
            var star = HudIcons.Star(centre, radius);
            c.DropShadow(star, new Vector2(0, 6), 6f, 0.4f);
            if (i < gold)
            {
                c.FillShaded(star, HudPalette.Gold, ShadeStyle.Default with { OutlineWidth = 5f });
                c.Fill(HudIcons.Star(centre + new Vector2(0, -radius * 0.08f), radius * 0.45f), ArtCanvas.Lighten(HudPalette.Gold, 0.5f).WithAlpha(0.7f));
            }
            else c.FillShaded(star, Color.FromHex("#3D4A66"), ShadeStyle.Default with { OutlineWidth = 5f, Highlight = 0.15f });
        }
    });

    /// <summary>A faint band behind one line of numbers.</summary>
    public static Sprite StatRow => SpriteFactory.Create("popup/stat-row", 256 * Scale, 46 * Scale, 100, c =>
        c.Fill(ArtShape.RoundedRect(new Rect(2, 2, c.Width - 4, c.Height - 4), 30), Color.White.WithAlpha(0.07f)));

    /// <summary>A wide shaded button in <paramref name="colour"/> (sliced at its round ends).</summary>
    public static Sprite Wide(string name, Color colour) => SpriteFactory.Create("popup/button-" + name, 120, 96, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(4, 4, 112, 80), 28);
        c.DropShadow(body, new Vector2(0, 6), 5f, 0.35f);
        c.FillShaded(body, colour, ShadeStyle.Default with { OutlineWidth = 4f, RimWidth = 0.14f });
    });

    /// <summary>A pictogram for a wide button.</summary>
    public static Sprite Glyph(string name, Action<ArtCanvas, Vector2, float> draw) =>
        SpriteFactory.Create("popup/glyph-" + name, 96, 96, 100, c => draw(c, new Vector2(48, 50), 70));

    /// <summary>Draws a set of pictogram shapes in white over a soft shadow.</summary>
    public static Action<ArtCanvas, Vector2, float> Shapes(Func<Vector2, float, ArtShape[]> icon) => (c, centre, size) =>
    {
        foreach (var shape in icon(centre, size)) c.Fill(shape.Offset(new Vector2(0, 4)), Color.Black.WithAlpha(0.25f));
        foreach (var shape in icon(centre, size)) c.Fill(shape, Color.White);
    };

    /// <summary>The card of the second-chance offer: dark, with a teal rim.</summary>
    public static Sprite ChanceCard => Card("chance-card", HudPalette.Chance);

    /// <summary>A dark card with a coloured rim, drawn sliced (border 56) at any size.</summary>
    public static Sprite Card(string name, Color rim) => SpriteFactory.Create("popup/" + name, 160, 160, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(6, 6, 148, 148), 44);
        c.Fill(body, Paint.Vertical(6, Color.FromHex("#2B3957"), 154, Color.FromHex("#1B2438")));
        c.StrokeInside(body, 6f, rim);
        c.StrokeInside(body.Grow(-10), 2f, Color.White.WithAlpha(0.12f));
    });

    /// <summary>The dial behind the countdown number.</summary>
    public static Sprite Dial => SpriteFactory.Create("popup/dial", 150 * Scale, 150 * Scale, 100, c =>
    {
        var centre = new Vector2(c.Width / 2f);
        var r = c.Width / 2f - 10;
        c.DropShadow(ArtShape.Circle(centre, r), new Vector2(0, 8), 10f, 0.45f);
        c.Fill(ArtShape.Circle(centre, r), Paint.Radial(centre - new Vector2(0, r * 0.3f), r * 1.3f, Color.FromHex("#33415F"), Color.FromHex("#151C2C")));
        c.StrokeInside(ArtShape.Circle(centre, r), 10f, Color.White.WithAlpha(0.85f));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Fill(ArtShape.Capsule(centre + d * (r - 34), centre + d * (r - 22), 4), Color.White.WithAlpha(0.35f));
        }
    });
}
