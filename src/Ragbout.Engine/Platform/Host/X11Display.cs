using System.Runtime.InteropServices;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The game's dealings with the X display beside the window library: checking that the display can be opened before
/// the library tries (when it cannot, the library may take the whole process down instead of reporting an error),
/// and catching the display's protocol errors, which would otherwise end the process at once with exit code 1: the
/// window destroyed from outside (as <c>xdotool windowclose</c> does) is one, and it is taken as a request to close.
/// </summary>
internal static unsafe partial class X11Display
{
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetErrorHandler(IntPtr handler);

    /// <summary>X's BadWindow and BadDrawable: the window (or what is drawn into) is gone.</summary>
    const byte BadWindow = 3, BadDrawable = 9;

    /// <summary>A window closed from outside is a normal end of the game.</summary>
    const int ClosedFromOutsideExit = 0;

    static volatile bool windowLost;
    static int errorsSeen;

    /// <summary>True once the display reported that the game's window no longer exists.</summary>
    public static bool WindowLost => windowLost;

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int code);

    /// <summary>
    /// Ends the process at once with that code when the window was destroyed from outside, after every file write
    /// handed over (saves, preferences) is on the disk and the log is flushed: the GL driver that drew into the
    /// vanished window cannot be trusted to shut down (its memory has been seen corrupted then), so nothing more of
    /// it runs.
    /// </summary>
    public static void EndIfWindowLost(int code)
    {
        if (!windowLost) return;
        DiskWriter.Shared.Stop();
        Debug.CloseLogFile();
        Console.Out.Flush();
        Console.Error.Flush();
        ExitAtOnce(code);
    }

    /// <summary>Null when the display named by DISPLAY answers, otherwise why not.</summary>
    public static string? Problem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display: DISPLAY is not set (run with --headless to play without a window)";
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"no display: DISPLAY={name} cannot be opened (run with --headless to play without a window)";
            XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "no display: the X11 library (libX11.so.6) is not installed (run with --headless to play without a window)";
        }
    }

    /// <summary>
    /// From now on protocol errors are logged (the first few) instead of ending the process; once the window is gone,
    /// the errors of drawing into it are expected and pass silently.
    /// </summary>
    public static void CatchErrors()
    {
        try
        {
            XSetErrorHandler((IntPtr)(delegate* unmanaged<IntPtr, XErrorEvent*, int>)&OnError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not on X: the window library reports its own errors.
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public UIntPtr ResourceId;
        public UIntPtr Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, XErrorEvent* error)
    {
        var code = error->ErrorCode;
        if (code is BadWindow or BadDrawable)
        {
            if (!windowLost) Debug.Log("The window was closed from outside");
            windowLost = true;
            // The GL driver asked about the window that is gone and goes on with whatever the failed answer left in
            // its buffers (its heap has been seen corrupted then), so the game ends here, before the driver resumes.
            EndIfWindowLost(ClosedFromOutsideExit);
        }
        else if (!windowLost && errorsSeen++ < 3)
        {
            Debug.LogWarning($"X display error {code} (request {error->RequestCode}.{error->MinorCode}) ignored");
        }
        return 0;
    }
}
