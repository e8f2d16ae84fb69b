using Ragbout.Engine.Platform;

namespace Ragbout.Bench;

/// <summary>What the window benchmarks share: their arguments (window sizes, a frame count) and an unpaced window.</summary>
internal static class BenchWindow
{
    /// <summary>Reads [WIDTHxHEIGHT ...] [--frames N]; 1280x720 and 1920x1080 and 600 frames unless given.</summary>
    public static (List<(int w, int h)> sizes, int frames) Arguments(string[] args)
    {
        var sizes = new List<(int w, int h)>();
        var frames = 600;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i]);
            else if (args[i].Split('x') is [var w, var h]) sizes.Add((int.Parse(w), int.Parse(h)));
        }
        if (sizes.Count == 0) sizes.AddRange([(1280, 720), (1920, 1080)]);
        return (sizes, frames);
    }

    /// <summary>A window of that size drawing as fast as it can, or null after printing why not.</summary>
    public static GameWindow? Open((int w, int h) size, string title)
    {
        var window = GameWindow.Open(new HostSettings { Width = size.w, Height = size.h, TargetFrameRate = 0, Title = title }, out var failure);
        if (window == null) Console.Error.WriteLine(failure);
        return window;
    }
}
