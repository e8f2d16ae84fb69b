using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Controls;
using Ragbout.Core;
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
    public const string Settings = "settings";
    public const string Controls = "controls";

    /// <summary>The names <c>--screen</c> opens.</summary>
    public static readonly string[] Names = [Settings, Controls];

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

    /// <summary>Opens a screen by its <c>--screen</c> name.</summary>
    public void Open(string name)
    {
        if (name == Controls) ControlsScreen.Open();
        else Screen.Open();
    }

    /// <summary>The players' stored key bindings put into the action table; called before any screen shows a key.</summary>
    public static ControlBindings LoadBindings()
    {
        var bindings = new ControlBindings(ActionTable.Current);
        bindings.Load();
        return bindings;
    }

    public static SettingsScreens Build(Scene scene, Transform root, Transform canvas, ControlBindings bindings, Audio audio, Coins coins,
        GameObject rightHanded, GameObject leftHanded)
    {
        var holder = scene.CreateObject("Settings", root);
        holder.SetActive(false);
        var controller = holder.AddComponent<SettingControllerUI>();
        (controller.audio, controller.coins, controller.RightController, controller.LeftController) = (audio, coins, rightHanded, leftHanded);
        var desktop = holder.AddComponent<DesktopSettings>();
        desktop.audio = audio;

        var screen = SettingsScreen.Build(scene, canvas, controller, desktop, coins);
        var controls = ControlsScreen.Build(scene, canvas, bindings);
        screen.Controls.OnClick.AddPersistent(controls.Open);
        holder.SetActive(true);
        return new SettingsScreens(controller, desktop, screen, controls);
    }

    /// <summary>A "SETTINGS" button in the top-left corner of <paramref name="home"/> (key O, or the pad's Y).</summary>
    public void HomeButton(Scene scene, Transform home)
    {
        var key = ActionTable.Current.Get(ActionTable.HomeSettings);
        var button = HudWidgets.WideButton(scene, home, "Settings Button", PopupArt.Wide("grey", HudPalette.Slate), null, "SETTINGS", 36, key);
        button.GetComponent<Engine.UI.RectTransform>()!.Anchor(new Vector2(0f, 1f), new Vector2(300, 84), new Vector2(48, -40));
        HudWidgets.KeyBadge(scene, button.Transform, key, new Vector2(0.5f, 0f), new Vector2(0, -8), 22f);
        button.OnClick.AddPersistent(Screen.Open);
    }
}
