namespace Ragbout.Engine;

/// <summary>
/// Calls the behaviours' lifecycle methods in the order the scene promises: Awake on creation (deferred until a template
/// build is complete, or until an inactive object first becomes active), OnEnable on each activation, Start once before
/// the first update, OnDisable on each deactivation, OnDestroy at destruction.
/// </summary>
internal sealed class Lifecycle(Scene scene)
{
    readonly List<Behaviour> startQueue = new();
    readonly List<Behaviour> startBatch = new();
    int buildDepth;

    public bool Building => buildDepth > 0;

    public void BeginBuild() => buildDepth++;

    public void EndBuildDepth() => buildDepth--;

    /// <summary>After the outermost template build, wakes the built tree.</summary>
    public void WakeBuilt(GameObject root)
    {
        if (!Building && root.Alive && root.ActiveInHierarchy) Activate(root);
    }

    public void Added(Component c)
    {
        if (c is Behaviour b)
        {
            b.hooks = BehaviourHookCache.For(b.GetType());
            scene.Register(b);
            if (!Building && b.GameObject.ActiveInHierarchy) Wake(b);
        }
    }

    /// <summary>The object (already active in the hierarchy) and its active descendants wake up and are enabled.</summary>
    public void Activate(GameObject go)
    {
        var list = go.Components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is Behaviour b && b.Alive) Wake(b);
        var t = go.Transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.ActiveSelf && child.Alive) Activate(child);
        }
    }

    /// <summary>The object (now inactive in the hierarchy) and its descendants are disabled and lose their routines.</summary>
    public void Deactivate(GameObject go)
    {
        var list = go.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour b || !b.Alive) continue;
            if (b.enabledNow) Disable(b);
            scene.Routines.StopAll(b);
        }
        var t = go.Transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.ActiveSelf) Deactivate(child);
        }
    }

    void Wake(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            b.Awake();
            if (!b.Alive || !b.GameObject.ActiveInHierarchy) return;
        }
        if (b.Enabled && !b.enabledNow) Enable(b);
    }

    public void Enable(Behaviour b)
    {
        b.enabledNow = true;
        scene.EnabledChanged(b);
        b.OnEnable();
        if (!b.started && !b.startQueued)
        {
            b.startQueued = true;
            startQueue.Add(b);
        }
    }

    public void Disable(Behaviour b)
    {
        b.enabledNow = false;
        scene.EnabledChanged(b);
        b.OnDisable();
    }

    /// <summary>Runs Start for every behaviour that became enabled since the last call.</summary>
    public void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var b in startBatch)
            {
                b.startQueued = false;
                if (b.started || !b.IsActiveAndEnabled) continue;
                b.started = true;
                b.Start();
            }
        }
        startBatch.Clear();
    }

    /// <summary>Tears down one behaviour being destroyed.</summary>
    public void Destroyed(Behaviour b)
    {
        if (b.enabledNow) Disable(b);
        scene.Routines.StopAll(b);
        if (b.awoken) b.OnDestroy();
    }
}
