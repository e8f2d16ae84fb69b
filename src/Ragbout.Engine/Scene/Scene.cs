using System.Numerics;
using Ragbout.Engine.Physics;

namespace Ragbout.Engine;

/// <summary>
/// One scene of objects with its clock, timed routines and physics world. <see cref="Tick"/> runs one frame:
/// starts, physics steps (FixedUpdate → step → contact callbacks → fixed-step waits), Update, routines, LateUpdate,
/// then the destructions requested during the frame.
/// </summary>
public sealed class Scene
{
    readonly List<GameObject> objects = new();
    // The behaviours that override each per-frame method, in the order they were added.
    readonly FrameCallList fixedUpdaters = new(BehaviourHooks.FixedUpdate);
    readonly FrameCallList updaters = new(BehaviourHooks.Update);
    readonly FrameCallList lateUpdaters = new(BehaviourHooks.LateUpdate);
    readonly List<GameObject> destroyQueue = new();
    readonly List<Component> componentDestroyQueue = new();
    readonly List<(GameObject target, double at)> delayedDestroys = new();
    readonly List<Behaviour> teardown = new();
    readonly List<Behaviour> restarting = new();
    bool anyDead;

    public Scene()
    {
        Clock = new SceneClock();
        Time.Use(Clock);
        Routines = new RoutineRunner(Clock);
        Lifecycle = new Lifecycle(this);
        Physics = new PhysicsWorld2D(this);
    }

    public SceneClock Clock { get; }
    public RoutineRunner Routines { get; }
    public PhysicsWorld2D Physics { get; }
    internal Lifecycle Lifecycle { get; }

