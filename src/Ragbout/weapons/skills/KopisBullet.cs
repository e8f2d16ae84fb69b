using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A spinning blade. It turns clockwise while it flies along its own turning x axis, so it sweeps round on a circle;
/// the floor ends it. A kept blade goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class KopisBullet : Behaviour, IKeptShot
{
    public Rigidbody2D? rigi;
    public float speed;
    public float force;
    public float timeToDestroy = 2f;

    double endAt;

    public bool Kept { get; set; }

    /// <summary>Nothing of its own changes in flight: its pose and layer come back with the shot.</summary>
    public void Renew() { }

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        Turn.Clockwise(Transform, rigi, speed * Time.DeltaTime * 10f);
        if (rigi != null) rigi.Velocity = Turn.Right(Transform) * force * Time.DeltaTime * 100f;
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Tag;
        SkillSide.TakeLayerOnOwnTouch(GameObject, other, weaponsToo: false);
        if (other != Tags.ground) return;
        GameObject.SetActive(false);
        if (!Kept) Destroy(GameObject);
    }
}
