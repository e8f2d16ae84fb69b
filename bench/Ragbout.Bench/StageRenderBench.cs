using System.Diagnostics;
using Ragbout.Content.Game;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Bench;

/// <summary>
/// Frames per second of the game's own battle in a real window (run under Xvfb with LP_NUM_THREADS=8 for the software
/// GL figures): the first campaign wave on the autopilot, its stage with every backdrop layer, the fighters and the
/// battle screen, the scene advancing as in play. Pictures are painted and uploaded before timing.
/// Usage: --render-stage [WIDTHxHEIGHT ...] [--frames N]
/// </summary>
internal static class StageRenderBench
{
    public static int Run(string[] args)
    {
        var (sizes, frames) = BenchWindow.Arguments(args);
        using var window = BenchWindow.Open(sizes[0], "Ragbout stage bench");
        if (window == null) return 1;
        DataFolder.Use(Path.Combine(Path.GetTempPath(), "ragbout-stage-bench-" + Environment.ProcessId));
        Rng.Seed(1);
        AiSetup.Autopilot = true;
        SpritePainting.Track();
        var scene = new Scene();
        Advertising.Use(scene);
        Advertising.InstantResult = true;
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(1e6, Wave: new WaveNode(1, 1)));
        SpritePainting.PaintAll(CancellationToken.None).Task.Wait();
        foreach (var (w, h) in sizes)
        {
            window.Resize(w, h);
            Measure(window, scene, 180, out _, out _);
            Measure(window, scene, frames, out var fps, out var cpuMs);
            Console.WriteLine($"{window.Width}x{window.Height}: {fps:F1} fps, our CPU {cpuMs:F2} ms/frame (the first campaign wave, {frames} frames)");
        }
        return 0;
    }

    static void Measure(GameWindow window, Scene scene, int frames, out double fps, out double cpuMs)
    {
        var wall = Stopwatch.StartNew();
        var ours = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            ours.Start();
            EngineInput.BeginFrame();
            scene.Tick(1f / 60f);
            window.BeginFrame();
            SceneRenderer.Draw(scene, window.Width, window.Height);
            UiRenderer.Draw(scene, window.Width, window.Height);
            ours.Stop();
            window.EndFrame();
        }
        wall.Stop();
        fps = frames / wall.Elapsed.TotalSeconds;
        cpuMs = ours.Elapsed.TotalMilliseconds / frames;
    }
}
