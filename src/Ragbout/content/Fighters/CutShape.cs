using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Fighters;

/// <summary>A shape cut by another: the part they share (a headband across a round head), or the first without the second (hair around a face).</summary>
internal sealed class CutShape : ArtShape
{
    readonly ArtShape a, b;
    readonly bool keepShared;

    CutShape(ArtShape a, ArtShape b, bool keepShared)
    {
        this.a = a;
        this.b = b;
        this.keepShared = keepShared;
    }

    public static ArtShape Shared(ArtShape a, ArtShape b) => new CutShape(a, b, keepShared: true);

    public static ArtShape Without(ArtShape a, ArtShape b) => new CutShape(a, b, keepShared: false);

    public override float Distance(Vector2 p) => MathF.Max(a.Distance(p), keepShared ? b.Distance(p) : -b.Distance(p));

    public override Rect Bounds
    {
        get
        {
            if (!keepShared) return a.Bounds;
            var min = Vector2.Max(a.Bounds.Min, b.Bounds.Min);
            return Rect.FromMinMax(min, Vector2.Max(min, Vector2.Min(a.Bounds.Max, b.Bounds.Max)));
        }
    }
}
