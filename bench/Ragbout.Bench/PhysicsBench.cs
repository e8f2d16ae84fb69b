using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D.Dynamics;
using Ragbout.Engine;

namespace Ragbout.Bench;

/// <summary>
/// One 0.02 s frame of four standing ragdolls: the whole engine frame (behaviours, routines, physics, writing poses
/// back, contact bookkeeping) against a bare Aether.Physics2D step of the same bodies. Target: engine ≤ 1.2 × raw, 0 B.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    Scene scene = null!;
    World raw = null!;

    [GlobalSetup]
    public void Setup()
    {
        PhysicsRagdolls.KeepAwake = true;
        scene = PhysicsRagdolls.BuildEngine(listen: false);
        raw = PhysicsRagdolls.BuildRaw();
        for (var i = 0; i < 300; i++)
        {
            scene.Tick(PhysicsRagdolls.Frame);
            raw.Step(PhysicsRagdolls.Frame);
        }
    }

    [Benchmark(Baseline = true)]
    public void RawAether() => raw.Step(PhysicsRagdolls.Frame);

    [Benchmark]
    public void EngineFrame() => scene.Tick(PhysicsRagdolls.Frame);
}
