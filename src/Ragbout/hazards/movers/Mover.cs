using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Movers;

/// <summary>
/// The pace of the moving stage pieces: a body's velocity is set every frame to direction × speed × 10 × frame time,
/// so it depends on the frame rate. At the game's 60 frames per second a speed of 6 moves one unit per second.
/// </summary>
internal static class Mover
{
    public const float Pace = 10f;

    public static Vector2 Velocity(Vector2 direction, float speed) => direction * speed * Pace * Time.DeltaTime;
}
