using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>An ellipse (a circle when both radii match). The distance is exact for circles and a close estimate otherwise.</summary>
internal sealed class EllipseShape(Vector2 center, Vector2 radii) : ArtShape
{
    public override Rect Bounds => Rect.FromMinMax(center - radii, center + radii);

    public override float Distance(Vector2 p)
    {
        var d = p - center;
        if (radii.X == radii.Y) return d.Length() - radii.X;
        var k0 = (d / radii).Length();
        if (k0 < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        var k1 = (d / (radii * radii)).Length();
        return k0 * (k0 - 1f) / k1;
    }
}
