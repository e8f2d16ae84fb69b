namespace Ragbout.Content.Waves;

/// <summary>
/// The campaign's waves, easiest first. Later waves open water or lava behind the player's side of the floor, bring
/// their enemies in sooner and let them jump more, and arm them with harder-hitting weapons. How heavy an enemy stands
/// is tuned from automatic play, in which the player runs as fast as a person's fighter: the first wave's enemy is
/// light and slow to start; the player wins about two in three of the first wave's fights, one in two of the second's
/// and three in eight of the third's.
/// </summary>
public static class WaveDesigns
{
    public static readonly WaveDesign[] All =
    [
        new("Sunny Meadow",
            new StageDesign(StageTheme.Meadow, HalfWidth: 12f, Pits: [], PlayerX: -6f, EnemyX: [5f, 8f],
                Props: [new(StagePropKind.Bush, -9.5f, 1.1f), new(StagePropKind.Bush, -1.5f, 0.7f), new(StagePropKind.Bush, 9f, 0.9f)]),
            coinReward: 10, sumStar: 1,
            skinsE: [23, 15, 5, 2, 53],
            weaponsE: ["01", "01", "06", "14"],
            new WaveEnemyTuning(StartDelay: 2.5f, JumpInterval: 3f, Heft: 0.3f)),

        new("Harbour at Dusk",
            new StageDesign(StageTheme.Harbour, HalfWidth: 12f, Pits: [new(-12f, -8f), new(10f, 12f)], PlayerX: -4.5f, EnemyX: [4f, 6f],
                Props: [new(StagePropKind.Crate, -7.3f), new(StagePropKind.Barrel, -6.5f), new(StagePropKind.Lamp, -3f),
                    new(StagePropKind.Lamp, 4.5f), new(StagePropKind.Crate, 8.4f, 0.8f), new(StagePropKind.Barrel, 9.3f)]),
            coinReward: 20, sumStar: 2,
            skinsE: [3, 19, 29, 43, 12],
            weaponsE: ["02", "05", "09", "03", "08", "04"],
            new WaveEnemyTuning(StartDelay: 1f, JumpInterval: 0.6f, Heft: 4.3f), TimeToCheckEnemys: 3f),

        new("Volcano Forge",
            new StageDesign(StageTheme.Forge, HalfWidth: 11f, Pits: [new(-11f, -5.5f), new(8f, 11f)], PlayerX: -3.5f, EnemyX: [3.5f, 5.5f],
                Props: [new(StagePropKind.Rock, -4.6f, 0.8f), new(StagePropKind.Rock, 1.5f, 0.7f), new(StagePropKind.Rock, 7.2f, 0.9f)]),
            coinReward: 35, sumStar: 3,
            skinsE: [39, 48, 24, 46, 54],
            weaponsE: ["42", "42", "13", "13", "16", "18", "15"],
            new WaveEnemyTuning(StartDelay: 0.3f, JumpInterval: 0.4f, Heft: 2.8f), TimeToCheckEnemys: 1.5f),
    ];
}
