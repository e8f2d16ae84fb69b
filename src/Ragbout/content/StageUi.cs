using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content;

/// <summary>
/// The widgets of the try-out stages' screens (the sandbox and the test stage): white shadowed labels, pictures, the
/// on-screen joystick and the captioned orange button, each bound to its keys.
/// </summary>
internal static class StageUi
{
    static readonly Color TextColour = Color.White;
    static readonly Color TextShadow = Color.FromHex("#1F2A3A").WithAlpha(0.6f);

    /// <summary>A canvas under <paramref name="stage"/>; returns the full-screen root to build on.</summary>
    public static Transform Screen(Scene scene, Transform stage, string name) =>
        scene.CreateObject(name, stage).AddComponent<Canvas>().RectTransform.Fill().Transform;

    public static Text Label(Scene scene, Transform parent, string name, string content, float size, bool bold)
    {
        var go = scene.CreateObject(name, parent);
        go.AddComponent<RectTransform>();
        var text = go.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = TextColour;
        text.Shadow = TextShadow;
        return text;
    }

    public static Image Picture(Scene scene, Transform parent, string name, Sprite sprite)
    {
        var go = scene.CreateObject(name, parent);
        go.AddComponent<RectTransform>();
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A joystick 300 units across in the <paramref name="corner"/> of <paramref name="root"/>, moved by drag and by <paramref name="binding"/>.</summary>
    public static Joystick Joystick(Scene scene, Transform root, string name, Vector2 corner, Vector2 position, StickBinding binding)
    {
        var zone = scene.CreateObject(name, root);
        zone.AddComponent<RectTransform>().Anchor(corner, new Vector2(300, 300), position);
        var ring = Picture(scene, zone.Transform, "Ring", SandboxUiArt.JoystickRing);
        ring.RaycastTarget = false;
        ring.RectTransform.Fill();
        var knob = Picture(scene, zone.Transform, "Knob", SandboxUiArt.JoystickKnob);
        knob.RaycastTarget = false;
        knob.RectTransform.Anchor(new Vector2(0.5f), new Vector2(130, 130));
        var joystick = zone.AddComponent<Joystick>();
        joystick.Background = ring.RectTransform;
        joystick.Handle = knob.RectTransform;
        joystick.HandleRange = 0.6f;
        joystick.Binding = binding;
        return joystick;
    }

    /// <summary>An orange button with its caption (returned in <paramref name="caption"/>), pressed by click or by <paramref name="binding"/>.</summary>
    public static Button Button(Scene scene, Transform root, string name, string text, float textSize, Vector2 corner, Vector2 size, Vector2 position,
        InputBinding binding, out Text caption)
    {
        var image = Picture(scene, root, name, SandboxUiArt.Button);
        image.RectTransform.Anchor(corner, size, position);
        caption = Label(scene, image.Transform, "Caption", text, textSize, bold: true);
        caption.RectTransform.Fill();
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Binding = binding;
        return button;
    }
}
