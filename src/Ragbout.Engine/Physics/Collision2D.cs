using System.Numerics;

namespace Ragbout.Engine.Physics;

/// <summary>
/// What a contact callback receives. <see cref="Collider"/> is the other collider, <see cref="OtherCollider"/> the
/// receiver's own; <see cref="RelativeVelocity"/> is the other's velocity minus the own one at the contact.
/// The engine fills one instance per world for each call: read it during the callback, do not keep it.
/// </summary>
public sealed class Collision2D
{
    readonly ContactPoint2D[][] byCount = [[], new ContactPoint2D[1], new ContactPoint2D[2]];

    internal Collision2D() { }

    public Collider2D Collider { get; private set; } = null!;
    public Collider2D OtherCollider { get; private set; } = null!;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Vector2 RelativeVelocity { get; private set; }
    public int ContactCount { get; private set; }

    /// <summary>The contact points (none when the contact has just ended).</summary>
    public ContactPoint2D[] Contacts => byCount[ContactCount];

    public ContactPoint2D GetContact(int index) => byCount[ContactCount][index];

    internal void Set(Collider2D other, Collider2D own, Vector2 relativeVelocity, Vector2 normal, int count, Vector2 p0, Vector2 p1)
    {
        Collider = other;
        OtherCollider = own;
        RelativeVelocity = relativeVelocity;
        ContactCount = count;
        var points = byCount[count];
        if (count > 0) points[0] = new ContactPoint2D(p0, normal);
        if (count > 1) points[1] = new ContactPoint2D(p1, normal);
    }
}
