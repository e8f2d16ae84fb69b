using Ragbout.Engine;

namespace Ragbout.Core;

/// <summary>
/// The templates of one kind (weapons, skills) that one scene spawns from, by name. The scene's builder makes the set
/// once and nothing changes it afterwards, so two scenes, or two tests running side by side, never see each other's
/// templates.
/// </summary>
public sealed class TemplateSet
{
    readonly string kind;
    readonly Dictionary<string, Template> byName = new(StringComparer.Ordinal);

    /// <param name="kind">What the templates are, for the log line about a missing one ("weapon", "skill").</param>
    public TemplateSet(string kind, IEnumerable<Template> templates)
    {
        this.kind = kind;
        foreach (var t in templates) byName.Add(t.Name, t);
    }

    public IEnumerable<string> Names => byName.Keys;

    /// <summary>Whether a template of that name exists (no log line).</summary>
    public bool Has(string name) => byName.ContainsKey(name);

    /// <summary>The template of that name; none, with a log line, for a name the set has no template for.</summary>
    public Template? Get(string name)
    {
        if (byName.TryGetValue(name, out var template)) return template;
        Debug.LogError($"No {kind} template named \"{name}\"");
        return null;
    }
}
