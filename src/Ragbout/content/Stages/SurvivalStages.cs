using Ragbout.Content.Waves;

namespace Ragbout.Content.Stages;

/// <summary>A survival stage: its name, its floor and props, where the player and the enemies come in (the first enemy position), and how the enemies fight.</summary>
public sealed record SurvivalDesign(string Title, StageDesign Stage, WaveEnemyTuning Enemy);

/// <summary>
/// The survival stages, one drawn at random for each run. The enemies pour in from one side; the wider meadow gives
/// room to back away, the pier has water at both ends, the forge a lava pit at each end.
/// </summary>
public static class SurvivalStages
{
    public static readonly SurvivalDesign[] All =
    [
        new("Meadow Siege",
            new StageDesign(StageTheme.Meadow, HalfWidth: 14f, Pits: [], PlayerX: -7f, EnemyX: [9f],
                Props: [new(StagePropKind.Bush, -11.5f, 1.2f), new(StagePropKind.Bush, -2f, 0.6f), new(StagePropKind.Bush, 4f, 0.8f),
                    new(StagePropKind.Bush, 12f, 1f)]),
            new WaveEnemyTuning(StartDelay: 1f, JumpInterval: 0.8f, Heft: 1f)),

        new("Last Pier",
            new StageDesign(StageTheme.Harbour, HalfWidth: 13f, Pits: [new(-13f, -10f), new(10.5f, 13f)], PlayerX: -5f, EnemyX: [7f],
                Props: [new(StagePropKind.Lamp, -8f), new(StagePropKind.Crate, -3.2f, 0.8f), new(StagePropKind.Barrel, 2.5f),
                    new(StagePropKind.Lamp, 6f), new(StagePropKind.Crate, 8.6f)]),
            new WaveEnemyTuning(StartDelay: 0.8f, JumpInterval: 0.6f, Heft: 1.5f)),

        new("Forge Gauntlet",
            new StageDesign(StageTheme.Forge, HalfWidth: 12f, Pits: [new(-12f, -10f), new(10f, 12f)], PlayerX: -4f, EnemyX: [6f],
                Props: [new(StagePropKind.Rock, -6.5f, 0.9f), new(StagePropKind.Rock, 0.5f, 0.6f), new(StagePropKind.Rock, 8.5f, 1f)]),
            new WaveEnemyTuning(StartDelay: 0.5f, JumpInterval: 0.5f, Heft: 1.5f)),
    ];
}
