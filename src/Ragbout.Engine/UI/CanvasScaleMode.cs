namespace Ragbout.Engine.UI;

/// <summary>How a <see cref="Canvas"/> scales its 1920 × 1080 reference screen to the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>The whole reference screen fits; the canvas is larger than it along the window's longer side.</summary>
    Expand,

    /// <summary>Width and height ratios blended by <see cref="Canvas.MatchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,
}
