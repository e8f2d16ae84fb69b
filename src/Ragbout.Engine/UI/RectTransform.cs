using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// The place of a UI element inside its parent's rectangle, in UI units (1920 × 1080 on the reference screen), x right
/// and y up. The anchors are fractions of the parent's rectangle; with both anchors equal the element has the size
/// <see cref="SizeDelta"/>, otherwise it stretches between them and <see cref="SizeDelta"/> adds to that. The pivot
/// (a fraction of the element's own size) sits at <see cref="AnchoredPosition"/> from the anchors' reference point,
/// and scale and rotation turn the element and its children about the pivot. Scale and rotation are the object's
/// transform's local scale and angle.
/// </summary>
public sealed class RectTransform : Component
{
    static readonly Vector2 Half = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Half;
    public Vector2 AnchorMax { get; set; } = Half;
    public Vector2 Pivot { get; set; } = Half;
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 Scale
    {
        get => new(Transform.LocalScale.X, Transform.LocalScale.Y);
        set => Transform.LocalScale = new Vector3(value, 1f);
    }

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation
    {
        get => Transform.LocalRotation == Quaternion.Identity ? 0f : Transform.LocalAngleZ;
        set => Transform.LocalAngleZ = value;
    }

    /// <summary>The element's rectangle on screen in pixels (y down), as placed by this frame's layout of its canvas
    /// (laid out now if nothing needed it yet this frame); for a turned element, the box around it.</summary>
    public Rect ScreenRect
    {
        get
        {
            EnsurePlaced();
            return screenRect;
        }
    }

    /// <summary>True once a layout of its canvas has placed this element.</summary>
    public bool IsPlaced
    {
        get
        {
            EnsurePlaced();
            return LayoutPass != 0;
        }
    }

    internal int LayoutPass;
    Rect screenRect;
    int placedFrame = -1;

    internal Matrix3x2 ToScreen;
    internal Rect LocalRect;

    /// <summary>Both anchors at one point of the parent, with a fixed size.</summary>
    public RectTransform Anchor(Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Stretches between two anchor points of the parent, inset by <paramref name="inset"/> UI units on every side.</summary>
    public RectTransform Stretch(Vector2 anchorMin, Vector2 anchorMax, float inset = 0f)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = Half;
        SizeDelta = new Vector2(-2 * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> UI units on every side.</summary>
    public RectTransform Fill(float inset = 0f) => Stretch(Vector2.Zero, Vector2.One, inset);

    /// <summary>The element's own rectangle in UI units, with the pivot at the origin, worked out from its parents now.</summary>
    public Rect Rect
    {
        get
        {
            if (GameObject.GetComponent<Canvas>() is { } canvas) return canvas.RootRect;
            var parent = ParentRect();
            if (parent == null) return new Rect(-Pivot.X * SizeDelta.X, -Pivot.Y * SizeDelta.Y, SizeDelta.X, SizeDelta.Y);
            Place(parent.Value, out var local, out _);
            return local;
        }
    }

    /// <summary>Width and height in UI units.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>The nearest ancestor's rect transform, or null at the top of a UI tree.</summary>
    public RectTransform? ParentRectTransform => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    Rect? ParentRect() => ParentRectTransform?.Rect;

    /// <summary>Where this element goes inside a parent rectangle: its own rectangle (pivot at the origin) and the
    /// pivot's position in the parent's space.</summary>
    internal void Place(in Rect parent, out Rect local, out Vector2 pivotInParent)
    {
        var anchorLow = parent.Min + parent.Size * AnchorMin;
        var anchorHigh = parent.Min + parent.Size * AnchorMax;
        var span = anchorHigh - anchorLow;
        var size = span + SizeDelta;
        pivotInParent = anchorLow + span * Pivot + AnchoredPosition;
        local = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>From this element's space to its parent's: scale, then rotation, about the pivot placed at <paramref name="pivotInParent"/>.</summary>
    internal Matrix3x2 LocalMatrix(Vector2 pivotInParent)
    {
        var s = Transform.LocalScale;
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        var angle = Rotation;
        if (angle != 0f) m *= Matrix3x2.CreateRotation(angle * (MathF.PI / 180f));
        m.Translation += pivotInParent;
        return m;
    }

    internal void RecordLayout(in Rect local, in Matrix3x2 toScreen, int pass)
    {
        LocalRect = local;
        ToScreen = toScreen;
        LayoutPass = pass;
        screenRect = Bounds(local, toScreen);
        placedFrame = Scene.Clock.FrameCount;
    }

    /// <summary>This frame's layout placed the element (it is on an enabled canvas).</summary>
    internal bool PlacedThisFrame => placedFrame == Scene.Clock.FrameCount;

    /// <summary>The canvases are laid out only when a frame needs their placements: reading one asks for it.</summary>
    void EnsurePlaced()
    {
        if (placedFrame != Scene.Clock.FrameCount) UiEventSystem.Find(Scene)?.LayOut();
    }

    internal static Rect Bounds(in Rect local, in Matrix3x2 m)
    {
        var a = Vector2.Transform(local.Min, m);
        var b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        var c = Vector2.Transform(local.Max, m);
        var d = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        return Rendering.Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>A window position (pixels, y down) in this element's space as of the last layout; false when the
    /// element has no usable placement.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        EnsurePlaced();
        if (LayoutPass == 0 || !Matrix3x2.Invert(ToScreen, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>True when the window position lies on the element as of the last layout.</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        ScreenRect.Contains(screen) && ScreenToLocal(screen, out var p) && LocalRect.Contains(p);

    /// <summary>A point of this element's space (UI units) in window pixels, as of this frame's layout.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        EnsurePlaced();
        return Vector2.Transform(local, ToScreen);
    }
}
