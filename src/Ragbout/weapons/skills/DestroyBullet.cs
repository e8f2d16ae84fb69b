using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A shot that hits like a held weapon: it carries a weapon tag rather than a skill tag, flies along its left and is
/// spent on any contact (an enemy shot ignores other enemy weapons).
/// </summary>
public sealed class DestroyBullet : Behaviour
{
    public Rigidbody2D? rigi;
    public float force = 200f;
    public float timeToDestroy = 2f;

    protected override void Start()
    {
        if (CompareTag(Tags.Wplayer)) GameObject.Layer = Layers.PlayerAttack;
        else if (CompareTag(Tags.Wenemy)) GameObject.Layer = Layers.EnemyAttack;
        rigi = GetComponent<Rigidbody2D>();
        Destroy(GameObject, timeToDestroy);
    }

    protected override void Update() => rigi?.AddForce(Turn.Right(Transform) * force * Time.DeltaTime * -100f);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (CompareTag(Tags.Wenemy) && collision.Collider.CompareTag(Tags.Wenemy)) return;
        Destroy(GameObject);
    }
}
