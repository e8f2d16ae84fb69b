/*
 * Builds the lucky-spin screen and wires it to two behaviours, LuckySpinController for turns and
 * prizes and TimedRewards for the free turn's wait. Build sets the loot table first, then Wheel,
 * Side and PrizePanel create the visible parts and store them in the controller's fields. Those
 * fields are the shared state, so order matters: Wheel reads the loot table, and LockLabel and the
 * button wiring read what Side has stored. Free turns are claimed through TimedRewards, while
 * video turns go directly to the controller.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Economy;
using Ragbout.Economy.Spin;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Screens.Spin;

/// <summary>What the lucky spin's screen is wired to.</summary>
internal sealed record SpinNeeds(Catalogue Catalogue, WeaponManager Weapons, ControllerSystemSkins Skins, Coins Coins, LoadData LoadData,
    Quest? Quest, Transform Holder);

/// <summary>
/// The lucky-spin screen: the eight-sector wheel under its pointer, the spin tokens, the free turn (Space, or the
/// pad's A) behind its countdown, the video turn (V, or the pad's X) with the day's count, and the prize panel with
/// its doubling video (D, or Y) and close (Enter, or A) buttons. The wheel's behaviour and countdown sit on an object
/// that is always active, so a turn finishes and pays even when the screen is left.
/// </summary>
internal static class SpinScreen
{
    /// <summary>Minutes between free turns.</summary>
    public const float FreeTurnMinutes = 30;

    /// <summary>
    /// Bound to the button in Side; the badge there spells out "Space" as plain text, so changing a
    /// key here means changing its badge too.
    /// </summary>
    public static InputBinding FreeKey => new(Key.Space, GamepadButton.A);
    public static InputBinding VideoKey => new(Key.V, GamepadButton.X);
    public static InputBinding DoubleKey => new(Key.D, GamepadButton.Y);
    /// <summary>
    /// On a pad this is the same button as the free turn; the two bindings differ on the keyboard.
    /// </summary>
    public static InputBinding CloseKey => new(Key.Enter, GamepadButton.A);

    /// <summary>
    /// Returns the card with both behaviours so the caller can open the screen and reach the spin
    /// and its countdown.
    /// </summary>
    public static (ScreenCard Card, LuckySpinController Spin, TimedRewards Free) Build(Scene scene, Transform parent, SpinNeeds needs)
    {
        var card = ScreenCard.Build(scene, parent, "Spin", "LUCKY SPIN", HudPalette.Skill, new Vector2(1640, 930));
        // Lives under the given holder and not under the card, so hiding the card leaves the
        // behaviours running. It stays inactive until every field is set, and is activated at the
        // end.
        var holder = scene.CreateObject("Lucky Spin", needs.Holder);
        holder.SetActive(false);
        var spin = holder.AddComponent<LuckySpinController>();
        // Must come before Wheel, which draws one sector for each entry of this table.
        spin.LootTable = SpinLoot.Table();
        (spin.weaponManager, spin.skinManager, spin.powers) = (needs.Weapons, needs.Skins, needs.Catalogue.Powers);
        (spin.coins, spin.loadData, spin.quest) = (needs.Coins, needs.LoadData, needs.Quest);
        // Chooses a picture from the start of a prize's name: a name beginning with "power/",
        // compared exactly by character, gets the bolt, and any other name gets the gift box.
        spin.pictures = name => name.StartsWith("power/", StringComparison.Ordinal) ? SpinArt.Power : SpinArt.Gift;
        spin.nameGachapon = "";

        Wheel(scene, card.Body, spin);
        Side(scene, card.Body, spin);
        PrizePanel(scene, card.Body, spin);
        // Made after the wheel, side column and prize panel, so that it comes after them among the
        // body's children and covers them. The controller gets it to switch on and off.
        spin.PannelHide = Blocker(scene, card.Body);
        spin.backAdventure = card.Back.GameObject;

        // Shares the holder, so the countdown keeps the same lifetime as the spin. The wait is
        // converted from minutes: 30 * 60 = 1800 seconds.
        var free = holder.AddComponent<TimedRewards>();
        free.seconds = FreeTurnMinutes * 60;
        free.spin = spin;
        // Needs the lock plate that Side has stored in ButtonHide, so it cannot move above that
        // call.
        free.label = LockLabel(scene, spin);
        // The free button asks TimedRewards instead of the controller, so a press goes through the
        // timer's own handling first.
        spin.TurnButton!.OnClick.AddPersistent(() => free.ClaimFreeTurn());
        // The video button takes the first focus; Side has to have created it by now.
        card.FocusFirst(spin.TurnButtonVideo!);
        holder.SetActive(true);
        return (card, spin, free);
    }

    /// <summary>
    /// Assembles the wheel from the loot table. Only the "Wheel" element is handed over as Circle,
    /// so the sectors inside it turn together while rim, hub and pointer, which are its siblings,
    /// stand still.
    /// </summary>
    static void Wheel(Scene scene, Transform card, LuckySpinController spin)
    {
        var centre = new Vector2(-330, -40);
        HudWidgets.Picture(scene, card, "Rim", SpinArt.Rim).RectTransform.Anchor(new Vector2(0.5f), new Vector2(SpinArt.WheelSize + 60), centre);
        var wheel = HudWidgets.Element(scene, card, "Wheel");
        wheel.Anchor(new Vector2(0.5f), new Vector2(SpinArt.WheelSize), centre);
        // The pivot is the middle, so a rotation spins the wheel in place instead of swinging it
        // around an edge.
        wheel.Pivot = new Vector2(0.5f);
        spin.Circle = wheel;
        // Each entry's angle places its sector, so the angles must be distinct multiples of 45 to
        // fill the circle; the table's order, which serves the draw, has no effect on the
        // position.
        foreach (var entry in spin.LootTable)
        {
            var wedge = HudWidgets.Picture(scene, wheel.Transform, "Sector " + entry.angle, SpinArt.Wedge, Tint(entry.angle));
            // The wedge fills the wheel and turns around its centre, and its picture and caption
            // are children, so they turn with it into the sector.
            wedge.RectTransform.Fill();
            wedge.RectTransform.Pivot = new Vector2(0.5f);
            wedge.RectTransform.Rotation = entry.angle;
            HudWidgets.Picture(scene, wedge.Transform, "Picture", entry.sprite).RectTransform
                .Anchor(new Vector2(0.5f), new Vector2(84), new Vector2(0, 150));
            // A coin prize shows its amount and others their name in capitals: "Jackpot" with 1500
            // coins reads "1500", "3 Powers" with 0 coins reads "3 POWERS".
            var caption = entry.coins > 0 ? entry.coins.ToString() : entry.name.ToUpperInvariant();
            var label = HudWidgets.Label(scene, wedge.Transform, "Prize", caption, 32, bold: true, Color.White);
            label.ShrinkToFit = true;
            // At a height of 250 the wedge is about 2 * 250 * tan(22.5) = 207 wide, so a 150-wide
            // caption stays inside it; longer text shrinks to fit.
            label.RectTransform.Anchor(new Vector2(0.5f), new Vector2(150, 44), new Vector2(0, 250));
        }
        // Created after the sectors so that it covers the point where they meet.
        HudWidgets.Picture(scene, card, "Hub", SpinArt.Hub).RectTransform.Anchor(new Vector2(0.5f), new Vector2(150), centre);
        // The centre lies 330 + 20 = 350 above the wheel's. With the picture 130 high and its tip
        // 120 from the top, the tip is at 350 + 65 - 120 = 295, which is 21 inside the wedges'
        // radius of 316.
        HudWidgets.Picture(scene, card, "Pointer", SpinArt.Pointer).RectTransform
            .Anchor(new Vector2(0.5f), new Vector2(110, 130), centre + new Vector2(0, SpinArt.WheelSize / 2f + 20));

        // Stands below the side column, away from the wheel. The picture has no sprite and the
        // text is empty at first; the controller holds both, along with the object around them.
        var marker = HudWidgets.Element(scene, card, "Prize Marker");
        marker.Anchor(new Vector2(0.5f), new Vector2(200, 120), new Vector2(420, -340));
        spin.Activel = marker.GameObject;
        spin.imageInActivel = HudWidgets.Picture(scene, marker.Transform, "Picture", null);
        spin.imageInActivel.RectTransform.Anchor(new Vector2(0.5f), new Vector2(96), Vector2.Zero);
        spin.textInActivel = HudWidgets.Label(scene, marker.Transform, "Amount", "", 26, bold: true, HudPalette.Gold);
        spin.textInActivel.RectTransform.Anchor(new Vector2(0.5f), new Vector2(160, 36), new Vector2(0, -56));
    }

    /// <summary>
    /// Integer division gives the sector's number, 45 being 1 and 315 being 7. The jackpot's 360
    /// gives 8 and takes the gold of the default case.
    /// </summary>
    static Color Tint(int angle) => (angle / 45) switch
    {
        1 => HudPalette.Jump,
        2 => Color.FromHex("#8E5BD9"),
        3 => HudPalette.Go,
        4 => HudPalette.Skill,
        5 => HudPalette.Chance,
        6 => HudPalette.Accent,
        7 => Color.FromHex("#3F6FD8"),
        _ => Color.FromHex("#E0A100"),
    };

    /// <summary>
    /// Fills the right column, centred on x 420, and stores in the controller the labels and
    /// buttons that it or Build needs later. The numbers given to the labels here are starting
    /// text.
    /// </summary>
    static void Side(Scene scene, Transform card, LuckySpinController spin)
    {
        var x = 420f;
        HudWidgets.Label(scene, card, "Tokens Title", "SPIN TOKENS", 30, bold: true, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f), new Vector2(520, 44), new Vector2(x, 270));
        HudWidgets.Picture(scene, card, "Token", HudArt.Coin).RectTransform.Anchor(new Vector2(0.5f), new Vector2(72), new Vector2(x - 120, 200));
        spin.CurrentCoinsText = HudWidgets.Label(scene, card, "Tokens", "1000", 64, bold: true, HudPalette.Gold, TextAlignment.MiddleLeft);
        spin.CurrentCoinsText.RectTransform.Anchor(new Vector2(0.5f), new Vector2(260, 80), new Vector2(x + 60, 200));
        // Sits beside the token count and starts hidden.
        spin.CoinsDeltaText = HudWidgets.Label(scene, card, "Token Change", "", 34, bold: true, Color.White);
        spin.CoinsDeltaText.RectTransform.Anchor(new Vector2(0.5f), new Vector2(200, 44), new Vector2(x + 200, 250));
        spin.CoinsDeltaText.GameObject.SetActive(false);
        // The cost is read once, while building, so a later change of TurnCost would not alter
        // this line.
        HudWidgets.Label(scene, card, "Cost", $"Each turn costs {spin.TurnCost} tokens", 26, bold: false, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f), new Vector2(520, 40), new Vector2(x, 140));

        // Gets no click handler here; Build adds it once TimedRewards exists.
        var turn = HudWidgets.WideButton(scene, card, "Free Turn", PopupArt.Wide("green", HudPalette.Go), null, "FREE SPIN", 44, FreeKey);
        turn.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f), new Vector2(460, 120), new Vector2(x, 20));
        HudWidgets.KeyBadge(scene, turn.Transform, "Space", new Vector2(1f, 1f), new Vector2(-24, 0), 20f);
        spin.TurnButton = turn;

        // Has the same size and position as the free button and is created after it, so it covers
        // the button whenever it is shown. Moving one means moving the other.
        var lockPlate = HudWidgets.Picture(scene, card, "Free Turn Lock", PopupArt.Wide("grey", HudPalette.Slate));
        lockPlate.Type = ImageType.Sliced;
        lockPlate.Border = new SliceBorder(40, 36, 40, 36);
        lockPlate.BorderScale = 0.9f;
        lockPlate.RectTransform.Anchor(new Vector2(0.5f), new Vector2(460, 120), new Vector2(x, 20));
        spin.ButtonHide = lockPlate.GameObject;

        var video = HudWidgets.WideButton(scene, card, "Video Turn", PopupArt.Wide("blue", HudPalette.Jump),
            PopupArt.Glyph("play", PopupArt.Shapes(HudIcons.Play)), "VIDEO SPIN", 38, VideoKey);
        video.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f), new Vector2(460, 110), new Vector2(x, -130));
        HudWidgets.KeyBadge(scene, video.Transform, "V", new Vector2(1f, 1f), new Vector2(-24, 0), 20f);
        // Goes straight to the controller, as the video turn has no countdown.
        video.OnClick.AddPersistent(spin.TurnWheelByVideo);
        spin.TurnButtonVideo = video;
        spin.TurnVideo = HudWidgets.Label(scene, card, "Video Turns", "0 / 3", 28, bold: true, HudPalette.Soft);
        spin.TurnVideo.RectTransform.Anchor(new Vector2(0.5f), new Vector2(460, 40), new Vector2(x, -215));
        HudWidgets.Label(scene, card, "Video Note", "video spins today", 24, bold: false, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f), new Vector2(460, 34), new Vector2(x, -248));
    }

    /// <summary>The countdown's text on the free turn's lock.</summary>
    static Text LockLabel(Scene scene, LuckySpinController spin)
    {
        // A child of the lock plate, so the countdown shows and hides with it. The label is
        // returned for TimedRewards to write to, while "FREE IN" beside it never changes.
        var label = HudWidgets.Label(scene, spin.ButtonHide!.Transform, "Countdown", "", 40, bold: true, Color.White);
        label.RectTransform.Anchor(new Vector2(0.5f), new Vector2(300, 60), new Vector2(50, 0));
        HudWidgets.Label(scene, spin.ButtonHide.Transform, "Free In", "FREE IN", 28, bold: true, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(0.5f), new Vector2(160, 50), new Vector2(-120, 0));
        return label;
    }

    /// <summary>
    /// Puts the whole prize view under one element, which the controller receives as ACReward and
    /// can show or hide in one step.
    /// </summary>
    static void PrizePanel(Scene scene, Transform card, LuckySpinController spin)
    {
        var panel = HudWidgets.Element(scene, card, "Prize Panel").Fill();
        // Covers the card and catches clicks, so the wheel's buttons behind the panel cannot be
        // clicked while it is open. Created first, it lies under the plate and buttons.
        var dim = HudWidgets.Picture(scene, panel.Transform, "Dim", SpriteFactory.White, HudPalette.Night.WithAlpha(0.6f));
        dim.RaycastTarget = true;
        dim.RectTransform.Fill();
        var plate = HudWidgets.Picture(scene, panel.Transform, "Plate", SpinArt.PrizePlate);
        plate.Type = ImageType.Sliced;
        plate.Border = new SliceBorder(48);
        plate.RectTransform.Anchor(new Vector2(0.5f), new Vector2(720, 560), Vector2.Zero);
        var ribbon = HudWidgets.Picture(scene, panel.Transform, "Ribbon", PopupArt.Ribbon("won", HudPalette.Accent));
        // The plate's upper edge is at 280, so a ribbon centred at 270 lies across that edge.
        ribbon.RectTransform.Anchor(new Vector2(0.5f), new Vector2(520, 110), new Vector2(0, 270));
        HudWidgets.Label(scene, ribbon.Transform, "Title", "YOU WON", 48, bold: true, Color.White).RectTransform.Fill(8);

        // Three places for pictures: a larger one in the middle and one 170 to each side. They
        // have no sprite yet; the controller fills those that a prize needs.
        spin.imgRewards = HudWidgets.Picture(scene, panel.Transform, "Prize 1", null);
        spin.imgRewards.RectTransform.Anchor(new Vector2(0.5f), new Vector2(150), new Vector2(0, 90));
        spin.imgRewards2 = HudWidgets.Picture(scene, panel.Transform, "Prize 2", null);
        spin.imgRewards2.RectTransform.Anchor(new Vector2(0.5f), new Vector2(120), new Vector2(-170, 90));
        spin.imgRewards3 = HudWidgets.Picture(scene, panel.Transform, "Prize 3", null);
        spin.imgRewards3.RectTransform.Anchor(new Vector2(0.5f), new Vector2(120), new Vector2(170, 90));
        spin.nameReward = HudWidgets.Label(scene, panel.Transform, "Prize Name", "", 46, bold: true, HudPalette.Gold);
        spin.nameReward.ShrinkToFit = true;
        spin.nameReward.RectTransform.Anchor(new Vector2(0.5f), new Vector2(620, 64), new Vector2(0, -40));

        var twice = HudWidgets.WideButton(scene, panel.Transform, "Double", PopupArt.Wide("blue", HudPalette.Jump),
            PopupArt.Glyph("play", PopupArt.Shapes(HudIcons.Play)), "DOUBLE IT", 34, DoubleKey);
        // The controller is given the two buttons' rectangles, not the buttons, so it can place
        // them. At 165 to each side and 300 wide they leave 30 between them.
        var twiceRect = twice.GetComponent<RectTransform>()!;
        twiceRect.Anchor(new Vector2(0.5f), new Vector2(300, 96), new Vector2(-165, -170));
        HudWidgets.KeyBadge(scene, twice.Transform, "D", new Vector2(1f, 1f), new Vector2(-20, 0), 18f);
        twice.OnClick.AddPersistent(spin.ClickVideoReward);
        var close = HudWidgets.WideButton(scene, panel.Transform, "Close", PopupArt.Wide("green", HudPalette.Go), null, "COLLECT", 34, CloseKey);
        var closeRect = close.GetComponent<RectTransform>()!;
        closeRect.Anchor(new Vector2(0.5f), new Vector2(300, 96), new Vector2(165, -170));
        HudWidgets.KeyBadge(scene, close.Transform, "Enter", new Vector2(1f, 1f), new Vector2(-20, 0), 18f);
        // Closing goes through the controller instead of hiding the panel directly, so its own
        // handling runs with it.
        close.OnClick.AddPersistent(spin.HideReward);
        (spin.btnVideo, spin.btnClose, spin.ACReward) = (twiceRect, closeRect, panel.GameObject);
    }

    /// <summary>Stops clicks on the wheel and its buttons while the wheel turns; the back button above it stays usable.</summary>
    static GameObject Blocker(Scene scene, Transform card)
    {
        // Fully transparent but still a raycast target, so it takes clicks without being seen. It
        // stretches over the lower 84% of its parent, leaving the top 16% free.
        var blocker = HudWidgets.Picture(scene, card, "Input Blocker", SpriteFactory.White, Color.White.WithAlpha(0f));
        blocker.RaycastTarget = true;
        blocker.RectTransform.Stretch(Vector2.Zero, new Vector2(1f, 0.84f));
        return blocker.GameObject;
    }
}
