/*
 * Plays whole campaign waves on a LocalRig and checks spawning, winning, coins, combos, enemy
 * strength, endless play and the freeze. LocalRig.Kill empties an enemy's health and reports the
 * death, the wave counts it in sumKills, and the win follows only after the referee's delay. Tests
 * therefore wait for sumKills or checkEnemy with RunUntil, whose return value is the game time
 * that passed. Results are read from the wave, the referee and the battle HUD.
 */
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Modes;

namespace Ragbout.Tests.Modes;

public sealed class LocalTests : ResetsProcessState
{
    [Fact]
    public void The_first_enemy_comes_five_seconds_after_the_start_and_none_after_it_is_killed()
    {
        var rig = new LocalRig();
        rig.Run(4.9f);
        Assert.Empty(rig.Enemies());

        // RunUntil returns only its own share of the time, so the 4.9 seconds already played are
        // added. The range allows three frames either side of five seconds.
        var spawnedAt = 4.9f + rig.RunUntil(() => rig.Enemies().Count > 0, limit: 1f);
        Assert.InRange(spawnedAt, 4.95f, 5.05f);

        rig.Run(0.1f);
        LocalRig.Kill(rig.Enemies()[0]);
        // Twenty seconds would hold several more five-second spawn checks, so a single kill and no
        // enemies mean the wave has stopped spawning.
        rig.Run(20f);
        Assert.Equal(1f, rig.Local.sumKills);
        Assert.Empty(rig.Enemies());
    }

    [Fact]
    public void A_wave_that_holds_an_enemy_spawns_none_while_it_lives()
    {
        var rig = new LocalRig(preplacedEnemy: true);
        // Long enough for two spawn checks to pass while the first enemy lives.
        rig.Run(12f);
        Assert.Single(rig.Enemies());
    }

    [Fact]
    public void The_wave_is_won_the_referees_win_delay_after_the_kill()
    {
        var rig = new LocalRig();
        rig.RunUntil(() => rig.Enemies().Count > 0);
        rig.Run(0.1f);
        LocalRig.Kill(rig.Enemies()[0]);
        // The delay is measured from the moment the kill is counted, so the count itself must come
        // within a few frames.
        var counted = rig.RunUntil(() => rig.Local.sumKills >= 1f, limit: 1f);
        Assert.True(counted < 0.1f);

        var wonAfter = rig.RunUntil(() => rig.Referee.trueDeathAllEnemy, limit: 3f);
        Assert.InRange(wonAfter, rig.Referee.timeDelayWin, rig.Referee.timeDelayWin + 0.05f);
        Assert.True(rig.Local.checkEnemy);
        rig.Run(0.1f);
        Assert.True(rig.Referee.victory);
        // The wave lets go of the referee once it is won.
        Assert.Null(rig.Local.system);
    }

    [Fact]
    public void A_player_who_falls_just_after_the_kill_keeps_the_win_and_its_coins()
    {
        var rig = new LocalRig();
        rig.RunUntil(() => rig.Enemies().Count > 0);
        rig.Run(0.1f);
        LocalRig.Kill(rig.Enemies()[0]);
        rig.RunUntil(() => rig.Local.sumKills >= 1f, limit: 1f);
        // The player falls between the counted kill and the win, so the win is already settled but
        // not yet declared.
        rig.Run(0.4f);
        rig.Player.HP = 0f;
        rig.Run(3f);

        Assert.True(rig.Referee.trueDeathAllEnemy);
        Assert.True(rig.Local.checkEnemy);
        // The rig's reward of 10 plus 2 for the one kill; no hits were reported that could add to
        // it.
        Assert.Equal(12f, rig.Hud.sumCoins);
    }

