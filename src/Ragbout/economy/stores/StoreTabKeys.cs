using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Stores;

/// <summary>
/// Keyboard and gamepad use of the store's tabs: <see cref="previous"/> and <see cref="next"/> switch to the tab
/// beside the shown one, and whenever another panel comes up the focus goes to its first button, so the arrows or the
/// stick move through that panel's list at once.
/// </summary>
public sealed class StoreTabKeys : Behaviour
{
    public Button?[] tabs = [];
    public GameObject?[] panels = [];
    public InputBinding? previous;
    public InputBinding? next;

    int shown = -1;

    protected override void OnEnable() => shown = -1;

    protected override void Update()
    {
        var current = Array.FindIndex(panels, p => p is { ActiveSelf: true });
        if (current >= 0 && tabs.Length == panels.Length)
        {
            if (previous?.WasPressed == true) tabs[(current + tabs.Length - 1) % tabs.Length]?.Click();
            else if (next?.WasPressed == true) tabs[(current + 1) % tabs.Length]?.Click();
            current = Array.FindIndex(panels, p => p is { ActiveSelf: true });
        }
        if (current == shown || current < 0) return;
        shown = current;
        panels[current]!.GetComponentInChildren<Button>()?.Focus();
    }
}
