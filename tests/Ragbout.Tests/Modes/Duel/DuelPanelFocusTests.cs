/*
 * Checks the duel panel's two cursors in the full game scene, for several pairings of keyboard
 * halves and pads. DuelGameRig turns a logical press such as Right or Confirm into the key or
 * button of the given device, and the tests read which control each cursor has focused and which
 * pop-up is open. Reach walks the panel by such presses to collect what a cursor can get to. While
 * one player's pop-up is open, the other player's presses must change nothing, so the order of the
 * presses matters.
 */
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Economy.Pickers;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;
using Ragbout.UI;
using Ragbout.Engine.Input;
using EngineInput = Ragbout.Engine.Input.Input;
using static Ragbout.Tests.Modes.Duel.DuelGameRig.Press;

namespace Ragbout.Tests.Modes.Duel;

/// <summary>The duel panel's two cursors: each player's own device moves and presses theirs alone, on their own tiles
/// and pop-ups and on the shared stage arrows and "Fight".</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class DuelPanelFocusTests : ResetsProcessState
{
    public static TheoryData<PlayerDevice, PlayerDevice> Pairs => new()
    {
        { PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight },
        { PlayerDevice.KeyboardRight, PlayerDevice.KeyboardLeft },
        { PlayerDevice.KeyboardLeft, PlayerDevice.Gamepad(0) },
        { PlayerDevice.Gamepad(1), PlayerDevice.KeyboardRight },
        { PlayerDevice.Gamepad(0), PlayerDevice.Gamepad(1) },
    };

    /// <summary>
    /// Controls outside both boxes, which Name therefore reports without a prefix.
    /// </summary>
    static readonly string[] Shared = ["Previous", "Next", "Fight"];

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Each_cursor_reaches_its_own_players_box_and_the_shared_controls_and_nothing_of_the_other_player(PlayerDevice p1, PlayerDevice p2)
    {
        using var rig = new DuelGameRig(p1, p2);
        // Both cursors start on their own COSTUME tile; the walks below set out from there.
        Assert.Equal(rig.Control("COSTUME", "P1 Box"), rig.P1Cursor.Focused);
        Assert.Equal(rig.Control("COSTUME", "P2 Box"), rig.P2Cursor.Focused);

        var p1Reach = Reach(rig, rig.P1Cursor, p1);
        var p2Reach = Reach(rig, rig.P2Cursor, p2);

        // The six controls a player should reach, for P1 from "P1 Box/COSTUME" to "Fight". The
        // lists are sorted before comparing because a set has no fixed order.
        string[] Own(string box) => [$"{box}/COSTUME", $"{box}/WEAPON", $"{box}/Change", .. Shared];
        Assert.Equal(Own("P1 Box").Order(), p1Reach.Order());
        Assert.Equal(Own("P2 Box").Order(), p2Reach.Order());
    }

    /// <summary>Every control the cursor gets to from where it is, one device press at a time, as "box/name" (the box
    /// left out for shared controls).</summary>
    static HashSet<string> Reach(DuelGameRig rig, PlayerFocus cursor, PlayerDevice device)
    {
        // Keyed by Name, so the two COSTUME tiles count as different controls.
        var seen = new Dictionary<string, Selectable> { [Name(cursor.Focused!)] = cursor.Focused! };
        var queue = new Queue<Selectable>([cursor.Focused!]);
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var move in new[] { Up, Down, Left, Right })
            {
                // The previous move may have left the cursor elsewhere, so it goes back before
                // each direction is tried.
                cursor.Focus(from);
                rig.Do(device, move);
                var to = cursor.Focused!;
                // A control is queued the first time it is met, which ends the walk even though
                // moves lead back and forth. A press that moves nothing yields a control already
                // seen.
                if (seen.TryAdd(Name(to), to)) queue.Enqueue(to);
            }
        }
        return [.. seen.Keys];
    }

    /// <summary>
    /// The box prefix is what exposes a cursor that strays: P1 reaching P2's weapon tile would add
    /// "P2 Box/WEAPON" to the set.
    /// </summary>
    static string Name(Selectable s) =>
        DuelGameRig.Named(s.Transform, "P1 Box") ? "P1 Box/" + s.GameObject.Name
        : DuelGameRig.Named(s.Transform, "P2 Box") ? "P2 Box/" + s.GameObject.Name
        : s.GameObject.Name;

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_players_pop_up_answers_to_their_device_alone_and_the_choice_is_theirs(PlayerDevice p1, PlayerDevice p2)
    {
        using var rig = new DuelGameRig(p1, p2);
        var weapons = rig.Pickers.weaponUI!.weapon;
        // Taken before any choice, to show at the end that P1's choice left P2's weapon alone.
        var p2Before = GameData.LastFlagged(weapons, w => w.checkUseP2);

        rig.Do(p1, Right);
        Assert.Equal(rig.Control("WEAPON", "P1 Box"), rig.P1Cursor.Focused);
        rig.Do(p2, Confirm);
        Assert.True(rig.Pickers.skinsP2.checkSelect, "P2's press opens P2's own costume pop-up");
        rig.Do(p1, Confirm);
        Assert.False(rig.Pickers.weaponsP1.checkSelect, "P1's tile lies under P2's pop-up");
        rig.Do(p1, Back);
        Assert.True(rig.Pickers.skinsP2.checkSelect, "P1's back key leaves P2's pop-up open");
        rig.Do(p2, Back);
        Assert.False(rig.Pickers.skinsP2.checkSelect);
        Assert.Equal(rig.Control("COSTUME", "P2 Box"), rig.P2Cursor.Focused);
        Assert.Equal(rig.Control("WEAPON", "P1 Box"), rig.P1Cursor.Focused);

        rig.Do(p1, Confirm);
        Assert.True(rig.Pickers.weaponsP1.checkSelect);
        // P2's cursor has no focus while P1's pop-up is open, and gets its tile back once that
        // closes.
        Assert.Null(rig.P2Cursor.Focused);
        var tiles = rig.Pickers.Buttons(rig.Pickers.weaponsP1);
        Assert.Equal(tiles[0].GetComponent<Button>(), rig.P1Cursor.Focused);
        rig.Do(p1, Right);
        Assert.Equal(tiles[1].GetComponent<Button>(), rig.P1Cursor.Focused);
        // P2 tries to press and to move; P1's cursor has to stay on the second tile.
        rig.Do(p2, Confirm);
        rig.Do(p2, Right);
        Assert.Equal(tiles[1].GetComponent<Button>(), rig.P1Cursor.Focused);
        rig.Do(p1, Confirm);
        var chosen = ((NewControllerBtnWeapons)tiles[1]).weapons!;
        // The expected result depends on the catalogue: with checkBuy set, the second tile's
        // weapon becomes P1's; otherwise P1's flagged weapon is expected to be 03.
        Assert.Equal(chosen.checkBuy ? chosen.id : "03", GameData.LastFlagged(weapons, w => w.checkUseP1)!.id);
        Assert.Same(p2Before, GameData.LastFlagged(weapons, w => w.checkUseP2));
        rig.Do(p1, Back);
        Assert.False(rig.Pickers.weaponsP1.checkSelect);
        Assert.Equal(rig.Control("WEAPON", "P1 Box"), rig.P1Cursor.Focused);
        Assert.Equal(rig.Control("COSTUME", "P2 Box"), rig.P2Cursor.Focused);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_players_throw_key_changes_their_own_device_and_Esc_shuts_a_pop_up_without_leaving_the_panel(PlayerDevice p1, PlayerDevice p2)
    {
        using var rig = new DuelGameRig(p1, p2);
        var devices = rig.Lobby.devices!;
        rig.Do(p1, Change);
        Assert.NotEqual(p1, devices.p1);
        // The change must land on a device other than the old one and other than P2's, as two
        // players can't share one.
        Assert.NotEqual(devices.p2, devices.p1);
        Assert.Equal(p2, devices.p2);
        Assert.Contains(devices.p1.Kind == DeviceKind.Gamepad ? "pad" : "change with", rig.Lobby.p1Key!.Content);

        // Read again after the change, because the following Confirm must come from the new
        // device.
        var now = devices.p1;
        rig.Do(now, Confirm);
        Assert.True(rig.Pickers.skinsP1.checkSelect, "the new device drives P1's cursor at once");
        EngineInput.Simulation.SetKey(Key.Escape, true);
        rig.Step();
        EngineInput.Simulation.SetKey(Key.Escape, false);
        rig.Step(3);
        Assert.False(rig.Pickers.skinsP1.checkSelect);
        Assert.True(rig.Lobby.GameObject.ActiveInHierarchy, "Esc shut the pop-up alone");
    }

    [Fact]
    public void A_pads_stick_moves_its_own_players_cursor_alone()
    {
        using var rig = new DuelGameRig(PlayerDevice.Gamepad(0), PlayerDevice.Gamepad(1));
        // One frame of full deflection to the right, then back to centre, to make a single step
        // from COSTUME to WEAPON.
        EngineInput.Simulation.SetGamepadAxis(1, GamepadAxis.LeftX, 1f);
        rig.Step();
        EngineInput.Simulation.SetGamepadAxis(1, GamepadAxis.LeftX, 0f);
        rig.Step(3);
        Assert.Equal(rig.Control("WEAPON", "P2 Box"), rig.P2Cursor.Focused);
        Assert.Equal(rig.Control("COSTUME", "P1 Box"), rig.P1Cursor.Focused);
    }
}
