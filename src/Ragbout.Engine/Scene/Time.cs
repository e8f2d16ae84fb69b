namespace Ragbout.Engine;

/// <summary>The clock of one scene: frame time (scaled and unscaled), the fixed physics step, the time scale.</summary>
public sealed class SceneClock
{
    /// <summary>Physics steps at most per frame: a long frame drops the rest instead of spiralling.</summary>
    public const int MaxStepsPerFrame = 8;

    /// <summary>Slack when comparing deadlines, so that frame times written as floats (0.02f) meet them on the expected frame.</summary>
    internal const double Epsilon = 1e-5;

    double time, unscaledTime, fixedTime, accumulator;
    float timeScale = 1f;

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public bool InFixedStep { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>Scaled seconds since the scene started.</summary>
    public double TimeSinceStart => time;
    public double UnscaledTimeSinceStart => unscaledTime;
    public double FixedTime => fixedTime;

    /// <summary>True once the scaled time has come to <paramref name="deadline"/> (seconds since the start), as a delayed destroy meets it.</summary>
    public bool Reached(double deadline) => time + Epsilon >= deadline;

    /// <summary>Starts a frame that lasted <paramref name="unscaledSeconds"/> of real time and returns how many physics steps it needs.</summary>
    internal int BeginFrame(float unscaledSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledSeconds;
        DeltaTime = unscaledSeconds * timeScale;
        unscaledTime += unscaledSeconds;
        time += DeltaTime;
        accumulator += DeltaTime;
        var steps = (int)((accumulator + Epsilon) / FixedDeltaTime);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            accumulator = steps * FixedDeltaTime;
        }
        return steps;
    }

    internal void BeginFixedStep() => InFixedStep = true;

    internal void EndFixedStep()
    {
        InFixedStep = false;
        accumulator -= FixedDeltaTime;
        if (accumulator < 0) accumulator = 0;
        fixedTime += FixedDeltaTime;
    }

}

/// <summary>The running scene's clock, read the way the game's scripts read it.</summary>
public static class Time
{
    [ThreadStatic] static SceneClock? current;
    static SceneClock Clock => current ??= new SceneClock();

    internal static void Use(SceneClock clock) => current = clock;

    /// <summary>Scaled frame time; equal to the fixed step inside a physics step.</summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
    public static float Now => (float)Clock.TimeSinceStart;
    public static float UnscaledNow => (float)Clock.UnscaledTimeSinceStart;
    public static float FixedNow => (float)Clock.FixedTime;
    public static int FrameCount => Clock.FrameCount;
}
