using System.Numerics;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// One picture of every costume for reviewing the set: each costume's whole figure and store icon on a card with its
/// id and name, in catalogue order. Drawn without a window.
/// </summary>
internal static class CostumeSheet
{
    const int Columns = 8;
    const float FigureDensity = 110f;
    const int Pad = 14;
    const int LabelHeight = 34;
    const int HeaderHeight = 70;
    const float Dot = 3f;

    static readonly Color Background = Color.FromHex("#2B3440");
    static readonly Color Card = Color.FromHex("#D9E6EF");
    static readonly Color CardShade = Color.FromHex("#B7C9D6");
    static readonly Color Ink = Color.FromHex("#1E2630");
    static readonly Color Title = Color.FromHex("#F2F5F8");

    /// <summary>
    /// The game's --costume-sheet option: draws the catalogue's costumes as the fighters wear them into a PNG file.
    /// Returns 0 when the file is written, 1 (after a line saying why) when the catalogue or the file fails.
    /// </summary>
    public static int Run(string path)
    {
        Catalogue catalogue;
        try
        {
            catalogue = Catalogue.Load(Catalogue.DefaultFolder);
        }
        catch (CatalogueException e)
        {
            Debug.LogError(e.Message);
            return 1;
        }
        return Write(path, catalogue.Cotsumes, PartSizes.Fighter) ? 0 : 1;
    }

    /// <summary>Writes the sheet as a PNG file; false (with a log line) when the file cannot be written.</summary>
    public static bool Write(string path, IReadOnlyList<Cotsume> costumes, PartSizes sizes)
    {
        var figures = new Sprite[costumes.Count];
        var icons = new Sprite[costumes.Count];
        int figureWidth = 0, figureHeight = 0;
        for (var i = 0; i < costumes.Count; i++)
        {
            var look = CostumeArt.Look(costumes[i], sizes);
            icons[i] = look.Icon;
            figures[i] = CostumeArt.Figure(costumes[i], sizes, FigureDensity);
            figureWidth = Math.Max(figureWidth, figures[i].PixelWidth);
            figureHeight = Math.Max(figureHeight, figures[i].PixelHeight);
        }
        var cellWidth = figureWidth + CostumeArt.IconPixels + 3 * Pad;
        var cellHeight = Math.Max(figureHeight, CostumeArt.IconPixels) + LabelHeight + 2 * Pad;
        var rows = (costumes.Count + Columns - 1) / Columns;
        var sheet = new SheetImage(Columns * cellWidth + 2 * Pad, HeaderHeight + rows * cellHeight + Pad);
        sheet.Paste(Header(sheet.Width, costumes.Count), 0, 0);
        for (var i = 0; i < costumes.Count; i++)
        {
            var x = Pad + i % Columns * cellWidth;
            var y = HeaderHeight + i / Columns * cellHeight;
            sheet.Paste(CardFor(costumes[i], cellWidth - Pad, cellHeight - Pad), x, y);
            var figure = figures[i];
            sheet.Paste(figure, x + Pad + (figureWidth - figure.PixelWidth) / 2, y + Pad + (figureHeight - figure.PixelHeight));
            sheet.Paste(icons[i], x + 2 * Pad + figureWidth - Pad / 2, y + Pad);
        }
        return Save(path, sheet);
    }

    static ArtCanvas Header(int width, int count)
    {
        var c = new ArtCanvas(width, HeaderHeight);
        c.Clear(Background);
        PixelFont.Draw(c, $"RAGBOUT COSTUMES - {count}", new Vector2(Pad + 4, 20), Dot * 1.6f, Title);
        return c;
    }

    static ArtCanvas CardFor(Cotsume costume, int width, int height)
    {
        var c = new ArtCanvas(width + Pad, height + Pad);
        c.Clear(Background);
        var card = ArtShape.RoundedRect(new Rect(0, 0, width, height), 12);
        c.Fill(card, Ragbout.Engine.Rendering.Paint.Vertical(0, Card, height, CardShade));
        c.Fill(ArtShape.Ellipse(new Vector2(width * 0.3f, height - LabelHeight - 8), new Vector2(width * 0.22f, 7)), Ink.WithAlpha(0.18f), 4f);
        var label = $"{costume.id} {costume.nameCotsume}";
        var dot = MathF.Min(Dot, (width - 16) / PixelFont.Measure(label, 1f));
        PixelFont.Draw(c, label, new Vector2(10, height - LabelHeight + (LabelHeight - 7 * dot) / 2 - 4), dot, Ink);
        return c;
    }

    static bool Save(string path, SheetImage sheet)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            PngFile.Write(full, sheet.Width, sheet.Height, sheet.Pixels);
            Debug.Log($"Costume sheet written to {full}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogError($"Costume sheet not written to {path}: {e.Message}");
            return false;
        }
    }
}
