using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Blades;

/// <summary>A circular saw like <see cref="Saw"/> on any number of waypoints, visited in a loop.</summary>
public sealed class Saw2 : Behaviour
{
    public float speed;
    public Transform[] Point = [];
    public Vector2 pos;
    public Transform? test;

    protected override void Start() => test = Point.Length > 0 ? Point[0] : null;

    protected override void Update()
    {
        var blade = Transform;
        BladePath.Spin(blade, speed);
        pos = BladePath.Offset(blade, test);
        // Every waypoint is tried in order; the last one the blade stands on sets the next target.
        for (var k = 0; k < Point.Length; k++)
            if (BladePath.Reached(blade, Point[k])) test = Point[(k + 1) % Point.Length];
        BladePath.Travel(blade, pos);
    }
}
