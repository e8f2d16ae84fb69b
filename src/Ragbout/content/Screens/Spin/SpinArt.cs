/*
 * Draws the pictures of the lucky spin in code, each as a named sprite from SpriteFactory with a
 * callback that paints its canvas. Within a callback later calls paint over earlier ones, so
 * shadows come first and highlights last. The wedge, rim and wheel share WheelSize, and SpinScreen
 * uses the same constant to size and place them. The prize pictures go through Pictogram, which
 * paints a common disc and then the caller's glyph.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Screens.Spin;

/// <summary>The lucky spin's pictures: the wheel's wedge (tinted per sector), its rim, hub and pointer, and the prize pictograms.</summary>
internal static class SpinArt
{
    /// <summary>
    /// Width and height of the wheel in canvas pixels and in screen units alike; changing it also
    /// moves the pointer and rim, but not the fixed picture and caption heights in SpinScreen.
    /// </summary>
    public const int WheelSize = 660;
    const float Half = WheelSize / 2f;

    /// <summary>One 45-degree wedge pointing up from the wheel's centre, white and shaded so a tint colours it.</summary>
    public static Sprite Wedge => SpriteFactory.Create("spin/wedge", WheelSize, WheelSize, 100, c =>
    {
        // The sprite covers the whole wheel although one wedge is painted, so its centre is the
        // wheel's centre and turning it by a multiple of 45 degrees puts it in its sector.
        var centre = new Vector2(Half);
        var points = new List<Vector2> { centre };
        // Steps of 1.5 degrees give 31 points along the arc, joined to the centre. The limit lies
        // slightly above 22.5 so that the closing point at the edge is included.
        for (var deg = -22.5f; deg <= 22.51f; deg += 1.5f)
        {
            var rad = deg * MathF.PI / 180f;
            // Canvas y grows downwards, so the minus on the cosine points the wedge up: 0 degrees
            // gives (330, 330 - 316) = (330, 14).
            points.Add(centre + new Vector2(MathF.Sin(rad), -MathF.Cos(rad)) * (Half - 14));
        }
        var wedge = ArtShape.Polygon([.. points]);
        c.Fill(wedge, Paint.Radial(centre, Half, Color.White, ArtCanvas.Darken(Color.White, 0.18f)));
        c.Stroke(wedge, 3f, Color.White.WithAlpha(0.85f));
    });

    /// <summary>The golden rim with its lights.</summary>
    public static Sprite Rim => SpriteFactory.Create("spin/rim", WheelSize + 60, WheelSize + 60, 100, c =>
    {
        var centre = new Vector2((WheelSize + 60) / 2f);
        // The ring reaches from radius 316, where the wedges end, to 356. The canvas is 60 larger
        // than the wheel, which leaves it a half of 360.
        var outer = Half + 26;
        c.DropShadow(ArtShape.Circle(centre, outer), new Vector2(0, 10), 12f, 0.45f);
        c.FillExcept(ArtShape.Circle(centre, outer), ArtShape.Circle(centre, Half - 14), Paint.Radial(centre, outer, HudPalette.Gold, ArtCanvas.Darken(HudPalette.Gold, 0.35f)));
        c.Stroke(ArtShape.Circle(centre, outer - 2), 4f, ArtCanvas.Darken(HudPalette.Gold, 0.5f));
        // Lights stand 15 degrees apart at radius 336, the middle of the ring. Their number is
        // even, so the two alternating colours also alternate where the circle closes.
        for (var i = 0; i < 24; i++)
        {
            var rad = i * MathF.PI / 12f;
            var at = centre + new Vector2(MathF.Sin(rad), MathF.Cos(rad)) * (Half + 6);
            c.Fill(ArtShape.Circle(at, 7), i % 2 == 0 ? Color.White : Color.FromHex("#FFF2B0"));
        }
    });

    public static Sprite Hub => SpriteFactory.Create("spin/hub", 150, 150, 100, c =>
    {
        // Two pixels above the middle of the canvas, leaving more room below for the shadow, which
        // is shifted down by 5.
        var centre = new Vector2(75, 73);
        c.DropShadow(ArtShape.Circle(centre, 62), new Vector2(0, 5), 6f, 0.4f);
        c.FillShaded(ArtShape.Circle(centre, 62), HudPalette.Ink, ShadeStyle.Default with { OutlineWidth = 4f });
        c.Stroke(ArtShape.Circle(centre, 50), 4f, HudPalette.Gold);
        c.Fill(HudIcons.Star(centre, 30), HudPalette.Gold);
    });

    /// <summary>The pointer over the wheel's top, pointing down at the prize.</summary>
    public static Sprite Pointer => SpriteFactory.Create("spin/pointer", 110, 130, 100, c =>
    {
        // The tip at y 120 is 10 above the canvas's lower edge; SpinScreen's placement of the
        // pointer depends on that distance.
        var tip = ArtShape.Polygon(new Vector2(14, 16), new Vector2(96, 16), new Vector2(55, 120));
        c.DropShadow(tip, new Vector2(0, 5), 5f, 0.45f);
        c.FillShaded(tip, HudPalette.Skill, ShadeStyle.Default with { OutlineWidth = 4f });
        c.Fill(ArtShape.Circle(new Vector2(55, 40), 12), Color.White);
    });

    /// <summary>The prize panel: a deep blue rounded plate with a golden rim.</summary>
    public static Sprite PrizePlate => SpriteFactory.Create("spin/prize-plate", 160, 160, 100, c =>
    {
        // An inset of 8 leaves space for the shadow, and the gradient runs from 8 to 152, exactly
        // the height of the plate.
        var body = ArtShape.RoundedRect(new Rect(8, 8, 144, 144), 42);
        c.DropShadow(body, new Vector2(0, 6), 8f, 0.5f);
        c.Fill(body, Paint.Vertical(8, Color.FromHex("#3A4A6A"), 152, Color.FromHex("#222C40")));
        c.StrokeInside(body, 6f, HudPalette.Gold);
    });

    public static Sprite Coins => Pictogram("spin/coins", HudPalette.Gold, (c, centre) => c.Fill(HudIcons.Star(centre, 20), ArtCanvas.Lighten(HudPalette.Gold, 0.5f)));

    public static Sprite Power => Pictogram("spin/power", HudPalette.Jump, (c, centre) =>
    {
        // A bolt consists of several shapes, so each is filled in turn.
        foreach (var s in HudIcons.Bolt(centre, 28)) c.Fill(s, Color.White);
    });

    public static Sprite Gift => Pictogram("spin/gift", HudPalette.Skill, (c, centre) =>
    {
        // Box, ribbon, then lid: the lid is painted last and hides the ribbon's top 10 pixels, so
        // the gold shows only on the box.
        c.Fill(ArtShape.RoundedRect(new Rect(centre.X - 20, centre.Y - 10, 40, 30), 4), Color.White);
        c.Fill(ArtShape.RoundedRect(new Rect(centre.X - 4, centre.Y - 18, 8, 38), 2), HudPalette.Gold);
        c.Fill(ArtShape.RoundedRect(new Rect(centre.X - 24, centre.Y - 18, 48, 10), 3), Color.White);
    });

    /// <summary>
    /// Shared base of the prize pictures: a shaded disc of radius 40, then the glyph, which
    /// receives the canvas and the disc's centre and must fit within that radius.
    /// </summary>
    static Sprite Pictogram(string name, Color colour, Action<ArtCanvas, Vector2> glyph) => SpriteFactory.Create(name, 96, 96, 100, c =>
    {
        var centre = new Vector2(48, 46);
        c.DropShadow(ArtShape.Circle(centre, 40), new Vector2(0, 3), 4f, 0.35f);
        c.FillShaded(ArtShape.Circle(centre, 40), colour, ShadeStyle.Default with { OutlineWidth = 3.5f });
        glyph(c, centre);
    });
}
