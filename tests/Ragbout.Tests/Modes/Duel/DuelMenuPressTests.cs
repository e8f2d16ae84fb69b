/*
 * Plays whole duels through DuelGameRig to check who may press the pause card and the winner's
 * popup, and that a press shared by menu and fight counts once. Duel starts the fight, finds the
 * pause and screen components and counts clicks of both on-screen Jump buttons. Tests open a menu,
 * wait Settle frames, send device presses and then read the cursor's focus, the menu's state and
 * the jump counts. Presses are simulated through the engine's shared input, so each key set down
 * must also be released.
 */
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;
using Ragbout.Modes.Duel;
using Ragbout.Tests.Data;
using Ragbout.UI;
using static Ragbout.Tests.Modes.Duel.DuelGameRig.Press;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Modes.Duel;

/// <summary>In the duel, the pause card and the winner's popup answer to either player's device; a jump key (a pad's
/// A) presses in a menu or jumps in the fight, never both from one press.</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class DuelMenuPressTests : ResetsProcessState
{
    public static TheoryData<PlayerDevice, PlayerDevice> Pairs => new()
    {
        { PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight },
        { PlayerDevice.KeyboardLeft, PlayerDevice.Gamepad(0) },
        { PlayerDevice.Gamepad(0), PlayerDevice.Gamepad(1) },
    };

    /// <summary>Frames past the moment a menu appears during which its presses do nothing.</summary>
    static readonly int Settle = (int)MathF.Ceiling(PlayerFocus.SubmitDelay / DuelGameRig.Frame) + 1;

    /// <summary>
    /// One running duel with its jump counters. Building it starts the fight, so the rig must still
    /// be on the duel panel.
    /// </summary>
    sealed class Duel
    {
        public readonly DuelGameRig Rig;
        public readonly DuelPause Pause;
        public readonly ControllerPvP Screen;
        public int P1Jumps, P2Jumps;

        public Duel(DuelGameRig rig)
        {
            Rig = rig;
            // The fight has to begin before the lookups below, which search the scene for the
            // components of the running duel.
            rig.Fight();
            Pause = rig.Scene.FindObjectOfType<DuelPause>()!;
            Screen = rig.Scene.FindObjectOfType<ControllerPvP>()!;
            // Kept through a new duel, which puts its fighters' jumps in place of the old ones.
            rig.Control("Jump", "P1 Controls Half").OnClick.AddPersistent(() => P1Jumps++);
            rig.Control("Jump", "P2 Controls Half").OnClick.AddPersistent(() => P2Jumps++);
        }

        public PlayerFocus Cursor(GameObject card) => card.GetComponent<PlayerFocus>()!;

        public void OpenPause()
        {
            EngineInput.Simulation.SetKey(Key.Escape, true);
            Rig.Step();
            EngineInput.Simulation.SetKey(Key.Escape, false);
            // Waits out the delay in which the fresh card ignores presses; without it the next
            // Confirm could be lost.
            Rig.Step(Settle);
        }
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_pause_card_and_the_winners_popup_answer_to_either_players_device(PlayerDevice p1, PlayerDevice p2)
    {
        using var rig = new DuelGameRig(p1, p2);
        var duel = new Duel(rig);
        Assert.True(duel.Screen.GameObject.ActiveInHierarchy);

        duel.OpenPause();
        Assert.True(duel.Pause.Paused);
        Assert.Equal(0f, Time.TimeScale);
        var cursor = duel.Cursor(duel.Pause.card!);
        Assert.Equal("Resume", cursor.Focused?.GameObject.Name);
        // Both players move the same cursor here: P2 goes down to Again and P1 brings it back up
        // to Resume.
        rig.Do(p2, Down);
        Assert.Equal("Again", cursor.Focused?.GameObject.Name);
        rig.Do(p1, Up);
        Assert.Equal("Resume", cursor.Focused?.GameObject.Name);
        rig.Do(p1, Confirm);
        Assert.False(duel.Pause.Paused);
        Assert.Equal(1f, Time.TimeScale);

        duel.Screen.Player2Win(2, 3);
        rig.Step(Settle);
        var popup = duel.Cursor(duel.Screen.PoPUP!);
        Assert.Equal("Again", popup.Focused?.GameObject.Name);
        rig.Do(p1, Right);
        Assert.Equal("Home", popup.Focused?.GameObject.Name);
        rig.Do(p2, Left);
        Assert.Equal("Again", popup.Focused?.GameObject.Name);
        rig.Do(p2, Right);
        rig.Do(p2, Confirm);
        Assert.False(duel.Screen.GameObject.ActiveInHierarchy);
        // Confirm is the jump key or pad A, and each player pressed it once in a menu, so zero for
        // both shows that neither press reached the fight.
        Assert.Equal((0, 0), (duel.P1Jumps, duel.P2Jumps));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pads_A_presses_in_a_menu_or_jumps_in_the_fight_never_both(int padPlayer)
    {
        var pad = PlayerDevice.Gamepad(0);
        using var rig = padPlayer == 1 ? new DuelGameRig(pad, PlayerDevice.KeyboardRight) : new DuelGameRig(PlayerDevice.KeyboardLeft, pad);
        var duel = new Duel(rig);
        int Jumps() => padPlayer == 1 ? duel.P1Jumps : duel.P2Jumps;
        // Holds A for the given number of frames, then releases it and runs three more. A longer
        // hold keeps the button down after the menu has closed, which is when it might leak into
        // the fight as a jump.
        void A(int frames = 1)
        {
            EngineInput.Simulation.SetGamepadButton(0, GamepadButton.A, true);
            rig.Step(frames);
            EngineInput.Simulation.SetGamepadButton(0, GamepadButton.A, false);
            rig.Step(3);
        }

        A();
        Assert.Equal(1, Jumps());

        duel.OpenPause();
        // The card closes while A is still held; the count staying at 1 shows that the rest of the
        // hold makes no jump.
        A(frames: 4);
        Assert.False(duel.Pause.Paused, "A resumed the duel");
        Assert.Equal(1, Jumps());

        duel.Screen.Player1Win(0, 0);
        // Three frames are fewer than the popup's settling time, so the A that follows must be
        // ignored.
        rig.Step(3);
        A();
        Assert.True(duel.Screen.PoPUP!.ActiveSelf, "A pressed as the popup came is not a press of Again");
        Assert.Equal(1, Jumps());
        rig.Step(Settle);
        // Remembers the current stage's component, since Again is expected to replace it with a
        // new one.
        var first = rig.Scene.FindObjectOfType<LocalForPVP>();
        A(frames: 4);
        Assert.False(duel.Screen.PoPUP.ActiveSelf, "A pressed Again");
        Assert.NotSame(first, rig.Scene.FindObjectOfType<LocalForPVP>());
        Assert.Equal(1, Jumps());

        // A new press in the new duel jumps again, taking the count from 1 to 2 through the same
        // listener.
        A();
        Assert.Equal(2, Jumps());
    }

    [Fact]
    public void A_new_pads_A_that_takes_it_is_not_a_jump_too()
    {
        EngineInput.Simulation.ConnectGamepad(2, false);
        using var rig = new DuelGameRig(PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight);
        // The rig's constructor connects all pads, so pad 2 is pulled again here and a frame is
        // run without it; plugging it in during the fight then makes it new.
        EngineInput.Simulation.ConnectGamepad(2, false);
        rig.Step();
        var duel = new Duel(rig);
        var devices = rig.Scene.FindObjectOfType<DuelDevices>()!;
        EngineInput.Simulation.ConnectGamepad(2);
        rig.Step(3);
        Assert.True(devices.Asking);

        EngineInput.Simulation.SetGamepadButton(2, GamepadButton.A, true);
        // A stays down past the frame that accepts the offer, so a leaked press would show up as a
        // P2 jump.
        rig.Step(4);
        EngineInput.Simulation.SetGamepadButton(2, GamepadButton.A, false);
        rig.Step(3);
        Assert.Equal(PlayerDevice.Gamepad(2), devices.p2);
        Assert.False(devices.Asking);
        Assert.Equal(0, duel.P2Jumps);
    }
}
