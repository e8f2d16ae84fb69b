using System.Numerics;

namespace Ragbout.Engine.Physics;

/// <summary>The nearest collider a ray met, or <see cref="Hit"/> false.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Vector2 point, Vector2 normal, float distance, float fraction, Collider2D collider)
    {
        Hit = true;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
        Collider = collider;
    }

    public bool Hit { get; }
    public Vector2 Point { get; }

    /// <summary>The surface normal at the hit point, facing the ray's origin.</summary>
    public Vector2 Normal { get; }

    public float Distance { get; }

    /// <summary>The hit's distance as a fraction of the ray's length.</summary>
    public float Fraction { get; }

    public Collider2D? Collider { get; }
    public GameObject? GameObject => Collider?.GameObject;
    public Transform? Transform => Collider?.Transform;
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.Hit;
}
