/*
 * Covers the weapon store from opening and filtering its list to buying, unlocking by level or
 * video, upgrading, equipping, resetting and merging a save. Most tests open a WeaponStoreRig,
 * choose a weapon unless 44, which is in view at the start, is the one wanted, call the store, and
 * then compare weapon objects, balance and save file. The preferences, data folder, ad result and
 * list of unbuilt weapons are process-wide, so every test disposes its rig and the class belongs
 * to a shared collection.
 */
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Tests.Data;

namespace Ragbout.Tests.Economy.Stores;

[Collection(nameof(DataFolderCollection))]
public sealed class WeaponStoreTests
{
    [Fact]
    public void The_store_opens_on_weapon_44_with_one_button_per_listed_weapon()
    {
        using var s = new WeaponStoreRig(0);
        Assert.Equal("44", s.Store.idToCheck);
        Assert.Equal("44", s.Panel.Data!.id);
        Assert.Equal(s.Weapons.Select(w => w.id), s.Store.ButtonStoreUI.Select(b => b.id));
        Assert.True(s.Store.ButtonOf("44")!.BorderSelect is null || s.Store.ButtonOf("44")!.BorderSelect!.ActiveSelf);
        Assert.Equal(0, PreferenceStore.GetInt(PrefKeys.CountVideo));
        // HasKey shows that opening the store has really stored the 0.
        Assert.True(PreferenceStore.HasKey(PrefKeys.CountVideo));
    }

    [Fact]
    public void Weapons_the_game_has_not_built_are_left_out_of_the_list()
    {
        using var rig = new StoreRig(0);
        var store = rig.Object("store", active: false).AddComponent<WeaponStoreUI>();
        store.weapon = WeaponStoreRig.Catalogue();
        // With 44 filtered out the store cannot open on it and falls back to the first listed
        // weapon, 01.
        store.listed = w => w.id != "44" && w.id != "13";
        store.buttonTemplate = StoreRig.ButtonTemplate<ButtonStoreUI>();
        store.StoreWeapon = store.Transform;
        store.GameObject.SetActive(true);
        rig.Step();
        Assert.Equal(["01", "02", "03", "05", "17"], store.ButtonStoreUI.Select(b => b.id));
        Assert.Equal("01", store.idToCheck);
    }

    [Fact]
    public void The_games_list_of_unbuilt_weapons_keeps_them_out_of_the_store()
    {
        using var rig = new StoreRig(0);
        UnbuiltWeapons.Use(["13", "44"]);
        try
        {
            var store = rig.Object("store", active: false).AddComponent<WeaponStoreUI>();
            store.weapon = WeaponStoreRig.Catalogue();
            store.listed = w => !UnbuiltWeapons.Contains(w.id);
            store.buttonTemplate = StoreRig.ButtonTemplate<ButtonStoreUI>();
            store.StoreWeapon = store.Transform;
            store.GameObject.SetActive(true);
            // No frame is stepped before this check: the list is built during activation itself.
            Assert.Equal(["01", "02", "03", "05", "17"], store.ButtonStoreUI.Select(b => b.id));
        }
        finally
        {
            // The list is static, so it is cleared even when an assertion fails; otherwise later
            // tests would still find 13 and 44 in it.
            UnbuiltWeapons.Use(null);
        }
    }

    /// <summary>
    /// Weapon 44 costs 600, so 599 is one coin short and 1000 leaves 400.
    /// </summary>
    [Theory]
    [InlineData(599, false, 599)]
    [InlineData(600, true, 0)]
    [InlineData(1000, true, 400)]
    public void A_purchase_happens_only_with_enough_coins(int balance, bool bought, int left)
    {
        using var s = new WeaponStoreRig(balance);
        using var log = Debug.Capture();
        s.Store.buy();
        Assert.Equal(bought, s["44"].checkBuy);
        Assert.Equal(left, s.Rig.Balance);
        Assert.Equal(!bought, log.Contains("You don't have enough money"));
        // The file appears only with a purchase, so neither opening the store nor a refused one
        // writes it.
        Assert.Equal(bought, s.Rig.Saved(SaveSystem.WeaponFile));
        if (bought)
        {
            s.AssertSaved();
            Assert.True(s.Store.ButtonOf("44")!.checkBuy);
            Assert.True(s.Panel.check);
        }
    }

