/*
 * Checks how LoadData moves progress between the records in memory and the save files: the order
 * of its calls, what each reset clears or keeps, and what a restart sees. Two tests hand it a
 * Journal, which notes calls and touches no file. Others use a real catalogue through
 * LoadData.Over and then call GameData.Load again to play the restart. The collection attribute
 * keeps tests that share the process-wide data folder from running at the same time.
 */
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Data.Bootstrap;

[Collection(nameof(DataFolderCollection))]
public sealed class LoadDataTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory case, so each gets a data folder
    /// and preferences of its own.
    /// </summary>
    readonly ProgressRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Holders that only write down which of their operations ran.</summary>
    sealed class Journal : ICostumeHolder, IWeaponHolder, ISettingHolder, IQuestHolder, IPowerHolder
    {
        /// <summary>
        /// Names in call order. The tests compare the whole list, so an extra, missing or reordered
        /// call fails.
        /// </summary>
        public readonly List<string> Calls = [];
        public void SaveSkin() => Calls.Add(nameof(SaveSkin));
        public void LoadSkin() => Calls.Add(nameof(LoadSkin));
        public void SaveWeapon() => Calls.Add(nameof(SaveWeapon));
        public void Loadweapon() => Calls.Add(nameof(Loadweapon));
        public void Reset() => Calls.Add(nameof(Reset));
        public void ResetVideo() => Calls.Add(nameof(ResetVideo));
        public void ResetLevel() => Calls.Add(nameof(ResetLevel));
        public void LoadSetting() => Calls.Add(nameof(LoadSetting));
        public void SaveQuest() => Calls.Add(nameof(SaveQuest));
        public void LoadQuest() => Calls.Add(nameof(LoadQuest));
        public void ResetQuest() => Calls.Add(nameof(ResetQuest));
        public void SaveData() => Calls.Add(nameof(SaveData));
        public void LoadData() => Calls.Add(nameof(LoadData));
    }

    static (LoadData, Journal) Journaled()
    {
        var j = new Journal();
        // One journal plays all five holders, so calls to different holders land in one list and
        // their order can be compared.
        return (new LoadData(j, j, j, j, j), j);
    }

    [Fact]
    public void Start_up_merges_costumes_weapons_settings_quests_then_powers_and_writes_nothing()
    {
        var (load, journal) = Journaled();
        load.LoadAll();
        Assert.Equal(["LoadSkin", "Loadweapon", "LoadSetting", "LoadQuest", "LoadData"], journal.Calls);

        // The journal could not write a file in any case, so a real load follows before the folder
        // is checked for saves.
        Assert.NotNull(GameData.Load(Catalogue.DefaultFolder));
        Assert.All(SaveSystem.FileNames, name => Assert.False(File.Exists(SaveSystem.PathOf(name)), name));
    }

    [Theory]
    [InlineData("skins", "SaveSkin,LoadSkin")]
    [InlineData("weapon", "SaveWeapon,Loadweapon")]
    [InlineData("power", "SaveData,LoadData")]
    [InlineData("quest", "SaveQuest,LoadQuest")]
    public void Each_save_then_reload_writes_the_holder_file_then_merges_it_back(string which, string calls)
    {
        var (load, journal) = Journaled();
        // Any name but the first three runs the quest save, so a new case needs an arm of its own.
        Action op = which switch
        {
            "skins" => load.SaveAndLoadSkins,
            "weapon" => load.SaveAndLoadWeapon,
            "power" => load.SaveAndLoadPower,
            _ => load.SaveAndLoadQuest,
        };
        op();
        Assert.Equal(calls.Split(','), journal.Calls);
    }

    [Fact]
    public void A_weapon_reset_takes_ownership_and_keeps_upgrades_and_the_players_choices_across_a_restart()
    {
        var catalogue = Catalogue.Load(Catalogue.DefaultFolder);
        // One weapon gets three flags and its greatest damage. After the reset and restart,
        // checkBuy and checkUse must be false on every weapon, while checkUseP1 and the damage
        // must survive on this one.
        var w = catalogue.Weapons[^1];
        (w.checkBuy, w.checkUse, w.checkUseP1, w.damage) = (true, true, true, w.maxdamage);
        LoadData.Over(catalogue).resetWeapon();

        var restarted = GameData.Load(Catalogue.DefaultFolder)!;
        var again = restarted.Weapons[^1];
        Assert.All(restarted.Weapons, x => Assert.False(x.checkBuy || x.checkUse, x.id));
        Assert.True(again.checkUseP1);
        Assert.Equal(w.maxdamage, again.damage);
    }

    [Fact]
    public void A_costume_reset_takes_every_flag_and_keeps_health()
    {
        var catalogue = Catalogue.Load(Catalogue.DefaultFolder);
        var c = catalogue.Cotsumes[4];
        c.HP = c.maxHPCotsume;
        LoadData.Over(catalogue).resetSkin();

        var restarted = GameData.Load(Catalogue.DefaultFolder)!;
        Assert.All(restarted.Cotsumes, x => Assert.False(x.checkBuy || x.checkUse || x.checkUseP1 || x.checkUseP2, x.id.ToString()));
        Assert.Equal(c.maxHPCotsume, restarted.Cotsumes[4].HP);
    }

    [Fact]
    public void A_quest_reset_starts_every_quest_over_and_is_saved()
    {
        var catalogue = Catalogue.Load(Catalogue.DefaultFolder);
        // Every quest gets progress and both flags, so one that the reset passed over would not
        // read (0, false, false) after the restart.
        foreach (var q in catalogue.Quests) (q.number, q.checkClaim, q.checkReceived) = (9, true, true);
        LoadData.Over(catalogue).resetQuest();

        Assert.All(GameData.Load(Catalogue.DefaultFolder)!.Quests, q => Assert.Equal((0, false, false), (q.number, q.checkClaim, q.checkReceived)));
    }

    [Fact]
    public void The_video_level_and_like_resets_delete_their_keys()
    {
        // All four keys are written first, so a missing key at the end proves a deletion and not
        // that it was never there.
        foreach (var key in new[] { PrefKeys.CountVideo, PrefKeys.Level }) PreferenceStore.SetInt(key, 4);
        PreferenceStore.SetString(PrefKeys.Like, "true");
        PreferenceStore.SetString(PrefKeys.Rate, "true");
        var weapons = new WeaponRecords([]);
        weapons.ResetVideo();
        weapons.ResetLevel();
        rig.Wallet.ResetLikeAndRate();
        Assert.All(new[] { PrefKeys.CountVideo, PrefKeys.Level, PrefKeys.Like, PrefKeys.Rate }, key => Assert.False(PreferenceStore.HasKey(key), key));
    }

    [Fact]
    public void Deleting_every_save_file_then_restarting_gives_the_first_run_catalogue_with_the_coins_kept()
    {
        // This copy stays unedited as the expected first-run values; a second load takes the
        // changes.
        var fresh = Catalogue.Load(Catalogue.DefaultFolder);
        var played = Catalogue.Load(Catalogue.DefaultFolder);
        foreach (var w in played.Weapons) (w.checkBuy, w.damage) = (true, w.maxdamage);
        foreach (var q in played.Quests) q.number = 3;
        played.Powers[0].amount = 7;
        var load = LoadData.Over(played);
        load.SaveAndLoadWeapon();
        load.SaveAndLoadQuest();
        load.SaveAndLoadPower();
        SaveSystem.SaveSetting(false, false, true);
        // The wallet's coins are stored as a preference and not in a save file, so deleting the
        // save files must leave the 700 in place.
        rig.Wallet.Add(700);

        SaveSystem.SeriouslyDeleteAllSaveFiles();
        var restarted = GameData.Load(Catalogue.DefaultFolder)!;

        // Only the files go; the data folder itself must remain.
        Assert.True(Directory.Exists(rig.Folder));
        Assert.Equal(fresh.Weapons.Select(w => (w.checkBuy, w.damage)), restarted.Weapons.Select(w => (w.checkBuy, w.damage)));
        Assert.Equal(fresh.Quests.Select(q => q.number), restarted.Quests.Select(q => q.number));
        Assert.Equal(fresh.Powers[0].amount, restarted.Powers[0].amount);
        Assert.Equal(700, rig.Stored);
    }

    [Fact]
    public void Saving_and_reloading_weapons_without_a_change_rewrites_the_same_bytes()
    {
        var load = LoadData.Over(Catalogue.Load(Catalogue.DefaultFolder));
        load.SaveAndLoadWeapon();
        // These bytes already come from one full save and reload, so the second round shows
        // whether merging a file back alters what is written next.
        var first = File.ReadAllBytes(SaveSystem.PathOf(SaveSystem.WeaponFile));
        load.SaveAndLoadWeapon();
        Assert.Equal(first, File.ReadAllBytes(SaveSystem.PathOf(SaveSystem.WeaponFile)));
    }
}
