using System.Diagnostics;
using nkast.Aether.Physics2D;
using Ragbout.Content.Game;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Modes.Duel;
using Ragbout.Modes.Survival;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Bench;

/// <summary>
/// The game's scene in two matches, headless, everything on the computer: a survival run on the stage without pits
/// with three enemies and a boss on it (a step-up is forced at once, the player made too tough to fall, an enemy killed
/// every four seconds and brought back as a new one after it), and a duel
/// with loose weapons dropping and being cleared (both fighters too tough to fall). <see cref="Run"/> (<c>--modes</c>)
/// plays 60 seconds of each at 60 frames per second (or <c>--frames N</c>) after a warm-up and reports the median and
/// 99th percentile of a frame's physics plus behaviours, a bare Aether step of the same bodies and joints, the ratio of
/// the totals (target 1.5), the bytes allocated per frame outside the physics library's own growth (target 0) and the
/// measured frames that allocated, with their bytes.
/// </summary>
public static class ModesBench
{
    const float Frame = 1f / 60f;
    const float Step = 0.02f;
    const int WarmUpFrames = 1800;
    const int DefaultFrames = 3600;

    /// <summary>The allocating frames listed after a summary; a longer list ends with how many were left off.</summary>
    const int ListedFrames = 40;
    const float Tough = 1e7f;

    /// <summary>A survival enemy dies every four seconds, about the game's pace with three on the stage.</summary>
    const float KillEvery = 4f;

    /// <summary>The survival stage without pits: a kill zone takes any health, and a fall would end the run.</summary>
    const string SteadyStage = "Meadow Siege";

    /// <summary>
    /// Both matches, or the one named (<c>--modes survival</c>, <c>--modes duel</c>), over <c>--frames N</c> measured
    /// frames (3600 unless given).
    /// </summary>
    public static int Run(string[] args)
    {
        Settings.AllowSleep = false;
        Engine.Debug.EchoToConsole = false;
        string? only = null;
        var frames = DefaultFrames;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] is GameStartOptions.Survival or GameStartOptions.Duel) only = args[i];
            else if (args[i] == "--frames" && i + 1 < args.Length && int.TryParse(args[++i], out var n) && n > 0) frames = n;
            else return Usage();
        }
        var survival = only is null or GameStartOptions.Survival
            ? Measure("survival: three enemies and a boss, one killed every 4 s", GameStartOptions.Survival, StartSurvival, frames) : true;
        var duel = only is null or GameStartOptions.Duel
            ? Measure("duel with loose weapons", GameStartOptions.Duel, StartDuel, frames) : true;
        return survival && duel ? 0 : 1;
    }

    static int Usage()
    {
        Console.Error.WriteLine("usage: --modes [survival|duel] [--frames N]");
        return 2;
    }

    /// <summary>The game with the mode's automatic play, one second in: the match has been started through its buttons.</summary>
    static Scene Game(string mode)
    {
        Rng.Seed(1);
        AiSetup.Autopilot = true;
        var scene = new Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(AutoplaySeconds: 1e6, Mode: mode));
        if (scene.FindObjectOfType<CreateSurvival>() is { } starter) starter.wave = [.. starter.wave.Where(t => t.Name == SteadyStage)];
        for (var i = 0; i < 90; i++) Tick(scene);
        return scene;
    }

    static Action<Scene> StartSurvival(Scene scene)
    {
        var run = scene.FindObjectOfType<LocalForSurvival>()!;
        // As in the game, the first boss comes once the run has made its enemies ahead.
        while (run.MakingAhead) Tick(scene);
        run.sumKills = run.limitOneWave;
        run.timeToCheckEnemys = 0.5f;
        run.cloneTimeCheck = 1f;
        run.GameObject.AddComponent<EnemyCull>().Every = KillEvery;
        return _ => Toughen<PlayerManager>(run.GameObject);
    }

    static Action<Scene> StartDuel(Scene scene)
    {
        var duel = scene.FindObjectOfType<LocalForPVP>()!;
        duel.timecloneBorn = duel.timeToBornWeapon = 2f;
        return _ => Toughen<Fighter>(duel.GameObject);
    }

    /// <summary>These fighters never fall: the match stays in its steady state.</summary>
    static void Toughen<T>(GameObject match) where T : Fighter
    {
        foreach (var f in match.GetComponentsInChildren<T>())
            if (f.HP < Tough) f.HP = Tough;
    }

    static bool Measure(string title, string mode, Func<Scene, Action<Scene>> start, int frames)
    {
        var scene = Game(mode);
        var keep = start(scene);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            keep(scene);
            Tick(scene);
        }
        var raw = AetherMirror.Of(scene.Physics.Simulation);
        var engine = new double[frames];
        var bare = new double[frames];
        var outside = new long[frames];
        var toMicros = 1e6 / Stopwatch.Frequency;
        for (var i = 0; i < frames; i++)
        {
            keep(scene);
            EngineInput.BeginFrame();
            var stepsBefore = scene.Clock.FixedTime;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var inLibrary = scene.Physics.LibraryStepBytes;
            var t = Stopwatch.GetTimestamp();
            scene.Tick(Frame);
            engine[i] = (Stopwatch.GetTimestamp() - t) * toMicros;
            outside[i] = GC.GetAllocatedBytesForCurrentThread() - allocated - (scene.Physics.LibraryStepBytes - inLibrary);
            var steps = (int)Math.Round((scene.Clock.FixedTime - stepsBefore) / Step);
            raw.Follow();
            t = Stopwatch.GetTimestamp();
            for (var s = 0; s < steps; s++) raw.World.Step(Step);
            bare[i] = (Stopwatch.GetTimestamp() - t) * toMicros;
        }
        EngineInput.Simulation.Reset();
        AiSetup.Autopilot = false;
        var world = scene.Physics.Simulation;
        var ratio = engine.Sum() / bare.Sum();
        Console.WriteLine($"{title}: {frames} frames of 1/60 s ({world.BodyList.Count} bodies, {world.JointList.Count} joints)");
        Console.WriteLine($"  physics + behaviours: median {Percentile(engine, 0.5):0.0} µs, p99 {Percentile(engine, 0.99):0.0} µs");
        Console.WriteLine($"  bare Aether steps:    median {Percentile(bare, 0.5):0.0} µs, p99 {Percentile(bare, 0.99):0.0} µs; ratio of totals {ratio:0.00} (target 1.5)");
        Console.WriteLine($"  allocated by the engine and the game: {outside.Sum() / (double)frames:0.0} B per frame, {outside.Count(b => b > 0)} frames allocating, largest {outside.Max()} B (target 0)");
        ListAllocating(outside);
        return ratio <= 1.5 && outside.Sum() == 0;
    }

    /// <summary>The measured frames that allocated, counted from 0, as "frame: bytes".</summary>
    static void ListAllocating(long[] outside)
    {
        var allocating = Enumerable.Range(0, outside.Length).Where(i => outside[i] > 0).ToArray();
        if (allocating.Length == 0) return;
        var listed = string.Join(", ", allocating.Take(ListedFrames).Select(i => $"{i}: {outside[i]}"));
        var more = allocating.Length > ListedFrames ? $" and {allocating.Length - ListedFrames} more" : "";
        Console.WriteLine($"  allocating frames (frame: bytes): {listed}{more}");
    }

    static void Tick(Scene scene)
    {
        EngineInput.BeginFrame();
        scene.Tick(Frame);
    }

    static double Percentile(double[] values, double p)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[(int)Math.Min(sorted.Length - 1, Math.Round(p * (sorted.Length - 1)))];
    }
}
