using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Ragbout.Engine.Physics;

/// <summary>
/// The 2D physics of one scene, over Aether.Physics2D. Each physics step: pending changes are applied, bodies follow
/// transforms moved by game code, the world steps, joints over their load break, objects take their bodies' poses
/// (parents first), and then the step's contact, trigger and joint events are delivered to behaviours: enter and exit
/// as they happened, stay for every pair that still touches. Changes made while the world steps or while events are
/// delivered (adding, removing, enabling colliders, bodies and joints) take effect right after.
/// </summary>
/// <remarks>
/// Continuous collision is off: the library's time-of-impact code makes garbage every step. Bodies move at most
/// 2 units per step (the library's cap), so a collider thinner than that can be passed by the fastest bodies.
/// Trigger shapes are solid shapes to the library whose contacts the solver skips: its own sensor test makes garbage
/// for every overlapping pair on every step.
/// </remarks>
public sealed class PhysicsWorld2D
{
    const int MaxDeliveryRounds = 4;

    readonly List<Rigidbody2D> bodies = new();
    readonly List<Collider2D> staticColliders = new();
    readonly List<Joint2D> joints = new();
    readonly List<Rigidbody2D> pendingBodies = new();
    readonly List<Collider2D> pendingColliders = new();
    readonly List<Joint2D> pendingJoints = new();
    readonly List<Collider2D> found = new();
    readonly List<Joint2D> foundJoints = new();
    readonly List<Rigidbody2D> aheadBodies = new();
    readonly List<Collider2D> aheadColliders = new();
    readonly CollisionFilter filter = new();
    readonly ContactTracker tracker = new();
    readonly ContactDispatcher dispatcher = new();
    readonly KinematicTriggerScan kinematicScan;
    readonly BroadphaseDelegate addPair;
    readonly RaycastQuery raycast;
    bool orderDirty;
    bool delivering;
    bool pairsStale;
    SolverIterations iterations = new()
    {
        VelocityIterations = DefaultVelocityIterations,
        PositionIterations = DefaultPositionIterations,
        TOIVelocityIterations = Settings.TOIVelocityIterations,
        TOIPositionIterations = Settings.TOIPositionIterations,
        AutoClearForces = true,
    };

    /// <summary>The rigid bodies in the simulation, in solving order (read it, do not keep it).</summary>
    public IReadOnlyList<Rigidbody2D> Bodies => bodies;

    public const int DefaultVelocityIterations = 8;
    public const int DefaultPositionIterations = 3;

    static PhysicsWorld2D() => Settings.ContinuousPhysics = false;

    internal PhysicsWorld2D(Scene scene)
    {
        Simulation = new World(new SortedPairBroadPhase()) { Gravity = new Vector2(0f, -9.81f).ToAether() };
        Simulation.ContactManager.ContactFilter = filter.ShouldCollide;
        addPair = Simulation.ContactManager.OnBroadphaseCollision;
        Simulation.ContactManager.OnBroadphaseCollision = PairCameClose;
        Simulation.ContactManager.PreSolve = CollisionFilter.SkipTriggerResponse;
        Simulation.ContactManager.BeginContact = tracker.OnBeginContact;
        Simulation.ContactManager.EndContact = tracker.OnEndContact;
        Ground = Simulation.CreateBody(default, 0f, ABodyType.Static);
        kinematicScan = new KinematicTriggerScan(Simulation, filter, tracker);
        raycast = new RaycastQuery(Simulation);
        scene.LayerChanged += OnLayerChanged;
    }

    internal World Simulation { get; }

    /// <summary>
    /// The broad phase found two shapes close to each other. A pair that the layer matrix or an ignore keeps apart is
    /// dropped here, before the library looks through a body's contacts for it: that look is the dear part of each
    /// pass, and a fighter's own limbs, moved together every step, come close to each other in every pass.
    /// </summary>
    void PairCameClose(int proxyA, int proxyB)
    {
        var broadPhase = Simulation.ContactManager.BroadPhase;
        if (filter.ShouldCollide(broadPhase.GetProxy(proxyA).Fixture, broadPhase.GetProxy(proxyB).Fixture)) addPair(proxyA, proxyB);
    }

