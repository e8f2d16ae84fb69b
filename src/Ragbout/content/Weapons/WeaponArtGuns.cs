/*
 * Paints the pictures of the shooting weapons from plain shapes at fixed pixel positions, with x
 * running right and y running down. Each getter hands Make a name, a picture size, the grip pixel
 * and a lambda that draws on the canvas, so reading a property again calls Make again. A shape
 * covers what was drawn before it, which makes the order of the calls the layering. The grip,
 * WeaponDesign.Collider and WeaponDesign.FirePixel are all pixels of the same picture, so moving a
 * handle or a muzzle means checking those values too.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Weapons;

/// <summary>The launchers and beam guns, muzzle towards +x, grip where the front hand holds them.</summary>
internal static partial class WeaponArt
{
    static readonly Color Plasma = Color.FromHex("#5CFFB0");
    /// <summary>
    /// Shared by RayPistol and LaserCannon, at full strength for the lens and thinned with
    /// WithAlpha for the glow round it.
    /// </summary>
    static readonly Color Laser = Color.FromHex("#FF4A5A");
    static readonly Color Rubber = Color.FromHex("#3A3F4B");

    /// <summary>
    /// The numbers are width, height and grip pixel. The grip (34, 28) lies inside the dark wood
    /// piece, and WeaponLook.Local measures from it, so shifting the drawing without the grip
    /// shifts the gun in the hand.
    /// </summary>
    public static WeaponLook PumpShotgun => Make("PumpShotgun", 132, 40, new(34, 28), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(2, 14), new(30, 12), new(36, 22), new(30, 30), new(4, 34)), Wood, Line);
        c.FillShaded(ArtShape.Polygon(new(28, 20), new(40, 20), new(38, 38), new(28, 38)), DarkWood, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(30, 10, 98, 8), 3), Gunmetal, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(30, 18, 88, 6), 2), ArtCanvas.Darken(Gunmetal, 0.2f), Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(66, 16, 30, 12), 4), Wood, Line);
        // Grooves at x = 70, 75, 80, 85 and 90; the last ends at 92, inside the pump's right edge
        // at 96.
        for (var x = 70f; x < 94f; x += 5f) c.Fill(ArtShape.RoundedRect(new Rect(x, 17, 2, 10), 1), ArtCanvas.Darken(Wood, 0.3f));
        c.Fill(ArtShape.RoundedRect(new Rect(40, 11, 80, 2), 1), Color.White.WithAlpha(0.3f));
        c.Fill(ArtShape.RoundedRect(new Rect(124, 8, 4, 4), 1), Bronze);
    });

    public static WeaponLook Crossbow => Make("Crossbow", 110, 96, new(30, 60), c =>
    {
        var limb = Color.FromHex("#8A5A3C");
        // The string goes first so that the stock, drawn later over y 42 to 54, hides its middle
        // point at (56, 48).
        ArtLines.Polyline(c, 2f, Color.White.WithAlpha(0.85f), new(70, 6), new(56, 48), new(70, 90));
        // A wider, darker arc under the limb gives it an outline: 9 against 6 px thick, and one
        // degree longer at each end. The tips come out near (66, 6) and (66, 90), where the
        // string's ends meet them, so radius, angles and string points must change together.
        ArtLines.Arc(c, new Vector2(40, 48), 50, -58, 58, 9f, ArtCanvas.Darken(limb, 0.4f));
        ArtLines.Arc(c, new Vector2(40, 48), 50, -57, 57, 6f, limb);
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 42, 96, 12), 4), Wood, Line);
        c.FillShaded(ArtShape.Polygon(new(22, 52), new(36, 52), new(34, 72), new(22, 72)), DarkWood, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(40, 38, 60, 6), 2), Steel, Thin);
        c.FillShaded(ArtShape.Polygon(new(92, 36), new(106, 41), new(92, 46)), Steel, Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(84, 44, 12, 12), 3), Gunmetal, Thin);
    });

    /// <summary>A giant flip-flop held by its heel: it slaps out a storm of its smaller brothers.</summary>
    public static WeaponLook SandalStorm => Make("SandalStorm", 112, 50, new(20, 30), c =>
    {
        var sole = ArtShape.Polygon(new(6, 18), new(30, 10), new(80, 8), new(104, 14), new(108, 26), new(100, 38), new(70, 42), new(28, 40), new(6, 32));
        c.FillShaded(sole, Color.FromHex("#3EB6E8"), Line);
        // The shaded rim reuses the sole's own lower corners, from (100, 38) to (6, 32), so it
        // keeps to the outline; reshape both polygons together.
        c.Fill(ArtShape.Polygon(new(10, 30), new(30, 36), new(70, 38), new(100, 34), new(104, 28), new(100, 38), new(70, 42), new(28, 40), new(6, 32)), Color.FromHex("#2B7FB0"));
        // The same three points are drawn twice, 5 px dark and then 3.5 px red, which leaves a
        // dark edge along the strap. The middle point (74, 26) is also the centre of the gold stud
        // that covers the bend.
        ArtLines.Polyline(c, 5f, ArtCanvas.Darken(Red, 0.3f), new(50, 16), new(74, 26), new(52, 36));
        ArtLines.Polyline(c, 3.5f, Red, new(50, 16), new(74, 26), new(52, 36));
        c.FillShaded(ArtShape.Circle(new Vector2(74, 26), 4), Gold, Thin);
        c.Fill(ArtShape.Ellipse(new Vector2(88, 16), new Vector2(10, 3)), Color.White.WithAlpha(0.35f));
    });

    public static WeaponLook Minigun => Make("Minigun", 150, 58, new(40, 44), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 14, 50, 26), 8), Olive, Line);
        c.FillShaded(ArtShape.Polygon(new(30, 36), new(46, 36), new(44, 56), new(30, 56)), Rubber, Line);
        // Barrels start at y = 14, 22 and 30; 7 px of height on a step of 8 leaves a 1 px gap
        // between them.
        for (var i = 0; i < 3; i++)
            c.FillShaded(ArtShape.RoundedRect(new Rect(50, 14 + i * 8, 96, 7), 3), Gunmetal, Thin);
        // The clamps run from y = 10 to 44, past the barrels' 14 to 37, so they must follow the
        // barrels to look wrapped round all three.
        foreach (var x in new[] { 60f, 100f, 138f }) c.FillShaded(ArtShape.RoundedRect(new Rect(x, 10, 6, 34), 2), Steel, Thin);
        c.Fill(ArtShape.RoundedRect(new Rect(56, 15, 86, 2), 1), Color.White.WithAlpha(0.35f));
        c.FillShaded(ArtShape.RoundedRect(new Rect(10, 4, 30, 12), 4), Gold, Thin);
        // Four rounds, at x = 14, 20, 26 and 32; the last ends at 35, inside the ammunition box
        // that ends at 40.
        for (var x = 14f; x < 38f; x += 6f) c.Fill(ArtShape.RoundedRect(new Rect(x, 6, 3, 8), 1), Bronze);
    });

    public static WeaponLook M24Marksman => Make("M24Marksman", 170, 44, new(44, 30), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(2, 16), new(44, 16), new(54, 22), new(120, 22), new(120, 30), new(50, 30), new(40, 40), new(4, 38)), Olive, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(100, 18, 66, 6), 2), Gunmetal, Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(160, 16, 8, 10), 2), Black, Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(54, 4, 46, 10), 5), Black, Line);
        // Drawn after the scope, whose front ends at x = 100, so the lens bulges 1.5 px beyond it.
        c.Fill(ArtShape.Circle(new Vector2(98, 9), 3.5f), Aqua);
        foreach (var x in new[] { 64f, 88f }) c.FillShaded(ArtShape.RoundedRect(new Rect(x, 12, 6, 8), 1), Gunmetal, Thin);
        c.Fill(ArtShape.RoundedRect(new Rect(58, 23, 60, 2), 1), Color.White.WithAlpha(0.3f));
    });

    /// <summary>A retro ray pistol: bulb chamber, finned barrel rings and a red lens.</summary>
    public static WeaponLook RayPistol => Make("RayPistol", 96, 56, new(22, 38), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(12, 26), new(30, 26), new(26, 54), new(10, 54)), Red, Line);
        c.FillShaded(ArtShape.Ellipse(new Vector2(30, 20), new Vector2(22, 14)), Steel, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(44, 14, 40, 12), 5), Gunmetal, Line);
        // The fins reach from y = 9 to 31 while the barrel spans only 14 to 26, so they stand out
        // 5 px on both sides.
        foreach (var x in new[] { 52f, 62f, 72f }) c.FillShaded(ArtShape.Ellipse(new Vector2(x, 20), new Vector2(3.5f, 11)), Bronze, Thin);
        // The glow lies under the lens and already reaches x = 96, the full width of the picture;
        // a bigger one would need a wider picture.
        c.Fill(ArtShape.Circle(new Vector2(88, 20), 8), Laser.WithAlpha(0.4f), 4f);
        c.FillShaded(ArtShape.Circle(new Vector2(86, 20), 5), Laser, Thin);
        c.Fill(ArtShape.Circle(new Vector2(28, 18), 7), Color.FromHex("#FFD1D6"));
        ArtLines.Glint(c, new Vector2(24, 12), 4, Color.White.WithAlpha(0.9f));
    });

    public static WeaponLook LaserCannon => Make("LaserCannon", 160, 64, new(44, 46), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(34, 38), new(50, 38), new(48, 62), new(32, 62)), Rubber, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 12, 120, 32), 10), Color.FromHex("#ECEFF3"), Line);
        c.FillShaded(ArtShape.Polygon(new(120, 8), new(150, 16), new(150, 40), new(120, 48)), Gunmetal, Line);
        c.Fill(ArtShape.Circle(new Vector2(152, 28), 12), Laser.WithAlpha(0.35f), 5f);
        c.FillShaded(ArtShape.Ellipse(new Vector2(150, 28), new Vector2(4, 10)), Laser, Thin);
        // Six lamps, at x = 20 to 90 in steps of 14; the last ends at 98, and the next would start
        // at 104, past the loop's limit.
        for (var x = 20f; x < 100f; x += 14f) c.Fill(ArtShape.RoundedRect(new Rect(x, 30, 8, 8), 2), Laser.WithAlpha(0.85f));
        c.Fill(ArtShape.RoundedRect(new Rect(12, 15, 100, 4), 2), Color.White.WithAlpha(0.6f));
    });

    /// <summary>A fan of three kunai in a leather sheath.</summary>
    public static WeaponLook KunaiVolley => Make("KunaiVolley", 100, 60, new(16, 34), c =>
    {
        // Angles are in degrees about one shared root. As y runs down, -16 leans up and 16 leans
        // down: the outer tips land near (93, 11) and (93, 49), inside the 100 by 60 picture.
        foreach (var a in new[] { -16f, 0f, 16f })
        {
            var d = new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f));
            // The direction turned by a quarter, used to give the blade its width. For the middle
            // kunai d is (1, 0) and n is (0, 1), so the blade's corners are (56, 35), (96, 30) and
            // (56, 25).
            var n = new Vector2(-d.Y, d.X);
            var o = new Vector2(26, 30);
            c.FillShaded(ArtShape.Polygon(o + d * 30 + n * 5, o + d * 70, o + d * 30 - n * 5), Steel, Thin);
            c.Fill(ArtShape.Capsule(o + d * 8, o + d * 30, 2.5f), Black);
            c.Stroke(ArtShape.Circle(o + d * 4, 4), 2f, Gold);
        }
        // Drawn after the loop so that the sheath covers the crowded roots up to x = 40 and the
        // handles seem to come out of it.
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 22, 34, 18), 6), Leather, Line);
        ArtLines.Polyline(c, 2f, Color.FromHex("#E8DCC0"), new(12, 28), new(34, 34));
    });

    public static WeaponLook PlasmaRifle => Make("PlasmaRifle", 150, 56, new(40, 42), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(30, 34), new(46, 34), new(42, 54), new(28, 54)), Rubber, Line);
        c.FillShaded(ArtShape.Polygon(new(2, 22), new(20, 14), new(110, 14), new(120, 24), new(110, 34), new(20, 36)), Violet, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(110, 20, 36, 8), 3), Gunmetal, Thin);
        // Five plasma cells, at x = 54 to 102; with their 3 px radius they cover x 51 to 105,
        // which the translucent glow drawn next, 50 to 108, encloses.
        for (var x = 54f; x < 104f; x += 12f) c.Fill(ArtShape.Capsule(new Vector2(x, 18), new Vector2(x, 30), 3f), Plasma);
        c.Fill(ArtShape.RoundedRect(new Rect(50, 16, 58, 16), 6), Plasma.WithAlpha(0.25f), 4f);
        c.Fill(ArtShape.Circle(new Vector2(146, 24), 6), Plasma.WithAlpha(0.6f), 3f);
        c.Fill(ArtShape.RoundedRect(new Rect(22, 16, 80, 3), 1.5f), Color.White.WithAlpha(0.35f));
    });

    public static WeaponLook GrenadeLauncher => Make("GrenadeLauncher", 130, 60, new(36, 44), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(2, 20), new(24, 18), new(28, 32), new(6, 40)), Rubber, Line);
        c.FillShaded(ArtShape.Polygon(new(28, 34), new(42, 34), new(40, 58), new(26, 58)), Rubber, Line);
        c.FillShaded(ArtShape.Circle(new Vector2(52, 28), 18), Olive, Line);
        // Six chambers, at 0 to 300 degrees. Centres 10 px from the drum's middle are also 10 px
        // from each other, so discs of radius 4 keep 2 px apart and reach 14 px out, inside the
        // drum's 18.
        for (var a = 0; a < 360; a += 60)
            c.Fill(ArtShape.Circle(new Vector2(52, 28) + new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f)) * 10, 4), ArtCanvas.Darken(Olive, 0.4f));
        // The barrel starts at x = 66 and the drum ends at 70, so drawing it later hides the
        // joint.
        c.FillShaded(ArtShape.RoundedRect(new Rect(66, 16, 60, 20), 5), Gunmetal, Line);
        c.Fill(ArtShape.Circle(new Vector2(124, 26), 7), Black);
        c.Fill(ArtShape.RoundedRect(new Rect(70, 18, 50, 3), 1.5f), Color.White.WithAlpha(0.3f));
    });

    /// <summary>A front grip for a two-handed gun, held by the back hand.</summary>
    public static WeaponLook ForeGrip(string name, Color color) => Make(name, 24, 40, new(12, 26), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 4, 16, 34), 6), color, Line);
        // Four ribs, at y = 14, 20, 26 and 32, inset 2 px from each side of the grip and darkened
        // from the caller's colour so that they suit whatever is passed.
        for (var y = 14f; y < 34f; y += 6f) c.Fill(ArtShape.RoundedRect(new Rect(6, y, 12, 2), 1), ArtCanvas.Darken(color, 0.3f));
    });
}
