/*
 * Checks how an input device is written into a player's half of an action table, how a chooser
 * steps between devices, when a device counts as missing, and that a saved table can be restored.
 * The tests share no state, and those that change bindings create their own ActionTable. Binding
 * goes through Apply once per player number, 1 or 2, and AssertBound then reads the stick and the
 * jump action back.
 */
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine.Input;

namespace Ragbout.Tests.Control;

public sealed class DeviceAssignmentTests
{
    public static TheoryData<PlayerDevice, PlayerDevice> Pairs => new()
    {
        { PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight },
        { PlayerDevice.KeyboardRight, PlayerDevice.KeyboardLeft },
        { PlayerDevice.KeyboardLeft, PlayerDevice.Gamepad(0) },
        { PlayerDevice.Gamepad(1), PlayerDevice.Gamepad(0) },
    };

    /// <summary>
    /// The pairs include both orders of the two keyboard halves, so neither half is tied to a
    /// player number.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Each_player_answers_to_their_own_device_alone(PlayerDevice p1, PlayerDevice p2)
    {
        var table = new ActionTable();
        DeviceAssignment.Apply(table, 1, p1);
        DeviceAssignment.Apply(table, 2, p2);
        AssertBound(table.Player1, table.Get(ActionTable.P1Jump), p1);
        AssertBound(table.Player2, table.Get(ActionTable.P2Jump), p2);
        var p1Keys = new[] { table.Player1.Left, table.Player1.Up, table.Get(ActionTable.P1Skill).Key, table.Get(ActionTable.P1Throw).Key };
        var p2Keys = new[] { table.Player2.Left, table.Player2.Up, table.Get(ActionTable.P2Skill).Key, table.Get(ActionTable.P2Throw).Key };
        // Key.None is left out because a slot without a key holds it for either player, and two
        // pads would otherwise look like a clash.
        Assert.DoesNotContain(p1Keys.Intersect(p2Keys), k => k != Key.None);
    }

    /// <summary>
    /// Checks the unused side too: a pad player has no keys, and a keyboard player has pad index -1
    /// and no pad button.
    /// </summary>
    static void AssertBound(StickBinding stick, InputBinding jump, PlayerDevice device)
    {
        if (device.Kind == DeviceKind.Gamepad)
        {
            Assert.Equal((device.Pad, device.Pad, GamepadButton.A, Key.None), (stick.Gamepad, jump.Gamepad, jump.Button, jump.Key));
            Assert.Equal(Key.None, stick.Left);
        }
        else
        {
            Assert.Equal((-1, GamepadButton.None), (stick.Gamepad, jump.Button));
            Assert.Equal(device.Kind == DeviceKind.KeyboardLeft ? (Key.A, Key.Space) : (Key.Left, Key.RightShift), (stick.Left, jump.Key));
        }
    }

    [Fact]
    public void Stepping_skips_the_other_players_device_and_unplugged_pads()
    {
        var choices = DeviceAssignment.Choices(pad => pad == 2);
        Assert.Equal([PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight, PlayerDevice.Gamepad(2)], choices);
        // From KeyboardLeft a step of 1 reaches KeyboardRight, which the other player holds, so it
        // goes on to pad 2. The next two lines wrap round the ends of the list, forwards and
        // backwards.
        Assert.Equal(PlayerDevice.Gamepad(2), DeviceAssignment.Step(PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight, 1, choices));
        Assert.Equal(PlayerDevice.KeyboardLeft, DeviceAssignment.Step(PlayerDevice.Gamepad(2), PlayerDevice.KeyboardRight, 1, choices));
        Assert.Equal(PlayerDevice.Gamepad(2), DeviceAssignment.Step(PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight, -1, choices));
    }

    [Fact]
    public void A_removed_pad_is_missing_and_a_keyboard_never_is()
    {
        Assert.True(DeviceAssignment.Missing(PlayerDevice.Gamepad(1), pad => pad == 0));
        Assert.False(DeviceAssignment.Missing(PlayerDevice.Gamepad(0), pad => pad == 0));
        Assert.False(DeviceAssignment.Missing(PlayerDevice.KeyboardRight, _ => false));
    }

    [Fact]
    public void The_table_is_put_back_as_it_was_after_the_duel()
    {
        var table = new ActionTable();
        // Save has to come before the first Apply, since Restore brings back the bindings held at
        // that moment.
        var saved = DeviceAssignment.Save(table);
        DeviceAssignment.Apply(table, 1, PlayerDevice.Gamepad(3));
        DeviceAssignment.Apply(table, 2, PlayerDevice.KeyboardLeft);
        saved.Restore();
        var fresh = new ActionTable();
        Assert.Equal(fresh.Player1.ToString(), table.Player1.ToString());
        Assert.Equal(fresh.Player2.ToString(), table.Player2.ToString());
        // The pad index is appended so that it is compared whatever ToString prints.
        Assert.Equal(fresh.Get(ActionTable.P2Skill).ToString() + fresh.Get(ActionTable.P2Skill).Gamepad,
            table.Get(ActionTable.P2Skill).ToString() + table.Get(ActionTable.P2Skill).Gamepad);
    }
}
