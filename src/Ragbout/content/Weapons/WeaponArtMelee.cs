/*
 * Paints the swung and thrown weapons, and the Magnum, by layering shapes in picture pixels with y
 * running down; later shapes cover earlier ones. Three machetes go through MacheteLook, which sets
 * size and grip and calls MacheteBlade, while GrappleMachete calls MacheteBlade itself and adds
 * its rope. BattleAxe draws Blade twice, mirrored about the haft. Shuriken and SawBlade work from
 * a centre and a radius, so they fit a canvas of another size, whereas MacheteBlade uses fixed
 * pixels and needs the canvas and grip its callers share.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Weapons;

/// <summary>The swung, thrown and conjuring weapons: business end towards +x, grip where the hand holds them.</summary>
internal static partial class WeaponArt
{
    static readonly Color Blood = Color.FromHex("#B0202E");
    static readonly Color Holo = Color.FromHex("#6FE8FF");
    /// <summary>
    /// Reaches the drawing only as the wind argument of WhirlwindMachete.
    /// </summary>
    static readonly Color Wind = Color.FromHex("#A8F0C8");

    /// <summary>A beckoning lucky-cat paw on a little gold rod, with a bell.</summary>
    public static WeaponLook LuckyCatPaw => Make("LuckyCatPaw", 100, 54, new(10, 27), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 23, 56, 8), 4), Gold, Line);
        c.FillShaded(ArtShape.Ellipse(new Vector2(74, 27), new Vector2(22, 20)), Paper, Line);
        c.Fill(ArtShape.Ellipse(new Vector2(78, 30), new Vector2(9, 8)), Color.FromHex("#F7A8B8"));
        foreach (var (x, y) in new[] { (88f, 14f), (94f, 24f), (94f, 36f), (86f, 44f) }) c.Fill(ArtShape.Circle(new Vector2(x, y), 3.5f), Color.FromHex("#F7A8B8"));
        // The collar spans x 50 to 58 and comes after rod and paw, hiding the place where the
        // rod's end at 58 runs into the paw.
        c.FillShaded(ArtShape.RoundedRect(new Rect(50, 20, 8, 14), 3), Red, Thin);
        c.FillShaded(ArtShape.Circle(new Vector2(54, 40), 6), Gold, Thin);
        c.Fill(ArtShape.RoundedRect(new Rect(51, 40, 6, 1.6f), 0.8f), ArtCanvas.Darken(Gold, 0.5f));
    });

    public static WeaponLook FlameRingStaff => Make("FlameRingStaff", 150, 60, new(30, 30), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 26, 112, 9), 4), DarkWood, Line);
        // The bands are 11 px high on a 9 px rod, so they stand out by 1 px above and below, as if
        // wrapped round it.
        foreach (var x in new[] { 24f, 46f, 100f }) c.Fill(ArtShape.RoundedRect(new Rect(x, 25, 5, 11), 1), Bronze);
        c.Fill(ArtShape.Circle(new Vector2(128, 30), 24), Orange.WithAlpha(0.3f), 8f);
        // Both strokes follow the same circle; the narrower gold one must come second, or the 6 px
        // bronze would bury it.
        c.Stroke(ArtShape.Circle(new Vector2(128, 30), 18), 6f, Bronze);
        c.Stroke(ArtShape.Circle(new Vector2(128, 30), 18), 2.5f, Gold);
        // The flame comes after the ring and glow, with the pale core nested inside it next, so
        // the three layers brighten towards the middle.
        c.Fill(ArtShape.Polygon(new(122, 40), new(120, 28), new(126, 18), new(128, 26), new(134, 16), new(138, 30), new(134, 40)), Orange);
        c.Fill(ArtShape.Polygon(new(125, 40), new(125, 32), new(129, 26), new(133, 34), new(131, 40)), Color.FromHex("#FFE08A"));
    });

    /// <summary>A hard-light mace: a chrome grip, a chain and a glowing spiked head.</summary>
    public static WeaponLook HoloMace => Make("HoloMace", 120, 60, new(12, 30), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 25, 44, 10), 4), Gunmetal, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(40, 22, 8, 16), 2), Steel, Thin);
        // Four links, at x = 50, 57, 64 and 71; each is 8 px wide on a step of 7, so neighbours
        // overlap by 1 px and read as a chain.
        for (var x = 50f; x < 76f; x += 7f) c.Stroke(ArtShape.Ellipse(new Vector2(x, 30), new Vector2(4, 2.8f)), 1.6f, Steel);
        for (var a = 0; a < 360; a += 45)
        {
            // The unit vector of the spike's angle; (-d.Y, d.X) below is the same vector turned by
            // a quarter and gives the spike's width.
            var d = new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f));
            // At 90 degrees the corners are (92, 44), (96, 56) and (100, 44). The base corners lie
            // about 14.6 px from the centre, just inside the ball of radius 15 drawn later, which
            // hides the joint; a smaller ball would uncover it.
            c.Fill(ArtShape.Polygon(new Vector2(96, 30) + d * 14 + new Vector2(-d.Y, d.X) * 4, new Vector2(96, 30) + d * 26, new Vector2(96, 30) + d * 14 - new Vector2(-d.Y, d.X) * 4), Holo.WithAlpha(0.85f));
        }
        c.Fill(ArtShape.Circle(new Vector2(96, 30), 20), Holo.WithAlpha(0.3f), 6f);
        // The gradient's centre is 4 px left of and above the ball's, so the light seems to fall
        // from the upper left.
        c.Fill(ArtShape.Circle(new Vector2(96, 30), 15), Paint.Radial(new Vector2(92, 26), 16, Color.White, Holo));
        // Twelve pixels to each side of the centre stays within the ball: at this height, 6 px
        // above the middle, its half-width is about 13.7.
        ArtLines.Polyline(c, 1.2f, Color.White.WithAlpha(0.6f), new(84, 24), new(108, 24));
        ArtLines.Polyline(c, 1.2f, Color.White.WithAlpha(0.6f), new(84, 34), new(108, 34));
    });

    /// <summary>
    /// Radius 30 in a 64 px square leaves 2 px at the points for the outline, and the grip is the
    /// exact centre of the star.
    /// </summary>
    public static WeaponLook ShurikenStar => Make("ShurikenStar", 64, 64, new(32, 32), c => Shuriken(c, new Vector2(32), 30));

    /// <summary>A four-pointed throwing star centred on <paramref name="o"/>.</summary>
    public static void Shuriken(ArtCanvas c, Vector2 o, float r)
    {
        var points = new List<Vector2>();
        // Eight corners, 45 degrees apart: even ones are the points at r, odd ones the notches at
        // 0.3 r.
        for (var i = 0; i < 8; i++)
        {
            // Taking off 90 degrees starts the star at the top, since y runs down. With centre
            // (32, 32) and r = 30, corner 0 is (32, 2) and corner 2 is (62, 32).
            var a = (i * 45f - 90f) * MathF.PI / 180f;
            points.Add(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? r : r * 0.3f));
        }
        c.FillShaded(ArtShape.Polygon(points.ToArray()), Steel, Line);
        // Lights the right half of the top point; the next line lights the left half of the bottom
        // one. Both pick corners by index, so they depend on the order and start angle of the loop
        // above.
        c.Fill(ArtShape.Polygon(o, points[0], points[1]), Color.White.WithAlpha(0.35f));
        c.Fill(ArtShape.Polygon(o, points[4], points[5]), Color.White.WithAlpha(0.35f));
        // The hub's 0.18 r stays inside the notches at 0.3 r; a hub larger than that would swallow
        // them.
        c.FillShaded(ArtShape.Circle(o, r * 0.18f), Gunmetal, Thin);
        c.Fill(ArtShape.Circle(o, r * 0.08f), Black);
    }

    public static WeaponLook Magnum => Make("Magnum", 100, 54, new(20, 36), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(8, 22), new(26, 22), new(30, 30), new(22, 52), new(6, 50)), DarkWood, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(22, 10, 30, 20), 5), Steel, Line);
        foreach (var y in new[] { 15f, 25f }) c.Fill(ArtShape.RoundedRect(new Rect(26, y - 2, 22, 3), 1.5f), ArtCanvas.Darken(Steel, 0.3f));
        // Starts at x = 48, under the cylinder's end at 52, and is drawn after it so that no gap
        // shows between them.
        c.FillShaded(ArtShape.RoundedRect(new Rect(48, 12, 50, 10), 3), Steel, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(90, 8, 5, 5), 1), Gunmetal, Thin);
        c.Stroke(ArtShape.Circle(new Vector2(34, 34), 6), 2.5f, Gunmetal);
        c.Fill(ArtShape.RoundedRect(new Rect(52, 13, 40, 2.5f), 1.2f), Color.White.WithAlpha(0.6f));
    });

    public static WeaponLook BattleAxe => Make("BattleAxe", 150, 90, new(20, 45), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 40, 140, 10), 4), Wood, Line);
        foreach (var x in new[] { 14f, 24f }) c.Fill(ArtShape.RoundedRect(new Rect(x, 39, 5, 12), 1), Leather);
        // The centre's y = 45 is the middle of the haft, so the two calls mirror exactly. Blades
        // reach 44 px from it, to y = 1 and y = 89 in a picture 90 px high.
        Blade(c, new Vector2(118, 45), -1, Steel);
        Blade(c, new Vector2(118, 45), 1, Steel);
        // Covers x 110 to 126, exactly the width of both blade roots, and must follow them to hide
        // where they cross the haft.
        c.FillShaded(ArtShape.RoundedRect(new Rect(110, 36, 16, 18), 3), Gunmetal, Thin);
        c.FillShaded(ArtShape.Polygon(new(140, 40), new(148, 45), new(140, 50)), Steel, Thin);
    });

    /// <summary>One crescent axe blade above (<paramref name="side"/> −1) or below (+1) the haft at <paramref name="at"/>.</summary>
    static void Blade(ArtCanvas c, Vector2 at, float side, Color metal)
    {
        // Multiplies only the y offsets, so the sign flips the blade and x stays put: for
        // BattleAxe the corner (-22, 30) becomes (96, 15) with -1 and (96, 75) with +1. Other
        // sizes of side would stretch or flatten the blade.
        var s = side;
        var blade = ArtShape.Polygon(at + new Vector2(-8, 4 * s), at + new Vector2(-22, 30 * s), at + new Vector2(-10, 42 * s), at + new Vector2(8, 44 * s),
            at + new Vector2(22, 38 * s), at + new Vector2(26, 30 * s), at + new Vector2(8, 4 * s));
        c.FillShaded(blade, metal, Line);
        // The shine uses the same sign as the blade, keeping it near the outer cutting edge on
        // both sides.
        c.Fill(ArtShape.Polygon(at + new Vector2(-18, 32 * s), at + new Vector2(-8, 40 * s), at + new Vector2(10, 42 * s), at + new Vector2(22, 36 * s), at + new Vector2(8, 34 * s)), Color.White.WithAlpha(0.45f));
    }

    /// <summary>A bearded axe with a chain wound round its haft.</summary>
    public static WeaponLook ChainAxe => Make("ChainAxe", 120, 70, new(16, 40), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 35, 96, 9), 4), DarkWood, Line);
        // Five links, at x = 20 to 52. They span y 34 to 46, beyond the haft's 35 to 44, which
        // makes the chain look wound round it.
        for (var x = 20f; x < 60f; x += 8f) c.Stroke(ArtShape.Ellipse(new Vector2(x, 40), new Vector2(3, 6)), 1.8f, Steel);
        var head = ArtShape.Polygon(new(84, 34), new(92, 6), new(116, 10), new(112, 30), new(104, 44), new(84, 46));
        c.FillShaded(head, Gunmetal, Line);
        c.Fill(ArtShape.Polygon(new(94, 10), new(114, 12), new(110, 28), new(100, 22)), Steel);
        c.Fill(ArtShape.Polygon(new(110, 12), new(115, 11), new(111, 30), new(107, 28)), Color.White.WithAlpha(0.6f));
    });

    /// <summary>
    /// The machetes made by MacheteLook share size, grip and shape and differ only in colours; null
    /// for the wind leaves out the gusts.
    /// </summary>
    public static WeaponLook Machete => MacheteLook("Machete", Steel, Leather, null);
    public static WeaponLook TwinMachetes => MacheteLook("TwinMachetes", Color.FromHex("#D8DEE6"), Red, null);
    public static WeaponLook WhirlwindMachete => MacheteLook("WhirlwindMachete", Steel, Olive, Wind);
    public static WeaponLook StormKatana => Make("StormKatana", 150, 30, new(18, 15), c =>
    {
        c.FillShaded(ArtShape.Polygon(new(38, 11), new(120, 10), new(146, 6), new(130, 17), new(38, 19)), Color.FromHex("#E4EAF2"), Line);
        c.Fill(ArtShape.Polygon(new(40, 16), new(128, 15), new(140, 9), new(130, 17), new(40, 19)), Color.FromHex("#9FB3C8"));
        ArtLines.Polyline(c, 1.8f, Color.FromHex("#7FC8FF"), new(50, 13), new(64, 15), new(78, 12), new(96, 14), new(112, 12));
        // The guard covers the blade's square end at x = 38, and the handle drawn next covers the
        // guard's left edge, so this order hides both joints.
        c.FillShaded(ArtShape.Ellipse(new Vector2(36, 15), new Vector2(4, 10)), Gold, Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 11, 30, 8), 3), Black, Thin);
        // Four wrap marks, at x = 8, 14, 20 and 26, as tall as the handle; the last one's tip is
        // at 29, short of the handle's end at 34.
        for (var x = 8f; x < 32f; x += 6f) c.Fill(ArtShape.Polygon(new(x, 11), new(x + 3, 15), new(x, 19)), Color.FromHex("#3A6EA5"));
    });

    /// <summary>A machete with a rope coil tied to its pommel.</summary>
    public static WeaponLook GrappleMachete => Make("GrappleMachete", 120, 44, new(22, 26), c =>
    {
        // Draws at fixed pixels, so this picture keeps the 120 by 44 size and the (22, 26) grip of
        // MacheteLook.
        MacheteBlade(c, Steel, Gunmetal);
        // Drawn after the handle so that the coil lies over the pommel, whose end is at x = 6; the
        // smaller, darker loop inside reads as a second turn of rope.
        c.Stroke(ArtShape.Circle(new Vector2(10, 32), 8), 3f, Canvas);
        c.Stroke(ArtShape.Circle(new Vector2(10, 32), 4.5f), 2.5f, ArtCanvas.Darken(Canvas, 0.2f));
    });

    static WeaponLook MacheteLook(string name, Color blade, Color handle, Color? wind) => Make(name, 120, 44, new(22, 26), c =>
    {
        MacheteBlade(c, blade, handle);
        // The pattern matches only when a colour was given and unwraps it as w; two arcs then go
        // over the finished blade, centred at (70, 14) and (70, 32).
        if (wind is { } w)
            foreach (var y in new[] { 12f, 30f })
                ArtLines.Arc(c, new Vector2(70, y + 2), 14, 200, 340, 2.5f, w.WithAlpha(0.8f));
    });

    static void MacheteBlade(ArtCanvas c, Color blade, Color handle)
    {
        c.FillShaded(ArtShape.Polygon(new(34, 20), new(96, 12), new(114, 14), new(116, 22), new(100, 32), new(34, 32)), blade, Line);
        c.Fill(ArtShape.Polygon(new(36, 22), new(96, 15), new(112, 16), new(98, 20), new(36, 25)), Color.White.WithAlpha(0.45f));
        // Covers the blade's blunt end at x = 34; the handle then runs 2 px over the guard, so
        // keep the order blade, guard, handle, rivets.
        c.FillShaded(ArtShape.RoundedRect(new Rect(30, 16, 6, 20), 2), Gunmetal, Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 21, 26, 10), 4), handle, Thin);
        foreach (var x in new[] { 12f, 22f }) c.Fill(ArtShape.Circle(new Vector2(x, 26), 1.8f), Steel);
    }

    /// <summary>A circular saw blade on a hand grip with a motor housing.</summary>
    public static WeaponLook TobiSaw => Make("TobiSaw", 110, 76, new(14, 44), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 38, 40, 12), 5), Orange, Line);
        c.FillShaded(ArtShape.RoundedRect(new Rect(36, 30, 24, 26), 6), Black, Line);
        // Comes last so that the blade, whose left edge is at x = 44, overlaps the motor housing.
        // With radius 32 it reaches x = 108 of 110.
        SawBlade(c, new Vector2(76, 38), 32);
    });

    /// <summary>A toothed saw blade centred on <paramref name="o"/>.</summary>
    public static void SawBlade(ArtCanvas c, Vector2 o, float r)
    {
        var teeth = new List<Vector2>();
        // Twenty-four corners, 15 degrees apart, alternate between r and 0.84 r and make twelve
        // teeth; for r = 32 that is 32 and about 26.9. The count must stay even, or two tips would
        // meet where the outline closes.
        for (var i = 0; i < 24; i++)
        {
            var a = i * 15f * MathF.PI / 180f;
            teeth.Add(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? r : r * 0.84f));
        }
        c.FillShaded(ArtShape.Polygon(teeth.ToArray()), Steel, Line);
        c.Stroke(ArtShape.Circle(o, r * 0.6f), 1.5f, ArtCanvas.Darken(Steel, 0.25f));
        c.FillShaded(ArtShape.Circle(o, r * 0.25f), Gunmetal, Thin);
        c.Fill(ArtShape.Circle(o, r * 0.08f), Black);
        // Every offset and radius here is a share of r, so the shine stays up and left of the hub
        // at any size; outline widths do not scale.
        c.Fill(ArtShape.Ellipse(o + new Vector2(-r * 0.3f, -r * 0.4f), new Vector2(r * 0.3f, r * 0.12f)), Color.White.WithAlpha(0.35f));
    }

    /// <summary>The Darkin scythe: a long dark haft and a great blood-red blade hooked forward.</summary>
    public static WeaponLook DarkinScythe => Make("DarkinScythe", 170, 100, new(24, 84), c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 79, 150, 10), 4), Color.FromHex("#3B2A33"), Line);
        foreach (var x in new[] { 30f, 60f, 120f }) c.Fill(ArtShape.RoundedRect(new Rect(x, 78, 5, 12), 1), Blood);
        // Kept in a variable because it is drawn twice: grown by 5 px as a glow behind, then at
        // its own size on top. Its root at y = 80 dips into the haft, which starts at 79.
        var blade = ArtShape.Polygon(new(140, 80), new(150, 40), new(138, 14), new(110, 2), new(70, 6), new(104, 14), new(124, 30), new(130, 56), new(126, 80));
        c.Fill(blade.Grow(5), Blood.WithAlpha(0.3f), 6f);
        c.FillShaded(blade, Color.FromHex("#4A2230"), Line);
        c.Fill(ArtShape.Polygon(new(76, 7), new(108, 8), new(132, 22), new(142, 44), new(136, 60), new(128, 30), new(104, 14)), Blood);
        // The gem is drawn last and covers the haft's end at x = 152.
        c.Fill(ArtShape.Circle(new Vector2(146, 82), 7), Blood, 2f);
        c.Fill(ArtShape.Circle(new Vector2(146, 82), 3), Color.FromHex("#FFB0B8"));
    });

    /// <summary>The lower haft of a long weapon, held by the back hand.</summary>
    public static WeaponLook Haft(string name, Color wood) => Make(name, 60, 14, new(30, 7), c =>
    {
        // Haft and leather wrap are both centred on the grip (30, 7), the middle of the picture,
        // so the piece extends equally to both sides of the hand.
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 2, 56, 10), 4), wood, Line);
        c.Fill(ArtShape.RoundedRect(new Rect(22, 1, 16, 12), 2), Leather);
    });
}
