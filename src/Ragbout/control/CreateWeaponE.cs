using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Weapons;

namespace Ragbout.Control;

/// <summary>
/// Arms an AI enemy when it first becomes active: the catalogue weapon <see cref="idItem"/> (the catalogue's first
/// without one) on the body part of its slot, labelled for the enemy side with its colliders triggers until it is in
/// use, and with the match's damage overrides, which are put back every frame over whatever the weapon sets itself.
/// </summary>
public sealed class CreateWeaponE : Behaviour
{
    public string idItem = "";
    public Weapon? weapon;
    public WeaponManager? weaponManager;
    /// <summary>Contact damage of the created weapon; 0 keeps the record's.</summary>
    public int damageWeaponBase;
    /// <summary>Skill damage of the created weapon; 0 keeps the record's.</summary>
    public int damageWeaponSkill;
    public Transform? head;
    public Transform? hand;
    public Transform? handRight;
    public Transform? leg;
    public WeaponController? weaponController;
    public AI? ai;

    /// <summary>The match's kept weapons, when it reuses its fighters: a kept one of the record is taken before one is made.</summary>
    public WeaponRack? rack;

    /// <summary>Seconds the weapon has to be in use before the pieces made triggers here are solid again.</summary>
    public const float SolidAfter = 1f;

    readonly List<Collider2D> colliders = new();

    /// <summary>The solid colliders of the new weapon (its descendants' and its second-hand copy's too) made triggers here.</summary>
    readonly List<Collider2D> madeTriggers = new();
    float inUse;

    protected override void Start()
    {
        ai = GetComponent<AI>();
        weaponController = GetComponentInChildren<WeaponController>();
        createWeapon();
    }

    protected override void Update()
    {
        ApplyDamage();
        SolidOnceInUse();
    }

    /// <summary>
    /// One second after the weapon is first in use, every piece made a trigger here is solid again, as the player
    /// side's weapon pieces always are (the weapon itself makes only its own colliders solid again).
    /// </summary>
    void SolidOnceInUse()
    {
        if (madeTriggers.Count == 0 || !weaponController.IsAlive() || !weaponController!.checkUse) return;
        inUse += Time.DeltaTime;
        if (inUse < SolidAfter) return;
        foreach (var c in madeTriggers)
            if (c.IsAlive()) c.IsTrigger = false;
        madeTriggers.Clear();
    }

    public void createWeapon()
    {
        inUse = 0f;
        madeTriggers.Clear();
        weapon = Choose();
        if (weapon == null) return;
        var chosenById = idItem.Length > 0;
        var mounts = new WeaponMounts(head, hand, handRight, leg);
        var held = rack?.Take(weapon, mounts, Tags.Wenemy, Layers.EnemyAttack, secondPiece: chosenById) ?? MakeWeapon(weapon, mounts, chosenById);
        if (held == null)
        {
            weapon = null;
            return;
        }
        MakeTriggers(held.GameObject);
        if (held.rightHands != null) MakeTriggers(held.rightHands.GameObject);
        weaponController = GetComponentInChildren<WeaponController>();
        ApplyDamage();
        ai?.setWeaponController();
    }

    /// <summary>A new weapon of the record on the mounts (joining the rack, if there is one); none, with a log line, without its template.</summary>
    WeaponController? MakeWeapon(Weapon record, WeaponMounts mounts, bool secondPiece)
    {
        if (weaponManager?.templates is not { } templates)
        {
            Debug.LogError($"{GameObject.Name} stays unarmed: its stage gave it no weapon templates");
            return null;
        }
        var held = HeldWeapon.Spawn(Scene, templates, record, mounts, Tags.Wenemy, Layers.EnemyAttack, secondPiece);
        if (held == null) Debug.LogError($"{GameObject.Name} stays unarmed: weapon \"{record.id}\" has no template");
        else rack?.Add(held, record);
        return held;
    }

    /// <summary>The record with <see cref="idItem"/> (the last of several), or the catalogue's first; none, with a log line, when there is nothing to take.</summary>
    Weapon? Choose()
    {
        Weapon[] catalogue = weaponManager?.weaponItem ?? [];
        if (catalogue.Length == 0)
        {
            Debug.LogError($"{GameObject.Name} stays unarmed: the weapon catalogue is empty");
            return null;
        }
        if (idItem.Length == 0) return catalogue[0];
        Weapon? found = null;
        foreach (var w in catalogue)
            if (w.id == idItem) found = w;
        if (found == null) Debug.LogError($"{GameObject.Name} stays unarmed: no weapon with id \"{idItem}\" in the catalogue");
        else if (UnbuiltWeapons.Contains(found.id))
        {
            Debug.LogWarning(WeaponPickUp.UnbuiltWeaponLog(GameObject.Name, found));
            foreach (var w in catalogue)
                if (w.id == PickWeapon.FallbackId) found = w;
        }
        return found;
    }

    void ApplyDamage()
    {
        if (weapon == null || !weaponController.IsAlive()) return;
        weaponController!.DamageWeapon = damageWeaponBase != 0 ? damageWeaponBase : weapon.damage;
        weaponController.DamageSkill = damageWeaponSkill != 0 ? damageWeaponSkill : weapon.skillDamage;
    }

    /// <summary>The piece and everything on it become triggers; the weapon makes itself solid again once it is in use.</summary>
    void MakeTriggers(GameObject piece)
    {
        piece.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var c in colliders)
        {
            if (c.IsTrigger) continue;
            c.IsTrigger = true;
            madeTriggers.Add(c);
        }
        colliders.Clear();
    }
}
