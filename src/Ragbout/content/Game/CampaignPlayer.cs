using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Content.Game;

/// <summary>
/// The player fighter the campaign spawns into its waves: dressed in player 1's costume and armed with player 1's
/// weapon as they are chosen when it comes in, steered by the movement input and the battle screen's controls, or
/// by its autopilot in automatic play.
/// </summary>
internal static class CampaignPlayer
{
    public static Template Template(StageKit kit, BattleScreen ui, Pull pull, bool autopilot)
    {
        var catalogue = kit.Catalogue;
        var spells = GameData.QuestCounting(catalogue, QuestEvent.Spell);
        var pickUps = GameData.QuestCounting(catalogue, QuestEvent.PickUp);
        return new Template("Player", scene =>
        {
            var player = scene.Spawn(kit.Player, Vector3.Zero, Quaternion.Identity);
            AiSetup.Dress(player, GameData.LastFlagged(catalogue.Cotsumes, c => c.checkUseP1), kit.Costumes);
            FighterArming.ArmPlayer(player, catalogue.Weapons, kit.Weapons, ui.Controls, ui.Controls.Caption, pickUps);
            var manager = player.GetComponent<PlayerManager>();
            if (manager != null) manager.quest = spells;
            player.AddComponent<FindController>().pull = pull;
            if (autopilot)
                AiSetup.Pilot(player, new PilotControls(ui.Controls.Joystick, ui.Controls.Jump, ui.Controls.skill, ui.Controls.thowAndPick), AiSetup.SkillInterval);
            ui.ConnectPlayer(player);
            return player;
        });
    }
}
