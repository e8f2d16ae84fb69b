using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Ragbout.Engine.Physics;

/// <summary>
/// A solid or trigger shape. Its shapes go on the rigid body of its own object or, without one, of the nearest
/// ancestor that has one (a held weapon moves and collides with its hand); with none at all it is static scenery.
/// It follows re-parenting, the removal of its body, and changes of its transform relative to that body.
/// Contact and trigger callbacks go to the behaviours on its own object.
/// </summary>
public abstract class Collider2D : Behaviour
{
    static int lastId;
    [ThreadStatic] static List<Shape>? scratch;

    bool isTrigger;
    Vector2 offset;
    float friction = 0.4f;
    float bounciness;

    internal readonly int Id = Interlocked.Increment(ref lastId);
    internal readonly List<Fixture> Fixtures = new();

    /// <summary>The body that holds (or last held) <see cref="Fixtures"/>.</summary>
    internal Body? Host;
    internal bool FixturesAttached;
    internal Rigidbody2D? Owner;
    internal Body? OwnStaticBody;
    internal Affine2D Baked;
    internal bool ShapeDirty = true;
    internal int SyncedVersion = -1;
    internal bool Queued;
    internal bool Removed;

    /// <summary>Set while the collider's shapes are moved or rebuilt: contacts that go on are not reported as ended.</summary>
    internal bool SuppressExits;

