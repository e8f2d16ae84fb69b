/*
 * Checks how a camera maps world points, with y up, to screen pixels, with y down, and back again.
 * The orthographic size is half the visible height, so a 720 pixel screen gives 720 / (2 × size)
 * pixels per unit: 72 at size 5. Later tests give cameras a viewport, a fraction of the screen
 * measured from the bottom left, and check where each maps, in which order they draw and which
 * counts as the main one.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

public class CameraMappingTests
{
    /// <summary>
    /// At size 10 a unit is 36 pixels, so the point 2 units right of its camera lands 72 pixels
    /// from the middle. In the last row the half-width is 7 × 16 / 9, which puts the point exactly
    /// in the top left corner.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, float> Points => new()
    {
        // camera x, y, size, world x, world y, expected screen x, y (1280 x 720)
        { 0, 0, 5, 0, 0, 640, 360 },
        { 0, 0, 5, 0, 5, 640, 0 },
        { 0, 0, 5, 0, -5, 640, 720 },
        { 0, 0, 5, 1, -3, 640 + 72, 360 + 3 * 72 },
        { 10, 2, 5, 10, 2, 640, 360 },
        { 10, 2, 10, 12, 2, 640 + 72, 360 },
        { 0, 0, 7, -7 * 16f / 9f, 7, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void World_points_land_where_the_orthographic_size_puts_them(float cx, float cy, float size, float wx, float wy, float sx, float sy)
    {
        var s = new RenderScene(size, new Vector2(cx, cy));
        var screen = s.Camera.WorldToScreen(new Vector2(wx, wy), 1280, 720);
        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(-135f)]
    public void Screen_to_world_undoes_world_to_screen_for_a_turned_camera(float angle)
    {
        var s = new RenderScene(6f, new Vector2(3, -2));
        s.Camera.Transform.LocalAngleZ = angle;
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(4.5f, -1), new Vector2(-8, 7) })
        {
            // The round trip needs no expected pixels, so it can cover angles whose results would
            // be awkward to write out; the tolerance is in world units.
            var back = s.Camera.ScreenToWorld(s.Camera.WorldToScreen(p, 1280, 720), 1280, 720);
            Assert.True(Vector2.Distance(p, back) < 1e-3f, $"{p} came back as {back}");
        }
    }

    [Fact]
    public void A_turned_camera_turns_the_world_the_other_way_on_screen()
    {
        var s = new RenderScene(5f);
        s.Camera.Transform.LocalAngleZ = 90f;
        // With the camera turned a quarter left, a point to the world's right appears below the centre.
        var screen = s.Camera.WorldToScreen(new Vector2(1, 0), 1280, 720);
        Assert.Equal(640f, screen.X, 3);
        Assert.Equal(360f + 72f, screen.Y, 3);
    }

    [Fact]
    public void The_visible_world_is_twice_the_size_high_and_follows_the_screen_shape_across()
    {
        var s = new RenderScene(5f, new Vector2(1, 1));
        var visible = s.Camera.VisibleWorld(1920, 1080);
        Assert.Equal(10f, visible.Height, 3);
        Assert.Equal(10f * 16f / 9f, visible.Width, 3);
        Assert.Equal(new Vector2(1, 1), visible.Center);
    }

    [Fact]
    public void A_corner_viewport_maps_its_camera_into_that_corner()
    {
        var s = new RenderScene(5f);
        var mini = s.Scene.CreateObject("minimap").AddComponent<WorldCamera>();
        mini.OrthographicSize = 40f;
        mini.Viewport = new Rect(0.75f, 0.75f, 0.25f, 0.25f);
        mini.Transform.LocalPosition = new Vector3(100, 0, 0);

        // The viewport reaches the top of the screen, so its pixel y is (1 - 0.75 - 0.25) × 720 =
        // 0, while x is 0.75 × 1280 = 960.
        Assert.Equal(new Rect(960, 0, 320, 180), mini.PixelRect(1280, 720));
        Assert.Equal(new Vector2(1120, 90), mini.WorldToScreen(new Vector2(100, 0), 1280, 720));
        // Size 40 shows 80 units in 180 pixels, or 2.25 pixels per unit, so 10 units up is 22.5
        // pixels above the viewport's middle at 90.
        Assert.Equal(90f - 180f / 80f * 10f, mini.WorldToScreen(new Vector2(100, 10), 1280, 720).Y, 3);
    }

    [Fact]
    public void Cameras_draw_in_depth_order_each_clipped_to_its_viewport()
    {
        var s = new RenderScene(5f);
        s.Camera.Depth = 0;
        var mini = s.Scene.CreateObject("minimap").AddComponent<WorldCamera>();
        mini.Viewport = new Rect(0, 0, 0.25f, 0.25f);
        mini.Depth = -1;
        mini.BackgroundColor = Color.Red;
        s.AddSprite("thing", Vector2.Zero);

        var target = s.Draw();

        Assert.Equal(2, target.Views.Count);
        // The lower depth draws first, so the small camera is view 0. Its viewport sits at the
        // bottom left, which in pixels from the top is y = 720 - 180 = 540.
        Assert.Equal((new Rect(0, 540, 320, 180), false, (Color?)Color.Red), target.Views[0]);
        Assert.True(target.Views[1].Whole);
        // Both cameras look at the origin, so the one sprite gives one quad in each view.
        Assert.Equal(new[] { 0, 1 }, target.Quads.Select(q => q.View).ToArray());
    }

    [Fact]
    public void The_main_camera_is_the_one_drawn_first()
    {
        var s = new RenderScene();
        var second = s.Scene.CreateObject("second").AddComponent<WorldCamera>();
        second.Depth = -5;
        Assert.Same(second, WorldCamera.Main(s.Scene));
        second.Enabled = false;
        Assert.Same(s.Camera, WorldCamera.Main(s.Scene));
    }
}
