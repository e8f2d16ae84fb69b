using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// A label in the bundled font (DejaVu Sans, regular or bold). Lines break at '\n' and, with <see cref="Wrap"/>, at
/// spaces to fit the width. Text does not take pointers unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Text : Graphic
{
    readonly TextLayout layout = new();

    public Text() => RaycastTarget = false;

    /// <summary>The text as a string; null while it was last written with <see cref="Write"/> and not read since.</summary>
    string? content = "";

    /// <summary>The buffer <see cref="Write"/> copies into, kept for the next text.</summary>
    char[] written = [];

    int writtenLength;

    public string Content
    {
        get => content ??= new string(written, 0, writtenLength);
        set
        {
            if (ReferenceEquals(value ?? "", content)) return;
            content = value ?? "";
            Revision++;
        }
    }

    /// <summary>Counts the changes of the text: equal while nobody wrote it.</summary>
    public int Revision { get; private set; }

    /// <summary>
    /// Sets the text from <paramref name="text"/>, copied into a buffer this label keeps: a label rewritten often
    /// (a tally, a count) makes no garbage. Reading <see cref="Content"/> afterwards makes the string once.
    /// </summary>
    public void Write(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Chars)) return;
        if (written.Length < text.Length) written = new char[Math.Max(text.Length, written.Length * 2)];
        text.CopyTo(written);
        writtenLength = text.Length;
        content = null;
        Revision++;
    }

    ReadOnlySpan<char> Chars => content != null ? content.AsSpan() : written.AsSpan(0, writtenLength);

    /// <summary>Height of a line box in UI units.</summary>
    public float FontSize { get; set; } = 36f;

    public bool Bold { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Breaks lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shrinks the text (never grows it) to fit the rectangle; for single lines and '\n'-broken ones.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>A drop shadow drawn under the letters when set.</summary>
    public Color? Shadow { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(3f, -3f);

    /// <summary>Width of the longest line in UI units at <see cref="FontSize"/> (without wrapping).</summary>
    public float PreferredWidth
    {
        get
        {
            layout.Update(Chars, Revision, FontSize, UiFont.Get(Bold), 0f);
            return layout.Width;
        }
    }

    internal override void Draw(RectTransform rect, float alpha)
    {
        var color = DrawColor(alpha);
        var text = Chars;
        if (color.A <= 0f || text.Length == 0) return;
        var font = UiFont.Get(Bold);
        if (!font.CanDraw) return;
        var r = rect.LocalRect;
        layout.Update(text, Revision, FontSize, font, Wrap ? Math.Max(1f, r.Width) : 0f);
        var lines = layout.Lines;
        var size = FontSize;
        var step = size * LineSpacing;
        var blockHeight = step * (lines.Count - 1) + size;
        if (ShrinkToFit && !Wrap)
        {
            var k = MathF.Min(1f, MathF.Min(layout.Width > 0 ? r.Width / layout.Width : 1f, r.Height / blockHeight));
            size *= k;
            step *= k;
            blockHeight *= k;
        }
        var scale = size / FontSize;
        ref readonly var m = ref rect.ToScreen;
        var pixelsPerUnit = new Vector2(m.M21, m.M22).Length();
        var atlas = font.AtlasFor(size * pixelsPerUnit);
        if (atlas == null) return;

        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var top = row switch
        {
            0 => r.YMax,
            1 => r.Center.Y + blockHeight * 0.5f,
            _ => r.Y + blockHeight,
        };
        if (Shadow is { } shadow)
            DrawLines(text, lines, atlas, m, r, column, top, size, step, scale, ShadowOffset,
                new Color(shadow.R, shadow.G, shadow.B, shadow.A * color.A));
        DrawLines(text, lines, atlas, m, r, column, top, size, step, scale, Vector2.Zero, color);
    }

    void DrawLines(ReadOnlySpan<char> text, IReadOnlyList<TextLayout.Line> lines, UiGlyphAtlas atlas, in Matrix3x2 m, in Rect r,
        int column, float top, float size, float step, float scale, Vector2 offset, Color color)
    {
        var font = layout.Font;
        var k = size / atlas.Size;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var width = line.Width * scale;
            var x = column switch
            {
                0 => r.X,
                1 => r.Center.X - width * 0.5f,
                _ => r.XMax - width,
            } + offset.X;
            var lineTop = top - step * l + offset.Y;
            for (var i = line.Start; i < line.Start + line.Length; i++)
            {
                var g = font.GlyphOf(text[i]);
                if (atlas.Glyphs[g] is { } sprite)
                {
                    var o = atlas.Offsets[g];
                    var region = sprite.Region;
                    var piece = new Rect(x + o.X * k, lineTop - (o.Y + region.Height) * k, region.Width * k, region.Height * k);
                    UiQuads.Piece(sprite, m, piece, new Rect(0, 0, 1, 1), color);
                }
                x += font.Advance(g) * size;
            }
        }
    }
}
