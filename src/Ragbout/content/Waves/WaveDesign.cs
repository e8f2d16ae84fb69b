namespace Ragbout.Content.Waves;

/// <summary>
/// One campaign wave as the game's content defines it: its name and stage, what winning it pays
/// (<see cref="coinReward"/>), the costumes and weapons its enemies are drawn from (<see cref="skinsE"/>,
/// <see cref="weaponsE"/>; an id named twice is drawn twice as often), the seconds between its spawn checks, how its
/// enemy fights, and the seconds within which a kill can earn the third star.
/// </summary>
public sealed record WaveDesign(
    string Title,
    StageDesign Stage,
    int coinReward,
    int[] skinsE,
    string[] weaponsE,
    WaveEnemyTuning Enemy,
    float TimeToCheckEnemys = 5f,
    float StarTime = 45f);

/// <summary>
/// How a wave's enemy fights beyond what the wave draws for it: seconds before it starts running at the player and
/// between its jump tries, and how heavy it stands against pushes and shoves (a share of a fighter's usual weight).
/// </summary>
public sealed record WaveEnemyTuning(float StartDelay, float JumpInterval, float Heft);

/// <summary>One difficulty tier of the campaign map: its name and its nodes, easiest first.</summary>
public sealed record CampaignTier(string Name, WaveDesign[] Nodes);
