/*
 * Builds the sandbox stage in a scene without a window and plays it with simulated input at a
 * fixed step, then reads positions and speeds from the rigid bodies. Each test first resets the
 * simulated input and then builds its own scene, so held keys and moved bodies do not carry over.
 */
using System.Numerics;
using Ragbout.Content.Dev.Sandbox;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Physics;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.Host;

public class SandboxStageTests : ResetsProcessState
{
    static Engine.Scene Run(Engine.Scene scene, float seconds, Action? everyFrame = null)
    {
        // Steps 1/60 s at a time, so 4 seconds is about 240 ticks. Input.BeginFrame comes before
        // each tick so that the scene sees that frame's input.
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            everyFrame?.Invoke();
            Input.BeginFrame();
            scene.Tick(1f / 60f);
        }
        return scene;
    }

    static List<Rigidbody2D> Crates(Engine.Scene scene)
    {
        var list = new List<Rigidbody2D>();
        // Crates are recognised by object name, so renaming them in the stage empties this list.
        // Objects that are no longer alive are skipped.
        foreach (var go in scene.Objects)
            if (go.Name == "Crate" && go.IsAlive() && go.GetComponent<Rigidbody2D>() is { } body) list.Add(body);
        return list;
    }

    [Fact]
    public void Crates_fall_and_come_to_rest_on_the_ground()
    {
        Input.Simulation.Reset();
        var scene = new Engine.Scene();
        SandboxStage.Build(scene);
        Run(scene, 4f);
        foreach (var crate in Crates(scene))
        {
            Assert.InRange(crate.Position.Y, SandboxStage.GroundTop + 0.3f, SandboxStage.GroundTop + 2.6f);
            Assert.True(crate.Velocity.Length() < 0.5f, $"crate still moving at {crate.Velocity}");
        }
    }

    [Theory]
    [InlineData(Key.D, 1f)]
    [InlineData(Key.A, -1f)]
    [InlineData(Key.Right, 1f)]
    public void Steering_keys_push_the_crates_that_way(Key key, float direction)
    {
        Input.Simulation.Reset();
        var scene = new Engine.Scene();
        SandboxStage.Build(scene);
        // Lets the crates land first, so that the later change in x comes from steering and not
        // from the fall.
        Run(scene, 3f);
        var before = Crates(scene).Sum(c => c.Position.X);
        Input.Simulation.SetKey(key, true);
        Run(scene, 1.5f);
        Input.Simulation.SetKey(key, false);
        var after = Crates(scene).Sum(c => c.Position.X);
        // Multiplying by the direction lets one check serve both ways: a change of -3 with
        // direction -1 gives 3, which passes, while a move the wrong way is negative.
        Assert.True((after - before) * direction > 1f, $"crates moved {after - before} units along x");
    }

    [Fact]
    public void The_drop_button_spawns_a_crate_that_falls_onto_the_stage()
    {
        Input.Simulation.Reset();
        var scene = new Engine.Scene();
        SandboxStage.Build(scene);
        Run(scene, 0.5f);
        var count = Crates(scene).Count;
        scene.FindObjectOfType<Button>()!.Click();
        Run(scene, 3f);
        var crates = Crates(scene);
        Assert.Equal(count + 1, crates.Count);
        Assert.All(crates, c => Assert.True(c.Position.Y < 3f));
    }

    [Fact]
    public void The_chain_hangs_from_its_bracket()
    {
        Input.Simulation.Reset();
        var scene = new Engine.Scene();
        SandboxStage.Build(scene);
        Run(scene, 5f);
        // Relies on the scene listing the links in chain order with the pinned one first; the
        // distances between neighbours and the final height check both depend on it.
        var links = scene.Objects.Where(o => o.Name == "Chain Link").Select(o => o.GetComponent<Rigidbody2D>()!.Position).ToList();
        Assert.Equal(7, links.Count);
        for (var i = 1; i < links.Count; i++)
            Assert.InRange(Vector2.Distance(links[i], links[i - 1]), 0.5f, 0.8f);
        Assert.True(links[^1].Y < links[0].Y - 2f, "the free end hangs below the pinned end");
    }
}
