namespace Ragbout.Content.Game;

/// <summary>
/// Where the game opens and which mode automatic play plays: the command line's --screen and --mode. The home screen
/// and the campaign are the defaults.
/// </summary>
public sealed class GameOpening
{
    public const string Campaign = "campaign", Survival = "survival", Duel = "duel";

    public static readonly string[] Modes = [Campaign, Survival, Duel];

    /// <summary>The screens this opening knows besides the home screen.</summary>
    public static readonly string[] Screens = [Survival, Duel];

    public string Mode { get; set; } = Campaign;
    public string? Screen { get; set; }

    /// <summary>Why the opening cannot be used (an unknown mode or screen), or none.</summary>
    public string? Refusal()
    {
        if (Array.IndexOf(Modes, Mode) < 0) return $"--mode must be one of {string.Join(", ", Modes)}, not '{Mode}'";
        if (Screen != null && Array.IndexOf(Screens, Screen) < 0) return $"--screen must be one of {string.Join(", ", Screens)}, not '{Screen}'";
        return null;
    }
}
