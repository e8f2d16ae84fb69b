/*
 * Checks the moving pieces by their direction, velocity and clocks: lifts, the ram, the wandering
 * box, the falling platform, the crumbling rock and the pinned object. Movement is measured by
 * running frames through HazardRig. Where the length of a contact matters, the tests call the
 * collision and trigger callbacks themselves, through Touch or directly, so the time spent
 * standing is known exactly. Fields such as rigi are set before the first frame.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Hazards.Movers;
using Ragbout.Tests.Fighters;

namespace Ragbout.Tests.Hazards;

/// <summary>The moving pieces' timing: a lift's bounds and pace, the ram's stop and return, the platforms' standing clocks, the pin.</summary>
public class MoverTests
{
    /// <summary>
    /// The body is kinematic, so gravity doesn't pull on it and its movement comes from the
    /// velocity it is given. In these tests type 0 sets off upwards and type 2 downwards.
    /// </summary>
    static MovementUpDown Lift(Scene scene, float up, float down, int type, float speed = 6f)
    {
        var deck = HazardRig.At(scene, "lift", 0f, 0f);
        var body = deck.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        deck.AddComponent<BoxCollider2D>();
        var lift = deck.AddComponent<MovementUpDown>();
        (lift.rigi, lift.NumberUp, lift.NumberDown, lift.type, lift.speed) = (body, up, down, type, speed);
        return lift;
    }

    [Fact]
    public void A_lift_turns_at_its_upper_bound_and_again_at_its_start()
    {
        var scene = HazardRig.Scene();
        // Speed 30 gives 30 × 10 / 60 = 5 units a second, so the 3 units take about 0.6 s each way
        // and both turns fit well within 3 s.
        var lift = Lift(scene, up: 3f, down: 0f, type: 0, speed: 30f);
        var turns = new List<float>();
        // Starts at 1 to match the lift's upward start, so the first frame isn't taken for a turn.
        var last = 1f;
        HazardRig.Run(scene, 3f, () =>
        {
            if (MathF.Sign(lift.test.Y) != last) turns.Add(lift.Transform.Position.Y);
            last = MathF.Sign(lift.test.Y);
        });
        Assert.True(turns.Count >= 2);
        // The lift may pass its bound by a frame's step, 5 / 60 = 0.083 units, hence the margin of
        // 0.1.
        Assert.InRange(turns[0], 3f, 3.1f);
        Assert.InRange(turns[1], -0.1f, 0f);
    }

    [Fact]
    public void A_downward_lift_already_at_its_lower_bound_turns_up_in_its_first_frame()
    {
        var scene = HazardRig.Scene();
        var lift = Lift(scene, up: 2f, down: 0f, type: 2);
        scene.Tick(HazardRig.Frame);
        Assert.Equal(Vector2.UnitY, lift.test);
    }

    // The pace is direction × speed × 10 × frame time: one unit a second for speed 6 at 60 frames a second, twice that at 30.
    [Theory]
    [InlineData(1 / 60f, 6f, 1f)]
    [InlineData(1 / 30f, 6f, 2f)]
    [InlineData(1 / 60f, 15f, 2.5f)]
    public void A_movers_pace_follows_the_frame_time(float frame, float speed, float unitsPerSecond)
    {
        var scene = HazardRig.Scene();
        // The upper bound of 100 is out of reach: the fastest case rises 5 units in 2 s, so no
        // turn disturbs the pace.
        var lift = Lift(scene, up: 100f, down: 0f, type: 0, speed);
        HazardRig.Run(scene, 2f, frame: frame);
        Assert.Equal(unitsPerSecond, lift.rigi!.Velocity.Y, 1e-3f);
        Assert.Equal(unitsPerSecond * 2f, lift.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void The_ram_stands_at_a_ground_post_for_its_delay_then_drives_back()
    {
        var scene = HazardRig.Scene();
        scene.Physics.Gravity = Vector2.Zero;
        var post = HazardRig.At(scene, "post", 3f, 0f);
        post.Tag = Tags.ground;
        post.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 2f);
        var ram = HazardRig.At(scene, "ram", 0f, 0f);
        var body = ram.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        ram.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.8f);
        var locot = ram.AddComponent<ControllerLocot>();
        (locot.rigi, locot.type, locot.speedBar, locot.timeToDelay) = (body, 1, 18f, 2f);
        var stopped = HazardRig.TimeUntil(scene, () => !locot.checkMove, 5f);
        // The ram's front starts at x 0.5 and the post's near face is at 2.75. Covering the 2.25
        // units between them in 0.6 to 1.2 s means a pace of roughly 1.9 to 3.75 units a second.
        Assert.InRange(stopped, 0.6f, 1.2f);
        // Movement along x stays free while the ram stands, so that it can drive off again.
        Assert.Equal(RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation, body.Constraints);
        var back = HazardRig.TimeUntil(scene, () => locot.checkMove, 5f);
        // TimeUntil counts from its own call, which comes in the frame the ram stopped, so this is
        // timeToDelay alone.
        Assert.Equal(2f, back, 0.05f);
        HazardRig.Run(scene, 0.5f);
        Assert.True(body.Velocity.X < 0f);
    }

    [Fact]
    public void The_wandering_box_keeps_its_way_until_it_touches_the_level_and_then_turns_every_frame()
    {
        var scene = HazardRig.Scene();
        var box = HazardRig.At(scene, "box", 0f, 0f);
        var body = box.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        box.AddComponent<BoxCollider2D>();
        var roam = box.AddComponent<MovementBoxDeath>();
        roam.rigi = body;
        scene.Tick(HazardRig.Frame);
        // The first frame picks the direction from allLocal, so it can be read only after a tick.
        var way = roam.Dir;
        Assert.Contains(way, roam.allLocal);
        HazardRig.Run(scene, 0.5f);
        Assert.Equal(way, roam.Dir);
        // The pace is 5 × 10 / 60, about 0.83 units a second per unit of direction.
        Assert.Equal(way * 5f * 10f * HazardRig.Frame, body.Velocity);

        var wall = Touch.Attacker(scene, Tags.Sky);
        // One call begins the contact, which then lasts until EndContact, however many frames run
        // between them.
        Touch.Contact(roam, wall);
        var ways = new HashSet<Vector2>();
        HazardRig.Run(scene, 1f, () => ways.Add(roam.Dir));
        // The set keeps a repeated direction once, so this counts distinct directions over 60
        // frames.
        Assert.True(ways.Count > 3);
        Touch.EndContact(roam, wall);
        scene.Tick(HazardRig.Frame);
        way = roam.Dir;
        HazardRig.Run(scene, 0.5f);
        Assert.Equal(way, roam.Dir);
    }

    [Fact]
    public void A_falling_platform_counts_every_fighters_standing_together_and_falls_once()
    {
        var scene = HazardRig.Scene();
        var deck = HazardRig.At(scene, "deck", 0f, 0f);
        var body = deck.AddComponent<Rigidbody2D>();
        deck.AddComponent<BoxCollider2D>();
        var platform = deck.AddComponent<MovementBox>();
        platform.rb = body;
        scene.Tick(HazardRig.Frame);
        Assert.Equal(BodyType.Kinematic, body.BodyType);
        var player = Touch.Attacker(scene, Tags.P);
        var enemy = Touch.Attacker(scene, Tags.E);
        // An object with this tag must not count: a third share of 2.48 s would make 7.44 s and
        // drop the platform too early.
        var loose = Touch.Attacker(scene, Tags.Unweapon);
        // 2.48 s of steps with both fighters on it: 4.96 s of standing in all, then three more steps of one fighter.
        for (var step = 0; step < 124; step++)
        {
            platform.OnTriggerStay2D(player);
            platform.OnTriggerStay2D(enemy);
            platform.OnTriggerStay2D(loose);
        }
        Assert.Equal(BodyType.Kinematic, body.BodyType);
        // Each call adds a step of 0.02 s, so three more bring 4.96 s to 5.02 s, past the five
        // seconds that make it fall.
        for (var step = 0; step < 3; step++) platform.OnTriggerStay2D(player);
        Assert.Equal(BodyType.Dynamic, body.BodyType);
        Assert.False(platform.test);
        // The deck is removed about five seconds after it starts to fall; the extra 0.1 s covers
        // frame rounding.
        HazardRig.Run(scene, 5.1f);
        Assert.False(deck.IsAlive());
    }

    [Fact]
    public void A_crumbling_rock_breaks_after_five_seconds_of_standing_grows_back_five_seconds_later_and_needs_five_more()
    {
        var scene = HazardRig.Scene();
        var rock = HazardRig.At(scene, "rock", 0f, 0f);
        rock.AddComponent<BoxCollider2D>();
        var anim = rock.AddComponent<Animator>();
        var crumbling = rock.AddComponent<ControllerRockAnim>();
        crumbling.anim = anim;
        var foot = Touch.Attacker(scene, Tags.P);
        bool Broken() => anim.GetBool(ControllerRockAnim.Break);

        Stand(crumbling, foot, true);
        HazardRig.Run(scene, 3f);
        Stand(crumbling, foot, false);
        // Four seconds off the rock neither add to the standing time nor clear it: 3 s are used,
        // so 2 s remain below.
        HazardRig.Run(scene, 4f);
        Assert.False(Broken());
        Stand(crumbling, foot, true);
        Assert.Equal(2f, HazardRig.TimeUntil(scene, Broken, 5f), 0.05f);
        Stand(crumbling, foot, false);
        Assert.Equal(5f, HazardRig.TimeUntil(scene, () => !Broken(), 8f), 0.05f);
        // The countdown is full again once the rock has grown back, so the next break takes the
        // whole 5 s.
        Assert.Equal(5f, crumbling.timeToBreak);
        Stand(crumbling, foot, true);
        Assert.Equal(5f, HazardRig.TimeUntil(scene, Broken, 8f), 0.05f);
    }

    /// <summary>
    /// A single stay call marks the rock as stood on until the exit call; the frames run in between
    /// do the counting.
    /// </summary>
    static void Stand(ControllerRockAnim rock, Collider2D foot, bool on)
    {
        if (on) rock.OnCollisionStay2D(Touch.Collision(rock, foot));
        else Touch.EndContact(rock, foot);
    }

    [Fact]
    public void A_pinned_object_stays_where_it_started_while_its_parent_moves()
    {
        var scene = HazardRig.Scene();
        var parent = HazardRig.At(scene, "block", 2f, 5f);
        var pinned = HazardRig.At(scene, "housing", 2f, 6f, parent.Transform);
        pinned.AddComponent<MovementChallenges>();
        // The first frame fixes the place to hold, so it must run before the parent moves.
        // Unpinned, the object would follow its offset of (0, 1) to (4, 2).
        scene.Tick(HazardRig.Frame);
        parent.Transform.Position = new Vector3(4f, 1f, 0f);
        scene.Tick(HazardRig.Frame);
        Assert.Equal(new Vector3(2f, 6f, 0f), pinned.Transform.Position);
    }
}
