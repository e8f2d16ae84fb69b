namespace Ragbout.Engine.Platform;

/// <summary>The running program as the game sees it: a quit asked for from a menu ends the frame loop after this frame.</summary>
public static class Application
{
    [ThreadStatic] static bool quitRequested;

    /// <summary>True once <see cref="Quit"/> was called; the host then ends the run with exit code 0.</summary>
    public static bool QuitRequested => quitRequested;

    /// <summary>Asks the host to close the game at the end of this frame.</summary>
    public static void Quit()
    {
        Debug.Log("Quit requested from the menu");
        quitRequested = true;
    }

    /// <summary>Forgets a request (a new run in the same process, such as a test).</summary>
    public static void Reset() => quitRequested = false;
}
