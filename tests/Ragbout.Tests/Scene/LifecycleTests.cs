/*
 * Pins down the order in which a scene calls its behaviours, from waking through frames to
 * destruction. Most tests spawn or add a Recorder, drive the scene with Tick and compare the
 * journal with the exact expected sequence. The journal is often cleared after a first tick so
 * that only the calls under test remain. Ticks last 0.02 seconds, one whole fixed step, so an
 * enabled behaviour gets one FixedUpdate per frame.
 */
using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Tests.SceneCore;

public class LifecycleTests
{
    /// <summary>
    /// Spawns one object whose Recorder writes to the returned list. The journal is assigned inside
    /// the builder, before Spawn wakes the copy, so Awake and OnEnable are already in it when this
    /// returns.
    /// </summary>
    static (Engine.Scene scene, Recorder rec, List<string> journal) SpawnRecorder()
    {
        var scene = new Engine.Scene();
        var journal = new List<string>();
        var template = new Template("thing", s =>
        {
            var go = s.CreateObject("thing");
            var r = go.AddComponent<Recorder>();
            r.Journal = journal;
            return go;
        });
        var root = scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        return (scene, root.GetComponent<Recorder>()!, journal);
    }

    [Fact]
    public void Spawn_wakes_after_the_build_then_starts_before_the_first_frame_calls()
    {
        var (scene, _, journal) = SpawnRecorder();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);
        scene.Tick(0.02f);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void A_kept_object_started_again_runs_Start_on_its_next_enable_and_not_Awake()
    {
        var (scene, rec, journal) = SpawnRecorder();
        var child = scene.CreateObject("child", rec.Transform);
        // Switched off first, so that Journal and Label are in place before SetActive(true) wakes
        // the behaviour.
        child.SetActive(false);
        var inner = child.AddComponent<Recorder>();
        inner.Journal = journal;
        inner.Label = "c";
        child.SetActive(true);
        scene.Tick(0.02f);
        child.SetActive(false);
        // The root is still active here, and StartAgain accepts only an object that has been
        // switched off.
        Assert.Throws<InvalidOperationException>(() => scene.StartAgain(rec.GameObject));

        rec.GameObject.SetActive(false);
        scene.StartAgain(rec.GameObject);
        journal.Clear();
        rec.GameObject.SetActive(true);
        scene.Tick(0.02f);
        Assert.Equal(new[] { "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate" }, journal);
        journal.Clear();
        // The child was off while its root was started again, yet it must run Start once more on
        // its own next enable: StartAgain reaches inactive descendants too. Take(2) leaves out the
        // frame calls that follow.
        child.SetActive(true);
        scene.Tick(0.02f);
        Assert.Equal(new[] { "c.OnEnable", "c.Start" }, journal.Where(j => j.StartsWith('c')).Take(2));
    }

    [Fact]
    public void One_behaviour_of_a_kept_object_started_again_runs_Start_alone()
    {
        var (scene, rec, journal) = SpawnRecorder();
        var other = rec.GameObject.AddComponent<Recorder>();
        other.Journal = journal;
        other.Label = "o";
        // Lets both behaviours use up their first Start, so an "o.Start" after the journal is
        // cleared can come only from StartAgain.
        scene.Tick(0.02f);
        Assert.Throws<InvalidOperationException>(() => scene.StartAgain(other));

        rec.GameObject.SetActive(false);
        scene.StartAgain(other);
        journal.Clear();
        rec.GameObject.SetActive(true);
        scene.Tick(0.02f);
        // The neighbour on the same object is enabled again as well, but must not repeat its
        // Start.
        Assert.DoesNotContain("r.Start", journal);
        Assert.Contains("o.Start", journal);
    }

    [Fact]
    public void Fields_set_by_the_template_builder_are_visible_in_Awake()
    {
        var scene = new Engine.Scene();
        string? seen = null;
        var template = new Template("t", s =>
        {
            var go = s.CreateObject("t");
            var probe = go.AddComponent<AwakeProbe>();
            probe.Value = "set by the builder";
            // Seen is itself set by the builder: had Awake run during the build, it would have
            // found no callback and "seen" would have stayed null.
            probe.Seen = v => seen = v;
            return go;
        });
        scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        Assert.Equal("set by the builder", seen);
    }

    [Fact]
    public void A_copy_built_asleep_never_wakes_and_its_scene_runs_none_of_it()
    {
        var scene = new Engine.Scene();
        var journal = new List<string>();
        var template = new Template("thing", s =>
        {
            var go = s.CreateObject("thing");
            go.AddComponent<Recorder>().Journal = journal;
            return go;
        });
        var root = scene.BuildAsleep(template);
        scene.Tick(0.02f);
        // The component exists, so the empty journal means that it was never called, not that it
        // was never built.
        Assert.NotNull(root.GetComponent<Recorder>());
        Assert.Empty(journal);
    }