    [Fact]
    public void A_dead_player_stops_the_spawning_and_the_wave_is_never_won()
    {
        var rig = new LocalRig();
        // The player is dead before the first frame, so the wave never gets to spawn.
        rig.Player.HP = 0f;
        rig.Run(8f);
        Assert.Empty(rig.Enemies());
        // The number of enemies to beat is raised out of reach, which is what keeps a lost wave
        // from being won.
        Assert.Equal(Local.Unreachable, rig.Local.numberEnemysMapHave);
        Assert.False(rig.Referee.trueDeathAllEnemy);
    }

    [Fact]
    public void One_kill_two_head_hits_a_combo_of_three_and_a_reward_of_ten_pay_25_coins_once_the_wave_is_won()
    {
        // The enemy must be there from the start, because in a wave that starts empty a combo
        // never grows past 1.
        var rig = new LocalRig(preplacedEnemy: true);
        rig.Run(0.5f);
        for (var i = 0; i < 3; i++)
        {
            rig.Local.sumHit();
            rig.Run(1f);
        }
        rig.Local.sumHitHead();
        rig.Local.sumHitHead();
        LocalRig.Kill(rig.Enemies()[0]);
        // Half a second after the kill the win is still pending, so both the wave and the HUD must
        // show no coins yet.
        rig.Run(0.5f);
        Assert.Equal(3f, rig.Local.combo);
        Assert.Equal(0f, rig.Local.sumCoin);
        Assert.Equal(0f, rig.Hud.sumCoins);
        Assert.Equal("0", rig.Hud.VCoins!.Content);

        rig.RunUntil(() => rig.Local.checkEnemy, limit: 2f);
        rig.Run(0.05f);
        // Reward 10 and kill 2 make 12; the two head hits and the combo of three bring the other
        // 13.
        Assert.Equal(25f, rig.Local.sumCoin);
        Assert.Equal(25f, rig.Hud.sumCoins);
        Assert.Equal(["1", "2", "3", "25"], new[] { rig.Hud.VKill!.Content, rig.Hud.VHeadshots!.Content, rig.Hud.VCombo!.Content, rig.Hud.VCoins.Content });
        Assert.Equal("25", rig.Hud.LCoins!.Content);
    }

    [Fact]
    public void A_lost_wave_pays_nothing_and_its_defeat_panel_shows_0_coins()
    {
        var rig = new LocalRig();
        // A reward well above zero makes sure that the 0 on the panel comes from the defeat. The
        // head hits are still shown as 2, but they pay nothing.
        rig.Local.coinReward = 30;
        rig.Run(0.5f);
        rig.Local.sumHitHead();
        rig.Local.sumHitHead();
        rig.Player.HP = 0f;
        rig.Run(3f);

        Assert.Equal(0f, rig.Hud.sumCoins);
        Assert.Equal(["0", "2", "0"], new[] { rig.Hud.LKill!.Content, rig.Hud.LHeadshots!.Content, rig.Hud.LCoins!.Content });
    }

    /// <summary>
    /// Each face belongs to one exact number: 3 lights only the third object, not all three, and 0
    /// or 4 lights none.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(2, false, true, false)]
    [InlineData(3, false, false, true)]
    [InlineData(0, false, false, false)]
    [InlineData(4, false, false, false)]
    public void The_victory_face_shows_the_waves_stars(int stars, bool one, bool two, bool three)
    {
        var rig = new LocalRig();
        rig.Local.sumStar = stars;
        rig.Run(0.05f);
        Assert.Equal([one, two, three], new[] { rig.Hud.starV1!.ActiveSelf, rig.Hud.starV2!.ActiveSelf, rig.Hud.starV3!.ActiveSelf });
    }

    [Fact]
    public void In_a_wave_that_starts_empty_every_run_of_hits_is_one_hit_long()
    {
        var rig = new LocalRig();
        rig.Run(0.5f);
        for (var i = 0; i < 3; i++)
        {
            rig.Local.sumHit();
            // Hits half a second apart would join in a wave with a preplaced enemy, where even a
            // full second does. Here all three are counted but the best run stays 1.
            rig.Run(0.5f);
        }
        Assert.Equal(1f, rig.Local.combo);
        Assert.Equal(3f, rig.Local.sumHits);
    }

