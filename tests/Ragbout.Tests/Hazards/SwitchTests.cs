/*
 * Checks the hazards that switch state on a clock, along with the mine and the teleport gates. The
 * timed tests either note each change of state while HazardRig.Run steps the scene, or measure the
 * wait for a change with HazardRig.TimeUntil. The mine and the single gates are set off by
 * overlaps passed in through Touch, so nothing has to move into them. Tests of the single gate add
 * a whole fighter built by Rigs, since a gate must carry the root and its parts together.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using Ragbout.Hazards.Switches;
using Ragbout.Tests.Fighters;

namespace Ragbout.Tests.Hazards;

/// <summary>The clocked hazards' timing: the bomb's countdown and kill zone, the laser's and fire's on/off clocks, the mine, the warning blink, the gates.</summary>
public class SwitchTests
{
    /// <summary>
    /// Builds a bomb whose clock segments are its children. The time between segments comes out as
    /// seconds divided by segments. The same template serves as explosion and as death zone, so the
    /// two cannot be told apart by name.
    /// </summary>
    static ControllerBoom Bomb(Scene scene, float seconds, int segments, Template? effect)
    {
        var bomb = HazardRig.At(scene, "bomb", 0f, 0f);
        var body = bomb.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        bomb.AddComponent<CircleCollider2D>();
        var sprite = bomb.AddComponent<SpriteRenderer>();
        var boom = bomb.AddComponent<ControllerBoom>();
        boom.Clock = new GameObject[segments];
        for (var i = 0; i < segments; i++) boom.Clock[i] = HazardRig.At(scene, "segment", 0f, 1f, bomb.Transform);
        (boom.timeToExplore, boom.rigi, boom.sprite, boom.VFXExplore, boom.deathZone) = (seconds, body, sprite, effect, effect);
        return boom;
    }

    /// <summary>
    /// Makes an object known only by its name, for tests that look it up by name instead of by
    /// component.
    /// </summary>
    static Template Mark(string name) => new(name, scene => scene.CreateObject(name));

    [Fact]
    public void A_bomb_of_thirty_seconds_and_six_segments_lights_one_every_five_seconds_and_goes_off_at_twenty_five()
    {
        var scene = HazardRig.Scene();
        var bomb = Bomb(scene, 30f, 6, Mark("blast"));
        var lit = new List<double>();
        var exploded = double.NaN;
        HazardRig.Run(scene, 27f, () =>
        {
            // countNumber running ahead of the list means that a segment has just been lit, and
            // the time of this frame is noted for it.
            if (bomb.countNumber > lit.Count) lit.Add(scene.Clock.TimeSinceStart);
            // NaN stands for not exploded yet, so only the first frame with the flag set is
            // recorded.
            if (bomb.checkExplore && double.IsNaN(exploded)) exploded = scene.Clock.TimeSinceStart;
        });
        Assert.Equal(6, lit.Count);
        // 30 seconds over 6 segments is 5 seconds apiece. The first lights at 0, so the sixth
        // lights at 25, and the bomb goes off then and not at 30.
        for (var k = 0; k < 6; k++) Assert.Equal(5.0 * k, lit[k], 0.05);
        Assert.Equal(25.0, exploded, 0.05);
    }

    [Fact]
    public void A_bomb_with_one_segment_goes_off_in_its_first_step_and_stays_as_a_frozen_kill_zone()
    {
        var scene = HazardRig.Scene();
        // The single segment lights at once and is also the last, so the explosion does not wait
        // for the 30 seconds.
        var bomb = Bomb(scene, 30f, 1, Mark("blast"));
        scene.Tick(0.03f);
        Assert.True(bomb.checkExplore);
        // The bomb object outlives its explosion: it takes the death tag, turns into a trigger, is
        // frozen in place and hides its sprite and segments.
        Assert.Equal(Tags.death, bomb.GameObject.Tag);
        Assert.True(bomb.col2d!.IsTrigger);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, bomb.rigi!.Constraints);
        Assert.False(bomb.sprite!.Enabled);
        Assert.All(bomb.Clock, segment => Assert.False(segment.ActiveSelf));
        // The effect must hang under the bomb itself, since Find starts from the bomb's transform.
        var zone = bomb.Transform.Find("blast");
        Assert.NotNull(zone);
    }

    [Fact]
    public void The_laser_charges_for_a_second_every_five_and_then_burns_for_a_second()
    {
        var scene = HazardRig.Scene();
        var beam = HazardRig.At(scene, "beam", 0f, 0f);
        var charge = HazardRig.At(scene, "charge", 0f, 0f).AddComponent<ParticleEffect>();
        var laser = HazardRig.At(scene, "laser", 0f, 0f).AddComponent<ControllerLaser>();
        (laser.Laser, laser.VFX) = (beam, charge);
        scene.Tick(HazardRig.Frame);
        Assert.False(beam.ActiveSelf);
        Assert.False(charge.GameObject.ActiveSelf);
        for (var cycle = 0; cycle < 3; cycle++)
        {
            // The first wait is five seconds less the frame already run. Later waits start when
            // the beam goes out, and charge and burn have used 2 of the 5 seconds by then, which
            // leaves 3.
            Assert.Equal(cycle == 0 ? 5f - HazardRig.Frame : 3f, HazardRig.TimeUntil(scene, () => charge.IsPlaying, 6f), 0.05f);
            Assert.False(beam.ActiveSelf);
            Assert.Equal(1f, HazardRig.TimeUntil(scene, () => beam.ActiveSelf, 2f), 0.05f);
            Assert.Equal(1f, HazardRig.TimeUntil(scene, () => !beam.ActiveSelf, 2f), 0.05f);
            // The effect has to be stopped by hand, or IsPlaying could still be true and the next
            // cycle's wait would end at once.
            charge.Clear();
            charge.Stop();
        }
    }

    [Fact]
    public void A_fire_burns_three_seconds_first_then_is_out_two_and_burns_about_five_in_turn()
    {
        var scene = HazardRig.Scene();
        var flames = HazardRig.At(scene, "fire", 0f, 0f);
        var jet = HazardRig.At(scene, "jet", 0f, 0f).AddComponent<TrapFire>();
        (jet.Fire, jet.TimeToActive, jet.TimeToHide) = (flames, 3f, 2f);
        scene.Tick(HazardRig.Frame);
        Assert.True(flames.ActiveSelf);
        // The list opens with the burning state from time zero, so each later entry marks a flip
        // and closes the spell before it.
        var spells = new List<(bool Burning, double From)> { (true, 0.0) };
        HazardRig.Run(scene, 24f, () =>
        {
            if (flames.ActiveSelf != spells[^1].Burning) spells.Add((flames.ActiveSelf, scene.Clock.TimeSinceStart));
        });
        var lengths = new List<double>();
        for (var i = 1; i < spells.Count; i++) lengths.Add(spells[i].From - spells[i - 1].From);
        Assert.Equal(3.0, lengths[0], 0.05);
        // Odd entries are the spells without fire, 2 seconds each; even ones are burns of 5
        // seconds, longer than the first burn of 3.
        for (var i = 1; i < lengths.Count; i++) Assert.Equal(i % 2 == 1 ? 2.0 : 5.0, lengths[i], 0.1);
        // Flips at 3, 5, 10, 12, 17 and 19 seconds close six spells within the run. This keeps the
        // loop above from passing on too few.
        Assert.True(lengths.Count >= 6);
    }

    [Fact]
    public void A_mine_touched_by_two_fighters_within_its_fuse_bursts_twice_and_is_gone()
    {
        var scene = HazardRig.Scene();
        var mine = HazardRig.At(scene, "mine", 0f, 0f).AddComponent<TrapMovemet>();
        mine.VFX = Mark("burst");
        // An untagged object must not set the mine off, so no burst may follow.
        Touch.Overlap(mine, Touch.Attacker(scene, Tags.unTag));
        scene.Tick(HazardRig.Frame);
        Assert.Empty(Bursts(scene));
        Touch.Overlap(mine, Touch.Attacker(scene, Tags.P));
        // 0.05 seconds is shorter than the fuse: the mine is still there and answers the second
        // fighter with a burst of its own.
        HazardRig.Run(scene, 0.05f);
        Touch.Overlap(mine, Touch.Attacker(scene, Tags.E));
        Assert.Equal(2, Bursts(scene).Count);
        // About 0.15 seconds after the first touch the mine is gone, and within two more seconds
        // the bursts are too.
        HazardRig.Run(scene, 0.1f);
        Assert.False(mine.GameObject.IsAlive());
        HazardRig.Run(scene, 2f);
        Assert.Empty(Bursts(scene));
    }

    static List<GameObject> Bursts(Scene scene)
    {
        var found = new List<GameObject>();
        // Objects that are no longer alive are left out, so a finished burst does not count.
        foreach (var go in scene.Objects)
            if (go.Name == "burst" && go.IsAlive()) found.Add(go);
        return found;
    }

    [Fact]
    public void A_warning_sign_blinks_between_its_colours_at_its_speed()
    {
        var scene = HazardRig.Scene();
        var image = HazardRig.At(scene, "sign", 0f, 0f).AddComponent<SpriteRenderer>();
        var blink = image.GameObject.AddComponent<ControllerWarning>();
        (blink.image, blink.speedToChange, blink.color1, blink.color2) = (image, 2f, Color.White, Color.Red);
        // A speed of 2 changes the colour every half second. The samples fall at 0.25, 0.75, 1.25
        // and 1.75 seconds, midway between changes, where a frame more or less does not matter.
        foreach (var (seconds, colour) in new[] { (0.25f, Color.White), (0.5f, Color.Red), (0.5f, Color.White), (0.5f, Color.Red) })
        {
            HazardRig.Run(scene, seconds);
            Assert.Equal(colour, image.Color);
        }
    }

    /// <summary>
    /// Places the root before the rig settles, and returns the chest as well so that tests can
    /// compare a part with its root.
    /// </summary>
    static (PlayerManager Fighter, Transform Part) Fighter(Scene scene, Vector2 at)
    {
        var player = Rigs.Player(scene, "Chest");
        player.Transform.Position = new Vector3(at, 0f);
        Rigs.Settle(scene);
        return (player, player.Transform.Find("Chest")!);
    }

    static GateTeleportVersion2 OpenGate(Scene scene, Vector2 to)
    {
        // The gate stands at a height of 40, far from the fighters, so only the overlaps that a
        // test passes in can trigger it.
        var gate = HazardRig.At(scene, "gate", 0f, 40f).AddComponent<GateTeleportVersion2>();
        gate.GameObject.AddComponent<BoxCollider2D>().IsTrigger = true;
        gate.Gate2 = HazardRig.At(scene, "exit", to.X, to.Y).Transform;
        return gate;
    }

    [Fact]
    public void A_gate_moves_a_fighter_once_whole_and_not_again_until_its_cool_down_is_over()
    {
        var (scene, _) = Rigs.Arena();
        scene.MakeCurrent();
        var gate = OpenGate(scene, new Vector2(10f, 3f));
        var (fighter, chest) = Fighter(scene, new Vector2(0f, 0f));
        var root = fighter.GetComponent<Collider2D>()!;
        // Taken before the jump. The same offset afterwards shows that the parts were moved along
        // with the root.
        var chestFromRoot = chest.Position - fighter.Transform.Position;
        Touch.Overlap(gate, root);
        Assert.Equal(new Vector3(10f, 3f, 0f), fighter.Transform.Position);
        Assert.Equal(chestFromRoot, chest.Position - fighter.Transform.Position);

        // The exit is moved so that a second jump would show; with the old exit the fighter would
        // be at x = 10 either way.
        gate.Gate2!.Position = new Vector3(-5f, 1f, 0f);
        HazardRig.Run(scene, 0.5f);
        Touch.Overlap(gate, root);
        Assert.Equal(10f, fighter.Transform.Position.X, 0.1f);
        // 1.1 seconds after the first jump the gate works again, so the cool-down ends between 0.5
        // and 1.1 seconds, and the refused try does not prolong it past that.
        HazardRig.Run(scene, 0.6f);
        Touch.Overlap(gate, root);
        Assert.Equal(-5f, fighter.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_gate_takes_only_a_fighters_root_not_its_parts_or_anything_else()
    {
        var (scene, _) = Rigs.Arena();
        scene.MakeCurrent();
        var gate = OpenGate(scene, new Vector2(10f, 3f));
        var (fighter, chest) = Fighter(scene, Vector2.Zero);
        var before = fighter.Transform.Position;
        Touch.Overlap(gate, chest.GameObject.GetComponent<Collider2D>()!);
        // This object carries Tags.P without being a fighter, so the tag alone must not be enough
        // for the gate.
        var crate = Touch.Attacker(scene, Tags.P, new Vector2(1f, 1f));
        Touch.Overlap(gate, crate);
        Assert.Equal(before, fighter.Transform.Position);
        Assert.Equal(new Vector3(1f, 1f, 0f), crate.Transform.Position);
    }

    [Fact]
    public void Paired_gates_open_in_turn_and_a_closed_gate_moves_nobody()
    {
        var (scene, _) = Rigs.Arena();
        scene.MakeCurrent();
        // Builds one gate of the pair with its own collider and an open and a closed picture as
        // children, which the test reads to learn the gate's state.
        GateTeleport Gate(float x)
        {
            var go = HazardRig.At(scene, "gate", x, 0f);
            var gate = go.AddComponent<GateTeleport>();
            gate.coll = go.AddComponent<BoxCollider2D>();
            gate.coll.IsTrigger = true;
            (gate.GateOpen, gate.GateClose) = (HazardRig.At(scene, "open", x, 0f, go.Transform), HazardRig.At(scene, "closed", x, 0f, go.Transform));
            return gate;
        }
        var (a, b) = (Gate(-8f), Gate(8f));
        (a.gate, b.gate, b.Clone) = (b, a, true);
        (a.Gate2, b.Gate2) = (HazardRig.At(scene, "exit b", 6f, 0f), HazardRig.At(scene, "exit a", -6f, 0f));
        // The samples fall at 2.5, 7.5, 12.5 and 17.5 seconds, in the middle of the five-second
        // phases. The first gate starts closed, and the two are always opposite.
        foreach (var (seconds, aOpen) in new[] { (2.5f, false), (5f, true), (5f, false), (5f, true) })
        {
            HazardRig.Run(scene, seconds);
            // A closed gate has its collider disabled, which is what keeps it from moving anyone.
            Assert.Equal(aOpen, a.coll!.Enabled);
            Assert.Equal(!aOpen, b.coll!.Enabled);
            Assert.Equal(aOpen, a.GateOpen!.ActiveSelf);
            Assert.Equal(aOpen, b.GateClose!.ActiveSelf);
        }
    }
}
