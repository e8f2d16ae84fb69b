/*
 * Shifts another shape's distances by a constant, which moves the outline outwards, or inwards for
 * a negative amount.
 */
using System.Numerics;

namespace Ragbout.Engine.Rendering;

internal sealed class GrownShape(ArtShape inner, float amount) : ArtShape
{
    public override Rect Bounds
    {
        get
        {
            var b = inner.Bounds;
            // Shrinking keeps the inner box, which still holds the smaller shape.
            var g = MathF.Max(amount, 0f);
            return new Rect(b.X - g, b.Y - g, b.Width + 2 * g, b.Height + 2 * g);
        }
    }

    public override float Distance(Vector2 p) => inner.Distance(p) - amount;
}
