/*
 * Pins the numbers of survival: pay, damage steps, step-ups, spawn times, freezing and the HUD's
 * figures. The pure arithmetic is tested straight on SurvivalRules. The rest runs on a
 * SurvivalRig, where a test writes counters such as sumKills, ticks so that the run reacts, and
 * reads the result. Times are checked about a tenth of a second to either side of the expected
 * moment, so changing a delay in the run means changing the Advance calls here.
 */
using Ragbout.Control;
using Ragbout.Engine.Physics;
using Ragbout.Engine.UI;
using Ragbout.Tests.Fighters;
using Ragbout.Modes.Survival;

namespace Ragbout.Tests.Modes.Survival;

public sealed class SurvivalRulesTests
{
    /// <summary>
    /// Kills give 12 * 50 = 600. The first boss adds nothing, so 0 and 1 agree, and three bosses
    /// add 2 * 100.
    /// </summary>
    [Theory]
    [InlineData(0, 600f)]
    [InlineData(1, 600f)]
    [InlineData(2, 700f)]
    [InlineData(3, 800f)]
    public void Twelve_kills_pay_fifty_each_and_a_hundred_for_every_boss_after_the_first(int bosses, float coins) =>
        Assert.Equal(coins, SurvivalRules.CoinSum(12f, bosses));

    /// <summary>
    /// A twentieth of 10 is 0.5, which rounds to 0 and is lifted to 1. For 30 it is 1.5, giving 2;
    /// for 50 it is 2.5, which also gives 2 because halves go to the even number.
    /// </summary>
    [Theory]
    [InlineData(10, 11)]
    [InlineData(30, 32)]
    [InlineData(50, 52)]
    [InlineData(1, 2)]
    public void Damage_steps_by_a_twentieth_rounded_to_even_and_at_least_one(int before, int after) =>
        Assert.Equal(after, SurvivalRules.StepDamage(before));
}

public sealed class LocalForSurvivalTests : ResetsProcessState
{
    [Fact]
    public void The_first_three_step_ups_follow_the_table_and_each_makes_the_next_enemy_a_boss()
    {
        var rig = new SurvivalRig();
        rig.Advance(0.1f);
        // Columns follow the array compared below. Health fits a growth of a tenth with the
        // fraction dropped (165 to 181.5, kept as 181), boss health one of fifteen hundredths (575
        // to 661.25, kept as 661).
        int[][] table = [[165, 11, 575, 27, 10], [181, 12, 661, 29, 15], [199, 13, 760, 31, 20]];
        foreach (var row in table)
        {
            // Reaching the limit exactly is enough for a step-up, and one frame applies it.
            rig.Run.sumKills = rig.Run.limitOneWave;
            rig.Scene.Tick(SurvivalRig.Frame);
            var r = rig.Run;
            Assert.Equal(row, new[] { r.HpStart, r.DamageStart, r.HPStartBoss, r.DamageStartBoss, r.limitOneWave });
            Assert.True(r.createBoss);
        }
    }

    [Fact]
    public void Kills_past_two_thresholds_step_up_once_a_frame()
    {
        var rig = new SurvivalRig();
        rig.Advance(0.1f);
        // Eleven kills lie past the limits 5 and 10 at once. The first frame raises the limit to
        // 10, the second to 15, where 11 no longer reaches.
        rig.Run.sumKills = 11f;
        rig.Scene.Tick(SurvivalRig.Frame);
        Assert.Equal(10, rig.Run.limitOneWave);
        rig.Scene.Tick(SurvivalRig.Frame);
        Assert.Equal(15, rig.Run.limitOneWave);
    }

    [Fact]
    public void One_enemy_joins_every_five_seconds_until_three_stand()
    {
        var rig = new SurvivalRig();
        rig.Advance(4.9f);
        Assert.Empty(rig.Enemies());
        rig.Advance(0.2f);
        Assert.Single(rig.Enemies());
        // The clock reaches 15.1 s, just past the third arrival; the 15 s after that would bring
        // three more if the cap did not hold.
        rig.Advance(10f);
        Assert.Equal(3, rig.Enemies().Count);
        rig.Advance(15f);
        Assert.Equal(3, rig.Enemies().Count);
        var normal = rig.Enemies()[0];
        Assert.Equal(150f, normal.HP);
        Assert.Equal("01", normal.GetComponent<CreateWeaponE>()!.idItem);
    }

    [Fact]
    public void No_enemy_joins_while_the_player_is_down()
    {
        var rig = new SurvivalRig();
        rig.Player.HP = 0f;
        // Long enough for the arrivals at 5 and 10 s to have come.
        rig.Advance(12f);
        Assert.Empty(rig.Enemies());
    }

