/*
 * Checks the daily gift calendar: which gift is due, what a claim pays, and how it copes with odd
 * clocks and stored values. Each test gets a calendar of three gifts over a freshly loaded
 * catalogue, with the wall clock set to a fixed morning. Time is moved through the calendar's own
 * timer by After, which then calls CheckRewards to work out availableReward again. The last gift
 * and its time live in the preference store, so tests write damaged values there to see them
 * handled.
 */
using System.Globalization;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Economy.Quests;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Tests.Data;
using Ragbout.Tests.Data.Bootstrap;

namespace Ragbout.Tests.Economy.Quests;

[Collection(nameof(DataFolderCollection))]
public sealed class DailyRewardsTests : IDisposable
{
    static readonly DateTime Day1 = new(2027, 1, 2, 10, 0, 0, DateTimeKind.Local);

    readonly ProgressRig rig = new();
    readonly Catalogue catalogue = Catalogue.Load(Catalogue.DefaultFolder);
    readonly DailyRewards calendar;

    public DailyRewardsTests()
    {
        // The clock must be set before the calendar is activated, because its timer starts from
        // the wall clock.
        WallClock.StartAt(Day1);
        var go = rig.Scene.CreateObject("calendar");
        go.SetActive(false);
        calendar = go.AddComponent<DailyRewards>();
        // Gifts are numbered from 1, so reward 1 is the first entry: coins only, then coins with a
        // weapon, then coins with a costume.
        calendar.rewards =
        [
            new AllRewards { reward = 100 },
            new AllRewards { reward = 50, weapons = catalogue.Weapons[^1] },
            new AllRewards { reward = 300, cotsume = catalogue.Cotsumes[^1] },
        ];
        calendar.coins = rig.Wallet;
        // The calendar gets the same catalogue the test holds, so quest resets can be read
        // directly from it.
        calendar.loadData = LoadData.Over(catalogue);
        go.SetActive(true);
        rig.Step();
    }

    public void Dispose() => rig.Dispose();

    void After(TimeSpan wait)
    {
        // Only the calendar's timer moves, by any amount in either direction; no frames run, so
        // the result is exact.
        calendar.timer += wait;
        calendar.CheckRewards();
    }

    [Fact]
    public void One_gift_per_claim_in_day_order_each_an_hour_after_the_last_and_the_cycle_starts_over()
    {
        var given = new List<int>();
        calendar.Claimed += given.Add;
        Assert.Equal(1, calendar.availableReward);
        // Four claims on three gifts show the wrap from 3 back to 1. Sixty-one minutes is just
        // past the one-hour wait.
        foreach (var _ in Enumerable.Range(0, 4))
        {
            calendar.ClaimPrize(calendar.availableReward);
            After(TimeSpan.FromMinutes(61));
        }
        Assert.Equal([1, 2, 3, 1], given);
        Assert.Equal(100 + 50 + 300 + 100, rig.Stored);
    }

    [Fact]
    public void A_claim_half_an_hour_after_the_last_is_refused()
    {
        calendar.ClaimPrize(1);
        After(TimeSpan.FromMinutes(30));
        using var log = Debug.Capture();
        calendar.ClaimPrize(1);
        Assert.Contains("Reward already claimed. Try again tomorrow", log.Lines);
        // Asking for the next gift early is refused with a different message; its #0 is
        // availableReward, which is 0 while nothing is due.
        calendar.ClaimPrize(2);
        Assert.Contains("Cannot Claim this reward! Can only claim reward #0", log.Lines);
        Assert.Equal(100, rig.Stored);
        Assert.Equal(TimeSpan.FromMinutes(30), calendar.WaitLeft);
    }

