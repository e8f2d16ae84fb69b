using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Spawners;

/// <summary>
/// A wall gun's shell: flies straight along its own x axis at <see cref="speed"/> units per second and is spent on
/// the first fighter, floor or wall it meets, or after <see cref="lifetime"/> seconds. It hurts through its tag.
/// </summary>
public sealed class TrapShell : Behaviour
{
    public Rigidbody2D? rigi;
    public float speed = 8f;
    public float lifetime = 4f;
    public Template? burst;

    protected override void Start()
    {
        if (rigi == null) return;
        var along = Transform.Right;
        rigi.Velocity = new Vector2(along.X, along.Y) * speed;
    }

    protected override void Update()
    {
        lifetime -= Time.DeltaTime;
        if (lifetime <= 0f) Destroy(GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(Tags.P) && !other.CompareTag(Tags.E) && !other.CompareTag(Tags.ground) && !other.CompareTag(Tags.Sky)) return;
        if (burst != null) Instantiate(burst, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
