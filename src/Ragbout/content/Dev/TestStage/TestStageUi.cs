using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Dev.TestStage;

/// <summary>
/// The test stage's screen: a title with the controls, the two fighters' HP bars along the top, and for each human
/// fighter a movement joystick with its jump, skill and throw/pick buttons (P1's on the left, P2's on the right).
/// </summary>
internal static class TestStageUi
{
    static readonly Vector2 ButtonSize = new(240, 100);

    /// <summary>The buttons of one side: the right-hand corner's mirror the left-hand corner's.</summary>
    readonly record struct Side(string Jump, string Skill, string Throw, bool SecondPlayer)
    {
        public StickBinding Stick => SecondPlayer ? ActionTable.Current.Player2 : ActionTable.Current.Player1;
    }

    static readonly Side Left = new(ActionTable.P1Jump, ActionTable.P1Skill, ActionTable.P1Throw, SecondPlayer: false);
    static readonly Side Right = new(ActionTable.P2Jump, ActionTable.P2Skill, ActionTable.P2Throw, SecondPlayer: true);

    public static TestStageControls Build(Scene scene, Transform stage, Pull pull, TestStageOptions options)
    {
        var root = StageUi.Screen(scene, stage, "Test Stage UI");

        StageUi.Label(scene, root, "Title", options.Title ?? (options.Duel ? "TEST STAGE: DUEL" : "TEST STAGE"), 56, bold: true).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(640, 76), new Vector2(0, -26));
        string[] hints = options.Duel
            ? ["P1: W A S D or pad 1  ·  jump Space  ·  skill F  ·  throw / pick E",
               "P2: arrows or pad 2  ·  jump Right Shift  ·  skill /  ·  throw / pick ."]
            : ActionTable.DebugKeys
                ? ["Move: joystick, W A S D or a gamepad  ·  Jump: Space  ·  Skill: F  ·  Throw / pick: E",
                   "Debug keys: Q jumps and W fires the skill too"]
                : ["Move: joystick, W A S D or a gamepad  ·  Jump: Space  ·  Skill: F  ·  Throw / pick: E"];
        for (var line = 0; line < hints.Length; line++)
            StageUi.Label(scene, root, "Hint", hints[line], 26, bold: false).RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(1000, 36), new Vector2(0, -100 - 36 * line));

        var playerHealth = HealthBar(scene, root, options.Duel ? "P1" : "YOU", rightSide: false);
        var opponentHealth = HealthBar(scene, root, options.Duel ? "P2" : "ENEMY", rightSide: true);

        // The sticks and buttons show while a pointer is in use.
        var touch = scene.CreateObject("Touch Controls", root);
        touch.AddComponent<RectTransform>().Fill();
        touch.AddComponent<PointerControls>();
        var controls = touch.Transform;
        if (!options.Duel)
        {
            pull.JS = Joystick(scene, controls, "Joystick", 0f, Left.Stick);
            return new TestStageControls(Buttons(scene, controls, "", 1f, Left, nearStick: false), null, playerHealth, opponentHealth);
        }
        pull.P1 = Joystick(scene, controls, "P1 Joystick", 0f, Left.Stick);
        pull.P2 = Joystick(scene, controls, "P2 Joystick", 1f, Right.Stick);
        return new TestStageControls(
            Buttons(scene, controls, "P1 ", 0f, Left, nearStick: true),
            Buttons(scene, controls, "P2 ", 1f, Right, nearStick: true),
            playerHealth, opponentHealth);
    }

    /// <summary>A movement joystick in a bottom corner (x 0 left, 1 right).</summary>
    static Joystick Joystick(Scene scene, Transform root, string name, float cornerX, StickBinding binding) =>
        StageUi.Joystick(scene, root, name, new Vector2(cornerX, 0f), new Vector2(cornerX < 0.5f ? 80 : -80, 80), binding);

    /// <summary>An HP bar in a top corner with the fighter's name under it.</summary>
    static Slider HealthBar(Scene scene, Transform root, string name, bool rightSide)
    {
        var bar = HealthBars.Create(scene, root, name + " HP", rightSide, playerSide: !rightSide);
        var corner = new Vector2(rightSide ? 1f : 0f, 1f);
        var label = StageUi.Label(scene, root, name + " Name", name, 30, bold: true);
        label.RectTransform.Anchor(corner, new Vector2(200, 40), new Vector2(rightSide ? -48 : 48, -92));
        label.Alignment = rightSide ? TextAlignment.MiddleRight : TextAlignment.MiddleLeft;
        return bar;
    }

    /// <summary>
    /// A fighter's jump, skill and throw/pick buttons in a bottom corner (x 0 left, 1 right): the skill button above
    /// the jump button, the throw/pick button beside it, towards the middle. Beside the joystick when it shares the corner.
    /// </summary>
    static FighterButtons Buttons(Scene scene, Transform root, string prefix, float cornerX, Side side, bool nearStick)
    {
        var inward = cornerX < 0.5f ? 1f : -1f;
        var from = nearStick ? 420f : 80f;
        var corner = new Vector2(cornerX, 0f);
        Button At(string name, string caption, float x, float y, string action, out Text text) =>
            StageUi.Button(scene, root, prefix + name, caption, 36, corner, ButtonSize, new Vector2(inward * x, y), ActionTable.Current.Get(action), out text);

        var jump = At("Jump", "Jump", from, 70, side.Jump, out _);
        var skill = At("Skill", "Skill", from, 190, side.Skill, out _);
        var throwPick = At("Throw", WeaponPickUp.ThrowCaption, from + ButtonSize.X + 20, 70, side.Throw, out var caption);
        return new FighterButtons(jump, new WeaponButtons(skill, throwPick), caption);
    }
}