    [Fact]
    public void Two_presses_of_buy_in_one_frame_charge_once()
    {
        using var s = new WeaponStoreRig(5000);
        s.Store.buy();
        // No frame passes between the presses, so the second must already see the weapon as
        // bought: 5000 - 600 = 4400, not 3800.
        s.Store.buy();
        Assert.Equal(4400, s.Rig.Balance);
        // Forty frames, two thirds of a second, give the wallet's own coins figure time to arrive
        // at the stored balance.
        s.Rig.Step(40);
        Assert.Equal(4400, s.Rig.Wallet.coins);
    }

    /// <summary>
    /// Weapon 05 needs level 3 and costs 1200. A stored level decides alone, so 2 refuses even with
    /// a record of 3, and 3 sells with a record of 0; the record counts only while the key is
    /// absent.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(null, 3, true)]
    [InlineData(2, 3, false)]
    [InlineData(3, 0, true)]
    public void The_maps_cleared_gate_coin_purchases_of_campaign_weapons(int? cleared, int levelRecord, bool bought)
    {
        using var s = new WeaponStoreRig(5000);
        if (cleared is { } n) PreferenceStore.SetInt(PrefKeys.Level, n);
        s.Store.level!.levelplayer = levelRecord;
        s.Choose("05");
        s.Store.buy();
        Assert.Equal(bought, s["05"].checkBuy);
        Assert.Equal(bought ? 3800 : 5000, s.Rig.Balance);
    }

    /// <summary>
    /// Weapon 05 opens at 3 and costs no coins this way. Even at 9 cleared maps, 13 and 03 stay
    /// locked, as they ask for 60 and 70.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(9, true)]
    public void Clearing_maps_unlocks_a_campaign_weapon_from_its_level_on(int cleared, bool owned)
    {
        using var s = new WeaponStoreRig(0);
        PreferenceStore.SetInt(PrefKeys.Level, cleared);
        s.Store.CheckWeaponByLevel();
        Assert.Equal(owned, s["05"].checkBuy);
        Assert.False(s["13"].checkBuy);
        Assert.False(s["03"].checkBuy);
        // The file is written in the case of 2 maps too, where nothing was unlocked.
        s.AssertSaved();
    }

    [Fact]
    public void Without_a_level_key_the_level_unlock_does_nothing()
    {
        using var s = new WeaponStoreRig(0);
        // With no level key the store returns without saving, whereas a stored level that unlocks
        // nothing still leads to a save.
        s.Store.CheckWeaponByLevel();
        Assert.False(s.Rig.Saved(SaveSystem.WeaponFile));
    }

    [Fact]
    public void Each_video_counts_once_and_unlocks_the_weapons_whose_count_is_reached()
    {
        using var s = new WeaponStoreRig(0);
        s.Choose("13");
        Assert.Equal("0 / 2", s.Panel.buttonUPText!.Content);
        s.Store.CheckVideoRewardWeapon();
        Assert.Equal(1, PreferenceStore.GetInt(PrefKeys.CountVideo));
        Assert.False(s["13"].checkBuy);
        Assert.Equal("1 / 2", s.Panel.buttonUPText.Content);
        // Makes the video finish inside the call, so its count and the unlock can be checked right
        // after buy. StoreRig.Dispose switches this off again.
        Advertising.InstantResult = true;
        s.Store.buy(); // the weapon's own video
        Assert.Equal(2, PreferenceStore.GetInt(PrefKeys.CountVideo));
        Assert.True(s["13"].checkBuy);
        Assert.False(s["17"].checkBuy); // a weapon needing one video or none is never unlocked this way
        Assert.Equal(0, s.Rig.Balance);
        s.AssertSaved();
    }

    [Fact]
    public void The_wallets_coin_video_counts_for_the_store()
    {
        using var s = new WeaponStoreRig(0);
        // The wallet reports its videos to the store through this reference; one video then pays
        // 300 coins and also adds one to the store's count.
        s.Rig.Wallet.weaponUI = s.Store;
        Advertising.InstantResult = true;
        s.Rig.Wallet.viewVideo();
        Assert.Equal(1, PreferenceStore.GetInt(PrefKeys.CountVideo));
        Assert.Equal(300, s.Rig.Balance);
    }

