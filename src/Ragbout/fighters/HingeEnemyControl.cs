/*
 * Looks up the hinge once at start, then rewrites its limits every frame through
 * HingeControl.SetLimits, so changed angle fields apply at the next update.
 */
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>Pins an enemy joint's angle range every frame.</summary>
public sealed class HingeEnemyControl : Behaviour
{
    public HingeJoint2D? hinge;
    public float controllMin;
    public float controllMax;
    public float newhingeMin;
    public float newhingeMax;

    protected override void Start()
    {
        hinge = GetComponent<HingeJoint2D>();
        if (hinge != null) hinge.UseLimits = true;
    }

    protected override void Update()
    {
        // The paired fields add up: newhingeMin -30 with controllMin 10 gives a lower limit of
        // -20.
        if (hinge != null) HingeControl.SetLimits(hinge, newhingeMin + controllMin, newhingeMax + controllMax);
    }
}
