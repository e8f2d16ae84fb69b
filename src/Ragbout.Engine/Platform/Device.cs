using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;
using Ragbout.Engine.Input;

namespace Ragbout.Engine.Platform;

/// <summary>Device services: vibration (gamepad rumble), opening links in the desktop's browser, the frame rate, quitting.</summary>
public static class Device
{
    static int targetFrameRate = 60;
    [ThreadStatic] static bool quitRequested;

    /// <summary>The game asked to end: the host stops after this frame, as when the window is closed.</summary>
    public static bool QuitRequested => quitRequested;

    /// <summary>Ends the game after the current frame.</summary>
    public static void Quit()
    {
        quitRequested = true;
        Debug.Log("The game quits");
    }

    /// <summary>A new game starts with no quit pending.</summary>
    internal static void ClearQuit() => quitRequested = false;

    /// <summary>A short rumble of the first connected gamepad; nothing without one.</summary>
    public static void Vibrate()
    {
        var pad = Gamepads.FirstAvailable();
        if (pad >= 0) Gamepads.Rumble(pad, 0.6f, 0.25f);
    }

    /// <summary>
    /// Opens an http or https address in the default browser through xdg-open, the address passed as its single
    /// argument (no shell). Anything else, or a missing xdg-open, is logged.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogError($"Not opening '{url}': only http and https addresses are opened");
            return;
        }
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Debug.LogError($"Cannot open {uri.AbsoluteUri} in a browser: {e.Message}");
        }
    }

    /// <summary>Frames per second the game asks for (60 by default); applied to the window when there is one.</summary>
    public static int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = Math.Max(0, value);
            if (Raylib.IsWindowReady()) Raylib.SetTargetFPS(targetFrameRate);
        }
    }
}
