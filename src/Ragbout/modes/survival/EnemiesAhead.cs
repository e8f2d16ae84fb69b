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
/// enemies as may stand at once and as many bosses (a boss comes at each step-up and may still stand at the next),
/// all out of sight (<see cref="EnemyPool.MakeAhead"/>); each boss dressed once in every costume of the catalogue, so
/// that every costume's pieces are at hand on it; and a weapon for each normal enemy and, for each boss, one of every
/// record a boss may hold, each made, fitted once on the body part of the fighter that will hold it (its shapes made
/// there) and left on the pool's rack. A fighter that a spawn has already taken is left alone: its weapon waits on the
/// rack unfitted.
/// </summary>
internal sealed class EnemiesAhead(EnemyPool pool, int normals, int bosses, Weapon? normalWeapon)
{
    readonly List<EnemyReset> fighters = new();
    readonly List<Weapon> bossWeapons = new();
    readonly List<Rigidbody2D> ownBodies = new();
    Cotsume[] costumes = [];
    GameObject?[]? bossParts;
    EnemyReset? partsOf;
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
        if (s < normals + bosses)
        {
            var boss = s >= normals;
            fighters.Add(pool.MakeAhead(boss));
            if (s == normals) ListBossWear();
            return;
        }
        s -= normals + bosses;
        if (s < normals)
        {
            Make(normalWeapon, fighters[s]);
            return;
        }
        s -= normals;
        var wear = costumes.Length + bossWeapons.Count;
        if (wear > 0 && s < bosses * wear)
        {
            var boss = fighters[normals + s / wear];
            s %= wear;
            if (s < costumes.Length) Dress(boss, costumes[s], last: s == costumes.Length - 1);
            else Make(bossWeapons[s - costumes.Length], boss);
            return;
        }
        Done = true;
    }

    static bool OutOfSight(EnemyReset fighter) => !fighter.Manager.GameObject.ActiveSelf;

    /// <summary>The boss's costumes (the whole catalogue) and weapons (every record its weapon maker can end up with).</summary>
    void ListBossWear()
    {
        var root = fighters[normals].Manager.GameObject;
        costumes = root.GetComponent<CotsumeControllerEnemy>()?.ControllerSkins?.cotsume ?? [];
        var catalogue = root.GetComponent<CreateWeaponE>()?.weaponManager?.weaponItem ?? [];
        foreach (var w in UnbuiltWeapons.Playable(catalogue))
            if (!bossWeapons.Contains(w)) bossWeapons.Add(w);
    }

    /// <summary>The boss in one costume, out of sight; after the last one it is put back as it was made.</summary>
    void Dress(EnemyReset boss, Cotsume costume, bool last)
    {
        if (!OutOfSight(boss)) return;
        var outfit = boss.Manager.GetComponent<CotsumeControllerEnemy>();
        if (outfit == null) return;
        if (partsOf != boss)
        {
            bossParts ??= new GameObject?[Wardrobe.Slots.Length];
            for (var slot = 0; slot < bossParts.Length; slot++) bossParts[slot] = Wardrobe.Find(outfit.GameObject, slot);
            partsOf = boss;
        }
        Wardrobe.Dress(outfit.art, bossParts!, costume);
        if (last) boss.RestoreBody();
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
