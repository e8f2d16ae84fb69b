using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Ragbout.Engine.Physics;

/// <summary>
/// Decides whether two colliders may touch: the layer matrix and the pairs the game told to ignore each other.
/// The physics library asks when a pair first comes close, and again when a collider is refiltered.
/// </summary>
internal sealed class CollisionFilter
{
    readonly HashSet<ColliderPair> ignored = new();

    public LayerCollisionMatrix Layers { get; } = new();

    public bool ShouldCollide(Collider2D a, Collider2D b) =>
        Layers.Collides(a.GameObject.Layer, b.GameObject.Layer) && (ignored.Count == 0 || !ignored.Contains(new ColliderPair(a, b)));

    /// <summary>The physics library's filter over fixtures (each fixture's tag is its collider).</summary>
    public bool ShouldCollide(Fixture a, Fixture b) => ShouldCollide((Collider2D)a.Tag, (Collider2D)b.Tag);

    /// <summary>
    /// The library's pre-solve callback (during its step, for every contact of solid shapes): trigger pairs are left
    /// out of the solver, so they report their overlap and push nothing.
    /// </summary>
    public static void SkipTriggerResponse(Contact contact, ref Manifold oldManifold)
    {
        if (ContactData.IsTrigger(contact)) contact.Enabled = false;
    }

    public bool IsIgnored(Collider2D a, Collider2D b) => ignored.Contains(new ColliderPair(a, b));

    /// <summary>Returns whether anything changed.</summary>
    public bool SetIgnored(Collider2D a, Collider2D b, bool ignore)
    {
        var pair = new ColliderPair(a, b);
        if (ignore)
        {
            if (!ignored.Add(pair)) return false;
            (a.IgnoredWith ??= new List<Collider2D>()).Add(b);
            (b.IgnoredWith ??= new List<Collider2D>()).Add(a);
        }
        else
        {
            if (!ignored.Remove(pair)) return false;
            a.IgnoredWith?.Remove(b);
            b.IgnoredWith?.Remove(a);
        }
        return true;
    }

    /// <summary>Drops every ignore entry of a collider that is going away.</summary>
    public void Forget(Collider2D c)
    {
        if (c.IgnoredWith == null) return;
        foreach (var other in c.IgnoredWith)
        {
            ignored.Remove(new ColliderPair(c, other));
            other.IgnoredWith?.Remove(c);
        }
        c.IgnoredWith = null;
    }
}
