/*
 * Lays out the settings screen in two columns and connects each control to the object that owns
 * its value. Sound, vibration and the left-handed layout belong to SettingControllerUI, which
 * receives the on and off pictures in its fields; the other switches and choices read and write
 * DesktopSettings through delegates. Build makes everything once and returns an instance, Open
 * shows it again and again, and the back button merely deactivates the root. The caller attaches
 * what the controls button opens and may fill the reset spot through ResetProgress.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Settings;

/// <summary>
/// The settings screen: sound, music and effects volume, vibration, screen shake, the left-handed layout and when
/// the touch controls show on the left; fullscreen, window size, vertical sync and the frame-rate cap on the right,
/// with the way to the controls screen, the rating and fan-page rewards with their coin badges, and the place of the
/// progress reset. Every control works with the keyboard or a pad; "BACK" (Esc) closes it.
/// </summary>
internal sealed class SettingsScreen
{
    /// <summary>
    /// Name of the empty element that Build leaves in the right column, exposed for code that looks
    /// the place up by name.
    /// </summary>
    public const string ResetProgressSpot = "Reset Progress Spot";

    /// <summary>
    /// Positions in Build are derived from this size, with x counted from the middle: the left
    /// column runs from -800 to -40 and the right one from 60 to 820, inside edges at -880 and 880.
    /// </summary>
    static readonly Vector2 Size = new(1760, 960);
    const float ColumnWidth = 760f;
    /// <summary>
    /// Indexed by the numeric value of TouchControlsMode, so the order and number of names must
    /// match that enum.
    /// </summary>
    static readonly string[] TouchNames = ["AUTO", "ALWAYS", "NEVER"];
    /// <summary>
    /// Built from the same array that the setting indexes, so WindowNames[i] describes
    /// WindowSizes[i] and its length is also the wrap-around limit in Build.
    /// </summary>
    static readonly string[] WindowNames = Array.ConvertAll(DesktopSettings.WindowSizes, s => $"{s.Width} x {s.Height}");
    /// <summary>
    /// A rate of 0 means no limit and reads "NO CAP"; a rate of 60 would read "60 FPS". The setting
    /// stores the index into this list, not the rate.
    /// </summary>
    static readonly string[] FrameRateNames = Array.ConvertAll(DesktopSettings.FrameRates, f => f == 0 ? "NO CAP" : f + " FPS");

    public GameObject Root { get; }
    public Button Controls { get; }
    public Button Rate { get; }
    public Button Like { get; }

    /// <summary>Where the progress reset goes on the screen: an empty place in the right column.</summary>
    public RectTransform ResetSpot { get; }

    /// <summary>
    /// The sound switch, kept so that Open can give it the focus each time.
    /// </summary>
    readonly Selectable first;

    SettingsScreen(GameObject root, Button controls, Button rate, Button like, RectTransform resetSpot, Selectable first)
    {
        Root = root;
        Controls = controls;
        Rate = rate;
        Like = like;
        ResetSpot = resetSpot;
        this.first = first;
    }

    /// <summary>A "RESET PROGRESS" button in the screen's place for it, opening what <paramref name="open"/> shows.</summary>
    public Button ResetProgress(Scene scene, Action open)
    {
        // Each call adds another button to the spot, so a host calls it once. The button has no
        // key of its own and is reached by click or focus.
        var button = HudWidgets.WideButton(scene, ResetSpot.Transform, "Reset Progress", PopupArt.Wide("red", HudPalette.Defeat), null,
            "RESET PROGRESS", 32, null);
        button.GetComponent<RectTransform>()!.Fill();
        MenuPanel.Tint(button);
        button.OnClick.AddPersistent(open);
        return button;
    }

    /// <summary>Shows the screen with the focus on its first switch.</summary>
    public void Open()
    {
        // The root is activated before the focus moves, so the switch is part of an active screen
        // when it receives it. Switched is told last, once the screen is up.
        Root.SetActive(true);
        first.Focus();
        SettingMenuUI.Switched(ScreenNames.Settings);
    }

    /// <summary>
    /// Writes into the fields of settings as well as building the screen. SettingsScreens.Build
    /// calls it while the object holding settings and desktop is inactive and activates that object
    /// afterwards, so both behaviours start with their pictures and buttons in place.
    /// </summary>
    public static SettingsScreen Build(Scene scene, Transform parent, SettingControllerUI settings, DesktopSettings desktop, Coins coins)
    {
        var panel = MenuPanel.Build(scene, parent, "Settings Screen", "SETTINGS", Size);
        // Closing keeps the built screen and its controls, which is why Open needs only to
        // activate the root again.
        panel.Back.OnClick.AddPersistent(() => panel.Root.SetActive(false));
        panel.Back.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-Size.X / 4 + 20, 62);
        var left = new Vector2(-Size.X / 2 + 80, -130);
        var right = new Vector2(60, -130);
        // Turns a column and a row number into a position: row 0 of the left column is (-800, -130
        // - 60) = (-800, -190), and each further row lies RowHeight lower. Fractional rows give
        // the uneven spacing of the last section.
        Vector2 Line(Vector2 column, float row) => column + new Vector2(0, -60 - row * MenuPanel.RowHeight);

        panel.Section(scene, "SOUND AND PLAY", left, ColumnWidth);
        // The handler asks for the flag at the moment of the press and calls the opposite action.
        // The switch's pictures and a second pair from Lamp both go to the controller, so it has
        // two pairs to keep in step.
        var sound = Switch(scene, panel, "Sound", Line(left, 0), () =>
        {
            if (settings.Sounds) settings.Mute();
            else settings.OffMute();
        });
        (settings.onSound, settings.offSound) = (sound.On, sound.Off);
        (settings.onSound1, settings.offSound1) = panel.Lamp(scene, "Sound Lamp", Line(left, 0));
        // The slider gets the desktop setting's volume and its setter, and the number of steps
        // comes from DesktopSettings so both sides count alike.
        panel.Volume(scene, "Music Volume", panel.Row(scene, "Music volume", Line(left, 1), ColumnWidth), DesktopSettings.VolumeSteps,
            desktop.MusicVolume, desktop.SetMusicVolume);
        panel.Volume(scene, "Effects Volume", panel.Row(scene, "Effects volume", Line(left, 2), ColumnWidth), DesktopSettings.VolumeSteps,
            desktop.EffectsVolume, desktop.SetEffectsVolume);
        // Same pattern as the sound switch: the flag lives in the controller, and both pairs of
        // pictures are handed to it.
        var vibration = Switch(scene, panel, "Vibration (pad rumble)", Line(left, 3), () =>
        {
            if (settings.Vibration) settings.TurnOffVibration();
            else settings.TurnOnVibration();
        });
        (settings.onVibration, settings.offVibration) = (vibration.On, vibration.Off);
        (settings.onVibration1, settings.offVibration1) = panel.Lamp(scene, "Vibration Lamp", Line(left, 3));
        // Unlike the controller's switches, this one passes a getter as well; the SwitchLamp that
        // Desktop adds uses it, so no pictures are stored in the settings.
        Desktop(scene, panel, "Screen shake", Line(left, 4), () => desktop.ScreenShake, () => desktop.SetScreenShake(!desktop.ScreenShake));
        var leftHanded = Switch(scene, panel, "Left-handed controls", Line(left, 5), () =>
        {
            if (settings.LeftC) settings.TurnOffLeftController();
            else settings.TurnOnLeftController();
        });
        (settings.onLeftC, settings.offLeftC) = (leftHanded.On, leftHanded.Off);
        (settings.onLeftC1, settings.offLeftC1) = panel.Lamp(scene, "Left-handed Lamp", Line(left, 5));
        // A choice takes the current value, its text and the step to the next one. Each press
        // moves on by one and wraps: from NEVER, (2 + 1) % 3 = 0 gives AUTO.
        panel.Choice(scene, "Touch Controls", panel.Row(scene, "Touch controls", Line(left, 6), ColumnWidth),
            () => (long)desktop.TouchControls, () => TouchNames[(int)desktop.TouchControls],
            () => desktop.SetTouchControls((TouchControlsMode)(((int)desktop.TouchControls + 1) % TouchNames.Length)));

        panel.Section(scene, "DISPLAY", right, ColumnWidth);
        Desktop(scene, panel, "Fullscreen", Line(right, 0), () => desktop.Fullscreen, () => desktop.SetFullscreen(!desktop.Fullscreen));
        // WindowSize is an index into the list of sizes, and the remainder takes the last size
        // back to the first.
        panel.Choice(scene, "Window Size", panel.Row(scene, "Window size", Line(right, 1), ColumnWidth),
            () => desktop.WindowSize, () => WindowNames[desktop.WindowSize],
            () => desktop.SetWindowSize((desktop.WindowSize + 1) % WindowNames.Length));
        Desktop(scene, panel, "Vertical sync", Line(right, 2), () => desktop.VSync, () => desktop.SetVSync(!desktop.VSync));
        panel.Choice(scene, "Frame Rate", panel.Row(scene, "Frame-rate cap", Line(right, 3), ColumnWidth),
            () => desktop.FrameRate, () => FrameRateNames[desktop.FrameRate],
            () => desktop.SetFrameRate((desktop.FrameRate + 1) % FrameRateNames.Length));

        // Dropped 18 further than its row so the heading stands clear of the frame-rate row above.
        panel.Section(scene, "MORE", Line(right, 4) + new Vector2(0, -18), ColumnWidth);
        var more = Line(right, 4.7f);
        // Action takes the right end of the button, hence the added column width. No handler is
        // attached here: SettingsScreens.Build makes it open the controls screen.
        var controls = panel.Action(scene, "Controls", "KEYS AND GAMEPAD", more + new Vector2(ColumnWidth, 0), new Vector2(ColumnWidth, 70),
            HudPalette.Jump);
        // Two buttons share the column: each is 760 / 2 - 10 = 370 wide, with right ends at 430
        // and 820, so they cover 60 to 430 and 450 to 820 with 20 between them.
        var rate = Reward(scene, panel, "Rate", "RATE US", Line(right, 6.1f) + new Vector2(ColumnWidth / 2 - 10, 0), out var rateBadge);
        var like = Reward(scene, panel, "Like", "LIKE OUR PAGE", Line(right, 6.1f) + new Vector2(ColumnWidth, 0), out var likeBadge);
        // The click goes straight to Coins; the controller receives the buttons and badges
        // separately, to update how they look.
        rate.OnClick.AddPersistent(coins.Rate);
        like.OnClick.AddPersistent(coins.LikeFanpage);
        (settings.Rate, settings.numberCoinsRate, settings.Like, settings.numberCoinsLike) = (rate, rateBadge, like, likeBadge);
        // Placed by its centre: half the column width to the right and half of its height of 70
        // down, so its left and top edges line up with the column and the row.
        var spot = HudWidgets.Element(scene, panel.Card.Transform, ResetProgressSpot)
            .Centre(new Vector2(ColumnWidth, 70), Line(right, 7.1f) + new Vector2(ColumnWidth / 2, -35));
        return new SettingsScreen(panel.Root, controls, rate, like, spot, sound.Button);
    }

    /// <summary>
    /// Lays the labelled row first and puts the switch into it; the returned pictures are for the
    /// caller to hand on.
    /// </summary>
    static (Button Button, GameObject On, GameObject Off) Switch(Scene scene, MenuPanel panel, string label, Vector2 at, Action press) =>
        panel.Switch(scene, label, panel.Row(scene, label, at, ColumnWidth), press);

    /// <summary>A switch of a desktop setting, its pills following the setting.</summary>
    static void Desktop(Scene scene, MenuPanel panel, string label, Vector2 at, Func<bool> isOn, Action press)
    {
        // The press handler only changes the setting. The pictures are left to the SwitchLamp,
        // which gets the getter and both objects, so they also follow a change made elsewhere.
        var (button, on, off) = Switch(scene, panel, label, at, press);
        var lamp = button.GameObject.AddComponent<SwitchLamp>();
        (lamp.isOn, lamp.on, lamp.off) = (isOn, on, off);
    }

    /// <summary>A reward button with its coin badge ("+1000"), which the settings hide once the reward is claimed.</summary>
    static Button Reward(Scene scene, MenuPanel panel, string name, string caption, Vector2 rightEnd, out GameObject badge)
    {
        // The position is the button's right end, and the width is half a column less 10, which
        // the spacing in Build counts on.
        var button = panel.Action(scene, name, caption, rightEnd, new Vector2(ColumnWidth / 2 - 10, 70), HudPalette.Accent);
        // The badge is a child of the button, so it moves and hides with it, yet it is returned on
        // its own so it can be hidden while the button stays.
        var chip = HudWidgets.Picture(scene, button.Transform, "Coins Badge", HudArt.KeyBadge);
        chip.Type = ImageType.Sliced;
        chip.Border = new SliceBorder(14);
        // Anchored to the button's top right corner and raised by 34, so the badge overhangs the
        // upper edge instead of covering the caption.
        chip.RectTransform.Anchor(new Vector2(1f, 1f), new Vector2(150, 44), new Vector2(-16, 34));
        HudWidgets.Picture(scene, chip.Transform, "Coin", HudArt.Coin).RectTransform.Anchor(new Vector2(0f, 0.5f), new Vector2(40), new Vector2(22, 0));
        // Shifted 18 to the right of the middle to leave room for the coin at the left. The amount
        // comes from the controller's constant, so the badge states the same number.
        HudWidgets.Label(scene, chip.Transform, "Amount", "+" + SettingControllerUI.RewardCoins, 26, bold: true, HudPalette.Gold).RectTransform
            .Anchor(new Vector2(0.5f), new Vector2(100, 44), new Vector2(18, 0));
        badge = chip.GameObject;
        return button;
    }
}
