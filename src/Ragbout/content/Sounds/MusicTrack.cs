using Ragbout.Engine.Audio;

namespace Ragbout.Content.Sounds;

/// <summary>
/// "ori", the fight music: eight bars in A minor at 128 beats per minute (Am F C G Am F G E) with four-on-the-floor
/// drums, a driving bass, a square-wave lead and a soft chord pad. The clip loops without a seam.
/// </summary>
public static class MusicTrack
{
    const float Tempo = 128f;

    static readonly string[] Chords = ["Am", "F", "C", "G", "Am", "F", "G", "E"];

    static readonly string[] Lead =
    [
        "A4 . C5 . E5 . D5 C5 D5 - C5 . A4 . G4 .",
        "A4 - - . F4 . A4 . C5 - A4 . G4 . F4 .",
        "G4 . C5 . E5 . G5 . E5 - D5 . C5 . D5 .",
        "B4 - - . D5 . G4 . B4 - D5 . G5 - - .",
        "A5 . G5 . E5 . A5 . G5 E5 D5 . C5 . D5 .",
        "C5 - - . A4 . C5 . F5 - E5 . D5 . C5 .",
        "D5 . B4 . G4 . B4 . D5 . G5 . F5 . D5 .",
        "E5 - - . B4 . G#4 . B4 . D5 . E5 - - .",
    ];

    const string Kick = "x . . . x . . . x . . . x . . x";
    const string LastKick = "x . . . x . . . x . . . x . x x";
    const string Snare = ". . . . x . . . . . . . x . . .";
    const string Fill = ". . . . x . . . x . x x x x x x";
    const string Hat = "x . x . x . x x x . x . x . x x";

    public static AudioClip Make() => new Sequencer(Tempo)
        .Track(new Instrument(Waveform.Sine, Envelope.Pluck(0.16f), 0.5f, Slide: 0.3f, Frequency: 140f), Bars(Kick, LastKick))
        .Track(new Instrument(Waveform.Noise, Envelope.Pluck(0.14f), 0.26f, Brightness: 0.5f), Bars(Snare, Fill))
        .Track(new Instrument(Waveform.Triangle, Envelope.Pluck(0.08f), 0.14f, Slide: 0.6f, Frequency: 190f), Bars(Snare, Fill))
        .Track(new Instrument(Waveform.Noise, Envelope.Pluck(0.025f), 0.07f, Brightness: 1f), Bars(Hat, Hat))
        .Track(new Instrument(Waveform.Saw, new Envelope(0.004f, 0.12f, 0.35f, 0.04f), 0.2f), Bass())
        .Track(new Instrument(Waveform.Square, new Envelope(0.005f, 0.12f, 0.45f, 0.06f), 0.09f), string.Join(' ', Lead))
        .Track(Pad, Chord(0))
        .Track(Pad, Chord(1))
        .Track(Pad, Chord(2))
        .Render(SoundNames.Music);

    static readonly Instrument Pad = new(Waveform.Triangle, Envelope.Soft(0.25f, 0.3f), 0.05f);

    /// <summary>The same drum bar seven times and its variation in the eighth bar.</summary>
    static string Bars(string bar, string lastBar) => string.Join(' ', Enumerable.Repeat(bar, Chords.Length - 1).Append(lastBar));

    /// <summary>Eighth notes on the chord's root, jumping an octave on the off-beats.</summary>
    static string Bass() => string.Join(' ', Chords.Select(c =>
    {
        var low = Root(c) + "2";
        var high = Root(c) + "3";
        return $"{low} - {low} {high} . {low} {high} . {low} - {low} {high} . {low} {high} {high}";
    }));

    /// <summary>One voice of the pad: the chord's <paramref name="voice"/>-th note held through the bar.</summary>
    static string Chord(int voice) => string.Join(' ', Chords.Select(c => Voicing(c)[voice] + " - - - - - - - - - - - - - - -"));

    static string Root(string chord) => chord.TrimEnd('m');

    static string[] Voicing(string chord) => chord switch
    {
        "Am" => ["A3", "C4", "E4"],
        "F" => ["F3", "A3", "C4"],
        "C" => ["G3", "C4", "E4"],
        "G" => ["G3", "B3", "D4"],
        _ => ["G#3", "B3", "E4"],
    };
}
