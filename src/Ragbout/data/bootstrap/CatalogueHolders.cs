using Ragbout.Core;
using Ragbout.Engine.Platform;

namespace Ragbout.Data.Bootstrap;

/// <summary>
/// The catalogue's own holders of its arrays: each writes its save file from the shared records and merges the file
/// back into them, skipping a file that does not exist yet. They stand in for the stores and screens that hold the
/// same arrays, so start-up, prizes and resets work the same with or without those screens built.
/// </summary>
public sealed class CostumeRecords(Cotsume[] cotsumes) : ICostumeHolder
{
    /// <summary>Whether these are the holder of <paramref name="array"/>.</summary>
    public bool Holds(Cotsume[] array) => ReferenceEquals(array, cotsumes);

    public void SaveSkin() => SaveSystem.SaveSkin(cotsumes);

    public void LoadSkin() => Merge();

    /// <summary>Merges "/Skin.dat" into the records when it exists; whether it did.</summary>
    public bool Merge()
    {
        if (!SaveSystem.Exists(SaveSystem.SkinFile) || SaveSystem.LoadSkin() is not { } saved) return false;
        SaveMerge.Apply(saved, cotsumes);
        return true;
    }

    public void Reset()
    {
        ClearOwned();
        SaveSkin();
        LoadSkin();
    }

    /// <summary>Nothing owned or worn any more (health stays); not saved yet.</summary>
    public void ClearOwned()
    {
        foreach (var c in cotsumes) c.checkBuy = c.checkUse = c.checkUseP1 = c.checkUseP2 = false;
    }
}

/// <inheritdoc cref="CostumeRecords"/>
public sealed class WeaponRecords(Weapon[] weapons) : IWeaponHolder
{
    /// <summary>Whether these are the holder of <paramref name="array"/>.</summary>
    public bool Holds(Weapon[] array) => ReferenceEquals(array, weapons);

    public void SaveWeapon() => SaveSystem.SaveWeapon(weapons);

    public void Loadweapon()
    {
        if (SaveSystem.Exists(SaveSystem.WeaponFile) && SaveSystem.LoadWeapon() is { } saved) SaveMerge.Apply(saved, weapons);
    }

    public void Reset()
    {
        foreach (var w in weapons) w.checkBuy = w.checkUse = false;
        SaveWeapon();
        Loadweapon();
    }

    public void ResetVideo() => PreferenceStore.DeleteKey(PrefKeys.CountVideo);

    public void ResetLevel() => PreferenceStore.DeleteKey(PrefKeys.Level);
}

/// <inheritdoc cref="CostumeRecords"/>
public sealed class PowerRecords(Power[] powers) : IPowerHolder
{
    /// <summary>Whether these are the holder of <paramref name="array"/>.</summary>
    public bool Holds(Power[] array) => ReferenceEquals(array, powers);

    public void SaveData() => SaveSystem.SavePower(powers);

    public void LoadData()
    {
        if (SaveSystem.Exists(SaveSystem.PowerFile) && SaveSystem.LoadPower() is { } saved) SaveMerge.Apply(saved, powers);
    }
}

/// <inheritdoc cref="CostumeRecords"/>
public sealed class QuestRecords(Quest[] quests) : IQuestHolder, IQuestControllerUI
{
    /// <summary>Whether these are the holder of <paramref name="array"/>.</summary>
    public bool Holds(Quest[] array) => ReferenceEquals(array, quests);

    public void SaveQuest() => SaveSystem.SaveQuest(quests);

    public void LoadQuest()
    {
        if (SaveSystem.Exists(SaveSystem.QuestFile) && SaveSystem.LoadQuest() is { } saved) SaveMerge.Apply(saved, quests);
    }

    public void ResetQuest()
    {
        foreach (var q in quests)
        {
            q.number = 0;
            q.checkClaim = q.checkReceived = false;
        }
        SaveQuest();
        LoadQuest();
    }
}

/// <summary>The settings record as "/Setting.dat" last left it: sound, vibration and the joystick side.</summary>
public sealed class SettingRecords(Setting setting) : ISettingHolder
{
    public void LoadSetting()
    {
        if (!SaveSystem.Exists(SaveSystem.SettingFile) || SaveSystem.LoadSetting() is not { } saved) return;
        setting.sounds = saved.sounds;
        setting.vibration = saved.Vibration;
        setting.leftController = saved.leftC;
    }
}
