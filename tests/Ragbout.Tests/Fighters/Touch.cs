using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Fighters;

/// <summary>Delivers the physics callbacks to a behaviour directly, as the physics step would, with exact values.</summary>
internal static class Touch
{
    /// <summary>A contact of <paramref name="target"/>'s collider with <paramref name="other"/> begins.</summary>
    public static void Contact(Behaviour target, Collider2D other, Vector2 relativeVelocity = default) =>
        target.OnCollisionEnter2D(Collision(target, other, relativeVelocity));

    public static void EndContact(Behaviour target, Collider2D other) =>
        target.OnCollisionExit2D(Collision(target, other, default));

    /// <summary>A trigger overlap of <paramref name="target"/>'s collider with <paramref name="other"/> begins.</summary>
    public static void Overlap(Behaviour target, Collider2D other) => target.OnTriggerEnter2D(other);

    /// <summary>The callback's view of a contact of <paramref name="target"/>'s collider with <paramref name="other"/>.</summary>
    public static Collision2D Collision(Behaviour target, Collider2D other, Vector2 relativeVelocity = default)
    {
        var collision = new Collision2D();
        collision.Set(other, target.GetComponent<Collider2D>()!, relativeVelocity, Vector2.Zero, 0, default, default);
        return collision;
    }

    /// <summary>An attacker: an object with a trigger collider and the given tag at a position.</summary>
    public static Collider2D Attacker(Engine.Scene scene, string tag, Vector2 at = default)
    {
        var go = scene.CreateObject(tag);
        go.Tag = tag;
        go.Transform.Position = new Vector3(at, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        return box;
    }
}
