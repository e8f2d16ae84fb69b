using System.Numerics;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// The costumes' pictures: each of a costume's eleven pieces at the size a fighter's body part needs, its store icon,
/// the head picture of the store's large preview and its whole figure. Everything is drawn once from the costume's
/// design and cached under the costume's look. A costume's eleven pieces take about a tenth of a second to draw the
/// first time.
/// </summary>
internal static class CostumeArt
{
    /// <summary>The pixel density of the pieces and pictures.</summary>
    public const float PixelsPerUnit = 128f;

    /// <summary>The store icon's width and height in pixels.</summary>
    public const int IconPixels = 144;

    /// <summary>
    /// The sprite for one piece of the costume on a body part of <paramref name="sizeInUnits"/> world units: the part's
    /// box with room around it for what reaches beyond the body, its pivot in the middle of the box.
    /// </summary>
    public static Sprite PartSprite(Cotsume costume, CostumePart part, Vector2 sizeInUnits)
    {
        var w = sizeInUnits.X * PixelsPerUnit;
        var h = sizeInUnits.Y * PixelsPerUnit;
        var margins = PieceMargins.For(part, w, h);
        var width = (int)MathF.Ceiling(w + 2 * margins.Side + 2);
        var height = (int)MathF.Ceiling(h + margins.Top + margins.Bottom + 2);
        var box = new Rect((width - w) / 2, 1 + margins.Top, w, h);
        var pivot = new Vector2(0.5f, 1f - box.Center.Y / height);
        var design = CostumeDesigns.For(costume);
        return SpriteFactory.Create($"costume/{CostumeDesigns.KeyOf(costume)}/{part}@{width}x{height}", width, height, PixelsPerUnit,
            c => PiecePainter.Paint(new Pen(c, box, c.Area, 1f), design, part), pivot);
    }

    /// <summary>
    /// The piece called <paramref name="partName"/> (a body part's name), or null with a log line when no piece has
    /// that name or the size is not a positive one.
    /// </summary>
    public static Sprite? PartSprite(Cotsume costume, string partName, Vector2 sizeInUnits)
    {
        if (!(sizeInUnits.X > 0 && sizeInUnits.Y > 0 && float.IsFinite(sizeInUnits.X) && float.IsFinite(sizeInUnits.Y)))
        {
            Debug.LogError($"Costume {costume.id} has no piece for {partName} of size {sizeInUnits}: the size must be positive");
            return null;
        }
        foreach (var part in CostumeParts.All)
            if (string.Equals(part.ToString(), partName, StringComparison.OrdinalIgnoreCase)) return PartSprite(costume, part, sizeInUnits);
        Debug.LogError($"Costume {costume.id} has no piece for a body part called '{partName}'");
        return null;
    }

    /// <summary>All the costume's pictures for a fighter whose pieces have the given sizes.</summary>
    public static CostumeLook Look(Cotsume costume, PartSizes sizes)
    {
        var parts = new Sprite[CostumeParts.All.Length];
        foreach (var part in CostumeParts.All) parts[(int)part] = PartSprite(costume, part, sizes[part]);
        return new CostumeLook(parts, Icon(costume, sizes), Picture(costume, sizes));
    }

    /// <summary>The store icon: head and shoulders, filling a square.</summary>
    public static Sprite Icon(Cotsume costume, PartSizes sizes)
    {
        var design = CostumeDesigns.For(costume);
        return SpriteFactory.Create($"costume/{CostumeDesigns.KeyOf(costume)}/icon@{sizes.Signature}", IconPixels, IconPixels, PixelsPerUnit, c =>
        {
            var ppu = IconPixels * 0.5f / sizes[CostumePart.Head].Y;
            var layout = new FigureLayout(sizes, ppu, 0);
            var head = layout[CostumePart.Head];
            var shift = new Vector2(IconPixels / 2f - head.Center.X, IconPixels * 0.22f - head.Y);
            foreach (var part in new[] { CostumePart.UpperArm_L, CostumePart.Chest, CostumePart.UpperArm_R, CostumePart.Head })
            {
                PiecePainter.Paint(new Pen(c, Moved(layout[part], shift), Moved(layout.Area(part), shift), ppu / PixelsPerUnit), design, part);
            }
        });
    }

    /// <summary>
    /// The head at the pieces' scale with room around it for tall hats, the face in the middle: the head picture of the
    /// store's large preview.
    /// </summary>
    public static Sprite Picture(Cotsume costume, PartSizes sizes)
    {
        var design = CostumeDesigns.For(costume);
        var head = sizes[CostumePart.Head];
        var w = Pixels(head.X * 1.6f);
        var h = Pixels(head.Y * 1.9f);
        return SpriteFactory.Create($"costume/{CostumeDesigns.KeyOf(costume)}/picture@{sizes.Signature}", w, h, PixelsPerUnit, c =>
        {
            var box = new Rect((w - head.X * PixelsPerUnit) / 2, (h - head.Y * PixelsPerUnit) / 2, head.X * PixelsPerUnit, head.Y * PixelsPerUnit);
            HeadPainter.Paint(new Pen(c, box, c.Area, 1f), design, box.Center, HeadPainter.Radius(box.Width, box.Height));
        });
    }

    /// <summary>The whole costume standing, arms at the sides, at <paramref name="pixelsPerUnit"/>.</summary>
    public static Sprite Figure(Cotsume costume, PartSizes sizes, float pixelsPerUnit)
    {
        var design = CostumeDesigns.For(costume);
        var layout = new FigureLayout(sizes, pixelsPerUnit, 4);
        return SpriteFactory.Create($"costume/{CostumeDesigns.KeyOf(costume)}/figure@{pixelsPerUnit}/{sizes.Signature}", layout.Width, layout.Height, pixelsPerUnit,
            c => DrawFigure(c, design, layout, pixelsPerUnit));
    }

    static void DrawFigure(ArtCanvas canvas, CostumeDesign design, FigureLayout layout, float pixelsPerUnit)
    {
        foreach (var part in FigureLayout.DrawOrder)
            PiecePainter.Paint(new Pen(canvas, layout[part], layout.Area(part), pixelsPerUnit / PixelsPerUnit), design, part);
    }

    static Rect Moved(Rect r, Vector2 by) => r with { X = r.X + by.X, Y = r.Y + by.Y };

    static int Pixels(float units) => Math.Max(4, (int)MathF.Round(units * PixelsPerUnit));
}
