using System.Diagnostics;
using Ragbout.Engine.Platform;

namespace Ragbout.Bench;

/// <summary>
/// Frames per second of the battle-sized load in a real window (run under Xvfb with LP_NUM_THREADS=8 for the
/// software GL figures), our CPU time per frame up to the hand-over to the driver, and garbage per frame.
/// Usage: --render-window [WIDTHxHEIGHT ...] [--frames N]
/// </summary>
internal static class RenderWindowBench
{
    public static int Run(string[] args)
    {
        var (sizes, frames) = BenchWindow.Arguments(args);
        using var window = BenchWindow.Open(sizes[0], "Ragbout render bench");
        if (window == null) return 1;
        var load = new RenderBenchScene();
        foreach (var (w, h) in sizes)
        {
            window.Resize(w, h);
            Measure(window, load, 60, out _, out _, out _);
            Measure(window, load, frames, out var fps, out var cpuMs, out var bytes);
            Console.WriteLine($"{window.Width}x{window.Height}: {fps:F1} fps, our CPU {cpuMs:F3} ms/frame, {bytes:F1} bytes allocated/frame " +
                              $"({RenderBenchScene.Sprites} sprites, 3 full-screen layers, {RenderBenchScene.UiElements} UI elements, {frames} frames)");
        }
        return 0;
    }

    static void Measure(GameWindow window, RenderBenchScene load, int frames, out double fps, out double cpuMs, out double bytesPerFrame)
    {
        var wall = Stopwatch.StartNew();
        var ours = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            window.BeginFrame();
            ours.Start();
            load.Frame(window.Width, window.Height);
            ours.Stop();
            window.EndFrame();
        }
        wall.Stop();
        bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        fps = frames / wall.Elapsed.TotalSeconds;
        cpuMs = ours.Elapsed.TotalMilliseconds / frames;
    }
}
