/*
 * Turns a sprite's pixels into a texture id and the UV box they fill. Upload gives a picture over
 * the packing limit on either side its own texture; for others FindRoom picks a page and shelf,
 * and Upload then claims the space there. Both routes premultiply a copy, so the sprite's own
 * pixels stay as they were. Space is not reclaimed sprite by sprite: Dispose unloads all the
 * textures together, and slots handed out before that no longer point at a live texture.
 */
using Raylib_cs;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// Packs sprite textures into a few large GPU pages (shelf packing, edges extruded against filtering seams) so that a
/// frame of many different sprites draws in a handful of batches. Large pictures get a texture of their own.
/// Pixels go up with premultiplied alpha. Needs an open window.
/// </summary>
internal sealed unsafe class TextureAtlas : IDisposable
{
    const int PageSize = 2048;
    const int Padding = 2;
    const int LargestPacked = 512;

    sealed class Page
    {
        public Texture2D Texture;
        /// <summary>
        /// The next free column on the current shelf, the shelf's top row, and the height of its
        /// tallest block so far.
        /// </summary>
        public int CursorX, ShelfY, ShelfHeight;
    }

    readonly List<Page> pages = new();
    readonly List<Texture2D> singles = new();

    public GpuSlot Upload(SpriteTexture texture)
    {
        if (texture.Width > LargestPacked || texture.Height > LargestPacked) return UploadSingle(texture);
        var w = texture.Width + 2 * Padding;
        var h = texture.Height + 2 * Padding;
        var page = FindRoom(w, h);
        var x = page.CursorX;
        var y = page.ShelfY;
        // FindRoom only locates the space; without this advance the next sprite would be written
        // over this one.
        page.CursorX += w;
        page.ShelfHeight = Math.Max(page.ShelfHeight, h);

        var block = Extruded(texture);
        fixed (byte* data = block)
            Raylib.UpdateTextureRec(page.Texture, new Rectangle(x, y, w, h), data);
        // The UV box leaves out the padding: a sprite 60 wide in a block at x = 0 runs from 2/2048
        // to 62/2048.
        const float size = PageSize;
        return new GpuSlot
        {
            TextureId = page.Texture.Id,
            U0 = (x + Padding) / size,
            V0 = (y + Padding) / size,
            U1 = (x + Padding + texture.Width) / size,
            V1 = (y + Padding + texture.Height) / size,
        };
    }

    Page FindRoom(int w, int h)
    {
        foreach (var p in pages)
        {
            // The current shelf is the lowest on its page, so a taller block may still join it as
            // long as the page's bottom edge allows.
            if (p.CursorX + w <= PageSize && p.ShelfY + h <= PageSize) return p;
            // Opens a new shelf below the tallest block; whatever width was left on the old shelf
            // is given up.
            if (p.ShelfY + p.ShelfHeight + h <= PageSize && w <= PageSize)
            {
                p.ShelfY += p.ShelfHeight;
                p.ShelfHeight = 0;
                p.CursorX = 0;
                return p;
            }
        }
        // A fresh page has room for any packed sprite, since the largest block is 512 + 4 = 516
        // pixels a side.
        var page = new Page { Texture = Blank(PageSize, PageSize) };
        pages.Add(page);
        return page;
    }

    GpuSlot UploadSingle(SpriteTexture texture)
    {
        Texture2D tex;
        var pixels = texture.Pixels.ToArray();
        Premultiply(pixels);
        // Pinned so the garbage collector cannot move the array while raylib reads it. The image
        // only borrows this memory, so it must not go to UnloadImage.
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(image);
        }
        Prepare(tex);
        singles.Add(tex);
        return new GpuSlot { TextureId = tex.Id, U0 = 0, V0 = 0, U1 = 1, V1 = 1 };
    }

    static Texture2D Blank(int w, int h)
    {
        var image = Raylib.GenImageColor(w, h, new Raylib_cs.Color(0, 0, 0, 0));
        var tex = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Prepare(tex);
        return tex;
    }

    static void Prepare(Texture2D tex)
    {
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
    }

    /// <summary>The texture's pixels with its outermost rows and columns repeated into the padding around it.</summary>
    static byte[] Extruded(SpriteTexture texture)
    {
        var w = texture.Width + 2 * Padding;
        var h = texture.Height + 2 * Padding;
        var src = texture.Pixels;
        var block = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            // Clamping repeats the edge: block rows 0 and 1 are padding and read source row 0, as
            // row 2 does.
            var sy = Math.Clamp(y - Padding, 0, texture.Height - 1);
            for (var x = 0; x < w; x++)
            {
                var sx = Math.Clamp(x - Padding, 0, texture.Width - 1);
                src.Slice((sy * texture.Width + sx) * 4, 4).CopyTo(block.AsSpan((y * w + x) * 4, 4));
            }
        }
        Premultiply(block);
        return block;
    }

    static void Premultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255) continue;
            // Adding 127 before the division rounds to the nearest value instead of down: 100 at
            // alpha 254 gives 100, not 99.
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }

    public void Dispose()
    {
        foreach (var p in pages) Raylib.UnloadTexture(p.Texture);
        foreach (var t in singles) Raylib.UnloadTexture(t);
        pages.Clear();
        singles.Clear();
    }
}
