/*
 * Checks the stage's boundary from two sides. The first theory puts one body at a chosen spot
 * around a hand-made box, lets the scene settle and reads whether the body was caught. The second
 * builds each wave's stage, and the test stage, through its own builder and samples points around
 * the floor to see that a kill zone lies on the way out. The two share no state; each case starts
 * from its own scene.
 */
using System.Numerics;
using Ragbout.Content;
using Ragbout.Content.Waves;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Modes;
using Ragbout.Tests.Fighters;

namespace Ragbout.Tests.Modes;

/// <summary>Nothing leaves a stage for good: what is found outside its box counts as fallen, and every stage gets its edges.</summary>
public sealed class StageBoundsTests : ResetsProcessState
{
    /// <summary>
    /// The kinds differ in how being caught shows: a living fighter loses its health, a loose body
    /// is destroyed. A dead fighter and a static body must be left as they are.
    /// </summary>
    public enum Thing { LivingFighter, DeadFighter, LooseBody, StaticBody }

    /// <summary>
    /// Positions count from the stage, which stands at world x = 100. The row at -80 is therefore
    /// world x = 20, a spot that would pass as inside if the sides -20 and 20 were read as world
    /// coordinates. The row at y = 40 expects no fall, as the box has no top, and y = -9 is still
    /// one unit above the bottom. NaN rows matter because every ordering comparison with NaN is
    /// false, so a test for being past an edge would miss them.
    /// </summary>
    [Theory]
    [InlineData(Thing.LivingFighter, 0f, -30f, true)]
    [InlineData(Thing.LivingFighter, -80f, 3f, true)]
    [InlineData(Thing.LivingFighter, 80f, 3f, true)]
    [InlineData(Thing.LivingFighter, 5f, 40f, false)]
    [InlineData(Thing.LivingFighter, 5f, -9f, false)]
    [InlineData(Thing.LooseBody, 0f, -7564f, true)]
    [InlineData(Thing.LooseBody, 3f, 1f, false)]
    // A body whose physics broke down (a position that is not a number) is nowhere inside the stage.
    [InlineData(Thing.LivingFighter, float.NaN, 3f, true)]
    [InlineData(Thing.LivingFighter, 3f, float.NaN, true)]
    [InlineData(Thing.LooseBody, float.NaN, float.NaN, true)]
    [InlineData(Thing.DeadFighter, 0f, -30f, false)]
    [InlineData(Thing.StaticBody, 0f, -30f, false)]
    public void A_body_outside_the_stage_s_box_counts_as_fallen(Thing thing, float x, float y, bool fallen)
    {
        var (scene, _) = Rigs.Arena();
        var stage = scene.CreateObject("Stage");
        stage.Transform.Position = new Vector3(100f, 0f, 0f);
        var bounds = stage.AddComponent<StageBounds>();
        (bounds.Left, bounds.Right, bounds.Bottom) = (-20f, 20f, -10f);
        var at = new Vector3(100f + x, y, 0f);
        GameObject go;
        Ragbout.Fighters.Fighter? fighter = null;
        if (thing is Thing.LivingFighter or Thing.DeadFighter)
        {
            fighter = Rigs.Player(scene, "Head");
            if (thing == Thing.DeadFighter) fighter.HP = 0f;
            go = fighter.GameObject;
        }
        else
        {
            go = scene.CreateObject("Loose");
            var body = go.AddComponent<Rigidbody2D>();
            body.GravityScale = 0f;
            if (thing == Thing.StaticBody) body.BodyType = BodyType.Static;
            go.AddComponent<BoxCollider2D>();
        }
        // The body is moved only once it is complete, and before the scene settles, so the bounds
        // meet it at the place under test.
        go.Transform.Position = at;
        Rigs.Settle(scene);

        // For a dead fighter the row's verdict is not used: its health has to stay at exactly 0,
        // neither driven lower nor restored.
        if (thing == Thing.LivingFighter) Assert.Equal(fallen, fighter!.HP <= 0f);
        else if (thing == Thing.DeadFighter) Assert.Equal(0f, fighter!.HP);
        else Assert.Equal(!fallen, go.IsAlive());
    }

    public static TheoryData<string> Stages()
    {
        var data = new TheoryData<string>();
        // Titles serve as keys: the test finds its design again with Single, which throws if two
        // designs share one.
        foreach (var w in WaveDesigns.All) data.Add(w.Title);
        data.Add("test stage");
        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_stage_has_kill_zones_below_and_beside_it_and_a_box_around_its_floor(string title)
    {
        var scene = new Scene();
        if (title == "test stage") Content.Dev.TestStage.TestStage.Build(scene, new Content.Dev.TestStage.TestStageOptions());
        else StageBuilder.Build(scene, scene.CreateObject("Wave").Transform, WaveDesigns.All.Single(w => w.Title == title).Stage);
        scene.Tick(1 / 60f);

        var bounds = Assert.Single(scene.FindObjectsOfType<StageBounds>());
        var floors = scene.FindObjectsOfType<BoxCollider2D>().Where(b => b.CompareTag(Tags.ground)).ToArray();
        var zones = scene.FindObjectsOfType<BoxCollider2D>().Where(b => b.CompareTag(Tags.death) && b.IsTrigger).ToArray();
        var floorLeft = floors.Min(f => f.Transform.Position.X - f.Size.X / 2f);
        var floorRight = floors.Max(f => f.Transform.Position.X + f.Size.X / 2f);
        Assert.True(bounds.Contains(new Vector2(floorLeft, 0f)) && bounds.Contains(new Vector2(floorRight, 0f)));

        // Edges count as inside. A zone's Offset is added in height only, so zones are expected to
        // be placed sideways by their transform. The loop below takes 100 depths from y = -0.5
        // down; with a bottom of -10 they lie 0.1 apart and end at -10.4.
        bool Caught(Vector2 p) => zones.Any(z =>
            MathF.Abs(p.X - z.Transform.Position.X) <= z.Size.X / 2f && MathF.Abs(p.Y - z.Transform.Position.Y - z.Offset.Y) <= z.Size.Y / 2f);
        // Between the floor and the box's bottom, and between each end of the floor and the box's side, a kill zone lies across the way out.
        for (var x = floorLeft; x <= floorRight; x += 0.5f)
            Assert.True(Enumerable.Range(0, 100).Any(i => Caught(new Vector2(x, -0.5f - i * (-bounds.Bottom / 100f)))), $"nothing below x = {x}");
        // Each height from 0 to 29 is sampled at 100 points, from the floor's end to 99 hundredths
        // of the way to the box's side.
        foreach (var side in new[] { -1f, 1f })
        {
            var from = side < 0f ? floorLeft : floorRight;
            var to = side < 0f ? bounds.Left : bounds.Right;
            for (var y = 0f; y < 30f; y += 1f)
                Assert.True(Enumerable.Range(0, 100).Any(i => Caught(new Vector2(from + (to - from) * i / 100f, y))), $"nothing beside at y = {y}");
        }
    }
}
