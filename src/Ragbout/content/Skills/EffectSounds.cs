/*
 * Pairs the name of each skill sound with a function that synthesizes it. The constants are the
 * names callers ask for, and the Makers table, keyed by those same constants, holds the recipes. A
 * recipe builds noise and tone layers through Synth and mixes them into one AudioClip, or returns
 * a single tone. Nothing is synthesized while the table is filled: work happens when a maker is
 * invoked, and invoking it again runs the recipe again. Adding a sound therefore takes both a
 * constant and an entry under it.
 */
using Ragbout.Engine.Audio;

namespace Ragbout.Content.Skills;

/// <summary>
/// The synthesized sounds of the launchers, beams, area and dash skills; <see cref="SkillSounds"/> makes and serves
/// them with the rest.
/// </summary>
internal static class EffectSounds
{
    /// <summary>
    /// The value doubles as dictionary key, clip name and prefix for the layer names, so
    /// "skill/shotgun" yields "skill/shotgun/blast", "/boom" and "/pump". Two constants must not
    /// share a value, or their entries would collide.
    /// </summary>
    public const string Shotgun = "skill/shotgun";
    public const string Slap = "skill/slap";
    /// <summary>
    /// Both layers have the same length, 0.7, so neither the rattle nor the whine is left sounding
    /// alone at the end.
    /// </summary>
    public const string Minigun = "skill/minigun";
    public const string Sniper = "skill/sniper";
    public const string Zap = "skill/zap";
    public const string ZapHit = "skill/zap-hit";
    public const string LaserHum = "skill/laser-hum";
    /// <summary>
    /// Two layers take their pitch from note names through Synth.Frequency, A5 and E6, a fifth
    /// apart; the third uses plain numbers.
    /// </summary>
    public const string CatBell = "skill/cat-bell";
    public const string FireRing = "skill/fire-ring";
    public const string Chain = "skill/chain";
    /// <summary>
    /// The value is shorter than the constant's name, as with AxeSwing and SawBuzz, so refer to the
    /// constant and don't build the string from its name.
    /// </summary>
    public const string GunTwirl = "skill/twirl";
    public const string AxeSwing = "skill/axe";
    public const string Slash = "skill/slash";
    /// <summary>
    /// Its two layers are 5 long, far beyond the other recipes, which stay below 1; change both
    /// lengths together or one layer will stop early.
    /// </summary>
    public const string SawBuzz = "skill/saw";
    /// <summary>
    /// The one recipe without a mix: its single tone carries the clip name itself, with no layer
    /// suffix.
    /// </summary>
    public const string ScytheRise = "skill/scythe-rise";
    public const string ScytheSpin = "skill/scythe-spin";
    public const string Launcher = "skill/launcher";
    public const string Plasma = "skill/plasma";
    public const string Crossbow = "skill/crossbow";

