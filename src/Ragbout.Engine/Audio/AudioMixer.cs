namespace Ragbout.Engine.Audio;

/// <summary>
/// Sums the playing voices into the sound device's buffer: each voice read at its pitch (interpolated), scaled by
/// its volume (silent but still moving on when muted), looping or ending at the clip's end. Runs on the device's
/// thread; the voice list is shared with the game's thread under a lock.
/// </summary>
internal sealed class AudioMixer
{
    public static readonly AudioMixer Shared = new();

    readonly List<AudioVoice> voices = new();

    public float MasterVolume { get; set; } = 0.8f;

    public void Start(AudioVoice voice)
    {
        lock (voices)
        {
            voice.Position = 0;
            voice.Playing = true;
            if (!voices.Contains(voice)) voices.Add(voice);
        }
    }

    public void Stop(AudioVoice voice)
    {
        lock (voices)
        {
            voice.Playing = false;
            voices.Remove(voice);
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        var master = MasterVolume;
        lock (voices)
        {
            for (var v = voices.Count - 1; v >= 0; v--)
            {
                var voice = voices[v];
                if (!MixVoice(voice, output, master))
                {
                    voice.Playing = false;
                    voices.RemoveAt(v);
                }
            }
        }
        for (var i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    static bool MixVoice(AudioVoice voice, Span<float> output, float master)
    {
        var clip = voice.Clip;
        if (clip == null || !voice.Playing) return false;
        var gain = voice.Mute ? 0f : voice.Volume * master;
        var step = Math.Max(0.01f, voice.Pitch);
        var count = clip.SampleCount;
        var position = voice.Position;
        for (var i = 0; i < output.Length; i++)
        {
            if (position >= count)
            {
                if (!voice.Loop)
                {
                    voice.Position = position;
                    return false;
                }
                position %= count;
            }
            if (gain > 0f) output[i] += clip.SampleAt(position) * gain;
            position += step;
        }
        voice.Position = position;
        return voice.Loop || position < count;
    }
}
