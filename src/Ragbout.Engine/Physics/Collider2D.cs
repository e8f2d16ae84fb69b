namespace Ragbout.Engine.Physics;

/// <summary>A solid or trigger shape. Without a rigid body on its own object it belongs to the nearest ancestor's body.</summary>
public abstract class Collider2D : Behaviour
{
    public bool IsTrigger { get; set; }
}
