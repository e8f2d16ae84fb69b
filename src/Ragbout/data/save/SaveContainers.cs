namespace Ragbout.Data;

/// <summary>The six container classes a save file can hold.</summary>
internal static class SaveContainers
{
    public static readonly IReadOnlyList<ISaveShape> All =
    [
        WeaponData.Shape, SkinData.Shape, PowerData.Shape, QuestData.Shape, StarData.Shape, SettingData.Shape,
    ];
}
