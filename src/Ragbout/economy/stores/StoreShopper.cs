using Ragbout.Data;
using Ragbout.Economy.Powers;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Stores;

/// <summary>
/// Automatic play's shopping between waves, done through the stores' own buttons as a player would: it opens the store,
/// buys the cheapest weapon or costume it does not own when it can afford one and equips it, buys a power when it has
/// none left of any, and closes the store. Every purchase is written to the report.
/// </summary>
public sealed class StoreShopper
{
    readonly WeaponStoreUI weapons;
    readonly SkinUI costumes;
    readonly PowerUI powers;
    readonly StoreUI tabs;
    readonly TextWriter report;

    public StoreShopper(WeaponStoreUI weapons, SkinUI costumes, PowerUI powers, StoreUI tabs, TextWriter report)
    {
        this.weapons = weapons;
        this.costumes = costumes;
        this.powers = powers;
        this.tabs = tabs;
        this.report = report;
    }

    /// <summary>Shops in the open store, going through its three tabs (which makes their lists the first time).</summary>
    public void Shop()
    {
        tabs.Weapon();
        tabs.Skins();
        tabs.Power();
        BuyLoadout();
        BuyPowerWhenOut();
        tabs.Weapon();
    }

    void BuyLoadout()
    {
        var money = Balance;
        var weapon = Cheapest(weapons.weapon, w => !w.checkBuy && weapons.Lists(w) && w.levelUnlock < WeaponUnlockLabel.NotForCoins
            && weapons.PlayerLevel >= w.levelUnlock && w.cost <= money && weapons.ButtonOf(w.id) != null, w => w.cost);
        var costume = Cheapest(costumes.cotsume, c => !c.checkBuy && c.levelUnlock < WeaponUnlockLabel.NotForCoins && c.cost <= money, c => c.cost);
        if (weapon != null && (costume == null || weapon.cost <= costume.cost)) BuyWeapon(weapon);
        else if (costume != null) BuyCostume(costume);
    }

    void BuyWeapon(Weapon w)
    {
        tabs.Weapon();
        Press(weapons.ButtonOf(w.id)?.GetComponent<Button>());
        Press(weapons.Info?.buttonUP);
        if (!w.checkBuy) return;
        Press(weapons.equip);
        report.WriteLine($"shop: bought weapon {w.id} {w.nameWeapon} for {w.cost} coins and equipped it");
    }

    void BuyCostume(Cotsume c)
    {
        tabs.Skins();
        foreach (var b in costumes.buttonSkinUI)
            if (b.idCotsume == c.id) Press(b.meButton);
        Press(costumes.Buy);
        if (!c.checkBuy) return;
        Press(costumes.Equip);
        report.WriteLine($"shop: bought costume {c.id} {c.nameCotsume} for {c.cost} coins and put it on");
    }

    void BuyPowerWhenOut()
    {
        foreach (var p in powers.power)
            if (p.amount > 0) return;
        if (Cheapest(powers.power, p => p.cost <= Balance, p => p.cost) is not { } power) return;
        tabs.Power();
        foreach (var b in powers.buttonPowUI)
            if (b.idPow == power.id) Press(b.GetComponent<Button>());
        var before = power.amount;
        Press(powers.Buy);
        if (power.amount > before) report.WriteLine($"shop: bought power {power.id} {power.namePower} for {power.cost} coins");
    }

    int Balance => weapons.coins?.coins ?? 0;

    static void Press(Button? button)
    {
        if (button != null && button.IsActiveAndEnabled) button.Click();
    }

    static T? Cheapest<T>(IEnumerable<T> records, Func<T, bool> wanted, Func<T, int> price) where T : class
    {
        T? best = null;
        foreach (var r in records)
            if (wanted(r) && (best == null || price(r) < price(best))) best = r;
        return best;
    }
}