    /// <summary>Raised when an object's layer changes (the physics refilters its contacts).</summary>
    internal event Action<GameObject>? LayerChanged;

    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>Makes this scene's clock the one <see cref="Time"/> reads on this thread.</summary>
    public void MakeCurrent() => Time.Use(Clock);

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name);
        objects.Add(go);
        if (parent != null) go.Transform.SetParent(parent, keepWorldPose: false);
        return go;
    }

    internal void Register(Behaviour b)
    {
        if ((b.hooks & BehaviourHooks.FixedUpdate) != 0) fixedUpdaters.Add(b);
        if ((b.hooks & BehaviourHooks.Update) != 0) updaters.Add(b);
        if ((b.hooks & BehaviourHooks.LateUpdate) != 0) lateUpdaters.Add(b);
    }

    /// <summary>A behaviour was enabled or disabled: the per-frame calls it takes part in are looked over again.</summary>
    internal void EnabledChanged(Behaviour b)
    {
        if ((b.hooks & BehaviourHooks.FixedUpdate) != 0) fixedUpdaters.Changed();
        if ((b.hooks & BehaviourHooks.Update) != 0) updaters.Changed();
        if ((b.hooks & BehaviourHooks.LateUpdate) != 0) lateUpdaters.Changed();
    }

    internal void NotifyLayerChanged(GameObject go) => LayerChanged?.Invoke(go);

    /// <summary>
    /// Builds a copy of the template at a world position and rotation, optionally under a parent, and wakes it. A
    /// <paramref name="tag"/> labels this copy alone, over the template's own.
    /// </summary>
    public GameObject Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null, bool positionIsLocal = false,
        string? tag = null)
    {
        Lifecycle.BeginBuild();
        GameObject root;
        try
        {
            root = template.Build(this, tag);
            if (parent != null) root.Transform.SetParent(parent, keepWorldPose: false);
            if (positionIsLocal)
            {
                root.Transform.LocalPosition = position;
                root.Transform.LocalRotation = rotation;
            }
            else
            {
                root.Transform.Position = position;
                root.Transform.Rotation = rotation;
            }
        }
        finally
        {
            Lifecycle.EndBuildDepth();
        }
        Lifecycle.WakeBuilt(root);
        return root;
    }

    /// <summary>
    /// Builds a copy of the template that never wakes: no behaviour of it runs, not even its Awake. For looking at
    /// what a template is made of, such as making every picture it shows before the game needs them.
    /// </summary>
    public GameObject BuildAsleep(Template template)
    {
        Lifecycle.BeginBuild();
        try
        {
            return template.Build(this);
        }
        finally
        {
            Lifecycle.EndBuildDepth();
        }
    }

    /// <summary>Destroys the object and its descendants at the end of this frame, or after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Destroy(GameObject? target, float delay = 0f)
    {
        if (!target.IsAlive()) return;
        if (delay > 0f)
        {
            delayedDestroys.Add((target!, Clock.TimeSinceStart + delay));
            return;
        }
        if (target!.DestroyQueued) return;
        target.DestroyQueued = true;
        destroyQueue.Add(target);
    }

    /// <summary>
    /// Readies a kept object tree, put out of sight, to come back as a new one: each of its behaviours runs Start again
    /// when it is next enabled (Awake, which ran when it was made, is not repeated).
    /// </summary>
    public void StartAgain(GameObject root)
    {
        if (root.ActiveInHierarchy) throw new InvalidOperationException($"{root.Name} must be out of sight to start again");
        restarting.Clear();
        root.GetComponentsInChildren(restarting, includeInactive: true);
        foreach (var b in restarting) b.started = false;
        restarting.Clear();
    }

    /// <summary>
    /// Readies one behaviour of a kept object, put out of sight, to run Start again when it is next enabled (for a kept
    /// tree of which only some behaviours start anew).
    /// </summary>
    public void StartAgain(Behaviour behaviour)
    {
        if (behaviour.IsActiveAndEnabled) throw new InvalidOperationException($"{behaviour.GameObject.Name} must be out of sight to start again");
        behaviour.started = false;
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component? target)
    {
        if (!target.IsAlive()) return;
        if (target is Transform) throw new InvalidOperationException("a transform cannot be removed; destroy the object");
        if (!componentDestroyQueue.Contains(target!)) componentDestroyQueue.Add(target!);
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in objects)
            if (go.Alive && go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    public void FindGameObjectsWithTag(string tag, List<GameObject> results)
    {
        foreach (var go in objects)
            if (go.Alive && go.Tag == tag && go.ActiveInHierarchy) results.Add(go);
    }

    public GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        FindGameObjectsWithTag(tag, list);
        return list.ToArray();
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in objects)
        {
            if (!go.Alive || (!includeInactive && !go.ActiveInHierarchy)) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var go in objects)
            if (go.Alive && (includeInactive || go.ActiveInHierarchy)) go.GetComponents(results);
    }

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        FindObjectsOfType(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>Runs one frame that lasted <paramref name="unscaledSeconds"/> of real time.</summary>
    public void Tick(float unscaledSeconds)
    {
        Time.Use(Clock);
        var steps = Clock.BeginFrame(unscaledSeconds);
        Lifecycle.RunStarts();
        for (var s = 0; s < steps; s++)
        {
            Clock.BeginFixedStep();
            fixedUpdaters.Run();
            Physics.Step(Clock.FixedDeltaTime);
            Clock.EndFixedStep();
            Routines.AfterFixedStep();
            Lifecycle.RunStarts();
        }
        updaters.Run();
        Routines.AfterUpdate();
        lateUpdaters.Run();
        EndOfFrame();
    }

    void EndOfFrame()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = delayedDestroys[i];
            if (!Clock.Reached(at) && target.Alive) continue;
            delayedDestroys.RemoveAt(i);
            Destroy(target);
        }

        for (var i = 0; i < componentDestroyQueue.Count; i++)
        {
            var c = componentDestroyQueue[i];
            if (!c.IsAlive()) continue;
            if (c is Behaviour b) Lifecycle.Destroyed(b);
            c.MarkDestroyed();
            c.GameObject.RemoveComponent(c);
            anyDead = true;
        }
        componentDestroyQueue.Clear();

        // Destroying can queue more destructions (OnDestroy of one object destroying another): drain until empty.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var go = destroyQueue[i];
            if (!go.Alive) continue;
            teardown.Clear();
            go.GetComponentsInChildren(teardown, includeInactive: true);
            foreach (var b in teardown) Lifecycle.Destroyed(b);
            teardown.Clear();
            go.Transform.DetachFromParentForDestroy();
            MarkTreeDestroyed(go);
            anyDead = true;
        }
        destroyQueue.Clear();

        if (anyDead) Compact();
    }

    static void MarkTreeDestroyed(GameObject go)
    {
        go.MarkDestroyed();
        var t = go.Transform;
        for (var i = 0; i < t.childCount; i++) MarkTreeDestroyed(t.GetChild(i).GameObject);
    }

    static readonly Predicate<Behaviour> Gone = static b => !b.Alive || !b.GameObject.Alive;

    void Compact()
    {
        anyDead = false;
        fixedUpdaters.RemoveAll(Gone);
        updaters.RemoveAll(Gone);
        lateUpdaters.RemoveAll(Gone);
        objects.RemoveAll(static go => !go.Alive);
    }
}
