using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

/// <summary>A headless scene with helpers to place boxes and step in 0.02 s frames (one physics step each).</summary>
internal sealed class PhysicsRig
{
    public const float Step = 0.02f;

    public Scene Scene { get; } = new();

    /// <summary>A box object with a <see cref="ContactLog"/>; <paramref name="body"/> null makes static scenery without a rigid body.</summary>
    public GameObject Box(string name, Vector2 position, Vector2 size, BodyType? body = BodyType.Dynamic, bool trigger = false,
        Transform? parent = null)
    {
        var go = Scene.CreateObject(name, parent);
        go.Transform.Position = new Vector3(position, 0);
        if (body is { } type) go.AddComponent<Rigidbody2D>().BodyType = type;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        go.AddComponent<ContactLog>();
        return go;
    }

    /// <summary>Static floor whose top is at y = 0.</summary>
    public GameObject Floor() => Box("floor", new Vector2(0, -0.5f), new Vector2(40, 1), body: null);

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++) Scene.Tick(Step);
    }

    public static ContactLog Log(GameObject go) => go.GetComponent<ContactLog>() ?? go.AddComponent<ContactLog>();
}
