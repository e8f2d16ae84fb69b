using Ragbout.Engine.Platform;
using Ragbout.Fighters;

namespace Ragbout.Content.Fighters;

/// <summary>
/// The run animation: while its parameter is on, the leg muscles' rest angles swing in a stride (the legs in turn,
/// knees bending as a leg comes forward); when it goes off they ease back to the standing pose.
/// </summary>
internal sealed class RunCycle : AnimatorReaction
{
    readonly Leg near, far;
    readonly float direction;
    readonly float facing;
    float phase;

    /// <summary>One leg's two muscles and their standing angles.</summary>
    readonly record struct Leg(_Muscle Thigh, float ThighRest, _Muscle Shin, float ShinRest);

    /// <param name="direction">1 running right, −1 running left (the leg swinging the way of the run bends its knee).</param>
    /// <param name="facing">1 for a fighter facing right, −1 facing left (which way its knees bend).</param>
    public RunCycle(_Muscle nearThigh, _Muscle nearShin, _Muscle farThigh, _Muscle farShin, float direction, float facing)
    {
        near = new Leg(nearThigh, nearThigh.restRotate, nearShin, nearShin.restRotate);
        far = new Leg(farThigh, farThigh.restRotate, farShin, farShin.restRotate);
        this.direction = direction;
        this.facing = facing;
        FadeSeconds = 0.15f;
    }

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
        leg.Thigh.restRotate = leg.ThighRest + swing;
        leg.Shin.restRotate = leg.ShinRest + swing - bend * facing;
    }
}
