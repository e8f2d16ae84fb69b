using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes;

namespace Ragbout.Economy.Stores;

/// <summary>
/// The weapon store: the list of every weapon the game offers, the detail panel, and every operation on the shared
/// weapon records: buying for coins, unlocking by videos and by campaign progress, upgrading, equipping, the
/// players' defaults and the resets. Every change is saved to "/Weapon.dat" at once.
/// <para>
/// A purchase or upgrade first changes the record and saves its file, and only then takes the coins, each step a
/// whole-file replacement: a crash between the two leaves the item saved and the coins untaken, so the player never
/// pays for something the save does not hold. A weapon already owned is never sold again, so a second press in the
/// same frame (before the panel has turned to its upgrade face) takes nothing.
/// </para>
/// </summary>
public sealed class WeaponStoreUI : Behaviour, IWeaponStoreVideos, IWeaponUnlocks, IWeaponHolder
{
    public const string FirstShown = "44";
    public const string FallbackWeapon = "01";
    public const string DefaultPlayerWeapon = "03";

    public Transform? StoreWeapon;
    /// <summary>The list button template; its root carries a <see cref="ButtonStoreUI"/>.</summary>
    public Template? buttonTemplate;
    public InfoStoreUI? Info;
    public Coins? coins;
    public ButtonStoreUI[] ButtonStoreUI = [];
    public dataID? dataButtonBuy;
    public string idToCheck = FirstShown;
    public Button? equip;
    public Button? unequip;
    public bool Isequip;
    public bool IsUnEquip;
    public level? level;
    public Weapon[] weapon = [];
    public int coinsUpgrade = 150;
    public int SumVideo;

    /// <summary>Which weapons the list offers (those the game has built); all of them unless set.</summary>
    public Predicate<Weapon>? listed;

    /// <summary>A weapon picture by its catalogue name.</summary>
    public Func<string, Sprite?>? pictures;

    bool opened;
    WeaponRecords? records;

    /// <summary>The store's list was made (it is made the first time the store is shown).</summary>
    public bool IsOpen => opened;

    public Sprite? Picture(string name) => pictures?.Invoke(name);

    /// <summary>
    /// The player's level that a coin purchase is compared with: the number of campaign maps cleared ("level"), or the
    /// level record's value before any map was cleared.
    /// </summary>
    public int PlayerLevel => PreferenceStore.HasKey(PrefKeys.Level) ? PreferenceStore.GetInt(PrefKeys.Level) : level?.levelplayer ?? 0;

    public bool Lists(Weapon w) => listed?.Invoke(w) ?? true;

    protected override void OnEnable()
    {
        if (opened) return;
        opened = true;
        Open();
    }

    void Open()
    {
        if (PreferenceStore.HasKey(PrefKeys.CountVideo)) SumVideo = PreferenceStore.GetInt(PrefKeys.CountVideo);
        else
        {
            PreferenceStore.SetInt(PrefKeys.CountVideo, 0);
            SumVideo = 0;
        }
        Info ??= GameObject.GetComponentInChildren<InfoStoreUI>(includeInactive: true);
        if (Info != null) Info.storeUI = this;
        dataButtonBuy ??= Info?.Data;
        Loadweapon();
        var buttons = new List<ButtonStoreUI>();
        if (buttonTemplate != null && StoreWeapon != null)
            foreach (var w in weapon)
            {
                if (!Lists(w)) continue;
                var made = Scene.Spawn(buttonTemplate, default, System.Numerics.Quaternion.Identity, StoreWeapon, positionIsLocal: true);
                var button = made.GetComponent<ButtonStoreUI>()!;
                button.weaponStoreUI = this;
                button.info = Info;
                button.CopyFrom(w, SumVideo);
                buttons.Add(button);
            }
        ButtonStoreUI = buttons.ToArray();
        idToCheck = ButtonOf(FirstShown) != null ? FirstShown : buttons.Count > 0 ? buttons[0].id : FirstShown;
        CheckViewWeapon();
        ButtonOf(idToCheck)?.SetValues();
    }

    protected override void Update()
    {
        SumVideo = PreferenceStore.GetInt(PrefKeys.CountVideo);
        ShowEquipButtons();
    }

