using Ragbout.Engine.Platform;
using Ragbout.Fighters;

namespace Ragbout.Content.Fighters;

/// <summary>
/// The run animation: while its parameter is on, the leg muscles' rest angles swing in a stride (the legs in turn,
/// knees bending as a leg swings the way of the run); when it goes off they ease back to the standing pose. Angles
/// are worked out as for a fighter facing right and mirrored for one facing left.
/// </summary>
internal sealed class RunCycle : AnimatorReaction
{
    readonly Leg near, far;
    readonly float direction;
    readonly bool facingLeft;
    float phase;

    /// <summary>One leg's two muscles and their standing angles, as for a fighter facing right.</summary>
    readonly record struct Leg(_Muscle Thigh, float ThighRest, _Muscle Shin, float ShinRest);

    /// <param name="direction">1 running right on screen, −1 running left.</param>
    public RunCycle(_Muscle nearThigh, _Muscle nearShin, _Muscle farThigh, _Muscle farShin, float direction, bool facingLeft)
    {
        near = new Leg(nearThigh, Physical(nearThigh.restRotate, facingLeft), nearShin, Physical(nearShin.restRotate, facingLeft));
        far = new Leg(farThigh, Physical(farThigh.restRotate, facingLeft), farShin, Physical(farShin.restRotate, facingLeft));
        this.direction = facingLeft ? -direction : direction;
        this.facingLeft = facingLeft;
        FadeSeconds = 0.15f;
    }

    /// <summary>
    /// The physics angle of a part at <paramref name="angle"/> in the right-facing build: the same, or mirrored for a
    /// fighter facing left (its x axis points the other way). The mirror is its own inverse.
    /// </summary>
    public static float Physical(float angle, bool facingLeft) => facingLeft ? 180f - angle : angle;

    protected override void Restart() => phase = 0f;

    protected override void Apply(float deltaTime)
    {
        phase += deltaTime * FighterTuning.StridesPerSecond;
        phase -= MathF.Floor(phase);
        Stride(near, phase);
        Stride(far, phase + 0.5f);
    }

    void Stride(Leg leg, float at)
    {
        var (sin, cos) = MathF.SinCos(at * MathF.Tau);
        var swing = Weight * FighterTuning.StrideSwing * sin * direction;
        var bend = Weight * FighterTuning.StrideKnee * MathF.Max(0f, cos);
        leg.Thigh.restRotate = Physical(leg.ThighRest + swing, facingLeft);
        leg.Shin.restRotate = Physical(leg.ShinRest + swing - bend, facingLeft);
    }
}
