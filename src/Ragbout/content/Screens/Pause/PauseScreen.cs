using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Pause;

/// <summary>
/// The pause menu over the battle screen: time stands still behind it. "Resume" (also Esc, the pause button and a
/// pad's Start or B) goes back to the fight, "Restart" plays the wave again, "Home" and "Quit" ask before they leave
/// the match, "Settings" opens the settings over the paused fight. The battle screen's pause button stays on top, so pressing it again resumes.
/// </summary>
internal static class PauseScreen
{
    /// <summary>A pad's B resumes; Esc and Start are the pause button's own keys, which stays on top and toggles.</summary>
    static InputBinding ResumeKey => new(Key.None, GamepadButton.B);

    public static GameObject Build(Scene scene, ScreenRoot ui, BattleScreen battle)
    {
        var menu = ui.Menu;
        var hud = battle.Hud.Transform;
        var (root, card) = MenuCards.Frame(scene, hud, "Pause Menu", HudPalette.Jump, new Vector2(640, 850));
        HudWidgets.Label(scene, card, "Title", "PAUSED", 72, bold: true, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(560, 100), new Vector2(0, -40));
        var resume = Entry(scene, card, "Resume", "RESUME", PopupArt.Wide("green", HudPalette.Go), HudIcons.Play, 0,
            ResumeKey, "Esc");
        resume.OnClick.AddPersistent(menu.Resume);
        var restart = Entry(scene, card, "Restart", "RESTART", PopupArt.Wide("orange", HudPalette.Accent), null, 1, null, null);
        restart.OnClick.AddPersistent(menu.Reload);
        var home = Entry(scene, card, "Home", "HOME", PopupArt.Wide("grey", HudPalette.Slate), HudIcons.Home, 2, null, null);
        home.OnClick.AddPersistent(() => ui.Confirm?.Ask("Leave this match? The fight so far is lost.", menu.Home));
        var settings = Entry(scene, card, "Settings", "SETTINGS", PopupArt.Wide("blue", HudPalette.Jump), MenuIcons.Gear, 3, null, null);
        settings.OnClick.AddPersistent(() => ui.Directory.Open(ScreenNames.Settings));
        var quit = Entry(scene, card, "Quit", "QUIT TO DESKTOP", PopupArt.Wide("red", HudPalette.Defeat), MenuIcons.Cross, 4, null, null);
        quit.OnClick.AddPersistent(() => ui.Confirm?.Ask("Leave this match and quit to the desktop?", Device.Quit));
        root.AddComponent<FocusOnShow>().first = resume;
        root.SetActive(false);
        menu.GameMenuUI = root;

        // The pause button draws over the menu, so that it (and its key) close the menu again.
        var pause = battle.PauseButton.Transform;
        pause.SetParent(null, keepWorldPose: false);
        pause.SetParent(hud, keepWorldPose: false);
        ui.Directory.Register(ScreenNames.Pause, menu.Pause);
        return root;
    }

    static Button Entry(Scene scene, Transform card, string name, string caption, Sprite body, Func<Vector2, float, ArtShape[]>? icon,
        int row, InputBinding? key, string? keyName)
    {
        var glyph = icon == null ? PopupArt.Glyph("replay", (c, centre, size) => HudIcons.Replay(c, centre, size, Color.White))
            : MenuArt.Icon(name.ToLowerInvariant(), icon);
        var button = HudWidgets.WideButton(scene, card, name, body, glyph, caption, 36, key);
        button.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 1f), new Vector2(500, 104), new Vector2(0, -170 - row * 128));
        // Inside the button's right end, where the focus ring around it does not cross it.
        if (keyName != null) HudWidgets.KeyBadge(scene, button.Transform, keyName, new Vector2(1f, 0.5f), new Vector2(-50, 0), 18f);
        return button;
    }
}
