namespace Ragbout.Data;

/// <summary>
/// Walks the entries of one catalogue file and reports problems by entry (or line) and id. Entries without an id
/// (the daily gifts) pass no <paramref name="idOf"/>. A null entry is reported, unless the reader already reported
/// why it is missing (<paramref name="nullsReported"/>).
/// </summary>
internal sealed class Checker<T>(string file, T?[] entries, Func<T, string>? idOf, CatalogueProblems problems,
    string unit = "entry", int firstNumber = 1, bool nullsReported = false) where T : class
{
    string Where(int index) => idOf is not null && entries[index] is { } entry
        ? $"{unit} {index + firstNumber} (id \"{idOf(entry)}\")"
        : $"{unit} {index + firstNumber}";

    /// <summary>Every entry present, with a way to report a problem about it; repeated ids are reported.</summary>
    public IEnumerable<(T Entry, Action<string> Report)> Entries()
    {
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < entries.Length; i++)
        {
            var index = i;
            if (entries[i] is not { } entry)
            {
                if (!nullsReported) problems.Add(file, Where(i), "the entry is null");
                continue;
            }
            if (idOf is not null && !seen.TryAdd(idOf(entry), i))
                problems.Add(file, Where(i), $"the id is also {unit} {seen[idOf(entry)] + firstNumber}");
            yield return (entry, what => problems.Add(file, Where(index), what));
        }
    }

    public void AtMostOne(string flag, Func<T, bool> isSet)
    {
        var carriers = Enumerable.Range(0, entries.Length).Where(i => entries[i] is { } e && isSet(e)).ToArray();
        if (carriers.Length > 1)
            problems.Add(file, $"{(unit == "entry" ? "entries" : unit + "s")} {string.Join(", ", carriers.Select(i => i + firstNumber))}", $"{flag} is set on each; at most one may carry it");
    }

    public void Require(string id, string why)
    {
        if (!entries.Any(e => e is not null && idOf!(e) == id)) problems.Add(file, "the file", $"there is no id \"{id}\" ({why})");
    }

    /// <summary>Runs a check on the entry with the given id, if there is one.</summary>
    public void For(string id, Action<T, Action<string>> rule)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            var index = i;
            if (entries[i] is { } entry && idOf!(entry) == id) rule(entry, what => problems.Add(file, Where(index), what));
        }
    }
}
