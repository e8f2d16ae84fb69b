using System.Collections;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Fighters;

/// <summary>
/// An enemy-side body part (P2's included): turns touches of player weapons, unarmed attacks and skill effects (and,
/// on P2, traps) into hits on its fighter, at most two per burst; at the fighter's death it loses its tag, is thrown
/// hard towards its gathering point and fades out keeping its tint.
/// </summary>
public sealed class AnimationControllerEnemy : Behaviour
{
    const float LimitReset = 1f;
    const float DeathThrow = 50f;

    public bool checkLocaltionWantHinge;
    public float receiveDamage = 1f;
    public float receiveDamageSkill = 1f;
    public bool hurt;
    public bool Player2;
    public bool pointDontBase;
    public float timeHingeBack = 1f;
    public Animator? anim;
    public HingeJoint2D? hinge;
    public EnemyManager? enemyManager;
    public SpriteRenderer? body;
    public Rigidbody2D? rgb2;
    public Transform? destination;
    public Transform? cloneDestination;
    public int LimitAttack;
    public int minForce = 2;

    readonly DeadlineQueue hurtEnds = new();
    readonly DeadlineQueue burstEnds = new();

    protected override void Start()
    {
        hinge = GetComponent<HingeJoint2D>();
        anim = GetComponent<Animator>();
        enemyManager = GetComponentInParent<EnemyManager>();
        body = GetComponent<SpriteRenderer>();
        rgb2 = GetComponent<Rigidbody2D>();
        hurt = false;
        cloneDestination = destination;
    }

    protected override void Update()
    {
        anim?.SetBool(AnimationController.HurtParameter, hurt);
        if (hurt) waitHurt();
        if (destination != null) cloneDestination = destination;
    }

    /// <summary>The hurt spell ends at the earliest pending end, after every behaviour of the frame has seen it.</summary>
    protected override void LateUpdate()
    {
        if (hurtEnds.Expire(Scene.Clock.TimeSinceStart)) EndHurt();
        if (burstEnds.Expire(Scene.Clock.TimeSinceStart)) LimitAttack = 0;
    }

    protected override void OnDisable()
    {
        hurtEnds.Clear();
        burstEnds.Clear();
    }

    /// <summary>Schedules the end of the hurt spell <see cref="timeHingeBack"/> seconds from now.</summary>
    void waitHurt() => hurtEnds.Add(Scene.Clock.TimeSinceStart + timeHingeBack);

    void EndHurt()
    {
        hurt = false;
        if (hinge != null && !checkLocaltionWantHinge) hinge.UseLimits = true;
    }

    /// <summary>The hit count of the burst clears <see cref="LimitReset"/> seconds from now (as at every earlier such call).</summary>
    void limitAttack() => burstEnds.Add(Scene.Clock.TimeSinceStart + LimitReset);

    bool Closed()
    {
        if (LimitAttack < BodyPartRules.HitLimit) return false;
        limitAttack();
        return true;
    }

    void Hit(string message, ref float figure)
    {
        hurt = true;
        BodyPartRules.Hit(GameObject, enemyManager, message, ref figure, ref LimitAttack);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider;
        if (collision.RelativeVelocity.Length() >= minForce && other.CompareTag(Tags.ground) && GameObject.Name == BodyPartRules.HeadName)
        {
            Debug.Log("hurt");
            enemyManager?.DamageByBox();
        }
        if (Closed()) return;
        if (other.CompareTag(Tags.Wplayer)) Hit(Messages.Damage, ref receiveDamage);
        if (!pointDontBase && other.CompareTag(Tags.WeaponBaseP)) Hit(Messages.DamageBase, ref receiveDamage);
        if (other.CompareTag(Tags.SP)) Hit(Messages.Damage2, ref receiveDamageSkill);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Closed()) return;
        if (other.CompareTag(Tags.trap) && Player2)
        {
            hurt = true;
            BodyPartRules.TrapHit(GameObject, enemyManager, ref receiveDamage, ref LimitAttack);
        }
        if (other.CompareTag(Tags.SP)) Hit(Messages.Damage2, ref receiveDamageSkill);
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (collision.Collider.CompareTag(Tags.Wplayer)) EndHurt();
    }

    /// <summary>One skill hit on this part, from a beam that found it.</summary>
    public void takeDamge()
    {
        hurt = true;
        if (LimitAttack > 1)
        {
            limitAttack();
            return;
        }
        Hit(Messages.Damage2, ref receiveDamageSkill);
    }

    /// <summary>The part leaves the fight and is thrown towards its gathering point (the fighter has died).</summary>
    public void ExploreBody()
    {
        if (destination == null) return;
        Tag = Tags.unTag;
        BodyPartRules.ThrowTowards(rgb2, Transform.Position, cloneDestination, DeathThrow);
    }

    /// <summary>Starts the fade-out of the part's sprite.</summary>
    public void activelDis() => StartCoroutine(actionDisappear());

    IEnumerator actionDisappear() => BodyPartRules.FadeOut(body, keepTint: true);
}
