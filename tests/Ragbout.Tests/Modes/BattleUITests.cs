/*
 * Checks what the battle screen shows and does: its result faces, the sliding halves, the
 * second-chance countdown, the skill buttons, the coin payment and the interstitials. Most tests
 * build a BattleUIRig without a wave, so that the test itself decides when a face is asked for,
 * and then step frames and read the screen's state. The countdown test keeps the wave and only
 * sets the referee's death flag. Advert and coin tests read captured log lines, so the capture has
 * to be open before the call that logs.
 */
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Modes;
using Ragbout.Tests.Economy;

namespace Ragbout.Tests.Modes;

public class BattleUITests : ResetsProcessState
{
    /// <summary>
    /// After the method name the columns are win, lose, second chance and halves. GameOver is the
    /// odd one: it offers the second chance and leaves the halves hidden.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool> FacesTable => new()
    {
        { nameof(BattleUI.GameWin), true, false, false, true },
        { nameof(BattleUI.GameOver2), false, true, false, true },
        { nameof(BattleUI.GameOver), false, false, true, false },
        { nameof(BattleUI.GameOver3), false, true, false, true },
    };

    /// <summary>
    /// Rows carry method names because attribute arguments must be constants, and this turns a name
    /// back into a call. A name without a case of its own ends in GameOver3.
    /// </summary>
    static void Call(BattleUI hud, string face)
    {
        switch (face)
        {
            case nameof(BattleUI.GameWin): hud.GameWin(); break;
            case nameof(BattleUI.GameOver2): hud.GameOver2(); break;
            case nameof(BattleUI.GameOver): hud.GameOver(); break;
            default: hud.GameOver3(); break;
        }
    }

    [Theory]
    [MemberData(nameof(FacesTable))]
    public void Each_face_shows_its_panels_and_asking_for_it_every_frame_changes_nothing_more(string face, bool win, bool lose, bool chance, bool halves)
    {
        var rig = new BattleUIRig(withWave: false);
        for (var i = 0; i < 20; i++)
        {
            // The panels are checked before the frame is stepped, so the call itself has to switch
            // them and cannot leave that to the next tick.
            Call(rig.Hud, face);
            Assert.True(rig.Hud.popUp!.ActiveSelf);
            Assert.Equal((win, lose, chance, halves), rig.Faces);
            rig.Step();
        }
    }

    [Theory]
    [InlineData(nameof(BattleUI.GameWin))]
    [InlineData(nameof(BattleUI.GameOver2))]
    public void A_result_asked_for_every_frame_slides_the_halves_in_once_and_they_cross(string face)
    {
        var rig = new BattleUIRig(withWave: false);
        var lefts = new List<float>();
        for (var i = 0; i < 45; i++)
        {
            Call(rig.Hud, face);
            rig.Step();
            lefts.Add(rig.LeftHalf.X);
        }
        // Comparing with a sorted copy lets the half stand still but not go back. A slide
        // restarted by one of the repeated calls would put it back at its rest position and break
        // the order.
        Assert.True(lefts.SequenceEqual(lefts.Order()), "the left half only moves right");
        // The eleventh sample lies strictly between rest and shown, which proves a gradual slide;
        // the 45 frames, three quarters of a second, are enough for it to finish.
        Assert.True(lefts[10] > BattleUI.LeftRest.X && lefts[10] < BattleUI.LeftShown.X);
        Assert.Equal(BattleUI.LeftShown, rig.LeftHalf);
        Assert.Equal(BattleUI.RightShown, rig.RightHalf);
        Assert.False(rig.Hud.IsSliding);
    }

    [Fact]
    public void The_offer_asked_for_every_frame_arms_its_countdown_once()
    {
        var rig = new BattleUIRig(withWave: false);
        for (var i = 0; i < 60; i++)
        {
            rig.Hud.GameOver();
            rig.Step();
        }
        // Sixty calls in one second may take only that one second off. If each call armed the
        // countdown again, time_ would stay close to OfferSeconds.
        Assert.Equal(BattleUI.OfferSeconds - 1f, rig.Hud.time_, 0.02f);
    }

