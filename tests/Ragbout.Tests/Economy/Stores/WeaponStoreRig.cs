/*
 * Builds an opened weapon store for the tests on top of a StoreRig, which supplies the scene,
 * wallet, preferences and data folder. The constructor wires the list, detail panel and buy button
 * while the store is inactive, then activates it and steps a frame. Tests choose a weapon with
 * Choose, act through Store, and read the outcome from Weapons, Panel and Rig. The rig must be
 * disposed, because StoreRig redirects process-wide state and puts it back only then.
 */
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.Economy.Stores;

/// <summary>A weapon store over a small catalogue, its detail panel with the buy button's weapon note, opened.</summary>
internal sealed class WeaponStoreRig : IDisposable
{
    public readonly StoreRig Rig;
    public readonly WeaponStoreUI Store;
    public readonly InfoStoreUI Panel;
    /// <summary>
    /// The same array is handed to the store, so changes made on either side are visible to the
    /// other.
    /// </summary>
    public readonly Weapon[] Weapons;

    public WeaponStoreRig(int balance, params Weapon[] weapons)
    {
        Rig = new StoreRig(balance);
        // Passing no weapons selects the full catalogue; otherwise the store holds just the given
        // ones.
        Weapons = weapons.Length > 0 ? weapons : Catalogue();
        var store = Rig.Object("store", active: false);
        Store = store.AddComponent<WeaponStoreUI>();
        Store.weapon = Weapons;
        Store.coins = Rig.Wallet;
        Store.level = new level();
        Store.buttonTemplate = StoreRig.ButtonTemplate<ButtonStoreUI>();
        Store.StoreWeapon = Rig.Scene.CreateObject("list", store.Transform).Transform;
        var panel = Rig.Scene.CreateObject("panel", store.Transform);
        Panel = panel.AddComponent<InfoStoreUI>();
        var buy = Rig.Scene.CreateObject("buy", panel.Transform);
        buy.AddComponent<RectTransform>();
        Panel.buttonUP = buy.AddComponent<Button>();
        buy.AddComponent<dataID>();
        Panel.buttonUPText = Rig.Scene.CreateObject("caption", buy.Transform).AddComponent<Text>();
        Panel.levelUnlock = Rig.Scene.CreateObject("unlock", panel.Transform).AddComponent<Text>();
        // Activation comes last, so the store opens with its fields and child objects ready.
        store.SetActive(true);
        Rig.Step();
    }

    /// <summary>Weapons of every kind: the fallback, a starter, coins, level-gated, video-unlocked, a gift, the first shown.</summary>
    public static Weapon[] Catalogue() =>
    [
        new() { id = "01", nameWeapon = "Bat", damage = 8, maxdamage = 20, checkBuy = true, checkUse = true },
        new() { id = "02", nameWeapon = "Pistol", damage = 10, maxdamage = 12, skillDamage = 25, maxskillDamage = 40, cost = 250 },
        new() { id = "03", nameWeapon = "Kopis", damage = 9, maxdamage = 20, levelUnlock = 70 },
        new() { id = "05", nameWeapon = "Blaster", damage = 9, maxdamage = 20, cost = 1200, levelUnlock = 3 },
        new() { id = "13", nameWeapon = "Cleaver", damage = 9, maxdamage = 20, levelUnlock = 60, checkVideoUnlock = true, videoUnlock = 2 },
        new() { id = "17", nameWeapon = "Trumpet", damage = 9, maxdamage = 20, levelUnlock = 60, checkVideoUnlock = true, videoUnlock = 1 },
        new() { id = "44", nameWeapon = "Scythe", damage = 14, maxdamage = 30, skillDamage = 8, maxskillDamage = 20, cost = 600 },
    ];

    /// <summary>
    /// An unknown id gives null despite the return type, and the test then fails where it first
    /// uses the weapon.
    /// </summary>
    public Weapon this[string id] => Array.Find(Weapons, w => w.id == id)!;

    /// <summary>Chooses the weapon's list button, as a click on it does.</summary>
    public void Choose(string id)
    {
        // Works only for a weapon that has a list button; one left out by the store's filter has
        // none to choose.
        Store.ButtonOf(id)!.Choose();
        Rig.Step();
    }

    /// <summary>
    /// Serializes the weapons as they are now, so any change made after the last save makes the
    /// comparison fail.
    /// </summary>
    public void AssertSaved() => Rig.AssertSaved(SaveSystem.WeaponFile, new WeaponData(Weapons));

    public void Dispose() => Rig.Dispose();
}
