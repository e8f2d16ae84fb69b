using System.Numerics;
using Raylib_cs;
using Ragbout.Engine.Rendering;
using Rect = Ragbout.Engine.Rendering.Rect;

namespace Ragbout.Engine.UI;

/// <summary>The glyphs of one font face at one pixel size, packed into one texture, one sprite per glyph.</summary>
internal sealed unsafe class UiGlyphAtlas
{
    const int Padding = 2;

    public int Size { get; }

    /// <summary>Per glyph slot: its sprite (null for blank glyphs such as the space) and the offset of its top-left
    /// corner from the pen position at the top of the line, in pixels of this size (y down).</summary>
    public readonly Sprite?[] Glyphs;
    public readonly Vector2[] Offsets;

    UiGlyphAtlas(int size, int count)
    {
        Size = size;
        Glyphs = new Sprite?[count];
        Offsets = new Vector2[count];
    }

    /// <summary>Shelf-packs the rasterized glyphs (grey levels) into white pixels with the glyph as alpha.</summary>
    public static UiGlyphAtlas Pack(string name, int size, GlyphInfo* glyphs, int count)
    {
        var width = size <= 24 ? 256 : size <= 48 ? 512 : 1024;
        var places = new (int x, int y)[count];
        int x = Padding, y = Padding, shelf = 0;
        for (var i = 0; i < count; i++)
        {
            if (Blank(glyphs[i])) continue;
            var img = glyphs[i].Image;
            if (x + img.Width + Padding > width)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            places[i] = (x, y);
            x += img.Width + Padding;
            shelf = Math.Max(shelf, img.Height);
        }
        var height = y + shelf + Padding;
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < count; i++)
        {
            if (Blank(glyphs[i])) continue;
            var img = glyphs[i].Image;
            var grey = (byte*)img.Data;
            var (px, py) = places[i];
            for (var row = 0; row < img.Height; row++)
            for (var col = 0; col < img.Width; col++)
            {
                var o = ((py + row) * width + px + col) * 4;
                rgba[o] = rgba[o + 1] = rgba[o + 2] = 255;
                rgba[o + 3] = grey[row * img.Width + col];
            }
        }
        var texture = new SpriteTexture(width, height, rgba);
        var atlas = new UiGlyphAtlas(size, count);
        for (var i = 0; i < count; i++)
        {
            var g = glyphs[i];
            atlas.Offsets[i] = new Vector2(g.OffsetX, g.OffsetY);
            if (Blank(g)) continue;
            var region = new Rect(places[i].x, places[i].y, g.Image.Width, g.Image.Height);
            atlas.Glyphs[i] = new Sprite($"font/{name}/{g.Value}", texture, region, 1f, new Vector2(0.5f));
        }
        return atlas;
    }

    /// <summary>Spaces come with an empty picture of another pixel format; they only advance the pen.</summary>
    static bool Blank(in GlyphInfo g) =>
        g.Value is 32 or 160 || g.Image.Width == 0 || g.Image.Height == 0 || g.Image.Format != PixelFormat.UncompressedGrayscale;
}
