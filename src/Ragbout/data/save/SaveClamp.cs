using System.Globalization;
using Ragbout.Engine;

namespace Ragbout.Data;

/// <summary>
/// Brings the saved values of one file into their ranges while they are merged, and logs one line for the file
/// naming what it changed. A value that is not a number (NaN, infinities) counts as damaged and is replaced by the
/// record's own value.
/// </summary>
internal sealed class SaveClamp(string fileName)
{
    const int NamedChanges = 5;

    readonly List<string> changes = new();

    public int Whole(int saved, int min, int max, string what)
    {
        var value = Math.Clamp(saved, min, max);
        if (value != saved) Note(what, saved.ToString(CultureInfo.InvariantCulture), value);
        return value;
    }

    public float Real(float saved, float min, float max, float current, string what)
    {
        var value = float.IsFinite(saved) ? Math.Clamp(saved, min, max) : current;
        if (!value.Equals(saved)) Note(what, saved.ToString(CultureInfo.InvariantCulture), value);
        return value;
    }

    /// <summary>Logs the file's line if anything was changed.</summary>
    public void Report()
    {
        if (changes.Count == 0) return;
        var named = string.Join(", ", changes.Take(NamedChanges));
        var more = changes.Count > NamedChanges ? $" and {changes.Count - NamedChanges} more" : "";
        Debug.LogError($"Save file {SaveSystem.PathOf(fileName)}: {changes.Count} saved values were out of range and are brought into it ({named}{more})");
    }

    void Note(string what, string saved, IFormattable value) =>
        changes.Add($"{what} {saved} -> {value.ToString(null, CultureInfo.InvariantCulture)}");
}
