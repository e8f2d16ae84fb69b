using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Weapons;

/// <summary>A fighter's view of the weapon catalogue: every weapon record, in catalogue order.</summary>
public sealed class WeaponManager : Behaviour
{
    public WeaponPickUp? weapon;
    public Weapon[] weaponItem = [];
    public List<Weapon> testWeapon = new();
    /// <summary>The scene's weapon templates, which the fighter's weapons are spawned from.</summary>
    public TemplateSet? templates;

    /// <summary>Gives the served pick-up the weapon equipped in the store (the last record marked so).</summary>
    public void activeWeapon()
    {
        if (weapon == null) return;
        foreach (var record in weaponItem)
            if (record.checkUse) weapon.weapon = record;
    }

    /// <summary>Gives the served pick-up the record of the loose weapon its zone reported last.</summary>
    public void test()
    {
        if (weapon == null) return;
        foreach (var record in weaponItem)
            if (record.id == weapon.idItem) weapon.weapon = record;
    }

    /// <summary>Gives the served pick-up a random one of the owned and equipped weapons (collected into <see cref="testWeapon"/>).</summary>
    public void test1()
    {
        foreach (var record in weaponItem)
            if (record.checkBuy && record.checkUse) testWeapon.Add(record);
        if (weapon != null && testWeapon.Count > 0) weapon.weapon = testWeapon[Rng.Range(0, testWeapon.Count)];
    }
}
