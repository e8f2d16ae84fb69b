/*
 * Drives the carousel through a UI harness with five nodes on a panel inside a viewport. Tests
 * move the panel, call the stepping methods, focus a node or simulate a pointer, then run enough
 * frames for the motion to settle. They judge the outcome by minButtonNum, the index of the
 * centred node, and by CentreOffset, which is zero when a node stands exactly in the middle.
 */
using System.Numerics;
using Ragbout.Economy;
using Ragbout.Engine.UI;
using Ragbout.Tests.UI;

namespace Ragbout.Tests.Economy;

/// <summary>The campaign map's carousel: snapping onto the centred node, wrapping round, stepping, growing and following the focus.</summary>
public sealed class ScrollRectSnapTests : ResetsProcessState
{
    const int Spacing = 300;

    readonly UiHarness ui = new();
    readonly ScrollRectSnap_CS3 carousel;
    readonly RectTransform panel;
    readonly Button[] items = new Button[5];

    public ScrollRectSnapTests()
    {
        var viewport = ui.Element("viewport").Anchor(new Vector2(0.5f), new Vector2(1600, 400));
        viewport.GameObject.AddComponent<Image>();
        panel = ui.Element("panel", viewport.Transform).Anchor(new Vector2(0.5f), new Vector2(10));
        var centre = ui.Element("centre", viewport.Transform).Anchor(new Vector2(0.5f), new Vector2(10));
        // The nodes all start at the same place; Build spreads them out by bttnDistance, so it has
        // to come after the assignments below.
        for (var i = 0; i < items.Length; i++) items[i] = ui.Button("node " + i, Vector2.Zero, new Vector2(200), panel.Transform);
        carousel = viewport.GameObject.AddComponent<ScrollRectSnap_CS3>();
        carousel.panel = panel;
        carousel.center = centre;
        carousel.bttnDistance = Spacing;
        carousel.bttn = items.Select(b => b.GetComponent<RectTransform>()!).ToArray();
        carousel.Build();
        ui.Step();
    }

    /// <summary>
    /// A node's place relative to the viewport's centre is the panel's offset plus its own: panel
    /// at -600 and node at 600 gives 0.
    /// </summary>
    float CentreOffset(int index) => panel.AnchoredPosition.X + carousel.bttn[index].AnchoredPosition.X;

    [Fact]
    public void Released_between_two_nodes_the_content_snaps_onto_the_nearest_one()
    {
        // The panel stands at -490, which puts node 2 at 110 and node 1 at -190 from the centre,
        // so node 2 is nearer.
        panel.AnchoredPosition = new Vector2(-2 * Spacing + 110, 0);
        ui.Step(120);
        Assert.Equal(2, carousel.minButtonNum);
        Assert.Equal(0f, CentreOffset(2));
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(4, true, 0)]
    [InlineData(0, false, 4)]
    [InlineData(2, false, 1)]
    public void Next_and_back_step_one_node_and_wrap_round_the_ends(int from, bool next, int to)
    {
        // The jump is given a step to take effect, so the move under test starts from the chosen
        // node.
        carousel.JumpTo(from);
        ui.Step();
        if (next) carousel.Next();
        else carousel.Back();
        ui.Step(120);
        Assert.Equal(to, carousel.minButtonNum);
        Assert.Equal(0f, CentreOffset(to), 0.01f);
        Assert.All(carousel.distance, d => Assert.True(d <= carousel.max + Spacing, $"an item stands {d} units away: it did not wrap"));
    }

    [Fact]
    public void Going_round_the_whole_ring_keeps_every_node_within_the_wrap_distance()
    {
        // Twelve steps on five nodes make two full laps and two more, ending on node 2, so nodes
        // must wrap repeatedly.
        for (var i = 0; i < 12; i++)
        {
            carousel.Next();
            ui.Step(60);
        }
        Assert.Equal(12 % items.Length, carousel.minButtonNum);
        Assert.All(carousel.distance, d => Assert.True(d <= carousel.max + 1f));
    }

    [Fact]
    public void The_centred_node_grows_from_1_to_1_5_over_half_a_second_and_the_others_stand_at_1()
    {
        carousel.GoTo(3);
        // Fifteen frames are half of the half-second growth, so the scale should be near 1.25;
        // thirty more take it past the end, where it must stay at 1.5.
        ui.Step(15);
        var half = carousel.bttn[3].Scale.X;
        Assert.InRange(half, 1.2f, 1.3f);
        ui.Step(30);
        Assert.Equal(1.5f, carousel.bttn[3].Scale.X, 0.001f);
        Assert.All(new[] { 0, 1, 2, 4 }, i => Assert.Equal(1f, carousel.bttn[i].Scale.X));
    }

    [Fact]
    public void A_node_that_takes_the_focus_is_centred()
    {
        // Nothing but the focus change asks the carousel to move here.
        items[4].Focus();
        ui.Step(120);
        Assert.Equal(4, carousel.minButtonNum);
        Assert.Equal(0f, CentreOffset(4), 0.01f);
    }

    [Fact]
    public void A_random_start_centres_one_of_the_nodes()
    {
        for (var i = 0; i < 20; i++)
        {
            carousel.StartRandom();
            Assert.InRange(carousel.minButtonNum, 0, items.Length - 1);
        }
    }

    [Fact]
    public void Pressing_the_centred_node_presses_the_battle_button_and_another_node_is_centred_first()
    {
        var battles = 0;
        var battle = ui.Button("battle", new Vector2(0, -400), new Vector2(100));
        battle.OnClick.Add(() => battles++);
        carousel.startButton = battle;
        ui.Step(60);
        // Node 1 is not centred yet, so this press only brings it to the middle; the same press
        // after it settles reaches the battle button.
        carousel.Press(1);
        Assert.Equal(0, battles);
        ui.Step(120);
        carousel.Press(1);
        Assert.Equal(1, battles);
    }

    [Fact]
    public void A_fling_drags_the_nodes_coasts_on_after_the_release_and_snaps_onto_a_node_further_along()
    {
        var start = UiHarness.CentreOf(carousel.GetComponent<RectTransform>()!);
        ui.Pointer(start, true);
        // Six moves of 60 drag the content 360 units to the left while the pointer stays down.
        for (var i = 1; i <= 6; i++) ui.Pointer(start - new Vector2(60 * i, 0), true);
        Assert.True(carousel.dragging);
        var released = panel.AnchoredPosition.X;
        // The release happens where the last move ended, so movement after it comes from the fling
        // and not from the pointer.
        ui.Pointer(start - new Vector2(360, 0), false);
        ui.Step(10);
        Assert.True(panel.AnchoredPosition.X < released - 50, "the content did not coast on after the release");
        ui.Step(240);
        Assert.False(carousel.dragging);
        // The drag alone covers 360 units, little more than one node's spacing, and would settle
        // on node 1; reaching node 2 takes the coasting.
        Assert.True(carousel.minButtonNum >= 2, $"a fling of a few nodes' width stopped at node {carousel.minButtonNum}");
        Assert.Equal(0f, CentreOffset(carousel.minButtonNum), 0.01f);
    }
}
