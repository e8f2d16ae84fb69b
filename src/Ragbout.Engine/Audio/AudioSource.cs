namespace Ragbout.Engine.Audio;

/// <summary>
/// Plays one clip at a time: <see cref="Play"/> starts it from the beginning (restarting it if it is already
/// playing), <see cref="Stop"/> ends it. Volume, pitch, loop and mute apply at once, also while playing; a muted
/// source keeps playing silently. Sounds run in real time, whatever the game's time scale. Disabling the source
/// stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    readonly AudioVoice voice = new();

    public AudioClip? Clip
    {
        get => voice.Clip;
        set
        {
            if (ReferenceEquals(value, voice.Clip)) return;
            Stop();
            voice.Clip = value;
        }
    }

    /// <summary>In [0, 1].</summary>
    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Speed and pitch factor: 2 plays an octave higher in half the time.</summary>
    public float Pitch
    {
        get => voice.Pitch;
        set => voice.Pitch = Math.Clamp(value, 0.01f, 8f);
    }

    public bool Loop
    {
        get => voice.Loop;
        set => voice.Loop = value;
    }

    public bool Mute
    {
        get => voice.Mute;
        set => voice.Mute = value;
    }

    /// <summary>Starts playing when the source first becomes active.</summary>
    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => voice.Playing;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)(voice.Position / AudioClip.SampleRate);

    protected internal override void Start()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (voice.Clip == null) return;
        AudioDevice.NotePlayback();
        AudioMixer.Shared.Start(voice);
    }

    public void Stop()
    {
        if (voice.Playing) AudioMixer.Shared.Stop(voice);
    }

    protected internal override void Update()
    {
        // Without a device nothing mixes, so the play position moves on here.
        if (voice.Playing && !AudioDevice.IsOpen && !voice.Advance(Engine.Time.UnscaledDeltaTime * AudioClip.SampleRate))
            AudioMixer.Shared.Stop(voice);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
