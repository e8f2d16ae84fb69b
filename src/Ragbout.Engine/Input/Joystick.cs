using System.Numerics;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Engine.Input;

/// <summary>
/// An on-screen joystick. A press inside its rectangle (the zone) and the drag that follows deflect it: the axes are
/// the pointer's offset from the centre of <see cref="Background"/> over its radius, inside the unit circle. While it
/// is not dragged, the keys and the gamepad stick of <see cref="Binding"/> steer it, but only while nothing lies over
/// it (a popup or a card over the screen takes the keys and the pad for itself). An inactive or disabled joystick
/// reads 0.
/// </summary>
public sealed class Joystick : Behaviour, IPointerHandler, IDragHandler
{
    Vector2 dragAxes;
    Vector2? held;
    int pointerId = -1;
    Vector2 restPosition;
    Vector2 centre;
    float radius = 1f;
    bool moved;

    /// <summary>The keys and gamepad that steer the joystick (a player's stick); none when null.</summary>
    public StickBinding? Binding { get; set; }

    /// <summary>The ring; its centre is the rest point and half its width the full deflection. The zone itself when null.</summary>
    public RectTransform? Background { get; set; }

    /// <summary>The knob, moved inside the ring with the deflection.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far the knob travels, as a fraction of the ring's radius.</summary>
    public float HandleRange { get; set; } = 1f;

    /// <summary>Drag deflections below this read as 0.</summary>
    public float DeadZone { get; set; }

    /// <summary>When true the ring jumps to where the zone is pressed and goes back when released.</summary>
    public bool Floating { get; set; }

    public bool IsDragged => pointerId >= 0;

    public float Horizontal => Axes.X;
    public float Vertical => Axes.Y;

    /// <summary>Both axes, x right and y up, each in [−1, 1]: the drag if dragged, else where it is held, else the
    /// keys if pressed, else the pad's stick.</summary>
    public Vector2 Axes
    {
        get
        {
            if (!IsActiveAndEnabled) return Vector2.Zero;
            if (IsDragged) return dragAxes;
            if (held is { } hand) return hand;
            if (Binding == null) return Vector2.Zero;
            var keys = Binding.KeyAxes;
            var axes = keys != Vector2.Zero ? keys : Binding.StickAxes;
            return axes == Vector2.Zero || IsCovered ? Vector2.Zero : axes;
        }
    }

    /// <summary>Something else on screen lies over the joystick, so its keys and pad stick do not reach it (found once
    /// a frame, against that frame's layout: both axes and the fighter's controls ask).</summary>
    public bool IsCovered
    {
        get
        {
            var frame = Scene.Clock.FrameCount;
            if (frame != coveredFrame)
            {
                covered = UiEventSystem.For(Scene).Covered(GetComponent<RectTransform>()!);
                coveredFrame = frame;
            }
            return covered;
        }
    }

    int coveredFrame = -1;
    bool covered;

    /// <summary>
    /// Holds the stick at <paramref name="axes"/> (kept inside the unit circle) as a hand on it would, until
    /// <see cref="LetGo"/>: how automatic play steers a fighter through the same stick as a person.
    /// </summary>
    public void Hold(Vector2 axes)
    {
        var length = axes.Length();
        held = length > 1f ? axes / length : axes;
    }

    public void LetGo() => held = null;

    protected internal override void Awake()
    {
        var rect = GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        if (GetComponent<Graphic>() == null) rect.GameObject.AddComponent<Image>().Color = Color.Clear;
    }

    protected internal override void OnDisable()
    {
        held = null;
        Release();
    }

    protected internal override void LateUpdate()
    {
        if (Handle == null) return;
        var ring = Ring;
        Handle.AnchoredPosition = Axes * (ring.Rect.Width * 0.5f * HandleRange);
    }

    RectTransform Ring => Background ?? GetComponent<RectTransform>()!;

    public void OnPointerDown(UiPointer pointer)
    {
        if (IsDragged) return;
        var ring = Ring;
        pointerId = pointer.Id;
        centre = ring.LocalToScreen(ring.LocalRect.Center);
        radius = MathF.Max(1f, ring.ScreenRect.Width * 0.5f);
        if (Floating && Background?.ParentRectTransform is { } parent
            && parent.ScreenToLocal(pointer.Position, out var pressed) && parent.ScreenToLocal(centre, out var rest))
        {
            restPosition = Background.AnchoredPosition;
            moved = true;
            Background.AnchoredPosition += pressed - rest;
            centre = pointer.Position;
        }
        Follow(pointer);
    }

    public void OnPointerUp(UiPointer pointer, bool click)
    {
        if (pointer.Id == pointerId) Release();
    }

    public bool DragsAtOnce => true;

    public void OnBeginDrag(UiPointer pointer) => Follow(pointer);

    public void OnDrag(UiPointer pointer) => Follow(pointer);

    public void OnEndDrag(UiPointer pointer)
    {
        if (pointer.Id == pointerId) Release();
    }

    /// <summary>The pointer's offset from the ring's centre over its radius, in window pixels turned y up.</summary>
    void Follow(UiPointer pointer)
    {
        if (pointer.Id != pointerId) return;
        var offset = pointer.Position - centre;
        var v = new Vector2(offset.X, -offset.Y) / radius;
        var length = v.Length();
        if (length > 1f) v /= length;
        dragAxes = length < DeadZone ? Vector2.Zero : v;
    }

    void Release()
    {
        pointerId = -1;
        dragAxes = Vector2.Zero;
        if (moved && Background != null) Background.AnchoredPosition = restPosition;
        moved = false;
    }
}
