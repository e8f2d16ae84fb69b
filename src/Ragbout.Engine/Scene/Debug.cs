namespace Ragbout.Engine;

/// <summary>
/// The game's log: every line goes to the console and, once a data folder is known, to "ragbout.log" in it.
/// Tests capture lines with <see cref="Capture"/> to assert on them.
/// </summary>
public static class Debug
{
    static readonly object Gate = new();
    static StreamWriter? file;
    [ThreadStatic] static List<string>? captured;

    /// <summary>When false, lines are not echoed to the console (the file and captures still get them).</summary>
    public static bool EchoToConsole { get; set; } = true;

    /// <summary>Opens (appending) the log file. Failure to open it is reported once on the console; logging goes on without it.</summary>
    public static void OpenLogFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"log file {path} cannot be opened: {e.Message}");
            }
        }
    }

    public static void CloseLogFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    public static void Log(string message) => Write(message, error: false);

    public static void LogWarning(string message) => Write(message, error: false);

    public static void LogError(string message) => Write(message, error: true);

    static void Write(string message, bool error)
    {
        captured?.Add(message);
        if (EchoToConsole)
        {
            if (error) Console.Error.WriteLine(message);
            else Console.WriteLine(message);
        }
        lock (Gate)
        {
            file?.WriteLine(error ? "ERROR " + message : message);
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
