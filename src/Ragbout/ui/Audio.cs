using Ragbout.Engine;
using Ragbout.Engine.Audio;

namespace Ragbout.UI;

/// <summary>
/// The scene's one audio manager: a table of named sounds, each with its own voice. Everything else plays and stops
/// sounds by name through <see cref="instance"/>. The background music is the entry "ori", started here.
/// </summary>
public sealed class Audio : Behaviour
{
    public const string Music = "ori";
    public const string SecondManagerLog = "More than one AudioManager in the scene";

    // One manager per scene, and each thread runs its own scene (tests run side by side).
    [ThreadStatic] static Audio? current;

    /// <summary>The manager of the running scene: the first one created in it.</summary>
    public static Audio? instance => current.IsAlive() ? current : null;

    /// <summary>The manager registered for <paramref name="scene"/>, if any.</summary>
    public static Audio? Find(Scene scene) => instance is { } a && a.Scene == scene ? a : null;

    /// <summary>The named sounds, in table order; the first entry of a name is the one that plays.</summary>
    public Sound[] sounds = [];

    bool voicesMade;

    protected override void Awake()
    {
        if (Find(Scene) != null)
        {
            Debug.LogError(SecondManagerLog);
            return;
        }
        current = this;
    }

    protected override void OnEnable()
    {
        if (voicesMade) return;
        voicesMade = true;
        for (var i = 0; i < sounds.Length; i++)
        {
            var voice = Scene.CreateObject("Sound_" + i + "_" + sounds[i].name, Transform);
            sounds[i].SetSource(voice.AddComponent<AudioSource>());
        }
        PlaySound(Music);
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    /// <summary>Plays the first entry of that name from its start; an unknown name does nothing.</summary>
    public void PlaySound(string name) => Entry(name)?.Play();

    public void StopSound(string name) => Entry(name)?.Stop();

    /// <summary>Unmutes every entry (the sound setting switched on).</summary>
    public void TurnOnMusic() => MuteAll(false);

    /// <summary>Mutes every entry; muted voices keep playing silently, so the music keeps its place.</summary>
    public void TurnOffMusic() => MuteAll(true);

    /// <summary>The player's volumes: <paramref name="music"/> for the music entry, <paramref name="effects"/> for every other, each 0..1.</summary>
    public void SetVolumes(float music, float effects)
    {
        foreach (var s in sounds) s.SetGain(s.name == Music ? music : effects);
    }

    void MuteAll(bool mute)
    {
        foreach (var s in sounds) s.Mute(mute);
    }

    Sound? Entry(string name)
    {
        foreach (var s in sounds)
            if (s.name == name) return s;
        return null;
    }
}
