/*
 * Hides the concrete member classes behind factory methods that return SaveMember<T>, so one
 * SaveShape array can mix flags, numbers, texts and lists. A call only stores the name and the
 * delegates, which run later when an object is read, written or dumped.
 */
namespace Ragbout.Data;

/// <summary>Builds the members of a save class table; the typed getter fixes the owner type.</summary>
internal static class SaveMembers
{
    public static SaveMember<T> Flag<T>(string name, Func<T, bool> get, Action<T, bool> set) => new SaveFlag<T>(name, get, set);

    public static SaveMember<T> Whole<T>(string name, Func<T, int> get, Action<T, int> set) => new SaveWhole<T>(name, get, set);

    public static SaveMember<T> Real<T>(string name, Func<T, float> get, Action<T, float> set) => new SaveReal<T>(name, get, set);

    public static SaveMember<T> Text<T>(string name, Func<T, string> get, Action<T, string> set) => new SaveText<T>(name, get, set);

    /// <summary>
    /// The element shape must exist by now: SkinData.Shape, for instance, reads skin.Shape, which
    /// makes the runtime initialise that class first.
    /// </summary>
    public static SaveMember<T> Records<T, TElement>(string name, Func<T, List<TElement>> get, Action<T, List<TElement>> set,
        SaveShape<TElement> element) where TElement : class, new() => new SaveRecordList<T, TElement>(name, get, set, element);

    public static SaveMember<T> Wholes<T>(string name, Func<T, List<int>> get, Action<T, List<int>> set) => new SaveWholeList<T>(name, get, set);
}
