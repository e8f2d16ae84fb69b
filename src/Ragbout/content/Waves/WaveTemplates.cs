using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Modes;

namespace Ragbout.Content.Waves;

/// <summary>
/// The campaign wave templates. A copy is the wave's stage with its spawn points and the <see cref="Local"/> that runs
/// it, tied to the game scene's referee, battle screen and catalogue; the map node adds the player fighter.
/// </summary>
public static class WaveTemplates
{
    /// <summary>Enemies come in a little above the floor and drop onto it.</summary>
    const float EnemyDrop = 0.3f;

    /// <summary>Feet just above the floor.</summary>
    static float Standing => -BodyPlan.FootY + 0.02f;

    public static Template[] Create(IReadOnlyList<WaveDesign> designs, WaveContext context)
    {
        var templates = new Template[designs.Count];
        for (var i = 0; i < designs.Count; i++) templates[i] = Create(designs[i], context);
        return templates;
    }

    public static Template Create(WaveDesign design, WaveContext context)
    {
        var enemy = WaveEnemy.Template(context.Kit, design.Enemy);
        var kills = GameData.QuestCounting(context.Catalogue, QuestEvent.CampaignKill);
        var headHits = GameData.QuestCounting(context.Catalogue, QuestEvent.CampaignHeadHit);
        return new Template(design.Title, scene =>
        {
            var root = StageRoot(scene, design.Title, design.Stage);
            var local = root.AddComponent<Local>();
            local.system = context.Referee;
            local.battleUI = context.Hud;
            local.weaponManager = context.Weapons;
            local.controllerSkin = context.Skins;
            local.coinReward = design.coinReward;
            local.starTime = design.StarTime;
            local.skinsE = design.skinsE;
            local.weaponsE = design.weaponsE;
            local.TimeToCheckEnemys = design.TimeToCheckEnemys;
            local.quest = kills;
            local.questHead = headHits;
            local.enemy = enemy;
            local.played = PlayerSpawn(scene, root, design.Stage);
            var points = new Transform[design.Stage.EnemyX.Length];
            for (var i = 0; i < points.Length; i++) points[i] = EnemySpawn(scene, root, design.Stage, i);
            local.LocalEnemys = points;
            return root;
        });
    }

    /// <summary>A stage copy's root: the stage built under an object named for it.</summary>
    internal static GameObject StageRoot(Scene scene, string title, StageDesign stage)
    {
        var root = scene.CreateObject(title);
        StageBuilder.Build(scene, root.Transform, stage);
        return root;
    }

    /// <summary>The player's spawn point, standing on the floor.</summary>
    internal static Transform PlayerSpawn(Scene scene, GameObject root, StageDesign stage) =>
        Point(scene, root, "Player Spawn", new Vector2(stage.PlayerX, Standing));

    /// <summary>The spawn point of the stage's enemy <paramref name="index"/>, a little above the floor.</summary>
    internal static Transform EnemySpawn(Scene scene, GameObject root, StageDesign stage, int index) =>
        Point(scene, root, "Enemy Spawn", new Vector2(stage.EnemyX[index], Standing + EnemyDrop));

    /// <summary>A named spawn point under the stage's root.</summary>
    internal static Transform Point(Scene scene, GameObject root, string name, Vector2 at)
    {
        var point = scene.CreateObject(name, root.Transform).Transform;
        point.LocalPosition = new Vector3(at, 0f);
        return point;
    }
}
