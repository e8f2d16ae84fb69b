using System.Diagnostics;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ragbout.Content.Stages;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;

namespace Ragbout.Bench;

/// <summary>
/// The hazards stage, headless, with every hazard running and its two fighters brawling on their autopilots. The
/// fighters are kept in the fight (their health topped up, put back after a fall into a pit) so that the frames always
/// carry two ragdolls among the hazards. The benchmark
/// times one simulated second; <see cref="Run"/> (<c>--hazards [SEED]</c>) plays 30 simulated seconds to warm up, then
/// times 60 simulated seconds frame by frame at 60 frames per second on one core and reports the median and 95th
/// percentile of physics plus behaviours per frame (target: median at most 1.5 ms) and the memory each frame
/// allocates (target: none in most frames; only frames that spawn something, start a timed routine or meet a spawned
/// object's first contacts allocate).
/// </summary>
public class HazardsBench
{
    const int FramesPerSecond = HeadlessFrames.PerSecond;
    const int WarmUpSeconds = 30;
    const int TimedSeconds = 60;
    const double TargetMedianMs = 1.5;

    /// <summary>Health far beyond what the hazards take in a run, so that neither fighter dies (kill zones take 10⁹).</summary>
    const float Standing = 1e15f;

    Scene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = Build(seed: 1);
        HeadlessFrames.Play(scene, WarmUpSeconds * FramesPerSecond);
    }

    [GlobalCleanup]
    public void Cleanup() => AiSetup.Autopilot = false;

    [Benchmark]
    public void OneSimulatedSecond()
    {
        HeadlessFrames.Play(scene, FramesPerSecond);
    }

    public static int Run(string[] args)
    {
        var seed = HeadlessFrames.StartTimedRun(args);
        var scene = Build(seed);
        Returns = 0;
        HeadlessFrames.Play(scene, WarmUpSeconds * FramesPerSecond);

        var frames = TimedSeconds * FramesPerSecond;
        var times = new double[frames];
        var bytes = new long[frames];
        var spawnedFrames = 0;
        var quietAllocating = 0;
        var routineFrames = 0;
        long quietBytes = 0;
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            var objects = scene.Objects.Count;
            var routines = scene.Routines.Count;
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            HeadlessFrames.Advance(scene);
            times[i] = clock.Elapsed.TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            if (scene.Objects.Count != objects) spawnedFrames++;
            else if (bytes[i] > 0)
            {
                quietAllocating++;
                if (scene.Routines.Count > routines) routineFrames++;
                quietBytes += bytes[i];
            }
        }
        AiSetup.Autopilot = false;

        Array.Sort(times);
        var median = times[frames / 2];
        var p95 = times[frames * 95 / 100];
        var allocating = 0;
        long total = 0;
        foreach (var b in bytes)
        {
            if (b > 0) allocating++;
            total += b;
        }
        Array.Sort(bytes);
        Console.WriteLine($"Hazards stage, seed {seed}, every hazard running, two fighters: {TimedSeconds} simulated seconds after {WarmUpSeconds} s of warm-up, one core");
        Console.WriteLine($"physics + behaviours per frame: median {median:0.000} ms, 95th percentile {p95:0.000} ms, worst {times[^1]:0.000} ms (target median {TargetMedianMs} ms)");
        Console.WriteLine($"allocation: {allocating} of {frames} frames allocate ({total / 1024.0:0.0} KB in all, median frame {bytes[frames / 2]} B);" +
            $" {spawnedFrames} frames spawned or removed objects; {quietAllocating} frames without either allocated {quietBytes} B" +
            $" ({routineFrames} of them started a timed routine)");
        var fighters = scene.FindObjectsOfType<Fighter>();
        Console.WriteLine($"fighters put back after a fall into a pit: {Returns} times");
        Console.WriteLine($"fighters at the end: {string.Join(", ", Array.ConvertAll(fighters, f => $"{f.GameObject.Name} at x {f.Transform.Position.X:0.0}, y {f.Transform.Position.Y:0.0}"))}");
        if (median > TargetMedianMs) Console.WriteLine("Missed: the median frame is slower than the target");
        if (bytes[frames / 2] > 0) Console.WriteLine("Missed: most frames allocate");
        return median <= TargetMedianMs && bytes[frames / 2] == 0 ? 0 : 1;
    }

    static Scene Build(int seed)
    {
        Rng.Seed(seed);
        AiSetup.Autopilot = true;
        var scene = new Scene();
        Advertising.Use(scene);
        Stages.Build(scene, HazardShowcase.Name);
        HeadlessFrames.Advance(scene);
        foreach (var fighter in scene.FindObjectsOfType<Fighter>()) fighter.GameObject.AddComponent<KeepStanding>();
        return scene;
    }

    /// <summary>
    /// Keeps a fighter in the fight for the benchmark: tops its health up every frame and, when it has fallen into a
    /// pit, puts the whole ragdoll back where it started, at rest.
    /// </summary>
    sealed class KeepStanding : Behaviour
    {
        const float Fallen = -4f;

        readonly List<Rigidbody2D> bodies = new();
        Fighter? fighter;
        Vector2 start;

        protected internal override void Start()
        {
            fighter = GetComponent<Fighter>();
            var p = Transform.Position;
            start = new Vector2(p.X, p.Y);
            GameObject.GetComponentsInChildren(bodies, includeInactive: true);
        }

        protected internal override void Update()
        {
            if (fighter != null) fighter.HP = Standing;
            var p = Transform.Position;
            if (p.Y > Fallen) return;
            var step = start - new Vector2(p.X, p.Y);
            foreach (var body in bodies)
            {
                body.Position += step;
                body.Velocity = Vector2.Zero;
                body.AngularVelocity = 0f;
            }
            Returns++;
        }
    }

    /// <summary>How often a fighter was put back after a fall, over the run.</summary>
    [ThreadStatic] static int Returns;
}
