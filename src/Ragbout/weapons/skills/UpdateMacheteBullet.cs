using System.Numerics;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A grappling machete: it flies out, sticks where it strikes (or wherever it is after <see cref="timeToChange"/>
/// seconds) and reels its wielder in towards its fire direction, once on the strike and every frame once its time is up.
/// A kept machete goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class UpdateMacheteBullet : Behaviour, IKeptShot
{
    public float force;
    public float timeToDestroy = 5f;
    public float timeToChange = 2f;
    public float forceDrag;
    public Rigidbody2D? rigi;
    public Pull? pull;
    public Vector3 test;

    Collider2D? col;

    /// <summary>Its flight speed and its time to stick as the machete was made.</summary>
    float madeForce, madeTimeToChange;
    bool made;
    double endAt;

    public bool Kept { get; set; }

    /// <summary>Its speed and time to stick back; its body and collider come back with the shot.</summary>
    public void Renew()
    {
        force = madeForce;
        timeToChange = madeTimeToChange;
    }

    protected override void Start()
    {
        if (!made) (madeForce, madeTimeToChange, made) = (force, timeToChange, true);
        pull = Dash.FindPull(this);
        rigi = GetComponent<Rigidbody2D>();
        col = GetComponent<Collider2D>();
        test = Transform.Right;
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (rigi != null) rigi.Velocity = new Vector2(test.X, test.Y) * force * dt * 15f;
        timeToChange -= dt;
        if (timeToChange <= 0f) Stick();
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IgnoresFriend(Tag, collision.Collider.Tag)) return;
        Stick();
    }

    void Stick()
    {
        force = 0f;
        if (rigi != null)
        {
            rigi.BodyType = BodyType.Kinematic;
            rigi.Velocity = Vector2.Zero;
        }
        if (col != null) col.Enabled = false;
        Dash.Push(pull, Tag, Turn.Right(Transform) * forceDrag);
    }
}
