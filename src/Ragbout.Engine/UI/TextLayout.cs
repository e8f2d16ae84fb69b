namespace Ragbout.Engine.UI;

/// <summary>
/// The lines of a text and their widths at its font size, kept until the content, the size, the face or the wrap
/// width changes, so that drawing a label every frame measures nothing.
/// </summary>
internal sealed class TextLayout
{
    public readonly record struct Line(int Start, int Length, float Width);

    readonly List<Line> lines = new();
    int revision = -1;
    float size = -1f, wrapWidth = -1f;
    UiFont? font;

    public IReadOnlyList<Line> Lines => lines;
    public float Width { get; private set; }
    public UiFont Font => font!;

    /// <summary>Lays the text out again if anything it depends on changed. <paramref name="wrapWidth"/> 0 means no wrapping.</summary>
    public void Update(ReadOnlySpan<char> text, int textRevision, float fontSize, UiFont face, float wrap)
    {
        if (textRevision == revision && fontSize == size && face == font && wrap == wrapWidth) return;
        revision = textRevision;
        size = fontSize;
        font = face;
        wrapWidth = wrap;
        lines.Clear();
        Width = 0f;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            if (wrap > 0f) Wrap(text, start, i, wrap);
            else AddLine(start, i - start, Measure(text, start, i));
            start = i + 1;
        }
    }

    float Measure(ReadOnlySpan<char> text, int from, int to)
    {
        var w = 0f;
        for (var i = from; i < to; i++) w += font!.Advance(font.GlyphOf(text[i]));
        return w * size;
    }

    void AddLine(int start, int length, float width)
    {
        lines.Add(new Line(start, length, width));
        Width = Math.Max(Width, width);
    }

    /// <summary>Greedy word wrap of text[from..to); a word longer than the width is broken between letters.</summary>
    void Wrap(ReadOnlySpan<char> text, int from, int to, float width)
    {
        var lineStart = from;
        var lineWidth = 0f;
        var lastBreak = -1;
        var widthAtBreak = 0f;
        for (var i = from; i < to; i++)
        {
            var advance = font!.Advance(font.GlyphOf(text[i])) * size;
            if (text[i] == ' ')
            {
                lastBreak = i;
                widthAtBreak = lineWidth;
            }
            if (lineWidth + advance > width && i > lineStart && text[i] != ' ')
            {
                if (lastBreak > lineStart)
                {
                    AddLine(lineStart, lastBreak - lineStart, widthAtBreak);
                    lineStart = lastBreak + 1;
                    lineWidth = Measure(text, lineStart, i);
                }
                else
                {
                    AddLine(lineStart, i - lineStart, lineWidth);
                    lineStart = i;
                    lineWidth = 0f;
                }
                lastBreak = -1;
            }
            lineWidth += advance;
        }
        AddLine(lineStart, to - lineStart, lineWidth);
    }
}
