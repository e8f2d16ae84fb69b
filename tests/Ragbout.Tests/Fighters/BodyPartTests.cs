/*
 * Drives single body parts of both fighters through simulated touches and checks what the part
 * keeps and what it sends to its fighter. Player and Enemy build an arena with one fighter, add an
 * Inbox to the fighter's object to record the messages, and let the scene settle before a test
 * touches anything. Tests then call Touch for the contact and Rigs.Run for the time that has to
 * pass. Timed rules are checked just before and just after their limit, usually at 0.95 and 1.05
 * seconds.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

/// <summary>The body-part path of a hit: hurt flag, head doubling, messages in order, the hit limit, landings, the death throw.</summary>
public class BodyPartTests
{
    static (Engine.Scene, PlayerManager, Inbox) Player(params string[] parts)
    {
        var (scene, _) = Rigs.Arena();
        var player = Rigs.Player(scene, parts);
        // The inbox sits on the fighter's own object, because that is where the parts' messages
        // arrive.
        var inbox = player.GameObject.AddComponent<Inbox>();
        Rigs.Settle(scene);
        return (scene, player, inbox);
    }

    static (Engine.Scene, EnemyManager, Inbox) Enemy(params string[] parts)
    {
        var (scene, _) = Rigs.Arena();
        var enemy = Rigs.Enemy(scene, parts);
        var inbox = enemy.GameObject.AddComponent<Inbox>();
        Rigs.Settle(scene);
        return (scene, enemy, inbox);
    }

    /// <summary>
    /// The number in each message is the part's figure after the hit: 1 for a chest, and 2 for a
    /// head, whose figure doubles first. Tags of the player's own side and the ground send nothing
    /// and leave the part unhurt.
    /// </summary>
    [Theory]
    [InlineData("Head", "weaponEnemy", new[] { "sumHitHead", "Damage 2", "sumHit" })]
    [InlineData("Chest", "weaponEnemy", new[] { "Damage 1", "sumHit" })]
    [InlineData("Head", "weaponBaseE", new[] { "sumHitHead", "DamageBase 2", "sumHit" })]
    [InlineData("Chest", "skillE", new[] { "DamageBySkill 1", "sumHit" })]
    [InlineData("Chest", "weapon", new string[0])]
    [InlineData("Chest", "ground", new string[0])]
    public void A_player_part_reports_a_counted_hit(string part, string tag, string[] messages)
    {
        var (scene, player, inbox) = Player(part);
        var target = Rigs.Part<AnimationController>(player, part);
        Touch.Contact(target, Touch.Attacker(scene, tag));
        Assert.Equal(messages, inbox.Got);
        Assert.Equal(messages.Length > 0, target.hurt);
    }

    /// <summary>
    /// A head keeps two separate figures: weapon and unarmed tags double receiveDamage, while
    /// skillP doubles receiveDamageSkill and sends Damage2. The column named doubled says which of
    /// them must have moved; the other has to stay at 1.
    /// </summary>
    [Theory]
    [InlineData("Head", "weapon", "receive", new[] { "sumHitHead", "Damage 2", "sumHit" })]
    [InlineData("Chest", "weaponBaseP", "receive", new[] { "DamageBase 1", "sumHit" })]
    [InlineData("Head", "skillP", "skill", new[] { "sumHitHead", "Damage2 2", "sumHit" })]
    [InlineData("Chest", "weaponEnemy", "none", new string[0])]
    public void An_enemy_part_reports_a_counted_hit(string part, string tag, string doubled, string[] messages)
    {
        var (scene, enemy, inbox) = Enemy(part);
        var target = Rigs.Part<AnimationControllerEnemy>(enemy, part);
        Touch.Contact(target, Touch.Attacker(scene, tag));
        Assert.Equal(messages, inbox.Got);
        var twice = part == "Head" ? 2f : 1f;
        Assert.Equal(doubled == "receive" ? twice : 1f, target.receiveDamage);
        Assert.Equal(doubled == "skill" ? twice : 1f, target.receiveDamageSkill);
    }

    /// <summary>
    /// The doubling outlives the burst: two head hits take the figure from 1 to 2 to 4, the blocked
    /// touch leaves it alone, and the first hit after the reset reports 8. Only the hit counter
    /// goes back to zero.
    /// </summary>
    [Fact]
    public void A_part_counts_two_hits_per_burst_until_a_blocked_touch_resets_it_half_a_second_later()
    {
        var (scene, player, inbox) = Player("Head");
        var head = Rigs.Part<AnimationController>(player, "Head");
        var weapon = Touch.Attacker(scene, "weaponEnemy");
        Touch.Contact(head, weapon);
        Touch.Contact(head, weapon);
        Assert.Equal(4f, head.receiveDamage);
        Assert.Equal(2, inbox.Got.Count(m => m == "sumHitHead"));

        inbox.Got.Clear();
        Touch.Contact(head, Touch.Attacker(scene, "ground"));
        Touch.Contact(head, weapon);
        Assert.Empty(inbox.Got);
        // 0.45 seconds after the blocked touch the counter is still full; a tenth of a second
        // later it has been cleared.
        Rigs.Run(scene, 0.45f);
        Assert.Equal(2, head.LimitAttack);
        Rigs.Run(scene, 0.1f);
        Assert.Equal(0, head.LimitAttack);
        Touch.Contact(head, weapon);
        Assert.Equal(["sumHitHead", "Damage 8", "sumHit"], inbox.Got);
    }

    [Fact]
    public void An_enemy_part_resets_its_burst_a_second_after_a_blocked_touch()
    {
        var (scene, enemy, _) = Enemy("Chest");
        var chest = Rigs.Part<AnimationControllerEnemy>(enemy, "Chest");
        // The counter is filled by hand, so the next touch is already a blocked one and starts the
        // wait for the reset.
        chest.LimitAttack = 2;
        Touch.Overlap(chest, Touch.Attacker(scene, "skillP"));
        Rigs.Run(scene, 0.95f);
        Assert.Equal(2, chest.LimitAttack);
        Rigs.Run(scene, 0.1f);
        Assert.Equal(0, chest.LimitAttack);
    }

    /// <summary>
    /// The head's figure still goes from 1 to 2, but neither sumHitHead nor sumHit is sent, so a
    /// trap does not count as a hit scored.
    /// </summary>
    [Fact]
    public void A_trap_doubles_a_heads_figure_without_reporting_a_head_hit()
    {
        var (scene, player, inbox) = Player("Head");
        Touch.Overlap(Rigs.Part<AnimationController>(player, "Head"), Touch.Attacker(scene, "trap"));
        Assert.Equal(["DamageTrap 2"], inbox.Got);
    }

    [Fact]
    public void Only_P2s_parts_register_traps()
    {
        var (scene, enemy, inbox) = Enemy("Chest");
        var chest = Rigs.Part<AnimationControllerEnemy>(enemy, "Chest");
        Touch.Overlap(chest, Touch.Attacker(scene, "trap"));
        Assert.Empty(inbox.Got);
        // The same part and the same kind of trap are used twice, so the flag alone makes the
        // difference.
        chest.Player2 = true;
        Touch.Overlap(chest, Touch.Attacker(scene, "trap"));
        Assert.Equal(["DamageTrap 1"], inbox.Got);
    }

    [Fact]
    public void A_part_that_ignores_unarmed_attacks_registers_nothing_from_them()
    {
        var (scene, player, inbox) = Player("Chest");
        var chest = Rigs.Part<AnimationController>(player, "Chest");
        // Without this flag a weaponBaseE touch on a chest sends DamageBase, and the part would be
        // marked as hurt.
        chest.pointDontBase = true;
        Touch.Contact(chest, Touch.Attacker(scene, "weaponBaseE"));
        Assert.Empty(inbox.Got);
        Assert.False(chest.hurt);
    }

    /// <summary>
    /// The limit is inclusive: a landing at exactly 2 runs the check and one at 1.99 does not.
    /// </summary>
    [Theory]
    [InlineData(1.99f, false)]
    [InlineData(2f, true)]
    public void A_hard_head_landing_runs_the_death_check(float speed, bool checks)
    {
        var (scene, player, _) = Player("Head");
        // Raised by hand because the check of a living fighter clears it. A flag that is still up
        // therefore shows that no check ran, and the log line confirms the same from the other
        // side.
        player.systemDamage!.trueDeath = true;
        using var log = Debug.Capture();
        Touch.Contact(Rigs.Part<AnimationController>(player, "Head"), Touch.Attacker(scene, "ground"), new Vector2(0f, speed));
        Assert.Equal(checks, log.Contains("hurt"));
        Assert.Equal(!checks, player.systemDamage.trueDeath);
    }

    [Fact]
    public void The_hurt_spell_ends_a_second_after_the_last_frame_that_saw_it_and_locks_the_joint_again()
    {
        var (scene, player, _) = Player("Chest");
        var chest = Rigs.Part<AnimationController>(player, "Chest");
        Touch.Contact(chest, Touch.Attacker(scene, "weaponEnemy"));
        // The limits are switched off by hand, so that finding them on again later proves that the
        // end of the spell restored them.
        chest.hinge!.UseLimits = false;
        Rigs.Run(scene, 0.95f);
        Assert.True(chest.hurt);
        Rigs.Run(scene, 0.1f);
        Assert.False(chest.hurt);
        Assert.True(chest.hinge.UseLimits);
    }

    /// <summary>
    /// No frame runs between the two touches and the assertions, so the flag has to be cleared by
    /// the end of the contact itself and not by the one-second timer.
    /// </summary>
    [Fact]
    public void The_end_of_an_enemy_weapon_touch_ends_the_hurt_spell_at_once()
    {
        var (scene, player, inbox) = Player("Chest");
        var chest = Rigs.Part<AnimationController>(player, "Chest");
        var weapon = Touch.Attacker(scene, "weaponEnemy");
        Touch.Contact(chest, weapon);
        Touch.EndContact(chest, weapon);
        Assert.False(chest.hurt);
        Assert.Equal("offAudio", inbox.Got[^1]);
    }

    /// <summary>
    /// The expected speed is a force of 50 * 100 acting for one frame, divided by the part's mass.
    /// Without a point the part is neither thrown nor untagged; with a point at distance zero there
    /// is no direction to throw in, yet the tag is still taken off.
    /// </summary>
    [Theory]
    [InlineData(false, 3f, 0f, "enemy")]
    [InlineData(true, 3f, 50f * 100f * Rigs.Frame, "Untagged")]
    [InlineData(true, 0f, 0f, "Untagged")]
    public void At_death_an_enemy_part_is_thrown_towards_its_gathering_point(bool hasPoint, float distance, float speed, string tag)
    {
        var (scene, enemy, _) = Enemy("Chest");
        var chest = Rigs.Part<AnimationControllerEnemy>(enemy, "Chest");
        var point = scene.CreateObject("point", chest.Transform);
        if (hasPoint) chest.destination = point.Transform;
        scene.Tick(Rigs.Frame);
        // Placed after the tick, since the chest may have moved during it and the distance must
        // hold at the moment of the throw.
        point.Transform.Position = chest.Transform.Position + new Vector3(distance, 0f, 0f);
        chest.ExploreBody();
        Assert.Equal(speed / chest.rgb2!.Mass, chest.rgb2.Velocity.X, 1e-3f);
        Assert.Equal(tag, chest.Tag);
    }

    /// <summary>Bytes that <paramref name="act"/> makes, leaving out the physics library's own steps.</summary>
    internal static long Allocated(Engine.Scene scene, Action act)
    {
        // A collection first leaves the thread without an allocation chunk, whose unused tail would otherwise count
        // as allocated when the runtime retires it.
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The library's counter keeps running, so only its growth during the action is subtracted.
        // The runtime's counter covers the current thread alone, which means the action must do
        // its work on the calling thread.
        var inLibrary = scene.Physics.LibraryStepBytes;
        act();
        return GC.GetAllocatedBytesForCurrentThread() - before - (scene.Physics.LibraryStepBytes - inLibrary);
    }

    [Theory]
    [InlineData(true, "weaponEnemy")]
    [InlineData(false, "weapon")]
    public void Two_seconds_of_head_hits_in_every_frame_make_no_garbage(bool player, string tag)
    {
        var (scene, _) = Rigs.Arena();
        Behaviour fighter = player ? Rigs.Player(scene, "Head") : Rigs.Enemy(scene, "Head");
        Rigs.Settle(scene);
        BodyPart head = player ? Rigs.Part<AnimationController>(fighter, "Head") : Rigs.Part<AnimationControllerEnemy>(fighter, "Head");
        // Built once, outside the measured part, so that the test's own collision object is not
        // counted as garbage.
        var blow = Touch.Collision(head, Touch.Attacker(scene, tag));
        void Frame()
        {
            // Two counted hits (each doubling the head's figure) and a blocked one, then the frame with the part hurt.
            for (var i = 0; i < 3; i++) head.OnCollisionEnter2D(blow);
            scene.Tick(Rigs.Frame);
        }
        // One frame runs unmeasured, so that allocations made only the first time do not count.
        Frame();
        var made = Allocated(scene, () =>
        {
            for (var f = 0; f < 120; f++) Frame();
        });
        // Guards against an empty success: 64 is six doublings from 1, which takes three bursts of
        // two counted hits. If the hits were ignored, the absence of garbage would prove nothing.
        Assert.True(head.receiveDamage >= 64f, $"the head's figure is {head.receiveDamage}");
        Assert.Equal(0, made);
    }
}
