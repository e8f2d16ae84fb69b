using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Hud;

/// <summary>The building blocks of the game's screens: elements, labels, pictures, buttons and their key badges.</summary>
internal static class HudWidgets
{
    public static RectTransform Element(Scene scene, Transform parent, string name) =>
        scene.CreateObject(name, parent).AddComponent<RectTransform>();

    public static Text Label(Scene scene, Transform parent, string name, string content, float size, bool bold, Color colour,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var rect = Element(scene, parent, name);
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = colour;
        text.Alignment = alignment;
        text.Shadow = HudPalette.TextShadow;
        text.ShadowOffset = new Vector2(0, -size * 0.06f);
        return text;
    }

    /// <summary>A picture that lets touches through to what lies beneath.</summary>
    public static Image Picture(Scene scene, Transform parent, string name, Sprite? sprite, Color? colour = null)
    {
        var rect = Element(scene, parent, name);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = colour ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A button drawn by <paramref name="sprite"/>, pressed by pointer or by <paramref name="binding"/>.</summary>
    public static Button Button(Scene scene, Transform parent, string name, Sprite sprite, InputBinding? binding)
    {
        var image = Picture(scene, parent, name, sprite);
        image.RaycastTarget = true;
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Binding = binding;
        return button;
    }

    /// <summary>A wide button with round ends (a sliced sprite), a pictogram on the left and a caption.</summary>
    public static Button WideButton(Scene scene, Transform parent, string name, Sprite body, Sprite? glyph, string caption, float captionSize,
        InputBinding? binding)
    {
        var button = Button(scene, parent, name, body, binding);
        var image = (Image)button.TargetGraphic!;
        image.Type = ImageType.Sliced;
        image.Border = new SliceBorder(40, 36, 40, 36);
        image.BorderScale = 0.9f;
        var text = Label(scene, button.Transform, "Caption", caption, captionSize, bold: true, Color.White);
        text.RectTransform.Fill();
        if (glyph == null) return button;
        Picture(scene, button.Transform, "Glyph", glyph).RectTransform
            .Anchor(new Vector2(0, 0.5f), new Vector2(captionSize * 1.5f), new Vector2(captionSize * 0.55f, 2));
        text.RectTransform.SizeDelta = new Vector2(-captionSize * 2.4f, 0);
        text.RectTransform.AnchoredPosition = new Vector2(captionSize * 0.9f, 0);
        return button;
    }

    /// <summary>
    /// A key badge that follows its binding: rebinding it, or moving its player to another device, renames the badge.
    /// It names the key (a gamepad player's pad button), or what <paramref name="name"/> makes of the binding.
    /// </summary>
    public static void KeyBadge(Scene scene, Transform control, InputBinding binding, Vector2 anchor, Vector2 offset, float size = 26f,
        Func<InputBinding, string>? name = null)
    {
        string Name() => name != null ? name(binding) : KeyList.BadgeName(binding);
        Follow(KeyBadge(scene, control, Name(), anchor, offset, size), size,
            () => (long)binding.Key << 24 | (long)binding.Button << 8 | (long)(binding.Gamepad + 1), Name);
    }

    /// <summary>A badge naming a stick's four keys (or a gamepad player's stick) that follows their rebinding.</summary>
    public static void KeyBadge(Scene scene, Transform control, StickBinding stick, Vector2 anchor, Vector2 offset, float size = 26f)
    {
        Follow(KeyBadge(scene, control, KeyList.StickBadge(stick), anchor, offset, size), size,
            () => (long)stick.Up << 44 | (long)stick.Left << 32 | (long)stick.Down << 20 | (long)stick.Right << 8 | (long)(stick.Gamepad + 1),
            () => KeyList.StickBadge(stick));
    }

    /// <summary>Keeps a badge's name (and its width) on what <paramref name="render"/> says whenever <paramref name="state"/> changes.</summary>
    static void Follow(Text text, float size, Func<long> state, Func<string> render)
    {
        text.ShrinkToFit = true;
        var badge = text.RectTransform.ParentRectTransform!;
        LiveCaption.On(text, state, () =>
        {
            var key = render();
            badge.SizeDelta = new Vector2(BadgeWidth(key, size), badge.SizeDelta.Y);
            return key;
        });
    }

    static float BadgeWidth(string key, float size) => MathF.Max(size * 1.9f, size * 0.62f * key.Length + size * 1.1f);

    /// <summary>A small badge naming the key of a control, pinned to a point of it; returns its label.</summary>
    public static Text KeyBadge(Scene scene, Transform control, string key, Vector2 anchor, Vector2 offset, float size = 26f)
    {
        var width = BadgeWidth(key, size);
        var badge = Picture(scene, control, "Key " + key, HudArt.KeyBadge);
        badge.Type = ImageType.Sliced;
        badge.Border = new SliceBorder(14);
        badge.BorderScale = size / 26f;
        badge.RectTransform.AnchorMin = anchor;
        badge.RectTransform.AnchorMax = anchor;
        badge.RectTransform.Pivot = new Vector2(0.5f);
        badge.RectTransform.SizeDelta = new Vector2(width, size * 1.6f);
        badge.RectTransform.AnchoredPosition = offset;
        var text = Label(scene, badge.Transform, "Name", key, size, bold: true, Color.White);
        text.Shadow = null;
        text.RectTransform.Fill();
        var caption = badge.GameObject.AddComponent<KeyCaption>();
        caption.badge = badge;
        caption.name = text;
        return text;
    }

    /// <summary>A hidden key badge, for the focus ring to lay over one of the focused control's own.</summary>
    public static CaptionCopy CaptionCopy(Scene scene, Transform parent)
    {
        var badge = Picture(scene, parent, "Caption Copy", HudArt.KeyBadge);
        var text = Label(scene, badge.Transform, "Name", "", 20f, bold: true, Color.White);
        text.Shadow = null;
        text.RectTransform.Fill();
        var copy = new CaptionCopy(badge, text);
        copy.Hide();
        return copy;
    }
}
