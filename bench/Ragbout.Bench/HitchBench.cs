using Ragbout.Content.Game;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Bench;

/// <summary>
/// Frame times of the game in a window as a player meets it: from the first picture through the home screen, the
/// first "Fight", the first wave and the first "Next" into the second wave, the autopilot playing; or, with a mode,
/// from the home screen into that mode's automatic play (a duel: its opening, where the drop weapons are made, and
/// the duels after it). Prints the longest frame and the 99th percentile after the first picture, and the worst frames
/// with when they came (run under Xvfb).
/// Usage: --hitches [SECONDS] [WIDTHxHEIGHT] [campaign|survival|duel]
/// </summary>
internal static class HitchBench
{
    /// <summary>The opening seconds reported one by one: a match's start makes most of what it needs then.</summary>
    const int OpeningSeconds = 6;

    public static int Run(string[] args)
    {
        var seconds = args.Length > 0 ? float.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 45f;
        var (w, h) = args.Length > 1 && args[1].Split('x') is [var sw, var sh] ? (int.Parse(sw), int.Parse(sh)) : (1280, 720);
        var mode = args.Length > 2 ? args[2] : GameStartOptions.Campaign;
        if (!GameStartOptions.Modes.Contains(mode))
        {
            Console.Error.WriteLine($"--hitches: no mode named '{mode}'; the modes are {string.Join(", ", GameStartOptions.Modes)}");
            return 2;
        }
        var data = Path.Combine(Path.GetTempPath(), "ragbout-hitch-bench-" + Environment.ProcessId);
        DataFolder.Use(data);
        Rng.Seed(1);
        AiSetup.Autopilot = true;
        var catalogue = GameData.Load(Catalogue.DefaultFolder)!;
        var frames = new List<double>();
        var settings = new HostSettings
        {
            Title = Product.Name, GameCode = [typeof(GameScene).Assembly], AutoplaySeconds = seconds, Width = w, Height = h, FrameTaken = frames.Add,
        };
        var code = GameHost.Run(settings, scene => GameScene.Build(scene, catalogue, new GameStart(seconds, Mode: mode)));
        Directory.Delete(data, recursive: true);
        if (code != 0 || frames.Count < 2) return code;

        // The first picture comes after the start-up; every later frame counts.
        var after = frames.Skip(1).Select(f => f * 1000).ToArray();
        var sorted = after.Order().ToArray();
        var p99 = sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
        Console.WriteLine($"{w}x{h}, {seconds} s of {mode} autoplay: first picture after {frames[0] * 1000:F0} ms; then {after.Length} frames, " +
                          $"longest {sorted[^1]:F1} ms, 99th percentile {p99:F1} ms, median {sorted[sorted.Length / 2]:F1} ms");
        var opening = after.Chunk(60).Take(OpeningSeconds).Select(second => $"{second.Max():F0}");
        Console.WriteLine($"longest frame of each of the first {OpeningSeconds} seconds: {string.Join(" ", opening)} ms");
        var worst = after.Select((ms, i) => (ms, i)).OrderByDescending(f => f.ms).Take(5);
        Console.WriteLine("worst frames: " + string.Join(", ", worst.Select(f => $"{f.ms:F0} ms at frame {f.i + 1} ({(f.i + 1) / 60f:F1} s of game time)")));
        return 0;
    }
}
