using Ragbout.Content.Hud;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Modes;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.UI;

/// <summary>The game's real screens, built as the game builds them, driven by keys.</summary>
public sealed class SettingMenuScreensTests : ResetsProcessState, IDisposable
{
    const float Frame = 1f / 60f;

    readonly string folder = Directory.CreateTempSubdirectory("ragbout-screens-").FullName;
    readonly Engine.Scene scene = new();
    readonly SystemDamage referee;
    readonly GameUi ui;
    readonly List<string> started = new();

    public SettingMenuScreensTests()
    {
        EngineInput.Simulation.Reset();
        EngineInput.Simulation.SetScreenSize(1280, 720);
        EngineInput.BeginFrame();
        PreferenceStore.Use(new PreferenceStoreFile(Path.Combine(folder, PreferenceStore.FileName)));
        PreferenceStore.SetInt("AllCoins", 40);
        Advertising.InstantResult = false;
        Advertising.Use(scene);
        referee = scene.CreateObject("referee").AddComponent<SystemDamage>();
        ui = GameUi.Build(scene, new GameUiNeeds(referee, () => Start("fight"), () => started.Add("next")));
        Step(2);
    }

    public void Dispose()
    {
        PreferenceStore.Use(null);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>What a wave start does first: the battle screen, then a campaign manager in the scene.</summary>
    void Start(string what)
    {
        started.Add(what);
        ui.Menu.GamePlayUI();
        scene.CreateObject("wave").AddComponent<Local>().system = referee;
    }

    void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineInput.BeginFrame();
            scene.Tick(Frame);
        }
    }

    void Tap(Key key)
    {
        EngineInput.Simulation.SetKey(key, true);
        Step();
        EngineInput.Simulation.SetKey(key, false);
        Step();
    }

    [Fact]
    public void The_game_opens_on_the_start_panel_with_the_balance_and_its_fight_key_starts_a_wave()
    {
        Assert.True(ui.Menu.MainScreenUI!.ActiveInHierarchy);
        Assert.False(ui.Hud.GameObject.ActiveSelf);
        Assert.Equal("40", ui.Coins.textCoins!.Content);

        Tap(Key.Space);
        Assert.Equal(["fight"], started);
        Assert.True(ui.Hud.GameObject.ActiveInHierarchy);
        Assert.False(ui.Menu.MainScreenUI.ActiveSelf);
    }

    [Fact]
    public void Escape_in_a_fight_ends_the_match_and_returns_to_the_start_panel()
    {
        Tap(Key.Space);
        Tap(Key.Escape);
        Step();
        Assert.True(ui.Menu.MainScreenUI!.ActiveInHierarchy);
        Assert.Null(scene.FindObjectOfType<Local>());
        Tap(Key.Space);
        Assert.Equal(["fight", "fight"], started);
    }

    [Fact]
    public void Leaving_a_victory_for_the_next_wave_pays_nothing_more_and_the_next_match_does_not_open_on_the_old_result()
    {
        // The wave paid its coins when it was decided; the button only leaves.
        Tap(Key.Space);
        ui.Hud.sumCoins = 23f;
        referee.trueDeathAllEnemy = true;
        Step(40);
        Assert.True(ui.Hud.win!.ActiveInHierarchy);

        Tap(Key.N);
        Assert.Equal(["fight", "next"], started);
        Assert.Equal(40, PreferenceStore.GetInt("AllCoins"));
        Assert.False(referee.trueDeathAllEnemy || referee.victory);
        ui.Hud.hidePopUp();
        Step(5);
        Assert.False(ui.Hud.popUp!.ActiveSelf);
    }

    [Fact]
    public void The_skill_key_starts_the_cool_down_ring_even_after_a_pick_up_rewires_the_button()
    {
        Tap(Key.Space);
        referee.timeP1 = 3f;
        Step();
        ui.Controls.skill!.OnClick.Replace(() => { });
        Tap(Key.F);
        Assert.False(ui.Hud.activel);
        Assert.InRange(ui.Controls.SkillRing.FillAmount, 0f, 0.05f);
    }

    [Theory]
    [InlineData("victory")]
    [InlineData("second chance")]
    [InlineData("reward break")]
    public void Under_a_popup_or_the_reward_break_the_keys_move_neither_the_fighter_s_stick_nor_its_knob(string overlay)
    {
        Tap(Key.Space);
        var stick = ui.Controls.Joystick;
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
        Assert.Equal(System.Numerics.Vector2.Zero, stick.Handle!.AnchoredPosition);
        EngineInput.Simulation.SetKey(Key.D, false);
        // The reward break belongs to this thread's advertising service: it ends here, for the tests that follow.
        scene.FindObjectOfType<AdvertisingRewardBreak>()?.SkipButton?.Click();
        Assert.False(Advertising.RewardBreakShowing);
    }
}
