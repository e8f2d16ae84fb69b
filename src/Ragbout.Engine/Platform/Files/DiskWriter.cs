namespace Ragbout.Engine.Platform;

/// <summary>
/// Puts file writes where they cannot stall a frame. A write is handed over with a key (the file's path); writes
/// handed over during one frame wait for the frame's end, so that several changes of one file in a frame become one
/// write of its last content. Once <see cref="Start"/>ed (by the host), a worker thread then writes them in the order
/// they were first handed over, never dropping or reordering a value; until then (tests, tools) every write runs at
/// once on the caller's thread. <see cref="Flush"/> waits until everything handed over is written: the host calls it
/// when the game ends, and a reader calls <see cref="WaitFor"/> before reading a file that is still being written.
/// </summary>
public sealed class DiskWriter
{
    public static DiskWriter Shared { get; } = new();

    readonly object gate = new();
    readonly List<string> frameOrder = new();
    readonly Dictionary<string, Action> frameWrites = new(StringComparer.Ordinal);
    readonly Queue<(string Key, Action Write)> queue = new();
    readonly HashSet<string> queued = new(StringComparer.Ordinal);
    Thread? worker;
    string? writing;
    bool stopping;
    bool exitHooked;

    /// <summary>Whether writes run on the worker thread.</summary>
    public bool InBackground
    {
        get
        {
            lock (gate) return worker != null;
        }
    }

    /// <summary>Hands a write over. In the background, a write of the same key not yet begun is replaced by this one.</summary>
    public void Submit(string key, Action write)
    {
        lock (gate)
        {
            if (worker != null)
            {
                if (!frameWrites.ContainsKey(key)) frameOrder.Add(key);
                frameWrites[key] = write;
                return;
            }
        }
        write();
    }

    /// <summary>The frame is over: its writes go to the worker.</summary>
    public void EndFrame()
    {
        lock (gate)
        {
            if (frameOrder.Count > 0) MoveFrameWrites();
        }
    }

    /// <summary>
    /// Starts the worker thread; from now on writes leave the caller's thread. A process that exits without
    /// <see cref="Stop"/> (Environment.Exit, or an exception nothing caught) still writes everything first.
    /// </summary>
    public void Start()
    {
        lock (gate)
        {
            if (worker != null) return;
            if (!exitHooked)
            {
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
                AppDomain.CurrentDomain.UnhandledException += (_, _) => Flush();
                exitHooked = true;
            }
            stopping = false;
            worker = new Thread(Work) { IsBackground = true, Name = "disk writer" };
            worker.Start();
        }
    }

    /// <summary>Writes everything handed over, then ends the worker: writes run at once again.</summary>
    public void Stop()
    {
        Thread? ending;
        lock (gate)
        {
            ending = worker;
            if (ending == null) return;
            MoveFrameWrites();
            stopping = true;
            Monitor.PulseAll(gate);
        }
        ending.Join();
        lock (gate) worker = null;
    }

    /// <summary>Waits until every write handed over so far is on its way to the disk and done.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (worker == null || Thread.CurrentThread == worker) return;
            MoveFrameWrites();
            while (queue.Count > 0 || writing != null) Monitor.Wait(gate);
        }
    }

    /// <summary>Waits until the writes of one key handed over so far are done (before reading that file).</summary>
    public void WaitFor(string key)
    {
        lock (gate)
        {
            if (worker == null || Thread.CurrentThread == worker) return;
            if (frameWrites.Remove(key, out var write))
            {
                frameOrder.Remove(key);
                Enqueue(key, write);
                Monitor.PulseAll(gate);
            }
            while (queued.Contains(key) || writing == key) Monitor.Wait(gate);
        }
    }

    void MoveFrameWrites()
    {
        foreach (var key in frameOrder) Enqueue(key, frameWrites[key]);
        frameOrder.Clear();
        frameWrites.Clear();
        Monitor.PulseAll(gate);
    }

    /// <summary>A key already waiting in the queue keeps its place and takes the newer write.</summary>
    void Enqueue(string key, Action write)
    {
        if (queued.Contains(key))
        {
            var count = queue.Count;
            for (var i = 0; i < count; i++)
            {
                var job = queue.Dequeue();
                queue.Enqueue(job.Key == key ? (key, write) : job);
            }
            return;
        }
        queued.Add(key);
        queue.Enqueue((key, write));
    }

    void Work()
    {
        while (true)
        {
            (string Key, Action Write) job;
            lock (gate)
            {
                while (queue.Count == 0 && !stopping) Monitor.Wait(gate);
                if (queue.Count == 0) return;
                job = queue.Dequeue();
                queued.Remove(job.Key);
                writing = job.Key;
            }
            try
            {
                job.Write();
            }
            catch (Exception e)
            {
                // A write logs its own failures; anything else must not end the thread that holds the others.
                Debug.LogError($"Writing {job.Key} failed: {e.Message}");
            }
            lock (gate)
            {
                writing = null;
                Monitor.PulseAll(gate);
            }
        }
    }
}
