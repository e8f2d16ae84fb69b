namespace Ragbout.Data;

/// <summary>The content of "/Quest.dat": one element per catalogue quest, in catalogue order.</summary>
public sealed class QuestData
{
    public List<quest> Q = new();

    public QuestData()
    {
    }

    public QuestData(IReadOnlyList<Quest> quests)
    {
        foreach (var item in quests) Q.Add(new quest(item));
    }

    internal static readonly SaveShape<QuestData> Shape = new("QuestData",
        SaveMembers.Records("Q", (QuestData d) => d.Q, (d, v) => d.Q = v, quest.Shape));
}
