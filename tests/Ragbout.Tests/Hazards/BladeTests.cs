/*
 * Runs saws, spike strips and paired spike sets frame by frame and checks where they are and when
 * they turn. The tests place a hazard with HazardRig.At, set its fields before the first frame,
 * then let HazardRig.Run tick the scene. Those that follow a path sample it in the callback after
 * each frame, so times and extremes are exact only to about one frame, which the tolerances allow
 * for.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Hazards.Blades;

namespace Ragbout.Tests.Hazards;

/// <summary>The cutting hazards' timing: the saws' waypoint order, pace and spin, the strips' bounds, the spike sets' turns.</summary>
public class BladeTests
{
    /// <summary>
    /// The waypoints are the corners of a square with sides of 10 units. The blade starts on
    /// Point1, so the first target it heads for is p2.
    /// </summary>
    static Saw SquareSaw(Scene scene, float speed)
    {
        var blade = HazardRig.At(scene, "blade", 0.5f, 1.5f);
        var saw = blade.AddComponent<Saw>();
        saw.speed = speed;
        saw.Point1 = HazardRig.At(scene, "p1", 0.5f, 1.5f).Transform;
        saw.Point2 = HazardRig.At(scene, "p2", 10.5f, 1.5f).Transform;
        saw.Point3 = HazardRig.At(scene, "p3", 10.5f, 11.5f).Transform;
        saw.Point4 = HazardRig.At(scene, "p4", 0.5f, 11.5f).Transform;
        return saw;
    }

    [Theory]
    [InlineData(1f, 1 / 60f)]
    [InlineData(7f, 1 / 60f)]
    [InlineData(7f, 1 / 30f)]
    public void A_saw_visits_its_waypoints_in_order_about_two_seconds_apart_whatever_its_spin_and_frame_rate(float speed, float frame)
    {
        var scene = HazardRig.Scene();
        var saw = SquareSaw(scene, speed);
        var targets = new List<(string Name, float At)>();
        // At about two seconds a side the targets change near 0, 2, 4, 6 and 8 s. Nine seconds
        // therefore show five targets and end before a sixth.
        HazardRig.Run(scene, 9f, () =>
        {
            // Only a change of target is recorded, with the clock time of the frame that showed
            // it.
            if (targets.Count == 0 || targets[^1].Name != saw.test!.GameObject.Name) targets.Add((saw.test!.GameObject.Name, (float)scene.Clock.TimeSinceStart));
        }, frame);
        Assert.Equal(["p2", "p3", "p4", "p1", "p2"], targets.ConvertAll(t => t.Name));
        for (var i = 1; i < targets.Count; i++) Assert.InRange(targets[i].At - targets[i - 1].At, 1.85f, 2.05f);
    }

    [Fact]
    public void A_saw_turns_clockwise_a_hundred_degrees_a_second_per_unit_of_speed()
    {
        var scene = HazardRig.Scene();
        var saw = SquareSaw(scene, 3f);
        HazardRig.Run(scene, 0.5f);
        // 100 degrees × speed 3 × 0.5 s gives 150, negative because clockwise turns lower the
        // angle.
        Assert.Equal(-150f, saw.Transform.AngleZ, 1f);
    }

    [Fact]
    public void A_waypoint_sharing_a_cell_with_an_earlier_one_never_takes_the_saw_further()
    {
        var scene = HazardRig.Scene();
        var saw = SquareSaw(scene, 1f);
        // This puts Point3 at (10.2, 1.8), in the same unit cell (10, 1) as Point2 at (10.5, 1.5).
        // The saw reaches it but keeps it as its target, and p4 is never taken up.
        saw.Point3!.Position = new Vector3(10.2f, 1.8f, 0f);
        HazardRig.Run(scene, 6f);
        Assert.Same(saw.Point3, saw.test);
        Assert.Equal(10.2f, saw.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_looping_saw_goes_round_its_waypoints_and_back_to_the_first()
    {
        var scene = HazardRig.Scene();
        var blade = HazardRig.At(scene, "blade", 0.5f, 1.5f);
        var saw = blade.AddComponent<Saw2>();
        saw.Point = [HazardRig.At(scene, "a", 0.5f, 1.5f).Transform, HazardRig.At(scene, "b", 5.5f, 1.5f).Transform, HazardRig.At(scene, "c", 3.5f, 4.5f).Transform];
        var order = new List<string>();
        HazardRig.Run(scene, 3f, () =>
        {
            if (order.Count == 0 || order[^1] != saw.test!.GameObject.Name) order.Add(saw.test!.GameObject.Name);
        });
        // The blade starts on a, so the order begins with b, and the return to b proves that the
        // list wraps round.
        Assert.Equal(["b", "c", "a", "b"], order);
    }

    // Type, axis (0 x, 1 y), the low and high ends of its travel from a start at 0, and its first direction.
    [Theory]
    [InlineData(1, 1, -0.1f, 2f, -1f)]
    [InlineData(2, 0, -0.1f, 2f, -1f)]
    [InlineData(3, 0, -2f, 0.1f, -1f)]
    [InlineData(4, 1, -2f, 0.1f, -1f)]
    public void A_spike_strip_slides_one_unit_a_second_between_its_bounds(int type, int axis, float low, float high, float first)
    {
        var scene = HazardRig.Scene();
        var nails = HazardRig.At(scene, "strip", 0f, 0f).AddComponent<Nails>();
        nails.typeNail = type;
        float Along() => axis == 0 ? nails.Transform.Position.X : nails.Transform.Position.Y;
        // Three frames are enough to show the first direction, before the nearer bound at 0.1
        // turns the strip.
        HazardRig.Run(scene, 0.05f);
        Assert.Equal(MathF.Sign(first), MathF.Sign(Along()));
        var (min, max) = (0f, 0f);
        // The travel is 2.1 units long at one unit a second, so both ends are reached within about
        // 4.3 s. The tolerance of 0.03 leaves room for overshooting by a frame's step of 1/60.
        HazardRig.Run(scene, 6f, () => (min, max) = (MathF.Min(min, Along()), MathF.Max(max, Along())));
        Assert.Equal(low, min, 0.03f);
        Assert.Equal(high, max, 0.03f);
        var other = axis == 0 ? nails.Transform.Position.Y : nails.Transform.Position.X;
        Assert.Equal(0f, other);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_spike_strip_of_another_type_stays_still(int type)
    {
        var scene = HazardRig.Scene();
        var nails = HazardRig.At(scene, "strip", 1f, 2f).AddComponent<Nails>();
        nails.typeNail = type;
        HazardRig.Run(scene, 2f);
        Assert.Equal(new Vector3(1f, 2f, 0f), nails.Transform.Position);
    }

    [Fact]
    public void Spike_sets_swap_heights_at_once_every_one_over_their_rate_seconds()
    {
        var scene = HazardRig.Scene();
        var controller = HazardRig.At(scene, "sets", 0f, 0f).AddComponent<ControllerNailOnBox>();
        // A rate of 0.5 means a swap every 1 / 0.5 = 2 s.
        controller.speedChange = 0.5f;
        controller.localOrigin = HazardRig.At(scene, "down", 0f, -1f).Transform;
        controller.localDir = HazardRig.At(scene, "up", 0f, 0.7f).Transform;
        var zero = HazardRig.At(scene, "zero", 3f, 5f).Transform;
        var one = HazardRig.At(scene, "one", 6f, 5f).Transform;
        controller.nails = [new NewNails { local = zero, Type = 0 }, new NewNails { local = one, Type = 1 }];
        // The heights are read at 1, 3, 5 and 7 s, midway between the swaps at 2, 4 and 6 s, so a
        // frame's rounding can't change the answer. The set of Type 0 is up first.
        foreach (var (seconds, zeroUp) in new[] { (1f, true), (2f, false), (2f, true), (2f, false) })
        {
            HazardRig.Run(scene, seconds);
            Assert.Equal(zeroUp ? 0.7f : -1f, zero.Position.Y);
            Assert.Equal(zeroUp ? -1f : 0.7f, one.Position.Y);
            // Only the height comes from the two markers, which stand at x 0; the sets keep their
            // own x.
            Assert.Equal((3f, 6f), (zero.Position.X, one.Position.X));
        }
    }
}
