/*
 * Wires by hand the least a survival run needs to tick, so that tests can drive its rules without
 * the game's content. The constructor links referee, HUD and run to one another and ticks nothing,
 * so spawn times count from the first Advance. A test then writes the run's public counters or
 * fells an enemy with Kill, advances some frames and reads the outcome from the run, the HUD or
 * the two quests.
 */
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.Modes.Survival;
using Ragbout.Weapons;

namespace Ragbout.Tests.Modes.Survival;

/// <summary>
/// A survival run without art: the referee, the catalogue holders, the stage root with its manager, one enemy spawn
/// point far right, a bare player fighter far left and a bare enemy template whose fighters die when told.
/// No gravity; frames of 1/60 s.
/// </summary>
internal sealed class SurvivalRig
{
    public const float Frame = 1 / 60f;

    public readonly Engine.Scene Scene = new();
    public readonly SystemDamage Referee;
    public readonly LocalForSurvival Run;
    public readonly PlayerManager Player;
    public readonly BattleUI Hud;
    /// <summary>
    /// Handed to the run as its two quests and kept here so that tests can read how far each has
    /// counted.
    /// </summary>
    public readonly Quest Kills = new() { id = "k" }, Bosses = new() { id = "b" };

    public SurvivalRig()
    {
        Scene.Physics.Gravity = Vector2.Zero;
        Referee = Scene.CreateObject("Referee").AddComponent<SystemDamage>();
        var holders = Scene.CreateObject("Catalogue");
        var skins = holders.AddComponent<ControllerSystemSkins>();
        skins.cotsume = [new Cotsume { id = 1, HP = 100 }, new Cotsume { id = 7, HP = 100 }];
        var weapons = holders.AddComponent<WeaponManager>();
        weapons.weaponItem = [new Weapon { id = "01", damage = 5, weaponPrefab = "none" }, new Weapon { id = "30", damage = 9, weaponPrefab = "none" }];
        Hud = Scene.CreateObject("HUD").AddComponent<BattleUI>();
        Hud.system = Referee;
        Hud.coins = Scene.CreateObject("Wallet").AddComponent<Coins>();
        Referee.battleUI = Hud;

        var stage = Scene.CreateObject("Survival");
        Run = stage.AddComponent<LocalForSurvival>();
        Run.system = Referee;
        Run.battleUI = Hud;
        Run.skins = skins;
        Run.weapons = weapons;
        Run.questKillEnemys = Kills;
        Run.questKillBoss = Bosses;
        Run.localtionEnemy = Scene.CreateObject("Enemy Spawn", stage.Transform);
        // With the stage root left at the origin, the two spawn points lie 80 units apart.
        Run.localtionEnemy.Transform.LocalPosition = new Vector3(40f, 0f, 0f);
        Run.player = Scene.CreateObject("Player Spawn", stage.Transform).Transform;
        Run.player.LocalPosition = new Vector3(-40f, 0f, 0f);
        // The builder captures the skins and weapons holders made above, so enemies dress and arm
        // from the same two catalogues the run uses.
        Run.enemy = new Template("Enemy", s =>
        {
            var root = s.CreateObject("Enemy");
            root.Tag = Tags.E;
            root.AddComponent<Rigidbody2D>().GravityScale = 0f;
            root.AddComponent<BoxCollider2D>().IsTrigger = true;
            root.AddComponent<EnemyManager>();
            root.AddComponent<AI>().timeToMoveTarget = 1000f;
            root.AddComponent<CotsumeControllerEnemy>().ControllerSkins = skins;
            root.AddComponent<CreateWeaponE>().weaponManager = weapons;
            return root;
        });
        var player = Scene.CreateObject("Player", Run.player);
        player.Tag = Tags.P;
        player.AddComponent<Rigidbody2D>().GravityScale = 0f;
        player.AddComponent<BoxCollider2D>().IsTrigger = true;
        Player = player.AddComponent<PlayerManager>();
    }

    /// <summary>
    /// Inactive fighters are left out, so enemies made ahead but not yet shown do not count. One
    /// that has fallen may still be listed while its object is active; check HP when only the
    /// living matter.
    /// </summary>
    public List<EnemyManager> Enemies() => [.. Run.GetComponentsInChildren<EnemyManager>()];

    /// <summary>
    /// Health goes to zero before the death is reported, so whatever hears of it finds the enemy
    /// already down.
    /// </summary>
    public static void Kill(EnemyManager enemy)
    {
        enemy.HP = 0f;
        enemy.sendDeath();
    }

    /// <summary>
    /// Rounding keeps a quotient just under a whole number from losing a frame: 0.1 s is 6 frames
    /// and 4.9 s is 294. Less than half a frame ticks nothing.
    /// </summary>
    public void Advance(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Scene.Tick(Frame);
    }
}
