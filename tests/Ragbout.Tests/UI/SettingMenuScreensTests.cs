/*
 * Plays through the game's built screens with simulated keys, gamepad and pointer, and checks
 * focus, visibility, pausing and payment. The constructor resets the simulated input and static
 * state, redirects saved data to a temporary folder and only then builds the scene. Tap and Press
 * send a press and a release through Step, which starts an input frame and then ticks the scene.
 * Some tests call screen methods such as Adventure or ActionWave directly to reach their starting
 * point sooner. Settle adds layout passes for tests that compare screen positions or covering.
 */
using Ragbout.Content.Game;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Economy.Pickers;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.UI;

/// <summary>The game's real screens, built as the game builds them, driven by keys and a gamepad alone.</summary>
public sealed class SettingMenuScreensTests : ResetsProcessState, IDisposable
{
    const float Frame = 1f / 60f;

    readonly string folder = Directory.CreateTempSubdirectory("ragbout-screens-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so this still captures the path in use
    /// before the redirect; Dispose puts it back.
    /// </summary>
    readonly string previous = DataFolder.Path;
    readonly Engine.Scene scene = new();
    readonly SettingMenuUI menu;
    readonly SettingHomeUI home;
    readonly CheckPhase map;

    /// <summary>
    /// Input, the data folder and the preferences must be ready before GameScene.Build, since the
    /// screens take their first state from them; the 40 coins stored here are what home shows. The
    /// quit request and GameIsPaused are static and would otherwise carry over from an earlier
    /// test.
    /// </summary>
    public SettingMenuScreensTests()
    {
        EngineInput.Simulation.Reset();
        EngineInput.Simulation.SetScreenSize(1280, 720);
        EngineInput.Simulation.ConnectGamepad(0);
        EngineInput.BeginFrame();
        DataFolder.Use(folder);
        PreferenceStore.Use(new PreferenceStoreFile(Path.Combine(folder, PreferenceStore.FileName)));
        PreferenceStore.SetInt("AllCoins", 40);
        Device.ClearQuit();
        Advertising.InstantResult = false;
        Advertising.Use(scene);
        SettingMenuUI.GameIsPaused = false;
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart());
        menu = scene.FindObjectOfType<SettingMenuUI>()!;
        // Inactive objects are included because the home and map screens may be hidden when they
        // are looked up.
        home = scene.FindObjectOfType<SettingHomeUI>(includeInactive: true)!;
        map = scene.FindObjectOfType<CheckPhase>(includeInactive: true)!;
        // These frames let the opening screen appear and take its first focus before a test sends
        // a key.
        Step(2);
    }

    /// <summary>
    /// Preferences and the data folder are detached before the directory is deleted, so later code
    /// does not point at a folder that is gone.
    /// </summary>
    public void Dispose()
    {
        EngineInput.Simulation.Reset();
        PreferenceStore.Use(null);
        DataFolder.Use(previous);
        Directory.Delete(folder, recursive: true);
    }

