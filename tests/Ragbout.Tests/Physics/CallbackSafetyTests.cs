/*
 * Changes the scene while contacts are live, from inside a collision callback or between steps,
 * and checks that the contacts are closed properly. Landing makes the change on its first enter;
 * the tests then read the results from the ContactLog of the floor and of the spawned crate. The
 * floor's log matters most, since it outlives the box and must show one exit for each contact that
 * ended.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class CallbackSafetyTests
{
    /// <summary>On its first landing the box destroys itself and drops a fresh crate, or switches its own collider off.</summary>
    sealed class Landing : Behaviour
    {
        public bool SwitchOffCollider;

        protected internal override void OnCollisionEnter2D(Collision2D collision)
        {
            if (SwitchOffCollider)
            {
                GetComponent<BoxCollider2D>()!.Enabled = false;
                return;
            }
            // The box's Transform is still read after this call, so the callback relies on the
            // object staying readable until it returns.
            Destroy(GameObject);
            var crate = Scene.CreateObject("crate");
            crate.Transform.Position = new Vector3(Transform.Position.X, 2, 0);
            crate.AddComponent<Rigidbody2D>();
            crate.AddComponent<BoxCollider2D>();
            crate.AddComponent<ContactLog>();
        }
    }

    [Fact]
    public void Objects_spawned_and_destroyed_in_a_callback_take_part_from_the_next_step()
    {
        var rig = new PhysicsRig();
        var floor = rig.Floor();
        var box = rig.Box("box", new Vector2(0, 1), Vector2.One);
        box.AddComponent<Landing>();

        rig.Run(80);

        Assert.False(box.IsAlive());
        // Single also proves that the callback ran once: a second landing of the box would have
        // left two crates.
        var crate = PhysicsRig.Log(rig.Scene.Objects.Single(o => o.Name == "crate"));
        Assert.Equal(1, crate.Count("collision enter", "floor"));
        Assert.InRange(crate.Transform.Position.Y, 0.45f, 0.52f);
        var floorLog = PhysicsRig.Log(floor);
        Assert.Equal(1, floorLog.Count("collision enter", "box"));
        // The floor gets its exit although the box that touched it no longer exists.
        Assert.Equal(1, floorLog.Count("collision exit", "box"));
    }

    [Fact]
    public void Collider_switched_off_in_a_callback_stops_colliding_after_the_step()
    {
        var rig = new PhysicsRig();
        var floor = rig.Floor();
        var box = rig.Box("box", new Vector2(0, 1), Vector2.One);
        box.AddComponent<Landing>().SwitchOffCollider = true;
        var floorLog = PhysicsRig.Log(floor);

        rig.Run(60);

        // A box held by the floor would rest at 0.5, so a centre below -1 means it fell through.
        Assert.True(box.Transform.Position.Y < -1);
        Assert.Equal(1, floorLog.Count("collision enter", "box"));
        Assert.Equal(1, floorLog.Count("collision exit", "box"));
    }

    [Fact]
    public void Deactivated_object_stops_colliding_and_its_contacts_end()
    {
        var rig = new PhysicsRig();
        var floor = rig.Floor();
        // The box starts with its underside on the floor at 0, so the contact begins without a
        // fall.
        var box = rig.Box("box", new Vector2(0, 0.5f), Vector2.One);
        var floorLog = PhysicsRig.Log(floor);
        rig.Run(10);

        box.SetActive(false);
        rig.Run(10);
        Assert.Equal(1, floorLog.Count("collision exit", "box"));
        // The ray runs from 3 down to 0.5: it would cross the box's top at 1 but ends short of the
        // floor, so a hit could only be the hidden box.
        Assert.False(rig.Scene.Physics.Raycast(new Vector2(0, 3), -Vector2.UnitY, 2.5f));
        var stays = floorLog.Count("collision stay");

        box.SetActive(true);
        rig.Run(10);
        // One enter from the start and one from being shown again; the contact begins anew instead
        // of resuming.
        Assert.Equal(2, floorLog.Count("collision enter", "box"));
        Assert.True(floorLog.Count("collision stay") > stays);
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.52f);
    }
}
