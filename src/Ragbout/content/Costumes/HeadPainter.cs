/*
 * Paints a complete head by layering, with later layers covering earlier ones. Paint draws the
 * back of the headgear, then a human face or a mask, then the front of the headgear. Face does the
 * same on a smaller scale: back hair, nose, skin, front hair, ear and features, with the metal
 * half last. The questions of what headgear hides are answered by HeadgearPainter, so its lists
 * and this order must agree.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>A costume's whole head: what hangs behind it, the face or mask, hair and headgear.</summary>
internal static class HeadPainter
{
    /// <summary>The face's radius on a head of the given size: it fills the round head.</summary>
    public static float Radius(float width, float height) => 0.47f * MathF.Min(width, height);

    public static void Paint(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        HeadgearPainter.Back(pen, d, c, r);
        // A closed helmet paints the whole head itself in Front, so neither face nor mask is drawn
        // under it. Headgear added to that list must therefore be opaque over the head.
        if (!HeadgearPainter.Covers(d.Headgear))
        {
            if (d.Head == HeadKind.Human) Face(pen, d, c, r);
            else MaskHeadPainter.Paint(pen, d, c, r);
        }
        HeadgearPainter.Front(pen, d, c, r);
    }

    static void Face(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // One answer serves both hair passes, so the back hair cannot appear without the front.
        var hair = !HeadgearPainter.HidesHair(d.Headgear);
        if (hair) HairPainter.Back(pen, d, c, r);
        // The nose is painted before the face, which covers its inner part: it spans 0.79 to 1.11
        // face radii, so only about a tenth shows as a profile. A red nose replaces it.
        if (!d.Face.HasFlag(FaceDetail.RedNose))
            pen.Shaded(ArtShape.Ellipse(c + new Vector2(0.95f * r, 0.14f * r), new Vector2(0.16f * r, 0.13f * r)), d.Skin);
        var face = ArtShape.Ellipse(c, new Vector2(r, 1.04f * r));
        pen.Shaded(face, d.Skin);
        if (d.SkinPattern != Pattern.Plain)
        {
            // The pattern is kept slightly inside the rim, by an inset that follows the pen's
            // scale. It paints over the shading already laid down, so the volume is applied again
            // afterwards.
            PatternPainter.Paint(pen.Inside(face.Grow(-1.5f * pen.Scale)), face.Bounds, d.SkinPattern, d.Skin, ArtCanvas.Darken(d.Skin, 0.2f), 0.8f);
            pen.Volume(face, d.Skin);
        }
        if (hair) HairPainter.Front(pen, d, c, r);
        Ear(pen, d, c, r);
        FacePainter.Paint(pen, d, c, r);
        if (d.Face.HasFlag(FaceDetail.MetalHalf)) MetalHalf(pen, d, c, r);
    }

    /// <summary>The ear on the side of the head, towards the back.</summary>
    static void Ear(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // Face calls this whatever the headgear, so the test is repeated here.
        if (HeadgearPainter.HidesHair(d.Headgear)) return;
        var ear = c + new Vector2(-0.34f * r, 0.12f * r);
        if (d.Face.HasFlag(FaceDetail.PointedEars))
            pen.ShadedThin(Shapes.Poly(ear, r, -0.1f, 0.18f, -0.55f, -0.5f, 0.12f, -0.1f, 0.12f, 0.14f), d.Skin);
        else
            pen.ShadedThin(ArtShape.Ellipse(ear, new Vector2(0.15f * r, 0.2f * r)), d.Skin);
        pen.Fill(ArtShape.Ellipse(ear + new Vector2(0.02f * r, 0), new Vector2(0.06f * r, 0.1f * r)), ArtCanvas.Darken(d.Skin, 0.25f));
    }

    static void MetalHalf(Pen pen, CostumeDesign d, Vector2 c, float r)
    {
        // The plate is a hair larger than the face (1.01 by 1.05 against 1 by 1.04), so no skin
        // shows around it. The right limit of 2r only needs to lie beyond the head.
        var half = CutShape.Shared(ArtShape.Ellipse(c, new Vector2(1.01f * r, 1.05f * r)), Shapes.Columns(pen.Box, c.X + 0.12f * r, c.X + 2 * r));
        pen.Shaded(half, Swatch.Steel);
        pen.Line(c + new Vector2(0.2f * r, -0.8f * r), c + new Vector2(0.2f * r, 0.85f * r), 0.05f * r, Swatch.DarkSteel);
        foreach (var y in new[] { -0.6f, 0.55f })
            pen.Fill(ArtShape.Circle(c + new Vector2(0.72f * r, y * r), 0.06f * r), Swatch.DarkSteel);
        // The new eye covers the right one already painted, going from the widest disc, the glow,
        // to the smallest.
        var eye = FacePainter.EyeCentre(c, r, 1);
        pen.Fill(ArtShape.Circle(eye, 0.28f * r), d.Accent.WithAlpha(0.4f), 4f);
        pen.ShadedThin(ArtShape.Circle(eye, 0.17f * r), Swatch.Charcoal);
        pen.Fill(ArtShape.Circle(eye, 0.1f * r), d.Accent);
    }
}
