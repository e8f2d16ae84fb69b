using Ragbout.Core;
using Ragbout.Data;

namespace Ragbout.Weapons;

/// <summary>P2's pick-up in the two-player duel: the starting weapon is the one chosen for P2, or the catalogue's first.</summary>
public sealed class PickWeaponP2 : WeaponPickUp
{
    protected override string WeaponTag => Tags.Wenemy;
    protected override int WeaponLayer => Layers.EnemyAttack;

    protected override Weapon? StartingWeapon()
    {
        var catalogue = weaponManager?.weaponItem;
        if (catalogue == null || catalogue.Length == 0) return null;
        Weapon? chosen = null;
        foreach (var record in catalogue)
            if (record.checkUseP2) chosen = record;
        return chosen ?? catalogue[0];
    }

    protected override void WireButtons() => Wire(PVP?.P2Skill, PVP?.P2Thow);

    /// <summary>P2's zone reports the last weapon P2 held, even once it is gone.</summary>
    protected override string? OwnWeaponId() => weaponController?.id;
}
