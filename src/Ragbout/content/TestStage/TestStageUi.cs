using System.Numerics;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.TestStage;

/// <summary>The test stage's screen: a title with the controls, the movement joysticks and the jump buttons.</summary>
internal static class TestStageUi
{
    static readonly Color TextColour = Color.White;
    static readonly Color TextShadow = Color.FromHex("#1F2A3A").WithAlpha(0.6f);

    public static TestStageControls Build(Scene scene, Transform stage, Pull pull, TestStageOptions options)
    {
        var canvas = scene.CreateObject("Test Stage UI", stage).AddComponent<Canvas>();
        var root = canvas.RectTransform.Fill().Transform;

        Label(scene, root, "Title", options.Duel ? "TEST STAGE: DUEL" : "TEST STAGE", 56, bold: true)
            .Anchor(new Vector2(0.5f, 1f), new Vector2(1000, 76), new Vector2(0, -26));
        var hint = options.Duel
            ? "P1: joystick, W A S D or pad 1, jump Space  ·  P2: arrows or pad 2, jump Right Shift"
            : "Move: drag the joystick, W A S D or a gamepad stick  ·  Jump: Space or pad A  ·  Q jumps too";
        Label(scene, root, "Hint", hint, 28, bold: false).Anchor(new Vector2(0.5f, 1f), new Vector2(1500, 40), new Vector2(0, -98));

        if (!options.Duel)
        {
            pull.JS = Joystick(scene, root, "Joystick", new Vector2(0, 0), new Vector2(80, 80), InputBindings.Player1);
            return new TestStageControls(JumpButton(scene, root, "Jump", "JUMP", new Vector2(1, 0), new Vector2(-80, 100), InputBindings.P1Jump), null);
        }
        pull.P1 = Joystick(scene, root, "P1 Joystick", new Vector2(0, 0), new Vector2(80, 80), InputBindings.Player1);
        pull.P2 = Joystick(scene, root, "P2 Joystick", new Vector2(1, 0), new Vector2(-80, 80), InputBindings.Player2);
        return new TestStageControls(
            JumpButton(scene, root, "P1 Jump", "P1 JUMP", new Vector2(0, 0), new Vector2(440, 100), InputBindings.P1Jump),
            JumpButton(scene, root, "P2 Jump", "P2 JUMP", new Vector2(1, 0), new Vector2(-440, 100), InputBindings.P2Jump));
    }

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

    static Image Picture(Scene scene, Transform parent, string name, Sprite sprite)
    {
        var go = scene.CreateObject(name, parent);
        go.AddComponent<RectTransform>();
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    static Joystick Joystick(Scene scene, Transform root, string name, Vector2 corner, Vector2 position, StickBinding binding)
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

    static Button JumpButton(Scene scene, Transform root, string name, string caption, Vector2 corner, Vector2 position, string action)
    {
        var image = Picture(scene, root, name, SandboxUiArt.Button);
        image.RectTransform.Anchor(corner, new Vector2(300, 124), position);
        Label(scene, image.Transform, "Caption", caption, 40, bold: true).Fill();
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Binding = InputBindings.Get(action);
        return button;
    }
}
