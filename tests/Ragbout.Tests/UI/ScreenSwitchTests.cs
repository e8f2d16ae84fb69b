/*
 * Checks which screens and home panels each menu operation turns on or off, and what leaving or
 * pausing a match does to time and to the fighters. The constructor wires real menu components to
 * empty objects kept in arrays, and Look turns an array's active flags into a string of ones and
 * zeros. An expected string is read by position, so the array order and the strings must change
 * together. Operations are called by name through reflection, then compared from both an all-on
 * and an all-off start.
 */
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Modes;
using Ragbout.UI;

namespace Ragbout.Tests.UI;

/// <summary>What each screen switch turns on and off, what it does to the running match and to time, and the pause toggle.</summary>
public sealed class ScreenSwitchTests : ResetsProcessState
{
    const float Frame = 1f / 60f;

    readonly Engine.Scene scene = new();
    readonly SettingMenuUI menu;
    readonly SettingHomeUI home;
    readonly GameObject[] screens;
    readonly GameObject[] panels;
    readonly Button[] homeButtons;

    public ScreenSwitchTests()
    {
        // These flags are static and outlive a test, so they are cleared before the menu exists.
        SettingMenuUI.GameIsPaused = false;
        SettingMenuUI.GameIsHomed = false;
        var root = scene.CreateObject("ui");
        menu = root.AddComponent<SettingMenuUI>();
        screens = new[] { "home menu", "main screen", "battle", "duel", "spin", "pause", "popup", "duel popup" }.Select(n => scene.CreateObject(n)).ToArray();
        (menu.HomeMenuUI, menu.MainScreenUI, menu.BattleUI, menu.BattleUIPVP, menu.LukySpinUI, menu.GameMenuUI, menu.popUp, menu.popUpPVP) =
            (screens[0], screens[1], screens[2], screens[3], screens[4], screens[5], screens[6], screens[7]);
        home = scene.CreateObject("home panels").AddComponent<SettingHomeUI>();
        panels = new[] { "setting", "back", "coins", "logo", "left", "right", "level", "level pvp", "settings", "store", "quest", "left clone" }
            .Select(n => scene.CreateObject(n)).ToArray();
        // Names differing only in case are separate fields: setting is a button on panel 0, while
        // Setting is panel 8. The same goes for store and Store, quest and Quest, whose lower-case
        // forms are among the home buttons.
        home.setting = panels[0].AddComponent<Button>();
        home.back = panels[1].AddComponent<Button>();
        (home.coins, home.Logo, home.leftHome, home.rightHome, home.Level, home.LevelPVP, home.Setting, home.Store, home.Quest, home.leftHomeClone) =
            (panels[2], panels[3], panels[4], panels[5], panels[6], panels[7], panels[8], panels[9], panels[10], panels[11]);
        homeButtons = Enumerable.Range(0, 9).Select(i => scene.CreateObject("home button " + i).AddComponent<Button>()).ToArray();
        (home.adventure, home.survival, home.PVP, home.store, home.quest, home.ads, home.luckySpin, home.opensetting, home.opencoins) =
            (homeButtons[0], homeButtons[1], homeButtons[2], homeButtons[3], homeButtons[4], homeButtons[5], homeButtons[6], homeButtons[7], homeButtons[8]);
        menu.settingHomeUI = home;
        // The first frame runs only after the fields are wired, so whatever the components do in
        // it finds their objects.
        scene.Tick(Frame);
    }

    static string Look(IEnumerable<GameObject> objects) => string.Concat(objects.Select(o => o.ActiveSelf ? '1' : '0'));

    void SetAll(GameObject[] objects, bool on)
    {
        foreach (var o in objects) o.SetActive(on);
    }

    /// <summary>The screens: home menu, main screen, battle, duel, spin, pause, popup, duel popup; "-" where a switch leaves one as it was.</summary>
    [Theory]
    [InlineData(nameof(SettingMenuUI.defaultUI), "11000000")]
    [InlineData(nameof(SettingMenuUI.GamePlayUI), "-0100000")]
    [InlineData(nameof(SettingMenuUI.GamePlayUIPVP), "-0010000")]
    [InlineData(nameof(SettingMenuUI.Home), "-1000000")]
    [InlineData(nameof(SettingMenuUI.HomeClone), "-1000000")]
    [InlineData(nameof(SettingMenuUI.ChoiceLevel), "-1000000")]
    [InlineData(nameof(SettingMenuUI.ActivelLucky), "-0001000")]
    public void Each_switch_turns_its_screens_on_and_off_and_leaves_the_rest(string operation, string expected)
    {
        // Two opposite starts tell a forced state from an untouched one. For "-0100000" the result
        // must be "10100000" from all on and "00100000" from all off.
        foreach (var start in new[] { true, false })
        {
            SetAll(screens, start);
            typeof(SettingMenuUI).GetMethod(operation)!.Invoke(menu, null);
            // Fifty frames are about 0.83 seconds, enough for the lucky spin screen, which appears
            // after a delay.
            for (var i = 0; i < 50; i++) scene.Tick(Frame);
            var want = expected.Replace('-', start ? '1' : '0');
            Assert.Equal(want, Look(screens));
        }
    }

