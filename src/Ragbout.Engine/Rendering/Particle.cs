using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>One live particle of a <see cref="ParticleEffect"/>'s pool.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
}
