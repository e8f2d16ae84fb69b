using nkast.Aether.Physics2D.Collision.Shapes;

namespace Ragbout.Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> centred on the offset. Under a non-uniform scale it keeps the larger scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            if (radius == value) return;
            radius = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(in Affine2D toBody, List<Shape> shapes) =>
        shapes.Add(ShapeFactory.Circle(toBody, Offset, MathF.Max(MathF.Abs(radius), MinExtent)));
}
