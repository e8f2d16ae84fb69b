using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A shot pushed along its fire direction every frame. A hostile contact bursts it and hides it; with a trail
/// (<see cref="CLone"/>) it also stops dead and bursts only once. A kept shot goes out of sight where a new one would
/// be destroyed.
/// </summary>
public sealed class Force : Behaviour, IKeptShot
{
    public Rigidbody2D? rigi;
    public float force;
    public float timeToDestroy;
    public Template? explosion;
    public GameObject? CLone;
    public SpriteRenderer? sprite;

    bool made, madeSpriteOn;
    float madeForce, madeTimeToDestroy;
    Template? madeExplosion;

    public bool Kept { get; set; }

    public void Renew()
    {
        force = madeForce;
        timeToDestroy = madeTimeToDestroy;
        explosion = madeExplosion;
        if (sprite != null) sprite.Enabled = madeSpriteOn;
    }

    protected override void Start()
    {
        SkillSide.TakeLayer(GameObject);
        rigi = GetComponent<Rigidbody2D>();
        sprite ??= GetComponent<SpriteRenderer>();
        if (!made) (madeForce, madeTimeToDestroy, madeExplosion, madeSpriteOn, made) = (force, timeToDestroy, explosion, sprite?.Enabled ?? false, true);
    }

    protected override void Update()
    {
        rigi?.AddForce(Turn.Right(Transform) * force * Time.DeltaTime * 100f);
        timeToDestroy -= Time.DeltaTime;
        if (timeToDestroy > 0f) return;
        if (Kept) GameObject.SetActive(false);
        else Destroy(GameObject);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IgnoresFriend(Tag, collision.Collider.Tag)) return;
        Explosion.At(this, explosion);
        if (sprite != null) sprite.Enabled = false;
        if (CLone == null) return;
        explosion = null;
        CLone.SetActive(false);
        force = 0f;
        if (rigi != null) rigi.Velocity = Vector2.Zero;
    }
}
