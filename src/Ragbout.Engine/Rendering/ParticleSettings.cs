using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>How a particle effect emits and what its particles look like. Sizes and speeds are in world units.</summary>
public sealed class ParticleSettings
{
    /// <summary>The pool size: the most particles alive at once (more are not emitted).</summary>
    public int MaxParticles { get; set; } = 64;

    /// <summary>Particles emitted at once by <see cref="ParticleEffect.Play"/>.</summary>
    public int Burst { get; set; } = 16;

    /// <summary>Particles per second emitted while playing, for <see cref="Duration"/> seconds (or for ever when looping).</summary>
    public float Rate { get; set; }
    public float Duration { get; set; }
    public bool Looping { get; set; }

    public float LifetimeMin { get; set; } = 0.4f;
    public float LifetimeMax { get; set; } = 0.8f;
    public float SpeedMin { get; set; } = 2f;
    public float SpeedMax { get; set; } = 5f;

    /// <summary>Emission direction in degrees (0 = along the object's x axis, 90 = up when unrotated) and the full cone angle around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;

    /// <summary>Particles start anywhere within this distance of the object.</summary>
    public float EmitRadius { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    public float SizeMin { get; set; } = 0.1f;
    public float SizeMax { get; set; } = 0.2f;

    /// <summary>Size at the end of life as a factor of the start size.</summary>
    public float EndSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Part of the life over which a particle fades in (smoke swells in rather than popping up).</summary>
    public float FadeIn { get; set; }

    /// <summary>Turning speed range in degrees per second.</summary>
    public float SpinMin { get; set; }
    public float SpinMax { get; set; }

    /// <summary>When above zero, particles are drawn along their motion, longer by this many units per unit of speed (sparks).</summary>
    public float Stretch { get; set; }

    /// <summary>The particle picture; a soft dot when unset.</summary>
    public Sprite? Sprite { get; set; }

    public BlendKind Blend { get; set; } = BlendKind.Alpha;
}
