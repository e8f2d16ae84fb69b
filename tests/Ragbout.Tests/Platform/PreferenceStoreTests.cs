/*
 * Checks PreferenceStoreFile against real files in a temporary folder that each test gets for
 * itself and Dispose deletes. The usual pattern is to write through one store and read through a
 * second one on the same path, which proves that the value came from disk and not from memory. No
 * save call is made, so each Set or Delete has to reach the file by itself. The other tests
 * prepare damaged, left-over or linked files before a store opens or writes.
 */
using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Platform;

public sealed class PreferenceStoreTests : ResetsProcessState, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ragbout-prefs-").FullName;

    string PrefPath => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_reopening_and_a_key_holds_one_kind_of_value()
    {
        var store = new PreferenceStoreFile(PrefPath);
        store.SetInt("AllCoins", 1500);
        store.SetString("firstGame", "false");
        store.SetString("name", "ünïcode \"quoted\"\nline");
        store.SetInt("level", 3);
        // Setting a string under a key that held an int drops the int, so GetInt("level", 7) below
        // falls back to 7.
        store.SetString("level", "three");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");

        var again = new PreferenceStoreFile(PrefPath);
        Assert.Equal(1500, again.GetInt("AllCoins"));
        Assert.Equal("false", again.GetString("firstGame"));
        Assert.Equal("ünïcode \"quoted\"\nline", again.GetString("name"));
        Assert.Equal("three", again.GetString("level"));
        Assert.Equal(7, again.GetInt("level", 7));
        Assert.False(again.HasKey("gone"));
        Assert.Equal("", again.GetString("missing"));
        Assert.Equal(0, again.GetInt("missing"));
    }

    [Fact]
    public void A_write_replaces_the_file_whole_instead_of_rewriting_it_in_place()
    {
        var store = new PreferenceStoreFile(PrefPath);
        store.SetInt("AllCoins", 10);
        var before = File.ReadAllText(PrefPath);
        // A reader holding the old file keeps seeing all of it: the new contents arrive as a new file renamed over it.
        using var reader = new FileStream(PrefPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        store.SetInt("AllCoins", 20);

        Assert.Equal(before, new StreamReader(reader).ReadToEnd());
        Assert.Equal(20, new PreferenceStoreFile(PrefPath).GetInt("AllCoins"));
        // The temporary file must be gone after the rename, leaving the preference file alone in
        // the folder.
        Assert.Equal([PrefPath], Directory.GetFiles(folder));
    }

    [Fact]
    public void A_left_over_temporary_file_from_a_crash_is_ignored()
    {
        new PreferenceStoreFile(PrefPath).SetInt("AllCoins", 42);
        // The JSON is cut off in the middle of a key, so a store that read this file would lose
        // the 42.
        File.WriteAllText(PrefPath + ".tmp", "{\"ints\":{\"AllCo");

        var store = new PreferenceStoreFile(PrefPath);

        Assert.Equal(42, store.GetInt("AllCoins"));
    }

    /// <summary>
    /// The rows are JSON cut short, an array where an object is expected, text where a number
    /// belongs, and content that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"AllCoins\":12")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\":{\"AllCoins\":\"twelve\"}}")]
    [InlineData("\u0000\u0001binary")]
    public void A_damaged_file_gives_empty_preferences_a_log_line_and_is_kept_aside(string content)
    {
        File.WriteAllText(PrefPath, content);

        PreferenceStoreFile store;
        // The constructor does the loading and logs the damage, so the capture has to be in place
        // before it runs.
        using (var log = Debug.Capture())
        {
            store = new PreferenceStoreFile(PrefPath);
            Assert.Contains(log.Lines, l => l.Contains("damaged") && l.Contains(PrefPath));
        }

        Assert.False(store.HasKey("AllCoins"));
        var aside = Assert.Single(Directory.GetFiles(folder, PreferenceStore.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // The damaged file is moved, not copied, so the path is free and the next write starts a
        // new file there.
        Assert.False(File.Exists(PrefPath));

        store.SetInt("AllCoins", 5);
        Assert.Equal(5, new PreferenceStoreFile(PrefPath).GetInt("AllCoins"));
    }

    [Fact]
    public void A_planted_temporary_link_is_never_written_through()
    {
        var victim = Path.Combine(folder, "victim");
        File.WriteAllText(victim, "untouched");
        // The link sits where the store puts its temporary file. Writing through it would replace
        // the text in "victim", so the store must leave that alone and still save the 9.
        File.CreateSymbolicLink(PrefPath + ".tmp", victim);

        new PreferenceStoreFile(PrefPath).SetInt("AllCoins", 9);

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal(9, new PreferenceStoreFile(PrefPath).GetInt("AllCoins"));
    }
}
