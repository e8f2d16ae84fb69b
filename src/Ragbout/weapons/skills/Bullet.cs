using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A shot driven along its own up axis; a trigger overlap stops it, turns it invisible and bursts it, and it stops
/// hitting 0.1 s later. A kept shot goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class Bullet : Behaviour, IKeptShot
{
    const float HitWindow = 0.1f;

    public Rigidbody2D? rigi;
    public float force;
    public float timeTodestroy = 2f;
    public Template? explosion;
    public SpriteRenderer? sprite;
    public Collider2D? col;

    bool made;
    float madeForce, madeTimeToDestroy;
    Color madeColor;
    double stopHittingAt = double.MaxValue;

    public bool Kept { get; set; }

    public void Renew()
    {
        force = madeForce;
        timeTodestroy = madeTimeToDestroy;
        if (sprite != null) sprite.Color = madeColor;
        stopHittingAt = double.MaxValue;
    }

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        sprite ??= GetComponent<SpriteRenderer>();
        col ??= GetComponent<Collider2D>();
        if (!made) (madeForce, madeTimeToDestroy, madeColor, made) = (force, timeTodestroy, sprite?.Color ?? Color.White, true);
    }

    protected override void Update()
    {
        if (rigi != null) rigi.Velocity = Turn.Up(Transform) * force * Time.DeltaTime;
        if (Scene.Clock.Reached(stopHittingAt))
        {
            stopHittingAt = double.MaxValue;
            if (col != null) col.Enabled = false;
        }
        timeTodestroy -= Time.DeltaTime;
        if (timeTodestroy > 0f) return;
        if (Kept) GameObject.SetActive(false);
        else Destroy(GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (explosion == null) return;
        force = 0f;
        if (sprite != null) sprite.Color = Color.White.WithAlpha(0f);
        Explosion.At(this, explosion);
        stopHittingAt = Scene.Clock.TimeSinceStart + HitWindow;
    }
}
