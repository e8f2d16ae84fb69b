using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Ragbout.Engine.Physics;

/// <summary>
/// A 2D rigid body. A dynamic body's object takes its world pose from the physics after every step, whatever its
/// parent does; moving the object's transform in game code teleports the body. Kinematic bodies move by their
/// velocity and by <see cref="MovePosition"/> / <see cref="MoveRotation"/>; static bodies do not move by physics.
/// The body simulates while the behaviour is enabled on an active object and <see cref="Simulated"/> is set.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    /// <summary>Rotational inertia per unit mass of a body without shapes (a disc of radius 0.5).</summary>
    const float BareInertiaPerMass = 0.125f;

    BodyType bodyType = BodyType.Dynamic;
    float mass = 1f;
    float gravityScale = 1f;
    float linearDamping;
    float angularDamping;
    RigidbodyConstraints2D constraints;
    bool simulated = true;

    // Kept until the body exists.
    Vector2 velocity;
    float angularVelocity;
    Vector2 pendingForce;
    Vector2 pendingImpulse;
    float pendingTorque;

    bool hasMoveTarget;
    Vector2 moveTarget;
    bool hasRotationTarget;
    float rotationTarget;
    Vector2 savedVelocity;
    float savedAngularVelocity;
    Vector2 frozenPosition;
    bool mirrored;

    internal Body? Body;
    internal readonly List<Collider2D> AttachedColliders = new();

    /// <summary>Joints that connect to this body from another object.</summary>
    internal readonly List<Joint2D> ConnectedJoints = new();

    internal int SyncedVersion = -1;
    internal int Depth;
    internal bool Queued;
    internal bool Removed;

    public BodyType BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (Body != null) Scene.Physics.Queue(this);
        }
    }

    /// <summary>Mass in kilograms, spread over the body's colliders by area.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            RefreshMass();
        }
    }

    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            if (Body != null) Body.IgnoreGravity = value != 1f;
        }
    }

    public Vector2 Velocity
    {
        get => Body != null ? Body.LinearVelocity.ToNumerics() : velocity;
        set
        {
            velocity = value;
            if (Body != null) Body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity * PhysicsMath.Rad2Deg : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body != null) Body.AngularVelocity = value * PhysicsMath.Deg2Rad;
        }
    }

    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            if (Body != null) Body.LinearDamping = value;
        }
    }

    public float AngularDamping
    {
        get => angularDamping;
        set
        {
            angularDamping = value;
            if (Body != null) Body.AngularDamping = value;
        }
    }

    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            frozenPosition = Position;
            if (Body == null) return;
            Body.FixedRotation = (value & RigidbodyConstraints2D.FreezeRotation) != 0;
            RefreshMass();
        }
    }

    /// <summary>False takes the body and its colliders out of the simulation without removing them.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value) return;
            simulated = value;
            if (awoken) Scene.Physics.Queue(this);
        }
    }

    /// <summary>World position of the body's origin (its object's position). Setting it teleports the body and its object.</summary>
    public Vector2 Position
    {
        get
        {
            if (Body != null) return Body.Position.ToNumerics();
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            var t = Transform;
            t.Position = new Vector3(value, t.Position.Z);
            frozenPosition = value;
            if (Body == null) return;
            Scene.Physics.Teleport(Body, value, Body.Rotation);
            Wake();
            SyncedVersion = t.Version;
        }
    }

    /// <summary>World angle in degrees, counter-clockwise. It keeps counting past a full turn, as the body spins.</summary>
    public float Rotation
    {
        get => Body != null ? Body.Rotation * PhysicsMath.Rad2Deg : Pose2D.Of(Transform).Angle * PhysicsMath.Rad2Deg;
        set
        {
            var radians = value * PhysicsMath.Deg2Rad;
            var t = Transform;
            t.Rotation = Pose2D.Rotation(radians, Pose2D.Of(t).Mirrored);
            if (Body == null) return;
            Scene.Physics.Teleport(Body, Body.Position.ToNumerics(), radians);
            Wake();
            SyncedVersion = t.Version;
        }
    }

    public bool IsAwake => Body is { Awake: true };

    public void WakeUp()
    {
        if (Body != null) Body.Awake = true;
    }

    /// <summary>Stops the body dead: no velocity, no turning, and no force or torque left waiting for the next step.</summary>
    public void StopDead()
    {
        pendingForce = pendingImpulse = Vector2.Zero;
        pendingTorque = 0f;
        Body?.ResetDynamics();
    }

    /// <summary>A force acts over the next physics step at the centre of mass; an impulse changes the velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body == null)
        {
            if (mode == ForceMode2D.Force) pendingForce += force;
            else pendingImpulse += force;
            return;
        }
        if (mode == ForceMode2D.Force) Body.ApplyForce(force.ToAether(), Body.WorldCenter);
        else Body.ApplyLinearImpulse(force.ToAether());
    }

    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode2D.Impulse);

    /// <summary>A torque in N·m (counter-clockwise positive) over the next physics step.</summary>
    public void AddTorque(float torque)
    {
        if (Body == null) pendingTorque += torque;
        else Body.ApplyTorque(torque);
    }

    /// <summary>Moves the body to <paramref name="position"/> during the next physics step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 position)
    {
        if (Body == null || bodyType == BodyType.Static)
        {
            Position = position;
            return;
        }
        hasMoveTarget = true;
        moveTarget = position;
    }

    /// <summary>Turns the body to <paramref name="angle"/> degrees during the next physics step.</summary>
    public void MoveRotation(float angle)
    {
        if (Body == null || bodyType == BodyType.Static)
        {
            Rotation = angle;
            return;
        }
        hasRotationTarget = true;
        rotationTarget = angle * PhysicsMath.Deg2Rad;
    }

    protected internal override void OnEnable() => Scene.Physics.Queue(this);
    protected internal override void OnDisable() => Scene.Physics.Queue(this);
    protected internal override void OnDestroy() => Scene.Physics.Remove(this);
    protected internal override void OnTransformParentChanged() => Scene.Physics.BodyOrderChanged();

    bool ShouldSimulate => IsActiveAndEnabled && simulated;

    /// <summary>Brings the physics body in line with the component: created, enabled or not, of the right type.</summary>
    internal void Sync(PhysicsWorld2D physics)
    {
        Queued = false;
        if (Removed) return;
        if (Body == null)
        {
            if (ShouldSimulate) EnsureBody(physics);
            return;
        }
        var type = ToAether(bodyType);
        if (Body.BodyType != type) ChangeType(type);
        Body.Enabled = ShouldSimulate;
    }

    /// <summary>The physics body, made at the object's pose on first need.</summary>
    internal Body EnsureBody(PhysicsWorld2D physics)
    {
        if (Body != null) return Body;
        var pose = Pose2D.Of(Transform);
        var body = physics.Simulation.CreateBody(pose.Position.ToAether(), pose.Angle, ToAether(bodyType));
        body.Tag = this;
        body.LinearDamping = linearDamping;
        body.AngularDamping = angularDamping;
        body.FixedRotation = (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        body.IgnoreGravity = gravityScale != 1f;
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = angularVelocity * PhysicsMath.Deg2Rad;
        Body = body;
        mirrored = pose.Mirrored;
        frozenPosition = pose.Position;
        SyncedVersion = Transform.Version;
        RefreshMass();
        if (pendingForce != Vector2.Zero) body.ApplyForce(pendingForce.ToAether(), body.WorldCenter);
        if (pendingImpulse != Vector2.Zero) body.ApplyLinearImpulse(pendingImpulse.ToAether());
        if (pendingTorque != 0f) body.ApplyTorque(pendingTorque);
        pendingForce = pendingImpulse = Vector2.Zero;
        pendingTorque = 0f;
        body.Enabled = ShouldSimulate;
        physics.BodyCreated(this);
        return body;
    }

    void ChangeType(ABodyType type)
    {
        // The library drops the body's contacts on a type change; those that go on are not reported as ended.
        foreach (var c in AttachedColliders) c.SuppressExits = true;
        try
        {
            Body!.BodyType = type;
        }
        finally
        {
            foreach (var c in AttachedColliders) c.SuppressExits = false;
        }
        RefreshMass();
    }

    /// <summary>Spreads the mass over the shapes by area (so the centre of mass and inertia follow the shapes).</summary>
    internal void RefreshMass()
    {
        var body = Body;
        if (body == null || bodyType != BodyType.Dynamic) return;
        var fixtures = body.FixtureList;
        var area = 0f;
        for (var i = 0; i < fixtures.Count; i++) area += fixtures[i].Shape.MassData.Area;
        if (area > 1e-6f)
        {
            var density = mass / area;
            for (var i = 0; i < fixtures.Count; i++)
                if (fixtures[i].Shape.Density != density) fixtures[i].Shape.Density = density;
            body.ResetMassData();
            return;
        }
        body.Mass = mass;
        if (!body.FixedRotation) body.Inertia = mass * BareInertiaPerMass;
    }

    /// <summary>Before a step: follow a transform moved by game code, then set up gravity scale, moves and frozen axes.</summary>
    internal void BeforeStep(float dt, Vector2 gravity)
    {
        var body = Body!;
        if (Transform.Version != SyncedVersion) FollowTransform();
        if (!body.Enabled) return;
        if (bodyType == BodyType.Dynamic)
        {
            if (gravityScale != 1f && gravityScale != 0f && body.Awake)
                body.ApplyForce((gravity * (gravityScale * body.Mass)).ToAether(), body.WorldCenter);
            if ((constraints & RigidbodyConstraints2D.FreezePosition) != 0) body.LinearVelocity = FreezeAxes(body.LinearVelocity.ToNumerics()).ToAether();
        }
        if (hasMoveTarget)
        {
            savedVelocity = body.LinearVelocity.ToNumerics();
            body.LinearVelocity = ((moveTarget - body.Position.ToNumerics()) / dt).ToAether();
        }
        if (hasRotationTarget)
        {
            savedAngularVelocity = body.AngularVelocity;
            body.AngularVelocity = (rotationTarget - body.Rotation) / dt;
        }
    }

    /// <summary>After a step: end the moves, hold frozen axes, and give the object the body's pose if it moved.</summary>
    internal void AfterStep()
    {
        var body = Body!;
        if (!body.Enabled) return;
        var moved = hasMoveTarget || hasRotationTarget;
        if (hasMoveTarget)
        {
            hasMoveTarget = false;
            body.LinearVelocity = savedVelocity.ToAether();
        }
        if (hasRotationTarget)
        {
            hasRotationTarget = false;
            body.AngularVelocity = savedAngularVelocity;
        }
        switch (bodyType)
        {
            case BodyType.Static:
                return;
            case BodyType.Kinematic:
                if (!moved && body.LinearVelocity == default && body.AngularVelocity == 0f) return;
                break;
            default:
                if ((constraints & RigidbodyConstraints2D.FreezePosition) != 0) HoldFrozenAxes(body);
                if (!body.Awake && Transform.Version == SyncedVersion) return;
                break;
        }
        WriteBack(body);
    }

    void WriteBack(Body body)
    {
        var t = Transform;
        var p = body.Position;
        t.SetPositionAndRotation(new Vector3(p.X, p.Y, t.Position.Z), Pose2D.Rotation(body.Rotation, mirrored));
        SyncedVersion = t.Version;
    }

    /// <summary>Puts the body where its object is, if game code moved the object since the last step.</summary>
    internal void FollowTransformNow()
    {
        if (Body != null && Transform.Version != SyncedVersion) FollowTransform();
    }

    void FollowTransform()
    {
        var pose = Pose2D.Of(Transform);
        mirrored = pose.Mirrored;
        SyncedVersion = Transform.Version;
        if (Scene.Physics.Teleport(Body!, pose))
        {
            frozenPosition = pose.Position;
            Wake();
        }
    }

    Vector2 FreezeAxes(Vector2 v)
    {
        if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
        if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
        return v;
    }

    void HoldFrozenAxes(Body body)
    {
        var p = body.Position.ToNumerics();
        if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) p.X = frozenPosition.X;
        if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) p.Y = frozenPosition.Y;
        Scene.Physics.Teleport(body, p, body.Rotation);
        body.LinearVelocity = FreezeAxes(body.LinearVelocity.ToNumerics()).ToAether();
    }

    /// <summary>
    /// Wakes a moved body. A kinematic one wakes too: the library only looks at the contacts of awake bodies, so a
    /// kinematic blade or spike moved into a resting body would otherwise go unnoticed.
    /// </summary>
    void Wake()
    {
        if (bodyType != BodyType.Static && Body!.Enabled) Body.Awake = true;
    }

    static ABodyType ToAether(BodyType type) => type switch
    {
        BodyType.Kinematic => ABodyType.Kinematic,
        BodyType.Static => ABodyType.Static,
        _ => ABodyType.Dynamic,
    };
}
