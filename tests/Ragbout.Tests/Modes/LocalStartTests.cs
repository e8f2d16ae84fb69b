/*
 * Drives the nodes of a small campaign map: starting a wave, reloading it, opening the next node
 * and reviving the player. The constructor, which xUnit runs anew for each test, builds a referee
 * and two nodes, each with a wave and a player template. Tests call the node, tick the scene once
 * so that the new objects settle, and then inspect the wave found in it.
 */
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
    readonly Phase first, second;

    public LocalStartTests()
    {
        scene.Physics.Gravity = Vector2.Zero;
        scene.CreateObject("Referee").AddComponent<SystemDamage>();
        var map = scene.CreateObject("Map");
        first = Node(map, "Wave A", 1);
        second = Node(map, "Wave B", 2);
        // Added last, when both nodes already hang under the map. The tests reach it through
        // first.checkPhase, which nothing here sets by hand.
        map.AddComponent<CheckPhase>();
    }

    static Phase Node(GameObject map, string wave, int number)
    {
        var node = map.Scene.CreateObject("Node", map.Transform).AddComponent<Phase>();
        (node.tier, node.number) = (1, number);
        node.wave = Wave(wave);
        node.Played = new Template("Player", s =>
        {
            var root = s.CreateObject("Player");
            root.Tag = Tags.P;
            root.AddComponent<Rigidbody2D>().GravityScale = 0f;
            root.AddComponent<PlayerManager>();
            return root;
        });
        return node;
    }

    /// <summary>
    /// The factory runs for each spawn, so a reloaded wave gets its own Local and spawn point. The
    /// start test expects the player's world position to equal this local one, which holds while
    /// the wave stands at the origin.
    /// </summary>
    static Template Wave(string name) => new(name, s =>
    {
        var root = s.CreateObject(name);
        var local = root.AddComponent<Local>();
        local.played = s.CreateObject("Player Spawn", root.Transform).Transform;
        local.played.LocalPosition = new Vector3(-3f, 1f, 0f);
        return root;
    });

    /// <summary>
    /// Searches the scene anew on each call, so a replaced wave is never read from an old result.
    /// </summary>
    Local[] Waves() => scene.FindObjectsOfType<Local>();

    [Fact]
    public void A_started_wave_gets_its_player_at_the_spawn_point_and_the_starting_node_as_its_node()
    {
        // Set before the start, because the wave takes its ENDLESS from the node.
        second.endLess = true;
        second.ActionWave();
        var local = Assert.Single(Waves());
        scene.Tick(Frame);

        Assert.Equal("Wave B", local.GameObject.Name);
        var player = Assert.Single(local.played!.Transform.Children).GameObject.GetComponent<PlayerManager>()!;
        Assert.Same(player, local.playerManager);
        Assert.Equal(new Vector3(-3f, 1f, 0f), player.Transform.Position);
        Assert.Same(second, local.Phase);
        Assert.True(local.ENDLESS);
    }

    [Fact]
    public void Reloading_replaces_the_running_wave_and_a_starred_node_opens_the_next()
    {
        second.ActionWave();
        scene.Tick(Frame);
        second.ReloadWave();
        // The tick lets the old wave go; Single would fail if it still stood beside the new one.
        scene.Tick(Frame);
        Assert.Equal("Wave B", Assert.Single(Waves()).GameObject.Name);

        var map = first.checkPhase!;
        // Without a star the first node itself is the next to play and the second stays locked.
        // One star is enough to move on, and the second is unlocked by the time NextPlayable
        // returns it.
        Assert.Same(first, map.NextPlayable());
        Assert.False(second.checkUnlock);
        first.IsStar = 1;
        Assert.Same(second, map.NextPlayable());
        Assert.True(second.checkUnlock);
    }

    [Fact]
    public void The_revival_brings_a_new_player_whom_the_enemies_chase_and_uses_up_the_second_chance()
    {
        first.ActionWave();
        var local = Assert.Single(Waves());
        // The enemy hangs under the wave and has run for a frame before the revival, so its target
        // has to be switched to the new player.
        var ai = scene.CreateObject("Enemy", local.Transform).AddComponent<AI>();
        scene.Tick(Frame);
        var fallen = local.playerManager!;
        // No tick follows, so the revival comes before the wave has had a frame to react to the
        // death.
        fallen.HP = 0f;

        first.RivivalPlayer();
        scene.Tick(Frame);

        Assert.NotSame(fallen, local.playerManager);
        Assert.True(local.playerManager!.HP > 0f);
        Assert.Same(local.playerManager.Transform, ai.target);
        // True means that the second chance is spent, not that it is on offer.
        Assert.True(local.secondchange);
        Assert.True(SystemDamage.instance!.knockBack);
    }
}
