/*
 * Checks that DeadlineQueue reports each passed deadline once, in time order, and keeps a single
 * entry for equal times.
 */
using Ragbout.Core;

namespace Ragbout.Tests.Core;

public class DeadlineQueueTests
{
    [Fact]
    public void Deadlines_expire_in_order_and_only_once()
    {
        var queue = new DeadlineQueue();
        queue.Add(1.0);
        queue.Add(1.5);
        Assert.False(queue.Expire(0.99));
        Assert.True(queue.Expire(1.0));
        // The deadline at 1.0 is used up and the one at 1.5 is not yet due, so nothing expires.
        Assert.False(queue.Expire(1.2));
        Assert.True(queue.Expire(2.0));
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void Deadlines_added_for_the_same_moment_count_once()
    {
        var queue = new DeadlineQueue();
        queue.Add(1.0);
        queue.Add(1.0);
        queue.Add(1.5);
        Assert.Equal(2, queue.Count);
        Assert.True(queue.Expire(1.0));
        Assert.True(queue.Expire(1.5));
        queue.Add(1.5);
        Assert.Equal(1, queue.Count);
    }
}
