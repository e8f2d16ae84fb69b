/*
 * Drives the whole store screen through key presses and a scripted shopper, against the shipped
 * catalogue and a rig that supplies the scene, wallet and saved data. The constructor builds the
 * store afresh for each test, as xUnit makes a new instance every time, and Dispose then releases
 * the rig. Tests open the store, step the rig so that frames pass, and read the panels, catalogue
 * entries, balance and saved files. The class belongs to the data folder collection, so xUnit does
 * not run it in parallel with other classes of that collection.
 */
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Powers;
using Ragbout.Content.Screens.Stores;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Content.Weapons;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Tests.Data;
using Ragbout.Tests.Economy;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Screens;

/// <summary>The store screen as the game builds it, over the shipped catalogue, driven through its own buttons.</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class StoreScreenTests : IDisposable
{
    /// <summary>
    /// 260 coins cover the 250-coin pistol and leave the 10 that the purchase test expects.
    /// </summary>
    readonly StoreRig rig = new(balance: 260);
    readonly Catalogue catalogue = Catalogue.Load(Catalogue.DefaultFolder);
    readonly StoreScreen store;
    readonly StringWriter report = new();
    readonly TemplateSet templates;

    public StoreScreenTests()
    {
        var skins = rig.Object("skins").AddComponent<ControllerSystemSkins>();
        skins.cotsume = catalogue.Cotsumes;
        rig.Wallet.textCoins = rig.Scene.CreateObject("label").AddComponent<Engine.UI.Text>();
        templates = WeaponTemplates.Create(catalogue.Weapons, SkillTemplates.Create());
        // The last argument decides which weapons the store may list: only those whose prefab has
        // a template. The templates must therefore exist before the build.
        store = StoreScreen.Build(rig.Scene, rig.Wallet.Transform, catalogue, rig.Wallet, skins, w => templates.Has(w.weaponPrefab));
        rig.Step();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("store", "Weapon Store")]
    [InlineData("weapons", "Weapon Store")]
    [InlineData("costumes", "Costume Store")]
    [InlineData("powers", "Power Shop")]
    public void Each_screen_name_opens_its_tab_with_the_focus_on_its_first_tile(string screen, string panel)
    {
        var directory = rig.Object("directory").AddComponent<Ragbout.UI.ScreenDirectory>();
        store.Register(directory);
        directory.Open(screen);
        rig.Step(2);
        var shown = store.Root.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name).ToArray();
        Assert.Contains(panel, shown);
        // Panels are direct children of the root, and exactly one of the three may be active, so
        // opening a tab must also hide the other two.
        Assert.Single(shown, n => n is "Weapon Store" or "Costume Store" or "Power Shop");
        var focused = store.Root.GetComponentsInChildren<Engine.UI.Button>().Single(b => b.IsFocused);
        // Each kind of tile has its own button component, so any one of the three proves that the
        // focus is on a tile and not on a tab or another button.
        Assert.True(focused.GetComponent<ButtonStoreUI>() != null || focused.GetComponent<ButtonSkinUI>() != null
                    || focused.GetComponent<Ragbout.Economy.Powers.ButtonPowUI>() != null, focused.GameObject.Name);
    }

    /// <summary>
    /// Holds the key for one step and leaves it up for another, so that a second tap of the same
    /// key counts as a new press.
    /// </summary>
    void Tap(Key key)
    {
        EngineInput.Simulation.SetKey(key, true);
        rig.Step();
        EngineInput.Simulation.SetKey(key, false);
        rig.Step();
    }

    [Fact]
    public void The_keyboard_switches_tabs_moves_through_a_list_and_previews_the_costume_it_presses()
    {
        EngineInput.Simulation.SetScreenSize(1920, 1080);
        store.Open(store.Tabs.Weapon);
        rig.Step(2);
        Tap(Key.E);
        Assert.True(store.Costumes.GameObject.ActiveSelf);
        Tap(Key.Right);
        Tap(Key.Enter);
        // The focus starts on the first tile, so one move to the right and Enter select the second
        // costume, index 1.
        Assert.Equal(catalogue.Cotsumes[1].id, store.Costumes.idToCheck);
        Tap(Key.Q);
        Assert.True(store.Weapons.GameObject.ActiveSelf);
        Tap(Key.Escape);
        Assert.False(store.Root.ActiveSelf);
    }

    [Fact]
    public void The_weapon_list_leaves_out_weapons_without_a_template_and_opens_on_weapon_44_when_it_has_one()
    {
        store.Open(store.Tabs.Weapon);
        rig.Step();
        var listed = store.Weapons.ButtonStoreUI.Select(b => b.id).ToArray();
        // Compares the ids in order, so the list must also keep the catalogue's order.
        Assert.Equal(catalogue.Weapons.Where(w => templates.Has(w.weaponPrefab)).Select(w => w.id), listed);
        Assert.Equal(listed.Contains("44") ? "44" : listed[0], store.Weapons.idToCheck);
    }

    [Fact]
    public void The_shopper_buys_the_cheapest_affordable_weapon_through_the_buttons_and_arms_player_1()
    {
        var shopper = new StoreShopper(store.Weapons, store.Costumes, store.Powers, store.Tabs, report);
        store.Visit(shopper.Shop);
        var pistol = catalogue.Weapons.Single(w => w.id == "02");
        Assert.True(pistol.checkBuy);
        Assert.True(pistol.checkUse);
        // The list must hold "02" alone, so equipping the pistol has to take the mark for player 1
        // off any other weapon.
        Assert.Equal(["02"], catalogue.Weapons.Where(w => w.checkUseP1).Select(w => w.id));
        Assert.Equal(10, rig.Balance);
        Assert.False(store.Root.ActiveSelf);
        Assert.Equal("shop: bought weapon 02 Rusty Pistol for 250 coins and equipped it", report.ToString().Trim());
        // The purchase must reach the weapon file too, not only the catalogue in memory.
        rig.AssertSaved(SaveSystem.WeaponFile, new WeaponData(catalogue.Weapons));
    }

    [Fact]
    public void With_no_power_left_the_shopper_buys_the_cheapest_power()
    {
        // The shopper turns to powers when none is left, so every amount is cleared first; the
        // amount of 1 below is then the bought one.
        foreach (var p in catalogue.Powers) p.amount = 0;
        // 130 coins pay for Heal at 120 but not for the 250-coin pistol.
        Engine.Platform.PreferenceStore.SetInt(PrefKeys.AllCoins, 130);
        rig.Step();
        store.Visit(new StoreShopper(store.Weapons, store.Costumes, store.Powers, store.Tabs, report).Shop);
        Assert.Equal(1, catalogue.Powers[0].amount);
        Assert.Contains("shop: bought power 01 Heal for 120 coins", report.ToString());
        rig.AssertSaved(SaveSystem.PowerFile, new PowerData(catalogue.Powers));
    }

    [Theory]
    [InlineData(Key.One, GamepadButton.Y, "1 \u00b7 Y")]
    [InlineData(Key.Two, GamepadButton.LeftBumper, "2 \u00b7 LB")]
    [InlineData(Key.Three, GamepadButton.RightBumper, "3 \u00b7 RB")]
    [InlineData(Key.Q, GamepadButton.None, "Q")]
    [InlineData(Key.Escape, GamepadButton.LeftTrigger, "Esc \u00b7 LT")]
    [InlineData(Key.None, GamepadButton.DPadUp, "d-pad up")]
    public void The_power_slots_name_their_key_and_pad_button(Key key, GamepadButton button, string badge) =>
        Assert.Equal(badge, PowerSlots.KeyName(new InputBinding(key, button)));
}
