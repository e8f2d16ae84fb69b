using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A thrown dagger: it flies straight while its blade (<see cref="bullet"/>) tumbles, and drops out of play on the floor.
/// A kept dagger goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class Dagger : Behaviour, IKeptShot
{
    public Rigidbody2D? rigi;
    public Transform? bullet;
    public float speed = 500f;
    public float force = 200f;
    public float timeToDestroy = 2f;

    double endAt;

    public bool Kept { get; set; }

    /// <summary>Nothing of its own changes in flight: its blade's turn, its layer and its tag come back with the shot.</summary>
    public void Renew() { }

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        if (bullet != null) Turn.Clockwise(bullet, null, speed * Time.DeltaTime);
        if (rigi != null) rigi.Velocity = Turn.Right(Transform) * force * Time.DeltaTime * 100f;
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Tag;
        SkillSide.TakeLayerOnOwnTouch(GameObject, other, weaponsToo: false);
        if (other != Tags.ground) return;
        GameObject.SetActive(false);
        Tag = Tags.unTag;
    }
}
