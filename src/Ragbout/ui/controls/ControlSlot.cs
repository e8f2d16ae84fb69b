using Ragbout.Engine.Input;

namespace Ragbout.UI.Controls;

/// <summary>
/// One line of the controls screen: a player's action (a button of the action table, or one direction of a stick)
/// with its key and, for buttons, its pad button. Stick directions move with the pad's left stick, which is not rebound.
/// </summary>
public sealed class ControlSlot
{
    readonly InputBinding? binding;
    readonly StickBinding? stick;
    readonly StickDirection direction;

    public ControlSlot(string id, int player, string label, InputBinding binding)
    {
        (Id, Player, Label) = (id, player, label);
        this.binding = binding;
    }

    public ControlSlot(string id, int player, string label, StickBinding stick, StickDirection direction)
    {
        (Id, Player, Label) = (id, player, label);
        this.stick = stick;
        this.direction = direction;
    }

    /// <summary>The name the preferences keep this slot under.</summary>
    public string Id { get; }

    /// <summary>1 or 2; 0 for an action of both players (pause).</summary>
    public int Player { get; }

    public string Label { get; }

    public bool HasPadButton => binding != null;

    /// <summary>The pad the button is read on; −1 for any pad.</summary>
    public int Gamepad => binding?.Gamepad ?? stick!.Gamepad;

    public Key Key
    {
        get => binding?.Key ?? direction switch
        {
            StickDirection.Up => stick!.Up,
            StickDirection.Left => stick!.Left,
            StickDirection.Down => stick!.Down,
            _ => stick!.Right,
        };
        set
        {
            if (binding != null)
            {
                binding.Key = value;
                return;
            }
            switch (direction)
            {
                case StickDirection.Up: stick!.Up = value; break;
                case StickDirection.Left: stick!.Left = value; break;
                case StickDirection.Down: stick!.Down = value; break;
                default: stick!.Right = value; break;
            }
        }
    }

    public GamepadButton Button
    {
        get => binding?.Button ?? GamepadButton.None;
        set
        {
            if (binding != null) binding.Button = value;
        }
    }

    /// <summary>Whether both slots are the same binding (pause is listed for each player).</summary>
    public bool SameAs(ControlSlot other) =>
        binding != null ? ReferenceEquals(binding, other.binding) : ReferenceEquals(stick, other.stick) && direction == other.direction;
}

public enum StickDirection
{
    Up,
    Left,
    Down,
    Right,
}
