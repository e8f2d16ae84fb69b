using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Spawners;

/// <summary>
/// Breakable scenery: a player's skill effect shatters it at any speed, an enemy's only at a relative speed of at
/// least <see cref="minForce"/>. It then gives way to its broken look (cleared after 5 seconds) and switches off.
/// Skill effects that fly as triggers shatter it the same way, measured by their own speed.
/// </summary>
public sealed class BreakObject : Behaviour
{
    public const float BrokenLife = 5f;

    public int minForce;
    public Template? brokenObject;
    public Transform? parent;

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        Hit(collision.Collider, collision.RelativeVelocity.Length());

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var body = other.AttachedRigidbody;
        Hit(other, body != null ? body.Velocity.Length() : 0f);
    }

    void Hit(Collider2D other, float speed)
    {
        if (!((speed >= minForce && other.CompareTag(Tags.SE)) || other.CompareTag(Tags.SP))) return;
        if (brokenObject != null)
        {
            var copy = Instantiate(brokenObject, Transform.Position, Transform.Rotation, parent);
            Destroy(copy, BrokenLife);
        }
        GameObject.SetActive(false);
    }
}
