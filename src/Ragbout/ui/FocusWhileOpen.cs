using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// A card over another screen takes the keyboard and gamepad focus to its first control while it is shown, and gives
/// it back to the control that had it when it closes.
/// </summary>
public sealed class FocusWhileOpen : Behaviour
{
    public Selectable? first;

    Selectable? before;

    protected override void OnEnable()
    {
        before = Selectable.FocusedIn(Scene);
        first?.Focus();
    }

    protected override void OnDisable()
    {
        if (before is { IsActiveAndEnabled: true } && Selectable.FocusedIn(Scene) == null) before.Focus();
        before = null;
    }
}
