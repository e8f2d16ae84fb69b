using System.Numerics;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.UI;

public class NavigationTests : ResetsProcessState
{
    /// <summary>A panel of three buttons in a row over a fourth one below the middle.</summary>
    static (UiHarness ui, Button left, Button middle, Button right, Button below) Panel()
    {
        var ui = new UiHarness();
        var left = ui.Button("left", new Vector2(-400, 100), new Vector2(200, 100));
        var middle = ui.Button("middle", new Vector2(0, 100), new Vector2(200, 100));
        var right = ui.Button("right", new Vector2(400, 100), new Vector2(200, 100));
        var below = ui.Button("below", new Vector2(0, -200), new Vector2(200, 100));
        ui.Step();
        return (ui, left, middle, right, below);
    }

    [Fact]
    public void Direction_keys_move_the_focus_to_the_nearest_button_that_way_and_submit_clicks_it()
    {
        var (ui, left, middle, right, below) = Panel();
        var clicked = "";
        below.OnClick.Add(() => clicked = "below");

        ui.Tap(Key.Right);
        Assert.True(left.IsFocused);   // the first press picks the top-left button
        ui.Tap(Key.Right);
        Assert.True(middle.IsFocused);
        ui.Tap(Key.Right);
        Assert.True(right.IsFocused);
        ui.Tap(Key.Right);
        Assert.True(right.IsFocused);  // nothing further right: stays
        ui.Tap(Key.Down);
        Assert.True(below.IsFocused);
        ui.Tap(Key.Enter);
        Assert.Equal("below", clicked);
        Assert.False(middle.IsFocused);
    }

    [Fact]
    public void A_popup_over_the_panel_keeps_the_focus_among_its_own_buttons()
    {
        var (ui, left, _, _, _) = Panel();
        var popup = ui.Element("popup").Fill();
        popup.GameObject.AddComponent<Image>();
        var yes = ui.Button("yes", new Vector2(-150, 0), new Vector2(200, 100), popup.Transform);
        var no = ui.Button("no", new Vector2(150, 0), new Vector2(200, 100), popup.Transform);
        ui.Step();

        ui.Tap(Key.Down);
        Assert.True(yes.IsFocused);
        ui.Tap(Key.Right);
        Assert.True(no.IsFocused);
        ui.Tap(Key.Left);
        Assert.True(yes.IsFocused);
        Assert.False(left.IsFocused);
    }

    [Fact]
    public void A_gamepad_dpad_navigates_and_its_A_button_submits()
    {
        var (ui, left, middle, _, _) = Panel();
        var clicked = 0;
        middle.OnClick.Add(() => clicked++);
        var sim = Engine.Input.Input.Simulation;
        sim.ConnectGamepad(0);

        foreach (var button in new[] { GamepadButton.DPadRight, GamepadButton.DPadRight, GamepadButton.A })
        {
            sim.SetGamepadButton(0, button, true);
            ui.Step();
            sim.SetGamepadButton(0, button, false);
            ui.Step();
        }

        Assert.False(left.IsFocused);
        Assert.True(middle.IsFocused);
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void Tab_goes_through_the_buttons_in_reading_order_and_shift_tab_goes_back_round_the_ends()
    {
        var (ui, left, middle, right, below) = Panel();
        ui.Tap(Key.Tab);
        Assert.True(left.IsFocused);
        ui.Tap(Key.Tab);
        Assert.True(middle.IsFocused);
        ui.Tap(Key.Tab);
        ui.Tap(Key.Tab);
        Assert.True(below.IsFocused);
        ui.Tap(Key.Tab);
        Assert.True(left.IsFocused);

        EngineInput.Simulation.SetKey(Key.LeftShift, true);
        ui.Tap(Key.Tab);
        Assert.True(below.IsFocused);
        EngineInput.Simulation.SetKey(Key.LeftShift, false);
        var clicked = false;
        below.OnClick.Add(() => clicked = true);
        ui.Tap(Key.Space);
        Assert.True(clicked);
    }
}
