/*
 * Checks the two-player picker panel, where each player chooses a costume and a weapon from shared
 * lists. The constructor builds the panel with four slots, one per player and kind, switches it on
 * and runs one step, so every test starts from an opened panel. Tests then toggle pop-ups or call
 * a button's use method directly, and read the result from the slots and from the same costume and
 * weapon arrays the panel was given. Those arrays are the shared state: a pick shows up as a moved
 * checkUseP1 or checkUseP2 flag.
 */
using Ragbout.Data;
using Ragbout.Economy.Pickers;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;

namespace Ragbout.Tests.Economy.Pickers;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which keeps tests that write the same
/// save files from disturbing each other.
/// </summary>
[Collection(nameof(DataFolderCollection))]
public sealed class TwoPlayerPanelTests : IDisposable
{
    readonly StoreRig rig = new(balance: 0);
    /// <summary>
    /// The players start on different costumes, so a mix-up between them shows. Pirate, at index 2,
    /// is the one not bought and serves as the locked pick.
    /// </summary>
    readonly Cotsume[] costumes =
    [
        new() { id = 1, nameCotsume = "Rookie", checkBuy = true, checkUseP1 = true },
        new() { id = 2, nameCotsume = "Brawler", checkBuy = true, checkUseP2 = true },
        new() { id = 3, nameCotsume = "Pirate" },
    ];
    /// <summary>
    /// Shotgun, at index 2, is in use by player 2 without being bought, so picking it again is a
    /// locked pick that must move the flag elsewhere.
    /// </summary>
    readonly Weapon[] weapons =
    [
        new() { id = "01", nameWeapon = "Club", checkBuy = true, checkUseP1 = true },
        new() { id = "03", nameWeapon = "Kopis", checkBuy = true },
        new() { id = "07", nameWeapon = "Shotgun", checkUseP2 = true },
        new() { id = "09", nameWeapon = "Mace", checkBuy = true },
    ];
    readonly NewControllerAll2Player panel;

    public TwoPlayerPanelTests()
    {
        var skins = rig.Object("skins").AddComponent<SkinUI>();
        skins.cotsume = costumes;
        var store = rig.Object("store").AddComponent<WeaponStoreUI>();
        store.weapon = weapons;
        // The panel stays inactive until its references are set, because activating it is what
        // fills the names and grids.
        var go = rig.Object("panel", active: false);
        panel = go.AddComponent<NewControllerAll2Player>();
        (panel.skinsUI, panel.weaponUI) = (skins, store);
        panel.panelHide = rig.Scene.CreateObject("blocker", go.Transform);
        Slot(panel.skinsP1, StoreRig.ButtonTemplate<NewControllerBtnSkins>());
        Slot(panel.skinsP2, StoreRig.ButtonTemplate<NewControllerBtnSkins>());
        Slot(panel.weaponsP1, StoreRig.ButtonTemplate<NewControllerBtnWeapons>());
        Slot(panel.weaponsP2, StoreRig.ButtonTemplate<NewControllerBtnWeapons>());
        go.SetActive(true);
        rig.Step();
    }

    void Slot(NewControllerAll2Player.Slot slot, Template button)
    {
        slot.localCreate = rig.Scene.CreateObject("grid", panel.Transform).AddComponent<RectTransform>().Transform;
        slot.buttonTemplate = button;
        slot.POPUP = rig.Scene.CreateObject("popup", panel.Transform);
        slot.animBox = rig.Scene.CreateObject("anim", panel.Transform);
        slot.namePlayerSelect = rig.Scene.CreateObject("name", panel.Transform).AddComponent<Text>();
    }

