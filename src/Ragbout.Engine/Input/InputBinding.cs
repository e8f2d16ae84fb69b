namespace Ragbout.Engine.Input;

/// <summary>A key and a gamepad button that both trigger one action. Gamepad −1 means any connected pad.</summary>
public sealed class InputBinding(Key key, GamepadButton button = GamepadButton.None, int gamepad = -1)
{
    public Key Key { get; set; } = key;
    public GamepadButton Button { get; set; } = button;
    public int Gamepad { get; set; } = gamepad;

    public bool IsDown => Input.GetKey(Key) || Pad(Gamepads.GetButton);

    /// <summary>True in the frame the key or the button went down.</summary>
    public bool WasPressed => Input.GetKeyDown(Key) || Pad(Gamepads.GetButtonDown);

    bool Pad(Func<int, GamepadButton, bool> read)
    {
        if (Button == GamepadButton.None) return false;
        if (Gamepad >= 0) return read(Gamepad, Button);
        for (var i = 0; i < Gamepads.Max; i++)
            if (read(i, Button)) return true;
        return false;
    }

    public override string ToString() => Button == GamepadButton.None ? Key.ToString() : $"{Key} / {Button}";
}
