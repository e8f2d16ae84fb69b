/*
 * Builds either the first campaign wave or the test stage, ticks it until enough fighter body
 * parts exist, and then compares each wall renderer with each part renderer. Walls are found
 * through the Sky tag and parts through their BodyPart component. A negative result from
 * Renderer.Compare means the wall is drawn first and so lies behind the part.
 */
using Ragbout.Content.Game;
using Ragbout.Content.Dev.TestStage;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Scenery;

/// <summary>What a stage draws in front of and behind its fighters.</summary>
public class StageLayeringTests
{
    [Theory]
    [InlineData("campaign wave")]
    [InlineData("test stage")]
    public void Walls_are_drawn_behind_every_part_of_every_fighter(string stage)
    {
        Rng.Seed(3);
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        if (stage == "test stage") TestStage.Build(scene, new TestStageOptions());
        else GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(Wave: new WaveNode(1, 1)));
        // Searches the scene afresh on each call, because fighters still join while the loop below
        // runs, for at most 600 frames or 10 seconds.
        List<SpriteRenderer> Parts() => scene.FindObjectsOfType<BodyPart>().Select(p => p.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();
        // The campaign's enemy comes in a moment after the player.
        for (var i = 0; i < 600 && Parts().Count < 22; i++)
        {
            EngineInput.BeginFrame();
            scene.Tick(1f / 60f);
        }

        var walls = scene.FindGameObjectsWithTag(Tags.Sky).Select(w => w.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();
        var parts = Parts();
        // With no walls the nested loops would pass without comparing anything.
        Assert.NotEmpty(walls);
        Assert.True(parts.Count >= 22, $"{parts.Count} fighter parts");
        foreach (var wall in walls)
        foreach (var part in parts)
            Assert.True(Renderer.Compare(wall, part) < 0, $"{wall.GameObject.Name} is drawn over {part.GameObject.Name}");
    }
}
