/*
 * Checks the capsule's outline in two ways: by the height at which a falling capsule settles and
 * by where rays strike a still one. The ray tests cast without running a step first, so a collider
 * just added must already be visible to queries.
 */
using System.Numerics;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class CapsuleColliderTests
{
    /// <summary>
    /// The resting centre is half the outline's vertical extent: 2 / 2 = 1 upright and 0.5 / 2 =
    /// 0.25 lying. In the last case the width of 1 exceeds the height of 0.8, so the radius of 0.5
    /// decides and the centre rests at 0.5, not 0.4.
    /// </summary>
    [Theory]
    [InlineData(CapsuleDirection2D.Vertical, 0.5f, 2f, 1f)]     // stands on its rounded end
    [InlineData(CapsuleDirection2D.Horizontal, 2f, 0.5f, 0.25f)] // lies on its side
    [InlineData(CapsuleDirection2D.Vertical, 1f, 0.8f, 0.5f)]    // no longer than wide: a ball
    public void A_capsule_comes_to_rest_on_the_floor_at_the_reach_of_its_outline(CapsuleDirection2D direction, float width,
        float height, float restingCentreY)
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var go = rig.Scene.CreateObject("capsule");
        go.Transform.Position = new Vector3(0f, 3f, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        // Without this the upright capsule could topple off its rounded end and settle at the
        // height of its side.
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var capsule = go.AddComponent<CapsuleCollider2D>();
        capsule.Direction = direction;
        capsule.Size = new Vector2(width, height);

        rig.Run(150);

        Assert.Equal(restingCentreY, go.Transform.Position.Y, 0.03f);
    }

    /// <summary>
    /// The rounded end has radius 0.25, so its centre lies at 1 - 0.25 = 0.75; a ray at 0.74 passes
    /// just below it and still meets the side at x = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f)]    // across the middle: the straight side
    [InlineData(0.74f, 0.25f)] // level with the end's centre: still the full width
    public void Rays_meet_a_vertical_capsule_at_its_side(float atY, float expectedX)
    {
        var rig = new PhysicsRig();
        var go = rig.Scene.CreateObject("capsule");
        go.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.5f, 2f);

        var hit = rig.Scene.Physics.Raycast(new Vector2(2f, atY), -Vector2.UnitX, 5f);

        Assert.True(hit.Hit);
        Assert.Equal(expectedX, hit.Point.X, 0.02f);
    }

    /// <summary>
    /// The size includes the rounded ends: a height of 2 puts the tip at 1, not at 1.25.
    /// </summary>
    [Fact]
    public void A_ray_down_the_axis_meets_the_tip_at_the_full_length()
    {
        var rig = new PhysicsRig();
        var go = rig.Scene.CreateObject("capsule");
        go.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.5f, 2f);

        var hit = rig.Scene.Physics.Raycast(new Vector2(0f, 3f), -Vector2.UnitY, 5f);

        Assert.True(hit.Hit);
        Assert.Equal(1f, hit.Point.Y, 0.02f);
    }
}
