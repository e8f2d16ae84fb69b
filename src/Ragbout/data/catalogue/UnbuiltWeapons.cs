namespace Ragbout.Data;

/// <summary>
/// The one list of catalogue weapons whose skill family the game does not build yet (none today: every weapon of the
/// catalogue has its templates). Such records stay in the catalogue and in the saves, but nothing a player or a wave
/// can reach offers them (the store, the pickers, drops, the waves' weapon pools, the daily gift, the lucky spin):
/// take <see cref="Playable"/> or ask <see cref="Contains"/>. A fighter flagged with one of them fights with the
/// fallback weapon "01". The catalogue check excuses only these records for naming a template the game does not
/// have. A weapon comes off the list once its templates are built.
/// </summary>
public static class UnbuiltWeapons
{
    /// <summary>The ids of the shipped game's weapons not built yet.</summary>
    static readonly string[] Shipped = [];

    [ThreadStatic] static HashSet<string>? current;

    /// <summary>The list in use (each test thread may set its own).</summary>
    public static IReadOnlySet<string> Ids => current ??= new HashSet<string>(Shipped, StringComparer.Ordinal);

    public static bool Contains(string id) => Ids.Contains(id);

    /// <summary>The records a player or a wave may be offered: every one not on the list, in catalogue order.</summary>
    public static IEnumerable<Weapon> Playable(IEnumerable<Weapon> catalogue) => catalogue.Where(w => !Contains(w.id));

    /// <summary>Puts this thread's list to <paramref name="ids"/>, or back to the shipped game's with none.</summary>
    internal static void Use(IEnumerable<string>? ids) => current = new HashSet<string>(ids ?? Shipped, StringComparer.Ordinal);
}
