using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Ragbout.Engine.Physics;

/// <summary>Reads a library contact's points, normal and relative velocity into an event, oriented to the event's A and B.</summary>
internal static class ContactData
{
    public static void Read(Contact contact, ref ContactEvent e)
    {
        var fa = contact.FixtureA;
        var fb = contact.FixtureB;
        var bodyA = fa.Body;
        var bodyB = fb.Body;
        var count = IsTrigger(contact) ? 0 : contact.Manifold.PointCount;
        if (count > 0)
        {
            contact.GetWorldManifold(out var normal, out var points);
            var p0 = points[0];
            e.RelativeVelocity = (bodyB.GetLinearVelocityFromWorldPoint(ref p0) - bodyA.GetLinearVelocityFromWorldPoint(ref p0)).ToNumerics();
            e.Normal = normal.ToNumerics();
            e.Point0 = p0.ToNumerics();
            e.Point1 = count > 1 ? points[1].ToNumerics() : e.Point0;
        }
        else
        {
            e.RelativeVelocity = (bodyB.LinearVelocity - bodyA.LinearVelocity).ToNumerics();
            e.Normal = default;
        }
        e.PointCount = count;
        if (ReferenceEquals(fa.Tag, e.A)) return;
        e.RelativeVelocity = -e.RelativeVelocity;
        e.Normal = -e.Normal;
    }

    /// <summary>
    /// Whether a library contact belongs to a trigger pair. Trigger shapes are solid to the library, so that their
    /// overlaps are found with the same allocation-free tests as contacts; the solver never sees them
    /// (<see cref="CollisionFilter.SkipTriggerResponse"/>) and they have no contact points.
    /// </summary>
    public static bool IsTrigger(Contact contact) =>
        ((Collider2D)contact.FixtureA.Tag).IsTrigger || ((Collider2D)contact.FixtureB.Tag).IsTrigger;
}
