namespace Ragbout.Core;

/// <summary>The daily-quest store, saved when a match ends.</summary>
public interface IQuestControllerUI
{
    void SaveQuest();
}
