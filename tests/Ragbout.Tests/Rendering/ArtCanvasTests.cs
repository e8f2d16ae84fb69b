/*
 * Paints shapes on small canvases and reads single pixels back to check coverage, soft edges,
 * strokes, gradients, blending and shading. Pixel rows count downwards, so a smaller y is nearer
 * the top. Apart from the edge test, samples are mostly taken well clear of an edge, where
 * antialiasing can't blur the answer. The last test carries a canvas on into a sprite texture and
 * checks the colours there.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

public class ArtCanvasTests
{
    static ArtCanvas Filled(ArtShape shape, int size = 40)
    {
        var c = new ArtCanvas(size, size);
        c.Fill(shape, Color.Red);
        return c;
    }

    /// <summary>
    /// Each row names a shape, a pixel and whether it is covered. The outside points are near
    /// misses: (20, 32) is 12 from a centre of radius 10, and (20, 28) is 8 from the ellipse's
    /// centre, whose half-height is 6. The L's notch at (30, 10) lies within its bounding box but
    /// outside its outline. Growing the radius 5 circle by 6 gives 11, which takes in a pixel 9
    /// away.
    /// </summary>
    public static TheoryData<string, ArtShape, int, int, bool> InsideOutside => new()
    {
        { "circle centre", ArtShape.Circle(new Vector2(20), 10), 20, 20, true },
        { "circle beyond its radius", ArtShape.Circle(new Vector2(20), 10), 20, 32, false },
        { "rounded rect middle", ArtShape.RoundedRect(new Rect(5, 5, 30, 20), 8), 20, 15, true },
        { "rounded rect cut corner", ArtShape.RoundedRect(new Rect(5, 5, 30, 20), 8), 6, 6, false },
        { "ellipse along its long axis", ArtShape.Ellipse(new Vector2(20), new Vector2(18, 6)), 35, 20, true },
        { "ellipse beyond its short axis", ArtShape.Ellipse(new Vector2(20), new Vector2(18, 6)), 20, 28, false },
        { "capsule along the bar", ArtShape.Capsule(new Vector2(8, 20), new Vector2(32, 20), 4), 30, 21, true },
        { "L polygon arm", ArtShape.Polygon(new(5, 5), new(15, 5), new(15, 25), new(35, 25), new(35, 35), new(5, 35)), 30, 30, true },
        { "L polygon notch", ArtShape.Polygon(new(5, 5), new(15, 5), new(15, 25), new(35, 25), new(35, 35), new(5, 35)), 30, 10, false },
        { "offset circle moved away", ArtShape.Circle(new Vector2(20), 5).Offset(new Vector2(10, 0)), 20, 20, false },
        { "grown circle reaches further", ArtShape.Circle(new Vector2(20), 5).Grow(6), 29, 20, true },
    };

    [Theory]
    [MemberData(nameof(InsideOutside))]
    public void Shapes_cover_their_inside_and_leave_the_outside_clear(string what, ArtShape shape, int x, int y, bool inside)
    {
        var alpha = Filled(shape).GetPixel(x, y).A;
        if (inside) Assert.True(alpha > 0.99f, $"{what}: alpha {alpha}");
        else Assert.True(alpha < 0.01f, $"{what}: alpha {alpha}");
    }

    [Fact]
    public void Edges_are_antialiased_with_partial_coverage()
    {
        // A circle of radius 10.5 centred on a pixel corner: the pixel column at x = 30 straddles the edge.
        var c = Filled(ArtShape.Circle(new Vector2(20, 20.5f), 10.5f));
        var partial = 0;
        for (var y = 0; y < 40; y++)
        for (var x = 0; x < 40; x++)
        {
            var a = c.GetPixel(x, y).A;
            if (a > 0.05f && a < 0.95f) partial++;
        }
        // The circumference is about 2π × 10.5 = 66 pixels, so a soft edge yields partial pixels
        // of that order. A hard edge would give none, and a blur over the whole disc far more than
        // 120.
        Assert.InRange(partial, 20, 120);
    }

    [Fact]
    public void A_stroke_draws_the_outline_and_leaves_the_middle_empty()
    {
        var c = new ArtCanvas(40, 40);
        c.Stroke(ArtShape.Circle(new Vector2(20), 12), 3, Color.Blue);
        // The three samples lie 0, 12 and 18 pixels from the centre of a radius 12 circle: the
        // empty middle, the line itself and the space beyond it.
        Assert.True(c.GetPixel(20, 20).A < 0.01f);
        Assert.True(c.GetPixel(20, 8).A > 0.8f);
        Assert.True(c.GetPixel(20, 2).A < 0.01f);
    }

    [Fact]
    public void Gradients_blend_from_start_to_end()
    {
        var c = new ArtCanvas(10, 100);
        c.Fill(ArtShape.RoundedRect(c.Area, 0), Paint.Vertical(0, Color.Black, 100, Color.White));
        Assert.True(c.GetPixel(5, 1).R < 0.05f);
        // Compared to one decimal only, since the pixel's sample point need not lie exactly
        // halfway down the gradient.
        Assert.Equal(0.5f, c.GetPixel(5, 50).R, 1);
        Assert.True(c.GetPixel(5, 98).R > 0.95f);
    }

    [Fact]
    public void Half_transparent_paint_over_opaque_paint_mixes_the_colours()
    {
        var c = new ArtCanvas(4, 4);
        c.Clear(Color.Red);
        c.Fill(ArtShape.RoundedRect(c.Area, 0), Color.Blue.WithAlpha(0.5f));
        var p = c.GetPixel(1, 1);
        // Half of the blue plus the remaining half of the red gives 0.5 each; alpha is 0.5 + 1 ×
        // (1 - 0.5) = 1, so the canvas stays opaque.
        Assert.Equal(0.5f, p.R, 2);
        Assert.Equal(0.5f, p.B, 2);
        Assert.Equal(1f, p.A, 2);
    }

    [Fact]
    public void Shaded_fills_are_lighter_at_the_top_darker_at_the_bottom_and_outlined()
    {
        var c = new ArtCanvas(60, 60);
        var grey = new Color(0.5f, 0.5f, 0.5f);
        c.FillShaded(ArtShape.RoundedRect(new Rect(5, 5, 50, 50), 6), grey);
        var top = c.GetPixel(30, 10).R;
        var middle = c.GetPixel(30, 30).R;
        var bottom = c.GetPixel(30, 50).R;
        // The rectangle starts at y = 5, so this pixel is in its first row, where the outline
        // runs.
        var outline = c.GetPixel(30, 5).R;
        Assert.True(top > middle && middle > bottom, $"top {top}, middle {middle}, bottom {bottom}");
        Assert.True(outline < bottom, $"outline {outline}");
    }

    [Fact]
    public void Exported_pixels_keep_their_colour_at_any_alpha()
    {
        var c = new ArtCanvas(20, 20);
        c.Fill(ArtShape.RoundedRect(new Rect(5, 5, 10, 10), 0), Color.Green);
        // This patch ends at 4 and the green one starts at 5, so they don't mix. At alpha 0.2, a
        // colour left multiplied by its alpha would export as red 0.2 instead of 1.
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, 4, 4), 0), new Color(1f, 0.5f, 0f, 0.2f));
        var texture = SpriteTexture.FromCanvas(c);
        Assert.Equal(Color.Green, texture.GetPixel(10, 10));
        var faint = texture.GetPixel(1, 1);
        Assert.Equal(1f, faint.R, 2);
        Assert.Equal(0.5f, faint.G, 1);
        Assert.Equal(0.2f, faint.A, 2);
        Assert.Equal(Color.Clear, texture.GetPixel(19, 19));
    }
}
