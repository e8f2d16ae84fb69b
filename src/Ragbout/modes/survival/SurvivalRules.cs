namespace Ragbout.Modes.Survival;

/// <summary>
/// Survival's arithmetic: the run's coin sum and the step-up that makes enemies and bosses stronger every five kills.
/// All of it is whole-number arithmetic, so the same kills give the same figures on every machine.
/// </summary>
public static class SurvivalRules
{
    public const int CoinsPerKill = 50, CoinsPerBoss = 100, BossTermCap = 100;

    /// <summary>Kills between two step-ups.</summary>
    public const int KillsPerStep = 5;

    /// <summary>
    /// 50 coins a kill and 100 for every boss spawned after the first: the first boss of a run is its entry fee.
    /// </summary>
    public static float CoinSum(float kills, int bossesSpawned) =>
        CoinsPerKill * kills + CoinsPerBoss * Math.Clamp(bossesSpawned - 1, 0, BossTermCap);

    /// <summary>Normal enemies gain a tenth of their health, rounded down.</summary>
    public static int StepHealth(int hp) => hp + hp * 10 / 100;

    /// <summary>Normal enemies gain a twentieth of their damage, halves to the even neighbour, and always at least 1.</summary>
    public static int StepDamage(int damage)
    {
        var gain = (int)Math.Round(damage * 0.05m, MidpointRounding.ToEven);
        return damage + (gain == 0 ? 1 : gain);
    }

    /// <summary>Bosses gain 15 % of their health, rounded down.</summary>
    public static int StepBossHealth(int hp) => hp + hp * 15 / 100;

    /// <summary>Bosses gain a tenth of their damage, rounded down.</summary>
    public static int StepBossDamage(int damage) => damage + damage * 10 / 100;
}
