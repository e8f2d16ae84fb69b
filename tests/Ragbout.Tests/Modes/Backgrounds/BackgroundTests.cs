/*
 * Steps small scenes at 60 frames a second and checks where moving background layers, a scrolling
 * texture and an animated picture stand after a known number of ticks. The scene tests build their
 * own scene, add the component under test, set its fields or position before the first tick, and
 * then read the transform, texture offset or animation state. The wrapping arithmetic is a static
 * function, so it is checked on plain numbers.
 */
using System.Numerics;
using Ragbout.Engine.Platform;
using Ragbout.Modes.Backgrounds;

namespace Ragbout.Tests.Modes.Backgrounds;

public sealed class BackgroundTests : ResetsProcessState
{
    const float Frame = 1 / 60f;

    /// <summary>
    /// Flooring keeps a negative value inside the length: -25 / 20 floors to -2, so -25 + 40 = 15,
    /// where C#'s remainder would give -5. An exact multiple such as -20 lands on 0, not on 20.
    /// </summary>
    [Theory]
    [InlineData(-5f, 20f, 15f)]
    [InlineData(-25f, 20f, 15f)]
    [InlineData(5f, 20f, 5f)]
    [InlineData(-20f, 20f, 0f)]
    public void The_clock_layer_wraps_by_floor(float value, float length, float wrapped) =>
        Assert.Equal(wrapped, ScrollingBG.Wrap(value, length), 4);

    [Fact]
    public void After_one_second_the_clock_layer_stands_fifteen_units_right_of_its_start_and_moves_left()
    {
        var scene = new Engine.Scene();
        var layer = scene.CreateObject("Mist").AddComponent<ScrollingBG>();
        layer.Transform.Position = new Vector3(3f, 2f, 0f);
        for (var i = 0; i < 60; i++) scene.Tick(Frame);
        // 18 is the start x of 3 plus an offset of 15. Only two decimals are compared, because
        // sixty float steps of 1/60 need not add up to exactly one second.
        Assert.Equal(18f, layer.Transform.Position.X, 2);
        Assert.Equal(2f, layer.Transform.Position.Y);
        scene.Tick(Frame);
        Assert.True(layer.Transform.Position.X < 18f);
    }

    [Fact]
    public void The_sliding_layer_jumps_back_past_its_mark_and_waits_before_it_slides_again()
    {
        var scene = new Engine.Scene();
        var layer = scene.CreateObject("Bird").AddComponent<MoveBackGround>();
        layer.Transform.Position = new Vector3(21f, 5f, 0f);
        scene.Tick(Frame);
        Assert.Equal(20.9f, layer.Transform.Position.X, 3);
        // One frame took 0.1 units off; within ten more the layer has passed its mark, returned to
        // 21 and cleared checkMove. The 125 frames below, just over two seconds, outlast the wait.
        for (var i = 0; i < 10; i++) scene.Tick(Frame);
        Assert.Equal(21f, layer.Transform.Position.X, 3);
        Assert.False(layer.checkMove);
        for (var i = 0; i < 125; i++) scene.Tick(Frame);
        Assert.True(layer.Transform.Position.X < 21f);
    }

    [Fact]
    public void Scrolling_moves_the_texture_offset_by_its_velocities_per_second()
    {
        var scene = new Engine.Scene();
        var water = scene.CreateObject("Water");
        var material = water.AddComponent<ScrollMaterial>();
        var scroll = water.AddComponent<BackGroundScrolling>();
        (scroll.xVelocity, scroll.yVelocity) = (0.5f, -0.25f);
        for (var i = 0; i < 60; i++) scene.Tick(Frame);
        Assert.Equal(0.5f, material.mainTextureOffset.X, 3);
        Assert.Equal(-0.25f, material.mainTextureOffset.Y, 3);
    }

    [Theory]
    [InlineData("rise", "wave")]
    [InlineData("wave", "wave")]
    public void The_picture_plays_its_entrance_once_then_loops_its_idle(string start, string idle)
    {
        var scene = new Engine.Scene();
        var picture = scene.CreateObject("Banner");
        var skeleton = picture.AddComponent<SkeletonAnimation>();
        skeleton.Define("rise", 0.5f);
        skeleton.Define("wave", 1f);
        var controller = picture.AddComponent<ControllerAnimation>();
        (controller.skeleton, controller.start, controller.idle) = (skeleton, start, idle);
        scene.Tick(Frame);
        Assert.Equal(start, skeleton.CurrentAnimation());
        Assert.False(skeleton.IsLooping());
        // Together with the first tick this makes 71 frames, about 1.18 seconds, longer than
        // either animation. When start and idle are both "wave", the looping flag is the only
        // thing that changes.
        for (var i = 0; i < 70; i++) scene.Tick(Frame);
        Assert.Equal(idle, skeleton.CurrentAnimation());
        Assert.True(skeleton.IsLooping());
    }
}
