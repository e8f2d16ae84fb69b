namespace Ragbout.Data;

/// <summary>Collects every problem found in the catalogue files, so that a designer sees them all at once.</summary>
internal sealed class CatalogueProblems
{
    readonly List<string> problems = new();

    public bool Any => problems.Count > 0;

    public void Add(string file, string where, string what) => problems.Add($"{file}, {where}: {what}");

    public void ThrowIfAny()
    {
        if (Any) throw new CatalogueException(problems);
    }
}
