/*
 * Eases a value towards a target one frame at a time, with the caller holding the velocity and
 * passing the same variable back on each call. The float method does the work; the vector ones run
 * it on each axis separately, with no speed limit.
 */
using System.Numerics;

namespace Ragbout.Engine.Platform;

/// <summary>Critically damped smoothing: a value follows a moving target without overshoot, keeping a velocity between frames.</summary>
public static class Damping
{
    /// <summary>Moves <paramref name="current"/> towards <paramref name="target"/>, reaching it in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        // With no time passed the velocity stays as it was, and the division by deltaTime below is
        // avoided.
        if (deltaTime <= 0f) return current;
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // Approximates e^-x by a polynomial. From 0 towards 10 with smoothTime 1, deltaTime 0.1
        // and no velocity, x is 0.2 and exp about 0.819, giving a result near 0.17 and a velocity
        // near 3.28.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        // Limits the distance used for the pull, so a far target draws no harder than one
        // maxChange away; goal is then that nearer point.
        var maxChange = maxSpeed * smoothTime;
        change = Math.Clamp(change, -maxChange, maxChange);
        var goal = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var result = goal + (change + temp) * exp;
        // Never pass the target.
        if (target - current > 0f == result > target)
        {
            // The velocity becomes 0 here, as result now equals target, so the next frame starts
            // from rest.
            result = target;
            velocity = (result - target) / deltaTime;
        }
        return result;
    }

    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime)
    {
        var vx = velocity.X;
        var vy = velocity.Y;
        var result = new Vector2(
            SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime));
        velocity = new Vector2(vx, vy);
        return result;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var vx = velocity.X;
        var vy = velocity.Y;
        var vz = velocity.Z;
        var result = new Vector3(
            SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }
}
