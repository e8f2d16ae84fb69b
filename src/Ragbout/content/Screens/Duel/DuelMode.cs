using Ragbout.Content.Hud;
using Ragbout.Content.Stages;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Modes.Duel;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// The two-player duel in the game's scene: the duel screen beside the battle screen, the duel panel on the home
/// screen behind its "2P Duel" button, the starter on the menu object with its stages and both fighters, each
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

    public sealed record Parts(CreatePVP Starter, DuelLobbyPanel Panel);

    public static Parts Build(Scene scene, GameUi ui, StageKit kit, SystemDamage referee, WeaponManager weapons, Pull pull, double? autoplaySeconds,
        bool autoplayHere)
    {
        var menu = ui.Menu;
        var screen = DuelScreen.Build(scene, menu.Transform, referee);
        menu.PVPUI = screen.Screen.GameObject;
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

        var home = menu.HomeMenuUI!.Transform;
        var panel = DuelLobbyPanel.Build(scene, home, DuelStages.All, stages, starter);
        panel.Lobby.devices = devices;
        starter.menuUI = new Switch(menu, panel.Root);
        starter.unActivelAllButton = () => panel.Fight.Interactable = panel.Back.Interactable = false;
        panel.Root.AddComponent<HomeButtonsBack>().buttons = [panel.Fight, panel.Back];

        ui.DuelButton.OnClick.AddPersistent(() => Open(menu, panel));
        panel.Back.OnClick.AddPersistent(() =>
        {
            panel.Root.SetActive(false);
            menu.MainScreenUI?.SetActive(true);
        });
        panel.Fight.OnClick.AddPersistent(starter.ActionWavePVP);
        screen.Again.OnClick.AddPersistent(menu.Reload);
        screen.Home.OnClick.AddPersistent(menu.Home);
        screen.Pause.OnClick.AddPersistent(menu.Home);

        if (autoplaySeconds is { } seconds && autoplayHere)
        {
            var autoplay = starter.GameObject.AddComponent<DuelAutoplay>();
            (autoplay.starter, autoplay.openPanel, autoplay.fight, autoplay.again, autoplay.picker) =
                (starter, ui.DuelButton, panel.Fight, screen.Again, panel.Picker);
            autoplay.report = new DuelReport(Console.Out);
            autoplay.seconds = seconds;
        }
        return new Parts(starter, panel);
    }

    /// <summary>The home screen's "2P Duel": the duel panel over the start panel.</summary>
    public static void Open(SettingMenuUI menu, DuelLobbyPanel panel)
    {
        menu.MainScreenUI?.SetActive(false);
        panel.Root.SetActive(true);
    }
}
