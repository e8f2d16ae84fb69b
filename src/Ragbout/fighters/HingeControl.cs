using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>
/// Pins a player joint's angle range every frame. A joint marked to swing instead locks to one angle that sweeps
/// through its range at 200 degrees per second while P1 moves, and snaps back to the start of the range; on the duel's
/// P2 (which swings the same joints) while P2 moves.
/// </summary>
public sealed class HingeControl : Behaviour
{
    const float SwingSpeed = 200f;

    public HingeJoint2D? hinge;
    public Pull? pull;
    public float controllMin;
    public float controllMax;
    public float newhingeMin;
    public float newhingeMax;
    public bool activel;
    public float CloneMin;
    public float CloneMax;
    public bool activel2;
    /// <summary>The joint is P2's: it swings with P2's movement input instead of P1's.</summary>
    public bool P2;

    protected override void Start()
    {
        hinge = GetComponent<HingeJoint2D>();
        if (hinge != null) hinge.UseLimits = true;
        if (activel2) pull ??= FindObjectOfType<Pull>();
        CloneMin = newhingeMin;
        CloneMax = newhingeMax;
    }

    protected override void Update()
    {
        if (hinge == null) return;
        if (activel2) Swing(hinge);
        else SetLimits(hinge, newhingeMin + controllMin, newhingeMax + controllMax);
    }

    void Swing(HingeJoint2D joint)
    {
        if (pull == null || Idle(pull))
        {
            SetLimits(joint, CloneMin + controllMin, CloneMax + controllMax);
            return;
        }
        var step = SwingSpeed * Time.DeltaTime;
        if (CloneMin < 0f && CloneMax < 0f)
        {
            newhingeMin = newhingeMin > CloneMax ? newhingeMin - step : CloneMin;
            SetLimits(joint, newhingeMin, newhingeMin);
        }
        if (CloneMin > 0f && CloneMax > 0f)
        {
            newhingeMin = newhingeMin < CloneMax ? newhingeMin + step : CloneMin;
            SetLimits(joint, newhingeMin, newhingeMin);
        }
    }

    /// <summary>This joint's player gives no movement input.</summary>
    bool Idle(Pull input) => P2 ? input.InputXP2 == 0f && input.InputZP2 == 0f : input.InputXP1 == 0f && input.InputZP1 == 0f;

    internal static void SetLimits(HingeJoint2D joint, float min, float max)
    {
        joint.UseLimits = true;
        joint.Limits = new JointAngleLimits2D(min, max);
    }
}
