/*
 * Gives UI tests a scene with one canvas and turns pointer and key actions into simulated input
 * followed by frames. Input is process-wide state, so the constructor resets it before setting the
 * window size. The helpers end in Step, so their effects are visible when they return.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.UI;

/// <summary>A scene with one canvas on a simulated 1920 × 1080 window, stepped frame by frame with simulated input.</summary>
internal sealed class UiHarness
{
    public const float Frame = 1f / 60f;

    public readonly Engine.Scene Scene = new();
    public readonly Canvas Canvas;

    public UiHarness(int width = 1920, int height = 1080)
    {
        // The size is set and a frame begun before the canvas exists, so the canvas starts with
        // the right screen size.
        EngineInput.Simulation.Reset();
        EngineInput.Simulation.SetScreenSize(width, height);
        EngineInput.BeginFrame();
        Canvas = Scene.CreateObject("canvas").AddComponent<Canvas>();
    }

    public RectTransform Element(string name, Transform? parent = null) =>
        Scene.CreateObject(name, parent ?? Canvas.Transform).AddComponent<RectTransform>();

    public Button Button(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        // Anchored at the parent's middle, so the position is an offset from there and zero means
        // centred.
        var rect = Element(name, parent).Anchor(new Vector2(0.5f), size, position);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<Button>();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // BeginFrame comes before Tick so that input set since the last step is seen in this
            // one. Without it a press or release would not register as new.
            EngineInput.BeginFrame();
            Scene.Tick(Frame);
        }
    }

    /// <summary>
    /// The pointer stays where it was put, and stays down, until the next call; a drag is a series
    /// of calls with down set.
    /// </summary>
    public void Pointer(Vector2 screen, bool down)
    {
        EngineInput.Simulation.SetPointer(0, screen, down);
        Step();
    }

    /// <summary>Presses and releases the mouse at a window position, a frame each.</summary>
    public void Click(Vector2 screen)
    {
        Pointer(screen, true);
        Pointer(screen, false);
    }

    public static Vector2 CentreOf(RectTransform rect) => rect.ScreenRect.Center;

    /// <summary>
    /// Takes two frames. The release is stepped too, so the same key can be tapped again straight
    /// away.
    /// </summary>
    public void Tap(Engine.Input.Key key)
    {
        EngineInput.Simulation.SetKey(key, true);
        Step();
        EngineInput.Simulation.SetKey(key, false);
        Step();
    }
}
