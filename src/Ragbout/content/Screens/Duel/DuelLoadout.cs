/*
 * Builds the costume and weapon choosers for both duel players and fills the four slots of
 * NewControllerAll2Player with them. Each slot gets a tile in its player's box, showing the
 * current choice, and a pop-up grid in the shared layer. The tile and the pop-up's "Close" button
 * call the same toggle on the picker, which holds the open or closed state. Both parts of a slot
 * have to be built before its toggle is used.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Pickers;
using Ragbout.Content.Screens.Stores;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Economy.Pickers;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// Both players' costume and weapon on the duel panel: in each player's box a costume tile and a weapon tile showing the
/// current choice, each opening its pop-up grid over a dimmed screen (one at a time; "Close", Esc or its player's
/// back key shuts it), in the home screen's pop-up layer.
/// </summary>
internal static class DuelLoadout
{
    /// <summary>
    /// Also sets the picture inside: the frame is 30 smaller, 120, and scaled by 0.8, so the choice
    /// shows at 96.
    /// </summary>
    const float TileSize = 150f;

    public static void Build(Scene scene, Transform popups, NewControllerAll2Player pickers, Transform p1Box, Transform p2Box)
    {
        // The two tiles of a box stand 420 apart. The texts sit 212 to the right of their tile, at
        // 317 and 737, so a change to one offset has to leave room for the 220-wide texts.
        Tile(scene, p1Box, pickers.skinsP1, "COSTUME", 105f, pickers.ToggleSkinsP1);
        Tile(scene, p1Box, pickers.weaponsP1, "WEAPON", 525f, pickers.ToggleWeaponsP1);
        Tile(scene, p2Box, pickers.skinsP2, "COSTUME", 105f, pickers.ToggleSkinsP2);
        Tile(scene, p2Box, pickers.weaponsP2, "WEAPON", 525f, pickers.ToggleWeaponsP2);

        // Made before the pop-ups in the same layer, so that it covers the screen behind them but
        // not the cards themselves.
        pickers.panelHide = LoadoutPickers.Blocker(scene, popups).GameObject;
        Popup(scene, popups, pickers.skinsP1, "P1 COSTUME", LoadoutPickers.GridButton, pickers.ToggleSkinsP1);
        Popup(scene, popups, pickers.skinsP2, "P2 COSTUME", LoadoutPickers.GridButton, pickers.ToggleSkinsP2);
        Popup(scene, popups, pickers.weaponsP1, "P1 WEAPON", LoadoutPickers.WeaponGridButton, pickers.ToggleWeaponsP1);
        Popup(scene, popups, pickers.weaponsP2, "P2 WEAPON", LoadoutPickers.WeaponGridButton, pickers.ToggleWeaponsP2);
    }

    /// <summary>The opening button with the current choice's picture, its caption and the choice's name beside it.</summary>
    static void Tile(Scene scene, Transform box, NewControllerAll2Player.Slot slot, string caption, float x, Action toggle)
    {
        var open = HudWidgets.Button(scene, box, caption, PopupArt.Wide("picker-closed", HudPalette.Ink), null);
        var face = (Image)open.TargetGraphic!;
        face.Type = ImageType.Sliced;
        face.Border = new SliceBorder(40, 36, 40, 36);
        open.GetComponent<RectTransform>()!.At(Vector2.Zero, new Vector2(TileSize), new Vector2(x, 110));
        open.OnClick.AddPersistent(toggle);
        slot.mainImageSelectSKins = face;
        var frame = HudWidgets.Element(scene, open.Transform, "Frame").At(new Vector2(0.5f), new Vector2(TileSize - 30));
        frame.Scale = new Vector2(0.8f);
        // Starts without a sprite, and the name below without text; the picker puts the current
        // choice into both through the slot.
        slot.imagePlayerSelect = HudWidgets.Picture(scene, frame.Transform, "Choice", null);
        slot.imagePlayerSelect.RectTransform.At(new Vector2(0.5f), new Vector2(TileSize - 30));
        slot.imagePlayerSelect.PreserveAspect = true;
        slot.animBox = StoreWidgets.Ring(scene, open.Transform, "Open", StoreArt.ChoiceRing);
        HudWidgets.Label(scene, box, caption + " Caption", caption, 22, bold: false, HudPalette.Soft, TextAlignment.MiddleLeft).RectTransform
            .At(Vector2.Zero, new Vector2(220, 34), new Vector2(x + 212, 145));
        slot.namePlayerSelect = HudWidgets.Label(scene, box, caption + " Name", "", 30, bold: true, Color.White, TextAlignment.MiddleLeft);
        slot.namePlayerSelect.RectTransform.At(Vector2.Zero, new Vector2(220, 44), new Vector2(x + 212, 100));
        slot.namePlayerSelect.ShrinkToFit = true;
    }

    /// <summary>
    /// The card starts with an empty grid: the slot receives the grid as the parent and a template
    /// as the recipe for its buttons, so the picker can create one for each item.
    /// </summary>
    static void Popup(Scene scene, Transform popups, NewControllerAll2Player.Slot slot, string title, Func<Scene, GameObject> button, Action toggle)
    {
        var (card, _, grid) = LoadoutPickers.GridPopup(scene, popups, title, title);
        slot.POPUP = card.GameObject;
        slot.localCreate = grid;
        slot.buttonTemplate = new Template(title + " Button", button);
        // The key name on the button is looked up from the back action's binding, not written out,
        // so it names the key that is bound when the screen is built.
        var close = StoreWidgets.Wide(scene, card.Transform, "Close", "slate", HudPalette.Slate, "CLOSE", new Vector2(0.5f, 0f),
            new Vector2(260, 90), new Vector2(0, 10), null, KeyList.KeyName(ActionTable.Current.Get(ActionTable.UiBack).Key));
        close.OnClick.AddPersistent(toggle);
    }
}
