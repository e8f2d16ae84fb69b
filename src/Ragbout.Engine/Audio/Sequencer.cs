namespace Ragbout.Engine.Audio;

/// <summary>
/// A small step sequencer for music loops and jingles. Each track is an instrument and a pattern of
/// space-separated steps: a note name ("C4", "F#3", "Bb2") starts a note, "x" hits the instrument's own frequency,
/// "-" holds the previous note one more step and "." is a rest. All tracks are rendered into one clip whose length is
/// the longest pattern; notes still ringing at the end wrap round to the start, so the clip loops without a seam.
/// </summary>
public sealed class Sequencer(float beatsPerMinute, int stepsPerBeat = 4)
{
    readonly List<(Instrument instrument, string[] steps)> tracks = new();

    public float StepSeconds => 60f / (beatsPerMinute * stepsPerBeat);

    public Sequencer Track(Instrument instrument, string pattern)
    {
        tracks.Add((instrument, pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        return this;
    }

    /// <summary>Renders the loop; an unknown step is logged and played as a rest.</summary>
    public AudioClip Render(string name)
    {
        var steps = 0;
        foreach (var (_, s) in tracks) steps = Math.Max(steps, s.Length);
        var step = StepSeconds;
        var samples = new float[Synth.Samples(steps * step)];
        var seed = 1;
        foreach (var (instrument, pattern) in tracks)
        {
            for (var i = 0; i < pattern.Length; i++)
            {
                var token = pattern[i];
                if (token is "." or "-") continue;
                var frequency = token == "x" ? instrument.Frequency : Synth.Frequency(token);
                if (frequency <= 0f)
                {
                    Debug.LogWarning($"Sequence '{name}': step '{token}' is not a note, played as a rest");
                    continue;
                }
                var length = 1;
                while (i + length < pattern.Length && pattern[i + length] == "-") length++;
                Synth.Render(instrument, frequency, length * step, samples, (int)(i * step * AudioClip.SampleRate), seed++, wrap: true);
            }
        }
        for (var i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(name, samples);
    }
}
