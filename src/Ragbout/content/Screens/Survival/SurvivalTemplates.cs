using Ragbout.Content.Stages;
using Ragbout.Content.Waves;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Modes.Survival;

namespace Ragbout.Content.Screens.Survival;

/// <summary>
/// The survival stage templates. A copy is the stage with its player and enemy spawn points and the
/// <see cref="LocalForSurvival"/> that runs it, tied to the game scene's referee, battle screen, catalogue holders
/// and survival quests; the starter adds the player fighter.
/// </summary>
public static class SurvivalTemplates
{
    public static Template[] Create(IReadOnlyList<SurvivalDesign> designs, WaveContext context, Text? tally)
    {
        var templates = new Template[designs.Count];
        for (var i = 0; i < designs.Count; i++) templates[i] = Create(designs[i], context, tally);
        return templates;
    }

    public static Template Create(SurvivalDesign design, WaveContext context, Text? tally)
    {
        var enemy = WaveEnemy.Template(context.Kit, design.Enemy);
        var kills = GameData.QuestCounting(context.Catalogue, QuestEvent.SurvivalKill);
        var bosses = GameData.QuestCounting(context.Catalogue, QuestEvent.SurvivalBoss);
        return new Template(design.Title, scene =>
        {
            var root = WaveTemplates.StageRoot(scene, design.Title, design.Stage);
            var run = root.AddComponent<LocalForSurvival>();
            run.system = context.Referee;
            run.battleUI = context.Hud;
            run.weapons = context.Weapons;
            run.skins = context.Skins;
            run.questKillEnemys = kills;
            run.questKillBoss = bosses;
            run.enemy = enemy;
            run.tally = tally;
            run.player = WaveTemplates.PlayerSpawn(scene, root, design.Stage);
            run.localtionEnemy = WaveTemplates.EnemySpawn(scene, root, design.Stage, 0).GameObject;
            return root;
        });
    }
}