    /// <summary>
    /// The expected arrays in the tests go by this order: costumes for player 1 and 2, then weapons
    /// for player 1 and 2.
    /// </summary>
    NewControllerAll2Player.Slot[] Slots => [panel.skinsP1, panel.skinsP2, panel.weaponsP1, panel.weaponsP2];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void It_opens_with_every_pop_up_shut_and_each_players_current_choices_and_a_grid_for_each()
    {
        Assert.Equal(["Rookie", "Brawler", "Club", "Shotgun"], Slots.Select(s => s.namePlayerSelect!.Content));
        Assert.All(Slots, s => Assert.False(s.POPUP!.ActiveSelf));
        Assert.False(panel.panelHide!.ActiveSelf);
        // Three costumes and four weapons give one button per record, locked ones included.
        Assert.Equal([3, 3, 4, 4], Slots.Select(s => panel.Buttons(s).Count));
        Assert.All(panel.Buttons(panel.skinsP2), b => Assert.True(b.checkP2 && !b.checkP1));
        Assert.All(panel.Buttons(panel.weaponsP1), b => Assert.True(b.checkP1 && !b.checkP2));
    }

    [Fact]
    public void Opening_one_pop_up_shuts_the_others_and_shutting_any_shuts_them_all()
    {
        panel.ToggleSkinsP1();
        panel.ToggleWeaponsP2();
        rig.Step();
        Assert.Equal([false, false, false, true], Slots.Select(s => s.POPUP!.ActiveSelf));
        Assert.Equal([false, false, false, true], Slots.Select(s => s.animBox!.ActiveSelf));
        Assert.True(panel.panelHide!.ActiveSelf);

        // A second toggle of the slot that is already open closes it, and the blocker goes with
        // it.
        panel.ToggleWeaponsP2();
        rig.Step();
        Assert.All(Slots, s => Assert.False(s.POPUP!.ActiveSelf || s.animBox!.ActiveSelf || s.checkSelect));
        Assert.False(panel.panelHide.ActiveSelf);
    }

    [Fact]
    public void A_locked_pick_gives_player_2_costume_1_and_weapon_03_and_leaves_player_1_alone()
    {
        ((NewControllerBtnSkins)panel.Buttons(panel.skinsP2)[2]).UseCotsume();
        ((NewControllerBtnWeapons)panel.Buttons(panel.weaponsP2)[2]).UseWeapons();

        // Costume 3 is not bought, so player 2 moves from costume 2 to costume 1. Player 1 keeps
        // costume 1 too: the flags are separate, so both players may use one record.
        Assert.Equal([1], costumes.Where(c => c.checkUseP2).Select(c => c.id));
        Assert.Equal(["03"], weapons.Where(w => w.checkUseP2).Select(w => w.id));
        Assert.Equal([1], costumes.Where(c => c.checkUseP1).Select(c => c.id));
        Assert.Equal(["01"], weapons.Where(w => w.checkUseP1).Select(w => w.id));
        Assert.Equal(["Rookie", "Kopis"], new[] { panel.skinsP2, panel.weaponsP2 }.Select(s => s.namePlayerSelect!.Content));
        rig.AssertSaved(SaveSystem.WeaponFile, new WeaponData(weapons));
    }

    [Fact]
    public void An_owned_pick_is_that_players_alone_and_is_what_the_fighters_read()
    {
        ((NewControllerBtnSkins)panel.Buttons(panel.skinsP2)[0]).UseCotsume();
        ((NewControllerBtnWeapons)panel.Buttons(panel.weaponsP1)[3]).UseWeapons();

        Assert.Equal(1, GameData.LastFlagged(costumes, c => c.checkUseP2)!.id);
        Assert.Equal(1, GameData.LastFlagged(costumes, c => c.checkUseP1)!.id);
        Assert.Equal("09", GameData.LastFlagged(weapons, w => w.checkUseP1)!.id);
        // The lookup returns a single record and could not reveal a stale flag left on 01;
        // filtering the whole array does.
        Assert.Equal(["09"], weapons.Where(w => w.checkUseP1).Select(w => w.id));
        Assert.Equal(["07"], weapons.Where(w => w.checkUseP2).Select(w => w.id));
    }
}
