/*
 * Paints the features of a costume's face in layers, from the design's eye and mouth kinds and its
 * FaceDetail flags. Paint sets the order, and later shapes cover earlier ones, so moving a call
 * changes what is visible. Positions and sizes are multiples of the face radius added to the face
 * centre, with y growing downwards, which lets the same face be painted at any size. EyeCentre,
 * EyeScale and MouthCentre are the shared anchors that keep brows, scar, clown paint and beard
 * lined up with the eyes and mouth. No state is kept between calls.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// Eyes, brows, nose, mouth, facial hair and face markings on a round face of radius <c>r</c> centred at <c>c</c>.
/// Faces are turned three-quarters to the right, the way a fighter faces: the features sit right of the middle and
/// the far eye is a little smaller.
/// </summary>
internal static class FacePainter
{
    /// <summary>How far the middle of the features sits right of the middle of the head, in face radii.</summary>
    public const float Look = 0.24f;

    /// <summary>
    /// Skin markings go first, then the beard, eyes and mouth, and last the things that lie over
    /// them, such as the mask, scar and stitches.
    /// </summary>
    public static void Paint(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var skinShade = ArtCanvas.Darken(d.Skin, 0.18f);
        if (d.Face.HasFlag(FaceDetail.ClownPaint)) ClownPaint(pen, d, c, r);
        // The ellipse is cut to the rows more than 0.22 r below the centre, so the hair-coloured
        // tint stays on the jaw.
        if (d.Face.HasFlag(FaceDetail.Stubble))
            pen.Fill(CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, 0.18f * r), new Vector2(0.92f * r, 0.86f * r)), Shapes.Rows(pen.Box, c.Y + 0.22f * r, c.Y + 2 * r)), d.Hair.WithAlpha(0.28f), 2f);
        // Adding Look after the mirrored offset shifts both cheeks to the right: they land at
        // -0.21 r and 0.69 r rather than at equal distances from the middle.
        if (d.Face.HasFlag(FaceDetail.Blush))
            foreach (var side in new[] { -1f, 1f })
                pen.Fill(ArtShape.Ellipse(c + new Vector2(side * 0.45f * r + Look * r, 0.32f * r), new Vector2(0.15f * r, 0.09f * r)), Swatch.Pink.WithAlpha(0.45f), 2f);
        // Three dots per cheek, spreading outwards; i % 2 drops the middle one from 0.26 r to 0.32
        // r, which makes a shallow zigzag. On the near side they sit at 0.58, 0.68 and 0.78 r.
        if (d.Face.HasFlag(FaceDetail.Freckles))
            foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i < 3; i++)
                pen.Fill(ArtShape.Circle(c + new Vector2(side * (0.34f + 0.1f * i) * r + Look * r, (0.26f + 0.06f * (i % 2)) * r), 0.035f * r), skinShade);

        // Either flag is enough to get a beard. It comes before the mouth because Beard leaves an
        // opening that the mouth is then painted into.
        if (d.Face.HasFlag(FaceDetail.Beard) || d.Face.HasFlag(FaceDetail.LongBeard)) Beard(pen, d, c, r);
        Eyes(pen, d, c, r);
        // Shades and goggles suppress the brows even when the flag is set.
        if (d.Face.HasFlag(FaceDetail.Brows) && d.Eyes is not (EyeKind.Shades or EyeKind.Goggles)) Brows(pen, d, c, r);
        if (d.Face.HasFlag(FaceDetail.RedNose)) RedNose(pen, c, r);
        // A mask takes the mouth's place. A moustache is still painted, but before the mask, which
        // then covers it.
        if (!d.Face.HasFlag(FaceDetail.Mask)) Mouth(pen, d.Mouth, MouthCentre(c, r), r);
        if (d.Face.HasFlag(FaceDetail.Moustache)) Moustache(pen, d, c, r);
        if (d.Face.HasFlag(FaceDetail.Mask)) Mask(pen, d, c, r);
        if (d.Face.HasFlag(FaceDetail.Scar))
        {
            // The scar crosses the far eye from 0.34 r above its centre to 0.3 r below, so it has
            // to follow Eyes to show on top.
            var e = EyeCentre(c, r, -1);
            pen.Line(e + new Vector2(-0.12f * r, -0.34f * r), e + new Vector2(0.1f * r, 0.3f * r), 0.06f * r, Swatch.Crimson.WithAlpha(0.8f));
        }
        if (d.Face.HasFlag(FaceDetail.Stitches)) Stitches(pen, c + new Vector2(-0.15f * r, -0.6f * r), 0.8f * r, r, Swatch.Ink);
    }

    /// <summary>The middle of the far eye (<paramref name="side"/> −1) or the near eye (+1).</summary>
    public static Vector2 EyeCentre(Vector2 c, float r, float side) => c + new Vector2(side * 0.28f * r + Look * r, -0.04f * r);

    /// <summary>
    /// Sits 0.4 r right of the centre. Paint, Beard and ClownPaint all use this point, so the
    /// mouth, the beard's opening and the white paint move together.
    /// </summary>
    public static Vector2 MouthCentre(Vector2 c, float r) => c + new Vector2((Look + 0.16f) * r, 0.52f * r);

    /// <summary>The size of the far eye (<paramref name="side"/> −1) or the near eye (+1) relative to a front-facing one.</summary>
    public static float EyeScale(float side) => side < 0 ? 0.86f : 1f;

    /// <summary>
    /// The first switch handles styles that have a single eye or a part spanning both, and returns.
    /// The remaining styles are drawn one eye at a time by the loop below.
    /// </summary>
    static void Eyes(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        switch (d.Eyes)
        {
            case EyeKind.Cyclops:
                // The one eye is centred at 0.29 r, close to the middle of the turned features,
                // and gets its own heavy brow line here.
                Eye(pen, c + new Vector2((Look + 0.05f) * r, -0.1f * r), 0.34f * r, d.Eye, 0.5f);
                pen.Line(c + new Vector2((Look - 0.3f) * r, -0.5f * r), c + new Vector2((Look + 0.4f) * r, -0.46f * r), 0.09f * r, ArtCanvas.Darken(d.Skin, 0.45f));
                return;
            case EyeKind.Shades:
                // The bar runs from -0.26 r to 1.04 r, reaching just past the face's right edge
                // like the arm of a pair of glasses.
                var bar = ArtShape.RoundedRect(new Rect(c.X - 0.5f * r + Look * r, c.Y - 0.22f * r, 1.3f * r, 0.12f * r), 0.05f * r);
                pen.Fill(bar, Swatch.Ink);
                foreach (var side in new[] { -1f, 1f })
                {
                    // Half the lens width: 0.215 r for the far eye and 0.25 r for the near one.
                    // Height and top edge are the same for both, so the lenses hang level from the
                    // bar.
                    var half = 0.25f * r * EyeScale(side);
                    var lens = ArtShape.RoundedRect(new Rect(EyeCentre(c, r, side).X - half, c.Y - 0.22f * r, 2 * half, 0.34f * r), 0.14f * r);
                    pen.ShadedThin(lens, d.Eye);
                    pen.Fill(ArtShape.Capsule(EyeCentre(c, r, side) + new Vector2(-0.14f * r, -0.06f * r), EyeCentre(c, r, side) + new Vector2(-0.02f * r, -0.12f * r), 0.03f * r), Color.White.WithAlpha(0.7f));
                }
                return;
            case EyeKind.Goggles:
                // The strap spans slightly more than the face's width and is painted before the
                // loop, so the rims and lenses lie over it.
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - r * 1.02f, c.Y - 0.1f * r, 2.04f * r, 0.12f * r), 0.04f * r), Swatch.DarkLeather);
                foreach (var side in new[] { -1f, 1f })
                {
                    var e = EyeCentre(c, r, side);
                    pen.ShadedThin(ArtShape.Circle(e, 0.25f * r * EyeScale(side)), Swatch.Brass);
                    pen.Fill(ArtShape.Circle(e, 0.18f * r * EyeScale(side)), Color.Lerp(d.Eye, Color.White, 0.55f));
                    pen.Fill(ArtShape.Circle(e + new Vector2(0.05f * r, 0), 0.08f * r), Swatch.Ink);
                    pen.Fill(ArtShape.Circle(e + new Vector2(-0.07f * r, -0.07f * r), 0.05f * r), Color.White.WithAlpha(0.85f));
                }
                return;
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var e = EyeCentre(c, r, side);
            switch (d.Eyes)
            {
                // Only the far eye is patched; the near eye fails the condition and falls through
                // to the default round eye. The strap goes down before the patch, which hides the
                // part behind it.
                case EyeKind.Patch when side < 0:
                    pen.Line(new Vector2(c.X - 1.05f * r, c.Y - 0.5f * r), new Vector2(c.X + 1.0f * r, c.Y + 0.1f * r), 0.06f * r, Swatch.Ink);
                    pen.ShadedThin(Shapes.TurnedEllipse(e, new Vector2(0.24f * r, 0.2f * r), 18), Swatch.Ink);
                    break;
                case EyeKind.Happy:
                    // Taking away an ellipse that sits 0.06 r lower leaves only the upper rim, an
                    // arch about 0.07 r thick at its top, like an eye closed in a laugh.
                    pen.FillExcept(ArtShape.Ellipse(e + new Vector2(0, 0.04f * r), new Vector2(0.18f * r, 0.14f * r)), ArtShape.Ellipse(e + new Vector2(0, 0.1f * r), new Vector2(0.18f * r, 0.13f * r)), Swatch.Ink);
                    break;
                case EyeKind.Glow:
                    pen.Fill(ArtShape.Ellipse(e, new Vector2(0.26f * r, 0.2f * r)), d.Eye.WithAlpha(0.35f), 4f);
                    pen.Fill(ArtShape.Ellipse(e, new Vector2(0.15f * r, 0.1f * r)), d.Eye);
                    pen.Fill(ArtShape.Ellipse(e, new Vector2(0.07f * r, 0.05f * r)), Color.White);
                    break;
                case EyeKind.Sleepy:
                    Eye(pen, e, (side < 0 ? 0.15f : 0.2f) * r, d.Eye, 0.45f);
                    // A full eye is painted first, then a skin-toned lid hides all of it above
                    // 0.02 r over its centre. The line that follows marks the lid's edge, so these
                    // three steps must keep their order.
                    pen.Fill(CutShape.Shared(ArtShape.Ellipse(e, new Vector2(0.24f * r, 0.26f * r)), Shapes.Rows(pen.Box, e.Y - r, e.Y - 0.02f * r)), ArtCanvas.Darken(d.Skin, 0.12f));
                    pen.Line(e + new Vector2(-0.22f * r, -0.02f * r), e + new Vector2(0.22f * r, -0.02f * r), 0.05f * r, ArtCanvas.Darken(d.Skin, 0.5f));
                    break;
                case EyeKind.Stitched:
                    CrossStitch(pen, e, r);
                    break;
                default:
                    // Used by Round, Angry and the uncovered eye of Patch.
                    Eye(pen, e, 0.2f * r * EyeScale(side), d.Eye, 0.55f);
                    break;
            }
        }
    }

    /// <summary>A cartoon eye: white, a pupil looking right, a catch light. <paramref name="pupil"/> is the pupil's share of the eye.</summary>
    public static void Eye(Pen pen, Vector2 e, float size, Color iris, float pupil)
    {
        pen.Fill(ArtShape.Ellipse(e, new Vector2(size * 0.92f, size * 1.1f)), Swatch.White);
        pen.Outline(ArtShape.Ellipse(e, new Vector2(size * 0.92f, size * 1.1f)), 1f, Swatch.Ink.WithAlpha(0.55f));
        // The pupil's offset to the right makes the eye look the way the face is turned. It leaves
        // room for a pupil share up to about 0.6 before the pupil spills over the white, whose
        // half width is 0.92 of the size; the shares passed in this class are 0.45 to 0.55.
        var p = e + new Vector2(size * 0.3f, size * 0.08f);
        pen.Fill(ArtShape.Circle(p, size * pupil), iris);
        pen.Fill(ArtShape.Circle(p + new Vector2(-size * 0.18f, -size * 0.2f), size * pupil * 0.38f), Color.White.WithAlpha(0.9f));
    }

    static void Brows(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // A bald head takes its brow colour from the skin, so the unused hair colour does not show
        // up on the face.
        var colour = ArtCanvas.Darken(d.HairStyle == HairKind.Bald ? d.Skin : d.Hair, 0.35f);
        var angry = d.Eyes == EyeKind.Angry;
        foreach (var side in new[] { -1f, 1f })
        {
            var e = EyeCentre(c, r, side);
            if (d.Eyes == EyeKind.Patch && side < 0) continue;
            // Multiplying by -side points the inner end towards the other eye. Angry lowers that
            // end from 0.34 r to 0.2 r above the eye while the outer end stays near 0.38 r, which
            // gives the frowning slant.
            var inner = e + new Vector2(-side * 0.14f * r, (angry ? -0.2f : -0.34f) * r);
            var outer = e + new Vector2(side * 0.18f * r, (angry ? -0.38f : -0.36f) * r);
            pen.Line(inner, outer, 0.09f * r, colour);
        }
    }

    static void RedNose(Pen pen, Vector2 c, float r)
    {
        // With a radius of 0.19 r the nose reaches 1.09 r, so it sticks out past the round face
        // and needs that much room on the canvas.
        var n = c + new Vector2(0.9f * r, 0.16f * r);
        pen.ShadedThin(ArtShape.Circle(n, 0.19f * r), Swatch.Red);
        pen.Fill(ArtShape.Circle(n + new Vector2(-0.05f * r, -0.07f * r), 0.06f * r), Color.White.WithAlpha(0.8f));
    }

    /// <summary>
    /// Draws around m, which is the mouth's own centre and not the face's, while r stays the face
    /// radius. A kind without a case draws nothing.
    /// </summary>
    public static void Mouth(Pen pen, MouthKind mouth, Vector2 m, float r)
    {
        var dark = Color.FromHex("#5A2330");
        switch (mouth)
        {
            case MouthKind.Smile:
                // The subtracted ellipse is wider and sits higher, so only a crescent along the
                // bottom is left, about 0.08 r thick in the middle. Frown does the reverse with a
                // lower ellipse and keeps the top.
                pen.FillExcept(ArtShape.Ellipse(m, new Vector2(0.26f * r, 0.15f * r)), ArtShape.Ellipse(m - new Vector2(0, 0.07f * r), new Vector2(0.3f * r, 0.14f * r)), dark);
                break;
            case MouthKind.Grin:
                var grin = CutShape.Shared(ArtShape.Ellipse(m, new Vector2(0.3f * r, 0.2f * r)), Shapes.Rows(pen.Box, m.Y - 0.02f * r, m.Y + r));
                pen.Fill(grin, dark);
                // The teeth are cut from the grin shape itself, so they follow its rounded
                // corners. They fill the strip from 0.02 r above m to 0.07 r below it, and the
                // dark mouth shows beneath.
                pen.Fill(CutShape.Shared(grin, Shapes.Rows(pen.Box, m.Y - r, m.Y + 0.07f * r)), Swatch.White);
                break;
            case MouthKind.Flat:
                pen.Line(m + new Vector2(-0.18f * r, 0), m + new Vector2(0.18f * r, 0), 0.07f * r, dark);
                break;
            case MouthKind.Frown:
                pen.FillExcept(ArtShape.Ellipse(m + new Vector2(0, 0.1f * r), new Vector2(0.22f * r, 0.12f * r)), ArtShape.Ellipse(m + new Vector2(0, 0.17f * r), new Vector2(0.26f * r, 0.12f * r)), dark);
                break;
            case MouthKind.Fangs:
                pen.Fill(ArtShape.RoundedRect(new Rect(m.X - 0.24f * r, m.Y - 0.04f * r, 0.48f * r, 0.1f * r), 0.05f * r), dark);
                foreach (var side in new[] { -1f, 1f })
                    pen.Fill(Shapes.Poly(m + new Vector2(side * 0.14f * r, 0), r, -0.05f, -0.02f, 0.05f, -0.02f, 0f, 0.16f), Swatch.White);
                break;
            case MouthKind.Stitched:
                Stitches(pen, m, 0.5f * r, r, dark);
                break;
            case MouthKind.Open:
                pen.Fill(ArtShape.Ellipse(m + new Vector2(0, 0.04f * r), new Vector2(0.17f * r, 0.14f * r)), dark);
                pen.Fill(ArtShape.Ellipse(m + new Vector2(0, 0.12f * r), new Vector2(0.1f * r, 0.05f * r)), Swatch.Pink);
                break;
        }
    }

    /// <summary>An eye sewn shut with a cross.</summary>
    public static void CrossStitch(Pen pen, Vector2 e, float r)
    {
        pen.Line(e + new Vector2(-0.14f * r, -0.14f * r), e + new Vector2(0.14f * r, 0.14f * r), 0.09f * r, Swatch.Ink);
        pen.Line(e + new Vector2(-0.14f * r, 0.14f * r), e + new Vector2(0.14f * r, -0.14f * r), 0.09f * r, Swatch.Ink);
    }

    /// <summary>A seam of <paramref name="length"/> pixels with cross stitches.</summary>
    public static void Stitches(Pen pen, Vector2 centre, float length, float r, Color colour)
    {
        pen.Line(centre - new Vector2(length / 2, 0), centre + new Vector2(length / 2, 0), 0.05f * r, colour);
        // About one stitch per 0.16 r of seam, but at least three. The stitched mouth, 0.5 r long,
        // works out at 3.125 and gets three.
        var count = Math.Max(3, (int)(length / (0.16f * r)));
        for (var i = 0; i < count; i++)
        {
            // The added half centres each stitch in its share of the seam, keeping the ends clear:
            // three stitches stand at 1/6, 1/2 and 5/6 of the length.
            var x = centre.X - length / 2 + length * (i + 0.5f) / count;
            pen.Line(new Vector2(x, centre.Y - 0.08f * r), new Vector2(x, centre.Y + 0.08f * r), 0.04f * r, colour);
        }
    }

    static void Beard(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // LongBeard wins when both beard flags are set.
        var beard = d.Face.HasFlag(FaceDetail.LongBeard)
            ? Shapes.Poly(c, r, -0.55f, 0.05f, -0.5f, 0.6f, -0.15f, 1.25f, 0.3f, 1.7f, 0.75f, 1.25f, 1.02f, 0.6f, 1.0f, 0.1f, 0.7f, 0.42f, 0f, 0.42f)
            : CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0.24f * r, 0.45f * r), new Vector2(0.76f * r, 0.62f * r)), Shapes.Rows(pen.Box, c.Y + 0.24f * r, c.Y + 3 * r));
        // Cuts an opening around the mouth so that skin, and not hair, surrounds it.
        var shaped = CutShape.Without(beard, ArtShape.Ellipse(MouthCentre(c, r), new Vector2(0.28f * r, 0.16f * r)));
        pen.Shaded(shaped, d.Hair);
        if (d.Face.HasFlag(FaceDetail.LongBeard))
            for (var i = -1; i <= 1; i++)
                pen.Line(c + new Vector2((i * 0.25f + 0.3f) * r, 0.8f * r), c + new Vector2((i * 0.18f + 0.32f) * r, 1.3f * r), 0.05f * r, ArtCanvas.Darken(d.Hair, 0.3f));
    }

    static void Moustache(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // Its centre lies 0.16 r above the mouth's. The far half is shorter, 0.3 r against 0.36 r,
        // to match the turn of the head.
        var m = c + new Vector2((Look + 0.2f) * r, 0.36f * r);
        foreach (var side in new[] { -1f, 1f })
            pen.ShadedThin(ArtShape.Capsule(m + new Vector2(side * 0.04f * r, 0), m + new Vector2(side * (side < 0 ? 0.3f : 0.36f) * r, 0.1f * r), 0.09f * r), d.Hair);
    }

    static void Mask(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // The ellipse is slightly larger than the face, so no skin shows along the mask's edge.
        // The row cut keeps it below the middle of the face.
        var mask = CutShape.Shared(ArtShape.Ellipse(c, new Vector2(1.01f * r, 1.05f * r)), Shapes.Rows(pen.Box, c.Y + 0.16f * r, c.Y + 2 * r));
        pen.Shaded(mask, d.Gear);
        pen.Line(c + new Vector2(-0.2f * r, 0.62f * r), c + new Vector2(0.8f * r, 0.58f * r), 0.04f * r, ArtCanvas.Darken(d.Gear, 0.35f));
    }

    /// <summary>
    /// Painted before the other features, so the eyes and mouth land on top of the white patch and
    /// the diamonds.
    /// </summary>
    static void ClownPaint(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        pen.Fill(ArtShape.Ellipse(MouthCentre(c, r), new Vector2(0.42f * r, 0.28f * r)), Swatch.White, 2f);
        foreach (var side in new[] { -1f, 1f })
        {
            var e = EyeCentre(c, r, side);
            // EyeScale narrows only the width. The diamond's half height of 0.42 r is about twice
            // a round eye's, so its points remain visible above and below the eye.
            pen.Fill(Shapes.Diamond(e, new Vector2(0.13f * r * EyeScale(side), 0.42f * r)), d.GearAlt);
        }
    }
}
