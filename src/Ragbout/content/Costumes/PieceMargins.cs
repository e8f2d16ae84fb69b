using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// The room a piece's picture leaves around its body part's box for what reaches beyond the body: hats, capes,
/// pauldrons, gloves, shoe toes. The same at both sides, so a mirrored fighter only flips the picture.
/// </summary>
internal readonly record struct PieceMargins(float Side, float Top, float Bottom)
{
    public static PieceMargins For(CostumePart part, float width, float height)
    {
        if (part == CostumePart.Head)
        {
            var r = HeadPainter.Radius(width, height);
            return new(0.62f * r, 1.02f * r, 0.72f * r);
        }
        if (part == CostumePart.Chest) return new(0.22f * width, 0.16f * height, 0.06f * height);
        if (part == CostumePart.Hip) return new(0.08f * width, 0.02f * height, 0.14f * height);
        if (part.IsArm()) return part.IsUpper() ? new(0.25f * width, 0.12f * width, 0.04f * width) : new(0.3f * width, 0.02f * width, 0.3f * width);
        return part.IsUpper() ? new(0.08f * width, 0.02f * width, 0.04f * width) : new(0.62f * width, 0.02f * width, 0.1f * width);
    }

    /// <summary>The picture's whole area around a body box.</summary>
    public Rect Around(Rect box) => new(box.X - Side, box.Y - Top, box.Width + 2 * Side, box.Height + Top + Bottom);
}
