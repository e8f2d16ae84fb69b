namespace Ragbout.Engine.Audio;

/// <summary>
/// The loudness of a note over time: it rises over <see cref="Attack"/> seconds, falls over <see cref="Decay"/> to the
/// <see cref="Sustain"/> level, holds while the note is held, and fades over <see cref="Release"/> after it.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound that dies away over <paramref name="decay"/> seconds (plucks, hits, clicks).</summary>
    public static Envelope Pluck(float decay) => new(0.002f, decay, 0f, 0.01f);

    /// <summary>A held sound with soft edges (pads, hums).</summary>
    public static Envelope Soft(float attack = 0.05f, float release = 0.15f) => new(attack, 0.05f, 0.8f, release);

    /// <summary>The gain in [0, 1] at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Gain(float t, float held)
    {
        if (t < 0f) return 0f;
        if (t >= held)
        {
            var atRelease = Level(held);
            return Release <= 0f ? 0f : MathF.Max(0f, atRelease * (1f - (t - held) / Release));
        }
        return Level(t);
    }

    float Level(float t)
    {
        if (t < Attack) return Attack <= 0f ? 1f : t / Attack;
        t -= Attack;
        if (t < Decay) return 1f - (1f - Sustain) * (Decay <= 0f ? 1f : t / Decay);
        return Sustain;
    }

    /// <summary>Seconds a note held for <paramref name="held"/> seconds sounds in all.</summary>
    public float Duration(float held) => held + MathF.Max(0f, Release);
}