    [Fact]
    public void The_countdown_reads_5_for_its_first_half_second_0_in_its_last_and_then_the_defeat_face_shows()
    {
        var rig = new BattleUIRig();
        rig.Referee.trueDeath = true;
        var seen = new List<(float left, string label)>();
        // The empty-list test keeps the loop going through the frames before the offer appears;
        // after that the panel's own flag ends it.
        while (rig.Hud.Rivival!.ActiveSelf || seen.Count == 0)
        {
            rig.Step();
            if (rig.Hud.activelSecondChange) seen.Add((rig.Hud.time_, rig.Hud.timeCanRivival!.Content));
            Assert.True(seen.Count < 400, "the offer ends");
        }
        // The label drops the fraction: 5.3 seconds left reads "5" and 0.7 reads "0". That is why
        // "5" already shows during the extra half second at the start.
        Assert.All(seen.Where(s => s.left > 5f), s => Assert.Equal("5", s.label));
        Assert.All(seen.Where(s => s.left is > 0f and < 1f), s => Assert.Equal("0", s.label));
        // The labels are compared in the order they first appear, so a skipped or misplaced number
        // fails as well.
        Assert.Equal(["5", "4", "3", "2", "1", "0"], seen.Select(s => s.label).Distinct());
        // 5.5 seconds is 330 samples at 60 frames a second; the tolerance of 0.05 allows about
        // three frames either way.
        Assert.Equal(5.5f, seen.Count * BattleUIRig.Frame, 0.05f);

        // When the offer runs out, the wave's secondchange flag is set first, and the defeat face
        // is given three more frames to follow.
        Assert.True(rig.Wave.secondchange);
        rig.Step(3);
        Assert.Equal((false, true, false, true), rig.Faces);
        Assert.False(rig.Hud.activelSecondChange);
    }

    /// <summary>
    /// Each value lies in the middle of a whole second, away from the points where the colour
    /// changes, so a frame of rounding cannot pick the neighbouring colour.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 0, 255, 0)]
    [InlineData(3.5f, 255, 255, 0)]
    [InlineData(2.5f, 255, 93, 0)]
    [InlineData(1.5f, 255, 0, 0)]
    public void The_countdown_changes_colour_with_the_seconds_left(float left, byte r, byte g, byte b)
    {
        var rig = new BattleUIRig(withWave: false);
        rig.Hud.GameOver();
        rig.StepUntil(() => rig.Hud.time_ <= left);
        Assert.Equal(Color.FromBytes(r, g, b), rig.Hud.timeCanRivival!.Color);
    }

    [Fact]
    public void Ready_skill_buttons_blink_red_a_third_of_a_second_on_and_off()
    {
        var rig = new BattleUIRig(withWave: false);
        var alphas = new List<float>();
        for (var i = 0; i < 100; i++)
        {
            rig.Step();
            alphas.Add(rig.Hud.btnFireCloneRight!.Color.A);
            Assert.Equal(rig.Hud.btnFireCloneRight.Color, rig.Hud.btnFireCloneLeft!.Color);
        }
        // Equal neighbouring alphas are collected into run lengths: 1, 1, 0, 0, 0 would become 2
        // and 3.
        var runs = new List<int> { 1 };
        for (var i = 1; i < alphas.Count; i++)
            if (alphas[i] == alphas[i - 1]) runs[^1]++;
            else runs.Add(1);
        // The first and last runs may be cut short by the sampling window, so they are left out. A
        // third of a second is 20 frames, with one frame of slack on each side.
        Assert.All(runs.Skip(1).SkipLast(1), frames => Assert.InRange(frames, 19, 21));
        // Only 0 and 1 occur, so the buttons switch on and off without fading.
        Assert.Equal([0f, 1f], alphas.Distinct().Order());
        Assert.Equal(1f, rig.Hud.btnFireCloneRight!.Color.R);
    }

    [Fact]
    public void Without_a_cool_down_the_skill_buttons_do_not_start_filling()
    {
        var rig = new BattleUIRig(withWave: false);
        rig.Hud.activelBtnClone();
        Assert.True(rig.Hud.activel);
        Assert.Equal(1f, rig.Hud.btnFireCloneRight!.FillAmount);
    }

    [Fact]
    public void A_four_second_cool_down_fills_both_buttons_in_game_time_and_a_paused_game_stops_the_fill()
    {
        var rig = new BattleUIRig(withWave: false);
        rig.Referee.timeP1 = 4f;
        rig.Step();
        rig.Hud.activelBtnClone();
        // Starting the cool-down empties the button and makes it opaque at once, whatever phase
        // the blink was in.
        Assert.Equal((0f, 1f), (rig.Hud.btnFireCloneRight!.FillAmount, rig.Hud.btnFireCloneRight.Color.A));

        rig.Step(120);
        Assert.Equal(0.5f, rig.Hud.btnFireCloneLeft!.FillAmount, 0.02f);
        rig.Scene.Clock.TimeScale = 0f;
        // With a time scale of 0 these frames add no game time, so the fill must stay at the half
        // reached after two of the four seconds.
        rig.Step(120);
        Assert.Equal(0.5f, rig.Hud.btnFireCloneLeft.FillAmount, 0.02f);
        rig.Scene.Clock.TimeScale = 1f;
        // Asking again in the middle of a fill must not restart it: 120 + 121 frames just pass the
        // 240 that four seconds need, whereas a restarted fill would be only about half full.
        rig.Hud.activelBtnClone();
        rig.Step(121);
        Assert.Equal(1f, rig.Hud.btnFireCloneRight.FillAmount);
        Assert.True(rig.Hud.activel);
    }

