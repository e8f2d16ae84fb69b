namespace Ragbout.Engine.Audio;

/// <summary>A mono sound in memory, samples in [−1, 1] at <see cref="SampleRate"/>; made by <see cref="Synth"/> or a <see cref="Sequencer"/>.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly float[] samples;

    public AudioClip(string name, float[] samples)
    {
        Name = name;
        this.samples = samples;
    }

    public string Name { get; }

    public ReadOnlySpan<float> Samples => samples;

    public int SampleCount => samples.Length;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => samples.Length / (float)SampleRate;

    /// <summary>The sample at a fractional position, interpolated (0 past the end).</summary>
    internal float SampleAt(double position)
    {
        var i = (int)position;
        if ((uint)i >= (uint)samples.Length) return 0f;
        var next = i + 1 < samples.Length ? samples[i + 1] : 0f;
        return samples[i] + (next - samples[i]) * (float)(position - i);
    }

    public override string ToString() => Name;
}
