/*
 * Drives the costume store through buying, upgrading, equipping and resetting, over five costumes
 * and a StoreRig wallet of 1000 coins. The store works on the same Cotsume objects that the tests
 * hold, so results are read straight from the array, and the save file is compared with a
 * serialization of it. Most store calls act on the costume in view: Preview picks it, and without
 * Preview it is costume 25. The last test needs no store and checks the HeadPlacement lookup
 * alone.
 */
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Tests.Data;

namespace Ragbout.Tests.Economy.Stores;

[Collection(nameof(DataFolderCollection))]
public sealed class CostumeStoreTests : IDisposable
{
    readonly StoreRig rig = new(balance: 1000);
    readonly SkinUI store;
    /// <summary>
    /// Index and id differ: costumes[3] is id 25 and costumes[4] is id 30. Costume 1 is owned and
    /// worn by both players, 9 is owned but not worn, and the others are not owned.
    /// </summary>
    readonly Cotsume[] costumes =
    [
        new() { id = 1, HP = 100, maxHPCotsume = 160, checkBuy = true, checkUseP1 = true, checkUseP2 = true },
        new() { id = 2, HP = 95, maxHPCotsume = 100, cost = 300 },
        new() { id = 9, HP = 9, maxHPCotsume = 50, checkBuy = true },
        new() { id = 25, HP = 120, maxHPCotsume = 200, cost = 1000 },
        new() { id = 30, HP = 130, maxHPCotsume = 200, cost = 0, levelUnlock = 50 },
    ];

