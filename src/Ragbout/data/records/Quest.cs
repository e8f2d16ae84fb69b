namespace Ragbout.Data;

/// <summary>A daily quest: a counter with a target and a coin reward. One shared instance per quest.</summary>
public sealed class Quest
{
    public string id = "";
    /// <summary>Progress. Saved.</summary>
    public int number;
    public int numberMax;
    /// <summary>Reward in coins.</summary>
    public int present;
    /// <summary>Day stamp: written to the save file, never restored.</summary>
    public int nowDay;
    public string iconQuest = "";
    /// <summary>Complete and claimable. Saved.</summary>
    public bool checkClaim;
    /// <summary>Reward taken. Saved.</summary>
    public bool checkReceived;
    public string Description = "";
    /// <summary>The game event that advances the quest (one of <see cref="QuestEvent"/>).</summary>
    public string counts = "";
}
