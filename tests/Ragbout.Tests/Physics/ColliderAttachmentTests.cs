/*
 * Checks which body a collider belongs to as hierarchies and bodies change: the one on its own
 * object, else that of an ancestor, else none, in which case it is static scenery. Each test
 * changes the arrangement, runs steps so the change takes hold, then checks AttachedRigidbody
 * together with resting heights and logged contacts. ShowLater serves the last test, which
 * compares an object prepared while hidden with one that is built when shown.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class ColliderAttachmentTests
{
    /// <summary>
    /// The body has no collider of its own, so whatever holds it up must come from a child.
    /// </summary>
    static GameObject BareBody(PhysicsRig rig, string name, Vector2 position)
    {
        var go = rig.Scene.CreateObject(name);
        go.Transform.Position = new Vector3(position, 0);
        go.AddComponent<Rigidbody2D>();
        return go;
    }

    [Fact]
    public void Child_collider_moves_and_collides_with_its_ancestors_body_before_and_after_reparenting()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var first = BareBody(rig, "first", new Vector2(0, 3));
        // The middle object carries no body, so the search for one has to go past the direct
        // parent.
        var middle = rig.Scene.CreateObject("middle", first.Transform);
        var part = rig.Scene.CreateObject("part", middle.Transform);
        part.AddComponent<BoxCollider2D>();
        var partLog = PhysicsRig.Log(part);
        var firstLog = PhysicsRig.Log(first);

        rig.Run(80);

        Assert.Same(first.GetComponent<Rigidbody2D>(), part.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.InRange(first.Transform.Position.Y, 0.45f, 0.52f);
        Assert.Equal(1, partLog.Count("collision enter", "floor"));
        // Contacts are reported to the object holding the collider, not to the one holding the
        // body, so this log stays empty.
        Assert.Empty(firstLog.Entries);

        var second = BareBody(rig, "second", new Vector2(5, 3));
        // Keeping the local pose puts the part at the second body's centre, x = 5; keeping the
        // world pose would have left it near x = 0, beside its new body.
        part.Transform.SetParent(second.Transform, keepWorldPose: false);
        rig.Run(80);

        Assert.Same(second.GetComponent<Rigidbody2D>(), part.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.InRange(second.Transform.Position.Y, 0.45f, 0.52f);
        Assert.InRange(part.Transform.Position.X, 4.99f, 5.01f);
        Assert.True(first.Transform.Position.Y < -5, "the first body lost its only collider and fell");
        Assert.Equal(2, partLog.Count("collision enter", "floor"));
        // The change of parent ended the first floor contact, and the landing with the second body
        // made the other enter.
        Assert.Equal(1, partLog.Count("collision exit", "floor"));
    }

    [Fact]
    public void Collider_whose_own_body_is_removed_stays_on_and_collides_with_the_hand()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var hand = rig.Box("hand", new Vector2(0, 3), Vector2.One);
        // A held weapon arrives with a kinematic body of its own, right below the hand.
        var weapon = rig.Box("weapon", default, Vector2.One, BodyType.Kinematic, parent: hand.Transform);
        weapon.Transform.LocalPosition = new Vector3(0, -1, 0);
        var collider = weapon.GetComponent<BoxCollider2D>()!;

        rig.Run(5);
        // While the weapon has its own kinematic body it must still follow the falling hand, so
        // its local offset stays exactly as set.
        Assert.Equal(new Vector3(0, -1, 0), weapon.Transform.LocalPosition);
        rig.Scene.Destroy(weapon.GetComponent<Rigidbody2D>());
        rig.Run(80);

        Assert.Same(hand.GetComponent<Rigidbody2D>(), collider.AttachedRigidbody);
        Assert.Equal(0f, weapon.Transform.LocalPosition.X, 4);
        Assert.Equal(-1f, weapon.Transform.LocalPosition.Y, 4);
        Assert.Equal(1, PhysicsRig.Log(weapon).Count("collision enter", "floor"));
        Assert.Equal(0, PhysicsRig.Log(hand).Count("collision enter", "floor"));
        // The weapon now carries the hand: its centre rests at 0.5 and the hand sits 1 above it,
        // at 1.5.
        Assert.InRange(hand.Transform.Position.Y, 1.45f, 1.52f);
    }

    [Fact]
    public void Collider_gains_and_loses_a_body_added_and_destroyed_on_its_object()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var crate = rig.Box("crate", new Vector2(0, 2), Vector2.One, body: null);

        rig.Run(20);
        // Without a body the box is scenery, so gravity leaves it at 2.
        Assert.Equal(2f, crate.Transform.Position.Y, 4);

        var rb = crate.AddComponent<Rigidbody2D>();
        rig.Run(60);
        Assert.Same(rb, crate.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.InRange(crate.Transform.Position.Y, 0.45f, 0.52f);

        rig.Scene.Destroy(rb);
        // These steps let the removal of the body take effect before the transform is set by hand.
        rig.Run(2);
        crate.Transform.Position = new Vector3(3, 5, 0);
        rig.Run(20);
        Assert.Null(crate.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.Equal(5f, crate.Transform.Position.Y, 4);
        // The ray comes down from 8 and must meet the crate at its new place, before the floor
        // beneath it.
        Assert.True(rig.Scene.Physics.Raycast(new Vector2(3, 8), -Vector2.UnitY).GameObject == crate, "static scenery follows its transform");
    }

    /// <summary>A box hidden as it is made, kept hidden for a few frames, then shown 2 m above the floor.</summary>
    static (GameObject box, long shownBytes) ShowLater(bool buildAhead)
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var box = rig.Box("box", new Vector2(0, 2), Vector2.One);
        // Hidden before the first step, so no step has run with the box shown when the preparation
        // is checked.
        box.SetActive(false);
        if (buildAhead)
        {
            // Building ahead makes the body disabled and keeps the fixture with the collider, not
            // yet on the body, so the hidden box can neither move nor be touched.
            rig.Scene.Physics.BuildAhead(box);
            var body = box.GetComponent<Rigidbody2D>()!.Body;
            Assert.False(Assert.IsType<nkast.Aether.Physics2D.Dynamics.Body>(body).Enabled);
            Assert.Empty(body.FixtureList);
            Assert.Single(box.GetComponent<BoxCollider2D>()!.Fixtures);
        }
        rig.Run(3);
        Assert.Equal(2f, box.Transform.Position.Y);
        // The count covers this thread alone and starts after the hidden frames, so it holds just
        // the showing and the one step after it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var inLibrary = rig.Scene.Physics.LibraryStepBytes;
        box.SetActive(true);
        rig.Run(1);
        // What the physics library allocates within its own step is taken off, leaving what the
        // engine allocates to show the box.
        var shown = GC.GetAllocatedBytesForCurrentThread() - before - (rig.Scene.Physics.LibraryStepBytes - inLibrary);
        rig.Run(60);
        return (box, shown);
    }

    [Fact]
    public void A_hidden_object_built_ahead_is_shown_without_making_anything_and_falls_and_lands_as_one_made_when_shown()
    {
        var (ahead, shownBytes) = ShowLater(buildAhead: true);
        var (late, lateBytes) = ShowLater(buildAhead: false);
        Assert.Equal(0, shownBytes);
        // This is the control: it shows that the measurement does pick up a body being made, so
        // the zero above means something.
        Assert.True(lateBytes > 0, "an object never built ahead makes its body when shown");
        Assert.Equal(late.Transform.Position, ahead.Transform.Position);
        // Kind and other name are picked out because whole entries would not match: each holds its
        // own Contacts array, and record equality compares arrays by reference.
        Assert.Equal(PhysicsRig.Log(late).Entries.Select(e => (e.Kind, e.Other)), PhysicsRig.Log(ahead).Entries.Select(e => (e.Kind, e.Other)));
        Assert.Equal(1, PhysicsRig.Log(ahead).Count("collision enter", "floor"));
    }
}
