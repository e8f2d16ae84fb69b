/*
 * Builds the power shop's element tree and connects it to one PowerUI component, which receives
 * the catalogue's powers, the coins and the widgets to fill in. Build creates that component
 * before the list and the detail card, because the card template and the buy button both bind to
 * it. Card runs through the template and ties its ButtonPowUI to the same PowerUI. The panel is
 * returned switched off.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Economy.Powers;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.Screens.Stores;

/// <summary>
/// The power shop's panel: a large card per power on the left, with its icon, name and the units owned, and on the
/// right the shown power's icon, description, stock and the buy button with its price.
/// </summary>
internal static class PowerShopPanel
{
    public static PowerUI Build(Scene scene, Transform parent, Catalogue catalogue, Coins coins)
    {
        var root = HudWidgets.Element(scene, parent, "Power Shop").Fill();
        root.GameObject.SetActive(false);
        var shop = root.GameObject.AddComponent<PowerUI>();
        shop.power = catalogue.Powers;
        shop.coins = coins;
        // Passed as a function from catalogue name to sprite; it returns null for a name other
        // than the heal, protect and freeze ones, so a new power needs its icon added there.
        shop.icons = StoreArt.PowerIcon;

        var list = StoreWidgets.Card(scene, root.Transform, "List", new Vector2(40, 170), new Vector2(1100, 870));
        var row = HudWidgets.Element(scene, list.Transform, "Powers").Fill(40);
        var layout = row.GameObject.AddComponent<UI.GridLayout>();
        // Three cells of 340 fill the 1020 left in the 1100 card after margins of 40; a fourth
        // power starts a second row.
        layout.columns = 3;
        layout.cell = new Vector2(340, 420);
        shop.local = row.Transform;
        shop.buttonTemplate = new Template("Power Card", s => Card(s, shop));
        var hint = HudWidgets.Label(scene, list.Transform, "Hint",
            "Powers are spent from the three slots of the battle controls: 1 heals, 2 shields, 3 freezes the enemy.", 28, bold: false,
            HudPalette.Soft);
        hint.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(900, 100), new Vector2(0, 140));
        hint.Wrap = true;

        // The detail pieces are stacked by hand from the card's top: icon -142 to -398, number
        // -445 to -525, description -535 to -665. The buy button starts at -680, so a taller
        // description would run into it.
        var card = StoreWidgets.Card(scene, root.Transform, "Detail", new Vector2(1170, 170), new Vector2(710, 870));
        var t = card.Transform;
        shop.namePow = HudWidgets.Label(scene, t, "Name", "", 60, bold: true, Color.White);
        shop.namePow.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(640, 80), new Vector2(0, -70));
        shop.imagePow = HudWidgets.Picture(scene, t, "Icon", null);
        shop.imagePow.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(256), new Vector2(0, -270));
        var owned = HudWidgets.Label(scene, t, "Owned", "OWNED", 28, bold: true, HudPalette.Soft);
        owned.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(300, 40), new Vector2(0, -430));
        shop.numberPow = HudWidgets.Label(scene, t, "Number", "", 64, bold: true, HudPalette.Gold);
        shop.numberPow.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(300, 80), new Vector2(0, -485));
        shop.description = HudWidgets.Label(scene, t, "Description", "", 32, bold: false, Color.White);
        shop.description.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(600, 130), new Vector2(0, -600));
        shop.description.Wrap = true;

        (shop.Buy, shop.costPow, _) = StoreWidgets.Price(scene, t, "Buy", "green", HudPalette.Go, new Vector2(0.5f, 0f), new Vector2(420, 120),
            new Vector2(0, 130), shop.BuyPow);
        return shop;
    }

    static GameObject Card(Scene scene, PowerUI shop)
    {
        // The card is far larger than a square list tile, so its body is drawn sliced to keep the
        // corners from stretching. The casts need the target graphic to be an Image.
        var button = StoreWidgets.Tile(scene, "Power Card", new Vector2(310, 390));
        ((Image)button.TargetGraphic!).Type = ImageType.Sliced;
        ((Image)button.TargetGraphic!).Border = new SliceBorder(30);
        var b = button.GameObject.AddComponent<ButtonPowUI>();
        b.powerUI = shop;
        // This is the card's own body image, while SelectBorder below is a separate ring object.
        b.border = (Image)button.TargetGraphic!;
        b.image = HudWidgets.Picture(scene, button.Transform, "Icon", null);
        b.image.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(190), new Vector2(0, -130));
        b.namePowOnButton = HudWidgets.Label(scene, button.Transform, "Name", "", 40, bold: true, Color.White);
        b.namePowOnButton.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(290, 56), new Vector2(0, 110));
        var chip = HudWidgets.Picture(scene, button.Transform, "Stock", HudArt.Chip);
        chip.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(170, 56), new Vector2(0, 46));
        b.amountBadge = HudWidgets.Label(scene, chip.Transform, "Amount", "", 32, bold: true, HudPalette.Gold);
        b.amountBadge.RectTransform.Fill();
        var ring = StoreWidgets.Ring(scene, button.Transform, "Selected", StoreArt.SelectRing);
        // The ring art is 120 square and its corners end 2 + 26 = 28 in from the edge, so a border
        // of 30 keeps them whole at 310 by 390.
        ring.GetComponent<Image>()!.Type = ImageType.Sliced;
        ring.GetComponent<Image>()!.Border = new SliceBorder(30);
        b.SelectBorder = ring;
        button.OnClick.AddPersistent(b.setIdtoSkinUI);
        return button.GameObject;
    }
}