    [Fact]
    public void Enemies_get_80_to_119_percent_of_a_player_costume_health_of_100()
    {
        // A fixed seed makes the 300 draws repeatable, so the test can demand that both ends, 80
        // and 119, really occur.
        Rng.Seed(8);
        var rig = new LocalRig(playerCostumeHealth: 100);
        rig.Run(0.1f);
        for (var i = 0; i < 300; i++) rig.Local.AutoCreateEnemy();
        // The health drawn sits on the outfitter first; this frame lets it reach the fighter,
        // which the check of the two HP values needs.
        rig.Scene.Tick(LocalRig.Frame);

        var health = rig.Enemies().ConvertAll(e => e.GetComponent<CotsumeControllerEnemy>()!.HP);
        Assert.All(health, hp => Assert.InRange(hp, 80f, 119f));
        Assert.Equal(80f, health.Min());
        Assert.Equal(119f, health.Max());
        Assert.All(rig.Enemies(), e => Assert.Equal(e.GetComponent<CotsumeControllerEnemy>()!.HP, e.HP));
        Assert.All(rig.Enemies(), e => Assert.Contains(e.GetComponent<CotsumeControllerEnemy>()!.id, new[] { 2, 3 }));
    }

    /// <summary>
    /// Halves are rounded to even and then raised to 5. For "05", 7 gives 3.5, then 4, then 5. For
    /// "16", 20 gives 10, while 9 gives 4.5, then 4, then 5. For "13", 11 gives 5.5 and 13 gives
    /// 6.5, and both become 6.
    /// </summary>
    [Theory]
    [InlineData("05", 5, 5)]
    [InlineData("16", 10, 5)]
    [InlineData("13", 6, 6)]
    public void Enemy_weapons_deal_half_their_damage_rounded_to_even_and_at_least_5(string weapon, int damage, int skillDamage)
    {
        var rig = new LocalRig();
        rig.Local.weaponsE = [weapon];
        rig.Run(0.1f);
        rig.Local.AutoCreateEnemy();

        var maker = rig.Enemies()[0].GetComponent<CreateWeaponE>()!;
        Assert.Equal(weapon, maker.idItem);
        Assert.Equal(damage, maker.damageWeaponBase);
        Assert.Equal(skillDamage, maker.damageWeaponSkill);
    }

    [Fact]
    public void An_unknown_weapon_id_keeps_the_damage_of_the_previous_spawn()
    {
        var rig = new LocalRig();
        rig.Local.weaponsE = ["16"];
        rig.Run(0.1f);
        rig.Local.AutoCreateEnemy();
        rig.Weapons.weaponItem[1].id = "99";
        rig.Local.weaponsE = ["99"];
        rig.Local.AutoCreateEnemy();

        // Index 1 is the second enemy; its 10 is the half of 20 already worked out for the first.
        Assert.Equal(10, rig.Enemies()[1].GetComponent<CreateWeaponE>()!.damageWeaponBase);
    }

    [Fact]
    public void Without_costume_candidates_the_enemy_keeps_its_template_health_and_weapon()
    {
        var rig = new LocalRig();
        // No costume in the rig has this id. The weapon is skipped too, although weaponsE still
        // names "05".
        rig.Local.skinsE = [42];
        rig.Run(0.1f);
        using var log = Debug.Capture();
        rig.Local.AutoCreateEnemy();

        var enemy = rig.Enemies()[0];
        Assert.Equal(0f, enemy.GetComponent<CotsumeControllerEnemy>()!.HP);
        Assert.Equal("", enemy.GetComponent<CreateWeaponE>()!.idItem);
        Assert.Contains(log.Lines, l => l.Contains("no costume to dress the enemy in"));
    }

