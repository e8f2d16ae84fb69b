/*
 * Checks how a fighter's joints and limbs take their posture: hinge limits that sweep or stay put,
 * muscles that hold a part at its rest angle, skill effects that attach to weapons, and the angle
 * interpolation of muscles. The hinge tests share one rig, which settles the scene before handing
 * it over, then write stick values into the input and advance frames by hand. The remaining tests
 * build their own small scene or call the arithmetic directly.
 */
using Ragbout.Control;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

public class PostureTests
{
    static (Engine.Scene, HingeControl, Pull) Joint(float min, float max, bool swings)
    {
        var (scene, _) = Rigs.Arena();
        var player = Rigs.Player(scene, "UpperArm_R");
        var pull = scene.CreateObject("input").AddComponent<Pull>();
        // Disabled so that its own frame update does not overwrite the stick values the tests
        // write.
        pull.Enabled = false;
        var control = Rigs.Part<HingeJoint2D>(player, "UpperArm_R").GameObject.AddComponent<HingeControl>();
        control.newhingeMin = min;
        control.newhingeMax = max;
        // These offsets widen the resting limits: a range of 10 to 40 becomes 10 - 2 = 8 and 40 +
        // 3 = 43.
        control.controllMin = -2f;
        control.controllMax = 3f;
        control.activel2 = swings;
        control.pull = pull;
        Rigs.Settle(scene);
        return (scene, control, pull);
    }

    [Fact]
    public void A_swinging_joint_sweeps_its_range_while_P1_moves_and_snaps_back()
    {
        var (scene, control, pull) = Joint(10f, 40f, swings: true);
        Assert.Equal(new JointAngleLimits2D(8f, 43f), control.hinge!.Limits);
        pull.InputXP1 = 70f;
        var seen = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            scene.Tick(Rigs.Frame);
            // While sweeping, both limits carry the same angle, so the joint is driven to it and
            // has no free play.
            Assert.Equal(control.hinge.Limits.Min, control.hinge.Limits.Max);
            seen.Add(control.newhingeMin);
        }
        // The sweep adds 200 / 60 = 3.33 degrees a frame, so 10 reaches 40 after nine frames.
        // Float rounding may leave it just short and cost one more step, to 43.33, hence the two
        // allowed indexes and the spread below.
        var snap = seen.IndexOf(10f);
        Assert.InRange(snap, 9, 10);
        Assert.InRange(seen[snap - 1], 39.9f, 43.4f);
        Assert.Equal(10f + 200f * Rigs.Frame, seen[snap + 1], 1e-3f);
    }

    [Fact]
    public void A_swing_range_below_zero_sweeps_downwards()
    {
        var (scene, control, pull) = Joint(-10f, -40f, swings: true);
        pull.InputZP1 = 7f;
        // Six frames of 3.33 degrees take -10 down to about -30.
        Rigs.Run(scene, 0.1f);
        Assert.InRange(control.newhingeMin, -31f, -29f);
    }

    [Fact]
    public void A_range_across_zero_does_not_swing()
    {
        var (scene, control, pull) = Joint(-10f, 30f, swings: true);
        pull.InputXP1 = -70f;
        Rigs.Run(scene, 0.2f);
        Assert.Equal(-10f, control.newhingeMin);
    }

    [Fact]
    public void A_pinned_joint_keeps_its_range_with_the_offsets_whatever_the_input()
    {
        var (scene, control, pull) = Joint(10f, 40f, swings: false);
        pull.InputXP1 = 70f;
        // Switched off on purpose: the next frame must turn the limits on again by itself.
        control.hinge!.UseLimits = false;
        scene.Tick(Rigs.Frame);
        Assert.True(control.hinge.UseLimits);
        Assert.Equal(new JointAngleLimits2D(8f, 43f), control.hinge.Limits);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 40f)]
    public void A_muscle_holds_its_part_while_jointed_and_lets_go_once_the_joint_gives_way(bool jointed, float angle)
    {
        var (scene, _) = Rigs.Arena();
        var player = Rigs.Player(scene, "Chest");
        var chest = Rigs.Part<Rigidbody2D>(player, "Chest");
        var stand = player.GameObject.AddComponent<Stand>();
        stand.Muscles.Add(new _Muscle { rigi = chest, restRotate = 0f, force = 50f });
        Rigs.Settle(scene);
        // With the joint enabled the muscle brings the part from 40 back to 0 within twelve
        // frames; with it disabled the part must stay at 40.
        chest.GetComponent<HingeJoint2D>()!.Enabled = jointed;
        chest.Rotation = 40f;
        Rigs.Run(scene, 0.2f);
        Assert.Equal(angle, chest.Rotation, 1f);
    }

    [Theory]
    [InlineData("skillP", "weapon", true)]
    [InlineData("skillE", "weaponEnemy", true)]
    [InlineData("skillP", "weaponEnemy", false)]
    [InlineData("Untagged", "weapon", false)]
    public void A_skill_effect_sticks_to_a_weapon_of_its_own_side(string effectTag, string weaponTag, bool sticks)
    {
        var scene = new Engine.Scene();
        var effect = scene.CreateObject("effect");
        effect.Tag = effectTag;
        var stick = effect.AddComponent<GetParent>();
        var weapon = Touch.Attacker(scene, weaponTag);
        Touch.Overlap(stick, weapon);
        Assert.Equal(sticks, effect.Transform.Parent == weapon.Transform);
    }

    /// <summary>
    /// The result is not wrapped: 350 to 10 is a turn of +20, so half of it gives 360, and -170 to
    /// 170 is a turn of -20, giving -190. A share outside 0 to 1 is clamped to the nearer end.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 0.5f, 15f)]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(-170f, 170f, 1f, -190f)]
    [InlineData(0f, 90f, 2f, 90f)]
    [InlineData(0f, 90f, -1f, 0f)]
    public void A_muscle_turns_along_the_shorter_arc(float from, float to, float share, float result)
    {
        Assert.Equal(result, _Muscle.LerpAngle(from, to, share), 1e-3f);
    }
}
