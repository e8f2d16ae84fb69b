using System.Collections;
using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using BodyType = Ragbout.Engine.Physics.BodyType;

namespace Ragbout.Bench;

/// <summary>
/// Four ragdolls of 11 boxes joined by 10 limited hinges, dropped on a floor, built the same way twice: as engine
/// objects (one idle behaviour per object, one timed routine per ragdoll, a fighter's own parts ignoring each other)
/// and as bare Aether.Physics2D bodies (own parts kept apart by a collision group). Left alone the ragdolls settle
/// and fall asleep within a few seconds; fighters in a match never do, so the timings keep sleep off
/// (<see cref="KeepAwake"/>, the library's global switch, for both worlds alike).
/// </summary>
internal static class PhysicsRagdolls
{
    public const int Count = 4;
    public const float Frame = 0.02f;

    readonly record struct Part(string Name, float X, float Y, float Width, float Height);
    readonly record struct Hinge(int Part, int Parent, float X, float Y, float Min, float Max);

    static readonly Part[] Parts =
    [
        new("Hip", 0, 2.0f, 0.5f, 0.3f),
        new("Chest", 0, 2.5f, 0.6f, 0.7f),
        new("Head", 0, 3.1f, 0.4f, 0.4f),
        new("UpperArm_L", -0.45f, 2.6f, 0.15f, 0.5f),
        new("LowerArm_L", -0.45f, 2.1f, 0.13f, 0.5f),
        new("UpperArm_R", 0.45f, 2.6f, 0.15f, 0.5f),
        new("LowerArm_R", 0.45f, 2.1f, 0.13f, 0.5f),
        new("UpperLeg_L", -0.15f, 1.55f, 0.2f, 0.6f),
        new("LowerLeg_L", -0.15f, 0.95f, 0.18f, 0.6f),
        new("UpperLeg_R", 0.15f, 1.55f, 0.2f, 0.6f),
        new("LowerLeg_R", 0.15f, 0.95f, 0.18f, 0.6f),
    ];

    static readonly Hinge[] Hinges =
    [
        new(1, 0, 0, 2.15f, -20, 20),
        new(2, 1, 0, 2.85f, -30, 30),
        new(3, 1, -0.45f, 2.85f, -120, 60),
        new(4, 3, -0.45f, 2.35f, 0, 120),
        new(5, 1, 0.45f, 2.85f, -60, 120),
        new(6, 5, 0.45f, 2.35f, -120, 0),
        new(7, 0, -0.15f, 1.85f, -60, 40),
        new(8, 7, -0.15f, 1.25f, -100, 0),
        new(9, 0, 0.15f, 1.85f, -40, 60),
        new(10, 9, 0.15f, 1.25f, 0, 100),
    ];

    static float RagdollX(int r) => -6 + r * 4;

    public static bool KeepAwake
    {
        set => Settings.AllowSleep = !value;
    }

    /// <summary>The engine scene; with <paramref name="listen"/> every part also counts its contact callbacks.</summary>
    public static Scene BuildEngine(bool listen)
    {
        var scene = new Scene();
        var floor = scene.CreateObject("floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(100, 1);
        floor.AddComponent<IdleBehaviour>();
        var colliders = new List<Collider2D>();
        for (var r = 0; r < Count; r++)
        {
            var root = scene.CreateObject("ragdoll " + r);
            root.Transform.Position = new Vector3(RagdollX(r), 0, 0);
            root.AddComponent<IdleBehaviour>().StartCoroutine(Breathe());
            var bodies = new Rigidbody2D[Parts.Length];
            colliders.Clear();
            for (var i = 0; i < Parts.Length; i++)
            {
                var p = Parts[i];
                var go = scene.CreateObject(p.Name, root.Transform);
                go.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
                bodies[i] = go.AddComponent<Rigidbody2D>();
                var box = go.AddComponent<BoxCollider2D>();
                box.Size = new Vector2(p.Width, p.Height);
                colliders.Add(box);
                go.AddComponent<IdleBehaviour>();
                if (listen) go.AddComponent<ContactCounter>();
            }
            foreach (var h in Hinges)
            {
                var part = Parts[h.Part];
                var hinge = bodies[h.Part].GameObject.AddComponent<HingeJoint2D>();
                hinge.ConnectedBody = bodies[h.Parent];
                hinge.Anchor = new Vector2(h.X - part.X, h.Y - part.Y);
                hinge.UseLimits = true;
                hinge.Limits = new JointAngleLimits2D(h.Min, h.Max);
            }
            foreach (var a in colliders)
                foreach (var b in colliders) scene.Physics.IgnoreCollision(a, b);
        }
        return scene;
    }

    /// <summary>The same bodies and joints in a bare Aether.Physics2D world.</summary>
    public static World BuildRaw()
    {
        Settings.ContinuousPhysics = false;
        var world = new World(new AVector2(0, -9.81f));
        var floor = world.CreateBody(new AVector2(0, -0.5f), 0, ABodyType.Static);
        floor.CreateRectangle(100, 1, 1, AVector2.Zero).Friction = 0.4f;
        for (var r = 0; r < Count; r++)
        {
            var x = RagdollX(r);
            var bodies = new Body[Parts.Length];
            for (var i = 0; i < Parts.Length; i++)
            {
                var p = Parts[i];
                bodies[i] = world.CreateBody(new AVector2(x + p.X, p.Y), 0, ABodyType.Dynamic);
                // 1 kg per part spread over its box, as the engine does.
                var f = bodies[i].CreateRectangle(p.Width, p.Height, 1 / (p.Width * p.Height), AVector2.Zero);
                f.CollisionGroup = (short)-(r + 1);
                f.Friction = 0.4f;
            }
            foreach (var h in Hinges)
            {
                var j = new RevoluteJoint(bodies[h.Parent], bodies[h.Part], new AVector2(x + h.X, h.Y), true)
                {
                    LimitEnabled = true,
                };
                j.SetLimits(h.Min * MathF.PI / 180, h.Max * MathF.PI / 180);
                world.Add(j);
            }
        }
        return world;
    }

    /// <summary>A routine that waits seconds of game time, forever, with one wait object.</summary>
    static IEnumerator Breathe()
    {
        var wait = new WaitForSeconds(0.5f);
        while (true) yield return wait;
    }

    sealed class IdleBehaviour : Behaviour
    {
        protected internal override void Update() { }
    }

    sealed class ContactCounter : Behaviour
    {
        public int Calls;
        protected internal override void OnCollisionEnter2D(Collision2D collision) => Calls += collision.ContactCount;
        protected internal override void OnCollisionStay2D(Collision2D collision) => Calls += collision.ContactCount;
        protected internal override void OnCollisionExit2D(Collision2D collision) => Calls++;
    }
}
