using System.Collections;
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A boomerang: it is pushed outwards until it hits something not of its side, then turns harmless and flies back to
/// a fighter of its side (the scene's first player fighter for a player's shot, its first enemy for an enemy's), where
/// it is caught.
/// </summary>
public sealed class BoomerangEffect : Behaviour
{
    static readonly WaitForSeconds TurnHarmless = new(0.1f);
    public const string CaughtLog = "here";

    public Rigidbody2D? rigi;
    public float timeToDestroy = 10f;
    public Transform? target;
    public float force;
    public bool checkGoBack;
    public bool checkEnemy;
    public Collider2D? col;

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        col ??= GetComponent<Collider2D>();
        if (CompareTag(Tags.SP))
        {
            GameObject.Layer = Layers.PlayerAttack;
            target = Scene.FindObjectOfType<PlayerManager>()?.Transform;
            checkEnemy = false;
        }
        else if (CompareTag(Tags.SE))
        {
            GameObject.Layer = Layers.EnemyAttack;
            target = Scene.FindObjectOfType<EnemyManager>()?.Transform;
            checkEnemy = true;
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (!checkGoBack) rigi?.AddForce(Turn.Right(Transform) * force * dt * 100f);
        else if (target.IsAlive() && rigi != null)
        {
            var to = target!.Position - Transform.Position;
            var flat = new Vector2(to.X, to.Y);
            rigi.Velocity = flat.LengthSquared() > 0f ? Vector2.Normalize(flat) * force * dt * 30f : Vector2.Zero;
        }
        timeToDestroy -= dt;
        if (timeToDestroy <= 0f) Destroy(GameObject);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IgnoresFriend(Tag, collision.Collider.Tag)) return;
        checkGoBack = true;
        StartCoroutine(GoHome());
    }

    IEnumerator GoHome()
    {
        yield return TurnHarmless;
        Tag = Tags.unTag;
        GameObject.Layer = Layers.Default;
        if (col != null) col.IsTrigger = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(checkEnemy ? Tags.E : Tags.P)) return;
        Debug.Log(CaughtLog);
        Destroy(GameObject);
    }
}
