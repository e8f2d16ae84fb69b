/*
 * Builds the costume store's element tree and hands its widgets to one SkinUI component, whose
 * methods the buttons call. Build creates that component first, because the tile template and the
 * detail card both bind to it. Tile runs through the template and links its ButtonSkinUI back to
 * the same SkinUI. Detail lays out the right-hand card and calls Figure, which passes the body
 * images to Assign and stores the head itself. The finished panel is returned switched off.
 */
using System.Numerics;
using Ragbout.Content.Costumes;
using Ragbout.Content.Hud;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Stores;

/// <summary>
/// The costume store's panel: the grid of costume tiles on the left, and on the right the costume standing in full
/// with its name and health bar, the buy or upgrade button and the buttons that dress player 1 and player 2.
/// </summary>
internal static class CostumeStorePanel
{
    /// <summary>
    /// Eight cells of 132 make 1056, the width left in the 1100 card after a margin of 22 on both
    /// sides, so the three numbers change together.
    /// </summary>
    const int Columns = 8;
    /// <summary>
    /// Part sizes, offsets and the area's width are scaled from this height, but the stage and the
    /// health bar keep fixed offsets and do not follow a change.
    /// </summary>
    const float FigureHeight = 430f;

    public static SkinUI Build(Scene scene, Transform parent, Catalogue catalogue, Coins coins, ControllerSystemSkins system)
    {
        var root = HudWidgets.Element(scene, parent, "Costume Store").Fill();
        // Switched off before the component is added and filled, and still off on return, so the
        // panel shows only once something activates it.
        root.GameObject.SetActive(false);
        var store = root.GameObject.AddComponent<SkinUI>();
        store.cotsume = catalogue.Cotsumes;
        store.coins = coins;
        store.systemSkins = system;
        store.pictures = CostumePictures.Fighter;
        store.spriteDefault = StoreArt.TileBody(owned: false);
        store.spriteBuyCotsume = StoreArt.TileBody(owned: true);

        var list = StoreWidgets.Card(scene, root.Transform, "List", new Vector2(40, 170), new Vector2(1100, 870));
        var grid = HudWidgets.Element(scene, list.Transform, "Costumes").Fill(22);
        var layout = grid.GameObject.AddComponent<GridLayout>();
        layout.columns = Columns;
        layout.cell = new Vector2(132, 118);
        store.local = grid.Transform;
        // The lambda captures store, so a tile made from the template is tied to this panel's
        // SkinUI.
        store.buttonTemplate = new Template("Costume Tile", s => Tile(s, store));
        Detail(scene, root.Transform, store);
        return store;
    }

