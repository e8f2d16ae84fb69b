/*
 * Start draws the bank's length and direction and books the plane's end. Update steers by two
 * countdowns run in sequence, and the velocity follows the heading.
 */
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>A paper plane: it flies straight for a moment, then banks one way for a random while, then flies straight on.</summary>
public sealed class PaperPlane : Behaviour
{
    public float newForce = 10f;
    public float NewspeedRotation;
    public float NewTimeToChange = 0.5f;
    public float NewTimeToStopRotate = 1f;
    public int choice;
    public float timeToDestroy = 2f;
    public Rigidbody2D? rigi;
    public Template? explosion;
    public Collider2D? col;

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        col ??= GetComponent<Collider2D>();
        // The field goes from upper bound to drawn duration, counted only once NewTimeToChange has
        // run out.
        NewTimeToStopRotate = Rng.Range(1f, NewTimeToStopRotate);
        choice = Rng.Range(0, 2);
        Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        NewTimeToChange -= dt;
        if (NewTimeToChange <= 0f)
        {
            var turn = NewspeedRotation * dt * 50f;
            Turn.By(Transform, rigi, choice == 1 ? -turn : turn);
            NewTimeToStopRotate -= dt;
            if (NewTimeToStopRotate <= 0f) NewspeedRotation = 0f;
        }
        // Set after the turn, so the path bends with the heading; dt 0.02 and newForce 10 give a
        // factor of 10.
        if (rigi != null) rigi.Velocity = Turn.Right(Transform) * dt * newForce * 50f;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IgnoresFriend(Tag, collision.Collider.Tag)) return;
        Explosion.At(this, explosion);
        // The plane flies on until its booked end, so the collider goes off to prevent a second
        // burst.
        if (col != null) col.Enabled = false;
    }
}
