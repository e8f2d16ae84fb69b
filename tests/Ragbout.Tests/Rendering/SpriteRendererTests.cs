/*
 * Checks the quad a sprite renderer sends to the target: its corners, its texture coordinates, its
 * tint and its blend. The tests share one sprite whose pivot is the middle of its bottom edge, and
 * draw it at 72 pixels per unit.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

public class SpriteRendererTests
{
    // 200 x 100 pixels at 100 per unit: 2 x 1 world units.
    static readonly Sprite Wide = SpriteFactory.Create("test/wide-bottom-pivot", 200, 100, 100, c => c.Clear(Color.White), new Vector2(0.5f, 0f));

    [Fact]
    public void The_pivot_sits_on_the_object_and_the_size_follows_pixels_per_unit()
    {
        var s = new RenderScene(5f);
        s.AddSprite("wide", new Vector2(1, 2), sprite: Wide);
        var q = Assert.Single(s.Draw().Quads).Quad;
        // 72 px per unit on a 720 px screen: left edge x = 640 + 0 * 72, right = 640 + 2 * 72, bottom y = 360 - 2 * 72.
        Assert.Equal(Rect.FromMinMax(new Vector2(640, 360 - 3 * 72), new Vector2(640 + 2 * 72, 360 - 2 * 72)), Round(q.Bounds));
    }

    [Fact]
    public void Scale_and_rotation_of_the_object_move_the_corners()
    {
        var s = new RenderScene(5f);
        var r = s.AddSprite("wide", Vector2.Zero, sprite: Wide);
        r.Transform.LocalScale = new Vector3(2, 2, 1);
        // A quarter turn left takes (x, y) to (-y, x). The scaled sprite spans x -2 to 2 and y 0
        // to 2, so it ends up spanning x -2 to 0 and y -2 to 2.
        r.Transform.LocalAngleZ = 90f;
        var q = Assert.Single(s.Draw().Quads).Quad;
        // Turned a quarter left, the 4 x 2 sprite stands on its side, its bottom edge facing +x.
        Assert.Equal(Rect.FromMinMax(new Vector2(640 - 2 * 72, 360 - 2 * 72), new Vector2(640, 360 + 2 * 72)), Round(q.Bounds));
    }

    [Theory]
    [InlineData(false, false, 0f, 0f)]
    [InlineData(true, false, 1f, 0f)]
    [InlineData(false, true, 0f, 1f)]
    [InlineData(true, true, 1f, 1f)]
    public void Flips_mirror_the_picture_not_the_quad(bool flipX, bool flipY, float u, float v)
    {
        var s = new RenderScene(5f);
        var r = s.AddSprite("wide", Vector2.Zero, sprite: Wide);
        r.FlipX = flipX;
        r.FlipY = flipY;
        var q = Assert.Single(s.Draw().Quads).Quad;
        // The top-left corner on screen shows this corner of the picture.
        Assert.Equal(new Vector2(u, v), q.T0);
        // The sprite's top left is at (-1, 1) in the world, and stays there on screen whichever
        // way the picture is flipped.
        Assert.Equal(new Vector2(640 - 72, 360 - 72), Round(q.P0));
    }

    [Fact]
    public void Tint_and_blend_reach_the_target()
    {
        var s = new RenderScene(5f);
        var r = s.AddSprite("wide", Vector2.Zero, sprite: Wide);
        r.Color = new Color(1, 0.5f, 0.25f, 0.5f);
        r.Blend = BlendKind.Additive;
        var d = Assert.Single(s.Draw().Quads);
        // The tint arrives as it was set, with its colour channels not multiplied by the alpha of
        // 0.5.
        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.5f), d.Tint);
        Assert.Equal(BlendKind.Additive, d.Blend);
    }

    /// <summary>
    /// Rounding to hundredths of a pixel absorbs the float error of the transforms, so whole
    /// rectangles can be compared for equality.
    /// </summary>
    static Rect Round(Rect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));

    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
