namespace Ragbout.Engine;

/// <summary>
/// The behaviours that override one per-frame method, in the order they were added, and which of them are enabled.
/// A scene holds hundreds that are not (pooled objects put out of sight, hidden screens), so a frame visits only the
/// ones enabled when the visit began. When one is enabled, disabled or added during the visit, the rest of that visit
/// goes over the whole list as it stood at the start: who is called, and in which order, stays exactly what a visit of
/// every entry would give.
/// </summary>
internal sealed class FrameCallList(BehaviourHooks hook)
{
    readonly List<Behaviour> all = new();

    /// <summary>Indices into <see cref="all"/> of the enabled behaviours, in order; rebuilt when <see cref="stale"/>.</summary>
    readonly List<int> enabled = new();

    bool stale;

    public int Count => all.Count;

    public void Add(Behaviour b)
    {
        all.Add(b);
        stale = true;
    }

    /// <summary>A behaviour of this list was enabled or disabled.</summary>
    public void Changed() => stale = true;

    /// <summary>Drops the destroyed behaviours (never during a visit).</summary>
    public void RemoveAll(Predicate<Behaviour> gone)
    {
        if (all.RemoveAll(gone) > 0) stale = true;
    }

    /// <summary>Calls the method on every started, enabled, living behaviour, in order.</summary>
    public void Run()
    {
        if (stale) Refresh();
        var count = all.Count;
        for (var r = 0; r < enabled.Count; r++)
        {
            var i = enabled[r];
            Call(all[i]);
            if (!stale) continue;
            for (i++; i < count; i++) Call(all[i]);
            return;
        }
    }

    void Refresh()
    {
        stale = false;
        enabled.Clear();
        for (var i = 0; i < all.Count; i++)
            if (all[i].enabledNow) enabled.Add(i);
    }

    void Call(Behaviour b)
    {
        if (!b.started || !b.enabledNow || !b.Alive) return;
        switch (hook)
        {
            case BehaviourHooks.FixedUpdate: b.FixedUpdate(); break;
            case BehaviourHooks.Update: b.Update(); break;
            default: b.LateUpdate(); break;
        }
    }
}
