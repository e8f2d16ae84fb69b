/*
 * Checks how the match camera, the follow camera and the minimap camera respond to the objects
 * they watch. Each test places targets or fighters, ticks the scene long enough for the camera to
 * settle, and then reads its position and orthographic size. Fighters enter the framing through a
 * CameraGroupMember and leave it by removing themselves or by being destroyed. The minimap tests
 * work differently, calling the zoom methods directly or checking after single frames.
 */
using System.Numerics;
using Ragbout.Content;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;

namespace Ragbout.Tests.Control;

public sealed class CameraTests : ResetsProcessState
{
    const float Frame = 1f / 60f;

    readonly Scene scene = new();

    Transform Target(float x, float y)
    {
        var t = scene.CreateObject("target").Transform;
        t.Position = new Vector3(x, y, 0);
        return t;
    }

    void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) scene.Tick(Frame);
    }

    /// <summary>
    /// The depth of -10 and the size of 7 are the starting values; the tests expect the depth to
    /// stay and the size to follow the targets.
    /// </summary>
    MultipleTargetsCamera MatchCamera()
    {
        var go = scene.CreateObject("Main Camera");
        var camera = go.AddComponent<WorldCamera>();
        camera.OrthographicSize = 7f;
        camera.Transform.Position = new Vector3(0, 0, -10);
        return go.AddComponent<MultipleTargetsCamera>();
    }

    [Theory]
    [InlineData(0f, 7f)]
    [InlineData(9.9f, 7f)]
    [InlineData(10f, 11f)]
    [InlineData(16f, 13.4f)]
    [InlineData(20f, 15f)]
    [InlineData(35f, 15f)]
    public void The_camera_settles_between_its_targets_at_the_size_their_distance_asks_for(float distance, float size)
    {
        // From a distance of 10 up, the expected size is 7 + 0.4 * distance, capped at 15: 16
        // gives 13.4 and 20 reaches the cap. Below 10 it stays at 7, so there is a jump from 7 to
        // 11 at the threshold.
        var cam = MatchCamera();
        cam.targets.Add(Target(3f, 1f));
        cam.targets.Add(Target(3f + distance, 1f));

        Run(12f);

        var camera = cam.camera!;
        Assert.Equal(size, camera.OrthographicSize, 2);
        // The midpoint of the two targets: a distance of 16 puts the camera at 3 + 8 = 11.
        Assert.Equal(3f + distance / 2, camera.Transform.Position.X, 2);
        Assert.Equal(1f, camera.Transform.Position.Y, 2);
        Assert.Equal(-10f, camera.Transform.Position.Z);
    }

    [Fact]
    public void The_tallest_side_of_the_targets_box_sets_the_zoom()
    {
        var cam = MatchCamera();
        cam.targets.Add(Target(0f, 0f));
        cam.targets.Add(Target(4f, 12f));
        cam.targets.Add(Target(-2f, 3f));

        Run(12f);

        // The box spans x from -2 to 4 and y from 0 to 12, so the height of 12 outweighs the width
        // of 6. Its centre is (1, 6), as checked below.
        Assert.Equal(cam.WantedSize(12f), cam.camera!.OrthographicSize, 2);
        Assert.Equal(1f, cam.camera.Transform.Position.X, 2);
        Assert.Equal(6f, cam.camera.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_second_match_camera_removes_its_own_object_and_the_first_stays_the_instance()
    {
        var first = MatchCamera();
        var second = MatchCamera();
        // The duplicate is expected to be gone only after this frame has run.
        scene.Tick(Frame);

        Assert.False(second.GameObject.IsAlive());
        Assert.True(first.GameObject.IsAlive());
        Assert.Same(first, MultipleTargetsCamera.Instance);
    }

    [Fact]
    public void The_follow_camera_frames_every_fighter_and_leaves_out_the_ones_that_die()
    {
        var rig = scene.CreateObject("Camera Rig");
        var camera = rig.AddComponent<WorldCamera>();
        var follow = rig.AddComponent<FollowCamera>();
        // The rig is off while the fighters appear and take their first frame, so it has to
        // collect members that already exist when it is switched on again.
        rig.SetActive(false);
        var left = Fighter(-6f);
        var right = Fighter(6f);
        var third = Fighter(2f);
        scene.Tick(Frame);
        rig.SetActive(true);

        Assert.Equal(3, follow.TargetGroup.Members.Count);
        Run(4f);
        // The centre of the outermost fighters is 0. An average of -6, 6 and 2 would be about 0.67
        // and fail this tolerance.
        Assert.Equal(0f, camera.Transform.Position.X, 1);

        // Covers both ways out of the group: leaving it explicitly, and having the object
        // destroyed. Only the fighter at 6 remains, and the camera must move there.
        left.RemoveFromGroup();
        scene.Destroy(third.GameObject);
        Run(4f);
        Assert.Single(follow.TargetGroup.Members);
        Assert.Equal(6f, camera.Transform.Position.X, 1);

        CameraGroupMember Fighter(float x)
        {
            var fighter = scene.CreateObject("Fighter");
            fighter.Transform.Position = new Vector3(x, 0, 0);
            return fighter.AddComponent<CameraGroupMember>();
        }
    }

    [Fact]
    public void After_every_fighter_is_down_the_match_camera_goes_back_to_the_stage_s_opening_view()
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<WorldCamera>();
        camera.Transform.Position = new Vector3(0f, 2.4f, -10f);
        // The camera is already at its opening position when the rig is built, and that is the
        // view it must return to.
        MatchCameraRig.Build(scene, scene.CreateObject("Game").Transform, camera, 7f, active: true);
        var fighters = new[] { Fighter(14f), Fighter(18f) };
        Run(3f);
        // Proves that the camera really left for the fighters, whose midpoint is 16. Otherwise the
        // return below would pass without any movement.
        Assert.True(camera.Transform.Position.X > 10f, $"the camera sits at {camera.Transform.Position}");

        foreach (var fighter in fighters) fighter.RemoveFromGroup();
        Run(3f);

        Assert.Equal(0f, camera.Transform.Position.X, 1);
        Assert.Equal(2.4f, camera.Transform.Position.Y, 1);
        Assert.Equal(7f, camera.OrthographicSize, 1);

        CameraGroupMember Fighter(float x)
        {
            var fighter = scene.CreateObject("Fighter");
            fighter.Transform.Position = new Vector3(x, -6f, 0);
            return fighter.AddComponent<CameraGroupMember>();
        }
    }

    [Theory]
    [InlineData(40f, true, 41f)]
    [InlineData(49.5f, true, 50f)]
    [InlineData(50f, true, 50f)]
    [InlineData(40f, false, 39f)]
    [InlineData(35.5f, false, 35f)]
    [InlineData(35f, false, 35f)]
    public void Minimap_zoom_steps_by_one_within_its_limits(float size, bool zoomOut, float expected)
    {
        // Zooming out raises the orthographic size, showing more of the world. Steps are cut off
        // at the limits: 49.5 + 1 becomes 50, and 35.5 - 1 becomes 35.
        var map = scene.CreateObject("Minimap").AddComponent<MiniMap>();
        map.camera = map.GameObject.AddComponent<WorldCamera>();
        map.camera.OrthographicSize = size;

        if (zoomOut) map.reductionMiniMap();
        else map.increaseMiniMap();

        Assert.Equal(expected, map.camera.OrthographicSize, 4);
    }

    [Fact]
    public void The_minimap_follows_the_player_sideways_and_stays_put_once_the_player_is_gone()
    {
        var map = scene.CreateObject("Minimap").AddComponent<MiniMap>();
        map.camera = map.GameObject.AddComponent<WorldCamera>();
        map.camera.Transform.Position = new Vector3(0, 4, -10);
        var player = Target(3f, -2f);
        map.player = player;

        scene.Tick(Frame);
        // Only x is taken from the player; the camera keeps its own height of 4 and its depth of
        // -10.
        Assert.Equal(new Vector3(3, 4, -10), map.camera.Transform.Position);

        scene.Destroy(player.GameObject);
        // The map still refers to the destroyed player, so the frames after it must neither throw
        // nor move the camera.
        scene.Tick(Frame);
        scene.Tick(Frame);
        Assert.Equal(new Vector3(3, 4, -10), map.camera.Transform.Position);
    }
}
