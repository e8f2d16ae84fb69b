/*
 * Draws the minimap's frame and zoom buttons as sprites for MiniMapView; both buttons share one
 * routine, where only the plus sign gets an upright bar.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Control;

/// <summary>The minimap's frame and its round zoom buttons with a magnifier sign.</summary>
internal static class MiniMapArt
{
    static readonly Color Ink = Color.FromHex("#1F2A3A");
    static readonly Color Panel = Color.FromHex("#F4F7FA");
    static readonly Color Accent = Color.FromHex("#2EC4B6");

    public static Sprite Frame => SpriteFactory.Create("minimap/frame", 400, 300, 100, c =>
    {
        var frame = ArtShape.RoundedRect(new Rect(1, 1, 398, 298), 16);
        c.StrokeInside(frame, 10f, Panel);
        c.StrokeInside(frame, 3f, Ink.WithAlpha(0.8f));
        // Shrinking the outline by 10 puts this thin line just inside the 10-unit band; nothing is
        // painted further in, so the middle stays open.
        c.StrokeInside(frame.Grow(-10f), 2f, Ink.WithAlpha(0.35f));
    });

    public static Sprite ZoomIn => Button("minimap/zoom-in", plus: true);

    public static Sprite ZoomOut => Button("minimap/zoom-out", plus: false);

    static Sprite Button(string name, bool plus) => SpriteFactory.Create(name, 96, 96, 100, c =>
    {
        // Sits 2 above the middle of the 96-unit canvas: the circle leaves 6 above and 10 below,
        // where the shadow falls.
        var centre = new Vector2(48, 46);
        c.DropShadow(ArtShape.Circle(centre, 40), new Vector2(0, 4), 5f, 0.35f);
        c.FillShaded(ArtShape.Circle(centre, 40), Accent, ShadeStyle.Default with { OutlineWidth = 3f });
        // A magnifier: the lens with its sign, the handle towards the bottom right.
        var lens = centre + new Vector2(-5, -5);
        // Starts about 17 from the lens centre (12 across, 12 down), so it meets the ring without
        // reaching the sign.
        c.Fill(ArtShape.Capsule(lens + new Vector2(12, 12), lens + new Vector2(24, 24), 4.5f), Panel);
        c.Stroke(ArtShape.Circle(lens, 15), 5f, Panel);
        c.Fill(ArtShape.Capsule(lens - new Vector2(7, 0), lens + new Vector2(7, 0), 2.5f), Panel);
        if (plus) c.Fill(ArtShape.Capsule(lens - new Vector2(0, 7), lens + new Vector2(0, 7), 2.5f), Panel);
    });
}
