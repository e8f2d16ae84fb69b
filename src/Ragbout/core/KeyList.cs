using System.Text;
using Ragbout.Engine.Input;

namespace Ragbout.Core;

/// <summary>
/// The action table as a player reads it: sections (player 1, player 2, the battle, the result popup, the home screen,
/// the menus, the window, the debug keys, the sandbox, the test stage), each a list of keys and what they do. The help text and the in-game
/// controls card both print it, so neither can drift from the bindings.
/// </summary>
public static class KeyList
{
    public sealed record Line(string Keys, string Does);

    public sealed record Section(string Title, IReadOnlyList<Line> Lines);

    public static IReadOnlyList<Section> Sections(ActionTable table)
    {
        var sections = new List<Section>();
        foreach (var group in Enum.GetValues<ActionGroup>())
        {
            var lines = new List<Line>();
            if (group == ActionGroup.Player1) lines.Add(Move(table.Player1));
            if (group == ActionGroup.Player2) lines.Add(Move(table.Player2));
            if (group == ActionGroup.DuelPanel) lines.AddRange(DuelPanel());
            if (group == ActionGroup.Sandbox)
            {
                lines.Add(new Line($"{StickKeys(table.Player1)} / left stick", "push"));
                lines.Add(new Line(StickKeys(table.SandboxPush), "push as well"));
            }
            foreach (var row in table.Rows)
                if (row.Group == group) lines.Add(new Line(Describe(row.Binding), row.Label));
            sections.Add(new Section(TitleOf(group), lines));
        }
        return sections;
    }

    /// <summary>Every section as indented text, for the help.</summary>
    public static string Text(ActionTable table)
    {
        var sections = Sections(table);
        var width = 0;
        foreach (var s in sections)
        foreach (var l in s.Lines)
            width = Math.Max(width, l.Keys.Length);
        var text = new StringBuilder();
        text.AppendLine();
        text.AppendLine("Keys:");
        foreach (var s in sections)
        {
            text.AppendLine($"  {s.Title}");
            foreach (var l in s.Lines) text.AppendLine($"    {l.Keys.PadRight(width)}  {l.Does}");
        }
        return text.ToString();
    }

    static string TitleOf(ActionGroup group) => group switch
    {
        ActionGroup.Player1 => "Player 1 (keyboard left, gamepad 1)",
        ActionGroup.Player2 => "Player 2 (keyboard right, gamepad 2)",
        ActionGroup.Battle => "Battle",
        ActionGroup.ResultPopup => "Result popup",
        ActionGroup.Home => "Home screen",
        ActionGroup.DuelPanel => "Duel panel (each player on their own device)",
        ActionGroup.Store => "Store",
        ActionGroup.Menus => "Menus",
        ActionGroup.Window => "Window",
        ActionGroup.Debug => "Debug keys (only with --debug-keys)",
        ActionGroup.TestStage => "Test stage (--duel-test, --enemy-weapon), once a round is over",
        _ => "Sandbox (--sandbox)",
    };

    /// <summary>What each device does in the duel panel: the two keyboard halves' keys, a gamepad's buttons in brackets.</summary>
    static IEnumerable<Line> DuelPanel()
    {
        var (l, r) = (DeviceKeys.LeftHalf, DeviceKeys.RightHalf);
        string Both(Key a, Key b) => $"{KeyName(a)}, {KeyName(b)}";
        yield return new Line($"{StickKeys(l.Up, l.Left, l.Down, l.Right)}, {StickKeys(r.Up, r.Left, r.Down, r.Right)}, d-pad",
            "move your cursor (or a stick)");
        yield return new Line(Both(l.Jump, r.Jump), $"press (pad {ButtonName(DeviceKeys.PadJump)})");
        yield return new Line(Both(l.Skill, r.Skill), $"close your pop-up (pad {ButtonName(DeviceKeys.PadSkill)})");
        yield return new Line(Both(l.Throw, r.Throw), $"change device (pad {ButtonName(DeviceKeys.PadThrow)})");
    }

    static Line Move(StickBinding stick) => new($"{StickKeys(stick)} / left stick", "move");

    /// <summary>A stick's keys in the usual order (up, left, down, right), or "arrows" for the arrow keys.</summary>
    public static string StickKeys(StickBinding stick) => StickKeys(stick.Up, stick.Left, stick.Down, stick.Right);

    static string StickKeys(Key up, Key left, Key down, Key right) =>
        (up, left, down, right) == (Key.Up, Key.Left, Key.Down, Key.Right)
            ? "arrows"
            : $"{KeyName(up)} {KeyName(left)} {KeyName(down)} {KeyName(right)}";

    /// <summary>
    /// What a control's key badge names: the key, or for a player on a gamepad alone (no key) the pad button, so that
    /// each player's badges show what their own device presses.
    /// </summary>
    public static string BadgeName(InputBinding binding) =>
        binding.Key == Key.None && binding.Button != GamepadButton.None ? ButtonName(binding.Button) : KeyName(binding.Key);

    /// <summary>What a stick's badge names: its keys, or "left stick" for a player on a gamepad alone.</summary>
    public static string StickBadge(StickBinding stick) =>
        stick.Gamepad >= 0 && (stick.Up, stick.Left, stick.Down, stick.Right) == (Key.None, Key.None, Key.None, Key.None)
            ? "left stick"
            : StickKeys(stick);

    /// <summary>A duel device's stick, jump, skill and throw/pick in a row ("W A S D, Space, F, E"), a gamepad's (no keys) as its stick and buttons.</summary>
    public static string DeviceLine(DeviceKeys keys) => keys == DeviceKeys.None
        ? $"left stick, {ButtonName(DeviceKeys.PadJump)}, {ButtonName(DeviceKeys.PadSkill)}, {ButtonName(DeviceKeys.PadThrow)}"
        : $"{StickKeys(keys.Up, keys.Left, keys.Down, keys.Right)}, {KeyName(keys.Jump)}, {KeyName(keys.Skill)}, {KeyName(keys.Throw)}";

    /// <summary>A binding as "key / pad button", or the key alone.</summary>
    public static string Describe(InputBinding binding) =>
        binding.Button == GamepadButton.None ? KeyName(binding.Key) : $"{KeyName(binding.Key)} / pad {ButtonName(binding.Button)}";

    public static string KeyName(Key key) => key switch
    {
        Key.None => "-",
        >= Key.Zero and <= Key.Nine => ((int)(key - Key.Zero)).ToString(),
        Key.Minus => "-",
        Key.Equal => "=",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Comma => ",",
        Key.Escape => "Esc",
        Key.Left => "Left",
        Key.Right => "Right",
        Key.Up => "Up",
        Key.Down => "Down",
        Key.RightShift => "Right Shift",
        Key.LeftShift => "Left Shift",
        _ => key.ToString(),
    };

    public static string ButtonName(GamepadButton button) => button switch
    {
        GamepadButton.LeftBumper => "LB",
        GamepadButton.RightBumper => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.LeftStick => "L3",
        GamepadButton.RightStick => "R3",
        GamepadButton.DPadUp => "d-pad up",
        GamepadButton.DPadDown => "d-pad down",
        GamepadButton.DPadLeft => "d-pad left",
        GamepadButton.DPadRight => "d-pad right",
        _ => button.ToString(),
    };
}
