/*
 * Checks which texts the clock reads as a moment, and that a clock started at a set moment runs on
 * from it.
 */
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Platform;

[Collection(nameof(Data.DataFolderCollection))]
public sealed class WallClockTests : IDisposable
{
    /// <summary>
    /// The clock is shared by the whole process, so it goes back to machine time after each test,
    /// even one whose assertion failed before its own reset.
    /// </summary>
    public void Dispose() => WallClock.UseMachineClock();

    [Theory]
    [InlineData("2027-01-02T10:00:00", true)]
    [InlineData("2027-01-02T10:00", true)]
    [InlineData("2027-01-02T10:00:00.5000000+01:00", true)]
    [InlineData("2027-01-02", false)]
    [InlineData("tomorrow", false)]
    [InlineData("2027-13-02T10:00:00", false)]
    [InlineData("9999-12-31T23:00:00", false)]
    public void The_clock_takes_iso_moments_only(string text, bool read) => Assert.Equal(read, WallClock.TryParseMoment(text, out _));

    [Fact]
    public void A_started_clock_reads_its_moment_and_runs_on()
    {
        var moment = new DateTime(2027, 1, 2, 10, 0, 0);
        WallClock.StartAt(moment);
        Assert.InRange(WallClock.Now, moment, moment.AddSeconds(5));
        WallClock.UseMachineClock();
        Assert.InRange(WallClock.Now, DateTime.Now.AddSeconds(-5), DateTime.Now.AddSeconds(5));
    }
}
