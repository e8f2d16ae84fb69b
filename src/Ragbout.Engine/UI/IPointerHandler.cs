namespace Ragbout.Engine.UI;

/// <summary>An element that reacts to being pressed by a pointer (the topmost one under the press, or the nearest
/// ancestor of it that is such a handler).</summary>
public interface IPointerHandler
{
    void OnPointerDown(UiPointer pointer);

    /// <summary>The press ended; <paramref name="click"/> when it was released over the element without turning into a drag of another element.</summary>
    void OnPointerUp(UiPointer pointer, bool click);
}
