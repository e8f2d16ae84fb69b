using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A mace head flung out on a chain. It flies along the effect's fire direction until its time is up or it strikes
/// something of the other side; then it turns harmless to solid things and the chain hauls it back. The effect is gone
/// a moment after the haul. A kept mace goes out of sight then, with its head and chain, and comes back with its
/// clock as made and not yet hauled.
/// </summary>
public sealed class HoloMaceEffect : Behaviour, IKeptShot
{
    public GameObject? mainWeapon;
    public float force;
    public bool checkToBack;
    public float timeToback = 5f;
    public float timeToDestroy = 1f;
    public Rigidbody2D? headBody;
    public Collider2D? headCollider;
    public DistanceJoint2D? chain;

    float madeTimeToBack;
    bool made;
    double endAt = double.MaxValue;

    public bool Kept { get; set; }

    public void Renew()
    {
        timeToback = madeTimeToBack;
        checkToBack = false;
        endAt = double.MaxValue;
    }

    protected override void Start()
    {
        if (!made) (madeTimeToBack, made) = (timeToback, true);
        if (mainWeapon != null)
        {
            mainWeapon.Tag = Tag;
            headBody ??= mainWeapon.GetComponent<Rigidbody2D>();
            headCollider ??= mainWeapon.GetComponent<Collider2D>();
            chain ??= mainWeapon.GetComponent<DistanceJoint2D>();
        }
        if (chain != null) chain.Enabled = false;
    }

    protected override void Update()
    {
        timeToback -= Time.DeltaTime;
        if (timeToback <= 0f) Retract();
        if (!checkToBack && headBody.IsAlive()) headBody!.Velocity = Turn.Right(Transform) * force * Time.DeltaTime * 50f;
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    /// <summary>Called by the head when it touches something.</summary>
    public void HeadTouched(string otherTag)
    {
        if (SkillSide.IsFriendly(Tag, otherTag)) return;
        Retract();
    }

    void Retract()
    {
        if (headCollider != null) headCollider.IsTrigger = true;
        if (chain != null) chain.Enabled = true;
        if (checkToBack) return;
        checkToBack = true;
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }
}
