using System.Numerics;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A grappling machete: it flies out, sticks where it strikes (or wherever it is after <see cref="timeToChange"/>
/// seconds) and reels its wielder in towards its fire direction, once on the strike and every frame once its time is up.
/// </summary>
public sealed class UpdateMacheteBullet : Behaviour
{
    public float force;
    public float timeToDestroy = 5f;
    public float timeToChange = 2f;
    public float forceDrag;
    public Rigidbody2D? rigi;
    public Pull? pull;
    public Vector3 test;

    Collider2D? col;

    protected override void Start()
    {
        pull = Dash.FindPull(this);
        rigi = GetComponent<Rigidbody2D>();
        col = GetComponent<Collider2D>();
        test = Transform.Right;
        Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (rigi != null) rigi.Velocity = new Vector2(test.X, test.Y) * force * dt * 15f;
        timeToChange -= dt;
        if (timeToChange <= 0f) Stick();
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