    [Fact]
    public void A_gift_gives_its_weapon_or_costume_saved_resets_the_quests_and_the_days_videos()
    {
        // The quests and video counters start above zero so that the reset to zero can be seen.
        foreach (var q in catalogue.Quests) q.number = 4;
        foreach (var key in new[] { PrefKeys.NumberVideo, PrefKeys.VideoStore, PrefKeys.NumberVideoTurn }) PreferenceStore.SetInt(key, 3);
        calendar.ClaimPrize(1);
        After(TimeSpan.FromHours(2));
        calendar.ClaimPrize(2);
        After(TimeSpan.FromHours(2));
        calendar.ClaimPrize(3);

        // Loading from disk again proves the weapon and costume were saved, not just flagged in
        // memory.
        var saved = GameData.Load(Catalogue.DefaultFolder)!;
        Assert.True(saved.Weapons[^1].checkBuy);
        Assert.True(saved.Cotsumes[^1].checkBuy);
        Assert.All(catalogue.Quests, q => Assert.Equal(0, q.number));
        Assert.All(new[] { PrefKeys.NumberVideo, PrefKeys.VideoStore, PrefKeys.NumberVideoTurn }, key => Assert.Equal(0, PreferenceStore.GetInt(key)));
        // The store keeps the gift's number, 3, and the claim time in round-trip format, which
        // loses no ticks, so it can be compared for equality.
        Assert.Equal(3, PreferenceStore.GetInt(PrefKeys.LastReward));
        Assert.Equal(calendar.timer, DateTime.ParseExact(PreferenceStore.GetString(PrefKeys.LastRewardTime), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(-20)]
    public void A_clock_moved_back_gives_nothing_until_it_has_passed_the_last_claim_by_an_hour(int hours)
    {
        calendar.ClaimPrize(1);
        // With -2 and a claim at 10:00, the timer goes to 08:00, then to 10:30, still inside the
        // hour, and at last to 11:06, when gift 2 is due.
        After(TimeSpan.FromHours(hours));
        Assert.Equal(0, calendar.availableReward);
        calendar.ClaimPrize(2);
        After(TimeSpan.FromHours(-hours + 0.5));
        Assert.Equal(0, calendar.availableReward);
        After(TimeSpan.FromHours(0.6));
        Assert.Equal(2, calendar.availableReward);
        Assert.Equal(100, rig.Stored);
    }

    [Theory]
    [InlineData("yesterday, roughly")]
    [InlineData("9999-12-31T23:59:59.9999999")]
    [InlineData("2999-01-01T00:00:00.0000000+00:00")]
    public void A_damaged_or_far_future_claim_time_is_mended_to_now_once_without_a_gift(string stored)
    {
        // The values are unreadable text, the largest DateTime, to which no hour can be added
        // without overflow, and a far future time with an offset.
        PreferenceStore.SetString(PrefKeys.LastRewardTime, stored);
        PreferenceStore.SetInt(PrefKeys.LastReward, 1);
        using var log = Debug.Capture();
        calendar.CheckRewards();
        Assert.Equal(0, calendar.availableReward);
        Assert.Contains(log.Lines, l => l.Contains("damaged or far ahead"));
        Assert.Equal(calendar.timer.ToString("O", CultureInfo.InvariantCulture), PreferenceStore.GetString(PrefKeys.LastRewardTime));
        // The mended time starts a new hour's wait, and the last gift is still 1, so gift 2 comes
        // next.
        After(TimeSpan.FromMinutes(61));
        Assert.Equal(2, calendar.availableReward);
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(99)]
    public void A_last_gift_outside_the_calendar_starts_the_cycle_over(int lastReward)
    {
        // Neither value is a gift number of this three-gift calendar, so the count begins again at
        // gift 1.
        PreferenceStore.SetInt(PrefKeys.LastReward, lastReward);
        calendar.CheckRewards();
        Assert.Equal(1, calendar.availableReward);
    }

    [Fact]
    public void The_calendar_clock_starts_at_the_wall_clock_and_runs_in_whole_seconds_of_game_time()
    {
        Assert.InRange(calendar.timer, Day1, Day1.AddSeconds(2));
        var start = calendar.timer;
        // Two and a half seconds of play advance the timer by 2, because the unfinished half
        // second is held back.
        rig.StepSeconds(2.5f);
        Assert.Equal(start.AddSeconds(2), calendar.timer);
    }
}
