using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.Weapons;

namespace Ragbout.Tests.Modes;

/// <summary>
/// A campaign wave without a stage: the referee, the catalogue holders, a wave root with its <see cref="Local"/>, one
/// spawn point far right, a bare player fighter under the player spawn point far left, and a bare enemy template
/// (manager, AI, costume outfitter, weapon maker) whose fighters die when told. No gravity; frames of 1/60 s.
/// </summary>
internal sealed class LocalRig
{
    public const float Frame = 1 / 60f;

    public readonly Engine.Scene Scene = new();
    public readonly SystemDamage Referee;
    public readonly ControllerSystemSkins Skins;
    public readonly WeaponManager Weapons;
    public readonly Local Local;
    public readonly PlayerManager Player;
    public readonly BattleUI Hud;

    public LocalRig(int playerCostumeHealth = 100, bool preplacedEnemy = false)
    {
        Scene.Physics.Gravity = Vector2.Zero;
        Referee = Scene.CreateObject("Referee").AddComponent<SystemDamage>();
        var holders = Scene.CreateObject("Catalogue");
        Skins = holders.AddComponent<ControllerSystemSkins>();
        Skins.cotsume =
        [
            new Cotsume { id = 1, HP = playerCostumeHealth, checkUseP1 = true },
            new Cotsume { id = 2, HP = 140 },
            new Cotsume { id = 3, HP = 60 },
        ];
        Weapons = holders.AddComponent<WeaponManager>();
        Weapons.weaponItem =
        [
            new Weapon { id = "05", damage = 7, skillDamage = 3, weaponPrefab = "none" },
            new Weapon { id = "16", damage = 20, skillDamage = 9, weaponPrefab = "none" },
            new Weapon { id = "13", damage = 11, skillDamage = 13, weaponPrefab = "none" },
        ];

        Hud = Scene.CreateObject("HUD").AddComponent<BattleUI>();
        Hud.system = Referee;
        (Hud.VKill, Hud.VHeadshots, Hud.VCombo, Hud.VCoins) = (Label("VKill"), Label("VHeadshots"), Label("VCombo"), Label("VCoins"));
        (Hud.LKill, Hud.LHeadshots, Hud.LCombo, Hud.LCoins) = (Label("LKill"), Label("LHeadshots"), Label("LCombo"), Label("LCoins"));
        (Hud.starV1, Hud.starV2, Hud.starV3) = (Scene.CreateObject("1 star"), Scene.CreateObject("2 stars"), Scene.CreateObject("3 stars"));
        Referee.battleUI = Hud;

        var wave = Scene.CreateObject("Wave");
        Local = wave.AddComponent<Local>();
        Local.system = Referee;
        Local.battleUI = Hud;
        Local.controllerSkin = Skins;
        Local.weaponManager = Weapons;
        Local.enemy = EnemyTemplate();
        Local.skinsE = [2, 3];
        Local.weaponsE = ["05"];
        Local.coinReward = 10;
        var spawn = Scene.CreateObject("Enemy Spawn", wave.Transform).Transform;
        spawn.LocalPosition = new Vector3(40f, 0f, 0f);
        Local.LocalEnemys = [spawn];
        Local.played = Scene.CreateObject("Player Spawn", wave.Transform).Transform;
        Local.played.LocalPosition = new Vector3(-40f, 0f, 0f);
        Player = Fighter<PlayerManager>(Tags.P, Local.played.Position, Local.played);
        if (preplacedEnemy) Scene.Spawn(Local.enemy, new Vector3(0f, 30f, 0f), Quaternion.Identity, wave.Transform);
    }

    Text Label(string name) => Scene.CreateObject(name, Hud.Transform).AddComponent<Text>();

    Template EnemyTemplate() => new("Enemy", s =>
    {
        var root = s.CreateObject("Enemy");
        root.Tag = Tags.E;
        root.AddComponent<Rigidbody2D>().GravityScale = 0f;
        root.AddComponent<BoxCollider2D>().IsTrigger = true;
        root.AddComponent<EnemyManager>();
        root.AddComponent<FrostCoat>();
        root.AddComponent<AI>().timeToMoveTarget = 1000f;
        root.AddComponent<CotsumeControllerEnemy>().ControllerSkins = Skins;
        root.AddComponent<CreateWeaponE>().weaponManager = Weapons;
        return root;
    });

    T Fighter<T>(string tag, Vector3 at, Transform parent) where T : Behaviour, new()
    {
        var root = Scene.CreateObject("Player", parent);
        root.Tag = tag;
        root.Transform.Position = at;
        root.AddComponent<Rigidbody2D>().GravityScale = 0f;
        root.AddComponent<BoxCollider2D>().IsTrigger = true;
        return root.AddComponent<T>();
    }

    /// <summary>The enemy fighters under the wave now (the dying ones too, until they are removed).</summary>
    public List<EnemyManager> Enemies() => [.. Local.GetComponentsInChildren<EnemyManager>()];

    /// <summary>The enemy's health runs out: it dies and reports its death to the wave.</summary>
    public static void Kill(EnemyManager enemy)
    {
        enemy.HP = 0f;
        enemy.sendDeath();
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Scene.Tick(Frame);
    }

    /// <summary>Runs frames until the condition holds, at most <paramref name="limit"/> seconds; the game time it took.</summary>
    public float RunUntil(Func<bool> condition, float limit = 30f)
    {
        var t = 0f;
        while (!condition() && t < limit)
        {
            Scene.Tick(Frame);
            t += Frame;
        }
        return t;
    }
}
