using System.Globalization;
using System.Text;

namespace Ragbout.Engine;

/// <summary>
/// The game's log. Each line goes, with its time (UTC) and level, to the log file once one is open: "ragbout.log"
/// for this run, the previous run's kept beside it, each at most <see cref="MaxFileBytes"/>. The console gets the
/// lines only when asked (--verbose); it is for what a command reports. Logging never ends the game: a line that
/// cannot be written is dropped, and that is said once on stderr. Tests capture lines with <see cref="Capture"/>.
/// </summary>
public static class Debug
{
    /// <summary>Each run's log file stops growing here, with a last line saying so.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Kept free below the limit for the line that says the limit is reached.</summary>
    const int LastLineRoom = 200;

    static readonly object Gate = new();
    static TextWriter? file;
    static string filePath = "";
    static long fileBytes;
    static char[] lineBuffer = new char[256];
    [ThreadStatic] static List<string>? captured;

    /// <summary>The product's name, which starts the few lines the engine itself says on stderr (set with <see cref="Platform.HostSettings.Title"/>).</summary>
    public static string ProductName { get; set; } = "";

    /// <summary>A line of the engine's own on stderr, after the product's name.</summary>
    internal static void SayOnStderr(string line) => Console.Error.WriteLine(ProductName.Length == 0 ? line : $"{ProductName}: {line}");

    /// <summary>When true (--verbose), lines are also echoed to the console, errors on stderr.</summary>
    public static bool EchoToConsole { get; set; }

    /// <summary>The file the previous run's log is kept in, beside <paramref name="path"/>.</summary>
    public static string PreviousOf(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileNameWithoutExtension(path) + ".previous" + Path.GetExtension(path));

    /// <summary>
    /// Starts this run's log file: the last run's file becomes the previous one (replacing the one before), and a
    /// new file is created (exclusively: a link planted there is never written through). Failure to open it is
    /// reported once on stderr; logging goes on without it.
    /// </summary>
    public static void OpenLogFile(string path) => OpenLogFile(path, through: null);

    internal static void OpenLogFile(string path, Func<Stream, Stream>? through)
    {
        lock (Gate)
        {
            CloseQuietly();
            filePath = path;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                if (Platform.SafeFile.AnythingAt(path)) File.Move(path, PreviousOf(path), overwrite: true);
                Stream stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
                if (through != null) stream = through(stream);
                file = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                SayOnStderr($"the log file {path} cannot be opened ({e.Message}); the game runs without a log file");
            }
        }
    }

    public static void CloseLogFile()
    {
        lock (Gate) CloseQuietly();
    }

    public static void Log(string message) => Write("INFO", message, error: false);

    public static void LogWarning(string message) => Write("WARN", message, error: false);

    public static void LogError(string message) => Write("ERROR", message, error: true);

    /// <summary>An error that stops what the command was doing: logged, and always shown on stderr.</summary>
    public static void LogFatal(string message)
    {
        Write("FATAL", message, error: true);
        if (!EchoToConsole) Console.Error.WriteLine(message);
    }

    static void Write(string level, string message, bool error)
    {
        captured?.Add(message);
        if (EchoToConsole)
        {
            if (error) Console.Error.WriteLine(message);
            else Console.WriteLine(message);
        }
        lock (Gate)
        {
            if (file == null) return;
            var line = Stamp(level, message);
            var bytes = Encoding.UTF8.GetByteCount(line) + 1;
            if (fileBytes + bytes > MaxFileBytes - LastLineRoom)
            {
                WriteLine(Stamped("WARN", $"The log reached its limit of {MaxFileBytes} bytes; the rest of this run is not logged"));
                CloseQuietly();
                return;
            }
            WriteLine(line);
            fileBytes += bytes;
        }
    }

    const string StampFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";

    static string Stamped(string level, string message) =>
        $"{DateTime.UtcNow.ToString(StampFormat, CultureInfo.InvariantCulture)} {level} {message}";

    /// <summary>The line with its time and level, put together in a buffer kept for it (a line makes no garbage).</summary>
    static ReadOnlySpan<char> Stamp(string level, string message)
    {
        var length = StampFormat.Length + level.Length + message.Length + 2;
        if (lineBuffer.Length < length) lineBuffer = new char[Math.Max(length, lineBuffer.Length * 2)];
        DateTime.UtcNow.TryFormat(lineBuffer, out var n, StampFormat, CultureInfo.InvariantCulture);
        lineBuffer[n++] = ' ';
        level.CopyTo(lineBuffer.AsSpan(n));
        n += level.Length;
        lineBuffer[n++] = ' ';
        message.CopyTo(lineBuffer.AsSpan(n));
        return lineBuffer.AsSpan(0, n + message.Length);
    }

    /// <summary>Writes one line to the file; a full disk or any other failure closes the file and is said once.</summary>
    static void WriteLine(ReadOnlySpan<char> line)
    {
        try
        {
            file!.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            CloseQuietly();
            SayOnStderr($"the log file {filePath} cannot be written ({e.Message}); log lines are dropped from now on");
        }
    }

    static void CloseQuietly()
    {
        var closing = file;
        file = null;
        fileBytes = 0;
        try
        {
            closing?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The lines it held are lost with the disk they could not reach.
        }
    }

    /// <summary>Collects the lines logged on this thread until the returned handle is disposed.</summary>
    public static LogCapture Capture() => new();

    public sealed class LogCapture : IDisposable
    {
        readonly List<string>? previous;
        public List<string> Lines { get; } = new();

        internal LogCapture()
        {
            previous = captured;
            captured = Lines;
        }

        public bool Contains(string line) => Lines.Contains(line);

        public void Dispose() => captured = previous;
    }
}
