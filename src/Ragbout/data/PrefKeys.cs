namespace Ragbout.Data;

/// <summary>Every key the game keeps in the preference store.</summary>
public static class PrefKeys
{
    /// <summary>int: the coin balance.</summary>
    public const string AllCoins = "AllCoins";

    /// <summary>int: rewarded videos that count toward video-unlocked weapons.</summary>
    public const string CountVideo = "CountVideo";

    /// <summary>int: store coin videos watched today.</summary>
    public const string VideoStore = "videoStore";

    /// <summary>int: lucky-spin prize-doubling videos watched today.</summary>
    public const string NumberVideo = "numberVideo";

    /// <summary>int: lucky-spin turns paid by video today.</summary>
    public const string NumberVideoTurn = "numberVideoTurn";

    /// <summary>string: "true" once the rate reward was paid, "false" while the settings reset flag is set.</summary>
    public const string Rate = "rate";

    /// <summary>string: the same for the fan-page reward.</summary>
    public const string Like = "like";

    /// <summary>string: first-run flag of the start overlay.</summary>
    public const string FirstGame = "firstGame";

    /// <summary>int: number of cleared campaign maps.</summary>
    public const string Level = "level";

    /// <summary>string: time of the last daily-gift claim, round-trip date-time text (format "O").</summary>
    public const string LastRewardTime = "LastRewardTime";

    /// <summary>int: number (1-based day of the cycle) of the last daily gift claimed.</summary>
    public const string LastReward = "LastReward";

    /// <summary>string: start of the free-spin countdown, round-trip date-time text (format "O").</summary>
    public const string TimedRewardsTime = "TimedRewardsTime";
}
