/*
 * Paints the sprites for shots, beams, area effects and dash blades in code. A picture property
 * calls Make with a name, a pixel size, a drawing callback and sometimes a pivot given as a
 * fraction of that size. Coordinates are pixels with y pointing down, and later fills cover
 * earlier ones, so glows and trails come first and highlights or cores last. Directional pictures
 * mostly point right. CatPaw and MacheteFlight hold drawings shared by several sprites, and
 * ArtLines supplies polylines and arcs.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Skills;

/// <summary>The pictures of the launchers' shots, the beams and the area and dash effects, in the same style.</summary>
internal static partial class SkillArt
{
    static readonly Color Red = Color.FromHex("#D64545");
    static readonly Color Blood = Color.FromHex("#B0202E");
    static readonly Color Holo = Color.FromHex("#6FE8FF");
    static readonly Color Plasma = Color.FromHex("#5CFFB0");
    static readonly Color Laser = Color.FromHex("#FF4A5A");
    static readonly Color Fire = Color.FromHex("#FF8A2A");
    static readonly Color Wind = Color.FromHex("#A8F0C8");
    /// <summary>
    /// Two outline weights: 2 pixels for large shapes and 1.5 for small parts, which a heavier
    /// outline would swallow. The with expression copies the default style, so the default itself
    /// stays unchanged.
    /// </summary>
    static readonly ShadeStyle Line = ShadeStyle.Default with { OutlineWidth = 2f };
    static readonly ShadeStyle Thin = ShadeStyle.Default with { OutlineWidth = 1.5f };

    /// <summary>A flying flip-flop, toe first.</summary>
    public static Sprite Sandal => Make("sandal", 60, 28, c =>
    {
        var sole = ArtShape.Polygon(new(2, 10), new(16, 5), new(44, 4), new(57, 8), new(58, 16), new(52, 23), new(16, 24), new(2, 18));
        c.FillShaded(sole, Color.FromHex("#F25C8A"), Line);
        // The strap is a V whose point, at (44, 14), faces the toe; three points give two capsules
        // that meet there.
        ArtLines.Polyline(c, 3f, Brass, new(30, 8), new(44, 14), new(30, 20));
        c.Fill(ArtShape.Ellipse(new Vector2(46, 9), new Vector2(6, 2)), Color.White.WithAlpha(0.4f));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A long sniper round with a hot tracer behind it.</summary>
    public static Sprite SniperRound => Make("sniper-round", 80, 14, c =>
    {
        // The tracer fades in from clear at the left to orange at x = 52. The case painted next
        // starts at x = 44 and hides the bright end. The pivot lies at 0.8 * 80 = 64, on the round
        // itself, so the tail trails behind the sprite's position.
        c.Fill(ArtShape.Capsule(new Vector2(2, 7), new Vector2(52, 7), 2.5f), Paint.Linear(new Vector2(0, 7), Color.White.WithAlpha(0f), new Vector2(52, 7), Color.FromHex("#FFB347")), 2f);
        c.FillShaded(ArtShape.RoundedRect(new Rect(44, 3, 20, 8), 2), Brass, Thin);
        c.FillShaded(ArtShape.Polygon(new(62, 3), new(70, 4), new(78, 7), new(70, 10), new(62, 11)), Copper, Thin);
    }, new Vector2(0.8f, 0.5f));

    /// <summary>A ball of green plasma with a fading tail.</summary>
    public static Sprite PlasmaBolt => Make("plasma-bolt", 56, 28, c =>
    {
        // The tail ends at the ball's centre, (40, 14), and the pivot at 0.72 * 56, about 40,
        // matches it. Moving the ball means changing the tail, the glow, the core and the pivot
        // together.
        c.Fill(ArtShape.Capsule(new Vector2(4, 14), new Vector2(40, 14), 7), Paint.Linear(new Vector2(4, 14), Plasma.WithAlpha(0f), new Vector2(40, 14), Plasma.WithAlpha(0.7f)), 4f);
        c.Fill(ArtShape.Circle(new Vector2(40, 14), 12), Plasma.WithAlpha(0.45f), 5f);
        // The gradient's centre is two pixels up and left of the ball's, which makes the core look
        // lit from that side.
        c.Fill(ArtShape.Circle(new Vector2(40, 14), 7), Paint.Radial(new Vector2(38, 12), 8, Color.White, Plasma));
    }, new Vector2(0.72f, 0.5f));

    /// <summary>A stubby crossbow bolt with a heavy square head.</summary>
    public static Sprite Bolt => Make("bolt", 72, 18, c =>
    {
        // The last point, (7, 9), lies inside the outline and cuts the notch in the feathers. The
        // shaft is painted afterwards and covers their middle.
        c.Fill(ArtShape.Polygon(new(2, 3), new(14, 7), new(14, 11), new(2, 15), new(7, 9)), Color.FromHex("#3A6EA5"));
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 7, 52, 4), 2), Wood, Thin);
        c.FillShaded(ArtShape.Polygon(new(54, 3), new(64, 3), new(70, 9), new(64, 15), new(54, 15)), DarkSteel, Thin);
    });

    /// <summary>A kunai, point first, with its ring pommel.</summary>
    public static Sprite Kunai => Make("kunai", 64, 20, c =>
    {
        c.FillShaded(ArtShape.Polygon(new(26, 4), new(62, 10), new(26, 16)), Steel, Thin);
        c.Fill(ArtShape.Polygon(new(28, 9), new(60, 10), new(28, 11)), Color.White.WithAlpha(0.6f));
        // Painted after the blade so that its round cap, reaching about x = 28.6, covers the
        // blade's flat base at x = 26.
        c.Fill(ArtShape.Capsule(new Vector2(10, 10), new Vector2(26, 10), 2.6f), Ink);
        c.Stroke(ArtShape.Circle(new Vector2(6, 10), 4), 2f, Gold);
    });

    /// <summary>The spark left where a ray strikes: a hot star with a glow.</summary>
    public static Sprite Zap => Make("zap", 64, 64, c =>
    {
        var o = new Vector2(32);
        c.Fill(ArtShape.Circle(o, 28), Laser.WithAlpha(0.3f), 10f);
        // Even steps fall on the axes and get long, thick rays; odd steps fall on the diagonals
        // and get short, thin ones. They start 6 pixels out, so the white core of radius 8 painted
        // last hides their inner ends.
        for (var i = 0; i < 8; i++)
        {
            var a = i * 45f * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            ArtLines.Polyline(c, i % 2 == 0 ? 4f : 2.5f, Color.FromHex("#FFD1D6"), o + d * 6, o + d * (i % 2 == 0 ? 26 : 16));
        }
        c.Fill(ArtShape.Circle(o, 8), Color.White);
    });

    /// <summary>The glow at the end of a lasting beam.</summary>
    public static Sprite BeamEnd => Make("beam-end", 48, 48, c =>
        c.Fill(ArtShape.Circle(new Vector2(24), 23), Paint.Radial(new Vector2(24), 23, Color.White, Laser.WithAlpha(0f))));

    /// <summary>A ghostly beckoning cat paw raised high (the first pose).</summary>
    public static Sprite CatPawUp => Make("cat-paw-up", 90, 130, c => CatPaw(c, new Vector2(45, 40), new Vector2(45, 124)));

    /// <summary>The same paw thrust forward (the second pose).</summary>
    public static Sprite CatPawPunch => Make("cat-paw-punch", 140, 90, c => CatPaw(c, new Vector2(100, 45), new Vector2(4, 45)));

    /// <summary>
    /// Draws the arm from shoulder to paw in whatever direction the two points give, so both poses
    /// share it. The points must differ, because normalising a zero vector gives no usable
    /// direction.
    /// </summary>
    static void CatPaw(ArtCanvas c, Vector2 paw, Vector2 shoulder)
    {
        var ghost = Color.FromHex("#FFF3D6");
        c.Fill(ArtShape.Capsule(shoulder, paw, 30), Gold.WithAlpha(0.3f), 10f);
        c.FillShaded(ArtShape.Capsule(shoulder, paw, 20), ghost.WithAlpha(0.92f), Line);
        c.FillShaded(ArtShape.Circle(paw, 32), ghost, Line);
        var d = Vector2.Normalize(paw - shoulder);
        // A quarter turn of d, pointing across the arm. For the raised paw d is (0, -1) and n is
        // (1, 0); for the punch d is (1, 0) and n is (0, 1).
        var n = new Vector2(-d.Y, d.X);
        c.Fill(ArtShape.Ellipse(paw + d * 4, new Vector2(12, 11)), Color.FromHex("#F7A8B8"));
        // Four toe pads on a curve: s spreads them sideways and its size pulls them back. The
        // outer ones sit 16.9 to the side and 13.5 forward, the inner ones 5.85 to the side and
        // 17.75 forward.
        foreach (var s in new[] { -1.3f, -0.45f, 0.45f, 1.3f }) c.Fill(ArtShape.Circle(paw + d * 20 + n * s * 13 - d * MathF.Abs(s) * 5, 5.5f), Color.FromHex("#F7A8B8"));
        // The collar lies across the arm, 30 pixels from the shoulder. Its half length of 21
        // exceeds the arm's radius of 20, so it shows past both edges.
        c.Stroke(ArtShape.Capsule(shoulder + d * 30 - n * 21, shoulder + d * 30 + n * 21, 4), 4f, Red);
    }

    /// <summary>A ring of fire seen from the side: flames standing on a glowing hoop.</summary>
    public static Sprite FlameRing => Make("flame-ring", 220, 220, c =>
    {
        var o = new Vector2(110);
        c.FillExcept(ArtShape.Circle(o, 100), ArtShape.Circle(o, 70), Fire.WithAlpha(0.35f));
        c.Stroke(ArtShape.Circle(o, 84), 10f, Color.FromHex("#FFE08A"));
        for (var i = 0; i < 16; i++)
        {
            var a = i * 22.5f * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            // Each flame stands on the hoop's radius of 84, so a change to the hoop stroke above
            // must be made here too.
            var at = o + d * 84;
            // The tip is 84 + 26 = 110 pixels out, which is the canvas's half width, so a taller
            // flame would be cut off. The sideways 4 makes it lean. Bases are 22 wide and about 33
            // apart, which leaves gaps between them.
            c.Fill(ArtShape.Polygon(at - n * 11, at + d * 26 + n * 4, at + n * 11), Fire);
            c.Fill(ArtShape.Polygon(at - n * 5, at + d * 14, at + n * 5), Color.FromHex("#FFF3A0"));
        }
    });

    /// <summary>The glowing head of the hard-light mace.</summary>
    public static Sprite MaceHead => Make("mace-head", 72, 72, c =>
    {
        var o = new Vector2(36);
        // Counting in whole degrees gives exactly eight spikes, from 0 to 315.
        for (var a = 0; a < 360; a += 45)
        {
            var d = new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f));
            var n = new Vector2(-d.Y, d.X);
            // The spikes end at 34 of the 36 pixels available. Their base corners lie about 16.8
            // from the centre, so the core of radius 18 painted last covers them.
            c.Fill(ArtShape.Polygon(o + d * 16 + n * 5, o + d * 34, o + d * 16 - n * 5), Holo.WithAlpha(0.9f));
        }
        c.Fill(ArtShape.Circle(o, 24), Holo.WithAlpha(0.3f), 6f);
        c.Fill(ArtShape.Circle(o, 18), Paint.Radial(o - new Vector2(4), 19, Color.White, Holo));
    });

    /// <summary>A spinning throwing star with a blur ring.</summary>
    public static Sprite Shuriken => Make("shuriken", 56, 56, c =>
    {
        var o = new Vector2(28);
        c.Stroke(ArtShape.Circle(o, 22), 4f, Steel.WithAlpha(0.3f));
        var points = new List<Vector2>();
        for (var i = 0; i < 8; i++)
        {
            // Taking off 90 degrees puts the first point straight up, since y grows downwards.
            // Alternating radii of 25 and 8 turn eight points into a four-pointed star.
            var a = (i * 45f - 90f) * MathF.PI / 180f;
            points.Add(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? 25 : 8));
        }
        c.FillShaded(ArtShape.Polygon(points.ToArray()), Steel, Thin);
        c.FillShaded(ArtShape.Circle(o, 5), DarkSteel, Thin);
    });

    /// <summary>The blur of a twirled revolver.</summary>
    public static Sprite TwirlBlur => Make("twirl-blur", 120, 120, c =>
    {
        var o = new Vector2(60);
        c.FillExcept(ArtShape.Circle(o, 56), ArtShape.Circle(o, 36), Steel.WithAlpha(0.22f));
        // Two arcs of 150 degrees lie opposite each other with 30-degree gaps, which suggests
        // rotation. Each is drawn as 150 / 10 = 15 segments.
        ArtLines.Arc(c, o, 48, -30, 120, 5f, Color.White.WithAlpha(0.7f));
        ArtLines.Arc(c, o, 48, 150, 300, 5f, Color.White.WithAlpha(0.7f));
    });

    /// <summary>A great axe swept round its pivot (the pivot at the left end), with a swoosh trailing its blades.</summary>
    public static Sprite AxeSweep => Make("axe-sweep", 200, 140, c =>
    {
        // A 44-degree arc would give four steps of 11 degrees each. It is painted first, so the
        // shaft and blades lie over the swoosh.
        ArtLines.Arc(c, new Vector2(10, 70), 160, -22, 22, 30f, Color.White.WithAlpha(0.18f));
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 64, 160, 12), 5), Wood, Line);
        // The sign mirrors one blade across the shaft's centre line, y = 70. The inner edges start
        // 5 pixels from that line, inside the shaft's half height of 6, so no gap shows, and the
        // socket painted last covers the joint.
        foreach (var s in new[] { -1f, 1f })
        {
            var at = new Vector2(150, 70);
            var blade = ArtShape.Polygon(at + new Vector2(-10, 5 * s), at + new Vector2(-28, 40 * s), at + new Vector2(-12, 60 * s), at + new Vector2(12, 62 * s),
                at + new Vector2(34, 50 * s), at + new Vector2(38, 40 * s), at + new Vector2(10, 5 * s));
            c.FillShaded(blade, Steel, Line);
        }
        c.FillShaded(ArtShape.RoundedRect(new Rect(140, 58, 22, 24), 4), DarkSteel, Thin);
    }, new Vector2(0.02f, 0.5f));

    /// <summary>A bearded axe head, flying edge first.</summary>
    public static Sprite AxeHead => Make("axe-head", 64, 60, c =>
    {
        var head = ArtShape.Polygon(new(6, 24), new(30, 6), new(58, 4), new(60, 30), new(52, 56), new(30, 50), new(6, 36));
        c.FillShaded(head, DarkSteel, Line);
        // The pale cutting edge is laid over the dark head and keeps to its right side, the side
        // that flies first.
        c.Fill(ArtShape.Polygon(new(48, 6), new(58, 6), new(58, 30), new(50, 54), new(50, 30)), Steel);
        c.Fill(ArtShape.Circle(new Vector2(14, 30), 5), Ink);
    }, new Vector2(0.3f, 0.5f));

    /// <summary>A machete flying blade first, with a streak of air behind.</summary>
    public static Sprite MacheteFlight(string name, Color blade, Color handle, Color trail) => Make(name, 130, 40, c =>
    {
        // The streak runs up to x = 40, where the handle and guard painted later cover its end.
        ArtLines.Polyline(c, 10f, trail.WithAlpha(0.25f), new(4, 20), new(40, 20));
        c.FillShaded(ArtShape.Polygon(new(44, 16), new(104, 10), new(124, 12), new(126, 20), new(108, 28), new(44, 27)), blade, Line);
        c.Fill(ArtShape.Polygon(new(46, 18), new(104, 13), new(120, 14), new(106, 18), new(46, 21)), Color.White.WithAlpha(0.5f));
        // Spans x = 40 to 46 and so bridges the gap between the handle, which ends at 42, and the
        // blade, which starts at 44.
        c.FillShaded(ArtShape.RoundedRect(new Rect(40, 12, 6, 20), 2), DarkSteel, Thin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(16, 17, 26, 10), 4), handle, Thin);
    }, new Vector2(0.6f, 0.5f));

    /// <summary>
    /// These five share one drawing and differ only in blade, handle and trail colours; each passes
    /// its own name to Make.
    /// </summary>
    public static Sprite Machete => MacheteFlight("machete", Steel, Leather, Color.White);
    public static Sprite TwinMachete => MacheteFlight("twin-machete", Color.FromHex("#D8DEE6"), Red, Color.FromHex("#FFB0B8"));
    public static Sprite WhirlMachete => MacheteFlight("whirl-machete", Steel, Olive, Wind);
    public static Sprite StormKatana => MacheteFlight("storm-katana", Color.FromHex("#E4EAF2"), Ink, Color.FromHex("#7FC8FF"));
    public static Sprite GrappleMachete => MacheteFlight("grapple-machete", Steel, DarkSteel, Color.FromHex("#B89A6A"));

    /// <summary>A buzzing saw blade.</summary>
    public static Sprite Saw => Make("saw", 100, 100, c =>
    {
        var o = new Vector2(50);
        c.Fill(ArtShape.Circle(o, 48), Fire.WithAlpha(0.2f), 6f);
        var teeth = new List<Vector2>();
        for (var i = 0; i < 28; i++)
        {
            // The float division matters: whole numbers would give 12 degrees a step, and 28 steps
            // would then cover only 336 degrees. Alternating radii of 44 and 37 make 14 teeth, and
            // the even count lets the pattern close cleanly.
            var a = i * (360f / 28f) * MathF.PI / 180f;
            teeth.Add(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? 44 : 37));
        }
        c.FillShaded(ArtShape.Polygon(teeth.ToArray()), Steel, Line);
        c.Stroke(ArtShape.Circle(o, 26), 2f, DarkSteel);
        c.FillShaded(ArtShape.Circle(o, 11), Fire, Thin);
        c.Fill(ArtShape.Circle(o, 4), Ink);
    });

    /// <summary>The Darkin scythe's blade, drawn round its pivot at the centre so that it can spin.</summary>
    public static Sprite Scythe => Make("scythe", 220, 220, c =>
    {
        var o = new Vector2(110);
        c.FillShaded(ArtShape.Capsule(o - new Vector2(90, 0), o + new Vector2(90, 0), 6), Color.FromHex("#3B2A33"), Line);
        // The sign multiplies only x offsets, so the blades mirror left to right and both sweep
        // upwards. Their points curl inwards to x = 90 and x = 130, at y = 20.
        foreach (var s in new[] { -1f, 1f })
        {
            var tip = o + new Vector2(90 * s, 0);
            var blade = ArtShape.Polygon(tip, tip + new Vector2(4 * s, -36), tip + new Vector2(-20 * s, -70), tip + new Vector2(-70 * s, -90),
                tip + new Vector2(-40 * s, -62), tip + new Vector2(-18 * s, -30), tip + new Vector2(-12 * s, 0));
            // The blade's own outline, grown by 5 and softened, gives a halo that follows its
            // shape; it has to be painted before the blade.
            c.Fill(blade.Grow(5), Blood.WithAlpha(0.35f), 6f);
            c.FillShaded(blade, Color.FromHex("#4A2230"), Line);
            c.Fill(ArtShape.Polygon(tip + new Vector2(-2 * s, -6), tip + new Vector2(0, -36), tip + new Vector2(-22 * s, -68), tip + new Vector2(-60 * s, -86), tip + new Vector2(-14 * s, -36)), Blood);
        }
        c.Fill(ArtShape.Circle(o, 12), Blood, 3f);
        c.Fill(ArtShape.Circle(o, 5), Color.FromHex("#FFB0B8"));
    });

    /// <summary>A wall turret's body, its barrel pointing down.</summary>
    public static Sprite Turret => Make("turret", 90, 90, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 4, 78, 22), 6), DarkSteel, Line);
        c.FillShaded(ArtShape.Ellipse(new Vector2(45, 36), new Vector2(28, 20)), Copper, Line);
        // Painted after the dome, whose lower edge is at y = 56, so the barrel seems to come out
        // of its front. The dark muzzle strip below ends level with the barrel at y = 86.
        c.FillShaded(ArtShape.RoundedRect(new Rect(36, 44, 18, 42), 4), DarkSteel, Line);
        c.Fill(ArtShape.RoundedRect(new Rect(38, 80, 14, 6), 2), Ink);
        foreach (var x in new[] { 16f, 74f }) c.Fill(ArtShape.Circle(new Vector2(x, 15), 3), Steel);
        c.Fill(ArtShape.Circle(new Vector2(45, 34), 6), Fire);
    });
}
