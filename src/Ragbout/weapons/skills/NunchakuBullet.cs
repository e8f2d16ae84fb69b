using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>A nunchaku whirled in place at the fire point: it spins without moving, and goes harmless once it meets the floor.</summary>
public sealed class NunchakuBullet : Behaviour
{
    public Rigidbody2D? rigi;
    public float speed;
    public float timeToDestroy = 2f;

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        if (rigi != null) rigi.BodyType = BodyType.Kinematic;
    }

    protected override void Update()
    {
        Turn.Clockwise(Transform, rigi, speed * Time.DeltaTime);
        timeToDestroy -= Time.DeltaTime;
        if (timeToDestroy <= 0f) Destroy(GameObject);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Tag;
        SkillSide.TakeLayerOnOwnTouch(GameObject, other, weaponsToo: false);
        if (other != Tags.ground) return;
        Tag = Tags.unTag;
        Destroy(GameObject, timeToDestroy);
    }
}
