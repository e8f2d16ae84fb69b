/*
 * Paints a fighter's torso with its garment, emblem and trims, working from the back to the front.
 * Paint first draws what stands behind the body, then the torso in skin or cloth, and passes the
 * torso's bounds on to Cut, Muscles, Emblems and Trims, which place their details as fractions of
 * them. Later drawing covers earlier drawing, so the order of the calls and of the tests inside
 * Trims decides what lies on top. Shapes drawn through pen.Inside(torso) are cut at the body's
 * outline, while those drawn with the pen itself may reach beyond it. The only thing carried from
 * step to step is what has already been painted.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>The chest piece: cape or wings behind, the torso in its garment, and what is worn on it.</summary>
internal static class ChestPainter
{
    public static void Paint(Pen pen, CostumeDesign d)
    {
        var box = pen.Box;
        if (d.Trims.HasFlag(Trim.Cape)) Cape(pen, d, box);
        if (d.Oddities.HasFlag(Oddity.Wings)) Wings(pen, d, box);
        if (d.Oddities.HasFlag(Oddity.BackSpikes)) Spikes(pen, d, box);
        // The fin's root lies inside the box, where the torso painted next covers it, so only the
        // part towards the left stays visible. Its tip is 14% of the width outside the box.
        if (d.Oddities.HasFlag(Oddity.Fin)) pen.Shaded(Shapes.InBox(box, 0.1f, 0.62f, -0.14f, 0.12f, 0.35f, 0.45f), d.Top);

        var torso = Torso(box, 0.02f * box.Width);
        // From here on fractions refer to the torso's own bounds and not to the pen's box, so
        // details stay on the body if the inset changes.
        var top = torso.Bounds;
        switch (d.TopCut)
        {
            case TopKind.Bare:
                Cloth.Skin(pen, torso, d);
                Muscles(pen, d, top);
                break;
            case TopKind.Tank:
                Cloth.Skin(pen, torso, d);
                // The points beyond 0 and 1 lie outside the torso on purpose: there the cut with
                // the torso gives the outline, and only the slopes from the neck to the armholes
                // come from this polygon.
                var tank = CutShape.Shared(torso, Shapes.InBox(top, 0.22f, -0.1f, 0.78f, -0.1f, 1.1f, 0.35f, 1.1f, 1.1f, -0.1f, 1.1f, -0.1f, 0.35f));
                Cloth.Paint(pen, tank, d.Top, d.TopPattern, d.TopAlt);
                // The neckline is skin painted back over the cloth. The ellipse is centred on the
                // top edge, so the cut with the torso leaves its lower half.
                pen.Fill(CutShape.Shared(ArtShape.Ellipse(new Vector2(top.Center.X, top.Y), new Vector2(top.Width * 0.2f, top.Height * 0.16f)), torso), d.Skin);
                break;
            default:
                // The remaining garments cover the whole torso, and Cut adds what tells them
                // apart. A kind without a case there stays plain cloth.
                Cloth.Paint(pen, torso, d.Top, d.TopPattern, d.TopAlt);
                Cut(pen, d, torso, top);
                break;
        }
        // The emblem goes on before the trims, so straps, buttons and ties pass over it.
        Emblems(pen, d, top);
        Trims(pen, d, torso, top);
    }

    /// <summary>A torso that fills the box less <paramref name="inset"/> at each side, narrower at the waist, with rounded corners.</summary>
    public static ArtShape Torso(Rect box, float inset)
    {
        // The corners are pulled in by k and Grow(k) pushes the outline back out, which rounds
        // them. With a box 100 wide and an inset of 2, the sides are at 2 and 98, k is 17.28 and
        // the taper is 6, so the waist runs from about 8 to 92. The box must be higher than 2k +
        // 2, here 36.56, or the polygon turns over.
        var left = box.X + inset;
        var right = box.XMax - inset;
        var k = 0.18f * (right - left);
        var taper = 0.06f * box.Width;
        return ArtShape.Polygon(
            new Vector2(left + k, box.Y + 1 + k), new Vector2(right - k, box.Y + 1 + k),
            new Vector2(right - taper - k, box.YMax - 1 - k), new Vector2(left + taper + k, box.YMax - 1 - k)).Grow(k);
    }

    static void Cut(Pen pen, CostumeDesign d, ArtShape torso, Rect t)
    {
        var inside = pen.Inside(torso);
        // The garment's middle line lies 8% of the width right of the torso's centre. Emblems and
        // Trims use the same offset, so change all three together or necklines, emblems and
        // buttons no longer line up.
        var cx = t.Center.X + t.Width * 0.08f;
        switch (d.TopCut)
        {
            case TopKind.Shirt:
                // A high collar or a zip takes up the place of the neckline, so no skin is opened
                // there.
                if (!d.Trims.HasFlag(Trim.HighCollar) && !d.Trims.HasFlag(Trim.Zip))
                    inside.Soft(ArtShape.Ellipse(new Vector2(cx, t.Y), new Vector2(t.Width * 0.17f, t.Height * 0.11f)), d.Skin);
                break;
            case TopKind.Jacket:
                var inner = Shapes.InBox(t, 0.34f, -0.1f, 0.74f, -0.1f, 0.62f, 0.62f, 0.54f, 0.62f);
                inside.Soft(inner, d.TopAlt);
                // The loop mirrors one lapel about the middle line. The outer corners start at
                // 0.34 and 0.74, and both lapels end in the same point at 0.58 across and 0.62
                // down, covering the slanting edges of the inner panel.
                foreach (var side in new[] { -1f, 1f })
                {
                    var x = side < 0 ? 0.34f : 0.74f;
                    var lapel = Shapes.InBox(t, x, -0.05f, x + side * 0.1f, 0.08f, 0.58f + side * 0.02f, 0.5f, 0.58f, 0.62f);
                    inside.ShadedThin(lapel, ArtCanvas.Darken(d.Top, 0.12f));
                }
                break;
            case TopKind.Robe:
                inside.Soft(Shapes.InBox(t, 0.36f, -0.1f, 0.72f, -0.1f, 0.56f, 0.32f), d.Skin);
                // This band is the edge of the flap that crosses the chest from the upper left to
                // the lower right. It is drawn after the skin so that it covers the left side of
                // the opening; the line below marks the other edge.
                var edge = Shapes.InBox(t, 0.28f, -0.1f, 0.4f, -0.1f, 0.98f, 0.86f, 0.9f, 1.0f);
                inside.Shaded(edge, d.TopAlt);
                inside.Line(new Vector2(t.X + t.Width * 0.74f, t.Y), new Vector2(t.X + t.Width * 0.58f, t.Y + t.Height * 0.34f), t.Width * 0.05f, ArtCanvas.Darken(d.Top, 0.3f));
                break;
            case TopKind.Armour:
                // A pale ridge down the middle line ends at 68% of the height, just above the dark
                // seam at 72%.
                inside.Fill(ArtShape.RoundedRect(new Rect(cx - t.Width * 0.04f, t.Y + t.Height * 0.08f, t.Width * 0.08f, t.Height * 0.6f), t.Width * 0.04f), ArtCanvas.Lighten(d.Top, 0.3f).WithAlpha(0.7f));
                inside.Fill(ArtShape.Ellipse(new Vector2(t.X + t.Width * 0.3f, t.Y + t.Height * 0.3f), new Vector2(t.Width * 0.14f, t.Height * 0.1f)), Color.White.WithAlpha(0.28f), 3f);
                inside.Line(new Vector2(t.X, t.Y + t.Height * 0.72f), new Vector2(t.XMax, t.Y + t.Height * 0.72f), t.Height * 0.04f, ArtCanvas.Darken(d.Top, 0.35f));
                break;
        }
    }

    static void Muscles(Pen pen, CostumeDesign d, Rect t)
    {
        // Patterned skin is left alone, so the lines do not run across its markings.
        if (d.SkinPattern != Pattern.Plain) return;
        var line = ArtCanvas.Darken(d.Skin, 0.22f);
        var cx = t.Center.X;
        pen.Line(new Vector2(cx, t.Y + t.Height * 0.14f), new Vector2(cx, t.Y + t.Height * 0.4f), t.Width * 0.025f, line);
        // Each chest curve is an ellipse less the same ellipse moved up by 3% of the height, which
        // leaves a thin crescent along the lower edge.
        foreach (var side in new[] { -1f, 1f })
            pen.FillExcept(ArtShape.Ellipse(new Vector2(cx + side * t.Width * 0.2f, t.Y + t.Height * 0.3f), new Vector2(t.Width * 0.19f, t.Height * 0.13f)),
                ArtShape.Ellipse(new Vector2(cx + side * t.Width * 0.2f, t.Y + t.Height * 0.27f), new Vector2(t.Width * 0.19f, t.Height * 0.13f)), line);
        for (var i = 0; i < 2; i++)
            pen.Line(new Vector2(cx - t.Width * 0.1f, t.Y + t.Height * (0.56f + i * 0.14f)), new Vector2(cx + t.Width * 0.1f, t.Y + t.Height * (0.56f + i * 0.14f)), t.Width * 0.02f, line.WithAlpha(0.7f));
    }

    /// <summary>A cape hanging from the shoulders and flaring out behind the back.</summary>
    static void Cape(Pen pen, CostumeDesign d, Rect box)
    {
        var cape = Shapes.InBox(box, 0.1f, 0.0f, 0.9f, 0.0f, 1.1f, 1.05f, 0.5f, 1.0f, -0.15f, 1.06f, -0.08f, 0.5f);
        pen.Shaded(cape, d.Strap);
        // A darker fold along the left edge, drawn over the cape. The part that falls behind the
        // torso is covered later.
        pen.Fill(Shapes.InBox(box, 0.02f, 0.2f, 0.1f, 0.25f, 0.02f, 1.0f, -0.1f, 1.0f), ArtCanvas.Darken(d.Strap, 0.25f));
    }

    static void Wings(Pen pen, CostumeDesign d, Rect box)
    {
        foreach (var side in new[] { 0f, 1f })
        {
            // Mirrors the fraction for the second wing: 0.4 becomes 0.6, and -0.21 becomes 1.21.
            // One list of points thus serves both sides, and the wings reach 21% of the width past
            // the box.
            float X(float f) => side == 0 ? f : 1 - f;
            var wing = Shapes.InBox(box, X(0.4f), 0.12f, X(0.05f), -0.15f, X(-0.21f), -0.12f, X(-0.12f), 0.02f, X(-0.21f), 0.18f, X(-0.1f), 0.3f,
                X(-0.2f), 0.5f, X(-0.06f), 0.58f, X(-0.14f), 0.8f, X(0.04f), 0.82f, X(0.02f), 0.98f, X(0.3f), 0.7f);
            pen.Shaded(wing, d.TopAlt);
            // The feathers are clipped to the wing and laid over its fill; Volume follows them, so
            // its effect lies on top of the pattern.
            PatternPainter.Paint(pen.Inside(wing), wing.Bounds, Pattern.Feathers, d.TopAlt, d.Accent, 0.7f);
            pen.Volume(wing, d.TopAlt);
        }
    }

    static void Spikes(Pen pen, CostumeDesign d, Rect box)
    {
        for (var i = 0; i < 3; i++)
        {
            // The spikes start at 0.12, 0.39 and 0.66 of the height. Each is 0.24 high, which
            // leaves a gap of 0.03 between them, and their bases at 0.1 of the width are hidden by
            // the torso.
            var y = 0.12f + i * 0.27f;
            pen.Shaded(Shapes.InBox(box, 0.1f, y, -0.15f, y + 0.1f, 0.1f, y + 0.24f), d.TopAlt);
        }
    }

    static void Emblems(Pen pen, CostumeDesign d, Rect t)
    {
        // The emblem's unit is 17% of the torso's shorter side, so it fits narrow and low torsos
        // alike: 96 by 120 gives about 16.3 pixels. The shapes below are multiples of this unit
        // around the point p.
        var s = MathF.Min(t.Width, t.Height) * 0.17f;
        var p = new Vector2(t.Center.X + t.Width * 0.08f, t.Y + t.Height * 0.4f);
        var a = d.Accent;
        switch (d.Emblem)
        {
            case Emblem.Star: pen.ShadedThin(Shapes.Star(p, s * 1.2f), a); break;
            case Emblem.Bolt: pen.ShadedThin(Shapes.Bolt(p, s * 2.4f), a); break;
            case Emblem.Target:
                // The discs go from the largest to the smallest, because each one covers the
                // middle of the one before and leaves a ring.
                foreach (var (k, col) in new[] { (1.5f, Swatch.White), (1.15f, Swatch.Red), (0.8f, Swatch.White), (0.45f, Swatch.Red) })
                    pen.Fill(ArtShape.Circle(p, s * k), col);
                pen.Outline(ArtShape.Circle(p, s * 1.5f), 1.2f, ArtCanvas.Darken(Swatch.Red, 0.4f));
                break;
            case Emblem.Panel:
                var panel = ArtShape.RoundedRect(new Rect(p.X - s * 1.1f, p.Y - s * 0.8f, s * 2.2f, s * 1.6f), s * 0.25f);
                pen.ShadedThin(panel, Swatch.DarkSteel);
                foreach (var (x, col) in new[] { (-0.55f, Swatch.Red), (0f, Swatch.Lime), (0.55f, Swatch.Sky) })
                    pen.Fill(ArtShape.Circle(p + new Vector2(x * s, -0.2f * s), 0.2f * s), col);
                pen.Fill(ArtShape.RoundedRect(new Rect(p.X - 0.75f * s, p.Y + 0.2f * s, 1.5f * s, 0.25f * s), 0.1f * s), a);
                break;
            case Emblem.Heart:
                pen.ShadedThin(Shapes.Poly(p, s, 0f, -0.45f, 0.45f, -0.95f, 1f, -0.7f, 1f, -0.15f, 0f, 0.9f, -1f, -0.15f, -1f, -0.7f, -0.45f, -0.95f), a);
                break;
            case Emblem.Skull:
                pen.ShadedThin(ArtShape.Circle(p + new Vector2(0, -0.15f * s), 0.8f * s), a);
                pen.ShadedThin(ArtShape.RoundedRect(new Rect(p.X - 0.45f * s, p.Y + 0.3f * s, 0.9f * s, 0.55f * s), 0.15f * s), a);
                foreach (var side in new[] { -1f, 1f }) pen.Fill(ArtShape.Circle(p + new Vector2(side * 0.32f * s, -0.15f * s), 0.22f * s), Swatch.Ink);
                break;
            case Emblem.Circle:
                pen.ShadedThin(ArtShape.Circle(p, s * 1.1f), a);
                // The middle is filled with the garment's colour, so the disc reads as a ring on
                // plain cloth.
                pen.Fill(ArtShape.Circle(p, s * 0.6f), d.Top);
                break;
            case Emblem.Cross:
                pen.ShadedThin(ArtShape.RoundedRect(new Rect(p.X - 0.25f * s, p.Y - 0.9f * s, 0.5f * s, 1.8f * s), 0.1f * s), a);
                pen.ShadedThin(ArtShape.RoundedRect(new Rect(p.X - 0.9f * s, p.Y - 0.25f * s, 1.8f * s, 0.5f * s), 0.1f * s), a);
                break;
            case Emblem.Gem:
                pen.ShadedThin(Shapes.Poly(p, s, -0.9f, -0.3f, -0.45f, -0.85f, 0.45f, -0.85f, 0.9f, -0.3f, 0f, 0.95f), a);
                pen.Fill(Shapes.Poly(p, s, -0.45f, -0.85f, 0f, -0.3f, -0.9f, -0.3f), Color.White.WithAlpha(0.5f));
                break;
            case Emblem.Flame:
                var flame = Shapes.Poly(p, s, 0f, -1.2f, 0.55f, -0.35f, 0.8f, 0.3f, 0.45f, 0.9f, -0.45f, 0.9f, -0.8f, 0.3f, -0.45f, -0.2f, -0.25f, 0.15f);
                // The full name is needed because plain Paint means this class's own method here.
                // The gradient runs from the flame's tip, 1.2 units above p, to its base, 0.9
                // below.
                pen.Fill(flame, Ragbout.Engine.Rendering.Paint.Vertical(p.Y - 1.2f * s, Swatch.Glow, p.Y + 0.9f * s, a));
                pen.Outline(flame, 1.2f, ArtCanvas.Darken(a, 0.4f));
                break;
            case Emblem.Snowflake:
                // Three lines through the centre, 60 degrees apart and starting upright, make the
                // six arms.
                for (var k = 0; k < 3; k++)
                {
                    var (sin, cos) = MathF.SinCos(k * MathF.PI / 3 + MathF.PI / 2);
                    var dir = new Vector2(cos, sin) * s * 1.1f;
                    pen.Line(p - dir, p + dir, 0.22f * s, a);
                }
                pen.Fill(ArtShape.Circle(p, 0.3f * s), Swatch.White);
                break;
            case Emblem.Sun:
                // Eight rays 45 degrees apart start at the centre. The disc drawn afterwards has a
                // radius of 0.7 units and hides their inner ends, so 0.55 units of each ray show.
                for (var k = 0; k < 8; k++)
                {
                    var (sin, cos) = MathF.SinCos(k * MathF.PI / 4);
                    pen.Line(p, p + new Vector2(cos, sin) * s * 1.25f, 0.25f * s, a);
                }
                pen.ShadedThin(ArtShape.Circle(p, 0.7f * s), a);
                break;
            case Emblem.Reactor:
                // The glow is wider than the casing and goes first, so it is visible only around
                // the edge.
                pen.Fill(ArtShape.Circle(p, s * 1.4f), a.WithAlpha(0.35f), 5f * pen.Scale);
                pen.ShadedThin(ArtShape.Circle(p, s * 0.95f), Swatch.DarkSteel);
                pen.Fill(ArtShape.Circle(p, s * 0.65f), Ragbout.Engine.Rendering.Paint.Radial(p, s * 0.65f, Color.White, a));
                break;
            case Emblem.Coin:
                pen.ShadedThin(ArtShape.Circle(p, s * 1.05f), a);
                pen.Outline(ArtShape.Circle(p, s * 0.75f), 1.2f, ArtCanvas.Darken(a, 0.3f));
                pen.Fill(ArtShape.RoundedRect(new Rect(p.X - 0.18f * s, p.Y - 0.18f * s, 0.36f * s, 0.36f * s), 0), ArtCanvas.Darken(a, 0.35f));
                break;
        }
    }

    static void Trims(Pen pen, CostumeDesign d, ArtShape torso, Rect t)
    {
        // Most of what follows stays within the torso; a trim that has to stand out from the body
        // uses the pen directly. The flags are independent tests, so several trims can be combined
        // and a later one lies over an earlier one.
        var inside = pen.Inside(torso);
        var cx = t.Center.X + t.Width * 0.08f;
        var strap = d.Strap;
        // The straps start two pixels above the torso and end two below it, so the clip forms
        // their ends and no edge shows.
        if (d.Trims.HasFlag(Trim.Suspenders))
            foreach (var x in new[] { 0.3f, 0.76f })
                inside.ShadedThin(ArtShape.RoundedRect(new Rect(t.X + t.Width * x - t.Width * 0.05f, t.Y - 2, t.Width * 0.1f, t.Height + 4), 0), strap);
        if (d.Trims.HasFlag(Trim.Belly))
            inside.Soft(ArtShape.Ellipse(new Vector2(cx, t.Y + t.Height * 0.62f), new Vector2(t.Width * 0.3f, t.Height * 0.34f)), d.TopAlt);
        if (d.Trims.HasFlag(Trim.Baldric))
            inside.Shaded(Shapes.InBox(t, -0.05f, 0.02f, 0.2f, -0.02f, 1.05f, 0.82f, 1.05f, 1.04f), strap);
        if (d.Trims.HasFlag(Trim.Bandolier))
        {
            var belt = Shapes.InBox(t, 0.75f, -0.05f, 1.0f, -0.02f, 0.25f, 1.05f, -0.02f, 1.02f);
            inside.Shaded(belt, strap);
            for (var i = 0; i < 5; i++)
            {
                // The loops follow the middle of the belt from the upper right to the lower left.
                // The first has f = 0.15 and sits at 0.766 of the width, the last has f = 0.83 and
                // sits at 0.249. If the belt's corners change, 0.88 and 0.76 must change with
                // them.
                var f = 0.15f + i * 0.17f;
                var p = new Vector2(t.X + t.Width * (0.88f - f * 0.76f), t.Y + t.Height * f);
                inside.ShadedThin(ArtShape.RoundedRect(new Rect(p.X - t.Width * 0.04f, p.Y - t.Height * 0.05f, t.Width * 0.08f, t.Height * 0.1f), t.Width * 0.02f), d.Accent);
            }
        }
        if (d.Trims.HasFlag(Trim.Buttons))
            for (var i = 0; i < 4; i++)
                inside.ShadedThin(ArtShape.Circle(new Vector2(cx, t.Y + t.Height * (0.2f + i * 0.2f)), t.Width * 0.04f), d.Accent);
        if (d.Trims.HasFlag(Trim.DoubleButtons))
            foreach (var dx in new[] { -0.16f, 0.16f })
            for (var i = 0; i < 3; i++)
                inside.ShadedThin(ArtShape.Circle(new Vector2(cx + dx * t.Width, t.Y + t.Height * (0.28f + i * 0.2f)), t.Width * 0.045f), d.Accent);
        if (d.Trims.HasFlag(Trim.Zip))
        {
            inside.Line(new Vector2(cx, t.Y), new Vector2(cx, t.YMax), t.Width * 0.035f, ArtCanvas.Darken(d.Top, 0.4f));
            inside.ShadedThin(ArtShape.RoundedRect(new Rect(cx - t.Width * 0.04f, t.Y + t.Height * 0.12f, t.Width * 0.08f, t.Height * 0.12f), t.Width * 0.02f), d.Accent);
        }
        if (d.Trims.HasFlag(Trim.Pockets))
            foreach (var x in new[] { 0.18f, 0.62f })
            {
                var pocket = ArtShape.RoundedRect(new Rect(t.X + t.Width * x, t.Y + t.Height * 0.3f, t.Width * 0.22f, t.Height * 0.18f), t.Width * 0.03f);
                inside.Outline(pocket, 1.4f, ArtCanvas.Darken(d.Top, 0.3f));
                // The flap's seam lies 4% of the height below the pocket's upper edge at 30%.
                inside.Line(new Vector2(t.X + t.Width * x, t.Y + t.Height * 0.34f), new Vector2(t.X + t.Width * (x + 0.22f), t.Y + t.Height * 0.34f), t.Width * 0.02f, ArtCanvas.Darken(d.Top, 0.3f));
            }
        if (d.Trims.HasFlag(Trim.Tie))
        {
            // Both parts use the torso's width as the unit in both directions, so the tie keeps
            // its proportions on a long torso. The knot ends at 0.1, where the blade begins.
            inside.ShadedThin(Shapes.Poly(new Vector2(cx, t.Y), t.Width, -0.06f, 0f, 0.06f, 0f, 0.04f, 0.1f, -0.04f, 0.1f), d.Accent);
            inside.ShadedThin(Shapes.Poly(new Vector2(cx, t.Y), t.Width, -0.04f, 0.1f, 0.04f, 0.1f, 0.09f, 0.55f, 0f, 0.66f, -0.09f, 0.55f), d.Accent);
        }
        if (d.Trims.HasFlag(Trim.Bowtie))
        {
            var p = new Vector2(cx, t.Y + t.Height * 0.08f);
            // The two triangles are mirror images that meet at p, and the darker knot covers the
            // point where they touch.
            inside.ShadedThin(Shapes.Poly(p, t.Width, -0.18f, -0.08f, 0f, 0f, -0.18f, 0.08f), d.Accent);
            inside.ShadedThin(Shapes.Poly(p, t.Width, 0.18f, -0.08f, 0f, 0f, 0.18f, 0.08f), d.Accent);
            inside.ShadedThin(ArtShape.Circle(p, t.Width * 0.05f), ArtCanvas.Darken(d.Accent, 0.15f));
        }
        if (d.Trims.HasFlag(Trim.Scarf))
        {
            inside.Shaded(ArtShape.Ellipse(new Vector2(cx, t.Y + t.Height * 0.02f), new Vector2(t.Width * 0.34f, t.Height * 0.12f)), d.Accent);
            inside.Shaded(Shapes.Poly(new Vector2(cx, t.Y + t.Height * 0.08f), t.Width, -0.2f, 0f, 0.2f, 0f, 0f, 0.28f), d.Accent);
        }
        if (d.Trims.HasFlag(Trim.Beads))
            for (var i = 0; i <= 10; i++)
            {
                // The eleven beads hang on an arc from 18 to 162 degrees. At i = 5 the angle is 90
                // degrees, which puts that bead on the middle line at 34% of the height, the
                // lowest point; it is the larger one in the accent colour.
                var a = MathF.PI * (0.1f + 0.8f * i / 10f);
                var p = new Vector2(cx, t.Y) + new Vector2(-MathF.Cos(a) * t.Width * 0.34f, MathF.Sin(a) * t.Height * 0.34f);
                inside.ShadedThin(ArtShape.Circle(p, t.Width * (i == 5 ? 0.065f : 0.045f)), i == 5 ? d.Accent : Swatch.Wood);
            }
        if (d.Trims.HasFlag(Trim.BroadCollar))
        {
            var centre = new Vector2(cx, t.Y - t.Height * 0.06f);
            var colours = new[] { d.Accent, d.TopAlt, d.Accent, Swatch.Red };
            // The rings are drawn from the outermost inwards, because each is a full ellipse that
            // covers the middle of the one before. The widest has radii of 0.55 of the width and
            // 0.365 of the height, and the skin-coloured ellipse afterwards opens the neck.
            for (var i = colours.Length - 1; i >= 0; i--)
                inside.ShadedThin(ArtShape.Ellipse(centre, new Vector2(t.Width * (0.34f + i * 0.07f), t.Height * (0.2f + i * 0.055f))), colours[i]);
            inside.Fill(ArtShape.Ellipse(centre, new Vector2(t.Width * 0.26f, t.Height * 0.14f)), d.Skin);
        }
        if (d.Trims.HasFlag(Trim.Ermine))
        {
            var fur = ArtShape.Ellipse(new Vector2(cx, t.Y - t.Height * 0.02f), new Vector2(t.Width * 0.62f, t.Height * 0.22f));
            inside.Shaded(fur, Swatch.White);
            // Six dark spots from 10% to 90% of the width, alternating between 8% and 13% of the
            // height. The neck opening is painted after them and covers whatever falls inside it.
            for (var i = 0; i < 6; i++)
                inside.Fill(Shapes.Poly(new Vector2(t.X + t.Width * (0.1f + i * 0.16f), t.Y + t.Height * (0.08f + (i % 2) * 0.05f)), t.Width, 0f, -0.03f, 0.02f, 0.03f, -0.02f, 0.03f), Swatch.Ink);
            inside.Fill(ArtShape.Ellipse(new Vector2(cx, t.Y - t.Height * 0.04f), new Vector2(t.Width * 0.2f, t.Height * 0.1f)), d.Skin);
        }
        if (d.Trims.HasFlag(Trim.Ruff))
        {
            // Seven overlapping discs from 14% to 86% of the width. They are drawn without the
            // clip, so the ruff can rise above the shoulders, and their colours alternate,
            // beginning and ending with the garment's second colour.
            for (var i = 0; i < 7; i++)
            {
                var x = t.X + t.Width * (0.14f + i * 0.12f);
                pen.Shaded(ArtShape.Circle(new Vector2(x, t.Y + t.Height * 0.06f), t.Width * 0.1f), i % 2 == 0 ? d.TopAlt : Swatch.White);
            }
        }
        // The last test, so the collar lies over the other trims. Its two flaps mirror each other
        // about the middle line and are not clipped; with a cape they take the cape's colour, so
        // that the two look like one piece.
        if (d.Trims.HasFlag(Trim.HighCollar))
            foreach (var side in new[] { -1f, 1f })
                pen.Shaded(Shapes.Poly(new Vector2(cx, t.Y), t.Width, side * 0.12f, 0.02f, side * 0.42f, -0.02f, side * 0.3f, 0.2f, side * 0.08f, 0.12f), d.Trims.HasFlag(Trim.Cape) ? d.Strap : ArtCanvas.Darken(d.Top, 0.1f));
    }
}
