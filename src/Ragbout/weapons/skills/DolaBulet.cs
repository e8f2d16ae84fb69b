using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A coin shot: bursts on any contact except its own side's skill effects, and bursts anyway when its time is up. A kept
/// shot goes out of sight, at the end of the frame's updates, where a new one would be destroyed.
/// </summary>
public sealed class DolaBulet : Behaviour, IKeptShot
{
    public Rigidbody2D? rigi;
    public float force;
    public float timeToDestroy = 1f;
    public Template? explosion;
    bool burst;
    float madeTimeToDestroy;
    bool made;

    public bool Kept { get; set; }

    public void Renew()
    {
        timeToDestroy = madeTimeToDestroy;
        burst = false;
    }

    protected override void Start()
    {
        if (!made) (madeTimeToDestroy, made) = (timeToDestroy, true);
        SkillSide.TakeLayer(GameObject);
        rigi = GetComponent<Rigidbody2D>();
        rigi?.AddForce(Turn.Right(Transform) * force * 10f, ForceMode2D.Impulse);
    }

    protected override void Update()
    {
        timeToDestroy -= Time.DeltaTime;
        if (timeToDestroy <= 0f) Burst();
        if (Kept && burst) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Collider.Tag == Tag && SkillSide.LayerOf(Tag) >= 0)
        {
            Debug.Log(SkillSide.FriendlyLog);
            return;
        }
        Burst();
    }

    void Burst()
    {
        if (burst) return;
        burst = true;
        Explosion.At(this, explosion);
        if (!Kept) Destroy(GameObject);
    }
}
