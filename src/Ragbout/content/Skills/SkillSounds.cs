/*
 * Keeps a table of recipes that turn a sound name into a synthesized clip, and makes each clip at
 * most once. A caller passes one of the name constants to Get, which looks in the cache of
 * finished clips first, then in this class's recipes, then in those of EffectSounds, and stores
 * what the recipe returns. Cache and lookup run under one lock, so callers on several threads
 * share the same clip. Names lists the keys of both recipe tables without making any sound, so it
 * can be read before anything is synthesized.
 */
using Ragbout.Engine.Audio;
using Ragbout.UI;

namespace Ragbout.Content.Skills;

/// <summary>
/// The synthesized sounds of the weapons' skills and of their bursts, made once on first use. The weapon plays its
/// shot sound by name through the audio manager; a burst plays its own sound when it appears.
/// </summary>
public static class SkillSounds
{
    /// <summary>
    /// These strings are the lookup keys, and the recipes also use them as clip names and as
    /// prefixes for their layers, such as "skill/gunshot/crack". Each must stay different from the
    /// others: the table below is filled by index, so a repeated key would silently replace the
    /// earlier recipe instead of throwing. A new constant needs a recipe as well, or Get returns
    /// null for it.
    /// </summary>
    public const string Gunshot = "skill/gunshot";
    public const string RocketLaunch = "skill/rocket";
    public const string CoinShot = "skill/coin";
    public const string Squirt = "skill/squirt";
    public const string Splash = "skill/splash";
    public const string Whoosh = "skill/whoosh";
    public const string Whirl = "skill/whirl";
    public const string BowTwang = "skill/bow";
    public const string Throw = "skill/throw";
    public const string FusePin = "skill/pin";
    public const string Trumpet = "skill/trumpet";
    public const string Thunder = "skill/thunder";
    public const string MeteorCall = "skill/meteor";
    public const string BigBlast = "skill/blast";
    public const string SmallHit = "skill/hit";
    public const string CoinBurst = "skill/coin-burst";
    public const string PaperPop = "skill/paper";
    public const string WoodHit = "skill/wood";
    public const string WeaponClang = "weapon/clang";
    public const string WeaponThud = "weapon/thud";

