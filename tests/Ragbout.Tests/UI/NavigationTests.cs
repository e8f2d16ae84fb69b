/*
 * Checks how focus moves between buttons by arrows, gamepad, Tab and separate FocusCursor objects,
 * and that submitting clicks the focused one. Tests start from the same four-button panel, then
 * feed key taps or gamepad frames and look at which button holds the focus. Focus exists in two
 * forms here: the scene's own, read through IsFocused, and a cursor's, read through Focused. While
 * cursors are shown the scene's focus stays off, and Hide gives it back.
 */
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
        // Positions are offsets from the screen centre with y up, so 100 is the upper row and -200
        // the lower. The Step runs a frame before a test sends input.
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
        // The lower button is also 400 to the left, yet Down still reaches it, so a target need
        // not be straight below.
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

        // The panel's buttons are covered by the popup's image, so the first press picks among the
        // popup's own and lands on its leftmost.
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

        // The first press only gives the focus to the left button, the second moves it to the
        // middle and A clicks that one.
        foreach (var button in new[] { GamepadButton.DPadRight, GamepadButton.DPadRight, GamepadButton.A })
        {
            sim.SetGamepadButton(0, button, true);
            ui.Step();
            // The release gets its own frame; without it the second press of the same direction
            // would look like one long hold.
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
        // Two taps pass the right button and reach the lower one, the last in reading order, so
        // the next Tab wraps to the left one.
        ui.Tap(Key.Tab);
        ui.Tap(Key.Tab);
        Assert.True(below.IsFocused);
        ui.Tap(Key.Tab);
        Assert.True(left.IsFocused);

        // Shift is set directly because it must stay down during the Tab tap. Going back from the
        // first button wraps to the last.
        EngineInput.Simulation.SetKey(Key.LeftShift, true);
        ui.Tap(Key.Tab);
        Assert.True(below.IsFocused);
        EngineInput.Simulation.SetKey(Key.LeftShift, false);
        var clicked = false;
        below.OnClick.Add(() => clicked = true);
        ui.Tap(Key.Space);
        Assert.True(clicked);
    }

    /// <summary>Keys for a cursor: the four given, and a submit key; no pad.</summary>
    static MenuKeys Keys(Key up, Key down, Key left, Key right, Key submit)
    {
        // NoStick keeps the stick from moving the cursor. The loop changes the binding objects
        // held by keys, so each direction and submit gets its key and loses its pad button.
        var keys = new MenuKeys { Stick = MenuKeys.NoStick };
        foreach (var (b, k) in new[] { (keys.Up, up), (keys.Down, down), (keys.Left, left), (keys.Right, right), (keys.Submit, submit) })
            (b.Key, b.Button) = (k, GamepadButton.None);
        (keys.SubmitAlt.Key, keys.Next.Key, keys.Back.Key) = (Key.None, Key.None, Key.None);
        return keys;
    }

    [Fact]
    public void Two_cursors_move_and_press_with_their_own_keys_on_their_own_side_while_the_scenes_focus_stands_aside()
    {
        var (ui, left, middle, right, below) = Panel();
        var pressed = new List<string>();
        foreach (var b in new[] { left, middle, right, below }) b.OnClick.Add(() => pressed.Add(b.GameObject.Name));
        // The middle and lower buttons are centred at x 960, and the comparison includes 960, so
        // they belong to the left side. Cursor two is left with the right button alone.
        bool LeftSide(Selectable s) => UiHarness.CentreOf(s.GetComponent<RectTransform>()!).X <= 960f;
        var one = new FocusCursor(LeftSide, Keys(Key.W, Key.S, Key.A, Key.D, Key.Space));
        var two = new FocusCursor(s => !LeftSide(s), Keys(Key.Up, Key.Down, Key.Left, Key.Right, Key.RightShift));
        one.Show(ui.Scene);
        two.Show(ui.Scene);
        ui.Step();
        Assert.Equal((left, right), (one.Focused, two.Focused));

        ui.Tap(Key.D);
        Assert.Equal((middle, right), (one.Focused, two.Focused));
        ui.Tap(Key.Left);
        Assert.Equal(right, two.Focused);   // the middle is not on its side
        ui.Tap(Key.S);
        Assert.Equal(below, one.Focused);
        // Each cursor answers its own submit key, giving "right" and then "below". Enter belongs
        // to neither cursor, and as the scene's focus is off it adds nothing.
        ui.Tap(Key.RightShift);
        ui.Tap(Key.Space);
        ui.Tap(Key.Enter);
        Assert.Equal(["right", "below"], pressed);
        Assert.DoesNotContain(new[] { left, middle, right, below }, b => b.IsFocused);

        one.Hide(ui.Scene);
        two.Hide(ui.Scene);
        // With both cursors hidden the arrow works for the scene again, and its first press picks
        // the top-left button as on a fresh panel.
        ui.Tap(Key.Right);
        Assert.True(left.IsFocused, "the scene's own focus is back on the arrows");
    }

    [Fact]
    public void A_covered_cursor_waits_and_goes_back_and_a_cursor_new_on_a_menu_ignores_presses_for_a_moment()
    {
        var (ui, left, _, _, _) = Panel();
        // A null filter lets the cursor use any button. SubmitDelay is in seconds.
        var cursor = new FocusCursor(null, Keys(Key.W, Key.S, Key.A, Key.D, Key.Space)) { SubmitDelay = 0.5f };
        cursor.Show(ui.Scene);
        ui.Step();
        Assert.Equal(left, cursor.Focused);

        var popup = ui.Element("popup").Fill();
        popup.GameObject.AddComponent<Image>();
        var yes = ui.Button("yes", new Vector2(0, 0), new Vector2(200, 100), popup.Transform);
        var clicks = 0;
        yes.OnClick.Add(() => clicks++);
        ui.Step(2);
        Assert.Equal(yes, cursor.Focused);
        // The cursor has only just moved to the popup, so this press falls inside the delay and
        // must not click.
        ui.Tap(Key.Space);
        Assert.Equal(0, clicks);
        // The 0.5 repeats the SubmitDelay set above and is turned into frames; change both
        // together, or the next tap may still be ignored.
        ui.Step((int)(0.5f / UiHarness.Frame));
        ui.Tap(Key.Space);
        Assert.Equal(1, clicks);

        // With the popup gone the cursor returns to the button it held before it was covered.
        popup.GameObject.SetActive(false);
        ui.Step(2);
        Assert.Equal(left, cursor.Focused);
    }
}
