using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

public class OpaquePartTests
{
    // 128 x 64 pixels at 64 per unit, pivot bottom centre: a ridge in the left half (its lower 16 rows, and 48 rows in
    // the first column of 32), nothing in the right half.
    static readonly Sprite Ridge = SpriteFactory.Create("test/ridge", 128, 64, 64, c =>
    {
        c.Fill(ArtShape.RoundedRect(new Rect(0, 48, 64, 16), 0), Color.White);
        c.Fill(ArtShape.RoundedRect(new Rect(0, 16, 32, 32), 0), Color.White);
    }, new Vector2(0.5f, 0f));

    [Fact]
    public void The_strips_are_the_columns_cut_to_their_visible_rows_with_empty_columns_left_out() =>
        Assert.Equal([new Rect(0, 16, 32, 48), new Rect(32, 48, 32, 16)], OpaqueStrips.Of(Ridge));

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Each_strip_lands_where_that_part_of_the_whole_picture_would(bool flipX, bool flipY)
    {
        // In a window the pictures are painted before they are drawn; strips need the pixels.
        Ridge.Texture.EnsurePainted();
        var s = new RenderScene(5f);
        var whole = s.AddSprite("whole", Vector2.Zero, sprite: Ridge);
        whole.FlipX = flipX;
        whole.FlipY = flipY;
        var full = Assert.Single(s.Draw().Quads).Quad;
        whole.OpaquePartOnly = true;
        var strips = s.Draw().Quads.Select(q => q.Quad).ToList();
        Assert.Equal(2, strips.Count);
        foreach (var strip in strips)
        {
            // Every corner of a strip shows the picture's point that the whole quad shows at that place.
            foreach (var (p, t) in new[] { (strip.P0, strip.T0), (strip.P1, strip.T1), (strip.P2, strip.T2), (strip.P3, strip.T3) })
            {
                var at = (p - full.P0) / (full.P2 - full.P0);
                var expected = Vector2.Lerp(full.T0, full.T2, at.X) with { Y = full.T0.Y + (full.T2.Y - full.T0.Y) * at.Y };
                Assert.Equal(expected.X, t.X, 3);
                Assert.Equal(expected.Y, t.Y, 3);
            }
        }
    }
}
