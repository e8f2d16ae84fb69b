/*
 * Copies a costume's health and flags for saving, and is matched to the costume again by id when
 * SaveMerge applies a loaded file.
 */
namespace Ragbout.Data;

#pragma warning disable CS8981 // the save files name this class in lower case
/// <summary>The saved state of one costume, one element of "/Skin.dat".</summary>
public sealed class skin
#pragma warning restore CS8981
{
    /// <summary>
    /// A number here, while weapons, powers and quests use string ids.
    /// </summary>
    public int id;
    /// <summary>
    /// Merging limits this to a range from 1 to the larger of the costume's maxHPCotsume and its
    /// current HP: with 100 and 120, the upper limit is 120.
    /// </summary>
    public int HP;
    public bool checkBuy;
    public bool checkUse;
    public bool checkUseP1;
    public bool checkUseP2;

    public skin()
    {
    }

    public skin(Cotsume source)
    {
        id = source.id;
        HP = source.HP;
        checkBuy = source.checkBuy;
        checkUse = source.checkUse;
        checkUseP1 = source.checkUseP1;
        checkUseP2 = source.checkUseP2;
    }

    internal static readonly SaveShape<skin> Shape = new("skin",
        SaveMembers.Whole("id", (skin r) => r.id, (r, v) => r.id = v),
        SaveMembers.Whole("HP", (skin r) => r.HP, (r, v) => r.HP = v),
        SaveMembers.Flag("checkBuy", (skin r) => r.checkBuy, (r, v) => r.checkBuy = v),
        SaveMembers.Flag("checkUse", (skin r) => r.checkUse, (r, v) => r.checkUse = v),
        SaveMembers.Flag("checkUseP1", (skin r) => r.checkUseP1, (r, v) => r.checkUseP1 = v),
        SaveMembers.Flag("checkUseP2", (skin r) => r.checkUseP2, (r, v) => r.checkUseP2 = v));
}
