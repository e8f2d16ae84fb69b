using System.Numerics;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A machete that flies out and drags its wielder along: straight behind it, back and forth with it (the zig-zag
/// machete reverses every 0.75 s and flies through everything), or round a loop. Any other machete ends on its first
/// contact with the other side or the level. Thrown by a fighter facing left, every move is the mirror image of the
/// same throw to the right. A kept machete goes out of sight, at the end of the frame's updates, where a new one would
/// be destroyed.
/// </summary>
public sealed class MacheteBullet : Behaviour, IKeptShot
{
    const float ZigZagPeriod = 0.75f;
    const float FirstLunge = 3f;

    public float force;
    public float timeToDestroy = 5f;
    public bool checkMulti;
    public bool checkForward;
    public bool checkRotat;
    public float timeToChange = ZigZagPeriod;
    public Rigidbody2D? rigi;
    public Pull? pull;
    public Template? explosion;
    public Vector3 test;
    public Vector3 test1;
    public Vector2 test3;
    public float timeToRotation;

    /// <summary>The zig-zag's and the loop's clocks as the machete was made.</summary>
    float madeTimeToChange, madeTimeToRotation;
    bool made;
    double endAt;
    bool burst;

    public bool Kept { get; set; }

    public void Renew()
    {
        timeToChange = madeTimeToChange;
        timeToRotation = madeTimeToRotation;
        burst = false;
    }

    protected override void Start()
    {
        if (!made) (madeTimeToChange, madeTimeToRotation, made) = (timeToChange, timeToRotation, true);
        rigi = GetComponent<Rigidbody2D>();
        test = test1 = Transform.Right;
        pull = Dash.FindPull(this);
        Dash.Push(pull, Tag, Turn.Right(Transform) * FirstLunge);
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (rigi != null) rigi.Velocity = new Vector2(test.X, test.Y) * force * dt * 15f;
        if (checkForward) Dash.Push(pull, Tag, new Vector2(test1.X, test1.Y) * 2f);
        if (checkMulti) ZigZag(dt);
        if (checkRotat)
        {
            timeToRotation += dt;
            test3 = LoopDirection(timeToRotation);
            test3.X *= Turn.Facing(Transform);
            Dash.Push(pull, Tag, test3);
        }
        if (Kept && (burst || Scene.Clock.Reached(endAt))) GameObject.SetActive(false);
    }

    void ZigZag(float dt)
    {
        timeToChange -= dt;
        if (timeToChange > 0f) return;
        test = -test;
        // Flying back towards the wielder: a hop up; flying out again: a lunge after it.
        var outwards = test.X * Turn.Facing(Transform);
        if (outwards < 0f) Dash.Push(pull, Tag, Turn.Up(Transform) * 1.7f);
        else if (outwards > 0f) Dash.Push(pull, Tag, Turn.Right(Transform) * 2.3f);
        timeToChange = ZigZagPeriod;
    }

    /// <summary>
    /// The looping machete's push at <paramref name="t"/> seconds, thrown to the right: round a loop from 0.2 s to
    /// 1.4 s, straight up otherwise. Thrown to the left, the loop is its mirror image.
    /// </summary>
    public static Vector2 LoopDirection(float t) => t switch
    {
        >= 0.2f and <= 0.4f => new Vector2(1, 1),
        > 0.4f and <= 0.6f => new Vector2(1, 0),
        > 0.6f and <= 0.8f => new Vector2(1, -1),
        > 0.8f and <= 1.0f => new Vector2(0, -1),
        > 1.0f and <= 1.2f => new Vector2(-1, 1),
        > 1.2f and <= 1.4f => new Vector2(-1, 0),
        _ => new Vector2(0, 1),
    };

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IgnoresFriend(Tag, collision.Collider.Tag)) return;
        if (checkMulti) return;
        Explosion.At(this, explosion);
        if (Kept) burst = true;
        else Destroy(GameObject);
    }
}
