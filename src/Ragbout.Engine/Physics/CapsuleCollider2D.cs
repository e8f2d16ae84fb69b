using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Ragbout.Engine.Physics;

/// <summary>
/// A capsule fitting a box of <see cref="Size"/>: half circles on the ends of the long axis (<see cref="Direction"/>)
/// joined by a rectangle. A capsule whose length is at most its width is a circle. The physics sees one eight-cornered
/// outline (each rounded end cut to three flat faces, the tip reaching the full radius) rather than a box and two circles:
/// a third of the shapes to pair up and test, which is most of what a ragdoll of capsules costs to simulate.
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
        shapes.Add(ShapeFactory.Capsule(toBody, Offset, vertical ? Vector2.UnitY : Vector2.UnitX, half, radius));
    }
}
