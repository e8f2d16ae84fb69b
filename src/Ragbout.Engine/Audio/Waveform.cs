namespace Ragbout.Engine.Audio;

/// <summary>The basic shape of a synthesized sound.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    /// <summary>Random samples (softened by an instrument's brightness): hits, whooshes, drums.</summary>
    Noise,
}
