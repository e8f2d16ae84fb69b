using System.Globalization;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Economy.Quests;

/// <summary>
/// The daily-gift calendar: one gift per claim in day order, the next one available once a whole hour has passed
/// since the last claim, the cycle starting over after its last gift. A claim pays the coins, gives the day's weapon
/// or costume, starts every quest over and resets the day's video counters.
/// <para>
/// The stored claim time is not trusted blindly: a claim time ahead of the clock (the clock was moved back) makes no
/// gift available until the clock has passed it by an hour, so turning the clock back and forth gives nothing; a
/// time more than a day ahead, or text that is not a time, is mended to the clock's time with a warning in the log.
/// </para>
/// </summary>
public sealed class DailyRewards : Behaviour
{
    /// <summary>A stored claim time further ahead of the clock than this is taken as damaged.</summary>
    public static readonly TimeSpan FutureTolerance = TimeSpan.FromDays(1);

    public Coins? coins;
    public LoadData? loadData;
    /// <summary>The gifts of one cycle, in day order.</summary>
    public AllRewards[] rewards = [];
    /// <summary>The calendar's clock: the wall clock when it started, advanced by whole seconds of game time.</summary>
    public DateTime timer;
    public DateTime lastRewardTime;
    /// <summary>1-based number of the gift that can be claimed now; 0 = none.</summary>
    public int availableReward;
    public int lastReward;

    /// <summary>Told the number of each gift claimed (the calendar's screen).</summary>
    public event Action<int>? Claimed;

    float fraction;

    protected override void Awake() => timer = WallClock.Now;

    protected override void Start() => CheckRewards();

    protected override void Update()
    {
        fraction += Time.DeltaTime;
        while (fraction >= 1f)
        {
            timer = timer.AddSeconds(1);
            fraction -= 1f;
        }
    }

    /// <summary>Whether a gift can be claimed now.</summary>
    public bool Available => availableReward > 0;

    /// <summary>How long until the next gift, zero when one is available.</summary>
    public TimeSpan WaitLeft
    {
        get
        {
            if (Available) return TimeSpan.Zero;
            var due = lastRewardTime + TimeSpan.FromHours(1) - timer;
            return due > TimeSpan.Zero ? due : TimeSpan.Zero;
        }
    }

    /// <summary>Computes <see cref="availableReward"/> from the last claim.</summary>
    public void CheckRewards()
    {
        var stored = PreferenceStore.GetString(PrefKeys.LastRewardTime);
        lastReward = PreferenceStore.GetInt(PrefKeys.LastReward);
        if (lastReward < 0 || lastReward > rewards.Length)
        {
            Debug.LogWarning($"The last daily gift claimed ({lastReward}) is not a day of the calendar; the calendar starts over");
            lastReward = 0;
            PreferenceStore.SetInt(PrefKeys.LastReward, 0);
        }
        if (string.IsNullOrEmpty(stored))
        {
            availableReward = 1;
            return;
        }
        if (!TryParse(stored, out lastRewardTime) || lastRewardTime - timer > FutureTolerance)
        {
            Debug.LogWarning($"The last daily-gift claim time \"{stored}\" is damaged or far ahead of the clock; it is set to now");
            lastRewardTime = timer;
            PreferenceStore.SetString(PrefKeys.LastRewardTime, Format(timer));
        }
        var elapsed = timer - lastRewardTime;
        var hours = (long)Math.Abs(elapsed.TotalHours);
        Debug.Log("Last claim was " + hours + " hours ago.");
        if (hours == 0 || elapsed < TimeSpan.Zero)
        {
            availableReward = 0;
            return;
        }
        if (lastReward == rewards.Length)
        {
            availableReward = 1;
            lastReward = 0;
        }
        else
        {
            availableReward = lastReward + 1;
            Debug.Log("Player can claim prize " + availableReward);
        }
    }

    /// <summary>Claims gift number <paramref name="day"/> (1-based) when it is the one available now.</summary>
    public void ClaimPrize(int day)
    {
        if (day != availableReward || day < 1 || day > rewards.Length)
        {
            if (lastReward < day) Debug.Log("Cannot Claim this reward! Can only claim reward #" + availableReward);
            else Debug.Log("Reward already claimed. Try again tomorrow");
            CheckRewards();
            return;
        }
        var gift = rewards[day - 1];
        PreferenceStore.SetInt(PrefKeys.LastReward, availableReward);
        PreferenceStore.SetString(PrefKeys.LastRewardTime, Format(timer));
        if (gift.weapons is { } weapon)
        {
            weapon.checkBuy = true;
            loadData?.SaveAndLoadWeapon();
        }
        if (gift.cotsume is { } costume)
        {
            costume.checkBuy = true;
            loadData?.SaveAndLoadSkins();
        }
        coins?.Add(gift.reward);
        loadData?.resetQuest();
        PreferenceStore.SetInt(PrefKeys.NumberVideo, 0);
        PreferenceStore.SetInt(PrefKeys.VideoStore, 0);
        PreferenceStore.SetInt(PrefKeys.NumberVideoTurn, 0);
        Claimed?.Invoke(day);
        CheckRewards();
    }

    static string Format(DateTime time) => time.ToString("O", CultureInfo.InvariantCulture);

    static bool TryParse(string text, out DateTime time)
    {
        if (!DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time)) return false;
        if (time.Kind == DateTimeKind.Utc) time = time.ToLocalTime();
        return true;
    }
}
