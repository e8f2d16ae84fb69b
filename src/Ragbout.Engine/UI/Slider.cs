using System.Numerics;

namespace Ragbout.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by stretching <see cref="FillRect"/> and
/// moving <see cref="HandleRect"/> along the track (the parent of the fill or handle); dragged by a pointer, stepped
/// by the focus keys. Health bars use it with <see cref="Selectable.Interactable"/> off.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    float min, max = 1f, value;
    bool wholeNumbers;
    SliderDirection direction;
    RectTransform? fillRect, handleRect;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>Clamped to the range (and rounded with <see cref="WholeNumbers"/>); a change runs <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        get => max > min ? (value - min) / (max - min) : 0f;
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    bool Horizontal => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
    bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    void Set(float v, bool notify)
    {
        var lo = MathF.Min(min, max);
        var hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        var changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    void UpdateVisuals()
    {
        var n = NormalizedValue;
        var along = Reversed ? 1f - n : n;
        if (fillRect != null)
        {
            var low = Reversed ? along : 0f;
            var high = Reversed ? 1f : along;
            fillRect.AnchorMin = Horizontal ? new Vector2(low, 0f) : new Vector2(0f, low);
            fillRect.AnchorMax = Horizontal ? new Vector2(high, 1f) : new Vector2(1f, high);
        }
        if (handleRect != null)
        {
            handleRect.AnchorMin = Horizontal ? new Vector2(along, 0f) : new Vector2(0f, along);
            handleRect.AnchorMax = Horizontal ? new Vector2(along, 1f) : new Vector2(1f, along);
        }
    }

    public bool DragsAtOnce => true;

    public void OnBeginDrag(UiPointer pointer) => Follow(pointer);

    public void OnDrag(UiPointer pointer) => Follow(pointer);

    public void OnEndDrag(UiPointer pointer) { }

    void Follow(UiPointer pointer)
    {
        if (!IsInteractable) return;
        var track = (handleRect ?? fillRect)?.ParentRectTransform ?? GetComponent<RectTransform>();
        if (track == null || !track.ScreenToLocal(pointer.Position, out var p)) return;
        var r = track.LocalRect;
        var t = Horizontal
            ? (r.Width > 0 ? (p.X - r.X) / r.Width : 0f)
            : (r.Height > 0 ? (p.Y - r.Y) / r.Height : 0f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    protected override void Activate() { }

    /// <summary>Left/right (up/down for an upright slider) step the value by a tenth of the range, or by 1 for whole numbers.</summary>
    internal override bool Navigate(Vector2 dir)
    {
        var along = Horizontal ? dir.X : dir.Y;
        var across = Horizontal ? dir.Y : dir.X;
        if (along == 0f || across != 0f || !IsInteractable) return false;
        var step = wholeNumbers ? 1f : (max - min) * 0.1f;
        Value += MathF.Sign(along) * (Reversed ? -step : step);
        return true;
    }
}
