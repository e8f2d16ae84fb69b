using System.Numerics;

namespace Ragbout.Engine.Input;

/// <summary>Four keys and a gamepad's left stick that steer one player's joystick.</summary>
public sealed class StickBinding(Key left, Key right, Key up, Key down, int gamepad)
{
    /// <summary>Stick deflections below this are read as rest.</summary>
    public const float DeadZone = 0.15f;

    public Key Left { get; set; } = left;
    public Key Right { get; set; } = right;
    public Key Up { get; set; } = up;
    public Key Down { get; set; } = down;
    public int Gamepad { get; set; } = gamepad;

    /// <summary>The keys as axes: each −1, 0 or 1, x right, y up.</summary>
    public Vector2 KeyAxes => new(Level(Right) - Level(Left), Level(Up) - Level(Down));

    /// <summary>The pad's left stick, x right, y up, with the dead zone removed and the rest rescaled to [0, 1].</summary>
    public Vector2 StickAxes
    {
        get
        {
            var v = new Vector2(Gamepads.GetAxis(Gamepad, GamepadAxis.LeftX), -Gamepads.GetAxis(Gamepad, GamepadAxis.LeftY));
            var length = v.Length();
            if (length <= DeadZone) return Vector2.Zero;
            var scaled = Math.Min(1f, (length - DeadZone) / (1f - DeadZone));
            return v / length * scaled;
        }
    }

    static float Level(Key k) => Input.GetKey(k) ? 1f : 0f;

    public override string ToString() => $"{Up} {Left} {Down} {Right} / pad {Gamepad + 1} left stick";
}
