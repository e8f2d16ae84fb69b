using System.Numerics;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// A key caption drawn again above the focus ring: a badge picture with its key name, made to look like and lie where
/// the focused control's own <see cref="KeyCaption"/> lies.
/// </summary>
public sealed class CaptionCopy
{
    readonly Image badge;
    readonly Text name;

    public CaptionCopy(Image badge, Text name)
    {
        this.badge = badge;
        this.name = name;
    }

    public Image Badge => badge;

    /// <summary>Lays the copy over <paramref name="source"/>; false (and hidden) when the source has no placement yet.</summary>
    public bool Show(KeyCaption source)
    {
        var parent = badge.RectTransform.ParentRectTransform;
        if (source.badge == null || source.name == null || !source.IsActiveAndEnabled || parent == null) return Hide();
        var own = source.badge.RectTransform;
        var box = own.ScreenRect;
        if (box.Width <= 0f || own.Rect.Width <= 0f || !parent.ScreenToLocal(box.Min, out var a) || !parent.ScreenToLocal(box.Max, out var b))
            return Hide();
        var size = Vector2.Abs(b - a);
        var scale = size.X / own.Rect.Width;
        var rect = badge.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = (a + b) / 2f;
        rect.SizeDelta = size;
        badge.Sprite = source.badge.Sprite;
        badge.Type = source.badge.Type;
        badge.Border = source.badge.Border;
        badge.BorderScale = source.badge.BorderScale * scale;
        badge.Color = source.badge.Color;
        if (!ReferenceEquals(name.Content, source.name.Content)) name.Content = source.name.Content;
        name.FontSize = source.name.FontSize * scale;
        name.Bold = source.name.Bold;
        name.ShrinkToFit = source.name.ShrinkToFit;
        name.Color = source.name.Color;
        if (!badge.Enabled) badge.Enabled = true;
        if (!name.Enabled) name.Enabled = true;
        return true;
    }

    public bool Hide()
    {
        if (badge.Enabled) badge.Enabled = false;
        if (name.Enabled) name.Enabled = false;
        return false;
    }
}
