namespace Ragbout.Engine.Input;

/// <summary>
/// The keys of the engine's own widgets: moving the focus (also in reading order), pressing the focused control (with
/// a second key), and backing out (the reward break's skip). These are their defaults; the game lists the same binding objects in its action table, so that
/// rebinding them there changes every widget.
/// </summary>
public sealed class MenuKeys
{
    public InputBinding Up { get; } = new(Key.Up, GamepadButton.DPadUp);
    public InputBinding Down { get; } = new(Key.Down, GamepadButton.DPadDown);
    public InputBinding Left { get; } = new(Key.Left, GamepadButton.DPadLeft);
    public InputBinding Right { get; } = new(Key.Right, GamepadButton.DPadRight);
    public InputBinding Submit { get; } = new(Key.Enter, GamepadButton.A);
    public InputBinding SubmitAlt { get; } = new(Key.Space);

    /// <summary>The next control in reading order; with Shift held, the one before.</summary>
    public InputBinding Next { get; } = new(Key.Tab);
    public InputBinding Back { get; } = new(Key.Escape, GamepadButton.B);

    /// <summary>Any gamepad's left stick moves the focus (the default).</summary>
    public const int AnyStick = -1;

    /// <summary>No gamepad's stick moves the focus.</summary>
    public const int NoStick = -2;

    /// <summary>The gamepad whose left stick moves the focus as the direction keys do: an index, <see cref="AnyStick"/> or <see cref="NoStick"/>.</summary>
    public int Stick { get; set; } = AnyStick;

    [ThreadStatic] static MenuKeys? current;

    /// <summary>The menu keys in use on this thread (each test thread has its own).</summary>
    public static MenuKeys Current => current ??= new MenuKeys();
}
