/*
 * Works out by reflection which frame and physics callbacks a behaviour type overrides, and packs
 * the answer into bit flags. The first request for a type scans it and later ones read a
 * concurrent dictionary, so instances of one type share the cost. GameObject ORs its behaviours'
 * flags into its own Hooks, and FrameCallList uses one flag to pick the method it calls.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ragbout.Engine;

/// <summary>Which per-frame methods a behaviour type overrides, so the scene only calls those.</summary>
[Flags]
internal enum BehaviourHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
    TriggerEnter = 64,
    TriggerStay = 128,
    TriggerExit = 256,
    JointBreak = 512,
}

internal static class BehaviourHookCache
{
    static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    /// <summary>
    /// Threads asking for a new type at once may each run Scan, but all get the single value that
    /// was stored.
    /// </summary>
    public static BehaviourHooks For(Type type) => Cache.GetOrAdd(type, Scan);

    static BehaviourHooks Scan(Type type)
    {
        // A type overriding Update and OnTriggerEnter2D ends with 2 | 64 = 66.
        var hooks = BehaviourHooks.None;
        if (Overrides(type, nameof(Behaviour.FixedUpdate))) hooks |= BehaviourHooks.FixedUpdate;
        if (Overrides(type, nameof(Behaviour.Update))) hooks |= BehaviourHooks.Update;
        if (Overrides(type, nameof(Behaviour.LateUpdate))) hooks |= BehaviourHooks.LateUpdate;
        if (Overrides(type, nameof(Behaviour.OnCollisionEnter2D), Collision)) hooks |= BehaviourHooks.CollisionEnter;
        if (Overrides(type, nameof(Behaviour.OnCollisionStay2D), Collision)) hooks |= BehaviourHooks.CollisionStay;
        if (Overrides(type, nameof(Behaviour.OnCollisionExit2D), Collision)) hooks |= BehaviourHooks.CollisionExit;
        if (Overrides(type, nameof(Behaviour.OnTriggerEnter2D), Trigger)) hooks |= BehaviourHooks.TriggerEnter;
        if (Overrides(type, nameof(Behaviour.OnTriggerStay2D), Trigger)) hooks |= BehaviourHooks.TriggerStay;
        if (Overrides(type, nameof(Behaviour.OnTriggerExit2D), Trigger)) hooks |= BehaviourHooks.TriggerExit;
        if (Overrides(type, nameof(Behaviour.OnJointBreak2D), JointBreak)) hooks |= BehaviourHooks.JointBreak;
        return hooks;
    }

    static readonly Type[] Collision = [typeof(Physics.Collision2D)];
    static readonly Type[] Trigger = [typeof(Physics.Collider2D)];
    static readonly Type[] JointBreak = [typeof(Physics.Joint2D)];

    static bool Overrides(Type type, string name) => Overrides(type, name, Type.EmptyTypes);

    static bool Overrides(Type type, string name, Type[] parameters)
    {
        // NonPublic is needed because the hooks are protected internal. An override inherited from
        // an intermediate base class counts too, since its declaring type is not Behaviour.
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
