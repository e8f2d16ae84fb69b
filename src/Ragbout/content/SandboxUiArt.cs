/*
 * Paints the controls that SandboxUi and BattleControls put on screen, each through a
 * SpriteFactory.Create callback on a pixel canvas. Shadows are painted before the shapes that cast
 * them, and the bodies sit a little above the middle to leave room below. Several canvas sizes
 * match the rectangles SandboxUi gives them, so resizing one side alone would stretch the picture.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content;

/// <summary>The sandbox's on-screen controls: joystick ring and knob, a button, the slider parts and the minimap frame.</summary>
internal static class SandboxUiArt
{
    static readonly Color Ink = Color.FromHex("#1F2A3A");
    static readonly Color Accent = Color.FromHex("#FF9F1C");
    static readonly Color Panel = Color.FromHex("#F4F7FA");

    public static Sprite JoystickRing => SpriteFactory.Create("sandbox-ui/ring", 256, 256, 100, c =>
    {
        var centre = new Vector2(128);
        c.Fill(ArtShape.Circle(centre, 124), Paint.Radial(centre, 124, Ink.WithAlpha(0.15f), Ink.WithAlpha(0.4f)));
        c.Stroke(ArtShape.Circle(centre, 120), 5f, Color.White.WithAlpha(0.75f));
        // Four arrowheads, a quarter turn apart. For i = 0 the direction is (1, 0), the tip is
        // (232, 128) and the base corners are (216, 141) and (216, 115).
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The direction turned by a quarter, used to spread the base of the arrowhead to both
            // sides.
            var side = new Vector2(-dir.Y, dir.X);
            var tip = centre + dir * 104;
            c.Fill(ArtShape.Polygon(tip, tip - dir * 16 + side * 13, tip - dir * 16 - side * 13), Color.White.WithAlpha(0.7f));
        }
    });

    public static Sprite JoystickKnob => SpriteFactory.Create("sandbox-ui/knob", 128, 128, 100, c =>
    {
        c.DropShadow(ArtShape.Circle(new Vector2(64), 54), new Vector2(0, 5), 8f, 0.35f);
        // Centred at y 60 on a canvas 128 high: 6 pixels stay free above and 14 below, where the
        // shadow falls.
        c.FillShaded(ArtShape.Circle(new Vector2(64, 60), 54), Accent);
        c.Fill(ArtShape.Circle(new Vector2(64, 60), 30), ArtCanvas.Darken(Accent, 0.12f).WithAlpha(0.5f));
    });

    public static Sprite Button => SpriteFactory.Create("sandbox-ui/button", 340, 124, 100, c =>
    {
        // The canvas equals the 340 by 124 rectangle of the drop button; the body leaves 12 pixels
        // below it for the shadow.
        var body = ArtShape.RoundedRect(new Rect(6, 4, 328, 108), 30);
        c.DropShadow(body, new Vector2(0, 8), 6f, 0.35f);
        c.FillShaded(body, Accent, ShadeStyle.Default with { OutlineWidth = 4f, RimWidth = 0.12f });
    });

    public static Sprite SliderTrack => SpriteFactory.Create("sandbox-ui/track", 400, 40, 100, c =>
    {
        // The groove is 24 pixels high in a 40-pixel canvas, leaving 8 above and below.
        c.Fill(ArtShape.RoundedRect(new Rect(2, 8, 396, 24), 12), Ink.WithAlpha(0.45f));
        c.StrokeInside(ArtShape.RoundedRect(new Rect(2, 8, 396, 24), 12), 3f, Color.White.WithAlpha(0.7f));
    });

    /// <summary>
    /// Uses the track's canvas size, so the two line up when laid over each other. The bar sits 4
    /// pixels inside the groove on all sides, clear of the track's 3-pixel border.
    /// </summary>
    public static Sprite SliderFill => SpriteFactory.Create("sandbox-ui/fill", 400, 40, 100, c =>
        c.Fill(ArtShape.RoundedRect(new Rect(6, 12, 388, 16), 8), Paint.Vertical(12, ArtCanvas.Lighten(Accent, 0.25f), 28, Accent)));

    public static Sprite SliderHandle => SpriteFactory.Create("sandbox-ui/handle", 64, 64, 100, c =>
    {
        c.DropShadow(ArtShape.Circle(new Vector2(32), 26), new Vector2(0, 3), 5f, 0.35f);
        c.FillShaded(ArtShape.Circle(new Vector2(32, 30), 26), Panel);
    });

    public static Sprite MinimapFrame => SpriteFactory.Create("sandbox-ui/minimap-frame", 420, 290, 100, c =>
    {
        var frame = ArtShape.RoundedRect(new Rect(1, 1, 418, 288), 14);
        // Only borders are painted, so the middle stays open for the minimap. The wide light band
        // comes first, as it would cover the dark line on its outer edge.
        c.StrokeInside(frame, 9f, Panel);
        c.StrokeInside(frame, 3f, Ink.WithAlpha(0.8f));
        // Shrinking the shape by the band's 9 pixels puts this faint line right along the band's
        // inner edge.
        c.StrokeInside(frame.Grow(-9f), 2f, Ink.WithAlpha(0.35f));
    });
}
