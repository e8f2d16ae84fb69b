namespace Ragbout.Engine.UI;

/// <summary>An element that follows a pointer dragged from it (or from one of its children).</summary>
public interface IDragHandler
{
    /// <summary>True when the drag starts with the press (slider, joystick); false when it starts once the pointer
    /// has moved beyond the drag threshold (scroll view), which then takes the press from a child button.</summary>
    bool DragsAtOnce { get; }

    void OnBeginDrag(UiPointer pointer);
    void OnDrag(UiPointer pointer);
    void OnEndDrag(UiPointer pointer);
}
