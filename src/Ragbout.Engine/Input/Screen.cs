namespace Ragbout.Engine.Input;

/// <summary>The window's size in pixels as read at the start of the frame (the simulated size without a window).</summary>
public static class Screen
{
    public static int Width => Input.State.ScreenWidth;
    public static int Height => Input.State.ScreenHeight;
}
