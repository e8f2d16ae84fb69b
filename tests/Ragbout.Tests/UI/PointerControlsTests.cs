/*
 * Checks that on-screen controls fade out when the player turns to keys or a pad and come back for
 * mouse, touch or wheel. Controls builds a panel with the controls visible and the mouse at (100,
 * 100), Do plays one kind of input, and the test reads the group's Alpha as 1 or 0. The
 * coordinates in Do are chosen against that starting point.
 */
using System.Numerics;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.UI;

public class PointerControlsTests
{
    /// <summary>What the player does in one frame.</summary>
    public enum Use { MouseMove, MouseNudge, MouseClick, Touch, Wheel, Key, PadButton, PadStick, PadStickAtRest }

    static void Do(UiHarness ui, Use use)
    {
        var sim = EngineInput.Simulation;
        switch (use)
        {
            case Use.MouseMove: ui.Pointer(new Vector2(400, 300), false); break;
            // This is 2 across and 1 down from the resting point, too small to count as using the
            // mouse, so it neither shows nor hides the controls.
            case Use.MouseNudge: ui.Pointer(new Vector2(102, 101), false); break;
            // The click lands where the mouse already rests, so the press must count without any
            // movement.
            case Use.MouseClick: ui.Click(new Vector2(100, 100)); break;
            case Use.Touch:
                sim.SetPointer(5, new Vector2(700, 700), true);
                ui.Step();
                break;
            case Use.Wheel:
                sim.ScrollWheel(1);
                ui.Step();
                break;
            case Use.Key: ui.Tap(Key.D); break;
            case Use.PadButton:
                sim.ConnectGamepad(0);
                sim.SetGamepadButton(0, GamepadButton.A, true);
                ui.Step();
                break;
            case Use.PadStick:
            case Use.PadStickAtRest:
                sim.ConnectGamepad(0);
                // The stick at -0.9 counts as use; 0.2 stands for a stick that does not quite rest
                // at zero and must be ignored.
                sim.SetGamepadAxis(0, GamepadAxis.LeftX, use == Use.PadStick ? -0.9f : 0.2f);
                ui.Step();
                break;
        }
    }

    [Theory]
    [InlineData(Use.Key, false)]
    [InlineData(Use.PadButton, false)]
    [InlineData(Use.PadStick, false)]
    [InlineData(Use.PadStickAtRest, true)]
    [InlineData(Use.MouseNudge, true)]
    public void From_the_pointer_the_controls_hide_only_for_keys_and_pads(Use use, bool shown)
    {
        var (ui, group) = Controls();
        Do(ui, use);
        Assert.Equal(shown ? 1f : 0f, group.Alpha);
    }

    [Theory]
    [InlineData(Use.MouseMove, true)]
    [InlineData(Use.MouseClick, true)]
    [InlineData(Use.Touch, true)]
    [InlineData(Use.Wheel, true)]
    [InlineData(Use.MouseNudge, false)]
    public void Hidden_by_keys_the_controls_show_again_for_a_pointer(Use use, bool shown)
    {
        var (ui, group) = Controls();
        // A key tap hides the controls first, so a result of 1 can only come from the second
        // input.
        Do(ui, Use.Key);
        Do(ui, use);
        Assert.Equal(shown ? 1f : 0f, group.Alpha);
    }

    [Fact]
    public void Hidden_controls_still_take_their_keys()
    {
        var (ui, group) = Controls();
        var button = ui.Button("jump", Vector2.Zero, new Vector2(200, 100), group.Transform);
        button.Binding = new InputBinding(Key.Space);
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        // The same tap hides the group and clicks the button inside it, so a binding must not
        // depend on Alpha.
        ui.Tap(Key.Space);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(1, clicks);
    }

    static (UiHarness ui, CanvasGroup group) Controls()
    {
        var ui = new UiHarness();
        var panel = ui.Element("touch controls").Fill();
        panel.GameObject.AddComponent<PointerControls>();
        // Placing the mouse counts as pointer use and fixes the position that later moves are
        // measured from.
        ui.Pointer(new Vector2(100, 100), false);
        ui.Step();
        // The panel is not given a CanvasGroup here; it is expected to have one once
        // PointerControls has been added.
        var group = panel.GameObject.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, group.Alpha);
        return (ui, group);
    }
}
