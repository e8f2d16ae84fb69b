/*
 * Drives SortedPairBroadPhase and DynamicTreeBroadPhase side by side with seeded random boxes and
 * compares their pair lists and a region query. AddBoth keeps the two in step by requiring equal
 * proxy ids, so one id from the live list can address both. Pass runs UpdatePairs once and
 * collects what it reports, which also uses up the pending moves; both sides must therefore be
 * passed equally often. The second test checks an idle pass and a removed proxy on the sorted
 * version alone, against fixed expectations.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

/// <summary>
/// The world's broad phase must hand the contact manager the very pairs, in the very order, that the library's own
/// broad phase would: the order in which contacts are made is the order the solver works through them, so any
/// difference would change how every fight plays out. Both are driven through the same adds, moves, touches and
/// removals, and every pass is compared.
/// </summary>
public class BroadPhaseTests
{
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 60)]
    [InlineData(3, 150)]
    public void Pairs_come_as_the_library_gives_them_through_moves_touches_and_removals(int seed, int shapes)
    {
        // The seed fixes the whole scenario, but only while the draws keep their order: adding or
        // moving one random call changes each box and choice after it.
        var random = new Random(seed);
        var ours = new SortedPairBroadPhase();
        var library = new DynamicTreeBroadPhase();
        var live = new List<int>();
        for (var i = 0; i < shapes; i++) live.Add(AddBoth(ours, library, RandomBox(random)));
        AssertSamePass(ours, library);

        for (var pass = 0; pass < 30; pass++)
        {
            // ToList finishes the 40 % selection before the first new box is drawn, so the
            // selection draws and the box draws do not interleave.
            foreach (var id in live.Where(_ => random.NextDouble() < 0.4).ToList())
            {
                var box = RandomBox(random);
                var displacement = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f);
                ours.MoveProxy(id, ref box, displacement);
                library.MoveProxy(id, ref box, displacement);
            }
            var touched = live[random.Next(live.Count)];
            ours.TouchProxy(touched);
            library.TouchProxy(touched);
            if (pass % 3 == 0 && live.Count > 2)
            {
                // The proxy picked here may be one moved or touched just above, so a removal can
                // hit a proxy that still has a move pending.
                var gone = live[random.Next(live.Count)];
                live.Remove(gone);
                ours.RemoveProxy(gone);
                library.RemoveProxy(gone);
            }
            // Adding after a removal lets a freed id come back into use; AddBoth fails if the two
            // sides hand out different ones.
            if (pass % 4 == 0) live.Add(AddBoth(ours, library, RandomBox(random)));
            Assert.Equal(library.ProxyCount, ours.ProxyCount);
            AssertSamePass(ours, library);
        }

        var probe = RandomBox(random);
        // Assert.Equal on lists compares order too, so the query must visit proxies in the
        // library's order and not just find the same set.
        Assert.Equal(Query(library, probe), Query(ours, probe));
    }

    [Fact]
    public void A_pass_without_moves_reports_nothing_and_a_removed_move_is_skipped()
    {
        var ours = new SortedPairBroadPhase();
        var a = Box(0, 0, 1, 1);
        var b = Box(0.5f, 0.5f, 1.5f, 1.5f);
        var first = ours.AddProxy(ref a);
        var second = ours.AddProxy(ref b);
        Assert.Equal([(first, second)], Pass(ours));
        Assert.Empty(Pass(ours));
        // This box overlaps both others, so if its pending move outlived the removal the next pass
        // would report pairs for it.
        var c = Box(0.2f, 0.2f, 0.8f, 0.8f);
        var third = ours.AddProxy(ref c);
        ours.RemoveProxy(third);
        Assert.Empty(Pass(ours));
    }

    static int AddBoth(SortedPairBroadPhase ours, DynamicTreeBroadPhase library, AABB box)
    {
        var id = ours.AddProxy(ref box);
        Assert.Equal(id, library.AddProxy(ref box));
        return id;
    }

    static void AssertSamePass(SortedPairBroadPhase ours, DynamicTreeBroadPhase library) => Assert.Equal(Pass(library), Pass(ours));

    static List<(int, int)> Pass(IBroadPhase broadPhase)
    {
        var pairs = new List<(int, int)>();
        broadPhase.UpdatePairs((a, b) => pairs.Add((a, b)));
        return pairs;
    }

    static List<int> Query(IBroadPhase broadPhase, AABB box)
    {
        var found = new List<int>();
        broadPhase.Query(id =>
        {
            found.Add(id);
            // Returning true asks the query to go on; false would end it at the first hit.
            return true;
        }, ref box);
        return found;
    }

    static AABB RandomBox(Random random)
    {
        var x = (float)random.NextDouble() * 20f;
        var y = (float)random.NextDouble() * 8f;
        // Sides run from 0.2 to 2.2 in a field of 20 by 8, so 150 boxes overlap often while 12
        // leave many apart.
        return Box(x, y, x + 0.2f + (float)random.NextDouble() * 2f, y + 0.2f + (float)random.NextDouble() * 2f);
    }

    static AABB Box(float minX, float minY, float maxX, float maxY) => new(new Vector2(minX, minY), new Vector2(maxX, maxY));
}
