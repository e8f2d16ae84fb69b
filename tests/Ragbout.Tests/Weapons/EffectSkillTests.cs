/*
 * Runs launchers, rays, dashes and thrown effects on a WeaponRig and checks when they fire, which
 * side their shots carry and how they move. A test either spawns one of the rig's own skill
 * templates through PlayerSide or builds a small object by hand, advances the clock, then reads
 * tags, layers, positions and velocities. Marker serves as the projectile where the rhythm
 * matters: its Awake writes time and tag to a list the test owns. Fighters sets up the bodies a
 * dash can drag, and Machete the blade that drags them.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using Ragbout.Weapons.Skills;

namespace Ragbout.Tests.Weapons;

public class EffectSkillTests
{
    /// <summary>A marker projectile that records the time it appeared and the tag it carried.</summary>
    sealed class Marker : Behaviour
    {
        public static Template For(List<(float time, string tag)> shots) => new("marker", s =>
        {
            var go = s.CreateObject("marker");
            go.AddComponent<Marker>().shots = shots;
            return go;
        });

        List<(float, string)> shots = new();

        /// <summary>
        /// Has to run after the template has handed over the caller's list; were it to run inside
        /// AddComponent, the entry would go to the empty default list and be lost.
        /// </summary>
        protected internal override void Awake() => shots.Add(((float)Scene.Clock.TimeSinceStart, Tag));
    }

    /// <summary>A player-side copy of one of the scene's skill templates.</summary>
    static GameObject PlayerSide(WeaponRig rig, string template, Vector3 at) =>
        rig.Scene.Spawn(rig.Skills.Get(template)!, at, Quaternion.Identity, tag: Tags.SP);

    /// <summary>
    /// Puts the tag on the template instead of passing it to Spawn, so the launcher gets its side
    /// from the template. The setUp action runs while the object is being built, before Spawn
    /// returns it.
    /// </summary>
    static GameObject Launcher(WeaponRig rig, string tag, Action<GameObject> setUp)
    {
        var t = new Template("launcher", s =>
        {
            var go = s.CreateObject("launcher");
            setUp(go);
            return go;
        }) { Tag = tag };
        return rig.Scene.Spawn(t, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// In the first row three planned shots 0.2 s apart end at 0.6 s, and half a second more gives
    /// 1.1 s: shots at 0.8 and 1.0 s still come, one at 1.2 s does not. With checkM24 set the first
    /// wait is half the interval, so each time moves 0.1 s earlier.
    /// </summary>
    [Theory]
    // Each reload drops what the timer overshot, so a shot may come a frame later than the one before it.
    [InlineData(false, new[] { 0.2f, 0.4f, 0.6f, 0.8f, 1.0f })]
    [InlineData(true, new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f })]
    public void A_barrage_fires_at_its_interval_with_its_side_until_half_a_second_after_its_last_planned_shot(bool m24, float[] times)
    {
        var rig = new WeaponRig();
        var shots = new List<(float time, string tag)>();
        SandalMul? barrage = null;
        var launcher = Launcher(rig, Tags.SE, go =>
        {
            barrage = go.AddComponent<SandalMul>();
            barrage.numberFire = 3;
            barrage.timeDelay = 0.2f;
            barrage.checkM24 = m24;
            barrage.bullet = Marker.For(shots);
        });
        rig.Run(0.3f);
        // The launcher has already lost its own tag here, yet the later shots must still carry SE,
        // so the barrage has to remember its side from the start.
        Assert.Equal(Tags.unTag, launcher.Tag);
        rig.Run(1.2f);
        Assert.False(launcher.IsAlive());
        Assert.Equal(times.Length, shots.Count);
        for (var i = 0; i < times.Length; i++)
        {
            // The upper bound grows by a frame per shot because the overshoot adds up: the third
            // shot of the first row may come up to three frames after 0.6 s.
            Assert.InRange(shots[i].time, times[i] - 0.001f, times[i] + (i + 1) * WeaponRig.Frame + 0.001f);
            Assert.Equal(Tags.SE, shots[i].tag);
        }
    }

    [Fact]
    public void The_crossbow_lets_its_three_bolts_go_at_their_own_times_with_its_side()
    {
        var rig = new WeaponRig();
        var volley = PlayerSide(rig, LauncherTemplates.CrossbowVolley, new Vector3(0, 2, 0));
        var c = volley.GetComponent<CrossBowArrow>()!;
        var bolts = new[] { c.arrow1!, c.arrow2!, c.arrow3! };
        Assert.All(bolts, b => Assert.Equal(Tags.SP, b.Tag));
        // Zero means not yet released, so the 1e-6 added to the time below keeps a bolt first seen
        // at time zero from being taken for unreleased.
        var released = new float[3];
        rig.Until(() =>
        {
            for (var i = 0; i < 3; i++)
                if (released[i] == 0f && bolts[i].ActiveSelf) released[i] = (float)rig.Scene.Clock.TimeSinceStart + 1e-6f;
            return released.All(r => r > 0f);
        });
        Assert.InRange(released[0], 0f, WeaponRig.Frame * 1.5f);
        // A release is only seen between frames, so each gap may be a frame off BoltInterval
        // either way.
        Assert.InRange(released[1] - released[0], LauncherTemplates.BoltInterval - WeaponRig.Frame, LauncherTemplates.BoltInterval + WeaponRig.Frame);
        Assert.InRange(released[2] - released[1], LauncherTemplates.BoltInterval - WeaponRig.Frame, LauncherTemplates.BoltInterval + WeaponRig.Frame);
        rig.Frames(1);
        Assert.All(bolts, b => Assert.Equal(Layers.PlayerAttack, b.Layer));
    }

    [Fact]
    public void The_shotgun_releases_all_its_pellets_at_once_with_its_side()
    {
        var rig = new WeaponRig();
        var blast = PlayerSide(rig, LauncherTemplates.ShotgunBlast, new Vector3(0, 2, 0));
        var pellets = blast.GetComponent<ShotgunBullet>()!.bullets;
        Assert.True(pellets.Count > 1);
        Assert.All(pellets, p =>
        {
            Assert.True(p.ActiveSelf);
            Assert.Equal(Tags.SP, p.Tag);
            Assert.Equal(Layers.PlayerAttack, p.Layer);
        });
        rig.Frames(2);
        Assert.All(pellets, p => Assert.True(p.GetComponent<Rigidbody2D>()!.Velocity.X > 0f));
        rig.Run(1.1f);
        Assert.False(blast.IsAlive());
    }

    [Fact]
    public void A_ray_that_hits_an_enemy_part_counts_one_hit_and_leaves_a_tagged_impact_copy_there()
    {
        var rig = new WeaponRig();
        var part = rig.Scene.CreateObject("UpperArm_R");
        part.Tag = Tags.E;
        part.Layer = Layers.EnemyBody;
        part.Transform.Position = new Vector3(4f, 1f, 0f);
        part.AddComponent<Rigidbody2D>().GravityScale = 0f;
        part.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 1f);
        var anim = part.AddComponent<AnimationControllerEnemy>();
        var impacts = new List<(float time, string tag)>();
        var gun = rig.Scene.CreateObject("gun");
        gun.Transform.Position = new Vector3(0f, 1f, 0f);
        var laze = gun.AddComponent<Laze>();
        // A bit mask, not a layer number: only the bit of EnemyBody is set, so the ray looks for
        // that layer alone.
        laze.layer = 1 << Layers.EnemyBody;
        laze.impact = Marker.For(impacts);
        laze.lr = gun.AddComponent<LineRenderer>();
        laze.lr.Enabled = false;
        var impactObject = rig.Scene.CreateObject("Impact", gun.Transform);
        impactObject.Tag = Tags.SP;
        rig.Frames(1);
        var before = anim.LimitAttack;

        laze.activeLaze(impactObject);

        Assert.True(anim.hurt);
        Assert.Single(impacts);
        // The marker template sets no tag, so SP must have come from the impact object passed to
        // activeLaze, and it was in place before Awake ran.
        Assert.Equal(Tags.SP, impacts[0].tag);
        var copy = rig.Scene.Objects.Last(o => o.Name == "marker");
        Assert.Equal(part.Transform.Position, copy.Transform.Position);
        Assert.True(laze.lr.Enabled);
        // The beam runs the full 50 units from x = 0, past the part at x = 4: the hit does not
        // shorten it.
        Assert.Equal(new Vector3(50f, 1f, 0f), laze.lr.Positions[1]);
        rig.Frames(1);
        Assert.False(laze.lr.Enabled);
        // Read after another frame has run, so a hit counted a second time by that frame would
        // show up here as well.
        Assert.Equal(before + 1, anim.LimitAttack);
    }

    [Fact]
    public void A_ray_that_hits_nothing_still_draws_a_beam_ten_times_as_long()
    {
        var rig = new WeaponRig();
        var gun = rig.Scene.CreateObject("gun");
        var laze = gun.AddComponent<Laze>();
        laze.layer = 1 << Layers.EnemyBody;
        laze.lr = gun.AddComponent<LineRenderer>();
        laze.activeLaze(rig.Scene.CreateObject("Impact"));
        Assert.Equal(new Vector3(500f, 0f, 0f), laze.lr.Positions[1]);
    }

    [Fact]
    public void The_scythe_doubles_in_about_a_third_of_a_second_then_spins_and_is_gone_after_a_second()
    {
        var rig = new WeaponRig();
        var scythe = PlayerSide(rig, AreaTemplates.Scythe, Vector3.Zero);
        var frames = 0;
        // Ticks of a fixed sixtieth let the test turn its frame count into seconds. The range
        // allowed for the doubling holds 20 to 22 ticks, which is 0.333 to 0.367 s.
        const float sixtieth = 1f / 60f;
        while (scythe.Transform.LocalScale.X < 2f)
        {
            rig.Scene.Tick(sixtieth);
            frames++;
        }
        Assert.InRange(frames * sixtieth, 0.33f, 0.37f);
        Assert.Equal(Tags.SP, scythe.GetComponent<DarkinScytheEffect>()!.weaponClone!.Tag);
        var angle = scythe.Transform.LocalAngleZ;
        rig.Scene.Tick(sixtieth);
        rig.Scene.Tick(sixtieth);
        Assert.NotEqual(angle, scythe.Transform.LocalAngleZ);
        // The two ticks above are not in frames: the loop stops at 62 counted ticks, which is 64
        // run, about 1.07 s.
        while (frames * sixtieth < 1.02f)
        {
            rig.Scene.Tick(sixtieth);
            frames++;
        }
        Assert.False(scythe.IsAlive());
    }

    /// <summary>A scene with the movement input, P1's body and, when asked, P2's.</summary>
    static (WeaponRig rig, Rigidbody2D p1, Rigidbody2D? p2) Fighters(bool withP2)
    {
        // Gravity is off on both bodies, so the speed they gain comes from the dash. Without
        // withP2 the input's rigiP2 is left unset and p2 comes back null, which callers must check
        // for.
        var rig = new WeaponRig();
        var pull = rig.Scene.CreateObject("input").AddComponent<Pull>();
        pull.rigi = rig.Scene.CreateObject("P1").AddComponent<Rigidbody2D>();
        pull.rigi.GravityScale = 0f;
        if (withP2)
        {
            pull.rigiP2 = rig.Scene.CreateObject("P2").AddComponent<Rigidbody2D>();
            pull.rigiP2.GravityScale = 0f;
        }
        return (rig, pull.rigi, pull.rigiP2);
    }

    static GameObject Machete(WeaponRig rig, string tag)
    {
        var t = new Template("machete", s =>
        {
            var go = s.CreateObject("machete");
            go.AddComponent<Rigidbody2D>().GravityScale = 0f;
            var m = go.AddComponent<MacheteBullet>();
            m.force = 48f;
            m.checkForward = true;
            return go;
        }) { Tag = tag };
        return rig.Scene.Spawn(t, new Vector3(0, 5, 0), Quaternion.Identity);
    }

    /// <summary>
    /// The last row is the edge case: an SE machete with no P2 in the scene must not fall back to
    /// dragging P1.
    /// </summary>
    [Theory]
    [InlineData(Tags.SP, true, true, false)]
    [InlineData(Tags.SE, true, false, true)]
    [InlineData(Tags.SE, false, false, false)]
    public void A_dash_drags_P1_for_the_player_side_and_P2_for_the_other_and_nobody_without_a_P2(string tag, bool withP2, bool p1Moves, bool p2Moves)
    {
        var (rig, p1, p2) = Fighters(withP2);
        Machete(rig, tag);
        rig.Frames(5);
        Assert.Equal(p1Moves, p1.Velocity.X > 1f);
        if (p2 != null) Assert.Equal(p2Moves, p2.Velocity.X > 1f);
        Assert.True(p1.Velocity.Length() <= Dash.MaxSpeed + 0.01f);
        if (p2 != null) Assert.True(p2.Velocity.Length() <= Dash.MaxSpeed + 0.01f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_machete_ends_on_the_level_unless_it_zig_zags_and_a_zig_zag_one_turns_back_every_three_quarters_of_a_second(bool zigZag, bool survives)
    {
        // The wall is tagged Sky, which counts as part of the level here. Its near face is at x =
        // 1.25 and the machete's radius is 0.3, so they touch when the machete's centre reaches x
        // = 0.95.
        var (rig, _, _) = Fighters(withP2: false);
        var wall = rig.Scene.CreateObject("wall");
        wall.Tag = Tags.Sky;
        wall.Transform.Position = new Vector3(1.5f, 5f, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 4f);
        var t = new Template("machete", s =>
        {
            var go = s.CreateObject("machete");
            go.AddComponent<Rigidbody2D>().GravityScale = 0f;
            go.AddComponent<CircleCollider2D>().Radius = 0.3f;
            var m = go.AddComponent<MacheteBullet>();
            m.force = 48f;
            m.checkMulti = zigZag;
            return go;
        }) { Tag = Tags.SP };
        var machete = rig.Scene.Spawn(t, new Vector3(0, 5, 0), Quaternion.Identity);
        rig.Run(0.7f);
        Assert.Equal(survives, machete.IsAlive());
        if (!survives) return;
        var m = machete.GetComponent<MacheteBullet>()!;
        // The X of test is read at 0.7 s and again at 0.8 s, either side of the turn at 0.75 s, so
        // its sign must flip between the two.
        Assert.True(m.test.X > 0f);
        rig.Run(0.1f);
        Assert.True(m.test.X < 0f);
    }

    /// <summary>
    /// LoopDirection gets its result from the time alone, so it is checked without a scene.
    /// Diagonals are not normalised: at 0.3 s the push is (1, 1), longer than the straight ones.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 1f)]
    [InlineData(0.3f, 1f, 1f)]
    [InlineData(0.5f, 1f, 0f)]
    [InlineData(0.9f, 0f, -1f)]
    [InlineData(1.3f, -1f, 0f)]
    [InlineData(1.5f, 0f, 1f)]
    public void The_looping_machete_pushes_round_a_loop_and_straight_up_before_and_after_it(float t, float x, float y) =>
        Assert.Equal(new Vector2(x, y), MacheteBullet.LoopDirection(t));

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(180f, -1f)]
    public void A_hurled_chain_axe_flies_along_its_fire_direction_whichever_way_its_thrower_faces(float degrees, float sign)
    {
        var rig = new WeaponRig();
        var t = new Template("axe", s =>
        {
            var go = s.CreateObject("axe");
            go.AddComponent<Rigidbody2D>().GravityScale = 0f;
            go.AddComponent<ChainAx>().force = 0.4f;
            return go;
        });
        var axe = rig.Scene.Spawn(t, Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f));
        rig.Frames(5);
        Assert.True(sign * axe.GetComponent<Rigidbody2D>()!.Velocity.X > 1f);
    }

    [Fact]
    public void A_chain_axe_thrown_to_the_left_from_left_of_the_middle_flies_as_the_mirror_image_of_one_thrown_to_the_right_from_right_of_it()
    {
        // Flies one axe for a second in a rig of its own and returns its final velocity, so the
        // flights compared cannot affect each other.
        Vector2 Flight(float x, bool facingLeft)
        {
            var rig = new WeaponRig();
            var t = new Template("axe", s =>
            {
                var go = s.CreateObject("axe");
                go.AddComponent<Rigidbody2D>().GravityScale = 0f;
                var c = go.AddComponent<ChainAx>();
                c.force = 0.4f;
                c.timeToChange = 0.2f;
                return go;
            });
            // A half turn about Y, not Z, makes the axe face -x without turning it upside down.
            var turn = facingLeft ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : Quaternion.Identity;
            // The axe's first shove is sized by the frame time at its start: one frame first, so that it is this rig's.
            rig.Frames(1);
            var axe = rig.Scene.Spawn(t, new Vector3(x, 0f, 0f), turn);
            rig.Run(1f);
            return axe.GetComponent<Rigidbody2D>()!.Velocity;
        }

        var right = Flight(1f, facingLeft: false);
        var left = Flight(-1f, facingLeft: true);
        Assert.Equal(right.X, -left.X, 0.01f);
        // The mirror check alone would also pass if neither axe were shoved after the start. So
        // the same throw from x = -30, far left of the middle, has to end more than 0.1 slower
        // than the one from x = 1.
        Assert.True(right.X > Flight(-30f, facingLeft: false).X + 0.1f, "the axe beyond the middle got no further shoves");
    }

    [Fact]
    public void The_turret_fires_a_shell_from_each_point_first_after_its_delay_then_every_period()
    {
        var rig = new WeaponRig();
        var shots = new List<(float time, string tag)>();
        var turret = rig.Scene.CreateObject("turret");
        var gun = turret.AddComponent<ControllerAllFireGun>();
        gun.timeToFire = 1f;
        gun.bullet = Marker.For(shots);
        gun.FirePoint.Add(rig.Scene.CreateObject("a", turret.Transform).Transform);
        gun.FirePoint.Add(rig.Scene.CreateObject("b", turret.Transform).Transform);
        // Three volleys, at about 1, 2 and 3 s, from two points give six shots, and indexes 0, 2
        // and 4 are the first shot of each volley. The upper bounds widen by 0.02 s per volley to
        // leave room for overshoot that adds up.
        rig.Run(3.5f);
        Assert.Equal(6, shots.Count);
        Assert.InRange(shots[0].time, 0.98f, 1.03f);
        Assert.InRange(shots[2].time, 1.98f, 2.05f);
        Assert.InRange(shots[4].time, 2.98f, 3.07f);
    }
}
