using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>A shot that flies straight along its fire direction and bursts on the first contact with anything but its own side.</summary>
public sealed class SkillBulletOnGun : Behaviour
{
    public Rigidbody2D? rigi;
    public float force = 200f;
    public float timeToDestroy = 2f;
    public Template? explosion;

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        rigi?.AddForce(Turn.Right(Transform) * force * 10f, ForceMode2D.Impulse);
        Destroy(GameObject, timeToDestroy);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IgnoresFriend(Tag, collision.Collider.Tag)) return;
        Explosion.At(this, explosion);
        Destroy(GameObject);
    }
}
