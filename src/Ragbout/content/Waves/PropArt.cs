/*
 * Draws the stage props in code, each property handing SpriteFactory a key, a canvas size and a
 * painting callback. Coordinates are canvas pixels with y running downwards, and later shapes
 * cover earlier ones. The keys carry no theme and the colours are fixed, so a prop looks the same
 * on whichever stage it stands.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Waves;

/// <summary>The small pictures standing on the stages behind the fighters: shrubs, crates, barrels, lamps and rocks. Pivots at the bottom.</summary>
internal static class PropArt
{
    /// <summary>
    /// Turns canvas pixels into world size, so 240 pixels make 2.4 units; the shapes use fixed
    /// pixels, so changing this rescales the props instead of sharpening them.
    /// </summary>
    const float PixelsPerUnit = 100f;
    /// <summary>
    /// Pivot y counts from the bottom, unlike canvas y, so 0 puts a prop's foot at its position.
    /// </summary>
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Color Wood = Color.FromHex("#C98A4B");
    static readonly Color Iron = Color.FromHex("#5B6370");

    /// <summary>A round shrub of leafy lumps, 2.4 units wide.</summary>
    public static Sprite Bush => SpriteFactory.Create("stage/prop/bush", 240, 130, PixelsPerUnit, c =>
    {
        var leaf = ShrubArt.Leaf;
        ShrubArt.PaintLumps(c);
        foreach (var (x, y, r, bloom) in new[] { (58f, 62f, 7f, "#F25C7A"), (112f, 36f, 8f, "#FFD84A"), (168f, 66f, 6f, "#FFFFFF"), (140f, 90f, 6f, "#F25C7A") })
        {
            // The blossom goes on over the leaves, then its heart at 0.4 of the radius: 2.8 for a
            // blossom of 7.
            c.Fill(ArtShape.Circle(new Vector2(x, y), r), Color.FromHex(bloom));
            c.Fill(ArtShape.Circle(new Vector2(x, y), r * 0.4f), Color.FromHex("#FFB02E"));
        }
    }, Bottom);

    /// <summary>A wooden crate one unit high, braced across.</summary>
    public static Sprite Crate => SpriteFactory.Create("stage/prop/crate", 104, 104, PixelsPerUnit, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 2, 100, 100), 8), Wood, ShadeStyle.Default with { OutlineWidth = 4f });
        var dark = ArtCanvas.Darken(Wood, 0.3f);
        c.Fill(ArtShape.RoundedRect(new Rect(14, 14, 76, 76), 4), ArtCanvas.Darken(Wood, 0.12f));
        // Runs from upper left to lower right between 18 and 86, inside the panel's 14 to 90.
        var brace = ArtShape.Polygon(new(18, 26), new(26, 18), new(86, 78), new(78, 86));
        c.Fill(brace, ArtCanvas.Lighten(Wood, 0.08f));
        c.Stroke(brace, 2f, dark);
    }, Bottom);

    /// <summary>A banded barrel, 0.7 units wide.</summary>
    public static Sprite Barrel => SpriteFactory.Create("stage/prop/barrel", 72, 96, PixelsPerUnit, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(4, 2, 64, 92), 22);
        c.FillShaded(body, Color.FromHex("#9A6234"), ShadeStyle.Default with { OutlineWidth = 3f });
        foreach (var y in new[] { 18f, 72f })
            c.FillShaded(ArtShape.RoundedRect(new Rect(4, y, 64, 8), 3), Iron, ShadeStyle.Soft);
        // Three seams, at 20, 36 and 52; painted last, they also run across the iron bands.
        for (var x = 20f; x < 60f; x += 16f) c.Fill(ArtShape.RoundedRect(new Rect(x, 8, 2, 80), 1), Color.FromHex("#6E4424").WithAlpha(0.6f));
    }, Bottom);

    /// <summary>A harbour lamp post, 3 units high, its lamp lit.</summary>
    public static Sprite Lamp => SpriteFactory.Create("stage/prop/lamp", 90, 300, PixelsPerUnit, c =>
    {
        var lamp = new Vector2(45, 40);
        // Fades to nothing at radius 42, so it spans 3 to 87 of the 90 pixels and shows no hard
        // edge at the sides.
        c.Fill(ArtShape.Circle(lamp, 42), Paint.Radial(lamp, 42, Color.FromHex("#FFE3A0").WithAlpha(0.8f), Color.FromHex("#FFE3A0").WithAlpha(0f)));
        c.FillShaded(ArtShape.RoundedRect(new Rect(40, 56, 10, 236), 3), Color.FromHex("#3A3F4B"), ShadeStyle.Default with { OutlineWidth = 1.5f });
        c.FillShaded(ArtShape.RoundedRect(new Rect(28, 282, 34, 16), 4), Color.FromHex("#3A3F4B"));
        // Ends at 58, two pixels below the post's top at 56, so no gap shows between them.
        c.FillShaded(ArtShape.RoundedRect(new Rect(30, 24, 30, 34), 6), Color.FromHex("#FFD978"), ShadeStyle.Soft);
        c.FillShaded(ArtShape.RoundedRect(new Rect(26, 16, 38, 10), 4), Color.FromHex("#3A3F4B"));
    }, Bottom);

    /// <summary>A lump of basalt with a glowing seam, 1.4 units wide.</summary>
    public static Sprite Rock => SpriteFactory.Create("stage/prop/rock", 140, 90, PixelsPerUnit, c =>
    {
        var rock = ArtShape.Polygon(new(6, 88), new(18, 34), new(52, 8), new(96, 16), new(128, 46), new(136, 88));
        c.FillShaded(rock, Color.FromHex("#3E353C"), ShadeStyle.Default with { OutlineWidth = 3f });
        var seam = ArtShape.Polygon(new(50, 30), new(56, 30), new(76, 62), new(70, 84), new(64, 84), new(68, 62));
        // The widened, softened copy goes under the sharp seam and shows as a glow around it; the
        // other order would dull the seam.
        c.Fill(seam.Grow(3), Color.FromHex("#FF6A2A").WithAlpha(0.35f), 3f);
        c.Fill(seam, Paint.Vertical(30, Color.FromHex("#FFC247"), 84, Color.FromHex("#E0552B")));
    }, Bottom);
}
