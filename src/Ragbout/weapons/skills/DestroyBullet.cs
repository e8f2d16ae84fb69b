using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A shot that hits like a held weapon: it carries a weapon tag rather than a skill tag, flies along its left and is
/// spent on any contact (an enemy shot ignores other enemy weapons). A kept shot goes out of sight where a new one
/// would be destroyed.
/// </summary>
public sealed class DestroyBullet : Behaviour, IKeptShot
{
    public Rigidbody2D? rigi;
    public float force = 200f;
    public float timeToDestroy = 2f;

    double endAt;

    public bool Kept { get; set; }

    /// <summary>Nothing of its own changes in flight: its layer comes back with the shot.</summary>
    public void Renew() { }

    protected override void Start()
    {
        if (CompareTag(Tags.Wplayer)) GameObject.Layer = Layers.PlayerAttack;
        else if (CompareTag(Tags.Wenemy)) GameObject.Layer = Layers.EnemyAttack;
        rigi = GetComponent<Rigidbody2D>();
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        rigi?.AddForce(Turn.Right(Transform) * force * Time.DeltaTime * -100f);
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (CompareTag(Tags.Wenemy) && collision.Collider.CompareTag(Tags.Wenemy)) return;
        if (Kept) GameObject.SetActive(false);
        else Destroy(GameObject);
    }
}
