using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>
/// One muscle of a standing fighter: turns a body part towards its rest angle by a share of the gap each physics
/// step. A part whose joint has given way (the fighter has fallen apart) is limp: its muscle no longer acts.
/// </summary>
[Serializable]
public sealed class _Muscle
{
    public Rigidbody2D? rigi;
    public float restRotate;
    public float force;

    HingeJoint2D? joint;
    Rigidbody2D? jointOf;

    /// <summary>One step: the part turns along the shorter arc by <see cref="force"/> × step length of the gap (at most all of it).</summary>
    public void activeMuscle()
    {
        if (!rigi.IsAlive() || Severed(rigi!)) return;
        rigi!.MoveRotation(LerpAngle(rigi.Rotation, restRotate, force * Time.FixedDeltaTime));
    }

    bool Severed(Rigidbody2D body)
    {
        if (jointOf != body)
        {
            joint = body.GetComponent<HingeJoint2D>();
            jointOf = body;
        }
        return joint != null && (!joint.Enabled || joint.Broken);
    }

    /// <summary>From <paramref name="from"/> towards <paramref name="to"/> along the shorter arc; <paramref name="t"/> clamped to [0, 1].</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        var gap = (to - from) % 360f;
        if (gap < 0f) gap += 360f;
        if (gap > 180f) gap -= 360f;
        return from + gap * Math.Clamp(t, 0f, 1f);
    }
}
