namespace Ragbout.Engine.Physics;

/// <summary>How a rigid body moves: by forces and contacts, only by its velocity and moves, or not at all.</summary>
public enum BodyType
{
    Dynamic,
    Kinematic,
    Static,
}
