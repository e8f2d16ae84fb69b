namespace Ragbout.Engine.Audio;

/// <summary>
/// Sounds made from code: tones with a pitch slide, noise bursts, any note of an <see cref="Instrument"/>, and layers
/// mixed together. The same arguments always give the same samples.
/// </summary>
public static class Synth
{
    static readonly string[] NoteNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>A tone sliding from <paramref name="frequency"/> to <paramref name="endFrequency"/> (steady when 0).</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, Waveform wave = Waveform.Sine,
        Envelope? envelope = null, float volume = 0.5f, float endFrequency = 0f)
    {
        var slide = endFrequency > 0f && frequency > 0f ? endFrequency / frequency : 1f;
        return Note(name, new Instrument(wave, envelope ?? Envelope.Pluck(seconds), volume, slide), frequency, seconds);
    }

    /// <summary>A burst of noise; <paramref name="brightness"/> 1 is hiss, lower values thud.</summary>
    public static AudioClip Noise(string name, float seconds, Envelope? envelope = null, float volume = 0.5f, float brightness = 1f) =>
        Note(name, new Instrument(Waveform.Noise, envelope ?? Envelope.Pluck(seconds), volume, 1f, brightness), 0f, seconds);

    /// <summary>One note of an instrument held for <paramref name="seconds"/> (its release rings on after that).</summary>
    public static AudioClip Note(string name, Instrument instrument, float frequency, float seconds)
    {
        var samples = new float[Samples(instrument.Envelope.Duration(seconds))];
        Render(instrument, frequency, seconds, samples, 0, seed: name.Length * 7919 + 17);
        return new AudioClip(name, samples);
    }

    /// <summary>The layers added together, as long as the longest.</summary>
    public static AudioClip Mix(string name, params ReadOnlySpan<AudioClip> layers)
    {
        var length = 0;
        foreach (var l in layers) length = Math.Max(length, l.SampleCount);
        var samples = new float[length];
        foreach (var l in layers)
        {
            var src = l.Samples;
            for (var i = 0; i < src.Length; i++) samples[i] += src[i];
        }
        for (var i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(name, samples);
    }

    /// <summary>The frequency of a note name such as "A4" (440 Hz), "C#5" or "Bb3"; 0 for anything else.</summary>
    public static float Frequency(string note)
    {
        if (note.Length < 2) return 0f;
        var letter = char.ToUpperInvariant(note[0]);
        var semitone = Array.IndexOf(NoteNames, letter.ToString());
        if (semitone < 0) return 0f;
        var rest = note.AsSpan(1);
        if (rest[0] == '#') { semitone++; rest = rest[1..]; }
        else if (rest[0] == 'b') { semitone--; rest = rest[1..]; }
        if (!int.TryParse(rest, out var octave)) return 0f;
        var midi = (octave + 1) * 12 + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    internal static int Samples(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * AudioClip.SampleRate));

    /// <summary>Adds one note into <paramref name="into"/> from <paramref name="offset"/>, wrapping past the end when
    /// <paramref name="wrap"/> (so a loop's last notes ring into its start).</summary>
    internal static void Render(Instrument instrument, float frequency, float held, float[] into, int offset, int seed, bool wrap = false)
    {
        var env = instrument.Envelope;
        var count = Samples(env.Duration(held));
        var duration = count / (float)AudioClip.SampleRate;
        var rng = (uint)seed | 1u;
        var phase = 0.0;
        var filtered = 0f;
        var bright = Math.Clamp(instrument.Brightness, 0.001f, 1f);
        for (var i = 0; i < count; i++)
        {
            var target = offset + i;
            if (target >= into.Length)
            {
                if (!wrap) break;
                target %= into.Length;
            }
            var t = i / (float)AudioClip.SampleRate;
            var gain = env.Gain(t, held);
            if (gain <= 0f && t > held) break;
            float sample;
            if (instrument.Wave == Waveform.Noise)
            {
                rng ^= rng << 13;
                rng ^= rng >> 17;
                rng ^= rng << 5;
                var white = rng / (float)uint.MaxValue * 2f - 1f;
                filtered += bright * (white - filtered);
                sample = filtered;
            }
            else
            {
                var f = instrument.Slide == 1f ? frequency : frequency * MathF.Pow(instrument.Slide, t / duration);
                phase += f / AudioClip.SampleRate;
                phase -= Math.Floor(phase);
                sample = Shape(instrument.Wave, (float)phase);
            }
            into[target] += sample * gain * instrument.Volume;
        }
    }

    static float Shape(Waveform wave, float phase) => wave switch
    {
        Waveform.Square => phase < 0.5f ? 0.7f : -0.7f,
        Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Waveform.Saw => (2f * phase - 1f) * 0.8f,
        _ => MathF.Sin(phase * MathF.Tau),
    };
}