    /// <summary>
    /// The skill gains a tenth in whole numbers: 25 + 2, 27 + 2, 29 + 2, 31 + 3, 34 + 3, 37 + 3 =
    /// 40. Reaching 40 ends the upgrades, so the last two calls change neither damage nor coins.
    /// Damage rises from 10 by 6 x 3 to 28, so maxdamage = 12 does not stop it.
    /// </summary>
    [Fact]
    public void Upgrades_cost_150_add_3_damage_and_a_tenth_of_the_skill_up_to_its_ceiling()
    {
        var pistol = new Weapon { id = "02", damage = 10, maxdamage = 12, skillDamage = 25, maxskillDamage = 40, checkBuy = true };
        using var s = new WeaponStoreRig(10000, pistol, new Weapon { id = "01", checkBuy = true });
        s.Choose("02");
        var seen = new List<(float, float)>();
        for (var i = 0; i < 8; i++)
        {
            s.Store.UpgradeWeapon();
            seen.Add((pistol.damage, pistol.skillDamage));
        }
        Assert.Equal([(13f, 27f), (16f, 29f), (19f, 31f), (22f, 34f), (25f, 37f), (28f, 40f), (28f, 40f), (28f, 40f)], seen);
        Assert.Equal(10000 - 6 * 150, s.Rig.Balance);
        Assert.Equal(28f, s.Store.ButtonOf("02")!.damage);
        Assert.Equal(40f, s.Panel.cloneValueSkill);
        s.AssertSaved();
    }

    /// <summary>
    /// 9 / 10 is 0 in whole numbers, so the skill never nears its ceiling and each call still
    /// works: damage 10 + 3 x 3 = 19, coins 1000 - 3 x 150 = 550.
    /// </summary>
    [Fact]
    public void A_skill_below_10_gains_nothing_but_the_weapon_stays_upgradable()
    {
        var w = new Weapon { id = "02", damage = 10, maxdamage = 12, skillDamage = 9, maxskillDamage = 40, checkBuy = true };
        using var s = new WeaponStoreRig(1000, w);
        s.Choose("02");
        for (var i = 0; i < 3; i++) s.Store.UpgradeWeapon();
        Assert.Equal((19f, 9f), (w.damage, w.skillDamage));
        Assert.Equal(550, s.Rig.Balance);
    }

    [Fact]
    public void With_140_coins_an_upgrade_is_refused()
    {
        var w = new Weapon { id = "02", damage = 10, maxdamage = 12, checkBuy = true };
        // Ten coins below the price of 150; the refusal must leave the damage alone and write no
        // file.
        using var s = new WeaponStoreRig(140, w);
        s.Choose("02");
        using var log = Debug.Capture();
        s.Store.UpgradeWeapon();
        Assert.True(log.Contains("You don't have enough money"));
        Assert.Equal(10f, w.damage);
        Assert.False(s.Rig.Saved(SaveSystem.WeaponFile));
    }

    [Fact]
    public void Equipping_moves_the_one_equipped_flag_and_unequipping_falls_back_to_weapon_01()
    {
        using var s = new WeaponStoreRig(0);
        // Ownership is set directly on the weapon, so the test needs no coins.
        s["44"].checkBuy = true;
        s.Choose("44");
        s.Store.EquipWeapon();
        Assert.Equal(["44"], s.Weapons.Where(w => w.checkUse).Select(w => w.id));
        Assert.Equal(["44"], s.Store.ButtonStoreUI.Where(b => b.checkUse).Select(b => b.id));
        s.AssertSaved();
        s.Store.UnEquipWeapon();
        Assert.Equal(["01"], s.Weapons.Where(w => w.checkUse).Select(w => w.id));
        s.AssertSaved();
        // Unequipping the fallback itself must leave it equipped, so the player is not left
        // without a weapon.
        s.Choose("01");
        s.Store.UnEquipWeapon();
        Assert.True(s["01"].checkUse);
    }

