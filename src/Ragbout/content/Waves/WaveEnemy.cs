using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Content.Waves;

/// <summary>
/// The enemy fighter a wave spawns: an AI opponent with its costume outfitter and weapon maker, tuned for the wave.
/// The wave draws its force, costume, health and weapon when it spawns one.
/// </summary>
internal static class WaveEnemy
{
    public static Template Template(StageKit kit, WaveEnemyTuning tuning) => new("Enemy", scene =>
    {
        var enemy = scene.Spawn(kit.Enemy, Vector3.Zero, Quaternion.Identity);
        var ai = AiSetup.ArmAndDress(enemy, kit, new Loadout("", 0, 0f, AiSetup.ForceMin, AiSetup.SkillInterval));
        ai.timeToMoveTarget = tuning.StartDelay;
        ai.timeToJump = tuning.JumpInterval;
        var body = enemy.GetComponent<Rigidbody2D>();
        if (body != null) body.Mass = FighterTuning.RootMass * tuning.Heft;
        return enemy;
    });
}
