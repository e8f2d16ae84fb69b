namespace Ragbout.Engine.Physics;

/// <summary>Layer masks are int bit masks with bit n for layer n.</summary>
public static class LayerMask
{
    public const int All = ~0;

    /// <summary>The mask of one layer.</summary>
    public static int Of(int layer) => 1 << layer;
}
