/*
 * Checks when DiskWriter runs the writes it is given: at once in Submit while no worker is
 * started, otherwise merged per file and finished by Flush, WaitFor or Stop. Each write appends
 * its file and value to a concurrent queue, because the worker and the test thread both use it.
 * xUnit makes a new instance for each test, and Dispose stops the writer even after a failed
 * assertion.
 */
using System.Collections.Concurrent;
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Platform;

public sealed class DiskWriterTests : IDisposable
{
    readonly DiskWriter writer = new();
    readonly ConcurrentQueue<string> written = new();

    public void Dispose() => writer.Stop();

    void Submit(string file, string value) => writer.Submit(file, () =>
    {
        Thread.Sleep(1); // a slow disk: later writes arrive while this one runs
        written.Enqueue($"{file}={value}");
    });

    [Fact]
    public void Without_the_worker_a_write_runs_at_once()
    {
        Submit("a", "1");

        Assert.Equal(["a=1"], written);
    }

    [Fact]
    public void Writes_of_one_frame_become_one_write_per_file_in_the_order_they_came()
    {
        writer.Start();
        Submit("coins", "10");
        Submit("quests", "1");
        Submit("coins", "20");
        Submit("coins", "30");
        Assert.Empty(written);

        writer.EndFrame();
        writer.Flush();

        // "coins" keeps the place of its first submit but the value of its last.
        Assert.Equal(["coins=30", "quests=1"], written);
    }

    [Fact]
    public void Every_frame_reaches_the_disk_and_the_last_value_is_written_last()
    {
        writer.Start();
        for (var frame = 1; frame <= 50; frame++)
        {
            Submit("coins", frame.ToString());
            writer.EndFrame();
        }
        writer.Flush();

        // Slow writes may merge frames, so the number of values is left open; only their order and
        // the final 50 are fixed.
        var values = written.Select(w => int.Parse(w["coins=".Length..])).ToArray();
        Assert.Equal(50, values[^1]);
        Assert.Equal(values.Order(), values);
    }

    [Fact]
    public void Stopping_writes_what_was_handed_over_even_in_an_unfinished_frame()
    {
        writer.Start();
        Submit("coins", "5");
        Submit("skins", "2");

        writer.Stop();

        Assert.Equal(["coins=5", "skins=2"], written);
        // Once stopped, Submit runs the write at once again, as before Start.
        Submit("coins", "6");
        Assert.Equal("coins=6", written.Last());
    }

    [Fact]
    public void Waiting_for_a_file_returns_once_its_write_is_done()
    {
        writer.Start();
        Submit("skins", "3");

        writer.WaitFor("skins");

        Assert.Equal(["skins=3"], written);
    }
}
