using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Blades;

/// <summary>
/// A circular saw that spins while it travels its four waypoints in order, and then again from the first. It cuts
/// through the tag of its collider ("trap" or "deathZone"), never by itself.
/// </summary>
public sealed class Saw : Behaviour
{
    /// <summary>Spin: the blade turns speed × 100 degrees per second.</summary>
    public float speed;
    public Transform? Point1;
    public Transform? Point2;
    public Transform? Point3;
    public Transform? Point4;

    /// <summary>Offset from the current target to the blade.</summary>
    public Vector2 pos;

    /// <summary>The waypoint the blade is heading for.</summary>
    public Transform? test;

    protected override void Start() => test = Point1;

    protected override void Update()
    {
        var blade = Transform;
        BladePath.Spin(blade, speed);
        pos = BladePath.Offset(blade, test);
        if (BladePath.Reached(blade, Point1)) test = Point2;
        else if (BladePath.Reached(blade, Point2)) test = Point3;
        else if (BladePath.Reached(blade, Point3)) test = Point4;
        else if (BladePath.Reached(blade, Point4)) test = Point1;
        BladePath.Travel(blade, pos);
    }
}
