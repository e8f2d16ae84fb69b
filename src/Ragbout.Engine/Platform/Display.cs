using Raylib_cs;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The window as the player sets it up: borderless fullscreen or a window of a chosen size, and vertical sync.
/// Without a window (headless runs, tests) every call does nothing and fullscreen reads as off.
/// </summary>
public static class Display
{
    static bool Ready => Raylib.IsWindowReady();

    /// <summary>Whether there is a window to set up.</summary>
    public static bool Available => Ready;

    public static bool Fullscreen
    {
        get => Ready && Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (Ready && value != Fullscreen) Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>Gives the window that size (in a window, not fullscreen), kept on the monitor and centred on it.</summary>
    public static void SetWindowSize(int width, int height)
    {
        if (!Ready || Fullscreen) return;
        var monitor = Raylib.GetCurrentMonitor();
        var (mw, mh) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (mw > 0 && mh > 0) (width, height) = (Math.Min(width, mw), Math.Min(height, mh));
        Raylib.SetWindowSize(width, height);
        if (mw > 0 && mh > 0) Raylib.SetWindowPosition((mw - width) / 2, (mh - height) / 2);
    }

    /// <summary>Waits for the monitor's refresh before showing each frame.</summary>
    public static void SetVSync(bool on)
    {
        if (!Ready) return;
        if (on) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
