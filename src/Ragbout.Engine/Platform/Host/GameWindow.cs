using Raylib_cs;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.Platform;

/// <summary>The program's one window (raylib allows one per process): opening, fullscreen keys, focus, closing.</summary>
internal sealed class GameWindow : IDisposable
{
    readonly RaylibDrawTarget target = new();
    readonly KeyboardKey fullscreenKey;

    GameWindow(KeyboardKey fullscreenKey) => this.fullscreenKey = fullscreenKey;

    /// <summary>Why no window can be opened here, or null when a display is there to open one on.</summary>
    public static string? MissingDisplay() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? X11Display.Problem() : null;

    /// <summary>Opens the window, or returns null (with the reason) when the display refuses it.</summary>
    public static GameWindow? Open(HostSettings settings, out string? failure)
    {
        RaylibLog.Route(settings.Title);
        // Before the window exists, so that even a window closed from outside while it opens ends the game cleanly.
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) X11Display.CatchErrors();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        if (!Raylib.IsWindowReady())
        {
            failure = $"no display: the window cannot be opened on DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")}";
            return null;
        }
        failure = null;
        Raylib.SetWindowMinSize(settings.MinWidth, settings.MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.TargetFrameRate);
        var window = new GameWindow((KeyboardKey)settings.FullscreenKey);
        DrawTargets.Current = window.target;
        return window;
    }

    /// <summary>The window manager's close, or the window destroyed from outside.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose() || X11Display.WindowLost;
    public bool Focused => Raylib.IsWindowFocused();
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Seconds the last frame took.</summary>
    public float FrameTime => Raylib.GetFrameTime();

    /// <summary>The fullscreen key (F11 unless the game gives another) or Alt+Enter switches between the window and borderless fullscreen.</summary>
    public void HandleFullscreenKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(fullscreenKey) || (alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))))
            Raylib.ToggleBorderlessWindowed();
    }

    public void BeginFrame()
    {
        Raylib.BeginDrawing();
        // Mirrored sprites turn their corners the other way round: nothing in 2D is ever back-facing.
        Rlgl.DisableBackfaceCulling();
    }

    public void EndFrame() => Raylib.EndDrawing();

    /// <summary>Sends a picture to the GPU now (between <see cref="BeginFrame"/> and <see cref="EndFrame"/>) instead of at its first draw.</summary>
    public void Upload(SpriteTexture texture) => target.Upload(texture);

    /// <summary>Has the graphics driver prepare every way of drawing now, with a picture already on the GPU (<see cref="RaylibDrawTarget.Rehearse"/>).</summary>
    public void RehearseDrawing(SpriteTexture texture) => target.Rehearse(texture, Width, Height);

    public void Dispose()
    {
        DrawTargets.Current = NullDrawTarget.Instance;
        target.Dispose();
        Raylib.CloseWindow();
    }
}
