using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Ragbout.Engine.Physics;

/// <summary>A simple polygon through <see cref="Points"/> (local space, shifted by the offset); concave outlines are split into convex pieces.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline. The collider keeps its own copy; assign a new array to change it.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set
        {
            points = (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    internal override void BuildShapes(in Affine2D toBody, List<Shape> shapes)
    {
        if (!ShapeFactory.Polygon(toBody, Offset, points, shapes))
            Debug.LogError($"PolygonCollider2D on {GameObject.Name} has no area ({points.Length} points): it collides with nothing");
    }
}
