/*
 * Tests how saves are written and recovered. A save goes to a temporary file first and then takes
 * the place of the real one, while the previous good file becomes the backup; a load that finds
 * the real file unusable turns to that backup. The tests damage, block or replace one of these
 * three files between calls and check which version comes back. Versions are told apart by the
 * damage value of the first weapon, so Save(2) followed by a loaded 2 means the second save
 * survived.
 */
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Tests.Platform;

namespace Ragbout.Tests.Data;

public sealed class SaveFilesTests : ResetsProcessState, IDisposable
{
    readonly TempFolder folder = new();
    readonly string path;

    public SaveFilesTests() => path = folder.File("Weapon.dat");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The nested initializer changes the first of the three sample weapons in place, so two
    /// containers differ in nothing but this number.
    /// </summary>
    static WeaponData Data(float damage) => new(SaveSamples.Weapons(3)) { W = { [0] = { damage = damage } } };

    void Save(float damage) => SaveFiles.Save(path, WeaponData.Shape, Data(damage), SaveSystem.Library, flush: true);

    /// <summary>
    /// Null means that neither the file nor its backup gave a container.
    /// </summary>
    float? LoadedDamage() => SaveFiles.Load(path, WeaponData.Shape)?.W[0].damage;

    [Fact]
    public void A_missing_file_is_logged_and_gives_nothing()
    {
        using var log = Debug.Capture();

        Assert.Null(SaveFiles.Load(path, WeaponData.Shape));

        Assert.Equal(["Save File Not Found in " + path], log.Lines);
    }

    [Fact]
    public void A_save_writes_exactly_the_encoded_container_and_leaves_no_temporary_file()
    {
        Save(1);

        Assert.Equal(SaveSamples.Encode(Data(1)), File.ReadAllBytes(path));
        Assert.False(File.Exists(SaveFiles.TemporaryOf(path)));
        Assert.Equal(1f, LoadedDamage());
    }

    [Fact]
    public void A_save_interrupted_after_the_temporary_file_leaves_the_previous_save_loadable()
    {
        Save(1);
        // Stops after the first half of a save: a complete temporary file exists but has not
        // replaced the real one, and loading must ignore it.
        SaveFiles.WriteTemporary(path, SaveSamples.Encode(Data(2)), flush: true); // the process dies here

        Assert.Equal(1f, LoadedDamage());

        Save(3);
        Assert.Equal(3f, LoadedDamage());
    }

