/*
 * Runs small PhysicsRig scenes and checks how Rigidbody2D state and the object's transform drive
 * each other: velocity from forces, impulses and gravity, and poses set from either side. A rig
 * frame is one 0.02 s physics step, so the expected numbers follow from frames × 0.02. Several
 * tests run a frame before they act, so that the action falls on a body that has already been
 * stepped.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void A_body_stopped_dead_keeps_no_push_for_the_next_step()
    {
        var rig = new PhysicsRig();
        rig.Scene.Physics.Gravity = Vector2.Zero;
        var box = rig.Box("box", Vector2.Zero, Vector2.One);
        rig.Run(1);
        var body = box.GetComponent<Rigidbody2D>()!;
        body.Velocity = new Vector2(3f, 0f);
        body.AddForce(new Vector2(500f, 0f));
        // Gravity is off and the velocity is cleared here, so a force still queued from AddForce
        // would show up as speed after the next step.
        body.StopDead();
        rig.Run(1);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void Moving_the_transform_teleports_the_body()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var box = rig.Box("box", new Vector2(0, 0.5f), Vector2.One);
        rig.Run(20);

        box.Transform.Position = new Vector3(3, 5, 0);
        rig.Run(1);

        var rb = box.GetComponent<Rigidbody2D>()!;
        Assert.Equal(3f, rb.Position.X, 3);
        // One step of gravity lowers the box by only about 9.81 × 0.02 × 0.02 = 0.004. A height
        // near 0.5 would mean the body's old pose had overwritten the new transform.
        Assert.InRange(rb.Position.Y, 4.9f, 5f);
        Assert.Equal(rb.Position.Y, box.Transform.Position.Y, 5);
    }

    [Fact]
    public void Dynamic_child_keeps_its_pose_from_physics_while_its_parent_moves()
    {
        var rig = new PhysicsRig();
        var carrier = rig.Box("carrier", Vector2.Zero, Vector2.One, BodyType.Kinematic);
        carrier.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(5, 0);
        var child = rig.Box("child", new Vector2(0, 3), Vector2.One, parent: carrier.Transform);
        child.GetComponent<Rigidbody2D>()!.GravityScale = 0;

        // 30 frames are 0.6 s, so at 5 units per second the carrier ends at x = 3. The child must
        // stay at world x = 0, which makes its local x 0 - 3 = -3.
        rig.Run(30);

        Assert.Equal(3f, carrier.Transform.Position.X, 2);
        Assert.Equal(0f, child.Transform.Position.X, 4);
        Assert.Equal(3f, child.Transform.Position.Y, 4);
        Assert.Equal(-3f, child.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void Kinematic_move_reaches_its_target_in_one_step()
    {
        var rig = new PhysicsRig();
        var platform = rig.Box("platform", Vector2.Zero, Vector2.One, BodyType.Kinematic);
        var rb = platform.GetComponent<Rigidbody2D>()!;
        rig.Run(1);

        rb.MovePosition(new Vector2(1, 1.5f));
        rb.MoveRotation(90);
        rig.Run(1);

        Assert.Equal(1f, platform.Transform.Position.X, 4);
        Assert.Equal(1.5f, platform.Transform.Position.Y, 4);
        Assert.Equal(90f, platform.Transform.AngleZ, 2);
        // The move must leave no velocity behind, or the five further frames would carry the
        // platform past its target.
        Assert.Equal(Vector2.Zero, rb.Velocity);
        rig.Run(5);
        Assert.Equal(1.5f, platform.Transform.Position.Y, 4);
    }

    [Fact]
    public void Impulse_changes_velocity_at_once_and_force_over_a_step()
    {
        var rig = new PhysicsRig();
        var box = rig.Box("box", Vector2.Zero, Vector2.One);
        var rb = box.GetComponent<Rigidbody2D>()!;
        rb.Mass = 2;
        rb.GravityScale = 0;
        rig.Run(1);

        // An impulse acts before any step, giving 4 / 2 = 2. The force below waits for the step
        // and gives 100 / 2 × 0.02 = 1.
        rb.AddImpulse(new Vector2(4, 0));
        Assert.Equal(2f, rb.Velocity.X, 4);
        rb.AddForce(new Vector2(0, 100));
        rig.Run(1);
        Assert.Equal(1f, rb.Velocity.Y, 3);
        Assert.Equal(2f, rb.Mass);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -0.5f * 9.81f)]
    [InlineData(2f, -2f * 9.81f)]
    public void Gravity_scale_scales_the_fall(float scale, float speedAfterOneSecond)
    {
        var rig = new PhysicsRig();
        var box = rig.Box("box", Vector2.Zero, Vector2.One);
        box.GetComponent<Rigidbody2D>()!.GravityScale = scale;

        // 50 frames of 0.02 s make one second, so a scale of 0.5 should give about -4.9.
        rig.Run(50);

        Assert.Equal(speedAfterOneSecond, box.GetComponent<Rigidbody2D>()!.Velocity.Y, 1);
    }

    [Fact]
    public void Frozen_axes_hold_against_pushes()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var box = rig.Box("box", new Vector2(0, 2), Vector2.One);
        var rb = box.GetComponent<Rigidbody2D>()!;
        rb.Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;

        rb.AddImpulse(new Vector2(5, 0));
        rb.AddTorque(50);
        rig.Run(60);

        Assert.Equal(0f, box.Transform.Position.X, 4);
        // Y is left free, so the box still falls from 2 and rests with its centre about 0.5 above
        // the floor's top at 0.
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.52f);
        Assert.Equal(0f, rb.Rotation, 3);
    }
}
