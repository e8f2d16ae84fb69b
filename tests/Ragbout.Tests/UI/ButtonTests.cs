/*
 * Checks when a UI button runs its click handlers and in what order, driving it by simulated
 * pointer, simulated keys and direct Click calls. Each test builds its own UiHarness, attaches
 * handlers that count or log, then compares the count or the log. The tests that aim a pointer run
 * Step before they ask for the button's centre, so a frame has passed when its rectangle is read.
 */
using System.Numerics;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.UI;

public class ButtonTests : ResetsProcessState
{
    [Fact]
    public void Handlers_run_persistent_first_then_in_order_and_replacing_keeps_the_persistent_ones()
    {
        var ui = new UiHarness();
        var button = ui.Button("b", Vector2.Zero, new Vector2(200, 100));
        var calls = new List<string>();
        // The delegates are kept in variables because Substitute and Remove are later handed the
        // same instances to find.
        Action sound = () => calls.Add("sound"), a = () => calls.Add("a"), b = () => calls.Add("b"),
            c = () => calls.Add("c"), d = () => calls.Add("d"), e = () => calls.Add("e");
        button.OnClick.AddPersistent(sound);
        button.OnClick.Add(a);
        button.OnClick.Add(b);
        ui.Step();
        var centre = UiHarness.CentreOf(button.GetComponent<RectTransform>()!);

        ui.Click(centre);
        Assert.Equal(["sound", "a", "b"], calls);

        calls.Clear();
        // Replace swaps out a and b but leaves the persistent handler, so the log starts with
        // "sound" again.
        button.OnClick.Replace(c, d);
        button.Click();
        Assert.Equal(["sound", "c", "d"], calls);

        calls.Clear();
        // Both calls report success as true. Substituting e for c and removing d leaves e as the
        // only ordinary handler.
        Assert.True(button.OnClick.Substitute(c, e));
        Assert.True(button.OnClick.Remove(d));
        button.Click();
        Assert.Equal(["sound", "e"], calls);

        calls.Clear();
        button.OnClick.RemoveAll();
        button.Click();
        Assert.Equal(["sound"], calls);
    }

    [Fact]
    public void A_handler_that_rebinds_the_button_takes_effect_from_the_next_click()
    {
        var ui = new UiHarness();
        var button = ui.Button("b", Vector2.Zero, new Vector2(200, 100));
        var calls = new List<string>();
        Action second = () => calls.Add("second");
        // The handler replaces the list it is being run from. The first click still reaches
        // "after", which shows that a click works through the handlers present when it began; the
        // second click finds only "second".
        button.OnClick.Add(() =>
        {
            calls.Add("first");
            button.OnClick.Replace(second);
        });
        button.OnClick.Add(() => calls.Add("after"));

        button.Click();
        button.Click();

        Assert.Equal(["first", "after", "second"], calls);
    }

    [Theory]
    [InlineData(0f, 0f, true)]      // released where it was pressed
    [InlineData(80f, 30f, true)]    // moved but still on the button
    [InlineData(300f, 0f, false)]   // released off the button
    public void A_click_needs_the_release_over_the_button(float dx, float dy, bool clicked)
    {
        var ui = new UiHarness();
        var button = ui.Button("b", Vector2.Zero, new Vector2(200, 100));
        var count = 0;
        button.OnClick.Add(() => count++);
        ui.Step();
        var centre = UiHarness.CentreOf(button.GetComponent<RectTransform>()!);

        ui.Pointer(centre, true);
        // The pointer moves while held, then is released at the same spot, so only the release
        // position differs between the cases.
        ui.Pointer(centre + new Vector2(dx, dy), true);
        ui.Pointer(centre + new Vector2(dx, dy), false);

        Assert.Equal(clicked ? 1 : 0, count);
    }

    [Fact]
    public void The_key_binding_clicks_only_while_the_button_is_uncovered_and_interactable()
    {
        var ui = new UiHarness();
        var button = ui.Button("jump", Vector2.Zero, new Vector2(200, 100));
        button.Binding = new InputBinding(Key.Q);
        var count = 0;
        button.OnClick.Add(() => count++);

        ui.Tap(Key.Q);
        Assert.Equal(1, count);

        // The filled image lies over the button and must stop the key just as it would stop a
        // pointer.
        var cover = ui.Element("popup").Fill();
        cover.GameObject.AddComponent<Image>();
        ui.Tap(Key.Q);
        Assert.Equal(1, count);

        // The cover goes away before the button is disabled, so the third tap is stopped by
        // Interactable alone.
        cover.GameObject.SetActive(false);
        button.Interactable = false;
        ui.Tap(Key.Q);
        Assert.Equal(1, count);
    }

    [Fact]
    public void A_key_presses_only_the_buttons_pressable_when_it_went_down_not_one_its_press_turns_on()
    {
        var ui = new UiHarness();
        var close = ui.Button("close", Vector2.Zero, new Vector2(200, 100));
        var back = ui.Button("back", new Vector2(400, 0), new Vector2(200, 100));
        var escape = new InputBinding(Key.Escape);
        (close.Binding, back.Binding) = (escape, escape);
        // Both buttons share Escape, but back starts out disabled. The first tap clicks close,
        // whose handler enables back, and that same press must not carry on to it. The second tap
        // finds back already enabled and counts one.
        back.Interactable = false;
        var backs = 0;
        close.OnClick.Add(() => back.Interactable = true);
        back.OnClick.Add(() => backs++);

        ui.Tap(Key.Escape);
        Assert.True(back.Interactable);
        Assert.Equal(0, backs);
        ui.Tap(Key.Escape);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void A_canvas_group_that_lets_pointers_through_hands_the_click_to_the_button_beneath()
    {
        var ui = new UiHarness();
        var button = ui.Button("under", Vector2.Zero, new Vector2(200, 100));
        var count = 0;
        button.OnClick.Add(() => count++);
        var overlay = ui.Element("overlay").Fill();
        overlay.GameObject.AddComponent<Image>();
        var group = overlay.GameObject.AddComponent<CanvasGroup>();
        ui.Step();
        var centre = UiHarness.CentreOf(button.GetComponent<RectTransform>()!);

        ui.Click(centre);
        Assert.Equal(0, count);

        // The overlay stays active and in place. With BlocksRaycasts off, the click that it
        // swallowed before reaches the button beneath.
        group.BlocksRaycasts = false;
        group.Alpha = 0f;
        ui.Click(centre);
        Assert.Equal(1, count);
    }
}
