/*
 * Plants broken or unusual files where the save, preference and catalogue readers look, and checks
 * what each reader returns, logs and leaves on disk. Cases pairs four readers with each kind in
 * HostileFiles.Kinds, and one theory sends them through a switch with a branch for saves, one for
 * preferences and one for both catalogue files. The remaining tests cover the fallback to a backup
 * save and the setting aside of damaged preferences.
 */
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Tests.Platform;

namespace Ragbout.Tests.Data;

/// <summary>
/// Every reader of the game's files refuses what is not a regular file within its cap, at once and with a reason,
/// and a damaged entry costs only itself where the format allows it.
/// </summary>
public sealed class HostileFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        // The last two names are also the file names that the default branch of the switch plants.
        foreach (var reader in new[] { "save", "preferences", "weapons.json", "CotsumesDataNew.csv" })
            foreach (var kind in HostileFiles.Kinds) cases.Add(reader, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_file_is_refused_unread_with_one_reason(string reader, string kind)
    {
        switch (reader)
        {
            case "save":
            {
                var path = folder.File("Weapon.dat");
                HostileFiles.Plant(kind, path, SaveFiles.MaxBytes);
                // Capture starts after the file is planted, so the single line expected is the
                // reader's own.
                using var log = Debug.Capture();
                Assert.Null(SaveFiles.Load(path, WeaponData.Shape));
                Assert.Contains(HostileFiles.Reason(kind), Assert.Single(log.Lines));
                break;
            }
            case "preferences":
            {
                var path = folder.File(PreferenceStore.FileName);
                HostileFiles.Plant(kind, path, PreferenceStoreFile.MaxBytes);
                using var log = Debug.Capture();
                var store = new PreferenceStoreFile(path);
                Assert.False(store.HasKey("AllCoins"));
                Assert.Contains(HostileFiles.Reason(kind), Assert.Single(log.Lines));
                store.SetInt("AllCoins", 1);
                // Kept aside before anything is written, unless it cannot be moved (a folder): then nothing is written.
                var aside = Directory.GetFileSystemEntries(folder.Path, PreferenceStore.FileName + ".damaged-*");
                Assert.Equal(kind == HostileFiles.Folder ? 0 : 1, aside.Length);
                // For the other kinds, the path now holds the regular file that SetInt wrote in
                // place of the entry moved aside.
                Assert.Equal(kind == HostileFiles.Folder ? FileKind.Folder : FileKind.Regular, SafeFile.KindOf(path));
                break;
            }
            default:
            {
                // A complete catalogue is copied first, so the planted file is the only problem
                // that Load can report.
                CopyCatalogue();
                HostileFiles.Plant(kind, folder.File(reader), Catalogue.MaxFileBytes);
                var problems = Assert.Throws<CatalogueException>(() => Catalogue.Load(folder.Path)).Problems;
                Assert.StartsWith($"{reader}, the file: cannot be read (", Assert.Single(problems));
                Assert.Contains(HostileFiles.Reason(kind), problems[0]);
                break;
            }
        }
    }

    [Fact]
    public void A_save_of_another_container_is_refused_and_the_backup_is_loaded()
    {
        var path = folder.File("Weapon.dat");
        File.WriteAllBytes(SaveFiles.BackupOf(path), SaveSamples.Encode(new WeaponData(SaveSamples.Weapons(2))));
        // The main file is well formed but holds costumes, so it is the kind of container, not
        // damage, that sends the loader to the backup.
        File.WriteAllBytes(path, SaveSamples.Encode(new SkinData(SaveSamples.Cotsumes(2))));
        using var log = Debug.Capture();

        Assert.Equal(2, SaveFiles.Load(path, WeaponData.Shape)?.W.Count);
        Assert.EndsWith("loaded the previous save " + SaveFiles.BackupOf(path), Assert.Single(log.Lines));
    }

    [Fact]
    public void A_wrong_typed_preference_costs_only_itself_and_the_file_is_kept_aside()
    {
        var path = folder.File(PreferenceStore.FileName);
        // Three entries are wrong: AllCoins is text among the ints, CountVideo is far above the
        // largest int, 2,147,483,647, and like is a number among the strings. The entries level
        // and rate are good and must be kept.
        const string content = "{\"ints\": {\"AllCoins\": \"100\", \"level\": 3, \"CountVideo\": 1e40}, \"strings\": {\"rate\": \"true\", \"like\": 1}}";
        File.WriteAllText(path, content);
        using var log = Debug.Capture();

        var store = new PreferenceStoreFile(path);

        Assert.Equal((false, 3, false, "true", false), (store.HasKey("AllCoins"), store.GetInt("level"), store.HasKey("CountVideo"), store.GetString("rate"), store.HasKey("like")));
        // One line for each of the three dropped entries and one more for the file.
        Assert.Equal(4, log.Lines.Count);
        foreach (var key in new[] { "AllCoins", "CountVideo", "like" }) Assert.Contains(log.Lines, l => l.Contains($"\"{key}\""));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        store.SetInt("AllCoins", 7);
        // New stores read the file back from disk, which shows that the write carried the good
        // level 3 over along with the new 7.
        Assert.Equal((7, 3), (new PreferenceStoreFile(path).GetInt("AllCoins"), new PreferenceStoreFile(path).GetInt("level")));
    }

    [Fact]
    public void Damaged_preferences_set_aside_in_the_same_second_keep_names_of_their_own()
    {
        var path = folder.File(PreferenceStore.FileName);
        for (var i = 0; i < 3; i++)
        {
            File.WriteAllText(path, "{damaged " + i);
            // Constructing the store is enough to move the damaged file aside, and the next round
            // writes a new one at the same path.
            _ = new PreferenceStoreFile(path);
        }

        // The contents are sorted because GetFiles promises no order.
        var kept = Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".damaged-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["{damaged 0", "{damaged 1", "{damaged 2"], kept);
    }

    [Fact]
    public void Preferences_that_cannot_be_kept_aside_are_never_overwritten()
    {
        var path = folder.File(PreferenceStore.FileName);
        Directory.CreateDirectory(path);
        // The file inside is read again at the end, to show that the folder was left as it was.
        File.WriteAllText(Path.Combine(path, "inside"), "kept");
        using var log = Debug.Capture();

        var store = new PreferenceStoreFile(path);
        store.SetInt("AllCoins", 5);

        // The store goes on working from memory, so the value just set can be read back although
        // no file was written.
        Assert.Equal(5, store.GetInt("AllCoins"));
        Assert.Contains("changes stay in memory for this run", Assert.Single(log.Lines));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path, "inside")));
    }

    void CopyCatalogue()
    {
        // File.Copy refuses to overwrite, so this has to run before a hostile file is planted
        // under one of the same names.
        foreach (var file in Directory.GetFiles(Catalogue.DefaultFolder)) File.Copy(file, folder.File(Path.GetFileName(file)));
    }
}
