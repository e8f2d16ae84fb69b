using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Economy.Powers;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Stores;

/// <summary>
/// The store screen of the home menu: a header with the back button, the three tabs (weapons, costumes, powers), the
/// coin video and the balance, over the weapon store, the costume store and the power shop. Q and E (or a pad's
/// shoulder buttons) switch tabs; Esc goes back.
/// </summary>
internal sealed class StoreScreen
{
    public GameObject Root { get; }
    public StoreUI Tabs { get; }
    public WeaponStoreUI Weapons { get; }
    public SkinUI Costumes { get; }
    public PowerUI Powers { get; }
    public Button Back { get; }

    /// <summary>What shows the store (the home screen's panel switch); the store alone shows itself without one.</summary>
    public Action? Show { get; set; }

    /// <summary>What the back button does (back to the home screen); without one it only hides the store.</summary>
    public Action? Leave { get; set; }

    StoreScreen(GameObject root, StoreUI tabs, WeaponStoreUI weapons, SkinUI costumes, PowerUI powers, Button back)
    {
        Root = root;
        Tabs = tabs;
        Weapons = weapons;
        Costumes = costumes;
        Powers = powers;
        Back = back;
    }

    public static StoreScreen Build(Scene scene, Transform parent, Catalogue catalogue, Coins coins, ControllerSystemSkins skins, Predicate<Weapon> listed)
    {
        var root = HudWidgets.Element(scene, parent, "Store").Fill();
        root.GameObject.SetActive(false);
        var backdrop = HudWidgets.Picture(scene, root.Transform, "Backdrop", StoreArt.Backdrop);
        backdrop.RaycastTarget = true;
        backdrop.RectTransform.Fill();

        var weapons = WeaponStorePanel.Build(scene, root.Transform, catalogue, coins, listed);
        var costumes = CostumeStorePanel.Build(scene, root.Transform, catalogue, coins, skins);
        var powers = PowerShopPanel.Build(scene, root.Transform, catalogue, coins);
        var tabs = root.GameObject.AddComponent<StoreUI>();
        (tabs.weaponPanel, tabs.skinPanel, tabs.powerPanel, tabs.powerUI) = (weapons.GameObject, costumes.GameObject, powers.GameObject, powers);

        var back = HudWidgets.Button(scene, root.Transform, "Back", HudArt.PauseButton, ActionTable.Current.Get(ActionTable.UiBack));
        back.GetComponent<RectTransform>()!.At(new Vector2(0, 1), new Vector2(112), new Vector2(96, -85));
        HudWidgets.Picture(scene, back.Transform, "Arrow", PopupArt.Glyph("back", PopupArt.Shapes(HudIcons.Home))).RectTransform.Fill(16);
        HudWidgets.KeyBadge(scene, back.Transform, "Esc", new Vector2(0.5f, 0f), new Vector2(0, -6), 20f);
        HudWidgets.Label(scene, root.Transform, "Title", "STORE", 72, bold: true, Color.White, TextAlignment.MiddleLeft)
            .RectTransform.At(new Vector2(0, 1), new Vector2(300, 100), new Vector2(330, -85));

        tabs.weaponTab = Tab(scene, root.Transform, "WEAPONS", 0, tabs.Weapon);
        tabs.skinTab = Tab(scene, root.Transform, "COSTUMES", 1, tabs.Skins);
        tabs.powerTab = Tab(scene, root.Transform, "POWERS", 2, tabs.Power);
        var cycle = root.GameObject.AddComponent<StoreTabKeys>();
        cycle.tabs = [tabs.weaponTab, tabs.skinTab, tabs.powerTab];
        cycle.panels = [weapons.GameObject, costumes.GameObject, powers.GameObject];
        cycle.previous = ActionTable.Current.Get(ActionTable.StorePreviousTab);
        cycle.next = ActionTable.Current.Get(ActionTable.StoreNextTab);
        HudWidgets.KeyBadge(scene, tabs.weaponTab.Transform, "Q", new Vector2(0f, 0.5f), new Vector2(-10, 0), 22f);
        HudWidgets.KeyBadge(scene, tabs.powerTab.Transform, "E", new Vector2(1f, 0.5f), new Vector2(10, 0), 22f);

        var video = StoreWidgets.Wide(scene, root.Transform, "Coin Video", "red", HudPalette.Defeat, "+" + Coins.StoreVideoReward,
            new Vector2(1, 1), new Vector2(200, 96), new Vector2(-500, -85));
        HudWidgets.Picture(scene, video.Transform, "Play", StoreArt.Video).RectTransform.At(new Vector2(0, 0.5f), new Vector2(60), new Vector2(50, 2));
        StoreWidgets.Caption(video).RectTransform.AnchoredPosition = new Vector2(28, 0);
        video.OnClick.AddPersistent(coins.viewVideo);
        tabs.video1 = video;
        var balance = BattleHud.CoinChip(scene, root.Transform, new Vector2(1, 1), new Vector2(-60, -43));
        var mirror = root.GameObject.AddComponent<StoreBalance>();
        mirror.label = balance;
        mirror.source = coins.textCoins;
        var screen = new StoreScreen(root.GameObject, tabs, weapons, costumes, powers, back);
        back.OnClick.AddPersistent(screen.Close);
        return screen;
    }

    static Button Tab(Scene scene, Transform parent, string caption, int index, Action show)
    {
        var tab = StoreWidgets.Wide(scene, parent, caption, "tab", Color.FromHex("#4A5C92"), caption, new Vector2(0.5f, 1f),
            new Vector2(250, 96), new Vector2(-320 + index * 265, -85));
        tab.OnClick.AddPersistent(show);
        return tab;
    }

    /// <summary>Opens the store on a tab: its weapons, costumes or powers.</summary>
    public void Open(Action tab)
    {
        if (Show != null) Show();
        else Root.SetActive(true);
        tab();
    }

    /// <summary>Makes the store what opens the screens "store" (on its weapons), "weapons", "costumes" and "powers".</summary>
    public void Register(ScreenDirectory directory)
    {
        directory.Register(ScreenNames.Store, () => Open(Tabs.Weapon));
        directory.Register(ScreenNames.Weapons, () => Open(Tabs.Weapon));
        directory.Register(ScreenNames.Costumes, () => Open(Tabs.Skins));
        directory.Register(ScreenNames.Powers, () => Open(Tabs.Power));
    }

    /// <summary>Runs <paramref name="inside"/> with the store open, then puts every screen back as it was.</summary>
    public void Visit(Action inside)
    {
        var wasOpen = Root.ActiveSelf;
        Root.SetActive(true);
        inside();
        Root.SetActive(wasOpen);
    }

    /// <summary>The back button: home again.</summary>
    public void Close()
    {
        if (Leave != null) Leave();
        else Root.SetActive(false);
    }
}