    sealed class AwakeProbe : Behaviour
    {
        public string Value = "";
        public Action<string>? Seen;
        protected internal override void Awake() => Seen?.Invoke(Value);
    }

    [Fact]
    public void Deactivation_disables_and_reactivation_enables_without_a_second_awake_or_start()
    {
        var (scene, rec, journal) = SpawnRecorder();
        scene.Tick(0.02f);
        journal.Clear();
        rec.GameObject.SetActive(false);
        // A frame while inactive must leave no entry between OnDisable and OnEnable.
        scene.Tick(0.02f);
        rec.GameObject.SetActive(true);
        scene.Tick(0.02f);
        Assert.Equal(new[] { "r.OnDisable", "r.OnEnable", "r.FixedUpdate", "r.Update", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void An_object_created_inactive_wakes_when_first_activated()
    {
        var scene = new Engine.Scene();
        var parent = scene.CreateObject("parent");
        parent.SetActive(false);
        var child = scene.CreateObject("child", parent.Transform);
        var rec = child.AddComponent<Recorder>();
        Assert.Empty(rec.Journal);
        // The child's own switch was never off, so turning on the parent is enough to wake it.
        parent.SetActive(true);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, rec.Journal);
    }

    [Fact]
    public void Destruction_happens_at_the_end_of_the_frame()
    {
        var (scene, rec, journal) = SpawnRecorder();
        scene.Tick(0.02f);
        journal.Clear();
        scene.Destroy(rec.GameObject);
        // Destroy only schedules: the object is still alive, and gets one more full set of frame
        // calls before OnDisable and OnDestroy.
        Assert.True(rec.GameObject.IsAlive());
        scene.Tick(0.02f);
        Assert.Equal(new[] { "r.FixedUpdate", "r.Update", "r.LateUpdate", "r.OnDisable", "r.OnDestroy" }, journal);
        Assert.False(rec.GameObject.IsAlive());
        Assert.False(rec.IsAlive());
        Assert.Null(scene.FindObjectOfType<Recorder>());
    }

    /// <summary>
    /// Frames of 0.02 seconds: 0.5 / 0.02 = 25 and 1.0 / 0.02 = 50. A delay of 0 still takes one
    /// frame, since destruction waits for the frame's end.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 1)]
    [InlineData(0.5f, 25)]
    [InlineData(1.0f, 50)]
    public void A_delayed_destroy_waits_its_scaled_seconds(float delay, int framesAlive)
    {
        var (scene, rec, _) = SpawnRecorder();
        scene.Destroy(rec.GameObject, delay);
        var frames = 0;
        // The limit of 200 turns an object that never dies into a failed assertion instead of an
        // endless loop.
        while (rec.GameObject.IsAlive() && frames < 200)
        {
            scene.Tick(0.02f);
            frames++;
        }
        Assert.Equal(framesAlive, frames);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children()
    {
        var scene = new Engine.Scene();
        var parent = scene.CreateObject("parent");
        var child = scene.CreateObject("child", parent.Transform);
        var rec = child.AddComponent<Recorder>();
        scene.Destroy(parent);
        scene.Tick(0.02f);
        Assert.False(child.IsAlive());
        // Only the parent was passed to Destroy, yet the child's behaviour must get its own
        // OnDestroy, as its last call.
        Assert.Equal("r.OnDestroy", rec.Journal[^1]);
    }

    [Fact]
    public void A_disabled_behaviour_is_not_updated_but_its_object_stays_active()
    {
        var (scene, rec, journal) = SpawnRecorder();
        scene.Tick(0.02f);
        journal.Clear();
        rec.Enabled = false;
        scene.Tick(0.02f);
        // OnDisable is the only entry although a whole frame has passed; the object itself stays
        // active, unlike after SetActive(false).
        Assert.Equal(new[] { "r.OnDisable" }, journal);
        Assert.True(rec.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_template_tag_set_before_spawning_is_carried_by_each_copy()
    {
        var scene = new Engine.Scene();
        var template = new Template("shot", s => s.CreateObject("shot"));
        template.Tag = "skillP";
        var a = scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        // The tag is read at spawn time: changing it now affects the next copy and leaves the
        // first with "skillP".
        template.Tag = "skillE";
        var b = scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(("skillP", "skillE"), (a.Tag, b.Tag));
        Assert.Same(template, b.SourceTemplate);
    }

    [Fact]
    public void Spawn_under_a_parent_places_the_copy_in_world_space()
    {
        var scene = new Engine.Scene();
        var parent = scene.CreateObject("hand");
        parent.Transform.Position = new Vector3(3, 1, 0);
        var copy = scene.Spawn(new Template("w", s => s.CreateObject("w")), new Vector3(4, 4, 0), Quaternion.Identity, parent.Transform);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(4, 4, 0), copy.Transform.Position);
        // The local position is derived from the world one: (4, 4, 0) minus the parent's (3, 1, 0)
        // gives (1, 3, 0).
        Assert.Equal(new Vector3(1, 3, 0), copy.Transform.LocalPosition);
    }
}
