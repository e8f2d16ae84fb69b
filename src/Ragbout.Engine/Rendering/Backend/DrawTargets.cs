namespace Ragbout.Engine.Rendering;

/// <summary>The target that drawing goes to on this thread: nothing until the host opens a window.</summary>
internal static class DrawTargets
{
    [ThreadStatic] static IDrawTarget? current;

    public static IDrawTarget Current
    {
        get => current ?? NullDrawTarget.Instance;
        set => current = value;
    }
}