    public CostumeStoreTests()
    {
        // Kept inactive until the catalogue, wallet and button template are assigned, because the
        // store sets itself up from them when it opens.
        var go = rig.Object("costumes", active: false);
        store = go.AddComponent<SkinUI>();
        store.cotsume = costumes;
        store.coins = rig.Wallet;
        store.buttonTemplate = StoreRig.ButtonTemplate<ButtonSkinUI>();
        store.local = go.Transform;
        go.SetActive(true);
        rig.Step();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Setting the id is only half of a choice; CheckViewCotsume then makes the store take that
    /// costume as the one to buy, upgrade or equip.
    /// </summary>
    void Preview(int id)
    {
        store.idToCheck = id;
        store.CheckViewCotsume();
    }

    /// <summary>
    /// The expected bytes come from the array as it is now, so the store must have saved after its
    /// last change to any costume.
    /// </summary>
    void AssertSaved() => rig.AssertSaved(SaveSystem.SkinFile, new SkinData(costumes));

    [Fact]
    public void The_store_opens_on_costume_25_with_one_button_per_costume()
    {
        Assert.Equal(25, store.idToCheck);
        Assert.Equal((120, 200), (store.CloneValueHP, store.CloneValueMaxHP));
        Assert.Equal([1, 2, 9, 25, 30], store.buttonSkinUI.Select(b => b.idCotsume));
    }

    /// <summary>
    /// Costume 25 is already in view and costs 1000, so 999 is one coin short and 1000 is spent to
    /// the last coin.
    /// </summary>
    [Theory]
    [InlineData(999, false, 999)]
    [InlineData(1000, true, 0)]
    public void A_costume_is_bought_only_with_enough_coins_and_only_once(int balance, bool bought, int left)
    {
        SetBalance(balance);
        store.BuyCotsumeNew();
        store.BuyCotsumeNew();
        Assert.Equal(bought, costumes[3].checkBuy);
        Assert.Equal(left, rig.Balance);
        if (bought) AssertSaved();
    }

    void SetBalance(int balance)
    {
        // The balance goes directly into the preferences, so a frame is stepped before the store
        // is used again.
        Engine.Platform.PreferenceStore.SetInt(PrefKeys.AllCoins, balance);
        rig.Step();
    }

    [Fact]
    public void A_costume_from_level_50_on_is_not_sold()
    {
        // Costume 30 costs nothing, so a lack of coins cannot be what stops the sale.
        Preview(30);
        store.BuyCotsumeNew();
        Assert.False(costumes[4].checkBuy);
        Assert.Equal(1000, rig.Balance);
    }

    /// <summary>
    /// The gain is HP / 10 in whole numbers, capped at the maximum: 100 + 10 = 110, 95 + 9 = 104
    /// cut to 100, and 9 + 0 = 9. The price is 200 in each case, even where nothing is gained.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 160, 110)]
    [InlineData(2, 95, 100, 100)]
    [InlineData(9, 9, 50, 9)]
    public void The_health_upgrade_adds_a_whole_tenth_up_to_the_ceiling(int id, int hp, int max, int after)
    {
        costumes.First(c => c.id == id).checkBuy = true;
        Preview(id);
        using var log = Debug.Capture();
        store.UpgradeCotsumeNew();
        var c = costumes.First(x => x.id == id);
        Assert.Equal((hp, max), (hp, c.maxHPCotsume));
        Assert.Equal(after, c.HP);
        Assert.Equal(800, rig.Balance);
        Assert.Equal(after, store.CloneValueHP);
        // The logged figure is the tenth before the cap: for 95 it is 9, although the health rises
        // by only 5.
        Assert.True(log.Contains("value HP level up: " + hp / 10));
        AssertSaved();
    }

    [Fact]
    public void At_its_ceiling_or_without_coins_the_upgrade_changes_nothing_but_still_saves()
    {
        var c = costumes[1];
        c.checkBuy = true;
        // Health now equals costume 2's maximum of 100, so no coins are taken, yet the file is
        // written.
        c.HP = 100;
        Preview(2);
        store.UpgradeCotsumeNew();
        Assert.Equal((100, 1000), (c.HP, rig.Balance));
        AssertSaved();
        // One coin below the price of 200. Costume 1 has room to grow, 100 of 160, so only the
        // coins can hold it back.
        SetBalance(199);
        Preview(1);
        store.UpgradeCotsumeNew();
        Assert.Equal(100, costumes[0].HP);
    }

    [Fact]
    public void Equipping_for_one_player_moves_only_that_players_flag_and_dresses_the_outfitters()
    {
        var p1 = rig.Object("p1").AddComponent<CotsumeController>();
        var p2 = rig.Object("p2").AddComponent<CotsumeController>();
        (store.controller, store.controllerP2) = (p1, p2);
        Preview(9);
        store.EquipCotsumeP1();
        Assert.Equal([9], costumes.Where(c => c.checkUseP1).Select(c => c.id));
        Assert.Equal([1], costumes.Where(c => c.checkUseP2).Select(c => c.id));
        // The outfitters receive the catalogue's own objects, not copies. Player two's is dressed
        // as well, in the costume that player still wears.
        Assert.Same(costumes[2], p1.cotsume);
        Assert.Same(costumes[0], p2.cotsume);
        AssertSaved();
        store.EquipCotsumeP2();
        Assert.Equal([9], costumes.Where(c => c.checkUseP2).Select(c => c.id));
        // Unequipping acts on both players at once and puts each back into costume 1.
        store.UnEquipCotsume();
        Assert.Equal([1], costumes.Where(c => c.checkUseP1).Select(c => c.id));
        Assert.Equal([1], costumes.Where(c => c.checkUseP2).Select(c => c.id));
        AssertSaved();
    }

    [Fact]
    public void The_list_follows_a_purchase_and_the_costume_worn()
    {
        // The badges and borders are attached after the store has opened, so a step is needed for
        // the buttons to set their visibility.
        foreach (var b in store.buttonSkinUI) (b.LockBadge, b.ChoiceBorder) = (rig.Object($"locked {b.idCotsume}"), rig.Object($"worn {b.idCotsume}"));
        rig.Step();
        ButtonSkinUI Button(int id) => store.buttonSkinUI.Single(b => b.idCotsume == id);
        Assert.True(Button(25).LockBadge!.ActiveSelf);
        Assert.False(Button(9).LockBadge!.ActiveSelf);
        Assert.True(Button(1).ChoiceBorder!.ActiveSelf);

        Preview(25);
        store.BuyCotsumeNew();
        store.EquipCotsumeP1();
        rig.Step();
        Assert.False(Button(25).LockBadge!.ActiveSelf);
        Assert.True(Button(25).ChoiceBorder!.ActiveSelf);
        Assert.False(Button(1).ChoiceBorder!.ActiveSelf);
        Assert.True(Button(2).LockBadge!.ActiveSelf);
    }

    [Fact]
    public void A_costume_not_owned_cannot_be_worn()
    {
        Preview(25);
        store.EquipCotsumeP1();
        Assert.False(costumes[3].checkUseP1);
    }

    [Fact]
    public void The_players_defaults_and_resets_and_the_store_reset()
    {
        // Set directly on the data, this leaves player one with two worn costumes, 1 and 9;
        // choosing the default must clear the second flag.
        costumes[2].checkUseP1 = true;
        store.SelectDefaultWeapon();
        Assert.Equal([1], costumes.Where(c => c.checkUseP1).Select(c => c.id));
        store.ResetAllWeaponP2();
        Assert.DoesNotContain(costumes, c => c.checkUseP2);
        store.SelectDefaultWeapon2();
        Assert.Equal([1], costumes.Where(c => c.checkUseP2).Select(c => c.id));
        store.ResetAllCotsumeP1();
        Assert.DoesNotContain(costumes, c => c.checkUseP1);
        AssertSaved();
        // Unlike the per-player resets, this one also takes away ownership, even of costume 1,
        // while health stays as it was.
        store.Reset();
        Assert.DoesNotContain(costumes, c => c.checkBuy || c.checkUse || c.checkUseP2);
        Assert.Equal(9, costumes[2].HP);
        AssertSaved();
    }

    /// <summary>
    /// Costume 3 is shifted sideways, 17 and 36 have an off-centre pivot, and 20, 46 and 48 sit
    /// higher than 140. Of these ids only 36 brings an area size of its own.
    /// </summary>
    [Theory]
    [InlineData(3, -7, 140, 0.5, 0.5)]
    [InlineData(17, 0, 140, 0.38, 0.5)]
    [InlineData(20, 0, 160, 0.5, 0.5)]
    [InlineData(46, 0, 160, 0.5, 0.5)]
    [InlineData(36, 0, 140, 0.5, 0.35)]
    [InlineData(48, 0, 161, 0.5, 0.5)]
    [InlineData(5, 0, 140, 0.5, 0.5)]
    public void The_preview_places_each_head_by_its_costume(int id, float x, float y, float px, float py)
    {
        var place = HeadPlacement.For(id);
        Assert.Equal(new System.Numerics.Vector2(x, y), place.Position);
        Assert.Equal(new System.Numerics.Vector2(px, py), place.Pivot);
        Assert.Equal(id == 36, place.AreaSize != null);
    }
}
