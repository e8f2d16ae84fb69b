using System.Collections;
using System.Numerics;
using Ragbout.Engine.Physics;

namespace Ragbout.Engine;

/// <summary>
/// A script component. The scene calls <see cref="Awake"/> when it is created (or when its object first becomes
/// active), <see cref="OnEnable"/> each time it becomes active, <see cref="Start"/> once before its first update,
/// then every frame <see cref="FixedUpdate"/> (per physics step), contact callbacks, <see cref="Update"/>, timed
/// routines and <see cref="LateUpdate"/>; <see cref="OnDisable"/> and <see cref="OnDestroy"/> at the end.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledNow;
    internal bool startQueued;
    internal int routineCount;
    internal BehaviourHooks hooks;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!awoken || !Alive || !GameObject.ActiveInHierarchy) return;
            if (value) Scene.Lifecycle.Enable(this);
            else Scene.Lifecycle.Disable(this);
        }
    }

    /// <summary>Enabled, awake and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && awoken && Alive && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionStay2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>A joint on this object broke under load (it stays on the object, <see cref="Joint2D.Broken"/> set).</summary>
    protected internal virtual void OnJointBreak2D(Joint2D joint) { }

    // Conveniences that read like the game's scripts.

    public Coroutine? StartCoroutine(IEnumerator routine) => Scene.Routines.Start(this, routine, null);

    /// <summary>Starts the routine method of this behaviour with the given name (a method returning IEnumerator with no parameters).</summary>
    public Coroutine? StartCoroutine(string methodName) => Scene.Routines.StartByName(this, methodName);

    public void StopCoroutine(Coroutine? routine) => Scene.Routines.Stop(routine);
    public void StopCoroutine(string methodName) => Scene.Routines.StopByName(this, methodName);
    public void StopAllCoroutines() => Scene.Routines.StopAll(this);

    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Scene.Spawn(template, position, rotation, parent);

    /// <summary>A copy at a world pose with its own tag; the template is left as it is.</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, string tag) =>
        Scene.Spawn(template, position, rotation, tag: tag);

    public GameObject Instantiate(Template template, Transform? parent = null) =>
        Scene.Spawn(template, Vector3.Zero, Quaternion.Identity, parent, parent != null);

    public void Destroy(GameObject? target, float delay = 0f) => Scene.Destroy(target, delay);
    public void Destroy(Component? target) => Scene.Destroy(target);

    public GameObject? FindWithTag(string tag) => Scene.FindWithTag(tag);
    public T? FindObjectOfType<T>() where T : class => Scene.FindObjectOfType<T>();

    /// <summary>Calls the method of that name on every behaviour of this object (the game's named messages).</summary>
    public void SendMessage(string methodName, object? value = null) => GameObject.SendMessage(methodName, value);
}
