using System.Numerics;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Modes;

namespace Ragbout.Tests.Modes;

/// <summary>
/// How a campaign wave ends when both fighters go down, and what the player is paid for it: the verdict, the popup's
/// face and numbers, and the wallet, which a won wave fills once, the moment it is decided.
/// </summary>
public sealed class MatchResultTests : ResetsProcessState, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ragbout-result-").FullName;
    readonly LocalRig rig;
    readonly Coins wallet;

    public MatchResultTests()
    {
        rig = new LocalRig();
        PreferenceStore.Use(new PreferenceStoreFile(Path.Combine(folder, PreferenceStore.FileName)));
        wallet = rig.Scene.CreateObject("Wallet").AddComponent<Coins>();
        rig.Hud.coins = wallet;
        rig.Hud.popUp = rig.Scene.CreateObject("Popup");
        rig.Hud.win = rig.Scene.CreateObject("Victory", rig.Hud.popUp.Transform);
        rig.Hud.lose = rig.Scene.CreateObject("Defeat", rig.Hud.popUp.Transform);
        rig.Hud.Rivival = rig.Scene.CreateObject("Second Chance", rig.Hud.popUp.Transform);
    }

    public void Dispose()
    {
        PreferenceStore.Use(null);
        Directory.Delete(folder, recursive: true);
    }

    static int Stored => PreferenceStore.GetInt("AllCoins");

    EnemyManager SpawnedEnemy()
    {
        rig.RunUntil(() => rig.Enemies().Count > 0);
        rig.Run(0.1f);
        return rig.Enemies()[0];
    }

    void PlayerFalls()
    {
        rig.Player.HP = 0f;
        rig.Player.sendDeath();
    }

    /// <summary>
    /// Seconds from the enemy's fall to the player's (negative: the player fell first). With both in the same frame
    /// the enemy's death reaches the wave when the player is already down, and a death is a loss unless the win was
    /// declared before the player's own loss delay ran out: the win needs a kill while the player stands.
    /// </summary>
    public static TheoryData<float, bool> BothDown => new()
    {
        { 0f, false },
        { 0.5f, true },
        { 0.95f, true },
        { -0.5f, false },
        { -0.95f, false },
    };

    [Theory]
    [MemberData(nameof(BothDown))]
    public void When_both_fighters_fall_the_popup_its_numbers_and_the_pay_out_follow_one_verdict(float playerFallsAfter, bool won)
    {
        var enemy = SpawnedEnemy();
        if (playerFallsAfter < 0f)
        {
            PlayerFalls();
            rig.Run(-playerFallsAfter);
            LocalRig.Kill(enemy);
        }
        else
        {
            LocalRig.Kill(enemy);
            rig.Run(playerFallsAfter);
            PlayerFalls();
        }
        rig.Run(6f);

        Assert.Equal(won, rig.Referee.victory);
        Assert.Equal(!won, rig.Referee.loser);
        Assert.Equal((won, !won), (rig.Hud.win!.ActiveSelf, rig.Hud.Rivival!.ActiveSelf || rig.Hud.lose!.ActiveSelf));
        Assert.Equal("1", won ? rig.Hud.VKill!.Content : rig.Hud.LKill!.Content);
        var coins = won ? 2 + rig.Local.coinReward : 0;
        Assert.Equal(won ? coins.ToString() : Local.NoCoins, won ? rig.Hud.VCoins!.Content : rig.Hud.LCoins!.Content);
        Assert.Equal(coins, Stored);
    }

    [Fact]
    public void A_won_wave_pays_its_coins_once_the_moment_it_is_decided_and_never_again()
    {
        LocalRig.Kill(SpawnedEnemy());
        rig.RunUntil(() => rig.Local.checkEnemy, limit: 3f);
        Assert.Equal(12, Stored);

        // Hits on the fallen enemy after the decision change neither the sum shown nor the wallet.
        rig.Local.sumHitHead();
        rig.Run(2f);
        Assert.Equal("12", rig.Hud.VCoins!.Content);
        rig.Scene.Destroy(rig.Local.GameObject);
        rig.Run(0.1f);
        Assert.Equal(12, Stored);

        // A closed window: the balance read back from the disk is the one paid at the decision.
        PreferenceStore.Use(new PreferenceStoreFile(Path.Combine(folder, PreferenceStore.FileName)));
        Assert.Equal(12, Stored);
    }

    [Fact]
    public void A_wave_pays_nothing_while_it_is_not_decided_and_nothing_when_lost()
    {
        SpawnedEnemy();
        rig.Run(2f);
        Assert.Equal(0, Stored);
        PlayerFalls();
        rig.Run(6f);
        Assert.True(rig.Referee.loser);
        Assert.Equal(0, Stored);
    }

    [Fact]
    public void A_revival_into_a_wave_whose_enemy_fell_meanwhile_fights_the_next_enemy_for_the_win()
    {
        var enemy = SpawnedEnemy();
        PlayerFalls();
        rig.Run(0.5f);
        LocalRig.Kill(enemy);
        rig.Run(6f);
        Assert.True(rig.Referee.loser);

        var revived = rig.Scene.Spawn(new Template("Player", s =>
        {
            var root = s.CreateObject("Player");
            root.Tag = Ragbout.Core.Tags.P;
            root.AddComponent<Engine.Physics.Rigidbody2D>().GravityScale = 0f;
            root.AddComponent<Engine.Physics.BoxCollider2D>().IsTrigger = true;
            return root;
        }), rig.Local.played!.Position, Quaternion.Identity, rig.Local.played).AddComponent<PlayerManager>();
        rig.Local.playerManager = revived;
        rig.Local.secondchange = true;
        rig.Referee.trueDeath = false;
        rig.Referee.loser = false;
        rig.Run(3f);
        Assert.False(rig.Local.checkEnemy);
        Assert.Equal(0, Stored);

        var next = SpawnedEnemy();
        Assert.NotSame(enemy, next);
        LocalRig.Kill(next);
        rig.RunUntil(() => rig.Referee.victory, limit: 3f);
        Assert.True(rig.Referee.victory);
        Assert.Equal(2 * 2 + rig.Local.coinReward, Stored);
    }
}
