using Ragbout.Engine;

namespace Ragbout.Hazards.Switches;

/// <summary>When a fighter that came through a gate may be taken again.</summary>
public sealed class GateArrival : Behaviour
{
    public double until;
}
