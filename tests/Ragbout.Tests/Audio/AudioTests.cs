/*
 * Checks the audio engine in memory, without a sound device. The first two tests start a voice on
 * an AudioMixer, mix into plain float buffers and read the result, so the buffer length decides
 * how far playback gets. The third renders a short sequenced loop and checks its length, its
 * wrapped tail and the note frequencies.
 */
using Ragbout.Engine.Audio;

namespace Ragbout.Tests.AudioSystem;

public class AudioTests
{
    /// <summary>
    /// Sample i holds i / samples, so an output value tells which position of the clip it came
    /// from; the first sample is 0.
    /// </summary>
    static AudioClip Ramp(int samples)
    {
        var data = new float[samples];
        for (var i = 0; i < samples; i++) data[i] = i / (float)samples;
        return new AudioClip("ramp", data);
    }

    [Theory]
    [InlineData(1f, false, 100, 100, false)]  // plays once through its 100 samples
    [InlineData(2f, false, 100, 50, false)]   // twice the pitch, half the time
    [InlineData(1f, true, 100, 250, true)]    // a loop keeps going
    public void The_mixer_plays_a_voice_at_its_pitch_and_ends_or_loops(float pitch, bool loop, int clipSamples, int mixed, bool stillPlaying)
    {
        var mixer = new AudioMixer();
        var voice = new AudioVoice { Clip = Ramp(clipSamples), Pitch = pitch, Loop = loop };
        mixer.Start(voice);
        var output = new float[mixed];

        mixer.Mix(output);
        Assert.Equal(stillPlaying, voice.Playing);
        if (!stillPlaying)
        {
            // The buffer still holds the first mix, so this passes only if the mixer overwrites it
            // with silence after the voice has ended.
            mixer.Mix(output);
            Assert.All(output, s => Assert.Equal(0f, s));
        }
    }

    [Fact]
    public void A_muted_voice_is_silent_but_keeps_its_place()
    {
        var mixer = new AudioMixer { MasterVolume = 1f };
        var voice = new AudioVoice { Clip = Ramp(100), Loop = true, Mute = true };
        mixer.Start(voice);
        var output = new float[60];

        mixer.Mix(output);
        Assert.All(output, s => Assert.Equal(0f, s));

        voice.Mute = false;
        mixer.Mix(output);
        // The muted mix used up 60 of the 100 samples, so the next one is sample 60, worth 60 /
        // 100 = 0.6.
        Assert.Equal(0.6f, output[0], 3);
    }

    [Fact]
    public void A_sequenced_loop_is_exactly_its_steps_long_and_its_last_note_rings_into_the_start()
    {
        var bass = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.05f, 0.5f, 0.5f), Volume: 0.5f);
        var clip = new Sequencer(120, 4).Track(bass, ". . . C3").Render("loop");

        Assert.Equal((int)MathF.Ceiling(4 * 0.125f * AudioClip.SampleRate), clip.SampleCount);
        var start = clip.Samples[..2000].ToArray();
        // The first three steps are rests, so sound here can only be the tail of C3 from the last
        // step, wrapped round to the start.
        Assert.Contains(start, s => MathF.Abs(s) > 0.01f);
        Assert.Equal(440f, Synth.Frequency("A4"), 2);
        Assert.Equal(261.63f, Synth.Frequency("C4"), 1);
        Assert.Equal(Synth.Frequency("C#4"), Synth.Frequency("Db4"), 2);
    }
}
