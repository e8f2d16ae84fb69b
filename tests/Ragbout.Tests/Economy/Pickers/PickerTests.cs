/*
 * Tests the ways a player's costume and weapon are chosen: grid buttons, the two snapping
 * carousels and the random start, plus the input that limits a year. Each test wires components by
 * hand on objects from StoreRig, steps frames where the component works over time, and then reads
 * the checkUse flags on the records. The costume array and its SkinUI are shared by the costume
 * tests, and several tests also check that the choice reached the save file.
 */
using System.Numerics;
using Ragbout.Data;
using Ragbout.Economy.Pickers;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;

namespace Ragbout.Tests.Economy.Pickers;

/// <summary>
/// Choosing an item saves through SaveSystem, which uses process-wide state, so these tests join
/// the collection that runs alone.
/// </summary>
[Collection(nameof(DataFolderCollection))]
public sealed class PickerTests : IDisposable
{
    readonly StoreRig rig = new(balance: 0);
    /// <summary>
    /// Costume 3 is the only locked one, and player 2 starts in costume 4. No one wears anything as
    /// player 1, so a flag found there was set by the test.
    /// </summary>
    readonly Cotsume[] costumes =
    [
        new() { id = 1, nameCotsume = "Rookie", checkBuy = true },
        new() { id = 2, nameCotsume = "Brawler", checkBuy = true },
        new() { id = 3, nameCotsume = "Pirate" },
        new() { id = 4, nameCotsume = "Ninja", checkBuy = true, checkUseP2 = true },
    ];

    readonly SkinUI skins;

    public PickerTests()
    {
        skins = rig.Object("skins").AddComponent<SkinUI>();
        skins.cotsume = costumes;
    }

    public void Dispose() => rig.Dispose();

    static Template Item() => StoreRig.ButtonTemplate<NewControllerBtn>();

    [Fact]
    public void A_locked_costume_in_player_2s_grid_gives_player_2_costume_1_and_shows_it()
    {
        var button = rig.Object("button").AddComponent<NewControllerBtnSkins>();
        (button.skins, button.skinsUI, button.checkP1, button.checkP2) = (costumes[2], skins, false, true);
        button.name = rig.Scene.CreateObject("name").AddComponent<Text>();
        button.nameSkinParent = rig.Scene.CreateObject("title").AddComponent<Text>();
        rig.Step();
        Assert.Equal("LOCK", button.name.Content);

        button.UseCotsume();

        // The flag must move: costume 1 gains it and costume 4 loses it, while player 1 is left
        // alone.
        Assert.Equal([1], costumes.Where(c => c.checkUseP2).Select(c => c.id));
        Assert.DoesNotContain(costumes, c => c.checkUseP1);
        Assert.Equal("Rookie", button.nameSkinParent.Content);
        rig.AssertSaved(SaveSystem.SkinFile, new SkinData(costumes));
    }

    [Fact]
    public void An_owned_costume_in_player_1s_grid_becomes_player_1s_alone()
    {
        costumes[0].checkUseP1 = true;
        var button = rig.Object("button").AddComponent<NewControllerBtnSkins>();
        (button.skins, button.skinsUI) = (costumes[1], skins);
        button.btnSelect = rig.Scene.CreateObject("mark");
        button.UseCotsume();
        // The selection mark follows the flags when a frame runs, not inside the click.
        rig.Step();
        Assert.Equal([2], costumes.Where(c => c.checkUseP1).Select(c => c.id));
        Assert.Equal([4], costumes.Where(c => c.checkUseP2).Select(c => c.id));
        Assert.True(button.btnSelect.ActiveSelf);
    }

    [Fact]
    public void A_locked_weapon_in_a_grid_gives_the_player_weapon_03()
    {
        // Weapon 03 is not bought either. It is still given as the fallback, and weapon 01 loses
        // its flag.
        var weapons = new[] { new Weapon { id = "01", checkBuy = true, checkUseP1 = true }, new Weapon { id = "03" }, new Weapon { id = "07" } };
        var store = rig.Object("store").AddComponent<WeaponStoreUI>();
        store.weapon = weapons;
        var button = rig.Object("button").AddComponent<NewControllerBtnWeapons>();
        (button.weapons, button.weaponUI) = (weapons[2], store);
        button.UseWeapons();
        Assert.Equal(["03"], weapons.Where(w => w.checkUseP1).Select(w => w.id));
    }

