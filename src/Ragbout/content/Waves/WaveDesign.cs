namespace Ragbout.Content.Waves;

/// <summary>
/// One campaign wave as the game's content defines it: its name and stage, what winning it pays
/// (<see cref="coinReward"/>), the costumes and weapons its enemies are drawn from (<see cref="skinsE"/>,
/// <see cref="weaponsE"/>; an id named twice is drawn twice as often), the seconds between its spawn checks, how its
/// enemy fights, and the seconds within which a kill can earn the third star. A stage may name a variant of its look
/// and carry hazards placed on it.
/// </summary>
public sealed record WaveDesign(
    string Title,
    StageDesign Stage,
    int coinReward,
    int[] skinsE,
    string[] weaponsE,
    WaveEnemyTuning Enemy,
    float TimeToCheckEnemys = 5f,
    float StarTime = 45f)
{
    /// <summary>A named variant of the stage's look, none for the theme's own.</summary>
    public string? StageVariant { get; init; }

    /// <summary>Hazards standing on the stage, none by default.</summary>
    public HazardPlacement[] Hazards { get; init; } = [];
}

/// <summary>
/// How a wave's enemy fights beyond what the wave draws for it: seconds before it starts running at the player and
/// between its jump tries, and how heavy it stands against pushes and shoves (a share of a fighter's usual weight).
/// </summary>
public sealed record WaveEnemyTuning(float StartDelay, float JumpInterval, float Heft);

/// <summary>A hazard of the kind <see cref="Kind"/> standing on a stage at (<see cref="X"/>, <see cref="Y"/>), the floor's top at y = 0.</summary>
public readonly record struct HazardPlacement(string Kind, float X, float Y = 0f);

/// <summary>One difficulty tier of the campaign map: its name and its nodes, easiest first.</summary>
public sealed record CampaignTier(string Name, WaveDesign[] Nodes);
