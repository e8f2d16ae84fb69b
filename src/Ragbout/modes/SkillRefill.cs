using Ragbout.Engine;

namespace Ragbout.Modes;

/// <summary>
/// A used skill button filling up over the weapon's cool-down, a frame at a time: empty in the frame it is used, then
/// the share of the cool-down gone by, and full in the frame the cool-down is over.
/// </summary>
internal struct SkillRefill
{
    float elapsed;
    bool running;
    int begunInFrame;

    public void Begin() => (elapsed, running, begunInFrame) = (0f, true, Time.FrameCount);

    public void Stop() => running = false;

    /// <summary>
    /// One frame more (none in the frame it began) of a cool-down of <paramref name="length"/> seconds: false while
    /// idle; else the fill so far, and <paramref name="done"/> in the frame it is full again.
    /// </summary>
    public bool Advance(float length, out float fill, out bool done)
    {
        (fill, done) = (0f, false);
        if (!running || Time.FrameCount == begunInFrame) return false;
        elapsed += Time.DeltaTime;
        if (elapsed < length)
        {
            fill = elapsed / length;
            return true;
        }
        (fill, done, running) = (1f, true, false);
        return true;
    }
}
