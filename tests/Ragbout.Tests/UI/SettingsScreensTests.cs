/*
 * Works the settings and controls screens through simulated keyboard, pad and pointer, and checks
 * bindings, stored preferences, sound and touch control visibility. The constructor redirects
 * storage to a temporary folder, then creates the UI harness, an audio manager and two control
 * panels. Tests of the full screens call Build, open one and step a frame before sending input.
 * The others put single components on the harness canvas. Bindings, preferences and the touch
 * control mode are static, so the class resets process state and shares a collection with other
 * users of the data folder.
 */
using Ragbout.Content.Screens.Settings;
using Ragbout.Core;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Audio;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Tests.Data;
using Ragbout.UI;
using Ragbout.UI.Controls;
using Audio = Ragbout.UI.Audio;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.UI;

/// <summary>The settings and controls screens as the game builds them, worked with the keyboard and a pad alone.</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class SettingsScreensTests : ResetsProcessState, IDisposable
{
    readonly TempFolder folder = new();
    readonly UiHarness ui;
    readonly Audio audio;
    readonly GameObject right, left;

    public SettingsScreensTests()
    {
        DataFolder.Use(folder.Path);
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
        ui = new UiHarness();
        var sounds = ui.Scene.CreateObject("audio");
        // Kept inactive while the sound table is filled, so that whatever the component does on
        // activation already finds the sounds.
        sounds.SetActive(false);
        audio = sounds.AddComponent<Audio>();
        // "hit" has no clip, while the music has one; the mute check therefore filters out sounds
        // without a source.
        audio.sounds = [new Sound { name = Audio.Music, clip = new AudioClip("m", new float[100]), loop = true }, new Sound { name = "hit" }];
        sounds.SetActive(true);
        right = ui.Element("right controls").GameObject;
        left = ui.Element("left controls").GameObject;
        // The right panel carries the component; the desktop settings test reads its CanvasGroup.
        right.AddComponent<TouchControlsShown>();
    }

    public void Dispose()
    {
        // The step after Destroy lets the removal go through before the temporary folder is
        // deleted.
        ui.Scene.Destroy(audio.GameObject);
        ui.Step();
        folder.Dispose();
    }

    /// <summary>
    /// Expects to be called once in a test, as it adds a Coins component to the shared canvas. The
    /// step at the end gives the new components a frame before a screen is opened.
    /// </summary>
    SettingsScreens Build()
    {
        var coins = ui.Canvas.GameObject.AddComponent<Coins>();
        var screens = SettingsScreens.Build(ui.Scene, ui.Scene.CreateObject("game").Transform, ui.Canvas.Transform,
            SettingsScreens.LoadBindings(), new Ragbout.Data.Setting { sounds = true, vibration = true }, audio, coins, right, left);
        ui.Step();
        return screens;
    }

    /// <summary>
    /// Searches inactive objects as well, so buttons on closed screens are found. First throws if
    /// the name does not exist.
    /// </summary>
    Button ButtonNamed(string name) => ui.Scene.FindObjectsOfType<Button>(includeInactive: true).First(b => b.GameObject.Name == name);

    Text Status => ui.Scene.FindObjectsOfType<Text>(includeInactive: true).First(t => t.GameObject.Name == "Status");

    /// <summary>
    /// Press and release take a frame each, so two calls with the same button count as two presses.
    /// </summary>
    void Pad(GamepadButton button)
    {
        EngineInput.Simulation.SetGamepadButton(0, button, true);
        ui.Step();
        EngineInput.Simulation.SetGamepadButton(0, button, false);
        ui.Step();
    }

    [Fact]
    public void The_keyboard_alone_switches_the_sound_off_and_the_next_press_back_on()
    {
        var screens = Build();
        screens.Screen.Open();
        ui.Step();

        // Enter is sent without any navigation, so the sound switch must have the focus when the
        // screen opens and keep it for the second press.
        ui.Tap(Key.Enter);
        Assert.False(screens.Controller.Sounds);
        Assert.All(audio.sounds.Where(s => s.source != null), s => Assert.True(s.source!.Mute));
        ui.Tap(Key.Enter);
        Assert.True(screens.Controller.Sounds);
    }

    [Fact]
    public void A_key_pressed_on_the_controls_screen_binds_and_the_caption_follows()
    {
        var screens = Build();
        screens.ControlsScreen.Open();
        ui.Step();

        // The first tap starts the wait on the focused slot, p1.up; the second tap is then taken
        // as its new key.
        ui.Tap(Key.Enter);
        ui.Tap(Key.I);
        ui.Step(2);

        Assert.Equal(Key.I, ActionTable.Current.Player1.Up);
        var caption = ButtonNamed("p1.up Key").GetComponentInChildren<Text>()!;
        Assert.Equal("I", caption.Content);
        Assert.Equal("player 1 move up: I", Status.Content);
        // The key is stored as its enum number followed by ",0", under the slot's id. Reordering
        // the Key enum would change what stored bindings mean.
        Assert.Equal($"{(int)Key.I},0", PreferenceStore.GetString(ControlBindings.KeyPrefix + "p1.up"));
    }

    [Fact]
    public void A_clashing_key_is_refused_and_named()
    {
        var screens = Build();
        screens.ControlsScreen.Open();
        ui.Step();

        ui.Tap(Key.Enter);
        // Space belongs to player 1's jump by default, so the binding is refused, W stays and the
        // status line names the owner.
        ui.Tap(Key.Space);

        Assert.Equal(Key.W, ActionTable.Current.Player1.Up);
        Assert.Equal("Space is already player 1 jump: not bound", Status.Content);
    }

    [Fact]
    public void Esc_cancels_the_wait_and_leaves_the_screen_open()
    {
        var screens = Build();
        screens.ControlsScreen.Open();
        ui.Step();

        ui.Tap(Key.Enter);
        // The first Escape only ends the wait, leaving W bound and the screen open. The second
        // one, with no wait running, closes the screen.
        ui.Tap(Key.Escape);

        Assert.Equal(Key.W, ActionTable.Current.Player1.Up);
        Assert.True(screens.ControlsScreen.Root.ActiveSelf);
        ui.Tap(Key.Escape);
        Assert.False(screens.ControlsScreen.Root.ActiveSelf);
    }

    [Fact]
    public void A_pad_alone_rebinds_a_pad_button_and_restores_the_defaults()
    {
        EngineInput.Simulation.ConnectGamepad(0);
        var screens = Build();
        screens.ControlsScreen.Open();
        ui.Step();

        // Focus starts on the key button of p1.up. Four steps down reach the jump row and one to
        // the right moves from its key button to its pad button, so adding or reordering rows
        // changes this count.
        for (var i = 0; i < 4; i++) Pad(GamepadButton.DPadDown);
        Pad(GamepadButton.DPadRight);
        Assert.True(ButtonNamed("p1.jump Pad").IsFocused);
        // A presses the focused button and starts the wait, and the right trigger is what gets
        // captured. A is also the default for jump, so it must not be taken as the new binding
        // here.
        Pad(GamepadButton.A);
        Pad(GamepadButton.RightTrigger);
        ui.Step(2);
        Assert.Equal(GamepadButton.RightTrigger, ActionTable.Current.Get(ActionTable.P1Jump).Button);
        Assert.Equal("player 1 jump: pad RT", Status.Content);

        UiEventSystem.For(ui.Scene).LayOut();
        ButtonNamed("Restore Defaults").Click();
        Assert.Equal(Key.W, ActionTable.Current.Player1.Up);
        // This proves the restore: jump goes back from the right trigger to A. Up was not changed
        // in this test, so W above only shows that it is left intact.
        Assert.Equal(GamepadButton.A, ActionTable.Current.Get(ActionTable.P1Jump).Button);
    }

    [Fact]
    public void The_desktop_settings_are_stored_read_back_and_applied()
    {
        var screens = Build();
        var desktop = screens.Desktop;
        desktop.SetMusicVolume(5);
        desktop.SetEffectsVolume(2);
        desktop.SetScreenShake(false);
        desktop.SetTouchControls(TouchControlsMode.Never);
        desktop.SetWindowSize(2);
        desktop.SetFrameRate(3);
        ui.Step();

        audio.PlaySound("hit");
        audio.PlaySound(Audio.Music);
        // Music volume 5 gives a factor of 0.5, so 0.7 × 0.5 = 0.35 is the centre, and 6 percent
        // either way allows 0.329 to 0.371. Index 0 is the music entry.
        Assert.InRange(audio.sounds[0].source!.Volume, 0.7f * 0.5f * 0.94f, 0.7f * 0.5f * 1.06f);
        Assert.True(CameraShakeController.Off);
        var group = right.GetComponent<CanvasGroup>()!;
        // Never hides the panel through its alpha but keeps it blocking raycasts, so it is
        // invisible and not switched off.
        Assert.Equal((0f, true), (group.Alpha, group.BlocksRaycasts));

        // A second component stands for a restart: it has only the preference store to read from,
        // so equal values prove that the setters above saved them.
        var again = ui.Scene.CreateObject("restart").AddComponent<DesktopSettings>();
        Assert.Equal((5, 2, false, TouchControlsMode.Never, 2, 3),
            (again.MusicVolume, again.EffectsVolume, again.ScreenShake, again.TouchControls, again.WindowSize, again.FrameRate));
        ui.Scene.Destroy(again.GameObject);
        ui.Step();

        desktop.SetTouchControls(TouchControlsMode.Auto);
        ui.Step();
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void A_stored_desktop_setting_out_of_its_range_reads_as_its_default()
    {
        // Written directly to the store, past the setters, as a damaged file would leave them. 99
        // must read as 8 and -3 as Auto.
        PreferenceStore.SetInt(DesktopSettings.MusicKey, 99);
        PreferenceStore.SetInt(DesktopSettings.TouchKey, -3);
        // Capture has to begin before the component is created, as the rejected key is logged
        // while the values are read.
        using var log = Debug.Capture();

        var desktop = ui.Scene.CreateObject("settings").AddComponent<DesktopSettings>();

        Assert.Equal((8, TouchControlsMode.Auto), (desktop.MusicVolume, desktop.TouchControls));
        Assert.Contains(log.Lines, l => l.Contains(DesktopSettings.MusicKey));
    }

    [Fact]
    public void Touch_controls_set_to_never_are_invisible_and_still_take_their_keys()
    {
        var panel = ui.Element("touch controls");
        panel.Fill();
        panel.GameObject.AddComponent<TouchControlsShown>();
        var jump = ui.Button("jump", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(100), panel.Transform);
        jump.Binding = new InputBinding(Key.K);
        var presses = 0;
        // Counts clicks, so the assert of 1 shows that one tap of K, pressed and released, clicks
        // the invisible button exactly once.
        jump.OnClick.AddPersistent(() => presses++);
        TouchControlsShown.Mode = TouchControlsMode.Never;
        ui.Step();

        ui.Tap(Key.K);

        Assert.Equal(0f, panel.GameObject.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void The_home_controls_card_shows_the_keys_as_bound_when_it_opens()
    {
        var card = Content.Home.ControlsCard.Build(ui.Scene, ui.Canvas.Transform);
        var bindings = new ControlBindings(ActionTable.Current);
        bindings.BindKey(bindings.Slots.First(s => s.Id == ActionTable.P1Jump), Key.K);

        // The card was built before the rebinding and no frame follows, so the activation itself
        // must refresh the texts. Only the key changed, hence "K / pad A".
        card.SetActive(true);

        Assert.Contains(card.GetComponentsInChildren<Text>(includeInactive: true), t => t.Content == "K / pad A");
    }

    /// <summary>
    /// The two numbers are the alpha after a key press and after a click. Auto follows the last
    /// input, 0 after keys and 1 after the pointer, while Always and Never hold 1 and 0 through
    /// both.
    /// </summary>
    [Theory]
    [InlineData(TouchControlsMode.Auto, 0f, 1f)]
    [InlineData(TouchControlsMode.Always, 1f, 1f)]
    [InlineData(TouchControlsMode.Never, 0f, 0f)]
    public void The_touch_controls_setting_stands_over_the_pointer_rule(TouchControlsMode mode, float afterKeys, float afterPointer)
    {
        var panel = ui.Element("touch controls");
        panel.Fill();
        panel.GameObject.AddComponent<PointerControls>();
        panel.GameObject.AddComponent<TouchControlsShown>();
        var group = panel.GameObject.GetComponent<CanvasGroup>()!;
        // The mode is static and is set after both components are in place, so the key tap below
        // is the first frame that runs with it.
        TouchControlsShown.Mode = mode;

        ui.Tap(Key.D);
        Assert.Equal(afterKeys, group.Alpha);
        ui.Click(new System.Numerics.Vector2(900, 500));
        Assert.Equal(afterPointer, group.Alpha);
    }
}
