/*
 * Drives hits into the trigger on a fighter's root and compares the HP lost and the resulting
 * velocity with figures worked out by hand. Most tests set the referee's damage and knock-back
 * values, settle the scene so the manager has started, place an attacker beside the root and
 * deliver the overlap directly. Further tests cover an attacker with no direction to push from,
 * repeated hits, the protect spell and its duration, and the memory use of jumping.
 */
using System.Numerics;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

/// <summary>The fighter-root path of a hit: what each tag costs and how far it pushes, on both sides.</summary>
public class RootPathTests
{
    /// <summary>
    /// Divides the impulse pushes only: a weapon hit of 20 x 2 x 3 = 120 gives 120 / 4 = 30 units a
    /// second, while a velocity push sets its speed whatever the mass.
    /// </summary>
    const float Mass = 4f;
    const float Frame = Rigs.Frame;

    /// <summary>
    /// Tells AssertHit how to read the size beside it: an impulse still to be divided by the mass,
    /// or the final speed itself.
    /// </summary>
    public enum Push { None, Impulse, Velocity }

    // Player side: enemy weapon 12, enemy skill 7, enemy knock-back 2, unarmed 5 with knock-back 1; trap 30 % of 100.
    [Theory]
    [InlineData("weaponEnemy", 12f, Push.Impulse, 20f * 2f * 3f)]
    [InlineData("skillE", 7f, Push.Velocity, 2f * 25f * 100f * Frame)]
    [InlineData("weaponBaseE", 5f, Push.Velocity, 1f * 33f * 100f * Frame)]
    [InlineData("trap", 30f, Push.Velocity, 2.5f * 25f * 100f * Frame)]
    [InlineData("deathZone", 1e9f, Push.None, 0f)]
    [InlineData("deathZoneAir", 1e9f, Push.None, 0f)]
    [InlineData("ground", 0f, Push.None, 0f)]
    [InlineData("weapon", 0f, Push.None, 0f)]
    [InlineData("WeaponEnemy", 0f, Push.None, 0f)]
    [InlineData("unweapon", 0f, Push.None, 0f)]
    public void Player_root(string tag, float hpLoss, Push push, float size)
    {
        // The rows with no loss pin down the tag matching: it is case-sensitive, so WeaponEnemy
        // does nothing, and the player's own weapon tag does not hurt the player.
        var (scene, referee) = Rigs.Arena();
        referee.trueDamageEnemy = 12f;
        referee.trueDamageSkillEnemy = 7f;
        referee.trueKnockBEnemy = 2f;
        var player = Rigs.Player(scene);
        Rigs.Settle(scene);
        player.rb2d!.Mass = Mass;
        // Three units to the left, so each push must point along positive X with no vertical part.
        var attacker = Touch.Attacker(scene, tag, Beside(player, -3f));
        Touch.Overlap(player, attacker);
        AssertHit(100f - player.HP, player.rb2d.Velocity, hpLoss, push, size);
    }

    // Enemy side: player weapon 15, player skill 9, player knock-back 2, unarmed 5 with knock-back 1; trap 30 % of 100.
    [Theory]
    [InlineData("weapon", 15f, Push.Impulse, 20f * 2f * 3f)]
    [InlineData("skillP", 9f, Push.Velocity, 2f * 25f * 100f * Frame)]
    [InlineData("weaponBaseP", 5f, Push.Velocity, 1f * 27f * 100f * Frame)]
    [InlineData("trap", 30f, Push.Velocity, 4f * 25f * 100f * Frame)]
    [InlineData("deathZone", 1e9f, Push.None, 0f)]
    [InlineData("deathZoneAir", 1e9f, Push.None, 0f)]
    [InlineData("weaponEnemy", 0f, Push.None, 0f)]
    [InlineData("skillE", 0f, Push.None, 0f)]
    public void Enemy_root(string tag, float hpLoss, Push push, float size)
    {
        // Same layout with the sides swapped. The factors differ too: an unarmed hit gives 27 x
        // 100 / 60 = 45 units a second against the player's 55, and a trap 166.7 against 104.2.
        var (scene, referee) = Rigs.Arena();
        referee.trueDamagePlayer = 15f;
        referee.trueDamageSkillPlayer = 9f;
        referee.trueKnockBPlayer = 2f;
        var enemy = Rigs.Enemy(scene);
        Rigs.Settle(scene);
        enemy.rb2d!.Mass = Mass;
        var attacker = Touch.Attacker(scene, tag, Beside(enemy, -3f));
        Touch.Overlap(enemy, attacker);
        AssertHit(100f - enemy.HP, enemy.rb2d.Velocity, hpLoss, push, size);
    }

    /// <summary>
    /// A touch arrives in a physics step of 0.02 s, but the pushes are figured on a frame of the game's 60 a second:
    /// a skill hit with knock-back 1 sets 41.7 units a second, not 50.
    /// </summary>
    [Fact]
    public void A_push_delivered_in_a_physics_step_is_figured_on_a_frame_of_sixty_a_second()
    {
        var (scene, referee) = Rigs.Arena();
        referee.trueDamageSkillEnemy = 1f;
        referee.trueKnockBEnemy = 1f;
        var player = Rigs.Player(scene);
        Rigs.Settle(scene);
        // Close enough to overlap the root, so the scene's own physics step delivers the touch
        // instead of a direct Touch.Overlap call. The exact 99 HP below also shows that it lands
        // once.
        Touch.Attacker(scene, "skillE", Beside(player, -0.5f));
        scene.Tick(Frame);
        Assert.Equal(1f * 25f * 100f / 60f, player.rb2d!.Velocity.Length(), 0.01f);
        Assert.Equal(99f, player.HP);
    }

