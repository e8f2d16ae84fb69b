using System.Numerics;

namespace Ragbout.Engine.Physics;

internal enum ContactEventKind
{
    Enter,
    Exit,
    JointBreak,
}

/// <summary>
/// Something that happened during a physics step, kept until the step is over and then delivered. For contacts,
/// <see cref="RelativeVelocity"/> is B's velocity minus A's and <see cref="Normal"/> points from A to B.
/// </summary>
internal struct ContactEvent
{
    public ContactEventKind Kind;
    public Collider2D? A;
    public Collider2D? B;
    public Joint2D? Joint;
    public bool Trigger;
    public Vector2 RelativeVelocity;
    public Vector2 Normal;
    public int PointCount;
    public Vector2 Point0;
    public Vector2 Point1;
}