    [Fact]
    public void The_victory_pays_the_whole_coin_sum_and_logs_it()
    {
        using var wallet = new WalletRig(balance: 100);
        var hud = wallet.Scene.CreateObject("battle").AddComponent<BattleUI>();
        // The payment goes into a wallet that holds 100, so the stored balance must become 125, a
        // whole number although sumCoins is a float.
        hud.coins = wallet.Wallet;
        hud.sumCoins = 25f;
        using var log = Debug.Capture();
        hud.addCoins();
        Assert.Equal(125, wallet.Stored);
        Assert.Contains("sum coins Local: 25", log.Lines);
    }

    [Fact]
    public void The_revive_button_ignores_touches_for_its_first_0_4_seconds_each_time_it_appears()
    {
        var rig = new BattleUIRig(withWave: false);
        var image = rig.Hud.BtnRivival!.GetComponent<Engine.UI.Image>()!;
        var guard = rig.Hud.BtnRivival.GameObject.AddComponent<ControllerBtnRivival>();
        guard.image = image;
        rig.Hud.GameOver();
        Assert.False(image.RaycastTarget);
        // 22 frames are about 0.37 seconds, still inside the guard time; three more make about
        // 0.42, just past it.
        rig.Step(22);
        Assert.False(image.RaycastTarget);
        rig.Step(3);
        Assert.True(image.RaycastTarget);
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(3f, false)]
    public void The_defeat_face_shows_an_interstitial_only_when_the_last_deaths_were_five_seconds_apart(float apart, bool shown)
    {
        var rig = new BattleUIRig(withWave: false);
        var advert = rig.Hud.lose!.AddComponent<BattleUIDefeatAd>();
        advert.battleUI = rig.Hud;
        advert.system = rig.Referee;
        // The two rows, 6 and 3, lie on either side of the five-second limit, and the advert reads
        // this value when the defeat face appears.
        rig.Referee.valueTime = apart;
        using var log = Debug.Capture();
        rig.Hud.GameOver2();
        Assert.Equal(shown, log.Lines.Contains(BattleUIDefeatAd.ShownLog));
    }

    [Fact]
    public void The_victory_face_shows_an_interstitial_when_it_appears()
    {
        var rig = new BattleUIRig(withWave: false);
        rig.Hud.win!.AddComponent<BattleUIVictoryAd>().battleUI = rig.Hud;
        using var log = Debug.Capture();
        rig.Hud.GameWin();
        // The second call finds the face already showing, so it must not log another advert.
        rig.Hud.GameWin();
        Assert.Single(log.Lines, l => l == BattleUIVictoryAd.ShownLog);
    }

    [Theory]
    [InlineData(nameof(BattleUI.GameWin), nameof(BattleUI.GameOver2))]
    [InlineData(nameof(BattleUI.GameOver2), nameof(BattleUI.GameWin))]
    [InlineData(nameof(BattleUI.GameWin), nameof(BattleUI.GameWin))]
    [InlineData(nameof(BattleUI.GameOver2), nameof(BattleUI.GameOver))]
    public void Each_result_fires_one_interstitial_even_with_the_last_match_s_face_still_set(string previous, string next)
    {
        var rig = new BattleUIRig(withWave: false);
        rig.Hud.win!.AddComponent<BattleUIVictoryAd>().battleUI = rig.Hud;
        var defeat = rig.Hud.lose!.AddComponent<BattleUIDefeatAd>();
        defeat.battleUI = rig.Hud;
        defeat.system = rig.Referee;
        // Ten seconds is above the limit for the defeat advert, so a missing one cannot be put
        // down to deaths that came too close together.
        rig.Referee.valueTime = 10f;
        Call(rig.Hud, previous);
        rig.Step();
        // Hiding only the popup leaves the previous win or lose panel switched on inside it. The
        // next result shows the popup again, and that old panel must not fire its advert along
        // with the new one.
        rig.Hud.popUp!.SetActive(false);
        rig.Step();

        // Capturing starts here so that the previous result's own advert is not counted.
        using var log = Debug.Capture();
        Call(rig.Hud, next);
        var expected = next switch
        {
            nameof(BattleUI.GameWin) => [BattleUIVictoryAd.ShownLog],
            nameof(BattleUI.GameOver2) => [BattleUIDefeatAd.ShownLog],
            _ => Array.Empty<string>(),
        };
        // The prefix catches both kinds of interstitial, so the comparison checks the number as
        // well as the kind; the second-chance offer expects none.
        Assert.Equal(expected, log.Lines.Where(l => l.StartsWith("Show Video Inter")));
    }
}