    /// <summary>
    /// The values are functions, so loading the class synthesizes nothing; the cost of a clip falls
    /// on the first Get for its name. Most recipes mix short layers of different lengths: BigBlast
    /// lays a 0.9 second roar of noise over a 0.6 second sine boom that slides from 90 down to 35,
    /// so the noise is left to ring out alone. A layer's name is built from the clip's own
    /// constant, which keeps two "/crack" or "/air" layers of different sounds apart.
    /// </summary>
    static readonly Dictionary<string, Func<AudioClip>> Makers = new()
    {
        [Gunshot] = () => Synth.Mix(Gunshot,
            Synth.Noise(Gunshot + "/crack", 0.12f, Envelope.Pluck(0.1f), 0.7f, 0.9f),
            Synth.Tone(Gunshot + "/body", 180f, 0.16f, Waveform.Sine, Envelope.Pluck(0.15f), 0.5f, 60f)),
        [RocketLaunch] = () => Synth.Mix(RocketLaunch,
            Synth.Noise(RocketLaunch + "/hiss", 0.6f, new Envelope(0.03f, 0.4f, 0.2f, 0.15f), 0.45f, 0.5f),
            Synth.Tone(RocketLaunch + "/thump", 110f, 0.25f, Waveform.Sine, Envelope.Pluck(0.22f), 0.5f, 45f)),
        [CoinShot] = () => Synth.Mix(CoinShot,
            Synth.Tone(CoinShot + "/ping", 1760f, 0.25f, Waveform.Triangle, Envelope.Pluck(0.22f), 0.35f),
            Synth.Tone(CoinShot + "/pop", 300f, 0.08f, Waveform.Square, Envelope.Pluck(0.07f), 0.25f, 120f)),
        [Squirt] = () => Synth.Mix(Squirt,
            Synth.Noise(Squirt + "/jet", 0.25f, new Envelope(0.01f, 0.22f, 0f, 0.03f), 0.4f, 0.45f),
            Synth.Tone(Squirt + "/gulp", 520f, 0.12f, Waveform.Sine, Envelope.Pluck(0.1f), 0.25f, 900f)),
        [Splash] = () => Synth.Mix(Splash,
            Synth.Noise(Splash + "/spray", 0.3f, Envelope.Pluck(0.28f), 0.45f, 0.55f),
            Synth.Tone(Splash + "/plop", 700f, 0.1f, Waveform.Sine, Envelope.Pluck(0.09f), 0.3f, 250f)),
        [Whoosh] = () => Synth.Noise(Whoosh, 0.3f, new Envelope(0.08f, 0.2f, 0f, 0.05f), 0.45f, 0.25f),
        [Whirl] = () => Synth.Mix(Whirl,
            Synth.Noise(Whirl + "/air", 0.5f, new Envelope(0.05f, 0.4f, 0.3f, 0.1f), 0.4f, 0.2f),
            Synth.Tone(Whirl + "/hum", 220f, 0.5f, Waveform.Triangle, Envelope.Soft(0.05f, 0.1f), 0.15f, 330f)),
        [BowTwang] = () => Synth.Mix(BowTwang,
            Synth.Tone(BowTwang + "/string", 140f, 0.3f, Waveform.Saw, Envelope.Pluck(0.28f), 0.35f, 120f),
            Synth.Noise(BowTwang + "/air", 0.15f, Envelope.Pluck(0.12f), 0.25f, 0.3f)),
        [Throw] = () => Synth.Noise(Throw, 0.2f, new Envelope(0.04f, 0.15f, 0f, 0.02f), 0.4f, 0.35f),
        [FusePin] = () => Synth.Mix(FusePin,
            Synth.Tone(FusePin + "/click", 2200f, 0.05f, Waveform.Square, Envelope.Pluck(0.04f), 0.25f),
            Synth.Noise(FusePin + "/fizz", 0.35f, new Envelope(0.02f, 0.3f, 0.1f, 0.05f), 0.2f, 0.9f)),
        [Trumpet] = () => Synth.Mix(Trumpet,
            Synth.Note(Trumpet + "/root", new Instrument(Waveform.Saw, new Envelope(0.04f, 0.1f, 0.7f, 0.2f), 0.25f), Synth.Frequency("Bb3"), 0.7f),
            Synth.Note(Trumpet + "/fifth", new Instrument(Waveform.Saw, new Envelope(0.06f, 0.1f, 0.6f, 0.2f), 0.18f), Synth.Frequency("F4"), 0.7f),
            Synth.Note(Trumpet + "/octave", new Instrument(Waveform.Square, new Envelope(0.08f, 0.1f, 0.5f, 0.2f), 0.1f), Synth.Frequency("Bb4"), 0.7f)),
        [Thunder] = () => Synth.Mix(Thunder,
            Synth.Noise(Thunder + "/crack", 0.15f, Envelope.Pluck(0.12f), 0.7f, 1f),
            Synth.Noise(Thunder + "/rumble", 1.1f, new Envelope(0.02f, 1f, 0f, 0.1f), 0.6f, 0.08f)),
        [MeteorCall] = () => Synth.Tone(MeteorCall, 1200f, 0.9f, Waveform.Sine, new Envelope(0.1f, 0.8f, 0f, 0.05f), 0.25f, 200f),
        [BigBlast] = () => Synth.Mix(BigBlast,
            Synth.Noise(BigBlast + "/roar", 0.9f, new Envelope(0.005f, 0.85f, 0f, 0.05f), 0.8f, 0.15f),
            Synth.Tone(BigBlast + "/boom", 90f, 0.6f, Waveform.Sine, Envelope.Pluck(0.55f), 0.7f, 35f)),
        [SmallHit] = () => Synth.Mix(SmallHit,
            Synth.Noise(SmallHit + "/snap", 0.1f, Envelope.Pluck(0.08f), 0.5f, 0.6f),
            Synth.Tone(SmallHit + "/tick", 900f, 0.06f, Waveform.Triangle, Envelope.Pluck(0.05f), 0.25f, 500f)),
        [CoinBurst] = () => Synth.Mix(CoinBurst,
            Synth.Tone(CoinBurst + "/a", Synth.Frequency("E6"), 0.3f, Waveform.Triangle, Envelope.Pluck(0.28f), 0.3f),
            Synth.Tone(CoinBurst + "/b", Synth.Frequency("B6"), 0.35f, Waveform.Triangle, Envelope.Pluck(0.33f), 0.2f)),
        [PaperPop] = () => Synth.Noise(PaperPop, 0.18f, Envelope.Pluck(0.16f), 0.4f, 0.7f),
        [WoodHit] = () => Synth.Mix(WoodHit,
            Synth.Tone(WoodHit + "/knock", 420f, 0.1f, Waveform.Triangle, Envelope.Pluck(0.09f), 0.45f, 300f),
            Synth.Noise(WoodHit + "/crack", 0.08f, Envelope.Pluck(0.07f), 0.3f, 0.5f)),
        [WeaponClang] = () => Synth.Mix(WeaponClang,
            Synth.Tone(WeaponClang + "/ring", 1320f, 0.35f, Waveform.Triangle, Envelope.Pluck(0.33f), 0.3f),
            Synth.Tone(WeaponClang + "/ring2", 1870f, 0.3f, Waveform.Sine, Envelope.Pluck(0.28f), 0.2f),
            Synth.Noise(WeaponClang + "/hit", 0.06f, Envelope.Pluck(0.05f), 0.4f, 0.8f)),
        [WeaponThud] = () => Synth.Mix(WeaponThud,
            Synth.Tone(WeaponThud + "/body", 130f, 0.18f, Waveform.Sine, Envelope.Pluck(0.16f), 0.6f, 70f),
            Synth.Noise(WeaponThud + "/slap", 0.08f, Envelope.Pluck(0.07f), 0.35f, 0.3f)),
    };

    /// <summary>
    /// Filled only by Get and never emptied, so a clip stays in memory once made and later calls
    /// return the same object.
    /// </summary>
    static readonly Dictionary<string, AudioClip> Made = new();
    /// <summary>
    /// Guards Made, because a Dictionary must not be read by one thread while another adds to it.
    /// </summary>
    static readonly object Gate = new();

    /// <summary>Every sound name this file makes.</summary>
    public static IEnumerable<string> Names => Makers.Keys.Concat(EffectSounds.Makers.Keys);

    /// <summary>The clip of that name, made on first use; none for a name this file does not make.</summary>
    public static AudioClip? Get(string name)
    {
        // The lock is held while the clip is synthesized too. A second caller asking for the same
        // name waits and then finds it in the cache; one asking for a different name also waits.
        lock (Gate)
        {
            // A hit ends here, so repeated plays cost one lookup and no synthesis.
            if (Made.TryGetValue(name, out var clip)) return clip;
            // The recipes of this class win if both tables hold the name, since the second lookup
            // runs only when the first fails. Either way the function lands in the same variable.
            // An unknown name gives null and is not cached, so it is looked up afresh each time.
            if (!Makers.TryGetValue(name, out var make) && !EffectSounds.Makers.TryGetValue(name, out make)) return null;
            // If the recipe throws, nothing has been stored yet, and the next call for the name
            // tries again.
            clip = make();
            Made.Add(name, clip);
            return clip;
        }
    }
}