    internal List<Collider2D>? IgnoredWith;

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            WakeContacts();
        }
    }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            if (offset == value) return;
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>Friction coefficient, mixed with the other collider's as √(a·b). Default 0.4.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            foreach (var f in Fixtures) f.Friction = value;
            ResetContactMaterials();
        }
    }

    /// <summary>Restitution 0..1, mixed as the larger of the two.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = value;
            foreach (var f in Fixtures) f.Restitution = value;
            ResetContactMaterials();
        }
    }

    /// <summary>The rigid body this collider moves with: its own object's or the nearest ancestor's; null for static scenery.</summary>
    public Rigidbody2D? AttachedRigidbody => FixturesAttached ? Owner : FindRigidbody();

    /// <summary>The shapes in the body's local space, given the map from this object's local space into it.</summary>
    internal abstract void BuildShapes(in Affine2D toBody, List<Shape> shapes);

    protected void ShapeChanged()
    {
        ShapeDirty = true;
        if (awoken && Alive) Scene.Physics.Queue(this);
    }

    protected internal override void OnEnable() => Scene.Physics.Queue(this);
    protected internal override void OnDisable() => Scene.Physics.Queue(this);
    protected internal override void OnDestroy() => Scene.Physics.Remove(this);

    protected internal override void OnTransformParentChanged()
    {
        if (awoken && Alive) Scene.Physics.Queue(this);
    }

    internal Rigidbody2D? FindRigidbody()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody2D>();
            if (rb != null && !rb.Removed) return rb;
        }
        return null;
    }

    /// <summary>Brings the collider's shapes in line with its state: attached to the right body, current, or detached.</summary>
    internal void Sync(PhysicsWorld2D physics)
    {
        Queued = false;
        if (Removed) return;
        if (!IsActiveAndEnabled)
        {
            Detach(keepPairs: false);
            return;
        }

        var rb = FindRigidbody();
        var host = rb != null ? rb.EnsureBody(physics) : EnsureOwnStaticBody(physics);
        var relative = Affine2D.Relative(rb != null ? rb.Transform : Transform, Transform);
        var unchanged = !ShapeDirty && Host == host && relative.NearlyEquals(Baked);
        if (unchanged && FixturesAttached)
        {
            SyncedVersion = Transform.Version;
            return;
        }

        if (unchanged)
        {
            foreach (var f in Fixtures) host.Add(f);
            FixturesAttached = true;
        }
        else
        {
            Detach(keepPairs: FixturesAttached);
            Rebuild(host, relative);
        }
        SetOwner(rb, physics);
        SyncedVersion = Transform.Version;
        rb?.RefreshMass();
    }

    /// <summary>Makes the shapes of a hidden collider on its rigid body's body and takes them off again, ready to be put back.</summary>
    internal void BuildAhead(PhysicsWorld2D physics)
    {
        if (Removed || FixturesAttached || IsActiveAndEnabled) return;
        if (FindRigidbody() is not { } rb) return;
        var host = rb.EnsureBody(physics);
        var relative = Affine2D.Relative(rb.Transform, Transform);
        if (!ShapeDirty && Host == host && relative.NearlyEquals(Baked)) return;
        Rebuild(host, relative);
        SetOwner(rb, physics);
        SyncedVersion = Transform.Version;
        Detach(keepPairs: false);
    }

    /// <summary>
    /// Called when the transform changed since the shapes were made: rebuilds them if they moved on their body. Shapes
    /// taken off their body (the collider is out of sight) are looked at when they go back on instead.
    /// </summary>
    internal void CheckPose(PhysicsWorld2D physics)
    {
        SyncedVersion = Transform.Version;
        if (!FixturesAttached && OwnStaticBody == null) return;
        if (OwnStaticBody != null) physics.Teleport(OwnStaticBody, Pose2D.Of(Transform));
        var relative = Affine2D.Relative(Owner != null ? Owner.Transform : Transform, Transform);
        if (relative.NearlyEquals(Baked)) return;
        ShapeDirty = true;
        physics.Queue(this);
    }

    /// <summary>Takes the shapes off their body. With <paramref name="keepPairs"/> the contacts are held open for a rebuild.</summary>
    internal void Detach(bool keepPairs)
    {
        if (!FixturesAttached) return;
        FixturesAttached = false;
        var host = Host!;
        if (host.World == null) return;
        SuppressExits = keepPairs;
        try
        {
            foreach (var f in Fixtures) host.Remove(f);
        }
        finally
        {
            SuppressExits = false;
        }
        Owner?.RefreshMass();
    }

    /// <summary>The body holding the shapes was removed from the world with them.</summary>
    internal void LoseHost()
    {
        FixturesAttached = false;
        Fixtures.Clear();
        Host = null;
        Owner = null;
        ShapeDirty = true;
    }

    void Rebuild(Body host, in Affine2D relative)
    {
        var shapes = scratch ??= new List<Shape>();
        shapes.Clear();
        BuildShapes(relative, shapes);
        Fixtures.Clear();
        foreach (var shape in shapes)
        {
            var f = new Fixture(shape) { Tag = this, Friction = friction, Restitution = bounciness };
            host.Add(f);
            Fixtures.Add(f);
        }
        shapes.Clear();
        Host = host;
        Baked = relative;
        ShapeDirty = false;
        FixturesAttached = true;
    }

    void SetOwner(Rigidbody2D? rb, PhysicsWorld2D physics)
    {
        if (Owner != rb)
        {
            Owner?.AttachedColliders.Remove(this);
            rb?.AttachedColliders.Add(this);
            Owner = rb;
        }
        if (rb != null && OwnStaticBody != null) physics.RemoveOwnStaticBody(this);
    }

    Body EnsureOwnStaticBody(PhysicsWorld2D physics) => OwnStaticBody ??= physics.CreateOwnStaticBody(this);

    /// <summary>Wakes the bodies of this collider's pairs, so that they are looked at again in the next step.</summary>
    void WakeContacts()
    {
        if (!FixturesAttached) return;
        var host = Host!;
        if (host.BodyType != ABodyType.Static) host.Awake = true;
        for (var edge = host.ContactList; edge != null; edge = edge.Next)
        {
            var c = edge.Contact;
            if ((c.FixtureA.Tag == this || c.FixtureB.Tag == this) && edge.Other.BodyType != ABodyType.Static)
                edge.Other.Awake = true;
        }
    }

    void ResetContactMaterials()
    {
        if (!FixturesAttached) return;
        for (var edge = Host!.ContactList; edge != null; edge = edge.Next)
        {
            var c = edge.Contact;
            if (c.FixtureA.Tag != this && c.FixtureB.Tag != this) continue;
            c.ResetFriction();
            c.ResetRestitution();
        }
    }

    /// <summary>The smallest extent a shape may have, so that degenerate sizes still make a valid shape.</summary>
    internal const float MinExtent = 1e-3f;
}
