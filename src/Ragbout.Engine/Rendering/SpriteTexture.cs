namespace Ragbout.Engine.Rendering;

/// <summary>
/// The pixels behind one or more sprites: 8-bit RGBA, straight alpha, rows from the top. They live in memory first;
/// the first time a window draws them they are copied into a GPU texture page (nothing happens without a window).
/// </summary>
public sealed class SpriteTexture
{
    readonly byte[] rgba;

    internal SpriteTexture(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size", nameof(rgba));
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public static SpriteTexture FromCanvas(ArtCanvas canvas) => new(canvas.Width, canvas.Height, canvas.ToRgba8());

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA bytes, four per pixel, rows from the top.</summary>
    public ReadOnlySpan<byte> Pixels => rgba;

    /// <summary>Where the pixels sit on the GPU once uploaded (set by the drawing backend).</summary>
    internal GpuSlot Gpu;

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return Color.FromBytes(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }
}
