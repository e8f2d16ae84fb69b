using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A shot that flies straight along its fire direction and bursts on the first contact with anything but its own side.
/// A kept shot goes out of sight, at the end of the frame's updates, where a new one would be destroyed.
/// </summary>
public sealed class SkillBulletOnGun : Behaviour, IKeptShot
{
    public Rigidbody2D? rigi;
    public float force = 200f;
    public float timeToDestroy = 2f;
    public Template? explosion;

    double endAt;
    bool burst;

    public bool Kept { get; set; }

    public void Renew() => burst = false;

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        rigi?.AddForce(Turn.Right(Transform) * force * 10f, ForceMode2D.Impulse);
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        if (Kept && (burst || Scene.Clock.Reached(endAt))) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IgnoresFriend(Tag, collision.Collider.Tag)) return;
        Explosion.At(this, explosion);
        if (Kept) burst = true;
        else Destroy(GameObject);
    }
}
