using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Modes;

namespace Ragbout.Tests.Modes;

/// <summary>The campaign's wave starter: starting, restarting and moving on between waves, and the revival in a running wave.</summary>
public sealed class LocalStartTests : ResetsProcessState
{
    const float Frame = 1 / 60f;

    readonly Engine.Scene scene = new();
    readonly CampaignStarter starter;

    public LocalStartTests()
    {
        scene.Physics.Gravity = Vector2.Zero;
        scene.CreateObject("Referee").AddComponent<SystemDamage>();
        starter = scene.CreateObject("Campaign").AddComponent<CampaignStarter>();
        starter.waves = [Wave("Wave A"), Wave("Wave B")];
        starter.Played = new Template("Player", s =>
        {
            var root = s.CreateObject("Player");
            root.Tag = Tags.P;
            root.AddComponent<Rigidbody2D>().GravityScale = 0f;
            root.AddComponent<PlayerManager>();
            return root;
        });
    }

    static Template Wave(string name) => new(name, s =>
    {
        var root = s.CreateObject(name);
        var local = root.AddComponent<Local>();
        local.played = s.CreateObject("Player Spawn", root.Transform).Transform;
        local.played.LocalPosition = new Vector3(-3f, 1f, 0f);
        return root;
    });

    Local[] Waves() => scene.FindObjectsOfType<Local>();

    [Fact]
    public void A_started_wave_gets_its_player_at_the_spawn_point_and_the_starter_as_its_node()
    {
        starter.endLess = true;
        var local = starter.StartWave(1)!;
        scene.Tick(Frame);

        Assert.Equal("Wave B", local.GameObject.Name);
        var player = Assert.Single(local.played!.Transform.Children).GameObject.GetComponent<PlayerManager>()!;
        Assert.Same(player, local.playerManager);
        Assert.Equal(new Vector3(-3f, 1f, 0f), player.Transform.Position);
        Assert.Same(starter, local.Phase);
        Assert.True(local.ENDLESS);
    }

    [Fact]
    public void Reloading_replaces_the_running_wave_and_next_moves_on_round_the_list()
    {
        starter.StartWave(1);
        scene.Tick(Frame);
        starter.ReloadWave();
        scene.Tick(Frame);
        Assert.Equal("Wave B", Assert.Single(Waves()).GameObject.Name);

        starter.NextWave();
        scene.Tick(Frame);
        Assert.Equal("Wave A", Assert.Single(Waves()).GameObject.Name);
        Assert.Equal(0, starter.CurrentWave);
    }

    [Fact]
    public void The_revival_brings_a_new_player_whom_the_enemies_chase_and_uses_up_the_second_chance()
    {
        var local = starter.StartWave(0)!;
        var ai = scene.CreateObject("Enemy", local.Transform).AddComponent<AI>();
        scene.Tick(Frame);
        var fallen = local.playerManager!;
        fallen.HP = 0f;

        starter.RivivalPlayer();
        scene.Tick(Frame);

        Assert.NotSame(fallen, local.playerManager);
        Assert.True(local.playerManager!.HP > 0f);
        Assert.Same(local.playerManager.Transform, ai.target);
        Assert.True(local.secondchange);
        Assert.True(SystemDamage.instance!.knockBack);
    }
}
