using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Ragbout.Engine.Physics;

/// <summary>
/// The physics library makes no contacts between bodies of which none is dynamic. Triggers still have to report
/// there (a kinematic blade passing a static trigger, a kinematic platform in a static zone), so after each step
/// this scan tests every kinematic body's shapes against the static and kinematic shapes around them and reports
/// the overlapping pairs in which at least one collider is a trigger. Solid pairs without a dynamic body report nothing.
/// </summary>
internal sealed class KinematicTriggerScan
{
    readonly World world;
    readonly CollisionFilter filter;
    readonly ContactTracker tracker;
    readonly QueryReportFixtureDelegate report;
    Fixture probe = null!;
    ATransform probePose;

    public KinematicTriggerScan(World world, CollisionFilter filter, ContactTracker tracker)
    {
        this.world = world;
        this.filter = filter;
        this.tracker = tracker;
        report = Report;
    }

    public void Run(List<Rigidbody2D> bodies)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i].Body!;
            if (!body.Enabled || body.BodyType != ABodyType.Kinematic) continue;
            body.GetTransform(out probePose);
            var fixtures = body.FixtureList;
            for (var f = 0; f < fixtures.Count; f++)
            {
                probe = fixtures[f];
                probe.Shape.ComputeAABB(out var box, ref probePose, 0);
                world.QueryAABB(report, ref box);
            }
        }
        probe = null!;
    }

    bool Report(Fixture other)
    {
        var otherBody = other.Body;
        var probeBody = probe.Body;
        if (otherBody == probeBody || otherBody.BodyType == ABodyType.Dynamic) return true;
        var a = (Collider2D)probe.Tag;
        var b = (Collider2D)other.Tag;
        if (!a.IsTrigger && !b.IsTrigger) return true;
        // Two kinematic bodies find each other twice: keep the report from the lower collider id.
        if (otherBody.BodyType == ABodyType.Kinematic && a.Id > b.Id) return true;
        if (!filter.ShouldCollide(a, b)) return true;
        otherBody.GetTransform(out var otherPose);
        if (!ShapeOverlap.Test(probe.Shape, ref probePose, other.Shape, ref otherPose)) return true;
        tracker.OnOverlap(a, b, (otherBody.LinearVelocity - probeBody.LinearVelocity).ToNumerics());
        return true;
    }
}
