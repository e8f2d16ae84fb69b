using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class HingeJointTests
{
    /// <summary>A 2 m bar hinged at its left end to a static post; gravity swings it down (clockwise, negative angles).</summary>
    static (PhysicsRig rig, HingeJoint2D hinge) Pendulum()
    {
        var rig = new PhysicsRig();
        var post = rig.Scene.CreateObject("post");
        post.AddComponent<Rigidbody2D>().BodyType = BodyType.Static;
        var bar = rig.Box("bar", new Vector2(1, 0), new Vector2(2, 0.2f));
        var hinge = bar.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = post.GetComponent<Rigidbody2D>();
        hinge.Anchor = new Vector2(-1, 0);
        return (rig, hinge);
    }

    [Theory]
    [InlineData(-30f, 30f, -30f)]
    [InlineData(30f, -30f, -30f)]
    [InlineData(-45f, 10f, -45f)]
    [InlineData(10f, 60f, 10f)]
    public void Limited_hinge_stays_in_range_under_load(float min, float max, float resting)
    {
        var (rig, hinge) = Pendulum();
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(min, max);
        // The solver lets a limit give by about its angular slop (2°) under load.
        var lo = MathF.Min(min, max) - 3f;
        var hi = MathF.Max(min, max) + 3f;

        for (var i = 0; i < 150; i++)
        {
            rig.Run(1);
            if (i > 10) Assert.InRange(hinge.JointAngle, lo, hi);
        }

        Assert.InRange(hinge.JointAngle, resting - 3f, resting + 3f);
        var bar = hinge.GetComponent<Rigidbody2D>()!;
        Assert.InRange(bar.Rotation, resting - 3f, resting + 3f);
    }

    [Fact]
    public void Hinge_enabled_again_keeps_the_zero_of_its_angle()
    {
        var (rig, hinge) = Pendulum();
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(-30, 30);
        rig.Run(100);

        hinge.Enabled = false;
        rig.Run(3);
        hinge.Enabled = true;
        rig.Run(100);

        Assert.InRange(hinge.GetComponent<Rigidbody2D>()!.Rotation, -33f, -27f);
    }

    /// <summary>
    /// A hinge made again between the same bodies takes back its library joint: it must join them where its anchor is
    /// now, as a new joint would, and not pull the bar back to where it was joined before.
    /// </summary>
    [Fact]
    public void Hinge_enabled_again_after_its_body_was_moved_joins_it_where_it_is_now()
    {
        var (rig, hinge) = Pendulum();
        rig.Scene.Physics.Gravity = Vector2.Zero;
        rig.Run(5);
        hinge.Enabled = false;
        var bar = hinge.GetComponent<Rigidbody2D>()!;
        bar.Position += new Vector2(0f, 3f);
        rig.Run(2);
        hinge.Enabled = true;
        rig.Run(30);

        Assert.InRange(Vector2.Distance(new Vector2(1f, 3f), bar.Position), 0f, 1e-3f);
        Assert.Equal(new Vector2(0f, 3f), hinge.ConnectedAnchor);
    }

    [Fact]
    public void Free_hinge_swings_past_any_of_those_limits()
    {
        var (rig, hinge) = Pendulum();
        var lowest = 0f;
        for (var i = 0; i < 60; i++)
        {
            rig.Run(1);
            lowest = MathF.Min(lowest, hinge.JointAngle);
        }
        Assert.True(lowest < -80f, $"lowest angle {lowest}");
    }

    public enum Ending { BreakForce, BreakTorque, Disabled }

    /// <summary>
    /// A box hangs by its top-right corner from a static box it overlaps; joined bodies do not collide, so the
    /// overlap is only resolved (with a contact) once the joint is gone.
    /// </summary>
    [Theory]
    [InlineData(Ending.BreakForce)]
    [InlineData(Ending.BreakTorque)]
    [InlineData(Ending.Disabled)]
    public void Joint_that_breaks_or_is_disabled_lets_its_bodies_collide_again(Ending ending)
    {
        var rig = new PhysicsRig();
        var upper = rig.Box("upper", Vector2.Zero, Vector2.One, BodyType.Static);
        var lower = rig.Box("lower", new Vector2(0, -0.6f), Vector2.One);
        var hinge = lower.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = upper.GetComponent<Rigidbody2D>();
        hinge.Anchor = new Vector2(0.5f, 0.5f);
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(0, 0);
        var log = PhysicsRig.Log(lower);

        rig.Run(10);
        Assert.Equal(0, log.Count("collision enter", "upper"));
        switch (ending)
        {
            case Ending.BreakForce: hinge.BreakForce = 1; break;
            case Ending.BreakTorque: hinge.BreakTorque = 1; break;
            default: hinge.Enabled = false; break;
        }
        rig.Run(10);

        Assert.Equal(ending != Ending.Disabled, hinge.Broken);
        Assert.Equal(ending != Ending.Disabled ? 1 : 0, log.Count("joint break"));
        Assert.Equal(1, log.Count("collision enter", "upper"));
        Assert.Equal(0f, hinge.JointAngle);
    }

    [Fact]
    public void Broken_joint_stays_broken_when_enabled_again()
    {
        var rig = new PhysicsRig();
        var upper = rig.Box("upper", Vector2.Zero, Vector2.One, BodyType.Static);
        var lower = rig.Box("lower", new Vector2(0, -1.2f), Vector2.One);
        var hinge = lower.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = upper.GetComponent<Rigidbody2D>();
        hinge.Anchor = new Vector2(0, 0.6f);
        hinge.BreakForce = 1;

        rig.Run(5);
        hinge.Enabled = false;
        hinge.Enabled = true;
        rig.Run(30);

        Assert.True(hinge.Broken);
        Assert.True(lower.Transform.Position.Y < -2, "the box fell");
    }
}
