using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Ragbout.Engine.Physics;

/// <summary>
/// A capsule fitting a box of <see cref="Size"/>: half circles on the ends of the long axis (<see cref="Direction"/>)
/// joined by a rectangle. A capsule whose length is at most its width is a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    Vector2 size = new(0.5f, 1f);
    CapsuleDirection2D direction = CapsuleDirection2D.Vertical;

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

    public CapsuleDirection2D Direction
    {
        get => direction;
        set
        {
            if (direction == value) return;
            direction = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(in Affine2D toBody, List<Shape> shapes)
    {
        var width = MathF.Max(MathF.Abs(size.X), MinExtent);
        var height = MathF.Max(MathF.Abs(size.Y), MinExtent);
        var vertical = direction == CapsuleDirection2D.Vertical;
        var radius = (vertical ? width : height) * 0.5f;
        var half = MathF.Max((vertical ? height : width) * 0.5f - radius, 0f);
        if (half < MinExtent)
        {
            shapes.Add(ShapeFactory.Circle(toBody, Offset, radius));
            return;
        }
        var axis = vertical ? new Vector2(0, half) : new Vector2(half, 0);
        shapes.Add(ShapeFactory.Box(toBody, Offset, vertical ? new Vector2(radius, half) : new Vector2(half, radius)));
        shapes.Add(ShapeFactory.Circle(toBody, Offset + axis, radius));
        shapes.Add(ShapeFactory.Circle(toBody, Offset - axis, radius));
    }
}
