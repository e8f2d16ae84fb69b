/*
 * Drives the in-battle menu's handlers against a battle rig and checks the popup, the time scale,
 * the wave and the home screen afterwards. The constructor wires the menu to the rig's HUD and
 * referee, steps one frame and calls GamePlayUI, so a test begins inside a match. Node takes the
 * place of the wave's phase and records what reaches it. Both revival tests go through
 * PressReviveOnTheOffer and differ in how the reward break ends: skipped or watched.
 */
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Modes;
using Ragbout.Tests.Modes;
using Ragbout.UI;

namespace Ragbout.Tests.UI;

public class SettingMenuUITests : ResetsProcessState
{
    /// <summary>
    /// Keeps method names in call order, so a test compares the list with nameof values; Award adds
    /// its argument, giving "Award 3" for three stars.
    /// </summary>
    sealed class Node : IPhase
    {
        public readonly List<string> Calls = new();
        public void ActionWave() => Calls.Add(nameof(ActionWave));
        public void ReloadWave() => Calls.Add(nameof(ReloadWave));
        public void RivivalPlayer() => Calls.Add(nameof(RivivalPlayer));
        public void RivivalPlayerClone() => Calls.Add(nameof(RivivalPlayerClone));
        public void Award(int stars) => Calls.Add($"{nameof(Award)} {stars}");
    }

    readonly BattleUIRig rig;
    readonly SettingMenuUI menu;
    readonly GameObject home;
    readonly Node node = new();

    public SettingMenuUITests()
    {
        rig = new BattleUIRig();
        home = rig.Scene.CreateObject("home");
        menu = rig.Scene.CreateObject("menu").AddComponent<SettingMenuUI>();
        menu.MainScreenUI = home;
        menu.BattleUI = rig.Hud.GameObject;
        menu.popUp = rig.Hud.popUp;
        menu.system = rig.Referee;
        menu.allBattleUI = rig.Hud;
        // From here the wave's phase calls land in node.Calls. The tests that expect an empty list
        // depend on the setup below causing none.
        rig.Wave.Phase = node;
        rig.Step();
        menu.GamePlayUI();
    }

    /// <summary>The player's fighter is gone for good: the offer of a second chance is up; the revive button is pressed.</summary>
    AdvertisingRewardBreak PressReviveOnTheOffer()
    {
        rig.Referee.trueDeath = true;
        rig.Step(30);
        Assert.True(rig.Hud.Rivival!.ActiveSelf);
        menu.Reload2();
        rig.Step();
        return rig.Scene.FindObjectOfType<AdvertisingRewardBreak>()!;
    }

    [Fact]
    public void A_skipped_video_shows_the_defeat_face_at_once_with_the_halves_in_place_and_the_offer_never_comes_back()
    {
        var card = PressReviveOnTheOffer();
        Assert.Equal(0f, rig.Scene.Clock.TimeScale);

        card.SkipButton!.Click();
        Assert.Equal((false, true, false, true), rig.Faces);
        Assert.Equal((BattleUI.LeftShown, BattleUI.RightShown), (rig.LeftHalf, rig.RightHalf));
        Assert.Equal(1f, rig.Scene.Clock.TimeScale);

        // The values are compared on all 120 frames, so a late slide or a popup that flashes for a
        // single frame fails as well.
        for (var i = 0; i < 120; i++)
        {
            rig.Step();
            Assert.Equal((false, true, false, true), rig.Faces);
            Assert.False(rig.Hud.IsSliding);
        }
        Assert.True(rig.Wave.secondchange);
        Assert.Empty(node.Calls);
    }

    [Fact]
    public void A_watched_video_revives_in_the_wave_and_the_game_holds_still_while_it_runs()
    {
        var card = PressReviveOnTheOffer();
        // Taken before 120 frames of the video, so an equal value afterwards shows that the HUD's
        // countdown stood still.
        var countdown = rig.Hud.time_;
        rig.Step(120);
        Assert.Equal(countdown, rig.Hud.time_);
        Assert.Empty(node.Calls);

        rig.StepUntil(() => !Advertising.RewardBreakShowing);
        Assert.Equal([nameof(IPhase.RivivalPlayer)], node.Calls);
        Assert.False(rig.Hud.popUp!.ActiveSelf);
        Assert.False(rig.Referee.trueDeath || rig.Referee.loser);
        Assert.False(rig.Hud.activelSecondChange);
        Assert.Equal(1f, rig.Scene.Clock.TimeScale);
        Assert.False(card.IsAlive());
    }

    [Fact]
    public void Going_home_ends_the_match_shows_the_home_screen_and_lets_time_run()
    {
        // Time is frozen first, so the scale of 1 asserted below has to come from Home.
        rig.Scene.Clock.TimeScale = 0f;
        Assert.False(SettingMenuUI.GameIsHomed);
        menu.Home();
        rig.Step();
        Assert.False(rig.Wave.IsAlive());
        Assert.True(home.ActiveSelf);
        Assert.False(rig.Hud.GameObject.ActiveSelf);
        Assert.Equal(1f, rig.Scene.Clock.TimeScale);
        Assert.True(SettingMenuUI.GameIsHomed);
    }

    [Fact]
    public void Reload_restarts_the_wave_from_its_node_and_without_a_match_only_lets_time_run()
    {
        rig.Hud.GameWin();
        menu.Reload();
        Assert.Equal([nameof(IPhase.ReloadWave)], node.Calls);
        Assert.False(rig.Hud.popUp!.ActiveSelf);

        // With the wave gone there is no match to restart. The node still holds the one call from
        // the first half, hence Assert.Single at the end.
        rig.Scene.Destroy(rig.Wave.GameObject);
        rig.Step();
        rig.Scene.Clock.TimeScale = 0f;
        menu.Reload();
        Assert.Equal(1f, rig.Scene.Clock.TimeScale);
        Assert.Single(node.Calls);
    }
}
