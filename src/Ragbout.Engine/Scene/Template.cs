using System.Numerics;

namespace Ragbout.Engine;

/// <summary>
/// A builder that makes a fresh object tree. Spawning builds a copy, places it and wakes its behaviours. Settings
/// changed on the template (its tag, its layer) are carried into every copy made afterwards.
/// </summary>
public sealed class Template(string name, Func<Scene, GameObject> build)
{
    public string Name { get; } = name;

    /// <summary>When set, the root of every copy gets this tag.</summary>
    public string? Tag { get; set; }

    /// <summary>When set, the root of every copy gets this layer.</summary>
    public int? Layer { get; set; }

    internal GameObject Build(Scene scene)
    {
        var root = build(scene);
        if (Tag != null) root.Tag = Tag;
        if (Layer is { } layer) root.Layer = layer;
        root.SourceTemplate = this;
        return root;
    }

    public override string ToString() => Name;
}
