/*
 * Draws the skill pictures in code on small pixel canvases. Each picture is a property that hands
 * a name, a size and a drawing routine to Make, which passes them to SpriteFactory; RoundBomb,
 * Stick and Polar share the parts that repeat. On the canvas x grows to the right and y downwards,
 * so smaller y is higher in the picture. Shapes are painted in order and later ones cover earlier
 * ones, so glows and streaks come first, bodies next and highlights last, and reordering the calls
 * changes the picture.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Skills;

/// <summary>
/// The pictures of the skill effects, drawn once with the art toolkit in the game's flat shaded style. Everything that
/// flies is drawn pointing along +x (its direction of flight), except the energy bolt, which flies along its up axis.
/// </summary>
internal static partial class SkillArt
{
    /// <summary>
    /// Turns canvas pixels into world units: the 48 by 16 bullet becomes 0.48 by 0.16. Colliders
    /// are sized in world units elsewhere, such as the pellet's radius of 0.06 for a circle drawn
    /// at 6 pixels, so a change here puts pictures and colliders out of step.
    /// </summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>
    /// The palette shared by the pictures; changing Steel, for example, recolours the kopis blade,
    /// dagger, arrow head and grenade lever together. The colours are parsed when the type
    /// initializes, and none is computed from another field, so their order is free.
    /// </summary>
    static readonly Color Brass = Color.FromHex("#E8B84A");
    static readonly Color Copper = Color.FromHex("#C8743A");
    static readonly Color Steel = Color.FromHex("#B8C3CF");
    static readonly Color DarkSteel = Color.FromHex("#5B6778");
    static readonly Color Gold = Color.FromHex("#F5C542");
    static readonly Color Wood = Color.FromHex("#C98B4B");
    static readonly Color Leather = Color.FromHex("#6E4630");
    static readonly Color Paper = Color.FromHex("#F4F1E8");
    static readonly Color Ink = Color.FromHex("#2E3440");
    static readonly Color Water = Color.FromHex("#4FB4F0");
    static readonly Color Violet = Color.FromHex("#8E5CFF");
    static readonly Color Olive = Color.FromHex("#6D8A3A");
    static readonly Color Rock = Color.FromHex("#6B5A52");
    static readonly Color Lava = Color.FromHex("#FF8A2A");

    /// <summary>
    /// Adds the "skills/" prefix and the common scale. The properties come through here on every
    /// read, so hold on to the sprite instead of reading one repeatedly. Names must differ between
    /// pictures, since the name is what identifies a picture to the factory. A null pivot is passed
    /// on, leaving the choice to the factory.
    /// </summary>
    static Sprite Make(string name, int w, int h, Action<ArtCanvas> draw, Vector2? pivot = null) =>
        SpriteFactory.Create("skills/" + name, w, h, PixelsPerUnit, draw, pivot);

    /// <summary>A brass slug with a copper tip and a faint streak behind it.</summary>
    public static Sprite Bullet => Make("bullet", 48, 16, c =>
    {
        // The streak fades in from nothing at x = 2 to 0.7 opacity at x = 26. It is painted first
        // so that the case, which begins at x = 18, hides its strong end.
        c.Fill(ArtShape.Capsule(new Vector2(2, 8), new Vector2(26, 8), 3), Paint.Linear(new Vector2(0, 8), Color.White.WithAlpha(0f), new Vector2(26, 8), Color.FromHex("#FFF3C4").WithAlpha(0.7f)), 2f);
        c.FillShaded(ArtShape.RoundedRect(new Rect(18, 3, 18, 10), 2), Brass, ShadeStyle.Default with { OutlineWidth = 1.5f });
        // The tip starts at x = 34 while the case ends at 36; the overlap of 2 pixels leaves no
        // gap at the joint.
        c.FillShaded(ArtShape.Polygon(new(34, 3), new(40, 4), new(46, 8), new(40, 12), new(34, 13)), Copper, ShadeStyle.Default with { OutlineWidth = 1.5f });
    });

    /// <summary>A red-nosed rocket with fins, nozzle at the left.</summary>
    public static Sprite Rocket => Make("rocket", 84, 30, c =>
    {
        var style = ShadeStyle.Default with { OutlineWidth = 2f };
        // Fins go first: they reach x = 22, and the body starting at x = 14 covers their inner
        // part.
        c.FillShaded(ArtShape.Polygon(new(8, 2), new(22, 9), new(22, 21), new(8, 28), new(14, 15)), Color.FromHex("#D64545"), style);
        c.FillShaded(ArtShape.RoundedRect(new Rect(14, 8, 50, 14), 6), Color.FromHex("#ECEFF3"), style);
        c.FillShaded(ArtShape.Polygon(new(62, 8), new(74, 11), new(82, 15), new(74, 19), new(62, 22)), Color.FromHex("#D64545"), style);
        c.Fill(ArtShape.RoundedRect(new Rect(36, 9, 6, 12), 1), Color.FromHex("#D64545"));
        c.Fill(ArtShape.Circle(new Vector2(52, 15), 3.5f), Color.FromHex("#3A6EA5"));
        // Painted last, over the body's left end and the fins, which makes the nozzle look mounted
        // on the outside.
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 10, 12, 10), 2), DarkSteel, style);
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The rocket's exhaust flame, drawn behind its nozzle (pivot at the flame's root on the right).</summary>
    public static Sprite RocketFlame => Make("rocket-flame", 48, 24, c =>
    {
        // The flame is opaque at its root on the right and fades to nothing at the tip, x = 2.
        // With the pivot on the right edge, scaling the sprite stretches the flame away from the
        // nozzle and keeps the root in place.
        c.Fill(ArtShape.Polygon(new(46, 4), new(20, 6), new(2, 12), new(20, 18), new(46, 20)), Paint.Linear(new Vector2(46, 12), Color.FromHex("#FFE9A0"), new Vector2(2, 12), Color.FromHex("#FF5A1F").WithAlpha(0f)), 3f);
        // The white core ends at x = 16, short of the outer flame's tip, so the tail stays orange.
        c.Fill(ArtShape.Polygon(new(46, 8), new(28, 10), new(16, 12), new(28, 14), new(46, 16)), Color.White.WithAlpha(0.9f), 2f);
    }, new Vector2(1f, 0.5f));

    /// <summary>A gold coin stamped with a dollar sign.</summary>
    public static Sprite Coin => Make("coin", 36, 36, c =>
    {
        var centre = new Vector2(18);
        c.FillShaded(ArtShape.Circle(centre, 16), Gold, ShadeStyle.Default with { OutlineWidth = 2f, OutlineDarkness = 0.45f });
        c.Stroke(ArtShape.Circle(centre, 12), 1.5f, ArtCanvas.Darken(Gold, 0.25f));
        var ink = ArtCanvas.Darken(Gold, 0.4f);
        // The dollar sign is two arcs and a bar. The arcs have centres 3.5 above and below the
        // middle and a radius of 4.5, so they overlap slightly and read as one S. The bar reaches
        // 11 each way, just inside the stamped ring of 12.
        ArtLines.Arc(c, centre + new Vector2(0, -3.5f), 4.5f, 330, 90, 2.4f, ink);
        ArtLines.Arc(c, centre + new Vector2(0, 3.5f), 4.5f, 270, 150, 2.4f, ink);
        ArtLines.Polyline(c, 2f, ink, centre + new Vector2(0, -11), centre + new Vector2(0, 11));
        ArtLines.Glint(c, new Vector2(11, 10), 4, Color.White.WithAlpha(0.9f));
    });

    /// <summary>A squirt of water standing upright (it flies along its up axis): a fat drop with a thinning tail.</summary>
    public static Sprite WaterBlob => Make("water-blob", 26, 64, c =>
    {
        c.Fill(ArtShape.Capsule(new Vector2(13, 14), new Vector2(13, 52), 5), Water.WithAlpha(0.45f), 3f);
        // The tail narrows from 14 wide at y = 20 to a point at y = 62. Large y is the bottom of
        // the picture, so the drop leads when the sprite flies along its up axis.
        c.Fill(ArtShape.Polygon(new(13, 62), new(6, 20), new(20, 20)), Water.WithAlpha(0.7f), 2f);
        c.FillShaded(ArtShape.Circle(new Vector2(13, 15), 10), Water, ShadeStyle.Default with { OutlineWidth = 1.5f, OutlineDarkness = 0.35f });
        c.Fill(ArtShape.Ellipse(new Vector2(9, 11), new Vector2(3, 4)), Color.White.WithAlpha(0.8f));
    });

    /// <summary>A water droplet: the spray of a splash.</summary>
    public static Sprite Droplet => Make("droplet", 12, 12, c =>
    {
        c.Fill(ArtShape.Circle(new Vector2(6), 5), Water);
        c.Fill(ArtShape.Circle(new Vector2(4.5f, 4.5f), 1.6f), Color.White.WithAlpha(0.8f));
    });

    /// <summary>A lead shotgun pellet.</summary>
    public static Sprite Pellet => Make("pellet", 16, 16, c =>
    {
        // The radius of 6 pixels equals 0.06 units, the size of the collider the shotgun gives its
        // pellets; change the two together.
        c.FillShaded(ArtShape.Circle(new Vector2(8), 6), DarkSteel, ShadeStyle.Default with { OutlineWidth = 1.5f });
        c.Fill(ArtShape.Circle(new Vector2(6, 6), 2), Color.White.WithAlpha(0.7f));
    });

    /// <summary>A curved kopis blade bent into a spinning crescent.</summary>
    public static Sprite KopisBlade => Make("kopis-blade", 96, 96, c =>
    {
        var centre = new Vector2(48);
        // The second blade is the first turned by 180 degrees, so the picture is balanced around
        // its centre and spins without wobbling.
        for (var i = 0; i < 2; i++)
        {
            var turn = i * 180f;
            var blade = new List<Vector2>();
            // Outer edge: 16 points from 0 to 150 degrees, the radius shrinking from 44 to 26. On
            // the canvas of 96 that leaves 4 pixels of margin for the outline.
            for (var a = 0; a <= 150; a += 10) blade.Add(centre + Polar(turn + a, 44 - a * 0.12f));
            // Inner edge, walked backwards so that the 32 points form one closed loop; going
            // forwards again would make the outline cross itself. The radius grows from 15 to 30
            // on the way back, and the shift of 8 degrees slants the blade's ends.
            for (var a = 150; a >= 0; a -= 10) blade.Add(centre + Polar(turn + a + 8, 30 - a * 0.1f));
            c.FillShaded(ArtShape.Polygon(blade.ToArray()), Steel, ShadeStyle.Default with { OutlineWidth = 2f });
        }
        // A faint blurred disc of radius 18 bridges the space between the blades, whose inner edge
        // comes no closer than 15, and the hub of radius 10 painted next.
        c.Fill(ArtShape.Circle(centre, 18), Color.White.WithAlpha(0.18f), 8f);
        c.FillShaded(ArtShape.Circle(centre, 10), Color.FromHex("#8A5A3C"), ShadeStyle.Default with { OutlineWidth = 2f });
        c.Fill(ArtShape.Circle(centre, 4), Brass);
    });

    /// <summary>A nunchaku: two lacquered sticks and the chain between them, laid out straight.</summary>
    public static Sprite Nunchaku => Make("nunchaku", 132, 26, c =>
    {
        var style = ShadeStyle.Default with { OutlineWidth = 2f };
        Stick(c, new Rect(2, 5, 54, 16), style);
        Stick(c, new Rect(76, 5, 54, 16), style);
        // Gives four links, centred at x = 57, 63, 69 and 75. They are 7 wide and 6 apart, so they
        // overlap, and together they cover the space from 56 to 76 between the sticks. Moving a
        // stick means changing these bounds too.
        for (var x = 56f; x < 78f; x += 6f) c.Stroke(ArtShape.Ellipse(new Vector2(x + 1, 13), new Vector2(3.5f, 2.5f)), 1.5f, DarkSteel);
    });

    /// <summary>
    /// Draws one lacquered stick inside the rectangle. The highlight is 16 narrower than the stick,
    /// so the rectangle must be wider than that; the two callers pass 54.
    /// </summary>
    static void Stick(ArtCanvas c, Rect r, ShadeStyle style)
    {
        c.FillShaded(ArtShape.RoundedRect(r, 7), Color.FromHex("#2B2B33"), style);
        c.Fill(ArtShape.RoundedRect(new Rect(r.X + 8, r.Y + 3, r.Width - 16, 3), 1.5f), Color.White.WithAlpha(0.25f));
        // The bands are 4 wide and sit 6 from either end: the right one starts at XMax - 10 and
        // stops at XMax - 6. For the first stick that is 8 to 12 and 46 to 50.
        foreach (var x in new[] { r.X + 6, r.XMax - 10 }) c.Fill(ArtShape.RoundedRect(new Rect(x, r.Y + 1, 4, r.Height - 2), 1), Brass);
    }

    /// <summary>A throwing dagger, point to the right.</summary>
    public static Sprite Dagger => Make("dagger", 76, 22, c =>
    {
        var style = ShadeStyle.Default with { OutlineWidth = 1.5f };
        // Painted from blade to pommel, each fitting covering the end of the one before: the guard
        // at 24 to 30 hides the blade's start at 28, and the grip ends at 25 over the guard.
        c.FillShaded(ArtShape.Polygon(new(28, 6), new(62, 7), new(74, 11), new(62, 15), new(28, 16)), Steel, style);
        c.Fill(ArtShape.Polygon(new(30, 10), new(64, 10), new(72, 11), new(30, 11.5f)), Color.White.WithAlpha(0.6f));
        c.FillShaded(ArtShape.RoundedRect(new Rect(24, 2, 6, 18), 2), Brass, style);
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 7, 19, 8), 3), Leather, style);
        c.FillShaded(ArtShape.Circle(new Vector2(5, 11), 4), Brass, style);
    });

    /// <summary>An arrow with a steel head and red fletching.</summary>
    public static Sprite Arrow => Make("arrow", 116, 20, c =>
    {
        var style = ShadeStyle.Default with { OutlineWidth = 1.5f };
        // The fletching lies under the shaft, which then covers its middle and leaves the two red
        // vanes showing above and below.
        c.Fill(ArtShape.Polygon(new(2, 3), new(20, 8), new(24, 10), new(20, 12), new(2, 17), new(10, 10)), Color.FromHex("#D64545"));
        c.FillShaded(ArtShape.RoundedRect(new Rect(8, 8, 90, 4), 2), Wood, style);
        // The head's back is notched at x = 98, exactly where the shaft ends, so the barbs at x =
        // 94 sweep back on both sides of the wood.
        c.FillShaded(ArtShape.Polygon(new(94, 3), new(114, 10), new(94, 17), new(98, 10)), Steel, style);
    });

    /// <summary>A crackling violet orb.</summary>
    public static Sprite DarkOrb => Make("dark-orb", 40, 40, c =>
    {
        var centre = new Vector2(20);
        c.Fill(ArtShape.Circle(centre, 18), Violet.WithAlpha(0.35f), 6f);
        // The gradient's centre is moved 3 pixels up and left of the orb's, which puts the bright
        // spot off centre and makes the disc look round.
        c.Fill(ArtShape.Circle(centre, 11), Paint.Radial(centre - new Vector2(3), 12, Color.FromHex("#E6D6FF"), Violet));
        ArtLines.Polyline(c, 1.5f, Color.White.WithAlpha(0.8f), new(12, 14), new(18, 18), new(15, 23), new(24, 27));
    });

    /// <summary>A folded paper plane, nose to the right.</summary>
    public static Sprite PaperPlane => Make("paper-plane", 68, 38, c =>
    {
        // The shadow comes first and sits 3 pixels lower, so it shows below the plane and not on
        // it.
        c.DropShadow(ArtShape.Polygon(new(2, 6), new(66, 19), new(2, 32), new(14, 19)), new Vector2(0, 3), 3, 0.18f);
        c.Fill(ArtShape.Polygon(new(2, 4), new(66, 19), new(14, 19)), Paper);
        // Three tones make the fold: plain paper for the upper wing, 14 percent darker for the
        // lower and 28 percent for the keel. The keel overlaps the lower wing, so it has to follow
        // it.
        c.Fill(ArtShape.Polygon(new(2, 34), new(66, 19), new(14, 19)), ArtCanvas.Darken(Paper, 0.14f));
        c.Fill(ArtShape.Polygon(new(14, 19), new(66, 19), new(10, 26)), ArtCanvas.Darken(Paper, 0.28f));
        ArtLines.Polyline(c, 1.2f, Ink.WithAlpha(0.5f), new(2, 4), new(66, 19), new(2, 34));
        ArtLines.Polyline(c, 1f, Ink.WithAlpha(0.35f), new(14, 19), new(66, 19));
    });

    /// <summary>A wooden boomerang with painted bands.</summary>
    public static Sprite Boomerang => Make("boomerang", 76, 76, c =>
    {
        var style = ShadeStyle.Default with { OutlineWidth = 2f };
        // Both arms run to the same elbow at (40, 40), so that point has to be changed in both
        // capsules and in the disc that covers the joint.
        var arm1 = ArtShape.Capsule(new Vector2(16, 14), new Vector2(40, 40), 9);
        var arm2 = ArtShape.Capsule(new Vector2(40, 40), new Vector2(16, 64), 9);
        c.FillShaded(arm1, Wood, style);
        c.FillShaded(arm2, Wood, style);
        // The second arm's outline cuts across the first at the elbow; this disc, smaller than the
        // arms' rounded ends, paints over that seam and leaves the outer outline intact.
        c.Fill(ArtShape.Circle(new Vector2(40, 40), 7), ArtCanvas.Darken(Wood, 0.1f));
        c.Fill(ArtShape.Capsule(new Vector2(22, 20), new Vector2(26, 24), 4), Color.FromHex("#D64545"));
        c.Fill(ArtShape.Capsule(new Vector2(22, 58), new Vector2(26, 54), 4), Color.FromHex("#3A6EA5"));
    });

    /// <summary>A round black bomb with a brass fuse cap (the fuse points up and right).</summary>
    public static Sprite Bomb => RoundBomb("bomb", Color.FromHex("#2F3440"), Color.FromHex("#B08A5A"));

    /// <summary>A red cherry bomb with a green fuse.</summary>
    public static Sprite CherryBomb => RoundBomb("cherry-bomb", Color.FromHex("#C8283A"), Color.FromHex("#5FAE57"));

    /// <summary>
    /// One drawing for both bombs, which differ in shell and fuse colour. The name has to differ as
    /// well, because it becomes the sprite's name in Make.
    /// </summary>
    static Sprite RoundBomb(string name, Color shell, Color fuse) => Make(name, 52, 56, c =>
    {
        // The ball sits left of and below the middle of the canvas, leaving the top right corner
        // free for the cap and the fuse, which ends at (48, 3).
        var centre = new Vector2(24, 32);
        c.FillShaded(ArtShape.Circle(centre, 20), shell, ShadeStyle.Default with { OutlineWidth = 2.5f, OutlineDarkness = 0.6f });
        c.Fill(ArtShape.Ellipse(centre + new Vector2(-8, -9), new Vector2(6, 4)), Color.White.WithAlpha(0.35f));
        c.FillShaded(ArtShape.RoundedRect(new Rect(30, 8, 12, 10), 2), Brass, ShadeStyle.Default with { OutlineWidth = 1.5f });
        ArtLines.Polyline(c, 2.5f, fuse, new(38, 9), new(43, 4), new(48, 3));
    });

    /// <summary>An olive pineapple grenade with its lever and pin.</summary>
    public static Sprite Grenade => Make("grenade", 38, 48, c =>
    {
        var style = ShadeStyle.Default with { OutlineWidth = 2f };
        c.FillShaded(ArtShape.Ellipse(new Vector2(18, 30), new Vector2(14, 16)), Olive, style);
        var groove = ArtCanvas.Darken(Olive, 0.35f);
        // Three grooves across, at y = 22, 30 and 38, and the next loop adds three upright ones at
        // x = 12, 18 and 24. Their lengths follow the body: at y = 22 the ellipse is about 24
        // wide, the same as the groove. A resized body needs new lengths, or the grooves stop
        // short or stick out.
        for (var y = 22; y <= 38; y += 8) c.Fill(ArtShape.RoundedRect(new Rect(6, y, 24, 1.6f), 0.8f), groove);
        for (var x = 12; x <= 24; x += 6) c.Fill(ArtShape.RoundedRect(new Rect(x, 16, 1.6f, 28), 0.8f), groove);
        c.FillShaded(ArtShape.RoundedRect(new Rect(12, 8, 12, 8), 2), DarkSteel, style);
        c.FillShaded(ArtShape.Polygon(new(22, 8), new(32, 10), new(30, 26), new(27, 25), new(28, 13), new(22, 12)), Steel, ShadeStyle.Default with { OutlineWidth = 1.5f });
        c.Stroke(ArtShape.Circle(new Vector2(9, 9), 5), 2f, Brass);
    });

    /// <summary>One ring of a trumpet's sound wave: a bright crescent bulging forward (to the right).</summary>
    public static Sprite SoundWave => Make("sound-wave", 64, 128, c =>
    {
        // The crescent is what remains of the ring once the hollow is taken out. At mid height the
        // ring reaches x = 58 and the hollow x = 44, so it is 14 thick; towards the top and bottom
        // it thins, because the hollow is just 2 pixels shorter at each end.
        var ring = ArtShape.Ellipse(new Vector2(8, 64), new Vector2(50, 60));
        var hollow = ArtShape.Ellipse(new Vector2(-4, 64), new Vector2(48, 58));
        // The glow uses the same pair with the ring grown by 4 and the hollow shrunk by 4, making
        // it 22 thick at mid height. It is painted first so that the bright crescent lies on top.
        c.FillExcept(ring.Grow(4), hollow.Grow(-4), Color.FromHex("#FFE58A").WithAlpha(0.35f));
        c.FillExcept(ring, hollow, Paint.Linear(new Vector2(0, 4), Color.FromHex("#FFF6C8"), new Vector2(0, 124), Color.FromHex("#FFC93C")));
    });

    /// <summary>A jagged lightning bolt, tall and upright, glowing.</summary>
    public static Sprite Lightning => Make("lightning", 140, 520, c =>
    {
        // The bolt's corners from top to bottom. The two side branches start on the corners (86,
        // 150) and (80, 300), so moving either corner means moving its branch.
        Vector2[] path = [new(82, 4), new(56, 120), new(86, 150), new(48, 280), new(80, 300), new(52, 420), new(70, 440), new(62, 516)];
        // The same path is drawn three times, 34, 16 and 6 wide, from faint halo to white core.
        // The widest has to come first or it would veil the narrower ones.
        ArtLines.Polyline(c, 34f, Color.FromHex("#9FD8FF").WithAlpha(0.25f), path);
        ArtLines.Polyline(c, 16f, Color.FromHex("#7FC8FF"), path);
        ArtLines.Polyline(c, 6f, Color.White, path);
        ArtLines.Polyline(c, 4f, Color.FromHex("#BFE6FF"), new(86, 150), new(110, 200), new(104, 230));
        ArtLines.Polyline(c, 4f, Color.FromHex("#BFE6FF"), new(80, 300), new(30, 340), new(36, 370));
    });

    /// <summary>A meteor: a dark rock glowing through lava cracks.</summary>
    public static Sprite Meteor => Make("meteor", 84, 84, c =>
    {
        var centre = new Vector2(42);
        c.Fill(ArtShape.Circle(centre, 40), Lava.WithAlpha(0.35f), 8f);
        // The uneven corners keep the rock from looking like a ball. They stay within the halo's
        // radius of 40, so the glow shows all round.
        var rock = ArtShape.Polygon(new(18, 30), new(34, 12), new(58, 14), new(72, 34), new(68, 60), new(46, 72), new(22, 64), new(12, 46));
        c.FillShaded(rock, Rock, ShadeStyle.Default with { OutlineWidth = 2.5f });
        var crack = Paint.Solid(Lava);
        ArtLines.Polyline(c, 3f, crack, new(26, 36), new(40, 42), new(52, 34), new(62, 40));
        // Starts at (40, 42), a corner of the first crack, so the two read as one branching split.
        ArtLines.Polyline(c, 3f, crack, new(40, 42), new(44, 58), new(36, 64));
        c.Fill(ArtShape.Circle(new Vector2(56, 52), 5), Color.FromHex("#FFD27A"));
    });

    /// <summary>A stubby cannon shell, nose to the right.</summary>
    public static Sprite Shell => Make("shell", 44, 20, c =>
    {
        var style = ShadeStyle.Default with { OutlineWidth = 1.5f };
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 3, 24, 14), 2), Copper, style);
        // The nose begins at x = 24, 2 pixels inside the case that ends at 26, so outline and fill
        // meet without a gap.
        c.FillShaded(ArtShape.Polygon(new(24, 3), new(34, 4), new(42, 10), new(34, 16), new(24, 17)), DarkSteel, style);
        c.Fill(ArtShape.RoundedRect(new Rect(8, 3, 3, 14), 1), ArtCanvas.Darken(Copper, 0.3f));
    });

    /// <summary>A soft round flash, white hot in the middle: the first instant of a burst.</summary>
    public static Sprite Flash => Make("flash", 64, 64, c =>
        c.Fill(ArtShape.Circle(new Vector2(32), 31), Paint.Radial(new Vector2(32), 31, Color.White, Color.FromHex("#FFD36B").WithAlpha(0f))));

    /// <summary>A little torn scrap of paper.</summary>
    public static Sprite Scrap => Make("scrap", 16, 12, c =>
        c.Fill(ArtShape.Polygon(new(1, 2), new(14, 1), new(15, 9), new(3, 11)), Paper));

    /// <summary>A wood splinter.</summary>
    public static Sprite Splinter => Make("splinter", 20, 6, c =>
        c.Fill(ArtShape.Polygon(new(1, 3), new(8, 1), new(19, 3), new(8, 5)), Wood));

    /// <summary>
    /// Turns an angle in degrees and a radius into an offset from the origin; callers add their own
    /// centre. As y grows downwards on the canvas, angles run clockwise in the picture: Polar(90,
    /// 10) is about (0, 10), straight below.
    /// </summary>
    static Vector2 Polar(float degrees, float radius)
    {
        var a = degrees * (MathF.PI / 180f);
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
    }
}