    [Fact]
    public void A_save_interrupted_while_writing_the_temporary_file_leaves_the_previous_save_loadable()
    {
        Save(1);
        // Only the first 50 bytes are there, as if the process had died in mid-write.
        File.WriteAllBytes(SaveFiles.TemporaryOf(path), SaveSamples.Encode(Data(2))[..50]);

        Assert.Equal(1f, LoadedDamage());
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_keeps_the_previous_save()
    {
        Save(1);
        Directory.CreateDirectory(SaveFiles.TemporaryOf(path)); // as good as a full disk for the writer
        using var log = Debug.Capture();

        Save(2);

        Assert.StartsWith($"Save file {path} could not be written (", Assert.Single(log.Lines));
        Assert.Equal(1f, LoadedDamage());
    }

    [Fact]
    public void A_damaged_file_falls_back_to_the_previous_save()
    {
        Save(1);
        // The second save turns the first into the backup, which is why 1 is expected once the
        // file is damaged.
        Save(2);
        File.WriteAllBytes(path, [0, 1, 0, 0, 0, 0xFF]);
        using var log = Debug.Capture();

        Assert.Equal(1f, LoadedDamage());

        Assert.StartsWith($"Save file {path} cannot be read (", Assert.Single(log.Lines));
        Assert.EndsWith($"loaded the previous save {SaveFiles.BackupOf(path)}", log.Lines[0]);
    }

    [Fact]
    public void A_damaged_file_without_a_readable_backup_gives_nothing()
    {
        // After a single save there is no earlier version, so no backup can help.
        Save(1);
        File.WriteAllBytes(path, []);
        using var log = Debug.Capture();

        Assert.Null(LoadedDamage());

        Assert.EndsWith("the game keeps its current values", Assert.Single(log.Lines));
    }

    [Fact]
    public void A_damaged_file_is_rewritten_by_the_next_save_even_with_unchanged_content()
    {
        Save(1);
        // Zeros of the same length, so the size gives nothing away. The next save has the same
        // content as the last one, and skipping it as unchanged would leave the zeros in place.
        File.WriteAllBytes(path, new byte[File.ReadAllBytes(path).Length]);
        LoadedDamage();

        Save(1);

        Assert.Equal(SaveSamples.Encode(Data(1)), File.ReadAllBytes(path));
    }

    [Fact]
    public void Content_already_on_disk_is_not_written_again()
    {
        Save(1);
        Save(2);
        Save(2); // rewriting would make the backup hold 2

        Assert.True(SaveFiles.TryRead(SaveFiles.BackupOf(path), WeaponData.Shape, out var backup, out _));
        Assert.Equal(1f, backup.W[0].damage);
    }

    /// <summary>
    /// Six cases: three states of the main file, each with a good and an unreadable backup.
    /// </summary>
    public static TheoryData<string, bool> BackupCases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var main in new[] { "damaged", "missing", "a folder" })
        {
            cases.Add(main, true);
            cases.Add(main, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(BackupCases))]
    public void An_unreadable_file_falls_back_to_a_good_backup_and_the_next_save_keeps_it(string main, bool goodBackup)
    {
        // The backup is planted directly, without a save before it; for "missing" nothing else is
        // created.
        File.WriteAllBytes(SaveFiles.BackupOf(path), goodBackup ? SaveSamples.Encode(Data(1)) : [1, 2, 3]);
        if (main == "damaged") File.WriteAllBytes(path, [0, 1, 0, 0, 0, 0xFF]);
        if (main == "a folder") Directory.CreateDirectory(path);
        using (var log = Debug.Capture())
        {
            Assert.Equal(goodBackup ? 1f : null, LoadedDamage());
            var line = Assert.Single(log.Lines);
            if (goodBackup) Assert.EndsWith("loaded the previous save " + SaveFiles.BackupOf(path), line);
            else Assert.StartsWith(main == "missing" ? "Save File Not Found in " : $"Save file {path} cannot be read (", line);
        }

        Save(2);
        if (goodBackup) Assert.Equal(1f, BackupDamage()); // the good copy survives the save after it was needed
        Save(3);

        if (goodBackup) Assert.Equal(main == "a folder" ? 1f : 2f, BackupDamage()); // it gives way only to a file known whole
        // With a folder in the way the saves cannot take its place, so 3 is not expected and the
        // backup stays at 1. Otherwise Save(2) makes a good file without touching the backup, and
        // Save(3) then moves that 2 into it.
        if (main != "a folder") Assert.Equal(3f, LoadedDamage());
    }

    /// <summary>
    /// Reads the backup by itself; Load would not tell which of the two files its answer came from.
    /// </summary>
    float? BackupDamage() => SaveFiles.TryRead(SaveFiles.BackupOf(path), WeaponData.Shape, out var backup, out _) ? backup.W[0].damage : null;

    [Fact]
    public void A_full_disk_keeps_the_previous_save_logs_one_line_and_leaves_no_temporary_file()
    {
        Save(1);
        // The hook wraps the stream each save writes to and is shared by the process, so it must
        // be cleared in the finally block or later saves would fail as well.
        SafeFile.WriteThrough = stream => new FullDiskStream(stream, failingWrite: 1);
        using var log = Debug.Capture();
        try
        {
            Save(2);
        }
        finally
        {
            SafeFile.WriteThrough = null;
        }

        Assert.Contains(FullDiskStream.Message, Assert.Single(log.Lines));
        Assert.Equal(1f, LoadedDamage());
        Assert.False(SafeFile.AnythingAt(SaveFiles.TemporaryOf(path)));
        // The failed attempt must leave nothing behind that blocks the next save.
        Save(4);
        Assert.Equal(4f, LoadedDamage());
    }

    /// <summary>
    /// The empty suffix plants the link at the save itself, the others at the files beside it.
    /// </summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    [InlineData("")]
    public void A_planted_link_is_replaced_and_what_it_points_to_is_never_written(string suffix)
    {
        Save(1);
        // Two saves, so that a backup exists as well before one of the files is swapped for the
        // link.
        Save(2);
        var victim = folder.File("victim");
        File.WriteAllText(victim, "untouched");
        // Delete does nothing when the file is absent, as the temporary one is after a finished
        // save.
        File.Delete(path + suffix);
        File.CreateSymbolicLink(path + suffix, victim);

        // Two saves with new content each, so neither is skipped and the second finds a proper
        // file to keep as backup.
        Save(3);
        Save(4);

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal(4f, LoadedDamage());
    }
}
