using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// Keeps a camera's viewport on a UI element (its frame), so that a picture-in-picture view such as a minimap is laid
/// out, anchored and scaled with the rest of its screen instead of in fixed fractions of the window.
/// </summary>
public sealed class ViewportFrame : Behaviour
{
    public WorldCamera? Camera { get; set; }

    /// <summary>The element whose rectangle the camera draws into.</summary>
    public RectTransform? Frame { get; set; }

    protected internal override void LateUpdate() => Fit(Screen.Width, Screen.Height);

    /// <summary>Sets the viewport from the frame's place on a window of that size.</summary>
    public void Fit(int screenWidth, int screenHeight)
    {
        if (Camera == null || Frame == null || screenWidth <= 0 || screenHeight <= 0 || !Frame.IsPlaced) return;
        Camera.Viewport = WorldCamera.FractionsOf(Frame.ScreenRect, screenWidth, screenHeight);
    }
}
