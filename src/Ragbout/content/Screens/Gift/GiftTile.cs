/*
 * Builds one calendar tile as a stack of UI elements and draws the sprites it needs in code. Build
 * creates the layers from back to front: glow, plate, texts and picture, then the claimed stamp,
 * so the order of its calls decides what covers what. Whether the gift is an item or coins is
 * settled once and then picks the plate, the picture, the caption and its colour. The class keeps
 * no state; the caller gets the stamp and the glow back and switches them on as the day's status
 * requires.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.Screens.Gift;

/// <summary>One day of the gift calendar: its number, its picture (a coin pile or a gift box) and its name.</summary>
internal static class GiftTile
{
    /// <summary>Builds the tile; gives its "claimed" stamp and its "ready" glow, both hidden.</summary>
    public static (GameObject Claimed, GameObject Ready) Build(Scene scene, Transform parent, int day, AllRewards gift, Vector2 size, Vector2 at)
    {
        // Anchors and pivot all sit on the parent's top left corner, so the caller's position is
        // measured from there to the tile's own top left corner, with y negative going down.
        var rect = HudWidgets.Element(scene, parent, "Day " + day);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;

        // Created before the plate so that it lies behind it; the negative margin lets it reach 14
        // units past the tile, and only that rim shows.
        var glow = HudWidgets.Picture(scene, rect.Transform, "Ready", Glow);
        glow.Type = ImageType.Sliced;
        glow.Border = new SliceBorder(40);
        glow.RectTransform.Fill(-14);
        // Either a weapon or a costume makes the gift an item; with both null it is shown as
        // coins, and only then is the reward amount read.
        var item = gift.weapons != null || gift.cotsume != null;
        var plate = HudWidgets.Picture(scene, rect.Transform, "Plate", item ? ItemPlate : CoinPlate);
        plate.Type = ImageType.Sliced;
        // The drawn corner ends 3 + 24 = 27 pixels in, inside the 30 pixel border, so slicing
        // stretches only straight edges.
        plate.Border = new SliceBorder(30);
        plate.RectTransform.Fill();

        HudWidgets.Label(scene, rect.Transform, "Day", "DAY " + day, 26, bold: true, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(size.X, 36), new Vector2(0, -8));
        HudWidgets.Picture(scene, rect.Transform, "Picture", item ? GiftBox : CoinPile)
            .RectTransform.Anchor(new Vector2(0.5f), new Vector2(92, 92), new Vector2(0, 4));
        var name = HudWidgets.Label(scene, rect.Transform, "Name", item ? gift.nameReward : gift.reward + " coins", 26, bold: true,
            item ? HudPalette.Gold : Color.White);
        // Item names differ in length, so the text shrinks to stay inside the tile, 10 units clear
        // of each side.
        name.ShrinkToFit = true;
        name.RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(size.X - 20, 36), new Vector2(0, 12));

        // Added last so that its dark veil covers the picture and the texts; the mark is its
        // child, so one SetActive call switches both.
        var stamp = HudWidgets.Picture(scene, rect.Transform, "Claimed", SpriteFactory.White, HudPalette.Night.WithAlpha(0.72f));
        stamp.RectTransform.Fill(3);
        HudWidgets.Label(scene, stamp.Transform, "Mark", "CLAIMED", 32, bold: true, HudPalette.Go).RectTransform.Fill();
        stamp.GameObject.SetActive(false);
        glow.GameObject.SetActive(false);
        return (stamp.GameObject, glow.GameObject);
    }

    static Sprite CoinPlate => Plate("gift/plate-coins", Color.FromHex("#3B4A66"));
    static Sprite ItemPlate => Plate("gift/plate-item", Color.FromHex("#5A3F74"));

    static Sprite Plate(string name, Color colour) => SpriteFactory.Create(name, 96, 96, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(3, 3, 90, 90), 24);
        c.Fill(body, Paint.Vertical(3, ArtCanvas.Lighten(colour, 0.12f), 93, colour));
        c.StrokeInside(body, 3f, Color.White.WithAlpha(0.2f));
    });

    static Sprite Glow => SpriteFactory.Create("gift/glow", 120, 120, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(8, 8, 104, 104), 34);
        c.DropShadow(body, Vector2.Zero, 8f, 0.9f);
        c.StrokeInside(body, 7f, HudPalette.Gold);
    });

    static Sprite CoinPile => SpriteFactory.Create("gift/coins", 92, 92, 100, c =>
    {
        // The two lower coins come first and the upper one last, so that it overlaps them: its
        // centre is 16 across and 22 up, nearer than two radii of 22.
        foreach (var (x, y) in new[] { (30f, 58f), (62f, 58f), (46f, 36f) })
        {
            var centre = new Vector2(x, y);
            c.DropShadow(ArtShape.Circle(centre, 22), new Vector2(0, 3), 3f, 0.35f);
            c.FillShaded(ArtShape.Circle(centre, 22), HudPalette.Gold, ShadeStyle.Default with { OutlineWidth = 2.5f });
            c.Fill(HudIcons.Star(centre, 10), ArtCanvas.Lighten(HudPalette.Gold, 0.45f));
        }
    });

    static Sprite GiftBox => SpriteFactory.Create("gift/box", 92, 92, 100, c =>
    {
        var box = ArtShape.RoundedRect(new Rect(14, 36, 64, 48), 6);
        var lid = ArtShape.RoundedRect(new Rect(9, 24, 74, 18), 5);
        c.DropShadow(box, new Vector2(0, 3), 4f, 0.35f);
        c.FillShaded(box, HudPalette.Skill, ShadeStyle.Default with { OutlineWidth = 2.5f });
        c.FillShaded(lid, ArtCanvas.Lighten(HudPalette.Skill, 0.15f), ShadeStyle.Default with { OutlineWidth = 2.5f });
        // The ribbon is centred on x 46, half of the 92 pixel canvas, and runs from the lid's top
        // at 24 to the box's foot at 84. The two bows sit 10 pixels either side of that centre.
        c.Fill(ArtShape.RoundedRect(new Rect(40, 24, 12, 60), 2), HudPalette.Gold);
        c.Fill(ArtShape.Ellipse(new Vector2(36, 18), new Vector2(11, 7)), HudPalette.Gold);
        c.Fill(ArtShape.Ellipse(new Vector2(56, 18), new Vector2(11, 7)), HudPalette.Gold);
    });
}
