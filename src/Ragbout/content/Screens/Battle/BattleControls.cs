using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Hud;

/// <summary>
/// One on-screen control layout of the battle screen: the movement joystick on one side, the skill, jump and
/// throw/pick buttons on the other (the left-handed layout is the mirror image). Each button has its key. The layout
/// shows while a pointer is in use and hides while keys or a gamepad play.
/// </summary>
internal sealed class BattleControls : IWeaponButtons
{
    const float Edge = 80f;

    public GameObject Root { get; }
    public Joystick Joystick { get; }
    public Button Jump { get; }
    public Button? skill { get; }
    public Button? thowAndPick { get; }

    /// <summary>The throw/pick button's caption, which the pick-up keeps up to date.</summary>
    public Text Caption { get; }

    /// <summary>The ring around the skill button that shows the cool-down.</summary>
    public Image SkillRing { get; }

    BattleControls(GameObject root, Joystick joystick, Button jump, Button skillButton, Button throwButton, Text caption, Image ring)
    {
        Root = root;
        Joystick = joystick;
        Jump = jump;
        skill = skillButton;
        thowAndPick = throwButton;
        Caption = caption;
        SkillRing = ring;
    }

    /// <summary>The parts of the layout that cover the view: the stick and the three buttons.</summary>
    public IEnumerable<RectTransform> Covers()
    {
        yield return Joystick.GetComponent<RectTransform>()!;
        foreach (var button in new[] { Jump, skill, thowAndPick })
            if (button?.GetComponent<RectTransform>() is { } rect) yield return rect;
    }

    /// <summary>Builds a layout under <paramref name="parent"/>; <paramref name="leftHanded"/> puts the joystick on the right.</summary>
    public static BattleControls Build(Scene scene, Transform parent, string name, bool leftHanded, ControlSet? keys = null)
    {
        var set = keys ?? ControlSet.Player1;
        void Badge(Transform control, InputBinding binding, Vector2 anchor, Vector2 offset) =>
            HudWidgets.KeyBadge(scene, control, binding, anchor, offset);

        var root = HudWidgets.Element(scene, parent, name).Fill();
        root.GameObject.AddComponent<PointerControls>();
        root.GameObject.AddComponent<TouchControlsShown>();
        var stickCorner = new Vector2(leftHanded ? 1 : 0, 0);
        var buttonCorner = new Vector2(leftHanded ? 0 : 1, 0);
        var side = leftHanded ? 1f : -1f;

        var joystick = StickZone(scene, root.Transform, stickCorner, new Vector2(-side * Edge, Edge), set);

        var skillButton = HudWidgets.Button(scene, root.Transform, "Skill", HudArt.SkillButton, ActionTable.Current.Get(set.Skill));
        skillButton.GetComponent<RectTransform>()!.Anchor(buttonCorner, new Vector2(220), new Vector2(side * 96, 96));
        var ring = HudWidgets.Picture(scene, skillButton.Transform, "Cooldown", HudArt.CooldownRing);
        ring.RectTransform.AnchorMin = ring.RectTransform.AnchorMax = ring.RectTransform.Pivot = new Vector2(0.5f);
        ring.RectTransform.SizeDelta = new Vector2(270);
        ring.RectTransform.AnchoredPosition = new Vector2(0, -3);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        HudWidgets.Label(scene, skillButton.Transform, "Caption", "SKILL", 30, bold: true, Color.White).RectTransform
            .Anchor(new Vector2(0.5f, 0), new Vector2(200, 40), new Vector2(0, 22));
        Badge(skillButton.Transform, skillButton.Binding!, new Vector2(0.5f, 1f), new Vector2(0, 6));

        var jump = HudWidgets.Button(scene, root.Transform, "Jump", HudArt.JumpButton, ActionTable.Current.Get(set.Jump));
        jump.GetComponent<RectTransform>()!.Anchor(buttonCorner, new Vector2(170), new Vector2(side * 370, 70));
        Badge(jump.Transform, jump.Binding!, new Vector2(0.5f, 1f), new Vector2(0, 4));

        var throwButton = HudWidgets.Button(scene, root.Transform, "Throw", HudArt.ThrowButton, ActionTable.Current.Get(set.Throw));
        throwButton.GetComponent<RectTransform>()!.Anchor(buttonCorner, new Vector2(160), new Vector2(side * 330, 300));
        var caption = HudWidgets.Label(scene, throwButton.Transform, "Caption", WeaponPickUp.ThrowCaption, 36, bold: true, Color.White);
        caption.RectTransform.Fill(18);
        caption.ShrinkToFit = true;
        Badge(throwButton.Transform, throwButton.Binding!, new Vector2(0.5f, 1f), new Vector2(0, 4));

        return new BattleControls(root.GameObject, joystick, jump, skillButton, throwButton, caption, ring);
    }

    static Joystick StickZone(Scene scene, Transform parent, Vector2 corner, Vector2 position, ControlSet set)
    {
        var zone = HudWidgets.Element(scene, parent, "Joystick").Anchor(corner, new Vector2(320), position);
        var ring = HudWidgets.Picture(scene, zone.Transform, "Ring", SandboxUiArt.JoystickRing);
        ring.RectTransform.Fill();
        var knob = HudWidgets.Picture(scene, zone.Transform, "Knob", SandboxUiArt.JoystickKnob);
        knob.RectTransform.Anchor(new Vector2(0.5f), new Vector2(140));
        HudWidgets.KeyBadge(scene, zone.Transform, set.Stick, new Vector2(0.5f, 1f), new Vector2(0, 10), 22f);
        var joystick = zone.GameObject.AddComponent<Joystick>();
        joystick.Background = ring.RectTransform;
        joystick.Handle = knob.RectTransform;
        joystick.HandleRange = 0.6f;
        joystick.Binding = set.Stick;
        return joystick;
    }
}
