/*
 * Holds a 32-bit row per layer and writes each change to both layers' rows, so lookups stay
 * symmetric.
 */
namespace Ragbout.Engine.Physics;

/// <summary>Which of the 32 layers collide with which; all pairs collide until the game says otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    readonly uint[] masks = new uint[32];

    public LayerCollisionMatrix() => Array.Fill(masks, uint.MaxValue);

    /// <summary>
    /// Needs b within 0 to 31: the shift uses only five bits, so 33 would read as 1.
    /// </summary>
    public bool Collides(int a, int b) => (masks[a] & (1u << b)) != 0;

    public void Set(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        if (collide)
        {
            masks[a] |= 1u << b;
            masks[b] |= 1u << a;
        }
        else
        {
            masks[a] &= ~(1u << b);
            masks[b] &= ~(1u << a);
        }
    }

    public static void Check(int layer)
    {
        // The cast turns negatives into huge values, so one comparison rejects both ends.
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0 to 31");
    }
}
