using Ragbout.Core;
using Ragbout.Data;

namespace Ragbout.Economy.Quests;

/// <summary>The daily quests' records as the battle's counters save them: "/Quest.dat" written whole from every quest.</summary>
public sealed class QuestBook(Quest[] quests) : IQuestControllerUI
{
    public void SaveQuest() => SaveSystem.SaveQuest(quests);
}
