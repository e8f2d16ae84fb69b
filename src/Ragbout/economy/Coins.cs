using System.Collections;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;

namespace Ragbout.Economy;

/// <summary>
/// The coin wallet. The committed balance lives in the preference store under "AllCoins" and is written whole the
/// moment a change begins, so no change is ever lost and the store never holds an in-between value; the balance
/// labels count towards it over <see cref="duration"/> seconds. Also pays the one-time rewards for rating the game
/// and visiting the fan page, and the store's video-for-coins reward.
/// </summary>
public sealed class Coins : Behaviour
{
    public const int MoneyGift = 100000;
    public const int StoreVideoReward = 300;
    public const string NotEnoughMoneyLog = "You don't have enough money";
    public const string NoFanPageLog = "No fan page address is configured; nothing to open";

    public Text? textCoins;
    public Text? BattleCoins;
    public Text? LuckySpinCoins;
    public IWeaponStoreVideos? weaponUI;
    public int coins;
    public float duration = 0.5f;
    public int rateCoins = 1000;
    public int likeCoins = 1000;
    public int numberView;

    /// <summary>The game's social-network page (configuration); empty when the build has none.</summary>
    public string fanPageUrl = "";

    Coroutine? counting;
    int shown;
    int labelled;
    bool labelsSet;

    /// <summary>True while the labels are still counting towards the balance.</summary>
    public bool IsCounting => counting is { Finished: false };

    protected override void Awake()
    {
        coins = PreferenceStore.GetInt(PrefKeys.AllCoins);
        shown = coins;
    }

    protected override void Update() => coins = PreferenceStore.GetInt(PrefKeys.AllCoins);

    /// <summary>After the frame's routines, so the labels show this frame's counting step.</summary>
    protected override void LateUpdate()
    {
        if (!IsCounting) shown = coins;
        if (labelsSet && labelled == shown) return;
        labelled = shown;
        labelsSet = true;
        var text = shown.ToString();
        if (textCoins != null) textCoins.Content = text;
        if (BattleCoins != null) BattleCoins.Content = text;
        if (LuckySpinCoins != null) LuckySpinCoins.Content = text;
    }

    protected override void OnDisable() => counting = null;

    /// <summary>Rewards (and, with a negative value, anything taken away).</summary>
    public void Add(int value) => Change(value);

    /// <summary>Spends coins; the caller has checked <see cref="coins"/> against the price first.</summary>
    public void Buy(int value) => Change(-(long)value);

    /// <summary>Spends coins on what was just saved to that file, once the file is on disk, so a purchase is never paid
    /// for and then lost; the caller has checked <see cref="coins"/> against the price first.</summary>
    public void BuyOnceWritten(string savedFile, int value)
    {
        SaveSystem.WaitUntilWritten(savedFile);
        Buy(value);
    }

    public void AddMoney() => Change(MoneyGift);

    /// <summary>Opens the game's page in the store, pays the rating reward and marks it claimed in the preferences.</summary>
    public void Rate()
    {
        Advertising.OpenStorePage();
        Change(rateCoins);
        PreferenceStore.SetString(PrefKeys.Rate, "true");
    }

    /// <summary>Opens the game's fan page in the browser, pays the fan-page reward and marks it claimed in the preferences.</summary>
    public void LikeFanpage()
    {
        if (fanPageUrl.Length > 0) Device.OpenUrl(fanPageUrl);
        else Debug.Log(NoFanPageLog);
        Change(likeCoins);
        PreferenceStore.SetString(PrefKeys.Like, "true");
    }

    /// <summary>Makes both one-time rewards payable again.</summary>
    public void ResetLikeAndRate()
    {
        PreferenceStore.DeleteKey(PrefKeys.Like);
        PreferenceStore.DeleteKey(PrefKeys.Rate);
    }

    /// <summary>The store's video for coins: a watched video pays, counts for today and for the weapon store.</summary>
    public void viewVideo()
    {
        if (!PreferenceStore.HasKey(PrefKeys.VideoStore)) PreferenceStore.SetInt(PrefKeys.VideoStore, 1);
        numberView = PreferenceStore.GetInt(PrefKeys.VideoStore);
        Advertising.ShowRewardedVideo(watched =>
        {
            if (!watched) return;
            numberView += 1;
            Change(StoreVideoReward);
            weaponUI?.CheckVideoRewardWeapon();
            PreferenceStore.SetInt(PrefKeys.VideoStore, numberView);
        });
    }

    /// <summary>
    /// Commits the new balance at once, then lets the labels count to it from what they show now (a change that
    /// begins while another is counting carries on from the value on screen, so the labels always end on the balance).
    /// The balance stays within the 32-bit range instead of wrapping round.
    /// </summary>
    void Change(long value)
    {
        var before = PreferenceStore.GetInt(PrefKeys.AllCoins);
        var from = IsCounting ? shown : before;
        var end = (int)Math.Clamp(before + value, int.MinValue, int.MaxValue);
        PreferenceStore.SetInt(PrefKeys.AllCoins, end);
        coins = end;
        StopCoroutine(counting);
        counting = StartCoroutine(Count(from, end));
        if (counting == null) shown = end;
    }

    IEnumerator Count(int start, int end)
    {
        var t = 0f;
        while (t < duration)
        {
            shown = (int)(start + (double)(end - start) * t / duration);
            yield return null;
            t += Time.DeltaTime;
        }
        shown = end;
    }
}
