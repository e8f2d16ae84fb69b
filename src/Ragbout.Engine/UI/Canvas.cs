using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// The root of a screen-space UI tree. Its content is laid out on a reference screen of 1920 × 1080 UI units,
/// scaled to the window. By default (<see cref="CanvasScaleMode.Expand"/>) the scale is the smaller of the width and
/// height ratios, so the whole reference screen fits in any window and the canvas grows along the longer side: a
/// centred popup is never cut off, corner widgets keep to their corners. With
/// <see cref="CanvasScaleMode.MatchWidthOrHeight"/> the scale blends the two ratios (in log space) by
/// <see cref="MatchWidthOrHeight"/>, so the canvas covers the window with the reference size along the matched side.
/// Canvases with a higher <see cref="SortOrder"/> are drawn over the others and receive pointers first.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 ReferenceResolution = new(1920, 1080);

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Expand;

    /// <summary>With <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 keeps the reference width, 1 the reference height; in between blends the two.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public int SortOrder { get; set; }

    /// <summary>Window pixels per UI unit at the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas size in UI units at the last layout.</summary>
    public Vector2 Size { get; private set; } = ReferenceResolution;

    internal Rect RootRect => new(0, 0, Size.X, Size.Y);

    internal readonly UiLayout Layout = new();

    RectTransform? rect;

    /// <summary>The canvas's own rect transform (added when missing).</summary>
    public RectTransform RectTransform => rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    protected internal override void Awake() => _ = RectTransform;

    protected internal override void OnEnable() => UiEventSystem.For(Scene).AddCanvas(this);

    protected internal override void OnDisable() => UiEventSystem.For(Scene).RemoveCanvas(this);

    protected internal override void Update() => UiEventSystem.For(Scene).Process();

    /// <summary>The largest scale at which the whole reference screen fits in a window of that size.</summary>
    public static float ScaleToFit(int screenWidth, int screenHeight) =>
        screenWidth <= 0 || screenHeight <= 0 ? 1f : MathF.Min(screenWidth / ReferenceResolution.X, screenHeight / ReferenceResolution.Y);

    public static float ScaleFor(int screenWidth, int screenHeight, float matchWidthOrHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return 1f;
        var logWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        var logHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * Math.Clamp(matchWidthOrHeight, 0f, 1f));
    }

    /// <summary>Places every active element of this canvas for a window of the given size (the renderer and the
    /// pointer handling do this each frame; tests call it to read the placements).</summary>
    public void LayOut(int screenWidth, int screenHeight)
    {
        ScaleFactor = ScaleMode == CanvasScaleMode.Expand ? ScaleToFit(screenWidth, screenHeight) : ScaleFor(screenWidth, screenHeight, MatchWidthOrHeight);
        Size = new Vector2(screenWidth, screenHeight) / ScaleFactor;
        Layout.Build(this, screenHeight);
    }
}
