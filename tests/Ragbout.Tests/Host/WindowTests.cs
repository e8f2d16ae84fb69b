using System.Numerics;
using Ragbout.Content;
using Ragbout.Engine.Rendering;
using Raylib_cs;

namespace Ragbout.Tests.Host;

public class WindowTests
{
    [SkippableFact]
    public void The_sandbox_draws_its_ground_where_the_camera_puts_it()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display: the window test needs one (CI runs the tests under xvfb-run)");
        var folder = GameProcess.TempFolder();
        var shot = Path.Combine(folder, "frame.png");
        var r = GameProcess.Run(["--autoplay", "1", "--screenshot", shot, "--seed", "1", "--data-dir", folder]);
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.Errors}");
        Assert.True(File.Exists(shot), r.Output + r.Errors);

        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var groundTop = ExpectedGroundTop(image.Width, image.Height);
            var soilRows = 0;
            var clearAbove = 0;
            var columns = 0;
            for (var x = 40; x < image.Width; x += 80)
            {
                columns++;
                if (IsSoil(Raylib.GetImageColor(image, x, (int)groundTop + 60))) soilRows++;
                if (!IsSoil(Raylib.GetImageColor(image, x, (int)groundTop - 40))) clearAbove++;
            }
            Assert.True(soilRows >= columns - 1, $"soil seen in {soilRows} of {columns} columns 60 px below y = {groundTop}");
            Assert.True(clearAbove >= columns - 3, $"only {clearAbove} of {columns} columns are free of soil above the ground");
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

    /// <summary>The ground's earth: brown, red above green above blue.</summary>
    static bool IsSoil(Raylib_cs.Color c) => c.R > c.G + 20 && c.G > c.B && c.R > 70 && c.R < 200;
}