    [Fact]
    public void Endless_waves_clamp_the_kills_never_win_and_offer_no_second_chance()
    {
        // The nested initializer sets the flag on the rig's existing wave before its first frame.
        var rig = new LocalRig { Local = { ENDLESS = true } };
        rig.RunUntil(() => rig.Enemies().Count > 0);
        rig.Run(0.1f);
        LocalRig.Kill(rig.Enemies()[0]);
        rig.Run(3f);
        Assert.False(rig.Referee.trueDeathAllEnemy);
        // Both flags stand for a second chance already used, so none is offered.
        Assert.True(rig.Referee.secondChange);
        Assert.True(rig.Local.secondchange);

        rig.Local.sumKills = 5000f;
        rig.Run(0.05f);
        Assert.Equal(Local.EndlessKillCap, rig.Local.sumKills);
    }

    [Fact]
    public void Without_a_picker_the_endless_wave_spawns_the_next_enemy_at_a_later_check()
    {
        var rig = new LocalRig { Local = { ENDLESS = true } };
        rig.RunUntil(() => rig.Enemies().Count > 0);
        rig.Run(0.1f);
        var first = rig.Enemies()[0];
        LocalRig.Kill(first);
        // The first enemy may still be listed while it dies, so the search is for a different one;
        // the limit leaves room for three spawn checks.
        rig.RunUntil(() => rig.Enemies().Exists(e => e != first), limit: 15f);
        Assert.Contains(rig.Enemies(), e => e != first && e.HP > 0f);
    }

    sealed class Picker : IControllerAll1P
    {
        public int Calls;
        public void StartRandom() => Calls++;
    }

    [Fact]
    public void Two_seconds_after_the_first_endless_kill_the_picker_moves_on_once()
    {
        var picker = new Picker();
        var rig = new LocalRig { Local = { ENDLESS = true } };
        rig.Local.controllerAll = picker;
        rig.RunUntil(() => rig.Enemies().Count > 0);
        rig.Run(0.1f);
        LocalRig.Kill(rig.Enemies()[0]);
        rig.RunUntil(() => rig.Local.sumKills >= 1f, limit: 1f);

        rig.Run(1.9f);
        Assert.Equal(0, picker.Calls);
        rig.Run(0.2f);
        Assert.Equal(1, picker.Calls);
        // The wave drops the picker after calling it, which is why three more seconds bring no
        // second call.
        Assert.Null(rig.Local.controllerAll);
        rig.Run(3f);
        Assert.Equal(1, picker.Calls);
    }

    [Fact]
    public void The_freeze_holds_the_enemies_for_three_seconds_and_shows_them_frosted()
    {
        var rig = new LocalRig(preplacedEnemy: true);
        rig.Run(0.1f);
        var enemy = rig.Enemies()[0];
        var frost = enemy.GetComponent<FrostCoat>()!;
        rig.Local.FreezeEnemy();
        // No frame has run since FreezeEnemy, so the static body, the stopped AI and the frost
        // must all be set within the call itself.
        Assert.Equal(Engine.Physics.BodyType.Static, enemy.rb2d!.BodyType);
        Assert.False(enemy.GetComponent<AI>()!.Enabled);
        Assert.True(frost.Frozen);

        rig.Run(3.05f);
        Assert.Equal(Engine.Physics.BodyType.Dynamic, enemy.rb2d.BodyType);
        Assert.True(enemy.GetComponent<AI>()!.Enabled);
        Assert.False(frost.Frozen);
    }

    [Fact]
    public void An_enemy_that_dies_while_frozen_keeps_its_AI_off_after_the_thaw()
    {
        var rig = new LocalRig(preplacedEnemy: true);
        rig.Run(0.1f);
        var enemy = rig.Enemies()[0];
        rig.Local.FreezeEnemy();
        rig.Run(1f);
        LocalRig.Kill(enemy);

        // One second before the death and 2.5 after it pass the three-second freeze. The body is
        // released as usual, but the AI must not be switched back on for a dead enemy.
        rig.Run(2.5f);
        Assert.Equal(Engine.Physics.BodyType.Dynamic, enemy.rb2d!.BodyType);
        Assert.False(enemy.GetComponent<AI>()!.Enabled);
    }
}
