/*
 * Checks how the canvas turns anchors, pivots, offsets, scale and rotation into window rectangles.
 * Elements are described in canvas units with y pointing up, while ScreenRect is in window pixels
 * with y pointing down. Most tests call LayOut with the window size and then read a placement; one
 * leaves that to the frame steps and the read itself.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.UI;

public class LayoutTests : ResetsProcessState
{
    /// <summary>Window, canvas match, then the expected window rectangle of each probe element.</summary>
    public static TheoryData<int, int, float, Rect, Rect, Rect, Rect, Rect> Windows => new()
    {
        // 1280 × 720 keeps the 16:9 reference shape: everything at two thirds.
        { 1280, 720, 0.5f,
            new Rect(13.333f, 20f, 133.333f, 66.667f),
            new Rect(1073.333f, 660f, 200f, 53.333f),
            new Rect(33.333f, 33.333f, 1213.333f, 653.333f),
            new Rect(640f, 293.333f, 133.333f, 66.667f),
            new Rect(153.333f, 46.667f, 33.333f, 13.333f) },
        // 2160 × 1080 matched on height: scale 1, the canvas is 2160 wide and the right-anchored element moves out.
        { 2160, 1080, 1f,
            new Rect(20f, 30f, 200f, 100f),
            new Rect(1850f, 990f, 300f, 80f),
            new Rect(50f, 50f, 2060f, 980f),
            new Rect(1080f, 440f, 200f, 100f),
            new Rect(230f, 70f, 50f, 20f) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Anchors_pivots_and_scale_place_elements_on_the_window(int width, int height, float match,
        Rect topLeft, Rect bottomRight, Rect inset, Rect scaled, Rect child)
    {
        var ui = new UiHarness(width, height);
        ui.Canvas.ScaleMode = CanvasScaleMode.MatchWidthOrHeight;
        ui.Canvas.MatchWidthOrHeight = match;
        var a = ui.Element("top-left");
        a.AnchorMin = a.AnchorMax = a.Pivot = new Vector2(0, 1);
        a.SizeDelta = new Vector2(200, 100);
        a.AnchoredPosition = new Vector2(20, -30);
        var b = ui.Element("bottom-right").Anchor(new Vector2(1, 0), new Vector2(300, 80), new Vector2(-10, 10));
        var c = ui.Element("inset").Fill(50);
        var d = ui.Element("scaled").Anchor(new Vector2(0.5f), new Vector2(100, 50));
        // With the pivot in the lower left corner the doubled 200 by 100 box grows right and up
        // from the canvas centre, so its top is 540 - 100 = 440 at scale 1.
        d.Pivot = Vector2.Zero;
        d.Scale = new Vector2(2, 2);
        var e = ui.Element("child", a.Transform);
        // The child hangs on the middle of its parent's right edge. At scale 1 the parent spans x
        // 20 to 220 and y 30 to 130, so the child starts at x 220 + 10 = 230 and y 80 - 10 = 70.
        e.AnchorMin = e.AnchorMax = new Vector2(1, 0.5f);
        e.Pivot = new Vector2(0, 0.5f);
        e.SizeDelta = new Vector2(50, 20);
        e.AnchoredPosition = new Vector2(10, 0);

        ui.Canvas.LayOut(width, height);

        AssertRect(topLeft, a.ScreenRect);
        AssertRect(bottomRight, b.ScreenRect);
        AssertRect(inset, c.ScreenRect);
        AssertRect(scaled, d.ScreenRect);
        AssertRect(child, e.ScreenRect);
    }

    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 2f / 3f)]
    [InlineData(1800, 500, 500f / 1080f)]
    [InlineData(1000, 1000, 1000f / 1920f)]
    public void By_default_the_whole_reference_screen_fits_in_the_window(int width, int height, float scale)
    {
        var ui = new UiHarness(width, height);
        var popup = ui.Element("popup").Anchor(new Vector2(0.5f), new Vector2(1920, 1080));
        ui.Canvas.LayOut(width, height);
        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        var r = popup.ScreenRect;
        Assert.True(r.X >= -0.01f && r.Y >= -0.01f && r.XMax <= width + 0.01f && r.YMax <= height + 0.01f, $"{r} is not inside {width} x {height}");
    }

    [Fact]
    public void The_scale_factor_is_the_geometric_mean_of_the_width_and_height_ratios_at_match_one_half()
    {
        // The width ratio is 1 and the height ratio about 1.111. Match 0 takes the first, match 1
        // the second, and one half gives the root of their product, about 1.054.
        Assert.Equal(MathF.Sqrt(1200f / 1080f), Canvas.ScaleFor(1920, 1200, 0.5f), 4);
        Assert.Equal(1200f / 1080f, Canvas.ScaleFor(1920, 1200, 1f), 4);
        Assert.Equal(1f, Canvas.ScaleFor(1920, 1200, 0f), 4);
    }

    [Fact]
    public void A_turned_element_takes_pointers_only_on_its_own_area()
    {
        var ui = new UiHarness();
        var bar = ui.Element("bar").Anchor(new Vector2(0.5f), new Vector2(400, 40));
        bar.Rotation = 90f;
        ui.Canvas.LayOut(1920, 1080);
        // Turned by 90 degrees, the 400 by 40 bar reaches 200 up and down but only 20 to each
        // side. The point 180 above the centre is therefore inside, and the one 180 to the right
        // is outside although the unturned bar would cover it.
        Assert.True(bar.ContainsScreenPoint(new Vector2(960, 540 - 180)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(960 + 180, 540)));
    }

    [Fact]
    public void Frames_without_input_leave_the_layout_for_whoever_reads_a_placement_and_it_is_current()
    {
        var ui = new UiHarness();
        var box = ui.Element("box").Anchor(new Vector2(0.5f), new Vector2(100, 100));
        ui.Step();
        Assert.Equal(new Vector2(960, 540), box.ScreenRect.Center);

        box.AnchoredPosition = new Vector2(200, 0);
        ui.Step();

        // No LayOut call follows the move, so reading ScreenRect must already give the new centre,
        // 960 + 200 = 1160. IsPlaced is checked after that read.
        Assert.Equal(new Vector2(1160, 540), box.ScreenRect.Center);
        Assert.True(box.IsPlaced);
    }

    static void AssertRect(Rect expected, Rect actual)
    {
        // The last argument is a number of decimal places, not a tolerance, so the three-decimal
        // expectations are compared after rounding to two.
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