    /// <summary>Equip for an owned weapon not equipped, unequip for the equipped one.</summary>
    public void ShowEquipButtons()
    {
        var shown = Chosen();
        InfoStoreUI.SetShown(equip?.GameObject, shown is { checkBuy: true, checkUse: false });
        InfoStoreUI.SetShown(unequip?.GameObject, shown is { checkBuy: true, checkUse: true });
    }

    /// <summary>The list button of that weapon, none when the list does not show it.</summary>
    public ButtonStoreUI? ButtonOf(string id)
    {
        foreach (var b in ButtonStoreUI)
            if (b.id == id) return b;
        return null;
    }

    /// <summary>The weapon record of that id (the last match), none when no weapon has it.</summary>
    public Weapon? Find(string id) => RecordLookup.LastWithId(weapon, static w => w.id, id);

    /// <summary>The weapon the detail panel shows, which buy, equip, unequip and upgrade act on.</summary>
    Weapon? Chosen() => dataButtonBuy == null ? null : Find(dataButtonBuy.id);

    /// <summary>Marks the selected weapon's button, and takes the owned flag onto it.</summary>
    public void CheckViewWeapon()
    {
        if (Find(idToCheck) is not { } selected) return;
        foreach (var b in ButtonStoreUI)
        {
            var isSelected = b.id == idToCheck;
            InfoStoreUI.SetShown(b.BorderSelect, isSelected);
            if (!isSelected) continue;
            if (selected.checkBuy) b.checkBuy = true;
            if (dataButtonBuy != null && Find(dataButtonBuy.id) is { } shown) b.SpriteStore = shown.SpriteStore;
        }
    }

    /// <summary>Buys the shown weapon for coins, or asks for its video when videos unlock it.</summary>
    public void buy()
    {
        if (dataButtonBuy == null || Chosen() is not { } w || w.checkBuy) return;
        if (PlayerLevel >= w.levelUnlock)
        {
            if (coins == null || coins.coins < w.cost) Debug.Log(Coins.NotEnoughMoneyLog);
            else
            {
                w.checkBuy = true;
                if (ButtonOf(w.id) is { } button)
                {
                    button.checkBuy = true;
                    button.SetValues();
                }
                SaveWeapon();
                coins.BuyOnceWritten(SaveSystem.WeaponFile, w.cost);
            }
        }
        if (w.levelUnlock > WeaponUnlockLabel.NotForCoins && w.checkVideoUnlock)
            Advertising.ShowRewardedVideo(watched =>
            {
                if (watched) CheckVideoRewardWeapon();
            });
    }

    /// <summary>One more rewarded video watched: weapons whose video count is reached become owned.</summary>
    public void CheckVideoRewardWeapon()
    {
        SumVideo = PreferenceStore.GetInt(PrefKeys.CountVideo) + 1;
        PreferenceStore.SetInt(PrefKeys.CountVideo, SumVideo);
        foreach (var b in ButtonStoreUI) b.videoUnlock = SumVideo;
        foreach (var w in weapon)
            if (w.levelUnlock > WeaponUnlockLabel.NotForCoins && w.videoUnlock > 1 && SumVideo >= w.videoUnlock) Own(w);
        ButtonOf(idToCheck)?.SetValues();
        SaveWeapon();
    }

    /// <summary>The campaign cleared another map: weapons given by that many cleared maps become owned.</summary>
    public void CheckWeaponByLevel()
    {
        if (!PreferenceStore.HasKey(PrefKeys.Level)) return;
        var cleared = PreferenceStore.GetInt(PrefKeys.Level);
        foreach (var w in weapon)
        {
            if (w.levelUnlock is < 1 or >= WeaponUnlockLabel.NotForCoins || w.levelUnlock > cleared) continue;
            Own(w);
            Debug.Log("Name weapon :" + w.nameWeapon);
        }
        ButtonOf(idToCheck)?.SetValues();
        SaveWeapon();
    }

    void Own(Weapon w)
    {
        w.checkBuy = true;
        if (ButtonOf(w.id) is { } b) b.checkBuy = true;
    }

    public void EquipWeapon()
    {
        if (Chosen() is not { } chosen) return;
        foreach (var w in weapon) w.checkUse = false;
        chosen.checkUse = true;
        foreach (var b in ButtonStoreUI) b.checkUse = b.id == chosen.id;
        ButtonOf(chosen.id)?.SetValues();
        Isequip = true;
        SaveWeapon();
    }

