namespace Ragbout.Engine.Input;

/// <summary>What one gamepad reports this frame.</summary>
internal sealed class GamepadState
{
    public const int ButtonCount = 18;
    public const int AxisCount = 6;

    public bool Available;

    /// <summary>No rumble device was found for this pad since it connected: rumbling it again does not look again.</summary>
    public bool NoRumbleDevice;
    public readonly float[] Axes = new float[AxisCount];
    public readonly bool[] Down = new bool[ButtonCount];
    public readonly bool[] Pressed = new bool[ButtonCount];
    public readonly bool[] Released = new bool[ButtonCount];

    public void Clear()
    {
        Available = false;
        NoRumbleDevice = false;
        Array.Clear(Axes);
        Array.Clear(Down);
        Array.Clear(Pressed);
        Array.Clear(Released);
    }

    /// <summary>Takes the new button levels and derives the edges from the previous ones.</summary>
    public void SetButtons(ReadOnlySpan<bool> down)
    {
        for (var i = 0; i < ButtonCount; i++)
        {
            Pressed[i] = down[i] && !Down[i];
            Released[i] = !down[i] && Down[i];
            Down[i] = down[i];
        }
    }
}
