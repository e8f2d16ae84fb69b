/*
 * Supplies one box shape to the collider base; a new size only marks the shape dirty and, once
 * awake and alive, queues the rebuild.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Ragbout.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> (full width and height) centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value) return;
            size = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(in Affine2D toBody, List<Shape> shapes)
    {
        // Halves the size after dropping signs and raising each side to MinExtent: (-2, 0) gives
        // half extents (1, 0.0005).
        var h = new Vector2(MathF.Max(MathF.Abs(size.X), MinExtent), MathF.Max(MathF.Abs(size.Y), MinExtent)) * 0.5f;
        shapes.Add(ShapeFactory.Box(toBody, Offset, h));
    }
}
