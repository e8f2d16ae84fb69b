using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Tests.Data;

public sealed class SaveFilesTests : ResetsProcessState, IDisposable
{
    readonly TempFolder folder = new();
    readonly string path;

    public SaveFilesTests() => path = folder.File("Weapon.dat");

    public void Dispose() => folder.Dispose();

    static WeaponData Data(float damage) => new(SaveSamples.Weapons(3)) { W = { [0] = { damage = damage } } };

    void Save(float damage) => SaveFiles.Save(path, WeaponData.Shape, Data(damage), SaveSystem.Library, flush: true);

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
        SaveFiles.WriteTemporary(path, SaveSamples.Encode(Data(2)), flush: true); // the process dies here

        Assert.Equal(1f, LoadedDamage());

        Save(3);
        Assert.Equal(3f, LoadedDamage());
    }

    [Fact]
    public void A_save_interrupted_while_writing_the_temporary_file_leaves_the_previous_save_loadable()
    {
        Save(1);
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
}
