using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Physics;

namespace Ragbout.Control;

/// <summary>
/// Pushes every loose body of the sandbox the way the player steers, like a gust of wind: the on-screen joystick
/// (dragged, or steered with W A S D and the first gamepad's stick) and the arrow keys.
/// </summary>
public sealed class SandboxPusher : Behaviour
{
    /// <summary>Acceleration at full deflection and full strength, in units per second squared.</summary>
    public float MaxAcceleration = 30f;

    /// <summary>0..1, set by the strength slider.</summary>
    public float Strength = 0.5f;

    public Joystick? Joystick;

    /// <summary>A second set of keys that steers as well (the arrow keys).</summary>
    public StickBinding? ExtraKeys;

    public readonly List<Rigidbody2D> Bodies = new();

    public Vector2 Steering
    {
        get
        {
            var steer = (Joystick?.Axes ?? Vector2.Zero) + (ExtraKeys?.KeyAxes ?? Vector2.Zero);
            return steer.LengthSquared() > 1f ? Vector2.Normalize(steer) : steer;
        }
    }

    protected override void FixedUpdate()
    {
        var steer = Steering;
        if (steer.LengthSquared() < 1e-4f) return;
        var acceleration = new Vector2(steer.X, steer.Y * 0.8f) * (MaxAcceleration * Strength);
        for (var i = Bodies.Count - 1; i >= 0; i--)
        {
            var body = Bodies[i];
            if (!body.IsAlive())
            {
                Bodies.RemoveAt(i);
                continue;
            }
            body.AddForce(acceleration * body.Mass);
        }
    }
}
