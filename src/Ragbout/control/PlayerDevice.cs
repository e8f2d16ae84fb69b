using System.Globalization;
using Ragbout.Core;

namespace Ragbout.Control;

public enum DeviceKind
{
    /// <summary>W A S D to move, Space to jump, F for the skill, E to throw or pick up.</summary>
    KeyboardLeft,

    /// <summary>The arrows to move, Right Shift to jump, / for the skill, . to throw or pick up.</summary>
    KeyboardRight,

    /// <summary>One gamepad: the left stick, A to jump, B for the skill, X to throw or pick up.</summary>
    Gamepad,
}

/// <summary>The device one duel player plays with: a half of the keyboard, or the gamepad at index <see cref="Pad"/>.</summary>
public readonly record struct PlayerDevice(DeviceKind Kind, int Pad = -1)
{
    public static readonly PlayerDevice KeyboardLeft = new(DeviceKind.KeyboardLeft);
    public static readonly PlayerDevice KeyboardRight = new(DeviceKind.KeyboardRight);

    public static PlayerDevice Gamepad(int pad) => new(DeviceKind.Gamepad, pad);

    /// <summary>The device's keys (none for a gamepad).</summary>
    public DeviceKeys Keys => Kind switch
    {
        DeviceKind.KeyboardLeft => DeviceKeys.LeftHalf,
        DeviceKind.KeyboardRight => DeviceKeys.RightHalf,
        _ => DeviceKeys.None,
    };

    /// <summary>The gamepad's index, −1 for a keyboard half.</summary>
    public int PadIndex => Kind == DeviceKind.Gamepad ? Pad : -1;

    public override string ToString() => Label;

    /// <summary>The device's name and what it plays with, as the duel screens show it.</summary>
    public string Label => Kind switch
    {
        DeviceKind.KeyboardLeft => "KEYBOARD LEFT: " + KeyList.DeviceLine(Keys),
        DeviceKind.KeyboardRight => "KEYBOARD RIGHT: " + KeyList.DeviceLine(Keys),
        _ => "GAMEPAD " + (Pad + 1).ToString(CultureInfo.InvariantCulture) + ": " + KeyList.DeviceLine(Keys),
    };
}
