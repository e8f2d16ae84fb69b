using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>A segment from <c>a</c> to <c>b</c> thickened by a radius: limbs, bars, rounded sticks.</summary>
internal sealed class CapsuleShape(Vector2 a, Vector2 b, float radius) : ArtShape
{
    public override Rect Bounds => Rect.FromMinMax(Vector2.Min(a, b) - new Vector2(radius), Vector2.Max(a, b) + new Vector2(radius));

    public override float Distance(Vector2 p)
    {
        var pa = p - a;
        var ba = b - a;
        var len2 = ba.LengthSquared();
        var h = len2 == 0 ? 0 : Math.Clamp(Vector2.Dot(pa, ba) / len2, 0f, 1f);
        return (pa - ba * h).Length() - radius;
    }
}
