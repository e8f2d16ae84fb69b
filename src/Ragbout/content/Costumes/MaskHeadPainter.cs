/*
 * Draws the heads that replace a painted face, as layers of shapes around a centre c with radius
 * r. Paint picks one painter by d.Head, and that painter lays down the back pieces, then the head,
 * then the features, so later calls cover earlier ones. Sizes are fractions of r and negative y is
 * up. Face features are shifted sideways by L(r) while the head's outline stays put, so the head
 * seems to look to one side. Eye positions, mouths and stitching come from FacePainter, and
 * surface prints from PatternPainter.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>Heads that are not a painted face: skulls, robots, pumpkins, animal masks, bandages, rock, gem and sacking.</summary>
internal static class MaskHeadPainter
{
    /// <summary>
    /// Turns the shared look amount into a distance for this head's size. It is added to x alone,
    /// so a feature slides sideways but keeps its height.
    /// </summary>
    static float L(float r) => FacePainter.Look * r;

    /// <summary>
    /// A head kind without a case draws nothing and raises no error, so a new mask needs a case
    /// here as well as its own method.
    /// </summary>
    public static void Paint(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        switch (d.Head)
        {
            case HeadKind.Skull: Skull(pen, d, c, r); break;
            case HeadKind.Robot: Robot(pen, d, c, r); break;
            case HeadKind.Pumpkin: Pumpkin(pen, d, c, r); break;
            case HeadKind.Bear: Bear(pen, d, c, r, panda: false); break;
            case HeadKind.Panda: Bear(pen, d, c, r, panda: true); break;
            case HeadKind.Wolf: Wolf(pen, d, c, r); break;
            case HeadKind.Tiger: Tiger(pen, d, c, r); break;
            case HeadKind.Mummy: Mummy(pen, d, c, r); break;
            case HeadKind.Golem: Golem(pen, d, c, r); break;
            case HeadKind.Gem: Gem(pen, d, c, r); break;
            case HeadKind.Sack: Sack(pen, d, c, r); break;
        }
    }

    static void Skull(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var bone = d.Skin;
        // The jaw goes down before the cranium, which hides its upper part: the cranium ends at
        // -0.12 + 0.9 = 0.78r, so the jaw shows from there to its own end at 1.05r.
        pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 0.55f * r + L(r), c.Y + 0.35f * r, 1.1f * r, 0.7f * r), 0.3f * r), bone);
        pen.Shaded(ArtShape.Ellipse(c + new Vector2(0, -0.12f * r), new Vector2(1.0f * r, 0.9f * r)), bone);
        foreach (var side in new[] { -1f, 1f })
        {
            var e = FacePainter.EyeCentre(c, r, side) + new Vector2(0, 0.02f * r);
            pen.Fill(ArtShape.Ellipse(e, new Vector2(0.26f * r, 0.28f * r)), Swatch.Ink);
            // Without the Glow eye kind the sockets stay plain ink and d.Eye has no effect on this
            // head.
            if (d.Eyes == EyeKind.Glow)
            {
                pen.Fill(ArtShape.Circle(e, 0.2f * r), d.Eye.WithAlpha(0.4f), 3f);
                pen.Fill(ArtShape.Circle(e, 0.08f * r), d.Eye);
            }
        }
        pen.Fill(Shapes.Poly(c + new Vector2(L(r), 0.32f * r), r, 0f, -0.14f, 0.1f, 0.06f, -0.1f, 0.06f), Swatch.Ink);
        pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.4f * r + L(r), c.Y + 0.62f * r, 0.8f * r, 0.22f * r), 0.05f * r), ArtCanvas.Darken(bone, 0.12f));
        // Five strokes at -0.4, -0.2, 0, 0.2 and 0.4r bound four teeth of 0.2r. The first and last
        // lie on the ends of the tooth strip, so changing its width means changing this spacing
        // too.
        for (var i = 0; i <= 4; i++)
        {
            var x = c.X + L(r) - 0.4f * r + i * 0.2f * r;
            pen.Line(new Vector2(x, c.Y + 0.6f * r), new Vector2(x, c.Y + 0.86f * r), 0.04f * r, Swatch.Ink);
        }
        // 0.73r is the middle of the strip, 0.62 + 0.22 / 2, so this stroke parts the upper teeth
        // from the lower.
        pen.Line(c + new Vector2(-0.45f * r + L(r), 0.73f * r), c + new Vector2(0.45f * r + L(r), 0.73f * r), 0.04f * r, Swatch.Ink);
    }

    static void Robot(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var metal = d.Skin;
        // The side pieces must come before the head. They span 0.84r to 1.16r from the centre and
        // the head reaches 0.98r, so it covers their inner part and leaves 0.18r sticking out.
        foreach (var side in new[] { -1f, 1f })
            pen.Shaded(ArtShape.RoundedRect(new Rect(c.X + side * 1.0f * r - 0.16f * r, c.Y - 0.3f * r, 0.32f * r, 0.6f * r), 0.1f * r), ArtCanvas.Darken(metal, 0.25f));
        var head = ArtShape.RoundedRect(new Rect(c.X - 0.98f * r, c.Y - 0.98f * r, 1.96f * r, 1.96f * r), 0.32f * r);
        pen.Shaded(head, metal);
        // The dark face plate carries the eyes and mouth lights and shifts with the look, while
        // the metal shell behind it does not move.
        var plate = ArtShape.RoundedRect(new Rect(c.X - 0.75f * r + L(r), c.Y - 0.45f * r, 1.5f * r, 1.1f * r), 0.2f * r);
        pen.Shaded(plate, Swatch.Charcoal);
        foreach (var side in new[] { -1f, 1f })
        {
            var e = FacePainter.EyeCentre(c, r, side) + new Vector2(0, -0.06f * r);
            pen.Fill(ArtShape.Circle(e, 0.26f * r), d.Eye.WithAlpha(0.35f), 4f);
            pen.Fill(ArtShape.RoundedRect(new Rect(e.X - 0.15f * r, e.Y - 0.1f * r, 0.3f * r, 0.2f * r), 0.06f * r), d.Eye);
        }
        // Four lights at -0.33, -0.11, 0.11 and 0.33r, centred on the shifted face. Even ones take
        // the accent colour and odd ones a lighter charcoal.
        for (var i = 0; i < 4; i++)
        {
            var x = c.X + L(r) - 0.33f * r + i * 0.22f * r;
            pen.Fill(ArtShape.RoundedRect(new Rect(x - 0.05f * r, c.Y + 0.3f * r, 0.1f * r, 0.2f * r), 0.03f * r), i % 2 == 0 ? d.Accent : ArtCanvas.Lighten(Swatch.Charcoal, 0.3f));
        }
        // The rivets belong to the shell, so they take no look shift. At 0.8r they sit inside the
        // 0.98r box even where its corners are rounded.
        foreach (var (x, y) in new[] { (-0.8f, -0.8f), (0.8f, -0.8f), (-0.8f, 0.8f), (0.8f, 0.8f) })
            pen.Fill(ArtShape.Circle(c + new Vector2(x, y) * r, 0.06f * r), ArtCanvas.Darken(metal, 0.4f));
    }

    static void Pumpkin(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // The stem is drawn first so the body hides its base: the base is at -0.85r and the body's
        // top is at 0.05 - 0.98 = -0.93r.
        pen.Shaded(Shapes.Poly(c, r, -0.1f, -0.85f, -0.05f, -1.35f, 0.25f, -1.45f, 0.15f, -1.2f, 0.12f, -0.85f), Swatch.Forest);
        var body = ArtShape.Ellipse(c + new Vector2(0, 0.05f * r), new Vector2(1.18f * r, 0.98f * r));
        pen.Shaded(body, d.Skin);
        foreach (var x in new[] { -0.65f, 0f, 0.65f })
            pen.Outline(ArtShape.Ellipse(c + new Vector2(x * r, 0.05f * r), new Vector2(0.42f * r, 0.95f * r)), 1.8f, ArtCanvas.Darken(d.Skin, 0.25f));
        // Eyes, nose and mouth share this one colour, so they read as holes lit from within.
        var glow = d.Eye;
        // Multiplying the tip's x by side leans each triangle outwards, which mirrors the two
        // eyes.
        foreach (var side in new[] { -1f, 1f })
            pen.Fill(Shapes.Poly(FacePainter.EyeCentre(c, r, side) + new Vector2(side * 0.05f * r, 0), r, -0.22f, 0.12f, 0.22f, 0.12f, side * 0.1f, -0.22f), glow);
        pen.Fill(Shapes.Poly(c + new Vector2(L(r), 0.2f * r), r, -0.09f, 0.07f, 0.09f, 0.07f, 0f, -0.08f), glow);
        pen.Fill(Shapes.Poly(c + new Vector2(L(r), 0.5f * r), r, -0.65f, -0.12f, -0.4f, 0.05f, -0.25f, -0.08f, -0.05f, 0.08f, 0.15f, -0.06f, 0.35f, 0.08f, 0.5f, -0.08f, 0.65f, -0.14f, 0.45f, 0.28f, 0.2f, 0.18f, 0f, 0.32f, -0.25f, 0.18f, -0.45f, 0.28f), glow);
    }

    /// <summary>
    /// Paints both bear and panda. The panda flag swaps in fixed white and ink, so d.Skin, d.TopAlt
    /// and d.SkinPattern have no effect on a panda.
    /// </summary>
    static void Bear(Pen pen, CostumeDesign d, Vector2 c, float r, bool panda)
    {
        var fur = panda ? Swatch.White : d.Skin;
        var ears = panda ? Swatch.Ink : fur;
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = c + new Vector2(side * 0.72f * r, -0.78f * r);
            pen.Shaded(ArtShape.Circle(ear, 0.36f * r), ears);
            pen.Fill(ArtShape.Circle(ear + new Vector2(0, 0.04f * r), 0.18f * r), panda ? ArtCanvas.Lighten(Swatch.Ink, 0.15f) : d.TopAlt);
        }
        pen.Shaded(ArtShape.Ellipse(c, new Vector2(1.08f * r, 1.0f * r)), fur);
        // The pattern is held to an ellipse 0.03r smaller than the head, which leaves the shaded
        // rim unprinted. Size 0.6 shrinks the motifs to suit a head.
        if (!panda) PatternPainter.Paint(pen.Inside(ArtShape.Ellipse(c, new Vector2(1.05f * r, 0.97f * r))), new Rect(c.X - r, c.Y - r, 2 * r, 2 * r), d.SkinPattern, fur, ArtCanvas.Darken(fur, 0.18f), 0.6f);
        var muzzle = c + new Vector2(L(r), 0.42f * r);
        foreach (var side in new[] { -1f, 1f })
        {
            var e = FacePainter.EyeCentre(c, r, side) + new Vector2(0, 0.02f * r);
            if (panda) pen.Fill(Shapes.TurnedEllipse(e + new Vector2(side * 0.02f * r, 0.05f * r), new Vector2(0.25f * r, 0.19f * r), side * -35), Swatch.Ink);
            // On a panda this is the white of the eye, with the pupil drawn next. On a bear both
            // are ink and merge, leaving a dark dot with a small highlight.
            pen.Fill(ArtShape.Circle(e, 0.11f * r), panda ? Swatch.White : Swatch.Ink);
            pen.Fill(ArtShape.Circle(e + new Vector2(0.03f * r, 0), 0.06f * r), Swatch.Ink);
            pen.Fill(ArtShape.Circle(e + new Vector2(-0.02f * r, -0.04f * r), 0.03f * r), Color.White);
        }
        // The muzzle follows the eyes and covers whatever it overlaps, so the nose and mouth have
        // to come after it.
        pen.Soft(ArtShape.Ellipse(muzzle, new Vector2(0.42f * r, 0.32f * r)), panda ? Swatch.White : ArtCanvas.Lighten(fur, 0.4f));
        pen.ShadedThin(ArtShape.Ellipse(muzzle + new Vector2(0.02f * r, -0.1f * r), new Vector2(0.15f * r, 0.1f * r)), Swatch.Ink);
        FacePainter.Mouth(pen, MouthKind.Smile, muzzle + new Vector2(0.02f * r, 0.1f * r), 0.7f * r);
    }

    static void Wolf(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var fur = d.Skin;
        // The ears precede the head so that its outline cuts off their lower corners, outer and
        // inner triangle alike.
        foreach (var side in new[] { -1f, 1f })
        {
            pen.Shaded(Shapes.Poly(c, r, side * 0.25f, -0.75f, side * 0.95f, -1.45f, side * 1.0f, -0.45f), fur);
            pen.Fill(Shapes.Poly(c, r, side * 0.45f, -0.75f, side * 0.88f, -1.2f, side * 0.88f, -0.6f), ArtCanvas.Darken(fur, 0.35f));
        }
        pen.Shaded(Shapes.Poly(c, r, -1.08f, -0.1f, -0.85f, -0.75f, 0f, -0.95f, 0.85f, -0.75f, 1.08f, -0.1f, 1.15f, 0.5f, 0.7f, 0.95f, 0f, 1.02f, -0.7f, 0.95f, -1.15f, 0.5f), fur);
        var muzzle = c + new Vector2(L(r) + 0.05f * r, 0.45f * r);
        pen.Soft(ArtShape.Ellipse(muzzle, new Vector2(0.5f * r, 0.4f * r)), ArtCanvas.Lighten(fur, 0.45f));
        foreach (var side in new[] { -1f, 1f })
        {
            var e = FacePainter.EyeCentre(c, r, side);
            // The eye colour is fixed, so d.Eye does not reach a wolf. The four points are not
            // multiplied by side, so both eyes have the same slant instead of being mirrored.
            pen.Fill(Shapes.Poly(e, r, -0.2f, -0.02f, 0.2f, -0.08f, 0.12f, 0.1f, -0.14f, 0.1f), Swatch.Yellow);
            pen.Fill(ArtShape.Circle(e + new Vector2(0.02f * r, 0.02f * r), 0.06f * r), Swatch.Ink);
            // The brow's inner end is at -0.14r and its outer end at -0.28r. Falling towards the
            // nose on both sides, it gives the scowl.
            pen.Line(e + new Vector2(-side * 0.18f * r, -0.14f * r), e + new Vector2(side * 0.2f * r, -0.28f * r), 0.08f * r, ArtCanvas.Darken(fur, 0.45f));
        }
        pen.ShadedThin(ArtShape.Ellipse(muzzle + new Vector2(0, -0.16f * r), new Vector2(0.17f * r, 0.11f * r)), Swatch.Ink);
        FacePainter.Mouth(pen, MouthKind.Fangs, muzzle + new Vector2(0, 0.14f * r), 0.8f * r);
    }

    static void Tiger(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var fur = d.Skin;
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = c + new Vector2(side * 0.72f * r, -0.78f * r);
            pen.Shaded(ArtShape.Circle(ear, 0.3f * r), fur);
            pen.Fill(ArtShape.Circle(ear + new Vector2(0, 0.04f * r), 0.15f * r), Swatch.White);
        }
        var head = ArtShape.Ellipse(c, new Vector2(1.1f * r, 1.0f * r));
        pen.Shaded(head, fur);
        // Markings go through a pen held 2 scaled units inside the head, so the stripes, which
        // start at or beyond the edge, are cut off short of the rim.
        var inner = pen.Inside(head.Grow(-2f * pen.Scale));
        foreach (var side in new[] { -1f, 1f })
        {
            inner.Fill(ArtShape.Ellipse(c + new Vector2(side * 0.35f * r + L(r), 0.5f * r), new Vector2(0.42f * r, 0.34f * r)), Swatch.White);
            // Cheek stripes start at the head's side and point inwards, getting shorter downwards:
            // 0.4, 0.34 and 0.28r long at heights -0.15, 0.1 and 0.35r.
            for (var i = 0; i < 3; i++)
                inner.Fill(Shapes.Poly(c + new Vector2(side * 1.1f * r, (-0.15f + i * 0.25f) * r), r, 0f, -0.06f, -side * (0.4f - i * 0.06f), 0f, 0f, 0.06f), Swatch.Ink);
        }
        // Forehead stripes hang from the top of the head. The middle one is 0.4r long and the
        // outer two 0.4 - 0.22 = 0.18r.
        foreach (var x in new[] { -0.22f, 0f, 0.22f })
            inner.Fill(Shapes.Poly(c + new Vector2(x * r + L(r), -1.0f * r), r, -0.06f, 0f, 0.06f, 0f, 0f, 0.4f - MathF.Abs(x)), Swatch.Ink);
        foreach (var side in new[] { -1f, 1f })
        {
            var e = FacePainter.EyeCentre(c, r, side);
            pen.Fill(ArtShape.Ellipse(e, new Vector2(0.16f * r, 0.12f * r)), Swatch.Lime);
            // Twice as tall as it is wide, the pupil reads as a cat's slit.
            pen.Fill(ArtShape.Ellipse(e + new Vector2(0.02f * r, 0), new Vector2(0.05f * r, 0.1f * r)), Swatch.Ink);
        }
        pen.Fill(Shapes.Poly(c + new Vector2(L(r), 0.3f * r), r, -0.14f, -0.06f, 0.14f, -0.06f, 0f, 0.1f), Swatch.Pink);
        FacePainter.Mouth(pen, MouthKind.Smile, c + new Vector2(L(r), 0.5f * r), 0.7f * r);
    }

    static void Mummy(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var head = ArtShape.Ellipse(c, new Vector2(1.0f * r, 1.05f * r));
        pen.Shaded(head, d.Skin);
        // Bandage is printed whatever d.SkinPattern says. The bands cover much of the shading laid
        // down above, which is why Volume is called after them and not before.
        PatternPainter.Paint(pen.Inside(head), head.Bounds, Pattern.Bandage, d.Skin, ArtCanvas.Darken(d.Skin, 0.15f), 1f);
        pen.Volume(head, d.Skin);
        // The opening runs from -0.22r to 0.12r and has to be filled before the eyes, which glow
        // inside it.
        var gap = ArtShape.RoundedRect(new Rect(c.X - 0.7f * r + L(r), c.Y - 0.22f * r, 1.4f * r, 0.34f * r), 0.15f * r);
        pen.Fill(gap, Swatch.Ink);
        foreach (var side in new[] { -1f, 1f })
        {
            var e = FacePainter.EyeCentre(c, r, side) + new Vector2(0, -0.02f * r);
            pen.Fill(ArtShape.Circle(e, 0.14f * r), d.Eye.WithAlpha(0.45f), 3f);
            pen.Fill(ArtShape.Circle(e, 0.07f * r), d.Eye);
        }
        // A loose end of bandage on the left. It comes last and without clipping, since it hangs
        // out past the head to -1.35r.
        pen.Shaded(Shapes.Poly(c, r, -0.95f, 0.3f, -1.35f, 0.55f, -1.3f, 0.72f, -0.9f, 0.5f), d.Skin);
    }

    static void Golem(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var rock = Shapes.Poly(c, r, -0.8f, -0.95f, 0.2f, -1.08f, 0.95f, -0.75f, 1.1f, 0.1f, 0.85f, 0.9f, 0f, 1.05f, -0.85f, 0.85f, -1.1f, 0f);
        pen.Shaded(rock, d.Skin);
        // The cracks take the eye colour, so one change to d.Eye recolours cracks, eye halos and
        // the lower part of the mouth together.
        PatternPainter.Paint(pen.Inside(rock), rock.Bounds, Pattern.Cracks, d.Skin, d.Eye, 1f);
        pen.Fill(Shapes.Poly(c + new Vector2(L(r), 0), r, -0.75f, -0.42f, 0.85f, -0.42f, 0.75f, -0.3f, -0.7f, -0.3f), ArtCanvas.Darken(d.Skin, 0.35f));
        foreach (var side in new[] { -1f, 1f })
        {
            var e = FacePainter.EyeCentre(c, r, side) + new Vector2(0, -0.05f * r);
            pen.Fill(ArtShape.Circle(e, 0.24f * r), d.Eye.WithAlpha(0.45f), 4f);
            pen.Fill(Shapes.Poly(e, r, -0.16f, -0.06f, 0.16f, -0.1f, 0.1f, 0.08f, -0.12f, 0.08f), Swatch.Glow);
        }
        var mouth = Shapes.Poly(c + new Vector2(L(r), 0.55f * r), r, -0.4f, -0.1f, 0.4f, -0.12f, 0.3f, 0.12f, -0.3f, 0.12f);
        // The gradient's ends match the mouth's highest and lowest points, 0.55 - 0.12 and 0.55 +
        // 0.12, so move them along with the shape. The type is written out in full because plain
        // Paint means this class's own method here.
        pen.Fill(mouth, Ragbout.Engine.Rendering.Paint.Vertical(c.Y + 0.43f * r, Swatch.Glow, c.Y + 0.67f * r, d.Eye));
    }

    static void Gem(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var gem = Shapes.Poly(c, r, -0.55f, -1.0f, 0.55f, -1.0f, 1.05f, -0.35f, 0.75f, 0.6f, 0f, 1.1f, -0.75f, 0.6f, -1.05f, -0.35f);
        pen.Shaded(gem, d.Skin);
        PatternPainter.Paint(pen.Inside(gem), gem.Bounds, Pattern.Facets, d.Skin, d.TopAlt, 1.4f);
        // Volume follows the facets so that its shading lies over them; the facets cover the
        // earlier shading.
        pen.Volume(gem, d.Skin);
        foreach (var side in new[] { -1f, 1f })
        {
            var e = FacePainter.EyeCentre(c, r, side);
            // Halo, coloured diamond and white core are stacked from large to small; in another
            // order the larger would hide the smaller.
            pen.Fill(ArtShape.Circle(e, 0.22f * r), d.Eye.WithAlpha(0.4f), 4f);
            pen.Fill(Shapes.Diamond(e, new Vector2(0.12f * r, 0.16f * r)), d.Eye);
            pen.Fill(Shapes.Diamond(e, new Vector2(0.05f * r, 0.07f * r)), Color.White);
        }
        FacePainter.Mouth(pen, MouthKind.Flat, c + new Vector2(L(r), 0.5f * r), r);
    }

    static void Sack(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // The sack is coloured from the garment's Top, not from d.Skin as the other masks are.
        var cloth = d.Top;
        var sack = Shapes.Poly(c, r, -0.35f, -1.05f, 0.35f, -1.05f, 0.85f, -0.75f, 1.05f, -0.1f, 0.98f, 0.6f, 0.6f, 1.0f, -0.6f, 1.0f, -0.98f, 0.6f, -1.05f, -0.1f, -0.85f, -0.75f);
        // The base is 0.06r larger than the shape that clips the weave below, which leaves a plain
        // hem around the print.
        pen.Shaded(sack.Grow(0.06f * r), cloth);
        PatternPainter.Paint(pen.Inside(sack), sack.Bounds, Pattern.Stitches, cloth, ArtCanvas.Darken(cloth, 0.12f), 1f);
        pen.Shaded(Shapes.Poly(c, r, -0.3f, -1.0f, -0.5f, -1.5f, -0.1f, -1.3f, 0.1f, -1.3f, 0.5f, -1.5f, 0.3f, -1.0f), cloth);
        // The tie covers -1.15r to -0.95r, hiding the joint at about -1.0r where the gathered top
        // meets the sack, so it must follow both.
        pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 0.4f * r, c.Y - 1.15f * r, 0.8f * r, 0.2f * r), 0.08f * r), d.Strap);
        pen.ShadedThin(ArtShape.RoundedRect(new Rect(c.X - 0.85f * r, c.Y - 0.72f * r, 0.45f * r, 0.38f * r), 0.05f * r), d.TopAlt);
        foreach (var side in new[] { -1f, 1f }) FacePainter.CrossStitch(pen, FacePainter.EyeCentre(c, r, side), r);
        FacePainter.Stitches(pen, c + new Vector2(L(r), 0.5f * r), 0.7f * r, r, Swatch.Ink);
    }
}
