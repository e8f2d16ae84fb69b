namespace Ragbout.Engine.Rendering;

/// <summary>
/// The parts of a sprite that are not fully transparent, as vertical strips: the sprite's pixels cut into columns,
/// each trimmed to the rows between its first and last visible pixel (neighbouring columns of the same extent are
/// one strip). A wide backdrop layer whose upper part is empty sky is then drawn over its silhouette only: in
/// software GL every pixel a quad covers costs, visible or not.
/// </summary>
internal static class OpaqueStrips
{
    /// <summary>Pixels per column: narrower follows the silhouette closer, wider draws fewer quads.</summary>
    public const int ColumnWidth = 32;

    /// <summary>The strips in the sprite's region, in pixels from the region's top-left corner; empty for a wholly transparent sprite.</summary>
    public static Rect[] Of(Sprite sprite)
    {
        var texture = sprite.Texture;
        var region = sprite.Region;
        int rx = (int)region.X, ry = (int)region.Y, w = (int)region.Width, h = (int)region.Height;
        var pixels = texture.Pixels;
        var strips = new List<Rect>();
        for (var x0 = 0; x0 < w; x0 += ColumnWidth)
        {
            var x1 = Math.Min(w, x0 + ColumnWidth);
            int top = h, bottom = -1;
            for (var y = 0; y < h; y++)
            {
                if (!RowVisible(pixels, texture.Width, rx + x0, rx + x1, ry + y)) continue;
                if (top == h) top = y;
                bottom = y;
            }
            if (bottom < 0) continue;
            var strip = new Rect(x0, top, x1 - x0, bottom + 1 - top);
            if (strips.Count > 0 && strips[^1] is var last && last.XMax == strip.X && last.Y == strip.Y && last.Height == strip.Height)
                strips[^1] = last with { Width = last.Width + strip.Width };
            else strips.Add(strip);
        }
        return strips.ToArray();
    }

    static bool RowVisible(ReadOnlySpan<byte> pixels, int stride, int x0, int x1, int y)
    {
        for (var x = x0; x < x1; x++)
            if (pixels[(y * stride + x) * 4 + 3] != 0) return true;
        return false;
    }
}
