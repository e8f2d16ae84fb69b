/*
 * Builds a stage's hazards by going through the placements in list order and handing each to the
 * one builder method that matches its Kind. The builders share one signature, so the choice is a
 * plain delegate that is called once with the scene, the stage and the placement. A kind with no
 * match gets a delegate that only logs an error, so the other placements are still built.
 */
using Ragbout.Engine;

namespace Ragbout.Content.Hazards;

/// <summary>Puts a stage's hazards on it, each placement built by its family's builder.</summary>
public static class StageHazards
{
    public static void Build(Scene scene, Transform stage, IReadOnlyList<HazardPlacement> placements)
    {
        foreach (var p in placements) Build(scene, stage, p);
    }

    static void Build(Scene scene, Transform stage, HazardPlacement p)
    {
        // A new kind needs its own arm here. Gate yields a single gate that stays open, while
        // GatePair yields two gates wired to each other.
        Action<Scene, Transform, HazardPlacement> build = p.Kind switch
        {
            HazardKind.Saw => BladeHazards.Saw,
            HazardKind.SawLoop => BladeHazards.SawLoop,
            HazardKind.SpikeStrip => BladeHazards.SpikeStrip,
            HazardKind.SpikeSets => BladeHazards.SpikeSets,
            HazardKind.Lift => MoverHazards.Lift,
            HazardKind.Crusher => MoverHazards.Crusher,
            HazardKind.Ram => MoverHazards.Ram,
            HazardKind.WanderingBox => MoverHazards.WanderingBox,
            HazardKind.FallingPlatform => MoverHazards.FallingPlatform,
            HazardKind.CrumblingRock => MoverHazards.CrumblingRock,
            HazardKind.MeteorShower => SpawnerHazards.MeteorShower,
            HazardKind.RockFall => SpawnerHazards.RockFall,
            HazardKind.WallGun => SpawnerHazards.WallGun,
            HazardKind.Turret => SpawnerHazards.Turret,
            HazardKind.Bomber => SpawnerHazards.Bomber,
            HazardKind.Crates => SpawnerHazards.Crates,
            HazardKind.Vase => SpawnerHazards.Vase,
            HazardKind.TimeBomb => SwitchHazards.TimeBomb,
            HazardKind.Laser => SwitchHazards.Laser,
            HazardKind.FireJet => SwitchHazards.FireJet,
            HazardKind.Mine => SwitchHazards.Mine,
            HazardKind.GatePair => SwitchHazards.GatePair,
            HazardKind.Gate => SwitchHazards.AlwaysOpenGate,
            _ => (_, _, _) => Debug.LogError($"The stage has a hazard of an unknown kind ({p.Kind}); it is left out"),
        };
        build(scene, stage, p);
    }
}
