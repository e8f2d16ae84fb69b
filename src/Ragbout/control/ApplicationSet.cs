using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Control;

/// <summary>Asks for 60 frames per second when the battle scene is created: frame-time based speeds are tuned for it.</summary>
public sealed class ApplicationSet : Behaviour
{
    public const int FrameRate = 60;

    protected override void Awake() => Device.TargetFrameRate = FrameRate;
}
