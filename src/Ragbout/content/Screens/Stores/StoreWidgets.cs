using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.Screens.Stores;

/// <summary>The stores' building blocks: cards, stat bars, price buttons and the badges of the list tiles.</summary>
internal static class StoreWidgets
{
    /// <summary>Both anchors at one point of the parent, and the element's centre <paramref name="centre"/> from it.</summary>
    public static RectTransform At(this RectTransform rect, Vector2 anchor, Vector2 size, Vector2 centre = default)
    {
        rect.Anchor(anchor, size, centre);
        rect.Pivot = new Vector2(0.5f);
        return rect;
    }

    /// <summary>A rounded card anchored at the top left of its parent.</summary>
    public static Image Card(Scene scene, Transform parent, string name, Vector2 position, Vector2 size)
    {
        var card = HudWidgets.Picture(scene, parent, name, StoreArt.CardBody);
        card.Type = ImageType.Sliced;
        card.Border = new SliceBorder(40);
        card.RectTransform.AnchorMin = card.RectTransform.AnchorMax = new Vector2(0, 1);
        card.RectTransform.Pivot = new Vector2(0, 1);
        card.RectTransform.SizeDelta = size;
        card.RectTransform.AnchoredPosition = new Vector2(position.X, -position.Y);
        return card;
    }

    /// <summary>A labelled stat bar at a point of its parent; returns the fill image.</summary>
    public static Image Bar(Scene scene, Transform parent, string caption, Sprite fill, Vector2 position, float width)
    {
        var row = HudWidgets.Element(scene, parent, caption + " Bar").At(new Vector2(0.5f, 1f), new Vector2(width, 70), position);
        HudWidgets.Label(scene, row.Transform, "Caption", caption, 30, bold: true, Color.White, TextAlignment.MiddleLeft)
            .RectTransform.At(new Vector2(0, 0.5f), new Vector2(170, 50), new Vector2(85, 0));
        var track = HudWidgets.Picture(scene, row.Transform, "Track", StoreArt.BarTrack);
        track.Type = ImageType.Sliced;
        track.Border = new SliceBorder(14);
        track.RectTransform.At(new Vector2(0, 0.5f), new Vector2(width - 190, 34), new Vector2(190 + (width - 190) / 2, 0));
        var bar = HudWidgets.Picture(scene, track.Transform, "Fill", fill);
        bar.RectTransform.Fill(3);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        return bar;
    }

    /// <summary>A wide coloured button with a caption, at a point of its parent.</summary>
    public static Button Wide(Scene scene, Transform parent, string name, string colourName, Color colour, string caption, Vector2 anchor,
        Vector2 size, Vector2 position, InputBinding? key = null, string? keyName = null)
    {
        var button = HudWidgets.WideButton(scene, parent, name, PopupArt.Wide(colourName, colour), null, caption, 40, key);
        button.GetComponent<RectTransform>()!.At(anchor, size, position);
        if (keyName != null) HudWidgets.KeyBadge(scene, button.Transform, keyName, new Vector2(0.5f, 0f), new Vector2(0, -8), 22f);
        return button;
    }

    /// <summary>
    /// A wide button that shows a price: the caption beside a coin icon on its left, pressed to <paramref name="press"/>.
    /// </summary>
    public static (Button Button, Text Caption, Image Coin) Price(Scene scene, Transform parent, string name, string colourName, Color colour,
        Vector2 anchor, Vector2 size, Vector2 centre, Action press)
    {
        var button = Wide(scene, parent, name, colourName, colour, "", anchor, size, centre);
        var caption = Caption(button);
        caption.RectTransform.AnchoredPosition = new Vector2(26, 0);
        var coin = Icon(button, "Coin", HudArt.Coin, size.Y * 0.53f);
        button.OnClick.AddPersistent(press);
        return (button, caption, coin);
    }

    /// <summary>A price icon at the left end of a wide button.</summary>
    public static Image Icon(Button button, string name, Sprite sprite, float size)
    {
        var icon = HudWidgets.Picture(button.Scene, button.Transform, name, sprite);
        icon.RectTransform.At(new Vector2(0, 0.5f), new Vector2(size), new Vector2(size, 2));
        return icon;
    }

    /// <summary>The caption label of a wide button.</summary>
    public static Text Caption(Button button) => button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!;

    /// <summary>A picture in a corner of a tile.</summary>
    public static GameObject Badge(Scene scene, Transform tile, string name, Sprite sprite, Vector2 corner, float size = 40f)
    {
        var badge = HudWidgets.Picture(scene, tile, name, sprite);
        badge.RectTransform.AnchorMin = badge.RectTransform.AnchorMax = corner;
        badge.RectTransform.Pivot = new Vector2(0.5f);
        badge.RectTransform.SizeDelta = new Vector2(size);
        badge.RectTransform.AnchoredPosition = new Vector2(corner.X < 0.5f ? 14 : -14, corner.Y < 0.5f ? 14 : -14);
        return badge.GameObject;
    }

    /// <summary>A mark drawn over the whole tile (selection or in-use ring), hidden at first.</summary>
    public static GameObject Ring(Scene scene, Transform tile, string name, Sprite sprite)
    {
        var ring = HudWidgets.Picture(scene, tile, name, sprite);
        ring.RectTransform.Fill(-4);
        ring.GameObject.SetActive(false);
        return ring.GameObject;
    }

    /// <summary>A list tile: a button over a tile background.</summary>
    public static Button Tile(Scene scene, string name, Vector2 size)
    {
        var root = scene.CreateObject(name);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        var image = root.AddComponent<Image>();
        image.Sprite = StoreArt.TileBody(owned: false);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }
}
