using Ragbout.Engine.Input;

namespace Ragbout.Engine.UI;

/// <summary>
/// A focus of its own for one or more players, beside the scene's: it moves and presses with those players' menu keys
/// alone, among the controls it may go to, and is always on one of them while any is on screen (going back to the one
/// it had when whatever covered it goes away). While any cursor is shown, the scene's own focus stands aside, so that
/// two players can each have one on the same screen. The game draws where it is.
/// </summary>
public sealed class FocusCursor
{
    readonly UiNavigation navigation;

    /// <param name="allowed">Which controls it may go to; every reachable one when null.</param>
    /// <param name="keys">The players' menu keys; any of them moves and presses it.</param>
    public FocusCursor(Func<Selectable, bool>? allowed, params MenuKeys[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A cursor needs someone's keys.", nameof(keys));
        navigation = new UiNavigation(keys, allowed);
    }

    /// <summary>The control it is on, none while nothing it may go to is on screen.</summary>
    public Selectable? Focused => navigation.Focused is { IsActiveAndEnabled: true } s ? s : null;

    /// <summary>Seconds after it comes onto a new control from none (a menu appeared) during which its submit keys do nothing.</summary>
    public float SubmitDelay
    {
        get => navigation.SubmitDelay;
        set => navigation.SubmitDelay = value;
    }

    public void Focus(Selectable? target) => navigation.SetFocus(target);

    /// <summary>Puts the cursor on screen in <paramref name="scene"/>: it reads its keys from the next frame on.</summary>
    public void Show(Scene scene) => UiEventSystem.For(scene).AddCursor(this);

    /// <summary>Takes the cursor off; the scene's own focus comes back when no cursor is left.</summary>
    public void Hide(Scene scene) => UiEventSystem.Find(scene)?.RemoveCursor(this);

    internal void Step(UiEventSystem system, bool submitTaken) => navigation.Step(system, submitTaken);
}
