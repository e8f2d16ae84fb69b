/*
 * Copies a Quest's state at construction, so later changes to the Quest do not reach an element
 * already built. On loading, SaveMerge matches it by id, case-sensitively.
 */
namespace Ragbout.Data;

#pragma warning disable CS8981 // the save files name this class in lower case
/// <summary>The saved progress of one quest, one element of "/Quest.dat".</summary>
public sealed class quest
#pragma warning restore CS8981
{
    /// <summary>
    /// Not null after loading either, as SaveText turns a null string into an empty one.
    /// </summary>
    public string id = "";
    public int number;
    public int nowDay;
    public bool CheckClaim;
    public bool CheckReceived;

    public quest()
    {
    }

    public quest(Quest source)
    {
        id = source.id;
        number = source.number;
        nowDay = source.nowDay;
        CheckClaim = source.checkClaim;
        CheckReceived = source.checkReceived;
    }

    /// <summary>
    /// Members are written in this order, and the flag names start with a capital here although
    /// Quest's own fields do not.
    /// </summary>
    internal static readonly SaveShape<quest> Shape = new("quest",
        SaveMembers.Text("id", (quest r) => r.id, (r, v) => r.id = v),
        SaveMembers.Whole("number", (quest r) => r.number, (r, v) => r.number = v),
        SaveMembers.Whole("nowDay", (quest r) => r.nowDay, (r, v) => r.nowDay = v),
        SaveMembers.Flag("CheckClaim", (quest r) => r.CheckClaim, (r, v) => r.CheckClaim = v),
        SaveMembers.Flag("CheckReceived", (quest r) => r.CheckReceived, (r, v) => r.CheckReceived = v));
}
