/*
 * Paints the hip piece of a costume into the pen's box in layers, later paint covering earlier.
 * Paint chooses the shapes from BottomCut, then calls Belt if the trims ask for it, so the
 * waistband lies over the cloth whatever the cut. Nearly all sizes are fractions of the box, with
 * Y growing downwards, so the piece scales with it. No state is kept between calls.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>The hip piece: trousers, shorts, skirt, robe or loincloth, and the belt or sash over it.</summary>
internal static class HipPainter
{
    public static void Paint(Pen pen, CostumeDesign d)
    {
        var box = pen.Box;
        var w = box.Width;
        var k = 0.2f * MathF.Min(w, box.Height);
        // The fixed 1 on each side comes on top of the 5% inset: in a box 40 wide, the hips run
        // from 3 to 37.
        var hips = ArtShape.RoundedRect(new Rect(box.X + 0.05f * w + 1, box.Y + 1, box.Width - 0.1f * w - 2, box.Height - 2), k);
        switch (d.BottomCut)
        {
            case BottomKind.Pants:
            case BottomKind.Shorts:
                Cloth.Paint(pen, hips, d.Bottom, d.BottomPattern, d.BottomAlt);
                pen.Inside(hips).Line(new Vector2(box.Center.X, box.YMax - box.Height * 0.32f), new Vector2(box.Center.X, box.YMax), 0.04f * w, ArtCanvas.Darken(d.Bottom, 0.35f));
                break;
            case BottomKind.Skirt:
            case BottomKind.Robe:
                var skirt = Shapes.InBox(box, 0.1f, 0.02f, 0.9f, 0.02f, 0.99f, 0.98f, 0.01f, 0.98f).Grow(-1);
                Cloth.Paint(pen, skirt, d.Bottom, d.BottomPattern, d.BottomAlt);
                var inside = pen.Inside(skirt);
                // The folds fan out towards the hem: they start at 0.3, 0.5 and 0.7 of the width
                // and end at 0.2, 0.5 and 0.8.
                foreach (var f in new[] { 0.3f, 0.5f, 0.7f })
                    inside.Line(new Vector2(box.X + w * (0.3f + (f - 0.3f) * 1.0f), box.Y + box.Height * 0.3f), new Vector2(box.X + w * (f + (f - 0.5f) * 0.5f), box.YMax), 0.03f * w, ArtCanvas.Darken(d.Bottom, 0.25f));
                // Only the skirt gets a hem band; it must follow the folds so that it covers their
                // lower ends.
                if (d.BottomCut == BottomKind.Skirt) inside.Fill(Shapes.Rows(box, box.YMax - box.Height * 0.14f, box.YMax), d.BottomAlt);
                break;
            case BottomKind.Loincloth:
                // The hips take the leg colour and skin pattern first, because the flap leaves
                // parts of them showing.
                Cloth.Paint(pen, hips, d.LegColor, d.SkinPattern, Cloth.SkinPatternColour(d));
                var flap = Shapes.InBox(box, 0.08f, 0.05f, 0.92f, 0.05f, 0.85f, 0.7f, 0.68f, 0.98f, 0.52f, 0.8f, 0.34f, 0.98f, 0.15f, 0.72f);
                Cloth.Paint(pen, flap, d.Bottom, d.BottomPattern, d.BottomAlt);
                break;
            case BottomKind.Strips:
                Cloth.Paint(pen, hips, d.BottomAlt, Pattern.Plain, d.BottomAlt);
                for (var i = 0; i < 5; i++)
                {
                    // A step of 0.17 against a width of 0.15 leaves a gap of 0.02, where the
                    // BottomAlt backing shows; the fifth strip ends at 0.91 of the width.
                    var x = box.X + w * (0.08f + i * 0.17f);
                    var strip = ArtShape.RoundedRect(new Rect(x, box.Y + box.Height * 0.35f, w * 0.15f, box.Height * 0.64f), w * 0.04f);
                    pen.ShadedThin(strip, d.Bottom);
                    pen.Fill(ArtShape.Circle(new Vector2(x + w * 0.075f, box.YMax - box.Height * 0.16f), w * 0.028f), d.Accent);
                }
                break;
        }
        // When both flags are set the belt wins and no sash is drawn.
        if (d.Trims.HasFlag(Trim.Belt)) Belt(pen, d, box, buckle: true);
        else if (d.Trims.HasFlag(Trim.Sash)) Belt(pen, d, box, buckle: false);
    }

    static void Belt(Pen pen, CostumeDesign d, Rect box, bool buckle)
    {
        var w = box.Width;
        var band = ArtShape.RoundedRect(new Rect(box.X + 0.04f * w, box.Y + 1, w - 0.08f * w, box.Height * 0.26f), box.Height * 0.06f);
        pen.Shaded(band, d.Strap);
        var b = band.Bounds;
        if (buckle)
        {
            var plate = ArtShape.RoundedRect(new Rect(b.Center.X - b.Height * 0.55f + 0.04f * w, b.Y + b.Height * 0.1f, b.Height * 1.1f, b.Height * 0.8f), b.Height * 0.15f);
            pen.ShadedThin(plate, d.Accent);
            pen.Fill(plate.Grow(-b.Height * 0.22f), ArtCanvas.Darken(d.Strap, 0.2f));
            return;
        }
        // Both tails hang from the same two points inside the band, and a larger dy gives the
        // longer tail: the tips reach about 0.4 and 0.75 of the box height.
        foreach (var dy in new[] { 0.1f, 0.45f })
            pen.ShadedThin(Shapes.InBox(box, 0.14f, 0.12f, 0.24f, 0.18f, 0.14f + dy * 0.3f, 0.3f + dy, 0.04f + dy * 0.1f, 0.28f + dy), d.Strap);
        // The knot goes last to hide where the tails leave the band.
        pen.ShadedThin(ArtShape.Circle(new Vector2(box.X + 0.18f * w, b.Center.Y), b.Height * 0.38f), ArtCanvas.Darken(d.Strap, 0.1f));
    }
}
