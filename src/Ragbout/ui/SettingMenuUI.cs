using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.Modes.Duel;
using Ragbout.Modes.Survival;

namespace Ragbout.UI;

/// <summary>
/// Switches the top-level screens (home, the one-player battle screen, the result popups), ends the running match
/// when the player goes home, restarts it, and revives the player after a rewarded video.
/// </summary>
public sealed class SettingMenuUI : Behaviour, IScreenSwitch, IDuelScreenSwitch
{
    /// <summary>Set when the player goes home.</summary>
    [ThreadStatic] public static bool GameIsHomed;

    public GameObject? HomeMenuUI;
    public GameObject? BattleUI;
    public GameObject? PVPUI;
    public GameObject? MainScreenUI;
    public GameObject? popUp;
    public SystemDamage? system;
    public BattleUI? allBattleUI;

    protected override void Start()
    {
        allBattleUI ??= GameObject.GetComponentInChildren<BattleUI>(includeInactive: true);
        system ??= SystemDamage.instance;
        defaultUI();
    }

    /// <summary>The screens at start: the home screen, nothing of the battle.</summary>
    public void defaultUI()
    {
        HomeMenuUI?.SetActive(true);
        MainScreenUI?.SetActive(true);
        BattleUI?.SetActive(false);
        PVPUI?.SetActive(false);
        popUp?.SetActive(false);
    }

    /// <summary>The duel screen.</summary>
    public void GamePlayUIPVP()
    {
        MainScreenUI?.SetActive(false);
        BattleUI?.SetActive(false);
        PVPUI?.SetActive(true);
        popUp?.SetActive(false);
    }

    /// <summary>The one-player battle screen.</summary>
    public void GamePlayUI()
    {
        MainScreenUI?.SetActive(false);
        BattleUI?.SetActive(true);
        popUp?.SetActive(false);
    }

    /// <summary>Back to the home screen: the running match ends and time runs normally again.</summary>
    public void Home()
    {
        MainScreenUI?.SetActive(true);
        BattleUI?.SetActive(false);
        popUp?.SetActive(false);
        GameIsHomed = true;
        var local = FindObjectOfType<Local>();
        if (local != null) Destroy(local.GameObject);
        var run = FindObjectOfType<LocalForSurvival>();
        if (run != null) Destroy(run.GameObject);
        PVPUI?.SetActive(false);
        var duel = FindObjectOfType<LocalForPVP>();
        if (duel != null) Destroy(duel.GameObject);
        Time.TimeScale = 1f;
    }

    /// <summary>Restarts the running campaign wave or survival run.</summary>
    public void Reload()
    {
        Time.TimeScale = 1f;
        if (FindObjectOfType<LocalForPVP>() != null && GetComponent<CreatePVP>() is { } duel)
        {
            duel.ReloadWavePVP();
            return;
        }
        if (FindObjectOfType<LocalForSurvival>() != null && GetComponent<CreateSurvival>() is { } survival)
        {
            popUp?.SetActive(false);
            survival.ReloadWaveSur();
            return;
        }
        var local = FindObjectOfType<Local>();
        if (local == null) return;
        popUp?.SetActive(false);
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

    void Revive()
    {
        var local = FindObjectOfType<Local>();
        if (local != null)
        {
            popUp?.SetActive(false);
            local.Phase?.RivivalPlayer();
        }
        if (FindObjectOfType<LocalForSurvival>() != null && GetComponent<CreateSurvival>() is { } survival)
        {
            popUp?.SetActive(false);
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
}
