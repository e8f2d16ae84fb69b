namespace Ragbout.Modes.Survival;

/// <summary>One finished survival run: the kills and boss kills, the hits on the head, the best combo, the coins paid and its length in seconds.</summary>
public readonly record struct SurvivalResult(int Number, string Stage, float Kills, int Bosses, float HeadHits, float BestCombo, float Coins, float Seconds);
