namespace Ragbout.Core;

/// <summary>
/// The deadlines of "wait, then clear a flag" routines that a behaviour starts in every frame while the flag holds.
/// Keeping only the deadlines gives the same result as one routine per frame without a routine per frame: the
/// flag clears at every deadline, the earliest first.
/// </summary>
public sealed class DeadlineQueue(int capacity = 0)
{
    /// <summary>Room for a deadline added in every frame of a one-second wait at 60 frames a second, made with the queue so the wait's frames never grow it.</summary>
    public const int SecondOfFrames = 64;

    const double Slack = 1e-5;
    readonly Queue<double> deadlines = new(capacity);

    public int Count => deadlines.Count;

    double latest = double.NaN;

    /// <summary>Adds a deadline; one equal to the latest pending one is already there (both would clear the flag at once).</summary>
    public void Add(double at)
    {
        if (deadlines.Count > 0 && at == latest) return;
        deadlines.Enqueue(at);
        latest = at;
    }

    /// <summary>Drops every deadline that has come by <paramref name="now"/>; true when at least one had.</summary>
    public bool Expire(double now)
    {
        var any = false;
        while (deadlines.Count > 0 && deadlines.Peek() <= now + Slack)
        {
            deadlines.Dequeue();
            any = true;
        }
        return any;
    }

    public void Clear() => deadlines.Clear();
}
