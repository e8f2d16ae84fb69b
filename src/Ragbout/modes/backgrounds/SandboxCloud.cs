using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Modes.Backgrounds;

/// <summary>A cloud drifting slowly across the sandbox's sky, coming back in on the other side.</summary>
public sealed class SandboxCloud : Behaviour
{
    /// <summary>World units per second, positive to the right.</summary>
    public float Speed = 0.25f;

    /// <summary>Half the width of the band the cloud drifts in.</summary>
    public float HalfSpan = 12f;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        p.X += Speed * Time.DeltaTime;
        if (p.X > HalfSpan) p.X -= 2 * HalfSpan;
        else if (p.X < -HalfSpan) p.X += 2 * HalfSpan;
        Transform.LocalPosition = p;
    }
}