    /// <summary>
    /// Bytes allocated while the library stepped (with the contact callbacks it makes): its contact pool and buffers
    /// growing to the highest counts the scene has reached. The benchmarks tell them from per-frame garbage.
    /// </summary>
    internal long LibraryStepBytes { get; private set; }

    /// <summary>The static body that joints without a connected body hold on to.</summary>
    internal Body Ground { get; }

    /// <summary>
    /// Solver passes over the joints and contacts per step for velocities (at least 1). More give stiffer joints and
    /// firmer stacks; the cost of a step grows with them.
    /// </summary>
    public int VelocityIterations
    {
        get => iterations.VelocityIterations;
        set => iterations.VelocityIterations = Math.Max(1, value);
    }

    /// <summary>Solver passes per step that push overlapping shapes and stretched joints back into place (at least 1).</summary>
    public int PositionIterations
    {
        get => iterations.PositionIterations;
        set => iterations.PositionIterations = Math.Max(1, value);
    }

    public Vector2 Gravity
    {
        get => Simulation.Gravity.ToNumerics();
        set
        {
            Simulation.Gravity = value.ToAether();
            foreach (var rb in bodies) rb.WakeUp();
        }
    }

    /// <summary>The nearest collider on a layer of <paramref name="layerMask"/> along the ray, triggers included.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        Flush();
        return raycast.Cast(origin, direction, distance, layerMask);
    }

    /// <summary>Makes two colliders pass through each other (or collide again). Touching pairs end at the next step.</summary>
    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a == b || a.Removed || b.Removed || !filter.SetIgnored(a, b, ignore)) return;
        Refilter(a);
        Refilter(b);
    }

    public bool GetIgnoreCollision(Collider2D a, Collider2D b) => filter.IsIgnored(a, b);

    /// <summary>Sets one cell (both ways) of the 32 × 32 layer collision matrix.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        LayerCollisionMatrix.Check(a);
        LayerCollisionMatrix.Check(b);
        if (filter.Layers.Collides(a, b) != ignore) return;
        filter.Layers.Set(a, b, !ignore);
        foreach (var rb in bodies)
            foreach (var c in rb.AttachedColliders) Refilter(c);
        foreach (var c in staticColliders) Refilter(c);
    }

    public bool GetIgnoreLayerCollision(int a, int b)
    {
        LayerCollisionMatrix.Check(a);
        LayerCollisionMatrix.Check(b);
        return !filter.Layers.Collides(a, b);
    }

    /// <summary>One physics step of <paramref name="dt"/> seconds, then the delivery of its events.</summary>
    internal void Step(float dt)
    {
        tracker.BeginStep();
        Flush();
        SortBodies();
        var gravity = Gravity;
        // Plain index loops: this runs every step for every body and collider.
        for (var i = 0; i < bodies.Count; i++) bodies[i].BeforeStep(dt, gravity);
        for (var i = 0; i < bodies.Count; i++)
        {
            var attached = bodies[i].AttachedColliders;
            for (var k = 0; k < attached.Count; k++)
                if (attached[k].Transform.Version != attached[k].SyncedVersion) attached[k].CheckPose(this);
        }
        for (var i = 0; i < staticColliders.Count; i++)
            if (staticColliders[i].Transform.Version != staticColliders[i].SyncedVersion) staticColliders[i].CheckPose(this);
        Flush();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        FindNewPairs();
        Simulation.Step(dt, ref iterations);
        LibraryStepBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;

        var invDt = 1f / dt;
        for (var i = joints.Count - 1; i >= 0; i--)
        {
            var joint = joints[i];
            if (joint.CheckBreak(this, invDt)) tracker.OnJointBreak(joint);
        }
        for (var i = 0; i < bodies.Count; i++) bodies[i].AfterStep();
        for (var i = 0; i < bodies.Count; i++)
        {
            var attached = bodies[i].AttachedColliders;
            for (var k = 0; k < attached.Count; k++) attached[k].SyncedVersion = attached[k].Transform.Version;
        }
        kinematicScan.Run(bodies);
        tracker.EndStep();
        Deliver();
    }

    void Deliver()
    {
        var events = tracker.Events;
        try
        {
            for (var round = 0; round < MaxDeliveryRounds && (round == 0 || events.Count > 0); round++)
            {
                delivering = true;
                for (var i = 0; i < events.Count; i++) dispatcher.Deliver(events[i]);
                events.Clear();
                if (round == 0)
                {
                    var pairs = tracker.Pairs;
                    var step = tracker.Step;
                    for (var i = 0; i < pairs.Count; i++)
                        if (pairs[i].EnteredStep < step && pairs[i].TouchesAt(step)) dispatcher.DeliverStay(pairs[i]);
                }
                delivering = false;
                Flush();
            }
        }
        finally
        {
            delivering = false;
        }
    }

    /// <summary>
    /// Makes the bodies and shapes of a hidden object tree now, switched off, as if it had been shown once and hidden
    /// again: showing it later (a pooled weapon laid on the stage) makes none. Shapes without a rigid body above them
    /// are left to be made when shown. Call it outside the physics step.
    /// </summary>
    public void BuildAhead(GameObject root)
    {
        if (delivering || Simulation.IsLocked) throw new InvalidOperationException("Bodies are built ahead outside the physics step.");
        Flush();
        aheadBodies.Clear();
        root.GetComponentsInChildren(aheadBodies, includeInactive: true);
        foreach (var rb in aheadBodies)
            if (!rb.Removed) rb.EnsureBody(this);
        aheadBodies.Clear();
        aheadColliders.Clear();
        root.GetComponentsInChildren(aheadColliders, includeInactive: true);
        foreach (var c in aheadColliders) c.BuildAhead(this);
        aheadColliders.Clear();
        Flush();
    }

    // ---- Pending changes -------------------------------------------------------------------------------------------

    internal void Queue(Rigidbody2D rb)
    {
        if (rb.Queued || rb.Removed) return;
        rb.Queued = true;
        pendingBodies.Add(rb);
    }

    internal void Queue(Collider2D c)
    {
        if (c.Queued || c.Removed) return;
        c.Queued = true;
        pendingColliders.Add(c);
    }

    internal void Queue(Joint2D j)
    {
        if (j.Queued || j.Removed) return;
        j.Queued = true;
        pendingJoints.Add(j);
    }

    /// <summary>Applies pending changes, unless the world is stepping or events are being delivered.</summary>
    void Flush()
    {
        if (delivering || Simulation.IsLocked) return;
        while (pendingBodies.Count + pendingColliders.Count + pendingJoints.Count > 0)
        {
            for (var i = 0; i < pendingBodies.Count; i++) pendingBodies[i].Sync(this);
            pendingBodies.Clear();
            for (var i = 0; i < pendingColliders.Count; i++) pendingColliders[i].Sync(this);
            pendingColliders.Clear();
            for (var i = 0; i < pendingJoints.Count; i++) pendingJoints[i].Sync(this);
            pendingJoints.Clear();
        }
    }

    // ---- Bookkeeping called by the components ----------------------------------------------------------------------

    /// <summary>A body came to exist: colliders below it may belong to it now, and joints on it can be made.</summary>
    internal void BodyCreated(Rigidbody2D rb)
    {
        bodies.Add(rb);
        orderDirty = true;
        QueueSubtree(rb);
    }

    internal void BodyOrderChanged() => orderDirty = true;

    internal void Remove(Rigidbody2D rb)
    {
        rb.Removed = true;
        var body = rb.Body;
        QueueSubtree(rb);
        if (body == null) return;
        foundJoints.Clear();
        rb.GameObject.GetComponents(foundJoints);
        foreach (var j in foundJoints) j.Release(this);
        foundJoints.Clear();
        foreach (var j in rb.ConnectedJoints) j.Release(this);
        // Colliders that outlive the body move to the next body up; their contacts are not reported as ended meanwhile.
        foreach (var c in rb.AttachedColliders) c.SuppressExits = !Dying(c);
        Simulation.Remove(body);
        foreach (var c in rb.AttachedColliders)
        {
            c.SuppressExits = false;
            c.LoseHost();
        }
        rb.AttachedColliders.Clear();
        rb.Body = null;
        bodies.Remove(rb);
    }

    internal void Remove(Collider2D c)
    {
        c.Detach(keepPairs: false);
        c.Removed = true;
        if (c.OwnStaticBody != null) RemoveOwnStaticBody(c);
        c.Owner?.AttachedColliders.Remove(c);
        c.Owner = null;
        filter.Forget(c);
        tracker.Forget(c);
    }

    internal void Remove(Joint2D j)
    {
        j.Release(this);
        j.Removed = true;
        j.ConnectedBody?.ConnectedJoints.Remove(j);
    }

    internal Body CreateOwnStaticBody(Collider2D c)
    {
        var pose = Pose2D.Of(c.Transform);
        var body = Simulation.CreateBody(pose.Position.ToAether(), pose.Angle, ABodyType.Static);
        staticColliders.Add(c);
        return body;
    }

    internal void RemoveOwnStaticBody(Collider2D c)
    {
        Simulation.Remove(c.OwnStaticBody!);
        c.OwnStaticBody = null;
        staticColliders.Remove(c);
    }

    /// <summary>Moves a body to a pose unless it is already there (keeping its turn count). Returns whether it moved.</summary>
    internal bool Teleport(Body body, in Pose2D pose)
    {
        var delta = PhysicsMath.WrapPi(pose.Angle - body.Rotation);
        if ((pose.Position - body.Position.ToNumerics()).LengthSquared() <= 1e-10f && MathF.Abs(delta) <= 1e-5f) return false;
        Teleport(body, pose.Position, body.Rotation + delta);
        return true;
    }

    /// <summary>Moves a body; the pairs its shapes form at the new place are looked for once, before the next step.</summary>
    internal void Teleport(Body body, Vector2 position, float radians)
    {
        var p = position.ToAether();
        body.SetTransformIgnoreContacts(ref p, radians);
        pairsStale = true;
    }

    /// <summary>
    /// Looks for the new shape pairs of every body moved since the last step, in one pass over the broad phase (a
    /// library teleport would make one pass per body). The library does it whenever a body is set to a pose: the
    /// ground, which has no shapes, is set to its own.
    /// </summary>
    void FindNewPairs()
    {
        if (!pairsStale) return;
        pairsStale = false;
        var p = Ground.Position;
        Ground.SetTransform(ref p, Ground.Rotation);
    }

    internal void JointAdded(Joint2D j) => joints.Add(j);

    internal void JointReleased(Joint2D j) => joints.Remove(j);

    /// <summary>Has the library look at a collider's pairs again (filters changed, or a joint between bodies went away).</summary>
    internal static void Refilter(Collider2D c)
    {
        if (!c.FixturesAttached) return;
        foreach (var f in c.Fixtures) Refilter(f);
    }

    internal static void Refilter(Body body)
    {
        if (body.World == null) return;
        var fixtures = body.FixtureList;
        for (var i = 0; i < fixtures.Count; i++) Refilter(fixtures[i]);
    }

    static void Refilter(Fixture f)
    {
        // Changing the mask flags the fixture's contacts for filtering and touches its proxies so new pairs are found.
        var mask = f.CollidesWith;
        f.CollidesWith = mask == Category.None ? Category.All : Category.None;
        f.CollidesWith = mask;
    }

    void OnLayerChanged(GameObject go)
    {
        var list = go.Components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is Collider2D c) Refilter(c);
    }

    /// <summary>Queues the colliders below a body's object and the joints that use the body.</summary>
    void QueueSubtree(Rigidbody2D rb)
    {
        found.Clear();
        rb.GameObject.GetComponentsInChildren(found, includeInactive: true);
        foreach (var c in found) Queue(c);
        found.Clear();
        foundJoints.Clear();
        rb.GameObject.GetComponents(foundJoints);
        foreach (var j in foundJoints) Queue(j);
        foundJoints.Clear();
        foreach (var j in rb.ConnectedJoints) Queue(j);
    }

    /// <summary>Orders bodies parents first, so that a child takes its pose after its parent moved.</summary>
    void SortBodies()
    {
        if (!orderDirty) return;
        orderDirty = false;
        foreach (var rb in bodies)
        {
            var depth = 0;
            for (var t = rb.Transform.Parent; t != null; t = t.Parent) depth++;
            rb.Depth = depth;
        }
        for (var i = 1; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var j = i - 1;
            for (; j >= 0 && bodies[j].Depth > rb.Depth; j--) bodies[j + 1] = bodies[j];
            bodies[j + 1] = rb;
        }
    }

    static bool Dying(Component c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
            if (t.GameObject.DestroyQueued) return true;
        return false;
    }
}
