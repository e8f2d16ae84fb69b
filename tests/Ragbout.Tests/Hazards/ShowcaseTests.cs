/*
 * Checks the showcase stage, first as data and then as a running scene, and between the two builds
 * each hazard kind alone from a plain placement. The list of kinds comes from the HazardKind enum,
 * so a new kind fails the first test until the showcase includes it. The last test builds the
 * stage by name, runs it for 20 s and looks up the hazard components.
 */
using Ragbout.Content.Hazards;
using Ragbout.Content.Stages;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Hazards.Blades;
using Ragbout.Hazards.Movers;
using Ragbout.Hazards.Spawners;
using Ragbout.Hazards.Switches;
using Ragbout.Weapons.Skills;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Hazards;

/// <summary>The hazards stage: every kind of hazard on it, all running, with the two fighters.</summary>
public class ShowcaseTests
{
    [Fact]
    public void The_hazards_stage_holds_every_kind_of_hazard()
    {
        var kinds = new HashSet<HazardKind>();
        foreach (var p in HazardShowcase.Design.Hazards) kinds.Add(p.Kind);
        Assert.Equal(Enum.GetValues<HazardKind>().ToHashSet(), kinds);
    }

    [Fact]
    public void Every_kind_of_hazard_builds_from_its_placement_alone()
    {
        // Captures the log so that the builder's "unknown kind" line can be searched for after the
        // run.
        using var log = Debug.Capture();
        var scene = new Scene();
        scene.MakeCurrent();
        var stage = scene.CreateObject("stage").Transform;
        // All kinds get the same position, To and Path, and nothing else, so the builder must
        // manage with the defaults for size, span, period and variant.
        foreach (var kind in Enum.GetValues<HazardKind>()) StageHazards.Build(scene, stage, [new HazardPlacement(kind, new(0f, 3f)) { To = new(4f, 6f), Path = [new(1f, 1f), new(3f, 1f)] }]);
        HazardRig.Run(scene, 2f);
        Assert.Empty(log.Lines.FindAll(l => l.Contains("unknown kind")));
        // Compares totals only: with one object or more for each kind, the stage has at least as
        // many children as there are kinds.
        Assert.True(stage.childCount >= Enum.GetValues<HazardKind>().Length);
    }

    [Fact]
    public void On_the_hazards_stage_every_hazard_runs_beside_the_player_and_the_enemy()
    {
        // A fixed seed makes the random choices repeat, so the 20 s run the same way each time.
        Rng.Seed(3);
        var scene = new Scene();
        scene.MakeCurrent();
        Stages.Build(scene, HazardShowcase.Name);
        scene.Tick(HazardRig.Frame);
        // The fighters are looked up after one frame, before the hazards have had time to harm
        // them; the checks after the long run concern hazards only.
        Assert.NotNull(scene.FindObjectOfType<PlayerManager>());
        Assert.NotNull(scene.FindObjectOfType<EnemyManager>());
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            // Input is moved on before each tick, so the scene reads a fresh input frame every
            // time.
            EngineInput.BeginFrame();
            scene.Tick(HazardRig.Frame);
        }
        Assert.NotNull(scene.FindObjectOfType<Saw>());
        Assert.NotNull(scene.FindObjectOfType<Saw2>());
        Assert.NotNull(scene.FindObjectOfType<ControllerNailOnBox>());
        Assert.Equal(3, scene.FindObjectsOfType<Nails>().Length);
        Assert.Equal(2, scene.FindObjectsOfType<MovementUpDown>().Length);
        Assert.NotNull(scene.FindObjectOfType<ControllerLocot>());
        Assert.NotNull(scene.FindObjectOfType<MovementBoxDeath>());
        Assert.NotNull(scene.FindObjectOfType<ControllerRockAnim>());
        Assert.NotNull(scene.FindObjectOfType<ControllerMeteos>());
        Assert.NotNull(scene.FindObjectOfType<CreateRocks>());
        Assert.NotNull(scene.FindObjectOfType<TrapGun>());
        Assert.NotNull(scene.FindObjectOfType<MovementPlaneBoom>());
        Assert.NotNull(scene.FindObjectOfType<ControllerAllFireGun>());
        Assert.Equal(2, scene.FindObjectsOfType<ControllerTrapCreates>().Length);
        // The bomb must have gone off within the 1200 frames, and its component must still be
        // there to be asked.
        Assert.True(scene.FindObjectOfType<ControllerBoom>()!.checkExplore);
        Assert.NotNull(scene.FindObjectOfType<ControllerLaser>());
        Assert.NotNull(scene.FindObjectOfType<TrapFire>());
        Assert.Equal(2, scene.FindObjectsOfType<GateTeleport>().Length);
        Assert.NotNull(scene.FindObjectOfType<GateTeleportVersion2>());
    }
}
