using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Ragbout.Engine.Physics;

/// <summary>
/// Ray casts against the colliders on the layers of a mask, triggers included. A collider that contains the ray's
/// origin is hit at the origin (distance 0, normal against the ray).
/// </summary>
internal sealed class RaycastQuery
{
    /// <summary>Rays are cut at this length so that an unbounded distance stays a usable number.</summary>
    const float MaxLength = 100_000f;

    readonly World world;
    readonly RayCastReportFixtureDelegate report;
    readonly QueryReportFixtureDelegate contains;
    int mask;
    Fixture? best;
    AVector2 bestPoint;
    AVector2 bestNormal;
    float bestFraction;
    AVector2 origin;

    public RaycastQuery(World world)
    {
        this.world = world;
        report = Report;
        contains = Contains;
    }

    public RaycastHit2D Cast(Vector2 from, Vector2 direction, float distance, int layerMask)
    {
        if (!(distance > 0f) || !(direction.LengthSquared() > 1e-12f)) return default;
        var dir = Vector2.Normalize(direction);
        var length = MathF.Min(distance, MaxLength);
        mask = layerMask;
        best = null;
        origin = from.ToAether();
        var box = new AABB(origin, 1e-4f, 1e-4f);
        world.QueryAABB(contains, ref box);
        if (best != null)
        {
            var inside = (Collider2D)best.Tag;
            best = null;
            return new RaycastHit2D(from, -dir, 0f, 0f, inside);
        }
        bestFraction = 1f;
        world.RayCast(report, origin, (from + dir * length).ToAether());
        if (best == null) return default;
        var hit = (Collider2D)best.Tag;
        best = null;
        return new RaycastHit2D(bestPoint.ToNumerics(), bestNormal.ToNumerics(), bestFraction * length, bestFraction, hit);
    }

    bool InMask(Fixture f) => (mask & (1 << ((Collider2D)f.Tag).GameObject.Layer)) != 0;

    bool Contains(Fixture f)
    {
        if (!InMask(f) || !f.TestPoint(ref origin)) return true;
        best = f;
        return false;
    }

    float Report(Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        if (!InMask(f)) return -1f;
        if (best == null || fraction < bestFraction)
        {
            best = f;
            bestPoint = point;
            bestNormal = normal;
            bestFraction = fraction;
        }
        return fraction;
    }
}
