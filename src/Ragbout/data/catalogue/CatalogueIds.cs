using System.Globalization;

namespace Ragbout.Data;

/// <summary>
/// Finds a record id a person typed (a command-line option): the id itself, or the same number written with or
/// without its leading zeros ("1" for "01"), as long as exactly one id has that number.
/// </summary>
public static class CatalogueIds
{
    /// <summary>The id among <paramref name="ids"/> that <paramref name="typed"/> names, or null when none or several do.</summary>
    public static string? Resolve(string typed, IEnumerable<string> ids)
    {
        var all = ids as IReadOnlyCollection<string> ?? ids.ToArray();
        if (all.Contains(typed, StringComparer.Ordinal)) return typed;
        if (Number(typed) is not { } asked) return null;
        string? found = null;
        foreach (var id in all)
        {
            if (Number(id) != asked) continue;
            if (found != null) return null;
            found = id;
        }
        return found;
    }

    /// <summary>The value of an id made of digits only, none for any other id.</summary>
    static long? Number(string id) =>
        id.Length > 0 && id.All(char.IsAsciiDigit) && long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
