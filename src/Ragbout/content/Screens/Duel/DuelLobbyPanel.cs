/*
 * Puts together the duel's set-up panel in one pass and returns it hidden, with handles to the
 * parts that still need wiring. Build makes the stage row, then the two player boxes bound to the
 * DuelLobby component, then the loadout pickers, and last one cursor per player over these parts,
 * so each step uses objects made by the one before. The caller then fills Lobby.devices and
 * Lobby.back. Until it does, the cursors fall back to the two keyboard devices.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Stores;
using Ragbout.Content.Stages;
using Ragbout.Content.Waves;
using Ragbout.Core;
using Ragbout.Economy.Pickers;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes.Duel;
using Ragbout.UI;
using Ragbout.Control;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// The home screen's duel panel: the stage picker (a card per duel stage, dragged, or stepped with its arrows),
/// each player's device with the key that changes it, each player's costume and weapon, and the "Fight" button (the
/// home screen's back button leaves). Each player has a cursor of their own, in their colour, moved and pressed with
/// their own device: on their own box and pop-ups, and on the shared stage arrows and "Fight". The pop-ups and the
/// cursors' rings go in the home screen's pop-up layer, over its top row.
/// </summary>
internal sealed class DuelLobbyPanel
{
    /// <summary>
    /// Distance between the centres of neighbouring cards. The cards are 500 wide, so 560 leaves a
    /// gap of 60; widen both together.
    /// </summary>
    const int CardSpacing = 560;

    public GameObject Root { get; }
    public Button Fight { get; }
    /// <summary>
    /// Leaves Build with its labels and pickers set but without devices or back, which DuelMode
    /// assigns straight afterwards.
    /// </summary>
    public DuelLobby Lobby { get; }
    public ScrollRectSnap_PVP Picker { get; }

    DuelLobbyPanel(GameObject root, Button fight, DuelLobby lobby, ScrollRectSnap_PVP picker)
    {
        Root = root;
        Fight = fight;
        Lobby = lobby;
        Picker = picker;
    }

    /// <summary>
    /// The stages must follow the order of the designs and be at least as many, because the card of
    /// designs[i] starts stages[i]; a shorter array throws while the cards are made.
    /// </summary>
    public static DuelLobbyPanel Build(Scene scene, Transform home, Transform popups, IReadOnlyList<DuelDesign> designs, Template[] stages,
        CreatePVP starter, SkinUI skins, WeaponStoreUI weapons)
    {
        var root = HudWidgets.Element(scene, home, "Duel Panel").Fill();
        // Made first so that the later children draw over it, and a raycast target so that presses
        // beside the controls do not reach the home screen behind.
        var backdrop = HudWidgets.Picture(scene, root.Transform, "Backdrop", null, HudPalette.Night.WithAlpha(0.9f));
        backdrop.RaycastTarget = true;
        backdrop.RectTransform.Fill();
        HudWidgets.Label(scene, root.Transform, "Title", "TWO-PLAYER DUEL", 84, bold: true, Color.White).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(1200, 110), new Vector2(0, -50));
        HudWidgets.Label(scene, root.Transform, "Hint", "Each player moves their own cursor with their own device: drag the stages, or press ◀ ▶", 30,
                bold: false, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(1200, 44), new Vector2(0, -160));

        var picker = StagePicker(scene, root.Transform, designs, stages, starter);
        // The lobby has to exist before the boxes, whose "DEVICE" buttons are bound to its
        // methods; the labels go the other way, from the finished boxes into the lobby.
        var lobby = root.GameObject.AddComponent<DuelLobby>();
        var p1 = PlayerBox(scene, root.Transform, "P1", HudPalette.Jump, -470f, lobby.NextDeviceP1);
        var p2 = PlayerBox(scene, root.Transform, "P2", HudPalette.Go, 470f, lobby.NextDeviceP2);
        (lobby.p1Label, lobby.p2Label, lobby.p1Key, lobby.p2Key) = (p1.device, p2.device, p1.key, p2.key);

        // One binding serves both the button and its badge, so the caption follows the key in the
        // action table.
        var fightKey = ActionTable.Current.Get(ActionTable.DuelFight);
        var fight = HudWidgets.WideButton(scene, root.Transform, "Fight", PopupArt.Wide("orange", HudPalette.Accent),
            PopupArt.Glyph("fight", PopupArt.Shapes(HudIcons.Play)), "FIGHT", 64, fightKey);
        fight.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(460, 130), new Vector2(0, 70));
        HudWidgets.KeyBadge(scene, fight.Transform, fightKey, new Vector2(0.5f, 0f), new Vector2(0, -10), 22f);
        var loadout = HudWidgets.Element(scene, root.Transform, "Loadout").Fill();
        // The loadout object stays off while its component gets the stores, sprites and tiles, and
        // goes on only when all are set, so it is not active half filled.
        loadout.GameObject.SetActive(false);
        var pickers = loadout.GameObject.AddComponent<NewControllerAll2Player>();
        (pickers.skinsUI, pickers.weaponUI) = (skins, weapons);
        pickers.b1 = PopupArt.Wide("picker-closed", HudPalette.Ink);
        pickers.b2 = PopupArt.Wide("picker-open", HudPalette.Slate);
        // Must run before the cursors are added: they read the pickers' POPUP objects at once and
        // would throw on a null.
        DuelLoadout.Build(scene, popups, pickers, p1.box, p2.box);
        loadout.GameObject.SetActive(true);
        lobby.pickers = pickers;
        // Both cursors get these two areas besides their player's own box and pop-ups, so either
        // player can change the stage or start the fight.
        Transform[] shared = [picker.Transform, fight.Transform];
        // The device is passed as a function because lobby.devices is still null here. It is asked
        // for anew at each call, so a later change of device reaches the cursor without rebuilding
        // it.
        DuelCursors.Add(scene, p1.box.GameObject, popups, "P1", HudPalette.Jump, FocusRing.Margin, [() => lobby.devices?.p1 ?? PlayerDevice.KeyboardLeft],
            [p1.box, pickers.skinsP1.POPUP!.Transform, pickers.weaponsP1.POPUP!.Transform, .. shared], pickers.skinsP1.mainImageSelectSKins?.GetComponent<Button>(), () => pickers.CloseFor(p2: false));
        // P2 mirrors P1 with the other fallback keyboard, a ring margin 1.7 times as wide and the
        // tag on the right, so the two cursors can be told apart when both stand on a shared
        // control.
        DuelCursors.Add(scene, p2.box.GameObject, popups, "P2", HudPalette.Go, FocusRing.Margin * 1.7f, [() => lobby.devices?.p2 ?? PlayerDevice.KeyboardRight],
            [p2.box, pickers.skinsP2.POPUP!.Transform, pickers.weaponsP2.POPUP!.Transform, .. shared], pickers.skinsP2.mainImageSelectSKins?.GetComponent<Button>(), () => pickers.CloseFor(p2: true), tagOnRight: true);
        root.GameObject.SetActive(false);
        return new DuelLobbyPanel(root.GameObject, fight, lobby, picker);
    }

    /// <summary>
    /// Makes one card per design, each carrying the starter and its own stage in a GetWave, and
    /// then gives the row and the cards to the snapping picker.
    /// </summary>
    static ScrollRectSnap_PVP StagePicker(Scene scene, Transform root, IReadOnlyList<DuelDesign> designs, Template[] stages, CreatePVP starter)
    {
        var window = HudWidgets.Element(scene, root, "Stage Picker").Anchor(new Vector2(0.5f, 0.5f), new Vector2(1920, 330), new Vector2(0, 150));
        // The whole row catches the pointer, so a drag anywhere along it moves the stages.
        window.GameObject.AddComponent<Image>().Color = Color.Clear;
        // A small centred holder for the cards, which stick out far beyond its 10 by 10 size. As
        // its children they move along when the row is moved.
        var row = HudWidgets.Element(scene, window.Transform, "Row").Anchor(new Vector2(0.5f), new Vector2(10, 10));
        var items = new GetWave[designs.Count];
        for (var i = 0; i < items.Length; i++)
        {
            var card = HudWidgets.Picture(scene, row.Transform, designs[i].Title, StageArt.Sky(designs[i].Stage.Theme));
            // Every card is put at the row's centre; the spacing is handed to the picker below as
            // bttnDistance.
            card.RectTransform.Anchor(new Vector2(0.5f), new Vector2(500, 300));
            var scenery = HudWidgets.Picture(scene, card.Transform, "Scenery", BackdropArt.Far(designs[i].Stage.Theme));
            // The scenery spans the card's full width and 15% to 80% of its height, so on a 300
            // high card it runs from 45 to 240 above the bottom edge.
            scenery.RectTransform.Stretch(new Vector2(0f, 0.15f), new Vector2(1f, 0.8f));
            HudWidgets.Label(scene, card.Transform, "Name", designs[i].Title.ToUpperInvariant(), 40, bold: true, Color.White).RectTransform
                .Anchor(new Vector2(0.5f, 0f), new Vector2(480, 60), new Vector2(0, 34));
            var item = card.GameObject.AddComponent<GetWave>();
            item.localGet = starter;
            item.waver = stages[i];
            item.myImage = card.Sprite;
            item.seft = card;
            items[i] = item;
        }
        var picker = window.GameObject.AddComponent<ScrollRectSnap_PVP>();
        picker.panel = row;
        // Keeps the order of the designs, so an index into bttn is also the index of the design
        // and its stage.
        picker.bttn = Array.ConvertAll(items, item => item.GetComponent<RectTransform>()!);
        picker.bttnDistance = CardSpacing;
        // Comes after the row, the cards and the spacing are set, as these are the picker's
        // inputs.
        picker.Build();
        Arrow(scene, window.Transform, "Previous", "◀", -1f, picker.Back);
        Arrow(scene, window.Transform, "Next", "▶", 1f, picker.Next);
        return picker;
    }

    /// <summary>
    /// The side is -1 or 1 and mirrors the arrow about the centre. At 330 with a width of 110 it
    /// covers 275 to 385, clear of the middle card, which ends at 250, but over the edge of the
    /// next one, which begins at 310. The arrows are therefore made after the row, to draw on top.
    /// </summary>
    static void Arrow(Scene scene, Transform window, string name, string glyph, float side, Action step)
    {
        var arrow = HudWidgets.WideButton(scene, window, name, PopupArt.Wide("grey", HudPalette.Slate), null, glyph, 56, null);
        arrow.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f), new Vector2(110, 110), new Vector2(side * 330, 0));
        arrow.OnClick.AddPersistent(step);
    }

    /// <summary>A player's box: their name, their device with the button (and key) that changes it; the loadout tiles go below.</summary>
    static (Text device, Text key, Transform box) PlayerBox(Scene scene, Transform root, string player, Color colour, float x, Action change)
    {
        var box = HudWidgets.Picture(scene, root, player + " Box", StoreArt.CardBody, HudPalette.Ink);
        box.Type = ImageType.Sliced;
        // With sliced drawing the 40 wide border keeps its shape while the middle stretches to the
        // box's size.
        box.Border = new SliceBorder(40);
        // With x at -470 and 470 and a width of 880, the boxes cover -910 to -30 and 30 to 910,
        // which leaves 60 between them.
        box.RectTransform.At(new Vector2(0.5f, 0f), new Vector2(880, 290), new Vector2(x, 380));
        HudWidgets.Label(scene, box.Transform, "Player", player, 56, bold: true, colour).RectTransform
            .At(new Vector2(0f, 1f), new Vector2(110, 70), new Vector2(85, -52));
        // Starts empty, as the device is not known yet; Build passes this label and the key label
        // to the lobby.
        var device = HudWidgets.Label(scene, box.Transform, "Device", "", 24, bold: true, Color.White, TextAlignment.MiddleLeft);
        device.RectTransform.At(new Vector2(0f, 1f), new Vector2(460, 44), new Vector2(385, -52));
        // Device names differ in length, so a long one gets smaller type instead of running into
        // the button on its right.
        device.ShrinkToFit = true;
        // Bound to no key of its own here; the separate label under it is there for the key's
        // name.
        var button = HudWidgets.WideButton(scene, box.Transform, "Change", PopupArt.Wide("grey", HudPalette.Slate), null, "DEVICE", 26, null);
        button.GetComponent<RectTransform>()!.At(new Vector2(1f, 1f), new Vector2(190, 60), new Vector2(-120, -50));
        button.OnClick.AddPersistent(change);
        var key = HudWidgets.Label(scene, box.Transform, "Key", "", 20, bold: false, HudPalette.Soft);
        key.RectTransform.At(new Vector2(1f, 1f), new Vector2(190, 30), new Vector2(-120, -98));
        return (device, key, box.Transform);
    }
}
