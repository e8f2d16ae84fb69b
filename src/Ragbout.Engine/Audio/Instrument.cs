namespace Ragbout.Engine.Audio;

/// <summary>
/// How a note sounds: its waveform and envelope, its loudness, a pitch slide over each note (end frequency over start
/// frequency: below 1 falls, like a kick drum), the brightness of noise (1 is raw, smaller is duller) and the
/// frequency it plays at for an "x" in a sequencer pattern.
/// </summary>
public sealed record Instrument(
    Waveform Wave,
    Envelope Envelope,
    float Volume = 0.3f,
    float Slide = 1f,
    float Brightness = 1f,
    float Frequency = 220f);
