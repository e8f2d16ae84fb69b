using Ragbout.Content.Hazards;

namespace Ragbout.Content.Waves;

/// <summary>A pit in the floor from <see cref="Left"/> to <see cref="Right"/>: whoever falls in is out of the fight.</summary>
public readonly record struct StagePit(float Left, float Right);

/// <summary>A picture standing on the floor behind the fighters.</summary>
public readonly record struct StageProp(StagePropKind Kind, float X, float Scale = 1f);

public enum StagePropKind
{
    Bush,
    Crate,
    Barrel,
    Lamp,
    Rock,
}

/// <summary>
/// A wave's stage: its look, the floor between two walls at ±<see cref="HalfWidth"/> with its pits, where the player
/// and the enemies come in, the props and the hazards. The floor's top is at y = 0.
/// </summary>
public sealed record StageDesign(
    StageTheme Theme,
    float HalfWidth,
    StagePit[] Pits,
    float PlayerX,
    float[] EnemyX,
    StageProp[] Props)
{
    public HazardPlacement[] Hazards { get; init; } = [];
}
