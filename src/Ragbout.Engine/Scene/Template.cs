namespace Ragbout.Engine;

/// <summary>
/// A builder that makes a fresh object tree. Spawning builds a copy, places it and wakes its behaviours. Settings
/// changed on the template (its tag, its layer) are carried into every copy made afterwards. A spawn may instead
/// carry the tag of its own copy, which leaves the template as it is: the way to label copies for two sides from one
/// template that others spawn from at the same time.
/// </summary>
public sealed class Template
{
    readonly Func<Scene, string?, GameObject> build;

    public Template(string name, Func<Scene, GameObject> build) : this(name, (scene, _) => build(scene)) { }

    /// <summary>A template whose builder is told the tag its copy gets (none when the copy keeps its own).</summary>
    public Template(string name, Func<Scene, string?, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>When set, the root of every copy gets this tag.</summary>
    public string? Tag { get; set; }

    /// <summary>When set, the root of every copy gets this layer.</summary>
    public int? Layer { get; set; }

    /// <summary>Builds a copy tagged <paramref name="tag"/> when given, else with the template's own <see cref="Tag"/>.</summary>
    internal GameObject Build(Scene scene, string? tag = null)
    {
        tag ??= Tag;
        var root = build(scene, tag);
        if (tag != null) root.Tag = tag;
        if (Layer is { } layer) root.Layer = layer;
        root.SourceTemplate = this;
        return root;
    }

    public override string ToString() => Name;
}
