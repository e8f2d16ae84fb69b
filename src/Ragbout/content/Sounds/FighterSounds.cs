using Ragbout.Engine.Audio;

namespace Ragbout.Content.Sounds;

/// <summary>The synthesized sounds of the fighters: blows, grunts, trap stings, the three spells, the revival power, and the button click.</summary>
public static class FighterSounds
{
    /// <summary>A low, short thump with a slap of noise on top: a fist or a blunt blade landing.</summary>
    public static AudioClip Punch() => Synth.Mix(SoundNames.Punch,
        Synth.Tone("punch/body", 170f, 0.15f, Waveform.Sine, new Envelope(0.001f, 0.14f, 0f, 0.01f), 0.65f, 42f),
        Synth.Tone("punch/grit", 120f, 0.08f, Waveform.Square, Envelope.Pluck(0.07f), 0.16f, 55f),
        Synth.Noise("punch/slap", 0.04f, Envelope.Pluck(0.035f), 0.4f, 0.45f));

    /// <summary>A throaty falling "oof": a buzzing voice sliding down, with a breath of noise.</summary>
    public static AudioClip Hurt() => Synth.Mix(SoundNames.Hurt,
        Synth.Tone("hurt/voice", 240f, 0.16f, Waveform.Saw, new Envelope(0.015f, 0.09f, 0.55f, 0.09f), 0.32f, 130f),
        Synth.Tone("hurt/chest", 120f, 0.16f, Waveform.Triangle, new Envelope(0.015f, 0.09f, 0.55f, 0.09f), 0.3f, 68f),
        Synth.Noise("hurt/breath", 0.12f, new Envelope(0.01f, 0.1f, 0f, 0.04f), 0.18f, 0.12f));

    /// <summary>A bright electric sting and a buzzing cut over a dull hit: caught by a trap.</summary>
    public static AudioClip TrapHurt() => Synth.Mix(SoundNames.TrapHurt,
        Synth.Tone("hurt2/sting", 1500f, 0.22f, Waveform.Square, Envelope.Pluck(0.21f), 0.16f, 320f),
        Synth.Tone("hurt2/buzz", 95f, 0.28f, Waveform.Saw, new Envelope(0.002f, 0.08f, 0.5f, 0.1f), 0.22f, 62f),
        Synth.Noise("hurt2/sizzle", 0.3f, new Envelope(0.002f, 0.25f, 0f, 0.05f), 0.3f, 0.85f),
        Synth.Tone("hurt2/hit", 150f, 0.12f, Waveform.Sine, Envelope.Pluck(0.11f), 0.45f, 45f));

    /// <summary>A rising, ringing major arpeggio over a soft swell.</summary>
    public static AudioClip Heal() => Synth.Mix(SoundNames.Heal,
        new Sequencer(214f)
            .Track(Bell(0.32f, 0.45f), "C5 E5 G5 C6 E6 - - - . . . . . . . . . .")
            .Track(Bell(0.12f, 0.6f), ". . . G4 - - - - . . . . . . . . . .")
            .Render("heal/arpeggio"),
        Synth.Tone("heal/swell", 520f, 0.55f, Waveform.Sine, Envelope.Soft(0.2f, 0.3f), 0.12f, 1040f));

    /// <summary>A shimmering hum that rises into a bright chord as the shield forms.</summary>
    public static AudioClip Protect() => Synth.Mix(SoundNames.Protect,
        Synth.Tone("protect/low", 220f, 0.55f, Waveform.Triangle, Envelope.Soft(0.12f, 0.3f), 0.26f, 330f),
        Synth.Tone("protect/mid", 330f, 0.55f, Waveform.Sine, Envelope.Soft(0.18f, 0.3f), 0.2f, 495f),
        Synth.Tone("protect/high", 880f, 0.5f, Waveform.Sine, Envelope.Soft(0.25f, 0.3f), 0.08f, 1320f),
        Synth.Noise("protect/air", 0.6f, Envelope.Soft(0.2f, 0.25f), 0.12f, 0.06f));

    /// <summary>Icy: a glassy falling cascade of high notes over a cold hiss.</summary>
    public static AudioClip Freeze() => Synth.Mix(SoundNames.Freeze,
        new Sequencer(300f)
            .Track(Bell(0.22f, 0.35f), "E7 B6 G6 E6 B5 G5 - - . . . . . . . . . . . .")
            .Track(Bell(0.1f, 0.5f), ". E6 . B5 . E5 - - . . . . . . . . . . . .")
            .Render("freeze/cascade"),
        Synth.Noise("freeze/hiss", 0.7f, new Envelope(0.01f, 0.65f, 0f, 0.05f), 0.2f, 0.95f),
        Synth.Tone("freeze/glass", 2600f, 0.5f, Waveform.Sine, Envelope.Pluck(0.48f), 0.07f, 700f));

    /// <summary>A rushing swell of air that ends in a deep boom: the revival power pushing everyone away.</summary>
    public static AudioClip Power() => new Sequencer(150f)
        .Track(new Instrument(Waveform.Noise, new Envelope(0.3f, 0.05f, 0.9f, 0.08f), 0.45f, Brightness: 0.28f), "x - - - . . . . . . . . .")
        .Track(new Instrument(Waveform.Sine, new Envelope(0.25f, 0.05f, 0.9f, 0.05f), 0.12f, Slide: 3f, Frequency: 180f), "x - - - . . . . . . . . .")
        .Track(new Instrument(Waveform.Sine, Envelope.Pluck(0.65f), 0.6f, Slide: 0.3f, Frequency: 110f), ". . . . x - - - - - - . .")
        .Track(new Instrument(Waveform.Noise, Envelope.Pluck(0.5f), 0.4f, Brightness: 0.12f), ". . . . x - - - - . . . .")
        .Render(SoundNames.Power);

    /// <summary>A short soft tick for buttons.</summary>
    public static AudioClip Click() => Synth.Mix(SoundNames.Click,
        Synth.Tone("click/tick", 1800f, 0.035f, Waveform.Triangle, Envelope.Pluck(0.03f), 0.3f, 1200f),
        Synth.Noise("click/snap", 0.015f, Envelope.Pluck(0.012f), 0.15f, 0.7f));

    /// <summary>A struck, ringing note: it fades over <paramref name="ring"/> seconds after its step.</summary>
    static Instrument Bell(float volume, float ring) =>
        new(Waveform.Triangle, new Envelope(0.002f, ring, 0f, ring), volume);
}
