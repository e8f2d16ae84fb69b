namespace Ragbout.Modes;

/// <summary>The campaign's arithmetic: enemy health and weapon damage scaled to the player, and the wave's coin sum.</summary>
public static class LocalRules
{
    /// <summary>Enemy health rolls are whole percentages of the player's costume health in [80, 119].</summary>
    public const int HealthRollMin = 80, HealthRollMaxExclusive = 120;

    /// <summary>Halved enemy damage never drops below this.</summary>
    public const int DamageFloor = 5;

    /// <summary>Shares of the player's health still standing at the kill that earn the second and the third star.</summary>
    public const float SecondStarHealth = 0.5f, ThirdStarHealth = 0.7f;

    /// <summary>Seconds within which a kill can earn the third star, unless the wave sets its own.</summary>
    public const float DefaultStarTime = 45f;

    /// <summary><paramref name="roll"/> percent of the player's costume health, in whole numbers.</summary>
    public static int EnemyHealth(int roll, int playerHealth) => roll * playerHealth / 100;

    /// <summary>Half the damage, halves rounded to the even neighbour, raised to <see cref="DamageFloor"/> when 4 or less.</summary>
    public static int HalvedDamage(float damage)
    {
        var half = (int)MathF.Round(damage * 0.5f, MidpointRounding.ToEven);
        return half <= DamageFloor - 1 ? DamageFloor : half;
    }

    /// <summary>Two coins a kill, one per best-combo hit, five a head hit, plus the wave's reward; nothing before the verdict.</summary>
    public static float CoinSum(float kills, float combo, float headHits, int reward, bool won) =>
        (2f * kills + combo + 5f * headHits + reward) * (won ? 1f : 0f);
}
