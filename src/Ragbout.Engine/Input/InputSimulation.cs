using System.Numerics;

namespace Ragbout.Engine.Input;

/// <summary>
/// Simulated keyboard, pointers and gamepads for runs without a window (tests, headless autoplay). Changes made here
/// are what the next <see cref="Input.BeginFrame"/> reads; with a window the real devices are read instead.
/// </summary>
public sealed class InputSimulation
{
    readonly bool[] keys = new bool[InputState.KeyCount];
    readonly List<(int id, Vector2 position, bool down)> pointers = new();
    readonly List<int> removals = new();
    readonly bool[] padAvailable = new bool[InputState.MaxGamepads];
    readonly float[,] padAxes = new float[InputState.MaxGamepads, GamepadState.AxisCount];
    readonly bool[,] padButtons = new bool[InputState.MaxGamepads, GamepadState.ButtonCount];
    readonly bool[] buttonScratch = new bool[GamepadState.ButtonCount];
    float wheel;
    // Keys are copied into the frame's state only when one changed, and once more after that to end the edges.
    bool keysChanged = true;
    bool keyEdgesPending;
    int screenWidth = 1920, screenHeight = 1080;

    internal InputSimulation() { }

    bool resetPending;

    public void SetKey(Key key, bool down)
    {
        if (keys[(int)key] == down) return;
        keys[(int)key] = down;
        keysChanged = true;
    }

    /// <summary>Places a pointer (0 is the mouse) at a window position in pixels (y down), pressed or not.</summary>
    public void SetPointer(int id, Vector2 position, bool down)
    {
        for (var i = 0; i < pointers.Count; i++)
        {
            if (pointers[i].id != id) continue;
            pointers[i] = (id, position, down);
            return;
        }
        pointers.Add((id, position, down));
    }

    /// <summary>Takes a pointer away (a finger lifted off the screen); it is reported released once if it was down.</summary>
    public void RemovePointer(int id)
    {
        for (var i = 0; i < pointers.Count; i++)
            if (pointers[i].id == id) pointers[i] = (id, pointers[i].position, false);
        removals.Add(id);
    }

    public void ScrollWheel(float notches) => wheel += notches;

    public void SetScreenSize(int width, int height)
    {
        screenWidth = width;
        screenHeight = height;
    }

    public void ConnectGamepad(int index, bool connected = true) => padAvailable[index] = connected;

    public void SetGamepadAxis(int index, GamepadAxis axis, float value) => padAxes[index, (int)axis] = Math.Clamp(value, -1f, 1f);

    public void SetGamepadButton(int index, GamepadButton button, bool down) => padButtons[index, (int)button] = down;

    /// <summary>Releases every key, button and pointer and disconnects the gamepads; the pointer counts as used last again.</summary>
    public void Reset()
    {
        resetPending = true;
        Array.Clear(keys);
        keysChanged = true;
        for (var i = 0; i < pointers.Count; i++) removals.Add(pointers[i].id);
        Array.Clear(padAvailable);
        Array.Clear(padAxes);
        Array.Clear(padButtons);
        wheel = 0;
    }

    internal void Apply(InputState state)
    {
        if (resetPending) state.ForgetLastUsed();
        resetPending = false;
        state.ScreenWidth = screenWidth;
        state.ScreenHeight = screenHeight;
        if (keysChanged || keyEdgesPending)
        {
            for (var k = 0; k < keys.Length; k++) state.SetKeyLevel(k, keys[k]);
            keyEdgesPending = keysChanged;
            keysChanged = false;
        }
        ApplyPointers(state);
        state.Wheel = wheel;
        wheel = 0;
        for (var p = 0; p < InputState.MaxGamepads; p++)
        {
            var pad = state.Pads[p];
            if (!padAvailable[p])
            {
                if (pad.Available) pad.Clear();
                continue;
            }
            pad.Available = true;
            for (var a = 0; a < GamepadState.AxisCount; a++) pad.Axes[a] = padAxes[p, a];
            for (var b = 0; b < GamepadState.ButtonCount; b++) buttonScratch[b] = padButtons[p, b];
            pad.SetButtons(buttonScratch);
        }
    }

    void ApplyPointers(InputState state)
    {
        var previous = state.Pointers.AsSpan(0, state.PointerCount);
        Span<PointerState> next = stackalloc PointerState[InputState.MaxPointers];
        var count = 0;
        foreach (var (id, position, down) in pointers)
        {
            if (count == InputState.MaxPointers) break;
            var wasDown = false;
            foreach (var p in previous)
                if (p.Id == id) wasDown = p.Down;
            next[count++] = new PointerState(id, position, down, down && !wasDown, !down && wasDown);
        }
        next[..count].CopyTo(state.Pointers);
        state.PointerCount = count;
        foreach (var id in removals)
            for (var i = pointers.Count - 1; i >= 0; i--)
                if (pointers[i].id == id) pointers.RemoveAt(i);
        removals.Clear();
        for (var i = 0; i < count; i++)
            if (state.Pointers[i].Id == 0) state.MousePosition = state.Pointers[i].Position;
    }
}
