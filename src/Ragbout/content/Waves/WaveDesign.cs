namespace Ragbout.Content.Waves;

/// <summary>
/// One campaign wave as the game's content defines it: its name and stage, what winning it pays
/// (<see cref="coinReward"/>) and shows (<see cref="sumStar"/>), the costumes and weapons its enemies are drawn from
/// (<see cref="skinsE"/>, <see cref="weaponsE"/>; an id named twice is drawn twice as often), the seconds between
/// its spawn checks, and how its enemy fights.
/// </summary>
public sealed record WaveDesign(
    string Title,
    StageDesign Stage,
    int coinReward,
    int sumStar,
    int[] skinsE,
    string[] weaponsE,
    WaveEnemyTuning Enemy,
    float TimeToCheckEnemys = 5f);

/// <summary>
/// How a wave's enemy fights beyond what the wave draws for it: seconds before it starts running at the player,
/// between its jump tries, its jump strength, how heavy it stands against pushes (a share of the usual weight), and
/// whether it is dressed all in black.
/// </summary>
public sealed record WaveEnemyTuning(float StartDelay, float JumpInterval, float JumpForce, float Heft, bool Shadow);
