using System.Numerics;
using Ragbout.Engine.Rendering;
using static Ragbout.Content.Hazards.HazardPalette;

namespace Ragbout.Content.Hazards;

/// <summary>The switching hazards' pictures: the time bomb and its countdown lamps, the crater it leaves, the laser pylon and beam, the fire nozzle, the mine and the gates.</summary>
internal static class SwitchArt
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>A big black bomb with a short fuse, 1.1 units across; pivot at its centre.</summary>
    public static Sprite TimeBomb => Make("time-bomb", 110, 120, c =>
    {
        var centre = new Vector2(55, 66);
        c.FillShaded(ArtShape.RoundedRect(new Rect(42, 8, 26, 18), 4), DarkSteel, Outlined);
        c.Fill(ArtShape.Capsule(new Vector2(55, 10), new Vector2(70, 2), 3), Color.FromHex("#8A6A44"));
        c.FillShaded(ArtShape.Circle(centre, 50), Iron, Outlined);
        c.Fill(ArtShape.Circle(centre - new Vector2(18, 18), 12), Color.White.WithAlpha(0.35f), 6f);
        c.FillShaded(ArtShape.RoundedRect(new Rect(28, 66, 54, 24), 6), Ink, ShadeStyle.Soft);
        Stripes(c, new Rect(30, 94, 50, 8), 3f);
    }, Centre);

    /// <summary>An unlit countdown lamp socket.</summary>
    public static Sprite LampOff => Make("lamp-off", 24, 24, c =>
    {
        c.FillShaded(ArtShape.Circle(new Vector2(12), 10), DarkSteel, Outlined);
        c.Fill(ArtShape.Circle(new Vector2(12), 5), ArtCanvas.Darken(Danger, 0.6f));
    });

    /// <summary>A lit countdown lamp, drawn over its socket.</summary>
    public static Sprite LampOn => Make("lamp-on", 48, 48, c =>
    {
        c.Fill(ArtShape.Circle(new Vector2(24), 22), Paint.Radial(new Vector2(24), 22, Danger.WithAlpha(0.8f), Danger.WithAlpha(0f)));
        c.Fill(ArtShape.Circle(new Vector2(24), 8), Paint.Radial(new Vector2(22), 8, Glow, Danger));
    });

    /// <summary>The scorched crater a bomb leaves, still burning, 2 units wide; pivot at its centre.</summary>
    public static Sprite Crater => Make("crater", 200, 60, c =>
    {
        c.Fill(ArtShape.Ellipse(new Vector2(100, 34), new Vector2(96, 24)), Paint.Radial(new Vector2(100, 34), 96, Color.FromHex("#201614"), Color.FromHex("#201614").WithAlpha(0f)));
        c.Fill(ArtShape.Ellipse(new Vector2(100, 36), new Vector2(46, 12)), Paint.Radial(new Vector2(100, 36), 46, Ember, Danger.WithAlpha(0.2f)));
    }, Centre);

    /// <summary>A laser pylon: a steel post with the emitter head hanging at its top, pointing down; pivot at the bottom of the post.</summary>
    public static Sprite Pylon(float height) => Make($"pylon-{height:0.0}", 70, (int)(height * 100), c =>
    {
        var h = c.Height;
        c.FillShaded(ArtShape.RoundedRect(new Rect(26, 30, 18, h - 30), 4), DarkSteel, Outlined);
        Stripes(c, new Rect(22, h - 40, 26, 36), 3f);
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 2, 62, 30), 8), Iron, Outlined);
    }, Bottom);

    /// <summary>The emitter lens at the tip of a laser arm, facing down.</summary>
    public static Sprite Emitter => Make("emitter", 60, 50, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(4, 2, 52, 30), 8), Iron, Outlined);
        c.FillShaded(ArtShape.Polygon(new(16, 30), new(44, 30), new(38, 46), new(22, 46)), DarkSteel, Outlined);
        c.Fill(ArtShape.Circle(new Vector2(30, 44), 6), Danger);
    }, Centre);

    /// <summary>The beam: a white-hot core in a red glow, along y; stretched to its length.</summary>
    public static Sprite Beam => Make("beam", 40, 16, c =>
    {
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, 40, 16), 0), Paint.Linear(new Vector2(0, 8), Danger.WithAlpha(0f), new Vector2(20, 8), Danger.WithAlpha(0.9f)));
        c.Fill(ArtShape.RoundedRect(new Rect(20, 0, 20, 16), 0), Paint.Linear(new Vector2(20, 8), Danger.WithAlpha(0.9f), new Vector2(40, 8), Danger.WithAlpha(0f)));
        c.Fill(ArtShape.RoundedRect(new Rect(15, -2, 10, 20), 0), Color.White);
    }, new Vector2(0.5f, 1f));

    /// <summary>A fire nozzle set in the floor: a grate between two striped caps, 1.4 units wide; pivot at the bottom.</summary>
    public static Sprite Nozzle => Make("nozzle", 140, 36, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(2, 8, 136, 26), 6), Iron, Outlined);
        for (var x = 30f; x < 110; x += 14) c.Fill(ArtShape.RoundedRect(new Rect(x, 12, 6, 16), 2), Ember);
        Stripes(c, new Rect(6, 12, 20, 18), 3f);
        Stripes(c, new Rect(114, 12, 20, 18), 3f);
    }, Bottom);

    /// <summary>A tongue of flame 1.2 wide and 2.4 high; pivot at its root.</summary>
    public static Sprite Flame => Make("flame", 120, 240, c =>
    {
        var outer = ArtShape.Polygon(new(10, 236), new(4, 160), new(30, 90), new(48, 120), new(60, 4), new(80, 100), new(92, 70), new(116, 160), new(110, 236));
        c.Fill(outer, Paint.Vertical(0, Danger.WithAlpha(0.2f), 236, Ember), 6f);
        var inner = ArtShape.Polygon(new(30, 236), new(28, 170), new(50, 110), new(60, 60), new(72, 120), new(92, 170), new(90, 236));
        c.Fill(inner, Paint.Vertical(60, Glow.WithAlpha(0.4f), 236, Glow), 5f);
    }, Bottom);

    /// <summary>A landmine: a flat steel disc with a pressure cap, 0.8 units wide; pivot at the bottom.</summary>
    public static Sprite Mine => Make("mine", 80, 30, c =>
    {
        c.FillShaded(ArtShape.Ellipse(new Vector2(40, 22), new Vector2(38, 8)), DarkSteel, Outlined);
        c.FillShaded(ArtShape.RoundedRect(new Rect(26, 6, 28, 14), 6), Iron, Outlined);
        Stripes(c, new Rect(8, 22, 64, 5), 2f);
    }, Bottom);

    /// <summary>The mine's telltale light.</summary>
    public static Sprite MineLight => Make("mine-light", 24, 24, c =>
        c.Fill(ArtShape.Circle(new Vector2(12), 11), Paint.Radial(new Vector2(12), 11, Color.White, Color.White.WithAlpha(0f))));

    /// <summary>A gate's stone arch, 1.8 wide and 3.4 high; pivot at the bottom.</summary>
    public static Sprite Arch => Make("arch", 180, 340, c =>
    {
        var outer = ArtShape.Polygon(new(2, 338), new(2, 90), new(40, 24), new(90, 4), new(140, 24), new(178, 90), new(178, 338));
        var inner = ArtShape.Polygon(new(30, 338), new(30, 100), new(56, 52), new(90, 36), new(124, 52), new(150, 100), new(150, 338));
        c.FillExcept(outer, inner, Stone);
        c.Stroke(outer, 3f, Ink);
        c.Stroke(inner, 3f, Ink);
        foreach (var y in new[] { 140f, 220f, 300f })
        {
            c.Fill(ArtShape.RoundedRect(new Rect(6, y, 20, 4), 2), ArtCanvas.Darken(Stone, 0.35f));
            c.Fill(ArtShape.RoundedRect(new Rect(154, y, 20, 4), 2), ArtCanvas.Darken(Stone, 0.35f));
        }
        c.Fill(ArtShape.Circle(new Vector2(90, 20), 9), Portal);
    }, Bottom);

    /// <summary>An open gate's swirl of violet light, filling the arch; pivot at its centre.</summary>
    public static Sprite Swirl => Make("swirl", 120, 300, c =>
    {
        var centre = new Vector2(60, 150);
        c.Fill(ArtShape.Ellipse(centre, new Vector2(58, 148)), Paint.Radial(centre, 148, Color.FromHex("#F1E6FF"), Portal.WithAlpha(0.15f)));
        for (var i = 0; i < 5; i++)
            c.Stroke(ArtShape.Ellipse(centre, new Vector2(50 - i * 9, 130 - i * 24)), 3f, Color.White.WithAlpha(0.35f + i * 0.1f));
    }, Centre);

    /// <summary>A closed gate's bars across the arch; pivot at its centre.</summary>
    public static Sprite Bars => Make("bars", 120, 300, c =>
    {
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, 120, 300), 0), Color.FromHex("#1E1A2A").WithAlpha(0.6f));
        for (var x = 10f; x < 120; x += 24) c.FillShaded(ArtShape.RoundedRect(new Rect(x, 0, 8, 300), 3), DarkSteel, ShadeStyle.Soft);
    }, Centre);
}
