using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Collider2D = Ragbout.Engine.Physics.Collider2D;

namespace Ragbout.Bench;

/// <summary>
/// A bare Aether.Physics2D world holding copies of another world's bodies (pose, velocity, mass, shapes, friction,
/// filtering) and hinges (anchors, limits, motors), for timing the library alone on the very same scene. Trigger
/// colliders become the library's own sensors. <see cref="Follow"/> puts every copy where its original is now, so
/// that the bare world steps the same configuration (the same pairs and contacts) as the engine, frame after frame: a
/// copy is out of the step while its original is (destroyed, or out of sight and kept for later).
/// </summary>
internal sealed class AetherMirror
{
    readonly World source;
    readonly List<(Body Source, Body Copy)> bodies = new();
    readonly Dictionary<Body, Body> copies = new();
    readonly Dictionary<Joint, Joint> copiedJoints = new();
    readonly HashSet<Joint> standing = new();
    readonly List<Joint> gone = new();

    AetherMirror(World source)
    {
        this.source = source;
        World = new World(source.Gravity);
        World.ContactManager.ContactFilter = source.ContactManager.ContactFilter;
    }

    public World World { get; }

    public static AetherMirror Of(World source)
    {
        var mirror = new AetherMirror(source);
        mirror.CopyNew();
        return mirror;
    }

    /// <summary>
    /// Copies the bodies and hinges the source world gained since the last look (a new enemy, a weapon made during
    /// the fight), each once it is first in the step with its shapes.
    /// </summary>
    void CopyNew()
    {
        foreach (var body in source.BodyList)
        {
            if (!body.Enabled || copies.ContainsKey(body)) continue;
            var copy = World.CreateBody(body.Position, body.Rotation, body.BodyType);
            foreach (var f in body.FixtureList)
            {
                var fixture = copy.CreateFixture(f.Shape.Clone());
                fixture.Tag = f.Tag;
                fixture.IsSensor = f.IsSensor || f.Tag is Collider2D { IsTrigger: true };
                fixture.Friction = f.Friction;
                fixture.Restitution = f.Restitution;
                fixture.CollisionCategories = f.CollisionCategories;
                fixture.CollidesWith = f.CollidesWith;
                fixture.CollisionGroup = f.CollisionGroup;
            }
            copy.FixedRotation = body.FixedRotation;
            copy.IgnoreGravity = body.IgnoreGravity;
            copy.LinearDamping = body.LinearDamping;
            copy.AngularDamping = body.AngularDamping;
            if (body.BodyType == BodyType.Dynamic)
            {
                copy.Mass = body.Mass;
                copy.Inertia = body.Inertia;
            }
            copy.LinearVelocity = body.LinearVelocity;
            copy.AngularVelocity = body.AngularVelocity;
            copies[body] = copy;
            bodies.Add((body, copy));
        }
        foreach (var joint in source.JointList)
        {
            if (joint is not RevoluteJoint hinge || !hinge.Enabled || copiedJoints.ContainsKey(joint)) continue;
            if (!copies.TryGetValue(hinge.BodyA, out var a) || !copies.TryGetValue(hinge.BodyB, out var b)) continue;
            var copy = new RevoluteJoint(a, b, hinge.LocalAnchorA, hinge.LocalAnchorB)
            {
                ReferenceAngle = hinge.ReferenceAngle,
                CollideConnected = hinge.CollideConnected,
                LimitEnabled = hinge.LimitEnabled,
                MotorEnabled = hinge.MotorEnabled,
                MotorSpeed = hinge.MotorSpeed,
                MaxMotorTorque = hinge.MaxMotorTorque,
            };
            copy.SetLimits(hinge.LowerLimit, hinge.UpperLimit);
            World.Add(copy);
            copiedJoints[joint] = copy;
        }
        DropGoneJoints();
    }

    /// <summary>A hinge that left the source world (a ragdoll's joints broken at its death) leaves the copy too.</summary>
    void DropGoneJoints()
    {
        standing.Clear();
        foreach (var joint in source.JointList) standing.Add(joint);
        gone.Clear();
        foreach (var (joint, copy) in copiedJoints)
        {
            if (standing.Contains(joint)) continue;
            World.Remove(copy);
            gone.Add(joint);
        }
        foreach (var joint in gone) copiedJoints.Remove(joint);
    }

    /// <summary>
    /// Copies what the source gained, then gives every copy its original's pose and velocity (bodies that left the
    /// source world stay as they are, out of the step).
    /// </summary>
    public void Follow()
    {
        CopyNew();
        Apply(Capture());
    }

    /// <summary>The originals' poses and velocities as they are now.</summary>
    public BodyState[] Capture()
    {
        var states = new BodyState[bodies.Count];
        for (var i = 0; i < bodies.Count; i++)
        {
            var source = bodies[i].Source;
            states[i] = source.World == null || !source.Enabled
                ? new BodyState(false, default, 0f, default, 0f)
                : new BodyState(true, source.Position, source.Rotation, source.LinearVelocity, source.AngularVelocity);
        }
        return states;
    }

    /// <summary>Puts the copies on captured poses and velocities.</summary>
    public void Apply(BodyState[] states)
    {
        for (var i = 0; i < states.Length; i++)
        {
            var copy = bodies[i].Copy;
            var state = states[i];
            if (copy.Enabled != state.InWorld) copy.Enabled = state.InWorld;
            if (!state.InWorld || copy.BodyType == BodyType.Static) continue;
            var position = state.Position;
            copy.SetTransformIgnoreContacts(ref position, state.Rotation);
            copy.LinearVelocity = state.Velocity;
            copy.AngularVelocity = state.AngularVelocity;
        }
    }

    /// <summary>One original's state; <paramref name="InWorld"/> is false while it is out of the step.</summary>
    public readonly record struct BodyState(bool InWorld, Vector2 Position, float Rotation, Vector2 Velocity, float AngularVelocity);
}
