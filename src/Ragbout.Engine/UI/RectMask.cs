namespace Ragbout.Engine.UI;

/// <summary>Clips the drawing and the pointer hits of an element's children to the element's rectangle.</summary>
public sealed class RectMask : Component
{
}
