using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Modes.Survival;

/// <summary>
/// What a survival run makes ahead while it opens, one piece a frame, so that its spawns build nothing: as many normal
/// enemies as may stand at once and a boss, all out of sight (<see cref="EnemyPool.MakeAhead"/>);
/// the boss dressed once in every costume of the catalogue, so that every costume's pieces are at hand; and a weapon
/// for each normal enemy and one of every record a boss may hold, each made, fitted once on the body part of the
/// fighter that will hold it (its shapes made there) and left on the pool's rack. A fighter that a spawn has already
/// taken is left alone: its weapon waits on the rack unfitted.
/// </summary>
internal sealed class EnemiesAhead(EnemyPool pool, int normals, Weapon? normalWeapon)
{
    readonly List<EnemyReset> fighters = new();
    readonly List<Weapon> bossWeapons = new();
    readonly List<Rigidbody2D> ownBodies = new();
    Cotsume[] costumes = [];
    GameObject?[]? bossParts;
    int step;

    /// <summary>A weapon made in the last step, its own bodies on their way out, to be fitted in this one.</summary>
    (WeaponController weapon, Weapon record, EnemyReset holder)? made;

    public bool Done { get; private set; }

    /// <summary>One piece more; call it once a frame until <see cref="Done"/>.</summary>
    public void Step()
    {
        if (made is { } m)
        {
            made = null;
            Fit(m.weapon, m.record, m.holder);
            return;
        }
        var s = step++;
        if (s < normals)
        {
            fighters.Add(pool.MakeAhead(boss: false));
            return;
        }
        s -= normals;
        if (s == 0)
        {
            fighters.Add(pool.MakeAhead(boss: true));
            ListBossWear();
            return;
        }
        s--;
        if (s < normals)
        {
            Make(normalWeapon, fighters[s]);
            return;
        }
        s -= normals;
        if (s < costumes.Length)
        {
            Dress(costumes[s], last: s == costumes.Length - 1);
            return;
        }
        s -= costumes.Length;
        if (s < bossWeapons.Count)
        {
            Make(bossWeapons[s], Boss);
            return;
        }
        Done = true;
    }

    EnemyReset Boss => fighters[normals];

    static bool OutOfSight(EnemyReset fighter) => !fighter.Manager.GameObject.ActiveSelf;

    /// <summary>The boss's costumes (the whole catalogue) and weapons (every record its weapon maker can end up with).</summary>
    void ListBossWear()
    {
        var root = Boss.Manager.GameObject;
        costumes = root.GetComponent<CotsumeControllerEnemy>()?.ControllerSkins?.cotsume ?? [];
        var catalogue = root.GetComponent<CreateWeaponE>()?.weaponManager?.weaponItem ?? [];
        foreach (var w in UnbuiltWeapons.Playable(catalogue))
            if (!bossWeapons.Contains(w)) bossWeapons.Add(w);
    }

    /// <summary>The boss in one costume, out of sight; after the last one it is put back as it was made.</summary>
    void Dress(Cotsume costume, bool last)
    {
        if (!OutOfSight(Boss)) return;
        var outfit = Boss.Manager.GetComponent<CotsumeControllerEnemy>();
        if (outfit == null) return;
        if (bossParts == null)
        {
            bossParts = new GameObject?[Wardrobe.Slots.Length];
            for (var slot = 0; slot < bossParts.Length; slot++) bossParts[slot] = Wardrobe.Find(outfit.GameObject, slot);
        }
        Wardrobe.Dress(outfit.art, bossParts, costume);
        if (last) Boss.RestoreBody();
    }

    /// <summary>A weapon of the record for that fighter, unmounted; its own bodies go (a held weapon has none), and it is fitted next step.</summary>
    void Make(Weapon? record, EnemyReset holder)
    {
        var templates = holder.Manager.GetComponent<CreateWeaponE>()?.weaponManager?.templates;
        if (record == null || templates == null) return;
        var weapon = HeldWeapon.Spawn(holder.Manager.Scene, templates, record, default, Tags.Wenemy, Layers.EnemyAttack, secondPiece: true);
        if (weapon == null) return;
        weapon.GameObject.SetActive(false);
        weapon.rightHands?.GameObject.SetActive(false);
        ownBodies.Clear();
        weapon.GameObject.GetComponentsInChildren(ownBodies, includeInactive: true);
        weapon.rightHands?.GameObject.GetComponentsInChildren(ownBodies, includeInactive: true);
        foreach (var b in ownBodies) b.Scene.Destroy(b);
        ownBodies.Clear();
        made = (weapon, record, holder);
    }

    /// <summary>The weapon mounted once on its fighter, out of sight, its shapes made on the fighter's body parts, then onto the rack.</summary>
    void Fit(WeaponController weapon, Weapon record, EnemyReset holder)
    {
        var arming = holder.Manager.GetComponent<CreateWeaponE>();
        if (arming != null && OutOfSight(holder))
        {
            HeldWeapon.Mount(weapon, record, new WeaponMounts(arming.head, arming.hand, arming.handRight, arming.leg), Tags.Wenemy, Layers.EnemyAttack);
            var physics = weapon.Scene.Physics;
            physics.BuildAhead(weapon.GameObject);
            if (weapon.rightHands.IsAlive()) physics.BuildAhead(weapon.rightHands!.GameObject);
        }
        pool.Rack.AddAhead(weapon, record);
    }
}
