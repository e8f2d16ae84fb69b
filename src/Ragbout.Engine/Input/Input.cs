using System.Numerics;

namespace Ragbout.Engine.Input;

/// <summary>
/// Keyboard, pointers (mouse or touch) and the mouse wheel as read at the start of the frame. The host calls
/// <see cref="BeginFrame"/> once per frame before the scene runs. Each thread has its own input, so tests running in
/// parallel do not see each other's simulated devices.
/// </summary>
public static class Input
{
    [ThreadStatic] static InputState? current;

    internal static InputState State => current ??= new InputState();

    /// <summary>Reads this frame's input: the window's devices when a window is open, the simulation otherwise.</summary>
    public static void BeginFrame() => State.BeginFrame();

    /// <summary>The simulated devices read by <see cref="BeginFrame"/> when there is no window.</summary>
    public static InputSimulation Simulation => State.Simulation;

    public static bool GetKey(Key key) => key != Key.None && State.KeyDown[(int)key];

    /// <summary>True in the frame the key went down (also for a tap that went down and up within the frame).</summary>
    public static bool GetKeyDown(Key key) => key != Key.None && State.KeyPressed[(int)key];

    public static bool GetKeyUp(Key key) => key != Key.None && State.KeyReleased[(int)key];

    /// <summary>True when any key or gamepad button went down this frame.</summary>
    public static bool AnyPressed => State.AnyPressed();

    /// <summary>The lowest-numbered key that went down this frame, or <see cref="Key.None"/> (for binding a key to an action).</summary>
    public static Key KeyPressedNow()
    {
        var pressed = State.KeyPressed;
        for (var i = 1; i < pressed.Length; i++)
            if (pressed[i] && Enum.IsDefined((Key)i)) return (Key)i;
        return Key.None;
    }

    /// <summary>Whether the player used a pointer or buttons (keys, gamepad) last; on-screen controls show for pointers.</summary>
    public static InputSource LastUsed => State.LastUsed;

    /// <summary>Mouse position in window pixels, y down.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Wheel notches turned this frame (positive away from the player).</summary>
    public static float MouseWheel => State.Wheel;

    /// <summary>Pointers this frame: the mouse alone on a desktop, or one per finger on a touch screen.</summary>
    public static int PointerCount => State.PointerCount;

    public static PointerState GetPointer(int index) => State.Pointers[index];
}
