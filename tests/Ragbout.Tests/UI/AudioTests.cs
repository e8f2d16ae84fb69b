/*
 * Tests the sound manager: one voice per table entry, playing and stopping by name, muting and the
 * single shared instance. Manager builds it from a table of silent clips, and tests then inspect
 * the voice stored in each entry's source. Time passes only when the scene is ticked. Dispose
 * removes a manager after each test, because Audio.instance is static and outlives the scene.
 */
using Ragbout.Engine;
using Ragbout.Engine.Audio;
using Ragbout.UI;

namespace Ragbout.Tests.UI;

using Audio = Ragbout.UI.Audio;

public sealed class AudioTests : ResetsProcessState, IDisposable
{
    const float Frame = 0.02f;

    readonly Scene scene = new();

    public void Dispose()
    {
        scene.Destroy(scene.FindObjectOfType<Audio>()?.GameObject);
        // Destroy takes effect at the end of a frame, so without this tick the manager would still
        // be alive when the next test begins.
        scene.Tick(Frame);
    }

    static AudioClip Clip(string name) => new(name, new float[AudioClip.SampleRate]);

    static Sound Entry(string name, bool loop = false) => new() { name = name, clip = Clip(name), loop = loop };

    /// <summary>
    /// Adds the component to an inactive object, so the table is filled before activation wakes the
    /// manager and it reads its entries.
    /// </summary>
    Audio Manager(params Sound[] sounds)
    {
        var go = scene.CreateObject("AudioManager");
        go.SetActive(false);
        var audio = go.AddComponent<Audio>();
        audio.sounds = sounds;
        go.SetActive(true);
        return audio;
    }

    void Run(int frames)
    {
        for (var i = 0; i < frames; i++) scene.Tick(Frame);
    }

    [Fact]
    public void Each_entry_gets_its_own_voice_and_the_music_starts_looping()
    {
        var audio = Manager(Entry("punch"), Entry("ori", loop: true));

        // A voice's name holds the entry's index as well as its name, which keeps entries with
        // equal names apart.
        Assert.Equal(new[] { "Sound_0_punch", "Sound_1_ori" }, audio.Transform.Children.Select(c => c.GameObject.Name));
        Assert.False(audio.sounds[0].source!.IsPlaying);
        // Nothing has called PlaySound yet: "ori" is started by the manager itself, "punch" is
        // not.
        Assert.True(audio.sounds[1].source!.IsPlaying);
        Assert.True(audio.sounds[1].source!.Loop);
        Assert.Same(audio, Audio.instance);
    }

    [Fact]
    public void Of_two_entries_with_one_name_only_the_first_is_played_or_stopped()
    {
        var audio = Manager(Entry("hit"), Entry("hit"));
        var (first, second) = (audio.sounds[0].source!, audio.sounds[1].source!);

        audio.PlaySound("hit");
        Assert.True(first.IsPlaying);
        Assert.False(second.IsPlaying);

        // Started directly on its voice, since PlaySound finds only the first entry of that name.
        second.Play();
        audio.StopSound("hit");
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void Playing_a_sound_that_is_still_playing_restarts_it_on_the_same_voice()
    {
        var audio = Manager(Entry("ori", loop: true));
        var voice = audio.sounds[0].source!;
        // Ten frames of 0.02 are 0.2 seconds, so the position is clearly past 0.1 and the later 0
        // can come only from a restart.
        Run(10);
        Assert.True(voice.Time > 0.1f);

        audio.PlaySound("ori");

        Assert.True(voice.IsPlaying);
        Assert.Equal(0f, voice.Time);
        Assert.Same(voice, audio.sounds[0].source);
    }

    [Fact]
    public void A_sound_played_while_muted_plays_silently_until_the_sound_is_switched_on()
    {
        var audio = Manager(Entry("ori", loop: true), Entry("punch"));
        // Muting does not stop anything: voices keep running, and one started from now on is muted
        // as well.
        audio.TurnOffMusic();

        audio.PlaySound("punch");

        var punch = audio.sounds[1].source!;
        Assert.True(punch.IsPlaying);
        Assert.True(punch.Mute);
        Assert.True(audio.sounds[0].source!.IsPlaying);
        audio.TurnOnMusic();
        Assert.All(audio.sounds, s => Assert.False(s.source!.Mute));
    }

    [Fact]
    public void Unknown_names_and_an_empty_table_are_ignored_without_a_word()
    {
        // Capturing starts before the manager is built, so a complaint about the missing "ori" at
        // start-up would be caught too.
        using var log = Debug.Capture();
        var audio = Manager();

        audio.PlaySound("ori");
        audio.StopSound("nothing");

        Assert.Empty(audio.Transform.Children);
        Assert.DoesNotContain(log.Lines, l => l.Contains("Audio", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_second_manager_in_the_scene_is_logged_and_the_first_keeps_serving()
    {
        var first = Manager(Entry("ori", loop: true));
        // Opened after the first manager exists, so the captured line must come from creating the
        // second.
        using var log = Debug.Capture();

        Manager(Entry("ori", loop: true));

        Assert.Contains(Audio.SecondManagerLog, log.Lines);
        Assert.Same(first, Audio.instance);
    }

    [Fact]
    public void Each_play_varies_volume_and_pitch_within_half_the_spread_either_way()
    {
        var audio = Manager(Entry("punch"));
        var voice = audio.sounds[0].source!;
        // Volume and pitch differ from play to play, so many plays are sampled. The bounds are 0.7
        // ± 0.035 and 1 ± 0.05, that is 5 percent of the middle value either way.
        for (var i = 0; i < 200; i++)
        {
            audio.PlaySound("punch");
            Assert.InRange(voice.Volume, 0.665f, 0.735f);
            Assert.InRange(voice.Pitch, 0.95f, 1.05f);
        }
    }
}
