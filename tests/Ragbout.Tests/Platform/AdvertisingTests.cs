/*
 * Checks how Advertising.ShowRewardedVideo answers its callback: after a countdown, on a skip, on
 * a request made while a card is up, and at once with instant results. The callbacks add to a
 * list, so a test sees both the value and how often it was reported. The settings are static and
 * must be set before the request, as RewardBreak does.
 */
using Ragbout.Engine.Platform;
using Ragbout.Tests.UI;

namespace Ragbout.Tests.Platform;

public class AdvertisingTests : ResetsProcessState
{
    static (UiHarness ui, List<bool> results) RewardBreak()
    {
        var ui = new UiHarness();
        Advertising.InstantResult = false;
        Advertising.RewardBreakSeconds = 3f;
        Advertising.Use(ui.Scene);
        var results = new List<bool>();
        Advertising.ShowRewardedVideo(results.Add);
        ui.Step();
        return (ui, results);
    }

    [Fact]
    public void The_reward_break_reports_success_when_its_countdown_ends_even_while_the_game_is_paused()
    {
        var (ui, results) = RewardBreak();
        ui.Scene.Clock.TimeScale = 0f;
        var card = ui.Scene.FindObjectOfType<AdvertisingRewardBreak>()!;

        // 60 steps take the 3 s countdown to about 2 s, so a step is about 1/60 s. The 125 below
        // bring the total to about 3.08 s, and time scale 0 must not hold the countdown back.
        ui.Step(60);
        Assert.Empty(results);
        Assert.InRange(card.SecondsLeft, 1.9f, 2.1f);

        ui.Step(125);
        Assert.Equal([true], results);
        Assert.False(Advertising.RewardBreakShowing);
        Assert.Null(ui.Scene.FindObjectOfType<AdvertisingRewardBreak>());
    }

    [Fact]
    public void Skipping_the_reward_break_reports_failure_once()
    {
        var (ui, results) = RewardBreak();
        var card = ui.Scene.FindObjectOfType<AdvertisingRewardBreak>()!;
        var skip = card.SkipButton!.GetComponent<Engine.UI.RectTransform>()!;

        ui.Click(UiHarness.CentreOf(skip));
        // About 5 s pass here, longer than the countdown, so one still running after the skip
        // would add a second result.
        ui.Step(300);

        Assert.Equal([false], results);
        Assert.False(Advertising.RewardBreakShowing);
    }

    [Fact]
    public void The_back_key_skips_and_a_second_request_while_showing_fails_at_once()
    {
        var (ui, results) = RewardBreak();
        var second = new List<bool>();
        Advertising.ShowRewardedVideo(second.Add);
        // The refusal goes to the second caller only; the first request stays open until Escape
        // ends it.
        Assert.Equal([false], second);

        ui.Tap(Engine.Input.Key.Escape);
        Assert.Equal([false], results);
    }

    [Fact]
    public void With_instant_results_the_video_succeeds_at_once_without_a_card()
    {
        var ui = new UiHarness();
        Advertising.Use(ui.Scene);
        Advertising.InstantResult = true;
        try
        {
            var results = new List<bool>();
            Advertising.ShowRewardedVideo(results.Add);
            Assert.Equal([true], results);
            Assert.Null(ui.Scene.FindObjectOfType<AdvertisingRewardBreak>());
        }
        finally
        {
            Advertising.InstantResult = false;
        }
    }
}
