using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;

namespace Ragbout.Modes.Duel;

/// <summary>
/// Each duel player's device, on the duel screen: bound on the action table while the screen shows (and the table put
/// back when it hides), named under each HP bar. A gamepad that goes away pauses the duel and asks for it back or
/// for the free keyboard half; a gamepad that comes in pauses it and offers itself to a player on the keyboard.
/// </summary>
public sealed class DuelDevices : Behaviour
{
    public PlayerDevice p1 = PlayerDevice.KeyboardLeft, p2 = PlayerDevice.KeyboardRight;
    public Text? p1Label, p2Label;
    public GameObject? card;
    public Text? question;

    /// <summary>The duel's pause card: a question answered while it is open leaves the duel paused.</summary>
    public DuelPause? pause;

    /// <summary>Which gamepads are connected now; the platform's by default.</summary>
    public Func<int, bool> connected = Gamepads.IsAvailable;

    /// <summary>True while the duel is held for a device question.</summary>
    public bool Asking { get; private set; }

    DeviceAssignment.Saved? saved;
    readonly bool[] known = new bool[Gamepads.Max];
    int newcomer = -1;

    protected override void OnEnable()
    {
        saved = DeviceAssignment.Save(ActionTable.Current);
        for (var i = 0; i < known.Length; i++) known[i] = connected(i);
        Bind();
    }

    protected override void OnDisable()
    {
        saved?.Restore();
        saved = null;
        if (Asking) Resume();
    }

    /// <summary>Binds both players' devices and names them on the screen.</summary>
    public void Bind()
    {
        DeviceAssignment.Apply(ActionTable.Current, 1, p1);
        DeviceAssignment.Apply(ActionTable.Current, 2, p2);
        if (p1Label != null) p1Label.Content = p1.Label;
        if (p2Label != null) p2Label.Content = p2.Label;
    }

    protected override void Update()
    {
        var missing = DeviceAssignment.Missing(p1, connected) ? 1 : DeviceAssignment.Missing(p2, connected) ? 2 : 0;
        if (missing != 0) AskForMissing(missing);
        else if (newcomer >= 0) AskAboutNewcomer();
        else if (Asking) Resume();
        else WatchForNewcomers();
    }

    void AskForMissing(int player)
    {
        var device = player == 1 ? p1 : p2;
        Hold($"P{player}'s GAMEPAD {device.Pad + 1} IS UNPLUGGED.\nPlug it back in, or press Enter to give P{player} the free keyboard half.");
        if (!ActionTable.Current.Get(ActionTable.UiSubmit).WasPressed) return;
        var other = player == 1 ? p2 : p1;
        var half = other == PlayerDevice.KeyboardLeft ? PlayerDevice.KeyboardRight : PlayerDevice.KeyboardLeft;
        if (player == 1) p1 = half;
        else p2 = half;
        Bind();
    }

    void WatchForNewcomers()
    {
        for (var i = 0; i < known.Length; i++)
        {
            var now = connected(i);
            if (now && !known[i] && p1 != PlayerDevice.Gamepad(i) && p2 != PlayerDevice.Gamepad(i)) newcomer = i;
            known[i] = now;
        }
    }

    /// <summary>The new pad's A button hands it to the player on the keyboard (P2 first); Enter goes on without it.</summary>
    void AskAboutNewcomer()
    {
        var taker = p2.Kind != DeviceKind.Gamepad ? 2 : p1.Kind != DeviceKind.Gamepad ? 1 : 0;
        if (taker == 0 || !connected(newcomer))
        {
            newcomer = -1;
            return;
        }
        Hold($"GAMEPAD {newcomer + 1} IS CONNECTED.\nPress its A button to give it to P{taker}, or Enter to go on as you are.");
        if (Gamepads.GetButtonDown(newcomer, GamepadButton.A))
        {
            if (taker == 1) p1 = PlayerDevice.Gamepad(newcomer);
            else p2 = PlayerDevice.Gamepad(newcomer);
            Bind();
            newcomer = -1;
        }
        else if (Input.GetKeyDown(Key.Enter)) newcomer = -1;
    }

    void Hold(string text)
    {
        if (question != null && !ReferenceEquals(question.Content, text) && question.Content != text) question.Content = text;
        if (Asking) return;
        Asking = true;
        Time.TimeScale = 0f;
        card?.SetActive(true);
    }

    void Resume()
    {
        Asking = false;
        Time.TimeScale = pause is { Paused: true } ? 0f : 1f;
        card?.SetActive(false);
    }
}
