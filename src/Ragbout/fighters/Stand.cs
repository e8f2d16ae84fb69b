using Ragbout.Engine;

namespace Ragbout.Fighters;

/// <summary>Keeps a fighter upright: every physics step each muscle turns its body part towards its rest angle.</summary>
public sealed class Stand : Behaviour
{
    public readonly List<_Muscle> Muscles = new();

    protected override void FixedUpdate()
    {
        foreach (var muscle in Muscles) muscle.activeMuscle();
    }
}
