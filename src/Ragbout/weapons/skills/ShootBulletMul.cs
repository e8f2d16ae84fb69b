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
/// time and from then on driven along the launcher's fire direction every frame. A kept volley goes out of sight when
/// its time is up, its spent rounds with it, and comes back with each round's time to fire as it was made.
/// </summary>
public sealed class ShootBulletMul : Behaviour, IKeptShot
{
    public float force;
    public float timeToDestroy = 2f;
    public List<bullets> B = new();

    readonly List<Rigidbody2D?> bodies = new();
    float[] firstTimes = [];
    bool[] released = [];
    double endAt;

    public bool Kept { get; set; }

    protected override void Awake()
    {
        foreach (var b in B)
            if (b.bullet.IsAlive()) b.bullet!.Tag = Tag;
    }

    protected override void Start()
    {
        foreach (var b in B) bodies.Add(b.bullet.IsAlive() ? b.bullet!.GetComponent<Rigidbody2D>() : null);
        if (!Kept)
        {
            Destroy(GameObject, timeToDestroy);
            return;
        }
        endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        if (released.Length == B.Count) return;
        firstTimes = [.. B.Select(b => b.timeToFire)];
        released = new bool[B.Count];
    }

    public void Renew()
    {
        for (var i = 0; i < firstTimes.Length; i++) B[i].timeToFire = firstTimes[i];
        Array.Clear(released);
        bodies.Clear();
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
            if (!round.bullet!.ActiveSelf)
            {
                // A kept round out of sight after its release is spent, as a destroyed one is gone.
                if (Kept && released[i]) continue;
                round.bullet.SetActive(true);
            }
            if (Kept) released[i] = true;
            var body = i < bodies.Count ? bodies[i] : null;
            if (body.IsAlive()) body!.Velocity = velocity;
        }
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

}
