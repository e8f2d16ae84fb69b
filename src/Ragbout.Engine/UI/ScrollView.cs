using System.Numerics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// Moves <see cref="Content"/> (a child of <see cref="Viewport"/>, which clips it) by dragging and the mouse wheel,
/// keeps it gliding after a flick (<see cref="Inertia"/>, slowing by <see cref="DecelerationRate"/> per second) and
/// keeps it inside the viewport as <see cref="Movement"/> says. A press on a button inside turns into a drag of the
/// view once the pointer moves beyond the drag threshold. Runs in real time.
/// </summary>
public sealed class ScrollView : Behaviour, IDragHandler, IScrollHandler
{
    Vector2 pointerStart, contentStart, previousPosition;
    RectTransform? viewport;

    public RectTransform? Content { get; set; }

    /// <summary>The clipping area; the scroll view's own rectangle unless set.</summary>
    public RectTransform Viewport
    {
        get => viewport ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        set => viewport = value;
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes to spring back inside (elastic movement).</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>UI units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>UI units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool Dragging { get; private set; }

    public UiEvent BeginDrag { get; } = new();
    public UiEvent EndDrag { get; } = new();

    /// <summary>The content's anchored position.</summary>
    public Vector2 ContentPosition
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (Content != null) Content.AnchoredPosition = value;
        }
    }

    public bool DragsAtOnce => false;

    protected internal override void Awake()
    {
        if (Viewport.GetComponent<RectMask>() == null) Viewport.GameObject.AddComponent<RectMask>();
        if (Viewport.GetComponent<Graphic>() == null) Viewport.GameObject.AddComponent<Image>().Color = Color.Clear;
    }

    protected internal override void OnDisable()
    {
        Dragging = false;
        Velocity = Vector2.Zero;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(UiPointer pointer)
    {
        // From where the press began, so that the content stays under the finger across the drag threshold.
        if (Content == null || !Viewport.ScreenToLocal(pointer.PressPosition, out pointerStart)) return;
        Dragging = true;
        Velocity = Vector2.Zero;
        contentStart = Content.AnchoredPosition;
        BeginDrag.Invoke();
    }

    public void OnDrag(UiPointer pointer)
    {
        if (!Dragging || Content == null || !Viewport.ScreenToLocal(pointer.Position, out var p)) return;
        var position = contentStart + Mask(p - pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        if (Movement != ScrollMovement.Unrestricted) position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var view = Viewport.Rect.Size;
            if (offset.X != 0f) position.X -= Rubber(offset.X, view.X);
            if (offset.Y != 0f) position.Y -= Rubber(offset.Y, view.Y);
        }
        Content.AnchoredPosition = position;
    }

    public void OnEndDrag(UiPointer pointer)
    {
        if (!Dragging) return;
        Dragging = false;
        EndDrag.Invoke();
    }

    public void OnScroll(float notches)
    {
        if (Content == null || notches == 0f) return;
        var delta = Vertical ? new Vector2(0f, -notches) : new Vector2(notches, 0f);
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (Movement == ScrollMovement.Clamped || Movement == ScrollMovement.Elastic)
            position += Offset(position - Content.AnchoredPosition);
        Velocity = Vector2.Zero;
        Content.AnchoredPosition = position;
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        var dt = Time.UnscaledDeltaTime;
        if (dt <= 0f) return;
        var position = Content.AnchoredPosition;
        if (Dragging)
        {
            if (Inertia) Velocity = Vector2.Lerp(Velocity, (position - previousPosition) / dt, MathF.Min(1f, dt * 10f));
            previousPosition = position;
            return;
        }
        var offset = Movement == ScrollMovement.Unrestricted ? Vector2.Zero : Offset(Vector2.Zero);
        if (offset == Vector2.Zero && Velocity == Vector2.Zero)
        {
            previousPosition = position;
            return;
        }
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            var off = axis == 0 ? offset.X : offset.Y;
            var v = axis == 0 ? velocity.X : velocity.Y;
            var pos = axis == 0 ? position.X : position.Y;
            if (Movement == ScrollMovement.Elastic && off != 0f)
            {
                pos = Damping.SmoothDamp(pos, pos + off, ref v, Elasticity, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
                pos += v * dt;
            }
            else v = 0f;
            if (axis == 0) { position.X = pos; velocity.X = v; }
            else { position.Y = pos; velocity.Y = v; }
        }
        velocity = Mask(velocity);
        position = Content.AnchoredPosition + Mask(position - Content.AnchoredPosition);
        if (Movement == ScrollMovement.Clamped) position += Offset(position - Content.AnchoredPosition);
        Velocity = velocity;
        Content.AnchoredPosition = position;
        previousPosition = position;
    }

    Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to sit inside the
    /// viewport. Content smaller than the viewport counts as viewport-sized around its pivot.</summary>
    Vector2 Offset(Vector2 delta)
    {
        if (Content == null) return Vector2.Zero;
        var view = Viewport.Rect;
        Content.Place(view, out var local, out var pivot);
        var s = Content.Scale;
        var min = pivot + local.Min * s + delta;
        var max = pivot + local.Max * s + delta;
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            float lo = axis == 0 ? min.X : min.Y, hi = axis == 0 ? max.X : max.Y;
            float viewLo = axis == 0 ? view.X : view.Y, viewHi = axis == 0 ? view.XMax : view.YMax;
            var excess = (viewHi - viewLo) - (hi - lo);
            if (excess > 0f)
            {
                var p = axis == 0 ? Content.Pivot.X : Content.Pivot.Y;
                lo -= excess * p;
                hi += excess * (1f - p);
            }
            var o = lo > viewLo ? viewLo - lo : hi < viewHi ? viewHi - hi : 0f;
            if (axis == 0) result.X = o;
            else result.Y = o;
        }
        return result;
    }

    static float Rubber(float overStretch, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);
}
