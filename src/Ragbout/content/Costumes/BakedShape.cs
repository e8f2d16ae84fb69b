using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// A shape whose distances are worked out once on the pixel grid over its bounds and then read back (blended between
/// the four nearest pixel centres): shaded fills ask for the same distances several times, and polygons and cut
/// shapes are slow to ask. Outside the grid the shape itself answers.
/// </summary>
internal sealed class BakedShape : ArtShape
{
    /// <summary>How far around the bounds the grid reaches, in pixels (outlines and antialiased edges).</summary>
    const int Margin = 4;

    readonly ArtShape shape;
    readonly Rect bounds;
    readonly float[] grid;
    readonly int left, top, width, height;

    public BakedShape(ArtShape shape)
    {
        this.shape = shape;
        bounds = shape.Bounds;
        left = (int)MathF.Floor(bounds.X) - Margin;
        top = (int)MathF.Floor(bounds.Y) - Margin;
        width = Math.Max(2, (int)MathF.Ceiling(bounds.XMax) + Margin - left + 1);
        height = Math.Max(2, (int)MathF.Ceiling(bounds.YMax) + Margin - top + 1);
        grid = new float[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            grid[y * width + x] = shape.Distance(new Vector2(left + x + 0.5f, top + y + 0.5f));
    }

    public override Rect Bounds => bounds;

    public override float Distance(Vector2 p)
    {
        var fx = p.X - 0.5f - left;
        var fy = p.Y - 0.5f - top;
        var x = (int)MathF.Floor(fx);
        var y = (int)MathF.Floor(fy);
        if (x < 0 || y < 0 || x >= width - 1 || y >= height - 1) return shape.Distance(p);
        var tx = fx - x;
        var ty = fy - y;
        var i = y * width + x;
        var upper = grid[i] + (grid[i + 1] - grid[i]) * tx;
        var lower = grid[i + width] + (grid[i + width + 1] - grid[i + width]) * tx;
        return upper + (lower - upper) * ty;
    }
}
