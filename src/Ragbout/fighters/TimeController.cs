using System.Collections;
using Ragbout.Engine;

namespace Ragbout.Fighters;

/// <summary>A slow-motion effect: drops the game's speed at once, then eases it back to normal over real time.</summary>
public sealed class TimeController : Behaviour
{
    const float NormalStep = 0.02f;

    public float slowdownFactor = 0.05f;
    public float slowndownLength = 2f;
    public float timedelay = 0.1f;

    protected override void Update()
    {
        Time.TimeScale = Math.Clamp(Time.TimeScale + 1f / slowndownLength * Time.UnscaledDeltaTime, 0f, 1f);
    }

    public void DoSlowmotion() => Time.TimeScale = slowdownFactor;

    public IEnumerator wait()
    {
        yield return new WaitForSeconds(timedelay);
        Time.FixedDeltaTime = NormalStep;
    }
}
