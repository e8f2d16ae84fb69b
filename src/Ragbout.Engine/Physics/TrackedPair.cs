namespace Ragbout.Engine.Physics;

/// <summary>Two colliders that touch (or overlap, for triggers), with how many of their shape pairs do.</summary>
internal sealed class TrackedPair
{
    public Collider2D A = null!;
    public Collider2D B = null!;

    /// <summary>Touching shape pairs reported by the physics library.</summary>
    public int Touching;

    /// <summary>The last step in which the engine's own overlap test (pairs without a dynamic body) saw the pair.</summary>
    public int OverlapStep = -1;

    /// <summary>Whether the pair was reported as a trigger overlap (else a solid contact).</summary>
    public bool Trigger;

    /// <summary>Steps left before a pair that stopped touching while one of its colliders was being rebuilt counts as ended.</summary>
    public int Pending;

    public int EnteredStep;
    public int Index;

    public bool TouchesAt(int step) => Touching > 0 || OverlapStep == step;
}
