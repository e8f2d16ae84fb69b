using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Ragbout.Engine.Physics;

/// <summary>
/// A joint between the rigid body on its own object and <see cref="ConnectedBody"/> (or a fixed point in the world).
/// The two bodies do not collide while the joint acts; once it is disabled, broken or destroyed they collide again.
/// A load above <see cref="BreakForce"/> or <see cref="BreakTorque"/> breaks it for good: <see cref="Broken"/> is set
/// and the behaviours on the object receive <see cref="Behaviour.OnJointBreak2D"/>.
/// </summary>
public abstract class Joint2D : Behaviour
{
    Rigidbody2D? connectedBody;
    Vector2 anchor;
    Vector2 connectedAnchor;
    bool autoConfigureConnectedAnchor = true;

    internal Joint? Native;

    /// <summary>The library joint last taken out of the world, put back when the joint is made again between the same bodies.</summary>
    Joint? spare;
    internal Rigidbody2D? NativeOwn;
    internal Rigidbody2D? NativeConnected;
    internal bool Queued;
    internal bool Removed;

    /// <summary>The other body; null joins the body to a fixed point in the world (<see cref="ConnectedAnchor"/> in world space).</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => connectedBody;
        set
        {
            if (connectedBody == value) return;
            connectedBody?.ConnectedJoints.Remove(this);
            connectedBody = value;
            value?.ConnectedJoints.Add(this);
            Rebuild();
        }
    }

    /// <summary>The joint's point in the own object's local space.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Rebuild();
        }
    }

    /// <summary>The joint's point in the connected object's local space. Setting it turns off <see cref="AutoConfigureConnectedAnchor"/>.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set
        {
            connectedAnchor = value;
            autoConfigureConnectedAnchor = false;
            Rebuild();
        }
    }

    /// <summary>When set (the default), the connected anchor is placed where the anchor is when the joint is made.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchor;
        set
        {
            autoConfigureConnectedAnchor = value;
            Rebuild();
        }
    }

    /// <summary>Newtons; the joint breaks when its reaction force exceeds this.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>N·m; the joint breaks when its reaction torque exceeds this.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    public bool Broken { get; private set; }

    public Rigidbody2D? AttachedRigidbody => GetComponent<Rigidbody2D>();

    /// <summary>The force the joint applied in the last physics step, in newtons.</summary>
    public Vector2 ReactionForce => Native?.World != null ? Native.GetReactionForce(1f / Time.FixedDeltaTime).ToNumerics() : Vector2.Zero;

    /// <summary>The torque the joint applied in the last physics step, in N·m.</summary>
    public float ReactionTorque => Native?.World != null ? Native.GetReactionTorque(1f / Time.FixedDeltaTime) : 0f;

    /// <summary>Makes the library joint between the connected body (or the world) and the own body, given both local anchors.</summary>
    internal abstract Joint CreateNative(Body connected, Body own, AVector2 connectedLocal, AVector2 ownLocal, float anchorDistance);

    /// <summary>
    /// Readies a library joint that was taken out of the world, between the same two bodies, to go back in with these
    /// local anchors as a new one would (no impulse carried over); false when this kind of joint is always made anew.
    /// </summary>
    internal virtual bool Renew(Joint joint, AVector2 connectedLocal, AVector2 ownLocal) => false;

    /// <summary>Copies the joint's settings onto the library joint.</summary>
    internal abstract void Configure(Joint joint);

    /// <summary>Settings that only tune the running joint.</summary>
    protected void SettingsChanged()
    {
        if (Native?.World != null) Configure(Native);
    }

    /// <summary>Settings that need the library joint made again.</summary>
    protected void Rebuild()
    {
        NativeOwn = null;
        if (awoken && Alive) Scene.Physics.Queue(this);
    }

    protected internal override void OnEnable() => Scene.Physics.Queue(this);
    protected internal override void OnDisable() => Scene.Physics.Queue(this);
    protected internal override void OnDestroy() => Scene.Physics.Remove(this);

    internal void Sync(PhysicsWorld2D physics)
    {
        Queued = false;
        if (Removed) return;
        var own = GetComponent<Rigidbody2D>();
        var wanted = IsActiveAndEnabled && !Broken && own is { Removed: false } && connectedBody is null or { Removed: false };
        if (!wanted)
        {
            if (own == null && IsActiveAndEnabled && !Broken) Debug.LogError($"{GetType().Name} on {GameObject.Name} needs a Rigidbody2D on the same object");
            Release(physics);
            return;
        }
        if (Native?.World != null && NativeOwn == own && NativeConnected == connectedBody) return;
        Release(physics);

        var ownBody = own!.EnsureBody(physics);
        own.FollowTransformNow();
        Body other;
        if (connectedBody != null)
        {
            other = connectedBody.EnsureBody(physics);
            connectedBody.FollowTransformNow();
        }
        else other = physics.Ground;

        var a3 = Transform.TransformPoint(new Vector3(anchor, 0));
        var worldAnchor = new Vector2(a3.X, a3.Y);
        Vector2 worldConnected;
        if (autoConfigureConnectedAnchor)
        {
            worldConnected = worldAnchor;
            connectedAnchor = connectedBody != null ? Flat(connectedBody.Transform.InverseTransformPoint(a3)) : worldAnchor;
        }
        else worldConnected = connectedBody != null ? Flat(connectedBody.Transform.TransformPoint(new Vector3(connectedAnchor, 0))) : connectedAnchor;

        var connectedLocal = other.GetLocalPoint(worldConnected.ToAether());
        var ownLocal = ownBody.GetLocalPoint(worldAnchor.ToAether());
        var joint = spare is { World: null } kept && kept.BodyA == other && kept.BodyB == ownBody && Renew(kept, connectedLocal, ownLocal)
            ? kept
            : CreateNative(other, ownBody, connectedLocal, ownLocal, Vector2.Distance(worldAnchor, worldConnected));
        spare = null;
        joint.CollideConnected = false;
        physics.Simulation.Add(joint);
        Configure(joint);
        Native = joint;
        NativeOwn = own;
        NativeConnected = connectedBody;
        physics.JointAdded(this);
    }

    /// <summary>Takes the library joint out of the world; its two bodies collide again from the next steps.</summary>
    internal void Release(PhysicsWorld2D physics)
    {
        var joint = Native;
        if (joint == null) return;
        Native = null;
        spare = joint;
        physics.JointReleased(this);
        if (joint.World != null) physics.Simulation.Remove(joint);
        PhysicsWorld2D.Refilter(joint.BodyA);
        PhysicsWorld2D.Refilter(joint.BodyB);
        joint.BodyA.Awake = true;
        joint.BodyB.Awake = true;
    }

    /// <summary>After a step: breaks the joint if its load went over a limit. Returns whether it broke.</summary>
    internal bool CheckBreak(PhysicsWorld2D physics, float invDt)
    {
        if (float.IsPositiveInfinity(BreakForce) && float.IsPositiveInfinity(BreakTorque)) return false;
        var joint = Native!;
        if (!joint.BodyA.Awake && !joint.BodyB.Awake) return false;
        if (joint.GetReactionForce(invDt).Length() <= BreakForce && MathF.Abs(joint.GetReactionTorque(invDt)) <= BreakTorque) return false;
        Broken = true;
        Release(physics);
        return true;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
