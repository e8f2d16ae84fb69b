using Ragbout.Core;
using Ragbout.Engine.Input;

namespace Ragbout.Control;

/// <summary>
/// Gives each duel player a device of their own on the game's action table: a keyboard half or a gamepad. The two
/// players never share a device; a gamepad that is not connected cannot be chosen, and a player whose gamepad goes
/// away is reported as missing, so that the duel can pause and ask. <see cref="Saved"/> puts the table back as it
/// was before the duel.
/// </summary>
public static class DeviceAssignment
{
    /// <summary>The table's bindings of both players as they were, to be put back.</summary>
    public sealed class Saved
    {
        readonly ActionTable table;
        readonly (Key, Key, Key, Key, int)[] sticks;
        readonly (Key, GamepadButton, int)[] buttons;

        internal Saved(ActionTable table)
        {
            this.table = table;
            sticks = [Read(table.Player1), Read(table.Player2)];
            buttons = new (Key, GamepadButton, int)[Rows.Length];
            for (var i = 0; i < Rows.Length; i++)
            {
                var b = table.Get(Rows[i]);
                buttons[i] = (b.Key, b.Button, b.Gamepad);
            }
        }

        public void Restore()
        {
            Write(table.Player1, sticks[0]);
            Write(table.Player2, sticks[1]);
            for (var i = 0; i < Rows.Length; i++)
            {
                var b = table.Get(Rows[i]);
                (b.Key, b.Button, b.Gamepad) = buttons[i];
            }
        }

        static (Key, Key, Key, Key, int) Read(StickBinding s) => (s.Left, s.Right, s.Up, s.Down, s.Gamepad);

        static void Write(StickBinding s, (Key, Key, Key, Key, int) v) => (s.Left, s.Right, s.Up, s.Down, s.Gamepad) = v;
    }

    static readonly string[] Rows =
        [ActionTable.P1Jump, ActionTable.P1Skill, ActionTable.P1Throw, ActionTable.P2Jump, ActionTable.P2Skill, ActionTable.P2Throw];

    public static Saved Save(ActionTable table) => new(table);

    /// <summary>The devices one can choose now, keyboard halves first, then every connected gamepad.</summary>
    public static List<PlayerDevice> Choices(Func<int, bool> connected)
    {
        var list = new List<PlayerDevice> { PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight };
        for (var i = 0; i < Gamepads.Max; i++)
            if (connected(i)) list.Add(PlayerDevice.Gamepad(i));
        return list;
    }

    /// <summary>The choice after (or before, <paramref name="step"/> −1) <paramref name="current"/> that the other player does not hold.</summary>
    public static PlayerDevice Step(PlayerDevice current, PlayerDevice other, int step, IReadOnlyList<PlayerDevice> choices)
    {
        var at = 0;
        for (var i = 0; i < choices.Count; i++)
            if (choices[i] == current) at = i;
        for (var n = 1; n <= choices.Count; n++)
        {
            var next = choices[((at + step * n) % choices.Count + choices.Count) % choices.Count];
            if (next != other) return next;
        }
        return current;
    }

    /// <summary>Whether the device is gone: a gamepad that is not connected.</summary>
    public static bool Missing(PlayerDevice device, Func<int, bool> connected) => device.Kind == DeviceKind.Gamepad && !connected(device.Pad);

    /// <summary>
    /// Binds player 1 (<paramref name="player"/> 1) or player 2 to the device: its stick and its jump, skill and
    /// throw/pick buttons answer to that device alone.
    /// </summary>
    public static void Apply(ActionTable table, int player, PlayerDevice device)
    {
        var stick = player == 1 ? table.Player1 : table.Player2;
        var (jump, skill, thow) = player == 1
            ? (table.Get(ActionTable.P1Jump), table.Get(ActionTable.P1Skill), table.Get(ActionTable.P1Throw))
            : (table.Get(ActionTable.P2Jump), table.Get(ActionTable.P2Skill), table.Get(ActionTable.P2Throw));
        var keys = device.Keys;
        Keys(stick, keys.Left, keys.Right, keys.Up, keys.Down);
        keys.BindFight(jump, skill, thow, device.PadIndex);
        // A keyboard player's stick reads no pad: −1 is no pad's index.
        stick.Gamepad = device.PadIndex;
    }

    static void Keys(StickBinding stick, Key left, Key right, Key up, Key down) => (stick.Left, stick.Right, stick.Up, stick.Down) = (left, right, up, down);
}
