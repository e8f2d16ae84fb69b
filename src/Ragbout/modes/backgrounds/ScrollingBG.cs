using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Modes.Backgrounds;

/// <summary>
/// A layer that loops by the game clock: it stands <c>clock × scrollSpeed</c> from its start, wrapped into one
/// <see cref="lengToRepeat"/>-long cycle (a floor-based wrap, so a layer moving left stands to the right of its
/// start and moves left through the cycle).
/// </summary>
public sealed class ScrollingBG : Behaviour
{
    public float scrollSpeed = -5f;
    public float lengToRepeat = 20f;
    public Vector2 startPos;

    protected override void Start() => startPos = new Vector2(Transform.Position.X, Transform.Position.Y);

    protected override void Update()
    {
        var d = Wrap((float)Scene.Clock.TimeSinceStart * scrollSpeed, lengToRepeat);
        Transform.Position = new Vector3(startPos.X + d, startPos.Y, 0f);
    }

    /// <summary><paramref name="value"/> wrapped into [0, <paramref name="length"/>); negative values add whole lengths.</summary>
    public static float Wrap(float value, float length) => length <= 0f ? 0f : value - MathF.Floor(value / length) * length;
}
