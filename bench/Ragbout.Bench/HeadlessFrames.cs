using System.Diagnostics;
using Ragbout.Engine;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Bench;

/// <summary>The headless frame loop of the simulated-time benchmarks: 60 frames a second, timed on one core.</summary>
internal static class HeadlessFrames
{
    public const float Frame = 1f / 60f;
    public const int PerSecond = 60;

    /// <summary>One frame: the input's frame begins, then the scene steps.</summary>
    public static void Advance(Scene scene)
    {
        EngineInput.BeginFrame();
        scene.Tick(Frame);
    }

    /// <summary>Steps <paramref name="scene"/> through <paramref name="frames"/> frames.</summary>
    public static void Play(Scene scene, int frames)
    {
        for (var i = 0; i < frames; i++) Advance(scene);
    }

    /// <summary>
    /// Readies a timed run: pins the process to one core and keeps the game's log lines off the console; returns the
    /// seed the first argument names (1 unless told).
    /// </summary>
    public static int StartTimedRun(string[] args)
    {
        using (var process = Process.GetCurrentProcess())
            if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows()) process.ProcessorAffinity = 1;
        return StartStudy(args);
    }

    /// <summary>Readies a run whose speed is not measured: the game's log lines stay off the console; returns the seed the first argument names (1 unless told).</summary>
    public static int StartStudy(string[] args)
    {
        Engine.Debug.EchoToConsole = false;
        return args.Length > 0 && int.TryParse(args[0], out var s) ? s : 1;
    }
}
