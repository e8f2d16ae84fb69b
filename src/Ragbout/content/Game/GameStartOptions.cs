using System.Globalization;
using Ragbout.Content.Waves;
using Ragbout.UI;

namespace Ragbout.Content.Game;

/// <summary>The command line's say in how the game starts: "--screen NAME", "--wave T-N" and "--mode NAME", each checked as it is read.</summary>
public sealed class GameStartOptions
{
    public const string Campaign = "campaign", Survival = "survival", Duel = "duel";

    /// <summary>What automatic play plays.</summary>
    public static readonly string[] Modes = [Campaign, Survival, Duel];

    public string Mode { get; private set; } = Campaign;

    public string? Screen { get; private set; }
    public WaveNode? Wave { get; private set; }

    /// <summary>Takes a screen name; an unknown one gives the message listing the known names.</summary>
    public string? SetScreen(string name)
    {
        if (!ScreenNames.IsKnown(name)) return $"--screen: no screen named '{name}'; the screens are {ScreenNames.List()}";
        Screen = name;
        return null;
    }

    /// <summary>Takes a node as "T-N" (tier T, node N, both from 1); a malformed or unknown node gives the message.</summary>
    public string? SetWave(string text)
    {
        var parts = text.Split('-');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var tier)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return $"--wave needs a node as T-N (tier and node, such as 2-3), not '{text}'";
        if (WaveDesigns.Find(tier, number) == null)
        {
            var sizes = string.Join(", ", Array.ConvertAll(WaveDesigns.Tiers, t => t.Nodes.Length.ToString(CultureInfo.InvariantCulture)));
            return $"--wave: there is no node {text}; the {WaveDesigns.Tiers.Length} tiers have {sizes} nodes";
        }
        Wave = new WaveNode(tier, number);
        return null;
    }

    /// <summary>Takes the mode automatic play plays; an unknown one gives the message listing the modes.</summary>
    public string? SetMode(string name)
    {
        if (Array.IndexOf(Modes, name) < 0) return $"--mode needs one of {string.Join(", ", Modes)}, not '{name}'";
        Mode = name;
        return null;
    }

    public GameStart For(double? autoplaySeconds) => new(autoplaySeconds, Screen, Wave, Mode);
}
