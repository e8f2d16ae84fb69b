/*
 * Supplies particle settings for fighter spells as plain data; nothing here spawns or stops an
 * effect. Each method builds new settings on every call, while the frost tint is one shared
 * colour. Heal and power are single bursts, whereas protect and frost also loop at a steady rate,
 * so they run on until something else ends them. All four blend additively and end on a colour
 * with zero alpha, so particles fade out instead of popping.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Fighters;

/// <summary>The looks of the player's spells: a green rise of sparkles (heal), a blue ring of light (protect), a golden burst (the revival power), and the frost over the enemies a freeze holds.</summary>
internal static class SpellEffects
{
    /// <summary>
    /// Gravity is positive here, so it adds to the upward launch (Direction 90) while Drag holds
    /// the sparkles back.
    /// </summary>
    public static ParticleSettings Heal() => new()
    {
        MaxParticles = 60,
        Burst = 36,
        LifetimeMin = 0.6f,
        LifetimeMax = 1.1f,
        SpeedMin = 1f,
        SpeedMax = 2.6f,
        Direction = 90f,
        Spread = 50f,
        EmitRadius = 0.7f,
        Gravity = new Vector2(0f, 1.5f),
        Drag = 1.2f,
        SizeMin = 0.12f,
        SizeMax = 0.28f,
        EndSize = 0.3f,
        StartColor = Color.FromBytes(150, 255, 160),
        EndColor = Color.FromBytes(40, 220, 90, 0),
        Sprite = SpriteFactory.SoftDot,
        Blend = BlendKind.Additive,
    };

    /// <summary>The icy sheen laid over a frozen fighter's body parts.</summary>
    public static readonly Color FrostSheen = Color.FromBytes(130, 200, 255, 210);

    /// <summary>Frost flakes drifting off a frozen fighter while the freeze lasts.</summary>
    public static ParticleSettings Frost() => new()
    {
        MaxParticles = 70,
        Burst = 24,
        Rate = 22f,
        Looping = true,
        LifetimeMin = 0.7f,
        LifetimeMax = 1.3f,
        SpeedMin = 0.2f,
        SpeedMax = 0.7f,
        Direction = -90f,
        Spread = 120f,
        EmitRadius = 1.3f,
        Gravity = new Vector2(0f, -0.8f),
        SizeMin = 0.16f,
        SizeMax = 0.32f,
        EndSize = 0.5f,
        StartColor = Color.FromBytes(235, 248, 255, 255),
        EndColor = Color.FromBytes(140, 200, 255, 0),
        FadeIn = 0.1f,
        Sprite = SpriteFactory.SoftDot,
        Blend = BlendKind.Additive,
    };

    /// <summary>
    /// At 40 particles a second living at most 0.8 s, about 32 are alive at once, well under the
    /// cap of 80. Speeds up to 0.4 move one at most 0.32 units, so the glow keeps its size around
    /// the fighter.
    /// </summary>
    public static ParticleSettings Protect() => new()
    {
        MaxParticles = 80,
        Rate = 40f,
        Looping = true,
        LifetimeMin = 0.5f,
        LifetimeMax = 0.8f,
        SpeedMin = 0.1f,
        SpeedMax = 0.4f,
        Spread = 360f,
        EmitRadius = 1.7f,
        SizeMin = 0.2f,
        SizeMax = 0.35f,
        EndSize = 0.2f,
        StartColor = Color.FromBytes(120, 200, 255, 220),
        EndColor = Color.FromBytes(60, 120, 255, 0),
        FadeIn = 0.1f,
        Sprite = SpriteFactory.SoftDot,
        Blend = BlendKind.Additive,
    };

    /// <summary>
    /// Spread covers the full circle, so no Direction is set. Undamped, the fastest streak would
    /// travel 12 × 0.8 = 9.6 units; Drag cuts that short.
    /// </summary>
    public static ParticleSettings Power() => new()
    {
        MaxParticles = 90,
        Burst = 70,
        LifetimeMin = 0.4f,
        LifetimeMax = 0.8f,
        SpeedMin = 6f,
        SpeedMax = 12f,
        Spread = 360f,
        EmitRadius = 0.4f,
        Drag = 3f,
        SizeMin = 0.15f,
        SizeMax = 0.3f,
        EndSize = 0.4f,
        StartColor = Color.FromBytes(255, 240, 150),
        EndColor = Color.FromBytes(255, 150, 40, 0),
        Stretch = 0.04f,
        Sprite = SpriteFactory.Streak,
        Blend = BlendKind.Additive,
    };
}
