/*
 * Exercises the engine's process-wide log against real files in a temporary directory that belongs
 * to one test. A typical test opens the log, writes through the static Debug methods, closes it
 * and only then reads the file back. Because Debug holds the open file for the whole process,
 * Dispose closes it before removing the directory. Tests that watch stderr replace Console.Error
 * for the duration and put it back in a finally block, so a failure does not leak into later
 * tests.
 */
using System.Text.RegularExpressions;
using Ragbout.Engine;
using Ragbout.Tests.Platform;

namespace Ragbout.Tests.SceneCore;

/// <summary>The log file: stamped lines, this run's and the previous run's only, a size cap, and a full disk that ends nothing.</summary>
[Collection(nameof(DebugLogTests))] // the log file is one for the process
public sealed partial class DebugLogTests : IDisposable
{
    readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("ragbout-log");

    string LogPath => Path.Combine(dir.FullName, "ragbout.log");

    public void Dispose()
    {
        // A test that fails halfway leaves the log open, and Windows refuses to delete an open
        // file, so the close has to come before the delete. After a test that closed the log
        // itself this is a second close.
        Debug.CloseLogFile();
        dir.Delete(recursive: true);
    }

    /// <summary>
    /// Anchored at the start only: it checks the time, the level and the space after it, and leaves
    /// the message to EndsWith.
    /// </summary>
    [GeneratedRegex(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z (INFO|WARN|ERROR|FATAL) ")]
    private static partial Regex Stamp();

    [Fact]
    public void Lines_reach_the_capture_as_given_and_the_log_file_with_their_time_and_level()
    {
        Debug.OpenLogFile(LogPath);
        using (var capture = Debug.Capture())
        {
            Debug.Log("You don't have enough money");
            Debug.LogError("Save File Not Found in /tmp/x");
            Assert.Equal(new[] { "You don't have enough money", "Save File Not Found in /tmp/x" }, capture.Lines);
        }
        Debug.CloseLogFile();

        var lines = File.ReadAllLines(LogPath);
        Assert.All(lines, line => Assert.Matches(Stamp(), line));
        Assert.Contains(lines, l => l.EndsWith(" INFO You don't have enough money", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith(" ERROR Save File Not Found in /tmp/x", StringComparison.Ordinal));
    }

    [Fact]
    public void A_line_written_to_the_log_file_makes_no_garbage()
    {
        Debug.OpenLogFile(LogPath);
        // Warm-up: one-time costs such as compiling and first-use buffers are paid here, outside
        // the measurement.
        for (var i = 0; i < 10; i++) Debug.Log("ok");
        // This counter covers the current thread only, so the claim is about the caller of Debug,
        // not about work on other threads.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Debug.LogWarning("number :12");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Debug.CloseLogFile();
        // The ten warm-up lines carry INFO, so filtering on WARN leaves exactly the 100 measured
        // ones and proves that none was dropped to save memory.
        Assert.Equal(100, File.ReadAllLines(LogPath).Count(l => Stamp().IsMatch(l) && l.EndsWith(" WARN number :12", StringComparison.Ordinal)));
    }

    [Fact]
    public void Only_this_run_and_the_previous_run_are_kept()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            // Opening is what rotates: the third open leaves "second" under PreviousOf(LogPath)
            // and discards "first", hence two files at the end.
            Debug.OpenLogFile(LogPath);
            Debug.Log($"{run} run");
            Debug.CloseLogFile();
        }

        Assert.Contains("third run", File.ReadAllText(LogPath));
        Assert.DoesNotContain("second run", File.ReadAllText(LogPath));
        Assert.Contains("second run", File.ReadAllText(Debug.PreviousOf(LogPath)));
        Assert.Equal(2, dir.GetFiles().Length);
    }

    [Fact]
    public void A_run_log_stops_at_its_cap_with_a_line_saying_so()
    {
        Debug.OpenLogFile(LogPath);
        var line = new string('x', 1000);
        // The x's alone exceed the cap by about ten lines, before stamps and line ends are
        // counted.
        for (var i = 0; i < Debug.MaxFileBytes / 1000 + 10; i++) Debug.Log(line);
        Debug.CloseLogFile();

        // A line takes a little over 1000 bytes, so 2000 below the cap leaves room for one line
        // that no longer fitted.
        Assert.InRange(new FileInfo(LogPath).Length, Debug.MaxFileBytes - 2000, Debug.MaxFileBytes);
        Assert.Contains("The log reached its limit", File.ReadAllLines(LogPath)[^1]);
    }

    [Fact]
    public void A_planted_link_is_kept_as_the_previous_log_and_never_written_through()
    {
        var victim = Path.Combine(dir.FullName, "victim");
        File.WriteAllText(victim, "untouched");
        File.CreateSymbolicLink(LogPath, victim);

        Debug.OpenLogFile(LogPath);
        Debug.Log("a line");
        Debug.CloseLogFile();

        // The victim's text is the deciding check: reading LogPath would show the new line even if
        // it had been written through the link.
        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Contains("a line", File.ReadAllText(LogPath));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_full_disk_drops_lines_says_so_once_on_stderr_and_the_game_goes_on(int failingWrite)
    {
        var stderr = new StringWriter();
        var before = Console.Error;
        Console.SetError(stderr);
        try
        {
            // The wrapper makes the stream fail at the chosen write: 1 fails from the outset, 3
            // after some writes have succeeded.
            Debug.OpenLogFile(LogPath, stream => new FullDiskStream(stream, failingWrite));
            for (var i = 0; i < 10; i++) Debug.LogError($"line {i}");
            Debug.CloseLogFile();
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Single(stderr.ToString().Split('\n'), l => l.Contains(FullDiskStream.Message) && l.Contains(LogPath));
        // With 1 the file must hold no line at all, with 3 at most two.
        Assert.True(File.ReadAllLines(LogPath).Length < failingWrite);
    }

    [Fact]
    public void The_engine_says_a_log_it_cannot_open_on_stderr_under_the_name_the_game_gives()
    {
        // An ordinary file stands where the path needs a directory, so the open fails whatever
        // rights the user has.
        var blocker = Path.Combine(dir.FullName, "a-file");
        File.WriteAllText(blocker, "");
        var stderr = new StringWriter();
        var (before, name) = (Console.Error, Debug.ProductName);
        Console.SetError(stderr);
        try
        {
            // Built only for its side effect: the title must reach the stderr line without this
            // test assigning Debug.ProductName. That name is process state, which is why it is
            // saved and restored.
            _ = new Engine.Platform.HostSettings { Title = "Tinyfight" };
            Debug.OpenLogFile(Path.Combine(blocker, "game.log"));
        }
        finally
        {
            Console.SetError(before);
            Debug.ProductName = name;
        }

        Assert.Contains(stderr.ToString().Split('\n'), l => l.StartsWith("Tinyfight: the log file ", StringComparison.Ordinal));
    }
}
