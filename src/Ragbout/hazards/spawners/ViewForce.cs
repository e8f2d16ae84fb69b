using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Spawners;

/// <summary>A crate that breaks under a blow: any contact that begins at a relative speed of at least <see cref="minForce"/>.</summary>
public sealed class ViewForce : Behaviour
{
    public ControllerTrapCreates? controller;
    public Template? broken;
    public int minForce = 2;
    public float timeToDestroy = 15f;

    bool done;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (done || collision.RelativeVelocity.Length() < minForce) return;
        done = true;
        CrateBreak.Break(this, controller, broken, timeToDestroy);
    }
}