    [Fact]
    public void The_lucky_spin_comes_three_quarters_of_a_second_after_its_button()
    {
        menu.ActivelLucky();
        // Forty frames are about 0.67 seconds and ten more make 0.83, so the two checks lie on
        // either side of 0.75.
        for (var i = 0; i < 40; i++) scene.Tick(Frame);
        Assert.False(menu.LukySpinUI!.ActiveSelf);
        for (var i = 0; i < 10; i++) scene.Tick(Frame);
        Assert.True(menu.LukySpinUI.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(SettingMenuUI.Home), false)]
    [InlineData(nameof(SettingMenuUI.HomeClone), true)]
    [InlineData(nameof(SettingMenuUI.ChoiceLevel), false)]
    public void Leaving_a_paused_match_lets_time_run_and_only_the_map_behind_home_keeps_the_match(string operation, bool kept)
    {
        var wave = scene.CreateObject("wave").AddComponent<Local>();
        // Pausing first makes each operation start from a stopped match, so a time scale of 1
        // afterwards is its own doing.
        menu.Pause();
        typeof(SettingMenuUI).GetMethod(operation)!.Invoke(menu, null);
        // One frame passes before the check, so a removal that waits for the frame has taken
        // place. HomeClone alone leaves the fighter alive.
        scene.Tick(Frame);
        Assert.Equal(kept, wave.IsAlive());
        Assert.Equal(1f, scene.Clock.TimeScale);
    }

    [Fact]
    public void Pause_then_home_then_the_pause_button_pauses_again_instead_of_closing_a_menu_that_is_not_there()
    {
        menu.GamePlayUI();
        menu.checkPauseMenu();
        Assert.True(menu.GameMenuUI!.ActiveSelf);
        Assert.Equal(0f, scene.Clock.TimeScale);

        // Home must clear the paused state as well as hide the menu. If the state stayed set, the
        // next checkPauseMenu would take its closing path and leave the match running.
        menu.Home();
        Assert.False(menu.GameMenuUI.ActiveSelf);
        Assert.Equal(1f, scene.Clock.TimeScale);

        menu.GamePlayUI();
        menu.checkPauseMenu();
        Assert.True(menu.GameMenuUI.ActiveSelf);
        Assert.Equal(0f, scene.Clock.TimeScale);
        menu.checkPauseMenu();
        Assert.False(menu.GameMenuUI.ActiveSelf);
        Assert.Equal(1f, scene.Clock.TimeScale);
    }

    /// <summary>The home panels: setting, back, coins, logo, left, right, level, level pvp, settings, store, quest, left clone.</summary>
    [Theory]
    [InlineData(nameof(SettingHomeUI.backHome), "101111000000")]
    [InlineData(nameof(SettingHomeUI.SettingUI), "0110000-100-")]
    [InlineData(nameof(SettingHomeUI.Adventure), "011000100001")]
    [InlineData(nameof(SettingHomeUI.PVPUI), "011000010001")]
    [InlineData(nameof(SettingHomeUI.StoreUI), "011000000100")]
    public void Each_home_panel_switch_turns_its_panels_on_and_off(string operation, string expected)
    {
        // For SettingUI the result is "011000011001" from all on and "011000001000" from all off.
        // No frame is run before the comparison, so these switches must act at once.
        foreach (var start in new[] { true, false })
        {
            SetAll(panels, start);
            typeof(SettingHomeUI).GetMethod(operation)!.Invoke(home, null);
            Assert.Equal(expected.Replace('-', start ? '1' : '0'), Look(panels));
        }
    }

    [Fact]
    public void The_home_buttons_are_disabled_together_and_going_home_enables_them_again()
    {
        home.unActivelAllButton();
        // Checking that the buttons are really off first gives the later check meaning, since
        // backHome must then turn each of the nine on again.
        Assert.All(homeButtons, b => Assert.False(b.Interactable));
        home.backHome();
        Assert.All(homeButtons, b => Assert.True(b.Interactable));
    }

    [Fact]
    public void The_quest_panel_opens_and_closes_over_the_home_screen()
    {
        home.QuestUI();
        Assert.True(home.Quest!.ActiveSelf);
        home.CloseQuestUI();
        Assert.False(home.Quest.ActiveSelf);
    }
}
