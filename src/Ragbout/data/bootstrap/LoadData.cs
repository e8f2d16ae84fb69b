namespace Ragbout.Data.Bootstrap;

/// <summary>
/// Brings the saved state into the catalogue at start, and is the one way code outside a store writes back records it
/// changed (a prize, a gift, the import): save the holder's file, then merge it back, so the holder's view is brought
/// up to date by the same path as at start. It also offers the resets of owned items and quests. It holds the holders
/// of the catalogue arrays and does nothing of its own beyond calling them in a fixed order.
/// </summary>
public sealed class LoadData(ICostumeHolder skinUI, IWeaponHolder weaponStoreUI, ISettingHolder settingControllerUI,
    IQuestHolder questControllerUI, IPowerHolder powerUI)
{
    /// <summary>The holders over the catalogue's own arrays.</summary>
    public static LoadData Over(Catalogue catalogue) => new(new CostumeRecords(catalogue.Cotsumes), new WeaponRecords(catalogue.Weapons),
        new SettingRecords(catalogue.Setting), new QuestRecords(catalogue.Quests), new PowerRecords(catalogue.Powers));

    public ICostumeHolder SkinUI { get; set; } = skinUI;
    public IWeaponHolder WeaponStoreUI { get; set; } = weaponStoreUI;
    public ISettingHolder SettingControllerUI { get; set; } = settingControllerUI;
    public IQuestHolder QuestControllerUI { get; set; } = questControllerUI;
    public IPowerHolder PowerUI { get; set; } = powerUI;

    /// <summary>
    /// Start-up, before any screen shows: costumes, weapons, settings, quests, powers, each skipped when its file does
    /// not exist. Nothing is written.
    /// </summary>
    public void LoadAll()
    {
        SkinUI.LoadSkin();
        WeaponStoreUI.Loadweapon();
        SettingControllerUI.LoadSetting();
        QuestControllerUI.LoadQuest();
        PowerUI.LoadData();
    }

    public void SaveAndLoadSkins()
    {
        SkinUI.SaveSkin();
        SkinUI.LoadSkin();
    }

    public void SaveAndLoadWeapon()
    {
        WeaponStoreUI.SaveWeapon();
        WeaponStoreUI.Loadweapon();
    }

    public void SaveAndLoadPower()
    {
        PowerUI.SaveData();
        PowerUI.LoadData();
    }

    public void SaveAndLoadQuest()
    {
        QuestControllerUI.SaveQuest();
        QuestControllerUI.LoadQuest();
    }

    public void resetSkin() => SkinUI.Reset();

    public void resetWeapon() => WeaponStoreUI.Reset();

    public void resetQuest() => QuestControllerUI.ResetQuest();
}
