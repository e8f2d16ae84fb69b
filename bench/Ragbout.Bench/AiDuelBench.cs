using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Ragbout.Content.Dev.TestStage;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Weapons;

namespace Ragbout.Bench;

/// <summary>
/// The AI duel on the test stage, headless: the player fighter on its autopilot against an AI enemy with the same
/// weapon and health, round after round. The benchmark times one simulated second of the duel under way;
/// <see cref="Run"/> (<c>--ai-duel [SEED] [WEAPON] [WARM-UP SECONDS] [--tally]</c>) plays a practice duel (300 simulated
/// seconds unless told), then ten timed simulated minutes on one core at 60 frames per second, and reports simulated
/// seconds per wall-clock second (target: at least 300), the median fight length and each side's share of the decided
/// fights (a fair AI gives each side 40 % to 60 %); with --tally, what each side did with its weapon (<see cref="AiDuelTally"/>).
/// With <c>--mirror</c> (anywhere after <c>--ai-duel</c>) the enemy side is the duel's P2 on the same autopilot as P1,
/// each through its own stick and buttons, on the mirrored stage and swapping sides every other pair of rounds: what
/// one side wins more then comes from the fighters' and weapons' code of its side, not from how it is played.
/// </summary>
public class AiDuelBench
{
    const int FramesPerSecond = HeadlessFrames.PerSecond;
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
        scene = Build(seed: 1, weapon: null, mirror: false);
        HeadlessFrames.Play(scene, WarmUpSeconds * FramesPerSecond);
    }

    [GlobalCleanup]
    public void Cleanup() => AiSetup.Duel = false;

    [Benchmark]
    public void OneSimulatedSecond()
    {
        HeadlessFrames.Play(scene, FramesPerSecond);
    }

    /// <summary>Ten simulated minutes of the duel with the figures; exit code 1 when a target is missed.</summary>
    public static int Run(string[] args)
    {
        var mirror = args.Contains(MirrorOption);
        args = args.Where(a => a != MirrorOption).ToArray();
        // The tally is a study of the play, not a timing: it runs on any core, so that several can run at once.
        var tallied = args.Contains("--tally");
        var seed = tallied ? HeadlessFrames.StartStudy(args) : HeadlessFrames.StartTimedRun(args);
        var weapon = args.Length > 1 ? args[1] : null;

        var warmUp = args.Length > 2 && int.TryParse(args[2], out var w) ? Math.Max(0, w) : RunWarmUpSeconds;
        if (warmUp > 0)
        {
            var practice = Build(seed + 1, weapon, mirror);
            HeadlessFrames.Play(practice, warmUp * FramesPerSecond);
        }
        var scene = Build(seed, weapon, mirror);
        var duel = scene.FindObjectOfType<AiDuel>()!;
        var tally = tallied ? scene.CreateObject("Duel Tally").AddComponent<AiDuelTally>() : null;
        var frames = (int)(SimulatedSeconds * FramesPerSecond);
        var clock = Stopwatch.StartNew();
        HeadlessFrames.Play(scene, frames);
        var wall = clock.Elapsed.TotalSeconds;
        AiSetup.Duel = false;

        var speed = SimulatedSeconds / wall;
        var decided = duel.PlayerWins + duel.EnemyWins;
        var playerShare = decided == 0 ? 0.0 : (double)duel.PlayerWins / decided;
        var (first, second) = mirror ? ("P1 (autopilot)", "P2 (autopilot)") : ("player (autopilot)", "enemy (AI)");
        Console.WriteLine($"{(mirror ? "Mirror duel" : "AI duel")}, seed {seed}, weapon {weapon ?? "of P1"}, after {warmUp} s of practice: {SimulatedSeconds:0} simulated seconds in {wall:0.00} s on one core" +
            $" = {speed:0} simulated seconds per second (target {TargetSpeed:0})");
        Console.WriteLine($"{duel.Fights} fights: {first} {duel.PlayerWins}, {second} {duel.EnemyWins}, {duel.Draws} draws;" +
            $" shares of the decided fights {playerShare:P0} : {1 - playerShare:P0}; median fight {duel.MedianFightLength():0.0} s");
        tally?.Report(duel.Fights);
        var fair = playerShare is >= 0.4 and <= 0.6;
        if (speed < TargetSpeed) Console.WriteLine("Missed: slower than the target speed");
        if (!fair) Console.WriteLine("Missed: one side wins more than 60 % of the decided fights");
        return speed >= TargetSpeed && fair ? 0 : 1;
    }

    const string MirrorOption = "--mirror";

    static Scene Build(int seed, string? weapon, bool mirror)
    {
        Rng.Seed(seed);
        AiSetup.Duel = true;
        FighterArming.EnemyWeaponId = weapon;
        var scene = new Scene();
        Advertising.Use(scene);
        TestStage.Build(scene, new TestStageOptions { Duel = mirror });
        return scene;
    }
}
