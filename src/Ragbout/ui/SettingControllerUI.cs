using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// The player's three settings: sound on or off, vibration on or off, and the left-handed control layout. Every frame
/// the switches' indicators, the audio manager's mute state and the battle screen's layout are brought in line with
/// the flags, and the coin badges of the rating and fan-page rewards with what the preferences say was claimed. The
/// flags are kept in "/Setting.dat": loaded when the behaviour first becomes active (so the saved mute and layout hold
/// from the first frame), and written in the frame a flag changes, or in the first frame when there is no file yet.
/// </summary>
public sealed class SettingControllerUI : Behaviour, IVibrationSetting, ISettingHolder
{
    public const int RewardCoins = 1000;

    public Audio? audio;
    public Coins? coins;
    public GameObject? RightController;
    public GameObject? LeftController;
    public GameObject? onSound, offSound, onSound1, offSound1;
    public GameObject? onVibration, offVibration, onVibration1, offVibration1;
    public GameObject? onLeftC, offLeftC, onLeftC1, offLeftC1;

    public bool Sounds = true;
    public bool Vibration = true;
    public bool LeftC;

    /// <summary>Debug switch: while set, the rating and fan-page rewards are offered again.</summary>
    public bool ResetALL;

    public Button? Rate;
    public GameObject? numberCoinsRate;
    public Button? Like;
    public GameObject? numberCoinsLike;

    bool IVibrationSetting.Vibration => Vibration;

    bool loaded;

    /// <summary>The flags "/Setting.dat" holds as far as this behaviour knows; none until it has read or written the file.</summary>
    (bool Sounds, bool Vibration, bool LeftC)? inFile;

    protected override void OnEnable()
    {
        if (loaded) return;
        loaded = true;
        LoadSetting();
        Apply();
    }

    protected override void Update()
    {
        Apply();
        if (ResetALL)
        {
            PreferenceStore.SetString(PrefKeys.Rate, "false");
            PreferenceStore.SetString(PrefKeys.Like, "false");
        }
        checkRate();
        CheckLike();
    }

    void Apply()
    {
        if (LeftC) TurnOnLeftController();
        else TurnOffLeftController();
        if (Sounds) OffMute();
        else Mute();
        if (Vibration) TurnOnVibration();
        else TurnOffVibration();
    }

    /// <summary>Sound on: every sound of the audio manager is heard again.</summary>
    public void OffMute()
    {
        Pair(true, onSound, onSound1, offSound, offSound1);
        audio?.TurnOnMusic();
        Sounds = true;
        SaveSetting();
    }

    /// <summary>Sound off: every sound, also one played later, stays silent.</summary>
    public void Mute()
    {
        Pair(false, onSound, onSound1, offSound, offSound1);
        audio?.TurnOffMusic();
        Sounds = false;
        SaveSetting();
    }

    public void TurnOnVibration()
    {
        Pair(true, onVibration, onVibration1, offVibration, offVibration1);
        Vibration = true;
        SaveSetting();
    }

    public void TurnOffVibration()
    {
        Pair(false, onVibration, onVibration1, offVibration, offVibration1);
        Vibration = false;
        SaveSetting();
    }

    /// <summary>The left-handed layout: the joystick on the right, the buttons on the left.</summary>
    public void TurnOnLeftController()
    {
        Pair(true, onLeftC, onLeftC1, offLeftC, offLeftC1);
        Show(LeftController, true);
        Show(RightController, false);
        LeftC = true;
        SaveSetting();
    }

    public void TurnOffLeftController()
    {
        Pair(false, onLeftC, onLeftC1, offLeftC, offLeftC1);
        Show(RightController, true);
        Show(LeftController, false);
        LeftC = false;
        SaveSetting();
    }

    /// <summary>Makes "/Setting.dat" hold the three flags; the file is written only when it does not hold them already.</summary>
    public void SaveSetting()
    {
        var now = (Sounds, Vibration, LeftC);
        if (inFile == now) return;
        SaveSystem.SaveSetting(Sounds, Vibration, LeftC);
        inFile = now;
    }

    /// <summary>Takes the flags from "/Setting.dat" when there is one; a missing or unreadable file leaves them as they are.</summary>
    public void LoadSetting()
    {
        if (!SaveSystem.Exists(SaveSystem.SettingFile)) return;
        if (SaveSystem.LoadSetting() is not { } data) return;
        Sounds = data.sounds;
        Vibration = data.Vibration;
        LeftC = data.leftC;
        inFile = (Sounds, Vibration, LeftC);
    }

    /// <summary>The rating reward follows "rate": "true" (claimed) pays nothing and hides the badge, "false" offers it again.</summary>
    public void checkRate()
    {
        if (Reward(PrefKeys.Rate, numberCoinsRate) is { } value && coins != null) coins.rateCoins = value;
    }

    /// <summary>The fan-page reward follows "like" the same way.</summary>
    public void CheckLike()
    {
        if (Reward(PrefKeys.Like, numberCoinsLike) is { } value && coins != null) coins.likeCoins = value;
    }

    /// <summary>The reward a claim key stands for, with its badge shown or hidden; none (and no change) for a missing key or another text.</summary>
    static int? Reward(string key, GameObject? badge)
    {
        if (!PreferenceStore.HasKey(key)) return null;
        switch (PreferenceStore.GetString(key))
        {
            case "true":
                Show(badge, false);
                return 0;
            case "false":
                Show(badge, true);
                return RewardCoins;
            default:
                return null;
        }
    }

    /// <summary>Shows the two "on" indicators and hides the two "off" ones, or the reverse.</summary>
    static void Pair(bool on, GameObject? on0, GameObject? on1, GameObject? off0, GameObject? off1)
    {
        Show(on0, on);
        Show(on1, on);
        Show(off0, !on);
        Show(off1, !on);
    }

    static void Show(GameObject? target, bool shown)
    {
        if (target.IsAlive()) target!.SetActive(shown);
    }
}
