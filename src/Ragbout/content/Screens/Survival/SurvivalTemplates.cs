using System.Numerics;
using Ragbout.Content.Fighters;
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
    /// <summary>Enemies come in a little above the floor and drop onto it.</summary>
    const float EnemyDrop = 0.3f;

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
            var root = scene.CreateObject(design.Title);
            StageBuilder.Build(scene, root.Transform, design.Stage);
            var run = root.AddComponent<LocalForSurvival>();
            run.system = context.Referee;
            run.battleUI = context.Hud;
            run.weapons = context.Weapons;
            run.skins = context.Skins;
            run.questKillEnemys = kills;
            run.questKillBoss = bosses;
            run.enemy = enemy;
            run.tally = tally;
            var standing = -BodyPlan.FootY + 0.02f;
            run.player = WaveTemplates.Point(scene, root, "Player Spawn", new Vector2(design.Stage.PlayerX, standing));
            run.localtionEnemy = WaveTemplates.Point(scene, root, "Enemy Spawn", new Vector2(design.Stage.EnemyX[0], standing + EnemyDrop)).GameObject;
            return root;
        });
    }
}
