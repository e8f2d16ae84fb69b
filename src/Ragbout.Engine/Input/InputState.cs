using System.Numerics;
using Raylib_cs;

namespace Ragbout.Engine.Input;

/// <summary>
/// The input of one frame, read at the start of the frame from the window (when there is one) or from the
/// simulated devices (headless runs and tests).
/// </summary>
internal sealed class InputState
{
    public const int KeyCount = 349;
    public const int MaxGamepads = 4;
    public const int MaxPointers = 10;

    static readonly Key[] AllKeys = BuildKeyList();

    public readonly bool[] KeyDown = new bool[KeyCount];
    public readonly bool[] KeyPressed = new bool[KeyCount];
    public readonly bool[] KeyReleased = new bool[KeyCount];
    public readonly PointerState[] Pointers = new PointerState[MaxPointers];
    public readonly GamepadState[] Pads = [new(), new(), new(), new()];
    public readonly InputSimulation Simulation = new();
    public int PointerCount;
    public Vector2 MousePosition;
    public float Wheel;
    public int ScreenWidth = 1920;
    public int ScreenHeight = 1080;

    /// <summary>The kind of device the player used last (pointers at first, as on a touch screen).</summary>
    public InputSource LastUsed = InputSource.Pointer;

    /// <summary>How far the mouse must move in one frame, in pixels, to count as being used (a nudged desk does not).</summary>
    const float MouseMoveThreshold = 4f;

    /// <summary>How far a gamepad stick must lean to count as being used (a worn stick rests off centre).</summary>
    const float StickThreshold = 0.5f;

    Vector2 lastMouse;
    bool mouseSeen;

    readonly int[] touchIds = new int[MaxPointers];
    readonly Vector2[] touchPositions = new Vector2[MaxPointers];
    int touchCount;
    readonly bool[] buttonScratch = new bool[GamepadState.ButtonCount];
    RawClicks? rawClicks;
    bool rawClicksTried;

    static Key[] BuildKeyList()
    {
        var values = Enum.GetValues<Key>();
        var list = new List<Key>(values.Length);
        foreach (var k in values)
            if (k != Key.None) list.Add(k);
        return list.ToArray();
    }

    public void BeginFrame()
    {
        if (Raylib.IsWindowReady()) ReadWindow();
        else Simulation.Apply(this);
        NoteLastUsed();
    }

    /// <summary>Back to the start: pointers count as used last, and the mouse's next position is its first.</summary>
    public void ForgetLastUsed()
    {
        LastUsed = InputSource.Pointer;
        mouseSeen = false;
    }

    void NoteLastUsed()
    {
        if (PointerUsed()) LastUsed = InputSource.Pointer;
        else if (AnyPressed() || StickLeaned()) LastUsed = InputSource.Buttons;
        lastMouse = MousePosition;
        mouseSeen = true;
    }

    /// <summary>A pointer went down, a finger is on the screen, the wheel turned or the mouse moved.</summary>
    bool PointerUsed()
    {
        if (Wheel != 0f) return true;
        for (var i = 0; i < PointerCount; i++)
            if (Pointers[i].Pressed || (Pointers[i].Id != 0 && Pointers[i].Down)) return true;
        return mouseSeen && Vector2.DistanceSquared(MousePosition, lastMouse) > MouseMoveThreshold * MouseMoveThreshold;
    }

    bool StickLeaned()
    {
        foreach (var pad in Pads)
        {
            if (!pad.Available) continue;
            // The two sticks; the triggers rest at one end of their range.
            for (var a = 0; a < 4; a++)
                if (MathF.Abs(pad.Axes[a]) > StickThreshold) return true;
        }
        return false;
    }

    /// <summary>True when a key or a gamepad button went down this frame.</summary>
    public bool AnyPressed()
    {
        if (Array.IndexOf(KeyPressed, true) >= 0) return true;
        foreach (var pad in Pads)
            if (Array.IndexOf(pad.Pressed, true) >= 0) return true;
        return false;
    }

    public void SetKeyLevel(int code, bool down)
    {
        KeyPressed[code] = down && !KeyDown[code];
        KeyReleased[code] = !down && KeyDown[code];
        KeyDown[code] = down;
    }

    void ReadWindow()
    {
        ScreenWidth = Raylib.GetScreenWidth();
        ScreenHeight = Raylib.GetScreenHeight();
        foreach (var k in AllKeys)
        {
            var code = (int)k;
            var kk = (KeyboardKey)code;
            KeyDown[code] = Raylib.IsKeyDown(kk);
            KeyPressed[code] = Raylib.IsKeyPressed(kk);
            KeyReleased[code] = Raylib.IsKeyReleased(kk);
        }
        MousePosition = Raylib.GetMousePosition();
        Wheel = Raylib.GetMouseWheelMove();
        ReadPointers();
        for (var i = 0; i < MaxGamepads; i++) ReadGamepad(i, Pads[i]);
    }

    void ReadPointers()
    {
        var touches = Math.Min(Raylib.GetTouchPointCount(), MaxPointers);
        PointerCount = 0;
        if (touches == 0 && touchCount == 0)
        {
            var down = Raylib.IsMouseButtonDown(MouseButton.Left);
            var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
            var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
            // A click that went down and up between two frames is a tap: pressed and released in this frame.
            if (MissedClick(down || pressed || released) && Raylib.IsCursorOnScreen()) pressed = released = true;
            Pointers[PointerCount++] = new PointerState(0, MousePosition, down, pressed, released);
            return;
        }
        // Fingers that were down last frame and are gone now are reported once more as released.
        for (var j = 0; j < touchCount; j++)
        {
            var still = false;
            for (var i = 0; i < touches; i++)
                if (Raylib.GetTouchPointId(i) == touchIds[j]) still = true;
            if (!still && PointerCount < MaxPointers)
                Pointers[PointerCount++] = new PointerState(touchIds[j], touchPositions[j], false, false, true);
        }
        var previousCount = touchCount;
        Span<int> previousIds = stackalloc int[MaxPointers];
        touchIds.AsSpan(0, previousCount).CopyTo(previousIds);
        touchCount = 0;
        for (var i = 0; i < touches && PointerCount < MaxPointers; i++)
        {
            var id = Raylib.GetTouchPointId(i);
            var pos = Raylib.GetTouchPosition(i);
            var wasDown = previousIds[..previousCount].Contains(id);
            Pointers[PointerCount++] = new PointerState(id, pos, true, !wasDown, false);
            touchIds[touchCount] = id;
            touchPositions[touchCount++] = pos;
        }
    }

    bool MissedClick(bool librarySeesButton)
    {
        if (!rawClicksTried)
        {
            rawClicksTried = true;
            rawClicks = RawClicks.Open();
        }
        return rawClicks?.MissedClick(librarySeesButton) == true;
    }

    void ReadGamepad(int index, GamepadState pad)
    {
        if (!Raylib.IsGamepadAvailable(index))
        {
            if (pad.Available) pad.Clear();
            return;
        }
        pad.Available = true;
        for (var a = 0; a < GamepadState.AxisCount; a++)
            pad.Axes[a] = Raylib.GetGamepadAxisMovement(index, (Raylib_cs.GamepadAxis)a);
        for (var b = 1; b < GamepadState.ButtonCount; b++)
            buttonScratch[b] = Raylib.IsGamepadButtonDown(index, (Raylib_cs.GamepadButton)b);
        pad.SetButtons(buttonScratch);
    }
}
