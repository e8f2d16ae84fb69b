using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The drawing library's messages (warnings and worse) go into the game's log. One of them is a verdict: when the
/// window library cannot reach the display after all (a busy display can refuse a connection right after the game's
/// own check succeeded), raylib would go on and crash in the middle of opening the window. The game stops there
/// instead, with the one line and the exit code of a missing display.
/// </summary>
internal static unsafe partial class RaylibLog
{
    const int Warning = (int)TraceLogLevel.Warning, Error = (int)TraceLogLevel.Error;

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int VsnPrintf(byte* buffer, nuint size, sbyte* format, IntPtr args);

    /// <summary>The product's name, which starts the line of a refused display.</summary>
    static string product = "";

    /// <summary>Routes the library's messages from now on; call it before the window opens.</summary>
    public static void Route(string title)
    {
        product = title;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        var text = Format(format, (IntPtr)args);
        if (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)) DisplayRefused();
        if (level >= Error) Debug.LogError(text);
        else if (level >= Warning) Debug.LogWarning(text);
    }

    static string Format(sbyte* format, IntPtr args)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new string(format);
        const int size = 1024;
        var buffer = stackalloc byte[size];
        var written = VsnPrintf(buffer, size, format, args);
        return written < 0 ? new string(format) : Encoding.UTF8.GetString(buffer, Math.Min(written, size - 1));
    }

    static void DisplayRefused()
    {
        Console.Error.WriteLine($"{product}: no display: the window library cannot open DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")}");
        Debug.CloseLogFile();
        Environment.Exit(GameHost.ExitNoDisplay);
    }
}
