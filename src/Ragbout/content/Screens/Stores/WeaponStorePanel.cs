/*
 * Builds the weapon shop as a tree of UI objects and ties it to one WeaponStoreUI, which receives
 * the data and the button presses. Build fills the store's references first, then makes the list
 * card, and then calls Detail, which binds the buy, upgrade and equip buttons to that store. Tile
 * runs only through the template handed to the store, so each copy links back to the same store
 * when it is made. The InfoStoreUI and ButtonStoreUI components carry the references through which
 * labels, pictures and badges can be changed after the build.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Weapons;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Stores;

/// <summary>
/// The weapon store's panel: the grid of weapon tiles on the left, the detail card on the right with the weapon's
/// picture, unlock line, damage and skill bars, and the buy, upgrade, equip and unequip buttons.
/// </summary>
internal static class WeaponStorePanel
{
    /// <summary>
    /// Smaller than the grid cell set in Build (130 by 135), by 10 across and 15 down.
    /// </summary>
    public static readonly Vector2 TileSize = new(120, 120);
    /// <summary>
    /// Tied to the card's width: the 1100 wide list less 30 on both sides leaves 1040, which is 8
    /// cells of 130. Change the count, the cell width and the card together.
    /// </summary>
    const int Columns = 8;

    /// <summary>
    /// Returns the store with its panel still inactive, so the caller has to show it. The link set
    /// on coins is a single reference: building a second panel with the same coins would redirect
    /// it to the newer store.
    /// </summary>
    public static WeaponStoreUI Build(Scene scene, Transform parent, Catalogue catalogue, Coins coins, Predicate<Weapon> listed)
    {
        var root = HudWidgets.Element(scene, parent, "Weapon Store").Fill();
        root.GameObject.SetActive(false);
        var store = root.GameObject.AddComponent<WeaponStoreUI>();
        store.weapon = catalogue.Weapons;
        store.level = catalogue.Level;
        store.coins = coins;
        store.listed = listed;
        store.pictures = WeaponTemplates.Picture;
        coins.weaponUI = store;

        var list = StoreWidgets.Card(scene, root.Transform, "List", new Vector2(40, 170), new Vector2(1100, 870));
        var grid = HudWidgets.Element(scene, list.Transform, "Weapons").Fill(30);
        var layout = grid.GameObject.AddComponent<GridLayout>();
        layout.columns = Columns;
        layout.cell = new Vector2(130, 135);
        store.StoreWeapon = grid.Transform;
        // The lambda captures the store, so a tile made at any later time still reports to this
        // panel.
        store.buttonTemplate = new Template("Weapon Tile", s => Tile(s, store));

        var info = Detail(scene, root.Transform, store);
        store.Info = info;
        store.dataButtonBuy = info.Data;
        return store;
    }

    /// <summary>
    /// Makes one blank tile: the name is empty and the picture has no sprite, so whoever copies the
    /// template has to fill them in through the ButtonStoreUI fields.
    /// </summary>
    static GameObject Tile(Scene scene, WeaponStoreUI store)
    {
        var button = StoreWidgets.Tile(scene, "Weapon Tile", TileSize);
        var b = button.GameObject.AddComponent<ButtonStoreUI>();
        // The cast holds because StoreWidgets.Tile sets an Image as the button's target graphic.
        // The two body sprites below are the looks for a weapon not owned and owned.
        b.mySeft = (Image)button.TargetGraphic!;
        b.spriteDefault = StoreArt.TileBody(owned: false);
        b.spriteCheckbuy = StoreArt.TileBody(owned: true);
        b.image = HudWidgets.Picture(scene, button.Transform, "Picture", null);
        b.image.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(96, 72), new Vector2(0, -50));
        b.text = HudWidgets.Label(scene, button.Transform, "Name", "", 17, bold: true, Color.White);
        b.text.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(112, 30), new Vector2(0, 18));
        b.text.ShrinkToFit = true;
        b.BorderChoice = StoreWidgets.Ring(scene, button.Transform, "Equipped", StoreArt.ChoiceRing);
        b.BorderSelect = StoreWidgets.Ring(scene, button.Transform, "Selected", StoreArt.SelectRing);
        b.LockBadge = StoreWidgets.Badge(scene, button.Transform, "Lock", StoreArt.Lock, new Vector2(1, 1), 38);
        // The video and level badges share the top left corner, both centred 14 in from the edges,
        // so they overlap unless one is hidden. The lock has the top right corner to itself.
        b.VideoBadge = StoreWidgets.Badge(scene, button.Transform, "Video", StoreArt.Video, new Vector2(0, 1), 38);
        var level = StoreWidgets.Badge(scene, button.Transform, "Level", StoreArt.Badge("level", HudPalette.Accent), new Vector2(0, 1), 42);
        b.LevelBadge = level;
        b.LevelText = HudWidgets.Label(scene, level.Transform, "Text", "", 15, bold: true, Color.White);
        b.LevelText.RectTransform.Fill();
        b.LevelText.Shadow = null;
        b.weaponStoreUI = store;
        button.OnClick.AddPersistent(b.Choose);
        return button.GameObject;
    }

    /// <summary>
    /// Lays out the card from the top down to the bars and from the bottom up for the buttons, and
    /// collects the handles in InfoStoreUI. The store must exist already, as its methods and
    /// upgrade price are used here.
    /// </summary>
    static InfoStoreUI Detail(Scene scene, Transform parent, WeaponStoreUI store)
    {
        // The list card spans 40 to 1140 across, so starting at 1170 leaves a gap of 30.
        var card = StoreWidgets.Card(scene, parent, "Detail", new Vector2(1170, 170), new Vector2(710, 870));
        var info = card.GameObject.AddComponent<InfoStoreUI>();
        var t = card.Transform;
        info.nameItem = HudWidgets.Label(scene, t, "Name", "", 56, bold: true, Color.White);
        info.nameItem.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(640, 70), new Vector2(0, -60));
        info.nameItem.ShrinkToFit = true;
        info.levelUnlock = HudWidgets.Label(scene, t, "Unlock", "", 30, bold: false, HudPalette.Gold);
        info.levelUnlock.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(640, 40), new Vector2(0, -112));
        var stage = HudWidgets.Picture(scene, t, "Stage", StoreArt.Badge("stage", StoreArt.Tile));
        stage.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(330, 330), new Vector2(0, -305));
        // Shares its centre with the stage disc, and at 300 by 260 it stays within the disc's 330
        // square.
        info.imageItem = HudWidgets.Picture(scene, t, "Picture", null);
        info.imageItem.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(300, 260), new Vector2(0, -305));
        info.imageItem.PreserveAspect = true;
        info.CheckPlayer = HudWidgets.Label(scene, t, "Equipped", "EQUIPPED", 26, bold: true, HudPalette.Go).GameObject;
        info.CheckPlayer.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 1f), new Vector2(300, 36), new Vector2(0, -498));
        // Bar rows are 70 high, so centres at 565 and 635 below the top make the two rows touch
        // without overlapping.
        info.damage = StoreWidgets.Bar(scene, t, "DAMAGE", StoreArt.BarFill("damage", StoreArt.Damage), new Vector2(0, -565), 600);
        info.skill = StoreWidgets.Bar(scene, t, "SKILL", StoreArt.BarFill("skill", StoreArt.SkillBar), new Vector2(0, -635), 600);
        // Bar returns the fill, whose parent is the track and whose grandparent is the row. Taking
        // the row lets the caption and the track be hidden along with the fill; another nesting
        // level in Bar would break this climb.
        info.skillRow = info.skill.Transform.Parent!.Parent!.GameObject;

        var (buy, caption, coin) = StoreWidgets.Price(scene, t, "Buy", "green", HudPalette.Go, new Vector2(0.5f, 0f), new Vector2(420, 120),
            new Vector2(0, 130), store.buy);
        buy.GameObject.AddComponent<dataID>();
        (info.buttonBuy, info.buttonUP, info.buttonUPText, info.imgCoins) = (buy.GameObject, buy, caption, coin.GameObject);
        // Lands almost exactly on the coin, which Price sizes at 120 * 0.53 = 63.6, so the two
        // icons are alternatives for one spot.
        info.imgVideo = StoreWidgets.Icon(buy, "Video", StoreArt.Video, 64).GameObject;

        // Centred on the same point as the buy button, so the group and that button are
        // alternatives too. Hiding the group hides upgrade, equip and unequip together.
        var upgrade = HudWidgets.Element(scene, t, "Upgrade Group").At(new Vector2(0.5f, 0f), new Vector2(660, 130), new Vector2(0, 130));
        info.btnUpgrade = upgrade.GameObject;
        // The caption takes the upgrade price as it stands during the build; a later change needs
        // a new text through buttonUpgradeText. The button fills 0 to 400 of the 660 wide group,
        // and equip fills 420 to 660.
        var up = StoreWidgets.Wide(scene, upgrade.Transform, "Upgrade", "orange", HudPalette.Accent, ButtonStoreUI.UpgradeCaption + store.coinsUpgrade,
            new Vector2(0, 0.5f), new Vector2(400, 120), new Vector2(200, 0));
        info.buttonUpgrade = up;
        info.buttonUpgradeText = StoreWidgets.Caption(up);
        up.OnClick.AddPersistent(store.UpgradeWeapon);
        var equip = StoreWidgets.Wide(scene, upgrade.Transform, "Equip", "blue", HudPalette.Jump, "EQUIP", new Vector2(1, 0.5f),
            new Vector2(240, 120), new Vector2(-120, 0));
        // Equip adds the store's step before the player 1 step, while unequip below adds them the
        // other way round. Keep both orders when adding handlers.
        equip.OnClick.AddPersistent(store.EquipWeapon);
        equip.OnClick.AddPersistent(store.ChooseShownForPlayer1);
        // Occupies the same rectangle as equip; the store gets both buttons so that it can swap
        // them.
        var unequip = StoreWidgets.Wide(scene, upgrade.Transform, "Unequip", "slate", HudPalette.Slate, "REMOVE", new Vector2(1, 0.5f),
            new Vector2(240, 120), new Vector2(-120, 0));
        unequip.OnClick.AddPersistent(store.FallBackForPlayer1);
        unequip.OnClick.AddPersistent(store.UnEquipWeapon);
        store.equip = equip;
        store.unequip = unequip;
        return info;
    }
}
