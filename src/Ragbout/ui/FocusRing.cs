using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// Marks the control that has the keyboard and gamepad focus: a bright ring drawn around it, pulsing gently, that
/// follows it as it moves or grows. No ring while no control has the focus (a pointer press takes it away). The key
/// captions on the control's edge, which the ring would cross, are drawn again over it by <see cref="copies"/>.
/// </summary>
public sealed class FocusRing : Behaviour
{
    /// <summary>UI units the ring stands off the control on every side.</summary>
    public const float Margin = 12f;

    /// <summary>Pulses per second.</summary>
    public const float PulseRate = 1.6f;

    public Image? ring;

    /// <summary>Laid over the ring after it, one for each key caption the focused control can carry.</summary>
    public CaptionCopy[] copies = [];

    readonly List<KeyCaption> captions = [];
    Selectable? captioned;
    float phase;

    protected override void LateUpdate()
    {
        if (ring == null) return;
        var focused = Selectable.FocusedIn(Scene);
        var target = focused?.GetComponent<RectTransform>();
        var parent = ring.RectTransform.ParentRectTransform;
        var shown = target != null && parent != null && focused!.IsInteractable && Place(target, parent);
        if (ring.Enabled != shown) ring.Enabled = shown;
        CopyCaptions(shown ? focused : null);
        if (!shown) return;
        phase = (phase + Time.UnscaledDeltaTime * PulseRate) % 1f;
        ring.Color = ring.Color.WithAlpha(0.85f + 0.15f * MathF.Sin(phase * 2f * MathF.PI));
    }

    /// <summary>Shows the key captions of <paramref name="focused"/> over the ring, or none.</summary>
    void CopyCaptions(Selectable? focused)
    {
        if (focused != captioned)
        {
            captioned = focused;
            captions.Clear();
            focused?.GameObject.GetComponentsInChildren(captions);
        }
        for (var i = 0; i < copies.Length; i++)
            if (i < captions.Count) copies[i].Show(captions[i]);
            else copies[i].Hide();
    }

    /// <summary>Puts the ring around <paramref name="target"/>'s box on screen; false when either has no placement yet.</summary>
    bool Place(RectTransform target, RectTransform parent)
    {
        var box = target.ScreenRect;
        if (box.Width <= 0f || !parent.ScreenToLocal(box.Min, out var a) || !parent.ScreenToLocal(box.Max, out var b)) return false;
        var rect = ring!.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = (a + b) / 2f;
        rect.SizeDelta = Vector2.Abs(b - a) + new Vector2(2f * Margin);
        return true;
    }
}
