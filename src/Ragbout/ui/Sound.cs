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
        source.Volume = volume * (1f + Spread(randomVolum));
        source.Pitch = pitch * (1f + Spread(randomPitch));
        source.Play();
    }

    public void Stop() => source?.Stop();

    public void Mute(bool setMute)
    {
        if (source != null) source.Mute = setMute;
    }

    static float Spread(float width) => Rng.Range(-width / 2f, width / 2f);
}
