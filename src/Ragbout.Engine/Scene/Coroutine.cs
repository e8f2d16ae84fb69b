/*
 * Runs an iterator in slices that each end at a wait, using a stack so that a yielded iterator
 * runs inside the one that yielded it. Step advances the top iterator and passes what it yields to
 * Schedule, which records the kind of wait and the data it needs. ReadyInFrame tests that record
 * against the clock to tell whether the next Step is due.
 */
using System.Collections;

namespace Ragbout.Engine;

/// <summary>A timed routine running on a behaviour. Yield null to wait a frame, or one of the wait objects.</summary>
public sealed class Coroutine
{
    internal enum WaitKind { Frame, ScaledUntil, RealUntil, FixedStep, Condition, Routine }

    readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Behaviour owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        stack.Push(body);
    }

    public Behaviour Owner { get; }
    public string? Name { get; }
    public bool Finished { get; internal set; }

    internal bool Released;
    internal WaitKind Wait;
    internal double ResumeAt;
    /// <summary>
    /// With Wait at its default of Frame, -1 makes a routine that has not been stepped ready even
    /// in frame 0.
    /// </summary>
    internal int LastStepFrame = -1;
    internal Func<bool>? Condition;
    internal Coroutine? Awaited;

    /// <summary>Runs the routine up to its next wait. Returns false when it has ended.</summary>
    internal bool Step(SceneClock clock)
    {
        LastStepFrame = clock.FrameCount;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                // The iterator below resumes within this same call, so returning from a nested
                // routine costs no frame.
                stack.Pop();
                continue;
            }
            // The body may have ended its own routine during MoveNext; what it yielded must then
            // set no wait.
            if (Finished) return false;
            if (Schedule(top.Current, clock)) return true;
        }
        Finished = true;
        return false;
    }

    /// <summary>Sets the wait for a yielded value; returns false when the value was a nested routine to run at once.</summary>
    bool Schedule(object? yielded, SceneClock clock)
    {
        switch (yielded)
        {
            case WaitForSeconds w:
                Wait = WaitKind.ScaledUntil;
                ResumeAt = clock.TimeSinceStart + w.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                Wait = WaitKind.RealUntil;
                ResumeAt = clock.UnscaledTimeSinceStart + r.Seconds;
                return true;
            case WaitForFixedUpdate:
                Wait = WaitKind.FixedStep;
                return true;
            case WaitUntil u:
                Wait = WaitKind.Condition;
                Condition = u.Condition;
                return true;
            case Coroutine other:
                Wait = WaitKind.Routine;
                Awaited = other;
                return true;
            case IEnumerator nested:
                stack.Push(nested);
                return false;
            // Null matches no type pattern, so it lands here with every unrecognised value and
            // waits one frame.
            default:
                Wait = WaitKind.Frame;
                return true;
        }
    }

    /// <summary>
    /// A routine stepped in frame 7 that yields null is ready from frame 8. FixedStep falls to the
    /// default and is never ready here.
    /// </summary>
    internal bool ReadyInFrame(SceneClock clock) => Wait switch
    {
        WaitKind.Frame => LastStepFrame != clock.FrameCount,
        WaitKind.ScaledUntil => clock.TimeSinceStart >= ResumeAt - SceneClock.Epsilon,
        WaitKind.RealUntil => clock.UnscaledTimeSinceStart >= ResumeAt - SceneClock.Epsilon,
        WaitKind.Condition => Condition!(),
        WaitKind.Routine => Awaited!.Finished,
        _ => false,
    };
}
