namespace Ragbout.Engine.UI;

/// <summary>An element that scrolls with the mouse wheel while the mouse is over it.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
