using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Blades;

/// <summary>
/// A spike strip that slides in and out at one unit per second between two bounds around its start, along its own
/// axes. <see cref="typeNail"/> picks the pattern: 1 pops up out of the floor, 2 out of a left wall to the right,
/// 3 out of a right wall to the left, 4 down from a ceiling; any other value leaves it still.
/// </summary>
public sealed class Nails : Behaviour
{
    /// <summary>How far past its start the strip retracts.</summary>
    public const float Retract = 0.1f;

    /// <summary>How far past its start the strip reaches out.</summary>
    public const float Reach = 2f;

    public int typeNail;
    public Vector3 testUp;
    public Vector3 testRight;

    /// <summary>The start position.</summary>
    public Vector3 pos;
    public float timeToActive;
    public GameObject? StartPoint;
    public GameObject? EndPoint;

    static readonly Vector3 Up = Vector3.UnitY, Down = -Vector3.UnitY, Right = Vector3.UnitX, Left = -Vector3.UnitX;

    protected override void Start()
    {
        pos = Transform.Position;
        testUp = Down;
        testRight = Left;
    }

    protected override void Update()
    {
        switch (typeNail)
        {
            case 1: activeNailDown(); break;
            case 2: activeNailRight(); break;
            case 3: activeNailLeft(); break;
            case 4: activeNailTop(); break;
        }
    }

    void activeNailDown() => Vertical(pos.Y - Retract, pos.Y + Reach);
    void activeNailTop() => Vertical(pos.Y - Reach, pos.Y + Retract);
    void activeNailRight() => Horizontal(pos.X - Retract, pos.X + Reach);
    void activeNailLeft() => Horizontal(pos.X - Reach, pos.X + Retract);

    void Vertical(float low, float high)
    {
        Slide(testUp);
        var y = Transform.Position.Y;
        if (y <= low) testUp = Up;
        else if (y >= high) testUp = Down;
    }

    void Horizontal(float low, float high)
    {
        Slide(testRight);
        var x = Transform.Position.X;
        if (x <= low) testRight = Right;
        else if (x >= high) testRight = Left;
    }

    /// <summary>Moves along the strip's own axes by direction × frame time.</summary>
    void Slide(Vector3 direction)
    {
        var t = Transform;
        t.Position += Vector3.Transform(direction * Time.DeltaTime, t.Rotation);
    }
}
