using Ragbout.Data;

namespace Ragbout.Modes;

/// <summary>A named set of costumes that a campaign wave can dress its enemies from.</summary>
public sealed class Package
{
    public string namePackage = "";

    /// <summary>The set's costumes; empty entries are skipped.</summary>
    public Cotsume?[] cotsume = [];
}
