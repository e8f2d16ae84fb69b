namespace Ragbout.Data.Bootstrap;

/// <summary>The holder of the costume records: writes "/Skin.dat", merges it back, and clears what is owned.</summary>
public interface ICostumeHolder
{
    void SaveSkin();
    void LoadSkin();
    /// <summary>Nothing owned or worn any more (health stays); saved and merged back.</summary>
    void Reset();
}

/// <summary>The holder of the weapon records: writes "/Weapon.dat", merges it back, and its resets.</summary>
public interface IWeaponHolder
{
    void SaveWeapon();
    void Loadweapon();
    /// <summary>Nothing owned or equipped any more (upgrades and the players' choices stay); saved and merged back.</summary>
    void Reset();
    /// <summary>The rewarded-video count toward video-unlocked weapons starts over.</summary>
    void ResetVideo();
    /// <summary>The count of cleared campaign maps that unlocks weapons starts over.</summary>
    void ResetLevel();
}

/// <summary>The holder of the power records: writes "/Power.dat" and merges it back.</summary>
public interface IPowerHolder
{
    void SaveData();
    void LoadData();
}

/// <summary>The holder of the quest records: writes "/Quest.dat", merges it back, and starts every quest over.</summary>
public interface IQuestHolder
{
    void SaveQuest();
    void LoadQuest();
    void ResetQuest();
}

/// <summary>The holder of the player's settings: reads "/Setting.dat".</summary>
public interface ISettingHolder
{
    void LoadSetting();
}
