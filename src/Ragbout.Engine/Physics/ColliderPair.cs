/*
 * Serves as the key for sets and dictionaries of collider pairs, so that (x, y) and (y, x) find
 * the same entry.
 */
namespace Ragbout.Engine.Physics;

/// <summary>An unordered pair of colliders, stored with the lower id first.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    public ColliderPair(Collider2D x, Collider2D y)
    {
        // Ids 7 and 3 are stored as 3, 7 whichever comes first.
        if (x.Id <= y.Id) { First = x; Second = y; }
        else { First = y; Second = x; }
    }

    public Collider2D First { get; }
    public Collider2D Second { get; }

    public bool Equals(ColliderPair other) => ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second);
    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);
    public override int GetHashCode() => HashCode.Combine(First.Id, Second.Id);
}
