using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Switches;

/// <summary>A gate that is always open: a fighter stepping in comes out at <see cref="Gate2"/>.</summary>
public sealed class GateTeleportVersion2 : Behaviour
{
    public Transform? Gate2;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Gate2 != null) GateTravel.Take(other, Gate2.Position);
    }
}
