/*
 * Builds the list of progress resets, either on a card of its own through Build or inside a host's
 * element through Section. Section pairs a caption, an explanation and a reset delegate in one
 * table and turns each entry into a row. Nothing is reset while building: a row's button or key
 * calls Press on the ResetProgressUI component, which holds the delegates in its entries. Build
 * needs those entries filled when Section returns, because it takes the first one for the focus.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Settings;

/// <summary>
/// The settings' "Reset progress" section as a panel of its own: each reset on a button (keys 1 to 7) that asks for a
/// second press before it acts. The settings screen hosts it; until then it opens as its own screen.
/// </summary>
internal static class ResetProgressPanel
{
    /// <summary>The section as a screen of its own, over whatever is shown.</summary>
    public static (ScreenCard Card, ResetProgressUI Resets) Build(Scene scene, Transform parent, LoadData loadData, Coins coins)
    {
        var card = ScreenCard.Build(scene, parent, "Reset", "RESET PROGRESS", HudPalette.Defeat, new Vector2(1300, 900));
        // The pivot at the top centre makes the offset count from the section's top edge, so the
        // rows start 130 below the top of the card's body.
        var section = HudWidgets.Element(scene, card.Body, "Reset Progress");
        section.Anchor(new Vector2(0.5f, 1f), new Vector2(1100, 760), new Vector2(0, -130));
        section.Pivot = new Vector2(0.5f, 1f);
        var resets = Section(scene, section.Transform, loadData, coins);
        card.FocusFirst(resets.entries[0].Button);
        return (card, resets);
    }

    /// <summary>The section's note and rows, from the top of <paramref name="parent"/> (1100 wide, 760 high): what a settings screen hosts.</summary>
    public static ResetProgressUI Section(Scene scene, Transform parent, LoadData loadData, Coins coins)
    {
        HudWidgets.Label(scene, parent, "Note", "Coins are never reset. A reset cannot be undone.", 28, bold: false, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(1100, 44), new Vector2(0, -10));
        (string Caption, string Tells, Action Reset)[] resets =
        [
            ("Costumes", "Nothing owned or worn; health upgrades stay", loadData.resetSkin),
            ("Weapons", "Nothing owned or equipped; damage upgrades stay", loadData.resetWeapon),
            ("Quests", "Every daily quest starts over", loadData.resetQuest),
            ("Video count", "Videos toward video weapons start over", () => loadData.WeaponStoreUI.ResetVideo()),
            ("Campaign level", "Weapons unlocked by maps cleared lock again", () => loadData.WeaponStoreUI.ResetLevel()),
            ("Like and rate", "The like and rate rewards can be earned again", coins.ResetLikeAndRate),
            ("All save files", "Every save file deleted; the game starts fresh next time", SaveSystem.SeriouslyDeleteAllSaveFiles),
        ];
        // Created before the rows because each button's handler captures it; its entries are
        // assigned after the loop and looked up when a button is pressed.
        var ui = parent.GameObject.AddComponent<ResetProgressUI>();
        var entries = new ResetProgressUI.Entry[resets.Length];
        for (var i = 0; i < resets.Length; i++)
        {
            // The delegate is only stored here. The two weapon-store resets are lambdas, so
            // WeaponStoreUI is read from loadData at the press and not while the panel is built.
            var (caption, tells, reset) = resets[i];
            // Rows sit 92 apart and buttons are 78 high, leaving 14 between them: the first row is
            // at -80, the seventh at -80 - 6 * 92 = -632, inside the 760 of the section.
            var y = -80 - i * 92f;
            // A copy for each row: the handler would otherwise capture the loop variable itself,
            // which is 7 once the loop has ended.
            var index = i;
            // The last row alone is red, picked by position, so the widest reset has to stay last
            // in the table. Key.One + i relies on the digit keys having consecutive values: row 0
            // gets One, row 6 gets Seven.
            var button = HudWidgets.WideButton(scene, parent, caption, PopupArt.Wide(i == resets.Length - 1 ? "red" : "grey",
                i == resets.Length - 1 ? HudPalette.Defeat : HudPalette.Slate), null, caption.ToUpperInvariant(), 30, new InputBinding(Key.One + i));
            button.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 1f), new Vector2(380, 78), new Vector2(-380, y));
            HudWidgets.KeyBadge(scene, button.Transform, (i + 1).ToString(), new Vector2(0f, 0.5f), new Vector2(-8, 0), 18f);
            button.OnClick.AddPersistent(() => ui.Press(index));
            HudWidgets.Label(scene, parent, "Tells", tells, 26, bold: false, Color.White, TextAlignment.MiddleLeft)
                .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(560, 40), new Vector2(120, y - 2));
            // Starts empty and goes into the entry, so that ResetProgressUI can write to this
            // row's own line.
            var answer = HudWidgets.Label(scene, parent, "Answer", "", 24, bold: true, HudPalette.Gold, TextAlignment.MiddleLeft);
            answer.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(560, 34), new Vector2(120, y - 40));
            entries[i] = new ResetProgressUI.Entry(button, answer, caption, reset);
        }
        ui.entries = entries;
        return ui;
    }
}
