/*
 * Checks how a ScrollView answers a pointer, frame by frame, through a UiHarness with no real
 * window. List builds the same scene for both tests: a viewport, a taller content rectangle and
 * ten buttons. The tests then press on a button, move the held pointer, release it and run further
 * frames, reading the content's AnchoredPosition.Y as the scroll offset. The position is sampled
 * before the release, because the list goes on moving by itself afterwards.
 */
using System.Numerics;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.UI;

public class ScrollViewTests : ResetsProcessState
{
    /// <summary>A 400 × 300 viewport at the screen centre over a 1000-unit list of buttons, top-aligned.</summary>
    static (UiHarness ui, ScrollView view, RectTransform content, Button item) List()
    {
        var ui = new UiHarness();
        var viewport = ui.Element("viewport").Anchor(new Vector2(0.5f), new Vector2(400, 300));
        var content = ui.Element("content", viewport.Transform);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 1000);
        Button item = null!;
        for (var i = 0; i < 10; i++)
        {
            var b = ui.Button("item" + i, Vector2.Zero, new Vector2(380, 90), content.Transform);
            var r = b.GetComponent<RectTransform>()!;
            r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0.5f, 1);
            // Rows are 90 high and 100 apart. Row 1 starts 105 below the content's top, so its
            // centre is at 105 + 45 = 150, the middle of the 300-high viewport. That makes it a
            // visible row to press on.
            r.AnchoredPosition = new Vector2(0, -5 - i * 100);
            if (i == 1) item = b;
        }
        var view = viewport.GameObject.AddComponent<ScrollView>();
        view.Content = content;
        view.Horizontal = false;
        ui.Step();
        return (ui, view, content, item);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_the_list_instead_of_clicking_and_the_list_glides_on()
    {
        var (ui, view, content, item) = List();
        var clicks = 0;
        item.OnClick.Add(() => clicks++);
        var start = UiHarness.CentreOf(item.GetComponent<RectTransform>()!);

        ui.Pointer(start, true);
        // Ten moves of 20 give 200, well inside the scroll range of 1000 - 300 = 700, so no end
        // stretch distorts the expected offset.
        for (var i = 1; i <= 10; i++) ui.Pointer(start - new Vector2(0, 20 * i), true);
        var released = content.AnchoredPosition.Y;
        ui.Pointer(start - new Vector2(0, 200), false);
        ui.Step(10);

        Assert.Equal(0, clicks);
        Assert.Equal(200f, released, 1);
        Assert.True(content.AnchoredPosition.Y > released + 20f, "the list keeps moving after the flick");
        Assert.False(view.Dragging);
    }

    [Fact]
    public void Pulled_past_its_end_the_list_stretches_less_than_the_pointer_and_springs_back()
    {
        var (ui, view, content, item) = List();
        var start = UiHarness.CentreOf(item.GetComponent<RectTransform>()!);

        ui.Pointer(start, true);
        // The list already stands at its top, so this pull of 150 goes entirely past the end. An
        // offset of -150 would mean no resistance, hence the upper bound of 149 on the stretch.
        ui.Pointer(start + new Vector2(0, 150), true);
        var stretched = content.AnchoredPosition.Y;
        ui.Pointer(start + new Vector2(0, 150), false);
        ui.Step(120);

        Assert.InRange(stretched, -149f, -1f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }
}
