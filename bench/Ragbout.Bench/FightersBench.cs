using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using Ragbout.Engine;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Bench;

/// <summary>
/// Four fighters brawling (<see cref="FightersBrawl"/>): the cost of a frame of physics plus every behaviour against
/// a bare Aether.Physics2D step of the same bodies and joints, and the garbage per frame. Targets: at most 1.5 × the
/// bare step, 0 B per frame once the fight is under way. The bare world is put on the engine's poses before it steps,
/// so that both step the same configuration: fighters that walk, jump and pile up, not a heap of ragdolls at rest.
/// The benchmark times single 0.02 s frames (one physics step each) against single bare steps, each from the next of
/// twelve seconds of the brawl's recorded configurations (setting the poses is timed with the step).
/// <see cref="Run"/> (<c>--fighters</c>) plays 60 seconds at 60 frames per second, putting the bare world on the
/// engine's poses before its steps in every frame (<see cref="AetherMirror.Follow"/>, not timed), and reports the
/// median and 99th percentile of the frames and of the bare steps, and the bytes allocated per frame. The library
/// allocates its contact objects and buffers only when the scene reaches new highs of contacts and pairs; those bytes
/// are reported apart from the engine's and the game's.
/// </summary>
[MemoryDiagnoser]
public class FightersBench
{
    const float Step = 0.02f;
    const float Frame = 1f / 60f;
    const int WarmUpFrames = 180;
    const int Frames = 3600;

    const int RecordedFrames = 600;

    Scene scene = null!;
    AetherMirror raw = null!;
    AetherMirror.BodyState[][] recorded = null!;
    int next;

    [GlobalSetup]
    public void Setup()
    {
        Settings.AllowSleep = false;
        scene = FightersBrawl.Build();
        for (var i = 0; i < WarmUpFrames; i++) FightersBrawl.Frame(scene, Step);
        raw = AetherMirror.Of(scene.Physics.Simulation);
        recorded = new AetherMirror.BodyState[RecordedFrames][];
        for (var i = 0; i < RecordedFrames; i++)
        {
            FightersBrawl.Frame(scene, Step);
            recorded[i] = raw.Capture();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => EngineInput.Simulation.Reset();

    /// <summary>A bare step from the next recorded configuration of the brawl (setting the poses is timed with it).</summary>
    [Benchmark(Baseline = true)]
    public void RawAether()
    {
        raw.Apply(recorded[next]);
        next = (next + 1) % recorded.Length;
        raw.World.Step(Step);
    }

    [Benchmark]
    public void FightersFrame() => FightersBrawl.Frame(scene, Step);

    /// <summary>The 60-second brawl with per-frame figures; fails when a target is missed.</summary>
    public static int Run()
    {
        // Fighters in a match never rest; the bare world must not fall asleep either.
        Settings.AllowSleep = false;
        var scene = FightersBrawl.Build();
        var world = scene.Physics.Simulation;
        for (var i = 0; i < WarmUpFrames; i++) FightersBrawl.Frame(scene, Frame);
        var raw = AetherMirror.Of(world);

        var engine = new double[Frames];
        var bare = new double[Frames];
        var bytes = new long[Frames];
        var libraryBytes = new long[Frames];
        var toMicros = 1e6 / Stopwatch.Frequency;
        for (var i = 0; i < Frames; i++)
        {
            var stepsBefore = scene.Clock.FixedTime;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var inLibrary = scene.Physics.LibraryStepBytes;
            var t = Stopwatch.GetTimestamp();
            FightersBrawl.Frame(scene, Frame);
            engine[i] = (Stopwatch.GetTimestamp() - t) * toMicros;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            libraryBytes[i] = scene.Physics.LibraryStepBytes - inLibrary;
            var steps = (int)Math.Round((scene.Clock.FixedTime - stepsBefore) / Step);
            raw.Follow();
            t = Stopwatch.GetTimestamp();
            for (var s = 0; s < steps; s++) raw.World.Step(Step);
            bare[i] = (Stopwatch.GetTimestamp() - t) * toMicros;
        }
        EngineInput.Simulation.Reset();

        var ratio = engine.Sum() / bare.Sum();
        var perFrame = bytes.Sum() / (double)Frames;
        var outside = bytes.Zip(libraryBytes, (all, library) => all - library).ToArray();
        Console.WriteLine($"{Frames} frames of 1/60 s, 4 fighters ({world.BodyList.Count} bodies, {world.JointList.Count} joints)");
        Console.WriteLine($"physics + behaviours: median {Percentile(engine, 0.5):0.0} µs, p99 {Percentile(engine, 0.99):0.0} µs");
        Console.WriteLine($"bare Aether steps:    median {Percentile(bare, 0.5):0.0} µs, p99 {Percentile(bare, 0.99):0.0} µs");
        Console.WriteLine($"ratio of totals {ratio:0.00} (target 1.5)");
        Console.WriteLine($"allocated: {perFrame:0.0} B per frame on average, {bytes.Count(b => b > 0)} frames allocating, largest {bytes.Max()} B");
        Console.WriteLine($"  while the library stepped (its contact pool and buffers growing to new highs): {libraryBytes.Sum()} B in {libraryBytes.Count(b => b > 0)} frames");
        Console.WriteLine($"  by the engine and the game: {outside.Sum() / (double)Frames:0.0} B per frame, {outside.Count(b => b > 0)} frames allocating, largest {outside.Max()} B (target 0)");
        return ratio <= 1.5 && outside.Sum() == 0 ? 0 : 1;
    }

    static double Percentile(double[] values, double p)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[(int)Math.Min(sorted.Length - 1, Math.Round(p * (sorted.Length - 1)))];
    }
}
