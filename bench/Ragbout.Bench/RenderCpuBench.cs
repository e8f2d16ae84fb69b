using BenchmarkDotNet.Attributes;
using Ragbout.Engine.Rendering;

namespace Ragbout.Bench;

/// <summary>
/// Our own CPU cost of a battle-sized frame, without any GPU: the scene's frame (500 turning sprites' behaviours,
/// particles), sorting, culling and building every quad for the world and the UI. The allocation column must read 0.
/// </summary>
[MemoryDiagnoser]
public class RenderCpuBench
{
    RenderBenchScene load = null!;

    [GlobalSetup]
    public void Setup()
    {
        load = new RenderBenchScene();
        for (var i = 0; i < 120; i++) load.Frame(1280, 720);
    }

    [Benchmark]
    public void BattleFrame() => load.Frame(1280, 720);

    [Benchmark]
    public void DrawWorldOnly() => SceneRenderer.Draw(load.Scene, 1280, 720);
}
