/*
 * Lays out the test stage's canvas and wires its controls, for one player against an opponent or
 * for a duel of two. Build is the way in: it creates the canvas under the stage, then the texts
 * and HP bars, then the joysticks and buttons; it hands the joysticks to the Pull it is given and
 * returns the rest. Label and Picture make bare elements that their callers must place, and the
 * joystick and button helpers build on them. Positions are offsets from an anchor, so the right
 * side is the left with x negated.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.TestStage;

/// <summary>
/// The test stage's screen: a title with the controls, the two fighters' HP bars along the top, and for each human
/// fighter a movement joystick with its jump, skill and throw/pick buttons (P1's on the left, P2's on the right).
/// </summary>
internal static class TestStageUi
{
    static readonly Color TextColour = Color.White;
    static readonly Color TextShadow = Color.FromHex("#1F2A3A").WithAlpha(0.6f);
    /// <summary>
    /// Also spaces the button cluster: throw/pick stands one width plus 20 further in than jump, so
    /// a wider button pushes it along.
    /// </summary>
    static readonly Vector2 ButtonSize = new(240, 100);

    /// <summary>The buttons of one side: the right-hand corner's mirror the left-hand corner's.</summary>
    readonly record struct Side(string Jump, string Skill, string Throw, StickBinding Stick);

    /// <summary>
    /// Left and Right choose the input bindings, not the place on screen: without a duel the
    /// player's buttons stand in the right corner but still use Left.
    /// </summary>
    static readonly Side Left = new(InputBindings.P1Jump, InputBindings.P1Skill, InputBindings.P1Throw, InputBindings.Player1);
    static readonly Side Right = new(InputBindings.P2Jump, InputBindings.P2Skill, InputBindings.P2Throw, InputBindings.Player2);

    public static TestStageControls Build(Scene scene, Transform stage, Pull pull, TestStageOptions options)
    {
        var canvas = scene.CreateObject("Test Stage UI", stage).AddComponent<Canvas>();
        var root = canvas.RectTransform.Fill().Transform;

        // Anchor takes the anchor point, the size and an offset: (0.5, 1) is the top centre, and a
        // negative y moves down from it.
        Label(scene, root, "Title", options.Duel ? "TEST STAGE: DUEL" : "TEST STAGE", 56, bold: true)
            .Anchor(new Vector2(0.5f, 1f), new Vector2(640, 76), new Vector2(0, -26));
        // Written by hand, not read from InputBindings, so a key changed there must be changed
        // here too.
        string[] hints = options.Duel
            ? ["P1: W A S D or pad 1  ·  jump Space  ·  skill F  ·  throw / pick E",
               "P2: arrows or pad 2  ·  jump Right Shift  ·  skill /  ·  throw / pick ."]
            : ["Move: joystick, W A S D or a gamepad  ·  Jump: Space  ·  Skill: F  ·  Throw / pick: E",
               "Q jumps and W fires the skill too"];
        for (var line = 0; line < hints.Length; line++)
            Label(scene, root, "Hint", hints[line], 26, bold: false).Anchor(new Vector2(0.5f, 1f), new Vector2(1000, 36), new Vector2(0, -100 - 36 * line));

        var playerHealth = HealthBar(scene, root, options.Duel ? "P1" : "YOU", rightSide: false);
        var opponentHealth = HealthBar(scene, root, options.Duel ? "P2" : "ENEMY", rightSide: true);

        // A single player gets the joystick on the left and the buttons on the right; the second
        // set of buttons is null, which callers must expect outside a duel.
        if (!options.Duel)
        {
            pull.JS = Joystick(scene, root, "Joystick", 0f, Left.Stick);
            return new TestStageControls(Buttons(scene, root, "", 1f, Left, nearStick: false), null, playerHealth, opponentHealth);
        }
        pull.P1 = Joystick(scene, root, "P1 Joystick", 0f, Left.Stick);
        pull.P2 = Joystick(scene, root, "P2 Joystick", 1f, Right.Stick);
        return new TestStageControls(
            Buttons(scene, root, "P1 ", 0f, Left, nearStick: true),
            Buttons(scene, root, "P2 ", 1f, Right, nearStick: true),
            playerHealth, opponentHealth);
    }

    /// <summary>An HP bar in a top corner with the fighter's name under it.</summary>
    static Slider HealthBar(Scene scene, Transform root, string name, bool rightSide)
    {
        // The side alone decides whose bar it is, so in a duel P2's bar is also created as not the
        // player's.
        var bar = HealthBars.Create(scene, root, name + " HP", rightSide, playerSide: !rightSide);
        var corner = new Vector2(rightSide ? 1f : 0f, 1f);
        var label = Label(scene, root, name + " Name", name, 30, bold: true).Anchor(corner, new Vector2(200, 40), new Vector2(rightSide ? -48 : 48, -92));
        // Label returns only the rectangle, so the text is fetched from its object; it exists
        // because Label has just added it.
        label.GetComponent<Text>()!.Alignment = rightSide ? TextAlignment.MiddleRight : TextAlignment.MiddleLeft;
        return bar;
    }

    /// <summary>
    /// A fighter's jump, skill and throw/pick buttons in a bottom corner (x 0 left, 1 right): the skill button above
    /// the jump button, the throw/pick button beside it, towards the middle. Beside the joystick when it shares the corner.
    /// </summary>
    static FighterButtons Buttons(Scene scene, Transform root, string prefix, float cornerX, Side side, bool nearStick)
    {
        // Makes x offsets grow towards the middle: in a duel P1's jump is at 420 and throw/pick at
        // 420 + 240 + 20 = 680, P2's at -420 and -680.
        var inward = cornerX < 0.5f ? 1f : -1f;
        // 420 leaves room for the joystick's 300-wide zone, itself set 80 in from the same edge;
        // if that moves or widens, this must follow.
        var from = nearStick ? 420f : 80f;
        var corner = new Vector2(cornerX, 0f);
        Button At(string name, string caption, float x, float y, string action, out Text text) =>
            Button(scene, root, prefix + name, caption, corner, new Vector2(inward * x, y), action, out text);

        var jump = At("Jump", "Jump", from, 70, side.Jump, out _);
        var skill = At("Skill", "Skill", from, 190, side.Skill, out _);
        // The only caption handed out, which lets the holder of the result reword the button
        // between throw and pick; the other two stay as built.
        var throwPick = At("Throw", WeaponPickUp.ThrowCaption, from + ButtonSize.X + 20, 70, side.Throw, out var caption);
        return new FighterButtons(jump, new WeaponButtons(skill, throwPick), caption);
    }

    /// <summary>
    /// The rectangle comes back without size or place: the caller must chain Anchor or Fill.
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

    static Image Picture(Scene scene, Transform parent, string name, Sprite sprite)
    {
        var go = scene.CreateObject(name, parent);
        go.AddComponent<RectTransform>();
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    static Joystick Joystick(Scene scene, Transform root, string name, float cornerX, StickBinding binding)
    {
        var zone = scene.CreateObject(name, root);
        zone.AddComponent<RectTransform>().Anchor(new Vector2(cornerX, 0f), new Vector2(300, 300), new Vector2(cornerX < 0.5f ? 80 : -80, 80));
        var ring = Picture(scene, zone.Transform, "Ring", SandboxUiArt.JoystickRing);
        // The ring and the knob are only pictures: neither takes the pointer, which is left to the
        // zone that carries the Joystick.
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

    static Button Button(Scene scene, Transform root, string name, string caption, Vector2 corner, Vector2 position, string action, out Text text)
    {
        var image = Picture(scene, root, name, SandboxUiArt.Button);
        image.RectTransform.Anchor(corner, ButtonSize, position);
        var label = Label(scene, image.Transform, "Caption", caption, 36, bold: true).Fill();
        text = label.GetComponent<Text>()!;
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Binding = InputBindings.Get(action);
        return button;
    }
}
