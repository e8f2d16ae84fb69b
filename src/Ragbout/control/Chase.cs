using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;

namespace Ragbout.Control;

/// <summary>
/// How a computer-driven fighter runs at its target: straight at it, mostly sideways (the vertical part of the
/// direction is damped to 13 %), with the run animation to match; and how it decides to jump (three times in four).
/// </summary>
internal static class Chase
{
    /// <summary>The share of the vertical direction that is damped away.</summary>
    public const float VerticalDamping = 0.87f;

    /// <summary>A jump try jumps when a roll in [0, 100) is at least this.</summary>
    public const int JumpRollAtLeast = 25;

    const float SteeringFactor = -10f * 1.5f;

    /// <summary>
    /// The unit vector from the target to the fighter and its damped vertical part; false when the fighter stands on
    /// the target (no direction). <paramref name="offset"/> is the fighter's position minus the target's.
    /// </summary>
    public static bool Direction(Vector3 fighter, Vector3 target, out Vector2 offset, out Vector2 away, out float vertical)
    {
        offset = new Vector2(fighter.X - target.X, fighter.Y - target.Y);
        var m = offset.Length();
        away = m > 0f ? offset / m : Vector2.Zero;
        vertical = float.Lerp(away.Y, 0f, VerticalDamping);
        return m > 0f;
    }

    /// <summary>The velocity towards the target for one step of <paramref name="step"/> seconds: 0.3 × force units per second sideways at 50 steps a second.</summary>
    public static Vector2 Velocity(Vector2 away, float vertical, float force, float step)
    {
        var speed = force * step * SteeringFactor;
        return new Vector2(away.X * speed, vertical * speed);
    }

    /// <summary>Runs right while left of the target, left while right of it; stands only when the direction is 0 both ways.</summary>
    public static void Run(Animator? anim, float x, float vertical)
    {
        if (!anim.IsAlive()) return;
        if (x != 0f)
        {
            anim!.SetBool(PlayerManager.RunRight, x < 0f);
            anim.SetBool(PlayerManager.RunLeft, x > 0f);
        }
        else if (vertical == 0f)
        {
            anim!.SetBool(PlayerManager.RunRight, false);
            anim.SetBool(PlayerManager.RunLeft, false);
        }
    }

    /// <summary>One jump try: true three times in four.</summary>
    public static bool RollJump() => Rng.Range(0, 100) >= JumpRollAtLeast;
}
