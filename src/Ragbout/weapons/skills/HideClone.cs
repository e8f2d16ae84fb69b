/*
 * Throws a spinning body with a single impulse and ends it in an explosion. Start sets its layer,
 * tag and spin; Update then turns it and runs two countdowns, a fuse that counts only if
 * exploreNow is set and a limit on its whole life. The fuse and a contact that is not friendly
 * both lead to Blast, which hides and stops the body, then schedules its removal.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A thrown bomb: it tumbles along its throw, blasts on the first contact with the other side (or, with a fuse, when
/// the fuse has burnt down), and is gone a moment after the blast.
/// </summary>
public sealed class HideClone : Behaviour
{
    const float Spent = 999f;

    public Rigidbody2D? rigi;
    public Template? explosion;
    public GameObject? Clone;
    public float force;
    public float forceRotate;
    public float forceRotateMin;
    public float forceRotateMax;
    public float timeToDestroyAffterBoom = 0.5f;
    public bool exploreNow;
    public float activelExploreNow = 2f;
    public Transform? parent;
    public float timeLimitDestroy = 10f;
    public SpriteRenderer? sprite;
    public Collider2D? col;

    protected override void Start()
    {
        SkillSide.TakeLayer(GameObject);
        rigi = GetComponent<Rigidbody2D>();
        sprite ??= GetComponent<SpriteRenderer>();
        col ??= GetComponent<Collider2D>();
        // Overwrites any preset forceRotate; when both bounds are zero, Update skips the turn.
        forceRotate = Rng.Range(forceRotateMin, forceRotateMax);
        if (parent != null) Tag = parent.Tag;
        rigi?.AddForce(Turn.Right(Transform) * force * 10f, ForceMode2D.Impulse);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (forceRotateMin != 0f || forceRotateMax != 0f) Turn.Clockwise(Transform, rigi, forceRotate * dt * 10f);
        activelExploreNow -= dt;
        if (activelExploreNow <= 0f && exploreNow)
        {
            Blast();
            // Refills the fuse so that the next frames do not blast again while the delayed
            // destroy is pending.
            activelExploreNow = Spent;
        }
        timeLimitDestroy -= dt;
        if (timeLimitDestroy <= 0f) Destroy(GameObject);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IsFriendly(Tag, collision.Collider.Tag)) return;
        Blast();
    }

    void Blast()
    {
        // Without an explosion template nothing changes here, and the bomb stays until
        // timeLimitDestroy runs out.
        if (explosion == null) return;
        Clone?.SetActive(false);
        if (sprite != null) sprite.Enabled = false;
        if (col != null) col.Enabled = false;
        force = 0f;
        if (rigi != null)
        {
            // Kinematic with zero velocity, the body stays where it burst, out of reach of gravity
            // and pushes.
            rigi.BodyType = BodyType.Kinematic;
            rigi.Velocity = Vector2.Zero;
        }
        Explosion.At(this, explosion);
        Destroy(GameObject, timeToDestroyAffterBoom);
    }
}
