namespace Ragbout.Engine.UI;

/// <summary>
/// An ordered list of handlers. Handlers bound by content when a screen is built are persistent and run first;
/// handlers added at run time follow in the order they were added, and only those are removed by
/// <see cref="RemoveAll"/> and <see cref="Replace"/>. A handler list changed while it runs takes effect
/// from its next run.
/// </summary>
public abstract class HandlerList<TDelegate> where TDelegate : Delegate
{
    readonly List<TDelegate> persistent = new();
    readonly List<TDelegate> runtime = new();
    TDelegate[] snapshot = [];
    int running;

    /// <summary>Persistent handlers, then run-time handlers.</summary>
    public int Count => persistent.Count + runtime.Count;

    /// <summary>Binds a handler that belongs to the screen's content and survives <see cref="RemoveAll"/>.</summary>
    public void AddPersistent(TDelegate handler) => persistent.Add(handler);

    public void Add(TDelegate handler) => runtime.Add(handler);

    /// <summary>Removes the last added occurrence of the handler (run-time ones first, then persistent ones).</summary>
    public bool Remove(TDelegate handler) => RemoveLast(runtime, handler) || RemoveLast(persistent, handler);

    /// <summary>Removes every handler added at run time.</summary>
    public void RemoveAll() => runtime.Clear();

    /// <summary>Removes every handler, persistent ones included.</summary>
    public void Clear()
    {
        persistent.Clear();
        runtime.Clear();
    }

    /// <summary>The run-time handlers become exactly these, in this order.</summary>
    public void Replace(params ReadOnlySpan<TDelegate> handlers)
    {
        runtime.Clear();
        foreach (var h in handlers) runtime.Add(h);
    }

    /// <summary>Puts <paramref name="replacement"/> in the place of <paramref name="handler"/>; false when it was not there.</summary>
    public bool Substitute(TDelegate handler, TDelegate replacement) =>
        SwapIn(runtime, handler, replacement) || SwapIn(persistent, handler, replacement);

    /// <summary>Runs <paramref name="call"/> for each handler in order, over a copy so handlers may change the list.</summary>
    protected void Run<TArg>(TArg arg, Action<TDelegate, TArg> call)
    {
        var count = Count;
        if (count == 0) return;
        var buffer = running == 0 && snapshot.Length >= count ? snapshot : new TDelegate[Math.Max(count, 4)];
        persistent.CopyTo(buffer, 0);
        runtime.CopyTo(buffer, persistent.Count);
        if (running == 0) snapshot = buffer;
        running++;
        try
        {
            for (var i = 0; i < count; i++) call(buffer[i], arg);
        }
        finally
        {
            running--;
            Array.Clear(buffer, 0, count);
        }
    }

    static bool RemoveLast(List<TDelegate> list, TDelegate handler)
    {
        var i = list.LastIndexOf(handler);
        if (i < 0) return false;
        list.RemoveAt(i);
        return true;
    }

    static bool SwapIn(List<TDelegate> list, TDelegate handler, TDelegate replacement)
    {
        var i = list.IndexOf(handler);
        if (i < 0) return false;
        list[i] = replacement;
        return true;
    }
}
