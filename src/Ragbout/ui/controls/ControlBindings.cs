using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;

namespace Ragbout.UI.Controls;

/// <summary>
/// The players' rebindable controls over the action table: each player's four move keys, jump, throw/pick, skill, the
/// three power slots for player 1, and pause. Both players share one keyboard, so a key may do one thing only; a pad
/// button may do one thing per pad. A binding that would clash is refused and the clash named. Every change is kept
/// in the preferences at once, one entry per control, and read back at start; a damaged entry gives that control its
/// default alone.
/// </summary>
public sealed class ControlBindings
{
    public const string KeyPrefix = "binding.";

    readonly ActionTable table;
    readonly List<ControlSlot> slots;

    public ControlBindings(ActionTable table)
    {
        this.table = table;
        slots = [.. Player(1, table.Player1), .. Player(2, table.Player2)];
    }

    public IReadOnlyList<ControlSlot> Slots => slots;

    /// <summary>The slots of player 1 or 2, in the order the controls screen lists them (pause in both).</summary>
    public IEnumerable<ControlSlot> Of(int player) => slots.Where(s => s.Player == player).Concat(slots.Where(s => s.Player == 0));

    IEnumerable<ControlSlot> Player(int player, StickBinding stick)
    {
        var p = "p" + player;
        yield return new ControlSlot(p + ".up", player, "move up", stick, StickDirection.Up);
        yield return new ControlSlot(p + ".left", player, "move left", stick, StickDirection.Left);
        yield return new ControlSlot(p + ".down", player, "move down", stick, StickDirection.Down);
        yield return new ControlSlot(p + ".right", player, "move right", stick, StickDirection.Right);
        foreach (var row in table.Rows)
            if (row.Group == (player == 1 ? ActionGroup.Player1 : ActionGroup.Player2))
                yield return new ControlSlot(row.Action, player, row.Label, row.Binding);
        if (player == 1) yield return new ControlSlot(ActionTable.Pause, 0, "pause", table.Get(ActionTable.Pause));
    }

    /// <summary>The control that already uses the key, if any (the fullscreen key counts as taken).</summary>
    public string? KeyClash(ControlSlot slot, Key key)
    {
        if (key == table.Get(ActionTable.Fullscreen).Key) return "fullscreen";
        foreach (var other in slots)
            if (!other.SameAs(slot) && other.Key == key) return Name(other);
        return null;
    }

    /// <summary>The control that already uses the pad button on a pad this slot reads, if any.</summary>
    public string? ButtonClash(ControlSlot slot, GamepadButton button)
    {
        foreach (var other in slots)
            if (!other.SameAs(slot) && other.HasPadButton && other.Button == button && SharePad(slot, other))
                return Name(other);
        return null;
    }

    static bool SharePad(ControlSlot a, ControlSlot b) => a.Gamepad < 0 || b.Gamepad < 0 || a.Gamepad == b.Gamepad;

    static string Name(ControlSlot slot) => slot.Player == 0 ? slot.Label : $"player {slot.Player} {slot.Label}";

    /// <summary>Binds the key unless another control has it; returns the refusal ("already player 2 jump") or null.</summary>
    public string? BindKey(ControlSlot slot, Key key)
    {
        if (key == Key.None) return "no key";
        if (KeyClash(slot, key) is { } clash) return "already " + clash;
        slot.Key = key;
        Store(slot);
        return null;
    }

    public string? BindButton(ControlSlot slot, GamepadButton button)
    {
        if (!slot.HasPadButton || button == GamepadButton.None) return "no pad button here";
        if (ButtonClash(slot, button) is { } clash) return "already " + clash;
        slot.Button = button;
        Store(slot);
        return null;
    }

    /// <summary>Every control back to its default, and the stored bindings gone.</summary>
    public void RestoreDefaults()
    {
        table.ResetToDefaults();
        foreach (var slot in slots) PreferenceStore.DeleteKey(KeyPrefix + slot.Id);
    }

    static void Store(ControlSlot slot) =>
        PreferenceStore.SetString(KeyPrefix + slot.Id, $"{(int)slot.Key},{(int)slot.Button}");

    /// <summary>Takes each stored binding that reads well and does not clash; any other keeps its default, with a log line.</summary>
    public void Load()
    {
        foreach (var slot in slots)
        {
            var name = KeyPrefix + slot.Id;
            if (!PreferenceStore.HasKey(name)) continue;
            var text = PreferenceStore.GetString(name);
            if (!Parse(text, out var key, out var button) || (button != GamepadButton.None && !slot.HasPadButton))
            {
                Debug.LogWarning($"The stored binding {name} = \"{text}\" is damaged; {slot.Label} keeps its default");
                continue;
            }
            if (KeyClash(slot, key) is { } keyClash || (button != GamepadButton.None && ButtonClash(slot, button) is { } padClash))
            {
                Debug.LogWarning($"The stored binding {name} clashes with another control; {slot.Label} keeps its default");
                continue;
            }
            slot.Key = key;
            slot.Button = button;
        }
    }

    static bool Parse(string text, out Key key, out GamepadButton button)
    {
        key = Key.None;
        button = GamepadButton.None;
        var comma = text.IndexOf(',');
        if (comma < 0 || !int.TryParse(text.AsSpan(0, comma), out var k) || !int.TryParse(text.AsSpan(comma + 1), out var b)) return false;
        key = (Key)k;
        button = (GamepadButton)b;
        return key != Key.None && Enum.IsDefined(key) && Enum.IsDefined(button);
    }
}
