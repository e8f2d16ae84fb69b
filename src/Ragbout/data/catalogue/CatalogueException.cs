namespace Ragbout.Data;

/// <summary>The catalogue files cannot be used: the game must not start with half a catalogue.</summary>
public sealed class CatalogueException(IReadOnlyList<string> problems)
    : Exception("The game's catalogue cannot be loaded:" + string.Concat(problems.Select(p => Environment.NewLine + "  " + p)))
{
    /// <summary>Each problem on its own: the file, the line or entry, and what is wrong.</summary>
    public IReadOnlyList<string> Problems { get; } = problems;
}
