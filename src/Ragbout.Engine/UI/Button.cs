using Ragbout.Engine.Input;

namespace Ragbout.Engine.UI;

/// <summary>
/// A button: clicked by a pointer released over it, by its key binding (key or gamepad button), or by the submit key
/// while it has the focus. Its handlers run in order, persistent ones first.
/// </summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    /// <summary>A key and gamepad button that click this button while it is on screen and not covered.</summary>
    public InputBinding? Binding { get; set; }

    /// <summary>Clicks the button from code, as a key press would.</summary>
    public void Click() => Submit();

    protected override void Activate() => OnClick.Invoke();
}
