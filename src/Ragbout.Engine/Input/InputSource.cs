namespace Ragbout.Engine.Input;

/// <summary>What the player used last: a pointer (mouse or touch) or buttons (the keyboard or a gamepad).</summary>
public enum InputSource
{
    Pointer,
    Buttons,
}
