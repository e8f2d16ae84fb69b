using System.Diagnostics.CodeAnalysis;

namespace Ragbout.Engine.Platform;

/// <summary>
/// Reading and writing the game's own files (saves, preferences, catalogue tables) so that an unlucky or hostile
/// data folder can neither hang the game, nor run it out of memory, nor steer a write somewhere else. Only regular
/// files are read, never more than a cap; a write goes to a freshly created temporary file that is renamed over the
/// real one, so a crash or a full disk leaves the old file or the new one, never half of one.
/// </summary>
public static class SafeFile
{
    /// <summary>Wraps the stream a temporary file is written through on this thread (a stand-in disk in tests).</summary>
    [ThreadStatic] internal static Func<Stream, Stream>? WriteThrough;

    /// <summary>
    /// The whole file, if it is a regular file (or a link to one) of at most <paramref name="maxBytes"/>. FIFOs,
    /// devices, folders and bigger files are refused unread, with a one-line reason.
    /// </summary>
    public static bool TryRead(string path, int maxBytes, [NotNullWhen(true)] out byte[]? bytes, out string why)
    {
        bytes = null;
        var kind = UnixFiles.KindOf(path, out var length);
        if (kind != FileKind.Regular)
        {
            why = kind == FileKind.Missing ? "it does not exist" : $"it is {Describe(kind)}, not a regular file";
            return false;
        }
        if (length > maxBytes)
        {
            why = TooBig(length, maxBytes);
            return false;
        }
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            return ReadAtMost(file, (int)length, maxBytes, out bytes, out why);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
            return false;
        }
    }

    /// <summary>Reads to the end but never past the cap, whatever the file claimed its length was.</summary>
    static bool ReadAtMost(Stream file, int expected, int maxBytes, [NotNullWhen(true)] out byte[]? bytes, out string why)
    {
        var buffer = new byte[Math.Min(expected, maxBytes) + 1];
        var total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (buffer.Length > maxBytes)
                {
                    bytes = null;
                    why = TooBig(total, maxBytes);
                    return false;
                }
                Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, maxBytes + 1L));
            }
            var read = file.Read(buffer, total, buffer.Length - total);
            if (read == 0) break;
            total += read;
        }
        bytes = total == buffer.Length ? buffer : buffer[..total];
        why = "";
        return true;
    }

    static string TooBig(long length, int maxBytes) => $"it is {(length > maxBytes ? $"{length} bytes" : "bigger")}, more than the {maxBytes} bytes it can be";

    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "missing",
        FileKind.Regular => "a file",
        FileKind.Folder => "a folder",
        FileKind.Link => "a link",
        FileKind.Fifo => "a FIFO",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "a special file",
    };

    /// <summary>What the path names, following links.</summary>
    public static FileKind KindOf(string path) => UnixFiles.KindOf(path, out _);

    /// <summary>What the path names, following links, and its length in bytes (without allocating: fit for every frame).</summary>
    public static FileKind KindOf(string path, out long length) => UnixFiles.KindOf(path, out length);

    /// <summary>Whether anything at all (a file, a folder, a link even to nothing) is at the path.</summary>
    public static bool AnythingAt(string path) => UnixFiles.KindOfEntry(path) != FileKind.Missing;

    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>
    /// Replaces the file's content in one step: <see cref="WriteTemporary"/>, then <see cref="Commit"/>. With a backup
    /// name, the old file becomes the backup in the same step. Throws IOException (a full disk, a folder in the way);
    /// the old file is then untouched.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush, string? backup = null) =>
        Commit(WriteTemporary(path, bytes, flush), path, backup, flush);

    /// <summary>
    /// The first step: the complete content in the temporary file beside the file, on the disk if asked. The
    /// temporary file is created exclusively: a file left there by a crash, or a link planted there, is removed first
    /// (the link itself, never what it points to) and never written through.
    /// </summary>
    public static string WriteTemporary(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = TemporaryOf(path);
        try
        {
            using var file = CreateExclusive(temporary);
            var through = WriteThrough?.Invoke(file) ?? file;
            through.Write(bytes);
            through.Flush();
            file.Flush(flushToDisk: flush);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(temporary);
            throw;
        }
        return temporary;
    }

    /// <summary>
    /// The second step: the temporary file is renamed over the file (the old one becoming the backup when one is
    /// named), then the folder is flushed so that the rename itself survives a power cut.
    /// </summary>
    public static void Commit(string temporary, string path, string? backup = null, bool flush = true)
    {
        try
        {
            if (backup != null && KindOf(path) == FileKind.Regular) File.Replace(temporary, path, backup, ignoreMetadataErrors: true);
            else File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(temporary);
            throw;
        }
        if (flush) UnixFiles.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    static FileStream CreateExclusive(string temporary)
    {
        try
        {
            return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (UnixFiles.KindOfEntry(temporary) is not (FileKind.Missing or FileKind.Folder))
        {
            File.Delete(temporary);
            return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
    }

    static void DeleteQuietly(string path)
    {
        try
        {
            if (UnixFiles.KindOfEntry(path) is not (FileKind.Missing or FileKind.Folder)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the next write removes it before creating its own.
        }
    }
}