    /// <summary>Takes the shown weapon off; the fallback weapon becomes the equipped one.</summary>
    public void UnEquipWeapon()
    {
        if (Chosen() is not { } chosen) return;
        chosen.checkUse = false;
        if (Find(FallbackWeapon) is { } fallback) fallback.checkUse = true;
        if (ButtonOf(chosen.id) is { } b)
        {
            b.checkUse = false;
            b.SetValues();
        }
        if (ButtonOf(FallbackWeapon) is { } f) f.checkUse = true;
        InfoStoreUI.SetShown(equip?.GameObject, true);
        InfoStoreUI.SetShown(unequip?.GameObject, false);
        IsUnEquip = true;
        SaveWeapon();
    }

    /// <summary>Whether the weapon can take another upgrade (damage or skill still below its ceiling).</summary>
    public static bool Upgradable(Weapon w) => w.damage < w.maxdamage || w.skillDamage < w.maxskillDamage;

    /// <summary>Upgrades the shown (owned) weapon: 3 more damage and a tenth more skill damage, up to the skill's ceiling.</summary>
    public void UpgradeWeapon()
    {
        if (Chosen() is not { checkBuy: true } w) return;
        if (coins == null || coins.coins < coinsUpgrade)
        {
            Debug.Log(Coins.NotEnoughMoneyLog);
            return;
        }
        if (!Upgradable(w)) return;
        w.damage += SaveLimits.UpgradeDamageStep;
        Debug.Log("10% weapon :" + SaveLimits.UpgradeDamageStep);
        var skillStep = (int)(w.skillDamage * SaveLimits.UpgradeSkillPercent / 100f);
        w.skillDamage += skillStep;
        if (w.skillDamage >= w.maxskillDamage) w.skillDamage = w.maxskillDamage;
        Debug.Log("10% weapon :" + skillStep);
        if (ButtonOf(w.id) is { } b)
        {
            b.damage = w.damage;
            b.skillDamage = w.skillDamage;
            b.SetValues();
        }
        SaveWeapon();
        coins.BuyOnceWritten(SaveSystem.WeaponFile, coinsUpgrade);
    }

    /// <summary>The weapon becomes player 1's (player 2's with <paramref name="p2"/>) alone; saved.</summary>
    public void ChooseFor(Weapon chosen, bool p2)
    {
        foreach (var w in weapon)
            if (p2) w.checkUseP2 = false;
            else w.checkUseP1 = false;
        if (p2) chosen.checkUseP2 = true;
        else chosen.checkUseP1 = true;
        SaveWeapon();
    }

    /// <summary>The shown weapon becomes player 1's too (the equip button's second step).</summary>
    public void ChooseShownForPlayer1()
    {
        if (Chosen() is { checkBuy: true } w) ChooseFor(w, p2: false);
    }

    /// <summary>Player 1 goes back to the fallback weapon (the unequip button's second step).</summary>
    public void FallBackForPlayer1()
    {
        if (Find(FallbackWeapon) is { } w && Chosen() is { checkUseP1: true }) ChooseFor(w, p2: false);
    }

    public void DefaultWeaponP1() => Default(w => w.checkUseP1 = w.id == DefaultPlayerWeapon);

    public void DefaultWeaponP2() => Default(w => w.checkUseP2 = w.id == DefaultPlayerWeapon);

    public void ResetAllWeaponP1() => Default(w => w.checkUseP1 = false);

    public void ResetAllWeaponP2() => Default(w => w.checkUseP2 = false);

    void Default(Action<Weapon> set)
    {
        foreach (var w in weapon) set(w);
        SaveWeapon();
    }

    public void SaveWeapon() => Records.SaveWeapon();

    /// <summary>Merges "/Weapon.dat" into the records when it exists.</summary>
    public void Loadweapon() => Records.Loadweapon();

    /// <summary>Nothing is owned or equipped any more (upgrades and the players' choices stay); saved and merged back.</summary>
    public void Reset()
    {
        Records.Reset();
        foreach (var b in ButtonStoreUI) b.checkBuy = b.checkUse = false;
        ButtonOf(idToCheck)?.SetValues();
    }

    public void ResetVideo() => Records.ResetVideo();

    public void ResetLevel() => Records.ResetLevel();

    /// <summary>The weapon records' save file, for the array this store holds.</summary>
    WeaponRecords Records => records is { } r && r.Holds(weapon) ? r : records = new WeaponRecords(weapon);
}
