using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>A shaded piece of cloth (or skin, or metal) with its pattern printed on it.</summary>
internal static class Cloth
{
    public static void Paint(Pen pen, ArtShape shape, Color colour, Pattern pattern, Color alt)
    {
        pen.Shaded(shape, colour);
        if (pattern == Pattern.Plain) return;
        PatternPainter.Paint(pen.Inside(shape), shape.Bounds, pattern, colour, alt);
        pen.Volume(shape, colour);
    }

    /// <summary>The skin of a costume (fur, bones, bandages, rock) on a shape.</summary>
    public static void Skin(Pen pen, ArtShape shape, CostumeDesign d) =>
        Paint(pen, shape, d.Skin, d.SkinPattern, SkinPatternColour(d));

    /// <summary>The second colour of a skin pattern: bones and bandages are pale, fur and rock darker or glowing.</summary>
    public static Color SkinPatternColour(CostumeDesign d) => d.SkinPattern switch
    {
        Pattern.Bones => Swatch.Bone,
        Pattern.Cracks => d.Eye,
        Pattern.Galaxy => d.TopAlt,
        Pattern.TigerStripes => Swatch.Ink,
        Pattern.Facets => d.TopAlt,
        Pattern.Circuit => d.Accent,
        _ => ArtCanvas.Darken(d.Skin, 0.18f),
    };
}
