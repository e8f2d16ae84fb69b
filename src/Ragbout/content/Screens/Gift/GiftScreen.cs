/*
 * Lays out the daily gift calendar as a grid of tiles and connects it to a DailyRewardsView, which
 * gets the marks, glows, status line and claim button. Build runs once for a given calendar: the
 * number of rewards fixes the number of tiles and rows.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Data;
using Ragbout.Economy.Quests;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.Screens.Gift;

/// <summary>
/// The daily-gift screen: the cycle's days as tiles (coins, or a weapon or costume with its coins), the claimed ones
/// stamped, the ready one glowing, the claim button (Enter, or the pad's A) and the time until the next gift.
/// </summary>
internal static class GiftScreen
{
    const int Columns = 5;
    /// <summary>
    /// Five tiles of 250 with four gaps of 20 make 1330, which fits the card's width of 1500; check
    /// this when changing the size, the gap or Columns.
    /// </summary>
    static readonly Vector2 TileSize = new(250, 184);
    const float Gap = 20;

    public static InputBinding ClaimKey => new(Key.Enter, GamepadButton.A);

    public static (ScreenCard Card, DailyRewardsView View) Build(Scene scene, Transform parent, DailyRewards calendar)
    {
        var card = ScreenCard.Build(scene, parent, "Gift", "DAILY GIFT", HudPalette.Accent, new Vector2(1500, 980));
        // Rounds up, so a started row counts as a full one: 10 rewards give 2 rows, 11 give 3.
        var rows = (calendar.rewards.Length + Columns - 1) / Columns;
        var grid = HudWidgets.Element(scene, card.Body, "Days");
        // Each tile counts with its gap, and the last gap is taken off again: two rows are 2 * 204
        // - 20 = 388 high.
        grid.Anchor(new Vector2(0.5f, 1f), new Vector2(Columns * (TileSize.X + Gap) - Gap, rows * (TileSize.Y + Gap) - Gap), new Vector2(0, -150));
        grid.Pivot = new Vector2(0.5f, 1f);

        var view = card.Root.AddComponent<DailyRewardsView>();
        view.calendar = calendar;
        var claimed = new GameObject[calendar.rewards.Length];
        var ready = new GameObject[calendar.rewards.Length];
        for (var i = 0; i < calendar.rewards.Length; i++)
        {
            // The remainder gives the column and the whole division the row, with y going down.
            // Index 7 is column 2 of row 1, at (540, -204).
            var at = new Vector2(i % Columns * (TileSize.X + Gap), -(i / Columns) * (TileSize.Y + Gap));
            (claimed[i], ready[i]) = GiftTile.Build(scene, grid.Transform, i + 1, calendar.rewards[i], TileSize, at);
        }
        // Both arrays share the index of calendar.rewards, so entry i belongs to the tile of day i
        // + 1.
        view.claimedMarks = claimed;
        view.readyGlows = ready;

        view.status = HudWidgets.Label(scene, card.Body, "Status", "", 34, bold: true, Color.White);
        view.status.RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(900, 50), new Vector2(0, 168));
        var claim = HudWidgets.WideButton(scene, card.Body, "Claim", PopupArt.Wide("gold", HudPalette.Accent), null, "CLAIM GIFT", 40, ClaimKey);
        claim.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(440, 100), new Vector2(0, 40));
        HudWidgets.KeyBadge(scene, claim.Transform, "Enter", new Vector2(1f, 1f), new Vector2(-20, 0), 20f);
        claim.OnClick.AddPersistent(view.Claim);
        view.claim = claim;
        // Gives the claim button the card's first focus, so it has to exist by then.
        card.FocusFirst(claim);
        return (card, view);
    }
}
