namespace Ragbout.Engine.Audio;

/// <summary>One playing sound of an audio source, as the mixer sees it. Written by the game's thread, read by the sound device's.</summary>
internal sealed class AudioVoice
{
    public volatile AudioClip? Clip;
    public volatile bool Playing;
    public volatile bool Loop;
    public volatile bool Mute;
    public float Volume = 1f;
    public float Pitch = 1f;
    public double Position;

    /// <summary>Moves the play position on by <paramref name="samples"/> samples at the voice's pitch; false once a
    /// non-looping sound has ended.</summary>
    public bool Advance(double samples)
    {
        var clip = Clip;
        if (clip == null || clip.SampleCount == 0) return false;
        Position += samples * Math.Max(0.01f, Pitch);
        if (Position < clip.SampleCount) return true;
        if (!Loop) return false;
        Position %= clip.SampleCount;
        return true;
    }
}
