/*
 * Paints the upper and lower leg pieces, each into the box of the pen it is given. Upper and Lower
 * both ask Covered whether the hip garment's cloth continues down the leg, and otherwise fall back
 * to Bare for tights or skin. Lower then finishes with either a wooden peg or the footwear drawn
 * by Foot. The order of painting matters, since each later shape hides the joint or edge of the
 * one before it.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>The leg pieces, drawn upright: the upper leg from hip (top) to knee, the lower leg from knee to foot.</summary>
internal static class LegPainter
{
    /// <summary>
    /// Shorts are left out because they cover just part of the upper leg, which Upper handles
    /// itself; with every other cut the legs are painted bare.
    /// </summary>
    static bool Covered(CostumeDesign d) => d.BottomCut is BottomKind.Pants or BottomKind.Robe;

    public static void Upper(Pen pen, CostumeDesign d)
    {
        var box = pen.Box;
        var limb = ArmPainter.Limb(box);
        if (Covered(d))
        {
            Cloth.Paint(pen, limb, d.Bottom, d.BottomPattern, d.BottomAlt);
            return;
        }
        Bare(pen, d, limb);
        if (d.BottomCut == BottomKind.Shorts)
        {
            var end = box.Y + box.Height * 0.55f;
            // The cloth shape is slightly wider than the limb so that it overlaps the bare leg's
            // edge, and it is cut off at 55% of the box height.
            var leg = CutShape.Shared(limb.Grow(0.5f * pen.Scale), Shapes.Rows(box, box.Y - 1, end));
            Cloth.Paint(pen, leg, d.Bottom, d.BottomPattern, d.BottomAlt);
            // The darker cuff fills the last 0.2 widths above the cut and uses the same grown
            // limb, so it spans the full width of the cloth.
            pen.Inside(limb.Grow(0.5f * pen.Scale)).Fill(Shapes.Rows(box, end - box.Width * 0.2f, end), ArtCanvas.Darken(d.Bottom, 0.18f));
        }
    }

    public static void Lower(Pen pen, CostumeDesign d, CostumePart part)
    {
        var box = pen.Box;
        var w = box.Width;
        // The peg replaces the leg on the side that is not right; the other leg keeps its
        // footwear.
        var peg = d.Oddities.HasFlag(Oddity.PegLeg) && !part.IsRight();
        // With a peg the limb stops at 45% of the height to make room for the wood, otherwise at
        // 90%, where the foot covers its end.
        var limb = ArmPainter.Limb(new Rect(box.X, box.Y, w, box.Height * (peg ? 0.45f : 0.9f)));
        if (Covered(d)) Cloth.Paint(pen, limb, d.Bottom, d.BottomPattern, d.BottomAlt);
        else Bare(pen, d, limb);
        if (peg)
        {
            // The peg starts at 0.38, above the limb's end at 0.45, so no gap opens between them.
            pen.Shaded(Shapes.InBox(box, 0.2f, 0.38f, 0.8f, 0.38f, 0.62f, 1.0f, 0.38f, 1.0f), Swatch.Wood);
            // This collar spans 0.34 to 0.44 of the height and hides the top of the peg, so it has
            // to be painted after it.
            pen.Shaded(ArtShape.RoundedRect(new Rect(box.X, box.Y + box.Height * 0.34f, w, box.Height * 0.1f), w * 0.15f), ArtCanvas.Darken(Swatch.Wood, 0.25f));
            return;
        }
        Foot(pen, d, box);
    }

    static void Bare(Pen pen, CostumeDesign d, ArtShape limb)
    {
        // Legs is optional: a colour means plain tights, null means skin.
        if (d.Legs is { } tights) Cloth.Paint(pen, limb, tights, Pattern.Plain, tights);
        else Cloth.Skin(pen, limb, d);
    }

    static void Foot(Pen pen, CostumeDesign d, Rect box)
    {
        var w = box.Width;
        var feet = d.Feet;
        // The toes point towards +X and the sole leaves the box: at a width of 20 it reaches 11.2
        // past the right edge and 1.2 below the bottom.
        var sole = new Rect(box.X - 0.04f * w, box.YMax - w * 0.6f, w * 1.6f, w * 0.66f);
        switch (d.Footwear)
        {
            case FootKind.Shoes:
                pen.Shaded(ArtShape.RoundedRect(sole, w * 0.28f), feet);
                pen.Fill(ArtShape.RoundedRect(new Rect(sole.X + 1, sole.YMax - w * 0.14f, sole.Width - 2, w * 0.12f), w * 0.05f), ArtCanvas.Darken(feet, 0.35f));
                break;
            case FootKind.Sneakers:
                pen.Shaded(ArtShape.RoundedRect(sole, w * 0.28f), feet);
                pen.Fill(ArtShape.RoundedRect(new Rect(sole.X + 1, sole.YMax - w * 0.2f, sole.Width - 2, w * 0.18f), w * 0.06f), Swatch.White);
                pen.Line(new Vector2(box.X + w * 0.3f, sole.Y + w * 0.36f), new Vector2(box.XMax + w * 0.1f, sole.Y + w * 0.16f), w * 0.09f, d.Accent);
                break;
            case FootKind.Boots:
                // The shaft ends 0.3 widths above the box bottom while the sole begins at 0.6, so
                // the two overlap and the sole, painted next, covers the shaft's lower end.
                var shaft = new Rect(box.X - 0.03f * w, box.YMax - box.Height * 0.42f, w * 1.06f, box.Height * 0.42f - w * 0.3f);
                pen.Shaded(ArtShape.RoundedRect(shaft, w * 0.2f), feet);
                pen.Shaded(ArtShape.RoundedRect(sole, w * 0.28f), feet);
                pen.Shaded(ArtShape.RoundedRect(new Rect(shaft.X, shaft.Y, shaft.Width, w * 0.3f), w * 0.12f), ArtCanvas.Darken(feet, 0.15f));
                pen.Fill(ArtShape.RoundedRect(new Rect(sole.X + 1, sole.YMax - w * 0.16f, sole.Width - 2, w * 0.14f), w * 0.05f), ArtCanvas.Darken(feet, 0.4f));
                break;
            case FootKind.Sandals:
                // The foot is skin-coloured even when the leg above wears tights; Feet colours
                // just the sole strip and straps.
                pen.Shaded(ArtShape.RoundedRect(sole, w * 0.28f), d.Skin);
                pen.Fill(ArtShape.RoundedRect(new Rect(sole.X + 1, sole.YMax - w * 0.12f, sole.Width - 2, w * 0.1f), w * 0.04f), feet);
                for (var i = 0; i < 3; i++)
                {
                    // The straps step downwards, from 0.4 widths above the sole's top to 0.24
                    // below it; the last one also runs 0.4 widths further forward, across the
                    // foot.
                    var y = sole.Y - w * (0.4f - i * 0.32f);
                    pen.Line(new Vector2(box.X + 1, y + w * 0.12f), new Vector2(box.XMax + (i == 2 ? 0.4f : 0f) * w, y - w * 0.12f), w * 0.1f, feet);
                }
                break;
            case FootKind.BigShoes:
                // This shoe has its own rectangle instead of the shared sole: 2.2 widths long and
                // ending just above the box bottom.
                pen.Shaded(ArtShape.RoundedRect(new Rect(box.X - 0.1f * w, box.YMax - w * 0.85f, w * 2.2f, w * 0.84f), w * 0.4f), feet);
                pen.Fill(ArtShape.Ellipse(new Vector2(box.Center.X + w * 0.5f, box.YMax - w * 0.6f), new Vector2(w * 0.22f, w * 0.1f)), Color.White.WithAlpha(0.5f), 2f);
                break;
            case FootKind.Bare:
                pen.Shaded(ArtShape.RoundedRect(sole, w * 0.3f), d.Skin);
                break;
            case FootKind.Paws:
                pen.Shaded(ArtShape.RoundedRect(sole, w * 0.3f), feet);
                // The toe marks sit at 0.7, 1.0 and 1.3 widths from the box's left edge, towards
                // the front of the paw.
                for (var i = 0; i < 3; i++)
                    pen.Fill(ArtShape.Circle(new Vector2(box.Center.X + (0.2f + i * 0.3f) * w, sole.YMax - w * 0.14f), w * 0.1f), ArtCanvas.Darken(feet, 0.35f));
                break;
            case FootKind.Armoured:
                var greave = new Rect(box.X - 0.04f * w, box.YMax - box.Height * 0.4f, w * 1.08f, box.Height * 0.4f - w * 0.3f);
                Cloth.Paint(pen, ArtShape.RoundedRect(greave, w * 0.22f), feet, Pattern.Plates, ArtCanvas.Darken(feet, 0.3f));
                // The points are in box widths from the sole's top-left corner; the lowest, 0.66,
                // matches the sole's height, so the armoured foot stands level with the other
                // footwear built on it.
                pen.Shaded(Shapes.Poly(new Vector2(sole.X, sole.Y), w, 0f, 0.1f, 1.1f, 0.1f, 1.6f, 0.45f, 1.6f, 0.66f, 0f, 0.66f), feet);
                break;
        }
    }
}
