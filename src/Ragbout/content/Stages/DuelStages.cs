using Ragbout.Content.Waves;

namespace Ragbout.Content.Stages;

/// <summary>
/// A duel stage: its name, its floor and props, where P1 (the player position) and P2 (the first enemy position)
/// come in, and the heights above the floor at which loose weapons are laid, one per x position.
/// </summary>
public sealed record DuelDesign(string Title, StageDesign Stage, float[] DropX, float DropHeight = 2.5f);

/// <summary>The duel stages of the stage picker: two open floors, a pier with water at both ends, a forge with a lava pit in the middle.</summary>
public static class DuelStages
{
    public static readonly DuelDesign[] All =
    [
        new("Meadow Ring",
            new StageDesign(StageTheme.Meadow, HalfWidth: 11f, Pits: [], PlayerX: -5f, EnemyX: [5f],
                Props: [new(StagePropKind.Bush, -9f, 1f), new(StagePropKind.Bush, 0f, 0.5f), new(StagePropKind.Bush, 9f, 0.9f)]),
            DropX: [-2.5f, 0f, 2.5f]),

        new("Harbour Planks",
            new StageDesign(StageTheme.Harbour, HalfWidth: 12f, Pits: [new(-12f, -9f), new(9f, 12f)], PlayerX: -5f, EnemyX: [5f],
                Props: [new(StagePropKind.Lamp, -7.5f), new(StagePropKind.Crate, -2f, 0.7f), new(StagePropKind.Barrel, 2f), new(StagePropKind.Lamp, 7.5f)]),
            DropX: [-6f, 0f, 6f]),

        new("Forge Bridge",
            new StageDesign(StageTheme.Forge, HalfWidth: 12f, Pits: [new(-1.5f, 1.5f)], PlayerX: -6f, EnemyX: [6f],
                Props: [new(StagePropKind.Rock, -10f, 0.9f), new(StagePropKind.Rock, 10f, 0.8f)]),
            DropX: [-4f, 4f]),

        new("Hilltop Clearing",
            new StageDesign(StageTheme.Meadow, HalfWidth: 9f, Pits: [new(-9f, -7f), new(7f, 9f)], PlayerX: -4f, EnemyX: [4f],
                Props: [new(StagePropKind.Crate, -5.5f, 0.8f), new(StagePropKind.Bush, 5.5f, 0.8f)]),
            DropX: [-3f, 3f]),
    ];
}
