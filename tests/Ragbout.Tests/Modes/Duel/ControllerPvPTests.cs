/*
 * Checks how the duel screen's two skill buttons empty, refill and become ready, using a DuelRig
 * stepped in frames of 1/60 s. The referee's timeP1 and timeP2 give the cool-downs;
 * activelBtnClone and activelBtnClone2 start them, and Advance moves the clock. Cool-downs are set
 * before the first Advance, and the buttons are used after it.
 */
using Ragbout.Engine.UI;

namespace Ragbout.Tests.Modes.Duel;

public sealed class ControllerPvPTests : ResetsProcessState
{
    [Fact]
    public void Each_used_skill_button_fills_over_its_own_cool_down_then_is_ready_again()
    {
        var rig = new DuelRig();
        var screen = rig.Screen;
        screen.btnFireCloneP1 = rig.Scene.CreateObject("P1 skill", screen.Transform).AddComponent<Image>();
        screen.btnFireCloneP2 = rig.Scene.CreateObject("P2 skill", screen.Transform).AddComponent<Image>();
        (rig.Referee.timeP1, rig.Referee.timeP2) = (2f, 1f);
        rig.Advance(0.1f);
        screen.activelBtnClone();
        screen.activelBtnClone2();
        Assert.Equal((0f, 0f, 1f), (screen.btnFireCloneP1.FillAmount, screen.btnFireCloneP2.FillAmount, screen.btnFireCloneP1.Color.A));
        Assert.False(screen.activel1 || screen.activel2);

        // 1.02 s rounds to 61 frames, about 1.017 s: P1 is at 1.017 / 2 = 0.508, within the
        // tolerance, while P2's 1 s has run out.
        rig.Advance(1.02f);
        Assert.Equal(0.51f, screen.btnFireCloneP1.FillAmount, 0.01f);
        Assert.Equal((1f, false, true), (screen.btnFireCloneP2.FillAmount, screen.activel1, screen.activel2));
        rig.Advance(0.95f);
        Assert.False(screen.activel1);
        rig.Advance(0.05f);
        Assert.Equal((1f, true), (screen.btnFireCloneP1.FillAmount, screen.activel1));
        Assert.Equal(0, rig.Scene.Routines.Count);
    }

    [Fact]
    public void A_screen_closed_while_a_button_fills_opens_again_with_both_buttons_full_and_ready()
    {
        var rig = new DuelRig();
        var screen = rig.Screen;
        screen.btnFireCloneP1 = rig.Scene.CreateObject("P1 skill", screen.Transform).AddComponent<Image>();
        rig.Referee.timeP1 = 2f;
        rig.Advance(0.1f);
        screen.activelBtnClone();
        rig.Advance(0.5f);
        screen.GameObject.SetActive(false);
        screen.GameObject.SetActive(true);
        // About 1 s of the 2 s cool-down has passed by now, so a full, ready button comes from the
        // reopening and not from the elapsed time.
        rig.Advance(0.5f);
        Assert.Equal((1f, true), (screen.btnFireCloneP1.FillAmount, screen.activel1));
    }
}
