using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

#pragma warning disable CS8981 // the game has always called this record "bullets"
/// <summary>One round of a volley launcher: the projectile and the seconds until it is let go.</summary>
public sealed class bullets
#pragma warning restore CS8981
{
    public GameObject? bullet;
    public float timeToFire;
}

/// <summary>
/// A volley launcher: its rounds, children of the launcher, take its side when it appears; each is let go at its own
/// time and from then on driven along the launcher's fire direction every frame.
/// </summary>
public sealed class ShootBulletMul : Behaviour
{
    public float force;
    public float timeToDestroy = 2f;
    public List<bullets> B = new();

    readonly List<Rigidbody2D?> bodies = new();

    protected override void Awake()
    {
        foreach (var b in B)
            if (b.bullet.IsAlive()) b.bullet!.Tag = Tag;
    }

    protected override void Start()
    {
        foreach (var b in B) bodies.Add(b.bullet.IsAlive() ? b.bullet!.GetComponent<Rigidbody2D>() : null);
        Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var velocity = Turn.Right(Transform) * force * dt * 10f;
        for (var i = 0; i < B.Count; i++)
        {
            var round = B[i];
            round.timeToFire -= dt;
            if (round.timeToFire > 0f || !round.bullet.IsAlive()) continue;
            if (!round.bullet!.ActiveSelf) round.bullet.SetActive(true);
            var body = i < bodies.Count ? bodies[i] : null;
            if (body.IsAlive()) body!.Velocity = velocity;
        }
    }
}
