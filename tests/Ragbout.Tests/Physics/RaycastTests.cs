/*
 * Checks what Physics.Raycast reports for boxes placed through PhysicsRig: the box chosen under a
 * layer mask and a length limit, and the effect of disabling a collider. No test steps the scene
 * first, so each ray has to find colliders that were only just added.
 */
using System.Numerics;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class RaycastTests
{
    /// <summary>Unit boxes "near" (layer 3) at x = 2 and "far" (layer 5) at x = 4; the ray runs along +x.</summary>
    [Theory]
    [InlineData(0f, LayerMask.All, 10f, "near", 1.5f)]
    [InlineData(0f, 1 << 5, 10f, "far", 3.5f)]
    [InlineData(0f, (1 << 3) | (1 << 5), 10f, "near", 1.5f)]
    [InlineData(0f, 1 << 7, 10f, null, 0f)]
    [InlineData(0f, LayerMask.All, 1f, null, 0f)]
    [InlineData(2f, LayerMask.All, 10f, "near", 0f)]
    [InlineData(2f, 1 << 5, 10f, "far", 1.5f)]
    public void Ray_hits_the_nearest_collider_on_the_mask(float originX, int mask, float distance, string? expected, float expectedDistance)
    {
        var rig = new PhysicsRig();
        rig.Box("near", new Vector2(2, 0), Vector2.One, body: null).Layer = 3;
        rig.Box("far", new Vector2(4, 0), Vector2.One, BodyType.Dynamic).Layer = 5;

        // A unit box reaches 0.5 either side of its centre, so from x = 0 the face of "near" is 2
        // - 0.5 = 1.5 away. From x = 2 the ray starts inside "near" and expects distance 0, while
        // "far" is 3.5 - 2 = 1.5 away.
        var hit = rig.Scene.Physics.Raycast(new Vector2(originX, 0), Vector2.UnitX, distance, mask);

        Assert.Equal(expected != null, hit.Hit);
        if (expected == null) return;
        Assert.Equal(expected, hit.GameObject!.Name);
        Assert.Equal(expectedDistance, hit.Distance, 3);
        Assert.Equal(originX + expectedDistance, hit.Point.X, 3);
        // The normal faces back along the ray, even when the ray starts inside the box.
        Assert.Equal(-1f, hit.Normal.X, 3);
        Assert.Same(hit.GameObject, hit.Collider!.GameObject);
    }

    [Fact]
    public void Ray_sees_colliders_made_this_frame_and_misses_disabled_ones()
    {
        var rig = new PhysicsRig();
        var box = rig.Box("box", new Vector2(3, 0), Vector2.One, body: null);

        Assert.True(rig.Scene.Physics.Raycast(Vector2.Zero, Vector2.UnitX));
        box.GetComponent<BoxCollider2D>()!.Enabled = false;
        Assert.False(rig.Scene.Physics.Raycast(Vector2.Zero, Vector2.UnitX));
    }
}
