/*
 * Checks when SkeletonAnimation raises Complete and what progress it passes to a pose callback, by
 * ticking a scene at 1/60 s. One test chains a looping animation from inside the completion
 * handler; the other lets a one-shot run past its end.
 */
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Platform;

public class SkeletonAnimationTests
{
    [Fact]
    public void An_entrance_then_idle_loop_reports_each_completion_by_name()
    {
        var scene = new Engine.Scene();
        var picture = scene.CreateObject("hero").AddComponent<SkeletonAnimation>();
        picture.Define("start", 0.5f);
        picture.Define("idle", 1f);
        var completed = new List<string>();
        picture.Complete += name =>
        {
            completed.Add(name);
            // Idle completions stop here, so only the end of "start" switches the track.
            if (name != "start") return;
            picture.ClearTrack(0);
            picture.SetAnimation(0, "idle", loop: true);
        };
        picture.SetAnimation(0, "start", loop: false);

        for (var i = 0; i < 160; i++) scene.Tick(1f / 60f);   // 2.67 s: 0.5 s entrance, then two full idle loops

        Assert.Equal(["start", "idle", "idle"], completed);
        Assert.Equal("idle", picture.CurrentAnimation(0));
    }

    [Fact]
    public void A_one_shot_animation_completes_once_and_holds_its_last_pose()
    {
        var scene = new Engine.Scene();
        var picture = scene.CreateObject("hero").AddComponent<SkeletonAnimation>();
        var poses = new List<float>();
        picture.Define("wave", 0.25f, poses.Add);
        var completed = 0;
        picture.Complete += _ => completed++;
        picture.SetAnimation(0, "wave", loop: false);

        // One second is four times the animation's length, so a one-shot that restarted would
        // complete more than once.
        for (var i = 0; i < 60; i++) scene.Tick(1f / 60f);

        Assert.Equal(1, completed);
        Assert.Equal(1f, poses[^1]);
        // Equality with the sorted list means progress never runs backwards on its way to 1.
        Assert.Equal(poses, poses.Order().ToList());
    }
}
