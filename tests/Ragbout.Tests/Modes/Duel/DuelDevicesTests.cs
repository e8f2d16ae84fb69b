/*
 * Drives DuelDevices on a bare scene, with an array of booleans in place of real gamepads. A test
 * picks the two players' devices, shows the screen, flips entries of the array and ticks, then
 * reads whether the component is asking, what its card and texts show, and what it did to the
 * static ActionTable.Current and Time.TimeScale. The screen must be shown before ticking, and a
 * pad change is noticed on a later tick.
 */
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Modes.Duel;

namespace Ragbout.Tests.Modes.Duel;

public sealed class DuelDevicesTests : ResetsProcessState
{
    const float Frame = 1 / 60f;

    sealed class Rig
    {
        public readonly Engine.Scene Scene = new();
        public readonly DuelDevices Devices;
        public readonly bool[] Pads = new bool[4];

        public Rig(PlayerDevice p1, PlayerDevice p2)
        {
            var screen = Scene.CreateObject("Duel Screen");
            // Kept inactive until Show, so the devices, the pad callback and the texts are in
            // place before the component first runs.
            screen.SetActive(false);
            Devices = screen.AddComponent<DuelDevices>();
            (Devices.p1, Devices.p2) = (p1, p2);
            // Reads the array at the moment of the call, so a test plugs or pulls a pad by writing
            // Pads and ticking. Pad numbers run from 0 to 3.
            Devices.connected = pad => Pads[pad];
            Devices.card = Scene.CreateObject("Card", screen.Transform);
            Devices.question = Scene.CreateObject("Question", screen.Transform).AddComponent<Text>();
            Devices.p2Label = Scene.CreateObject("P2 Device", screen.Transform).AddComponent<Text>();
        }

        public void Show() => Devices.GameObject.SetActive(true);

        public void Tick() => Scene.Tick(Frame);
    }

    [Fact]
    public void A_pad_pulled_out_mid_duel_pauses_it_and_asks_until_it_is_back()
    {
        var rig = new Rig(PlayerDevice.KeyboardLeft, PlayerDevice.Gamepad(1));
        rig.Pads[1] = true;
        rig.Show();
        rig.Tick();
        Assert.False(rig.Devices.Asking);
        Assert.Equal(1, ActionTable.Current.Player2.Gamepad);
        // Pads count from 0 in code and from 1 on screen, so pad 1 reads as GAMEPAD 2.
        Assert.StartsWith("GAMEPAD 2", rig.Devices.p2Label!.Content);

        rig.Pads[1] = false;
        rig.Tick();
        Assert.True(rig.Devices.Asking);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(rig.Devices.card!.ActiveSelf);
        Assert.Contains("UNPLUGGED", rig.Devices.question!.Content);

        rig.Pads[1] = true;
        rig.Tick();
        Assert.False(rig.Devices.Asking);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(rig.Devices.card.ActiveSelf);
    }

    [Fact]
    public void A_pad_plugged_in_mid_duel_pauses_it_and_offers_itself_to_the_keyboard_player()
    {
        var rig = new Rig(PlayerDevice.KeyboardLeft, PlayerDevice.KeyboardRight);
        rig.Show();
        // This tick sees no pads at all, which makes pad 2 a newcomer afterwards.
        rig.Tick();
        rig.Pads[2] = true;
        rig.Tick();
        rig.Tick();
        Assert.True(rig.Devices.Asking);
        Assert.Contains("GAMEPAD 3 IS CONNECTED", rig.Devices.question!.Content);
        Assert.Contains("P2", rig.Devices.question.Content);
    }

    [Fact]
    public void Leaving_the_duel_screen_puts_the_keys_back()
    {
        // A fresh table gives the default keys as text, to compare with the shared table before
        // and after leaving.
        var before = new ActionTable().Player1.ToString();
        var rig = new Rig(PlayerDevice.Gamepad(0), PlayerDevice.KeyboardLeft);
        rig.Pads[0] = true;
        rig.Show();
        rig.Tick();
        Assert.NotEqual(before, ActionTable.Current.Player1.ToString());
        rig.Devices.GameObject.SetActive(false);
        Assert.Equal(before, ActionTable.Current.Player1.ToString());
    }

    [Fact]
    public void A_pad_back_while_the_duel_is_paused_leaves_it_paused()
    {
        var rig = new Rig(PlayerDevice.KeyboardLeft, PlayerDevice.Gamepad(1));
        rig.Pads[1] = true;
        var pause = rig.Devices.GameObject.AddComponent<DuelPause>();
        pause.card = rig.Scene.CreateObject("Pause Card", rig.Devices.Transform);
        pause.card.SetActive(false);
        rig.Devices.pause = pause;
        rig.Show();
        rig.Tick();
        pause.Pause();
        rig.Pads[1] = false;
        rig.Tick();
        Assert.True(rig.Devices.Asking);

        rig.Pads[1] = true;
        rig.Tick();
        Assert.False(rig.Devices.Asking);
        // The question is gone but the player's own pause still holds time at 0; Resume is what
        // sets it to 1 again.
        Assert.Equal(0f, Time.TimeScale);
        pause.Resume();
        Assert.Equal(1f, Time.TimeScale);
    }
}
