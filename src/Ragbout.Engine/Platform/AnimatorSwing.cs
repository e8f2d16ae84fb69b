namespace Ragbout.Engine.Platform;

/// <summary>Swings an object about its local z angle while the parameter is on (a run cycle's limbs, a bobbing
/// badge), easing back to the resting angle when it goes off. A negative amplitude swings the other way first.</summary>
public sealed class AnimatorSwing : AnimatorReaction
{
    readonly Transform target;
    readonly float restAngle;
    float phase;

    public AnimatorSwing(Transform target, float amplitudeDegrees, float cyclesPerSecond = 2.5f, float phaseOffset = 0f)
    {
        this.target = target;
        restAngle = target.LocalAngleZ;
        AmplitudeDegrees = amplitudeDegrees;
        CyclesPerSecond = cyclesPerSecond;
        phase = phaseOffset;
        FadeSeconds = 0.15f;
    }

    public float AmplitudeDegrees { get; set; }
    public float CyclesPerSecond { get; set; }

    protected override void Apply(float deltaTime)
    {
        phase += deltaTime * CyclesPerSecond;
        phase -= MathF.Floor(phase);
        target.LocalAngleZ = restAngle + Weight * AmplitudeDegrees * MathF.Sin(phase * MathF.Tau);
    }
}
