/*
 * Fills a rectangle with one of many repeating prints, built from simple shapes in a base and a
 * second colour. Paint works out one unit length, u, and every spacing and motif size follows from
 * it. Bands and rows are looped directly, scattered motifs go through Grid, and Bones and Cracks
 * have methods of their own. Many loops run past the area's edges on purpose so that no gap shows
 * there, and rely on the caller's pen to cut off the excess. Variation comes from Noise, so the
 * same arguments repeat the same print.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// Prints a pattern over an area with a pen that already keeps it inside its garment. Motifs keep the same size on
/// every piece (a tenth of a world unit or so), scaled by <c>size</c>; a pattern always starts at the area's corner.
/// </summary>
internal static class PatternPainter
{
    const float Motif = 9f;

    public static void Paint(Pen pen, Rect area, Pattern pattern, Color baseColor, Color alt, float size = 1f)
    {
        // The unit for all distances below: size 0.6 gives 5.4 times the pen's scale. It must be
        // above zero, because loops that step by a multiple of u would otherwise never reach the
        // far edge.
        var u = Motif * pen.Scale * size;
        var dark = ArtCanvas.Darken(baseColor, 0.3f);
        switch (pattern)
        {
            case Pattern.Stripes:
                // Stripes are u thick with u between them, starting half a unit in. An area 10u
                // high gets five, at 0.5, 2.5, 4.5, 6.5 and 8.5u.
                for (var y = area.Y + u * 0.5f; y < area.YMax; y += 2 * u) pen.Fill(Shapes.Rows(area, y, y + u), alt);
                break;
            case Pattern.Pinstripes:
                for (var x = area.X + u * 0.8f; x < area.XMax; x += 1.6f * u) pen.Fill(Shapes.Columns(area, x, x + 0.28f * u), alt);
                break;
            case Pattern.Plaid:
                for (var y = area.Y + u; y < area.YMax; y += 3 * u) pen.Fill(Shapes.Rows(area, y, y + 0.9f * u), alt.WithAlpha(0.55f));
                for (var x = area.X + u; x < area.XMax; x += 3 * u) pen.Fill(Shapes.Columns(area, x, x + 0.9f * u), alt.WithAlpha(0.55f));
                for (var y = area.Y + 2.2f * u; y < area.YMax; y += 3 * u) pen.Fill(Shapes.Rows(area, y, y + 0.18f * u), dark.WithAlpha(0.7f));
                for (var x = area.X + 2.2f * u; x < area.XMax; x += 3 * u) pen.Fill(Shapes.Columns(area, x, x + 0.18f * u), dark.WithAlpha(0.7f));
                break;
            case Pattern.Dots:
                Grid(area, 2f * u, (p, _, _) => pen.Fill(ArtShape.Circle(p, 0.45f * u), alt));
                break;
            case Pattern.Stars:
                Grid(area, 2.8f * u, (p, i, j) => pen.Fill(Shapes.Star(p, (0.55f + 0.25f * Noise(i, j)) * u), alt));
                break;
            case Pattern.Scales:
                // Rows run from top to bottom so that each overlaps the one above, like roof
                // tiles. Odd rows shift by 0.8u, half the spacing, and both loops overrun to fill
                // the far edges.
                for (var row = 0; area.Y + row * 0.9f * u < area.YMax + u; row++)
                for (var x = area.X + (row % 2) * 0.8f * u; x < area.XMax + u; x += 1.6f * u)
                {
                    var p = new Vector2(x, area.Y + row * 0.9f * u);
                    pen.Fill(ArtShape.Circle(p, 0.85f * u), dark);
                    // The disc is smaller and raised, so the dark rim is 0.01u at the top and
                    // 0.25u at the bottom. Its colour lies 35 to 65 percent of the way to alt.
                    pen.Fill(ArtShape.Circle(p - new Vector2(0, 0.12f * u), 0.72f * u), Color.Lerp(baseColor, alt, 0.35f + 0.3f * Noise(row, (int)x)));
                }
                break;
            case Pattern.Bandage:
                for (var (y, i) = (area.Y, 0); y < area.YMax + u; y += 1.25f * u, i++)
                {
                    // Up to 0.4u either way. It is subtracted at the left end and added at the
                    // right, so the band slopes about its middle.
                    var tilt = (Noise(i, 7) - 0.5f) * 0.8f * u;
                    // Bands are 0.95u thick but 1.25u apart, so what was painted before shows
                    // between them. They start and end one unit outside the area to keep their
                    // ends out of sight.
                    var band = ArtShape.Polygon(new(area.X - u, y - tilt), new(area.XMax + u, y + tilt), new(area.XMax + u, y + tilt + 0.95f * u), new(area.X - u, y - tilt + 0.95f * u));
                    pen.Fill(band, i % 2 == 0 ? baseColor : ArtCanvas.Lighten(baseColor, 0.1f));
                    pen.Fill(ArtShape.Polygon(new(area.X - u, y - tilt), new(area.XMax + u, y + tilt), new(area.XMax + u, y + tilt + 0.16f * u), new(area.X - u, y - tilt + 0.16f * u)), alt);
                }
                break;
            case Pattern.Harlequin:
                // Diamonds reach u sideways and 1.5u up and down, half of the 2u and 3u spacing,
                // so neighbours touch at their points. The first is centred on the area's corner
                // and shows just a quarter.
                for (var y = area.Y; y < area.YMax + 1.5f * u; y += 3 * u)
                for (var x = area.X; x < area.XMax + u; x += 2 * u)
                    pen.Fill(Shapes.Diamond(new Vector2(x, y), new Vector2(u, 1.5f * u)), alt);
                break;
            case Pattern.Bones:
                Bones(pen, area, alt, u);
                break;
            case Pattern.Flowers:
                Grid(area, 3.4f * u, (p, i, j) =>
                {
                    for (var k = 0; k < 5; k++)
                    {
                        // Five petals 72 degrees apart. Noise turns the whole flower by up to one
                        // radian, so neighbouring flowers do not line up.
                        var a = k * MathF.Tau / 5 + Noise(i, j);
                        pen.Fill(ArtShape.Circle(p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.55f * u, 0.45f * u), alt);
                    }
                    pen.Fill(ArtShape.Circle(p, 0.3f * u), Swatch.Yellow);
                });
                break;
            case Pattern.Studs:
                Grid(area, 2.2f * u, (p, _, _) =>
                {
                    pen.Fill(ArtShape.Circle(p, 0.42f * u), ArtCanvas.Darken(alt, 0.35f));
                    // The one-argument Vector2 sets both x and y, so the lighter disc moves up and
                    // left and the dark one shows as a shadow below right.
                    pen.Fill(ArtShape.Circle(p - new Vector2(0.1f * u), 0.28f * u), alt);
                });
                break;
            case Pattern.Reflective:
                // A piece more than 1.5 times as tall as it is wide gets one band at 62 percent of
                // its height; others get two, at 38 and 72 percent.
                var bands = area.Height > area.Width * 1.5f ? new[] { 0.62f } : new[] { 0.38f, 0.72f };
                foreach (var at in bands)
                {
                    var y = area.Y + area.Height * at;
                    pen.Fill(Shapes.Rows(area, y - 0.7f * u, y + 0.7f * u), Swatch.Yellow);
                    pen.Fill(Shapes.Rows(area, y - 0.3f * u, y + 0.3f * u), Swatch.Steel);
                }
                break;
            case Pattern.Cracks:
                Cracks(pen, area, alt, u);
                break;
            case Pattern.Facets:
                for (var row = 0; area.Y + row * 2 * u < area.YMax; row++)
                for (var col = -1; area.X + col * 2 * u < area.XMax; col++)
                {
                    var o = new Vector2(area.X + col * 2 * u + (row % 2) * u, area.Y + row * 2 * u);
                    // One number drives both triangles of a pair, so a facet nearer to alt sits
                    // beside a darker one.
                    var t = Noise(row, col);
                    pen.Fill(ArtShape.Polygon(o, o + new Vector2(2 * u, 0), o + new Vector2(u, 2 * u)), Color.Lerp(baseColor, alt, 0.2f + 0.5f * t));
                    pen.Fill(ArtShape.Polygon(o + new Vector2(2 * u, 0), o + new Vector2(3 * u, 2 * u), o + new Vector2(u, 2 * u)), ArtCanvas.Darken(baseColor, 0.08f + 0.15f * t));
                }
                break;
            case Pattern.Fur:
                Grid(area, 1.8f * u, (p, i, j) =>
                {
                    // The shape is a downward tuft with a notch in its top, 0.5 to 0.8u in
                    // half-width.
                    var s = (0.5f + 0.3f * Noise(i, j)) * u;
                    pen.Fill(ArtShape.Polygon(p + new Vector2(-s, -s * 0.4f), p + new Vector2(0, s * 0.7f), p + new Vector2(s, -s * 0.4f), p + new Vector2(0, s * 0.1f)), alt);
                });
                break;
            case Pattern.TigerStripes:
                for (var (y, i) = (area.Y + 0.8f * u, 0); y < area.YMax; y += 2.2f * u, i++)
                {
                    // A stripe reaches 30 to just under 50 percent of the width, so tips from
                    // opposite sides cannot cross. The second argument to Noise, 3 here and 5
                    // below, gives the two sides different lengths.
                    var reach = (0.3f + 0.2f * Noise(i, 3)) * area.Width;
                    pen.Fill(ArtShape.Polygon(new(area.X - 1, y - 0.45f * u), new(area.X + reach, y + 0.15f * u), new(area.X - 1, y + 0.55f * u)), alt);
                    reach = (0.3f + 0.2f * Noise(i, 5)) * area.Width;
                    pen.Fill(ArtShape.Polygon(new(area.XMax + 1, y + 0.35f * u), new(area.XMax - reach, y + 0.95f * u), new(area.XMax + 1, y + 1.35f * u)), alt);
                }
                break;
            case Pattern.Galaxy:
                Grid(area, 5f * u, (p, i, j) =>
                {
                    // Swapping i and j yields a second number for the other axis. The two are
                    // equal where i equals j, so those clouds shift along a diagonal.
                    var centre = p + new Vector2(Noise(i, j) - 0.5f, Noise(j, i) - 0.5f) * 3 * u;
                    var radius = (2.2f + Noise(i + 3, j) * 1.6f) * u;
                    pen.Fill(ArtShape.Circle(centre, radius), Ragbout.Engine.Rendering.Paint.Radial(centre, radius, alt.WithAlpha(0.45f), alt.WithAlpha(0f)));
                });
                Grid(area, 1.7f * u, (p, i, j) =>
                {
                    // One number decides the cell: below 0.45 it stays empty, above 0.9 it gets a
                    // star, and between them a dot that grows with the number. Cell (0, 0) gives 0
                    // and is empty.
                    var n = Noise(i * 3, j * 5);
                    if (n < 0.45f) return;
                    var q = p + new Vector2(Noise(i, j * 7) - 0.5f, Noise(i * 7, j) - 0.5f) * 1.4f * u;
                    if (n > 0.9f) pen.Fill(Shapes.Star(q, 0.45f * u), Color.White);
                    else pen.Fill(ArtShape.Circle(q, (0.1f + 0.12f * n) * u), Color.White.WithAlpha(0.9f));
                });
                break;
            case Pattern.Flames:
                for (var (x, i) = (area.X - 0.5f * u, 0); x < area.XMax + u; x += 1.8f * u, i++)
                {
                    // Tongues are 2.2 to 4.4u high and rise from the bottom edge. Their bases are
                    // 2.2u wide at a spacing of 1.8u, so they overlap into one fire.
                    var h = (2.2f + 2.2f * Noise(i, 11)) * u;
                    var tongue = ArtShape.Polygon(new(x - 1.1f * u, area.YMax + 1), new(x - 0.3f * u, area.YMax - h * 0.6f), new(x + 0.2f * u, area.YMax - h), new(x + 0.5f * u, area.YMax - h * 0.45f), new(x + 1.1f * u, area.YMax + 1));
                    pen.Fill(tongue, Ragbout.Engine.Rendering.Paint.Vertical(area.YMax - h, Swatch.Glow, area.YMax, alt));
                }
                break;
            case Pattern.Patches:
                // Sizes are capped by a share of the area so that a patch fits small pieces: at
                // most it ends at 95 percent of the width and 80 percent of the height. The second
                // patch ends by 47 and 43 percent, so the two cannot overlap.
                var patch = ArtShape.RoundedRect(new Rect(area.X + area.Width * 0.55f, area.Y + area.Height * 0.5f, MathF.Min(2.6f * u, area.Width * 0.4f), MathF.Min(2.6f * u, area.Height * 0.3f)), 0.2f * u);
                pen.ShadedThin(patch, alt);
                pen.Outline(patch.Grow(-0.35f * u), 1f, ArtCanvas.Darken(alt, 0.4f));
                var patch2 = ArtShape.RoundedRect(new Rect(area.X + area.Width * 0.12f, area.Y + area.Height * 0.18f, MathF.Min(2f * u, area.Width * 0.35f), MathF.Min(2f * u, area.Height * 0.25f)), 0.2f * u);
                pen.ShadedThin(patch2, ArtCanvas.Lighten(baseColor, 0.25f));
                break;
            case Pattern.Plates:
                // The first groove is a full plate down and the last stays at least 0.5u above the
                // bottom, so no seam falls on an edge. A light line under each dark one makes the
                // step look raised.
                for (var y = area.Y + 2.4f * u; y < area.YMax - 0.5f * u; y += 2.4f * u)
                {
                    pen.Fill(Shapes.Rows(area, y, y + 0.3f * u), dark);
                    pen.Fill(Shapes.Rows(area, y + 0.3f * u, y + 0.6f * u), ArtCanvas.Lighten(baseColor, 0.3f).WithAlpha(0.7f));
                    foreach (var x in new[] { area.X + 1.1f * u, area.XMax - 1.1f * u })
                        pen.Fill(ArtShape.Circle(new Vector2(x, y - 0.8f * u), 0.26f * u), ArtCanvas.Darken(baseColor, 0.45f));
                }
                break;
            case Pattern.Lamellar:
                for (var row = 0; area.Y + row * 1.6f * u < area.YMax; row++)
                {
                    var y = area.Y + row * 1.6f * u;
                    for (var x = area.X + (row % 2) * 0.5f * u; x < area.XMax; x += u)
                        pen.Fill(ArtShape.RoundedRect(new Rect(x + 0.08f * u, y + 0.1f * u, 0.84f * u, 1.3f * u), 0.25f * u), ArtCanvas.Lighten(baseColor, 0.12f));
                    // This cord covers 1.3 to 1.6u of the row and the plates end at 1.4u, so it
                    // has to follow them to hide their lower ends.
                    pen.Fill(Shapes.Rows(area, y + 1.3f * u, y + 1.6f * u), alt);
                }
                break;
            case Pattern.Circuit:
                Grid(area, 3f * u, (p, i, j) =>
                {
                    // Picks whether the track bends down or up. A whole track with its pads is
                    // 2.94u wide, just under the 3u spacing, so tracks in one row stay apart.
                    var turn = Noise(i, j) > 0.5f ? 1f : -1f;
                    var a = p + new Vector2(-1.2f * u, 0);
                    var b = p + new Vector2(0.3f * u, 0);
                    var e = b + new Vector2(0.9f * u, turn * 0.9f * u);
                    pen.Line(a, b, 0.28f * u, alt);
                    pen.Line(b, e, 0.28f * u, alt);
                    pen.Fill(ArtShape.Circle(e, 0.32f * u), alt);
                    pen.Fill(ArtShape.Circle(a, 0.22f * u), alt);
                });
                break;
            case Pattern.Camo:
                Grid(area, 2.6f * u, (p, i, j) =>
                {
                    // The same number sets sideways shift, width and colour, so the alt blobs are
                    // the wider ones and lean right, while the dark ones are narrower and lean
                    // left.
                    var n = Noise(i, j);
                    var blob = ArtShape.Ellipse(p + new Vector2(n - 0.5f, Noise(j, i) - 0.5f) * 1.5f * u, new Vector2((0.9f + n) * u, (0.6f + 0.6f * Noise(i + 1, j)) * u));
                    pen.Fill(blob, n > 0.5f ? alt : dark.WithAlpha(0.8f));
                });
                break;
            case Pattern.Stitches:
                for (var y = area.Y + 0.6f * u; y < area.YMax; y += 1.2f * u) pen.Fill(Shapes.Rows(area, y, y + 0.12f * u), alt.WithAlpha(0.6f));
                for (var x = area.X + 0.6f * u; x < area.XMax; x += 1.2f * u) pen.Fill(Shapes.Columns(area, x, x + 0.12f * u), alt.WithAlpha(0.45f));
                break;
            case Pattern.Feathers:
                for (var row = 0; area.Y + row * 1.4f * u < area.YMax + u; row++)
                for (var x = area.X + (row % 2) * 0.9f * u; x < area.XMax + u; x += 1.8f * u)
                {
                    var p = new Vector2(x, area.Y + row * 1.4f * u);
                    pen.Fill(ArtShape.Ellipse(p, new Vector2(0.9f * u, 1.35f * u)), Color.Lerp(baseColor, alt, Noise(row, (int)x) * 0.6f));
                    // Keeps the part of the feather lower than 0.7u below its centre, which gives
                    // it a tip in alt. The band's 2u end lies beyond the feather's own end at
                    // 1.35u.
                    pen.Fill(CutShape.Shared(ArtShape.Ellipse(p, new Vector2(0.9f * u, 1.35f * u)), Shapes.Rows(area, p.Y + 0.7f * u, p.Y + 2 * u)), alt);
                    pen.Line(p - new Vector2(0, 1.1f * u), p + new Vector2(0, 1.1f * u), 0.14f * u, ArtCanvas.Darken(baseColor, 0.25f));
                }
                break;
            case Pattern.Torn:
                Grid(area, 3.2f * u, (p, i, j) =>
                {
                    // Leaves out cells below 0.45, so the tears look scattered and not laid out in
                    // rows.
                    if (Noise(i, j) < 0.45f) return;
                    var q = p + new Vector2(Noise(j, i) - 0.5f, 0) * u;
                    pen.Fill(ArtShape.Polygon(q + new Vector2(-0.9f * u, -0.2f * u), q + new Vector2(-0.3f * u, -0.8f * u), q + new Vector2(0.1f * u, -0.1f * u), q + new Vector2(0.7f * u, -0.6f * u), q + new Vector2(0.9f * u, 0.4f * u), q + new Vector2(-0.2f * u, 0.6f * u)), alt);
                });
                break;
            case Pattern.Spots:
                Grid(area, 2.4f * u, (p, i, j) =>
                {
                    var q = p + new Vector2(Noise(i, j) - 0.5f, Noise(j, i) - 0.5f) * u;
                    var s = (0.45f + 0.3f * Noise(i + 2, j)) * u;
                    // The larger, darker ellipse stays visible around the smaller one as a ring.
                    pen.Fill(ArtShape.Ellipse(q, new Vector2(s * 1.2f, s)), ArtCanvas.Darken(alt, 0.35f));
                    pen.Fill(ArtShape.Ellipse(q, new Vector2(s * 0.7f, s * 0.55f)), alt);
                });
                break;
            case Pattern.Checks:
                // Starting at column 0 or 1 by row and stepping by two gives the chequerboard; the
                // skipped squares keep the colour beneath.
                for (var row = 0; area.Y + row * 0.9f * u < area.YMax; row++)
                for (var col = row % 2; area.X + col * 0.9f * u < area.XMax; col += 2)
                    pen.Fill(ArtShape.RoundedRect(new Rect(area.X + col * 0.9f * u, area.Y + row * 0.9f * u, 0.9f * u, 0.9f * u), 0), alt);
                break;
        }
    }

    /// <summary>Calls <paramref name="draw"/> on a staggered grid of points <paramref name="step"/> apart over the area.</summary>
    static void Grid(Rect area, float step, Action<Vector2, int, int> draw)
    {
        // Rows lie 0.87 of a step apart and odd rows shift by half a step, so neighbours are about
        // one step away in all directions. Both loops overrun by a step to cover the far edges.
        // The callback gets the column first, then the row.
        for (var j = 0; area.Y + j * step * 0.87f < area.YMax + step; j++)
        for (var i = 0; area.X + i * step < area.XMax + step; i++)
            draw(new Vector2(area.X + i * step + (j % 2) * step * 0.5f, area.Y + j * step * 0.87f + step * 0.4f), i, j);
    }

    /// <summary>A fixed pseudo-random number in [0, 1) for a grid cell, the same on every run.</summary>
    public static float Noise(int i, int j)
    {
        // The products soon pass the int range, i from 6 and j from 4 upwards. Wrapping round is
        // part of the mixing, and unchecked keeps it from throwing.
        var h = unchecked((uint)(i * 374761393 + j * 668265263));
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        // Keeps 24 bits, which a float holds exactly, so the largest result is 16777215 / 16777216
        // and cannot round up to 1.
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>
    /// Chooses the bone by the area's proportions: a limb bone if the height is over 1.6 times the
    /// width, a pelvis if the width is over 1.15 times the height, otherwise ribs. A 10 by 20 area
    /// gets the limb, 20 by 10 the pelvis and 10 by 10 the ribs.
    /// </summary>
    static void Bones(Pen pen, Rect area, Color bone, float u)
    {
        var mid = area.Center;
        if (area.Height > area.Width * 1.6f)
        {
            // Half the shaft's thickness. The knobs reach 1.1 + 1.25 = 2.35 times this from the
            // middle, at most 38 percent of the width, so they stay inside the area.
            var w = MathF.Min(area.Width * 0.16f, 0.8f * u);
            var top = new Vector2(mid.X, area.Y + area.Height * 0.14f);
            var bottom = new Vector2(mid.X, area.YMax - area.Height * 0.14f);
            pen.Line(top, bottom, w * 2, bone);
            foreach (var end in new[] { top, bottom })
            foreach (var side in new[] { -1f, 1f })
                pen.Fill(ArtShape.Circle(end + new Vector2(side * w * 1.1f, 0), w * 1.25f), bone);
            return;
        }
        if (area.Width > area.Height * 1.15f)
        {
            var pelvis = Shapes.InBox(area, 0.15f, 0.15f, 0.85f, 0.15f, 0.72f, 0.7f, 0.5f, 0.9f, 0.28f, 0.7f);
            pen.Fill(CutShape.Without(pelvis, Shapes.InBox(area, 0.4f, 0.55f, 0.6f, 0.55f, 0.5f, 0.75f)), bone);
            return;
        }
        pen.Fill(ArtShape.RoundedRect(new Rect(mid.X - 0.35f * u, area.Y + area.Height * 0.08f, 0.7f * u, area.Height * 0.84f), 0.3f * u), bone);
        // Four pairs of ribs going down the breastbone, each shorter than the last: 36, 33, 30 and
        // 27 percent of the width to a side. Their outer ends sit lower than their inner ends.
        for (var i = 0; i < 4; i++)
        {
            var y = area.Y + area.Height * (0.2f + i * 0.17f);
            var reach = area.Width * (0.36f - i * 0.03f);
            foreach (var side in new[] { -1f, 1f })
                pen.Fill(ArtShape.Polygon(new(mid.X, y - 0.3f * u), new(mid.X + side * reach, y + 0.2f * u), new(mid.X + side * reach, y + 0.75f * u), new(mid.X, y + 0.35f * u)), bone);
        }
    }

    static void Cracks(Pen pen, Rect area, Color glow, float u)
    {
        // At least three cracks, plus one for each full 40 square units: with u = 9, an area of
        // 180 by 180 gives 3 + 10 = 13.
        for (var k = 0; k < 3 + (int)(area.Width * area.Height / (40 * u * u)); k++)
        {
            var p = new Vector2(area.X + Noise(k, 1) * area.Width, area.Y + Noise(k, 2) * area.Height);
            for (var s = 0; s < 4; s++)
            {
                // A step goes up to 1.5u sideways but from 0.75u up to 1.75u down, so cracks tend
                // to run downwards. The offsets 3 and 9 keep these numbers apart from each other
                // and from the start point's 1 and 2.
                var q = p + new Vector2((Noise(k, s + 3) - 0.5f) * 3 * u, (Noise(k, s + 9) - 0.3f) * 2.5f * u);
                // The wide faint stroke goes under the thin bright one to make a glow.
                pen.Line(p, q, 0.9f * u, glow.WithAlpha(0.35f));
                pen.Line(p, q, 0.35f * u, Color.Lerp(glow, Swatch.Glow, 0.5f));
                p = q;
            }
        }
    }
}
