using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Ragbout.Content.Dev.TestStage;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Weapons;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Bench;

/// <summary>
/// The AI duel on the test stage, headless: the player fighter on its autopilot against an AI enemy with the same
/// weapon and health, round after round. The benchmark times one simulated second of the duel under way;
/// <see cref="Run"/> (<c>--ai-duel [SEED] [WEAPON] [WARM-UP SECONDS]</c>) plays a practice duel (300 simulated
/// seconds unless told), then ten timed simulated minutes on one core at 60 frames per second, and reports simulated
/// seconds per wall-clock second (target: at least 300), the median fight length and each side's share of the decided
/// fights (a fair AI gives each side 40 % to 60 %).
/// </summary>
public class AiDuelBench
{
    const float Frame = 1f / 60f;
    const int FramesPerSecond = 60;
    const float SimulatedSeconds = 600f;
    const float TargetSpeed = 300f;
    const int WarmUpSeconds = 10;

    /// <summary>
    /// Simulated seconds of a separate practice duel before the timed one. The runtime compiles a method for speed only
    /// after it has been called many times (and with what it learned from those calls), and a duel calls its per-fight
    /// code once a fight: the fastest code is in place after some 50 fights, about five simulated minutes. Without the
    /// practice the timed minutes run slower.
    /// </summary>
    const int RunWarmUpSeconds = 300;

    Scene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = Build(seed: 1, weapon: null);
        for (var i = 0; i < WarmUpSeconds * FramesPerSecond; i++) Advance(scene);
    }

    [GlobalCleanup]
    public void Cleanup() => AiSetup.Duel = false;

    [Benchmark]
    public void OneSimulatedSecond()
    {
        for (var i = 0; i < FramesPerSecond; i++) Advance(scene);
    }

    /// <summary>Ten simulated minutes of the duel with the figures; exit code 1 when a target is missed.</summary>
    public static int Run(string[] args)
    {
        var seed = args.Length > 0 && int.TryParse(args[0], out var s) ? s : 1;
        var weapon = args.Length > 1 ? args[1] : null;
        using (var process = Process.GetCurrentProcess())
            if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows()) process.ProcessorAffinity = 1;
        Engine.Debug.EchoToConsole = false;

        var warmUp = args.Length > 2 && int.TryParse(args[2], out var w) ? Math.Max(0, w) : RunWarmUpSeconds;
        if (warmUp > 0)
        {
            var practice = Build(seed + 1, weapon);
            for (var i = 0; i < warmUp * FramesPerSecond; i++) Advance(practice);
        }
        var scene = Build(seed, weapon);
        var duel = scene.FindObjectOfType<AiDuel>()!;
        var frames = (int)(SimulatedSeconds * FramesPerSecond);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Advance(scene);
        var wall = clock.Elapsed.TotalSeconds;
        AiSetup.Duel = false;

        var speed = SimulatedSeconds / wall;
        var decided = duel.PlayerWins + duel.EnemyWins;
        var playerShare = decided == 0 ? 0.0 : (double)duel.PlayerWins / decided;
        Console.WriteLine($"AI duel, seed {seed}, weapon {weapon ?? "of P1"}, after {warmUp} s of practice: {SimulatedSeconds:0} simulated seconds in {wall:0.00} s on one core" +
            $" = {speed:0} simulated seconds per second (target {TargetSpeed:0})");
        Console.WriteLine($"{duel.Fights} fights: player (autopilot) {duel.PlayerWins}, enemy (AI) {duel.EnemyWins}, {duel.Draws} draws;" +
            $" shares of the decided fights {playerShare:P0} : {1 - playerShare:P0}; median fight {duel.MedianFightLength():0.0} s");
        var fair = playerShare is >= 0.4 and <= 0.6;
        if (speed < TargetSpeed) Console.WriteLine("Missed: slower than the target speed");
        if (!fair) Console.WriteLine("Missed: one side wins more than 60 % of the decided fights");
        return speed >= TargetSpeed && fair ? 0 : 1;
    }

    static Scene Build(int seed, string? weapon)
    {
        Rng.Seed(seed);
        AiSetup.Duel = true;
        FighterArming.EnemyWeaponId = weapon;
        var scene = new Scene();
        Advertising.Use(scene);
        TestStage.Build(scene, new TestStageOptions());
        return scene;
    }

    static void Advance(Scene scene)
    {
        EngineInput.BeginFrame();
        scene.Tick(Frame);
    }
}
