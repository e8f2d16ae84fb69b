/*
 * Runs a TimedRewards countdown against a simulated wall clock and a ProgressRig that each test
 * gets for itself. The constructor sets the clock to Now, a test may then store an earlier or
 * later start time, and Countdown builds the component and steps one frame. A stored start has to
 * be written before Countdown is called, since the tests expect the component to pick it up as it
 * opens. From there the rig moves time on, and the tests read the label, the turn button and
 * Remaining.
 */
using System.Globalization;
using Ragbout.Data;
using Ragbout.Economy.Spin;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;
using Ragbout.Tests.Data.Bootstrap;

namespace Ragbout.Tests.Economy.Spin;

[Collection(nameof(DataFolderCollection))]
public sealed class TimedRewardsTests : IDisposable
{
    static readonly DateTime Now = new(2027, 1, 2, 10, 0, 0, DateTimeKind.Local);
    readonly ProgressRig rig = new();

    /// <summary>
    /// Field initialisers run before this body, so the rig already exists when the clock is set.
    /// </summary>
    public TimedRewardsTests() => WallClock.StartAt(Now);

    public void Dispose() => rig.Dispose();

    TimedRewards Countdown(float seconds = 120, bool labelOfItsOwn = false)
    {
        var go = rig.Scene.CreateObject("countdown");
        // The object stays inactive until its fields are filled, so the component first becomes
        // active with its label, spin and length in place.
        go.SetActive(false);
        var timed = go.AddComponent<TimedRewards>();
        timed.seconds = seconds;
        // A label on a child object can be hidden without switching off the countdown itself.
        timed.label = (labelOfItsOwn ? rig.Scene.CreateObject("label", go.Transform) : go).AddComponent<Text>();
        timed.spin = go.AddComponent<LuckySpinController>();
        timed.spin.TurnButton = rig.Scene.CreateObject("free turn", go.Transform).AddComponent<Button>();
        go.SetActive(true);
        rig.Step();
        return timed;
    }

    void Stored(DateTime began) => PreferenceStore.SetString(PrefKeys.TimedRewardsTime, began.ToString("O", CultureInfo.InvariantCulture));

    [Fact]
    public void A_label_out_of_sight_is_left_alone_and_is_up_to_date_once_seen_again()
    {
        var timed = Countdown(labelOfItsOwn: true);
        var label = timed.label!;
        Assert.Equal("02:00", label.Content);
        label.GameObject.SetActive(false);
        // Thirty seconds pass while the text stays at 02:00; the first step after the label is
        // shown again brings it to 120 - 30 = 90 seconds.
        rig.StepSeconds(30);
        Assert.Equal("02:00", label.Content);
        label.GameObject.SetActive(true);
        rig.Step();
        Assert.Equal("01:30", label.Content);
    }

    [Fact]
    public void Without_a_stored_start_the_countdown_runs_its_full_length_then_frees_the_turn()
    {
        var timed = Countdown();
        Assert.Equal("02:00", timed.label!.Content);
        Assert.False(timed.spin!.TurnButton!.GameObject.ActiveSelf);
        rig.StepSeconds(61);
        Assert.Equal("00:59", timed.label.Content);
        // 61 + 60 = 121 seconds, just past the 120 of the countdown.
        rig.StepSeconds(60);
        Assert.Equal(TimedRewards.FreeText, timed.label.Content);
        Assert.True(timed.spin.TurnButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Taking_the_free_turn_stores_the_time_and_starts_the_countdown_over()
    {
        // An hour is far more than 120 seconds, so the turn is ready at once. The first claim
        // restarts the countdown, which is why the second is refused.
        Stored(Now.AddHours(-1));
        var timed = Countdown();
        Assert.True(timed.Ready);
        Assert.True(timed.ClaimFreeTurn());
        Assert.False(timed.ClaimFreeTurn());
        Assert.Equal(120f, timed.Remaining, 1f);
        Assert.StartsWith("2027-01-02T10:00:0", PreferenceStore.GetString(PrefKeys.TimedRewardsTime));
    }

    /// <summary>
    /// 120 - 30 leaves 90, an overrun of 500 seconds stops at 0, and a start one hour ahead is held
    /// at the full 120 instead of giving 3720.
    /// </summary>
    [Theory]
    [InlineData(-30, 90)]
    [InlineData(-500, 0)]
    [InlineData(3600, 120)]
    public void A_stored_start_carries_the_countdown_across_a_restart_and_a_clock_moved_back_frees_nothing(int startedSecondsAgo, float left)
    {
        Stored(Now.AddSeconds(startedSecondsAgo < 0 ? startedSecondsAgo : startedSecondsAgo));
        var timed = Countdown();
        Assert.Equal(left, timed.Remaining, 1f);
    }
}
