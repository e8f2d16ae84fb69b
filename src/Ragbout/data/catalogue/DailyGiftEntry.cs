namespace Ragbout.Data;

/// <summary>One gift as the daily-rewards file writes it: the weapon and costume given by their ids.</summary>
internal sealed class DailyGiftEntry
{
    public int reward;
    public string nameReward = "";
    /// <summary>Id of the weapon given, if any.</summary>
    public string? weapons;
    /// <summary>Id of the costume given, if any.</summary>
    public int? cotsume;
    public string Sprite = "";
}
