/*
 * Builds the screen where both players' keys and pad buttons are rebound, and opens it. Build
 * makes a menu panel, a status line and a RebindPrompt, then a tab and a page of slot rows for
 * each player. A press on a cell hands its slot to the prompt, which waits for the new input,
 * while the cell's caption is read back from the slot. Both pages exist from the start and Page
 * only switches which one is active, so Build runs once and Open can be called again and again.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Settings;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;
using Ragbout.UI.Controls;

namespace Ragbout.Content.Screens.Controls;

/// <summary>
/// The controls screen: a page for each player listing every action with its key and its pad button. Pressing one
/// waits for the new key or button; a clash with another control is named on the status line and refused. "RESTORE
/// DEFAULTS" puts every control back. The battle screen's key badges follow what is bound here.
/// </summary>
internal sealed class ControlsScreen
{
    static readonly Vector2 Size = new(1760, 990);
    const float ColumnWidth = 760f;
    const float RowHeight = 74f;
    /// <summary>
    /// With two columns a page has room for 12 slots; BuildPage makes no row for a slot beyond
    /// that.
    /// </summary>
    const int RowsPerColumn = 6;
    public const string Hint = "Pick a key or button and press it (Enter or the pad's A), then press the new one";

    public GameObject Root { get; }
    public RebindPrompt Prompt { get; }

    /// <summary>
    /// Both arrays are indexed by player number minus one and stay parallel: firsts[i] is the
    /// control focused when pages[i] is shown.
    /// </summary>
    readonly GameObject[] pages;
    readonly Selectable[] firsts;

    ControlsScreen(GameObject root, RebindPrompt prompt, GameObject[] pages, Selectable[] firsts)
    {
        Root = root;
        Prompt = prompt;
        this.pages = pages;
        this.firsts = firsts;
    }

    /// <summary>Shows the screen on player 1's page.</summary>
    public void Open()
    {
        Root.SetActive(true);
        Page(0);
        SettingMenuUI.Switched(ScreenNames.Controls);
    }

    /// <summary>
    /// The pages are switched before the focus moves, so that the focus lands on a control that is
    /// already showing. The index must be 0 or 1.
    /// </summary>
    void Page(int index)
    {
        for (var i = 0; i < pages.Length; i++) pages[i].SetActive(i == index);
        firsts[index].Focus();
    }

    public static ControlsScreen Build(Scene scene, Transform parent, ControlBindings bindings)
    {
        var panel = MenuPanel.Build(scene, parent, "Controls Screen", "CONTROLS", Size);
        // One label serves three uses: it starts with the hint, the prompt is given it for its
        // messages, and restoring the defaults writes to it.
        var status = HudWidgets.Label(scene, panel.Card.Transform, "Status", Hint, 30, bold: false, HudPalette.Gold);
        status.RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(1500, 44), new Vector2(0, 180));
        var prompt = panel.Root.AddComponent<RebindPrompt>();
        (prompt.bindings, prompt.status, prompt.menus) = (bindings, status, panel.Group);
        panel.Back.OnClick.AddPersistent(() =>
        {
            // Cancelled before the panel is hidden, so that closing the screen does not leave a
            // rebind waiting for the next key.
            prompt.Cancel();
            panel.Root.SetActive(false);
        });

        var pages = new GameObject[2];
        var firsts = new Selectable[2];
        var shown = 0;
        // Declared ahead of the loop because the tab handlers capture it. It is null until the end
        // of Build, which is fine as long as no tab is clicked while building.
        ControlsScreen? screen = null;
        for (var p = 0; p < 2; p++)
        {
            // The handlers need their own copy: a for loop has one shared variable, so a captured
            // p would read 2 in both tabs by the time either is clicked.
            var index = p;
            var tab = panel.Action(scene, $"Player {p + 1} Tab", $"PLAYER {p + 1}", new Vector2(p == 0 ? -10 : 330, -140), new Vector2(320, 66),
                HudPalette.Slate);
            var mark = HudWidgets.Picture(scene, tab.Transform, "Shown", SpriteFactory.White, HudPalette.Gold);
            mark.RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(200, 6), new Vector2(0, -10));
            var lamp = tab.GameObject.AddComponent<SwitchLamp>();
            (lamp.isOn, lamp.on) = (() => shown == index, mark.GameObject);
            tab.OnClick.AddPersistent(() =>
            {
                shown = index;
                screen!.Page(index);
            });
            (pages[p], firsts[p]) = BuildPage(scene, panel, prompt, bindings.Of(p + 1).ToList(), p + 1);
        }

        // Puts the button level with Back, which sits at 62: -990 + 62 + 44 (half its height of
        // 88) is -884, and half a menu row is added for the way panel.Action places its rows.
        var restore = panel.Action(scene, "Restore Defaults", "RESTORE DEFAULTS", new Vector2(-180, -Size.Y + 62 + 88 / 2 + MenuPanel.RowHeight / 2),
            new Vector2(420, 88), HudPalette.Defeat);
        restore.OnClick.AddPersistent(() =>
        {
            bindings.RestoreDefaults();
            status.Content = "Every control is back to its default";
        });
        panel.Back.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(200, 62);
        screen = new ControlsScreen(panel.Root, prompt, pages, firsts);
        return screen;
    }

    /// <summary>
    /// Lays the slots out column by column: slot 5 is the last of the left column and slot 6 the
    /// first of the right. The list must not be empty, since the first key cell is returned as the
    /// page's focus target.
    /// </summary>
    static (GameObject Page, Selectable First) BuildPage(Scene scene, MenuPanel panel, RebindPrompt prompt, List<ControlSlot> slots, int player)
    {
        var page = HudWidgets.Element(scene, panel.Card.Transform, $"Player {player} Page").Fill();
        Selectable? first = null;
        for (var column = 0; column < 2; column++)
        {
            // The left column starts at -880 + 80 = -800 and the right at 60. Each is 760 wide:
            // the label, then the key cell at +330 and the pad cell at +560, both 200 wide.
            var x = column == 0 ? -Size.X / 2 + 80 : 60f;
            Header(scene, page.Transform, "ACTION", x, 300);
            Header(scene, page.Transform, "KEYBOARD", x + 330, 200);
            Header(scene, page.Transform, "GAMEPAD", x + 560, 200);
            for (var row = 0; row < RowsPerColumn; row++)
            {
                var i = column * RowsPerColumn + row;
                if (i >= slots.Count) break;
                var key = SlotRow(scene, page.Transform, prompt, slots[i], new Vector2(x, -300 - row * RowHeight));
                first ??= key;
            }
        }
        return (page.GameObject, first!);
    }

    static void Header(Scene scene, Transform page, string title, float x, float width) =>
        HudWidgets.Label(scene, page, "Header " + title, title, 26, bold: true, HudPalette.Accent, TextAlignment.MiddleLeft)
            .RectTransform.Centre(new Vector2(width, 40), new Vector2(x + width / 2, -250));

    static Button SlotRow(Scene scene, Transform page, RebindPrompt prompt, ControlSlot slot, Vector2 at)
    {
        // Only the first letter is raised, whatever the culture. An empty label would throw on the
        // index.
        var label = HudWidgets.Label(scene, page, "Label " + slot.Id, char.ToUpperInvariant(slot.Label[0]) + slot.Label[1..], MenuPanel.LabelSize, bold: false, Color.White,
            TextAlignment.MiddleLeft);
        label.RectTransform.Centre(new Vector2(320, RowHeight), at + new Vector2(160, -RowHeight / 2));
        label.ShrinkToFit = true;

        var key = Cell(scene, page, slot.Id + " Key", at + new Vector2(330, 0), () => (long)slot.Key, () => KeyList.KeyName(slot.Key));
        key.OnClick.AddPersistent(() => prompt.AwaitKey(slot, key));
        var pad = Cell(scene, page, slot.Id + " Pad", at + new Vector2(560, 0), () => (long)slot.Button,
            () => slot.HasPadButton ? KeyList.ButtonName(slot.Button) : "left stick");
        // A slot without a pad button is steered by the stick, so its cell stays visible as
        // information but cannot be pressed.
        if (slot.HasPadButton) pad.OnClick.AddPersistent(() => prompt.AwaitButton(slot, pad));
        else pad.Interactable = false;
        return key;
    }

    /// <summary>
    /// The caption is passed as functions, not text, so that it can be worked out again after a
    /// rebind or a restore; state gives the bound value as a number and caption the words for it.
    /// </summary>
    static Button Cell(Scene scene, Transform page, string name, Vector2 at, Func<long> state, Func<string> caption)
    {
        var button = HudWidgets.Button(scene, page, name, PopupArt.Wide("cell", HudPalette.Slate), null);
        var image = (Image)button.TargetGraphic!;
        image.Type = ImageType.Sliced;
        image.Border = new SliceBorder(40, 36, 40, 36);
        image.BorderScale = 0.7f;
        button.GetComponent<RectTransform>()!.Centre(new Vector2(200, 60), at + new Vector2(100, -RowHeight / 2));
        MenuPanel.Tint(button);
        var text = HudWidgets.Label(scene, button.Transform, "Caption", "", 28, bold: true, Color.White);
        text.RectTransform.Fill(8);
        text.ShrinkToFit = true;
        LiveCaption.On(text, state, caption);
        return button;
    }
}
