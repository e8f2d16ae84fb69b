/*
 * Checks the small components that play a sound when an object becomes active or a button is
 * clicked. The constructor sets up a manager with one sound, "whirr", and the tests watch its
 * source through Voice. Carrier adds the effect under test and ticks once, so the effect has
 * started by the time it returns.
 */
using Ragbout.Engine;
using Ragbout.Engine.Audio;
using Ragbout.UI;

namespace Ragbout.Tests.UI;

using Audio = Ragbout.UI.Audio;

public sealed class SoundTriggerTests : ResetsProcessState, IDisposable
{
    const float Frame = 0.02f;

    readonly Scene scene = new();
    readonly Audio audio;

    public SoundTriggerTests()
    {
        var go = scene.CreateObject("AudioManager");
        // Inactive until the table is assigned, so the manager finds its sound when it is
        // activated.
        go.SetActive(false);
        audio = go.AddComponent<Audio>();
        // Four seconds of samples outlast the few 0.02 s ticks of a test, so silence means a stop
        // and not the clip's end.
        audio.sounds = [new Sound { name = "whirr", clip = new AudioClip("whirr", new float[AudioClip.SampleRate * 4]) }];
        go.SetActive(true);
    }

    public void Dispose()
    {
        scene.Destroy(audio.GameObject);
        scene.Tick(Frame);
    }

    AudioSource Voice => audio.sounds[0].source!;

    GameObject Carrier<T>() where T : activelAudioEffect, new()
    {
        var go = scene.CreateObject("Saw");
        // The name is set before the tick below, since the effect looks its sound up when it
        // starts.
        go.AddComponent<T>().nameAudio = "whirr";
        scene.Tick(Frame);
        return go;
    }

    [Fact]
    public void An_effect_sound_plays_at_the_first_activation_only()
    {
        var saw = Carrier<activelAudioEffect>();
        Assert.True(Voice.IsPlaying);

        // Stopped by hand, so that sound after the second activation could only come from a new
        // trigger.
        Voice.Stop();
        saw.SetActive(false);
        saw.SetActive(true);
        scene.Tick(Frame);

        Assert.False(Voice.IsPlaying);
    }

    [Fact]
    public void The_ending_effect_sound_stops_whenever_its_object_goes_inactive()
    {
        var saw = Carrier<ActivelAudioEffect2>();
        Assert.True(Voice.IsPlaying);

        saw.SetActive(false);

        // No tick follows SetActive, so the stop has to happen during the deactivation itself.
        Assert.False(Voice.IsPlaying);
    }

    [Fact]
    public void Without_a_manager_the_triggers_log_their_lines_and_play_nothing()
    {
        scene.Destroy(audio.GameObject);
        scene.Tick(Frame);
        // Capture starts after the manager is gone and before the triggers run their first tick,
        // which is when they log.
        using var log = Debug.Capture();

        Carrier<activelAudioEffect>();
        scene.CreateObject("Button").AddComponent<AudioUI>().nameAudio1 = "whirr";
        scene.Tick(Frame);

        Assert.Contains("No found Audio Manager", log.Lines);
        Assert.Contains("No found any Source", log.Lines);
    }

    [Fact]
    public void A_button_sound_plays_on_each_click()
    {
        var button = scene.CreateObject("Button").AddComponent<AudioUI>();
        button.nameAudio1 = "whirr";
        scene.Tick(Frame);

        button.onClick();

        Assert.True(Voice.IsPlaying);
    }
}
