using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>What a shape is filled with: one colour, a linear gradient between two points, or a radial gradient.</summary>
public readonly struct Paint
{
    enum Kind { Solid, Linear, Radial }

    readonly Kind kind;
    readonly Color a, b;
    readonly Vector2 from, to;
    readonly float radius;

    Paint(Kind kind, Color a, Color b, Vector2 from, Vector2 to, float radius)
    {
        this.kind = kind;
        this.a = a;
        this.b = b;
        this.from = from;
        this.to = to;
        this.radius = radius;
    }

    public static Paint Solid(Color color) => new(Kind.Solid, color, color, default, default, 0);

    /// <summary>Colour <paramref name="start"/> at <paramref name="from"/> blending to <paramref name="end"/> at <paramref name="to"/>.</summary>
    public static Paint Linear(Vector2 from, Color start, Vector2 to, Color end) => new(Kind.Linear, start, end, from, to, 0);

    /// <summary>Top-to-bottom gradient over the rows <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static Paint Vertical(float top, Color topColor, float bottom, Color bottomColor) =>
        Linear(new Vector2(0, top), topColor, new Vector2(0, bottom), bottomColor);

    /// <summary><paramref name="inner"/> at the centre blending to <paramref name="outer"/> at <paramref name="radius"/>.</summary>
    public static Paint Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(Kind.Radial, inner, outer, center, default, MathF.Max(radius, 1e-3f));

    public static implicit operator Paint(Color color) => Solid(color);

    public Color At(Vector2 p)
    {
        switch (kind)
        {
            case Kind.Linear:
                var axis = to - from;
                var len2 = axis.LengthSquared();
                return Color.Lerp(a, b, len2 == 0 ? 0 : Vector2.Dot(p - from, axis) / len2);
            case Kind.Radial:
                return Color.Lerp(a, b, Vector2.Distance(p, from) / radius);
            default:
                return a;
        }
    }
}
