namespace Ragbout.Engine;

/// <summary>Anything attached to a <see cref="GameObject"/>: its transform, behaviours, physics parts, renderers.</summary>
public abstract class Component
{
    GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject.Scene;

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool Alive { get; private set; } = true;

    internal void Attach(GameObject go) => owner = go;

    internal void MarkDestroyed() => Alive = false;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Called for every component of an object whose parent (or an ancestor's) has changed.</summary>
    protected internal virtual void OnTransformParentChanged() { }
}
