/*
 * Draws a costume's hair in two passes, so that the face can be painted between them. HeadPainter
 * calls Back before the face and Front after it, and skips both when the headgear hides the hair.
 * Both passes switch on the same hairstyle, and a style without a case in Back, such as Short or
 * Spiky, simply has nothing behind the head. Positions are multiples of the face radius from its
 * centre, with negative y upwards, so hair scales with the head.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>Hair around a face of radius <c>r</c> centred at <c>c</c>: what hangs behind the head, and what lies on it.</summary>
internal static class HairPainter
{
    public static void Back(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var hair = d.Hair;
        switch (d.HairStyle)
        {
            case HairKind.Long:
                // The outline runs further left than right (-1.12 against 0.6) because the head is
                // turned to the right and the hair falls behind it.
                pen.Shaded(Shapes.Poly(c, r, -0.95f, -0.95f, 0.5f, -1.0f, 0.6f, 0.3f, 0.2f, 0.85f, -0.25f, 1.0f, -0.55f, 0.88f, -0.85f, 1.05f, -1.1f, 0.72f, -1.12f, -0.3f).Grow(0.1f * r), hair);
                break;
            case HairKind.Wild:
                foreach (var (x, y, s) in WildPuffs) pen.Shaded(ArtShape.Circle(c + new Vector2(x, y) * r, s * r), hair);
                break;
            case HairKind.Tufts:
                foreach (var side in new[] { -1f, 1f })
                {
                    pen.Shaded(ArtShape.Circle(c + new Vector2(side * 0.98f * r, -0.28f * r), 0.42f * r), hair);
                    pen.Shaded(ArtShape.Circle(c + new Vector2(side * 0.9f * r, 0.12f * r), 0.34f * r), hair);
                }
                break;
            case HairKind.Flame:
                // The gradient below starts at -1.6 and ends at 0.1, the highest and lowest points
                // of this outline, so changing the flames means changing both.
                var flames = Shapes.Poly(c, r, -1.05f, 0.1f, -1.25f, -0.7f, -0.8f, -0.55f, -0.7f, -1.35f, -0.3f, -0.9f, 0.05f, -1.6f, 0.35f, -0.95f, 0.8f, -1.35f, 0.8f, -0.55f, 1.25f, -0.7f, 1.05f, 0.1f);
                pen.Fill(flames, Paint.Vertical(c.Y - 1.6f * r, Swatch.Glow, c.Y + 0.1f * r, Swatch.Flame));
                pen.Outline(flames, 1.6f, ArtCanvas.Darken(Swatch.Flame, 0.35f));
                break;
            case HairKind.Bun:
                // The bun reaches down to -0.78, below the top of the face at -1.04, so the face
                // painted later hides its lower part.
                pen.Shaded(ArtShape.Circle(c + new Vector2(-0.1f * r, -1.08f * r), 0.3f * r), hair);
                break;
        }
    }

    /// <summary>
    /// Centre offset and radius of each puff in face radii: with r = 50 the first sits 42.5 left
    /// and 27.5 up, with a radius of 22.5. Later entries paint over earlier ones.
    /// </summary>
    static readonly (float x, float y, float s)[] WildPuffs =
    [
        (-0.85f, -0.55f, 0.45f), (-0.45f, -0.95f, 0.45f), (0.1f, -1.05f, 0.47f), (0.6f, -0.9f, 0.44f), (0.95f, -0.45f, 0.4f),
        (-1.05f, -0.05f, 0.34f), (1.05f, 0f, 0.3f),
    ];

    public static void Front(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        var hair = d.Hair;
        switch (d.HairStyle)
        {
            case HairKind.Short:
            case HairKind.Long:
            case HairKind.Bun:
                pen.Shaded(Crescent(c, r, 0.36f), hair);
                // Long hair adds a lock down the back of the head, over the face's edge. Its
                // corner radius is half its width, which rounds both ends.
                if (d.HairStyle == HairKind.Long)
                    pen.Shaded(ArtShape.RoundedRect(new Rect(c.X - 0.95f * r, c.Y - 0.5f * r, 0.36f * r, 1.5f * r), 0.18f * r), hair);
                break;
            case HairKind.Spiky:
                pen.Shaded(Shapes.Poly(c, r, -1.04f, -0.1f, -1.2f, -0.6f, -0.8f, -0.75f, -0.85f, -1.25f, -0.35f, -1.0f, -0.1f, -1.5f, 0.25f, -1.05f, 0.7f, -1.35f, 0.75f, -0.85f, 1.2f, -0.8f, 1.04f, -0.15f, 0.7f, -0.45f, 0.2f, -0.4f, -0.3f, -0.5f, -0.75f, -0.4f), hair);
                break;
            case HairKind.Mohawk:
                // The shaved scalp is a translucent tint on an ellipse the same size as the face,
                // so it does not spill past the skin.
                pen.Fill(CutShape.Shared(ArtShape.Ellipse(c, new Vector2(1.0f * r, 1.04f * r)), Shapes.Rows(pen.Box, c.Y - 2 * r, c.Y - 0.3f * r)), ArtCanvas.Darken(d.Skin, 0.12f).WithAlpha(0.6f));
                pen.Shaded(Shapes.Poly(c, r, -0.26f, -0.75f, -0.34f, -1.15f, -0.16f, -1.05f, -0.14f, -1.55f, 0.02f, -1.3f, 0.12f, -1.7f, 0.22f, -1.28f, 0.4f, -1.45f, 0.3f, -0.95f, 0.26f, -0.75f), hair);
                break;
            case HairKind.Wild:
                pen.Shaded(Shapes.Poly(c, r, -1.06f, 0.05f, -1.08f, -0.5f, -0.7f, -1.0f, 0f, -1.12f, 0.7f, -1.0f, 1.08f, -0.5f, 1.06f, 0.05f, 0.8f, -0.3f, 0.55f, -0.5f, 0.3f, -0.32f, 0.05f, -0.55f, -0.25f, -0.35f, -0.5f, -0.55f, -0.8f, -0.3f), hair);
                break;
            case HairKind.Slick:
                // The polygon is wider and taller than the ellipse at the top, so only its lower
                // edge matters: it cuts the hairline, with a peak at (0.07, -0.18).
                var slick = CutShape.Shared(ArtShape.Ellipse(c, new Vector2(1.07f * r, 1.1f * r)),
                    Shapes.Poly(c, r, -1.3f, -1.4f, 1.3f, -1.4f, 1.3f, -0.2f, 0.95f, -0.35f, 0.55f, -0.5f, 0.07f, -0.18f, -0.45f, -0.5f, -0.95f, -0.35f, -1.3f, -0.2f));
                pen.Shaded(slick, hair);
                pen.Line(c + new Vector2(-0.5f * r, -0.85f * r), c + new Vector2(0.4f * r, -0.9f * r), 0.05f * r, ArtCanvas.Lighten(hair, 0.3f).WithAlpha(0.7f));
                break;
            case HairKind.Tufts:
                pen.Shaded(ArtShape.Circle(c + new Vector2(0.05f * r, -1.02f * r), 0.26f * r), hair);
                break;
            case HairKind.Flame:
                // A brow of 0.42 puts the top of the cut at 0.58 - 0.98 = -0.40 face radii.
                pen.Fill(Crescent(c, r, 0.42f), Paint.Vertical(c.Y - 1.1f * r, Swatch.Glow, c.Y - 0.2f * r, Swatch.Orange));
                break;
            case HairKind.Bald:
                pen.Fill(ArtShape.Ellipse(c + new Vector2(-0.35f * r, -0.68f * r), new Vector2(0.22f * r, 0.1f * r)), Color.White.WithAlpha(0.35f), 2f);
                break;
        }
    }

    /// <summary>
    /// A cap of hair over the top and the back of a head turned to the right, down to <paramref name="brow"/> face
    /// radii above the middle at the front.
    /// </summary>
    public static ArtShape Crescent(Vector2 c, float r, float brow) =>
        CutShape.Without(ArtShape.Ellipse(c - new Vector2(0, 0.05f * r), new Vector2(1.08f * r, 1.1f * r)),
            ArtShape.Ellipse(c + new Vector2(0.26f * r, (1.0f - brow) * r), new Vector2(0.98f * r, 0.98f * r)));
}
