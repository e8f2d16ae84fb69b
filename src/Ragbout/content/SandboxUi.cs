/*
 * Builds the sandbox's controls in code and wires them to the pusher. Build makes a canvas under
 * the stage, then adds the labels and controls to a root that fills it. The joystick is handed to
 * the pusher, the slider writes its strength, and the button adds freshly spawned crates to its
 * bodies. The pusher must therefore exist before Build runs, with its starting strength already
 * set.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content;

/// <summary>The sandbox's screen: a title, a hint, the push joystick, a push-strength slider, a drop-a-crate button and the minimap's frame.</summary>
internal static class SandboxUi
{
    /// <summary>Crates dropped with the button beyond this many replace the oldest dropped one.</summary>
    const int MaxDroppedCrates = 16;

    static readonly Color TextColour = Color.White;
    static readonly Color TextShadow = Color.FromHex("#1F2A3A").WithAlpha(0.6f);

    /// <summary>
    /// The stage transform becomes the canvas's parent; the crate template is kept by the button's
    /// handler and used again at each click.
    /// </summary>
    public static void Build(Scene scene, Transform stage, SandboxPusher pusher, Template crate)
    {
        var canvas = scene.CreateObject("Sandbox UI", stage).AddComponent<Canvas>();
        var root = canvas.RectTransform.Fill().Transform;

        // The anchor is a fraction of the parent, here top centre, followed by size and offset.
        // Offsets count upwards, so controls pinned to the top use a negative y.
        Label(scene, root, "Title", "RAGBOUT SANDBOX", 60, bold: true).Anchor(new Vector2(0.5f, 1f), new Vector2(1000, 80), new Vector2(0, -28));
        Label(scene, root, "Hint", "Push: drag the joystick, W A S D, the arrow keys or a gamepad stick", 30, bold: false)
            .Anchor(new Vector2(0.5f, 1f), new Vector2(1200, 44), new Vector2(0, -104));

        pusher.Joystick = Joystick(scene, root);
        StrengthSlider(scene, root, pusher);
        DropButton(scene, root, pusher, crate);
        Frame(scene, root, "Minimap Frame", SandboxUiArt.MinimapFrame, SandboxStage.MinimapViewport);
    }

    /// <summary>
    /// Returns the rectangle rather than the text, so that the caller can place the label in the
    /// same statement.
    /// </summary>
    static RectTransform Label(Scene scene, Transform parent, string name, string content, float size, bool bold)
    {
        var go = scene.CreateObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        var text = go.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = TextColour;
        text.Shadow = TextShadow;
        return rect;
    }

    /// <summary>
    /// Returns the image, through which callers reach the rectangle; placing it is left to them.
    /// </summary>
    static Image Picture(Scene scene, Transform parent, string name, Sprite sprite)
    {
        var go = scene.CreateObject(name, parent);
        go.AddComponent<RectTransform>();
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>
    /// The zone object carries the Joystick component, with the ring and knob as its children. The
    /// component is added last, once both rectangles it needs exist.
    /// </summary>
    static Joystick Joystick(Scene scene, Transform root)
    {
        var zone = scene.CreateObject("Push Joystick", root);
        zone.AddComponent<RectTransform>().Anchor(Vector2.Zero, new Vector2(300, 300), new Vector2(80, 80));
        var ring = Picture(scene, zone.Transform, "Ring", SandboxUiArt.JoystickRing);
        // Ring and knob are taken out of pointer hits, so these pictures do not catch a drag meant
        // for the stick.
        ring.RaycastTarget = false;
        ring.RectTransform.Fill();
        var knob = Picture(scene, zone.Transform, "Knob", SandboxUiArt.JoystickKnob);
        knob.RaycastTarget = false;
        knob.RectTransform.Anchor(new Vector2(0.5f), new Vector2(130, 130));
        var joystick = zone.AddComponent<Joystick>();
        joystick.Background = ring.RectTransform;
        joystick.Handle = knob.RectTransform;
        joystick.HandleRange = 0.6f;
        joystick.Binding = InputBindings.Player1;
        return joystick;
    }

    static void StrengthSlider(Scene scene, Transform root, SandboxPusher pusher)
    {
        Label(scene, root, "Strength Label", "PUSH", 34, bold: true).Anchor(new Vector2(0, 1), new Vector2(120, 50), new Vector2(60, -40));
        var track = Picture(scene, root, "Strength", SandboxUiArt.SliderTrack);
        track.RectTransform.Anchor(new Vector2(0, 1), new Vector2(400, 40), new Vector2(190, -45));
        // Fill and handle share this area, which covers the whole track, so both are measured
        // against the same length.
        var fillArea = scene.CreateObject("Fill Area", track.Transform).AddComponent<RectTransform>().Fill();
        var fill = Picture(scene, fillArea.Transform, "Fill", SandboxUiArt.SliderFill);
        // Like the handle below, the fill lets pointers through to the track, whose object holds
        // the Slider.
        fill.RaycastTarget = false;
        fill.RectTransform.Fill();
        var handle = Picture(scene, fillArea.Transform, "Handle", SandboxUiArt.SliderHandle);
        handle.RaycastTarget = false;
        // The slider stretches the handle over the track's height: the size is what it adds around that.
        handle.RectTransform.Anchor(new Vector2(0.5f), new Vector2(56, 16));
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        // The slider takes over the pusher's strength before the handler is added, so setting up
        // the control does not write back to the pusher. From then on changes flow one way, from
        // slider to pusher.
        slider.Value = pusher.Strength;
        slider.OnValueChanged.Add(v => pusher.Strength = v);
    }

    /// <summary>
    /// Image and Button sit on the same object, with the caption stretched over it. Space and the
    /// gamepad's A button are bound to it as well.
    /// </summary>
    static void DropButton(Scene scene, Transform root, SandboxPusher pusher, Template crate)
    {
        var image = Picture(scene, root, "Drop Crate", SandboxUiArt.Button);
        image.RectTransform.Anchor(new Vector2(1, 0), new Vector2(340, 124), new Vector2(-80, 100));
        Label(scene, image.Transform, "Caption", "DROP A CRATE", 40, bold: true).Fill();
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Binding = new InputBinding(Key.Space, GamepadButton.A);
        // Remembers the dropped crates from oldest to newest. The click handler captures it, so
        // the list lasts as long as the handler and holds none of the stage's other crates.
        var dropped = new Queue<GameObject>();
        button.OnClick.Add(() =>
        {
            var position = new Vector3(Rng.Range(-6f, 6f), 5.5f, 0);
            // The angle is in radians: 0.6 is about 34 degrees to either side.
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(-0.6f, 0.6f));
            var copy = scene.Spawn(crate, position, rotation);
            // The pusher is given the body of the new crate, so the template must carry a
            // Rigidbody2D; the exclamation mark only silences the compiler.
            pusher.Bodies.Add(copy.GetComponent<Rigidbody2D>()!);
            dropped.Enqueue(copy);
            // The new crate is queued before the count is checked. The 17th drop makes the count
            // 17, the first crate is destroyed, and 16 remain.
            if (dropped.Count > MaxDroppedCrates) scene.Destroy(dropped.Dequeue());
        });
    }

    /// <summary>
    /// Pins the picture to the viewport's corners, given as fractions of the root, so it follows
    /// the view when the screen size changes.
    /// </summary>
    static void Frame(Scene scene, Transform root, string name, Sprite sprite, Rect viewport)
    {
        var frame = Picture(scene, root, name, sprite);
        frame.RaycastTarget = false;
        // A negative inset grows the rectangle, putting the border 8 units outside the viewport on
        // each side.
        frame.RectTransform.Stretch(viewport.Min, viewport.Max, inset: -8f);
    }
}
