/*
 * Builds each weapon picture through a property that hands Make a name, a canvas size, a grip
 * pixel and a drawing callback. Make turns the grip into a pivot in fractions of the canvas, has
 * SpriteFactory create the sprite, and returns it with the grip in a WeaponLook. Inside a callback
 * the order of calls is the layering, since later shapes cover earlier ones, so moving a line can
 * expose a joint or hide a detail. Coordinates are canvas pixels with y down. The properties store
 * nothing themselves: each read goes through Make again.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Weapons;

/// <summary>
/// The held weapons' pictures, drawn once with the art toolkit in the game's flat shaded style. Every weapon is drawn
/// with its business end (barrel, blade, bell) towards +x; its grip point is where the hand holds it.
/// </summary>
internal static partial class WeaponArt
{
    /// <summary>
    /// Canvas pixels to one world unit, so a larger number gives a smaller weapon: a 110 pixel bat
    /// is 110 / 72 ≈ 1.53 units long, and at the head pieces' 68 it would be 1.62. It must stay
    /// const to serve as Make's default argument.
    /// </summary>
    public const float PixelsPerUnit = 72f;

    /// <summary>Head pieces are drawn at this resolution, to sit over the fighter's big round head.</summary>
    const float HeadPixelsPerUnit = 68f;

    /// <summary>Boots are drawn at this resolution, to fit round the fighter's slim lower leg.</summary>
    const float LegPixelsPerUnit = 100f;

    /// <summary>
    /// Copies of the default style that differ in outline width alone. Line goes round large masses
    /// such as bodies and stocks, Thin round small fittings such as guards and pommels.
    /// </summary>
    static readonly ShadeStyle Line = ShadeStyle.Default with { OutlineWidth = 2f };
    static readonly ShadeStyle Thin = ShadeStyle.Default with { OutlineWidth = 1.5f };

    /// <summary>
    /// Shades shared across the pictures, so changing one recolours each weapon that uses it.
    /// Drawings derive their shadows and see-through tints from these with Darken, Lighten and
    /// WithAlpha.
    /// </summary>
    static readonly Color Rust = Color.FromHex("#9C6B4E");
    static readonly Color Gunmetal = Color.FromHex("#5B6778");
    static readonly Color Steel = Color.FromHex("#B8C3CF");
    static readonly Color Bronze = Color.FromHex("#C8923A");
    static readonly Color Gold = Color.FromHex("#F5C542");
    static readonly Color Wood = Color.FromHex("#C98B4B");
    static readonly Color DarkWood = Color.FromHex("#8A5A3C");
    static readonly Color Leather = Color.FromHex("#6E4630");
    static readonly Color Red = Color.FromHex("#D64545");
    static readonly Color Cherry = Color.FromHex("#C8283A");
    static readonly Color Olive = Color.FromHex("#6D8A3A");
    static readonly Color Leaf = Color.FromHex("#5FAE57");
    static readonly Color Violet = Color.FromHex("#7B4FD1");
    static readonly Color Paper = Color.FromHex("#F4F1E8");
    static readonly Color Orange = Color.FromHex("#FF8A2A");
    static readonly Color Aqua = Color.FromHex("#3EB6E8");
    static readonly Color Canvas = Color.FromHex("#B89A6A");
    /// <summary>
    /// A dark blue-grey, not pure black.
    /// </summary>
    static readonly Color Black = Color.FromHex("#2F3440");

    /// <summary>A picture whose pivot is the grip pixel <paramref name="grip"/> (canvas pixels, y down).</summary>
    static WeaponLook Make(string name, int w, int h, Vector2 grip, Action<ArtCanvas> draw, float pixelsPerUnit = PixelsPerUnit) =>
        new(SpriteFactory.Create("weapons/" + name, w, h, pixelsPerUnit, draw, new Vector2(grip.X / w, 1f - grip.Y / h)), grip);

    /// <summary>A wooden baseball bat, thick end towards +x.</summary>
    public static WeaponLook WoodenBat => Make("WoodenBat", 110, 24, new(12, 12), c =>
    {
        // Mirrored about y = 12, the grip's own height, so the bat swings true about the hand. It
        // widens from 8 pixels at x = 40 to 18 at x = 104.
        c.FillShaded(ArtShape.Polygon(new(4, 9), new(40, 8), new(104, 3), new(108, 12), new(104, 21), new(40, 16), new(4, 15)), Color.FromHex("#D9A766"), Line);
        c.Fill(ArtShape.Polygon(new(44, 9), new(100, 6), new(102, 9), new(44, 11)), Color.White.WithAlpha(0.35f));
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 7, 26, 10), 3), Color.FromHex("#3A3F4B"), Thin);
        // Gives four tape ridges, at x = 8, 13, 18 and 23; 28 fails the test, which keeps them
        // within the wrap that ends at x = 30.
        for (var x = 8f; x < 28f; x += 5f) c.Fill(ArtShape.RoundedRect(new Rect(x, 7, 1.5f, 10), 0.5f), Color.White.WithAlpha(0.2f));
        c.FillShaded(ArtShape.Circle(new Vector2(4, 12), 4.5f), Color.FromHex("#3A3F4B"), Thin);
    });

    /// <summary>
    /// The grip lies inside the handle. Make turns (18, 30) on this 70 by 46 canvas into the pivot
    /// (18 / 70, 1 − 30 / 46) ≈ (0.26, 0.35), flipping y because pivots count upwards.
    /// </summary>
    public static WeaponLook RustyPistol => Make("RustyPistol", 70, 46, new(18, 30), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(10, 20), new(26, 20), new(24, 44), new(8, 44)), Leather, Line);
        // The trigger guard goes down before the body: its top, at y = 20, is then hidden by the
        // body, which reaches y = 22, and the ring seems to hang from it.
        c.Stroke(ArtShape.Circle(new Vector2(30, 26), 6), 2.5f, Gunmetal);
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 8, 62, 14), 3), Rust, Line);
        c.Fill(ArtShape.RoundedRect(new Rect(40, 10, 24, 3), 1.5f), Color.White.WithAlpha(0.25f));
        foreach (var x in new[] { 20f, 34f, 52f }) c.Fill(ArtShape.Circle(new Vector2(x, 17), 2.2f), ArtCanvas.Darken(Rust, 0.35f));
        c.FillShaded(ArtShape.RoundedRect(new Rect(8, 4, 8, 6), 2), Gunmetal, Thin);
        c.Fill(ArtShape.RoundedRect(new Rect(62, 6, 4, 4), 1), Gunmetal);
    });

    public static WeaponLook Kopis => Make("Kopis", 104, 36, new(14, 22), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(26, 20), new(50, 12), new(82, 6), new(102, 10), new(90, 20), new(64, 26), new(30, 28)), Steel, Line);
        c.Fill(ArtShape.Polygon(new(30, 22), new(60, 16), new(96, 11), new(62, 20)), Color.White.WithAlpha(0.45f));
        // Painted after the blade to cover its root at x = 26; the handle then overlaps the guard
        // by 2 pixels, so no gap shows.
        c.FillShaded(ArtShape.RoundedRect(new Rect(22, 10, 6, 24), 2), Bronze, Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 18, 20, 8), 3), Leather, Thin);
        c.FillShaded(ArtShape.Circle(new Vector2(4, 22), 4), Bronze, Thin);
    });

    public static WeaponLook BottleRocket => Make("BottleRocket", 96, 44, new(26, 30), c =>
    {
        // Drawn before the tube, which covers the handle's top 4 pixels, from y = 24 to 28.
        c.FillShaded(ArtShape.RoundedRect(new Rect(20, 24, 12, 20), 3), DarkWood, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 10, 80, 18), 8), Color.FromHex("#3E9B5B"), Line);
        c.Fill(ArtShape.RoundedRect(new Rect(30, 10, 6, 18), 1), Paper.WithAlpha(0.8f));
        c.Fill(ArtShape.RoundedRect(new Rect(56, 10, 6, 18), 1), Paper.WithAlpha(0.8f));
        c.FillShaded(ArtShape.Polygon(new(84, 8), new(94, 12), new(94, 26), new(84, 30)), Red, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(40, 2, 14, 8), 2), Gunmetal, Thin);
        c.Fill(ArtShape.Circle(new Vector2(8, 19), 5), Black);
    });

    public static WeaponLook DolaBlaster => Make("DolaBlaster", 80, 50, new(20, 34), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(12, 22), new(30, 22), new(28, 48), new(10, 48)), Color.FromHex("#2E7D4F"), Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 8, 56, 18), 6), Gold, Line);
        // The muzzle flares from 22 pixels high to 30 and starts 2 pixels inside the body's end at
        // x = 62, hiding the seam.
        c.FillShaded(ArtShape.Polygon(new(60, 6), new(76, 2), new(78, 32), new(60, 28)), Gold, Line);
        c.Fill(ArtShape.Circle(new Vector2(36, 17), 6), Color.FromHex("#2E7D4F"));
        ArtLines.Arc(c, new Vector2(36, 15), 2.4f, 330, 90, 1.4f, Gold);
        ArtLines.Arc(c, new Vector2(36, 19), 2.4f, 270, 150, 1.4f, Gold);
        // This guard is drawn after the body, so it is placed to meet the lower edge instead of
        // tucking under it: 32 − 6 = 26, where the body ends.
        c.Stroke(ArtShape.Circle(new Vector2(32, 32), 6), 2.5f, ArtCanvas.Darken(Gold, 0.3f));
        ArtLines.Glint(c, new Vector2(16, 12), 4, Color.White.WithAlpha(0.9f));
    });

    public static WeaponLook WaterGun => Make("WaterGun", 84, 56, new(24, 40), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(14, 26, 18, 28), 6), Orange, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 16, 70, 16), 7), Color.FromHex("#F25C8A"), Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(70, 20, 12, 8), 3), Orange, Thin);
        // The tank overlaps the body by 7 pixels, y = 16 to 23, and its slight transparency lets
        // the body show through there.
        c.FillShaded(ArtShape.Circle(new Vector2(40, 12), 11), Aqua.WithAlpha(0.9f), Line);
        c.Fill(ArtShape.Ellipse(new Vector2(36, 8), new Vector2(4, 2.5f)), Color.White.WithAlpha(0.7f));
        c.Stroke(ArtShape.Circle(new Vector2(38, 38), 6), 2.5f, Orange);
    });

    public static WeaponLook NunchakuStick => Make("NunchakuStick", 70, 22, new(10, 11), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 3, 58, 16), 7), Black, Line);
        c.Fill(ArtShape.RoundedRect(new Rect(10, 6, 42, 3), 1.5f), Color.White.WithAlpha(0.25f));
        foreach (var x in new[] { 8f, 50f }) c.Fill(ArtShape.RoundedRect(new Rect(x, 4, 4, 14), 1), Gold);
        // Two chain links, centred at x = 61 and 66. Each is 6 pixels wide, so they overlap by
        // one, and the first starts at 58, on the stick's end at 60.
        for (var x = 60f; x < 70f; x += 5f) c.Stroke(ArtShape.Ellipse(new Vector2(x + 1, 11), new Vector2(3, 2.2f)), 1.4f, Gunmetal);
    });

    public static WeaponLook Dagger => Make("Dagger", 70, 22, new(12, 11), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(24, 5), new(56, 6), new(68, 11), new(56, 16), new(24, 17)), Steel, Thin);
        c.Fill(ArtShape.Polygon(new(26, 10), new(58, 10), new(66, 11), new(26, 11.5f)), Color.White.WithAlpha(0.6f));
        c.FillShaded(ArtShape.RoundedRect(new Rect(20, 2, 6, 18), 2), Bronze, Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 7, 17, 8), 3), Leather, Thin);
        c.FillShaded(ArtShape.Circle(new Vector2(4, 11), 4), Bronze, Thin);
    });

    /// <summary>The bow stands across its arrow's line: the limbs run along y, the arrow leaves towards +x.</summary>
    public static WeaponLook ElvenBow => Make("ElvenBow", 40, 150, new(22, 75), c =>
    {
        var limb = Color.FromHex("#E3D7A8");
        ArtLines.Polyline(c, 2f, Color.White.WithAlpha(0.85f), new(8, 6), new(8, 144));
        // The dark arc goes first as an outline: it is 3 pixels wider than the limb and a degree
        // longer at each end. A centre off the canvas gives a shallow curve, which bulges to x =
        // −60 + 92 = 32 and comes back to about x = 3 at the tips.
        ArtLines.Arc(c, new Vector2(-60, 75), 92, -47, 47, 9f, ArtCanvas.Darken(limb, 0.45f));
        ArtLines.Arc(c, new Vector2(-60, 75), 92, -46, 46, 6f, limb);
        // The two leaves mirror each other about y = 75, so a point moved in one needs its partner
        // moved as well: 40 pairs with 110, 48 with 102.
        c.Fill(ArtShape.Polygon(new(26, 40), new(34, 48), new(30, 60)), Leaf);
        c.Fill(ArtShape.Polygon(new(26, 110), new(34, 102), new(30, 90)), Leaf);
        c.FillShaded(ArtShape.RoundedRect(new Rect(26, 62, 10, 26), 4), Leather, Thin);
    });

    /// <summary>The arrow drawn back in the other hand.</summary>
    public static WeaponLook NockedArrow => Make("NockedArrow", 90, 16, new(8, 8), c =>
    {
        // The last point, (8, 8), cuts the notch in the tail and is also the grip pixel, where the
        // fingers hold the arrow.
        c.Fill(ArtShape.Polygon(new(2, 2), new(16, 6), new(18, 8), new(16, 10), new(2, 14), new(8, 8)), Leaf);
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 6, 72, 4), 2), Wood, Thin);
        c.FillShaded(ArtShape.Polygon(new(74, 2), new(88, 8), new(74, 14), new(77, 8)), Steel, Thin);
    });

    public static WeaponLook Boomerang => Make("Boomerang", 80, 60, new(10, 50), c =>
    {
        c.FillShaded(ArtShape.Capsule(new Vector2(10, 50), new Vector2(40, 12), 8), Wood, Line);
        c.FillShaded(ArtShape.Capsule(new Vector2(40, 12), new Vector2(72, 46), 8), Wood, Line);
        // Each arm has its own outline, so this disc covers the lines that would cross at the
        // elbow.
        c.Fill(ArtShape.Circle(new Vector2(40, 13), 6), ArtCanvas.Darken(Wood, 0.08f));
        c.Fill(ArtShape.Capsule(new Vector2(16, 42), new Vector2(19, 38), 4), Red);
        c.Fill(ArtShape.Capsule(new Vector2(64, 38), new Vector2(67, 42), 4), Color.FromHex("#3A6EA5"));
    });

    public static WeaponLook CursedCleaver => Make("CursedCleaver", 96, 50, new(12, 34), c =>
    {
        // The glow comes first and reaches 2 pixels above and below the blade, leaving a violet
        // rim.
        c.Fill(ArtShape.RoundedRect(new Rect(34, 2, 60, 40), 6), Violet.WithAlpha(0.3f), 6f);
        c.FillShaded(ArtShape.Polygon(new(34, 6), new(90, 4), new(94, 10), new(92, 40), new(34, 40)), Color.FromHex("#4A4458"), Line);
        c.Fill(ArtShape.RoundedRect(new Rect(36, 34, 54, 4), 2), Color.FromHex("#C9A8FF"));
        c.Fill(ArtShape.Circle(new Vector2(82, 14), 4), Black);
        ArtLines.Polyline(c, 2f, Color.FromHex("#C9A8FF"), new(48, 14), new(56, 24), new(52, 30), new(64, 32));
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 28, 34, 12), 5), DarkWood, Line);
        // The rivets sit on the handle's centre line, y = 34, the first of them right at the grip
        // pixel.
        foreach (var x in new[] { 12f, 24f }) c.Fill(ArtShape.Circle(new Vector2(x, 34), 2.2f), Steel);
    });

    public static WeaponLook PaperPlane => Make("PaperPlane", 100, 56, new(20, 30), c =>
    {
        // Three flat triangles share the nose at (98, 28). Darkening the second by 0.14 and the
        // third by 0.28 makes them read as folds; the darkest is the keel and lies over both
        // wings.
        c.Fill(ArtShape.Polygon(new(4, 6), new(98, 28), new(22, 28)), Paper);
        c.Fill(ArtShape.Polygon(new(4, 50), new(98, 28), new(22, 28)), ArtCanvas.Darken(Paper, 0.14f));
        c.Fill(ArtShape.Polygon(new(22, 28), new(98, 28), new(16, 38)), ArtCanvas.Darken(Paper, 0.28f));
        ArtLines.Polyline(c, 1.5f, Black.WithAlpha(0.5f), new(4, 6), new(98, 28), new(4, 50));
        for (var y = 14; y <= 22; y += 4) ArtLines.Polyline(c, 1f, Black.WithAlpha(0.25f), new(30, y + 4), new(60, y + 10));
    });

    public static WeaponLook CherryBombBag => Make("CherryBombBag", 70, 70, new(14, 16), c =>
    {
        var sack = ArtShape.Polygon(new(14, 18), new(40, 14), new(64, 34), new(62, 60), new(30, 68), new(8, 54), new(6, 32));
        c.FillShaded(sack, Canvas, Line);
        c.Fill(ArtShape.Polygon(new(18, 30), new(44, 26), new(52, 36), new(22, 40)), ArtCanvas.Darken(Canvas, 0.15f));
        c.FillShaded(ArtShape.RoundedRect(new Rect(8, 10, 22, 10), 4), Leather, Thin);
        // The cherries follow the sack so that they lie over its top edge; each stem is placed
        // relative to its fruit.
        foreach (var (x, y) in new[] { (36f, 20f), (48f, 26f) })
        {
            c.FillShaded(ArtShape.Circle(new Vector2(x, y), 7), Cherry, Thin);
            ArtLines.Polyline(c, 2f, Leaf, new(x + 2, y - 6), new(x + 5, y - 11));
        }
        ArtLines.Polyline(c, 2f, Black.WithAlpha(0.5f), new(24, 48), new(36, 50), new(46, 46));
    });

    public static WeaponLook PineappleGrenade => Make("PineappleGrenade", 50, 60, new(18, 34), c =>
    {
        c.FillShaded(ArtShape.Ellipse(new Vector2(26, 36), new Vector2(18, 21)), Olive, Line);
        var groove = ArtCanvas.Darken(Olive, 0.35f);
        // Grooves fall at y = 26, 36 and 46, then at x = 18, 26 and 34, crossing into the
        // pineapple's grid.
        for (var y = 26; y <= 48; y += 10) c.Fill(ArtShape.RoundedRect(new Rect(10, y, 32, 2), 1), groove);
        for (var x = 18; x <= 34; x += 8) c.Fill(ArtShape.RoundedRect(new Rect(x, 18, 2, 36), 1), groove);
        c.FillShaded(ArtShape.RoundedRect(new Rect(18, 8, 16, 10), 3), Gunmetal, Line);
        c.FillShaded(ArtShape.Polygon(new(32, 8), new(44, 10), new(42, 32), new(38, 31), new(39, 14), new(32, 13)), Steel, Thin);
        c.Stroke(ArtShape.Circle(new Vector2(14, 9), 6), 2.5f, Gold);
    });

    public static WeaponLook ElkhartTrumpet => Make("ElkhartTrumpet", 110, 50, new(30, 36), c =>
    {
        // The bell has its own gradient, running along x alone, so it gets no outline from a shade
        // style. The next call adds one from the same polygon, and the two point lists have to
        // stay equal.
        c.Fill(ArtShape.Polygon(new(72, 20), new(106, 4), new(108, 44), new(72, 30)), Paint.Linear(new Vector2(72, 0), Gold, new Vector2(108, 0), ArtCanvas.Lighten(Gold, 0.25f)));
        c.StrokeInside(ArtShape.Polygon(new(72, 20), new(106, 4), new(108, 44), new(72, 30)), 2f, ArtCanvas.Darken(Gold, 0.5f));
        c.FillShaded(ArtShape.Ellipse(new Vector2(106, 24), new Vector2(4, 20)), ArtCanvas.Darken(Gold, 0.15f), Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 20, 72, 9), 4), Gold, Line);
        c.Stroke(ArtShape.RoundedRect(new Rect(20, 28, 44, 16), 8), 4f, ArtCanvas.Darken(Gold, 0.2f));
        foreach (var x in new[] { 30f, 40f, 50f })
        {
            c.FillShaded(ArtShape.RoundedRect(new Rect(x - 3, 8, 6, 14), 2), Bronze, Thin);
            c.Fill(ArtShape.Circle(new Vector2(x, 8), 4), Color.FromHex("#FFF3C4"));
        }
        c.FillShaded(ArtShape.RoundedRect(new Rect(0, 19, 8, 11), 2), Bronze, Thin);
        ArtLines.Glint(c, new Vector2(92, 16), 5, Color.White.WithAlpha(0.9f));
    });

    /// <summary>A horned helm worn on the head: the horns curl up, a lightning bolt is painted on the brow (facing +x).</summary>
    public static WeaponLook ThunderHorn => Make("ThunderHorn", 110, 80, new(55, 58), c =>
    {
        var horn = Color.FromHex("#EDE3C8");
        // The horns mirror about x = 55: centres 30 and 80 add up to 110, and an angle a becomes
        // 180 − a, so 90 to 250 turns into −70 to 90. The dark arcs are 4 pixels wider and 2°
        // longer at each end, to outline the pale ones.
        ArtLines.Arc(c, new Vector2(30, 36), 22, 90, 250, 12f, ArtCanvas.Darken(horn, 0.4f));
        ArtLines.Arc(c, new Vector2(30, 36), 22, 92, 248, 8f, horn);
        ArtLines.Arc(c, new Vector2(80, 36), 22, -70, 90, 12f, ArtCanvas.Darken(horn, 0.4f));
        ArtLines.Arc(c, new Vector2(80, 36), 22, -68, 88, 8f, horn);
        // Drawn over the horns to hide their roots, which end at y = 58.
        c.FillShaded(ArtShape.Ellipse(new Vector2(55, 56), new Vector2(32, 20)), Steel, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(22, 60, 66, 12), 5), Bronze, Line);
        c.Fill(ArtShape.Polygon(new(60, 40), new(50, 54), new(56, 54), new(50, 68), new(64, 50), new(57, 50)), Color.FromHex("#FFD84A"));
    }, HeadPixelsPerUnit);

    public static WeaponLook SpikedHelmet => Make("SpikedHelmet", 90, 74, new(45, 52), c =>
    {
        // Each entry is a spike's position and its lean in degrees from straight up, negative to
        // the left.
        foreach (var (x, y, a) in new[] { (20f, 30f, -40f), (45f, 14f, 0f), (70f, 30f, 40f), (33f, 20f, -20f), (57f, 20f, 20f) })
        {
            // Unit direction of the spike; the cosine is negated because y grows downwards, so 0°
            // gives (0, −1).
            var d = new Vector2(MathF.Sin(a * MathF.PI / 180f), -MathF.Cos(a * MathF.PI / 180f));
            // At right angles to the spike, 6 pixels to either side, for a base 12 wide.
            var side = new Vector2(-d.Y, d.X) * 6f;
            // Steps back 4 pixels along the spike. For (70, 30) at 40° the base is near (67.4,
            // 33.1) and the tip, 22 further on, near (81.6, 16.2).
            var basePoint = new Vector2(x, y) + d * -4f;
            c.FillShaded(ArtShape.Polygon(basePoint + side, basePoint + d * 22f, basePoint - side), Steel, Thin);
        }
        c.FillShaded(ArtShape.Ellipse(new Vector2(45, 50), new Vector2(34, 22)), Gunmetal, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(10, 54, 70, 12), 5), Rust, Line);
        foreach (var x in new[] { 20f, 35f, 55f, 70f }) c.Fill(ArtShape.Circle(new Vector2(x, 60), 2.5f), Steel);
    }, HeadPixelsPerUnit);

    /// <summary>A boot worn on the lower leg, toe towards +x, with a rocket strapped to the heel; held just above the sole.</summary>
    public static WeaponLook RocketBoots => Make("RocketBoots", 84, 70, new(32, 58), c =>
    {
        Boot(c, Color.FromHex("#3A6EA5"));
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 14, 16, 40), 7), Color.FromHex("#ECEFF3"), Line);
        c.FillShaded(ArtShape.Polygon(new(2, 14), new(10, 2), new(18, 14)), Red, Thin);
        // The flame starts at y = 54, where the rocket's body ends, and points down, opposite the
        // nose cone.
        c.Fill(ArtShape.Polygon(new(4, 54), new(10, 66), new(16, 54)), Color.FromHex("#FFB347"));
    }, LegPixelsPerUnit);

    public static WeaponLook BombBoots => Make("BombBoots", 84, 70, new(32, 58), c =>
    {
        Boot(c, Color.FromHex("#5C4033"));
        // With a radius of 8 the bombs just touch each other at y = 38, and the upper one overlaps
        // the boot's shaft, which starts at x = 20.
        foreach (var (x, y) in new[] { (14f, 30f), (12f, 46f) })
        {
            c.FillShaded(ArtShape.Circle(new Vector2(x, y), 8), Black, Thin);
            c.Fill(ArtShape.Circle(new Vector2(x - 3, y - 3), 2), Color.White.WithAlpha(0.4f));
        }
    }, LegPixelsPerUnit);

    /// <summary>
    /// Shared base of both boots, with coordinates fixed for their 84 by 70 canvas and the grip at
    /// (32, 58), 2 pixels above the sole. A change of shape here affects both. Callers draw it
    /// first and add their extras on top.
    /// </summary>
    static void Boot(ArtCanvas c, Color leather)
    {
        var boot = ArtShape.Polygon(new(20, 4), new(44, 4), new(46, 44), new(78, 50), new(82, 64), new(20, 66));
        c.FillShaded(boot, leather, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(18, 60, 66, 8), 3), Black, Thin);
        c.Fill(ArtShape.RoundedRect(new Rect(22, 10, 20, 4), 2), Color.White.WithAlpha(0.2f));
        foreach (var y in new[] { 22f, 32f, 42f }) ArtLines.Polyline(c, 2f, Color.FromHex("#E8DCC0"), new(26, y), new(40, y + 3));
    }

    /// <summary>A staff crowned with a smouldering rock; it points towards +x.</summary>
    public static WeaponLook MeteorStaff => Make("MeteorStaff", 150, 44, new(40, 22), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 18, 120, 9), 4), DarkWood, Line);
        foreach (var x in new[] { 30f, 52f }) c.Fill(ArtShape.RoundedRect(new Rect(x, 17, 5, 11), 1), Bronze);
        // A halo of radius 20 laid under the rock, reaching the canvas edge at x = 150.
        c.Fill(ArtShape.Circle(new Vector2(130, 22), 20), Orange.WithAlpha(0.35f), 7f);
        // Covers the left side of the circle, from 120° to 240°, as a cradle open towards +x; the
        // rock is drawn over its inner edge.
        ArtLines.Arc(c, new Vector2(130, 22), 16, 120, 240, 4f, Bronze);
        var rock = ArtShape.Polygon(new(118, 16), new(128, 6), new(142, 8), new(148, 22), new(140, 36), new(124, 36), new(116, 26));
        c.FillShaded(rock, Color.FromHex("#6B5A52"), Line);
        // The glowing cracks go on after the rock; the second line branches off at the first one's
        // middle point, (132, 24).
        ArtLines.Polyline(c, 2.5f, Orange, new(122, 20), new(132, 24), new(140, 16));
        ArtLines.Polyline(c, 2.5f, Orange, new(132, 24), new(134, 32));
    });
}
