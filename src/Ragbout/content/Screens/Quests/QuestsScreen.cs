/*
 * Builds the quest card and the controller that fills it with rows. Build hands the controller its
 * quests, wallet, parent and row template, and the controller calls back through rowMade for a row
 * it has made, which Place then puts in the grid. The card is still hidden at this point, so those
 * fields are set before the screen is first opened.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Economy.Quests;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.Screens.Quests;

/// <summary>
/// The daily-quest screen: ten rows in two columns, each with its pictogram, text, coin reward and either its
/// progress bar or its claim button (keys 1 to 9 and 0), and "Claim all" (Enter, or the pad's A) for the pad.
/// </summary>
internal static class QuestsScreen
{
    const int Columns = 2;
    static readonly Vector2 RowSize = new(780, 100);
    const float RowGap = 14;

    public static InputBinding ClaimAllKey => new(Key.Enter, GamepadButton.A);

    public static (ScreenCard Card, QuestControllerUI Controller) Build(Scene scene, Transform parent, Quest[] quests, Coins coins)
    {
        var card = ScreenCard.Build(scene, parent, "Quests", "DAILY QUESTS", HudPalette.Go, new Vector2(1700, 950));
        HudWidgets.Label(scene, card.Body, "Note", "Every quest starts over when you claim the daily gift.", 28, bold: false, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(1400, 44), new Vector2(0, -132));
        var list = HudWidgets.Element(scene, card.Body, "Rows");
        // Two columns of 780 and one gap make 1574; five lines of 114 make 570.
        list.Anchor(new Vector2(0.5f, 1f), new Vector2(Columns * RowSize.X + RowGap, 5 * (RowSize.Y + RowGap)), new Vector2(0, -196));
        list.Pivot = new Vector2(0.5f, 1f);

        var controller = card.Root.AddComponent<QuestControllerUI>();
        controller.quest = quests;
        controller.coins = coins;
        controller.local = list.Transform;
        controller.rowTemplate = QuestRow.Template;
        // The callback captures this counter, so a row's place and key follow the order in which
        // rowMade is called, starting at 0.
        var made = 0;
        controller.rowMade = row => Place(row, made++);

        var claimAll = HudWidgets.WideButton(scene, card.Body, "Claim All", PopupArt.Wide("green", HudPalette.Go), null, "CLAIM ALL", 40, ClaimAllKey);
        claimAll.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(420, 96), new Vector2(0, 30));
        HudWidgets.KeyBadge(scene, claimAll.Transform, "Enter", new Vector2(1f, 1f), new Vector2(-20, 0), 20f);
        // The loop checks no progress itself; it calls ClaimQuest on each row the controller holds
        // at the time of the press.
        claimAll.OnClick.AddPersistent(() =>
        {
            foreach (var row in controller.buttonUI) row.ClaimQuest();
        });
        // Replaces the back button, which the card focuses by default.
        card.FocusFirst(claimAll);
        return (card, controller);
    }

    /// <summary>Row <paramref name="index"/> in its column, its claim button on a number key.</summary>
    static void Place(QuestButtonUI row, int index)
    {
        var rect = row.GetComponent<RectTransform>()!;
        var column = index / 5;
        var line = index % 5;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = RowSize;
        rect.AnchoredPosition = new Vector2(column * (RowSize.X + RowGap), -line * (RowSize.Y + RowGap));
        // There are only ten number keys, so a later row gets its position and nothing more.
        if (index >= 10) return;
        // Index 0 gives key 1 and index 8 key 9; the tenth row takes 0, as on a keyboard's number
        // row. The badge casts the key to a character, which relies on digit keys having their
        // characters' codes.
        var key = index == 9 ? Key.Zero : Key.One + index;
        var claim = row.Claim!.GetComponent<Button>()!;
        claim.Binding = new InputBinding(key);
        HudWidgets.KeyBadge(row.Scene, claim.Transform, ((char)key).ToString(), new Vector2(1f, 1f), new Vector2(-10, -2), 18f);
        // The row's quest must be set before rowMade is called, or the icon stays without its
        // pictogram.
        if (row.image != null && row.quest != null) row.image.Sprite = QuestRow.Icon(row.quest.counts);
    }
}
