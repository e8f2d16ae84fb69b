namespace Ragbout.Economy.Spin;

/// <summary>
/// The lucky spin's weighted draws, on a random source given by the caller (the game's, or a seeded one in tests).
/// </summary>
public static class LootDraw
{
    /// <summary>An integer in [min, max), as <see cref="System.Random.Next(int, int)"/>.</summary>
    public delegate int IntRange(int minInclusive, int maxExclusive);

    /// <summary>A float in [0, max].</summary>
    public delegate float RealUpTo(float max);

    /// <summary>The chance gate of every draw: passes when a number in [0, 100] is at most <paramref name="dropChange"/>.</summary>
    public static bool Gate(int dropChange, IntRange range) => dropChange >= range(0, 101);

    /// <summary>
    /// The index of the loot entry drawn, or -1 when none: r in [0, total) walks the table in order, the first entry
    /// whose weight is at least r is drawn, otherwise its weight is taken from r.
    /// </summary>
    public static int Sector(IReadOnlyList<DropCurrency> table, IntRange range)
    {
        var total = 0;
        foreach (var entry in table) total += entry.DropRarity;
        var r = range(0, total);
        for (var i = 0; i < table.Count; i++)
        {
            if (table[i].DropRarity >= r) return i;
            r -= table[i].DropRarity;
        }
        return -1;
    }

    /// <summary>
    /// The index of the record drawn by its own weight (a costume's or a weapon's lucky-spin weight), or -1: r in
    /// [0, total] walks the records in order, the first whose weight is at least r is drawn.
    /// </summary>
    public static int ByWeight<T>(IReadOnlyList<T> records, Func<T, float> weight, RealUpTo upTo)
    {
        var total = 0f;
        foreach (var record in records) total += weight(record);
        var r = upTo(total);
        for (var i = 0; i < records.Count; i++)
        {
            if (r <= weight(records[i])) return i;
            r -= weight(records[i]);
        }
        return -1;
    }
}
