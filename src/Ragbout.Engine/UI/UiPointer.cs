using System.Numerics;

namespace Ragbout.Engine.UI;

/// <summary>A pointer as the UI sees it during a press: where it is, where it went down, and who holds it.</summary>
public sealed class UiPointer
{
    public int Id { get; internal set; }

    /// <summary>Window pixels, y down.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool Dragging { get; internal set; }

    internal IPointerHandler? PressTarget;
    internal IDragHandler? DragTarget;
    internal bool Active;
}
