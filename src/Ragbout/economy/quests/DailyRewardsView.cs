using System.Globalization;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Quests;

/// <summary>
/// The daily-gift screen's view of the calendar: each day's tile claimed, ready or still to come, the claim button
/// usable only while a gift is ready, and a line saying which gift is ready or how long until the next.
/// </summary>
public sealed class DailyRewardsView : Behaviour
{
    public DailyRewards? calendar;
    /// <summary>Per day of the cycle: the mark shown once it was claimed.</summary>
    public GameObject[] claimedMarks = [];
    /// <summary>Per day of the cycle: the glow shown while it is the gift ready now.</summary>
    public GameObject[] readyGlows = [];
    public Button? claim;
    public Text? status;

    int shownLast = -1, shownReady = -1;
    long shownWait = -1;

    /// <summary>The claim button: the gift ready now.</summary>
    public void Claim()
    {
        if (calendar is { Available: true }) calendar.ClaimPrize(calendar.availableReward);
    }

    protected override void Update()
    {
        if (calendar == null) return;
        if (calendar.lastReward != shownLast || calendar.availableReward != shownReady)
        {
            shownLast = calendar.lastReward;
            shownReady = calendar.availableReward;
            for (var day = 1; day <= claimedMarks.Length; day++) claimedMarks[day - 1].SetActive(day <= shownLast && day != shownReady);
            for (var day = 1; day <= readyGlows.Length; day++) readyGlows[day - 1].SetActive(day == shownReady);
            if (claim != null) claim.Interactable = calendar.Available;
            shownWait = -1;
        }
        if (calendar.Available)
        {
            if (shownWait == 0) return;
            shownWait = 0;
            if (status != null) status.Content = $"Day {calendar.availableReward}: your gift is ready!";
            return;
        }
        var wait = (long)Math.Ceiling(calendar.WaitLeft.TotalSeconds);
        if (wait <= 0) calendar.CheckRewards();
        if (wait == shownWait || status == null) return;
        shownWait = wait;
        status.Content = string.Format(CultureInfo.InvariantCulture, "Next gift in {0:D2}:{1:D2}:{2:D2}", wait / 3600, wait / 60 % 60, wait % 60);
    }
}