    ScrollRectSnap_CS_2 WeaponCarousel(params Weapon[] weapons)
    {
        var store = rig.Object("store").AddComponent<WeaponStoreUI>();
        store.weapon = weapons;
        // The object stays inactive until the fields are set, because the carousel builds its
        // items when it becomes active and needs the store, template and panel by then.
        var go = rig.Object("carousel", active: false);
        var carousel = go.AddComponent<ScrollRectSnap_CS_2>();
        carousel.weapons = store;
        carousel.itemTemplate = Item();
        carousel.panel = rig.Scene.CreateObject("panel", go.Transform).AddComponent<RectTransform>();
        carousel.Local = carousel.panel.Transform;
        go.SetActive(true);
        rig.Step();
        return carousel;
    }

    [Fact]
    public void The_weapon_carousel_with_one_owned_weapon_stays_put_and_does_not_wrap()
    {
        var carousel = WeaponCarousel(new Weapon { id = "01", checkBuy = true }, new Weapon { id = "02" });
        // Only owned weapons become items, so the second weapon is missing here.
        Assert.Single(carousel.items);
        using var log = Debug.Capture();
        carousel.Next();
        carousel.Back();
        // Pushes the panel far past the item. Over the next 120 frames it must return to 0 without
        // the single item being moved to the other end.
        carousel.panel!.AnchoredPosition = new Vector2(-5000, 0);
        rig.Step(120);
        Assert.Equal(2, log.Lines.Count(l => l == SnapCarousel.StayLog));
        Assert.Equal(0, carousel.minButtonNum);
        Assert.Equal(Vector2.Zero, carousel.bttn[0].AnchoredPosition);
        Assert.Equal(0f, carousel.panel.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void The_weapon_carousel_steps_through_the_owned_weapons_and_equips_player_1()
    {
        // Weapon 04 is not owned, which leaves seven items: 01 to 03 and 05 to 08.
        var weapons = Enumerable.Range(1, 8).Select(i => new Weapon { id = i.ToString("00"), checkBuy = i != 4 }).ToArray();
        var carousel = WeaponCarousel(weapons);
        Assert.Equal(7, carousel.items.Count);
        carousel.Next();
        rig.Step(90);
        Assert.Equal("02", carousel.Centred!.id);
        Assert.Equal(["02"], weapons.Where(w => w.checkUseP1).Select(w => w.id));
        // Items are 240 apart, so centring the second one moves the panel by -240.
        Assert.Equal(-240f, carousel.panel!.AnchoredPosition.X, 0.01f);
        carousel.Back();
        // From 02 the first step back reaches 01, and the second wraps round to the last owned
        // weapon, 08.
        carousel.Back();
        rig.Step(90);
        Assert.Equal("08", carousel.Centred!.id);
        rig.AssertSaved(SaveSystem.WeaponFile, new WeaponData(weapons));
        carousel.GameObject.SetActive(false);
        rig.Step();
        // Switching the object off clears the items, so the next activation starts from an empty
        // list.
        Assert.Empty(carousel.items);
    }

    [Fact]
    public void The_costume_carousel_equips_player_1_when_an_owned_costume_is_centred_but_never_the_first()
    {
        var go = rig.Object("carousel", active: false);
        var carousel = go.AddComponent<ScrollRectSnap_CS>();
        carousel.skins = skins;
        carousel.itemTemplate = Item();
        carousel.panel = rig.Scene.CreateObject("panel", go.Transform).AddComponent<RectTransform>();
        carousel.Local = carousel.panel.Transform;
        carousel.nameSkins = rig.Scene.CreateObject("name").AddComponent<Text>();
        go.SetActive(true);
        rig.Step(60);
        Assert.Equal("Rookie", carousel.nameSkins.Content);
        // The first costume is centred and its name shown, but centring it must not equip it, even
        // though it is owned.
        Assert.DoesNotContain(costumes, c => c.checkUseP1);

        carousel.Next();
        rig.Step(60);
        Assert.Equal([2], costumes.Where(c => c.checkUseP1).Select(c => c.id));
        carousel.Next(); // past the locked pirate
        rig.Step(60);
        Assert.Equal("Ninja", carousel.nameSkins.Content);
        Assert.Equal([4], costumes.Where(c => c.checkUseP1).Select(c => c.id));
        carousel.Next(); // from the last, the first owned: shown, not worn
        rig.Step(60);
        Assert.Equal(0, carousel.minButtonNum);
        Assert.Equal([4], costumes.Where(c => c.checkUseP1).Select(c => c.id));
        // From index 0 this goes to index 3, costume 4, the one player 1 is wearing. The index
        // counts the locked costume as well.
        carousel.GotoButton();
        Assert.Equal(3, carousel.minButtonNum);
    }

    [Fact]
    public void The_costume_carousel_wraps_an_item_that_drifts_past_the_end()
    {
        var go = rig.Object("carousel", active: false);
        var carousel = go.AddComponent<ScrollRectSnap_CS>();
        (carousel.skins, carousel.itemTemplate) = (skins, Item());
        carousel.panel = rig.Scene.CreateObject("panel", go.Transform).AddComponent<RectTransform>();
        carousel.Local = carousel.panel.Transform;
        go.SetActive(true);
        rig.Step();
        carousel.BeginDrag();
        // With four items 260 apart the last one sits at 780, so this puts the panel 10 past it.
        carousel.panel.AnchoredPosition = new Vector2(-3 * 260f - 10f, 0);
        rig.Step();
        // The first item moves one full row to the right, from 0 to 4 * 260 = 1040, directly after
        // the last item at 780.
        Assert.Equal(4 * 260f, carousel.bttn[0].AnchoredPosition.X);
    }

    [Fact]
    public void Random_start_flags_one_owned_costume_and_weapon_for_player_1_and_reloads_a_wave()
    {
        // With one weapon owned the random choice can only be 01. Three costumes are owned, so for
        // those the test checks ownership and that exactly one is flagged, not which.
        var weapons = new[] { new Weapon { id = "01", checkBuy = true }, new Weapon { id = "02" } };
        var store = rig.Object("store").AddComponent<WeaponStoreUI>();
        store.weapon = weapons;
        var picker = rig.Object("picker").AddComponent<ControllerAll1P>();
        (picker.skinsUI, picker.weaponUI) = (skins, store);
        var waves = new Waves();
        picker.checkPhase = waves;
        Rng.Seed(7);
        picker.StartRandom();
        Assert.Single(costumes, c => c.checkUseP1);
        Assert.True(costumes.Single(c => c.checkUseP1).checkBuy);
        Assert.Equal(["01"], weapons.Where(w => w.checkUseP1).Select(w => w.id));
        Assert.InRange(waves.Reloaded, 0, 4);
    }

    sealed class Waves : ICampaignWaves
    {
        /// <summary>
        /// Starts at -1, outside the range checked after the random start, so that check also
        /// proves that a wave was reloaded. Valid indexes for five waves are 0 to 4.
        /// </summary>
        public int Reloaded = -1;
        public int WaveCount => 5;
        public void ReloadWave(int index) => Reloaded = index;
    }

    [Theory]
    [InlineData("1850", true, "1926")]
    [InlineData("2030", true, "2026")]
    [InlineData("1990", true, "1990")]
    [InlineData("", true, "")]
    [InlineData("12", false, "12")]
    public void The_year_input_stays_within_the_last_hundred_years(string typed, bool checkYear, string shown)
    {
        var limiter = rig.Object("year").AddComponent<limitValueDateUI>();
        limiter.activelCheckYear = checkYear;
        // A fixed clock keeps the limits constant: the latest year is 2026 and the earliest 2026 -
        // 100 = 1926, so 1850 becomes 1926 and 2030 becomes 2026. Empty text stays empty, and with
        // the check off even "12" is left as typed.
        limiter.now = () => new DateTime(2026, 12, 25);
        Assert.Equal(shown, limiter.Limit(typed));
    }
}
