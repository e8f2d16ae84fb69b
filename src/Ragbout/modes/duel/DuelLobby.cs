using System.Globalization;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Economy.Pickers;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;

namespace Ragbout.Modes.Duel;

/// <summary>
/// The duel panel of the home screen: the stage picker, and each player's device, which that player changes with
/// the throw/pick key or button of the device they hold (never to the device the other holds, nor to a gamepad that
/// is not plugged in). Esc closes an open costume or weapon pop-up. Its fight button starts the duel on the chosen stage.
/// </summary>
public sealed class DuelLobby : Behaviour
{
    public DuelDevices? devices;
    public NewControllerAll2Player? pickers;

    /// <summary>The home screen's back button, over the panel: it waits while a pop-up is open, so that Esc or a pad's
    /// B closes the pop-up alone.</summary>
    public Button? back;

    /// <summary>Each player's device, and the key that changes it.</summary>
    public Text? p1Label, p2Label, p1Key, p2Key;

    /// <summary>Which gamepads are connected now; the platform's by default.</summary>
    public Func<int, bool> connected = Gamepads.IsAvailable;

    readonly InputBinding p1Change = new(Key.None), p2Change = new(Key.None);

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        if (back != null) back.Interactable = true;
    }

    protected override void Update()
    {
        if (devices == null) return;
        if (ChangePressed(devices.p1, p1Change)) NextDeviceP1();
        if (ChangePressed(devices.p2, p2Change)) NextDeviceP2();
        if (DeviceAssignment.Missing(devices.p1, connected) || DeviceAssignment.Missing(devices.p2, connected)) FixMissing();
        if (pickers == null) return;
        if (Input.GetKeyDown(ActionTable.Current.Get(ActionTable.UiBack).Key)) pickers.CloseAll();
        if (back != null) back.Interactable = !pickers.IsOpenFor(p2: false) && !pickers.IsOpenFor(p2: true);
    }

    static bool ChangePressed(PlayerDevice device, InputBinding change)
    {
        device.Keys.BindThrow(change, device.PadIndex);
        return change.WasPressed;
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
        if (p1Key != null) p1Key.Content = ChangeKey(devices.p1);
        if (p2Key != null) p2Key.Content = ChangeKey(devices.p2);
    }

    /// <summary>How the device's holder changes it: its throw key, or its pad's X.</summary>
    public static string ChangeKey(PlayerDevice device) => "change with " + (device.Kind == DeviceKind.Gamepad
        ? "pad " + (device.Pad + 1).ToString(CultureInfo.InvariantCulture) + " " + DeviceKeys.PadThrow
        : KeyList.KeyName(device.Keys.Throw));
}
