using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Modes.Backgrounds;

/// <summary>Kicks up an effect where its body hits something hard enough: dust for crates, sparks for the chain.</summary>
public sealed class SandboxImpact : Behaviour
{
    /// <summary>Relative speed (units per second) below which a touch makes no effect.</summary>
    public float Threshold = 2.5f;

    /// <summary>The shared effect moved to the contact point and emitted there (scene data).</summary>
    public ParticleEffect? Effect;

    /// <summary>Particles per unit of speed above the threshold.</summary>
    public float ParticlesPerSpeed = 2f;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var speed = collision.RelativeVelocity.Length();
        if (Effect == null || speed < Threshold || collision.ContactCount == 0) return;
        var point = collision.GetContact(0).Point;
        Effect.Transform.Position = new System.Numerics.Vector3(point, 0);
        Effect.Emit(Math.Min(24, 3 + (int)((speed - Threshold) * ParticlesPerSpeed)));
    }
}
