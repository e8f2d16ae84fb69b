using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;

namespace Ragbout.UI.Controls;

/// <summary>
/// Waits for the key or pad button the player wants for a control, after its button on the controls screen was
/// pressed: the next key (or button of that player's pad) is bound unless another control has it, in which case the
/// clash is named and nothing changes. Esc (or the pad's Back) cancels, except when binding pause, and so does
/// waiting longer than <see cref="Timeout"/>. While it waits, the screen's buttons and focus keys stand still.
/// </summary>
public sealed class RebindPrompt : Behaviour
{
    public const float Timeout = 8f;

    public ControlBindings? bindings;
    public Text? status;

    /// <summary>The controls screen's buttons, made inert while a key is awaited.</summary>
    public CanvasGroup? menus;

    ControlSlot? slot;
    bool pad;
    Selectable? from;
    float waited;
    bool skipFrame;
    bool releaseMenus;

    public bool Waiting => slot != null;

    public void AwaitKey(ControlSlot control, Selectable? button) => Await(control, button, padButton: false);

    public void AwaitButton(ControlSlot control, Selectable? button)
    {
        if (control.HasPadButton) Await(control, button, padButton: true);
    }

    void Await(ControlSlot control, Selectable? button, bool padButton)
    {
        (slot, pad, from, waited, skipFrame) = (control, padButton, button, 0f, true);
        if (menus != null) menus.Interactable = false;
        Say(padButton
            ? $"Press a button on {PadName(control)} for {Name(control)}   (Esc cancels)"
            : $"Press a key for {Name(control)}" + (control.Id == ActionTable.Pause ? "" : "   (Esc cancels)"));
    }

    protected override void Update()
    {
        if (releaseMenus)
        {
            // A frame after the binding, so the key just bound does not also press the focused button.
            releaseMenus = false;
            if (menus != null) menus.Interactable = true;
            from?.Focus();
        }
        if (slot == null || bindings == null) return;
        if (skipFrame)
        {
            skipFrame = false;
            return;
        }
        waited += Time.UnscaledDeltaTime;
        if (waited > Timeout)
        {
            Finish("Nothing pressed: " + Name(slot) + " is unchanged");
            return;
        }
        if (pad) ReadButton(slot, bindings);
        else ReadKey(slot, bindings);
    }

    void ReadKey(ControlSlot control, ControlBindings table)
    {
        var key = Input.KeyPressedNow();
        if (key == Key.None) return;
        if (key == Key.Escape && control.Id != ActionTable.Pause)
        {
            Finish(Name(control) + " is unchanged");
            return;
        }
        var refusal = table.BindKey(control, key);
        Finish(refusal == null
            ? $"{Name(control)}: {KeyList.KeyName(key)}"
            : $"{KeyList.KeyName(key)} is {refusal}: not bound");
    }

    void ReadButton(ControlSlot control, ControlBindings table)
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            Finish(Name(control) + " is unchanged");
            return;
        }
        var button = Gamepads.ButtonPressedNow(control.Gamepad);
        if (button == GamepadButton.None) return;
        if (button == GamepadButton.Back)
        {
            Finish(Name(control) + " is unchanged");
            return;
        }
        var refusal = table.BindButton(control, button);
        Finish(refusal == null
            ? $"{Name(control)}: pad {KeyList.ButtonName(button)}"
            : $"pad {KeyList.ButtonName(button)} is {refusal}: not bound");
    }

    /// <summary>Stops waiting (the screen closing) without binding anything.</summary>
    public void Cancel()
    {
        if (slot == null) return;
        slot = null;
        if (menus != null) menus.Interactable = true;
        Say("");
    }

    void Finish(string message)
    {
        slot = null;
        releaseMenus = true;
        Say(message);
    }

    void Say(string message)
    {
        if (status != null) status.Content = message;
    }

    static string Name(ControlSlot control) => control.Player == 0 ? control.Label : $"player {control.Player} {control.Label}";

    static string PadName(ControlSlot control) => control.Gamepad < 0 ? "any pad" : $"pad {control.Gamepad + 1}";
}
