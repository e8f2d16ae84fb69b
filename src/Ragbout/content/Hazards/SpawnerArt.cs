using System.Numerics;
using Ragbout.Engine.Rendering;
using static Ragbout.Content.Hazards.HazardPalette;

namespace Ragbout.Content.Hazards;

/// <summary>The spawning hazards' pictures: the warning sign, meteors and boulders, the wall gun and its shell, the bomber and its bombs, crates and a vase.</summary>
internal static class SpawnerArt
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>A warning triangle with an exclamation mark on a short post, 1.2 units wide; pivot at its centre.</summary>
    public static Sprite WarningSign => Make("warning-sign", 120, 110, c =>
    {
        var sign = ArtShape.Polygon(new(60, 4), new(116, 100), new(4, 100));
        c.DropShadow(sign, new Vector2(0, 3), 4f, 0.35f);
        c.Fill(sign.Grow(3), Ink);
        c.FillShaded(sign, Warning, ShadeStyle.Soft);
        c.Fill(ArtShape.Capsule(new Vector2(60, 34), new Vector2(60, 66), 7), Ink);
        c.Fill(ArtShape.Circle(new Vector2(60, 84), 7), Ink);
    }, Centre);

    /// <summary>A meteor: a dark lump of rock in a bright shell of fire, 1 unit across.</summary>
    public static Sprite Meteor => Make("meteor", 100, 100, c =>
    {
        var centre = new Vector2(50);
        c.Fill(ArtShape.Circle(centre, 48), Paint.Radial(centre, 48, Glow.WithAlpha(0.9f), Ember.WithAlpha(0f)));
        var rock = ArtShape.Polygon(new(26, 40), new(44, 22), new(70, 28), new(78, 52), new(64, 76), new(36, 74), new(24, 58));
        c.FillShaded(rock, Color.FromHex("#4A3B3A"), Outlined);
        foreach (var p in new[] { new Vector2(44, 44), new Vector2(60, 58), new Vector2(40, 62) })
            c.Fill(ArtShape.Circle(p, 5), Ember);
    });

    /// <summary>A falling boulder with glinting shards, 1.1 units across.</summary>
    public static Sprite Boulder => Make("boulder", 110, 110, c =>
    {
        var rock = ArtShape.Polygon(new(10, 58), new(22, 22), new(56, 6), new(92, 20), new(104, 56), new(88, 94), new(52, 106), new(18, 90));
        c.FillShaded(rock, Color.FromHex("#6E6470"), Outlined);
        foreach (var (a, b) in new[] { (new Vector2(30, 40), new Vector2(48, 30)), (new Vector2(62, 80), new Vector2(80, 66)) })
            c.Fill(ArtShape.Capsule(a, b, 3f), Color.White.WithAlpha(0.45f), 2f);
        c.Fill(ArtShape.Polygon(new(56, 46), new(66, 54), new(58, 70), new(50, 58)), Danger.WithAlpha(0.8f));
    });

    /// <summary>A wall gun: a barrel on a bolted plate, pointing along +x; pivot at the plate.</summary>
    public static Sprite WallGun => Make("wall-gun", 110, 70, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 2, 30, 66), 6), Iron, Outlined);
        c.FillShaded(ArtShape.RoundedRect(new Rect(26, 18, 50, 34), 10), DarkSteel, Outlined);
        c.FillShaded(ArtShape.RoundedRect(new Rect(70, 24, 38, 22), 6), Steel, Outlined);
        c.Fill(ArtShape.Circle(new Vector2(104, 35), 6), Ink);
        c.Fill(ArtShape.Circle(new Vector2(46, 35), 7), Danger);
        Rivet(c, new Vector2(16, 12));
        Rivet(c, new Vector2(16, 58));
    }, new Vector2(0.15f, 0.5f));

    /// <summary>A glowing red slug flying along +x.</summary>
    public static Sprite Shell => Make("shell", 60, 24, c =>
    {
        c.Fill(ArtShape.Capsule(new Vector2(4, 12), new Vector2(40, 12), 6), Paint.Linear(new Vector2(0, 12), Danger.WithAlpha(0f), new Vector2(40, 12), Ember.WithAlpha(0.8f)), 3f);
        c.FillShaded(ArtShape.Capsule(new Vector2(34, 12), new Vector2(50, 12), 8), Danger, Outlined);
        c.Fill(ArtShape.Circle(new Vector2(48, 9), 3), Glow);
    }, Centre);

    /// <summary>A bomber plane flying along +x, 3 units long: red fuselage, wings, a spinning-prop hub and a bomb bay.</summary>
    public static Sprite Plane => Make("plane", 300, 130, c =>
    {
        var red = Color.FromHex("#C94A3F");
        c.FillShaded(ArtShape.Polygon(new(8, 30), new(40, 30), new(62, 62), new(14, 62)), ArtCanvas.Darken(red, 0.15f), Outlined);
        c.FillShaded(ArtShape.RoundedRect(new Rect(20, 54, 250, 44), 22), red, Outlined);
        c.FillShaded(ArtShape.Polygon(new(110, 70), new(200, 70), new(170, 120), new(120, 120)), ArtCanvas.Darken(red, 0.25f), Outlined);
        c.FillShaded(ArtShape.RoundedRect(new Rect(190, 44, 50, 26), 12), Color.FromHex("#9FD8F0"), Outlined);
        c.Fill(ArtShape.Capsule(new Vector2(40, 76), new Vector2(250, 76), 3), Color.White.WithAlpha(0.5f));
        c.FillShaded(ArtShape.Circle(new Vector2(276, 76), 14), DarkSteel, Outlined);
        c.Fill(ArtShape.Ellipse(new Vector2(288, 76), new Vector2(6, 44)), Color.FromHex("#DDE4EC").WithAlpha(0.55f));
        Stripes(c, new Rect(130, 92, 50, 10), 3f);
        c.Fill(ArtShape.Circle(new Vector2(150, 76), 14), Color.White);
        c.Fill(ArtShape.Circle(new Vector2(150, 76), 8), Danger);
    }, Centre);

    /// <summary>A finned bomb falling nose down, 0.5 units across.</summary>
    public static Sprite Bomb => Make("bomb", 50, 70, c =>
    {
        c.FillShaded(ArtShape.Polygon(new(10, 2), new(40, 2), new(32, 22), new(18, 22)), DarkSteel, Outlined);
        c.FillShaded(ArtShape.Ellipse(new Vector2(25, 44), new Vector2(20, 24)), Iron, Outlined);
        c.Fill(ArtShape.RoundedRect(new Rect(6, 36, 38, 8), 3), Danger);
        c.Fill(ArtShape.Circle(new Vector2(18, 40), 4), Color.White.WithAlpha(0.5f));
    }, Centre);

    /// <summary>A crate that gives way underfoot: pale planks, cracked, with a red "fragile" glass mark; pivot at the bottom.</summary>
    public static Sprite FragileCrate => Make("fragile-crate", 104, 104, c =>
    {
        var wood = Color.FromHex("#E0B277");
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 2, 100, 100), 8), wood, Outlined);
        c.Fill(ArtShape.RoundedRect(new Rect(14, 14, 76, 76), 4), ArtCanvas.Darken(wood, 0.1f));
        var glass = ArtShape.Polygon(new(38, 30), new(66, 30), new(60, 56), new(55, 58), new(55, 74), new(64, 78), new(40, 78), new(49, 74), new(49, 58), new(44, 56));
        c.Fill(glass, Danger);
        c.Fill(ArtShape.Polygon(new(16, 20), new(30, 36), new(24, 44), new(36, 60), new(32, 60), new(20, 46), new(26, 38), new(14, 24)), ArtCanvas.Darken(wood, 0.5f));
    }, Bottom);

    /// <summary>A plank splinter, for broken crates.</summary>
    public static Sprite Splinter => Make("splinter", 40, 12, c =>
        c.FillShaded(ArtShape.Polygon(new(2, 4), new(36, 2), new(38, 8), new(4, 10)), Wood, ShadeStyle.Soft));

    /// <summary>A glazed blue vase with a gold band, 0.7 units wide; pivot at the bottom.</summary>
    public static Sprite Vase => Make("vase", 70, 100, c =>
    {
        var blue = Color.FromHex("#3E7CC9");
        var vase = ArtShape.Polygon(new(22, 4), new(48, 4), new(46, 16), new(64, 44), new(58, 86), new(46, 98), new(24, 98), new(12, 86), new(6, 44), new(24, 16));
        c.FillShaded(vase, blue, Outlined);
        c.Fill(ArtShape.RoundedRect(new Rect(10, 50, 50, 8), 3), Color.FromHex("#F2C85A"));
        c.Fill(ArtShape.Capsule(new Vector2(20, 34), new Vector2(16, 70), 3), Color.White.WithAlpha(0.5f));
    }, Bottom);

    /// <summary>A shard of glazed pottery, for broken vases.</summary>
    public static Sprite Shard => Make("shard", 20, 20, c =>
        c.FillShaded(ArtShape.Polygon(new(2, 18), new(8, 2), new(18, 10)), Color.FromHex("#3E7CC9"), ShadeStyle.Soft));
}
