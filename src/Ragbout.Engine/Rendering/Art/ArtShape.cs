using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// A shape for the art toolkit, described by its signed distance in pixels (negative inside). Canvas coordinates
/// are pixels with the origin at the top-left corner and y growing downwards, as in any image.
/// </summary>
public abstract class ArtShape
{
    /// <summary>Signed distance from <paramref name="p"/> to the outline, in pixels; negative inside.</summary>
    public abstract float Distance(Vector2 p);

    /// <summary>The smallest box that holds the shape.</summary>
    public abstract Rect Bounds { get; }

    public static ArtShape RoundedRect(Rect rect, float cornerRadius) => new RoundedRectShape(rect, cornerRadius);
    public static ArtShape Circle(Vector2 center, float radius) => new EllipseShape(center, new Vector2(radius));
    public static ArtShape Ellipse(Vector2 center, Vector2 radii) => new EllipseShape(center, radii);
    public static ArtShape Capsule(Vector2 a, Vector2 b, float radius) => new CapsuleShape(a, b, radius);
    public static ArtShape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>The same shape moved by <paramref name="delta"/> pixels.</summary>
    public ArtShape Offset(Vector2 delta) => new OffsetShape(this, delta);

    /// <summary>The shape grown outwards by <paramref name="amount"/> pixels (shrunk when negative); corners round off.</summary>
    public ArtShape Grow(float amount) => new GrownShape(this, amount);
}
