using System.Diagnostics.CodeAnalysis;
using Ragbout.Engine;

namespace Ragbout.Data;

/// <summary>
/// Writing and reading one save file safely. A save is written to a temporary file beside the real one, flushed to
/// the disk, then moved over the real file in one step, the old file becoming the backup; so a crash or a full disk
/// at any moment leaves a complete save behind. Loading falls back to the backup when the file cannot be read.
/// Content that this thread has already put on disk is not written again, so saving unchanged data costs no write.
/// </summary>
internal static class SaveFiles
{
    /// <summary>Far more than any save of the catalogue; bigger files are refused unread.</summary>
    public const int MaxBytes = 1 << 20;

    [ThreadStatic] static NrbfGraphWriter? writer;

    /// <summary>What this thread last wrote to each file (tests run side by side, each on its own files).</summary>
    [ThreadStatic] static Dictionary<string, byte[]>? written;

    static Dictionary<string, byte[]> Written => written ??= new Dictionary<string, byte[]>(StringComparer.Ordinal);

    /// <summary>Forgets what was written, so that the next save of any content writes the file.</summary>
    internal static void ForgetWritten() => written = null;

    public static string TemporaryOf(string path) => path + ".tmp";

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>The file's bytes; valid until the next encoding on this thread.</summary>
    public static ReadOnlySpan<byte> Encode<T>(SaveShape<T> shape, T value, string library) where T : class, new() =>
        (writer ??= new NrbfGraphWriter()).Write(shape, value, library);

    /// <summary>Encodes and writes the file. Failures are logged; the previous save stays in place.</summary>
    public static void Save<T>(string path, SaveShape<T> shape, T value, string library, bool flush) where T : class, new()
    {
        var bytes = Encode(shape, value, library);
        if (IsOnDisk(path, bytes)) return;
        try
        {
            Write(path, bytes, flush);
            Written[path] = bytes.ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Save file {path} could not be written ({e.Message}); the previous save is kept");
        }
    }

    /// <summary>Replaces the file's content in one step, keeping the old file as the backup.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush) => Commit(WriteTemporary(path, bytes, flush), path);

    /// <summary>The first step of a save: the complete new content in the temporary file, on the disk if asked.</summary>
    public static string WriteTemporary(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = TemporaryOf(path);
        using var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: flush);
        return temporary;
    }

    /// <summary>The second step: the temporary file takes the file's place, the old file becomes the backup.</summary>
    public static void Commit(string temporary, string path)
    {
        if (File.Exists(path)) File.Replace(temporary, path, BackupOf(path), ignoreMetadataErrors: true);
        else File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// The saved container, or nothing: a missing file logs "Save File Not Found in " and the path; an unreadable
    /// one is logged and replaced by its backup when the backup can be read.
    /// </summary>
    public static T? Load<T>(string path, SaveShape<T> shape) where T : class, new()
    {
        if (!File.Exists(path))
        {
            Debug.LogError("Save File Not Found in " + path);
            return null;
        }
        if (TryRead(path, shape, out var value, out var why)) return value;
        Forget(path);
        var backup = BackupOf(path);
        if (File.Exists(backup) && TryRead(backup, shape, out value, out _))
        {
            Debug.LogError($"Save file {path} cannot be read ({why}); loaded the previous save {backup}");
            return value;
        }
        Debug.LogError($"Save file {path} cannot be read ({why}); the game keeps its current values");
        return null;
    }

    public static bool TryRead<T>(string path, SaveShape<T> shape, [NotNullWhen(true)] out T? value, out string why)
        where T : class, new()
    {
        value = null;
        return TryReadBytes(path, out var bytes, out why) && SaveDecoder.TryRead(bytes, shape, out value, out why);
    }

    /// <summary>The file's bytes if it can be opened and is not bigger than a save can be.</summary>
    public static bool TryReadBytes(string path, [NotNullWhen(true)] out byte[]? bytes, out string why)
    {
        bytes = null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (file.Length > MaxBytes)
            {
                why = $"it is {file.Length} bytes, more than the {MaxBytes} a save file can be";
                return false;
            }
            bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            why = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
            return false;
        }
    }

    /// <summary>Deletes the file with its temporary file and backup; failures are logged.</summary>
    public static void Delete(string path)
    {
        Forget(path);
        foreach (var file in new[] { path, TemporaryOf(path), BackupOf(path) })
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Save file {file} could not be deleted ({e.Message})");
            }
        }
    }

    static bool IsOnDisk(string path, ReadOnlySpan<byte> bytes)
    {
        byte[]? known;
        Written.TryGetValue(path, out known);
        if (known is null || !bytes.SequenceEqual(known)) return false;
        var file = new FileInfo(path);
        return file.Exists && file.Length == known.Length;
    }

    static void Forget(string path)
    {
        Written.Remove(path);
    }
}
