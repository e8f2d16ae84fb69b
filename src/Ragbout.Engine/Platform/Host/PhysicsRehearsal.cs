using System.Numerics;
using Ragbout.Engine.Physics;

namespace Ragbout.Engine.Platform;

/// <summary>
/// A second of a tiny world of its own, stepped on a worker thread while the loading screen is up: a floor, a box
/// and a ball joined by a limited hinge that fall through a trigger onto the floor, a ray cast, a pair told not to
/// collide, and the ball taken away at the end. The physics library's broad phase, contact and joint code and the
/// engine's contact dispatch are generic over value types or set up on first use, which compiling ahead cannot reach;
/// having run once here, the first fight's first physics step does not pay for them.
/// </summary>
internal sealed class PhysicsRehearsal
{
    public const int Frames = 60;
    const float FrameTime = 1f / 60f;

    readonly Scene scene = new();
    readonly Listener listener;
    readonly GameObject ball;

    PhysicsRehearsal()
    {
        Body("Floor", BodyType.Static, new Vector2(0f, -1f)).AddComponent<BoxCollider2D>().Size = new Vector2(20f, 2f);
        var sensor = Body("Sensor", BodyType.Static, new Vector2(0f, 1.6f)).AddComponent<BoxCollider2D>();
        sensor.Size = new Vector2(4f, 0.4f);
        sensor.IsTrigger = true;

        var box = Body("Box", BodyType.Dynamic, new Vector2(0f, 2.4f));
        var boxShape = box.AddComponent<BoxCollider2D>();
        boxShape.Size = Vector2.One;
        listener = box.AddComponent<Listener>();
        ball = Body("Ball", BodyType.Dynamic, new Vector2(0.8f, 2.9f));
        var ballShape = ball.AddComponent<CircleCollider2D>();
        ballShape.Radius = 0.4f;
        var hinge = ball.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = box.GetComponent<Rigidbody2D>();
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(-45f, 45f);

        var loose = Body("Loose", BodyType.Dynamic, new Vector2(-2f, 2f)).AddComponent<CircleCollider2D>();
        loose.Radius = 0.3f;
        scene.Physics.IgnoreCollision(loose, boxShape);
    }

    /// <summary>Runs the rehearsal on a worker thread (every scene keeps its own clock on its own thread).</summary>
    public static Task Start(CancellationToken cancel) => Task.Run(() => Run(cancel), cancel);

    /// <summary>Steps the world through; true when its bodies met the floor and passed the trigger, as a fight's do.</summary>
    internal static bool Run(CancellationToken cancel = default)
    {
        var rehearsal = new PhysicsRehearsal();
        for (var frame = 0; frame < Frames && !cancel.IsCancellationRequested; frame++)
        {
            if (frame == Frames - 1) rehearsal.scene.Destroy(rehearsal.ball);
            rehearsal.scene.Tick(FrameTime);
            rehearsal.scene.Physics.Raycast(new Vector2(-5f, 0.5f), Vector2.UnitX, 10f);
        }
        return rehearsal.listener.Collided && rehearsal.listener.Triggered;
    }

    GameObject Body(string name, BodyType type, Vector2 at)
    {
        var go = scene.CreateObject(name);
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<Rigidbody2D>().BodyType = type;
        return go;
    }

    /// <summary>Hears the box's contacts, so that the engine delivers them as it does to a fighter's parts.</summary>
    sealed class Listener : Behaviour
    {
        public bool Collided, Triggered;

        protected internal override void OnCollisionEnter2D(Collision2D collision) => Collided = true;
        protected internal override void OnTriggerEnter2D(Collider2D other) => Triggered = true;
    }
}
