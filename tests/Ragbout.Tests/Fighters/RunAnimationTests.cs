/*
 * Checks that stick input sets the two running flags on a fighter's animator, for the player and
 * for an enemy seated as P2. A shared rig builds the fighter, its animator and an input object;
 * each test then writes the sticks, runs one frame and reads both flags together.
 */
using Ragbout.Control;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

public class RunAnimationTests
{
    static (Engine.Scene, Pull, Animator) Rig<T>(bool p2 = false) where T : class
    {
        var (scene, _) = Rigs.Arena();
        var pull = scene.CreateObject("input").AddComponent<Pull>();
        // Disabled so that its own update cannot replace the stick values set by a test.
        pull.Enabled = false;
        Animator animator;
        // Any type argument other than PlayerManager builds an enemy, and p2 matters only there.
        if (typeof(T) == typeof(PlayerManager))
        {
            var player = Rigs.Player(scene);
            animator = player.GameObject.AddComponent<Animator>();
            player.animMe = animator;
        }
        else
        {
            var enemy = Rigs.Enemy(scene);
            enemy.P2 = p2;
            animator = enemy.GameObject.AddComponent<Animator>();
            enemy.animMe = animator;
        }
        Rigs.Settle(scene);
        return (scene, pull, animator);
    }

    // One-player stick (x, z), P1's stick (x, z) → runRight, runLeft.
    [Theory]
    [InlineData(70f, 0f, 0f, 0f, true, false)]
    [InlineData(0f, 0f, -70f, 0f, false, true)]
    [InlineData(0f, 0f, 0f, 0f, false, false)]
    [InlineData(0f, 7.37f, 0f, 7.37f, true, false)]
    public void The_player_runs_with_either_stick(float x, float z, float x1, float z1, bool right, bool left)
    {
        var (scene, pull, animator) = Rig<PlayerManager>();
        // Starting from true makes the rows meaningful: a centred or left stick has to clear the
        // flag actively, while the upward stick (0, 7.37) expects true only because it leaves this
        // value alone.
        animator.SetBool(PlayerManager.RunRight, true);
        (pull.InputX, pull.InputZ, pull.InputXP1, pull.InputZP1) = (x, z, x1, z1);
        scene.Tick(Rigs.Frame);
        Assert.Equal((right, left), (animator.GetBool(PlayerManager.RunRight), animator.GetBool(PlayerManager.RunLeft)));
    }

    // P2's stick (x, z) → runRight, runLeft; an upward stick changes nothing.
    [Theory]
    [InlineData(70f, 0f, true, false)]
    [InlineData(-70f, 0f, false, true)]
    [InlineData(0f, 0f, false, false)]
    [InlineData(0f, 7.37f, true, false)]
    public void P2_runs_with_its_stick(float x, float z, bool right, bool left)
    {
        var (scene, pull, animator) = Rig<EnemyManager>(p2: true);
        // The enemy's animator is read through the same parameter names as the player's, and the
        // flag is preset for the same reason.
        animator.SetBool(PlayerManager.RunRight, true);
        (pull.InputXP2, pull.InputZP2) = (x, z);
        scene.Tick(Rigs.Frame);
        Assert.Equal((right, left), (animator.GetBool(PlayerManager.RunRight), animator.GetBool(PlayerManager.RunLeft)));
    }
}