    static GameObject Tile(Scene scene, SkinUI store)
    {
        var button = StoreWidgets.Tile(scene, "Costume Tile", new Vector2(112, 108));
        var b = button.GameObject.AddComponent<ButtonSkinUI>();
        b.skinUI = store;
        b.meButton = button;
        // The cast needs the tile's target graphic to be an Image; another graphic type would
        // throw here.
        b.thisImage = (Image)button.TargetGraphic!;
        b.imageSkin = HudWidgets.Picture(scene, button.Transform, "Picture", null);
        b.imageSkin.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(80, 80), new Vector2(0, -44));
        b.imageSkin.PreserveAspect = true;
        b.nameSkin = HudWidgets.Label(scene, button.Transform, "Name", "", 16, bold: true, Color.White);
        b.nameSkin.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(104, 26), new Vector2(0, 14));
        b.nameSkin.ShrinkToFit = true;
        // The green choice ring and the gold selection ring are separate objects, so one tile can
        // carry both.
        b.ChoiceBorder = StoreWidgets.Ring(scene, button.Transform, "Player 1", StoreArt.ChoiceRing);
        b.SelectBorder = StoreWidgets.Ring(scene, button.Transform, "Selected", StoreArt.SelectRing);
        var p2 = StoreWidgets.Badge(scene, button.Transform, "Player 2", StoreArt.Badge("p2", HudPalette.Jump), new Vector2(0, 1), 36);
        var p2Text = HudWidgets.Label(scene, p2.Transform, "Text", "P2", 16, bold: true, Color.White);
        p2Text.RectTransform.Fill();
        // Hiding the badge also hides its P2 text, which is a child; SelectBorderP2 is the handle
        // that shows both.
        p2.SetActive(false);
        b.SelectBorderP2 = p2;
        b.LockBadge = StoreWidgets.Badge(scene, button.Transform, "Lock", StoreArt.Lock, new Vector2(1, 1), 34);
        button.OnClick.AddPersistent(b.setIdtoSkinUI);
        return button.GameObject;
    }

    static void Detail(Scene scene, Transform parent, SkinUI store)
    {
        var card = StoreWidgets.Card(scene, parent, "Detail", new Vector2(1170, 170), new Vector2(710, 870));
        var t = card.Transform;
        store.nameCotsumeInfo = HudWidgets.Label(scene, t, "Name", "", 56, bold: true, Color.White);
        store.nameCotsumeInfo.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(640, 70), new Vector2(0, -60));
        store.nameCotsumeInfo.ShrinkToFit = true;
        var stage = HudWidgets.Picture(scene, t, "Stage", StoreArt.Badge("stage", StoreArt.Tile));
        stage.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(440, 120), new Vector2(0, -560));
        Figure(scene, t, store);
        store.HP = StoreWidgets.Bar(scene, t, "HEALTH", StoreArt.BarFill("health", StoreArt.Health), new Vector2(0, -640), 600);
        // The value label hangs from the bar's parent and fills that instead of the bar itself, so
        // HP must already have a parent here.
        store.HPText = HudWidgets.Label(scene, store.HP.Transform.Parent!, "Value", "", 24, bold: true, Color.White);
        store.HPText.RectTransform.Fill();

        // The buy group and the upgrade group have the same anchor, size and offset, so they would
        // overlap if both were active; SkinUI holds each group's object to switch them.
        var buyGroup = HudWidgets.Element(scene, t, "Buy Group").At(new Vector2(0.5f, 0f), new Vector2(660, 130), new Vector2(0, 110));
        store.BuyCotsume = buyGroup.GameObject;
        (store.Buy, store.costBuy, store.imgCoins) = StoreWidgets.Price(scene, buyGroup.Transform, "Buy", "green", HudPalette.Go,
            new Vector2(0.5f, 0.5f), new Vector2(420, 120), Vector2.Zero, store.BuyCotsumeNew);

        // Across the group's 660 width, the upgrade button takes 0 to 300, the wear button 315 to
        // 515 (centre 330 + 85) and the P2 button 530 to 660, leaving gaps of 15.
        var upGroup = HudWidgets.Element(scene, t, "Upgrade Group").At(new Vector2(0.5f, 0f), new Vector2(660, 130), new Vector2(0, 110));
        store.UpgradeCotsume = upGroup.GameObject;
        (_, store.costUpgrade, _) = StoreWidgets.Price(scene, upGroup.Transform, "Upgrade", "orange", HudPalette.Accent, new Vector2(0, 0.5f),
            new Vector2(300, 120), new Vector2(150, 0), store.UpgradeCotsumeNew);
        store.Equip = StoreWidgets.Wide(scene, upGroup.Transform, "Equip", "blue", HudPalette.Jump, "WEAR", new Vector2(0.5f, 0.5f),
            new Vector2(200, 120), new Vector2(85, 0));
        store.Equip.OnClick.AddPersistent(store.EquipCotsumeP1);
        // Shares the wear button's exact place, so only one of the two can be usefully visible at
        // a time.
        store.UnEquip = StoreWidgets.Wide(scene, upGroup.Transform, "Unequip", "slate", HudPalette.Slate, "TAKE OFF", new Vector2(0.5f, 0.5f),
            new Vector2(200, 120), new Vector2(85, 0));
        store.UnEquip.OnClick.AddPersistent(store.UnEquipCotsume);
        store.EquipP2 = StoreWidgets.Wide(scene, upGroup.Transform, "Player 2", "teal", HudPalette.Chance, "P2", new Vector2(1, 0.5f),
            new Vector2(130, 120), new Vector2(-65, 0));
        store.EquipP2Text = StoreWidgets.Caption(store.EquipP2);
        store.EquipP2.OnClick.AddPersistent(store.EquipCotsumeP2);
    }

    /// <summary>The eleven preview pieces laid out as the costume stands, the head placed by the store.</summary>
    static void Figure(Scene scene, Transform card, SkinUI store)
    {
        var layout = new FigureLayout(PartSizes.Fighter, CostumeArt.PixelsPerUnit, 0);
        var scale = FigureHeight / layout.Height;
        // The centre lies at -150 - 215 = -365, so the area runs from -150 to -580 below the
        // card's top and its foot overlaps the stage centred at -560.
        var area = HudWidgets.Element(scene, card, "Figure").At(new Vector2(0.5f, 1f), new Vector2(layout.Width * scale, FigureHeight),
            new Vector2(0, -150 - FigureHeight / 2));
        store.previewArea = area;
        var figureCentre = new Vector2(layout.Width, layout.Height) / 2;
        var head = layout[CostumePart.Head].Center;
        // Layout y grows downwards and panel y upwards, hence the swapped subtraction for y. The
        // shift is what moves the layout's head centre onto HeadPlacement.DefaultPosition, and
        // adding it to the body parts keeps them joined to the head. If the scaled head offset
        // were (0, 100) and the default position (0, 120), the shift would be (0, 20) and a part
        // at (0, 30) would land at (0, 50).
        var shift = HeadPlacement.DefaultPosition - new Vector2(head.X - figureCentre.X, figureCentre.Y - head.Y) * scale;
        foreach (var part in FigureLayout.DrawOrder)
        {
            var image = HudWidgets.Picture(scene, area.Transform, part.ToString(), null);
            var rect = image.RectTransform;
            // The head gets only a scale, with no size or position, since its placement is not
            // fixed here. The continue also skips Assign, which has no case for it.
            if (part == CostumePart.Head)
            {
                rect.Scale = new Vector2(scale);
                store.Head = image;
                continue;
            }
            var box = layout.Area(part);
            rect.At(new Vector2(0.5f), box.Size * scale,
                new Vector2(box.Center.X - figureCentre.X, figureCentre.Y - box.Center.Y) * scale + shift);
            Assign(store, part, image);
        }
    }

    /// <summary>
    /// Maps a part to the SkinUI field of the same name. A part without a case is silently ignored,
    /// so a new CostumePart needs one here or its image is drawn but unreachable from the store.
    /// </summary>
    static void Assign(SkinUI store, CostumePart part, Image image)
    {
        switch (part)
        {
            case CostumePart.Chest: store.Chest = image; break;
            case CostumePart.Hip: store.Hip = image; break;
            case CostumePart.UpperArm_L: store.UpperArm_L = image; break;
            case CostumePart.LowerArm_L: store.LowerArm_L = image; break;
            case CostumePart.UpperArm_R: store.UpperArm_R = image; break;
            case CostumePart.LowerArm_R: store.LowerArm_R = image; break;
            case CostumePart.UpperLeg_L: store.UpperLeg_L = image; break;
            case CostumePart.LowerLeg_L: store.LowerLeg_L = image; break;
            case CostumePart.UpperLeg_R: store.UpperLeg_R = image; break;
            case CostumePart.LowerLeg_R: store.LowerLeg_R = image; break;
        }
    }
}
