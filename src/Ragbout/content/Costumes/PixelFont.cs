/*
 * Draws short labels onto a canvas from a built-in table of dot patterns. Draw walks the text with
 * a pen position, looks each capital up in the table and fills one small rounded square per dot;
 * Measure gives the resulting width without drawing, so callers can scale a label to fit first.
 * Both rely on the same advance of one letter plus one blank column, so a change of spacing has to
 * be made in both.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>A small block capital font for labels on the costume sheet: 5 by 7 dots per letter, drawn as rounded squares.</summary>
internal static class PixelFont
{
    const int Columns = 5;
    const int Rows = 7;

    /// <summary>
    /// Each pattern lists its rows from the top, joined without separators, '#' being a filled dot.
    /// Draw reads indices 0 to 34, so a pattern shorter than 35 characters would throw.
    /// </summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = ".###.#...##...#######...##...##...#", ['B'] = "####.#...##...#####.#...##...#####.", ['C'] = ".###.#...##....#....#....#...#.###.",
        ['D'] = "####.#...##...##...##...##...#####.", ['E'] = "######....#....####.#....#....#####", ['F'] = "######....#....####.#....#....#....",
        ['G'] = ".###.#...##....#.####...##...#.####", ['H'] = "#...##...##...#######...##...##...#", ['I'] = ".###...#....#....#....#....#...###.",
        ['J'] = "..###...#....#....#....#.#..#..##..", ['K'] = "#...##..#.#.#..##...#.#..#..#.#...#", ['L'] = "#....#....#....#....#....#....#####",
        ['M'] = "#...###.###.#.##.#.##...##...##...#", ['N'] = "#...###..##.#.##..###...##...##...#", ['O'] = ".###.#...##...##...##...##...#.###.",
        ['P'] = "####.#...##...#####.#....#....#....", ['Q'] = ".###.#...##...##...##.#.##..#..##.#", ['R'] = "####.#...##...#####.#.#..#..#.#...#",
        ['S'] = ".#####....#.....###.....#....#####.", ['T'] = "#####..#....#....#....#....#....#..", ['U'] = "#...##...##...##...##...##...#.###.",
        ['V'] = "#...##...##...##...##...#.#.#...#..", ['W'] = "#...##...##...##.#.##.#.##.#.#.#.#.", ['X'] = "#...##...#.#.#...#...#.#.#...##...#",
        ['Y'] = "#...##...#.#.#...#....#....#....#..", ['Z'] = "#####....#...#...#...#...#....#####", ['0'] = ".###.#...##..###.#.###..##...#.###.",
        ['1'] = "..#...##....#....#....#....#...###.", ['2'] = ".###.#...#....#...#...#...#...#####", ['3'] = "####.....#....#.###.....#....#####.",
        ['4'] = "...#...##..#.#.#..#.#####...#....#.", ['5'] = "######....####.....#....##...#.###.", ['6'] = "..##..#...#....####.#...##...#.###.",
        ['7'] = "#####....#...#...#...#....#....#...", ['8'] = ".###.#...##...#.###.#...##...#.###.", ['9'] = ".###.#...##...#.####....#...#..##..",
        ['-'] = "................###................", ['.'] = "..........................##...##..", ['\''] = "..#....#...........................",
        ['#'] = ".#.#..#.#.#####.#.#.#####.#.#..#.#.",
    };

    /// <summary>The width in pixels of <paramref name="text"/> drawn with dots of <paramref name="dot"/> pixels.</summary>
    public static float Measure(string text, float dot) => text.Length * (Columns + 1) * dot - dot;

    /// <summary>Draws <paramref name="text"/> in capitals with its top-left corner at <paramref name="at"/>; unknown characters are blank.</summary>
    public static void Draw(ArtCanvas canvas, string text, Vector2 at, float dot, Color color)
    {
        var x = at.X;
        foreach (var ch in text.ToUpperInvariant())
        {
            // A missing character draws nothing but still advances below, which is how a space
            // works.
            if (Glyphs.TryGetValue(ch, out var rows))
                for (var i = 0; i < Columns * Rows; i++)
                {
                    if (rows[i] != '#') continue;
                    // The index splits into column and row: i = 7 gives column 2, row 1. The
                    // division must stay in integers, before the multiplication by dot, or the
                    // rows would slant. Squares are 2% larger than their spacing, so neighbouring
                    // dots overlap slightly.
                    var cell = new Rect(x + i % Columns * dot, at.Y + i / Columns * dot, dot * 1.02f, dot * 1.02f);
                    canvas.Fill(ArtShape.RoundedRect(cell, dot * 0.3f), color);
                }
            // Five columns plus one blank: with 2-pixel dots the next letter starts 12 pixels on.
            x += (Columns + 1) * dot;
        }
    }
}