    void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Input begins its frame before the tick, so a key set just before Step counts as
            // newly pressed during that tick.
            EngineInput.BeginFrame();
            scene.Tick(Frame);
        }
    }

    /// <summary>
    /// Uses two frames, one with the key down and one with it up. Without the released frame, a
    /// second Tap of the same key would look like one long hold.
    /// </summary>
    void Tap(Key key)
    {
        EngineInput.Simulation.SetKey(key, true);
        Step();
        EngineInput.Simulation.SetKey(key, false);
        Step();
    }

    void Press(GamepadButton button)
    {
        EngineInput.Simulation.SetGamepadButton(0, button, true);
        Step();
        EngineInput.Simulation.SetGamepadButton(0, button, false);
        Step();
    }

    static string? Focused(Engine.Scene scene) => Selectable.FocusedIn(scene)?.GameObject.Name;

    /// <summary>
    /// Null while no active wave exists, which the tests use to tell that a match has ended.
    /// </summary>
    Local? Wave() => scene.FindObjectOfType<Local>();

    [Fact]
    public void The_game_opens_on_home_with_the_balance_and_the_keys_alone_reach_a_wave_through_the_map()
    {
        Assert.True(home.Logo!.ActiveInHierarchy);
        Assert.False(menu.BattleUI!.ActiveSelf);
        Assert.Equal("40", scene.FindObjectOfType<Coins>()!.textCoins!.Content);
        Assert.Equal("Adventure", Focused(scene));

        Tap(Key.Enter);
        Assert.True(home.Level!.ActiveInHierarchy);
        Assert.False(home.Logo.ActiveInHierarchy);
        Assert.Equal("Battle", Focused(scene));

        // The map opens with Battle focused, so Space presses it without any movement first. Sunny
        // Meadow is the wave this starts.
        Tap(Key.Space);
        Assert.Equal("Sunny Meadow", Wave()?.GameObject.Name);
        Assert.True(menu.BattleUI.ActiveInHierarchy);
    }

    [Fact]
    public void Arrows_tab_and_the_pad_move_the_focus_on_home_and_on_the_map()
    {
        Tap(Key.Right);
        Assert.Equal("Duel", Focused(scene));
        Tap(Key.Left);
        Tap(Key.Left);
        Assert.Equal("Survival", Focused(scene));
        // Tab follows a different order from the arrows: from Survival it goes to Duel, while Up
        // on the pad then leads to Adventure.
        Tap(Key.Tab);
        Assert.Equal("Duel", Focused(scene));
        Press(GamepadButton.DPadUp);
        Assert.Equal("Adventure", Focused(scene));

        Press(GamepadButton.A);
        Assert.True(home.Level!.ActiveInHierarchy);
        Tap(Key.Up);
        Assert.Equal("Node 1-1", Focused(scene));
        // Node 1-1 needs a star before the focus can be expected on 1-2; the three frames let the
        // map take the new value up.
        first().IsStar = 1;
        Step(3);
        Tap(Key.Right);
        Assert.Equal("Node 1-2", Focused(scene));
        // One second at 60 frames a second gives the carousel time to settle. minButtonNum counts
        // from zero, so 1 is the second entry.
        Step(60);
        var carousel = scene.FindObjectOfType<ScrollRectSnap_CS3>()!;
        Assert.Equal(1, carousel.minButtonNum);

        Press(GamepadButton.B);
        Assert.True(home.Logo!.ActiveInHierarchy);
        Phase first() => map.Find(1, 1)!;
    }

    [Fact]
    public void The_focused_controls_key_caption_is_drawn_over_the_focus_ring_and_goes_with_the_focus()
    {
        var ring = scene.FindObjectOfType<FocusRing>()!;
        // Single throws unless exactly one match is found, so the name alone is not enough: only
        // the Quit button currently on screen may count.
        var quit = scene.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "Quit" && b.GameObject.ActiveInHierarchy);
        UiEventSystem.For(scene).Focus(quit);
        Settle();

        var badge = quit.GetComponentInChildren<KeyCaption>()!.badge!;
        var copy = Assert.Single(ring.copies, c => c.Badge.Enabled);
        Assert.True(ring.ring!.Enabled);
        // Sibling order decides what is drawn on top only between children of the same parent, so
        // the shared parent is checked before the two places are compared.
        Assert.Equal(ring.ring.Transform.Parent, copy.Badge.Transform.Parent);
        Assert.True(Place(copy.Badge.Transform) > Place(ring.ring.Transform), "drawn after the ring");
        Assert.Equal(badge.RectTransform.ScreenRect.Center.X, copy.Badge.RectTransform.ScreenRect.Center.X, 0.5f);
        Assert.Equal(badge.RectTransform.ScreenRect.Center.Y, copy.Badge.RectTransform.ScreenRect.Center.Y, 0.5f);
        Assert.Equal(badge.RectTransform.ScreenRect.Width, copy.Badge.RectTransform.ScreenRect.Width, 0.5f);

        // The ring stays for Adventure, but no caption copy may remain enabled, which shows that
        // the copy follows the focus and is not left at Quit.
        UiEventSystem.For(scene).Focus(scene.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "Adventure"));
        Settle();
        Assert.True(ring.ring.Enabled);
        Assert.DoesNotContain(ring.copies, c => c.Badge.Enabled);

        // Finds the child index by scanning the parent; a higher index is drawn later and so lies
        // on top.
        static int Place(Transform t) => Enumerable.Range(0, t.Parent!.childCount).First(i => t.Parent.GetChild(i) == t);
    }

    [Theory]
    [InlineData("controls card")]
    [InlineData("quit question")]
    [InlineData("welcome")]
    public void A_card_over_the_home_screen_covers_the_focus_ring_or_takes_it_into_itself(string card)
    {
        var ring = scene.FindObjectOfType<FocusRing>()!.ring!;
        var quit = scene.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "Quit" && b.GameObject.ActiveInHierarchy);
        // Quit is focused first so that the ring has a known place under the card about to open.
        UiEventSystem.For(scene).Focus(quit);
        Settle();
        Assert.True(ring.Enabled);

        switch (card)
        {
            case "controls card": Tap(Key.C); break;
            case "quit question": Tap(Key.Escape); break;
            default:
                // The welcome card is opened directly, after its preference is set, as no key in
                // this test leads to it.
                PreferenceStore.SetString(PrefKeys.FirstGame, "false");
                scene.FindObjectOfType<FirstGameShow>()!.Show();
                break;
        }
        Settle();
        var focused = Selectable.FocusedIn(scene)!.GetComponent<RectTransform>()!;
        if (card != "welcome") Assert.Equal(card == "controls card" ? "Close" : "No", Focused(scene));
        // Two outcomes are accepted: the ring is hidden, or it stands around a control that the
        // card does not cover. A visible ring must match the focused control's centre to within
        // half a unit.
        if (ring.Enabled)
        {
            Assert.False(UiEventSystem.For(scene).Covered(focused), $"the ring stands around {focused.GameObject.Name}, under the card");
            Assert.Equal(focused.ScreenRect.Center.X, ring.RectTransform.ScreenRect.Center.X, 0.5f);
            Assert.Equal(focused.ScreenRect.Center.Y, ring.RectTransform.ScreenRect.Center.Y, 0.5f);
        }
        if (card == "welcome") return;

        Tap(Key.Escape);
        Settle();
        // Closing the card has to return the focus to the control that held it before, not to the
        // screen's default.
        Assert.Equal("Quit", Focused(scene));
        Assert.True(ring.Enabled);
    }

    [Theory]
    [InlineData("Esc")]
    [InlineData("pad B")]
    public void Back_on_the_maps_costume_pop_up_closes_the_pop_up_alone(string back)
    {
        home.Adventure();
        Step();
        var picker = scene.FindObjectOfType<ControllerAll1P>()!;
        var opener = home.Transform.FindDeep("Costumes")!.GetComponent<Button>()!;
        // Focused before the click, as a key user would have it, because the focus is expected
        // back on Costumes once the pop-up closes.
        opener.Focus();
        opener.Click();
        Step();
        Assert.True(picker.checkSelect);

        if (back == "Esc") Tap(Key.Escape);
        else Press(GamepadButton.B);
        Assert.False(picker.checkSelect, "the pop-up closed");
        Assert.True(home.Level!.ActiveInHierarchy, "the map stays");
        Assert.Equal("Costumes", Focused(scene));

        // The same key again, now with no pop-up open, must act on the map. One press that closed
        // both would already have failed at the check that the map stays.
        if (back == "Esc") Tap(Key.Escape);
        else Press(GamepadButton.B);
        Assert.True(home.Logo!.ActiveInHierarchy, "back again leaves the map");
    }

    [Theory]
    [InlineData("none")]
    [InlineData("map costumes")]
    [InlineData("duel P1 costume")]
    [InlineData("duel P2 weapon")]
    public void A_panels_pop_up_is_drawn_over_the_home_top_row_which_takes_no_click_while_it_is_open(string popup)
    {
        var duel = scene.FindObjectOfType<NewControllerAll2Player>(includeInactive: true)!;
        // Replaced by the cases that open a pop-up, so the closing checks can ask whether it is
        // open without knowing which kind it is. The "none" case returns before using it.
        Func<bool> open = () => false;
        switch (popup)
        {
            case "map costumes":
                home.Adventure();
                Step();
                var picker = scene.FindObjectOfType<ControllerAll1P>()!;
                picker.Toggle();
                open = () => picker.checkSelect;
                break;
            case "duel P1 costume" or "duel P2 weapon":
                home.PVPUI();
                Step();
                var p2 = popup == "duel P2 weapon";
                duel.Toggle(p2 ? duel.weaponsP2 : duel.skinsP1);
                open = () => duel.IsOpenFor(p2);
                break;
        }
        Settle();
        var shop = home.opencoins!;
        // The panels show the back button where the home screen shows its settings.
        var topRow = popup == "none" ? new Selectable[] { home.setting!, shop } : [home.back!, shop];
        foreach (var control in topRow)
            Assert.Equal(popup != "none", control.IsCovered);

        var centre = shop.GetComponent<RectTransform>()!.ScreenRect.Center;
        // A press and a release at the same point, a frame apart, form a click. It goes through
        // the pointer rather than Click() because only then can something lying on top intercept
        // it.
        EngineInput.Simulation.SetPointer(0, centre, true);
        Step();
        EngineInput.Simulation.SetPointer(0, centre, false);
        Step();
        var card = scene.FindObjectOfType<ComingSoonCard>();
        if (popup == "none")
        {
            // With nothing open the same click reaches the shop, so the missing card in the other
            // cases is due to the pop-up and not to a missed position.
            Assert.Equal("Coin Shop", card?.title!.Content);
            return;
        }
        Assert.Null(card);
        Assert.True(open(), "the pop-up stays open");

        // The pop-ups lie outside their panel: leaving the panel takes them (and the dim) away with it.
        home.backHome();
        Step();
        Assert.False(open());
        // An image that still took raycasts here would go on swallowing clicks meant for the home
        // screen, even with its pop-up closed.
        Assert.DoesNotContain(home.Transform.FindDeep("Pop-ups")!.GameObject.GetComponentsInChildren<Image>(), i => i.RaycastTarget);
    }

    /// <summary>
    /// Lays out the canvas at the simulated 1280 by 720 and then ticks, so code in the frame reads
    /// current rectangles. The second round covers objects that the first tick showed or moved.
    /// </summary>
    void Settle()
    {
        var canvas = menu.GetComponent<Canvas>()!;
        for (var i = 0; i < 2; i++)
        {
            canvas.LayOut(1280, 720);
            Step();
        }
    }

    [Fact]
    public void Escape_pauses_the_fight_and_stops_time_and_escape_again_resumes_it()
    {
        home.Adventure();
        Step();
        map.Find(1, 1)!.ActionWave();
        Step(3);

        Tap(Key.Escape);
        Assert.True(menu.GameMenuUI!.ActiveInHierarchy);
        // A time scale of 0 stops the fight's clock, yet the next Tap still works: scene ticks and
        // input frames go on while paused.
        Assert.Equal(0f, scene.Clock.TimeScale);
        Assert.Equal("Resume", Focused(scene));

        Tap(Key.Escape);
        Assert.False(menu.GameMenuUI.ActiveSelf);
        Assert.Equal(1f, scene.Clock.TimeScale);

        Press(GamepadButton.Start);
        Assert.True(menu.GameMenuUI.ActiveSelf);
        // B closes the menu that Start opened, so the pad has a way back that matches Escape on
        // the keyboard.
        Press(GamepadButton.B);
        Assert.False(menu.GameMenuUI.ActiveSelf);
    }

    [Fact]
    public void Home_from_the_pause_menu_asks_first_then_ends_the_match_and_the_next_pause_press_pauses()
    {
        home.Adventure();
        Step();
        map.Find(1, 1)!.ActionWave();
        Step(3);
        Tap(Key.Escape);
        Tap(Key.Down);
        Tap(Key.Down);
        Assert.Equal("Home", Focused(scene));
        Tap(Key.Enter);
        Assert.Equal("No", Focused(scene));
        // Escape answers only the question: the match and the pause menu under it must both
        // survive.
        Tap(Key.Escape);
        Assert.NotNull(Wave());
        Assert.True(menu.GameMenuUI!.ActiveSelf);

        // The focus is back on Home, so Enter asks again; Left moves from No to the confirming
        // button and Enter accepts.
        Tap(Key.Enter);
        Tap(Key.Left);
        Tap(Key.Enter);
        Assert.Null(Wave());
        Assert.True(home.Logo!.ActiveInHierarchy);
        Assert.Equal(1f, scene.Clock.TimeScale);

        // A second match shows that no pause state was left behind: with a stale flag, this Escape
        // could resume instead of pausing.
        map.Find(1, 1)!.ActionWave();
        Step(3);
        Tap(Key.Escape);
        Assert.True(menu.GameMenuUI.ActiveSelf);
        Assert.Equal(0f, scene.Clock.TimeScale);
    }

    [Fact]
    public void A_button_of_a_screen_still_to_come_shows_the_coming_soon_card_and_back_closes_it()
    {
        // No Step follows the click, so the card, its title and its focus must be in place when
        // Click returns.
        home.Transform.FindDeep("Free Coins")!.GetComponent<Button>()!.Click();
        var card = scene.FindObjectOfType<ComingSoonCard>()!;
        Assert.Equal("Free Coins", card.title!.Content);
        Assert.Equal("OK", Focused(scene));
        Tap(Key.Escape);
        Assert.False(card.GameObject.ActiveSelf);
        Assert.True(home.Logo!.ActiveInHierarchy);
    }

    [Fact]
    public void Quit_asks_first_and_yes_asks_the_host_to_close()
    {
        Tap(Key.Escape);
        Assert.Equal("No", Focused(scene));
        Assert.False(Device.QuitRequested);
        // The question opens on No, so confirming takes a deliberate move to the left first; a
        // second Enter alone would not quit.
        Tap(Key.Left);
        Tap(Key.Enter);
        Assert.True(Device.QuitRequested);
        // The request is static and outlives this scene, so it is cleared for whatever runs next.
        Device.ClearQuit();
    }

    [Fact]
    public void A_won_wave_pays_and_records_its_stars_when_decided_and_next_plays_the_next_node_without_the_old_result()
    {
        home.Adventure();
        Step();
        map.Find(1, 1)!.ActionWave();
        Step();
        var referee = SystemDamage.instance!;
        var hud = scene.FindObjectOfType<BattleUI>()!;
        var wave = Wave()!;
        // Raising the kill count gets the wave decided without playing the fight. The 100 frames
        // after it, about 1.7 seconds, leave time for the result to appear.
        wave.sumKills = 1f;
        Step(100);
        Assert.True(hud.win!.ActiveInHierarchy);
        Assert.Equal("Next", Focused(scene));
        Assert.InRange(map.Find(1, 1)!.IsStar, 1, 3);
        Assert.Equal(map.Find(1, 1)!.IsStar, wave.sumStar);
        Assert.True(File.Exists(Path.Combine(folder, "Star.dat")));
        // The opening 40 plus the wave's reward with its fraction cut off: a sumCoin of 12.5 would
        // make 52. The balance is compared again after Next and five frames later, so a second
        // payment would show.
        var coins = 40 + (int)wave.sumCoin;
        Assert.Equal(coins, PreferenceStore.GetInt("AllCoins"));

        Tap(Key.N);
        Assert.Equal(coins, PreferenceStore.GetInt("AllCoins"));
        // Both result flags must be down before the next wave runs, or the old victory would be
        // shown over it.
        Assert.False(referee.trueDeathAllEnemy || referee.victory);
        Step(5);
        Assert.False(hud.popUp!.ActiveSelf);
        Assert.Equal("Clover Hill", Wave()?.GameObject.Name);
        Assert.Equal(coins, PreferenceStore.GetInt("AllCoins"));
    }

    [Fact]
    public void The_skill_key_starts_the_cool_down_ring_even_after_a_pick_up_rewires_the_button()
    {
        home.Adventure();
        Step();
        map.Find(1, 1)!.ActionWave();
        Step();
        var hud = scene.FindObjectOfType<BattleUI>()!;
        SystemDamage.instance!.timeP1 = 3f;
        Step();
        var skill = scene.FindObjectsOfType<Button>().First(b => b.GameObject.Name == "Skill" && b.IsActiveAndEnabled);
        // The click handler is emptied, so the cool-down checked below cannot depend on what the
        // button's OnClick holds.
        skill.OnClick.Replace(() => { });
        Tap(Key.F);
        Assert.False(hud.activel);
        // One Tap is only two frames, so the ring has barely begun to fill; a value near 1 would
        // mean the cool-down never started.
        Assert.InRange(hud.btnFireCloneRight!.FillAmount, 0f, 0.05f);
    }

    [Theory]
    [InlineData("victory")]
    [InlineData("second chance")]
    [InlineData("reward break")]
    public void Under_a_popup_or_the_reward_break_the_keys_move_neither_the_fighter_s_stick_nor_its_knob(string overlay)
    {
        home.Adventure();
        Step();
        map.Find(1, 1)!.ActionWave();
        Step();
        var referee = SystemDamage.instance!;
        var stick = scene.FindObjectsOfType<Joystick>().First(j => j.IsActiveAndEnabled);
        // The key is held, not tapped, and stays down while the overlay opens. The stick must
        // first read 1, so that the later 0 is due to the overlay and not to a missing key.
        EngineInput.Simulation.SetKey(Key.D, true);
        Step(2);
        Assert.Equal(1f, stick.Horizontal);

        switch (overlay)
        {
            case "victory": referee.trueDeathAllEnemy = true; break;
            case "second chance": referee.trueDeath = true; break;
            default: Advertising.ShowRewardedVideo(_ => { }); break;
        }
        Step(3);
        Assert.Equal(0f, stick.Horizontal);
        // The knob is checked apart from the value, since it could stay drawn to one side while
        // the stick already reads 0.
        Assert.Equal(System.Numerics.Vector2.Zero, stick.Handle!.AnchoredPosition);
        EngineInput.Simulation.SetKey(Key.D, false);
        // The reward break belongs to this thread's advertising service: it ends here, for the tests that follow.
        scene.FindObjectOfType<AdvertisingRewardBreak>()?.SkipButton?.Click();
        // In the two cases without a reward break nothing is found to skip, and this check simply
        // holds.
        Assert.False(Advertising.RewardBreakShowing);
    }
}
