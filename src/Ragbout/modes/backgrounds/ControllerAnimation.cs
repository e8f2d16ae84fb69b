/*
 * Start hooks the skeleton's completion event and plays the entrance on track 0; when that
 * entrance completes, the handler replaces it with the looping idle.
 */
using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Modes.Backgrounds;

/// <summary>A character picture that plays its entrance animation once, then its idle animation in a loop.</summary>
public sealed class ControllerAnimation : Behaviour
{
    public string idle = "idle";
    public string start = "start";
    public SkeletonAnimation? skeleton;

    protected override void Start()
    {
        if (skeleton == null) return;
        // Subscribed before playing, so the entrance's completion cannot be missed.
        skeleton.Complete += Completed;
        StartAnim();
    }

    protected override void OnDestroy()
    {
        if (skeleton != null) skeleton.Complete -= Completed;
    }

    public void StartAnim()
    {
        skeleton?.ClearTrack(0);
        skeleton?.SetAnimation(0, start, loop: false);
    }

    public void IdleAnim()
    {
        skeleton?.ClearTrack(0);
        skeleton?.SetAnimation(0, idle, loop: true);
    }

    void Completed(string name)
    {
        // Completions under other names are ignored, so they do not restart the idle.
        if (name == start) IdleAnim();
    }
}
