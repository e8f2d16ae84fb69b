using System.Diagnostics.CodeAnalysis;
using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Data;

/// <summary>
/// Writing and reading one save file safely. A save is written to a temporary file beside the real one, flushed to
/// the disk, then renamed over the real file in one step (see <see cref="SafeFile"/>), so a crash or a full disk at
/// any moment leaves a complete save behind. The old file becomes the backup only when it is known to be whole (read
/// back whole, or written by this game), so a damaged file never pushes a good backup out. Loading falls back to the
/// backup whenever the file cannot be read, missing included. Content already on disk is not written again, so
/// saving unchanged data costs no write; writes go through the <see cref="DiskWriter"/>, off the frame thread.
/// </summary>
internal static class SaveFiles
{
    /// <summary>Far more than any save of the catalogue; bigger files are refused unread.</summary>
    public const int MaxBytes = 1 << 20;

    [ThreadStatic] static NrbfGraphWriter? writer;

    static readonly Lock Gate = new();
    /// <summary>The last content handed to the disk for each file.</summary>
    static readonly Dictionary<string, byte[]> Written = new(StringComparer.Ordinal);
    /// <summary>Files known to be readable whole: read back whole, or written here.</summary>
    static readonly HashSet<string> Whole = new(StringComparer.Ordinal);

    public static string TemporaryOf(string path) => SafeFile.TemporaryOf(path);

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>The file's bytes; valid until the next encoding on this thread.</summary>
    public static ReadOnlySpan<byte> Encode<T>(SaveShape<T> shape, T value, string library) where T : class, new() =>
        (writer ??= new NrbfGraphWriter()).Write(shape, value, library);

    /// <summary>Encodes the container and hands the write over. Failures are logged; the previous save stays in place.</summary>
    public static void Save<T>(string path, SaveShape<T> shape, T value, string library, bool flush) where T : class, new()
    {
        var encoded = Encode(shape, value, library);
        if (IsOnDisk(path, encoded)) return;
        var bytes = encoded.ToArray();
        lock (Gate) Written[path] = bytes;
        DiskWriter.Shared.Submit(path, () => Store(path, shape, bytes, flush));
    }

    static void Store<T>(string path, SaveShape<T> shape, byte[] bytes, bool flush) where T : class, new()
    {
        try
        {
            SafeFile.Write(path, bytes, flush, IsWhole(path, shape) ? BackupOf(path) : null);
            lock (Gate) Whole.Add(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Forget(path);
            Debug.LogError($"Save file {path} could not be written ({e.Message}); the previous save is kept");
        }
    }

    /// <summary>Replaces the file's content in one step, keeping the old file as the backup.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush) => SafeFile.Write(path, bytes, flush, BackupOf(path));

    /// <summary>The first step of a save: the complete new content in the temporary file, on the disk if asked.</summary>
    public static string WriteTemporary(string path, ReadOnlySpan<byte> bytes, bool flush) => SafeFile.WriteTemporary(path, bytes, flush);

    /// <summary>
    /// The saved container, or nothing. A file that cannot be read (missing, damaged, a folder, a FIFO...) is
    /// replaced by its backup when the backup can be read, with a log line; without either, a missing file logs
    /// "Save File Not Found in " and the path, an unreadable one its reason.
    /// </summary>
    public static T? Load<T>(string path, SaveShape<T> shape) where T : class, new()
    {
        DiskWriter.Shared.WaitFor(path);
        if (TryReadWhole(path, shape, out var value, out var why)) return value;
        Forget(path);
        var missing = !SafeFile.AnythingAt(path);
        var backup = BackupOf(path);
        if (TryRead(backup, shape, out value, out _))
        {
            Debug.LogError(missing
                ? $"Save file {path} is missing; loaded the previous save {backup}"
                : $"Save file {path} cannot be read ({why}); loaded the previous save {backup}");
            return value;
        }
        Debug.LogError(missing ? "Save File Not Found in " + path : $"Save file {path} cannot be read ({why}); the game keeps its current values");
        return null;
    }

    /// <summary>Whether there is a save or a backup of it to load.</summary>
    public static bool Exists(string path) => SafeFile.AnythingAt(path) || SafeFile.AnythingAt(BackupOf(path));

    public static bool TryRead<T>(string path, SaveShape<T> shape, [NotNullWhen(true)] out T? value, out string why)
        where T : class, new()
    {
        value = null;
        return TryReadBytes(path, out var bytes, out why) && SaveDecoder.TryRead(bytes, shape, out value, out why);
    }

    /// <summary>Reads the file and, when it is whole, remembers that it is and what it holds.</summary>
    static bool TryReadWhole<T>(string path, SaveShape<T> shape, [NotNullWhen(true)] out T? value, out string why)
        where T : class, new()
    {
        value = null;
        if (!TryReadBytes(path, out var bytes, out why) || !SaveDecoder.TryRead(bytes, shape, out value, out why)) return false;
        lock (Gate)
        {
            Whole.Add(path);
            Written[path] = bytes;
        }
        return true;
    }

    /// <summary>The file's bytes if it is a regular file not bigger than a save can be.</summary>
    public static bool TryReadBytes(string path, [NotNullWhen(true)] out byte[]? bytes, out string why) =>
        SafeFile.TryRead(path, MaxBytes, out bytes, out why);

    /// <summary>Deletes the file with its temporary file and backup; failures are logged.</summary>
    public static void Delete(string path)
    {
        DiskWriter.Shared.WaitFor(path);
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

    static bool IsWhole<T>(string path, SaveShape<T> shape) where T : class, new()
    {
        lock (Gate)
        {
            if (Whole.Contains(path)) return true;
        }
        return TryRead(path, shape, out _, out _);
    }

    static bool IsOnDisk(string path, ReadOnlySpan<byte> bytes)
    {
        byte[]? known;
        lock (Gate) Written.TryGetValue(path, out known);
        if (known is null || !bytes.SequenceEqual(known)) return false;
        return SafeFile.KindOf(path, out var length) == FileKind.Regular && length == known.Length;
    }

    static void Forget(string path)
    {
        lock (Gate)
        {
            Written.Remove(path);
            Whole.Remove(path);
        }
    }
}