    [Fact]
    public void The_boss_is_the_first_spawn_after_a_step_and_its_death_counts_on_both_quests()
    {
        var rig = new SurvivalRig();
        rig.Advance(0.1f);
        // Set before the first arrival at 5 s, so the step-up is already in force and the boss
        // comes with the stepped health of 575.
        rig.Run.sumKills = 5f;
        rig.Advance(5f);
        var boss = Assert.Single(rig.Enemies());
        Assert.Equal(LocalForSurvival.BossScale, boss.Transform.LocalScale.X);
        Assert.Equal(575f, boss.HP);
        Assert.Equal(1, rig.Run.sumBossCreate);
        Assert.False(rig.Run.createBoss);

        SurvivalRig.Kill(boss);
        rig.Advance(0.1f);
        Assert.Equal(6f, rig.Run.sumKills);
        // The kill quest stands at 1, not 6: the five kills written into sumKills never passed
        // through it, while the boss's death counts on both.
        Assert.Equal((1, 1, 1), (rig.Kills.number, rig.Bosses.number, rig.Run.bossKills));

        rig.Advance(5f);
        // The fallen boss may still be listed, so the living one is picked. Six kills stay below
        // the limit of 10, so no further boss is due.
        var next = rig.Enemies().Find(e => e.HP > 0f)!;
        Assert.Equal(1f, next.Transform.LocalScale.X);
    }

    [Fact]
    public void Freeze_holds_every_enemy_for_three_seconds()
    {
        var rig = new SurvivalRig();
        rig.Advance(5.1f);
        var enemy = Assert.Single(rig.Enemies());
        rig.Run.FreezeEnemy();
        // The freeze began at 5.1 s and the test ends at 8.2 s, before a second enemy could join.
        rig.Advance(2.9f);
        Assert.Equal(BodyType.Static, enemy.GetComponent<Rigidbody2D>()!.BodyType);
        Assert.False(enemy.GetComponent<AI>()!.Enabled);
        rig.Advance(0.2f);
        Assert.Equal(BodyType.Dynamic, enemy.GetComponent<Rigidbody2D>()!.BodyType);
        Assert.True(enemy.GetComponent<AI>()!.Enabled);
    }

    [Fact]
    public void The_final_death_pays_the_run_once_and_a_death_with_the_second_chance_left_pays_nothing()
    {
        var rig = new SurvivalRig();
        var wallet = rig.Hud.coins!;
        // Pay is measured against the opening balance, so the test does not depend on what the
        // wallet held.
        var before = wallet.coins;
        rig.Advance(0.1f);
        rig.Run.sumKills = 3f;
        rig.Player.HP = 0f;
        rig.Referee.loser = true;
        rig.Advance(1f);
        Assert.Equal(before, wallet.coins);

        // True means the second chance is spent, which makes the same death final: 3 kills * 50 =
        // 150.
        rig.Run.secondchange = true;
        rig.Advance(1f);
        Assert.Equal(before + 150, wallet.coins);
        rig.Advance(1f);
        Assert.Equal(before + 150, wallet.coins);
    }

    [Fact]
    public void Kills_step_ups_and_coin_sums_past_a_thousand_are_written_without_garbage()
    {
        var rig = new SurvivalRig();
        var tally = Label(rig, "Tally");
        rig.Run.tally = tally;
        var hud = rig.Hud;
        (hud.VKill, hud.VHeadshots, hud.VCombo, hud.VCoins) = (Label(rig, "VKill"), Label(rig, "VHead"), Label(rig, "VCombo"), Label(rig, "VCoins"));
        (hud.LKill, hud.LHeadshots, hud.LCombo, hud.LCoins) = (Label(rig, "LKill"), Label(rig, "LHead"), Label(rig, "LCombo"), Label(rig, "LCoins"));
        rig.Advance(0.1f);
        // The run's opening seconds make its fighters and their wear ahead, and that makes things.
        while (rig.Run.MakingAhead) rig.Scene.Tick(SurvivalRig.Frame);
        // Raises the counters without felling an enemy. One frame per kill lets a step-up take
        // effect before the next kill.
        void Kill()
        {
            rig.Run.sumKills++;
            rig.Run.sumHitHeads += 3f;
            rig.Scene.Tick(SurvivalRig.Frame);
        }
        // The figures' widths as they will be (the labels' buffers are made for them), the longer form of the line and
        // a first step-up (its log line is made once for the run's combo window).
        (rig.Run.sumKills, rig.Run.sumHitHeads, rig.Run.limitOneWave) = (18f, 10f, 20);
        Kill();
        Kill();

        Assert.Equal(0, BodyPartTests.Allocated(rig.Scene, () =>
        {
            // Twenty kills on top of 20 give 40 and 2000 coins, and head hits go from 16 to 76.
            // The limit, 25 after the warm-up, steps at 25, 30, 35 and 40 kills to reach 45.
            for (var i = 0; i < 20; i++) Kill();
        }));
        Assert.Equal(45, rig.Run.limitOneWave);
        Assert.Equal("KILLS 40   ·   BOSS INCOMING", tally.Content);
        Assert.Equal(("2000", "2000", "40", "76"), (hud.VCoins!.Content, hud.LCoins!.Content, hud.VKill!.Content, hud.VHeadshots!.Content));
        // Cleared by hand in place of a boss spawn, so that one more frame writes the line's other
        // form.
        rig.Run.createBoss = false;
        rig.Scene.Tick(SurvivalRig.Frame);
        Assert.Equal("KILLS 40   ·   NEXT BOSS AT 45", tally.Content);
    }

    static Text Label(SurvivalRig rig, string name) => rig.Scene.CreateObject(name).AddComponent<Text>();
}
