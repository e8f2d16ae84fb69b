namespace Ragbout.Engine.Input;

/// <summary>Gamepad axes in the window library's numbering. Stick y grows downwards, as the devices report it.</summary>
public enum GamepadAxis
{
    LeftX = 0,
    LeftY = 1,
    RightX = 2,
    RightY = 3,
    LeftTrigger = 4,
    RightTrigger = 5,
}
