using System.Collections;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.Modes.Duel;
using Ragbout.Modes.Survival;

namespace Ragbout.UI;

/// <summary>
/// Switches the top-level screens (home, the one-player battle screen, the duel screen, the lucky spin, the pause menu,
/// the result popups), pauses and resumes the game by the time scale, ends the running match when the player leaves
/// it, restarts it, and revives the player after a rewarded video. Each switch is logged as "screen: NAME".
/// </summary>
public sealed class SettingMenuUI : Behaviour, IScreenSwitch, IDuelScreenSwitch
{
    /// <summary>Seconds between the lucky spin's button and its screen, while the home screen's side menus close.</summary>
    public const float LuckyDelay = 0.75f;

    /// <summary>The animation parameter of the home screen that opens its side menus.</summary>
    public const string OpenParameter = "open";

    [ThreadStatic] public static bool GameIsBattled;

    /// <summary>Set when the player goes home.</summary>
    [ThreadStatic] public static bool GameIsHomed;

    [ThreadStatic] public static bool GameIsDailly;

    /// <summary>The pause menu is open (or was when the match was left from it).</summary>
    [ThreadStatic] public static bool GameIsPaused;

    public GameObject? HomeMenuUI;
    public GameObject? BattleUI;
    public GameObject? BattleUIPVP;
    public GameObject? MainScreenUI;
    public GameObject? LukySpinUI;
    public GameObject? GameMenuUI;
    public GameObject? popUp;
    public GameObject? popUpPVP;
    public SettingHomeUI? settingHomeUI;
    public BattleUI? battleUI;
    public SystemDamage? system;
    public BattleUI? allBattleUI;

    readonly WaitForSeconds luckyWait = new(LuckyDelay);

    protected override void Start()
    {
        settingHomeUI ??= GameObject.GetComponentInChildren<SettingHomeUI>(includeInactive: true);
        battleUI ??= GameObject.GetComponentInChildren<BattleUI>(includeInactive: true);
        allBattleUI ??= battleUI;
        system ??= SystemDamage.instance;
        defaultUI();
    }

    /// <summary>The screens at start: the home screen, nothing of the battle.</summary>
    public void defaultUI()
    {
        Set(HomeMenuUI, true);
        Set(MainScreenUI, true);
        Set(BattleUI, false);
        Set(BattleUIPVP, false);
        Set(LukySpinUI, false);
        Set(GameMenuUI, false);
        HidePopups();
        Switched(ScreenNames.Home);
    }

    /// <summary>The one-player battle screen.</summary>
    public void GamePlayUI()
    {
        Set(MainScreenUI, false);
        Set(BattleUI, true);
        Set(BattleUIPVP, false);
        Set(LukySpinUI, false);
        Set(GameMenuUI, false);
        HidePopups();
        Switched(ScreenNames.Battle);
    }

    /// <summary>The two-player duel screen.</summary>
    public void GamePlayUIPVP()
    {
        Set(MainScreenUI, false);
        Set(BattleUI, false);
        Set(BattleUIPVP, true);
        Set(LukySpinUI, false);
        Set(GameMenuUI, false);
        HidePopups();
        Switched(ScreenNames.Duel);
    }

    /// <summary>Back to the home screen: the running match ends and time runs normally again.</summary>
    public void Home()
    {
        ShowHomeScreen();
        GameIsHomed = true;
        EndMatches();
        Time.TimeScale = 1f;
        if (settingHomeUI != null) settingHomeUI.backHome();
        else Switched(ScreenNames.Home);
        activelAnimatorHome();
    }

    /// <summary>To the campaign map with the match left running behind it.</summary>
    public void HomeClone()
    {
        ShowHomeScreen();
        GameIsHomed = true;
        Time.TimeScale = 1f;
        settingHomeUI?.Adventure();
        activelAnimatorHome();
    }

    /// <summary>Back to the campaign map: the running match ends and time runs normally again.</summary>
    public void ChoiceLevel()
    {
        ShowHomeScreen();
        EndMatches();
        Time.TimeScale = 1f;
        settingHomeUI?.Adventure();
    }

    /// <summary>The lucky spin: the home screen's side menus close first, the spin screen comes <see cref="LuckyDelay"/> s later.</summary>
    public void ActivelLucky()
    {
        if (settingHomeUI?.rightHome is { ActiveInHierarchy: true }) activelAnimatorHome();
        StartCoroutine(ShowLucky());
    }

    IEnumerator ShowLucky()
    {
        yield return luckyWait;
        Set(MainScreenUI, false);
        Set(BattleUI, false);
        Set(BattleUIPVP, false);
        Set(LukySpinUI, true);
        Set(GameMenuUI, false);
        HidePopups();
        Switched(ScreenNames.Spin);
    }

