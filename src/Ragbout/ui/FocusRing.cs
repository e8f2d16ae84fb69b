using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// Marks the control that has the keyboard and gamepad focus: a bright ring drawn around it, pulsing gently, that
/// follows it as it moves or grows. No ring while no control has the focus (a pointer press takes it away) or while a
/// card covers the focused control (the ring is drawn over every screen, so it would show through the card). The key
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
        var shown = target != null && focused!.IsInteractable && !focused.IsCovered && Place(ring.RectTransform, target, Margin);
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

    /// <summary>Puts <paramref name="ring"/> around <paramref name="target"/>'s box on screen, <paramref name="margin"/> off
    /// it on every side; false when either has no placement yet.</summary>
    public static bool Place(RectTransform ring, RectTransform target, float margin)
    {
        var box = target.ScreenRect;
        var parent = ring.ParentRectTransform;
        if (parent == null || box.Width <= 0f || !parent.ScreenToLocal(box.Min, out var a) || !parent.ScreenToLocal(box.Max, out var b)) return false;
        ring.AnchorMin = ring.AnchorMax = ring.Pivot = new Vector2(0.5f);
        ring.AnchoredPosition = (a + b) / 2f;
        ring.SizeDelta = Vector2.Abs(b - a) + new Vector2(2f * margin);
        return true;
    }
}
