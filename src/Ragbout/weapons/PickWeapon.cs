using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Weapons;

/// <summary>
/// The player's (P1's) pick-up: the starting weapon is the one chosen for P1, or weapon "01"; pick-ups count for the
/// player's quest. With the debug keys on, W fires the skill too.
/// </summary>
public sealed class PickWeapon : WeaponPickUp
{
    public const string FallbackId = "01";

    public Weapon? weaponClone;
    public IWeaponButtons? setJoy;
    public IWeaponButtons? setJoy2;
    public Quest? quest;

    Pull? pull;

    protected override string WeaponTag => Tags.Wplayer;
    protected override int WeaponLayer => Layers.PlayerAttack;

    protected override Weapon? StartingWeapon()
    {
        Weapon? chosen = null;
        if (weaponManager?.weaponItem is { } catalogue)
            foreach (var record in catalogue)
            {
                if (record.checkUseP1) chosen = record;
                if (record.id == FallbackId) weaponClone = record;
            }
        return chosen ?? weaponClone;
    }

    protected override void WireButtons()
    {
        Wire(setJoy?.skill, setJoy?.thowAndPick);
        Wire(setJoy2?.skill, setJoy2?.thowAndPick);
        Wire(PVP?.P1Skill, PVP?.P1Thow);
    }

    protected override string? OwnWeaponId() => weaponController.IsAlive() ? weaponController!.id : null;

    protected override void Prime(WeaponController held, Weapon record)
    {
        base.Prime(held, record);
        held.DamageSkill = record.skillDamage;
    }

    protected override void PickedUp()
    {
        if (quest != null) quest.number += 1;
        if (GetComponentInParent<ILocalForPVP>() is not { } duel) return;
        duel.DropMarker1?.SetActive(false);
        duel.DropMarker2?.SetActive(false);
    }

    protected override void Update()
    {
        if (ActionTable.DebugKeys && ActionTable.Current.Get(ActionTable.DebugSkill).WasPressed && FightHasFocus()) setSkill();
    }

    /// <summary>The fight's keys reach the fighter only while its controls are on screen with nothing over them.</summary>
    bool FightHasFocus()
    {
        pull ??= FindObjectOfType<Pull>();
        return pull == null || pull.FightHasFocus;
    }
}
