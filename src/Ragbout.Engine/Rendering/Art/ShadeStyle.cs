namespace Ragbout.Engine.Rendering;

/// <summary>
/// The house look of a shaded shape: a soft top-to-bottom gradient, a light rim along the top edge, a darker rim along
/// the bottom edge and an outline. Widths are in pixels.
/// </summary>
public sealed record ShadeStyle(
    float OutlineWidth = 2.5f,
    float RimWidth = 0.18f,
    float Highlight = 0.35f,
    float Shadow = 0.28f,
    float Gradient = 0.12f,
    float OutlineDarkness = 0.55f)
{
    public static readonly ShadeStyle Default = new();

    /// <summary>No outline: shapes that sit on a shaded base (faces, patterns).</summary>
    public static readonly ShadeStyle Soft = new(OutlineWidth: 0f);
}