    /// <summary>A point level with the fighter's root, <paramref name="dx"/> to its side.</summary>
    static Vector2 Beside(Engine.Behaviour fighter, float dx)
    {
        var p = fighter.Transform.Position;
        return new Vector2(p.X + dx, p.Y);
    }

    static void AssertHit(float lost, Vector2 velocity, float hpLoss, Push push, float size)
    {
        // The tolerance grows with the loss because a death zone takes 1e9, where neighbouring
        // floats are 64 apart; for a loss of 12 it stays near 0.0001.
        Assert.Equal(hpLoss, lost, hpLoss * 1e-6f + 1e-4f);
        var expected = push switch
        {
            Push.Impulse => new Vector2(size / Mass, 0f),
            Push.Velocity => new Vector2(size, 0f),
            _ => Vector2.Zero,
        };
        Assert.Equal(expected.X, velocity.X, 1e-3f);
        Assert.Equal(0f, velocity.Y, 1e-3f);
    }

    /// <summary>
    /// With both positions equal the push direction has zero length. The velocity must stay exactly
    /// zero, a check that a NaN from normalising it would also fail.
    /// </summary>
    [Fact]
    public void An_attacker_standing_on_the_root_takes_HP_but_gives_no_push()
    {
        var (scene, referee) = Rigs.Arena();
        referee.trueDamageSkillEnemy = 10f;
        referee.trueKnockBEnemy = 2f;
        var player = Rigs.Player(scene);
        Rigs.Settle(scene);
        Touch.Overlap(player, Touch.Attacker(scene, "skillE", Beside(player, 0f)));
        Assert.Equal(10f, 100f - player.HP, 1e-4f);
        Assert.Equal(Vector2.Zero, player.rb2d!.Velocity);
    }

    /// <summary>
    /// No pause shields the fighter between overlaps: 100 - 12 - 12 = 76.
    /// </summary>
    [Fact]
    public void Two_enemy_weapon_overlaps_in_one_step_take_HP_twice()
    {
        var (scene, referee) = Rigs.Arena();
        referee.trueDamageEnemy = 12f;
        var player = Rigs.Player(scene);
        Rigs.Settle(scene);
        Touch.Overlap(player, Touch.Attacker(scene, "weaponEnemy", new Vector2(-1f, 0f)));
        Touch.Overlap(player, Touch.Attacker(scene, "weaponEnemy", new Vector2(1f, 0f)));
        Assert.Equal(76f, player.HP, 1e-4f);
    }

    // While protected, weapon, skill and unarmed hits push (with the last knock-back) but take no HP; traps still do.
    [Theory]
    [InlineData("weaponEnemy", 0f)]
    [InlineData("skillE", 0f)]
    [InlineData("weaponBaseE", 0f)]
    [InlineData("trap", 30f)]
    public void The_protect_spell(string tag, float hpLoss)
    {
        var (scene, referee) = Rigs.Arena();
        referee.trueDamageEnemy = 12f;
        referee.trueDamageSkillEnemy = 7f;
        referee.trueKnockBEnemy = 2f;
        var player = Rigs.Player(scene);
        Rigs.Settle(scene);
        player.Protect();
        Rigs.Settle(scene);
        Touch.Overlap(player, Touch.Attacker(scene, tag, Beside(player, -3f)));
        Assert.Equal(hpLoss, 100f - player.HP, 1e-4f);
        // Only the direction is checked, since the strength differs by tag.
        Assert.True(player.rb2d!.Velocity.X > 0f);
    }

    [Fact]
    public void The_protect_spell_runs_out_after_its_full_time()
    {
        var (scene, _) = Rigs.Arena();
        var player = Rigs.Player(scene);
        player.timeProtect = 2f;
        Rigs.Settle(scene);
        player.Protect();
        // 114 frames, just short of the 120 that make 2 s; the next 12 go past the end.
        Rigs.Run(scene, 1.9f);
        Assert.True(player.protect);
        Rigs.Run(scene, 0.2f);
        Assert.False(player.protect);
        // The duration must read its full value afterwards, so that another cast lasts as long.
        Assert.Equal(2f, player.timeProtect);
    }

    [Fact]
    public void Jumping_from_the_ground_in_every_frame_for_two_seconds_makes_no_garbage()
    {
        var (scene, _) = Rigs.Arena();
        var enemy = Rigs.Enemy(scene);
        Rigs.Settle(scene);
        var start = enemy.Transform.Position.Y;
        // Grounded again by hand each frame, because the arena has no floor and a jump needs the
        // ground. The local function hides the constant of the same name, hence Rigs.Frame.
        void Frame()
        {
            enemy.checkGround = true;
            enemy.setJump();
            scene.Tick(Rigs.Frame);
        }
        // Warm-up frames, so that one-time allocations of the first calls stay out of the
        // measurement.
        for (var f = 0; f < 3; f++) Frame();
        Assert.Equal(0, BodyPartTests.Allocated(scene, () =>
        {
            for (var f = 0; f < 120; f++) Frame();
        }));
        // Proves that the jumps really happened; a setJump that did nothing would also allocate
        // nothing.
        Assert.True(enemy.Transform.Position.Y > start + 1f);
    }
}
