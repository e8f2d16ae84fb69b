/*
 * Builds the whole battle interface of a duel under one root that starts switched off, and wires
 * the parts into the ControllerPvP on that root. Build makes the health bars, names and control
 * halves first, then the pause card, pause button, winner popup and device card; this order is
 * also the drawing order, later parts over earlier ones. The constructor only stores the results
 * and collects the covering rectangles. Apart from the skill buttons, the clicks are wired by the
 * caller through the exposed properties.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Content.Hud;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes.Duel;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// The duel's battle screen: P1's HP bar, name and device at the top left and P2's at the top right, each player's
/// stick and buttons in their half of the bottom edge, the pause button at the top with its card ("Resume", "Again",
/// "Home"), the winner's popup with "Again" and "Home", and the card that pauses the duel when a gamepad comes or goes.
/// Either player's device moves a gold cursor over the pause card and the popup.
/// </summary>
internal sealed class DuelScreen
{
    /// <summary>
    /// The duel's controller on the root object; its GameObject is what the menu switches on and
    /// off as the battle screen.
    /// </summary>
    public ControllerPvP Screen { get; }
    public BattleControls P1 { get; }
    public BattleControls P2 { get; }
    public Text P1Device { get; }
    public Text P2Device { get; }
    /// <summary>
    /// Again and Home belong to the winner's popup; the pause card has its own pair, PauseAgain and
    /// PauseHome, with separate click handlers.
    /// </summary>
    public Button Again { get; }
    public Button Home { get; }

    /// <summary>The popup's cursor ring, under its buttons and their key captions.</summary>
    public Image PopupRing { get; }
    public Button Pause { get; }
    public DuelPause PauseCard { get; }
    public Button Resume { get; }
    public Button PauseAgain { get; }
    public Button PauseHome { get; }
    /// <summary>
    /// The whole device panel including its dimming, so switching this one object shows or hides
    /// both.
    /// </summary>
    public GameObject DeviceCard { get; }
    public Text DeviceQuestion { get; }

    /// <summary>The duel screen's parts that cover the view (the camera frames the fight around them): both HP bars,
    /// the pause button and each player's stick and buttons.</summary>
    public IReadOnlyList<RectTransform> Covers { get; }

    /// <summary>
    /// Private, since the parts only make sense together; Build is the way to get a screen. The
    /// tuples keep the popup's buttons and the pause card's buttons of the same kind apart.
    /// </summary>
    DuelScreen(ControllerPvP screen, BattleControls p1, BattleControls p2, Text p1Device, Text p2Device, (Button again, Button home, Image ring) popup,
        Button pause, (DuelPause card, Button resume, Button again, Button home) paused, GameObject deviceCard, Text deviceQuestion)
    {
        Pause = pause;
        (PauseCard, Resume, PauseAgain, PauseHome) = paused;
        Screen = screen;
        // Missing parts are dropped, not reported: a null component gives a null rectangle, and
        // OfType lets only real ones through. The list is made once here, so parts added to the
        // screen later are not in it.
        Covers = new Component?[] { screen.P1Sider, screen.P2Sider, pause }.Select(c => c?.GetComponent<RectTransform>()).OfType<RectTransform>()
            .Concat(p1.Covers()).Concat(p2.Covers()).ToList();
        P1 = p1;
        P2 = p2;
        P1Device = p1Device;
        P2Device = p2Device;
        (Again, Home, PopupRing) = popup;
        DeviceCard = deviceCard;
        DeviceQuestion = deviceQuestion;
    }

    public static DuelScreen Build(Scene scene, Transform canvas, SystemDamage referee)
    {
        var root = HudWidgets.Element(scene, canvas, "Duel UI").Fill();
        // Switched off before the controller is added, so that the controller is not active while
        // its fields are still empty. Build leaves it off; the menu receives it as BattleUIPVP.
        root.GameObject.SetActive(false);
        var screen = root.GameObject.AddComponent<ControllerPvP>();
        screen.system = referee;

        // The bars differ in two flags: P1's is on the left and counts as the player's side, P2's
        // is on the right and does not.
        screen.P1Sider = HealthBars.Create(scene, root.Transform, "P1 HP", rightSide: false, playerSide: true);
        screen.P2Sider = HealthBars.Create(scene, root.Transform, "P2 HP", rightSide: true, playerSide: false);
        var p1Device = Name(scene, root.Transform, "P1", rightSide: false);
        var p2Device = Name(scene, root.Transform, "P2", rightSide: true);

        // The number is where the half begins as a share of the screen's width: 0 for the left
        // half, 0.5 for the right.
        var p1 = Half(scene, root.Transform, "P1 Controls", 0f, ControlSet.Player1);
        var p2 = Half(scene, root.Transform, "P2 Controls", 0.5f, ControlSet.Player2);
        (screen.P1Skill, screen.P1Thow, screen.P1Jump, screen.btnFireCloneP1) = (p1.skill, p1.thowAndPick, p1.Jump, p1.SkillRing);
        (screen.P2Skill, screen.P2Thow, screen.P2Jump, screen.btnFireCloneP2) = (p2.skill, p2.thowAndPick, p2.Jump, p2.SkillRing);
        // Each skill button calls its own player's method on the controller. Both buttons must
        // exist by now, or the wiring throws.
        p1.skill!.OnClick.AddPersistent(screen.activelBtnClone);
        p2.skill!.OnClick.AddPersistent(screen.activelBtnClone2);

        // The pause button draws over its card, so that it (and its key) take the card away again.
        var paused = PausePanel(scene, root.Transform);
        var pause = BattleHud.PauseButton(scene, root.Transform, new Vector2(0.5f, 1f), new Vector2(0, -34));
        HudWidgets.KeyBadge(scene, pause.Transform, "Esc", new Vector2(0.5f, 0f), new Vector2(0, -6), 20f);
        // The popup and the device card come after the pause button, so their dimming lies over it
        // and takes the pointer from it while they are shown.
        var popup = Popup(scene, root.Transform, screen);
        var (card, question) = DeviceCardPanel(scene, root.Transform);
        return new DuelScreen(screen, p1, p2, p1Device, p2Device, popup, pause, paused, card, question);
    }

    /// <summary>
    /// Writes the fixed player name and returns only the device label below it, which changes
    /// during play. The right side mirrors the left: same distances, but the corner, the alignment
    /// and the sign of the 48 inset are turned round.
    /// </summary>
    static Text Name(Scene scene, Transform root, string name, bool rightSide)
    {
        var corner = new Vector2(rightSide ? 1f : 0f, 1f);
        var align = rightSide ? TextAlignment.MiddleRight : TextAlignment.MiddleLeft;
        HudWidgets.Label(scene, root, name + " Name", name, 30, bold: true, Color.White, align)
            .RectTransform.Anchor(corner, new Vector2(200, 40), new Vector2(rightSide ? -48 : 48, -92));
        var device = HudWidgets.Label(scene, root, name + " Device", "", 22, bold: true, Color.White, align);
        device.RectTransform.Anchor(corner, new Vector2(700, 32), new Vector2(rightSide ? -48 : 48, -126));
        return device;
    }

    /// <summary>One player's stick and buttons in their half of the screen, a little smaller than the one-player layout.</summary>
    static BattleControls Half(Scene scene, Transform root, string name, float from, ControlSet keys)
    {
        // For P2, from is 0.5, so the half runs from 0.5 to 1 of the width; both halves take the
        // lower 60% of the height.
        var half = HudWidgets.Element(scene, root, name + " Half").Stretch(new Vector2(from, 0f), new Vector2(from + 0.5f, 0.6f));
        // Scaling works around the pivot, so it sits in the outer bottom corner. On a 1920 wide
        // canvas a half of 960 shrinks to 768, and the 192 gained open up towards the middle while
        // the controls stay at the screen's edge.
        half.Pivot = new Vector2(from < 0.5f ? 0f : 1f, 0f);
        half.Scale = new Vector2(0.8f);
        // The right half is built left-handed, the left half is not.
        return BattleControls.Build(scene, half.Transform, name, leftHanded: from >= 0.5f, keys);
    }

    /// <summary>
    /// Fills the controller's popup fields as it goes and returns only what the caller has to wire:
    /// the two buttons and the cursor's ring.
    /// </summary>
    static (Button again, Button home, Image ring) Popup(Scene scene, Transform root, ControllerPvP screen)
    {
        var (popUp, card) = DimmedCard(scene, root, "Winner Popup", new Vector2(900, 560), 0.55f, PopupArt.Card("duel-winner-card", HudPalette.Gold));
        screen.PoPUP = popUp.GameObject;
        // Made before the faces and buttons, because later children of the card draw over earlier
        // ones.
        var ring = DuelCursors.Ring(scene, card.Transform, "", HudPalette.Gold);
        (screen.POPP1, screen.P1Heashot, screen.P1Combo) = Face(scene, card.Transform, "P1 Wins", "PLAYER 1 WINS!", HudPalette.Jump);
        (screen.POPP2, screen.P2Heashot, screen.P2Combo) = Face(scene, card.Transform, "P2 Wins", "PLAYER 2 WINS!", HudPalette.Go);
        screen.PopDraw = DrawFace(scene, card.Transform);
        var again = HudWidgets.WideButton(scene, card.Transform, "Again", PopupArt.Wide("orange", HudPalette.Accent), null, "AGAIN", 40,
            ActionTable.Current.Get(ActionTable.PopupAgain));
        // The two buttons stand 170 either side of the centre and are 280 wide, so 60 stay free
        // between them.
        again.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(280, 90), new Vector2(-170, 60));
        HudWidgets.KeyBadge(scene, again.Transform, "R", new Vector2(0.5f, 0f), new Vector2(0, -8), 22f);
        var home = HudWidgets.WideButton(scene, card.Transform, "Home", PopupArt.Wide("grey", HudPalette.Slate), null, "HOME", 40,
            ActionTable.Current.Get(ActionTable.PopupMap));
        home.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(280, 90), new Vector2(170, 60));
        HudWidgets.KeyBadge(scene, home.Transform, "M", new Vector2(0.5f, 0f), new Vector2(0, -8), 22f);
        // Needs its own switch besides the root's: otherwise the popup would appear as soon as the
        // duel screen is shown.
        popUp.GameObject.SetActive(false);
        return (again, home, ring);
    }

    /// <summary>A card in the middle of the screen over a dimmed screen that takes every pointer.</summary>
    static (RectTransform panel, Image card) DimmedCard(Scene scene, Transform root, string name, Vector2 size, float dimming, Sprite art)
    {
        // The panel holds the dimming and, over it, the card. Callers switch the panel on and off
        // and put their contents in the card.
        var panel = HudWidgets.Element(scene, root, name).Fill();
        var dim = HudWidgets.Picture(scene, panel.Transform, "Dim", null, Color.Black.WithAlpha(dimming));
        // Without this, presses beside the card would reach the controls behind it.
        dim.RaycastTarget = true;
        dim.RectTransform.Fill();
        var card = HudWidgets.Picture(scene, panel.Transform, "Card", art);
        card.Type = ImageType.Sliced;
        card.Border = new SliceBorder(56);
        card.BorderScale = 0.8f;
        card.RectTransform.Anchor(new Vector2(0.5f), size);
        return (panel, card);
    }

    static (DuelPause card, Button resume, Button again, Button home) PausePanel(Scene scene, Transform root)
    {
        var (panel, card) = DimmedCard(scene, root, "Pause Card", new Vector2(640, 720), 0.55f, PopupArt.Card("duel-pause-card", HudPalette.Slate));
        HudWidgets.Label(scene, card.Transform, "Title", "PAUSED", 72, bold: true, Color.White).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(560, 100), new Vector2(0, -50));
        // The row counts from 0 at the top. Rows 0, 1 and 2 lie at -205, -335 and -465, and with a
        // height of 100 the step of 130 leaves 30 between buttons.
        Button Entry(string name, string caption, Sprite body, int row)
        {
            var button = HudWidgets.WideButton(scene, card.Transform, name, body, null, caption, 40, null);
            button.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 1f), new Vector2(440, 100), new Vector2(0, -205 - row * 130));
            return button;
        }
        var resume = Entry("Resume", "RESUME", PopupArt.Wide("green", HudPalette.Go), 0);
        var again = Entry("Again", "AGAIN", PopupArt.Wide("orange", HudPalette.Accent), 1);
        var home = Entry("Home", "HOME", PopupArt.Wide("grey", HudPalette.Slate), 2);
        // The pause component sits on the duel's root and not on the card, so it stays active
        // while the card is off and can bring it back.
        var pause = root.GameObject.AddComponent<DuelPause>();
        pause.card = panel.GameObject;
        panel.GameObject.SetActive(false);
        return (pause, resume, again, home);
    }

    /// <summary>
    /// One winner's face: the title in the player's colour and two figures, whose labels go back to
    /// the caller to be filled at the end of a duel.
    /// </summary>
    static (GameObject face, Text headshots, Text combo) Face(Scene scene, Transform card, string name, string title, Color colour)
    {
        var face = HudWidgets.Element(scene, card, name).Fill();
        HudWidgets.Label(scene, face.Transform, "Title", title, 72, bold: true, colour).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(860, 110), new Vector2(0, -50));
        var headshots = Stat(scene, face.Transform, "HEAD HITS", -160f);
        var combo = Stat(scene, face.Transform, "BEST COMBO", 160f);
        // The faces of P1, P2 and the draw fill the same card, so each starts off; two shown at
        // once would lie over each other.
        face.GameObject.SetActive(false);
        return (face.GameObject, headshots, combo);
    }

    /// <summary>The face of a double knock-out: both fell in the same frame, nobody wins.</summary>
    static GameObject DrawFace(Scene scene, Transform card)
    {
        // Has no figures to fill in, so the object alone is returned.
        var face = HudWidgets.Element(scene, card, "Draw").Fill();
        HudWidgets.Label(scene, face.Transform, "Title", "DRAW!", 72, bold: true, HudPalette.Gold).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(860, 110), new Vector2(0, -50));
        HudWidgets.Label(scene, face.Transform, "Line", "Both fighters fell at the same moment.", 34, bold: false, HudPalette.Soft).RectTransform
            .Anchor(new Vector2(0.5f), new Vector2(820, 60), new Vector2(0, 30));
        face.GameObject.SetActive(false);
        return face.GameObject;
    }

    /// <summary>
    /// Makes a caption with its number below and returns the number, which reads 0 until it is set.
    /// Their centres are 80 apart and their half heights 22 and 50, so 8 stay free between them.
    /// </summary>
    static Text Stat(Scene scene, Transform face, string caption, float x)
    {
        HudWidgets.Label(scene, face, caption, caption, 32, bold: false, HudPalette.Soft).RectTransform
            .Anchor(new Vector2(0.5f), new Vector2(300, 44), new Vector2(x, 60));
        var value = HudWidgets.Label(scene, face, caption + " Value", "0", 84, bold: true, HudPalette.Gold);
        value.RectTransform.Anchor(new Vector2(0.5f), new Vector2(300, 100), new Vector2(x, -20));
        return value;
    }

    /// <summary>
    /// Returns the panel to switch and the empty text to fill; DuelMode hands both to DuelDevices.
    /// </summary>
    static (GameObject card, Text question) DeviceCardPanel(Scene scene, Transform root)
    {
        var (panel, card) = DimmedCard(scene, root, "Device Card", new Vector2(1100, 360), 0.6f, PopupArt.Card("duel-device-card", HudPalette.Jump));
        HudWidgets.Label(scene, card.Transform, "Title", "DUEL PAUSED", 56, bold: true, HudPalette.Gold).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(1000, 80), new Vector2(0, -40));
        var question = HudWidgets.Label(scene, card.Transform, "Question", "", 32, bold: false, Color.White);
        // The text area is 200 high, centred 40 below the middle, which leaves the card's top to
        // the title and gives a long question room for several lines.
        question.RectTransform.Anchor(new Vector2(0.5f), new Vector2(1000, 200), new Vector2(0, -40));
        panel.GameObject.SetActive(false);
        return (panel.GameObject, question);
    }
}
