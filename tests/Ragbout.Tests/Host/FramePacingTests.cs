/*
 * Checks which frame time the game advances by: a stall is cut to 0.1 seconds, a negative
 * measurement becomes 0, and a timed run takes 1/60 whatever the focus or measurement.
 */
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Host;

public class FramePacingTests
{
    [Theory]
    [InlineData(true, true, null, 0.016f, 0.016f)]
    [InlineData(false, true, null, 0.016f, 0f)]
    [InlineData(false, false, null, 0.016f, 0.016f)]
    [InlineData(true, true, null, 2.5f, 0.1f)]
    [InlineData(true, true, null, -0.01f, 0f)]
    [InlineData(true, true, 3f, 0.05f, 1f / 60f)]
    [InlineData(false, true, 3f, 0.05f, 1f / 60f)]
    public void Frame_time_follows_focus_stalls_and_timed_runs(bool focused, bool pauseWhenUnfocused, float? autoplay, float measured, float expected)
    {
        var settings = new HostSettings { PauseWhenUnfocused = pauseWhenUnfocused, AutoplaySeconds = autoplay };
        // Compares to six decimal places, which allows for rounding.
        Assert.Equal(expected, FramePacing.FrameTime(settings, focused, measured), 6);
    }
}
