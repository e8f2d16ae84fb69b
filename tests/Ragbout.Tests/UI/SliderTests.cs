/*
 * Checks that a slider turns a pointer position into a value, moves its fill, reports the change
 * and keeps its value within range. Both tests centre an 800 wide track on the harness's 1920 ×
 * 1080 window, so it spans x from 560 to 1360.
 */
using System.Numerics;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.UI;

public class SliderTests : ResetsProcessState
{
    /// <summary>
    /// Right to left measures from the other end, so a press at a quarter of the width gives 75 of
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0.25f, 25f)]
    [InlineData(SliderDirection.LeftToRight, 0.9f, 90f)]
    [InlineData(SliderDirection.RightToLeft, 0.25f, 75f)]
    public void Pressing_the_track_sets_the_value_and_the_fill_follows(SliderDirection direction, float at, float expected)
    {
        var ui = new UiHarness();
        var track = ui.Element("hp").Anchor(new Vector2(0.5f), new Vector2(800, 40));
        track.GameObject.AddComponent<Image>();
        var fill = ui.Element("fill", track.Transform);
        fill.SizeDelta = Vector2.Zero;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.MaxValue = 100;
        slider.Direction = direction;
        slider.FillRect = fill;
        var changes = new List<float>();
        slider.OnValueChanged.Add(changes.Add);
        ui.Step();

        // 560 is the track's left edge; at 0.25 the press lands on x = 760.
        ui.Pointer(new Vector2(560 + 800 * at, 540), true);

        Assert.Equal(expected, slider.Value, 1);
        Assert.Equal([slider.Value], changes);
        // Left to right, the fill's right anchor follows the value. Right to left, the fill hangs
        // on the right edge, so that anchor stays at 1.
        Assert.Equal(direction == SliderDirection.LeftToRight ? at : 1f, fill.AnchorMax.X, 3);
    }

    [Fact]
    public void A_health_bar_clamps_to_a_new_maximum_and_ignores_pointers_when_not_interactable()
    {
        var ui = new UiHarness();
        var bar = ui.Element("hp").Anchor(new Vector2(0.5f), new Vector2(800, 40));
        bar.GameObject.AddComponent<Image>();
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.MaxValue = 500;
        slider.Value = 450;
        // Lowering the maximum below the current 450 must pull the value down to 300 at once.
        slider.MaxValue = 300;
        Assert.Equal(300f, slider.Value);
        slider.Value = -20;
        Assert.Equal(0f, slider.Value);

        ui.Step();
        // x = 900 lies on the track and would give 0.425 × 300 = 127.5, so only the Interactable
        // flag keeps the value at 0.
        ui.Pointer(new Vector2(900, 540), true);
        Assert.Equal(0f, slider.Value);
    }
}
