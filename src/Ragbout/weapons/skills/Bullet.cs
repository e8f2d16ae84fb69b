using System.Collections;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>A shot driven along its own up axis; a trigger overlap stops it, turns it invisible and bursts it, and it stops hitting 0.1 s later.</summary>
public sealed class Bullet : Behaviour
{
    static readonly WaitForSeconds HitWindow = new(0.1f);

    public Rigidbody2D? rigi;
    public float force;
    public float timeTodestroy = 2f;
    public Template? explosion;
    public SpriteRenderer? sprite;
    public Collider2D? col;

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        sprite ??= GetComponent<SpriteRenderer>();
        col ??= GetComponent<Collider2D>();
    }

    protected override void Update()
    {
        if (rigi != null) rigi.Velocity = Turn.Up(Transform) * force * Time.DeltaTime;
        timeTodestroy -= Time.DeltaTime;
        if (timeTodestroy <= 0f) Destroy(GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (explosion == null) return;
        force = 0f;
        if (sprite != null) sprite.Color = Color.White.WithAlpha(0f);
        Explosion.At(this, explosion);
        StartCoroutine(StopHitting());
    }

    IEnumerator StopHitting()
    {
        yield return HitWindow;
        if (col != null) col.Enabled = false;
    }
}
