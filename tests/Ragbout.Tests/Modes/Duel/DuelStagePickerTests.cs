/*
 * Tests the stage picker on a small UI built by hand: a window, a row inside it and three stage
 * items, each tied to a template through GetWave. The tests drag with a simulated pointer or call
 * Next and Back, then step the UI long enough for the row to settle. They check the centred index,
 * the row's position, the items' scale and the template that ends up in the starter's wave.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Modes.Duel;
using Ragbout.Tests.UI;

namespace Ragbout.Tests.Modes.Duel;

/// <summary>The duel's stage picker: dragged or stepped, it centres one stage, grows it and chooses it for the duel.</summary>
public sealed class DuelStagePickerTests : ResetsProcessState
{
    const int Spacing = 400;

    readonly UiHarness ui = new();
    readonly ScrollRectSnap_PVP picker;
    readonly RectTransform panel;
    readonly CreatePVP starter;
    /// <summary>
    /// Compared by reference to tell which stage was chosen, so the objects they would create don't
    /// matter.
    /// </summary>
    readonly Template[] stages = [new("Meadow", s => s.CreateObject("a")), new("Harbour", s => s.CreateObject("b")), new("Forge", s => s.CreateObject("c"))];

    public DuelStagePickerTests()
    {
        starter = ui.Element("menu").GameObject.AddComponent<CreatePVP>();
        var window = ui.Element("window").Anchor(new Vector2(0.5f), new Vector2(1600, 400));
        window.GameObject.AddComponent<Image>();
        panel = ui.Element("row", window.Transform).Anchor(new Vector2(0.5f), new Vector2(10));
        var items = new RectTransform[stages.Length];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = ui.Element("stage " + i, panel.Transform).Anchor(new Vector2(0.5f), new Vector2(300, 200));
            items[i].GameObject.AddComponent<Image>();
            var item = items[i].GameObject.AddComponent<GetWave>();
            (item.localGet, item.waver) = (starter, stages[i]);
        }
        // Added once the row and items exist; its fields must be set before Build, which works
        // from them.
        picker = window.GameObject.AddComponent<ScrollRectSnap_PVP>();
        (picker.panel, picker.bttn, picker.bttnDistance) = (panel, items, Spacing);
        picker.Build();
        ui.Step();
    }

    /// <summary>
    /// Distance of a stage from the window's middle, as the row's offset plus the item's place in
    /// the row. A stage at x 400 is centred when the row stands at -400, giving 0.
    /// </summary>
    float CentreOffset(int index) => panel.AnchoredPosition.X + picker.bttn[index].AnchoredPosition.X;

    [Fact]
    public void A_slow_drag_past_half_a_stage_centres_the_next_one_chooses_it_and_grows_it_from_three_quarters()
    {
        // The first stage is chosen as soon as the picker is built, before any input.
        Assert.Same(stages[0], starter.wave);
        var start = UiHarness.CentreOf(picker.GetComponent<RectTransform>()!);
        ui.Pointer(start, true);
        // Thirty moves of 8 units add up to 240, just past half the spacing of 400, so the second
        // stage is then the nearest.
        for (var i = 1; i <= 30; i++) ui.Pointer(start - new Vector2(8 * i, 0), true);
        Assert.True(picker.dragging);
        // Released where the last move ended, so letting go adds no movement of its own.
        ui.Pointer(start - new Vector2(240, 0), false);
        ui.Step(120);

        Assert.False(picker.dragging);
        Assert.Equal(1, picker.minButtonNum);
        Assert.Equal(0f, CentreOffset(1), 0.01f);
        Assert.Same(stages[1], starter.wave);
        Assert.Equal(1f, picker.bttn[1].Scale.X, 0.001f);
        // The two stages off centre must be back at the resting scale exactly, without a
        // tolerance.
        Assert.All(new[] { 0, 2 }, i => Assert.Equal(ScrollRectSnap_PVP.Rest, picker.bttn[i].Scale.X));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Stepping_wraps_round_the_ends_and_chooses_the_centred_stage(bool next, int to)
    {
        if (next) picker.Next();
        else picker.Back();
        // From stage 0, Next goes to 1, while Back passes the start of the row and comes round to
        // 2, the last.
        ui.Step(120);
        Assert.Equal(to, picker.minButtonNum);
        Assert.Equal(0f, CentreOffset(to), 0.01f);
        Assert.Same(stages[to], starter.wave);
    }
}
