using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Engine;

namespace Ragbout.Economy.Quests;

/// <summary>
/// The daily-quest screen: one row per quest with its text, reward, progress and claim button, and the holder of the
/// quest records' save file. Progress is written to "/Quest.dat" at the end of each match (the referee calls
/// <see cref="SaveQuest"/>), on every claim and whenever the count of claimable quests changed.
/// </summary>
public sealed class QuestControllerUI : Behaviour, IQuestControllerUI, IQuestHolder
{
    /// <summary>The quest that counts claimed quest rewards.</summary>
    public const string ClaimCounterId = "08";

    public Coins? coins;
    /// <summary>Parent of the rows.</summary>
    public Transform? local;
    /// <summary>The row template; its root carries a <see cref="QuestButtonUI"/>.</summary>
    public Template? rowTemplate;
    public int numberQuestClaim;
    public QuestButtonUI[] buttonUI = [];
    public Quest[] quest = [];

    bool opened;
    QuestRecords? records;

    /// <summary>Called after a row was made, so the screen can dress it (its icon).</summary>
    public Action<QuestButtonUI>? rowMade;

    protected override void OnEnable()
    {
        if (!opened)
        {
            opened = true;
            LoadQuest();
            CreateNewSlotSkin();
        }
        checkQuest();
    }

    /// <summary>One row per quest, in array order, under <see cref="local"/>.</summary>
    public void CreateNewSlotSkin()
    {
        if (rowTemplate == null) return;
        var rows = new List<QuestButtonUI>(quest.Length);
        foreach (var q in quest)
        {
            var row = Instantiate(rowTemplate, local ?? Transform).GetComponent<QuestButtonUI>();
            if (row == null) continue;
            row.QuestUI = this;
            row.Show(q);
            rowMade?.Invoke(row);
            rows.Add(row);
        }
        buttonUI = [.. rows];
    }

    /// <summary>When the count of claimable quests differs from quest "08"'s counter, the quests are saved and reloaded.</summary>
    public void checkQuest()
    {
        numberQuestClaim = 0;
        foreach (var q in quest)
            if (q.checkClaim) numberQuestClaim++;
        var counter = Find(ClaimCounterId);
        if (counter != null && counter.number != numberQuestClaim)
        {
            SaveQuest();
            LoadQuest();
        }
    }

    public void SaveQuest() => Records.SaveQuest();

    public void LoadQuest() => Records.LoadQuest();

    /// <summary>Every quest starts over (the daily gift does this); saved and reloaded.</summary>
    public void ResetQuest() => Records.ResetQuest();

    /// <summary>The quest records' save file, for the array this screen holds.</summary>
    QuestRecords Records => records is { } r && r.Holds(quest) ? r : records = new QuestRecords(quest);

    /// <summary>A claimed reward counts on every quest "08".</summary>
    internal void CountClaim()
    {
        foreach (var q in quest)
            if (q.id == ClaimCounterId) q.number++;
    }

    Quest? Find(string id)
    {
        foreach (var q in quest)
            if (q.id == id) return q;
        return null;
    }
}
