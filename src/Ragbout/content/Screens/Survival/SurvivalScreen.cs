using System.Numerics;
using Ragbout.Content.Home;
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
/// Survival on the one-player battle screen: the run starter on the menu object with its stages and player, opened by
/// the home screen's survival button (and --screen survival), and the battle screen's tally line with the kills and
/// the next boss.
/// In automatic play of survival, the runs follow one another by themselves, each reported on the standard output.
/// </summary>
internal static class SurvivalScreen
{
    public static CreateSurvival Build(Scene scene, ScreenRoot ui, BattleScreen battle, HomeScreen home, WaveContext context, Template player,
        double? autoplaySeconds, bool autoplayHere)
    {
        var tally = HudWidgets.Label(scene, battle.ModeLines, "Survival Tally", "", 34, bold: true, Color.White, TextAlignment.MiddleCenter);
        tally.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(900, 50), new Vector2(0, -130));
        tally.GameObject.SetActive(false);

        var starter = ui.Menu.GameObject.AddComponent<CreateSurvival>();
        starter.wave = SurvivalTemplates.Create(SurvivalStages.All, context, tally);
        starter.player = player;
        starter.menuUI = ui.Menu;
        starter.unActivelAllButton = home.Panels.unActivelAllButton;
        ui.Directory.Register(ScreenNames.Survival, starter.ActionWaveSur);

        if (autoplaySeconds is { } seconds && autoplayHere)
        {
            var autoplay = starter.GameObject.AddComponent<SurvivalAutoplay>();
            autoplay.starter = starter;
            autoplay.hud = battle.Hud;
            autoplay.start = home.Panels.survival;
            autoplay.report = new SurvivalReport(Console.Out);
            autoplay.seconds = seconds;
        }
        return starter;
    }
}
