using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Powers;

/// <summary>One power's button in the power shop's list: its icon and name, and the mark of the power shown.</summary>
public sealed class ButtonPowUI : Behaviour
{
    public string idPow = "";
    public Text? namePowOnButton;
    public Image? image;
    public Image? border;
    public PowerUI? powerUI;
    public GameObject? SelectBorder;
    /// <summary>The units owned, on a small badge.</summary>
    public Text? amountBadge;

    int shown = -1;

    /// <summary>Writes the units owned on the badge when they changed.</summary>
    public void ShowAmount(int amount)
    {
        if (amountBadge == null || amount == shown) return;
        shown = amount;
        amountBadge.Content = amount.ToString();
    }

    protected override void Awake() => powerUI ??= GetComponentInParent<PowerUI>();

    /// <summary>What choosing the button does: shows its power in the detail view.</summary>
    public void setIdtoSkinUI()
    {
        if (powerUI == null) return;
        powerUI.idCheck = idPow;
        powerUI.CheckViewPow();
    }
}
