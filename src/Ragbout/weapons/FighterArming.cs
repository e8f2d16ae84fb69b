using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Weapons;

/// <summary>
/// Arms the human fighters of a stage: each gets its pick-up, which gives it its chosen weapon when it starts. (AI
/// enemies are armed by their outfitter; the stage's enemy takes <see cref="EnemyWeaponId"/> when it is given.)
/// </summary>
public static class FighterArming
{
    /// <summary>The weapon id given on the command line for the stage's enemy (--enemy-weapon), or none.</summary>
    public static string? EnemyWeaponId
    {
        get => enemyWeaponId;
        set => enemyWeaponId = value;
    }

    /// <summary>One per thread, as the other start options, so that stages built side by side keep their own.</summary>
    [ThreadStatic] static string? enemyWeaponId;

    /// <summary>
    /// Puts the player's (P1's) pick-up on the fighter's root, whose trigger is the pick-up zone, serving the given
    /// buttons and caption; its weapons come from the scene's <paramref name="templates"/>. Call it before the
    /// fighter's first frame; the weapon comes at the fighter's start.
    /// </summary>
    public static PickWeapon ArmPlayer(GameObject fighter, Weapon[] catalogue, TemplateSet templates, IWeaponButtons? buttons, Text? caption,
        Quest? quest = null)
    {
        var pick = Add<PickWeapon>(fighter, catalogue, templates, caption);
        pick.setJoy = buttons;
        pick.quest = quest;
        SetCaption(caption);
        return pick;
    }

    /// <summary>The same for P2 of the duel, on the duel screen's buttons.</summary>
    public static PickWeaponP2 ArmP2(GameObject fighter, Weapon[] catalogue, TemplateSet templates, IDuelWeaponButtons? buttons, Text? caption)
    {
        var pick = Add<PickWeaponP2>(fighter, catalogue, templates, caption);
        pick.PVP = buttons;
        SetCaption(caption);
        return pick;
    }

    static T Add<T>(GameObject fighter, Weapon[] catalogue, TemplateSet templates, Text? caption) where T : WeaponPickUp, new()
    {
        var manager = fighter.AddComponent<WeaponManager>();
        manager.weaponItem = catalogue;
        manager.templates = templates;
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
