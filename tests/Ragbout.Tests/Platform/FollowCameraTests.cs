/*
 * Runs a FollowCamera and a WorldCamera on one object and checks where the view settles after a
 * few simulated seconds. Targets are bare transforms that the camera frames as a group, follows
 * singly, or loses. Because the camera eases into place, the tests let time pass first and then
 * compare positions to one decimal. The noise test instead lets the camera settle on the origin
 * and treats any offset from there as shake.
 */
using System.Numerics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Platform;

public class FollowCameraTests
{
    static (Engine.Scene scene, FollowCamera rig, WorldCamera camera) Rig()
    {
        var scene = new Engine.Scene();
        var go = scene.CreateObject("rig");
        var camera = go.AddComponent<WorldCamera>();
        var rig = go.AddComponent<FollowCamera>();
        return (scene, rig, camera);
    }

    static Engine.Transform Target(Engine.Scene scene, float x, float y)
    {
        var t = scene.CreateObject("target").Transform;
        t.Position = new Vector3(x, y, 0);
        return t;
    }

    static void Run(Engine.Scene scene, float seconds)
    {
        // Time advances in 1/60 s ticks, so 4 seconds are about 240 frames.
        for (var t = 0f; t < seconds; t += 1f / 60f) scene.Tick(1f / 60f);
    }

    [Theory]
    [InlineData(-10f, 0f, 10f, 0f)]
    [InlineData(-3f, -8f, 4f, 9f)]
    [InlineData(-1f, 0f, 1f, 0.5f)]
    public void The_group_ends_up_centred_with_every_member_and_its_radius_in_view(float x1, float y1, float x2, float y2)
    {
        var (scene, rig, camera) = Rig();
        rig.TargetGroup.AddMember(Target(scene, x1, y1), 1f, 1.5f);
        rig.TargetGroup.AddMember(Target(scene, x2, y2), 1f, 1.5f);

        Run(scene, 4f);

        var view = camera.VisibleWorld(camera.ScreenWidth, camera.ScreenHeight);
        foreach (var p in new[] { new Vector2(x1, y1), new Vector2(x2, y2) })
        {
            // The view is an axis-aligned rectangle, so holding two opposite corners of the square
            // around a target means holding the whole square, and with it the 1.5 radius.
            Assert.True(view.Contains(p - new Vector2(1.5f)) && view.Contains(p + new Vector2(1.5f)), $"{p} is out of {view}");
        }
        // Both members are added with equal arguments, so the centre is the plain midpoint: -3 and
        // 4 give 0.5.
        Assert.Equal((x1 + x2) / 2, camera.Transform.Position.X, 1);
        Assert.Equal((y1 + y2) / 2, camera.Transform.Position.Y, 1);
        Assert.InRange(camera.OrthographicSize, rig.MinOrthographicSize, rig.MaxOrthographicSize);
    }

    [Fact]
    public void A_removed_member_is_left_behind_and_a_single_target_is_followed_at_the_default_size()
    {
        var (scene, rig, camera) = Rig();
        var a = Target(scene, -10, 0);
        var b = Target(scene, 10, 0);
        rig.TargetGroup.AddMember(a);
        rig.TargetGroup.AddMember(b);
        Run(scene, 2f);

        Assert.True(rig.TargetGroup.RemoveMember(a));
        Run(scene, 4f);
        Assert.Equal(10f, camera.Transform.Position.X, 1);

        // The other target is still in the group at x = 10, so reaching -10 shows that Follow
        // takes precedence over the group.
        rig.Follow = a;
        Run(scene, 4f);
        Assert.Equal(-10f, camera.Transform.Position.X, 1);
        Assert.Equal(rig.DefaultOrthographicSize, camera.OrthographicSize, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_group_is_empty_the_camera_eases_back_to_its_rest_view_or_stays_without_one(bool hasRest)
    {
        var (scene, rig, camera) = Rig();
        rig.DefaultOrthographicSize = 6f;
        if (hasRest) rig.Rest = new Vector2(1f, 2f);
        var a = Target(scene, 12, -4);
        var b = Target(scene, 20, -4);
        rig.TargetGroup.AddMember(a);
        rig.TargetGroup.AddMember(b);
        Run(scene, 3f);
        // Taken while the group still has members, this is the place the camera must hold when no
        // rest view is set.
        var left = camera.Transform.Position;

        rig.TargetGroup.RemoveMember(a);
        // One member leaves by removal and the other by destruction of its object; the group has
        // to count as empty after both.
        scene.Destroy(b.GameObject);
        Run(scene, 3f);

        var expected = hasRest ? new Vector3(1f, 2f, left.Z) : left;
        Assert.Equal(expected.X, camera.Transform.Position.X, 1);
        Assert.Equal(expected.Y, camera.Transform.Position.Y, 1);
        if (hasRest) Assert.Equal(6f, camera.OrthographicSize, 1);
    }

    [Fact]
    public void Noise_shakes_the_camera_only_while_its_amplitude_gain_is_up()
    {
        var (scene, rig, camera) = Rig();
        var noise = rig.GameObject.AddComponent<CameraNoise>();
        rig.Follow = Target(scene, 0, 0);
        Run(scene, 2f);

        noise.AmplitudeGain = 1.2f;
        noise.FrequencyGain = 2f;
        var largest = 0f;
        for (var i = 0; i < 30; i++)
        {
            scene.Tick(1f / 60f);
            largest = MathF.Max(largest, new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y).Length());
        }
        // The lower bound shows that the camera did move, and the upper one ties the shake to the
        // gain of 1.2 times the component's own amplitude.
        Assert.InRange(largest, 0.05f, 1.2f * noise.Amplitude * 1.5f);

        noise.AmplitudeGain = 0f;
        // A single tick must bring the camera back to the origin, so the shake may not build up in
        // the position it follows from.
        scene.Tick(1f / 60f);
        Assert.Equal(0f, camera.Transform.Position.X, 3);
        Assert.Equal(0f, camera.Transform.Position.Y, 3);
    }
}
