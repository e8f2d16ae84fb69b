/*
 * Paints a shrub from one fixed set of overlapping lumps onto the caller's canvas.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content;

/// <summary>The house shrub: overlapping leafy lumps on a 240 × 130 canvas, outlined and shaded top to bottom.</summary>
internal static class ShrubArt
{
    public static readonly Color Leaf = Color.FromHex("#4E9A45");

    static readonly ArtShape[] Lumps =
    {
        ArtShape.Circle(new Vector2(70, 82), 46),
        ArtShape.Circle(new Vector2(124, 62), 56),
        ArtShape.Circle(new Vector2(178, 84), 42),
        ArtShape.RoundedRect(new Rect(30, 80, 184, 50), 20),
    };

    public static void PaintLumps(ArtCanvas c)
    {
        // Every rim goes down before any fill, so the fills hide the rims where lumps overlap and
        // only the outer silhouette keeps its outline.
        foreach (var lump in Lumps) c.Fill(lump.Grow(3), ArtCanvas.Darken(Leaf, 0.45f));
        foreach (var lump in Lumps) c.Fill(lump, Paint.Vertical(10, ArtCanvas.Lighten(Leaf, 0.2f), 130, ArtCanvas.Darken(Leaf, 0.25f)));
    }
}
