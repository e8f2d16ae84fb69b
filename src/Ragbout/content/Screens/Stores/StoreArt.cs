using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Screens.Stores;

/// <summary>
/// The stores' pictures: the backdrop, the cards of the list and detail panels, the list tiles (plain, owned,
/// selected and equipped marks), the tabs, the stat bars, the lock, video and level badges and the power icons.
/// </summary>
internal static class StoreArt
{
    public static readonly Color Deep = Color.FromHex("#1B2440");
    public static readonly Color Card = Color.FromHex("#2A3658");
    public static readonly Color Tile = Color.FromHex("#3A4872");
    public static readonly Color TileOwned = Color.FromHex("#4C6AA8");
    public static readonly Color Damage = Color.FromHex("#FF6B4A");
    public static readonly Color SkillBar = Color.FromHex("#55C8FF");
    public static readonly Color Health = Color.FromHex("#49D070");
    public static readonly Color Heal = Color.FromHex("#3DBB5E");
    public static readonly Color Shield = Color.FromHex("#3FA7F5");
    public static readonly Color Frost = Color.FromHex("#7FE3F5");

    /// <summary>A deep blue backdrop with soft diagonal light bands.</summary>
    public static Sprite Backdrop => SpriteFactory.Create("store/backdrop", 480, 270, 100, c =>
    {
        c.Fill(ArtShape.RoundedRect(new Rect(-10, -10, 500, 290), 0), Paint.Vertical(0, Color.FromHex("#2B3D70"), 270, Deep));
        for (var i = 0; i < 5; i++)
            c.Fill(ArtShape.Capsule(new(i * 120 - 60, 300), new(i * 120 + 80, -30), 22), Color.White.WithAlpha(0.035f));
        c.Fill(ArtShape.Ellipse(new(240, 300), new(300, 90)), Color.Black.WithAlpha(0.18f));
    });

