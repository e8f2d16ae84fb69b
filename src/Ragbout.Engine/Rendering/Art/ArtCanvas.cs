using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// A picture drawn in memory: antialiased shapes with flat, gradient and shaded fills and outlines. Works without a
/// window, so sprites can be built and checked in tests. Pixels (origin top-left, y down) are kept premultiplied.
/// </summary>
public sealed class ArtCanvas
{
    readonly Vector4[] pixels;

    public ArtCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"canvas size {width}x{height}");
        Width = width;
        Height = height;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The whole canvas as a rectangle.</summary>
    public Rect Area => new(0, 0, Width, Height);

    /// <summary>The pixel at (x, y) with straight (not premultiplied) alpha.</summary>
    public Color GetPixel(int x, int y)
    {
        var p = pixels[y * Width + x];
        return p.W <= 0 ? Color.Clear : new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W);
    }

    public void Clear(Color color)
    {
        var premultiplied = Premultiply(color);
        Array.Fill(pixels, premultiplied);
    }

    /// <summary>Fills the shape. <paramref name="softness"/> widens the antialiased edge (1 = crisp, larger = blurred).</summary>
    public void Fill(ArtShape shape, Paint paint, float softness = 1f) => Paint(shape, null, paint, softness, 1f);

    /// <summary>Fills the part of <paramref name="shape"/> that lies outside <paramref name="cutout"/>.</summary>
    public void FillExcept(ArtShape shape, ArtShape cutout, Paint paint, float strength = 1f) => Paint(shape, cutout, paint, 1f, strength);

    /// <summary>Draws a band of <paramref name="width"/> pixels centred on the outline.</summary>
    public void Stroke(ArtShape shape, float width, Paint paint) =>
        Paint(shape.Grow(width * 0.5f), shape.Grow(-width * 0.5f), paint, 1f, 1f);

    /// <summary>Draws a band of <paramref name="width"/> pixels just inside the outline (stays within the shape's bounds).</summary>
    public void StrokeInside(ArtShape shape, float width, Paint paint) => Paint(shape, shape.Grow(-width), paint, 1f, 1f);

    /// <summary>
    /// Fills the shape in the house style: a gentle vertical gradient of <paramref name="color"/>, a light rim along the
    /// top, a dark rim along the bottom and a darker outline of the same hue.
    /// </summary>
    public void FillShaded(ArtShape shape, Color color, ShadeStyle style)
    {
        var b = shape.Bounds;
        Fill(shape, Rendering.Paint.Vertical(b.Y, Lighten(color, style.Gradient), b.YMax, Darken(color, style.Gradient)));
        var rim = MathF.Max(1.5f, MathF.Min(b.Width, b.Height) * style.RimWidth);
        if (style.Highlight > 0) Paint(shape, shape.Offset(new Vector2(0, rim)), Color.White, 1f, style.Highlight);
        if (style.Shadow > 0) Paint(shape, shape.Offset(new Vector2(0, -rim)), Color.Black, 1f, style.Shadow);
        if (style.OutlineWidth > 0) StrokeInside(shape, style.OutlineWidth, Darken(color, style.OutlineDarkness));
    }

    public void FillShaded(ArtShape shape, Color color) => FillShaded(shape, color, ShadeStyle.Default);

    /// <summary>A soft shadow under a shape: the shape moved by <paramref name="offset"/>, blurred by <paramref name="blur"/> pixels.</summary>
    public void DropShadow(ArtShape shape, Vector2 offset, float blur, float opacity) =>
        Fill(shape.Offset(offset), Color.Black.WithAlpha(opacity), MathF.Max(1f, blur));

    public static Color Lighten(Color c, float amount) => Color.Lerp(c, Color.White with { A = c.A }, amount);

    public static Color Darken(Color c, float amount) => Color.Lerp(c, Color.Black with { A = c.A }, amount);

    void Paint(ArtShape shape, ArtShape? cutout, Paint paint, float softness, float strength)
    {
        var b = shape.Bounds;
        var pad = softness + 1f;
        var x0 = Math.Max(0, (int)MathF.Floor(b.X - pad));
        var y0 = Math.Max(0, (int)MathF.Floor(b.Y - pad));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(b.XMax + pad));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(b.YMax + pad));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Coverage(shape.Distance(p), softness);
                if (coverage <= 0f) continue;
                if (cutout != null) coverage *= 1f - Coverage(cutout.Distance(p), 1f);
                coverage *= strength;
                if (coverage <= 0f) continue;
                var src = Premultiply(paint.At(p)) * coverage;
                ref var dst = ref pixels[y * Width + x];
                dst = src + dst * (1f - src.W);
            }
        }
    }

    /// <summary>How much of a pixel is inside, from its centre's signed distance (a linear ramp one pixel wide).</summary>
    static float Coverage(float distance, float softness) => Math.Clamp(0.5f - distance / softness, 0f, 1f);

    static Vector4 Premultiply(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    /// <summary>The pixels as 8-bit RGBA with straight alpha, rows from the top.</summary>
    internal byte[] ToRgba8()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            if (p.W <= 0f) continue;
            bytes[i * 4] = ToByte(p.X / p.W);
            bytes[i * 4 + 1] = ToByte(p.Y / p.W);
            bytes[i * 4 + 2] = ToByte(p.Z / p.W);
            bytes[i * 4 + 3] = ToByte(p.W);
        }
        return bytes;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
