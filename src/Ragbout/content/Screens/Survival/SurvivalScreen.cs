using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Stages;
using Ragbout.Content.Waves;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes.Survival;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Survival;

/// <summary>
/// Survival on the one-player battle screen: the run starter on the menu object with its stages and player, the
/// home screen's survival button bound to it, and the battle screen's tally line with the kills and the next boss.
/// In automatic play of survival, the runs follow one another by themselves, each reported on the standard output.
/// </summary>
internal static class SurvivalScreen
{
    public static CreateSurvival Build(Scene scene, GameUi ui, WaveContext context, Template player, double? autoplaySeconds, bool autoplayHere)
    {
        var tally = HudWidgets.Label(scene, ui.Hud.Transform, "Survival Tally", "", 34, bold: true, Color.White, TextAlignment.MiddleCenter);
        tally.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(900, 50), new Vector2(0, -130));
        tally.GameObject.SetActive(false);

        var starter = ui.Menu.GameObject.AddComponent<CreateSurvival>();
        starter.wave = SurvivalTemplates.Create(SurvivalStages.All, context, tally);
        starter.player = player;
        starter.menuUI = ui.Menu;
        var buttons = new[] { ui.FightButton, ui.SurvivalButton, ui.DuelButton };
        starter.unActivelAllButton = () =>
        {
            foreach (var b in buttons) b.Interactable = false;
        };
        ui.SurvivalButton.OnClick.AddPersistent(starter.ActionWaveSur);
        ui.Menu.MainScreenUI?.AddComponent<HomeButtonsBack>().buttons = buttons;

        if (autoplaySeconds is { } seconds && autoplayHere)
        {
            var autoplay = starter.GameObject.AddComponent<SurvivalAutoplay>();
            autoplay.starter = starter;
            autoplay.hud = ui.Hud;
            autoplay.start = ui.SurvivalButton;
            autoplay.report = new SurvivalReport(Console.Out);
            autoplay.seconds = seconds;
        }
        return starter;
    }
}
