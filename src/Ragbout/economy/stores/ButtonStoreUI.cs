using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Stores;

/// <summary>
/// One weapon's button in the store's list. It keeps a copy of the weapon's display data taken when the list was
/// made (updated by the store as the weapon is bought, upgraded or equipped), shows the equipped and selected marks,
/// and when chosen selects its weapon and fills the detail panel from its copy.
/// </summary>
public sealed class ButtonStoreUI : Behaviour
{
    public const string UpgradeCaption = "UPGRADE  ";
    public const string FullyUpgraded = "MAX";

    public string id = "";
    public string nameWeapon = "";
    public float damage;
    public float maxdamage;
    public float skillDamage;
    public float maxskillDamage;
    public string Sprite = "";
    public string SpriteStore = "";
    public int cost;
    public int levelUnlock;
    /// <summary>The rewarded videos watched so far (the store's count).</summary>
    public int videoUnlock;
    /// <summary>The videos this weapon needs.</summary>
    public int maxVideoUnlock;
    public bool checkBuy;
    public bool checkUse;

    public Image? mySeft;
    public Sprite? spriteCheckbuy;
    public Sprite? spriteDefault;
    public Text? text;
    public Image? image;
    public InfoStoreUI? info;
    public WeaponStoreUI? weaponStoreUI;
    public GameObject? BorderChoice;
    public GameObject? BorderSelect;
    /// <summary>The "locked" badge, shown while the weapon is not owned.</summary>
    public GameObject? LockBadge;
    /// <summary>The video badge, shown on a locked weapon that videos unlock.</summary>
    public GameObject? VideoBadge;
    /// <summary>The level badge, shown on a locked weapon that the campaign unlocks, and its label.</summary>
    public GameObject? LevelBadge;
    public Text? LevelText;

    int shownLevel = int.MinValue;

    /// <summary>Copies the weapon's display data into the button.</summary>
    public void CopyFrom(Weapon weapon, int videosWatched)
    {
        id = weapon.id;
        nameWeapon = weapon.nameWeapon;
        damage = weapon.damage;
        maxdamage = weapon.maxdamage;
        skillDamage = weapon.skillDamage;
        maxskillDamage = weapon.maxskillDamage;
        Sprite = weapon.Sprite;
        SpriteStore = weapon.SpriteStore;
        cost = weapon.cost;
        videoUnlock = videosWatched;
        maxVideoUnlock = weapon.videoUnlock;
        levelUnlock = weapon.levelUnlock;
        checkBuy = weapon.checkBuy;
        checkUse = weapon.checkUse;
        if (text != null) text.Content = nameWeapon;
        if (image != null)
        {
            image.Sprite = weaponStoreUI?.Picture(Sprite);
            image.PreserveAspect = true;
        }
    }

    protected override void Update()
    {
        InfoStoreUI.SetShown(BorderChoice, checkUse);
        if (mySeft != null) mySeft.Sprite = spriteDefault;
        InfoStoreUI.SetShown(LockBadge, !checkBuy);
        InfoStoreUI.SetShown(VideoBadge, !checkBuy && levelUnlock > WeaponUnlockLabel.NotForCoins && maxVideoUnlock > 1);
        InfoStoreUI.SetShown(LevelBadge, !checkBuy && levelUnlock is >= 1 and < WeaponUnlockLabel.NotForCoins);
        if (LevelText != null && shownLevel != levelUnlock)
        {
            shownLevel = levelUnlock;
            LevelText.Content = "LV " + levelUnlock;
        }
    }

    /// <summary>What choosing the button does: selects the weapon and shows it in the detail panel.</summary>
    public void Choose()
    {
        setIdtoSkinUI();
        SetValues();
    }

    public void setIdtoSkinUI()
    {
        if (weaponStoreUI == null) return;
        weaponStoreUI.idToCheck = id;
        weaponStoreUI.CheckViewWeapon();
    }

    /// <summary>Fills the detail panel from the button's copy of the weapon.</summary>
    public void SetValues()
    {
        var panel = info ?? weaponStoreUI?.Info;
        if (panel == null) return;
        panel.cloneValueDamage = damage;
        panel.cloneValueMaxDamage = maxdamage;
        panel.cloneValueSkill = skillDamage;
        panel.cloneValueMaxSkill = maxskillDamage;
        if (panel.Data is { } data) data.id = id;
        if (panel.nameItem != null) panel.nameItem.Content = nameWeapon;
        if (panel.imageItem != null)
        {
            panel.imageItem.Sprite = weaponStoreUI?.Picture(SpriteStore);
            panel.imageItem.PreserveAspect = true;
        }
        if (panel.levelUnlock != null) panel.levelUnlock.Content = WeaponUnlockLabel.For(id, levelUnlock);
        InfoStoreUI.SetShown(panel.CheckPlayer, checkUse);

        panel.check = checkBuy;
        weaponStoreUI?.ShowEquipButtons();
        if (panel.buttonUpgradeText != null)
            panel.buttonUpgradeText.Content = damage < maxdamage || skillDamage < maxskillDamage
                ? UpgradeCaption + (weaponStoreUI?.coinsUpgrade ?? 0)
                : FullyUpgraded;
        InfoStoreUI.SetShown(panel.buttonBuy, !checkBuy);
        InfoStoreUI.SetShown(panel.btnUpgrade, checkBuy);
        if (checkBuy) return;
        var (caption, coin, video) = WeaponUnlockLabel.Price(id, levelUnlock, cost, videoUnlock, maxVideoUnlock);
        if (panel.buttonUPText != null) panel.buttonUPText.Content = caption;
        InfoStoreUI.SetShown(panel.imgCoins, coin);
        InfoStoreUI.SetShown(panel.imgVideo, video);
    }
}
