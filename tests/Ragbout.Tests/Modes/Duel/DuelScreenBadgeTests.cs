/*
 * Compares the text of the key badges in a running duel with a table of what each kind of device
 * should show. Badges collects the captions under one player's half of the controls, keyed by the
 * control each sits on, and For picks the matching table. One test does this for several device
 * pairs, the other follows P2 from pad to keyboard and back. The fight must be started before the
 * badges are read.
 */
using Ragbout.Control;
using Ragbout.Modes.Duel;
using Ragbout.Tests.Data;
using Ragbout.UI;
using Ragbout.Engine.Input;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Modes.Duel;

/// <summary>The key badges on each duel player's on-screen stick and buttons name what that player's own device uses,
/// and follow it when the device changes mid-duel.</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class DuelScreenBadgeTests : ResetsProcessState
{
    static readonly Dictionary<string, string> Left = Expect("W A S D", "Space", "F", "E");
    static readonly Dictionary<string, string> Right = Expect("arrows", "Right Shift", "/", ".");
    static readonly Dictionary<string, string> Pad = Expect("left stick", "A", "B", "X");

    /// <summary>
    /// The dictionary keys are the names of the control objects, the same ones Badges takes from
    /// each caption's parent, so renaming a control in the scene breaks the comparison.
    /// </summary>
    static Dictionary<string, string> Expect(string stick, string jump, string skill, string thow) =>
        new() { ["Joystick"] = stick, ["Jump"] = jump, ["Skill"] = skill, ["Throw"] = thow };

    /// <summary>
    /// Both pads share one table, because the badges name buttons and not the pad's number.
    /// </summary>
    static Dictionary<string, string> For(PlayerDevice device) => device.Kind switch
    {
        DeviceKind.KeyboardLeft => Left,
        DeviceKind.KeyboardRight => Right,
        _ => Pad,
    };

    /// <summary>What each of a player's badges reads, by the control it sits on.</summary>
    static Dictionary<string, string> Badges(DuelGameRig rig, string player) =>
        rig.Scene.FindObjectsOfType<KeyCaption>(includeInactive: true)
            .Where(c => DuelGameRig.Named(c.Transform, player + " Controls Half"))
            .ToDictionary(c => c.Transform.Parent!.GameObject.Name, c => c.name!.Content);

    public static TheoryData<PlayerDevice, PlayerDevice> Pairs => new()
    {
        { PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight },
        { PlayerDevice.KeyboardRight, PlayerDevice.KeyboardLeft },
        { PlayerDevice.Gamepad(0), PlayerDevice.KeyboardRight },
        { PlayerDevice.KeyboardLeft, PlayerDevice.Gamepad(1) },
        { PlayerDevice.Gamepad(0), PlayerDevice.Gamepad(1) },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Each_players_badges_name_their_own_devices_keys_or_pad_buttons(PlayerDevice p1, PlayerDevice p2)
    {
        using var rig = new DuelGameRig(p1, p2);
        rig.Fight();
        // Compares whole dictionaries, so a missing or surplus badge fails as well as a wrong
        // text.
        Assert.Equal(For(p1), Badges(rig, "P1"));
        Assert.Equal(For(p2), Badges(rig, "P2"));
    }

    [Fact]
    public void A_pad_unplugged_and_plugged_in_again_mid_duel_renames_its_players_badges()
    {
        using var rig = new DuelGameRig(PlayerDevice.KeyboardLeft, PlayerDevice.Gamepad(1));
        rig.Fight();
        var devices = rig.Scene.FindObjectOfType<DuelDevices>()!;
        Assert.Equal(Pad, Badges(rig, "P2"));

        EngineInput.Simulation.ConnectGamepad(1, false);
        rig.Step(2);
        Assert.True(devices.Asking);
        // Enter accepts the offered replacement. P1 holds the left half of the keyboard, so P2
        // gets the right half. Tap uses the key here and ignores the button, as the device is a
        // keyboard.
        rig.Tap(PlayerDevice.KeyboardLeft, Key.Enter, GamepadButton.None);
        rig.Step(2);
        Assert.Equal(PlayerDevice.KeyboardRight, devices.p2);
        Assert.Equal(Right, Badges(rig, "P2"));
        Assert.Equal(Left, Badges(rig, "P1"));
        Assert.Equal("KEYBOARD RIGHT: arrows, Right Shift, /, .", devices.p2Label!.Content);

        // P2 has settled on the keyboard by now, so the returning pad doesn't simply take over:
        // the game asks again, and the pad's own A accepts.
        EngineInput.Simulation.ConnectGamepad(1);
        rig.Step(2);
        Assert.True(devices.Asking);
        rig.Tap(PlayerDevice.Gamepad(1), Key.None, GamepadButton.A);
        rig.Step(2);
        Assert.Equal(PlayerDevice.Gamepad(1), devices.p2);
        Assert.Equal(Pad, Badges(rig, "P2"));
        // Pad 1 is shown as GAMEPAD 2, since the label counts from 1; the rest lists the same four
        // names as the badges.
        Assert.Equal("GAMEPAD 2: left stick, A, B, X", devices.p2Label.Content);
    }
}
