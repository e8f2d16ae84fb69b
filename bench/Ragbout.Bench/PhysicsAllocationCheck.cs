using System.Diagnostics;
using Ragbout.Engine;

namespace Ragbout.Bench;

/// <summary>
/// A quick check to run directly (<c>--alloc</c>): bytes allocated per frame by the whole engine loop after warm-up,
/// with and without contact callbacks, and the engine-to-raw time ratio over the same frames, with the ragdolls
/// kept awake (as in a match) and left to fall asleep.
/// </summary>
internal static class PhysicsAllocationCheck
{
    const int WarmUp = 300;
    const int Frames = 1000;

    public static int Run()
    {
        var failed = false;
        PhysicsRagdolls.KeepAwake = true;
        foreach (var listen in new[] { false, true })
        {
            var scene = PhysicsRagdolls.BuildEngine(listen);
            for (var i = 0; i < WarmUp; i++) scene.Tick(PhysicsRagdolls.Frame);
            // Start without an allocation chunk: a chunk retired by the runtime mid-count adds its unused tail.
            GC.Collect(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Frames; i++) scene.Tick(PhysicsRagdolls.Frame);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine($"engine frame{(listen ? " with contact callbacks" : "")}: {bytes} B over {Frames} frames ({(double)bytes / Frames:0.##} B per frame)");
            failed |= bytes != 0;
        }

        Time(awake: true);
        Time(awake: false);
        return failed ? 1 : 0;
    }

    static void Time(bool awake)
    {
        PhysicsRagdolls.KeepAwake = awake;
        var engine = PhysicsRagdolls.BuildEngine(listen: false);
        var raw = PhysicsRagdolls.BuildRaw();
        for (var i = 0; i < WarmUp; i++)
        {
            engine.Tick(PhysicsRagdolls.Frame);
            raw.Step(PhysicsRagdolls.Frame);
        }
        // Interleaved rounds so that both see the same machine load.
        double engineTicks = 0, rawTicks = 0;
        for (var round = 0; round < 10; round++)
        {
            var t = Stopwatch.GetTimestamp();
            for (var i = 0; i < Frames / 10; i++) raw.Step(PhysicsRagdolls.Frame);
            rawTicks += Stopwatch.GetTimestamp() - t;
            t = Stopwatch.GetTimestamp();
            for (var i = 0; i < Frames / 10; i++) engine.Tick(PhysicsRagdolls.Frame);
            engineTicks += Stopwatch.GetTimestamp() - t;
        }
        var toMicros = 1e6 / Stopwatch.Frequency / Frames;
        Console.WriteLine($"{(awake ? "awake" : "asleep")}: raw step {rawTicks * toMicros:0.0} µs, engine frame {engineTicks * toMicros:0.0} µs, ratio {engineTicks / rawTicks:0.00}");
    }
}
