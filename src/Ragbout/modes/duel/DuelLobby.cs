using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;

namespace Ragbout.Modes.Duel;

/// <summary>
/// The duel panel of the home screen: the stage picker, and each player's device, which that player changes with
/// their own throw/pick key or button (never to the device the other holds, nor to a gamepad that is not plugged in).
/// Its fight button starts the duel on the chosen stage.
/// </summary>
public sealed class DuelLobby : Behaviour
{
    public DuelDevices? devices;
    public Text? p1Label, p2Label;

    /// <summary>Which gamepads are connected now; the platform's by default.</summary>
    public Func<int, bool> connected = Gamepads.IsAvailable;

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        var table = ActionTable.Current;
        if (table.Get(ActionTable.P1Throw).WasPressed) NextDeviceP1();
        if (table.Get(ActionTable.P2Throw).WasPressed) NextDeviceP2();
        if (devices != null && (DeviceAssignment.Missing(devices.p1, connected) || DeviceAssignment.Missing(devices.p2, connected))) FixMissing();
    }

    public void NextDeviceP1()
    {
        if (devices == null) return;
        devices.p1 = DeviceAssignment.Step(devices.p1, devices.p2, 1, DeviceAssignment.Choices(connected));
        Show();
    }

    public void NextDeviceP2()
    {
        if (devices == null) return;
        devices.p2 = DeviceAssignment.Step(devices.p2, devices.p1, 1, DeviceAssignment.Choices(connected));
        Show();
    }

    /// <summary>A chosen gamepad that was unplugged gives way to the next free device.</summary>
    void FixMissing()
    {
        if (DeviceAssignment.Missing(devices!.p1, connected)) NextDeviceP1();
        if (DeviceAssignment.Missing(devices.p2, connected)) NextDeviceP2();
    }

    void Show()
    {
        if (devices == null) return;
        if (p1Label != null) p1Label.Content = devices.p1.Label;
        if (p2Label != null) p2Label.Content = devices.p2.Label;
    }
}
