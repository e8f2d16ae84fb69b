using System.Numerics;
using Ragbout.Content.Dev.Sandbox;
using Ragbout.Engine.Rendering;
using Raylib_cs;

namespace Ragbout.Tests.Host;

[Collection(nameof(DisplayCollection))]
public class WindowTests
{
    [SkippableFact]
    public void A_windowed_run_prints_only_its_report_and_at_most_one_line_about_sound()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display: the window test needs one (CI runs the tests under xvfb-run)");
        var folder = GameProcess.TempFolder();
        string[] args = ["--sandbox", "--autoplay", "0.5", "--data-dir", folder];
        var r = GameProcess.RunWindowed(args);
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.Errors}");

        var errors = r.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(errors.Length <= 1, r.Errors);
        Assert.All(errors, line => Assert.StartsWith("Ragbout: No sound device could be opened", line));
        Assert.Equal("", r.Output);
    }

    [SkippableFact]
    public void The_sandbox_draws_its_ground_where_the_camera_puts_it()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display: the window test needs one (CI runs the tests under xvfb-run)");
        var folder = GameProcess.TempFolder();
        var shot = Path.Combine(folder, "frame.png");
        string[] args = ["--sandbox", "--autoplay", "1", "--screenshot", shot, "--seed", "1", "--data-dir", folder];
        var r = GameProcess.RunWindowed(args);
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.Errors}");
        Assert.True(File.Exists(shot), r.Output + r.Errors);

        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var groundTop = (int)ExpectedGroundTop(image.Width, image.Height);
            var columns = 0;
            int grassBelow = 0, soilBelow = 0, grassAbove = 0;
            // The middle of the screen, clear of the joystick (bottom-left) and the button (bottom-right).
            for (var x = image.Width / 4; x <= image.Width * 3 / 4; x += 32)
            {
                columns++;
                if (IsGrass(Raylib.GetImageColor(image, x, groundTop + 8))) grassBelow++;
                if (IsSoil(Raylib.GetImageColor(image, x, groundTop + 60))) soilBelow++;
                if (IsGrass(Raylib.GetImageColor(image, x, groundTop - 12))) grassAbove++;
            }
            // Crates resting on the turf and the dust of their landing may hide a few columns of it.
            Assert.True(grassBelow >= columns - 3, $"grass in {grassBelow} of {columns} columns just below y = {groundTop}");
            Assert.True(soilBelow >= columns - 1, $"soil in {soilBelow} of {columns} columns 60 px below y = {groundTop}");
            Assert.True(grassAbove <= 1, $"grass in {grassAbove} of {columns} columns above y = {groundTop}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Where the sandbox's camera puts the ground's top edge on the screen, in pixels from the top.</summary>
    static float ExpectedGroundTop(int width, int height)
    {
        var scene = new Engine.Scene();
        var camera = scene.CreateObject("camera").AddComponent<WorldCamera>();
        camera.OrthographicSize = SandboxStage.CameraSize;
        return camera.WorldToScreen(new Vector2(0, SandboxStage.GroundTop), width, height).Y;
    }

    /// <summary>The ground's turf: a bright, warm green (the hills behind are bluer, the shrubs darker).</summary>
    static bool IsGrass(Raylib_cs.Color c) => c.G > 170 && c.G > c.R + 40 && c.G > c.B + 60;

    /// <summary>The ground's earth: brown, red above green above blue.</summary>
    static bool IsSoil(Raylib_cs.Color c) => c.R > c.G + 20 && c.G > c.B && c.R > 70 && c.R < 200;
}