    /// <summary>
    /// Both players default to weapon 03, not to the 01 used for the shared checkUse flag. Weapon
    /// 03 is not owned in the catalogue, so a default does not depend on a purchase.
    /// </summary>
    [Fact]
    public void Each_players_default_and_reset_touch_only_that_players_flag()
    {
        using var s = new WeaponStoreRig(0);
        s["44"].checkUseP1 = true;
        s["02"].checkUseP2 = true;
        s.Store.DefaultWeaponP1();
        Assert.Equal(["03"], s.Weapons.Where(w => w.checkUseP1).Select(w => w.id));
        Assert.Equal(["02"], s.Weapons.Where(w => w.checkUseP2).Select(w => w.id));
        s.AssertSaved();
        s.Store.DefaultWeaponP2();
        Assert.Equal(["03"], s.Weapons.Where(w => w.checkUseP2).Select(w => w.id));
        s.Store.ResetAllWeaponP1();
        Assert.DoesNotContain(s.Weapons, w => w.checkUseP1);
        Assert.Equal(["03"], s.Weapons.Where(w => w.checkUseP2).Select(w => w.id));
        s.AssertSaved();
    }

    [Fact]
    public void A_reset_keeps_upgrades_and_choices_and_buying_again_restores_them()
    {
        var w = new Weapon { id = "02", damage = 22, maxdamage = 30, skillDamage = 31, maxskillDamage = 40, cost = 100, checkBuy = true, checkUse = true, checkUseP1 = true };
        using var s = new WeaponStoreRig(100, w);
        // Reset clears ownership and the shared equipped flag only. The player's choice and the
        // raised values remain, so the weapon bought again for 100 still has damage 22.
        s.Store.Reset();
        Assert.Equal((false, false, true, 22f, 31f), (w.checkBuy, w.checkUse, w.checkUseP1, w.damage, w.skillDamage));
        s.AssertSaved();
        s.Choose("02");
        s.Store.buy();
        Assert.True(w.checkBuy);
        Assert.Equal(22f, w.damage);
    }

    [Fact]
    public void The_save_is_merged_when_the_store_opens()
    {
        using var s = new WeaponStoreRig(0);
        s["44"].checkBuy = true;
        s["44"].damage = 50;
        s.Store.SaveWeapon();
        // A new catalogue stands in for a restart: its weapon 44, at index 6, is unowned with
        // damage 14 until the second store opens in the same data folder and writes the saved
        // values into it.
        var fresh = WeaponStoreRig.Catalogue();
        var store = s.Rig.Object("again", active: false).AddComponent<WeaponStoreUI>();
        store.weapon = fresh;
        store.GameObject.SetActive(true);
        Assert.True(fresh[6].checkBuy);
        Assert.Equal(50f, fresh[6].damage);
    }

    [Fact]
    public void A_save_left_only_as_its_backup_is_merged_when_the_store_opens()
    {
        using var s = new WeaponStoreRig(0);
        s["44"].checkBuy = true;
        s.Store.SaveWeapon();
        // The save may still be on its way to disk, so the file is moved only after the write has
        // finished.
        SaveSystem.WaitUntilWritten(SaveSystem.WeaponFile);
        var path = SaveSystem.PathOf(SaveSystem.WeaponFile);
        // Leaves no main save, only the backup, so the purchase can come from nowhere else.
        File.Move(path, SaveFiles.BackupOf(path), overwrite: true);
        var fresh = WeaponStoreRig.Catalogue();
        var store = s.Rig.Object("again", active: false).AddComponent<WeaponStoreUI>();
        store.weapon = fresh;
        store.GameObject.SetActive(true);
        Assert.True(fresh[6].checkBuy);
    }

    [Fact]
    public void The_video_and_level_resets_delete_their_keys()
    {
        using var s = new WeaponStoreRig(0);
        // Only the level key has to be created here, since opening the store has already stored
        // the video count. Both resets remove the key instead of storing 0, which matters because
        // a missing level key is treated differently from a stored one.
        PreferenceStore.SetInt(PrefKeys.Level, 4);
        s.Store.ResetVideo();
        s.Store.ResetLevel();
        Assert.False(PreferenceStore.HasKey(PrefKeys.CountVideo));
        Assert.False(PreferenceStore.HasKey(PrefKeys.Level));
    }
}
