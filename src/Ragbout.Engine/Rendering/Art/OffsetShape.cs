/*
 * Moves a shape by measuring it at the point shifted back by delta.
 */
using System.Numerics;

namespace Ragbout.Engine.Rendering;

internal sealed class OffsetShape(ArtShape inner, Vector2 delta) : ArtShape
{
    public override Rect Bounds => inner.Bounds with { X = inner.Bounds.X + delta.X, Y = inner.Bounds.Y + delta.Y };

    public override float Distance(Vector2 p) => inner.Distance(p - delta);
}
