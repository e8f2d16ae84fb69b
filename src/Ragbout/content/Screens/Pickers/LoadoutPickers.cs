/*
 * Builds the two loadout carousels and the costume pop-up, and connects them to the skin and
 * weapon stores. Carousel and Arrow make the frame that both carousels share, while Item and Tile
 * make the entries, handed over as templates for the controllers to create from. Everything is put
 * together while inactive: Build makes the carousels, then the pop-up, has the costume items and
 * buttons made, and only then wakes the three controllers. The pop-up and its blocker live in a
 * separate layer, so they cover the whole screen and not just the loadout panel.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Stores;
using Ragbout.Core;
using Ragbout.Economy.Pickers;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.Screens.Pickers;

/// <summary>
/// Player 1's loadout on a one-player screen: the costume carousel and the weapon carousel (drag them, or press their
/// arrows), and the costume pop-up with a grid of every costume (over the whole screen, with what dims it, in the
/// screen's pop-up layer).
/// </summary>
internal static class LoadoutPickers
{
    /// <summary>
    /// The visible window of either carousel. The card around it is derived from this: 40 wider and
    /// 90 taller, so 480 by 240, which leaves room for the caption and arrows below.
    /// </summary>
    static readonly Vector2 Viewport = new(440, 150);

    /// <summary>
    /// Returns the picker, which is the caller's handle to the loadout; the carousels are reached
    /// only through the scene. The waves may be null and are passed on to the picker as they are.
    /// </summary>
    public static ControllerAll1P Build(Scene scene, Transform parent, Transform popups, SkinUI skins, WeaponStoreUI weapons, ICampaignWaves? waves)
    {
        var costumes = Carousel<ScrollRectSnap_CS>(scene, parent, "Costume Carousel", new Vector2(300, 365), out var costumeName);
        costumes.skins = skins;
        costumes.nameSkins = costumeName;
        costumes.itemTemplate = new Template("Costume Item", s => Item(s, new Vector2(130)));
        // Measured from middle to middle: items 130 wide at 170 apart leave gaps of 40.
        costumes.spacing = 170f;

        var arms = Carousel<ScrollRectSnap_CS_2>(scene, parent, "Weapon Carousel", new Vector2(1620, 365), out var weaponName);
        arms.weapons = weapons;
        arms.itemTemplate = new Template("Weapon Item", s => Item(s, new Vector2(200, 150)));
        arms.spacing = 190f;
        // Carousel makes a caption for every kind, but only the costume carousel is given its
        // label to write into, so the weapon one is hidden.
        weaponName.GameObject.SetActive(false);
        // Takes the costume card's transform because the button that opens the pop-up sits on that
        // card.
        var picker = Popup(scene, parent, popups, skins, weapons, waves, costumes.Transform);
        // Every costume's tile is made now, with the screen, rather than on the frame the map first opens.
        costumes.MakeItems();
        // Has to follow Popup, which sets the grid and the button template that the picker is
        // given.
        picker.MakeButtons();
        // Made asleep so that each comes on screen (and makes its items) only once everything is set.
        foreach (var made in new Behaviour[] { costumes, arms, picker }) made.GameObject.SetActive(true);
        return picker;
    }

    /// <summary>
    /// Returns the carousel with its card still inactive; the caller sets the store, template and
    /// spacing and then has to activate it. The type parameter picks the controller, and all else
    /// is the same for both.
    /// </summary>
    static T Carousel<T>(Scene scene, Transform parent, string name, Vector2 centre, out Text caption) where T : SnapCarousel, new()
    {
        var card = HudWidgets.Picture(scene, parent, name, StoreArt.CardBody, Color.White.WithAlpha(0.85f));
        card.Type = ImageType.Sliced;
        card.Border = new SliceBorder(40);
        card.RectTransform.At(Vector2.Zero, Viewport + new Vector2(40, 90), centre);
        card.GameObject.SetActive(false);
        // Hung from the card's top edge: half of the 150 height plus a margin of 20 puts its
        // middle 95 below the edge.
        var view = HudWidgets.Element(scene, card.Transform, "View").At(new Vector2(0.5f, 1f), Viewport, new Vector2(0, -20 - Viewport.Y / 2));
        var panel = HudWidgets.Element(scene, view.Transform, "Items").At(new Vector2(0.5f), new Vector2(10));
        // Beside the panel and not inside it, so it stays in place while the scroll view moves the
        // items.
        var centreMark = HudWidgets.Element(scene, view.Transform, "Centre").At(new Vector2(0.5f), new Vector2(10));
        var scroll = view.GameObject.AddComponent<ScrollView>();
        scroll.Content = panel;
        // Sideways only, with no glide and no limits, so the scroll view does not fight the
        // carousel over where the items come to rest. The drag events below tell the carousel when
        // a drag starts and ends.
        scroll.Vertical = false;
        scroll.Inertia = false;
        scroll.Movement = ScrollMovement.Unrestricted;
        var carousel = card.GameObject.AddComponent<T>();
        (carousel.panel, carousel.center, carousel.scroll) = (panel, centreMark, scroll);
        scroll.BeginDrag.AddPersistent(carousel.BeginDrag);
        scroll.EndDrag.AddPersistent(carousel.EndDrag);
        // Local is set for these two types only; a new kind of carousel that has such a field
        // needs its own line here.
        if (carousel is ScrollRectSnap_CS cs) cs.Local = panel.Transform;
        if (carousel is ScrollRectSnap_CS_2 ws) ws.Local = panel.Transform;

        caption = HudWidgets.Label(scene, card.Transform, "Name", "", 34, bold: true, Color.White);
        caption.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(300, 50), new Vector2(0, 38));
        Arrow(scene, card.Transform, "Back", -1, carousel.Back);
        Arrow(scene, card.Transform, "Next", 1, carousel.Next);
        return carousel;
    }

    static void Arrow(Scene scene, Transform card, string name, int side, Action press)
    {
        var button = HudWidgets.Button(scene, card, name, PopupArt.Wide("arrow", HudPalette.Accent), null);
        ((Image)button.TargetGraphic!).Type = ImageType.Sliced;
        ((Image)button.TargetGraphic!).Border = new SliceBorder(40, 36, 40, 36);
        // Side picks the card's edge, and multiplying by -60 always moves inwards: -1 gives 60
        // right of the left edge, 1 gives 60 left of the right edge.
        button.GetComponent<RectTransform>()!.At(new Vector2(side < 0 ? 0 : 1, 0f), new Vector2(90, 70), new Vector2(side * -60, 38));
        HudWidgets.Label(scene, button.Transform, "Glyph", side < 0 ? "<" : ">", 44, bold: true, Color.White).RectTransform.Fill();
        button.OnClick.AddPersistent(press);
    }

    /// <summary>
    /// Makes one entry without a parent, since it is run through a Template and the user of the
    /// template places it. Picture and name start empty, and are reached through the
    /// NewControllerBtn.
    /// </summary>
    static GameObject Item(Scene scene, Vector2 size)
    {
        var root = scene.CreateObject("Item");
        root.AddComponent<RectTransform>().SizeDelta = size;
        var item = root.AddComponent<NewControllerBtn>();
        item.image = HudWidgets.Picture(scene, root.Transform, "Picture", null);
        item.image.RectTransform.Fill();
        // Keeps pictures of different shapes undistorted inside the fixed item size.
        item.image.PreserveAspect = true;
        item.text = HudWidgets.Label(scene, root.Transform, "Name", "", 40, bold: true, Color.White);
        item.text.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(400, 50), new Vector2(0, -10));
        return root;
    }

    /// <summary>The "costumes" button under the costume carousel and its pop-up grid over a dimmed screen.</summary>
    static ControllerAll1P Popup(Scene scene, Transform parent, Transform popups, SkinUI skins, WeaponStoreUI weapons, ICampaignWaves? waves,
        Transform carousel)
    {
        var holder = HudWidgets.Element(scene, parent, "Costume Picker").Fill();
        // Switched off before the picker is added, so the picker does not come alive while its
        // fields are still empty. Build switches it on at the end.
        holder.GameObject.SetActive(false);
        var picker = holder.GameObject.AddComponent<ControllerAll1P>();
        (picker.skinsUI, picker.weaponUI, picker.checkPhase) = (skins, weapons, waves);
        picker.b1 = PopupArt.Wide("picker-closed", HudPalette.Jump);
        picker.b2 = PopupArt.Wide("picker-open", HudPalette.Slate);

        // Made before the pop-up in the same layer, so it lies over the screen but under the card.
        var blocker = Blocker(scene, popups);
        picker.panelHide = blocker.GameObject;
        var (popup, title, grid) = GridPopup(scene, popups, "Costume Pop-up", "CHOOSE YOUR FIGHTER");
        picker.POPUP = popup.GameObject;
        picker.animationTest = title.GameObject;
        picker.imagePlayerSelect = HudWidgets.Picture(scene, popup.Transform, "Current", null);
        picker.imagePlayerSelect.RectTransform.At(new Vector2(0, 1), new Vector2(90), new Vector2(80, -50));
        picker.imagePlayerSelect.PreserveAspect = true;
        picker.namePlayerSelect = HudWidgets.Label(scene, popup.Transform, "Current Name", "", 30, bold: true, Color.White, TextAlignment.MiddleLeft);
        picker.namePlayerSelect.RectTransform.At(new Vector2(1, 1), new Vector2(260, 50), new Vector2(-160, -50));
        picker.localCreate = grid;
        picker.buttonTemplate = new Template("Costume Button", GridButton);

        var open = StoreWidgets.Wide(scene, carousel, "Costumes", "picker-closed", HudPalette.Jump, "ALL", new Vector2(0f, 1f),
            new Vector2(120, 56), new Vector2(70, -34));
        // The button starts with the same "picker-closed" look as b1, matching a pop-up that
        // starts hidden. The picker gets its image so that it can change between b1 and b2.
        picker.mainImageSelectSKins = (Image)open.TargetGraphic!;
        open.OnClick.AddPersistent(picker.Toggle);
        var close = StoreWidgets.Wide(scene, popup.Transform, "Close", "slate", HudPalette.Slate, "CLOSE", new Vector2(0.5f, 0f),
            new Vector2(260, 90), new Vector2(0, 10), ActionTable.Current.Get(ActionTable.UiBack), "Esc");
        // Opening and closing share Toggle, so the picker alone keeps track of which comes next.
        // This button also answers to the back key.
        close.OnClick.AddPersistent(picker.Toggle);
        return picker;
    }

    /// <summary>What dims the screen and takes the pointer behind a loadout pop-up; hidden until a pop-up opens.</summary>
    public static Image Blocker(Scene scene, Transform popups)
    {
        var blocker = HudWidgets.Picture(scene, popups, "Blocker", null, HudPalette.Night.WithAlpha(0.7f));
        blocker.RaycastTarget = true;
        blocker.RectTransform.Fill();
        blocker.GameObject.SetActive(false);
        return blocker;
    }

    /// <summary>A pop-up card for a loadout grid, its title at the top and the grid (ten tiles a row) below; hidden until it opens.</summary>
    public static (Image card, Text title, Transform grid) GridPopup(Scene scene, Transform popups, string name, string caption)
    {
        var popup = StoreWidgets.Card(scene, popups, name, new Vector2(380, 90), new Vector2(1160, 900));
        popup.GameObject.SetActive(false);
        var title = HudWidgets.Label(scene, popup.Transform, "Title", caption, 48, bold: true, HudPalette.Gold);
        title.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(900, 70), new Vector2(0, -50));
        var grid = HudWidgets.Element(scene, popup.Transform, "Grid").Fill(30);
        // Replaces the even margin set by Fill. Relative to the 1160 by 900 card the grid becomes
        // 1100 by 750; moved down by 45, it leaves 120 free at the top for the title and 30 at the
        // bottom.
        grid.SizeDelta = new Vector2(-60, -150);
        grid.AnchoredPosition = new Vector2(0, -45);
        var layout = grid.GameObject.AddComponent<UI.GridLayout>();
        // Ten cells of 110 fill the grid's 1100 exactly, so a change to the columns, the cell or
        // the card's width affects the other two.
        layout.columns = 10;
        layout.cell = new Vector2(110, 104);
        return (popup, title, grid.Transform);
    }

    /// <summary>A costume tile of a loadout grid: its head, its name (or "LOCK") and the chosen ring.</summary>
    public static GameObject GridButton(Scene scene)
    {
        var (button, b, picture) = Tile<NewControllerBtnSkins>(scene, "Costume Button");
        b.imageSkins = picture;
        button.OnClick.AddPersistent(b.UseCotsume);
        return button.GameObject;
    }

    /// <summary>A weapon tile of a loadout grid, like the costume tile.</summary>
    public static GameObject WeaponGridButton(Scene scene)
    {
        var (button, b, picture) = Tile<NewControllerBtnWeapons>(scene, "Weapon Button");
        b.imageWeapons = picture;
        button.OnClick.AddPersistent(b.UseWeapons);
        return button.GameObject;
    }

    /// <summary>
    /// The common part of both tiles. It returns the picture separately because the costume and
    /// weapon components keep it in differently named fields, which each caller sets along with its
    /// own click action.
    /// </summary>
    static (Button, T, Image) Tile<T>(Scene scene, string name) where T : GridButton, new()
    {
        var button = StoreWidgets.Tile(scene, name, new Vector2(100, 96));
        var b = button.GameObject.AddComponent<T>();
        // Needs StoreWidgets.Tile to use an Image as the target graphic, or the cast throws.
        b.mySeft = (Image)button.TargetGraphic!;
        // The two bodies the tile can have: this one for an item not owned, the next for an owned
        // one.
        b.borderDefault = StoreArt.TileBody(owned: false);
        b.borderBuy = StoreArt.TileBody(owned: true);
        var picture = HudWidgets.Picture(scene, button.Transform, "Picture", null);
        picture.RectTransform.At(new Vector2(0.5f, 1f), new Vector2(88), new Vector2(0, -40));
        picture.PreserveAspect = true;
        b.name = HudWidgets.Label(scene, button.Transform, "Name", "", 15, bold: true, Color.White);
        b.name.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(94, 24), new Vector2(0, 13));
        // Names vary in length while the label is only 94 wide, so long ones get smaller text.
        b.name.ShrinkToFit = true;
        // Added last so that the ring lies over the picture and the name.
        b.btnSelect = StoreWidgets.Ring(scene, button.Transform, "Chosen", StoreArt.ChoiceRing);
        return (button, b, picture);
    }
}
