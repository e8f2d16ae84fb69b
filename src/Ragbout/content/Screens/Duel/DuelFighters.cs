using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Content.Hud;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// The two fighters of a duel: P1 a player fighter and P2 an enemy-side fighter with its P2 flag, each dressed in the
/// costume and armed with the weapon chosen for that player when it comes in, steered by its own stick and buttons on
/// the duel screen, or both on the autopilot (through those same sticks and buttons) in automatic play.
/// </summary>
internal static class DuelFighters
{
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
            if (autopilot) Pilot(fighter, screen.P1);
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
            if (autopilot) Pilot(fighter, screen.P2);
            return fighter;
        });
    }

    static void Health(Engine.UI.Slider? bar, float hp)
    {
        if (bar == null) return;
        bar.MaxValue = hp;
        bar.Value = hp;
    }

    /// <summary>A player on the computer: the autopilot, through that player's own stick and buttons.</summary>
    static void Pilot(GameObject fighter, BattleControls controls) =>
        AiSetup.Pilot(fighter, new PilotControls(controls.Joystick, controls.Jump, controls.skill, controls.thowAndPick), AiSetup.SkillInterval);
}
