using System.Numerics;

namespace Ragbout.Engine.Physics;

/// <summary>One point of a solid contact; the normal points from the other collider towards this one.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