    /// <summary>A rounded card with a thin light rim (sliced: corners 40 px).</summary>
    public static Sprite CardBody => SpriteFactory.Create("store/card", 120, 120, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(4, 4, 112, 108), 34);
        c.DropShadow(body, new Vector2(0, 4), 5f, 0.35f);
        c.Fill(body, Paint.Vertical(4, ArtCanvas.Lighten(Card, 0.08f), 112, ArtCanvas.Darken(Card, 0.1f)));
        c.StrokeInside(body, 3f, Color.White.WithAlpha(0.16f));
    });

    /// <summary>A list tile: a rounded square, brighter when owned.</summary>
    public static Sprite TileBody(bool owned) => SpriteFactory.Create(owned ? "store/tile-owned" : "store/tile", 120, 120, 100, c =>
    {
        var colour = owned ? TileOwned : Tile;
        var body = ArtShape.RoundedRect(new Rect(4, 4, 112, 110), 24);
        c.DropShadow(body, new Vector2(0, 3), 4f, 0.3f);
        c.Fill(body, Paint.Vertical(4, ArtCanvas.Lighten(colour, 0.18f), 114, ArtCanvas.Darken(colour, 0.12f)));
        c.Fill(ArtShape.Ellipse(new(60, 30), new(44, 16)), Color.White.WithAlpha(0.08f));
        c.StrokeInside(body, 2.5f, Color.White.WithAlpha(owned ? 0.35f : 0.14f));
    });

    /// <summary>A gold ring round a tile: the selected one.</summary>
    public static Sprite SelectRing => Ring("store/select", HudPalette.Gold, 6f);

    /// <summary>A green ring round a tile: the one in use.</summary>
    public static Sprite ChoiceRing => Ring("store/choice", HudPalette.Go, 5f);

    static Sprite Ring(string name, Color colour, float width) => SpriteFactory.Create(name, 120, 120, 100, c =>
        c.StrokeInside(ArtShape.RoundedRect(new Rect(2, 2, 116, 116), 26), width, colour));

    /// <summary>A small round badge in a colour, for the tick, lock, video and level marks.</summary>
    public static Sprite Badge(string name, Color colour) => SpriteFactory.Create("store/badge-" + name, 64, 64, 100, c =>
    {
        var centre = new Vector2(32, 31);
        c.DropShadow(ArtShape.Circle(centre, 26), new Vector2(0, 2), 3f, 0.35f);
        c.FillShaded(ArtShape.Circle(centre, 26), colour, ShadeStyle.Default with { OutlineWidth = 2.5f });
    });

    /// <summary>A padlock on a dark badge.</summary>
    public static Sprite Lock => SpriteFactory.Create("store/lock", 64, 64, 100, c =>
    {
        var centre = new Vector2(32, 31);
        c.Fill(ArtShape.Circle(centre, 27), HudPalette.Ink.WithAlpha(0.85f));
        c.Stroke(ArtShape.Capsule(new(32, 22), new(32, 22), 9), 5f, Color.White);
        c.Fill(ArtShape.RoundedRect(new Rect(19, 27, 26, 20), 4), Color.White);
        c.Fill(ArtShape.Circle(new(32, 36), 3.5f), HudPalette.Ink);
    });

    /// <summary>A play triangle on a red badge: unlocked by videos.</summary>
    public static Sprite Video => SpriteFactory.Create("store/video", 64, 64, 100, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(8, 12, 48, 38), 10), HudPalette.Defeat, ShadeStyle.Default with { OutlineWidth = 2.5f });
        c.Fill(ArtShape.Polygon(new(26, 21), new(42, 31), new(26, 41)), Color.White);
    });

    /// <summary>A bar's track (sliced).</summary>
    public static Sprite BarTrack => SpriteFactory.Create("store/bar-track", 64, 32, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(2, 2, 60, 28), 13);
        c.Fill(body, Color.Black.WithAlpha(0.4f));
        c.StrokeInside(body, 2f, Color.White.WithAlpha(0.2f));
    });

    /// <summary>A bar's fill in a colour, with a glossy top.</summary>
    public static Sprite BarFill(string name, Color colour) => SpriteFactory.Create("store/bar-" + name, 256, 32, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(3, 4, 250, 24), 11);
        c.Fill(body, Paint.Vertical(4, ArtCanvas.Lighten(colour, 0.25f), 28, ArtCanvas.Darken(colour, 0.15f)));
        c.Fill(ArtShape.RoundedRect(new Rect(10, 7, 236, 6), 3), Color.White.WithAlpha(0.3f));
    });

    /// <summary>A power's icon by its catalogue name ("power/heal", "power/protect", "power/freeze"); none for another.</summary>
    public static Sprite? PowerIcon(string name) => name switch
    {
        "power/heal" => Power(name, Heal, (c, ctr) =>
        {
            c.Fill(ArtShape.RoundedRect(new Rect(ctr.X - 12, ctr.Y - 38, 24, 76), 8), Color.White);
            c.Fill(ArtShape.RoundedRect(new Rect(ctr.X - 38, ctr.Y - 12, 76, 24), 8), Color.White);
        }),
        "power/protect" => Power(name, Shield, (c, ctr) =>
        {
            var shield = ArtShape.Polygon(ctr + new Vector2(0, -40), ctr + new Vector2(34, -28), ctr + new Vector2(30, 10),
                ctr + new Vector2(0, 42), ctr + new Vector2(-30, 10), ctr + new Vector2(-34, -28));
            c.Fill(shield, Color.White);
            c.Fill(ArtShape.Polygon(ctr + new Vector2(0, -30), ctr + new Vector2(24, -21), ctr + new Vector2(21, 8), ctr + new Vector2(0, 31)),
                ArtCanvas.Lighten(Shield, 0.35f));
        }),
        "power/freeze" => Power(name, Frost, (c, ctr) =>
        {
            for (var i = 0; i < 3; i++)
            {
                var a = i * MathF.PI / 3f;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 38f;
                c.Fill(ArtShape.Capsule(ctr - d, ctr + d, 6), Color.White);
                foreach (var end in new[] { d, -d })
                {
                    var side = new Vector2(-end.Y, end.X) * 0.25f;
                    c.Fill(ArtShape.Capsule(ctr + end * 0.62f, ctr + end * 0.85f + side, 4), Color.White);
                    c.Fill(ArtShape.Capsule(ctr + end * 0.62f, ctr + end * 0.85f - side, 4), Color.White);
                }
            }
        }),
        _ => null,
    };

    static Sprite Power(string name, Color colour, Action<ArtCanvas, Vector2> glyph) => SpriteFactory.Create("store/" + name, 128, 128, 100, c =>
    {
        var centre = new Vector2(64, 62);
        c.DropShadow(ArtShape.Circle(centre, 56), new Vector2(0, 4), 5f, 0.35f);
        c.FillShaded(ArtShape.Circle(centre, 56), colour, ShadeStyle.Default with { OutlineWidth = 4f, RimWidth = 0.1f });
        c.Stroke(ArtShape.Circle(centre, 46), 2.5f, Color.White.WithAlpha(0.4f));
        glyph(c, centre);
    });
}
