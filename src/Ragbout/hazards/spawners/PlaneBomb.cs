using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Spawners;

/// <summary>A bomber's bomb: it falls, and on the first thing it strikes it bursts into its blast (which hurts by its tag) and is gone.</summary>
public sealed class PlaneBomb : Behaviour
{
    public Template? blast;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (blast != null) Instantiate(blast, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
