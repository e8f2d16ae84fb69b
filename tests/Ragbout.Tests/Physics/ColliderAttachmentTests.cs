using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class ColliderAttachmentTests
{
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
        var middle = rig.Scene.CreateObject("middle", first.Transform);
        var part = rig.Scene.CreateObject("part", middle.Transform);
        part.AddComponent<BoxCollider2D>();
        var partLog = PhysicsRig.Log(part);
        var firstLog = PhysicsRig.Log(first);

        rig.Run(80);

        Assert.Same(first.GetComponent<Rigidbody2D>(), part.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.InRange(first.Transform.Position.Y, 0.45f, 0.52f);
        Assert.Equal(1, partLog.Count("collision enter", "floor"));
        Assert.Empty(firstLog.Entries);

        var second = BareBody(rig, "second", new Vector2(5, 3));
        part.Transform.SetParent(second.Transform, keepWorldPose: false);
        rig.Run(80);

        Assert.Same(second.GetComponent<Rigidbody2D>(), part.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.InRange(second.Transform.Position.Y, 0.45f, 0.52f);
        Assert.InRange(part.Transform.Position.X, 4.99f, 5.01f);
        Assert.True(first.Transform.Position.Y < -5, "the first body lost its only collider and fell");
        Assert.Equal(2, partLog.Count("collision enter", "floor"));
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
        Assert.Equal(new Vector3(0, -1, 0), weapon.Transform.LocalPosition);
        rig.Scene.Destroy(weapon.GetComponent<Rigidbody2D>());
        rig.Run(80);

        Assert.Same(hand.GetComponent<Rigidbody2D>(), collider.AttachedRigidbody);
        Assert.Equal(0f, weapon.Transform.LocalPosition.X, 4);
        Assert.Equal(-1f, weapon.Transform.LocalPosition.Y, 4);
        Assert.Equal(1, PhysicsRig.Log(weapon).Count("collision enter", "floor"));
        Assert.Equal(0, PhysicsRig.Log(hand).Count("collision enter", "floor"));
        Assert.InRange(hand.Transform.Position.Y, 1.45f, 1.52f);
    }

    [Fact]
    public void Collider_gains_and_loses_a_body_added_and_destroyed_on_its_object()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var crate = rig.Box("crate", new Vector2(0, 2), Vector2.One, body: null);

        rig.Run(20);
        Assert.Equal(2f, crate.Transform.Position.Y, 4);

        var rb = crate.AddComponent<Rigidbody2D>();
        rig.Run(60);
        Assert.Same(rb, crate.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.InRange(crate.Transform.Position.Y, 0.45f, 0.52f);

        rig.Scene.Destroy(rb);
        rig.Run(2);
        crate.Transform.Position = new Vector3(3, 5, 0);
        rig.Run(20);
        Assert.Null(crate.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.Equal(5f, crate.Transform.Position.Y, 4);
        Assert.True(rig.Scene.Physics.Raycast(new Vector2(3, 8), -Vector2.UnitY).GameObject == crate, "static scenery follows its transform");
    }
}
