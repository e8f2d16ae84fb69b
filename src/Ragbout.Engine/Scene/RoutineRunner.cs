/*
 * Keeps a scene's coroutines in one list and steps each when its wait is over. Start runs a body's
 * first step before it returns; later steps come from Resume, called after a physics step and
 * after the frame's updates. Stopping only flags a routine through Finish, which also lowers the
 * owner's routineCount. Entries leave the list only in Compact, at the end of Resume, so a body
 * may stop routines while the list is being walked.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ragbout.Engine;

/// <summary>Runs the timed routines of one scene. Routines stop when their object is destroyed or deactivated.</summary>
public sealed class RoutineRunner
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> NamedRoutines = new();

    readonly SceneClock clock;
    List<Coroutine> running = new();
    List<Coroutine> spare = new();

    internal RoutineRunner(SceneClock clock) => this.clock = clock;

    /// <summary>
    /// Counts stopped routines too, until the next Compact.
    /// </summary>
    public int Count => running.Count;

    internal Coroutine? Start(Behaviour owner, IEnumerator body, string? name)
    {
        if (!owner.IsAlive() || !owner.GameObject.ActiveInHierarchy)
        {
            Debug.LogWarning($"Coroutine '{name ?? body.GetType().Name}' couldn't be started because the game object '{owner.GameObject.Name}' is inactive!");
            return null;
        }
        var routine = new Coroutine(owner, body, name);
        owner.routineCount++;
        running.Add(routine);
        if (!routine.Step(clock)) Finish(routine);
        return routine;
    }

    internal Coroutine? StartByName(Behaviour owner, string methodName)
    {
        // A failed lookup is cached as null, so later calls skip the reflection but still log the
        // error.
        var method = NamedRoutines.GetOrAdd((owner.GetType(), methodName), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } m
            && typeof(IEnumerator).IsAssignableFrom(m.ReturnType) ? m : null);
        if (method == null)
        {
            Debug.LogError($"{owner.GetType().Name} has no routine named {methodName}");
            return null;
        }
        return Start(owner, (IEnumerator)method.Invoke(owner, null)!, methodName);
    }

    internal void Stop(Coroutine? routine)
    {
        if (routine == null || routine.Finished) return;
        Finish(routine);
    }

    internal void StopByName(Behaviour owner, string methodName)
    {
        foreach (var r in running)
            if (r.Owner == owner && r.Name == methodName && !r.Finished) Finish(r);
    }

    internal void StopAll(Behaviour owner)
    {
        if (owner.routineCount == 0) return;
        foreach (var r in running)
            if (r.Owner == owner && !r.Finished) Finish(r);
    }

    void Finish(Coroutine routine)
    {
        // A body that stops itself comes here from Stop, and again if its Step then returns false;
        // without this check routineCount would go from 1 to -1.
        if (routine.Released) return;
        routine.Released = true;
        routine.Finished = true;
        routine.Owner.routineCount--;
    }

    /// <summary>Resumes the routines that wait for the physics step just taken.</summary>
    internal void AfterFixedStep() => Resume(fixedStep: true);

    /// <summary>Resumes the routines whose frame or time wait is over; called after the frame's updates.</summary>
    internal void AfterUpdate() => Resume(fixedStep: false);

    void Resume(bool fixedStep)
    {
        // Taken before the loop because a step can append routines: with 3 running, a new one
        // lands at index 3 and, already stepped once by Start, waits for a later pass.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.Finished) continue;
            var due = fixedStep ? r.Wait == Coroutine.WaitKind.FixedStep : r.Wait != Coroutine.WaitKind.FixedStep && r.ReadyInFrame(clock);
            if (!due) continue;
            if (!r.Step(clock)) Finish(r);
        }
        Compact();
    }

    void Compact()
    {
        var any = false;
        foreach (var r in running)
            if (r.Finished) { any = true; break; }
        if (!any) return;
        // Survivors keep their order; swapping the lists reuses their storage, and the last Clear
        // drops the references to finished routines.
        spare.Clear();
        foreach (var r in running)
            if (!r.Finished) spare.Add(r);
        (running, spare) = (spare, running);
        spare.Clear();
    }
}
