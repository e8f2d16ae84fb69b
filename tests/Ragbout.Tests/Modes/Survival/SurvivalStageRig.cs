using System.Numerics;
using Ragbout.Content.Costumes;
using Ragbout.Content.Fighters;
using Ragbout.Content.Screens.Survival;
using Ragbout.Content.Skills;
using Ragbout.Content.Stages;
using Ragbout.Content.Waves;
using Ragbout.Content.Weapons;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Modes.Survival;
using Ragbout.Weapons;

namespace Ragbout.Tests.Modes.Survival;

/// <summary>
/// The game's own survival stage (the meadow) with the game's enemy fighters, costumes and weapons, a follow camera and
/// a player fighter too tough to fall, run headless in frames of 1/60 s. Several rigs can share one kit, so that their
/// fighters dress in the same pictures and arm from the same records.
/// </summary>
internal sealed class SurvivalStageRig
{
    public const float Frame = 1 / 60f;

    public readonly Engine.Scene Scene = new();
    public readonly LocalForSurvival Run;
    public readonly PlayerManager Player;
    public readonly FollowCamera Camera;

    public static StageKit Kit()
    {
        var catalogue = Catalogue.Load(Catalogue.DefaultFolder);
        return new StageKit(catalogue, WeaponTemplates.Create(catalogue.Weapons, SkillTemplates.Create()), FighterTemplates.Player(),
            FighterTemplates.Enemy(), CostumePieces.Instance);
    }

    public SurvivalStageRig(StageKit kit)
    {
        Scene.MakeCurrent();
        Camera = Scene.CreateObject("Camera").AddComponent<FollowCamera>();
        var referee = Scene.CreateObject("Referee").AddComponent<SystemDamage>();
        var holders = Scene.CreateObject("Catalogue");
        var weapons = holders.AddComponent<WeaponManager>();
        weapons.weaponItem = kit.Catalogue.Weapons;
        weapons.templates = kit.Weapons;
        var skins = holders.AddComponent<ControllerSystemSkins>();
        skins.cotsume = kit.Catalogue.Cotsumes;
        var context = new WaveContext(kit, weapons, skins, referee, null);
        var stage = Scene.Spawn(SurvivalTemplates.Create(SurvivalStages.All[0], context, null), Vector3.Zero, Quaternion.Identity);
        Run = stage.GetComponent<LocalForSurvival>()!;
        var player = Scene.Spawn(kit.Player, Run.player!.Position, Quaternion.Identity, Run.player);
        Player = player.GetComponent<PlayerManager>()!;
        Player.HP = Player.maxHP = 1e7f;
        // The run opens and makes its fighters ahead.
        Advance(0.5f);
    }

    public void Advance(float seconds)
    {
        Scene.MakeCurrent();
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Scene.Tick(Frame);
    }

    /// <summary>One frame too short for a physics step: what was shown starts, nothing moves.</summary>
    public void StartShown()
    {
        Scene.MakeCurrent();
        Scene.Tick(1e-4f);
    }

    /// <summary>The run's next spawn (a boss when asked), its steering force fixed so that two rigs spawn alike.</summary>
    public EnemyManager Spawn(bool boss = false)
    {
        Scene.MakeCurrent();
        var before = Run.GetComponentsInChildren<EnemyManager>();
        Run.createBoss = boss;
        Run.AutoCreateEnemy();
        var shown = Run.GetComponentsInChildren<EnemyManager>().Single(e => !before.Contains(e));
        shown.GetComponent<AI>()!.force = 50f;
        return shown;
    }

    /// <summary>A death through the game's path: no health left, then a hit.</summary>
    public static void Kill(EnemyManager enemy)
    {
        enemy.HP = 0f;
        enemy.Damage2(0f);
    }
}
