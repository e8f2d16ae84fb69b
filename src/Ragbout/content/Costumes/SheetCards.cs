using System.Numerics;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// What the review sheets (costumes, weapons) share: loading the catalogue, the title strip, the labelled cards in one
/// look, and writing the picture out.
/// </summary>
internal static class SheetCards
{
    public static readonly Color Background = Color.FromHex("#2B3440");
    public static readonly Color Ink = Color.FromHex("#1E2630");
    static readonly Color CardTop = Color.FromHex("#D9E6EF");
    static readonly Color CardShade = Color.FromHex("#B7C9D6");
    static readonly Color Title = Color.FromHex("#F2F5F8");
    const float TitleTop = 20f;

    /// <summary>The shipped catalogue; none (after a log line saying why) when it cannot be read.</summary>
    public static Catalogue? LoadCatalogue()
    {
        try
        {
            return Catalogue.Load(Catalogue.DefaultFolder);
        }
        catch (CatalogueException e)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }

    /// <summary>The title strip across the top of a sheet.</summary>
    public static ArtCanvas Header(int width, int height, string title, float pad, float dot)
    {
        var c = new ArtCanvas(width, height);
        c.Clear(Background);
        PixelFont.Draw(c, title, new Vector2(pad + 4, TitleTop), dot, Title);
        return c;
    }

    /// <summary>A card of <paramref name="width"/> × <paramref name="height"/> on a canvas <paramref name="margin"/> larger, with its label along the bottom.</summary>
    public static ArtCanvas Card(int width, int height, int margin, string label, int labelHeight, float dot)
    {
        var c = new ArtCanvas(width + margin, height + margin);
        c.Clear(Background);
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, width, height), 12), Paint.Vertical(0, CardTop, height, CardShade));
        var fitted = MathF.Min(dot, (width - 16) / PixelFont.Measure(label, 1f));
        PixelFont.Draw(c, label, new Vector2(10, height - labelHeight + (labelHeight - 7 * fitted) / 2 - 4), fitted, Ink);
        return c;
    }

    /// <summary>Writes the sheet as a PNG file; false (with a log line) when the file cannot be written.</summary>
    public static bool Save(string path, SheetImage sheet, string what)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            PngFile.Write(full, sheet.Width, sheet.Height, sheet.Pixels);
            Debug.Log($"{what} sheet written to {full}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogError($"{what} sheet not written to {path}: {e.Message}");
            return false;
        }
    }
}
