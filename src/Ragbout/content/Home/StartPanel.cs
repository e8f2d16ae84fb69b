/*
 * Builds the home screen from back to front in a single pass: sky, clouds, hills and ground, then
 * the title, the coin chip, the buttons and the hidden-or-shown controls card over them all. Build
 * is the only way to get a panel, and it returns the root, the coin text and the three mode
 * buttons for the caller to connect. Only the controls button is given its click handler here.
 * Keys and their captions are read from the current action table while building, so the texts
 * drawn stay as they were at that moment.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes;

namespace Ragbout.Content.Home;

/// <summary>
/// The home screen's start panel until the campaign map exists: the game's name over a sunny landscape, the coin
/// balance, and the "Fight" button that starts a campaign wave.
/// </summary>
internal sealed class StartPanel
{
    public GameObject Root { get; }
    public Text Coins { get; }
    public Button Fight { get; }
    public Button Survival { get; }
    public Button Duel { get; }

    StartPanel(GameObject root, Text coins, Button fight, Button survival, Button duel)
    {
        Root = root;
        Coins = coins;
        Fight = fight;
        Survival = survival;
        Duel = duel;
    }

    /// <summary>
    /// Looked up again on each read, so it follows the current action table, while the button keeps
    /// the binding it was built with.
    /// </summary>
    public static InputBinding FightKey => ActionTable.Current.Get(ActionTable.HomeFight);

    public static StartPanel Build(Scene scene, Transform parent)
    {
        var root = HudWidgets.Element(scene, parent, "Start Panel").Fill();
        var backdrop = HudWidgets.Picture(scene, root.Transform, "Sky", SandboxArt.Sky);
        // The sky fills the whole panel and takes pointer hits, so clicks between the buttons end
        // here and do not reach anything behind it.
        backdrop.RaycastTarget = true;
        backdrop.RectTransform.Fill();
        Cloud(scene, root.Transform, new Vector2(0.16f, 0.8f), 1.2f);
        Cloud(scene, root.Transform, new Vector2(0.82f, 0.72f), 0.9f);
        Cloud(scene, root.Transform, new Vector2(0.55f, 0.9f), 0.6f);
        var hills = HudWidgets.Picture(scene, root.Transform, "Hills", HomeArt.Hills);
        // Both anchors share the height 0.08, so the hills span the full width while their height
        // comes from SizeDelta alone; an x of 0 there adds nothing to the width. With the pivot at
        // the bottom, the 400 units grow upwards from that line.
        hills.RectTransform.Stretch(new Vector2(0, 0.08f), new Vector2(1, 0.08f));
        hills.RectTransform.Pivot = new Vector2(0.5f, 0f);
        hills.RectTransform.SizeDelta = new Vector2(0, 400);
        var ground = HudWidgets.Picture(scene, root.Transform, "Ground", HomeArt.Ground);
        // Set up like the hills, but from the bottom edge. It is added after them and is 150 high,
        // so it hides their lower edge on any canvas less than 1875 units high (150 / 0.08).
        ground.RectTransform.Stretch(Vector2.Zero, new Vector2(1, 0));
        ground.RectTransform.Pivot = new Vector2(0.5f, 0f);
        ground.RectTransform.SizeDelta = new Vector2(0, 150);

        HudWidgets.Picture(scene, root.Transform, "Blades", HomeArt.CrossedBlades).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(300, 250), new Vector2(0, -60));
        var plate = HudWidgets.Picture(scene, root.Transform, "Title", HomeArt.TitlePlate);
        plate.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(1000, 250), new Vector2(0, -250));
        HudWidgets.Label(scene, plate.Transform, "Name", "RAGBOUT", 150, bold: true, Color.White).RectTransform.Fill(20);
        HudWidgets.Label(scene, root.Transform, "Tagline", "Ragdoll duels. Grab a weapon, keep your head.", 40, bold: false, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(1200, 60), new Vector2(0, -520));

        var coins = BattleHud.CoinChip(scene, root.Transform, new Vector2(1, 1), new Vector2(-48, -40));

        var fight = HudWidgets.WideButton(scene, root.Transform, "Fight", PopupArt.Wide("orange", HudPalette.Accent),
            PopupArt.Glyph("fight", PopupArt.Shapes(HudIcons.Play)), "FIGHT", 72, FightKey);
        fight.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(520, 150), new Vector2(0, 250));
        HudWidgets.KeyBadge(scene, fight.Transform, "Space", new Vector2(0.5f, 0f), new Vector2(0, -12), 24f);
        // The offsets of 480 leave a gap of 40 on each side: half of "Fight" is 260 and half of a
        // mode button is 180.
        var survival = ModeButton(scene, root.Transform, "Survival", "SURVIVAL", "survival", HudPalette.Chance, ActionTable.HomeSurvival, -480f);
        var duel = ModeButton(scene, root.Transform, "Duel", "2P DUEL", "duel", HudPalette.Jump, ActionTable.HomeDuel, 480f);

        HudWidgets.Label(scene, root.Transform, "Controls", ControlsLine(ActionTable.Current), 28, bold: false, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(1600, 44), new Vector2(0, 40));
        var controls = HudWidgets.WideButton(scene, root.Transform, "Controls Button", PopupArt.Wide("grey", HudPalette.Slate), null,
            "CONTROLS", 36, ActionTable.Current.Get(ActionTable.HomeControls));
        controls.GetComponent<RectTransform>()!.Anchor(new Vector2(0f, 0f), new Vector2(300, 84), new Vector2(210, 130));
        HudWidgets.KeyBadge(scene, controls.Transform, KeyList.KeyName(ActionTable.Current.Get(ActionTable.HomeControls).Key),
            new Vector2(0.5f, 0f), new Vector2(0, -8), 22f);
        // Added last so that it lies over everything else on the panel.
        var card = ControlsCard.Build(scene, root.Transform);
        controls.OnClick.AddPersistent(() => card.SetActive(true));
        root.GameObject.AddComponent<ShowBanner2>();
        // "Fight", "Survival" and "Duel" leave without click handlers; they do nothing on a click
        // until the caller adds some.
        return new StartPanel(root.GameObject, coins, fight, survival, duel);
    }

    /// <summary>A button beside "Fight" that opens another mode, with its key under it.</summary>
    static Button ModeButton(Scene scene, Transform parent, string name, string caption, string artKey, Color colour, string action, float x)
    {
        // One lookup serves both the button and its badge, so the key shown is the key that works.
        var binding = ActionTable.Current.Get(action);
        var button = HudWidgets.WideButton(scene, parent, name, PopupArt.Wide(artKey, colour), null, caption, 48, binding);
        button.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(360, 120), new Vector2(x, 265));
        HudWidgets.KeyBadge(scene, button.Transform, KeyList.KeyName(binding.Key), new Vector2(0.5f, 0f), new Vector2(0, -10), 22f);
        return button;
    }

    /// <summary>The few keys a newcomer needs first, and the key of the card that lists them all.</summary>
    static string ControlsLine(ActionTable keys)
    {
        // Names come from the table passed in, so the line shows the bound keys and not fixed
        // ones. Movement has a stick and not a single action, which is why it goes through
        // StickKeys.
        string Key(string action) => KeyList.KeyName(keys.Get(action).Key);
        return $"Move  {KeyList.StickKeys(keys.Player1)}   ·   " +
               $"Jump  {Key(ActionTable.P1Jump)}   ·   Skill  {Key(ActionTable.P1Skill)}   ·   Throw / pick up  {Key(ActionTable.P1Throw)}   ·   " +
               $"Pause  {Key(ActionTable.Pause)}   ·   All keys  {Key(ActionTable.HomeControls)}";
    }

    static void Cloud(Scene scene, Transform parent, Vector2 at, float size)
    {
        // Smaller clouds are fainter and so seem farther away: sizes 1.2, 0.9 and 0.6 give an
        // alpha of 0.97, 0.865 and 0.76. A size above about 1.28 would take alpha past 1.
        var cloud = HudWidgets.Picture(scene, parent, "Cloud", SandboxArt.Cloud, Color.White.WithAlpha(0.55f + 0.35f * size));
        // The position is a fraction of the parent, so clouds keep their place on any screen
        // shape. Size 1.2 gives about 499 by 218 units.
        cloud.RectTransform.Anchor(at, new Vector2(320, 140) * size * 1.3f);
        // Makes that position the cloud's centre.
        cloud.RectTransform.Pivot = new Vector2(0.5f);
    }
}
