using Ragbout.Content.Home;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Stores;
using Ragbout.Content.Stages;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Modes.Duel;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// The two-player duel in the game's scene: the duel screen beside the battle screen, the duel panel in the home
/// screen behind its "Duel" button (and --screen duel), the starter on the menu object with its stages and both fighters, each
/// player's device, and in automatic play of the duel the duels following one another, each reported.
/// </summary>
internal static class DuelMode
{
    /// <summary>The screen switch of the duel: the duel panel gives way to the duel screen.</summary>
    sealed class Switch(SettingMenuUI menu, GameObject panel) : IDuelScreenSwitch
    {
        public void GamePlayUIPVP()
        {
            panel.SetActive(false);
            menu.GamePlayUIPVP();
        }
    }

    /// <summary>Where the duel panel goes in the home screen: among its panels, under its top row (back, settings, coins).</summary>
    public static Transform Holder(Scene scene, Transform panels) => HudWidgets.Element(scene, panels, "Duel Panel Holder").Fill().Transform;

    /// <returns>The duel screen.</returns>
    public static DuelScreen Build(Scene scene, ScreenRoot ui, HomeScreen home, Transform holder, StageKit kit, StoreScreen store, SystemDamage referee, WeaponManager weapons, Pull pull,
        double? autoplaySeconds, bool autoplayHere)
    {
        var menu = ui.Menu;
        var screen = DuelScreen.Build(scene, ui.Transform, referee);
        menu.BattleUIPVP = screen.Screen.GameObject;
        menu.popUpPVP = screen.Screen.PoPUP;
        pull.P1 = screen.P1.Joystick;
        pull.P2 = screen.P2.Joystick;
        var devices = screen.Screen.GameObject.AddComponent<DuelDevices>();
        (devices.p1Label, devices.p2Label, devices.card, devices.question) = (screen.P1Device, screen.P2Device, screen.DeviceCard, screen.DeviceQuestion);

        var starter = menu.GameObject.AddComponent<CreatePVP>();
        starter.PVP = screen.Screen;
        var autopilot = autoplaySeconds != null;
        starter.Played1 = DuelFighters.P1(kit, screen, pull, autopilot);
        starter.Played2 = DuelFighters.P2(kit, screen, pull, autopilot);
        var stages = DuelTemplates.Create(DuelStages.All, referee, weapons, screen.Screen);
        starter.wave = stages[0];

        var panels = home.Panels;
        var panel = DuelLobbyPanel.Build(scene, holder, home.Popups, DuelStages.All, stages, starter, store.Costumes, store.Weapons);
        panel.Lobby.devices = devices;
        panel.Lobby.back = panels.back;
        panels.LevelPVP = panel.Root;
        starter.menuUI = new Switch(menu, panel.Root);
        starter.unActivelAllButton = () =>
        {
            panels.unActivelAllButton();
            panel.Fight.Interactable = false;
        };
        panel.Root.AddComponent<HomeButtonsBack>().buttons = [panel.Fight];

        ui.Directory.Register(ScreenNames.Duel, panels.PVPUI);
        panel.Fight.OnClick.AddPersistent(starter.ActionWavePVP);
        screen.Again.OnClick.AddPersistent(menu.Reload);
        screen.Home.OnClick.AddPersistent(menu.Home);
        var pause = screen.PauseCard;
        devices.pause = pause;
        screen.Pause.OnClick.AddPersistent(pause.Toggle);
        screen.Resume.OnClick.AddPersistent(pause.Resume);
        screen.PauseAgain.OnClick.AddPersistent(pause.Resume);
        screen.PauseAgain.OnClick.AddPersistent(menu.Reload);
        screen.PauseHome.OnClick.AddPersistent(menu.Home);
        Func<PlayerDevice>[] either = [() => devices.p1, () => devices.p2];
        DuelCursors.Add(scene, pause.card!, pause.card!.Transform, "", HudPalette.Gold, FocusRing.Margin, either, [pause.card.Transform], back: pause.Resume);
        var popup = screen.Screen.PoPUP!;
        DuelCursors.Add(popup, screen.PopupRing, FocusRing.Margin, either, [popup.Transform]);

        if (autoplaySeconds is { } seconds && autoplayHere)
        {
            var autoplay = starter.GameObject.AddComponent<DuelAutoplay>();
            (autoplay.starter, autoplay.openPanel, autoplay.fight, autoplay.again, autoplay.picker) =
                (starter, panels.PVP, panel.Fight, screen.Again, panel.Picker);
            autoplay.report = new DuelReport(Console.Out);
            autoplay.seconds = seconds;
        }
        return screen;
    }
}
