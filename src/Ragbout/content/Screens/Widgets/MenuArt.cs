using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hud;

/// <summary>The menus' pictures: home tiles, cards, the focus ring, the small stars and the dots.</summary>
internal static class MenuArt
{
    /// <summary>A square tile in <paramref name="colour"/> with a soft shadow and a bevel (sliced at its corners).</summary>
    public static Sprite Tile(string name, Color colour) => SpriteFactory.Create("menu/tile-" + name, 160, 160, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(6, 6, 148, 140), 34);
        c.DropShadow(body, new Vector2(0, 8), 7f, 0.35f);
        c.FillShaded(body, colour, ShadeStyle.Default with { OutlineWidth = 4f, RimWidth = 0.12f });
        c.StrokeInside(body.Grow(-8), 2.5f, Color.White.WithAlpha(0.22f));
    });

    /// <summary>A pictogram of <paramref name="icon"/> for a tile, white over a soft shadow.</summary>
    public static Sprite Icon(string name, Func<Vector2, float, ArtShape[]> icon) => PopupArt.Glyph("menu-" + name, PopupArt.Shapes(icon));

    /// <summary>A dark card with a rim in <paramref name="rim"/> (sliced), for popups and panels.</summary>
    public static Sprite Card(string name, Color rim) => SpriteFactory.Create("menu/card-" + name, 160, 160, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(6, 6, 148, 148), 40);
        c.DropShadow(body, new Vector2(0, 10), 10f, 0.45f);
        c.Fill(body, Paint.Vertical(6, Color.FromHex("#2E3B5A"), 154, Color.FromHex("#1B2438")));
        c.StrokeInside(body, 6f, rim);
        c.StrokeInside(body.Grow(-10), 2f, Color.White.WithAlpha(0.12f));
    });

    /// <summary>The ring around the focused control: a bright rounded outline (sliced).</summary>
    public static Sprite FocusRing => SpriteFactory.Create("menu/focus-ring", 120, 120, 100, c =>
    {
        var outline = ArtShape.RoundedRect(new Rect(4, 4, 112, 112), 36);
        c.StrokeInside(outline, 9f, Color.White);
        c.StrokeInside(outline.Grow(-9), 3f, HudPalette.Ink.WithAlpha(0.5f));
    });

    /// <summary>One star, gold or silver, for the map nodes.</summary>
    public static Sprite Star(bool gold) => SpriteFactory.Create(gold ? "menu/star-gold" : "menu/star-silver", 64, 64, 100, c =>
    {
        var star = HudIcons.Star(new Vector2(32, 34), 28);
        var colour = gold ? HudPalette.Gold : Color.FromHex("#B9C3D3");
        c.FillShaded(star, colour, ShadeStyle.Default with { OutlineWidth = 3.5f });
        c.Fill(HudIcons.Star(new Vector2(32, 32), 12), ArtCanvas.Lighten(colour, 0.5f).WithAlpha(0.6f));
    });

    /// <summary>A small round dot (tinted by the tier it stands for).</summary>
    public static Sprite Dot => SpriteFactory.Create("menu/dot", 40, 40, 100, c =>
    {
        c.Fill(ArtShape.Circle(new Vector2(20), 16), Color.White);
        c.Stroke(ArtShape.Circle(new Vector2(20), 16), 3f, HudPalette.Ink.WithAlpha(0.5f));
    });

    /// <summary>A round button in <paramref name="colour"/> with a pictogram (the pause button's look).</summary>
    public static Sprite Round(string name, Color colour, HudArt.Icon icon) => HudArt.Round("menu/round-" + name, 112, colour, icon);
}
