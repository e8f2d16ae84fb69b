/*
 * Builds one hazard at a time through StageHazards and lets it meet a fighter on a flat floor, to
 * check the damage from placement to health. Each row of Cases gives the placement, where the
 * fighter stands, how long to run and the loss expected. The test sets up physics, referee, floor
 * and fighter, builds the hazard, runs the frames and reads HP once at the end.
 */
using System.Numerics;
using Ragbout.Content.Hazards;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Tests.Fighters;

namespace Ragbout.Tests.Hazards;

/// <summary>
/// Each family's hazards as the stages build them, meeting a fighter standing on a floor: a "trap" costs it 30 % of
/// its starting health once, a "deathZone" kills it.
/// </summary>
public class HazardSceneTests
{
    public enum Loss { Trap, Death }

    /// <summary>
    /// The columns are family, placement, the fighter's x, the seconds to run and the loss. The
    /// time must be long enough for the hazard to reach the fighter: a mine underfoot needs 0.5 s,
    /// a rock falling from y 5 gets 4 s.
    /// </summary>
    public static TheoryData<string, HazardPlacement, float, float, Loss> Cases => new()
    {
        { "blades", new HazardPlacement(HazardKind.Saw, new(0f, 1.2f)) { To = new(3f, 4f) }, 0f, 0.5f, Loss.Trap },
        { "blades", new HazardPlacement(HazardKind.SpikeStrip, new(0f, 0f)) { Variant = 1 }, 0f, 3f, Loss.Trap },
        { "blades", new HazardPlacement(HazardKind.SpikeStrip, new(-1.5f, 0.45f)) { Variant = 2 }, -0.2f, 3.5f, Loss.Trap },
        { "blades", new HazardPlacement(HazardKind.SpikeStrip, new(1.5f, 0.45f)) { Variant = 3 }, 0.2f, 3.5f, Loss.Trap },
        { "blades", new HazardPlacement(HazardKind.SpikeSets, new(-0.7f, 0f)) { To = new(0.7f, 0f), Period = 1f }, 0.75f, 2.5f, Loss.Trap },
        { "movers", new HazardPlacement(HazardKind.Crusher, new(0f, 3.5f)) { Size = 2f, Span = 2.5f }, 0f, 2f, Loss.Trap },
        { "movers", new HazardPlacement(HazardKind.Ram, new(-3f, 0f)) { To = new(3f, 0f) }, 0.5f, 0.5f, Loss.Trap },
        { "spawners", new HazardPlacement(HazardKind.RockFall, new(0f, 5f)) { Period = 1f }, 0f, 4f, Loss.Trap },
        { "spawners", new HazardPlacement(HazardKind.Turret, new(0f, 4f)) { Period = 0.5f }, 0f, 3f, Loss.Trap },
        { "spawners", new HazardPlacement(HazardKind.WallGun, new(-5f, 0.45f)) { Period = 0.5f }, 0f, 2f, Loss.Trap },
        { "switches", new HazardPlacement(HazardKind.Laser, new(0f, 4f)) { Span = 4f, Period = 1f }, 0f, 3f, Loss.Trap },
        { "switches", new HazardPlacement(HazardKind.FireJet, new(0f, 0f)), 0f, 0.5f, Loss.Trap },
        { "switches", new HazardPlacement(HazardKind.Mine, new(0f, 0f)), 0f, 0.5f, Loss.Trap },
        { "switches", new HazardPlacement(HazardKind.TimeBomb, new(1.2f, 0f)) { Period = 1f }, 0f, 1.5f, Loss.Death },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fighter_touching_a_hazard_loses_what_its_tag_says(string family, HazardPlacement hazard, float fighterX, float seconds, Loss loss)
    {
        // The family only labels the case in the test's output; this assertion is its one use.
        Assert.NotEmpty(family);
        var scene = new Scene();
        scene.MakeCurrent();
        FightPhysics.Apply(scene.Physics);
        scene.CreateObject("referee").AddComponent<SystemDamage>();
        var floor = scene.CreateObject("floor");
        floor.Tag = Tags.ground;
        // The box is 2 high and centred on y -1, so its top lies at y 0, the height at which the
        // floor hazards are placed.
        floor.Transform.Position = new Vector3(0f, -1f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(40f, 2f);
        var fighter = Rigs.Player(scene);
        fighter.Transform.Position = new Vector3(fighterX, 0.45f, 0f);
        StageHazards.Build(scene, scene.CreateObject("stage").Transform, [hazard]);

        HazardRig.Run(scene, seconds);
        // 70 is one loss of 30 from 100; a second hit in the same run would leave 40 and fail. A
        // death is recognised by HP pushed down to at least half of CertainDeath below zero, not
        // merely to zero.
        if (loss == Loss.Trap) Assert.Equal(70f, fighter.HP, 1e-3f);
        else Assert.True(fighter.HP <= -Fighter.CertainDeath / 2f);
    }
}
