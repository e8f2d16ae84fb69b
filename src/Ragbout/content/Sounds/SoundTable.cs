using Ragbout.Content.Skills;
using Ragbout.Engine;
using Ragbout.Engine.Audio;
using Ragbout.UI;

namespace Ragbout.Content.Sounds;

/// <summary>
/// The audio manager's table: the music, the fighters' sounds, the click, and the weapons' shot and burst sounds. The
/// clips are synthesized once per run and shared; each table is fresh, since every entry gets its own voice.
/// </summary>
public static class SoundTable
{
    const float WeaponVolume = 0.7f;

    static readonly Lazy<Clips> Made = new(() => new Clips());

    public static Sound[] Build()
    {
        var c = Made.Value;
        var table = new List<Sound>
        {
            Entry(SoundNames.Music, c.Music, volume: 0.45f, loop: true, spread: 0f),
            Entry(SoundNames.Punch, c.Punch, volume: 0.8f, spread: 0.15f),
            Entry(SoundNames.Hurt, c.Hurt, volume: 0.6f, spread: 0.15f),
            Entry(SoundNames.TrapHurt, c.TrapHurt, volume: 0.7f),
            Entry(SoundNames.Heal, c.Heal, volume: 0.6f),
            Entry(SoundNames.Protect, c.Protect, volume: 0.6f),
            Entry(SoundNames.Freeze, c.Freeze, volume: 0.6f),
            Entry(SoundNames.Power, c.Power, volume: 0.75f),
            Entry(SoundNames.Click, c.Click, volume: 0.5f),
        };
        foreach (var name in SkillSounds.Names) table.Add(Entry(name, SkillSounds.Get(name)!, WeaponVolume));
        return table.ToArray();
    }

    static Sound Entry(string name, AudioClip clip, float volume, bool loop = false, float spread = 0.1f) => new()
    {
        name = name, clip = clip, volume = volume, randomVolum = spread, randomPitch = spread, loop = loop,
    };

    sealed class Clips
    {
        public readonly AudioClip Music = MusicTrack.Make();
        public readonly AudioClip Punch = FighterSounds.Punch();
        public readonly AudioClip Hurt = FighterSounds.Hurt();
        public readonly AudioClip TrapHurt = FighterSounds.TrapHurt();
        public readonly AudioClip Heal = FighterSounds.Heal();
        public readonly AudioClip Protect = FighterSounds.Protect();
        public readonly AudioClip Freeze = FighterSounds.Freeze();
        public readonly AudioClip Power = FighterSounds.Power();
        public readonly AudioClip Click = FighterSounds.Click();
    }

    /// <summary>
    /// The scene's audio manager with the game's sound table. The table is in place before the manager first becomes
    /// active, which is when it gives each sound its voice and starts the music.
    /// </summary>
    public static Audio Manager(Scene scene, Transform parent)
    {
        var holder = scene.CreateObject("Audio Manager", parent);
        holder.SetActive(false);
        var audio = holder.AddComponent<Audio>();
        audio.sounds = Build();
        holder.SetActive(true);
        return audio;
    }
}
