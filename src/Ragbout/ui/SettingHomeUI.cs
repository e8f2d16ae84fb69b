using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// Switches the panels inside the home screen: the logo with the side menus, the campaign map, the duel stage picker,
/// the settings, the store and the quests; and enables or disables the home buttons (the survival and duel starts
/// disable them, going home enables them again).
/// </summary>
public sealed class SettingHomeUI : Behaviour
{
    /// <summary>The animation parameter of the main menu that opens the store.</summary>
    public const string StoreParameter = "store";

    public GameObject? coins;
    public GameObject? Logo;
    public GameObject? leftHome;
    public GameObject? leftHomeClone;
    public GameObject? rightHome;
    public GameObject? Level;
    public GameObject? LevelPVP;
    public GameObject? Setting;
    public GameObject? Store;
    public GameObject? Quest;
    public Button? btnCoins;
    public Button? setting;
    public Button? back;
    public GameObject? MainMenu;
    public SettingMenuUI? menuUI;

    public Button? adventure;
    public Button? survival;
    public Button? PVP;
    public Button? store;
    public Button? quest;
    public Button? ads;
    public Button? luckySpin;
    public Button? opensetting;
    public Button? opencoins;

    /// <summary>What going home refreshes besides the panels (the quest panel's check, once the quests exist).</summary>
    public Action? onBackHome;

    /// <summary>What opening the store shows first (the weapon page, once the stores exist).</summary>
    public Action? onStore;

    protected override void Start()
    {
        Show(setting, true);
        Show(back, false);
        Set(coins, true);
        Set(Logo, true);
        Set(leftHome, true);
        Set(rightHome, true);
        Set(Level, false);
        Set(LevelPVP, false);
        Set(Setting, false);
        Set(Store, false);
        Set(leftHomeClone, false);
    }

    /// <summary>The home screen itself: the logo and the side menus, every home button enabled.</summary>
    public void backHome()
    {
        Home(logo: true);
        Set(Level, false);
        Set(LevelPVP, false);
        Set(Setting, false);
        Set(Store, false);
        Set(Quest, false);
        Set(leftHomeClone, false);
        onBackHome?.Invoke();
        activelAllButton();
        SettingMenuUI.Switched(ScreenNames.Home);
    }

    /// <summary>The settings panel.</summary>
    public void SettingUI()
    {
        Home(logo: false);
        if (back != null) back.Interactable = true;
        Set(Level, false);
        Set(Setting, true);
        Set(Store, false);
        Set(Quest, false);
        SettingMenuUI.Switched(ScreenNames.Settings);
    }

    /// <summary>The campaign map.</summary>
    public void Adventure()
    {
        Home(logo: false);
        Set(Level, true);
        Set(LevelPVP, false);
        Set(Setting, false);
        Set(Store, false);
        Set(Quest, false);
        Set(leftHomeClone, true);
        SettingMenuUI.Switched(ScreenNames.Map);
    }

    /// <summary>The duel stage picker.</summary>
    public void PVPUI()
    {
        Home(logo: false);
        Set(Level, false);
        Set(LevelPVP, true);
        Set(Setting, false);
        Set(Store, false);
        Set(Quest, false);
        Set(leftHomeClone, true);
        SettingMenuUI.Switched(ScreenNames.Duel);
    }

    /// <summary>The store, on its weapon page.</summary>
    public void StoreUI()
    {
        Home(logo: false);
        Set(Level, false);
        Set(LevelPVP, false);
        Set(Setting, false);
        Set(Store, true);
        Set(Quest, false);
        Set(leftHomeClone, false);
        onStore?.Invoke();
        SettingMenuUI.Switched(ScreenNames.Store);
    }

    public void QuestUI()
    {
        Set(Quest, true);
        SettingMenuUI.Switched(ScreenNames.Quests);
    }

    public void CloseQuestUI() => Set(Quest, false);

    public void activelAnimationStore()
    {
        if (MainMenu?.GetComponent<Animator>() is { } animator) animator.SetBool(StoreParameter, !animator.GetBool(StoreParameter));
    }

    public void activelAnimationStore2() => MainMenu?.GetComponent<Animator>()?.SetBool(StoreParameter, false);

    public void activelAnimationStore3() => MainMenu?.GetComponent<Animator>()?.SetBool(StoreParameter, true);

    public void activelAllButton() => EnableHomeButtons(true);

    public void unActivelAllButton() => EnableHomeButtons(false);

    void EnableHomeButtons(bool on)
    {
        foreach (var button in new[] { adventure, survival, PVP, store, quest, ads, luckySpin, opensetting, opencoins })
            if (button != null) button.Interactable = on;
    }

    /// <summary>The columns every home panel sets alike: the settings button, the back button, the coins, the logo and the side menus.</summary>
    void Home(bool logo)
    {
        Show(setting, logo);
        Show(back, !logo);
        Set(coins, true);
        Set(Logo, logo);
        Set(leftHome, logo);
        Set(rightHome, logo);
    }

    static void Set(GameObject? panel, bool on) => panel?.SetActive(on);

    static void Show(Button? button, bool on) => button?.GameObject.SetActive(on);
}
