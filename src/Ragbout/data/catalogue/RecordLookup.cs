namespace Ragbout.Data;

/// <summary>Finds a record by id in a record array the way a save merges into it: of two records with the id, the later.</summary>
public static class RecordLookup
{
    /// <summary>The last record whose id is <paramref name="id"/>, none when no record has it.</summary>
    public static T? LastWithId<T, TId>(T[] records, Func<T, TId> idOf, TId id) where T : class
    {
        for (var i = records.Length - 1; i >= 0; i--)
            if (EqualityComparer<TId>.Default.Equals(idOf(records[i]), id)) return records[i];
        return null;
    }
}
