namespace Ragbout.Engine.Rendering;

/// <summary>
/// The pixels behind one or more sprites: 8-bit RGBA, straight alpha, rows from the top. They live in memory first;
/// the first time a window draws them they are copied into a GPU texture page (nothing happens without a window).
/// Drawn pictures can be painted on first use: a headless fight never pays for painting the costumes it dresses.
/// In a window they are painted ahead, off the frame thread (<see cref="SpritePainting"/>).
/// </summary>
public sealed class SpriteTexture
{
    byte[]? rgba;
    Func<byte[]>? painter;

    internal SpriteTexture(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size", nameof(rgba));
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    SpriteTexture(int width, int height, Func<byte[]> painter)
    {
        Width = width;
        Height = height;
        this.painter = painter;
        SpritePainting.Made(this);
    }

    public static SpriteTexture FromCanvas(ArtCanvas canvas) => new(canvas.Width, canvas.Height, canvas.ToRgba8());

    /// <summary>A texture of the given size whose pixels are drawn by <paramref name="draw"/> the first time they are read.</summary>
    public static SpriteTexture Painted(int width, int height, Action<ArtCanvas> draw) => new(width, height, () =>
    {
        var canvas = new ArtCanvas(width, height);
        draw(canvas);
        return canvas.ToRgba8();
    });

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA bytes, four per pixel, rows from the top.</summary>
    public ReadOnlySpan<byte> Pixels => Rgba;

    byte[] Rgba => Volatile.Read(ref rgba) ?? Paint();

    /// <summary>True once the pixels are there (given, or painted).</summary>
    public bool IsPainted => Volatile.Read(ref rgba) != null;

    int backgroundPaint;

    /// <summary>True the first time it is asked: that caller hands the painting to a background thread.</summary>
    internal bool ClaimBackgroundPaint() => Interlocked.Exchange(ref backgroundPaint, 1) == 0;

    /// <summary>Paints the pixels now if they are not there yet (on any thread; a texture is painted once).</summary>
    public void EnsurePainted() => _ = Rgba;

    byte[] Paint()
    {
        lock (this)
        {
            if (rgba != null) return rgba;
            var pixels = painter!();
            if (pixels.Length != Width * Height * 4) throw new InvalidOperationException("painted pixels do not match the size");
            Volatile.Write(ref rgba, pixels);
            painter = null;
            return pixels;
        }
    }

    /// <summary>Where the pixels sit on the GPU once uploaded (set by the drawing backend).</summary>
    internal GpuSlot Gpu;

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        var p = Rgba;
        return Color.FromBytes(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }
}
