/*
 * Draws lines at camera size 5, where a unit is 72 pixels, and checks the recorded quads. Each
 * pair of neighbouring points gives one quad, and round joints add one more per point.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

public class LineRendererTests
{
    /// <summary>
    /// Joints are off here so that the quad count is the segment count; the joint test turns them
    /// on again.
    /// </summary>
    static LineRenderer Line(RenderScene s)
    {
        var line = s.Scene.CreateObject("line").AddComponent<LineRenderer>();
        line.RoundJoints = false;
        return line;
    }

    [Fact]
    public void Each_segment_is_a_quad_as_wide_as_the_line()
    {
        var s = new RenderScene(5f);
        var line = Line(s);
        line.Width = 0.5f;
        line.Positions.AddRange([new Vector3(-2, 0, 0), new Vector3(2, 0, 0), new Vector3(2, 3, 0)]);
        var quads = s.Draw().Quads;
        Assert.Equal(2, quads.Count);
        var first = quads[0].Quad.Bounds;
        Assert.Equal(640 - 2 * 72, first.X, 2);
        // The first segment runs from x = -2 to 2, so it is 288 pixels long. The line's 0.5 units
        // are 36 pixels, drawn as a strip 48 high.
        Assert.Equal(4 * 72, first.Width, 2);
        // The strip is drawn a third wider than the line: its outer quarter is the antialiased fade.
        Assert.Equal(0.5f * 72 * 16 / 12, first.Height, 2);
    }

    [Fact]
    public void Local_points_follow_the_object()
    {
        var s = new RenderScene(5f);
        var line = Line(s);
        line.UseWorldSpace = false;
        line.Transform.LocalPosition = new Vector3(1, 1, 0);
        line.SetPositions(Vector3.Zero, new Vector3(1, 0, 0));
        var bounds = Assert.Single(s.Draw().Quads).Quad.Bounds;
        // The object's (1, 1) moves the local start point from the screen's middle to (712, 288).
        Assert.Equal(640 + 72, bounds.X, 2);
        Assert.Equal(360 - 72, bounds.Center.Y, 2);
    }

    [Fact]
    public void Round_joints_add_a_disc_at_every_point()
    {
        var s = new RenderScene(5f);
        var line = Line(s);
        line.RoundJoints = true;
        line.Positions.AddRange([new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0)]);
        Assert.Equal(2 + 3, s.Draw().Quads.Count);
    }

    [Fact]
    public void A_line_of_fewer_than_two_points_draws_nothing()
    {
        var s = new RenderScene(5f);
        Line(s).Positions.Add(Vector3.Zero);
        Assert.Empty(s.Draw().Quads);
    }
}
