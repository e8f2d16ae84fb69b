using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.Platform;

/// <summary>
/// Runs the game: builds its scene, then frame after frame reads input, advances the scene, draws the world and the
/// UI, until the window closes or the autoplay time is up. Headless runs do the same without a window or drawing.
/// </summary>
public static class GameHost
{
    public const int ExitOk = 0;
    public const int ExitNoDisplay = 1;

    /// <summary>
    /// Runs until the end and returns the process exit code. Files are written off the frame thread meanwhile, and
    /// every write handed over is on the disk before this returns.
    /// </summary>
    public static int Run(HostSettings settings, Action<Scene> buildGame)
    {
        DiskWriter.Shared.Start();
        try
        {
            return settings.Headless ? RunHeadless(settings, buildGame) : RunWindowed(settings, buildGame);
        }
        finally
        {
            DiskWriter.Shared.Stop();
        }
    }

    static int RunHeadless(HostSettings settings, Action<Scene> buildGame)
    {
        if (settings.ScreenshotPath != null) Debug.LogWarning("No screenshot in headless mode: there is no window to draw into");
        var scene = NewScene(settings, buildGame);
        using var stop = new StopSignal();
        var dt = settings.FixedFrameTime;
        var elapsed = 0.0;
        while (!stop.Requested)
        {
            Advance(scene, dt);
            elapsed += dt;
            if (AutoplayOver(settings, elapsed) || Device.QuitRequested) break;
        }
        return ExitOk;
    }

    static int RunWindowed(HostSettings settings, Action<Scene> buildGame)
    {
        var missing = GameWindow.MissingDisplay();
        if (missing != null)
        {
            Debug.SayOnStderr(missing);
            return ExitNoDisplay;
        }
        using var window = GameWindow.Open(settings, out var failure);
        if (window == null)
        {
            Debug.SayOnStderr(failure!);
            return ExitNoDisplay;
        }
        Audio.AudioDevice.Open();
        using var stop = new StopSignal();
        try
        {
            // The loading screen is up while the game is built and its pictures are painted and sent to the GPU.
            var loading = new LoadingScreen(window, settings);
            loading.Draw(0f);
            SpritePainting.Track();
            var scene = NewScene(settings, buildGame);
            var ready = loading.Prepare(() =>
            {
                X11Display.EndIfWindowLost(ExitOk);
                return window.CloseRequested || stop.Requested;
            }, () =>
            {
                Advance(scene, 0f);
                Draw(scene, window.Width, window.Height);
            });
            if (ready) RunFrames(settings, window, scene, stop);
            X11Display.EndIfWindowLost(ExitOk);
        }
        finally
        {
            Audio.AudioDevice.Close();
        }
        return ExitOk;
    }

    /// <summary>Makes the game's scene; automatic play takes rewarded videos as watched at once.</summary>
    static Scene NewScene(HostSettings settings, Action<Scene> buildGame)
    {
        var scene = new Scene();
        Device.ClearQuit();
        Advertising.Use(scene);
        if (settings.AutoplaySeconds != null) Advertising.InstantResult = true;
        buildGame(scene);
        return scene;
    }

    static void RunFrames(HostSettings settings, GameWindow window, Scene scene, StopSignal stop)
    {
        var elapsed = 0.0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            // Closing the window still draws one more frame, so that a screenshot shows how the game was left.
            var closing = window.CloseRequested || stop.Requested;
            window.HandleFullscreenKeys();
            var dt = FramePacing.FrameTime(settings, window.Focused, window.FrameTime);
            Advance(scene, dt);
            elapsed += dt;
            var last = closing || AutoplayOver(settings, elapsed) || Device.QuitRequested;
            // A window destroyed from outside takes no more drawing.
            if (X11Display.WindowLost) break;

            window.BeginFrame();
            Draw(scene, window.Width, window.Height);
            if (last && settings.ScreenshotPath != null) ScreenCapture.WritePng(settings.ScreenshotPath);
            window.EndFrame();
            settings.FrameTaken?.Invoke(clock.Elapsed.TotalSeconds);
            clock.Restart();
            if (last) break;
        }
    }

    static bool AutoplayOver(HostSettings settings, double elapsed) =>
        settings.AutoplaySeconds is { } seconds && elapsed + 1e-6 >= seconds;

    /// <summary>One frame of the game: input, then the scene's frame, then its file writes go to the disk writer.</summary>
    static void Advance(Scene scene, float dt)
    {
        Input.Input.BeginFrame();
        scene.Tick(dt);
        DiskWriter.Shared.EndFrame();
    }

    /// <summary>The world through its cameras, then the UI on top.</summary>
    static void Draw(Scene scene, int width, int height)
    {
        SceneRenderer.Draw(scene, width, height);
        UI.UiRenderer.Draw(scene, width, height);
    }
}
