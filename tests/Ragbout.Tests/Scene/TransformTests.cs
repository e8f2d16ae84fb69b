/*
 * Checks the arithmetic between local and world poses through chains of parents, including
 * mirrored and scaled ones. Tests build small hierarchies in a fresh scene, set one side of the
 * relation and read the other. Positions are compared with a small tolerance, because rotations go
 * through quaternions in single precision.
 */
using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Tests.SceneCore;

public class TransformTests
{
    static Quaternion AboutZ(float deg) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deg * MathF.PI / 180f);
    static Quaternion AboutY(float deg) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, deg * MathF.PI / 180f);

    /// <summary>
    /// Each row holds a label, the parent's rotation and scale, the child's local position and the
    /// expected world position. The parent stands at (10, 10, 0), so "scaled" gives 10 + 2 * 1 = 12
    /// on both axes.
    /// </summary>
    public static TheoryData<string, Quaternion, Vector3, Vector3, Vector3> Parents => new()
    {
        // parent turned 90° about z: child's local +x points up
        { "rotated", AboutZ(90), Vector3.One, new Vector3(2, 0, 0), new Vector3(10, 12, 0) },
        // parent scaled 2: offsets double
        { "scaled", Quaternion.Identity, new Vector3(2, 2, 1), new Vector3(1, 1, 0), new Vector3(12, 12, 0) },
        // parent mirrored by a half turn about y: +x becomes -x
        { "mirrored", AboutY(180), Vector3.One, new Vector3(3, 1, 0), new Vector3(7, 11, 0) },
        // mirrored by negative scale
        { "negative scale", Quaternion.Identity, new Vector3(-1, 1, 1), new Vector3(3, 1, 0), new Vector3(7, 11, 0) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void World_position_goes_through_the_parent_chain(string _, Quaternion rot, Vector3 scale, Vector3 local, Vector3 expected)
    {
        var scene = new Engine.Scene();
        var parent = scene.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 10, 0);
        parent.Transform.LocalRotation = rot;
        parent.Transform.LocalScale = scale;
        var child = scene.CreateObject("child", parent.Transform);
        child.Transform.LocalPosition = local;
        AssertNear(expected, child.Transform.Position);

        // The opposite direction: the setter must undo the parent's offset, rotation and scale to
        // find a local position that reads back as the origin.
        child.Transform.Position = new Vector3(0, 0, 0);
        AssertNear(Vector3.Zero, child.Transform.Position);

        // Setting both at once lands on the same world pose as setting them one after the other.
        var wanted = Quaternion.Normalize(AboutZ(40) * rot);
        child.Transform.SetPositionAndRotation(new Vector3(-3, 4, 0), wanted);
        AssertNear(new Vector3(-3, 4, 0), child.Transform.Position);
        // A quaternion and its negation are the same rotation, so only the size of the dot product
        // counts; near 1 means equal.
        Assert.True(MathF.Abs(Quaternion.Dot(wanted, child.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void A_mirrored_parent_turns_the_childs_angle_about_z()
    {
        var scene = new Engine.Scene();
        var parent = scene.CreateObject("p");
        parent.Transform.LocalRotation = AboutY(180);
        var child = scene.CreateObject("c", parent.Transform);
        child.Transform.LocalAngleZ = 30;
        // The half turn about y flips x and keeps y, so a direction at 30 degrees ends up at 180 -
        // 30 = 150.
        Assert.Equal(150f, child.Transform.AngleZ, 3);
    }

    [Fact]
    public void Reparenting_keeps_or_resets_the_world_pose()
    {
        var scene = new Engine.Scene();
        var a = scene.CreateObject("a");
        a.Transform.Position = new Vector3(5, 0, 0);
        a.Transform.LocalAngleZ = 90;
        var obj = scene.CreateObject("obj");
        obj.Transform.Position = new Vector3(1, 2, 0);

        // With keepWorldPose the local pose is recomputed, so neither position nor angle changes
        // in the world although the new parent is moved and turned.
        obj.Transform.SetParent(a.Transform, keepWorldPose: true);
        AssertNear(new Vector3(1, 2, 0), obj.Transform.Position);
        Assert.Equal(0f, obj.Transform.AngleZ, 3);

        // Detaching first makes the local pose equal the world pose again, position (1, 2, 0) and
        // angle 0, as the starting point for the next step.
        obj.Transform.SetParent(null, keepWorldPose: true);
        obj.Transform.SetParent(a.Transform, keepWorldPose: false);
        // The local pose is now kept instead: (1, 2, 0) turned by 90 degrees is (-2, 1, 0), and
        // the parent's x of 5 is added.
        AssertNear(new Vector3(5 - 2, 1, 0), obj.Transform.Position);
        Assert.Equal(90f, obj.Transform.AngleZ, 3);
    }

    [Fact]
    public void Moving_a_parent_moves_its_children_and_bumps_their_version()
    {
        var scene = new Engine.Scene();
        var a = scene.CreateObject("a");
        var b = scene.CreateObject("b", a.Transform);
        var c = scene.CreateObject("c", b.Transform);
        var before = c.Transform.Version;
        a.Transform.Position = new Vector3(0, 4, 0);
        AssertNear(new Vector3(0, 4, 0), c.Transform.Position);
        // The grandchild's local values did not change, yet its version must, so that anyone
        // comparing versions notices the move. Only the difference matters, not its size.
        Assert.NotEqual(before, c.Transform.Version);
    }

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        var scene = new Engine.Scene();
        var a = scene.CreateObject("a");
        var b = scene.CreateObject("b", a.Transform);
        // Since b already hangs under a, accepting this would close the parent chain into a loop.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
