/*
 * Draws hats, hoods and helmets in two passes with the head painted between them. HeadPainter
 * calls Back first, then draws the face or mask unless Covers says the headgear replaces it, then
 * calls Front; HidesHair decides whether hair and ear are drawn. Both passes switch on the same
 * headgear, and a kind without a case in a pass draws nothing there. Within a case the order of
 * calls is the layering, so later shapes hide the joins and cut edges of earlier ones. Offsets are
 * multiples of the face radius, with negative y upwards and FacePainter.Look moving details
 * sideways with the face.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// Hats, helmets and hoods around a face of radius <c>r</c> centred at <c>c</c>: the part behind the head, and the
/// part over it. Closed helmets cover the whole face.
/// </summary>
internal static class HeadgearPainter
{
    /// <summary>Whether the headgear hides the face and hair completely.</summary>
    public static bool Covers(Headgear gear) => gear is Headgear.KnightHelm or Headgear.DiverHelm or Headgear.RacerHelm
        or Headgear.MarineHelm or Headgear.DragonHelm or Headgear.CrystalHelm or Headgear.PlagueMask;

    /// <summary>Whether the headgear hides the hair (the face still shows).</summary>
    public static bool HidesHair(Headgear gear) => gear is Headgear.NinjaHood or Headgear.Cowl or Headgear.DinoHood
        or Headgear.SharkHood or Headgear.Nemes or Headgear.PilotHelm or Headgear.BubbleHelm;

    /// <summary>
    /// Paints what must end up behind the head. Anything here that falls inside the face's outline
    /// is later covered by it, so shapes may run under the head freely.
    /// </summary>
    public static void Back(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var gear = d.Gear;
        switch (d.Headgear)
        {
            case Headgear.NinjaHood:
                // Two tails of the knot share the same root at the back of the head, and the pair
                // only moves their far ends: the first reaches x = -1.45 at y = 0, the second x =
                // -1.75 at y = 0.35.
                foreach (var (dx, dy) in new[] { (0.25f, 0.1f), (0.55f, 0.45f) })
                    pen.Shaded(Shapes.Poly(c, r, -0.8f, -0.2f, -1.2f - dx, -0.1f + dy, -1.1f - dx, 0.12f + dy, -0.75f, 0.05f), ArtCanvas.Darken(gear, 0.1f));
                break;
            case Headgear.Nemes:
                // The cloth widens from 0.95 at the brow to 1.3 at the shoulders. The same points
                // are given again to Stripes, so the two lists must change together or the bands
                // will not fit the cloth.
                pen.Shaded(Shapes.Poly(c, r, -0.95f, -0.75f, 0.95f, -0.75f, 1.3f, 1.25f, -1.3f, 1.25f), gear);
                Stripes(pen, Shapes.Poly(c, r, -0.95f, -0.75f, 0.95f, -0.75f, 1.3f, 1.25f, -1.3f, 1.25f), c, r, d.GearAlt);
                break;
            case Headgear.Cowl:
                // The inside of the hood is a little wider than the front piece (1.4 against 1.3
                // at its widest), so it fills the space around the face that the front's opening
                // leaves clear.
                pen.Shaded(Shapes.Poly(c, r, -0.2f, -1.55f, 0.6f, -1.45f, 1.25f, -0.75f, 1.4f, 0.4f, 1.3f, 1.3f, -1.3f, 1.3f, -1.4f, 0.4f, -1.2f, -0.8f), gear);
                break;
            case Headgear.DinoHood:
            case Headgear.SharkHood:
                // This is the same ellipse that Front uses for the hood before cutting the face
                // out of it, so the back shows through the opening around the head and the outer
                // edges line up.
                pen.Shaded(ArtShape.Ellipse(c + new Vector2(0, -0.1f * r), new Vector2(1.3f * r, 1.3f * r)), gear);
                // The shark gets one fin with its base sunk into the hood. The dinosaur gets three
                // spikes at x = -0.55, 0 and 0.55; the outer two sit 0.12 lower (-1.16 against
                // -1.28) to follow the curve of the hood.
                if (d.Headgear == Headgear.SharkHood)
                    pen.Shaded(Shapes.Poly(c, r, -0.45f, -1.2f, -0.1f, -1.95f, 0.35f, -1.25f), gear);
                else
                    for (var i = 0; i < 3; i++)
                        pen.Shaded(Shapes.Poly(c + new Vector2((-0.55f + i * 0.55f) * r, -1.28f * r + MathF.Abs(i - 1) * 0.12f * r), r, -0.2f, 0.1f, 0f, -0.38f, 0.2f, 0.1f), d.GearAlt);
                break;
            case Headgear.BubbleHelm:
                // The collar starts at 0.85, above the chin at 1.04, so the face covers its upper
                // middle and seems to stand in it.
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.05f * r, c.Y + 0.85f * r, 2.1f * r, 0.6f * r), 0.2f * r), d.GearAlt);
                break;
            case Headgear.Orbit:
                // Only the part of the ring above -0.12 is drawn here, behind the head. Front
                // draws the rest from the same height, so the two limits must stay equal or the
                // ring will show a gap or overlap.
                pen.Fill(CutShape.Shared(Ring(c, r), Shapes.Rows(pen.Box, c.Y - 3 * r, c.Y - 0.12f * r)), d.GearAlt);
                break;
            case Headgear.Kabuto:
                // The neck plates are drawn from the lowest to the highest so that each upper one
                // overlaps the next. They are 0.3 high but only 0.24 apart, which leaves 0.06 of
                // overlap, and the half-width grows from 1.25 at the top to 1.57 at the bottom.
                for (var i = 2; i >= 0; i--)
                {
                    var y = -0.55f + i * 0.24f;
                    var w = 1.25f + i * 0.16f;
                    var plate = Shapes.Poly(c, r, -w + 0.2f, y, w - 0.2f, y, w, y + 0.3f, -w, y + 0.3f);
                    pen.Shaded(plate, gear);
                    pen.Line(c + new Vector2(-w * r + 0.1f * r, (y + 0.2f) * r), c + new Vector2(w * r - 0.1f * r, (y + 0.2f) * r), 0.05f * r, d.GearAlt);
                }
                break;
        }
    }

    /// <summary>
    /// Paints what lies over the finished head. For the helmets in Covers no face has been drawn,
    /// so their cases here must supply the whole head, eyes or visor included.
    /// </summary>
    public static void Front(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var gear = d.Gear;
        var alt = d.GearAlt;
        switch (d.Headgear)
        {
            case Headgear.Headband:
                // Cutting a strip out of an ellipse slightly larger than the face makes the ends
                // of the band follow the head's curve. The loose end of the cloth is added at the
                // left, behind the head.
                var band = CutShape.Shared(ArtShape.Ellipse(c, new Vector2(1.05f * r, 1.08f * r)), Shapes.Rows(pen.Box, c.Y - 0.66f * r, c.Y - 0.44f * r));
                pen.Shaded(band, gear);
                pen.ShadedThin(Shapes.Poly(c, r, -0.95f, -0.6f, -1.35f, -0.35f, -1.3f, -0.15f, -0.92f, -0.48f), gear);
                break;
            case Headgear.Tricorn:
                var tricorn = Shapes.Poly(c, r, -1.4f, -0.95f, -0.85f, -0.52f, 0f, -0.62f, 0.85f, -0.52f, 1.4f, -0.95f, 0.95f, -1.4f, 0.4f, -1.3f, 0f, -1.5f, -0.4f, -1.3f, -0.95f, -1.4f);
                pen.Shaded(tricorn, gear);
                // Two strokes trace the lower edge of the brim on either side, stopping 0.1 short
                // of the middle.
                pen.Line(c + new Vector2(-1.25f * r, -0.88f * r), c + new Vector2(-0.1f * r, -0.63f * r), 0.1f * r, alt);
                pen.Line(c + new Vector2(0.1f * r, -0.63f * r), c + new Vector2(1.25f * r, -0.88f * r), 0.1f * r, alt);
                // A white disc carries two dots in the hat's own colour, which look like holes
                // through it.
                pen.Fill(ArtShape.Circle(c + new Vector2(0, -1.05f * r), 0.16f * r), Swatch.White);
                foreach (var side in new[] { -1f, 1f })
                    pen.Fill(ArtShape.Circle(c + new Vector2(side * 0.06f * r, -1.07f * r), 0.04f * r), gear);
                break;
            case Headgear.CowboyHat:
                pen.Shaded(Shapes.Poly(c, r, -0.6f, -0.72f, -0.58f, -1.3f, -0.2f, -1.5f, 0f, -1.35f, 0.2f, -1.5f, 0.58f, -1.3f, 0.6f, -0.72f), gear);
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.6f * r, c.Y - 0.95f * r, 1.2f * r, 0.2f * r), 0), alt);
                // The brim is drawn after the crown and its band. Its tips at 1.5 rise to -1.0
                // while its middle stays at -0.62, which gives the rolled-up sides.
                pen.Shaded(Shapes.Poly(c, r, -1.5f, -1.0f, -1.15f, -0.7f, 0f, -0.62f, 1.15f, -0.7f, 1.5f, -1.0f, 1.3f, -0.6f, 0f, -0.45f, -1.3f, -0.6f), gear);
                break;
            case Headgear.Toque:
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 0.75f * r, c.Y - 0.95f * r, 1.5f * r, 0.45f * r), 0.1f * r), gear);
                // Two side puffs come first and the larger middle one last, so the middle one lies
                // in front of them.
                foreach (var (x, y, s) in new[] { (-0.5f, -1.2f, 0.42f), (0.5f, -1.2f, 0.42f), (0f, -1.38f, 0.5f) })
                    pen.Shaded(ArtShape.Circle(c + new Vector2(x, y) * r, s * r), gear);
                // This flat strip, from -1.0 to -0.82, covers the lower edges of the puffs so that
                // they seem to rise out of the band.
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.72f * r, c.Y - 1.0f * r, 1.44f * r, 0.18f * r), 0.05f * r), gear);
                pen.Line(c + new Vector2(-0.7f * r, -0.72f * r), c + new Vector2(0.7f * r, -0.72f * r), 0.04f * r, ArtCanvas.Darken(gear, 0.15f));
                break;
            case Headgear.FireHelmet:
                // The brim reaches -1.5 at the left but only 1.25 at the right, so it is longest
                // over the back of the neck.
                pen.Shaded(Shapes.Poly(c, r, -1.5f, -0.45f, -1.0f, -0.62f, 1.0f, -0.62f, 1.25f, -0.5f, 1.1f, -0.38f, -1.35f, -0.3f), gear);
                // The cut runs through the middle of the ellipse, at -0.5, so the dome is exactly
                // its upper half and meets the brim at its widest point.
                pen.Shaded(CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.5f * r), new Vector2(0.98f * r, 0.88f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.5f * r)), gear);
                pen.Line(c + new Vector2(0, -1.35f * r), c + new Vector2(0, -0.65f * r), 0.14f * r, ArtCanvas.Darken(gear, 0.2f));
                var shield = Shapes.Poly(c, r, -0.28f, -1.05f, 0.28f, -1.05f, 0.28f, -0.78f, 0f, -0.58f, -0.28f, -0.78f);
                pen.ShadedThin(shield, alt);
                pen.Fill(Shapes.Star(c + new Vector2(0, -0.85f * r), 0.13f * r), gear);
                break;
            case Headgear.KnightHelm:
                // No face lies under this helm, so the box from -1.1 to 1.0 is the whole head. The
                // ridge, eye slit and nose guard go on top of it, and the ridge and guard are
                // moved by FacePainter.Look to show which way the head is turned.
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.02f * r, c.Y - 1.1f * r, 2.04f * r, 2.1f * r), 0.55f * r), gear);
                pen.Line(c + new Vector2(FacePainter.Look * r, -1.05f * r), c + new Vector2(FacePainter.Look * r, 0.95f * r), 0.14f * r, ArtCanvas.Lighten(gear, 0.25f));
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.8f * r, c.Y - 0.2f * r, 1.6f * r, 0.2f * r), 0.08f * r), Swatch.Ink);
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.06f * r + FacePainter.Look * r, c.Y - 0.25f * r, 0.14f * r, 0.75f * r), 0.05f * r), ArtCanvas.Darken(gear, 0.15f));
                // Six breathing holes in three columns and two rows, on the right side only: x =
                // 0.35, 0.52 and 0.69, y = 0.35 and 0.53.
                for (var i = 0; i < 3; i++)
                for (var j = 0; j < 2; j++)
                    pen.Fill(ArtShape.Circle(c + new Vector2((0.35f + i * 0.17f) * r, (0.35f + j * 0.18f) * r), 0.045f * r), Swatch.Ink);
                pen.Shaded(Shapes.Poly(c, r, -0.05f, -1.0f, -0.25f, -1.45f, -0.75f, -1.6f, -1.3f, -1.3f, -0.7f, -1.35f, -0.35f, -1.15f), alt);
                break;
            case Headgear.HornedHelm:
                // Multiplying only the x values by side mirrors the horn. The horns are drawn
                // before the dome, which hides their roots.
                foreach (var side in new[] { -1f, 1f })
                    pen.Shaded(Shapes.Poly(c, r, side * 0.75f, -0.55f, side * 1.15f, -0.75f, side * 1.4f, -1.15f, side * 1.35f, -1.6f, side * 1.2f, -1.2f, side * 0.95f, -0.95f, side * 0.7f, -0.85f), Swatch.Bone);
                pen.Shaded(CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.35f * r), new Vector2(1.02f * r, 0.95f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.38f * r)), gear);
                // The rim spans -0.58 to -0.36 and so covers the straight cut edge of the dome at
                // -0.38. Moving either one can expose that edge.
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.02f * r, c.Y - 0.58f * r, 2.04f * r, 0.22f * r), 0.08f * r), alt);
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 0.09f * r + FacePainter.Look * r, c.Y - 0.5f * r, 0.18f * r, 0.7f * r), 0.06f * r), alt);
                // Seven rivets from x = -0.81 to 0.81, at -0.47, the middle of the rim's height.
                for (var i = -3; i <= 3; i++)
                    pen.Fill(ArtShape.Circle(c + new Vector2(i * 0.27f * r, -0.47f * r), 0.035f * r), ArtCanvas.Darken(alt, 0.4f));
                break;
            case Headgear.WizardHat:
                // The outline bends to the left near the top, with its tip at (-1.0, -1.85), so
                // the point flops backwards.
                var cone = Shapes.Poly(c, r, -0.75f, -0.72f, -0.35f, -1.3f, -0.55f, -1.75f, -1.0f, -1.85f, -0.2f, -2.05f, 0.15f, -1.5f, 0.75f, -0.72f);
                pen.Shaded(cone, gear);
                pen.Fill(Shapes.Star(c + new Vector2(0.15f * r, -1.12f * r), 0.16f * r), d.Accent);
                pen.Fill(Shapes.Star(c + new Vector2(-0.35f * r, -1.55f * r), 0.1f * r), d.Accent);
                // The brim goes over the foot of the cone, and the hat band is then drawn over
                // both, covering the place where they meet.
                pen.Shaded(ArtShape.Ellipse(c + new Vector2(0, -0.7f * r), new Vector2(1.4f * r, 0.2f * r)), gear);
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.7f * r, c.Y - 0.95f * r, 1.4f * r, 0.16f * r), 0.04f * r), alt);
                break;
            case Headgear.Beanie:
                // The dome is cut off at -0.42. The cuff drawn later spans -0.62 to -0.32 and
                // hides that edge.
                var dome = CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.05f * r), new Vector2(1.08f * r, 1.12f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.42f * r));
                pen.Shaded(dome, gear);
                pen.Line(c + new Vector2(-0.6f * r, -0.88f * r), c + new Vector2(0.6f * r, -0.88f * r), 0.07f * r, alt);
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.1f * r, c.Y - 0.62f * r, 2.2f * r, 0.3f * r), 0.12f * r), ArtCanvas.Darken(gear, 0.1f));
                // Nine short ribs, 0.22 apart, run from x = -0.88 to 0.88, which stays inside the
                // cuff's half-width of 1.1.
                for (var i = -4; i <= 4; i++)
                    pen.Line(c + new Vector2(i * 0.22f * r, -0.57f * r), c + new Vector2(i * 0.22f * r, -0.38f * r), 0.04f * r, ArtCanvas.Darken(gear, 0.3f));
                pen.Shaded(ArtShape.Circle(c + new Vector2(0, -1.22f * r), 0.26f * r), alt);
                break;
            case Headgear.NinjaHood:
                // The slit's left edge is fixed at -0.86, while its width includes
                // FacePainter.Look, so the right edge moves to 0.86 plus that value as the face
                // turns.
                var slit = ArtShape.RoundedRect(new Rect(c.X - 0.86f * r, c.Y - 0.3f * r, 1.72f * r + FacePainter.Look * r, 0.48f * r), 0.2f * r);
                // The slit is cut out of the hood, not painted on it, so the eyes already drawn
                // show through.
                pen.Shaded(CutShape.Without(ArtShape.Ellipse(c, new Vector2(1.1f * r, 1.14f * r)), slit), gear);
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.12f * r, c.Y - 0.62f * r, 2.24f * r, 0.2f * r), 0.08f * r), alt);
                break;
            case Headgear.Nemes:
                // The crown piece ends at -0.4, and the gold band from -0.5 to -0.36 is drawn over
                // that edge after the stripes, so it also covers their ends.
                var crownPiece = CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.05f * r), new Vector2(1.12f * r, 1.12f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.4f * r));
                pen.Shaded(crownPiece, gear);
                Stripes(pen, crownPiece, c, r, alt);
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.12f * r, c.Y - 0.5f * r, 2.24f * r, 0.14f * r), 0.05f * r), Swatch.Gold);
                // The two hanging pieces are mirrored by side and striped separately. Stripes
                // counts from the top of the piece it is given, so both sides get bands at equal
                // heights.
                foreach (var side in new[] { -1f, 1f })
                {
                    var lappet = Shapes.Poly(c, r, side * 0.95f, -0.4f, side * 1.25f, -0.4f, side * 1.3f, 1.2f, side * 0.95f, 1.2f);
                    pen.Shaded(lappet, gear);
                    Stripes(pen, lappet, c, r, alt);
                }
                pen.ShadedThin(Shapes.Poly(c, r, -0.08f, -0.45f, -0.12f, -0.75f, 0f, -0.92f, 0.12f, -0.75f, 0.08f, -0.45f), Swatch.Gold);
                break;
            case Headgear.CrestedHelm:
                // The crest is drawn first so that the dome covers its base.
                var crest = Shapes.Poly(c, r, -1.2f, -1.05f, -0.95f, -1.5f, -0.4f, -1.75f, 0.3f, -1.72f, 0.85f, -1.45f, 1.1f, -1.0f, 0.7f, -1.15f, -0.7f, -1.15f);
                pen.Shaded(crest, alt);
                // Seven strokes fan out, since their x grows by 0.28 per step at the foot and 0.32
                // at the top. The tops drop by 0.08 per step from the middle, from -1.55 to -1.31,
                // to follow the crest's curve.
                for (var i = -3; i <= 3; i++)
                    pen.Line(c + new Vector2(i * 0.28f * r, -1.2f * r), c + new Vector2(i * 0.32f * r, -1.55f * r + MathF.Abs(i) * 0.08f * r), 0.04f * r, ArtCanvas.Darken(alt, 0.3f));
                pen.Shaded(CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.25f * r), new Vector2(1.06f * r, 0.95f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.42f * r)), gear);
                // Cheek guards hang on both sides of the open face. Their top edges at -0.5 are
                // hidden by the dark strip drawn next, which spans -0.56 to -0.44.
                foreach (var side in new[] { -1f, 1f })
                    pen.Shaded(Shapes.Poly(c, r, side * 1.06f, -0.5f, side * 0.72f, -0.5f, side * 0.7f, 0.35f, side * 0.95f, 0.55f), gear);
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 1.06f * r, c.Y - 0.56f * r, 2.12f * r, 0.12f * r), 0.04f * r), ArtCanvas.Darken(gear, 0.25f));
                break;
            case Headgear.Kabuto:
                pen.Shaded(CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.35f * r), new Vector2(1.08f * r, 0.98f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.42f * r)), gear);
                // Five ribs lean together towards the top: the outer ones go from x = 0.68 at the
                // foot to 0.4 near the crown. The brow band drawn after them covers their feet and
                // the dome's cut edge.
                for (var i = -2; i <= 2; i++)
                    pen.Line(c + new Vector2(i * 0.34f * r, -0.5f * r), c + new Vector2(i * 0.2f * r, -1.25f * r), 0.05f * r, ArtCanvas.Lighten(gear, 0.2f));
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.15f * r, c.Y - 0.6f * r, 2.3f * r, 0.2f * r), 0.08f * r), ArtCanvas.Darken(gear, 0.15f));
                foreach (var side in new[] { -1f, 1f })
                    pen.Shaded(Shapes.Poly(c, r, side * 0.16f, -0.6f, side * 0.6f, -0.92f, side * 1.05f, -1.42f, side * 1.32f, -1.98f, side * 0.72f, -1.58f, side * 0.36f, -1.1f, side * 0.05f, -0.74f), Swatch.Gold);
                // The disc comes after the two gold horns because it covers the place where their
                // inner ends meet.
                pen.ShadedThin(ArtShape.Circle(c + new Vector2(0, -0.72f * r), 0.17f * r), alt);
                break;
            case Headgear.Deerstalker:
                var cap = CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.15f * r), new Vector2(1.1f * r, 1.05f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.45f * r));
                pen.Shaded(cap, gear);
                // The plaid is clipped to the cap but paints over its shading, so the volume is
                // laid on again afterwards. The peaks and button follow, and stay free of the
                // pattern.
                PatternPainter.Paint(pen.Inside(cap), cap.Bounds, Pattern.Plaid, gear, alt, 0.7f);
                pen.Volume(cap, gear);
                // One peak points forwards and its mirror image backwards. They are written out
                // separately, so a change to one needs the same change with the signs of x turned
                // in the other.
                pen.Shaded(Shapes.Poly(c, r, 0.3f, -0.52f, 1.45f, -0.52f, 1.2f, -0.35f, 0.3f, -0.4f), ArtCanvas.Darken(gear, 0.1f));
                pen.Shaded(Shapes.Poly(c, r, -0.3f, -0.52f, -1.45f, -0.52f, -1.2f, -0.35f, -0.3f, -0.4f), ArtCanvas.Darken(gear, 0.1f));
                pen.ShadedThin(ArtShape.Circle(c + new Vector2(0, -1.2f * r), 0.12f * r), ArtCanvas.Darken(gear, 0.2f));
                break;
            case Headgear.StrawHat:
                // Seven loose straws are drawn before the brim, which hides their upper ends. Even
                // ones lean left by 0.15 and odd ones right by 0.12, which makes the edge look
                // ragged.
                for (var i = 0; i < 7; i++)
                {
                    var x = -1.45f + i * 0.48f;
                    pen.Line(c + new Vector2(x * r, -0.55f * r), c + new Vector2((x + (i % 2 == 0 ? -0.15f : 0.12f)) * r, -0.35f * r), 0.07f * r, ArtCanvas.Darken(gear, 0.1f));
                }
                pen.Shaded(ArtShape.Ellipse(c + new Vector2(0, -0.62f * r), new Vector2(1.55f * r, 0.25f * r)), gear);
                // The crown is cut just above the middle of its ellipse, where it is nearly at its
                // widest, so it stands on the brim without narrowing at the foot.
                pen.Shaded(CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.7f * r), new Vector2(0.72f * r, 0.7f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.72f * r)), gear);
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.72f * r, c.Y - 0.9f * r, 1.44f * r, 0.16f * r), 0), alt);
                pen.ShadedThin(ArtShape.RoundedRect(new Rect(c.X + 0.15f * r, c.Y - 1.28f * r, 0.35f * r, 0.3f * r), 0.04f * r), Swatch.Denim);
                break;
            case Headgear.BubbleHelm:
                var glass = ArtShape.Circle(c + new Vector2(0, -0.1f * r), 1.3f * r);
                // The glass is almost clear near the highlight and only 0.28 opaque towards the
                // edge, because the face painted before it must stay visible.
                pen.Fill(glass, Paint.Radial(c + new Vector2(-0.4f * r, -0.6f * r), 1.8f * r, Swatch.Ice.WithAlpha(0.06f), Swatch.Glacier.WithAlpha(0.28f)));
                // Taking one circle out of an equal one moved by (0.17, 0.20) leaves a thin
                // crescent at the upper left, the reflection on the glass.
                pen.FillExcept(ArtShape.Circle(c + new Vector2(-0.05f * r, -0.15f * r), 1.1f * r), ArtShape.Circle(c + new Vector2(0.12f * r, 0.05f * r), 1.1f * r), Color.White.WithAlpha(0.7f));
                pen.Outline(glass, 3f, gear);
                pen.ShadedThin(ArtShape.Circle(c + new Vector2(1.15f * r, -0.65f * r), 0.16f * r), d.Accent);
                break;
            case Headgear.DiverHelm:
                // An opaque globe stands in for the head, so nothing of the wearer needs to be
                // drawn beneath it.
                pen.Shaded(ArtShape.Circle(c + new Vector2(0, -0.05f * r), 1.2f * r), gear);
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.2f * r, c.Y + 0.8f * r, 2.4f * r, 0.45f * r), 0.15f * r), ArtCanvas.Darken(gear, 0.1f));
                var port = ArtShape.Circle(c + new Vector2(0.1f * r, -0.05f * r), 0.62f * r);
                // The frame is the port enlarged by 0.12 and must come before the port, which
                // leaves only the ring uncovered.
                pen.ShadedThin(port.Grow(0.12f * r), ArtCanvas.Lighten(gear, 0.2f));
                pen.Fill(port, Paint.Radial(c + new Vector2(-0.1f * r, -0.3f * r), 0.8f * r, Swatch.Teal, Swatch.Navy));
                // The two bars cross at the port's centre (0.1, -0.05) and span its full diameter:
                // -0.52 to 0.72 across and -0.67 to 0.57 down. A change to the port's centre or
                // its radius of 0.62 has to be carried into these numbers.
                pen.Line(c + new Vector2(-0.52f * r, -0.05f * r), c + new Vector2(0.72f * r, -0.05f * r), 0.08f * r, ArtCanvas.Darken(gear, 0.2f));
                pen.Line(c + new Vector2(0.1f * r, -0.67f * r), c + new Vector2(0.1f * r, 0.57f * r), 0.08f * r, ArtCanvas.Darken(gear, 0.2f));
                pen.FillExcept(ArtShape.Circle(c + new Vector2(0.05f * r, -0.1f * r), 0.5f * r), ArtShape.Circle(c + new Vector2(0.16f * r, 0.02f * r), 0.5f * r), Color.White.WithAlpha(0.6f));
                // Bolts sit at these angles in radians, 0.88 from the port's centre, outside the
                // frame's edge at 0.74. They are 0.7 to 0.9 apart except for a wider gap of about
                // 1.48 at the right, between 5.2 and 0.4.
                foreach (var a in new[] { 0.4f, 1.2f, 2.0f, 2.7f, 3.6f, 4.4f, 5.2f })
                    pen.Fill(ArtShape.Circle(c + new Vector2(0.1f * r, -0.05f * r) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.88f * r, 0.06f * r), ArtCanvas.Darken(gear, 0.45f));
                pen.ShadedThin(ArtShape.Circle(c + new Vector2(-0.95f * r, -0.1f * r), 0.2f * r), Swatch.Navy);
                break;
            case Headgear.WingedHelm:
                // The feathered wings come before the dome so that it covers their roots.
                foreach (var side in new[] { -1f, 1f })
                {
                    var wing = Shapes.Poly(c, r, side * 0.85f, -0.55f, side * 1.2f, -0.95f, side * 1.55f, -1.5f, side * 1.35f, -1.05f, side * 1.6f, -1.15f, side * 1.35f, -0.75f, side * 1.55f, -0.75f, side * 1.05f, -0.4f);
                    pen.Shaded(wing, alt);
                }
                pen.Shaded(CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.32f * r), new Vector2(1.04f * r, 0.95f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.42f * r)), gear);
                // The gold band spans -0.6 to -0.4 and hides the cut edge of the dome at -0.42.
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.05f * r, c.Y - 0.6f * r, 2.1f * r, 0.2f * r), 0.08f * r), Swatch.Gold);
                pen.Fill(Shapes.Bolt(c + new Vector2(0, -0.9f * r), 0.5f * r), Swatch.Gold);
                break;
            case Headgear.DragonHelm:
                // The horns go behind the skull, which is drawn next and covers their bases.
                foreach (var side in new[] { -1f, 1f })
                    pen.Shaded(Shapes.Poly(c, r, side * 0.5f, -0.85f, side * 0.95f, -1.2f, side * 1.45f, -1.75f, side * 1.2f, -1.1f, side * 0.85f, -0.6f), alt);
                pen.Shaded(Shapes.Poly(c, r, -1.05f, -0.4f, -0.8f, -1.05f, 0f, -1.2f, 0.8f, -1.05f, 1.05f, -0.4f, 1.0f, 0.6f, 0.5f, 1.05f, -0.5f, 1.05f, -1.0f, 0.6f), gear);
                pen.Fill(Shapes.Poly(c, r, -0.12f, -1.15f, 0.12f, -1.15f, 0.2f, 0.3f, 0f, 0.55f, -0.2f, 0.3f), ArtCanvas.Darken(gear, 0.25f));
                foreach (var side in new[] { -1f, 1f })
                {
                    // The slots are placed around a centre moved by FacePainter.Look, so both
                    // shift the same way with the turned head. Filling a copy shrunk by 0.05 in
                    // the eye colour leaves a dark rim around the glow.
                    var slot = Shapes.Poly(c + new Vector2(FacePainter.Look * r, 0), r, side * 0.2f, -0.22f, side * 0.78f, -0.4f, side * 0.72f, -0.12f, side * 0.22f, -0.02f);
                    pen.Fill(slot, Swatch.Ink);
                    pen.Fill(slot.Grow(-0.05f * r), d.Eye.WithAlpha(0.9f));
                }
                // Five teeth, 0.2 apart, point down from 0.72 to 0.94 and so stay within the jaw,
                // whose lower edge is at 1.05.
                for (var i = -2; i <= 2; i++)
                    pen.Fill(Shapes.Poly(c + new Vector2(i * 0.2f * r, 0.72f * r), r, -0.08f, 0f, 0.08f, 0f, 0f, 0.22f), Swatch.Bone);
                break;
            case Headgear.PilotHelm:
                // The window is cut out of the shell so that the face stays visible. The same
                // shape is used again below to bound the visor, which keeps the tint inside the
                // opening.
                var window = ArtShape.RoundedRect(new Rect(c.X - 0.78f * r + FacePainter.Look * r, c.Y - 0.5f * r, 1.56f * r, 1.4f * r), 0.45f * r);
                var pilotShell = CutShape.Without(ArtShape.Ellipse(c + new Vector2(0, -0.08f * r), new Vector2(1.22f * r, 1.25f * r)), window);
                pen.Shaded(pilotShell, gear);
                // The centre stripe is clipped to a slightly shrunken shell, so it stays off the
                // outer rim and off the edge of the window.
                pen.Fill(CutShape.Shared(pilotShell.Grow(-2f * pen.Scale), Shapes.Columns(pen.Box, c.X - 0.14f * r + FacePainter.Look * r, c.X + 0.14f * r + FacePainter.Look * r)), alt);
                // The visor tints only the part of the window from -0.42 to 0.16, at 0.32 opacity,
                // so the eyes show through and the lower face stays clear.
                pen.Fill(CutShape.Shared(window, Shapes.Rows(pen.Box, c.Y - 0.42f * r, c.Y + 0.16f * r)), Swatch.Neon.WithAlpha(0.32f));
                pen.Line(c + new Vector2((FacePainter.Look - 0.55f) * r, -0.36f * r), c + new Vector2((FacePainter.Look + 0.1f) * r, -0.36f * r), 0.06f * r, Color.White.WithAlpha(0.6f));
                pen.ShadedThin(ArtShape.Circle(c + new Vector2(-0.95f * r, 0.15f * r), 0.28f * r), alt);
                pen.Fill(ArtShape.Circle(c + new Vector2(-0.95f * r, 0.15f * r), 0.1f * r), d.Accent);
                break;
            case Headgear.RacerHelm:
                var shell = ArtShape.Ellipse(c + new Vector2(0, -0.05f * r), new Vector2(1.22f * r, 1.25f * r));
                pen.Shaded(shell, gear);
                // The stripes are cut from the shell itself and so end on its curve. They are
                // drawn before the visor, which covers them where they cross.
                pen.Fill(CutShape.Shared(shell, Shapes.Columns(pen.Box, c.X - 0.45f * r, c.X - 0.2f * r)), alt);
                pen.Fill(CutShape.Shared(shell, Shapes.Columns(pen.Box, c.X - 0.08f * r, c.X + 0.02f * r)), alt);
                var visor = ArtShape.RoundedRect(new Rect(c.X - 0.75f * r + FacePainter.Look * r, c.Y - 0.35f * r, 1.75f * r, 0.62f * r), 0.28f * r);
                pen.Shaded(visor, Swatch.Ink);
                // The reflection is limited to the visor shrunk by 0.08. Its upper limit of -0.27
                // is just where that smaller shape begins (-0.35 + 0.08).
                pen.Fill(CutShape.Shared(visor.Grow(-0.08f * r), Shapes.Rows(pen.Box, c.Y - 0.27f * r, c.Y - 0.17f * r)), alt.WithAlpha(0.85f));
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.5f * r, c.Y + 0.55f * r, 1.25f * r, 0.1f * r), 0.04f * r), ArtCanvas.Darken(gear, 0.35f));
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.5f * r, c.Y + 0.75f * r, 1.1f * r, 0.1f * r), 0.04f * r), ArtCanvas.Darken(gear, 0.35f));
                break;
            case Headgear.MarineHelm:
                var helm = Shapes.Poly(c, r, -0.7f, -1.2f, 0.7f, -1.2f, 1.15f, -0.7f, 1.2f, 0.45f, 0.75f, 1.05f, -0.75f, 1.05f, -1.2f, 0.45f, -1.15f, -0.7f);
                pen.Shaded(helm, gear);
                pen.Fill(Shapes.Poly(c, r, -0.7f, -1.2f, 0.7f, -1.2f, 0.55f, -0.85f, -0.55f, -0.85f), ArtCanvas.Lighten(gear, 0.15f));
                // The T-shaped visor is a wide bar from -0.35 to -0.1 with a narrow stem down to
                // 0.45, moved sideways by FacePainter.Look.
                var tVisor = Shapes.Poly(c + new Vector2(FacePainter.Look * r, 0), r, -0.85f, -0.35f, 0.85f, -0.35f, 0.85f, -0.1f, 0.14f, -0.1f, 0.14f, 0.45f, -0.14f, 0.45f, -0.14f, -0.1f, -0.85f, -0.1f);
                // The enlarged dark copy must be painted first to leave a border of 0.05. The
                // gradient that follows runs between the visor's own top and bottom, -0.35 and
                // 0.45.
                pen.Fill(tVisor.Grow(0.05f * r), Swatch.Ink);
                pen.Fill(tVisor, Paint.Vertical(c.Y - 0.35f * r, ArtCanvas.Lighten(d.Accent, 0.4f), c.Y + 0.45f * r, d.Accent));
                // Three vent strokes on each side, at x = 0.35, 0.48 and 0.61.
                foreach (var side in new[] { -1f, 1f })
                for (var i = 0; i < 3; i++)
                    pen.Line(c + new Vector2(side * (0.35f + i * 0.13f) * r, 0.6f * r), c + new Vector2(side * (0.35f + i * 0.13f) * r, 0.88f * r), 0.06f * r, ArtCanvas.Darken(gear, 0.4f));
                pen.ShadedThin(ArtShape.RoundedRect(new Rect(c.X + 1.05f * r, c.Y - 1.45f * r, 0.1f * r, 0.9f * r), 0.05f * r), alt);
                break;
            case Headgear.Crown:
                var crown = Shapes.Poly(c, r, -0.82f, -0.62f, 0.82f, -0.62f, 0.9f, -1.35f, 0.5f, -1.0f, 0.27f, -1.5f, 0f, -1.08f, -0.27f, -1.5f, -0.5f, -1.0f, -0.9f, -1.35f);
                // The crown takes its colour from the costume's accent, so the gear colours have
                // no effect on it.
                pen.Shaded(crown, d.Accent);
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 0.86f * r, c.Y - 0.78f * r, 1.72f * r, 0.2f * r), 0.06f * r), ArtCanvas.Darken(d.Accent, 0.1f));
                // The jewels sit at -0.68, the middle of the band that spans -0.78 to -0.58.
                foreach (var (x, col) in new[] { (-0.5f, Swatch.Red), (0f, Swatch.Blue), (0.5f, Swatch.Green) })
                    pen.ShadedThin(ArtShape.Circle(c + new Vector2(x * r, -0.68f * r), 0.09f * r), col);
                // The pearls cap the four points of the crown's outline: the outer ones at -1.35,
                // the inner ones at -1.5. If those points move, these positions must move too.
                foreach (var x in new[] { -0.9f, -0.27f, 0.27f, 0.9f })
                    pen.ShadedThin(ArtShape.Circle(c + new Vector2(x * r, (MathF.Abs(x) > 0.5f ? -1.35f : -1.5f) * r), 0.08f * r), Swatch.White);
                break;
            case Headgear.Tiara:
                var tiara = Shapes.Poly(c, r, -0.85f, -0.68f, -0.7f, -1.05f, -0.5f, -0.8f, -0.3f, -1.35f, -0.12f, -0.85f, 0.05f, -1.7f, 0.22f, -0.85f, 0.42f, -1.35f, 0.6f, -0.8f, 0.8f, -1.05f, 0.92f, -0.66f);
                // The gradient starts at the tip of the tallest spike, -1.7, and ends near the
                // base. The outline is drawn after it, so the fill cannot cover the line.
                pen.Fill(tiara, Paint.Vertical(c.Y - 1.7f * r, Swatch.Diamond, c.Y - 0.7f * r, gear));
                pen.Outline(tiara, 1.6f, ArtCanvas.Darken(gear, 0.4f));
                pen.Line(c + new Vector2(0.05f * r, -1.5f * r), c + new Vector2(0.05f * r, -0.95f * r), 0.05f * r, Color.White.WithAlpha(0.8f));
                break;
            case Headgear.PlagueMask:
                // The leather mask takes the place of the face, which was not drawn, and is
                // slightly larger than a bare face would be.
                pen.Shaded(ArtShape.Ellipse(c, new Vector2(1.04f * r, 1.08f * r)), alt);
                var beak = Shapes.Poly(c + new Vector2(FacePainter.Look * r, 0), r, -0.35f, 0.1f, 0.35f, 0.05f, 1.5f, 1.15f, 0.9f, 1.0f, 0.05f, 0.75f);
                pen.Shaded(beak, alt);
                pen.Line(c + new Vector2(0.2f * r, 0.3f * r), c + new Vector2(1.2f * r, 1.05f * r), 0.04f * r, ArtCanvas.Darken(alt, 0.4f));
                foreach (var side in new[] { -1f, 1f })
                {
                    // The lenses use the same eye positions as the face painter, raised by 0.08.
                    // Rim, glass and highlight follow from large to small.
                    var e = FacePainter.EyeCentre(c, r, side) + new Vector2(0, -0.08f * r);
                    pen.ShadedThin(ArtShape.Circle(e, 0.27f * r), Swatch.Brass);
                    pen.Fill(ArtShape.Circle(e, 0.19f * r), Paint.Radial(e - new Vector2(0.06f * r), 0.25f * r, Swatch.Glacier, Swatch.Navy));
                    pen.Fill(ArtShape.Circle(e + new Vector2(-0.07f * r, -0.07f * r), 0.05f * r), Color.White.WithAlpha(0.8f));
                }
                // The brim is drawn over the top of the mask and lenses, and the tall hat then
                // stands on it. The dark band comes last.
                pen.Shaded(ArtShape.Ellipse(c + new Vector2(0, -0.78f * r), new Vector2(1.6f * r, 0.24f * r)), gear);
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 0.72f * r, c.Y - 1.5f * r, 1.44f * r, 0.75f * r), 0.12f * r), gear);
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.72f * r, c.Y - 1.0f * r, 1.44f * r, 0.15f * r), 0), ArtCanvas.Darken(gear, 0.4f));
                break;
            case Headgear.Cowl:
                var opening = ArtShape.Ellipse(c + new Vector2(FacePainter.Look * r, 0.1f * r), new Vector2(0.98f * r, 1.05f * r));
                // The opening is cut out of a slightly smaller version of the shape painted in
                // Back, so the face shows through and the back piece forms a thin edge around the
                // hood.
                pen.Shaded(CutShape.Without(Shapes.Poly(c, r, -0.2f, -1.55f, 0.6f, -1.45f, 1.2f, -0.75f, 1.3f, 0.4f, 1.2f, 1.3f, -1.2f, 1.3f, -1.3f, 0.4f, -1.15f, -0.8f), opening), gear);
                // A shadow falls over the face inside the opening: three quarters opaque at the
                // top edge, -0.95, and fading to nothing at 0.5, so the brow is dark and the mouth
                // clear.
                pen.Fill(CutShape.Shared(opening, Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y + 1.2f * r)), Paint.Vertical(c.Y - 0.95f * r, Color.Black.WithAlpha(0.75f), c.Y + 0.5f * r, Color.Black.WithAlpha(0f)));
                break;
            case Headgear.DinoHood:
            case Headgear.SharkHood:
                var face = ArtShape.Ellipse(c + new Vector2(FacePainter.Look * r, 0.15f * r), new Vector2(0.9f * r, 0.92f * r));
                // Both animal hoods share this ring-like shape, made from the ellipse used in Back
                // with the face opening removed. The belly colour below is clipped to it and so
                // never covers the face.
                var hood = CutShape.Without(ArtShape.Ellipse(c + new Vector2(0, -0.1f * r), new Vector2(1.3f * r, 1.3f * r)), face);
                pen.Shaded(hood, d.Gear);
                if (d.Headgear == Headgear.SharkHood)
                {
                    pen.Fill(CutShape.Shared(hood, Shapes.Rows(pen.Box, c.Y + 0.45f * r, c.Y + 2 * r)), alt);
                    // Three gill strokes on each side, 0.18 apart, slanting slightly upwards as
                    // they go outwards.
                    foreach (var side in new[] { -1f, 1f })
                    for (var i = 0; i < 3; i++)
                        pen.Line(c + new Vector2(side * (1.0f + 0.0f * i) * r, (-0.25f + i * 0.18f) * r), c + new Vector2(side * 1.16f * r, (-0.3f + i * 0.18f) * r), 0.05f * r, ArtCanvas.Darken(gear, 0.35f));
                    pen.Fill(ArtShape.Circle(c + new Vector2(1.0f * r, -0.7f * r), 0.09f * r), Swatch.Ink);
                }
                else
                {
                    pen.Fill(CutShape.Shared(hood, Shapes.Rows(pen.Box, c.Y + 0.5f * r, c.Y + 2 * r)), alt);
                    foreach (var side in new[] { -1f, 1f })
                    {
                        // The hood's own eyes sit on top of it, at -1.05. Both pupils are moved
                        // right by 0.05, without regard to side, so that they look the same way.
                        pen.ShadedThin(ArtShape.Circle(c + new Vector2(side * 0.55f * r, -1.05f * r), 0.2f * r), Swatch.White);
                        pen.Fill(ArtShape.Circle(c + new Vector2(side * 0.55f * r + 0.05f * r, -1.03f * r), 0.1f * r), Swatch.Ink);
                    }
                }
                var teeth = 7;
                for (var i = 0; i < teeth; i++)
                {
                    // Angles run from 1.12 to 1.88 times pi, and with y downwards that is the
                    // upper rim of the opening; the fourth of seven teeth lands at 1.5 pi, the
                    // very top. Dividing by teeth - 1 puts the last tooth at the end of the arc,
                    // so there must be at least two.
                    var a = MathF.PI * (1.12f + 0.76f * i / (teeth - 1));
                    // The radii 0.9 and 0.92 and the centre repeat those of the face opening,
                    // which keeps the teeth on its edge.
                    var p = c + new Vector2(FacePainter.Look * r, 0.15f * r) + new Vector2(MathF.Cos(a) * 0.9f, MathF.Sin(a) * 0.92f) * r;
                    pen.Fill(Shapes.Poly(p, r, -0.1f, -0.04f, 0.1f, -0.04f, 0f, 0.2f), Swatch.White);
                }
                break;
            case Headgear.BoxingGuard:
                pen.Shaded(CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.05f * r), new Vector2(1.1f * r, 1.12f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.45f * r)), gear);
                // The pads are placed by their left edges, -1.1 and 0.78, because mirroring a
                // rectangle's corner by side would not allow for its width of 0.34.
                foreach (var side in new[] { -1f, 1f })
                    pen.Shaded(ArtShape.RoundedRect(new Rect(c.X + (side < 0 ? -1.1f : 0.78f) * r, c.Y - 0.55f * r, 0.34f * r, 1.0f * r), 0.16f * r), gear);
                pen.Fill(ArtShape.RoundedRect(new Rect(c.X - 0.4f * r, c.Y - 0.95f * r, 0.8f * r, 0.14f * r), 0.05f * r), alt);
                break;
            case Headgear.Antenna:
                pen.Line(c + new Vector2(0.1f * r, -1.0f * r), c + new Vector2(0.25f * r, -1.5f * r), 0.08f * r, Swatch.DarkSteel);
                // The soft glow goes under the bulb, and the bulb covers the end of the stalk at
                // -1.5.
                pen.Fill(ArtShape.Circle(c + new Vector2(0.25f * r, -1.55f * r), 0.28f * r), d.Accent.WithAlpha(0.3f), 4f);
                pen.ShadedThin(ArtShape.Circle(c + new Vector2(0.25f * r, -1.55f * r), 0.15f * r), d.Accent);
                break;
            case Headgear.ElfHat:
                // The cap leans to the right and ends near (1.25, -0.95), where the bobble is
                // placed afterwards to cover the tip.
                var elf = Shapes.Poly(c, r, -0.9f, -0.6f, -0.5f, -1.2f, 0.1f, -1.45f, 0.8f, -1.35f, 1.25f, -0.95f, 0.75f, -1.0f, 0.95f, -0.6f);
                pen.Shaded(elf, gear);
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.0f * r, c.Y - 0.72f * r, 2.0f * r, 0.28f * r), 0.13f * r), alt);
                pen.Shaded(ArtShape.Circle(c + new Vector2(1.3f * r, -0.9f * r), 0.2f * r), alt);
                break;
            case Headgear.JesterHat:
                foreach (var side in new[] { -1f, 1f })
                {
                    var flap = Shapes.Poly(c, r, side * 0.2f, -1.05f, side * 0.95f, -0.95f, side * 1.45f, -0.7f, side * 1.55f, -0.1f, side * 1.3f, -0.4f, side * 0.75f, -0.45f);
                    // The left flap takes the main colour and the right one the second, matching
                    // the split of the cap drawn over their inner ends.
                    pen.Shaded(flap, side < 0 ? gear : alt);
                    pen.ShadedThin(ArtShape.Circle(c + new Vector2(side * 1.52f * r, -0.05f * r), 0.17f * r), Swatch.Gold);
                }
                var jesterCap = CutShape.Shared(ArtShape.Ellipse(c + new Vector2(0, -0.05f * r), new Vector2(1.1f * r, 1.12f * r)), Shapes.Rows(pen.Box, c.Y - 3 * r, c.Y - 0.45f * r));
                pen.Shaded(jesterCap, gear);
                // The right part of the cap, from x = 0.1 onwards, is recoloured. Shrinking the
                // cap first keeps this flat colour away from its rim.
                pen.Fill(CutShape.Shared(jesterCap.Grow(-2f * pen.Scale), Shapes.Columns(pen.Box, c.X + 0.1f * r, c.X + 2 * r)), alt);
                pen.Shaded(Shapes.Poly(c, r, -0.35f, -1.0f, 0.1f, -1.75f, 0.55f, -1.0f), alt);
                pen.ShadedThin(ArtShape.Circle(c + new Vector2(0.1f * r, -1.72f * r), 0.16f * r), Swatch.Gold);
                // The gold band comes last because it covers the cap's cut edge at -0.45 and the
                // inner ends of the flaps.
                pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 1.1f * r, c.Y - 0.58f * r, 2.2f * r, 0.18f * r), 0.08f * r), Swatch.Gold);
                break;
            case Headgear.Orbit:
                // The near half of the ring passes over the face. It uses the same Ring and the
                // same limit of -0.12 as the far half in Back, so the two join into one.
                pen.Fill(CutShape.Shared(Ring(c, r), Shapes.Rows(pen.Box, c.Y - 0.12f * r, c.Y + 3 * r)), alt);
                pen.ShadedThin(ArtShape.Circle(c + new Vector2(1.1f * r, -1.1f * r), 0.16f * r), d.Accent);
                pen.Fill(Shapes.Star(c + new Vector2(-1.15f * r, -1.2f * r), 0.14f * r), Swatch.Glow);
                break;
            case Headgear.CrystalHelm:
                var crystal = Shapes.Poly(c, r, 0f, -1.3f, 0.95f, -0.75f, 1.1f, 0.35f, 0.55f, 1.05f, -0.55f, 1.05f, -1.1f, 0.35f, -0.95f, -0.75f);
                pen.Shaded(crystal, gear);
                // The facets reuse corners of the crystal's outline, such as (0, -1.3) and (0.95,
                // -0.75), so a change to the outline must be made here as well. Lighter and darker
                // fills make them look like flat faces.
                pen.Fill(Shapes.Poly(c, r, 0f, -1.3f, 0.95f, -0.75f, 0.1f, -0.4f), ArtCanvas.Lighten(gear, 0.35f));
                pen.Fill(Shapes.Poly(c, r, -1.1f, 0.35f, -0.55f, 1.05f, -0.1f, 0.3f), ArtCanvas.Darken(gear, 0.2f));
                pen.Fill(Shapes.Poly(c, r, 1.1f, 0.35f, 0.55f, 1.05f, 0.35f, 0.3f), ArtCanvas.Lighten(gear, 0.15f));
                // The second value is the height of a shard, so the middle one at 0.75 stands
                // above its neighbours at 0.55. Their feet reach 0.1 below the line they stand on
                // and overlap the helm.
                foreach (var (x, h) in new[] { (-0.45f, 0.55f), (0f, 0.75f), (0.45f, 0.55f) })
                    pen.ShadedThin(Shapes.Poly(c + new Vector2(x * r, -1.0f * r), r, -0.14f, 0.1f, 0f, -h, 0.14f, 0.1f), alt);
                var eyeSlit = ArtShape.RoundedRect(new Rect(c.X - 0.75f * r + FacePainter.Look * r, c.Y - 0.22f * r, 1.5f * r, 0.2f * r), 0.08f * r);
                // The enlarged dark slit goes first and leaves a border of 0.06 around the eye
                // colour.
                pen.Fill(eyeSlit.Grow(0.06f * r), Swatch.Ink);
                pen.Fill(eyeSlit, d.Eye);
                break;
        }
    }

    /// <summary>A flat ring around the head at eye height.</summary>
    static ArtShape Ring(Vector2 c, float r) =>
        CutShape.Without(Shapes.TurnedEllipse(c + new Vector2(0, -0.1f * r), new Vector2(1.55f * r, 0.36f * r), -12), Shapes.TurnedEllipse(c + new Vector2(0, -0.1f * r), new Vector2(1.3f * r, 0.22f * r), -12));

    /// <summary>Bands across a headdress, every fifth of a face radius.</summary>
    static void Stripes(Pen pen, ArtShape piece, Vector2 c, float r, Color colour)
    {
        // Painting through the clipped pen lets the bands be plain rectangles as wide as the
        // piece's bounds, since whatever falls outside its outline is cut away.
        var inside = pen.Inside(piece);
        var b = piece.Bounds;
        // Bands are 0.17 thick and start 0.36 apart, the first 0.1 below the top of the piece. On
        // a hanging piece from -0.4 to 1.2 they start at -0.3, 0.06, 0.42, 0.78 and 1.14, and the
        // last is cut off at the lower edge. The radius must be above zero, or y would not
        // advance.
        for (var y = b.Y + 0.1f * r; y < b.YMax; y += 0.36f * r)
            inside.Fill(Shapes.Rows(b, y, y + 0.17f * r), colour);
    }
}
