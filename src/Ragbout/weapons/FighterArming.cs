using Ragbout.Content.Weapons;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Weapons;

/// <summary>
/// Arms the fighters of a stage: the human fighters get their pick-up (which gives them their chosen weapon when
/// they start), and an AI enemy standing in for the outfitter gets a weapon by catalogue id.
/// </summary>
public static class FighterArming
{
    /// <summary>The weapon id given on the command line for the stage's enemy (--enemy-weapon), or none.</summary>
    public static string? EnemyWeaponId { get; set; }

    /// <summary>
    /// Puts the player's (P1's) pick-up on the fighter's root, whose trigger is the pick-up zone, serving the given
    /// buttons and caption. Call it before the fighter's first frame; the weapon comes at the fighter's start.
    /// </summary>
    public static PickWeapon ArmPlayer(GameObject fighter, Weapon[] catalogue, IWeaponButtons? buttons, Text? caption, Quest? quest = null)
    {
        var pick = Add<PickWeapon>(fighter, catalogue, caption);
        pick.setJoy = buttons;
        pick.quest = quest;
        SetCaption(caption);
        return pick;
    }

    /// <summary>The same for P2 of the duel, on the duel screen's buttons.</summary>
    public static PickWeaponP2 ArmP2(GameObject fighter, Weapon[] catalogue, IDuelWeaponButtons? buttons, Text? caption)
    {
        var pick = Add<PickWeaponP2>(fighter, catalogue, caption);
        pick.PVP = buttons;
        SetCaption(caption);
        return pick;
    }

    /// <summary>
    /// Gives an AI enemy the weapon with that id, as the enemy outfitter does: labelled for the enemy side, its
    /// colliders triggers until it is in use, harmless once the enemy dies. None, with a log line, for an unknown id.
    /// </summary>
    public static WeaponController? ArmEnemy(GameObject fighter, Weapon[] catalogue, string id)
    {
        Weapon? record = null;
        foreach (var w in catalogue)
            if (w.id == id) record = w;
        if (record == null)
        {
            Debug.LogError($"No weapon with id \"{id}\" in the catalogue; the enemy stays unarmed");
            return null;
        }
        WeaponTemplates.Bind(catalogue);
        var weapon = HeldWeapon.Spawn(fighter.Scene, record, WeaponMounts.Of(fighter), Tags.Wenemy, Layers.EnemyAttack);
        if (weapon == null) return null;
        weapon.DamageWeapon = record.damage;
        weapon.DamageSkill = record.skillDamage;
        foreach (var c in weapon.GetComponentsInChildren<Collider2D>()) c.IsTrigger = true;
        var link = fighter.AddComponent<DisarmAtDeath>();
        link.enemy = fighter.GetComponent<EnemyManager>();
        link.weapon = weapon;
        return weapon;
    }

    static T Add<T>(GameObject fighter, Weapon[] catalogue, Text? caption) where T : WeaponPickUp, new()
    {
        WeaponTemplates.Bind(catalogue);
        var manager = fighter.AddComponent<WeaponManager>();
        manager.weaponItem = catalogue;
        var pick = fighter.AddComponent<T>();
        manager.weapon = pick;
        pick.weaponManager = manager;
        var mounts = WeaponMounts.Of(fighter);
        (pick.head, pick.hand, pick.handRight, pick.leg) = (mounts.head, mounts.hand, mounts.handRight, mounts.leg);
        pick.text = caption;
        return pick;
    }

    static void SetCaption(Text? caption)
    {
        if (caption != null) caption.Content = WeaponPickUp.ThrowCaption;
    }
}
