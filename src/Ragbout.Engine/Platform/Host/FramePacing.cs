namespace Ragbout.Engine.Platform;

/// <summary>How much game time a windowed frame advances.</summary>
internal static class FramePacing
{
    /// <summary>
    /// A timed automatic run advances by the fixed frame time, so that it plays the same on any machine; otherwise the
    /// measured frame time counts, cut to the longest allowed frame, and nothing passes while the window is unfocused
    /// (when the game pauses then).
    /// </summary>
    public static float FrameTime(HostSettings settings, bool focused, float measured)
    {
        if (settings.AutoplaySeconds != null) return settings.FixedFrameTime;
        if (settings.PauseWhenUnfocused && !focused) return 0f;
        return Math.Clamp(measured, 0f, settings.MaxFrameTime);
    }
}
