using System.Reflection;

namespace Ragbout.Engine;

/// <summary>
/// A scene object: a name, one tag, a layer 0..31, an active flag, a transform with parent and children, and components.
/// Create objects through <see cref="Scene.CreateObject"/> or templates.
/// </summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    readonly List<Component> components = new();
    bool activeSelf = true;
    int layer;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Scene Scene { get; }
    public Transform Transform { get; }

    /// <summary>The template this object was spawned from, if it is the root of a spawned copy.</summary>
    public Template? SourceTemplate { get; internal set; }

    internal bool Alive { get; private set; } = true;
    internal bool DestroyQueued { get; set; }

    /// <summary>Every per-frame and callback method that some behaviour on this object overrides.</summary>
    internal BehaviourHooks Hooks { get; private set; }

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
    }

    public int Layer
    {
        get => layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "layers are 0 to 31");
            if (layer == value) return;
            layer = value;
            Scene.NotifyLayerChanged(this);
        }
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>Own flag and every ancestor's.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject.activeSelf) return false;
            return true;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        var parentActive = Transform.Parent == null || Transform.Parent.GameObject.ActiveInHierarchy;
        activeSelf = value;
        if (!parentActive || !Alive) return;
        if (value) Scene.Lifecycle.Activate(this);
        else Scene.Lifecycle.Deactivate(this);
    }

    internal void AfterParentChange(bool wasActive)
    {
        var isActive = ActiveInHierarchy;
        if (wasActive && !isActive) Scene.Lifecycle.Deactivate(this);
        else if (!wasActive && isActive) Scene.Lifecycle.Activate(this);
        NotifyParentChanged(Transform);
    }

    static void NotifyParentChanged(Transform t)
    {
        var list = t.GameObject.components;
        for (var i = 0; i < list.Count; i++) list[i].OnTransformParentChanged();
        for (var i = 0; i < t.childCount; i++) NotifyParentChanged(t.GetChild(i));
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component instance. Outside a template build, a behaviour on an active object wakes at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (!Alive) throw new InvalidOperationException($"{Name} has been destroyed");
        component.Attach(this);
        components.Add(component);
        Scene.Lifecycle.Added(component);
        if (component is Behaviour b) Hooks |= b.hooks;
        return component;
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        Hooks = BehaviourHooks.None;
        foreach (var other in components)
            if (other is Behaviour b) Hooks |= b.hooks;
    }

    internal void MarkDestroyed()
    {
        Alive = false;
        foreach (var c in components) c.MarkDestroyed();
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && components[i].Alive) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && components[i].Alive) results.Add(t);
    }

    /// <summary>This object's component or the nearest ancestor's.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            if (!includeInactive && !go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>This object's component or the first found in its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (var i = 0; i < Transform.childCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>Adds the components of this object and its descendants, depth first, to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        CollectInChildren(results, includeInactive);
    }

    void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        GetComponents(results);
        for (var i = 0; i < Transform.childCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (includeInactive || child.activeSelf) child.CollectInChildren(results, includeInactive);
        }
    }

    /// <summary>Calls every method of that name on this object's behaviours, passing the value when the method takes one.</summary>
    public void SendMessage(string methodName, object? value = null)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.Alive) continue;
            var receiver = MessageCache.Find(b.GetType(), methodName);
            if (receiver == null) continue;
            if (receiver.TakesValue) receiver.Invoker.Invoke(b, value);
            else receiver.Invoker.Invoke(b);
        }
    }

    public override string ToString() => Name;

    /// <summary>
    /// A method that receives a message, called without allocating once its invoker is made (a receiver's exception
    /// reaches the sender as thrown).
    /// </summary>
    sealed class MessageReceiver(MethodInfo method, bool takesValue)
    {
        MethodInvoker? invoker;

        public bool TakesValue => takesValue;

        public MethodInvoker Invoker => invoker ??= MethodInvoker.Create(method);
    }

    /// <summary>
    /// The message receivers of each behaviour type, looked up once per type on its first message: a name the type
    /// has not been sent before costs nothing more than a look-up.
    /// </summary>
    static class MessageCache
    {
        static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Dictionary<string, MessageReceiver>> Types = new();

        public static MessageReceiver? Find(Type type, string name) =>
            Types.GetOrAdd(type, static t => Receivers(t)).GetValueOrDefault(name);

        /// <summary>For each name, the first method of that name with at most one parameter.</summary>
        static Dictionary<string, MessageReceiver> Receivers(Type type)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            var receivers = new Dictionary<string, MessageReceiver>();
            foreach (var m in type.GetMethods(flags))
            {
                var parameters = m.GetParameters().Length;
                if (parameters <= 1) receivers.TryAdd(m.Name, new MessageReceiver(m, parameters == 1));
            }
            return receivers;
        }
    }
}
