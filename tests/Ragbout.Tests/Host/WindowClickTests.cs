namespace Ragbout.Tests.Host;

[Collection(nameof(DisplayCollection))]
public class WindowClickTests
{
    /// <summary>
    /// A press and a release microseconds apart reach the window between two frames, as a touchpad tap's do: the home
    /// screen's "Adventure" button (in the middle) must still open the campaign map.
    /// </summary>
    [SkippableFact]
    public void A_click_pressed_and_released_between_two_frames_clicks_the_button_under_it()
    {
        var missing = WindowDriver.Missing();
        Skip.If(missing != null, missing);
        var data = GameProcess.TempFolder();
        using var game = WindowDriver.Open(out var window, "--data-dir", data, "--window-size", "1280x720");
        Assert.NotNull(window);
        var log = Path.Combine(data, "ragbout.log");
        bool Logged(string text) => File.Exists(log) && File.ReadAllText(log).Contains(text);
        bool Map() => Logged("screen: map");
        for (var waited = 0; waited < 600 && !Logged("Loaded:"); waited++) Thread.Sleep(100);
        // A busy machine may still be starting the game when a click comes: each try is again a click between two frames.
        for (var attempt = 0; attempt < 3 && !Map(); attempt++)
        {
            Thread.Sleep(500);
            WindowDriver.Tool("mousemove", "--window", window!, "640", "452");
            Thread.Sleep(300);
            // Through the input device (XTest), as a real mouse does, press and release microseconds apart.
            WindowDriver.Tool("mousedown", "1", "mouseup", "1");
            Thread.Sleep(1000);
        }
        WindowDriver.Tool("windowclose", window!);
        var r = game.Wait();
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.Errors}");
        Assert.True(Map(), "the click did not open the map");
    }
}
