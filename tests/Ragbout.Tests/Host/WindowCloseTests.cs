/*
 * Destroys the game's window through xdotool in the middle of a run and checks that the game still
 * exits cleanly and logs the reason.
 */
namespace Ragbout.Tests.Host;

[Collection(nameof(DisplayCollection))]
public class WindowCloseTests
{
    [SkippableFact]
    public void A_window_destroyed_from_outside_ends_the_game_with_code_0_and_no_display_error()
    {
        var missing = WindowDriver.Missing();
        Skip.If(missing != null, missing);
        var data = GameProcess.TempFolder();
        using var game = WindowDriver.Open(out var window, "--data-dir", data, "--autoplay", "30");
        Assert.NotNull(window);
        // Lets the game run briefly, so the close arrives long before the 30 second autoplay ends
        // by itself.
        Thread.Sleep(1500);
        WindowDriver.Tool("windowclose", window!);
        var r = game.Wait();
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.Errors}");
        Assert.DoesNotContain("X Error", r.Errors);
        Assert.Contains("The window was closed from outside", File.ReadAllText(Path.Combine(data, "ragbout.log")));
    }
}
