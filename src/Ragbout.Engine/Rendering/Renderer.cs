namespace Ragbout.Engine.Rendering;

/// <summary>
/// Anything drawn in the world. Renderers are drawn by sorting layer, then order in the layer, then creation
/// (older first), so later and higher ones cover earlier and lower ones.
/// </summary>
public abstract class Renderer : Behaviour
{
    static long created;

    internal readonly long CreationIndex = Interlocked.Increment(ref created);
    internal int RegistryIndex = -1;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    protected internal override void OnEnable() => RenderRegistry.Of(Scene).Add(this);

    protected internal override void OnDisable() => RenderRegistry.Of(Scene).Remove(this);

    /// <summary>Draws into the view; a renderer that is wholly outside the view draws nothing.</summary>
    internal abstract void Draw(in RenderView view);

    /// <summary>Orders renderers: sorting layer, then order in the layer, then creation.</summary>
    internal static int Compare(Renderer a, Renderer b)
    {
        var c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    }
}
