namespace Ragbout.Data;

/// <summary>The game events that advance quests; a quest names the one it counts in <see cref="Quest.counts"/>.</summary>
public static class QuestEvent
{
    /// <summary>The one-player fighter casts a spell (heal, protect, freeze, or the revival shield).</summary>
    public const string Spell = "spell";

    /// <summary>A power slot of the battle controls is used.</summary>
    public const string PowerSlot = "powerSlot";

    /// <summary>The one-player fighter picks up a weapon.</summary>
    public const string PickUp = "pickUp";

    /// <summary>Player 1 picks up a weapon in a duel.</summary>
    public const string DuelPickUp = "duelPickUp";

    /// <summary>A head hit in a campaign wave.</summary>
    public const string CampaignHeadHit = "campaignHeadHit";

    /// <summary>An enemy dies in a campaign wave.</summary>
    public const string CampaignKill = "campaignKill";

    /// <summary>An enemy dies in survival.</summary>
    public const string SurvivalKill = "survivalKill";

    /// <summary>A boss dies in survival.</summary>
    public const string SurvivalBoss = "survivalBoss";

    /// <summary>A lucky-spin turn starts (counted up to 5).</summary>
    public const string SpinTurn = "spinTurn";

    /// <summary>A quest reward is claimed; only quest "08" counts it.</summary>
    public const string QuestClaimed = "questClaimed";

    public static readonly IReadOnlyList<string> All =
        [Spell, PowerSlot, PickUp, DuelPickUp, CampaignHeadHit, CampaignKill, SurvivalKill, SurvivalBoss, SpinTurn, QuestClaimed];

    /// <summary>The spin stops counting its quest at this number.</summary>
    public const int SpinTurnLimit = 5;
}
