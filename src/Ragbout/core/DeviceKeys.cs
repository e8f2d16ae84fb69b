using Ragbout.Engine.Input;

namespace Ragbout.Core;

/// <summary>
/// The keys of one half of the keyboard when two players share it, and the gamepad buttons of a player with a pad of
/// their own: the stick's four keys and the jump, skill and throw/pick keys. In the menus the same device's stick
/// keys (or the pad's d-pad and stick) move that player's cursor, its jump key presses, its skill key closes, and its
/// throw key changes the device.
/// </summary>
public sealed record DeviceKeys(Key Left, Key Right, Key Up, Key Down, Key Jump, Key Skill, Key Throw)
{
    public static readonly DeviceKeys LeftHalf = new(Key.A, Key.D, Key.W, Key.S, Key.Space, Key.F, Key.E);
    public static readonly DeviceKeys RightHalf = new(Key.Left, Key.Right, Key.Up, Key.Down, Key.RightShift, Key.Slash, Key.Period);

    /// <summary>A gamepad player's: no keys.</summary>
    public static readonly DeviceKeys None = new(Key.None, Key.None, Key.None, Key.None, Key.None, Key.None, Key.None);

    public const GamepadButton PadJump = GamepadButton.A;
    public const GamepadButton PadSkill = GamepadButton.B;
    public const GamepadButton PadThrow = GamepadButton.X;

    /// <summary>
    /// Binds <paramref name="menu"/> to these keys and to gamepad <paramref name="pad"/> (none when below 0): its
    /// d-pad and left stick move, the jump key and A press, the skill key and B go back; no Tab.
    /// </summary>
    public void BindMenu(MenuKeys menu, int pad)
    {
        Set(menu.Up, Up, P(GamepadButton.DPadUp), pad);
        Set(menu.Down, Down, P(GamepadButton.DPadDown), pad);
        Set(menu.Left, Left, P(GamepadButton.DPadLeft), pad);
        Set(menu.Right, Right, P(GamepadButton.DPadRight), pad);
        Set(menu.Submit, Jump, P(PadJump), pad);
        Set(menu.Back, Skill, P(PadSkill), pad);
        Set(menu.SubmitAlt, Key.None, GamepadButton.None, pad);
        Set(menu.Next, Key.None, GamepadButton.None, pad);
        menu.Stick = pad >= 0 ? pad : MenuKeys.NoStick;

        GamepadButton P(GamepadButton b) => pad >= 0 ? b : GamepadButton.None;
    }

    /// <summary>Binds a fighter's three buttons to these keys and to gamepad <paramref name="pad"/>'s A, B and X (no pad when below 0).</summary>
    public void BindFight(InputBinding jump, InputBinding skill, InputBinding thow, int pad)
    {
        Set(jump, Jump, P(PadJump), pad);
        Set(skill, Skill, P(PadSkill), pad);
        BindThrow(thow, pad);

        GamepadButton P(GamepadButton b) => pad >= 0 ? b : GamepadButton.None;
    }

    /// <summary>Binds <paramref name="binding"/> to the throw key and to gamepad <paramref name="pad"/>'s X (no pad when below 0).</summary>
    public void BindThrow(InputBinding binding, int pad) => Set(binding, Throw, pad >= 0 ? PadThrow : GamepadButton.None, pad);

    static void Set(InputBinding binding, Key key, GamepadButton button, int pad) => (binding.Key, binding.Button, binding.Gamepad) = (key, button, pad);
}
