namespace Ragbout.UI;

/// <summary>
/// The names of the game's screens, as the log writes them ("screen: NAME") and as <c>--screen NAME</c> opens them.
/// A screen that is not built yet keeps its name: its home button shows a "coming soon" card until its builder
/// registers it with the <see cref="ScreenDirectory"/>.
/// </summary>
public static class ScreenNames
{
    public const string Home = "home";
    public const string Map = "map";
    public const string Battle = "battle";
    public const string Pause = "pause";
    public const string Survival = "survival";
    public const string Duel = "duel";
    public const string Store = "store";
    public const string Weapons = "weapons";
    public const string Costumes = "costumes";
    public const string Powers = "powers";
    public const string Quests = "quests";
    public const string Gift = "gift";
    public const string Spin = "spin";
    public const string Settings = "settings";
    public const string Controls = "controls";
    public const string Coins = "coins";
    public const string FreeCoins = "free-coins";

    /// <summary>Every name with what it opens, in the order <c>--help</c> lists them.</summary>
    public static readonly (string Name, string Shows)[] All =
    [
        (Home, "the home screen"),
        (Map, "the campaign map"),
        (Battle, "a campaign wave (the next playable node, or --wave's)"),
        (Pause, "the pause menu over a running wave"),
        (Survival, "survival"),
        (Duel, "the two-player duel"),
        (Store, "the store (on its weapons)"),
        (Weapons, "the weapon store"),
        (Costumes, "the costume store"),
        (Powers, "the power shop"),
        (Quests, "the daily quests"),
        (Gift, "the daily gift"),
        (Spin, "the lucky spin"),
        (Settings, "the settings"),
        (Controls, "the controls: both players' keys and pad buttons"),
        (Coins, "the coin shop"),
        (FreeCoins, "free coins for a video"),
    ];

    public static bool IsKnown(string name)
    {
        foreach (var (known, _) in All)
            if (known == name) return true;
        return false;
    }

    /// <summary>The names joined for a message: "home, map, …".</summary>
    public static string List() => string.Join(", ", Array.ConvertAll(All, s => s.Name));
}
