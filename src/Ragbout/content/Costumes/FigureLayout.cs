using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// Where the eleven pieces sit when a costume is shown standing, facing the viewer, arms at the sides: boxes in the
/// pixels of a picture of the whole figure.
/// </summary>
internal sealed class FigureLayout
{
    /// <summary>Back to front: the far leg, the near leg, the hip, the far arm, the chest, the near arm, the head.</summary>
    public static readonly CostumePart[] DrawOrder =
    [
        CostumePart.LowerLeg_L, CostumePart.UpperLeg_L, CostumePart.LowerLeg_R, CostumePart.UpperLeg_R, CostumePart.Hip,
        CostumePart.LowerArm_L, CostumePart.UpperArm_L, CostumePart.Chest, CostumePart.LowerArm_R, CostumePart.UpperArm_R,
        CostumePart.Head,
    ];

    readonly Rect[] boxes = new Rect[CostumeParts.All.Length];
    readonly Rect[] areas = new Rect[CostumeParts.All.Length];

    public FigureLayout(PartSizes sizes, float pixelsPerUnit, float margin)
    {
        var units = new Rect[boxes.Length];
        var chest = sizes[CostumePart.Chest];
        var head = sizes[CostumePart.Head];
        var hip = sizes[CostumePart.Hip];
        units[(int)CostumePart.Chest] = new Rect(-chest.X / 2, 0, chest.X, chest.Y);
        units[(int)CostumePart.Head] = new Rect(-head.X / 2, 0.06f * chest.Y - head.Y, head.X, head.Y);
        units[(int)CostumePart.Hip] = new Rect(-hip.X / 2, chest.Y - 0.08f * hip.Y, hip.X, hip.Y);
        foreach (var (upper, lower, side) in new[] { (CostumePart.UpperArm_R, CostumePart.LowerArm_R, 1f), (CostumePart.UpperArm_L, CostumePart.LowerArm_L, -1f) })
        {
            var u = sizes[upper];
            var l = sizes[lower];
            var x = side * (chest.X / 2 + u.X * 0.2f);
            units[(int)upper] = new Rect(x - u.X / 2, 0.03f * chest.Y, u.X, u.Y);
            units[(int)lower] = new Rect(x - l.X / 2, 0.03f * chest.Y + u.Y - 0.3f * l.X, l.X, l.Y);
        }
        var hipBottom = chest.Y - 0.08f * hip.Y + hip.Y;
        foreach (var (upper, lower, side) in new[] { (CostumePart.UpperLeg_R, CostumePart.LowerLeg_R, 1f), (CostumePart.UpperLeg_L, CostumePart.LowerLeg_L, -1f) })
        {
            var u = sizes[upper];
            var l = sizes[lower];
            var x = side * hip.X * 0.25f;
            var top = hipBottom - 0.3f * hip.Y;
            units[(int)upper] = new Rect(x - u.X / 2, top, u.X, u.Y);
            units[(int)lower] = new Rect(x - l.X / 2, top + u.Y - 0.3f * l.X, l.X, l.Y);
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in CostumeParts.All)
        {
            var b = units[(int)part];
            var area = PieceMargins.For(part, b.Width, b.Height).Around(b);
            areas[(int)part] = area;
            min = Vector2.Min(min, area.Min);
            max = Vector2.Max(max, area.Max);
        }
        for (var i = 0; i < boxes.Length; i++)
        {
            boxes[i] = Place(units[i], min, pixelsPerUnit, margin);
            areas[i] = Place(areas[i], min, pixelsPerUnit, margin);
        }
        Width = (int)MathF.Ceiling((max.X - min.X) * pixelsPerUnit + 2 * margin);
        Height = (int)MathF.Ceiling((max.Y - min.Y) * pixelsPerUnit + 2 * margin);
    }

    static Rect Place(Rect units, Vector2 origin, float pixelsPerUnit, float margin) =>
        new((units.X - origin.X) * pixelsPerUnit + margin, (units.Y - origin.Y) * pixelsPerUnit + margin, units.Width * pixelsPerUnit, units.Height * pixelsPerUnit);

    /// <summary>The body part's box of a piece, in the figure's pixels.</summary>
    public Rect this[CostumePart part] => boxes[(int)part];

    /// <summary>The whole picture of a piece (its box and margins), in the figure's pixels.</summary>
    public Rect Area(CostumePart part) => areas[(int)part];

    public int Width { get; }
    public int Height { get; }
}
