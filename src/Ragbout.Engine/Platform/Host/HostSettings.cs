namespace Ragbout.Engine.Platform;

/// <summary>How the program runs: window or headless, how long, and what it leaves behind.</summary>
public sealed class HostSettings
{
    /// <summary>The product's name: the window's title and the start of the engine's own lines on stderr (<see cref="Debug.ProductName"/>).</summary>
    public string Title
    {
        get => Debug.ProductName;
        set => Debug.ProductName = value;
    }

    /// <summary>The data folder's name under $XDG_DATA_HOME (<see cref="DataFolder.Name"/>); set it before the folder is used.</summary>
    public string DataFolderName
    {
        get => DataFolder.Name;
        set => DataFolder.Name = value;
    }

    /// <summary>The store page the rating request opens (<see cref="Advertising.StorePageUrl"/>).</summary>
    public string StorePageUrl
    {
        get => Advertising.StorePageUrl;
        set => Advertising.StorePageUrl = value;
    }

    /// <summary>The game's own assemblies, compiled ahead under the loading screen with the engine's (<see cref="CodeWarmup"/>).</summary>
    public IReadOnlyList<System.Reflection.Assembly> GameCode { get; set; } = [];

    /// <summary>The key that switches between the window and borderless fullscreen (Alt+Enter does too).</summary>
    public Input.Key FullscreenKey { get; set; } = Input.Key.F11;

    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The smallest window the player can size it to: every screen stays legible down to this size.</summary>
    public int MinWidth { get; set; } = 800;
    public int MinHeight { get; set; } = 450;

    /// <summary>No window and no display: frames run as fast as possible, each lasting <see cref="FixedFrameTime"/>.</summary>
    public bool Headless { get; set; }

    /// <summary>The length of every frame of headless and timed automatic runs.</summary>
    public float FixedFrameTime { get; set; } = 1f / 60f;

    /// <summary>When set, the program exits (code 0) after this many seconds of game time, each frame lasting
    /// <see cref="FixedFrameTime"/> (with a window too, so that the run is the same on any machine).</summary>
    public float? AutoplaySeconds { get; set; }

    /// <summary>When set, the last frame is written to this PNG file before exiting (after autoplay or when the window is closed).</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>Game time stands still while the window does not have the focus (not in timed automatic runs).</summary>
    public bool PauseWhenUnfocused { get; set; } = true;

    /// <summary>Told after every windowed frame how many seconds of wall-clock time it took (the frame-time benchmark listens).</summary>
    public Action<double>? FrameTaken { get; set; }

    /// <summary>The longest frame the game is told about; a longer stall (dragging the window, a debugger) is cut to this.</summary>
    public float MaxFrameTime { get; set; } = 0.1f;
}
