using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// The two fighters of a duel: P1 a player fighter and P2 an enemy-side fighter with its P2 flag, each dressed in the
/// costume and armed with the weapon chosen for that player when it comes in, steered by its own stick and buttons on
/// the duel screen, or both on the autopilot in automatic play.
/// </summary>
internal static class DuelFighters
{
    /// <summary>P2's steering force on the computer: the AI duel's.</summary>
    public const float PilotForce = AiSetup.DuelForce;

    public static Template P1(StageKit kit, DuelScreen screen, Pull pull, bool autopilot)
    {
        var pickUps = GameData.QuestCounting(kit.Catalogue, QuestEvent.DuelPickUp);
        return new Template("P1", scene =>
        {
            var fighter = scene.Spawn(kit.Player, Vector3.Zero, Quaternion.Identity);
            AiSetup.Dress(fighter, GameData.LastFlagged(kit.Catalogue.Cotsumes, c => c.checkUseP1), kit.Costumes);
            FighterArming.ArmPlayer(fighter, kit.Catalogue.Weapons, kit.Weapons, screen.P1, screen.P1.Caption, pickUps);
            fighter.AddComponent<FindController>().pull = pull;
            var manager = fighter.GetComponent<PlayerManager>()!;
            manager.sliderPVP = screen.Screen.P1Sider;
            Health(screen.Screen.P1Sider, manager.HP);
            screen.P1.Jump.OnClick.Replace(manager.setJump);
            if (autopilot) AiSetup.Pilot(fighter, new PilotControls(screen.P1.Joystick, screen.P1.Jump, screen.P1.skill, screen.P1.thowAndPick), AiSetup.SkillInterval);
            return fighter;
        });
    }

    public static Template P2(StageKit kit, DuelScreen screen, Pull pull, bool autopilot)
    {
        var template = FighterTemplates.Enemy(p2: true);
        return new Template("P2", scene =>
        {
            var fighter = scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
            AiSetup.Dress(fighter, GameData.LastFlagged(kit.Catalogue.Cotsumes, c => c.checkUseP2), kit.Costumes);
            FighterArming.ArmP2(fighter, kit.Catalogue.Weapons, kit.Weapons, screen.Screen, screen.P2.Caption);
            var steering = fighter.AddComponent<FindController>();
            steering.pull = pull;
            steering.P2 = true;
            var manager = fighter.GetComponent<EnemyManager>()!;
            manager.Slider = screen.Screen.P2Sider;
            Health(screen.Screen.P2Sider, manager.HP);
            screen.P2.Jump.OnClick.Replace(manager.setJump);
            if (autopilot) Pilot(fighter, manager);
            return fighter;
        });
    }

    static void Health(Engine.UI.Slider? bar, float hp)
    {
        if (bar == null) return;
        bar.MaxValue = hp;
        bar.Value = hp;
    }

    /// <summary>P2 on the computer: the enemies' AI, at the AI duel's force and the usual skill interval.</summary>
    static void Pilot(GameObject fighter, EnemyManager manager)
    {
        var ai = fighter.AddComponent<AI>();
        ai.enemyManager = manager;
        ai.rigi = fighter.GetComponent<Rigidbody2D>();
        ai.anim = manager.animMe;
        ai.force = PilotForce;
        ai.timeSkill = AiSetup.SkillInterval;
    }
}
