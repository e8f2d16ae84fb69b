using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A lightning bolt that strikes upright wherever it is spawned, whatever the weapon's angle, until its time is up. A
/// kept bolt goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class Lightning : Behaviour, IKeptShot
{
    public float timeToDestoy;
    public Rigidbody2D? rigi;

    bool made;
    float madeTime;

    public bool Kept { get; set; }

    public void Renew() => timeToDestoy = madeTime;

    protected override void Start()
    {
        if (!made) (madeTime, made) = (timeToDestoy, true);
        rigi = GetComponent<Rigidbody2D>();
        Upright();
    }

    protected override void FixedUpdate() => Upright();

    void Upright()
    {
        Transform.Rotation = Quaternion.Identity;
        if (rigi != null && rigi.Simulated) rigi.Rotation = 0f;
    }

    protected override void Update()
    {
        timeToDestoy -= Time.DeltaTime;
        if (timeToDestoy > 0f) return;
        if (Kept) GameObject.SetActive(false);
        else Destroy(GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other) =>
        SkillSide.TakeLayerOnOwnTouch(GameObject, other.Tag, weaponsToo: true);

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        SkillSide.TakeLayerOnOwnTouch(GameObject, collision.Collider.Tag, weaponsToo: true);
}