    /// <summary>Opens the pause menu and stops time.</summary>
    public void Pause()
    {
        Set(GameMenuUI, true);
        Time.TimeScale = 0f;
        GameIsPaused = true;
        Switched(ScreenNames.Pause);
    }

    /// <summary>Closes the pause menu and lets time run.</summary>
    public void Resume()
    {
        var wasOpen = GameMenuUI is { ActiveSelf: true };
        Set(GameMenuUI, false);
        Time.TimeScale = 1f;
        GameIsPaused = false;
        if (wasOpen) Switched(ScreenNames.Battle);
    }

    /// <summary>
    /// The pause button: closes the pause menu when it is open, else opens it. A match left from the pause menu (home,
    /// map, restart) leaves the pause flag set; the menu is closed then, so the next press pauses instead of closing
    /// a menu that is not there.
    /// </summary>
    public void checkPauseMenu()
    {
        if (GameIsPaused && (GameMenuUI == null || GameMenuUI.ActiveSelf)) Resume();
        else Pause();
    }

    /// <summary>Restarts the running campaign wave; without one, only lets time run.</summary>
    public void Reload()
    {
        Time.TimeScale = 1f;
        if (FindObjectOfType<LocalForPVP>() != null && GetComponent<CreatePVP>() is { } duel)
        {
            HidePopups();
            Set(GameMenuUI, false);
            duel.ReloadWavePVP();
            return;
        }
        if (FindObjectOfType<LocalForSurvival>() != null && GetComponent<CreateSurvival>() is { } survival)
        {
            HidePopups();
            Set(GameMenuUI, false);
            survival.ReloadWaveSur();
            return;
        }
        var local = FindObjectOfType<Local>();
        if (local == null) return;
        HidePopups();
        Set(GameMenuUI, false);
        local.Phase?.ReloadWave();
    }

    /// <summary>
    /// The revive action of the second-chance offer. The game holds still while the rewarded video runs, so the
    /// offer's countdown cannot run out behind it. A watched video brings a new player fighter into the wave; a
    /// skipped or failed one ends the second chance and shows the defeat face at once.
    /// </summary>
    public void Reload2()
    {
        Time.TimeScale = 0f;
        Advertising.ShowRewardedVideo(watched =>
        {
            Time.TimeScale = 1f;
            if (watched) Revive();
            else GiveUp();
        });
    }

    /// <summary>Toggles the home screen's side menus open or shut.</summary>
    public void activelAnimatorHome()
    {
        if (MainScreenUI?.GetComponent<Animator>() is { } animator) animator.SetBool(OpenParameter, !animator.GetBool(OpenParameter));
    }

    public void activelClone() => MainScreenUI?.GetComponent<Animator>()?.SetBool(OpenParameter, false);

    public void activelClone2() => MainScreenUI?.GetComponent<Animator>()?.SetBool(OpenParameter, true);

    void Revive()
    {
        var local = FindObjectOfType<Local>();
        if (local != null)
        {
            HidePopups();
            local.Phase?.RivivalPlayer();
        }
        if (FindObjectOfType<LocalForSurvival>() != null && GetComponent<CreateSurvival>() is { } survival)
        {
            HidePopups();
            survival.RivivalPlayer();
        }
        if (system != null)
        {
            system.trueDeath = false;
            system.loser = false;
        }
        allBattleUI?.activelChangeTest();
    }

    void GiveUp()
    {
        if (allBattleUI != null)
        {
            allBattleUI.time_ = 0f;
            allBattleUI.FindLocalGetSeconChange();
            allBattleUI.GameOver3();
        }
        if (system != null) system.secondChange = true;
    }

    void ShowHomeScreen()
    {
        Set(MainScreenUI, true);
        Set(BattleUI, false);
        Set(BattleUIPVP, false);
        Set(LukySpinUI, false);
        Set(GameMenuUI, false);
        HidePopups();
    }

    /// <summary>Destroys the running match (the campaign wave, the only mode so far).</summary>
    void EndMatches()
    {
        var local = Scene.FindObjectOfType<Local>(includeInactive: true);
        if (local != null) Destroy(local.GameObject);
        var run = Scene.FindObjectOfType<LocalForSurvival>(includeInactive: true);
        if (run != null) Destroy(run.GameObject);
        var duel = Scene.FindObjectOfType<LocalForPVP>(includeInactive: true);
        if (duel != null) Destroy(duel.GameObject);
    }

    void HidePopups()
    {
        Set(popUp, false);
        Set(popUpPVP, false);
    }

    static void Set(GameObject? panel, bool on) => panel?.SetActive(on);

    /// <summary>Logs a switch to the named screen.</summary>
    public static void Switched(string screen) => Debug.Log("screen: " + screen);
}
