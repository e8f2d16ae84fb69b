/*
 * Tests coroutines and the clock that drives them. A test starts a routine on a behaviour,
 * advances the scene by frames of chosen length and looks at when or how often the routine
 * resumed. Scaled time governs waits and fixed steps, while frames are counted regardless, so
 * several tests compare the two.
 */
using System.Collections;
using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Tests.SceneCore;

public class RoutineTests
{
    sealed class Waiter : Behaviour
    {
        public float Seconds = 1f;
        public float? ResumedAt;
        public int FixedResumes;

        public IEnumerator WaitThenNote()
        {
            yield return new WaitForSeconds(Seconds);
            // Taken from the unscaled clock, so a changed time scale shows up as a longer or
            // shorter wait. Null means not resumed yet.
            ResumedAt = Time.UnscaledNow;
        }

        public IEnumerator CountFixedSteps()
        {
            while (true)
            {
                yield return WaitForFixedUpdate.Instance;
                FixedResumes++;
            }
        }
    }

    static (Engine.Scene, Waiter) Make()
    {
        var scene = new Engine.Scene();
        var w = scene.CreateObject("w").AddComponent<Waiter>();
        return (scene, w);
    }

    /// <summary>
    /// Wait divided by scale: 1 second at scale 0.5 takes 2 real seconds.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.0f)]
    [InlineData(0.5f, 2.0f)]
    public void Waiting_seconds_follows_the_time_scale(float timeScale, float expectedRealSeconds)
    {
        var (scene, w) = Make();
        scene.Clock.TimeScale = timeScale;
        w.StartCoroutine(w.WaitThenNote());
        for (var i = 0; i < 1000 && w.ResumedAt == null; i++) scene.Tick(0.01f);
        Assert.NotNull(w.ResumedAt);
        // The routine can resume only on a frame, so it may be up to one frame of 0.01 late; the
        // extra 0.001 either way allows for float rounding.
        Assert.InRange(w.ResumedAt!.Value, expectedRealSeconds - 0.001f, expectedRealSeconds + 0.011f);
    }

    [Fact]
    public void Time_scale_zero_holds_waits_and_physics_steps_but_frames_go_on()
    {
        var (scene, w) = Make();
        scene.Clock.TimeScale = 0f;
        w.StartCoroutine(w.WaitThenNote());
        w.StartCoroutine(w.CountFixedSteps());
        // 300 frames of 0.02 are 6 real seconds, well past the 1 second wait.
        for (var i = 0; i < 300; i++) scene.Tick(0.02f);
        Assert.Null(w.ResumedAt);
        Assert.Equal(0, w.FixedResumes);
        Assert.Equal(300, scene.Clock.FrameCount);
    }

    [Fact]
    public void Routines_started_by_name_run_and_stop_on_deactivation()
    {
        var scene = new Engine.Scene();
        var rec = scene.CreateObject("r").AddComponent<Recorder>();
        rec.StartCoroutine("Ticker");
        scene.Tick(0.02f);
        scene.Tick(0.02f);
        rec.GameObject.SetActive(false);
        rec.GameObject.SetActive(true);
        scene.Tick(0.02f);
        // One tick at the start and one for each of the first two frames make three. Switching the
        // object off ended the routine, and switching it on again does not revive it.
        Assert.Equal(3, rec.Journal.Count(l => l == "r.tick"));
        Assert.Equal(0, scene.Routines.Count);
    }

    [Fact]
    public void Routines_stop_when_their_object_is_destroyed()
    {
        var (scene, w) = Make();
        w.StartCoroutine(w.WaitThenNote());
        scene.Destroy(w.GameObject);
        // Two seconds of frames, twice the wait, so a routine that survived would have resumed.
        for (var i = 0; i < 100; i++) scene.Tick(0.02f);
        Assert.Null(w.ResumedAt);
        Assert.Equal(0, scene.Routines.Count);
    }

    [Fact]
    public void A_routine_waiting_one_frame_resumes_on_the_next_frame_not_the_same()
    {
        var scene = new Engine.Scene();
        var rec = scene.CreateObject("r").AddComponent<Recorder>();
        rec.StartCoroutine(rec.Ticker());
        // Started outside a frame, the routine runs at once up to its first yield; the next frame
        // adds the second tick.
        Assert.Single(rec.Journal, "r.tick");
        scene.Tick(0.02f);
        Assert.Equal(2, rec.Journal.Count(l => l == "r.tick"));
    }

    /// <summary>
    /// Steps are 0.02 long: 0.05 holds two with 0.01 left over, and 0.01 holds none. 5.0 would hold
    /// 250, so the cap applies.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 2)]
    [InlineData(0.02f, 1)]
    [InlineData(0.01f, 0)]
    [InlineData(5.0f, SceneClock.MaxStepsPerFrame)]
    public void The_fixed_step_accumulator_takes_whole_steps_and_caps_long_frames(float frame, int steps)
    {
        var (scene, w) = Make();
        w.StartCoroutine(w.CountFixedSteps());
        scene.Tick(frame);
        Assert.Equal(steps, w.FixedResumes);
    }

    [Fact]
    public void Delta_time_inside_a_physics_step_is_the_fixed_step()
    {
        var scene = new Engine.Scene();
        var probe = scene.CreateObject("p").AddComponent<DeltaProbe>();
        // A frame of 1/60 (about 0.0167) is shorter than a step; the second brings the sum to
        // about 0.033, enough for one FixedUpdate.
        scene.Tick(1f / 60f);
        scene.Tick(1f / 60f);
        Assert.Equal(0.02f, probe.InFixed);
        Assert.Equal(1f / 60f, probe.InUpdate, 5);
    }

    sealed class DeltaProbe : Behaviour
    {
        public float InFixed, InUpdate;
        protected internal override void FixedUpdate() => InFixed = Time.DeltaTime;
        protected internal override void Update() => InUpdate = Time.DeltaTime;
    }
}
