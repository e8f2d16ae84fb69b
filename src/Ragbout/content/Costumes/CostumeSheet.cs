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

    /// <summary>
    /// The game's --costume-sheet option: draws the catalogue's costumes as the fighters wear them into a PNG file.
    /// Returns 0 when the file is written, 1 (after a line saying why) when the catalogue or the file fails.
    /// </summary>
    public static int Run(string path) =>
        SheetCards.LoadCatalogue() is { } catalogue && Write(path, catalogue.Cotsumes, PartSizes.Fighter) ? 0 : 1;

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
        sheet.Paste(SheetCards.Header(sheet.Width, HeaderHeight, $"RAGBOUT COSTUMES - {costumes.Count}", Pad, Dot * 1.6f), 0, 0);
        for (var i = 0; i < costumes.Count; i++)
        {
            var x = Pad + i % Columns * cellWidth;
            var y = HeaderHeight + i / Columns * cellHeight;
            sheet.Paste(CardFor(costumes[i], cellWidth - Pad, cellHeight - Pad), x, y);
            var figure = figures[i];
            sheet.Paste(figure, x + Pad + (figureWidth - figure.PixelWidth) / 2, y + Pad + (figureHeight - figure.PixelHeight));
            sheet.Paste(icons[i], x + 2 * Pad + figureWidth - Pad / 2, y + Pad);
        }
        return SheetCards.Save(path, sheet, "Costume");
    }

    static ArtCanvas CardFor(Cotsume costume, int width, int height)
    {
        var c = SheetCards.Card(width, height, Pad, $"{costume.id} {costume.nameCotsume}", LabelHeight, Dot);
        c.Fill(ArtShape.Ellipse(new Vector2(width * 0.3f, height - LabelHeight - 8), new Vector2(width * 0.22f, 7)), SheetCards.Ink.WithAlpha(0.18f), 4f);
        return c;
    }
}
