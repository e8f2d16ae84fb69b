/*
 * Builds the battle screen's result popup, hidden, and hands its pieces over through the fields of
 * BattleUI. Build lays down a dimmed backdrop, then a scaled card with its two halves, and after
 * them the victory, defeat and second-chance faces, so that the faces draw on top. Small helpers
 * make the parts the faces share: ribbon, stat rows and buttons. The class itself holds only
 * constants, so the filled BattleUI fields are the whole result. They have to be filled before
 * BattleScreen.Bind runs, because it attaches the actions of the result buttons; only the decline
 * button gets its action here.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes;

namespace Ragbout.Content.Hud;

/// <summary>
/// The result popup of the battle screen: a dimmed screen, the two card halves that slide in and cross, and the
/// victory, defeat and second-chance faces over them, filled into the battle screen's fields.
/// </summary>
internal static class ResultPopup
{
    /// <summary>The card is laid out in its own units and shown this much larger.</summary>
    const float CardScale = 1.7f;

    /// <summary>
    /// Room for two halves side by side: twice the width of one and the same height, so the card
    /// follows the art when PopupArt.HalfSize changes.
    /// </summary>
    static readonly Vector2 CardSize = new(PopupArt.HalfSize.X * 2, PopupArt.HalfSize.Y);
    /// <summary>
    /// Passed by Face for each face but not used for the halves, so changing it moves ribbon, rows
    /// and buttons together over a card that stays put.
    /// </summary>
    static readonly Vector2 CardCentre = new(0, 40);
    /// <summary>
    /// In card units, before CardScale: 236 wide shows as about 401. The first button of a column
    /// is made 10 taller than this.
    /// </summary>
    static readonly Vector2 ButtonSize = new(236, 64);

    /// <summary>
    /// These bindings are looked up at each read, not kept in static fields, so they are not pinned
    /// to the table that was current when the class was first used.
    /// </summary>
    public static InputBinding MapKey => ActionTable.Current.Get(ActionTable.PopupMap);
    public static InputBinding ReloadKey => ActionTable.Current.Get(ActionTable.PopupAgain);
    public static InputBinding NextKey => ActionTable.Current.Get(ActionTable.PopupNext);
    public static InputBinding ReviveKey => ActionTable.Current.Get(ActionTable.PopupRevive);
    public static InputBinding DeclineKey => ActionTable.Current.Get(ActionTable.PopupDecline);

    public static void Build(Scene scene, Transform parent, BattleUI hud)
    {
        var popUp = HudWidgets.Element(scene, parent, "Result Popup").Fill();
        var dim = HudWidgets.Picture(scene, popUp.Transform, "Dim", null, Color.Black.WithAlpha(0.55f));
        // The backdrop has to catch the pointer: it fills the popup, so presses that miss a button
        // stop here and do not reach the battle controls underneath.
        dim.RaycastTarget = true;
        dim.RectTransform.Fill();
        var card = HudWidgets.Element(scene, popUp.Transform, "Card").Anchor(new Vector2(0.5f), CardSize);
        card.Scale = new Vector2(CardScale);

        hud.popUp = popUp.GameObject;
        // The sides are crossed on purpose: the half named for coming from the right carries the
        // left-hand art and the other the right-hand art, so they pass each other on the way in.
        hud.popUpRight = Half(scene, card.Transform, "Half From Right", leftSide: true);
        hud.popUpLeft = Half(scene, card.Transform, "Half From Left", leftSide: false);
        Victory(scene, card.Transform, hud);
        Defeat(scene, card.Transform, hud);
        SecondChance(scene, card.Transform, hud);
        // The faces are switched off separately, so showing a result takes two activations: this
        // root and the one face wanted.
        popUp.GameObject.SetActive(false);
    }

    /// <summary>
    /// Both halves get the same centred placement and lie on top of each other after the build;
    /// whatever moves the returned objects has to set them apart.
    /// </summary>
    static GameObject Half(Scene scene, Transform card, string name, bool leftSide)
    {
        var half = HudWidgets.Picture(scene, card, name, PopupArt.Half(leftSide));
        half.RectTransform.Anchor(new Vector2(0.5f), PopupArt.HalfSize);
        return half.GameObject;
    }

    /// <summary>
    /// Returns the transform for the caller to hang the face's contents on. The face is already
    /// inactive by then, so its contents are added without being shown.
    /// </summary>
    static Transform Face(Scene scene, Transform card, string name, Vector2 size)
    {
        var face = HudWidgets.Element(scene, card, name).Anchor(new Vector2(0.5f), size, CardCentre);
        face.GameObject.SetActive(false);
        return face.Transform;
    }

    static void Victory(Scene scene, Transform card, BattleUI hud)
    {
        var face = Face(scene, card, "Victory", CardSize);
        hud.win = face.GameObject;
        Ribbon(scene, face, "win", HudPalette.Gold, "VICTORY!", 50);
        hud.starV1 = Stars(scene, face, 1);
        hud.starV2 = Stars(scene, face, 2);
        hud.starV3 = Stars(scene, face, 3);
        (hud.VKill, hud.VHeadshots, hud.VCombo, hud.VCoins) = Stats(scene, face);
        hud.VBtnNext = Button(scene, face, "Next", Green, NextGlyph, "NEXT", 0, NextKey, "N");
        hud.VBtnReload = Button(scene, face, "Replay", Orange, ReplayGlyph, "AGAIN", 1, ReloadKey, "R");
        hud.VBtnHome = Button(scene, face, "Map", Grey, HomeGlyph, "MAP", 2, MapKey, "M");
        face.GameObject.AddComponent<BattleUIVictoryAd>().battleUI = hud;
    }

    static void Defeat(Scene scene, Transform card, BattleUI hud)
    {
        var face = Face(scene, card, "Defeat", CardSize);
        hud.lose = face.GameObject;
        Ribbon(scene, face, "lose", HudPalette.Defeat, "DEFEAT", 50);
        HudWidgets.Label(scene, face, "Comfort", "So close! Shake it off and go again.", 24, bold: false, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(520, 40), new Vector2(0, -80));
        (hud.LKill, hud.LHeadshots, hud.LCombo, hud.LCoins) = Stats(scene, face);
        hud.LBtnReload = Button(scene, face, "Replay", Green, ReplayGlyph, "AGAIN", 0, ReloadKey, "R");
        hud.LBtnHome = Button(scene, face, "Map", Grey, HomeGlyph, "MAP", 1, MapKey, "M");
        var advert = face.GameObject.AddComponent<BattleUIDefeatAd>();
        advert.battleUI = hud;
        // Copied once, so hud.system has to be assigned before Build; a later assignment does not
        // reach this component.
        advert.system = hud.system;
    }

    static void SecondChance(Scene scene, Transform card, BattleUI hud)
    {
        var face = Face(scene, card, "Second Chance", new Vector2(400, 400));
        hud.Rivival = face.GameObject;
        // This face is 400 by 400, not CardSize, and brings its own sliced background. It is made
        // first so that the ribbon, dial and texts draw over it.
        var back = HudWidgets.Picture(scene, face, "Card", PopupArt.ChanceCard);
        back.Type = ImageType.Sliced;
        back.Border = new SliceBorder(56);
        back.BorderScale = 0.5f;
        back.RectTransform.Fill();
        Ribbon(scene, face, "chance", HudPalette.Chance, "SECOND CHANCE", 40);

        HudWidgets.Picture(scene, face, "Dial", PopupArt.Dial).RectTransform.Anchor(new Vector2(0.5f), new Vector2(150), new Vector2(0, 58));
        // Made after the dial so that the digits draw over it. The "5" is only the starting text,
        // replaced by writing to hud.timeCanRivival.
        hud.timeCanRivival = HudWidgets.Label(scene, face, "Countdown", "5", 92, bold: true, Color.FromBytes(0, 255, 0));
        hud.timeCanRivival.RectTransform.Anchor(new Vector2(0.5f), new Vector2(150, 110), new Vector2(0, 56));

        var pitch = HudWidgets.Label(scene, face, "Pitch", "Watch a short video and fight on!", 24, bold: false, Color.White);
        pitch.RectTransform.Anchor(new Vector2(0.5f), new Vector2(360, 40), new Vector2(0, -42));

        var revive = HudWidgets.WideButton(scene, face, "Revive", Green, PlayGlyph, "REVIVE", 32, ReviveKey);
        revive.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f), new Vector2(280, 74), new Vector2(0, -104));
        HudWidgets.KeyBadge(scene, revive.Transform, "Enter", new Vector2(1f, 1f), new Vector2(-14, 0), 16f);
        // The cast requires WideButton to use an Image as its target graphic; any other kind of
        // graphic throws here, while the screen is being built.
        revive.GameObject.AddComponent<ControllerBtnRivival>().image = (Image)revive.TargetGraphic!;
        hud.BtnRivival = revive;

        // The sprite is turned fully transparent just below, so only the caption is seen, while
        // the image remains as the button's 220 by 40 target.
        var decline = HudWidgets.Button(scene, face, "No Thanks", SpriteFactory.White, DeclineKey);
        ((Image)decline.TargetGraphic!).Color = Color.Clear;
        decline.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f), new Vector2(220, 40), new Vector2(0, -166));
        HudWidgets.Label(scene, decline.Transform, "Caption", "No thanks  (N)", 22, bold: false, HudPalette.Soft).RectTransform.Fill();
        decline.OnClick.AddPersistent(hud.FindLocalGetSeconChange);
    }

    static void Ribbon(Scene scene, Transform face, string name, Color colour, string title, float size)
    {
        var ribbon = HudWidgets.Picture(scene, face, "Ribbon", PopupArt.Ribbon(name, colour));
        ribbon.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(440, 96), new Vector2(0, 46));
        HudWidgets.Label(scene, ribbon.Transform, "Title", title, size, bold: true, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f), new Vector2(340, 64), new Vector2(0, 7));
    }

    /// <summary>
    /// Makes one ready-drawn row with the given number of gold stars. The three rows of the victory
    /// face share one position and start hidden, so only one may be active at a time or they
    /// overlap.
    /// </summary>
    static GameObject Stars(Scene scene, Transform face, int gold)
    {
        var stars = HudWidgets.Picture(scene, face, "Stars " + gold, PopupArt.Stars(gold));
        stars.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(300, 96), new Vector2(0, -56));
        stars.GameObject.SetActive(false);
        return stars.GameObject;
    }

    /// <summary>
    /// The order is a contract: both faces unpack the four texts by position into their own fields.
    /// They share a type, so a swap would still compile and put numbers beside the wrong captions.
    /// </summary>
    static (Text kills, Text heads, Text combo, Text coins) Stats(Scene scene, Transform face) =>
        (Row(scene, face, "Kills", 0), Row(scene, face, "Headshots", 1), Row(scene, face, "Best combo", 2), CoinRow(scene, face));

    /// <summary>
    /// Rows step down by 55 from y 14: indexes 0 to 3 give 14, -41, -96 and -151, leaving 9 units
    /// between rows 46 high. The coin row takes index 3, so a further stat row needs a new index or
    /// a tighter step.
    /// </summary>
    static RectTransform RowBack(Scene scene, Transform face, string name, int index)
    {
        var row = HudWidgets.Picture(scene, face, name, PopupArt.StatRow);
        row.RectTransform.Anchor(new Vector2(0.5f), new Vector2(256, 46), new Vector2(-144, 14 - index * 55));
        return row.RectTransform;
    }

    static Text Row(Scene scene, Transform face, string caption, int index)
    {
        var row = RowBack(scene, face, caption, index);
        HudWidgets.Label(scene, row.Transform, "Caption", caption, 22, bold: false, HudPalette.Soft, TextAlignment.MiddleLeft)
            .RectTransform.Fill(18);
        // Caption and value fill the same rectangle and are kept apart only by their left and
        // right alignment, so a long caption can run into a long number.
        var value = HudWidgets.Label(scene, row.Transform, "Value", "0", 28, bold: true, Color.White, TextAlignment.MiddleRight);
        value.RectTransform.Fill(18);
        return value;
    }

    static Text CoinRow(Scene scene, Transform face)
    {
        var row = RowBack(scene, face, "Coins", 3);
        HudWidgets.Picture(scene, row.Transform, "Coin", HudArt.Coin).RectTransform.Anchor(new Vector2(0, 0.5f), new Vector2(40), new Vector2(12, 0));
        // Same margins as the other captions, then moved 40 to the right to clear the coin picture
        // at the row's left edge.
        HudWidgets.Label(scene, row.Transform, "Caption", "Coins", 22, bold: false, HudPalette.Gold, TextAlignment.MiddleLeft)
            .RectTransform.Stretch(Vector2.Zero, Vector2.One, 18).AnchoredPosition = new Vector2(40, 0);
        var value = HudWidgets.Label(scene, row.Transform, "Value", "0", 30, bold: true, HudPalette.Gold, TextAlignment.MiddleRight);
        value.RectTransform.Fill(18);
        return value;
    }

    static Sprite Green => PopupArt.Wide("green", HudPalette.Go);
    static Sprite Orange => PopupArt.Wide("orange", HudPalette.Accent);
    static Sprite Grey => PopupArt.Wide("grey", HudPalette.Slate);
    static Sprite NextGlyph => PopupArt.Glyph("next", PopupArt.Shapes(HudIcons.Next));
    static Sprite HomeGlyph => PopupArt.Glyph("home", PopupArt.Shapes(HudIcons.Home));
    static Sprite PlayGlyph => PopupArt.Glyph("play", PopupArt.Shapes(HudIcons.Play));
    static Sprite ReplayGlyph => PopupArt.Glyph("replay", (c, centre, size) => HudIcons.Replay(c, centre, size, Color.White));

    /// <summary>
    /// Places a button in the right-hand column by index. Index 0 is the main choice, taller and
    /// level with the first stat row at y 14; the others drop an extra 30 to set it apart, so index
    /// 1 lands at 14 - 30 - 74 = -90 and index 2 at -164. The key that triggers the button and the
    /// name on its badge are separate arguments and have to be kept in step by the caller.
    /// </summary>
    static Button Button(Scene scene, Transform face, string name, Sprite body, Sprite glyph, string caption, int index, InputBinding key, string keyName)
    {
        var button = HudWidgets.WideButton(scene, face, name, body, glyph, caption, 28, key);
        var big = index == 0;
        button.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f), big ? ButtonSize + new Vector2(0, 10) : ButtonSize,
            new Vector2(144, big ? 14 : 14 - 30 - index * 74));
        HudWidgets.KeyBadge(scene, button.Transform, keyName, new Vector2(1f, 1f), new Vector2(-12, 0), 16f);
        return button;
    }
}
