namespace Ragbout.Economy.Stores;

/// <summary>
/// What the weapon store's detail panel says about how a weapon is obtained, and what its buy button reads while the
/// weapon is not owned: a campaign level, a day of the daily-gift calendar, the videos watched, a price or "Free".
/// </summary>
public static class WeaponUnlockLabel
{
    /// <summary>Above this unlock level a weapon is not sold for coins (and at it, not level-unlocked either).</summary>
    public const int NotForCoins = 50;

    public const string CannotBuy = "Can't Buy";
    public const string Free = "Free";
    public const string FromVideo = "From View Video";

    /// <summary>The weapon owned from the start, which the store never offers.</summary>
    public const string StarterId = "23";
    public const string Starter = "Starter weapon";

    /// <summary>The unlock line of the detail panel.</summary>
    public static string For(string id, int levelUnlock)
    {
        if (levelUnlock <= NotForCoins) return levelUnlock <= 0 ? "Level 1" : "Level " + levelUnlock;
        return id switch
        {
            "42" => "Daily Gift on 15th",
            "11" => "Daily Gift on 7th",
            "26" => "Daily Gift on 10th",
            "03" => "Daily Gift on 2th",
            StarterId => Starter,
            _ => FromVideo,
        };
    }

    /// <summary>How a weapon not owned is paid for: the buy button's caption and which price icon it shows.</summary>
    public static (string Caption, bool Coin, bool Video) Price(string id, int levelUnlock, int cost, int videos, int videosNeeded)
    {
        if (levelUnlock >= NotForCoins)
            return videosNeeded > 0 && id != StarterId ? ($"{videos} / {videosNeeded}", false, true) : (CannotBuy, false, false);
        return levelUnlock is >= 1 and < NotForCoins ? (Free, true, false) : (cost.ToString(), true, false);
    }
}
