/*
 * Runs SaveSystem against a real temporary folder: file names, saving and loading of each file,
 * and deletion. The constructor points DataFolder at the test's own folder, and Dispose removes it
 * again. Because that setting and the disk writer are shared by the whole process, the class
 * belongs to a collection that does not run in parallel with other tests.
 */
using Ragbout.Data;
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Data;

/// <summary>The disk writer is one for the process: the tests that save through it with the host running run alone.</summary>
[CollectionDefinition(nameof(DataFolderCollection), DisableParallelization = true)]
public sealed class DataFolderCollection;

[Collection(nameof(DataFolderCollection))]
public sealed class SaveSystemTests : ResetsProcessState, IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test, so each test starts with an empty
    /// folder.
    /// </summary>
    readonly TempFolder folder = new();

    public SaveSystemTests() => DataFolder.Use(folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_file_is_the_data_folder_followed_by_its_name()
    {
        // The names begin with a slash because a path is made by plain concatenation. Path.Combine
        // would treat such a name as rooted and drop the folder.
        Assert.Equal(
            ["/Weapon.dat", "/Skin.dat", "/Power.dat", "/Quest.dat", "/Star.dat", "/Setting.dat"],
            SaveSystem.FileNames);
        Assert.Equal(folder.Path + "/Weapon.dat", SaveSystem.PathOf(SaveSystem.WeaponFile));
    }

    [Fact]
    public void Every_file_is_saved_and_loaded_through_the_data_folder()
    {
        SaveSystem.SaveWeapon(SaveSamples.Weapons(3));
        SaveSystem.SaveSkin(SaveSamples.Cotsumes(3));
        SaveSystem.SavePower(SaveSamples.Powers(3));
        SaveSystem.SaveQuest(SaveSamples.Quests(3));
        SaveSystem.SaveStar([3, 2, 0]);
        SaveSystem.SaveSetting(true, false, true);

        // The samples are built again for the comparison, which works because they depend only on
        // the count.
        FieldsAssert.Equal(new WeaponData(SaveSamples.Weapons(3)), SaveSystem.LoadWeapon()!);
        FieldsAssert.Equal(new SkinData(SaveSamples.Cotsumes(3)), SaveSystem.LoadSkin()!);
        FieldsAssert.Equal(new PowerData(SaveSamples.Powers(3)), SaveSystem.LoadPower()!);
        FieldsAssert.Equal(new QuestData(SaveSamples.Quests(3)), SaveSystem.LoadQuest()!);
        Assert.Equal([3, 2, 0], SaveSystem.loadStar()!.Star);
        FieldsAssert.Equal(new SettingData(true, false, true), SaveSystem.LoadSetting()!);
        Assert.All(SaveSystem.FileNames, name => Assert.True(File.Exists(folder.Path + name)));
    }

    [Fact]
    public void Deleting_all_save_files_keeps_the_folder_and_the_other_files_in_it()
    {
        SaveSystem.SaveWeapon(SaveSamples.Weapons(1));
        SaveSystem.SaveWeapon(SaveSamples.Weapons(2)); // leaves a backup
        SaveSystem.SaveStar([1]);
        File.WriteAllText(folder.File("preferences"), "AllCoins=5");
        // A leftover from an interrupted save. It must go as well, though no completed save
        // produced it.
        File.WriteAllText(folder.File("Quest.dat.tmp"), "half a save");

        SaveSystem.SeriouslyDeleteAllSaveFiles();

        // Only the preferences remain, so the backup from the second weapon save and the .tmp file
        // are deleted along with the save files.
        Assert.Equal(["preferences"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Null(SaveSystem.LoadWeapon());
    }

    [Fact]
    public void After_deleting_everything_the_next_save_creates_its_file_again()
    {
        SaveSystem.SaveSetting(true, true, false);
        SaveSystem.SeriouslyDeleteAllSaveFiles();

        // The values are the same as before the deletion. A save skipped because nothing had
        // changed would leave no file, and the load below would fail.
        SaveSystem.SaveSetting(true, true, false);

        Assert.True(SaveSystem.LoadSetting()!.sounds);
    }
}