    /// <summary>
    /// Entries are set through the indexer, so a repeated key silently replaces the earlier maker
    /// where Add would throw. The lambdas capture nothing but constants, so they can run in any
    /// order. In the layers shaped by Envelope.Pluck, the pluck value stays under the layer's own
    /// length, for example 0.3 within 0.35 for the shotgun's blast; keep that margin when changing
    /// a length. The field is readonly, but the dictionary itself can still be altered by code that
    /// holds it.
    /// </summary>
    public static readonly Dictionary<string, Func<AudioClip>> Makers = new()
    {
        [Shotgun] = () => Synth.Mix(Shotgun,
            Synth.Noise(Shotgun + "/blast", 0.35f, Envelope.Pluck(0.3f), 0.8f, 0.5f),
            Synth.Tone(Shotgun + "/boom", 120f, 0.3f, Waveform.Sine, Envelope.Pluck(0.28f), 0.6f, 45f),
            Synth.Tone(Shotgun + "/pump", 900f, 0.05f, Waveform.Square, Envelope.Pluck(0.04f), 0.15f, 600f)),
        [Slap] = () => Synth.Mix(Slap,
            Synth.Noise(Slap + "/smack", 0.1f, Envelope.Pluck(0.08f), 0.6f, 0.7f),
            Synth.Tone(Slap + "/flap", 260f, 0.12f, Waveform.Triangle, Envelope.Pluck(0.1f), 0.3f, 160f)),
        [Minigun] = () => Synth.Mix(Minigun,
            Synth.Noise(Minigun + "/rattle", 0.7f, new Envelope(0.02f, 0.6f, 0.4f, 0.1f), 0.45f, 0.6f),
            Synth.Tone(Minigun + "/whine", 400f, 0.7f, Waveform.Saw, new Envelope(0.05f, 0.5f, 0.5f, 0.15f), 0.12f, 900f)),
        [Sniper] = () => Synth.Mix(Sniper,
            Synth.Noise(Sniper + "/crack", 0.18f, Envelope.Pluck(0.15f), 0.8f, 1f),
            Synth.Tone(Sniper + "/tail", 240f, 0.5f, Waveform.Sine, Envelope.Pluck(0.45f), 0.35f, 70f)),
        [Zap] = () => Synth.Mix(Zap,
            Synth.Tone(Zap + "/beam", 2400f, 0.2f, Waveform.Square, Envelope.Pluck(0.18f), 0.2f, 500f),
            Synth.Tone(Zap + "/body", 900f, 0.2f, Waveform.Saw, Envelope.Pluck(0.18f), 0.15f, 200f)),
        [ZapHit] = () => Synth.Mix(ZapHit,
            Synth.Noise(ZapHit + "/sizzle", 0.25f, Envelope.Pluck(0.22f), 0.4f, 0.9f),
            Synth.Tone(ZapHit + "/pop", 1400f, 0.08f, Waveform.Triangle, Envelope.Pluck(0.07f), 0.25f, 400f)),
        [LaserHum] = () => Synth.Mix(LaserHum,
            Synth.Tone(LaserHum + "/hum", 110f, 0.32f, Waveform.Saw, new Envelope(0.01f, 0.05f, 0.9f, 0.05f), 0.2f),
            Synth.Tone(LaserHum + "/sing", 880f, 0.32f, Waveform.Sine, new Envelope(0.01f, 0.05f, 0.8f, 0.05f), 0.12f, 920f)),
        [CatBell] = () => Synth.Mix(CatBell,
            Synth.Tone(CatBell + "/a", Synth.Frequency("A5"), 0.6f, Waveform.Sine, Envelope.Pluck(0.55f), 0.3f),
            Synth.Tone(CatBell + "/b", Synth.Frequency("E6"), 0.5f, Waveform.Triangle, Envelope.Pluck(0.45f), 0.2f),
            Synth.Tone(CatBell + "/mew", 700f, 0.3f, Waveform.Triangle, new Envelope(0.05f, 0.2f, 0.2f, 0.05f), 0.12f, 1100f)),
        [FireRing] = () => Synth.Mix(FireRing,
            Synth.Noise(FireRing + "/roar", 0.9f, new Envelope(0.1f, 0.7f, 0.2f, 0.1f), 0.5f, 0.3f),
            Synth.Tone(FireRing + "/whump", 80f, 0.4f, Waveform.Sine, Envelope.Pluck(0.38f), 0.4f, 40f)),
        [Chain] = () => Synth.Mix(Chain,
            Synth.Tone(Chain + "/link", 2600f, 0.12f, Waveform.Square, Envelope.Pluck(0.05f), 0.12f),
            Synth.Tone(Chain + "/link2", 3100f, 0.18f, Waveform.Square, Envelope.Pluck(0.06f), 0.1f),
            Synth.Noise(Chain + "/rattle", 0.3f, Envelope.Pluck(0.28f), 0.3f, 0.9f)),
        [GunTwirl] = () => Synth.Mix(GunTwirl,
            Synth.Noise(GunTwirl + "/whirl", 0.5f, new Envelope(0.05f, 0.4f, 0.2f, 0.05f), 0.35f, 0.35f),
            Synth.Tone(GunTwirl + "/click", 1800f, 0.05f, Waveform.Square, Envelope.Pluck(0.04f), 0.2f)),
        [AxeSwing] = () => Synth.Mix(AxeSwing,
            Synth.Noise(AxeSwing + "/swoosh", 0.45f, new Envelope(0.12f, 0.3f, 0f, 0.05f), 0.55f, 0.2f),
            Synth.Tone(AxeSwing + "/hum", 150f, 0.45f, Waveform.Triangle, new Envelope(0.1f, 0.3f, 0f, 0.05f), 0.2f, 90f)),
        [Slash] = () => Synth.Mix(Slash,
            Synth.Noise(Slash + "/air", 0.25f, new Envelope(0.03f, 0.2f, 0f, 0.02f), 0.5f, 0.6f),
            Synth.Tone(Slash + "/ring", 2000f, 0.25f, Waveform.Sine, Envelope.Pluck(0.22f), 0.12f, 2600f)),
        [SawBuzz] = () => Synth.Mix(SawBuzz,
            Synth.Tone(SawBuzz + "/motor", 95f, 5f, Waveform.Saw, new Envelope(0.05f, 0.2f, 0.8f, 0.2f), 0.22f, 120f),
            Synth.Noise(SawBuzz + "/grind", 5f, new Envelope(0.05f, 0.2f, 0.6f, 0.2f), 0.15f, 0.8f)),
        [ScytheRise] = () => Synth.Tone(ScytheRise, 180f, 0.4f, Waveform.Saw, new Envelope(0.2f, 0.15f, 0f, 0.05f), 0.25f, 520f),
        [ScytheSpin] = () => Synth.Mix(ScytheSpin,
            Synth.Noise(ScytheSpin + "/whirl", 0.6f, new Envelope(0.05f, 0.5f, 0.2f, 0.05f), 0.5f, 0.25f),
            Synth.Tone(ScytheSpin + "/moan", 110f, 0.6f, Waveform.Square, new Envelope(0.05f, 0.5f, 0.1f, 0.05f), 0.12f, 70f)),
        [Launcher] = () => Synth.Mix(Launcher,
            Synth.Tone(Launcher + "/thoonk", 160f, 0.2f, Waveform.Sine, Envelope.Pluck(0.18f), 0.6f, 60f),
            Synth.Noise(Launcher + "/puff", 0.2f, Envelope.Pluck(0.18f), 0.35f, 0.3f)),
        [Plasma] = () => Synth.Mix(Plasma,
            Synth.Tone(Plasma + "/pew", 1600f, 0.18f, Waveform.Square, Envelope.Pluck(0.16f), 0.18f, 300f),
            Synth.Tone(Plasma + "/warble", 500f, 0.18f, Waveform.Sine, Envelope.Pluck(0.16f), 0.2f, 900f)),
        [Crossbow] = () => Synth.Mix(Crossbow,
            Synth.Tone(Crossbow + "/string", 95f, 0.25f, Waveform.Saw, Envelope.Pluck(0.22f), 0.4f, 80f),
            Synth.Tone(Crossbow + "/latch", 1500f, 0.04f, Waveform.Square, Envelope.Pluck(0.03f), 0.2f)),
    };
}
