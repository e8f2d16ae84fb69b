using System.Numerics;

namespace Ragbout.Engine.Physics;

/// <summary>What a contact callback receives: the other collider and the relative velocity of the two bodies.</summary>
public sealed class Collision2D
{
    public Collider2D Collider { get; internal set; } = null!;
    public Collider2D OtherCollider { get; internal set; } = null!;
    public Vector2 RelativeVelocity { get; internal set; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
}
