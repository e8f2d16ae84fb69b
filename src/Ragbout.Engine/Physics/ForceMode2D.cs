namespace Ragbout.Engine.Physics;

/// <summary>A force acts over the next physics step; an impulse changes the velocity at once (Δv = J / m).</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}
