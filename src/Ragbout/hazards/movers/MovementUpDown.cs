using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Movers;

/// <summary>
/// A lift or a crusher: its body goes up to <see cref="NumberUp"/> above its start and down to
/// <see cref="NumberDown"/> below it, and turns at each bound. <see cref="type"/> 2 starts it moving down.
/// </summary>
public sealed class MovementUpDown : Behaviour
{
    public Rigidbody2D? rigi;
    public float speed;
    public float NumberUp;
    public float NumberDown;

    /// <summary>(upper bound, lower bound), from the start.</summary>
    public Vector2 local;
    public int type;

    /// <summary>The current direction, (0, 1) or (0, −1).</summary>
    public Vector2 test;

    protected override void Start()
    {
        var y = Transform.Position.Y;
        local = new Vector2(y + NumberUp, y - NumberDown);
        test = type == 2 ? -Vector2.UnitY : Vector2.UnitY;
    }

    protected override void Update()
    {
        var y = Transform.Position.Y;
        if ((test.Y > 0f && y >= local.X) || (test.Y < 0f && y <= local.Y)) test = -test;
        if (rigi != null) rigi.Velocity = Mover.Velocity(test, speed);
    }
}
