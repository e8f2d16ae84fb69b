/*
 * Checks the effects that accompany a fight: the health bar with its delayed trail, the camera
 * shake and slow motion. Each test builds a small scene without fighters, triggers the effect by
 * its public method and steps the scene to see when it starts, restarts and ends. Bar supplies the
 * health bar for two of the tests.
 */
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

public class FeedbackTests
{
    static (Engine.Scene, ControllerHPBar, Slider, Image) Bar()
    {
        var scene = new Engine.Scene();
        var go = scene.CreateObject("hp");
        var slider = go.AddComponent<Slider>();
        slider.MaxValue = 100f;
        slider.Value = 100f;
        var bar = go.AddComponent<ControllerHPBar>();
        bar.MainHp = scene.CreateObject("main", go.Transform).AddComponent<Image>();
        var trail = scene.CreateObject("trail", go.Transform).AddComponent<Image>();
        bar.CloneHp = trail;
        // One frame lets the components start before a test changes the slider.
        scene.Tick(Rigs.Frame);
        return (scene, bar, slider, trail);
    }

    /// <summary>
    /// The second hit restarts the wait: 0.98 seconds after it, and 1.48 after the first, the trail
    /// is still full. It then shrinks towards 60 / 100 = 0.6, and the range allows it to stop
    /// slightly below.
    /// </summary>
    [Fact]
    public void The_trail_starts_shrinking_a_second_after_the_last_hit_until_it_meets_the_HP()
    {
        var (scene, bar, slider, trail) = Bar();
        slider.Value = 80f;
        bar.attack();
        Rigs.Run(scene, 0.5f);
        slider.Value = 60f;
        bar.attack();
        Rigs.Run(scene, 0.98f);
        Assert.Equal(1f, trail.FillAmount);
        Rigs.Run(scene, 0.2f);
        Assert.InRange(trail.FillAmount, 0.8f, 0.99f);
        Rigs.Run(scene, 1f);
        Assert.InRange(trail.FillAmount, 0.58f, 0.6f);
    }

    [Fact]
    public void A_built_health_bar_shows_the_HP_and_trails_behind_it()
    {
        var scene = new Engine.Scene();
        var canvas = scene.CreateObject("ui").AddComponent<Canvas>();
        var slider = Content.Fighters.HealthBars.Create(scene, canvas.Transform, "hp", rightSide: true, playerSide: false, maxHP: 80f);
        var bar = slider.GetComponent<ControllerHPBar>()!;
        scene.Tick(Rigs.Frame);
        slider.Value = 20f;
        bar.attack();
        scene.Tick(Rigs.Frame);
        // 20 of 80 HP gives 0.25, so the bar divides by the maximum it was built with; the trail
        // is still waiting and stays full.
        Assert.Equal(0.25f, bar.MainHp!.FillAmount, 1e-4f);
        Assert.Equal(1f, bar.CloneHp!.FillAmount);
    }

    [Fact]
    public void An_empty_trail_comes_back_full_on_the_next_hit()
    {
        var (_, bar, _, trail) = Bar();
        trail.FillAmount = 0f;
        bar.attack();
        Assert.Equal(1f, trail.FillAmount);
    }

    /// <summary>
    /// The restart comes at 0.2 seconds. The noise is still on 0.25 seconds later, 0.45 after the
    /// first call, and off at 0.35 seconds after the restart, so the second call begins the full
    /// time anew.
    /// </summary>
    [Fact]
    public void A_shake_drives_the_camera_noise_for_its_full_time_again_when_restarted()
    {
        var scene = new Engine.Scene();
        var rig = scene.CreateObject("rig");
        var follow = rig.AddComponent<FollowCamera>();
        var noise = rig.AddComponent<CameraNoise>();
        var shake = scene.CreateObject("shake").AddComponent<CameraShakeController>();
        shake.VirtualCamera = follow;
        scene.Tick(Rigs.Frame);
        shake.activeShake();
        Rigs.Run(scene, 0.2f);
        Assert.Equal((1.2f, 2f), (noise.AmplitudeGain, noise.FrequencyGain));
        shake.activeShake();
        Rigs.Run(scene, 0.25f);
        Assert.Equal(1.2f, noise.AmplitudeGain);
        Rigs.Run(scene, 0.1f);
        Assert.Equal(0f, noise.AmplitudeGain);
    }

    [Fact]
    public void Slow_motion_wears_off_over_two_real_seconds_even_from_a_pause()
    {
        var scene = new Engine.Scene();
        var slow = scene.CreateObject("time").AddComponent<TimeController>();
        scene.Tick(Rigs.Frame);
        slow.DoSlowmotion();
        Assert.Equal(0.05f, scene.Clock.TimeScale);
        // A scale of zero stops scaled time, so the recovery can only advance on real time. It
        // gains 0.5 a second: 0.5 after one second, and it ends at exactly 1 after two.
        scene.Clock.TimeScale = 0f;
        Rigs.Run(scene, 1f);
        Assert.Equal(0.5f, scene.Clock.TimeScale, 0.01f);
        Rigs.Run(scene, 1.1f);
        Assert.Equal(1f, scene.Clock.TimeScale);
    }
}
