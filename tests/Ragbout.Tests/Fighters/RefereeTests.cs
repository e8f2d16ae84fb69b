/*
 * Checks the referee's frame-by-frame decisions: which popup closes a battle, how the time between
 * deaths is measured, and how long the revival push lasts. Each test sets the referee's public
 * flags or clocks, ticks the scene or calls the method, and reads the outcome from the referee or
 * from a recorder in place of the UI. The referee is reachable through a static instance, so the
 * class derives from the base that resets process state.
 */
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

public class RefereeTests : ResetsProcessState
{
    /// <summary>
    /// One object plays both UI roles, so a single list shows the order of calls across them, such
    /// as the popup before SaveQuest.
    /// </summary>
    sealed class Popups : IBattleUI, IQuestControllerUI
    {
        public readonly List<string> Calls = new();
        public void GameOver() => Calls.Add(nameof(GameOver));
        public void GameOver2() => Calls.Add(nameof(GameOver2));
        public void GameWin() => Calls.Add(nameof(GameWin));
        public void SaveQuest() => Calls.Add(nameof(SaveQuest));
    }

    static (Engine.Scene, SystemDamage, Popups) Make()
    {
        var scene = new Engine.Scene();
        var referee = scene.CreateObject("referee").AddComponent<SystemDamage>();
        var popups = new Popups();
        referee.battleUI = popups;
        referee.QuestController = popups;
        return (scene, referee, popups);
    }

    [Fact]
    public void A_second_referee_is_reported_and_the_first_stays()
    {
        var (scene, first, _) = Make();
        // Capturing starts after the first referee exists, so the log covers the second one's
        // arrival.
        using var log = Debug.Capture();
        scene.CreateObject("another").AddComponent<SystemDamage>();
        Assert.Same(first, SystemDamage.instance);
        Assert.Contains("More than one AudioManager in the scene", log.Lines);
    }

    [Theory]
    [InlineData(false, "GameOver")]
    [InlineData(true, "GameOver2")]
    public void A_final_death_opens_the_second_chance_offer_once_and_then_the_final_popup(bool secondChange, string popup)
    {
        var (scene, referee, popups) = Make();
        referee.secondChange = secondChange;
        referee.trueDeath = true;
        // A single frame must both open the popup and save, and the exact list comparison also
        // fails on a duplicate call.
        scene.Tick(1 / 60f);
        Assert.Equal([popup, "SaveQuest"], popups.Calls);
        Assert.True(referee.loser);
        Assert.False(referee.victory);
    }

    [Fact]
    public void A_cleared_map_opens_the_win_popup()
    {
        var (scene, referee, popups) = Make();
        referee.trueDeathAllEnemy = true;
        scene.Tick(1 / 60f);
        Assert.Equal(["GameWin", "SaveQuest"], popups.Calls);
        Assert.True(referee.victory);
    }

    [Fact]
    public void Removals_three_seconds_apart_measure_three_seconds()
    {
        var (scene, referee, _) = Make();
        Run(scene, 2f);
        referee.GetTimeForDeath();
        Run(scene, 3f);
        referee.GetTimeForDeath();
        // The first call falls at 2 s and the second at 5 s, so the gap is 3, not the 5 s total.
        // The tolerance is three frames.
        Assert.Equal(3f, referee.valueTime, 0.05f);
    }

    [Fact]
    public void The_death_clock_starts_over_at_a_thousand_seconds()
    {
        var (_, referee, _) = Make();
        // The limit itself already triggers the restart, which clears both clocks and the measured
        // gap instead of storing a difference.
        referee.firstTimeDie = 1000f;
        referee.secondTimeDie = 400f;
        referee.GetTimeForDeath();
        Assert.Equal((0f, 0f, 0f), (referee.valueTime, referee.firstTimeDie, referee.secondTimeDie));
    }

    [Fact]
    public void The_revival_push_ends_a_tenth_of_a_second_after_the_first_frame_that_saw_it()
    {
        var (scene, referee, _) = Make();
        referee.knockBack = true;
        var frames = 0;
        // The cap ends the loop if the flag never drops; the count would then be 100 and the
        // assertion fails.
        while (referee.knockBack && frames < 100)
        {
            scene.Tick(1 / 60f);
            frames++;
        }
        // One frame notices the flag, then 0.1 s x 60 = 6 more pass.
        Assert.Equal(7, frames);
    }

    static void Run(Engine.Scene scene, float seconds)
    {
        // The small margin keeps rounding in the summed time from adding an extra frame when t
        // lands just under the target.
        for (var t = 0f; t < seconds - 1e-4f; t += 1 / 60f) scene.Tick(1 / 60f);
    }
}
