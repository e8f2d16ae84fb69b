/*
 * Adds bursts for rays, plasma and blades to the explosion set. The three templates go through
 * Make and Layer like the others, so they get the same sound step and timed destroyer. MuzzleFlash
 * differs: it returns only particle settings, which EffectParts.Flash puts on a child object that
 * it then switches off.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Skills;

/// <summary>The bursts of the beams, the plasma shots and the dash blades.</summary>
public static partial class Bursts
{
    /// <summary>
    /// The red matches the Laser colour in SkillArt, which is private there and so repeated here;
    /// change both together to keep the burst in tune with its beam.
    /// </summary>
    public static readonly Template ZapBurst = Make("ZapBurst", EffectSounds.ZapHit, (scene, root) =>
    {
        Layer(scene, root, "Flash", Flash(1.2f, Color.FromHex("#FF4A5A")));
        Layer(scene, root, "Sparks", Tuned(ParticlePresets.Sparks(), s =>
        {
            s.Burst = 16; s.StartColor = Color.FromHex("#FFD1D6"); s.EndColor = Color.FromHex("#FF4A5A").WithAlpha(0f);
        }));
    });

    /// <summary>
    /// Uses the same green as the plasma shot's sprite, again written out. The motes start fast,
    /// but a drag of 3 soon slows them, so the pop stays compact.
    /// </summary>
    public static readonly Template PlasmaPop = Make("PlasmaPop", EffectSounds.Plasma, (scene, root) =>
    {
        Layer(scene, root, "Flash", Flash(1.4f, Color.FromHex("#5CFFB0")));
        Layer(scene, root, "Motes", new ParticleSettings
        {
            MaxParticles = 20, Burst = 16, LifetimeMin = 0.3f, LifetimeMax = 0.6f, SpeedMin = 1.5f, SpeedMax = 5f, Spread = 360f,
            Drag = 3f, SizeMin = 0.1f, SizeMax = 0.2f, EndSize = 0.3f, StartColor = Color.FromHex("#E6FFF3"),
            EndColor = Color.FromHex("#5CFFB0").WithAlpha(0f), Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
        });
    });

    /// <summary>
    /// The machetes take this as their explosion. Its sparks reach 9, between the 6 of SmallHit and
    /// the 13 of BigBlast.
    /// </summary>
    public static readonly Template SteelBurst = Make("SteelBurst", EffectSounds.Slash, (scene, root) =>
    {
        Layer(scene, root, "Flash", Flash(0.9f, Color.FromHex("#DDE6F0")));
        Layer(scene, root, "Sparks", Tuned(ParticlePresets.Sparks(), s => { s.Burst = 18; s.SpeedMax = 9f; }));
    });

    /// <summary>A short muzzle flash, as a particle burst that plays each time its object appears.</summary>
    internal static ParticleSettings MuzzleFlash(Color color) => new()
    {
        MaxParticles = 6, Burst = 5, LifetimeMin = 0.06f, LifetimeMax = 0.12f, SpeedMin = 0.5f, SpeedMax = 2f, Spread = 50f,
        SizeMin = 0.35f, SizeMax = 0.6f, EndSize = 1.4f, StartColor = Color.White, EndColor = color.WithAlpha(0f),
        Sprite = SkillArt.Flash, Blend = BlendKind.Additive,
    };
}
