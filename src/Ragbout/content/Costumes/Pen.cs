using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// Draws one costume piece onto a canvas: the piece is laid out on its body part's box, every shape is kept inside the
/// pen's window (the piece's whole picture, or a garment for its pattern), and line widths follow the pen's scale so a
/// piece looks the same at any pixel density.
/// </summary>
internal readonly struct Pen
{
    readonly ArtCanvas canvas;
    readonly ArtShape window;

    /// <param name="box">The body part's box in canvas pixels.</param>
    /// <param name="area">The piece's whole picture, box and margins, in canvas pixels.</param>
    public Pen(ArtCanvas canvas, Rect box, Rect area, float scale)
        : this(canvas, ArtShape.RoundedRect(area, 0), box, scale) { }

    Pen(ArtCanvas canvas, ArtShape window, Rect box, float scale)
    {
        this.canvas = canvas;
        this.window = window;
        Box = box;
        Scale = scale;
    }

    /// <summary>The body part's box in canvas pixels; headgear, capes, gloves and shoes reach beyond it.</summary>
    public Rect Box { get; }

    /// <summary>Canvas pixels per pixel of the reference density (<see cref="CostumeArt.PixelsPerUnit"/>).</summary>
    public float Scale { get; }

    /// <summary>A pen that keeps its shapes inside <paramref name="shape"/> as well.</summary>
    public Pen Inside(ArtShape shape) => new(canvas, Baked(shape), Box, Scale);

    public void Fill(ArtShape shape, Paint paint, float softness = 1f) => canvas.Fill(Clip(shape), paint, softness * Scale);

    /// <summary>The house look: gradient, light top rim, dark bottom rim, darker outline.</summary>
    public void Shaded(ArtShape shape, Color color) => canvas.FillShaded(Baked(shape), color, Style(2.2f));

    /// <summary>The house look with a thinner outline, for small details.</summary>
    public void ShadedThin(ArtShape shape, Color color) => canvas.FillShaded(Baked(shape), color, Style(1.4f));

    /// <summary>The house look without an outline, for shapes that sit on a shaded base.</summary>
    public void Soft(ArtShape shape, Color color) => canvas.FillShaded(Baked(shape), color, ShadeStyle.Soft);

    public void FillExcept(ArtShape shape, ArtShape cutout, Paint paint, float strength = 1f) =>
        canvas.FillExcept(Clip(shape), cutout, paint, strength);

    /// <summary>A band of <paramref name="width"/> reference pixels just inside the outline.</summary>
    public void Outline(ArtShape shape, float width, Color color) => canvas.StrokeInside(Baked(shape), width * Scale, color);

    /// <summary>A round-ended line <paramref name="width"/> canvas pixels thick from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public void Line(Vector2 a, Vector2 b, float width, Color color) => Fill(ArtShape.Capsule(a, b, width * 0.5f), color);

    /// <summary>
    /// Lays the rims of the house look again over a pattern drawn on a shaded garment, so the garment keeps its volume.
    /// </summary>
    public void Volume(ArtShape shape, Color color)
    {
        var clipped = Baked(shape);
        var b = clipped.Bounds;
        var rim = MathF.Max(1.5f, MathF.Min(b.Width, b.Height) * 0.16f);
        canvas.FillExcept(clipped, clipped.Offset(new Vector2(0, rim)), Color.White, 0.22f);
        canvas.FillExcept(clipped, clipped.Offset(new Vector2(0, -rim)), Color.Black, 0.2f);
        canvas.StrokeInside(clipped, 2.2f * Scale, ArtCanvas.Darken(color, 0.55f));
    }

    ArtShape Clip(ArtShape shape) => CutShape.Shared(shape, window);

    /// <summary>The shape kept inside the window, its distances worked out once: for fills that ask several times.</summary>
    ArtShape Baked(ArtShape shape) => new BakedShape(Clip(shape));

    ShadeStyle Style(float outline) => ShadeStyle.Default with { OutlineWidth = outline * Scale };
}
