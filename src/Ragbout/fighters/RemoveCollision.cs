using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>A fighter's own parts never collide with each other (colliders added later, such as a weapon picked up, are not covered).</summary>
public sealed class RemoveCollision : Behaviour
{
    protected override void Start()
    {
        var colliders = new List<Collider2D>();
        GameObject.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var a in colliders)
            foreach (var b in colliders)
                Scene.Physics.IgnoreCollision(a, b);
    }
}
