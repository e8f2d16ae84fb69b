/*
 * Collects many small pictures into one large pixel buffer that can then be saved. The sprite and
 * canvas overloads of Paste both end in the texture one, which clips to the sheet and blends onto
 * what is already there, so later pastes cover earlier ones.
 */
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>A large picture assembled from sprites and small canvases, kept as 8-bit RGBA.</summary>
internal sealed class SheetImage(int width, int height)
{
    readonly byte[] rgba = new byte[width * height * 4];

    public int Width { get; } = width;
    public int Height { get; } = height;

    public ReadOnlySpan<byte> Pixels => rgba;

    /// <summary>Lays the texture's pixels over the picture with their top-left corner at (x, y), blending by alpha.</summary>
    public void Paste(SpriteTexture texture, Rect region, int x, int y)
    {
        var source = texture.Pixels;
        for (var row = 0; row < (int)region.Height; row++)
        {
            var ty = y + row;
            // Only the destination is clipped; the region itself must lie within the texture.
            if (ty < 0 || ty >= Height) continue;
            for (var col = 0; col < (int)region.Width; col++)
            {
                var tx = x + col;
                if (tx < 0 || tx >= Width) continue;
                var s = (((int)region.Y + row) * texture.Width + (int)region.X + col) * 4;
                var d = (ty * Width + tx) * 4;
                var a = source[s + 3] / 255f;
                if (a <= 0) continue;
                // Source 200 at alpha 128 over an opaque 100 gives about 150. Alpha is blended
                // separately below, and an opaque backdrop stays at 255.
                for (var k = 0; k < 3; k++) rgba[d + k] = (byte)MathF.Round(source[s + k] * a + rgba[d + k] * (1 - a));
                rgba[d + 3] = (byte)MathF.Round(255 * (a + rgba[d + 3] / 255f * (1 - a)));
            }
        }
    }

    public void Paste(Sprite sprite, int x, int y) => Paste(sprite.Texture, sprite.Region, x, y);

    public void Paste(ArtCanvas canvas, int x, int y)
    {
        var texture = SpriteTexture.FromCanvas(canvas);
        Paste(texture, new Rect(0, 0, texture.Width, texture.Height), x, y);
    }
}
