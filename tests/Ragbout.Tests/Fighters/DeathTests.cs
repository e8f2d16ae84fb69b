/*
 * Kills fighters by setting HP to zero and then calling sendDeath, striking them or letting a
 * frame notice it, and follows what happens up to their removal. Rigs supplies the arena and its
 * referee, whose flags hold the outcome of the fight. Where reports matter, the fighter is placed
 * under a Match object before the scene settles, and that object lists the calls it receives in
 * order. Timed steps are checked shortly before and shortly after they are due.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

/// <summary>Deaths on both sides: the timeline, the referee's loss flag, the reports to the match, the revival push.</summary>
public class DeathTests
{
    /// <summary>Stands in for a mode manager and writes down what the fighters tell it.</summary>
    abstract class Match : Behaviour
    {
        /// <summary>
        /// Kept in order of arrival, since tests compare the whole sequence and so notice repeated
        /// or swapped reports as well.
        /// </summary>
        public readonly List<string> Heard = new();
        protected void Note(string what) => Heard.Add(what);
    }

    /// <summary>
    /// The three doubles differ in the interface they implement, which decides the names a fighter
    /// reports under: this one has a single death call, Survival adds deathBoss, and Duel has a
    /// separate set for each side.
    /// </summary>
    sealed class Campaign : Match, ILocal
    {
        public void sumHitHead() => Note(nameof(sumHitHead));
        public void sumHit() => Note(nameof(sumHit));
        public void death() => Note(nameof(death));
        public void FreezeEnemy() => Note(nameof(FreezeEnemy));
    }

    sealed class Survival : Match, ILocalForSurvival
    {
        public void sumHitHead() => Note(nameof(sumHitHead));
        public void sumHit() => Note(nameof(sumHit));
        public void death() => Note(nameof(death));
        public void deathBoss() => Note(nameof(deathBoss));
        public void FreezeEnemy() => Note(nameof(FreezeEnemy));
    }

    sealed class Duel : Match, ILocalForPVP
    {
        public void sumHitHeadP1() => Note(nameof(sumHitHeadP1));
        public void sumHitP1() => Note(nameof(sumHitP1));
        public void deathP1() => Note(nameof(deathP1));
        public void sumHitHeadP2() => Note(nameof(sumHitHeadP2));
        public void sumHitP2() => Note(nameof(sumHitP2));
        public void deathP2() => Note(nameof(deathP2));
    }

    /// <summary>
    /// The flag on the player rises between 0.95 and 1.05 seconds, and the referee's flag only when
    /// the fighter is removed, between 3.95 and 4.05 seconds. If the last enemy had already fallen,
    /// both flags stay down, but the removal still happens.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_player_death_timeline(bool lastEnemyAlreadyFell, bool isLoss)
    {
        var (scene, referee) = Rigs.Arena();
        var player = Rigs.Player(scene, "Head", "Chest");
        Rigs.Settle(scene);
        referee.trueDeathAllEnemy = lastEnemyAlreadyFell;
        var head = Rigs.Part<AnimationController>(player, "Head");
        using var log = Debug.Capture();

        player.HP = 0f;
        player.sendDeath();
        // Checked before any frame runs: joints, layer and the list of parts all change inside
        // sendDeath itself.
        Assert.All(player.hinge, j => Assert.False(j.Enabled));
        Assert.Equal(Layers.DeadPlayerBody, head.GameObject.Layer);
        Assert.Empty(player.body);

        Rigs.Run(scene, 0.95f);
        Assert.False(player.trueDeath);
        Rigs.Run(scene, 0.1f);
        Assert.Equal(isLoss, player.trueDeath);

        Rigs.Run(scene, 2.9f);
        Assert.True(player.GameObject.IsAlive());
        Assert.False(referee.trueDeath);
        Rigs.Run(scene, 0.1f);
        Assert.False(player.GameObject.IsAlive());
        Assert.Equal(isLoss, referee.trueDeath);
        Assert.Contains("show time die", log.Lines);
    }

    [Fact]
    public void A_dead_players_parts_fade_out_over_three_seconds_after_one_until_the_fighter_is_removed()
    {
        var (scene, _) = Rigs.Arena();
        var player = Rigs.Player(scene, "Chest");
        Rigs.Settle(scene);
        var sprite = Rigs.Part<Engine.Rendering.SpriteRenderer>(player, "Chest");
        player.HP = 0f;
        player.sendDeath();
        // Opacity holds at 1 for the first second and then falls by a third each second. At 2.5
        // seconds it is 1 - 1.5 / 3 = 0.5, and at 3.95 seconds about 0.017. The last reading comes
        // before 4 seconds because the fighter is gone after that.
        Rigs.Run(scene, 1f);
        Assert.Equal(1f, sprite.Color.A, 0.02f);
        Rigs.Run(scene, 1.5f);
        Assert.Equal(0.5f, sprite.Color.A, 0.02f);
        Rigs.Run(scene, 1.45f);
        Assert.InRange(sprite.Color.A, 0f, 0.02f);
    }

    [Fact]
    public void The_minimap_follows_the_player_until_it_dies()
    {
        var (scene, _) = Rigs.Arena();
        var minimap = scene.CreateObject("minimap").AddComponent<Ragbout.Control.MiniMap>();
        var player = Rigs.Player(scene);
        player.GameObject.AddComponent<CameraGroupMember>();
        Rigs.Settle(scene);
        Assert.Same(player.Transform, minimap.player);
        // sendDeath is not called here; a single frame with no HP left is enough to release both
        // references.
        player.HP = 0f;
        scene.Tick(Rigs.Frame);
        Assert.Null(minimap.player);
        Assert.Null(player.camera);
    }

    [Fact]
    public void A_later_death_check_of_a_living_fighter_clears_the_loss_flag()
    {
        var (scene, referee) = Rigs.Arena();
        var enemy = Rigs.Enemy(scene);
        Rigs.Settle(scene);
        referee.trueDeath = true;
        // The hit leaves the enemy alive, and the check that follows it writes its result into the
        // referee's flag, so a raised flag is lowered again.
        enemy.Damage2(1f);
        Assert.False(referee.trueDeath);
    }

    [Fact]
    public void In_the_duel_the_player_reports_its_hits_and_its_death_once()
    {
        var (scene, _) = Rigs.Arena();
        var match = scene.CreateObject("duel").AddComponent<Duel>();
        var player = Rigs.Player(scene);
        player.Transform.SetParent(match.Transform);
        Rigs.Settle(scene);
        player.sumHitHead();
        player.sumHit();
        player.HP = 0f;
        player.sendDeath();
        // The repeated call must add no second deathP1; the further second at the end would reveal
        // one that came late.
        player.sendDeath();
        Rigs.Run(scene, 0.1f);
        Assert.Equal(["sumHitHeadP1", "sumHitP1", "deathP1"], match.Heard);
        Rigs.Run(scene, 1f);
        Assert.Equal(3, match.Heard.Count);
    }

    // The duel's first death decides it: each side's death must reach the duel as soon as the other side's would.
    [Theory]
    [InlineData(0f, new[] { "deathP1", "deathP2" })]
    [InlineData(0.5f, new[] { "deathP1", "deathP2" })]
    [InlineData(-0.5f, new[] { "deathP2", "deathP1" })]
    public void In_the_duel_both_sides_report_their_death_equally_soon(float p2DiesLater, string[] heard)
    {
        var (scene, _) = Rigs.Arena();
        var match = scene.CreateObject("duel").AddComponent<Duel>();
        var p1 = Rigs.Player(scene);
        var p2 = Rigs.Enemy(scene);
        // Set before the scene settles, together with the parent, so that the enemy starts out as
        // the second player.
        p2.P2 = true;
        p1.Transform.SetParent(match.Transform);
        p2.Transform.SetParent(match.Transform);
        Rigs.Settle(scene);
        // The sign chooses who falls first. At zero both fall with no frame in between and P1 is
        // sent first, which is why its report is expected first.
        Fighter first = p2DiesLater >= 0f ? p1 : p2, second = p2DiesLater >= 0f ? p2 : p1;
        first.HP = 0f;
        first.sendDeath();
        if (p2DiesLater != 0f) Rigs.Run(scene, MathF.Abs(p2DiesLater));
        second.HP = 0f;
        second.sendDeath();
        // A tenth of a second has to be enough for the second report, whichever side it comes
        // from.
        Rigs.Run(scene, 0.1f);
        Assert.Equal(heard, match.Heard);
    }

    /// <summary>
    /// Scale matters in survival only: 1.1 adds deathBoss after death, 1 does not, and the campaign
    /// hears a plain death even at 1.2. In the duel the enemy reports under the P2 names.
    /// </summary>
    [Theory]
    [InlineData("campaign", 1.2f, new[] { "sumHitHead", "sumHit", "death" })]
    [InlineData("survival", 1f, new[] { "sumHitHead", "sumHit", "death" })]
    [InlineData("survival", 1.1f, new[] { "sumHitHead", "sumHit", "death", "deathBoss" })]
    [InlineData("duel", 1f, new[] { "sumHitHeadP2", "sumHitP2", "deathP2" })]
    public void An_enemy_reports_its_hits_and_once_a_moment_later_its_death(string mode, float scale, string[] heard)
    {
        var (scene, referee) = Rigs.Arena();
        var matchObject = scene.CreateObject(mode);
        Match match = mode switch
        {
            "campaign" => matchObject.AddComponent<Campaign>(),
            "survival" => matchObject.AddComponent<Survival>(),
            _ => matchObject.AddComponent<Duel>(),
        };
        var enemy = Rigs.Enemy(scene);
        enemy.Transform.SetParent(match.Transform);
        enemy.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Rigs.Settle(scene);
        enemy.sumHitHead();
        enemy.sumHit();
        enemy.HP = 0f;
        enemy.sendDeath();
        // Right after sendDeath only the two hits have been heard; the death follows within the
        // next second.
        Assert.Equal(2, match.Heard.Count);
        Rigs.Run(scene, 1f);
        Assert.Equal(heard, match.Heard);
        // By now the enemy has let go of the referee, and its death has not been booked as the
        // player's loss.
        Assert.Null(enemy.systemDamage);
        Assert.False(referee.trueDeath);
    }

    [Fact]
    public void A_fallen_enemy_struck_in_every_frame_makes_no_garbage_and_is_removed_on_time()
    {
        var (scene, _) = Rigs.Arena();
        var enemy = Rigs.Enemy(scene);
        Rigs.Settle(scene);
        var blade = Touch.Attacker(scene, Tags.Wplayer);
        enemy.HP = 0f;
        enemy.OnTriggerEnter2D(blade);
        void Frame()
        {
            enemy.OnTriggerEnter2D(blade);
            scene.Tick(Rigs.Frame);
        }
        // An unmeasured frame first, so that one-time allocations stay out of the count.
        Frame();
        // Stops ten frames short of the removal delay, so the enemy is still there when measuring
        // ends. The half second that follows carries it past the removal, which shows that the
        // constant strikes did not postpone it.
        var frames = (int)MathF.Round(enemy.timeTrueDeath / Rigs.Frame) - 10;
        Assert.Equal(0, BodyPartTests.Allocated(scene, () =>
        {
            for (var f = 0; f < frames; f++) Frame();
        }));
        Assert.True(enemy.IsAlive());
        Rigs.Run(scene, 0.5f);
        Assert.False(enemy.IsAlive());
    }

    /// <summary>
    /// The reach includes exactly 10 units. Within it the speed is a force of 2 * 25 * 50 acting
    /// for one frame, at any rate at this distance; at 10.01 there is no push.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f * 25f * 50f * Rigs.Frame)]
    [InlineData(10.01f, 0f)]
    public void The_revival_push_reaches_ten_units(float distance, float speed)
    {
        var (scene, referee) = Rigs.Arena();
        var enemy = Rigs.Enemy(scene);
        Rigs.Settle(scene);
        // An upward speed is given beforehand to show that the call wipes the old velocity: the
        // expected Y is 0 in both rows, even out of reach.
        enemy.rb2d!.Velocity = new Vector2(0f, 3f);
        // The centre of the push lies to the left of the enemy, so the push must point to the
        // right.
        referee.local = enemy.Transform.Position - new Vector3(distance, 0f, 0f);
        referee.knockBack = true;
        enemy.KnockBackMe();
        Assert.Equal(new Vector2(speed, 0f), enemy.rb2d.Velocity);
    }

    [Fact]
    public void A_dead_enemy_puts_its_fists_away_and_deals_nothing()
    {
        var (scene, referee) = Rigs.Arena();
        var enemy = Rigs.Enemy(scene, "LowerArm_R");
        var fist = scene.CreateObject("Fist", enemy.Transform.Find("LowerArm_R"));
        fist.Tag = Tags.WeaponBaseE;
        fist.AddComponent<CircleCollider2D>();
        enemy.CheckAttackFromEnemy = true;
        Rigs.Settle(scene);
        // Shows that the living enemy had a damage figure to lose, without which the zero at the
        // end would say little.
        Assert.Equal(10f, referee.trueDamageEnemy);
        enemy.HP = 0f;
        // The frame itself must notice that the HP is gone, as sendDeath is not called.
        scene.Tick(Rigs.Frame);
        Assert.False(fist.ActiveSelf);
        Assert.Equal(0f, enemy.trueDamage);
    }
}
