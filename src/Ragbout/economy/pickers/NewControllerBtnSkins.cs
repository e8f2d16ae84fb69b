/*
 * Supplies the costume's ownership, name and choice flag that the base class's per-frame update
 * draws, and on a press equips the costume, or the default one if it is locked, before redrawing
 * the panel.
 */
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>A loadout grid button for one costume.</summary>
public sealed class NewControllerBtnSkins : GridButton
{
    public const float PanelScale = 1.2f;

    public Cotsume? skins;
    public Image? imageSkins;
    public SkinUI? skinsUI;

    protected override bool Owned => skins is { checkBuy: true };
    protected override string RecordName => skins?.nameCotsume ?? "";
    /// <summary>
    /// checkP2 alone picks the flag; checkP1 is not read here.
    /// </summary>
    protected override bool IsChoice => skins != null && (checkP2 ? skins.checkUseP2 : skins.checkUseP1);

    /// <summary>The large picture's scale for a costume (tall hats are shown smaller).</summary>
    public static float ScaleFor(int id) => SkinUI.SmallPicture(id) ? 1f : PanelScale;

    public void UseCotsume()
    {
        if (skins == null || skinsUI == null) return;
        var shown = skins;
        if (Owned) skinsUI.ChooseFor(skins, checkP2);
        else
        {
            if (checkP2) skinsUI.SelectDefaultWeapon2();
            else skinsUI.SelectDefaultWeapon();
            shown = skinsUI.Find(SkinUI.DefaultCostume) ?? skins;
            skinsUI.AutoEquipSkin();
        }
        // Owned tests this button's costume, not the one shown: a locked press draws the default
        // at 1.2 whatever its id.
        ShowInPanel(skinsUI.pictures?.Part(shown, "Head"), shown.nameCotsume, Owned ? ScaleFor(shown.id) : PanelScale);
    }
}
