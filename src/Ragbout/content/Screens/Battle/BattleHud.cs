using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Content.Screens.Powers;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes;

namespace Ragbout.Content.Hud;

/// <summary>
/// The one-player battle screen: the player's HP bar, the coin count and the pause button along the top, the two
/// control layouts (right-handed shown, left-handed hidden) along the bottom, and the result popup over them all.
/// </summary>
internal sealed class BattleHud
{
    public BattleUI Screen { get; }
    public BattleControls Controls { get; }
    public BattleControls LeftControls { get; }
    public Slider PlayerHealth { get; }
    public Text Coins { get; }
    public Button Pause { get; }

    /// <summary>Where a mode puts its own lines over the fight (survival's kill tally): under the result popup.</summary>
    public Transform ModeLines { get; }

    /// <summary>What covers the view while the screen is up: the top bar's HP bar, coin count and pause button, and both control layouts with their power slots.</summary>
    public IEnumerable<RectTransform> Covers() =>
        new[] { PlayerHealth.GetComponent<RectTransform>(), Coins.Transform.Parent?.GetComponent<RectTransform>(), Pause.GetComponent<RectTransform>() }
            .OfType<RectTransform>().Concat(Controls.Covers()).Concat(LeftControls.Covers())
            .Concat(new[] { Controls, LeftControls }.SelectMany(PowerSlotCovers));

    static IEnumerable<RectTransform> PowerSlotCovers(BattleControls controls) =>
        PowerSlots.Of(controls) is { } slots
            ? new[] { slots.spell1, slots.spell2, slots.spell3 }.Select(b => b?.GetComponent<RectTransform>()).OfType<RectTransform>()
            : [];

    BattleHud(BattleUI screen, BattleControls controls, BattleControls leftControls, Slider health, Text coins, Button pause, Transform modeLines)
    {
        ModeLines = modeLines;
        Screen = screen;
        Controls = controls;
        LeftControls = leftControls;
        PlayerHealth = health;
        Coins = coins;
        Pause = pause;
    }

    public static BattleHud Build(Scene scene, Transform parent, SystemDamage referee)
    {
        var root = HudWidgets.Element(scene, parent, "Battle UI").Fill();
        root.GameObject.SetActive(false);
        var screen = root.GameObject.AddComponent<BattleUI>();
        screen.system = referee;

        var health = HealthBars.Create(scene, root.Transform, "Player HP", rightSide: false, playerSide: true);
        HudWidgets.Label(scene, root.Transform, "Player Name", "YOU", 30, bold: true, Color.White, TextAlignment.MiddleLeft)
            .RectTransform.Anchor(new Vector2(0, 1), new Vector2(200, 40), new Vector2(48, -92));
        var coins = CoinChip(scene, root.Transform);

        var controls = BattleControls.Build(scene, root.Transform, "Right Controller", leftHanded: false);
        var leftControls = BattleControls.Build(scene, root.Transform, "Left Controller", leftHanded: true);
        PowerSlots.AddTo(scene, controls, leftControls);
        leftControls.Root.SetActive(false);
        screen.btnFireCloneRight = controls.SkillRing;
        screen.btnFireCloneLeft = leftControls.SkillRing;

        var pause = PauseButton(scene, root.Transform, new Vector2(1, 1), new Vector2(-40, -34));
        HudWidgets.KeyBadge(scene, pause.Transform, pause.Binding!, new Vector2(0.5f, 0f), new Vector2(0, -6), 20f);

        var modeLines = HudWidgets.Element(scene, root.Transform, "Mode Lines").Fill();

        // Last, so that the popup and its dimming lie over every other part of the screen.
        ResultPopup.Build(scene, root.Transform, screen);
        return new BattleHud(screen, controls, leftControls, health, coins, pause, modeLines.Transform);
    }

    /// <summary>A battle screen's pause button, bound to the pause action, pinned at <paramref name="position"/> from <paramref name="anchor"/>.</summary>
    public static Button PauseButton(Scene scene, Transform parent, Vector2 anchor, Vector2 position)
    {
        var pause = HudWidgets.Button(scene, parent, "Pause", HudArt.PauseButton, ActionTable.Current.Get(ActionTable.Pause));
        pause.GetComponent<RectTransform>()!.Anchor(anchor, new Vector2(112), position);
        return pause;
    }

    /// <summary>The coin count at the top of the screen, with a coin beside it.</summary>
    public static Text CoinChip(Scene scene, Transform parent, Vector2? anchor = null, Vector2? position = null)
    {
        var at = anchor ?? new Vector2(0.5f, 1f);
        var chip = HudWidgets.Picture(scene, parent, "Coins", HudArt.Chip);
        chip.RectTransform.Anchor(at, new Vector2(300, 84), position ?? new Vector2(0, -32));
        HudWidgets.Picture(scene, chip.Transform, "Coin", HudArt.Coin).RectTransform.Anchor(new Vector2(0, 0.5f), new Vector2(84), new Vector2(-4, 2));
        var label = HudWidgets.Label(scene, chip.Transform, "Balance", "0", 44, bold: true, HudPalette.Gold, TextAlignment.MiddleRight);
        label.RectTransform.Fill(10);
        label.RectTransform.SizeDelta = new Vector2(-110, -10);
        label.RectTransform.AnchoredPosition = new Vector2(32, 0);
        return label;
    }
}
