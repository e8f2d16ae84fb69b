using Ragbout.Engine.Platform;

namespace Ragbout.Data;

/// <summary>
/// The six save files in the data folder. Each save builds its container from the current records and writes the
/// file whole; each load returns the container or nothing (missing, unreadable, or of another class), and the caller
/// keeps its in-memory values when there is nothing. Writing never reports failure to the caller.
/// </summary>
public static class SaveSystem
{
    public const string WeaponFile = "/Weapon.dat";
    public const string SkinFile = "/Skin.dat";
    public const string PowerFile = "/Power.dat";
    public const string QuestFile = "/Quest.dat";
    public const string StarFile = "/Star.dat";
    public const string SettingFile = "/Setting.dat";

    public static readonly IReadOnlyList<string> FileNames = [WeaponFile, SkinFile, PowerFile, QuestFile, StarFile, SettingFile];

    /// <summary>The script library the save classes belong to, as the files name it.</summary>
    public const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>Whether each save waits until its bytes are on the disk before it replaces the old file.</summary>
    public static bool FlushToDisk { get; set; } = true;

    /// <summary>The data folder followed directly by the file name (which begins with a slash).</summary>
    public static string PathOf(string fileName) => DataFolder.Path + fileName;

    /// <summary>Whether the file, or its backup, is there to be loaded.</summary>
    public static bool Exists(string fileName) => SaveFiles.Exists(PathOf(fileName));

    public static void SaveWeapon(IReadOnlyList<Weapon> weapons) => Save(WeaponFile, WeaponData.Shape, new WeaponData(weapons));

    public static WeaponData? LoadWeapon() => Load(WeaponFile, WeaponData.Shape);

    public static void SaveSkin(IReadOnlyList<Cotsume> cotsumes) => Save(SkinFile, SkinData.Shape, new SkinData(cotsumes));

    public static SkinData? LoadSkin() => Load(SkinFile, SkinData.Shape);

    public static void SavePower(IReadOnlyList<Power> powers) => Save(PowerFile, PowerData.Shape, new PowerData(powers));

    public static PowerData? LoadPower() => Load(PowerFile, PowerData.Shape);

    public static void SaveQuest(IReadOnlyList<Quest> quests) => Save(QuestFile, QuestData.Shape, new QuestData(quests));

    public static QuestData? LoadQuest() => Load(QuestFile, QuestData.Shape);

    /// <summary>Saves the star count of every campaign map, in the star controller's order.</summary>
    public static void SaveStar(IReadOnlyList<int> stars) => Save(StarFile, StarData.Shape, new StarData(stars));

    public static StarData? loadStar() => Load(StarFile, StarData.Shape);

    public static void SaveSetting(bool sounds, bool vibration, bool leftC) =>
        Save(SettingFile, SettingData.Shape, new SettingData(sounds, vibration, leftC));

    public static SettingData? LoadSetting() => Load(SettingFile, SettingData.Shape);

    /// <summary>
    /// Waits until the saves of that file handed over so far are on the disk, for a change that must be on the disk
    /// before another is made (a purchase's item before its coins are taken).
    /// </summary>
    public static void WaitUntilWritten(string fileName) => DiskWriter.Shared.WaitFor(PathOf(fileName));

    /// <summary>
    /// Deletes every save file (with its temporary file and backup) and leaves the data folder in place. The
    /// preference store and the log live in the same folder and are not touched.
    /// </summary>
    public static void SeriouslyDeleteAllSaveFiles()
    {
        foreach (var name in FileNames) SaveFiles.Delete(PathOf(name));
        DataFolder.Ensure();
    }

    static void Save<T>(string fileName, SaveShape<T> shape, T value) where T : class, new() =>
        SaveFiles.Save(PathOf(fileName), shape, value, Library, FlushToDisk);

    static T? Load<T>(string fileName, SaveShape<T> shape) where T : class, new() => SaveFiles.Load(PathOf(fileName), shape);
}
