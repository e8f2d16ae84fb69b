using Ragbout.Content.Screens.Controls;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.UI;
using Ragbout.UI.Controls;

namespace Ragbout.Content.Screens.Settings;

/// <summary>
/// The player's settings in the game's scene: the settings behaviours on an object of their own, active from the
/// start so the saved mute, layout, volumes and window apply before the first frame; the stored key bindings read
/// back; the settings screen with the controls screen it opens, over every other screen.
/// </summary>
internal sealed class SettingsScreens
{
    public SettingControllerUI Controller { get; }
    public DesktopSettings Desktop { get; }
    public SettingsScreen Screen { get; }
    public ControlsScreen ControlsScreen { get; }

    SettingsScreens(SettingControllerUI controller, DesktopSettings desktop, SettingsScreen screen, ControlsScreen controls)
    {
        Controller = controller;
        Desktop = desktop;
        Screen = screen;
        ControlsScreen = controls;
    }

    /// <summary>Makes the settings and controls screens open by their names (the home and pause buttons, --screen).</summary>
    public void Register(ScreenDirectory directory)
    {
        directory.Register(ScreenNames.Settings, Screen.Open);
        directory.Register(ScreenNames.Controls, ControlsScreen.Open);
    }

    /// <summary>The players' stored key bindings put into the action table; called before any screen shows a key.</summary>
    public static ControlBindings LoadBindings()
    {
        var bindings = new ControlBindings(ActionTable.Current);
        bindings.Load();
        return bindings;
    }

    /// <summary>Builds the settings; <paramref name="assets"/> gives the flags' values for a player without a settings file.</summary>
    public static SettingsScreens Build(Scene scene, Transform root, Transform canvas, ControlBindings bindings, Setting assets, Audio audio,
        Coins coins, GameObject rightHanded, GameObject leftHanded)
    {
        var holder = scene.CreateObject("Settings", root);
        holder.SetActive(false);
        var controller = holder.AddComponent<SettingControllerUI>();
        (controller.audio, controller.coins, controller.RightController, controller.LeftController) = (audio, coins, rightHanded, leftHanded);
        (controller.Sounds, controller.Vibration, controller.LeftC) = (assets.sounds, assets.vibration, assets.leftController);
        var desktop = holder.AddComponent<DesktopSettings>();
        desktop.audio = audio;

        var screen = SettingsScreen.Build(scene, canvas, controller, desktop, coins);
        var controls = ControlsScreen.Build(scene, canvas, bindings);
        screen.Controls.OnClick.AddPersistent(controls.Open);
        holder.SetActive(true);
        return new SettingsScreens(controller, desktop, screen, controls);
    }
}
