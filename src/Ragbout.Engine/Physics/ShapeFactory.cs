using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Ragbout.Engine.Physics;

/// <summary>Makes the physics library's shapes, in a body's local space, from collider outlines in an object's local space.</summary>
internal static class ShapeFactory
{
    /// <summary>Shapes get density 1; the body sets the density that gives it its mass.</summary>
    const float Density = 1f;

    const float MinArea = 1e-6f;

    public static Shape Box(in Affine2D map, Vector2 centre, Vector2 half)
    {
        var v = new Vertices(4)
        {
            map.Apply(centre + new Vector2(-half.X, -half.Y)).ToAether(),
            map.Apply(centre + new Vector2(half.X, -half.Y)).ToAether(),
            map.Apply(centre + new Vector2(half.X, half.Y)).ToAether(),
            map.Apply(centre + new Vector2(-half.X, half.Y)).ToAether(),
        };
        v.ForceCounterClockWise();
        return new PolygonShape(v, Density);
    }

    /// <summary>
    /// A capsule as one convex eight-cornered piece: the straight sides from <paramref name="centre"/> ± half·axis, and
    /// at each end a flat tip face at the full <paramref name="radius"/>, as wide as a hexagon's face around that circle.
    /// </summary>
    public static Shape Capsule(in Affine2D map, Vector2 centre, Vector2 axis, float half, float radius)
    {
        var side = new Vector2(-axis.Y, axis.X);
        var tipSide = radius * MathF.Tan(MathF.PI / 6f);
        var v = new Vertices(8);
        foreach (var end in stackalloc[] { 1f, -1f })
        {
            var c = centre + axis * (half * end);
            v.Add(map.Apply(c + side * (radius * end)).ToAether());
            v.Add(map.Apply(c + axis * (radius * end) + side * (tipSide * end)).ToAether());
            v.Add(map.Apply(c + axis * (radius * end) - side * (tipSide * end)).ToAether());
            v.Add(map.Apply(c - side * (radius * end)).ToAether());
        }
        v.ForceCounterClockWise();
        return new PolygonShape(v, Density);
    }

    public static Shape Circle(in Affine2D map, Vector2 centre, float radius) =>
        new CircleShape(radius * map.MaxScale, Density) { Position = map.Apply(centre).ToAether() };

    /// <summary>Adds one convex piece, or several for a concave or many-cornered outline. False when the outline has no area.</summary>
    public static bool Polygon(in Affine2D map, Vector2 offset, Vector2[] points, List<Shape> shapes)
    {
        if (points.Length < 3) return false;
        var v = new Vertices(points.Length);
        foreach (var p in points) v.Add(map.Apply(p + offset).ToAether());
        if (v.GetArea() < MinArea) return false;
        v.ForceCounterClockWise();
        if (v.Count <= Settings.MaxPolygonVertices && v.IsConvex())
        {
            shapes.Add(new PolygonShape(v, Density));
            return true;
        }
        var before = shapes.Count;
        foreach (var piece in Triangulate.ConvexPartition(v, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
            if (piece.GetArea() >= MinArea) shapes.Add(new PolygonShape(piece, Density));
        return shapes.Count > before;
    }
}
