using System.Runtime.InteropServices;

namespace Ragbout.Engine.Platform;

/// <summary>
/// Ctrl+C and a polite kill (SIGTERM) asking the running game to stop: the frame loop ends after the frame it is in,
/// so the game leaves the way it leaves on a window close (exit code 0, the log closed), never in the middle of a frame.
/// </summary>
internal sealed class StopSignal : IDisposable
{
    readonly PosixSignalRegistration? terminate;
    volatile bool requested;

    public StopSignal()
    {
        Console.CancelKeyPress += OnCancel;
        if (!OperatingSystem.IsWindows()) terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    public bool Requested => requested;

    void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        requested = true;
    }

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }

    public void Dispose()
    {
        Console.CancelKeyPress -= OnCancel;
        terminate?.Dispose();
    }
}
