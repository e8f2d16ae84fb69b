using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Stores;

/// <summary>
/// The weapon store's detail panel: the shown weapon's name, picture and unlock line, its damage and skill bars, and
/// either the buy group (price with a coin or video icon) or, once the weapon is owned, the upgrade group. The list
/// buttons fill it (<see cref="ButtonStoreUI.SetValues"/>); every frame it draws the bars from the values it keeps.
/// </summary>
public sealed class InfoStoreUI : Behaviour
{
    public Text? nameItem;
    public Image? imageItem;
    public Text? levelUnlock;
    /// <summary>The bars' fill images.</summary>
    public Image? damage;
    public Image? skill;
    /// <summary>The skill bar with its caption, hidden for a weapon without a skill.</summary>
    public GameObject? skillRow;
    /// <summary>The mark shown while the shown weapon is the equipped one.</summary>
    public GameObject? CheckPlayer;
    public GameObject? buttonBuy;
    /// <summary>The buy button; its <see cref="dataID"/> names the weapon shown.</summary>
    public Button? buttonUP;
    public Text? buttonUPText;
    public GameObject? imgCoins;
    public GameObject? imgVideo;
    public GameObject? btnUpgrade;
    public Button? buttonUpgrade;
    public Text? buttonUpgradeText;
    /// <summary>The shown weapon is owned.</summary>
    public bool check;
    public WeaponStoreUI? storeUI;
    public float cloneValueDamage;
    public float cloneValueMaxDamage;
    public float cloneValueSkill;
    public float cloneValueMaxSkill;

    public dataID? Data => buttonUP?.GetComponent<dataID>();

    protected override void Update()
    {
        Fill(damage, cloneValueDamage, cloneValueMaxDamage);
        Fill(skill, cloneValueSkill, cloneValueMaxSkill);
        SetShown(skillRow, cloneValueMaxSkill != 0f);
        SetShown(btnUpgrade, check);
        SetShown(buttonBuy, !check);
    }

    static void Fill(Image? bar, float value, float max)
    {
        if (bar != null) bar.FillAmount = max > 0f ? Math.Clamp(value / max, 0f, 1f) : 0f;
    }

    internal static void SetShown(GameObject? target, bool shown) => target?.SetActive(shown);
}
