namespace Ragbout.Engine.Input;

/// <summary>Up to four gamepads as read at the start of the frame: presence, axes, buttons, and rumble.</summary>
public static class Gamepads
{
    public const int Max = InputState.MaxGamepads;

    static GamepadState? Pad(int index) => (uint)index < Max ? Input.State.Pads[index] : null;

    public static bool IsAvailable(int index) => Pad(index)?.Available == true;

    /// <summary>An axis in [−1, 1] (0 for a missing pad). Stick y grows downwards.</summary>
    public static float GetAxis(int index, GamepadAxis axis) => Pad(index) is { Available: true } p ? p.Axes[(int)axis] : 0f;

    public static bool GetButton(int index, GamepadButton button) =>
        button != GamepadButton.None && Pad(index) is { Available: true } p && p.Down[(int)button];

    public static bool GetButtonDown(int index, GamepadButton button) =>
        button != GamepadButton.None && Pad(index) is { Available: true } p && p.Pressed[(int)button];

    public static bool GetButtonUp(int index, GamepadButton button) =>
        button != GamepadButton.None && Pad(index) is { Available: true } p && p.Released[(int)button];

    /// <summary>The first button that went down this frame on the pad (any pad for −1), or <see cref="GamepadButton.None"/>.</summary>
    public static GamepadButton ButtonPressedNow(int index)
    {
        for (var pad = 0; pad < Max; pad++)
        {
            if (index >= 0 && pad != index) continue;
            for (var b = GamepadButton.DPadUp; b <= GamepadButton.RightStick; b++)
                if (GetButtonDown(pad, b)) return b;
        }
        return GamepadButton.None;
    }

    /// <summary>Index of the first connected gamepad, or −1.</summary>
    public static int FirstAvailable()
    {
        for (var i = 0; i < Max; i++)
            if (IsAvailable(i)) return i;
        return -1;
    }

    /// <summary>Shakes the pad's motors at a strength in [0, 1] for a while; nothing happens without the pad or its motors.</summary>
    public static void Rumble(int index, float strength, float seconds)
    {
        if (Pad(index) is not { Available: true, NoRumbleDevice: false } pad || strength <= 0f || seconds <= 0f) return;
        if (!GamepadRumble.Play(index, Math.Clamp(strength, 0f, 1f), seconds)) pad.NoRumbleDevice = true;
    }
}
