/*
 * Sets up the small battle that the battle screen tests drive. The constructor resets the static
 * input and advertising state, links referee and screen to each other, fills the screen's fields
 * while it is inactive, then activates it and lets one frame pass. A test then calls the screen's
 * methods itself, moves time on with Step or StepUntil, and reads the outcome from Faces,
 * LeftHalf, RightHalf or the public fields.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Modes;

/// <summary>
/// A battle scene in miniature: the referee, the battle screen with a bare popup (two halves, three faces, the
/// countdown label, the revive button) and two skill-button images, and a campaign wave; stepped at 60 frames a second.
/// </summary>
internal sealed class BattleUIRig
{
    public const float Frame = 1f / 60f;

    public readonly Engine.Scene Scene = new();
    public readonly SystemDamage Referee;
    public readonly BattleUI Hud;
    public readonly Local Wave;

    public BattleUIRig(bool withWave = true)
    {
        // Input and advertising are static, so whatever an earlier test left there would leak into
        // this one unless each rig sets them again.
        EngineInput.Simulation.Reset();
        EngineInput.Simulation.SetScreenSize(1920, 1080);
        EngineInput.BeginFrame();
        Advertising.InstantResult = false;
        Advertising.Use(Scene);
        Referee = Scene.CreateObject("referee").AddComponent<SystemDamage>();
        var canvas = Scene.CreateObject("canvas").AddComponent<Canvas>();
        var screen = Scene.CreateObject("battle", canvas.Transform);
        // The screen stays inactive until its panels, label, button and images are assigned;
        // activating it earlier would let it run with null references.
        screen.SetActive(false);
        screen.AddComponent<RectTransform>();
        Hud = screen.AddComponent<BattleUI>();
        Hud.system = Referee;
        Referee.battleUI = Hud;

        var popUp = Panel("popup", screen.Transform);
        Hud.popUp = popUp;
        Hud.popUpLeft = Panel("from left", popUp.Transform);
        Hud.popUpRight = Panel("from right", popUp.Transform);
        Hud.win = Panel("win", popUp.Transform);
        Hud.lose = Panel("lose", popUp.Transform);
        Hud.Rivival = Panel("second chance", popUp.Transform);
        Hud.timeCanRivival = Scene.CreateObject("countdown", Hud.Rivival.Transform).AddComponent<Text>();
        var revive = Panel("revive", Hud.Rivival.Transform);
        revive.AddComponent<Image>();
        Hud.BtnRivival = revive.AddComponent<Button>();
        Hud.btnFireCloneRight = SkillImage("skill right", screen.Transform);
        Hud.btnFireCloneLeft = SkillImage("skill left", screen.Transform);

        screen.SetActive(true);
        Wave = Scene.CreateObject("wave").AddComponent<Local>();
        Wave.system = Referee;
        // Wave keeps pointing at the destroyed component, so a test that passes false must not
        // rely on that field.
        if (!withWave) Scene.Destroy(Wave.GameObject);
        Step();
    }

    GameObject Panel(string name, Transform parent)
    {
        var go = Scene.CreateObject(name, parent);
        go.AddComponent<RectTransform>().Anchor(new Vector2(0.5f), new Vector2(200, 200));
        return go;
    }

    Image SkillImage(string name, Transform parent)
    {
        // The filled type is what gives FillAmount a visible meaning here: the cool-down tests
        // read 0 as just used and 1 as full.
        var image = Panel(name, parent).AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        return image;
    }

    /// <summary>
    /// Anchored positions can be compared directly with the rest and shown positions that BattleUI
    /// publishes.
    /// </summary>
    public Vector2 LeftHalf => Hud.popUpLeft!.GetComponent<RectTransform>()!.AnchoredPosition;
    public Vector2 RightHalf => Hud.popUpRight!.GetComponent<RectTransform>()!.AnchoredPosition;

    /// <summary>Which of victory, defeat and second chance are showing, and whether the halves are.</summary>
    public (bool win, bool lose, bool chance, bool halves) Faces =>
        (Hud.win!.ActiveSelf, Hud.lose!.ActiveSelf, Hud.Rivival!.ActiveSelf, Hud.popUpLeft!.ActiveSelf && Hud.popUpRight!.ActiveSelf);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Input moves to the new frame before the scene ticks, so components read this frame's
            // input and not the last one's.
            EngineInput.BeginFrame();
            Scene.Tick(Frame);
        }
    }

    /// <summary>Steps until the condition holds (at most <paramref name="frames"/> frames); false when it never did.</summary>
    public bool StepUntil(Func<bool> condition, int frames = 600)
    {
        // The condition is tested before each step and once more after the last. One that already
        // holds costs no frame, and one made true by the final step still counts.
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
