namespace Ragbout.Modes;

/// <summary>
/// The delayed writes of a wave's verdict. The wave schedules one in every frame, each landing the same delay later
/// with that frame's verdict; keeping them in a queue gives what one timed routine per frame would, without one.
/// </summary>
internal sealed class LocalVerdicts
{
    const double Slack = 1e-5;
    readonly Queue<(double at, bool won)> pending = new();

    public void Add(double at, bool won) => pending.Enqueue((at, won));

    /// <summary>Lands every write due by <paramref name="now"/>, the earliest first.</summary>
    public void Land(double now, ref bool verdict)
    {
        while (pending.Count > 0 && pending.Peek().at <= now + Slack) verdict = pending.Dequeue().won;
    }

    public void Clear() => pending.Clear();
}
