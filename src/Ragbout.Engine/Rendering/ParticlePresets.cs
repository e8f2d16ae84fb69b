using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>Ready-made looks for hit feedback. Each call returns fresh settings that the caller may tune.</summary>
public static class ParticlePresets
{
    /// <summary>A burst of hot, fast streaks that fall and fade: metal on metal, weapon hits.</summary>
    public static ParticleSettings Sparks() => new()
    {
        MaxParticles = 48,
        Burst = 24,
        LifetimeMin = 0.25f,
        LifetimeMax = 0.55f,
        SpeedMin = 4f,
        SpeedMax = 11f,
        Spread = 360f,
        Gravity = new Vector2(0, -14f),
        Drag = 2.5f,
        SizeMin = 0.12f,
        SizeMax = 0.2f,
        EndSize = 0.5f,
        StartColor = Color.FromBytes(255, 236, 160),
        EndColor = Color.FromBytes(255, 96, 24, 0),
        Stretch = 0.05f,
        Sprite = SpriteFactory.Streak,
        Blend = BlendKind.Additive,
    };

    /// <summary>A low puff of earthy dust kicked up sideways: landings, feet, falling bodies.</summary>
    public static ParticleSettings Dust() => new()
    {
        MaxParticles = 32,
        Burst = 14,
        LifetimeMin = 0.5f,
        LifetimeMax = 0.9f,
        SpeedMin = 0.8f,
        SpeedMax = 2.6f,
        Direction = 90f,
        Spread = 150f,
        EmitRadius = 0.2f,
        Gravity = new Vector2(0, -1.5f),
        Drag = 2.2f,
        SizeMin = 0.3f,
        SizeMax = 0.6f,
        EndSize = 2f,
        StartColor = Color.FromBytes(200, 176, 138, 235),
        EndColor = Color.FromBytes(190, 170, 140, 0),
        FadeIn = 0.1f,
        SpinMin = -90f,
        SpinMax = 90f,
        Sprite = SpriteFactory.Puff,
    };

    /// <summary>Slow grey clouds that rise, swell and thin out: explosions, burning wrecks.</summary>
    public static ParticleSettings Smoke() => new()
    {
        MaxParticles = 40,
        Burst = 10,
        Rate = 12f,
        Duration = 1.2f,
        LifetimeMin = 1.2f,
        LifetimeMax = 2.2f,
        SpeedMin = 0.5f,
        SpeedMax = 1.5f,
        Direction = 90f,
        Spread = 70f,
        EmitRadius = 0.25f,
        Gravity = new Vector2(0, 0.8f),
        Drag = 0.8f,
        SizeMin = 0.5f,
        SizeMax = 0.9f,
        EndSize = 2.6f,
        StartColor = Color.FromBytes(96, 96, 104, 190),
        EndColor = Color.FromBytes(150, 150, 160, 0),
        FadeIn = 0.15f,
        SpinMin = -40f,
        SpinMax = 40f,
        Sprite = SpriteFactory.Puff,
    };
}
