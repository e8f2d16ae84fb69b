using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Stores;

/// <summary>One costume's button in the costume store's list: its picture and name, and the previewed and in-use marks.</summary>
public sealed class ButtonSkinUI : Behaviour
{
    public int idCotsume;
    public Text? nameSkin;
    public Image? imageSkin;
    public SkinUI? skinUI;
    public GameObject? SelectBorder;
    public GameObject? SelectBorderP2;
    public GameObject? ChoiceBorder;
    public Button? meButton;
    public Image? thisImage;
    /// <summary>The "locked" badge with the price, shown while the costume is not owned.</summary>
    public GameObject? LockBadge;

    protected override void Awake() => skinUI ??= GetComponentInParent<SkinUI>();

    /// <summary>What choosing the button does: previews its costume.</summary>
    public void setIdtoSkinUI()
    {
        if (skinUI == null) return;
        skinUI.idToCheck = idCotsume;
        skinUI.CheckViewCotsume();
    }
}
