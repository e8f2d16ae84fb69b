using Ragbout.Engine;
using Ragbout.Engine.Audio;

namespace Ragbout.UI;

/// <summary>One named entry of the sound table: its clip, base volume and pitch with their random spreads, and its one voice.</summary>
public sealed class Sound
{
    public string name = "";
    public AudioClip? clip;
    public float volume = 0.7f;
    public float pitch = 1f;
    public float randomVolum = 0.1f;
    public float randomPitch = 0.1f;
    public bool loop;
    public AudioSource? source;

    /// <summary>The player's volume for this kind of sound (music or effects), 0..1, on top of the entry's own.</summary>
    float gain = 1f;

    /// <summary>The volume the last play drew, before the player's volume.</summary>
    float drawn;

    public void SetSource(AudioSource audioSource)
    {
        source = audioSource;
        source.Clip = clip;
    }

    /// <summary>Starts the clip from its beginning at a slightly varied volume and pitch.</summary>
    public void Play()
    {
        if (source == null) return;
        source.Loop = loop;
        drawn = volume * (1f + Spread(randomVolum));
        source.Volume = drawn * gain;
        source.Pitch = pitch * (1f + Spread(randomPitch));
        source.Play();
    }

    public void Stop() => source?.Stop();

    /// <summary>Sets the player's volume; a sound that is playing (the music) changes at once.</summary>
    public void SetGain(float value)
    {
        gain = Math.Clamp(value, 0f, 1f);
        if (source != null) source.Volume = drawn * gain;
    }

    public void Mute(bool setMute)
    {
        if (source != null) source.Mute = setMute;
    }

    static float Spread(float width) => Rng.Range(-width / 2f, width / 2f);
}
