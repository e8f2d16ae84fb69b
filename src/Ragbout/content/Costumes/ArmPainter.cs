/*
 * Paints a fighter's upper and lower arm from a costume design, in layers from the skin outwards.
 * Upper and Lower each take the pen's box, in which y grows downwards, shape a limb in it and lay
 * sleeve and trims over the skin; Lower ends with Hand. A metal arm takes another path: MetalLimb
 * replaces skin and clothing, and the method returns early. Sizes are fractions of the box, so the
 * pieces follow its size, and no state is kept between calls.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>The arm pieces, drawn upright: the upper arm from shoulder (top) to elbow, the lower arm from elbow to hand.</summary>
internal static class ArmPainter
{
    /// <summary>
    /// Leaves one pixel free on each side of the box, so the box must be more than two pixels wide
    /// and high. The radius is just under half the width, which makes the ends nearly round: a box
    /// 22 wide gives a limb 20 wide with a radius of 9.2.
    /// </summary>
    public static ArtShape Limb(Rect box) =>
        ArtShape.RoundedRect(new Rect(box.X + 1, box.Y + 1, box.Width - 2, box.Height - 2), (box.Width - 2) * 0.46f);

    static bool Metal(CostumeDesign d, CostumePart part) => d.Oddities.HasFlag(Oddity.MetalArm) && part.IsRight();

    /// <summary>
    /// A bare or tank top has no sleeves, whatever the design's own sleeve setting says. Upper and
    /// Lower both ask here, so the two halves of an arm agree.
    /// </summary>
    static SleeveKind Sleeves(CostumeDesign d) => d.TopCut is TopKind.Bare or TopKind.Tank ? SleeveKind.None : d.Sleeves;

    public static void Upper(Pen pen, CostumeDesign d, CostumePart part)
    {
        var box = pen.Box;
        var limb = Limb(box);
        if (Metal(d, part))
        {
            MetalLimb(pen, d, limb, box);
            return;
        }
        Cloth.Skin(pen, limb, d);
        var sleeves = Sleeves(d);
        if (sleeves != SleeveKind.None)
        {
            // Sleeves other than long ones end at 58% of the height: in a box from 0 to 100, at
            // 58. The shape is the limb grown slightly, so that the cloth covers the skin's edge,
            // and it starts a pixel above the box so that the cut does not trim the shoulder.
            var end = sleeves == SleeveKind.Long ? box.YMax : box.Y + box.Height * 0.58f;
            var sleeve = CutShape.Shared(limb.Grow(0.5f * pen.Scale), Shapes.Rows(box, box.Y - 1, end));
            Cloth.Paint(pen, sleeve, d.Top, d.TopPattern, d.TopAlt);
            // The hem is a darker band just above the sleeve's end, 0.22 of the box's width high.
            // A long sleeve gets none, since it carries on in the lower arm.
            if (sleeves == SleeveKind.Short)
                pen.Inside(limb.Grow(0.5f * pen.Scale)).Fill(Shapes.Rows(box, end - box.Width * 0.22f, end), ArtCanvas.Darken(d.Top, 0.18f));
        }
        if (d.Trims.HasFlag(Trim.Pauldrons))
        {
            var pad = ArtShape.RoundedRect(new Rect(box.X, box.Y, box.Width, box.Height * 0.42f), box.Width * 0.45f);
            pen.Shaded(pad, d.TopAlt);
            var inside = pen.Inside(pad);
            // Two slanting grooves at 13% and 26% of the height, both within the pad, which
            // reaches down to 42%.
            for (var i = 1; i <= 2; i++)
                inside.Line(new Vector2(box.X, box.Y + box.Height * 0.13f * i), new Vector2(box.XMax, box.Y + box.Height * 0.13f * i + box.Width * 0.1f), box.Width * 0.06f, ArtCanvas.Darken(d.TopAlt, 0.3f));
            pen.ShadedThin(ArtShape.Circle(new Vector2(box.Center.X, box.Y + box.Height * 0.1f), box.Width * 0.12f), d.Accent);
        }
    }

    public static void Lower(Pen pen, CostumeDesign d, CostumePart part)
    {
        var box = pen.Box;
        var w = box.Width;
        // The limb stops at 82% of the height to leave room for the hand. The hand's centre lies
        // 0.48 widths above the bottom, so a fist of radius 0.46 widths stays just inside the box:
        // at width 40, by 0.8 pixels.
        var limb = Limb(new Rect(box.X, box.Y, w, box.Height * 0.82f));
        var hand = new Vector2(box.Center.X, box.YMax - w * 0.48f);
        // The metal hand is drawn here and the method returns, so the design's gloves, sleeves and
        // cuffs do not appear on this arm.
        if (Metal(d, part))
        {
            MetalLimb(pen, d, limb, box);
            pen.Shaded(ArtShape.Circle(hand, w * 0.46f), Swatch.DarkSteel);
            pen.Fill(ArtShape.Circle(hand, w * 0.16f), d.Accent);
            return;
        }
        Cloth.Skin(pen, limb, d);
        if (Sleeves(d) == SleeveKind.Long)
        {
            var sleeve = CutShape.Shared(limb.Grow(0.5f * pen.Scale), Shapes.Rows(box, box.Y - 1, box.Y + box.Height * 0.72f));
            Cloth.Paint(pen, sleeve, d.Top, d.TopPattern, d.TopAlt);
        }
        // The band runs from 60% to 74% of the height and so hides the end of a long sleeve at
        // 72%. It does not depend on a sleeve, and with both trims set ermine's white wins.
        if (d.Trims.HasFlag(Trim.Cuffs) || d.Trims.HasFlag(Trim.Ermine))
            pen.Shaded(ArtShape.RoundedRect(new Rect(box.X, box.Y + box.Height * 0.6f, w, box.Height * 0.14f), w * 0.2f), d.Trims.HasFlag(Trim.Ermine) ? Swatch.White : d.TopAlt);
        Hand(pen, d, box, hand);
    }

    /// <summary>
    /// Parts nearer the elbow come first and the fist goes over them, which hides the seam.
    /// </summary>
    static void Hand(Pen pen, CostumeDesign d, Rect box, Vector2 hand)
    {
        var w = box.Width;
        switch (d.Hands)
        {
            case HandKind.Bare:
                pen.Shaded(ArtShape.Circle(hand, w * 0.44f), d.Skin);
                break;
            case HandKind.Gloves:
                pen.Shaded(ArtShape.RoundedRect(new Rect(box.X + w * 0.04f, hand.Y - w * 0.75f, w * 0.92f, w * 0.36f), w * 0.12f), d.Gloves);
                pen.Shaded(ArtShape.Circle(hand, w * 0.46f), d.Gloves);
                break;
            case HandKind.Boxing:
                pen.Shaded(ArtShape.RoundedRect(new Rect(box.X + w * 0.08f, hand.Y - w * 0.9f, w * 0.84f, w * 0.4f), w * 0.1f), Swatch.White);
                pen.Shaded(ArtShape.RoundedRect(new Rect(box.X, hand.Y - w * 0.55f, w, w * 1.02f), w * 0.45f), d.Gloves);
                pen.Fill(ArtShape.Ellipse(hand + new Vector2(-w * 0.15f, -w * 0.15f), new Vector2(w * 0.18f, w * 0.1f)), Color.White.WithAlpha(0.5f), 2f);
                break;
            case HandKind.Wraps:
                pen.Shaded(ArtShape.Circle(hand, w * 0.44f), d.Skin);
                var wrapped = pen.Inside(ArtShape.RoundedRect(new Rect(box.X, hand.Y - w * 0.9f, w, w * 1.4f), w * 0.45f));
                // Four slanted bands 0.3 widths apart and 0.18 thick, so strips of skin show
                // between them. The clip cuts their ends to the round outline of the hand.
                for (var i = 0; i < 4; i++)
                {
                    var y = hand.Y - w * 0.85f + i * w * 0.3f;
                    wrapped.Fill(ArtShape.Polygon(new(box.X, y), new(box.XMax, y - w * 0.12f), new(box.XMax, y + w * 0.06f), new(box.X, y + w * 0.18f)), d.Gloves);
                }
                break;
            case HandKind.Gauntlets:
                pen.Shaded(ArtShape.RoundedRect(new Rect(box.X, hand.Y - w * 1.0f, w, w * 0.55f), w * 0.12f), d.Gloves);
                pen.Shaded(ArtShape.Circle(hand, w * 0.46f), d.Gloves);
                pen.Line(new Vector2(box.X + w * 0.2f, hand.Y - w * 0.1f), new Vector2(box.XMax - w * 0.2f, hand.Y - w * 0.1f), w * 0.06f, ArtCanvas.Darken(d.Gloves, 0.35f));
                break;
            case HandKind.Claws:
                pen.Shaded(ArtShape.Circle(hand, w * 0.46f), d.Gloves);
                // The claws start 0.28 widths below the hand's centre and are 0.2 long, so their
                // tips end exactly at the bottom of the box.
                for (var i = -1; i <= 1; i++)
                    pen.Fill(Shapes.Poly(hand + new Vector2(i * w * 0.25f, w * 0.28f), w, -0.08f, 0f, 0.08f, 0f, 0f, 0.2f), Swatch.Bone);
                break;
        }
    }

    static void MetalLimb(Pen pen, CostumeDesign d, ArtShape limb, Rect box)
    {
        Cloth.Paint(pen, limb, Swatch.Steel, Pattern.Plates, Swatch.DarkSteel);
        pen.Inside(limb).Fill(Shapes.Columns(box, box.Center.X - box.Width * 0.08f, box.Center.X + box.Width * 0.08f), d.Accent.WithAlpha(0.8f));
    }
}
