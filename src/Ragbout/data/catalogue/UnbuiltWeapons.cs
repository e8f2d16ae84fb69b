namespace Ragbout.Data;

/// <summary>
/// The one list of catalogue weapons whose skill family the game does not build yet. Their records stay in the
/// catalogue and in the saves, but nothing a player or a wave can reach offers them (the store, the pickers, drops,
/// the waves' weapon pools, the daily gift, the lucky spin): take <see cref="Playable"/> or ask <see cref="Contains"/>.
/// A fighter flagged with one of them fights with the fallback weapon "01". The catalogue check excuses only these
/// records for naming a template the game does not have. A weapon comes off the list once its template is built.
/// </summary>
public static class UnbuiltWeapons
{
    public static readonly IReadOnlySet<string> Ids = new HashSet<string>(StringComparer.Ordinal)
    {
        "07", "12", "19", "20", "21", "22", "23", "24", "25", "26", "27", "28", "29", "30", "31", "32", "33", "34", "35",
        "38", "39", "40", "43", "44",
    };

    public static bool Contains(string id) => Ids.Contains(id);

    /// <summary>The records a player or a wave may be offered: every one not on the list, in catalogue order.</summary>
    public static IEnumerable<Weapon> Playable(IEnumerable<Weapon> catalogue) => catalogue.Where(w => !Contains(w.id));
}
