/*
 * Checks which contact messages two overlapping objects get, by reading the ContactLog that
 * PhysicsRig.Box puts on each of them. The tests cover a full crossing of a zone, a box placed
 * straight into one, a pair without rigid bodies, and a collider that turns into a trigger while
 * touching. Wherever a pair does report, the tests that move a box into a zone look at both logs,
 * since each side must name the other.
 */
using System.Numerics;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// A mover crosses a 2 × 2 zone at 5 units per second. Zone and mover kinds: null body = static scenery.
    /// </summary>
    [Theory]
    [InlineData(null, true, BodyType.Dynamic, false)]      // static kill zone, dynamic fighter
    [InlineData(null, false, BodyType.Dynamic, true)]      // trigger on the dynamic side
    [InlineData(BodyType.Static, true, BodyType.Kinematic, false)]
    [InlineData(null, false, BodyType.Kinematic, true)]
    [InlineData(BodyType.Kinematic, true, BodyType.Kinematic, false)]
    [InlineData(BodyType.Dynamic, true, BodyType.Dynamic, true)]
    public void Overlap_is_reported_once_on_enter_every_step_on_stay_and_once_on_exit(BodyType? zoneBody, bool zoneTrigger, BodyType moverBody, bool moverTrigger)
    {
        var rig = new PhysicsRig();
        var zone = rig.Box("zone", Vector2.Zero, new Vector2(2, 2), zoneBody, zoneTrigger);
        // Static scenery has no rigid body to adjust, but a dynamic zone would fall away from its
        // place if gravity acted on it.
        if (zone.GetComponent<Rigidbody2D>() is { } zoneRb) zoneRb.GravityScale = 0;
        var mover = rig.Box("mover", new Vector2(0, 3), new Vector2(0.5f, 0.5f), moverBody, moverTrigger);
        var rb = mover.GetComponent<Rigidbody2D>()!;
        rb.GravityScale = 0;
        rb.Velocity = new Vector2(0, -5);

        // The two overlap while the mover's centre is within 1 + 0.25 of the zone's. At 5 × 0.02 =
        // 0.1 units a frame from y = 3, that begins after about 18 frames and ends after about 43,
        // so 70 frames cover the whole crossing.
        rig.Run(70);

        foreach (var (log, other) in new[] { (PhysicsRig.Log(mover), "zone"), (PhysicsRig.Log(zone), "mover") })
        {
            Assert.Equal(1, log.Count("trigger enter", other));
            Assert.Equal(1, log.Count("trigger exit", other));
            Assert.Equal(0, log.Count("collision enter"));
            var enter = log.First("trigger enter").Frame;
            var exit = log.First("trigger exit").Frame;
            var stays = log.Entries.Where(e => e.Kind == "trigger stay").Select(e => e.Frame).ToArray();
            Assert.True(exit - enter > 20, $"overlap from frame {enter} to {exit}");
            // Stays must fill each frame strictly between enter and exit, without gaps or repeats:
            // enter at 18 and exit at 43 would need 19 to 42, which is 24 entries.
            Assert.Equal(Enumerable.Range(enter + 1, exit - enter - 1), stays);
        }
    }

    public enum Move { BodyPosition, Transform, ParentTransform }

    /// <summary>A resting box far from a zone is put into it: the very next step reports the overlap.</summary>
    [Theory]
    [InlineData(Move.BodyPosition, true)]
    [InlineData(Move.Transform, true)]
    [InlineData(Move.ParentTransform, true)]
    [InlineData(Move.BodyPosition, false)]
    [InlineData(Move.ParentTransform, false)]
    public void Body_moved_into_a_zone_reports_it_after_the_next_step(Move move, bool zoneTrigger)
    {
        var rig = new PhysicsRig();
        var zone = rig.Box("zone", Vector2.Zero, new Vector2(2, 2), body: null, zoneTrigger);
        var holder = rig.Scene.CreateObject("holder");
        holder.Transform.Position = new Vector3(0, 8, 0);
        var box = rig.Box("box", new Vector2(0, 8), new Vector2(0.5f, 0.5f), parent: holder.Transform);
        box.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        // These frames pass with the box 8 units away, so the contact counted below can only come
        // from the move.
        rig.Run(3);

        switch (move)
        {
            case Move.BodyPosition: box.GetComponent<Rigidbody2D>()!.Position = Vector2.Zero; break;
            case Move.Transform: box.Transform.Position = Vector3.Zero; break;
            // The box sits exactly on its holder, at local offset zero, so moving the holder to
            // the origin takes the box there too.
            default: holder.Transform.Position = Vector3.Zero; break;
        }
        rig.Run(1);

        Assert.Equal(1, PhysicsRig.Log(box).Count(zoneTrigger ? "trigger enter" : "collision enter", "zone"));
        Assert.Equal(1, PhysicsRig.Log(zone).Count(zoneTrigger ? "trigger enter" : "collision enter", "box"));
    }

    [Fact]
    public void Static_scenery_pair_reports_nothing()
    {
        var rig = new PhysicsRig();
        var zone = rig.Box("zone", Vector2.Zero, new Vector2(2, 2), body: null, trigger: true);
        var wall = rig.Box("wall", Vector2.Zero, Vector2.One, body: null);

        // The wall lies inside the trigger zone, yet neither object has a rigid body, so both logs
        // must stay empty.
        rig.Run(5);

        Assert.Empty(PhysicsRig.Log(zone).Entries);
        Assert.Empty(PhysicsRig.Log(wall).Entries);
    }

    [Fact]
    public void Resting_box_switched_to_trigger_stops_colliding_and_passes_through()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var box = rig.Box("box", new Vector2(0, 0.5f), Vector2.One);
        rig.Run(10);

        box.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        // 60 frames are 1.2 s, in which free fall covers about 7 units, enough to clear the
        // floor's thickness of 1 and end the trigger overlap.
        rig.Run(60);

        var log = PhysicsRig.Log(box);
        Assert.Equal(1, log.Count("collision enter", "floor"));
        // The box is still touching the floor when it becomes a trigger, so the pair has to close
        // as a collision and open again as a trigger overlap.
        Assert.Equal(1, log.Count("collision exit", "floor"));
        Assert.Equal(1, log.Count("trigger enter", "floor"));
        Assert.Equal(1, log.Count("trigger exit", "floor"));
        Assert.True(box.Transform.Position.Y < -1);
    }
}
