using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Movers;

/// <summary>
/// A box that wanders in one of eight directions and picks a new one at random in every frame in which it touches
/// level geometry ("ground", "sky") or another hazard ("deathZone", "trap"). Diagonals go √2 times faster.
/// </summary>
public sealed class MovementBoxDeath : Behaviour
{
    public float speed = 5f;
    public bool checkColl;
    public Rigidbody2D? rigi;

    public Vector2[] allLocal =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f),
    ];

    public Vector2 Dir;

    protected override void Start() => Dir = Pick();

    protected override void Update()
    {
        if (rigi != null) rigi.Velocity = Mover.Velocity(Dir, speed);
        if (checkColl) Dir = Pick();
    }

    Vector2 Pick() => allLocal.Length == 0 ? Vector2.Zero : allLocal[Rng.Range(0, allLocal.Length)];

    static bool TurnsOn(Collider2D other) =>
        other.CompareTag(Tags.ground) || other.CompareTag(Tags.Sky) || other.CompareTag(Tags.death) || other.CompareTag(Tags.trap);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (TurnsOn(collision.Collider)) checkColl = true;
    }

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        if (TurnsOn(collision.Collider)) checkColl = true;
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (TurnsOn(collision.Collider)) checkColl = false;
    }
}
