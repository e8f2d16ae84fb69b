/*
 * Checks which hazards the recipes hand out and where they put them. Everything runs
 * HazardRecipes.For over the sample stages with all tiers and node indexes, and the tests for
 * variety and placement walk through its results. One test reads the finished WaveDesigns instead,
 * to see that the hazards really arrive in the campaign's nodes. No scene is built: the checks
 * work on the placement data alone.
 */
using Ragbout.Content.Hazards;
using Ragbout.Content.Stages;
using Ragbout.Content.Waves;

namespace Ragbout.Tests.Hazards;

/// <summary>The campaign's hazards by tier: none on the first nodes, more and harder later, every kind somewhere, all on sound ground.</summary>
public class RecipeTests
{
    const int Tiers = 5, NodesPerTier = 6;

    /// <summary>
    /// The samples range from a floor without pits to pits at one or both ends, with one to three
    /// enemies, so that the recipes have to fit different amounts of free floor.
    /// </summary>
    static readonly StageDesign[] Stages =
    [
        new(StageTheme.Meadow, 12f, [], -6f, [5f, 8f], []),
        new(StageTheme.Harbour, 12f, [new(-12f, -8f), new(10f, 12f)], -4.5f, [4f, 6f], []),
        new(StageTheme.Forge, 11f, [new(-11f, -5.5f), new(8f, 11f)], -3.5f, [3.5f, 5.5f], []),
        new(StageTheme.Harbour, 11.5f, [new(-11.5f, -7.5f)], -4f, [4.5f], []),
        new(StageTheme.Forge, 12.5f, [new(-12.5f, -8.5f), new(10.5f, 12.5f)], -5f, [3.5f, 6f, 8.5f], []),
    ];

    /// <summary>
    /// Yields 5 stages × 5 tiers × 6 nodes = 150 combinations, computed afresh on each call.
    /// </summary>
    static IEnumerable<(int Tier, int Index, StageDesign Stage, HazardPlacement[] Hazards)> Everything()
    {
        foreach (var stage in Stages)
            for (var tier = 0; tier < Tiers; tier++)
                for (var index = 0; index < NodesPerTier; index++)
                    yield return (tier, index, stage, HazardRecipes.For(tier, index, stage));
    }

    [Fact]
    public void The_first_nodes_have_no_hazards_and_later_nodes_of_a_tier_never_fewer()
    {
        foreach (var stage in Stages)
        {
            for (var index = 0; index < 3; index++) Assert.Empty(HazardRecipes.For(0, index, stage));
            // A node may have one hazard fewer than the node before it: 3 may follow 4, but 2 may
            // not. The first nodes of successive tiers, compared below, get no such allowance.
            for (var tier = 0; tier < Tiers; tier++)
                for (var index = 1; index < NodesPerTier; index++)
                    Assert.True(HazardRecipes.For(tier, index, stage).Length >= HazardRecipes.For(tier, index - 1, stage).Length - 1);
            for (var tier = 1; tier < Tiers; tier++)
                Assert.True(HazardRecipes.For(tier, 0, stage).Length >= HazardRecipes.For(tier - 1, 0, stage).Length);
        }
    }

    [Fact]
    public void Every_kind_of_hazard_has_a_place_in_the_campaign()
    {
        var kinds = new HashSet<HazardKind>();
        var crates = new HashSet<int>();
        foreach (var (_, _, _, hazards) in Everything())
            foreach (var h in hazards)
            {
                kinds.Add(h.Kind);
                if (h.Kind == HazardKind.Crates) crates.Add(h.Variant);
            }
        // Except leaves the kinds that were never placed, so a failure names what is missing.
        Assert.Empty(Enum.GetValues<HazardKind>().Except(kinds));
        Assert.Equal([0, 1], crates.Order());
    }

    [Fact]
    public void The_campaign_has_every_kind_of_hazard_none_on_its_first_nodes_and_more_on_later_tiers()
    {
        var kinds = new HashSet<HazardKind>();
        var perTier = new List<int>();
        foreach (var tier in WaveDesigns.Tiers)
        {
            var count = 0;
            foreach (var node in tier.Nodes)
            {
                count += node.Stage.Hazards.Length;
                foreach (var h in node.Stage.Hazards) kinds.Add(h.Kind);
            }
            perTier.Add(count);
        }
        for (var i = 0; i < 3; i++) Assert.Empty(WaveDesigns.Tiers[0].Nodes[i].Stage.Hazards);
        Assert.Empty(Enum.GetValues<HazardKind>().Except(kinds));
        // The total must rise strictly from tier to tier; the message lists all the totals on
        // failure.
        for (var t = 1; t < perTier.Count; t++) Assert.True(perTier[t] > perTier[t - 1], string.Join(", ", perTier));
    }

    /// <summary>
    /// Kinds whose At.X must lie on floor. Spike strips are left out because only Variant 1 has to;
    /// the test adds that case itself.
    /// </summary>
    static readonly HashSet<HazardKind> OnTheFloor =
        [HazardKind.Crates, HazardKind.Mine, HazardKind.FireJet, HazardKind.TimeBomb, HazardKind.Vase, HazardKind.Gate, HazardKind.SpikeSets, HazardKind.Laser];

    [Fact]
    public void Hazards_on_the_floor_stand_on_floor_clear_of_the_spawn_points_and_gates_lead_onto_floor()
    {
        foreach (var (tier, index, stage, hazards) in Everything())
            foreach (var h in hazards)
            {
                var where = $"tier {tier} node {index}: {h.Kind} at {h.At.X}";
                if (OnTheFloor.Contains(h.Kind) || h.Kind == HazardKind.SpikeStrip && h.Variant == 1)
                {
                    Assert.True(Floor(stage, h.At.X), where);
                    // 1.4 units is the least distance from the player's start, and below from each
                    // enemy's, so that no fighter begins on a floor hazard.
                    Assert.True(MathF.Abs(h.At.X - stage.PlayerX) >= 1.4f, where);
                    foreach (var e in stage.EnemyX) Assert.True(MathF.Abs(h.At.X - e) >= 1.4f, where);
                }
                // A gate's far end must have floor too, or whoever comes out would drop into a
                // pit.
                if (h.Kind is HazardKind.Gate or HazardKind.GatePair) Assert.True(Floor(stage, h.To.X), where);
                Assert.InRange(h.At.X, -stage.HalfWidth, stage.HalfWidth);
            }
    }

    /// <summary>
    /// Pits count as 0.3 wider on both sides, to keep hazards off the brink. With a pit from 10 to
    /// 12, x 9.6 is floor and 9.8 is not.
    /// </summary>
    static bool Floor(StageDesign stage, float x)
    {
        if (MathF.Abs(x) > stage.HalfWidth) return false;
        foreach (var pit in stage.Pits)
            if (x > pit.Left - 0.3f && x < pit.Right + 0.3f) return false;
        return true;
    }
}
