using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Movers;

/// <summary>A pin: keeps its object at its start in the world, whatever its parent does (a crusher's mount, a lift's pulley).</summary>
public sealed class MovementChallenges : Behaviour
{
    public Vector2 localOrigin;

    protected override void Start()
    {
        var p = Transform.Position;
        localOrigin = new Vector2(p.X, p.Y);
    }

    protected override void Update() => Transform.Position = new Vector3(localOrigin, 0f);
}
