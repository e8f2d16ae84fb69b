using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Movers;

/// <summary>
/// A platform that holds still until fighters have stood on it for <see cref="timeToDestroy"/> seconds in all (each
/// touching fighter collider counts its own time), then falls and is gone 5 seconds later. It falls once; the time
/// is never given back.
/// </summary>
public sealed class MovementBox : Behaviour
{
    /// <summary>Seconds a fallen platform lasts.</summary>
    public const float FallenLife = 5f;

    public Rigidbody2D? rb;
    public float timeToDestroy = 5f;
    public bool test;

    protected override void Start()
    {
        if (rb != null) rb.BodyType = BodyType.Kinematic;
        test = true;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag(Tags.P) && !other.CompareTag(Tags.E)) return;
        timeToDestroy -= Time.FixedDeltaTime;
        if (timeToDestroy > 0f || !test) return;
        if (rb != null) rb.BodyType = BodyType.Dynamic;
        Destroy(GameObject, FallenLife);
        test = false;
    }
}
