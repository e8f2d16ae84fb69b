/*
 * Feeds one weapon's ownership, name and choice flag to the base class's per-frame update; a press
 * equips it, or that player's default if it is locked, then redraws the panel.
 */
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>A loadout grid button for one weapon.</summary>
public sealed class NewControllerBtnWeapons : GridButton
{
    public Weapon? weapons;
    public Image? imageWeapons;
    public WeaponStoreUI? weaponUI;

    protected override bool Owned => weapons is { checkBuy: true };
    protected override string RecordName => weapons?.nameWeapon ?? "";
    protected override bool IsChoice => weapons != null && (checkP2 ? weapons.checkUseP2 : weapons.checkUseP1);

    public void UseWeapons()
    {
        if (weapons == null || weaponUI == null) return;
        var shown = weapons;
        if (Owned) weaponUI.ChooseFor(weapons, checkP2);
        else
        {
            if (checkP2) weaponUI.DefaultWeaponP2();
            else weaponUI.DefaultWeaponP1();
            // If the store finds no default record, the panel falls back to this locked weapon's
            // picture and name.
            shown = weaponUI.Find(WeaponStoreUI.DefaultPlayerWeapon) ?? weapons;
        }
        ShowInPanel(weaponUI.Picture(shown.SpriteStore), shown.nameWeapon, 1f);
    }
}
