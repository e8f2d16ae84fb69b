/*
 * Assembles the home screen once and wires its buttons, leaving later behaviour to the components
 * it fills in. Build adds elements from back to front under one main element: landscape, logo and
 * side columns, the caller's panels, the top row, the pop-up layer, the controls card and the
 * welcome overlay. It stores the elements in the SettingHomeUI component along the way, so that
 * component can reach them by field. Most buttons open a screen by name through the directory,
 * while Adventure and Back call the panels directly. The small helpers below Build each make one
 * kind of element and hold its measurements.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes;
using Ragbout.UI;

namespace Ragbout.Content.Home;

/// <summary>
/// The home screen: the game's name over a sunny landscape, the big "Adventure" button to the campaign map with
/// survival and the duel beside it, the store, quests and daily gift on the left, the lucky spin and free coins on
/// the right, settings and the coin shop along the top and "Quit" in the corner. A button whose screen is still to
/// come opens it through the screen directory, which shows the "coming soon" card until that screen registers.
/// </summary>
internal sealed class HomeScreen
{
    public GameObject Root { get; }
    /// <summary>
    /// Child of Root that holds the scenery, the panels component, the top row and the overlays, so
    /// deactivating it hides them together.
    /// </summary>
    public GameObject MainScreen { get; }
    /// <summary>
    /// Filled in by Build; the caller reaches the individual buttons and columns through its
    /// fields.
    /// </summary>
    public SettingHomeUI Panels { get; }
    public Button Adventure { get; }

    /// <summary>Where the panels put their pop-ups and what dims the screen behind them: over the top row (back,
    /// settings, coins), which a pop-up covers with the rest of the screen.</summary>
    public Transform Popups { get; }

    /// <summary>
    /// Private, so that an instance can come only from Build, after each part has been made.
    /// </summary>
    HomeScreen(GameObject root, GameObject main, SettingHomeUI panels, Button adventure, Transform popups)
    {
        Root = root;
        MainScreen = main;
        Panels = panels;
        Adventure = adventure;
        Popups = popups;
    }

    /// <summary>
    /// Looked up in the current action table at each read; the Quit and Back buttons are both given
    /// this binding.
    /// </summary>
    static InputBinding BackKey => ActionTable.Current.Get(ActionTable.UiBack);

    /// <param name="buildPanels">Builds the home screen's own panels (the campaign map) under the given parent, above
    /// the home screen's pictures and below its top row (back, settings, coins); their pop-ups go in <see cref="Popups"/>.</param>
    public static HomeScreen Build(Scene scene, ScreenRoot ui, Action<Transform> buildPanels)
    {
        var root = HudWidgets.Element(scene, ui.Transform, "Home Menu").Fill();
        var main = HudWidgets.Element(scene, root.Transform, "Main Screen").Fill();
        // Has to come first, since whatever is added later under the main element is drawn over
        // it.
        Landscape(scene, main.Transform);
        var panels = main.GameObject.AddComponent<SettingHomeUI>();
        panels.menuUI = ui.Menu;
        // The click handlers below capture the directory and ask for a screen by name only when
        // clicked, so a screen may register after this method has run.
        var directory = ui.Directory;

        // Needed before the mode buttons and the key line, which are made its children and so
        // appear and disappear with it.
        panels.Logo = Logo(scene, main.Transform);
        // The columns mirror each other: centres at 0.09 and 0.91 of the width, each the same
        // distance from its edge.
        var left = Column(scene, main.Transform, "Left Home", 0.09f);
        panels.leftHome = left.GameObject;
        panels.store = Tile(scene, left.Transform, 0, "Store", "STORE", HudPalette.Accent, MenuIcons.Cart, () => directory.Open(ScreenNames.Store));
        panels.quest = Tile(scene, left.Transform, 1, "Quests", "QUESTS", HudPalette.Jump, MenuIcons.Scroll, () => directory.Open(ScreenNames.Quests));
        Tile(scene, left.Transform, 2, "Gift", "DAILY GIFT", HudPalette.Defeat, MenuIcons.Gift, () => directory.Open(ScreenNames.Gift));

        var right = Column(scene, main.Transform, "Right Home", 0.91f);
        panels.rightHome = right.GameObject;
        panels.luckySpin = Tile(scene, right.Transform, 0, "Lucky Spin", "LUCKY SPIN", Color.FromHex("#9B59D0"), MenuIcons.Wheel, () => directory.Open(ScreenNames.Spin));
        panels.ads = Tile(scene, right.Transform, 1, "Free Coins", "FREE COINS", HudPalette.Go, MenuIcons.Video, () => directory.Open(ScreenNames.FreeCoins));

        // The box is 330 high: Adventure takes the top 160 and the two smaller modes the bottom
        // 110, which leaves 60 between them.
        var modes = HudWidgets.Element(scene, panels.Logo.Transform, "Modes").Anchor(new Vector2(0.5f, 0f), new Vector2(900, 330), new Vector2(0, 150));
        panels.adventure = HudWidgets.WideButton(scene, modes.Transform, "Adventure", PopupArt.Wide("orange", HudPalette.Accent),
            MenuArt.Icon("sword", MenuIcons.Sword), "ADVENTURE", 64, null);
        panels.adventure.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 1f), new Vector2(620, 160), new Vector2(0, 0));
        // The capitalised Adventure is a method of the panels, while the lower-case field is the
        // button just made. This click bypasses the screen directory, unlike survival and the
        // duel.
        panels.adventure.OnClick.AddPersistent(panels.Adventure);
        panels.survival = ModeButton(scene, modes.Transform, "Survival", "SURVIVAL", HudPalette.Defeat, MenuIcons.Flame, -1,
            () => directory.Open(ScreenNames.Survival));
        panels.PVP = ModeButton(scene, modes.Transform, "Duel", "DUEL", HudPalette.Chance, MenuIcons.Duel, 1, () => directory.Open(ScreenNames.Duel));

        // A child of the left column, so hiding that column takes this button with it.
        var quit = HudWidgets.WideButton(scene, left.Transform, "Quit", PopupArt.Wide("grey", HudPalette.Slate), MenuArt.Icon("cross", MenuIcons.Cross),
            "QUIT", 30, BackKey);
        quit.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(210, 80), new Vector2(0, 40));
        HudWidgets.KeyBadge(scene, quit.Transform, "Esc", new Vector2(1f, 1f), new Vector2(-14, 0), 16f);
        // Confirm is read at the moment of the click, and without one the click does nothing.
        // Device.Quit is handed over as a callback, not called here.
        quit.OnClick.AddPersistent(() => ui.Confirm?.Ask("Quit Ragbout and go back to the desktop?", Device.Quit));

        // The button gets its click handler further down, because the card it opens is built only
        // after the top row.
        var controls = Controls(scene, right.Transform, panels.Logo.Transform);

        // Runs before the HomeScreen, its pop-up layer and the panels' top-row fields exist, so
        // code in the callback that needs those must wait until Build has returned.
        buildPanels(main.Transform);
        panels.coins = Coins(scene, main.Transform, ui, out var coinShop);
        // One button fills both fields, so changing it through either affects the same object; the
        // settings button below is stored twice in the same way.
        panels.btnCoins = coinShop;
        panels.opencoins = coinShop;
        coinShop.OnClick.AddPersistent(() => directory.Open(ScreenNames.Coins));
        panels.setting = Corner(scene, main.Transform, "Settings", MenuArt.Round("settings", HudPalette.Panel, MenuIcons.Gear), new Vector2(0, 1),
            new Vector2(40, -34));
        panels.opensetting = panels.setting;
        panels.setting.OnClick.AddPersistent(() => directory.Open(ScreenNames.Settings));

        // Takes the same top left corner as the settings button, so the two overlap whenever both
        // are shown.
        panels.back = HudWidgets.WideButton(scene, main.Transform, "Back", PopupArt.Wide("grey", HudPalette.Slate), MenuArt.Icon("back", MenuIcons.Back),
            "BACK", 36, BackKey);
        panels.back.GetComponent<RectTransform>()!.Anchor(new Vector2(0, 1), new Vector2(250, 96), new Vector2(40, -36));
        HudWidgets.KeyBadge(scene, panels.back.Transform, "Esc", new Vector2(1f, 1f), new Vector2(-14, 0), 18f);
        panels.back.OnClick.AddPersistent(panels.backHome);
        // An empty layer for the panels to fill later. The controls card and the welcome overlay
        // come after it, so they still cover a pop-up.
        var popups = HudWidgets.Element(scene, main.Transform, "Pop-ups").Fill();

        panels.Logo.AddComponent<FocusOnShow>().first = panels.adventure;
        // Over the top row too (settings, coins), which it covers with the rest of the screen.
        var card = ControlsCard.Build(scene, main.Transform);
        // Attached only now because the card did not exist when the button was made; the card is
        // built hidden and this click activates it.
        controls.OnClick.AddPersistent(() => card.SetActive(true));
        // Built after the controls card so that it covers everything else here. It is given the
        // Adventure button to focus once it is lifted.
        WelcomeOverlay.Build(scene, main.Transform, panels.adventure);
        main.GameObject.AddComponent<ShowBanner2>();
        // Home is the one name registered here; the names in Titles only receive a caption.
        directory.Register(ScreenNames.Home, ui.Menu.Home);
        Titles(directory);
        return new HomeScreen(root.GameObject, main.GameObject, panels, panels.adventure, popups.Transform);
    }

    /// <summary>
    /// The "Controls" button in the right column's foot, which opens the card of every key, and along the bottom the few
    /// keys a newcomer needs first.
    /// </summary>
    static Button Controls(Scene scene, Transform column, Transform logo)
    {
        var keys = ActionTable.Current;
        // One binding serves as both the button's shortcut and the source of its badge, so the two
        // agree.
        var open = keys.Get(ActionTable.HomeControls);
        var button = HudWidgets.WideButton(scene, column, "Controls", PopupArt.Wide("grey", HudPalette.Slate), null, "CONTROLS", 30, open);
        button.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(250, 80), new Vector2(0, 40));
        HudWidgets.KeyBadge(scene, button.Transform, KeyList.KeyName(open.Key), new Vector2(1f, 1f), new Vector2(-14, 0), 16f);
        // Belongs to the logo rather than the column, so it is shown and hidden with the title and
        // not with the button.
        HudWidgets.Label(scene, logo, "Key Line", ControlsLine(keys), 26, bold: false, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(1300, 40), new Vector2(0, 28));
        return button;
    }

    static string ControlsLine(ActionTable keys)
    {
        // Turns an action's name into the name of the key bound to it, so the line follows the
        // action table instead of fixed letters.
        string Key(string action) => KeyList.KeyName(keys.Get(action).Key);
        // Movement spans several keys, so it goes through StickKeys with player one's controls;
        // the other entries each name a single key.
        return $"Move  {KeyList.StickKeys(keys.Player1)}   ·   Jump  {Key(ActionTable.P1Jump)}   ·   Skill  {Key(ActionTable.P1Skill)}   ·   " +
               $"Throw / pick up  {Key(ActionTable.P1Throw)}   ·   Pause  {Key(ActionTable.Pause)}   ·   All keys  {Key(ActionTable.HomeControls)}";
    }

    /// <summary>The titles the "coming soon" card gives the screens still to come.</summary>
    static void Titles(ScreenDirectory directory)
    {
        // A name needs an entry here if its button may be pressed before the screen registers.
        // Home is left out because Build registers it, and Adventure because it doesn't use the
        // directory.
        directory.Title(ScreenNames.Survival, "Survival");
        directory.Title(ScreenNames.Duel, "Two-Player Duel");
        directory.Title(ScreenNames.Store, "Store");
        directory.Title(ScreenNames.Quests, "Daily Quests");
        directory.Title(ScreenNames.Gift, "Daily Gift");
        directory.Title(ScreenNames.Spin, "Lucky Spin");
        directory.Title(ScreenNames.Settings, "Settings");
        directory.Title(ScreenNames.Coins, "Coin Shop");
        directory.Title(ScreenNames.FreeCoins, "Free Coins");
    }

    /// <summary>Sky, clouds, two rows of hills and the turf along the bottom.</summary>
    static void Landscape(Scene scene, Transform parent)
    {
        var backdrop = HudWidgets.Picture(scene, parent, "Sky", SandboxArt.Sky);
        // Lets the sky catch clicks that miss every button, so they don't fall through to whatever
        // lies behind the menu.
        backdrop.RaycastTarget = true;
        backdrop.RectTransform.Fill();
        Cloud(scene, parent, new Vector2(0.16f, 0.8f), 1.2f);
        Cloud(scene, parent, new Vector2(0.82f, 0.72f), 0.9f);
        Cloud(scene, parent, new Vector2(0.55f, 0.9f), 0.6f);
        var hills = HudWidgets.Picture(scene, parent, "Hills", HomeArt.Hills);
        // Both anchors share the height 0.08, so the anchors give the full width but no height.
        // The 400 comes from SizeDelta, and the bottom pivot makes the picture grow upwards from
        // that line.
        hills.RectTransform.Stretch(new Vector2(0, 0.08f), new Vector2(1, 0.08f));
        hills.RectTransform.Pivot = new Vector2(0.5f, 0f);
        hills.RectTransform.SizeDelta = new Vector2(0, 400);
        var ground = HudWidgets.Picture(scene, parent, "Ground", HomeArt.Ground);
        // Drawn after the hills to hide their straight lower edge. At a parent height of 1080 that
        // edge lies about 86 units up, well within the ground's 150.
        ground.RectTransform.Stretch(Vector2.Zero, new Vector2(1, 0));
        ground.RectTransform.Pivot = new Vector2(0.5f, 0f);
        ground.RectTransform.SizeDelta = new Vector2(0, 150);
    }

    static GameObject Logo(Scene scene, Transform parent)
    {
        var logo = HudWidgets.Element(scene, parent, "Logo").Fill();
        // Added before the plate, which then covers the hilts: the blades reach down to 40 + 216 =
        // 256, while the plate begins at 200.
        HudWidgets.Picture(scene, logo.Transform, "Blades", HomeArt.CrossedBlades).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(260, 216), new Vector2(0, -40));
        var plate = HudWidgets.Picture(scene, logo.Transform, "Title", HomeArt.TitlePlate);
        // Keeps the sprite's 4 to 1 shape, 1200 by 300 drawn at 900 by 225. It ends at 425, so the
        // tagline at 440 clears it by 15; move them together.
        plate.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(900, 225), new Vector2(0, -200));
        HudWidgets.Label(scene, plate.Transform, "Name", "RAGBOUT", 136, bold: true, Color.White).RectTransform.Fill(20);
        HudWidgets.Label(scene, logo.Transform, "Tagline", "Ragdoll duels. Grab a weapon, keep your head.", 38, bold: false, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(1200, 56), new Vector2(0, -440));
        return logo.GameObject;
    }

    /// <summary>The coin balance with the coin shop's "+" beside it, top right.</summary>
    static GameObject Coins(Scene scene, Transform parent, ScreenRoot ui, out Button shop)
    {
        // Fills the parent so that its children can anchor to the screen's corner, while one
        // object still switches the balance and the shop button together.
        var group = HudWidgets.Element(scene, parent, "Coins").Fill();
        // Hands the chip's text to the shared coin component, so ui.Coins must already be set when
        // the home screen is built.
        ui.Coins.textCoins = BattleHud.CoinChip(scene, group.Transform, new Vector2(1, 1), new Vector2(-48, -40));
        shop = Corner(scene, group.Transform, "Coin Shop", MenuArt.Round("coin-shop", HudPalette.Go, MenuIcons.Plus), new Vector2(1, 1),
            new Vector2(-360, -40), 84f);
        return group.GameObject;
    }

    static RectTransform Column(Scene scene, Transform parent, string name, float x)
    {
        var column = HudWidgets.Element(scene, parent, name);
        // A strip 16% of the parent's width and its full height; for x = 0.09 it runs from 0.01 to
        // 0.17. The zero SizeDelta keeps it exactly on those anchors.
        column.AnchorMin = new Vector2(x - 0.08f, 0f);
        column.AnchorMax = new Vector2(x + 0.08f, 1f);
        column.SizeDelta = Vector2.Zero;
        return column;
    }

    /// <summary>A square tile with a pictogram and a caption under it, the <paramref name="index"/>-th from the top of its column.</summary>
    static Button Tile(Scene scene, Transform column, int index, string name, string caption, Color colour, Func<Vector2, float, ArtShape[]> icon,
        Action open)
    {
        // The element's name also forms the art's name, "Lucky Spin" becoming "lucky-spin", so
        // renaming a tile renames its sprites too.
        var tile = HudWidgets.Button(scene, column, name, MenuArt.Tile(name.ToLowerInvariant().Replace(' ', '-'), colour), null);
        // Relies on the button's target graphic being an Image; any other graphic makes the cast
        // throw.
        var image = (Image)tile.TargetGraphic!;
        image.Type = ImageType.Sliced;
        image.Border = new SliceBorder(48);
        // Tiles 0, 1 and 2 start 150, 385 and 620 below the top. A step of 235 less the tile's 180
        // leaves 55, of which the caption hanging below takes 44.
        tile.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 1f), new Vector2(180, 180), new Vector2(0, -150 - index * 235));
        HudWidgets.Picture(scene, tile.Transform, "Icon", MenuArt.Icon(name.ToLowerInvariant().Replace(' ', '-'), icon))
            .RectTransform.Anchor(new Vector2(0.5f), new Vector2(120), new Vector2(0, 6));
        HudWidgets.Label(scene, tile.Transform, "Caption", caption, 30, bold: true, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(260, 40), new Vector2(0, -44));
        tile.OnClick.AddPersistent(open);
        return tile;
    }

    static Button ModeButton(Scene scene, Transform parent, string name, string caption, Color colour, Func<Vector2, float, ArtShape[]> icon, int side,
        Action open)
    {
        // The name is only lower-cased for the art, without the hyphens Tile puts in, so it should
        // stay a single word.
        var button = HudWidgets.WideButton(scene, parent, name, PopupArt.Wide(name.ToLowerInvariant(), colour),
            MenuArt.Icon(name.ToLowerInvariant(), icon), caption, 40, null);
        // Side is -1 for left and 1 for right. Centres 215 from the middle and a width of 380
        // leave a gap of 50 between the pair and keep both inside the 900 wide box.
        button.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(380, 110), new Vector2(side * 215, 0));
        button.OnClick.AddPersistent(open);
        return button;
    }

    static Button Corner(Scene scene, Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, float size = 112f)
    {
        var button = HudWidgets.Button(scene, parent, name, sprite, null);
        // The offset has to point inwards from the chosen corner: positive x from the left,
        // negative x from the right, and negative y from the top.
        button.GetComponent<RectTransform>()!.Anchor(anchor, new Vector2(size), position);
        return button;
    }

    static void Cloud(Scene scene, Transform parent, Vector2 at, float size)
    {
        // Size sets the opacity as well as the scale, so small clouds look fainter and farther
        // away: 1.2 gives 0.97 and 0.6 gives 0.76. Above about 1.28 the opacity would pass 1.
        var cloud = HudWidgets.Picture(scene, parent, "Cloud", SandboxArt.Cloud, Color.White.WithAlpha(0.55f + 0.35f * size));
        cloud.RectTransform.Anchor(at, new Vector2(320, 140) * size * 1.3f);
        // Set after Anchor so that the given point marks the cloud's centre.
        cloud.RectTransform.Pivot = new Vector2(0.5f);
    }
}
