/*
 * Drives fighters with simulated keys and checks how Pull turns stick positions into inputs,
 * movement, a dash and the camera rig's start. The constructor connects two joysticks to one Pull
 * and one gravity-free body to that Pull through FindController. Tests then call Run, which holds
 * keys for a number of frames, and read the inputs from Pull and the resulting motion from the
 * body. Most begin with two frames without keys, so the measured frames start from a scene that
 * has already ticked.
 */
using System.Numerics;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Physics;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Control;

public sealed class PullTests : ResetsProcessState
{
    const float Force = 2.5f;
    const float Frame = 0.02f;

    readonly Scene scene = new();
    readonly Pull pull;
    readonly Rigidbody2D body;

    public PullTests()
    {
        pull = scene.CreateObject("Pull").AddComponent<Pull>();
        pull.force = Force;
        pull.JS = Stick("JS", new StickBinding(Key.A, Key.D, Key.W, Key.S, gamepad: 0));
        pull.JS2 = Stick("JS2", new StickBinding(Key.Left, Key.Right, Key.Up, Key.Down, gamepad: 1));
        var fighter = scene.CreateObject("Fighter");
        body = fighter.AddComponent<Rigidbody2D>();
        // With no gravity, vertical movement comes from the stick alone and can be compared with
        // exact figures.
        body.GravityScale = 0f;
        fighter.AddComponent<FindController>().pull = pull;
    }

    Joystick Stick(string name, StickBinding binding)
    {
        var stick = scene.CreateObject(name).AddComponent<Joystick>();
        stick.Binding = binding;
        return stick;
    }

    /// <summary>
    /// The keys stay down for the whole run and are released after it, so a following Run without
    /// keys means idle sticks. BeginFrame comes before each tick so that the scene sees that
    /// frame's input.
    /// </summary>
    void Run(int frames, params Key[] held)
    {
        foreach (var key in held) EngineInput.Simulation.SetKey(key, true);
        for (var i = 0; i < frames; i++)
        {
            EngineInput.BeginFrame();
            scene.Tick(Frame);
        }
        foreach (var key in held) EngineInput.Simulation.SetKey(key, false);
    }

    /// <summary>
    /// The edge belongs to the active side: 0.19 gives 0 while 0.2 already gives the full 70, and
    /// 0.75 gives no more than that.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0f)]
    [InlineData(0.2f, 1f)]
    [InlineData(-0.19f, 0f)]
    [InlineData(-0.2f, -1f)]
    [InlineData(0.75f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(0f, 0f)]
    public void A_stick_axis_gives_full_strength_from_the_dead_zone_on_and_nothing_inside_it(float axis, float sign) =>
        Assert.Equal(sign * 70f, Pull.Quantize(axis, 70f));

    [Fact]
    public void A_diagonal_stick_moves_both_ways_with_the_vertical_a_ninth_and_a_half_of_the_horizontal()
    {
        Run(2);
        Run(50, Key.D, Key.W);

        Assert.Equal(Force, pull.InputX);
        Assert.Equal(Force / 9.5f, pull.InputZ, 5);
        // Fifty frames of 0.02 make one second. The input already contains the force and is
        // multiplied by it again for speed, so the body covers 2.5 * 2.5 = 6.25 units across and
        // 6.25 / 9.5, about 0.66, upwards.
        Assert.Equal(Force * Force, body.Position.X, 1);
        Assert.Equal(Force * Force / 9.5f, body.Position.Y, 1);
    }

    [Fact]
    public void The_left_handed_stick_moves_the_fighter_but_the_run_input_is_the_right_handed_sticks()
    {
        Run(2);
        Run(10, Key.Right);

        Assert.Equal(0f, pull.InputX);
        // Ten frames at 6.25 units a second give about 1.25 units, so the bound of 1 leaves a
        // margin.
        Assert.True(body.Position.X > 1f, $"the fighter stayed at {body.Position}");
        Assert.Equal(0f, body.Position.Y, 4);
    }

    [Fact]
    public void With_both_sticks_pushed_the_right_handed_one_is_applied_last()
    {
        Run(2);
        Run(10, Key.Right, Key.A);

        Assert.Equal(-Force, pull.InputX);
        // Opposite sticks do not cancel out: a sum would leave the body near 0, while the later
        // stick replacing the earlier takes it to about -1.25.
        Assert.True(body.Position.X < -1f, $"the fighter is at {body.Position}");
    }

    /// <summary>In the duel each player's stick moves that player's fighter alone, as far either way for either player.</summary>
    [Theory]
    [InlineData(false, Key.D, 1f)]
    [InlineData(false, Key.A, -1f)]
    [InlineData(true, Key.Right, 1f)]
    [InlineData(true, Key.Left, -1f)]
    public void Each_duel_players_stick_moves_its_own_fighter_alone_and_as_far(bool p2Seat, Key key, float way)
    {
        (pull.JS, pull.JS2) = (null, null);
        pull.P1 = Stick("P1", new StickBinding(Key.A, Key.D, Key.W, Key.S, gamepad: 0));
        pull.P2 = Stick("P2", new StickBinding(Key.Left, Key.Right, Key.Up, Key.Down, gamepad: 1));
        var second = scene.CreateObject("P2 Fighter");
        var p2Body = second.AddComponent<Rigidbody2D>();
        p2Body.GravityScale = 0f;
        var steering = second.AddComponent<FindController>();
        (steering.pull, steering.P2) = (pull, true);
        Run(2);
        Run(50, key);

        var (moved, still) = p2Seat ? (p2Body, body) : (body, p2Body);
        Assert.Equal(way * Force, p2Seat ? pull.InputXP2 : pull.InputXP1);
        Assert.Equal(way * Force * Force, moved.Position.X, 1);
        Assert.Equal(0f, still.Position.X);
    }

    [Fact]
    public void Without_a_known_body_the_inputs_are_still_read_and_nothing_breaks()
    {
        Run(2);
        // The body goes after the first frames, so Pull has to cope with losing it in the middle
        // of play.
        scene.Destroy(body.GameObject);
        Run(3, Key.D);

        Assert.Equal(Force, pull.InputX);
    }

    [Fact]
    public void The_camera_rig_comes_on_a_fifth_of_a_second_after_the_first_move()
    {
        var rig = scene.CreateObject("CameraRig");
        rig.SetActive(false);
        pull.cameraRig = rig;
        Run(2);

        // Five frames are 0.1 seconds, too early for the rig. The six idle frames after them reach
        // 0.22 seconds, which shows that the delay runs on without the key being held.
        Run(5, Key.D);
        Assert.False(rig.ActiveSelf);
        Run(6);
        Assert.True(rig.ActiveSelf);
    }

    [Fact]
    public void A_dash_sets_the_velocity_to_the_direction_times_force_times_two_at_sixty_frames_a_second()
    {
        Run(2);
        EngineInput.BeginFrame();
        // The other frames here last 0.02 seconds, so one tick of a sixtieth sets the frame length
        // for which the dash speed is stated.
        scene.Tick(1f / 60f);

        pull.Bullet(new Vector2(1f, 0.5f));

        Assert.Equal(new Vector2(1f, 0.5f), pull.desiredMoveDirection);
        // A force of 2.5 doubled is 5 along x, and half of that along y for the direction (1,
        // 0.5). The velocity is read before another tick can change it.
        Assert.Equal(Force * 2f, body.Velocity.X, 3);
        Assert.Equal(Force, body.Velocity.Y, 3);
    }
}
