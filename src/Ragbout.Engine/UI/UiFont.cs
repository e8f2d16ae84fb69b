using Raylib_cs;

namespace Ragbout.Engine.UI;

/// <summary>
/// One face of the bundled font: glyph advances for measuring (read without a window, so layout is the same headless),
/// and glyph atlases at a few pixel sizes for drawing, made on first use. A missing font file is logged once; text is
/// then measured with a plain average advance and not drawn.
/// </summary>
internal sealed unsafe class UiFont
{
    /// <summary>The pixel size at which advances are measured; widths scale linearly from it.</summary>
    public const int MetricSize = 96;

    static readonly int[] AtlasSizes = [24, 48, 96];
    static readonly int[] Codepoints = BuildCodepoints();
    static readonly Lazy<UiFont> RegularFace = new(() => new UiFont("DejaVuSans.ttf"));
    static readonly Lazy<UiFont> BoldFace = new(() => new UiFont("DejaVuSans-Bold.ttf"));

    readonly string name;
    readonly byte[]? ttf;
    readonly Dictionary<int, int> index = new();
    readonly float[] advances;
    readonly UiGlyphAtlas?[] atlases = new UiGlyphAtlas?[AtlasSizes.Length];
    readonly int fallbackGlyph;

    /// <summary>Many times the size of the fonts the game ships; a bigger file is not read.</summary>
    const int MaxFontBytes = 16 << 20;

    public static UiFont Get(bool bold) => bold ? BoldFace.Value : RegularFace.Value;

    UiFont(string file)
    {
        name = Path.GetFileNameWithoutExtension(file);
        for (var i = 0; i < Codepoints.Length; i++) index[Codepoints[i]] = i;
        fallbackGlyph = index['?'];
        advances = new float[Codepoints.Length];
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", file);
        if (!Platform.SafeFile.TryRead(path, MaxFontBytes, out var bytes, out var why))
        {
            Debug.LogError($"UI font {path} cannot be read ({why}): labels are measured roughly and not drawn");
            Array.Fill(advances, 0.55f);
            return;
        }
        ttf = bytes;
        var glyphs = Rasterize(MetricSize);
        for (var i = 0; i < Codepoints.Length; i++) advances[i] = glyphs[i].AdvanceX / (float)MetricSize;
        Raylib.UnloadFontData(glyphs, Codepoints.Length);
    }

    /// <summary>Printable ASCII, Latin-1 and the few symbols the game's labels use.</summary>
    static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192,
            0x2193, 0x2212, 0x221E, 0x25B6, 0x25C0, 0x2605, 0x2606, 0x2665, 0x266A, 0x2713, 0x2715]);
        return list.ToArray();
    }

    /// <summary>Glyph slot of a character; characters the font set lacks show as '?'.</summary>
    public int GlyphOf(char c)
    {
        if (c >= 32 && c < 127) return c - 32;
        return index.TryGetValue(c, out var g) ? g : fallbackGlyph;
    }

    /// <summary>Advance of a glyph in ems (multiply by the font size).</summary>
    public float Advance(int glyph) => advances[glyph];

    public bool CanDraw => ttf != null;

    /// <summary>The atlas to draw text of this many window pixels with: the smallest at least that large (the largest otherwise).</summary>
    public UiGlyphAtlas? AtlasFor(float pixelSize)
    {
        if (ttf == null) return null;
        var slot = AtlasSizes.Length - 1;
        for (var i = 0; i < AtlasSizes.Length; i++)
        {
            if (AtlasSizes[i] < pixelSize * 0.9f) continue;
            slot = i;
            break;
        }
        lock (atlases)
            return atlases[slot] ??= BuildAtlas(AtlasSizes[slot]);
    }

    GlyphInfo* Rasterize(int size)
    {
        fixed (byte* data = ttf)
        fixed (int* cps = Codepoints)
            return Raylib.LoadFontData(data, ttf!.Length, size, cps, Codepoints.Length, FontType.Default);
    }

    UiGlyphAtlas BuildAtlas(int size)
    {
        var glyphs = Rasterize(size);
        try
        {
            return UiGlyphAtlas.Pack($"{name}-{size}", size, glyphs, Codepoints.Length);
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, Codepoints.Length);
        }
    }
}
