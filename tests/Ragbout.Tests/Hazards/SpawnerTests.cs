/*
 * Drives the spawning hazards in a simulated scene and checks when they spawn, how their spawns
 * move and what makes things burst or break. A test wires a hazard's public fields by hand, steps
 * time with scene.Tick or HazardRig.Run, and hands collisions to it through Touch. Spawns are told
 * apart by component type: Marker builds a template carrying a marker behaviour and Count looks
 * that type up in the scene. Time-based checks allow a small tolerance because events can only be
 * seen at frame ends.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Hazards.Spawners;
using Ragbout.Tests.Fighters;

namespace Ragbout.Tests.Hazards;

/// <summary>The spawning hazards' timing: the meteor warning before each shower, meteors' flight and bursts, the bomber's path and drops, the crate dispenser, breakables.</summary>
public class SpawnerTests
{
    /// <summary>A template of a bare object carrying one behaviour, counted by the test.</summary>
    static Template Marker<T>(string name) where T : Behaviour, new() => new(name, scene =>
    {
        var go = scene.CreateObject(name);
        go.AddComponent<T>();
        return go;
    });

    /// <summary>
    /// Has no behaviour of its own, so finding one in a scene shows only that a template carrying
    /// it was spawned.
    /// </summary>
    sealed class Spawned : Behaviour;

    static int Count<T>(Scene scene) where T : class => scene.FindObjectsOfType<T>().Length;

    [Fact]
    public void A_shower_shows_its_warning_every_five_seconds_and_drops_one_to_three_meteors_a_second_later()
    {
        // The last assertion needs all three shower sizes to turn up within twelve showers, so it
        // rests on this seed and on the order of random draws.
        Rng.Seed(17);
        var scene = HazardRig.Scene();
        var warning = HazardRig.At(scene, "warning", 0f, 5f);
        // numberMeteos is set to 4 while at most three meteors are expected, so the field acts as
        // an exclusive upper bound.
        var shower = HazardRig.At(scene, "shower", 0f, 15f).AddComponent<ControllerMeteos>();
        (shower.warning, shower.numberMeteos, shower.meteor, shower.FirePoint) = (warning, 4, Marker<Spawned>("meteor"), shower.Transform);
        scene.Tick(HazardRig.Frame);
        Assert.False(warning.ActiveSelf);
        var counts = new HashSet<int>();
        var shows = new List<double>();
        var before = 0;
        var shown = false;
        HazardRig.Run(scene, 61f, () =>
        {
            // The frame in which the warning appears. The count must still equal that of the
            // previous frame, which shows that no meteor falls together with the warning.
            if (warning.ActiveSelf && !shown)
            {
                shows.Add(scene.Clock.TimeSinceStart);
                Assert.Equal(before, Count<Spawned>(scene));
            }
            // The frame in which the warning goes out, one second after it appeared. The meteors
            // must fall in this same frame, because the difference is taken against the previous
            // frame only.
            if (!warning.ActiveSelf && shown)
            {
                Assert.Equal(1.0, scene.Clock.TimeSinceStart - shows[^1], 0.05);
                var fell = Count<Spawned>(scene) - before;
                Assert.InRange(fell, 1, 3);
                Assert.Equal(shower.numberClone, fell);
                counts.Add(fell);
            }
            // Updated after both checks, so that the next frame compares itself with this one.
            shown = warning.ActiveSelf;
            before = Count<Spawned>(scene);
        });
        // Warnings come at 5, 10, up to 60 seconds, which makes twelve. The 61st second leaves
        // time for the last shower to fall.
        Assert.Equal(12, shows.Count);
        for (var i = 0; i < shows.Count; i++) Assert.Equal(5.0 * (i + 1), shows[i], 0.05);
        // Sizes are already held to 1 to 3, so three distinct values mean that each size occurred.
        Assert.Equal(3, counts.Count);
    }

    /// <summary>
    /// Spawns a meteor away from its start point, at (7, 7), so that a test can see it place
    /// itself. The start lies 10 units straight above the end, and the aim may shift sideways by up
    /// to 1 unit.
    /// </summary>
    static ControllerMeteosFall Meteor(Scene scene, string parentTag, Template? explosion = null)
    {
        var parent = HazardRig.At(scene, "shower", 0f, 10f);
        parent.Tag = parentTag;
        var start = HazardRig.At(scene, "start", 0f, 10f);
        var end = HazardRig.At(scene, "end", 0f, 0f);
        var meteor = scene.Spawn(new Template("meteor", s =>
        {
            var go = s.CreateObject("meteor");
            var body = go.AddComponent<Rigidbody2D>();
            // Without gravity the body keeps the velocity that the hazard gives it, so its length
            // can be compared with the formula.
            body.GravityScale = 0f;
            go.AddComponent<CircleCollider2D>();
            var fall = go.AddComponent<ControllerMeteosFall>();
            (fall.StartPoint, fall.EndPoint, fall.parent, fall.rigi, fall.force, fall.timeToDestoy, fall.explosion) =
                (start, end, parent, body, 5f, 3f, explosion);
            (fall.minRandomX, fall.maxRandomX) = (-1f, 1f);
            return go;
        }), new Vector3(7f, 7f, 0f), Quaternion.Identity);
        return meteor.GetComponent<ControllerMeteosFall>()!;
    }

    [Theory]
    [InlineData(Tags.SP, Layers.Meteor)]
    [InlineData(Tags.SE, Layers.Meteor)]
    [InlineData(Tags.trap, Layers.Default)]
    public void A_meteor_takes_its_parents_tag_and_only_a_skill_meteor_takes_the_meteor_layer(string tag, int layer)
    {
        var scene = HazardRig.Scene();
        var meteor = Meteor(scene, tag);
        // No frame has run since the spawn, so the tag and layer must already be set when
        // scene.Spawn returns.
        Assert.Equal(tag, meteor.GameObject.Tag);
        Assert.Equal(layer, meteor.GameObject.Layer);
    }

    [Fact]
    public void A_meteor_starts_at_its_start_point_and_flies_at_its_shifted_end_at_force_times_a_hundred_times_the_step()
    {
        var scene = HazardRig.Scene();
        var meteor = Meteor(scene, Tags.trap);
        // The template was spawned at (7, 7), so this position shows that the meteor moved itself
        // to its start point without waiting for a frame.
        Assert.Equal(new Vector3(0f, 10f, 0f), meteor.Transform.Position);
        // Passing X before Y measures the angle from the upward axis, so a value near zero means
        // that direction points up, against the flight. A shift of 1 over a height of 10 gives at
        // most atan(0.1), about 0.0997, which fits within 0.11.
        Assert.InRange(MathF.Atan2(meteor.direction.X, meteor.direction.Y), -0.11f, 0.11f);
        HazardRig.Run(scene, 0.2f);
        // With a force of 5 and a step of 0.02 this is a speed of 10.
        Assert.Equal(5f * 100f * 0.02f, meteor.rigi!.Velocity.Length(), 1e-3f);
        Assert.True(meteor.rigi.Velocity.Y < 0f);
        // The random shift must go into the meteor's own aim and leave the end object where it
        // stands.
        Assert.Equal(0f, GameObjectX(scene, "end"));
    }

    static float GameObjectX(Scene scene, string name)
    {
        // Takes the first object with the name. A missing one gives NaN, which fails an equality
        // check instead of passing for a real position.
        foreach (var go in scene.Objects)
            if (go.Name == name) return go.Transform.Position.X;
        return float.NaN;
    }

    [Theory]
    [InlineData(Tags.Sky, false)]
    [InlineData(Tags.SP, false)]
    [InlineData(Tags.SE, false)]
    [InlineData(Tags.trap, false)]
    [InlineData(Tags.Wplayer, false)]
    [InlineData(Tags.Wenemy, false)]
    [InlineData(Tags.P, true)]
    [InlineData(Tags.ground, true)]
    [InlineData(Tags.unTag, true)]
    public void A_meteor_bursts_on_fighters_and_the_ground_and_flies_through_weapons_skills_sky_and_traps(string tag, bool bursts)
    {
        var scene = HazardRig.Scene();
        var meteor = Meteor(scene, Tags.trap, Marker<Spawned>("blast"));
        Touch.Contact(meteor, Touch.Attacker(scene, tag));
        scene.Tick(HazardRig.Frame);
        Assert.Equal(!bursts, meteor.GameObject.IsAlive());
        // The meteor carries no Spawned component, so the count covers explosions alone: exactly
        // one for a burst, none otherwise.
        Assert.Equal(bursts ? 1 : 0, Count<Spawned>(scene));
    }

    [Fact]
    public void The_bomber_flies_its_speed_each_frame_turns_round_every_five_seconds_and_drops_only_after_a_second_and_a_half()
    {
        Rng.Seed(5);
        var scene = HazardRig.Scene();
        var plane = HazardRig.At(scene, "plane", 0f, 9f).AddComponent<MovementPlaneBoom>();
        (plane.speedPlane, plane.bomb, plane.FirePoint) = (0.1f, Marker<Spawned>("bomb"), HazardRig.At(scene, "bay", 0f, 8.5f, null).Transform);
        // The bay has to be a child of the plane, or the drop point would stay behind while the
        // plane flies.
        plane.FirePoint.SetParent(plane.Transform);
        var drops = new List<float>();
        var xs = new List<float>();
        var last = 0;
        HazardRig.Run(scene, 10f, () =>
        {
            var n = Count<Spawned>(scene);
            // A drop is seen as a rise in the count since the previous frame, and is stamped with
            // the time of that frame.
            if (n > last) drops.Add((float)scene.Clock.TimeSinceStart);
            last = n;
            xs.Add(plane.Transform.Position.X);
        });
        // Index 59 is the sixtieth frame: 60 steps of 0.1 make 6 units. The turn after five
        // seconds limits the path to about 30, and five seconds of return bring it back to 0.
        Assert.Equal(6f, xs[59], 0.01f);
        Assert.Equal(29.9f, xs.Max(), 0.2f);
        Assert.Equal(0f, xs[^1], 0.2f);
        Assert.True(drops.Count >= 3);
        Assert.True(drops[0] >= 1.5f - 1e-3f);
        for (var i = 1; i < drops.Count; i++) Assert.True(drops[i] - drops[i - 1] >= 1.5f - 1e-3f);
        // The comparison is exact. Two half turns multiplied as quaternions would give the negated
        // identity, which is not equal to Identity, so the second turn has to restore the facing
        // itself.
        Assert.Equal(Quaternion.Identity, plane.Transform.Rotation);
    }

    [Fact]
    public void The_bomber_turns_about_y_so_its_own_x_axis_and_picture_face_back()
    {
        var scene = HazardRig.Scene();
        var plane = HazardRig.At(scene, "plane", 0f, 9f).AddComponent<MovementPlaneBoom>();
        plane.speedPlane = 0.1f;
        // Runs just past the first turn at five seconds.
        HazardRig.Run(scene, 5.05f);
        Assert.Equal(-1f, plane.Transform.Right.X, 1e-4f);
        Assert.False(plane.checkRota);
        var x = plane.Transform.Position.X;
        // The speed is still a positive 0.1, yet the next step goes towards negative x, because
        // the plane moves along its own turned x axis.
        scene.Tick(HazardRig.Frame);
        Assert.Equal(x - 0.1f, plane.Transform.Position.X, 1e-4f);
    }

    [Fact]
    public void The_bomber_holds_still_while_the_game_is_paused()
    {
        var scene = HazardRig.Scene();
        var plane = HazardRig.At(scene, "plane", 0f, 9f).AddComponent<MovementPlaneBoom>();
        plane.speedPlane = 0.1f;
        HazardRig.Run(scene, 1f);
        var x = plane.Transform.Position.X;
        scene.Clock.TimeScale = 0f;
        // Frames keep coming while the time scale is zero. Movement is a fixed amount per frame,
        // so the plane must notice the pause itself or it would fly on.
        HazardRig.Run(scene, 2f);
        Assert.Equal(x, plane.Transform.Position.X);
        scene.Clock.TimeScale = 1f;
        HazardRig.Run(scene, 0.5f);
        // Half a second is 30 frames of 0.1, so 3 units.
        Assert.Equal(x + 3f, plane.Transform.Position.X, 0.05f);
    }

    static (ControllerTrapCreates Dispenser, Func<GameObject[]> Crates) Dispenser(Scene scene)
    {
        var dispenser = HazardRig.At(scene, "dispenser", 0f, 0f).AddComponent<ControllerTrapCreates>();
        dispenser.FirePoint = dispenser.Transform;
        dispenser.crate = new Template("crate", s =>
        {
            var go = s.CreateObject("crate");
            go.AddComponent<BoxCollider2D>();
            go.AddComponent<ViewForce>();
            return go;
        });
        // The crates come as a function that searches the scene anew at each call, so a test sees
        // the state after a break and not an old list.
        return (dispenser, () => Array.ConvertAll(scene.FindObjectsOfType<ViewForce>(), v => v.GameObject));
    }

    [Fact]
    public void A_dispenser_keeps_one_crate_and_makes_the_next_six_seconds_after_it_breaks()
    {
        var scene = HazardRig.Scene();
        var (dispenser, crates) = Dispenser(scene);
        scene.Tick(HazardRig.Frame);
        Assert.Single(crates());
        // Twenty seconds cover more than three periods of six, so a standing crate must hold back
        // the next one.
        HazardRig.Run(scene, 20f);
        Assert.Single(crates());
        var crate = crates()[0].GetComponent<ViewForce>()!;
        // Neither the template nor the test sets this reference, so the crate has to be linked to
        // its dispenser by the hazard code.
        Assert.Same(dispenser, crate.controller);
        Touch.Contact(crate, Touch.Attacker(scene, Tags.P), new Vector2(2.5f, 0f));
        scene.Tick(HazardRig.Frame);
        Assert.Empty(crates());
        // The six seconds count from the break. The twenty seconds that the first crate stood earn
        // no earlier replacement.
        Assert.Equal(6f, HazardRig.TimeUntil(scene, () => crates().Length == 1, 8f), 0.05f);
    }

    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2f, true)]
    public void A_crate_breaks_under_a_blow_of_at_least_its_minimum_force(float speed, bool breaks)
    {
        var scene = HazardRig.Scene();
        var (_, crates) = Dispenser(scene);
        scene.Tick(HazardRig.Frame);
        // The limit is 2 and includes 2 itself: 1.9 holds, 2 breaks. The blow points downwards, so
        // its size counts and not its sign.
        Touch.Contact(crates()[0].GetComponent<ViewForce>()!, Touch.Attacker(scene, Tags.ground), new Vector2(0f, -speed));
        scene.Tick(HazardRig.Frame);
        Assert.Equal(breaks, crates().Length == 0);
    }

    [Fact]
    public void A_fragile_crate_gives_way_after_five_seconds_of_standing()
    {
        var scene = HazardRig.Scene();
        var crate = HazardRig.At(scene, "crate", 0f, 0f);
        crate.AddComponent<BoxCollider2D>();
        var fragile = crate.AddComponent<ViewForce2>();
        var foot = Touch.Attacker(scene, Tags.E);
        // Reports a foot resting on the crate, which starts the standing time; two seconds of it
        // are used up before the contact ends.
        fragile.OnCollisionStay2D(Touch.Collision(fragile, foot));
        HazardRig.Run(scene, 2f);
        Touch.EndContact(fragile, foot);
        // Were the timer still running, these five seconds would break the crate, since 2 + 5 is
        // more than 5.
        HazardRig.Run(scene, 5f);
        Assert.True(crate.IsAlive());
        Touch.Contact(fragile, foot);
        // Standing time is kept between contacts: 5 seconds less the 2 already spent leaves 3.
        Assert.Equal(3f, HazardRig.TimeUntil(scene, () => !crate.IsAlive(), 5f), 0.05f);
    }

    [Theory]
    [InlineData(Tags.SP, 0.5f, true)]
    [InlineData(Tags.SE, 0.5f, false)]
    [InlineData(Tags.SE, 3f, true)]
    [InlineData(Tags.Wplayer, 9f, false)]
    public void Scenery_shatters_under_any_player_skill_and_only_a_fast_enemy_one(string tag, float speed, bool shatters)
    {
        var scene = HazardRig.Scene();
        var vase = HazardRig.At(scene, "vase", 0f, 0f);
        vase.AddComponent<BoxCollider2D>();
        var breakable = vase.AddComponent<BreakObject>();
        (breakable.minForce, breakable.brokenObject) = (2, Marker<Spawned>("shards"));
        // The tag is judged along with the speed. With a minimum of 2, Tags.SP shatters even at
        // 0.5, Tags.SE only at 3, and Tags.Wplayer not even at 9.
        Touch.Contact(breakable, Touch.Attacker(scene, tag), new Vector2(speed, 0f));
        scene.Tick(HazardRig.Frame);
        // Shattering switches the vase off, while the shards appear as a separate object.
        Assert.Equal(!shatters, vase.ActiveSelf);
        Assert.Equal(shatters ? 1 : 0, Count<Spawned>(scene));
    }

    [Fact]
    public void Rocks_fall_every_ten_seconds_with_their_warning_and_lie_for_twenty()
    {
        var scene = HazardRig.Scene();
        var warning = HazardRig.At(scene, "warning", 0f, 5f);
        var rocks = HazardRig.At(scene, "rocks", 0f, 15f).AddComponent<CreateRocks>();
        (rocks.warning, rocks.Rock, rocks.FirePoint) = (warning, Marker<Spawned>("rock"), rocks.Transform);
        Assert.Equal(10f, HazardRig.TimeUntil(scene, () => Count<Spawned>(scene) == 1, 12f), 0.05f);
        Assert.True(warning.ActiveSelf);
        Assert.Equal(1f, HazardRig.TimeUntil(scene, () => !warning.ActiveSelf, 2f), 0.05f);
        // Now 20.5 seconds in: rocks fell at 10 and 20.
        HazardRig.Run(scene, 9.5f);
        Assert.Equal(2, Count<Spawned>(scene));
        // At 30.5 seconds a third rock has fallen and the first, from second 10, has gone after
        // its twenty seconds, so the count stays at 2.
        HazardRig.Run(scene, 10f);
        Assert.Equal(2, Count<Spawned>(scene));
    }

    [Fact]
    public void A_wall_gun_fires_along_its_muzzle_every_period()
    {
        var scene = HazardRig.Scene();
        var gun = HazardRig.At(scene, "gun", 0f, 1f).AddComponent<TrapGun>();
        var muzzle = HazardRig.At(scene, "muzzle", 1f, 1f, gun.Transform);
        // Half a turn about y points the muzzle's x axis to the left while the gun keeps its own
        // facing, so the last check can tell which of the two the shell follows.
        muzzle.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        (gun.FirePoint, gun.projectile, gun.timeToFire) = (muzzle.Transform, Marker<Spawned>("shell"), 3f);
        Assert.Equal(3f, HazardRig.TimeUntil(scene, () => Count<Spawned>(scene) == 1, 4f), 0.05f);
        Assert.Equal(3f, HazardRig.TimeUntil(scene, () => Count<Spawned>(scene) == 2, 4f), 0.05f);
        var shell = scene.FindObjectOfType<Spawned>()!;
        Assert.Same(gun.Transform, shell.Transform.Parent);
        Assert.Equal(-1f, shell.Transform.Right.X, 1e-4f);
    }
}
