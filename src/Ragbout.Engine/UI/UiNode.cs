namespace Ragbout.Engine.UI;

/// <summary>One placed element of a canvas in the last layout, in drawing order (parents before children).</summary>
internal struct UiNode
{
    public RectTransform Rect;
    public int Parent;
    public Graphic? Graphic;
    public Selectable? Selectable;
    public IPointerHandler? Pointer;
    public IDragHandler? Drag;
    public IScrollHandler? Scroll;
    /// <summary>Product of the canvas groups' alphas above and on this element.</summary>
    public float Alpha;
    /// <summary>False under a canvas group that lets pointers through.</summary>
    public bool Raycast;
    /// <summary>Index of the clipping rectangle (window pixels) that applies, or −1.</summary>
    public int Clip;
}
