using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A nunchaku whirled in place at the fire point: it spins without moving, and goes harmless once it meets the floor.
/// A kept nunchaku goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class NunchakuBullet : Behaviour, IKeptShot
{
    public Rigidbody2D? rigi;
    public float speed;
    public float timeToDestroy = 2f;

    bool made;
    float madeTime;

    public bool Kept { get; set; }

    public void Renew() => timeToDestroy = madeTime;

    protected override void Start()
    {
        if (!made) (madeTime, made) = (timeToDestroy, true);
        rigi = GetComponent<Rigidbody2D>();
        if (rigi != null) rigi.BodyType = BodyType.Kinematic;
    }

    protected override void Update()
    {
        Turn.Clockwise(Transform, rigi, speed * Time.DeltaTime);
        timeToDestroy -= Time.DeltaTime;
        if (timeToDestroy > 0f) return;
        if (Kept) GameObject.SetActive(false);
        else Destroy(GameObject);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Tag;
        SkillSide.TakeLayerOnOwnTouch(GameObject, other, weaponsToo: false);
        if (other != Tags.ground) return;
        Tag = Tags.unTag;
        // A kept one ends with its own count, which runs out at the same moment.
        if (!Kept) Destroy(GameObject, timeToDestroy);
    }
}
