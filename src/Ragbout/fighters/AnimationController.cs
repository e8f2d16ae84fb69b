using System.Collections;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.UI;

namespace Ragbout.Fighters;

/// <summary>
/// A player body part: turns touches of enemy weapons, unarmed attacks, skill effects and traps into hits on its
/// fighter (hurt flag, head doubling, damage and hit messages, at most two hits per burst), reports hard head
/// landings, and at the fighter's death is thrown towards its gathering point and fades out.
/// </summary>
public sealed class AnimationController : Behaviour
{
    const float LimitReset = 0.5f;
    const float JetFrom = 2.5f;
    const float JetUntil = 3.5f;
    const float DeathThrow = 10f;
    public const string HurtParameter = "hurt";

    public bool checkLocaltionWantHinge;
    public float receiveDamage = 1f;
    public bool hurt;
    public bool testJet;
    public float timeJet;
    public bool pointDontBase;
    public float TimeHingeBack = 1f;
    public Rigidbody2D? rgb2;
    public Animator? anim;
    public HingeJoint2D? hinge;
    public PlayerManager? playerManager;
    public SpriteRenderer? body;
    public Transform? destination;
    public Transform? cloneDestination;
    public int LimitAttack;
    public Audio? audioManager;
    public string nameSound = "";
    public int minForce = 2;

    Collider2D? ownCollider;
    readonly DeadlineQueue hurtEnds = new();
    readonly DeadlineQueue burstEnds = new();

    protected override void Start()
    {
        audioManager = Audio.instance;
        LimitAttack = 0;
        rgb2 = GetComponent<Rigidbody2D>();
        hinge = GetComponent<HingeJoint2D>();
        anim = GetComponent<Animator>();
        body = GetComponent<SpriteRenderer>();
        playerManager = GetComponentInParent<PlayerManager>();
        ownCollider = GetComponent<Collider2D>();
        hurt = false;
    }

    protected override void Update()
    {
        anim?.SetBool(HurtParameter, hurt);
        if (hurt) waitHurt();
        if (testJet)
        {
            timeJet += Time.DeltaTime;
            if (ownCollider != null) ownCollider.IsTrigger = true;
        }
        else
        {
            if (ownCollider != null) ownCollider.IsTrigger = false;
            timeJet = 0f;
        }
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

    /// <summary>Schedules the end of the hurt spell <see cref="TimeHingeBack"/> seconds from now.</summary>
    void waitHurt() => hurtEnds.Add(Scene.Clock.TimeSinceStart + TimeHingeBack);

    void EndHurt()
    {
        hurt = false;
        if (hinge != null && !checkLocaltionWantHinge) hinge.UseLimits = true;
    }

    /// <summary>The hit count of the burst clears <see cref="LimitReset"/> seconds from now (as at every earlier such call).</summary>
    void limitAttack() => burstEnds.Add(Scene.Clock.TimeSinceStart + LimitReset);

    /// <summary>True (and a reset scheduled) when the part has counted its hits for this burst.</summary>
    bool Closed()
    {
        if (LimitAttack < BodyPartRules.HitLimit) return false;
        limitAttack();
        return true;
    }

    void Hit(string message)
    {
        hurt = true;
        BodyPartRules.Hit(GameObject, playerManager, message, ref receiveDamage, ref LimitAttack);
    }

    void PlayBaseSound(Collider2D other)
    {
        if (!pointDontBase && other.CompareTag(Tags.WeaponBaseE) && nameSound.Length > 0) audioManager?.PlaySound(nameSound);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider;
        if (collision.RelativeVelocity.Length() >= minForce && other.CompareTag(Tags.ground) && GameObject.Name == BodyPartRules.HeadName)
        {
            Debug.Log("hurt");
            playerManager?.DamageByBox();
        }
        PlayBaseSound(other);
        if (Closed()) return;
        if (other.CompareTag(Tags.Wenemy)) Hit(Messages.Damage);
        if (!pointDontBase && other.CompareTag(Tags.WeaponBaseE))
        {
            if (nameSound.Length > 0) audioManager?.PlaySound(nameSound);
            Hit(Messages.DamageBase);
        }
        if (other.CompareTag(Tags.SE)) Hit(Messages.DamageBySkill);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        PlayBaseSound(other);
        if (Closed()) return;
        if (other.CompareTag(Tags.trap))
        {
            hurt = true;
            BodyPartRules.TrapHit(GameObject, playerManager, ref receiveDamage, ref LimitAttack);
        }
        if (other.CompareTag(Tags.SE)) Hit(Messages.DamageBySkill);
    }

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        if (timeJet < JetFrom || timeJet >= JetUntil) return;
        var other = collision.Collider;
        if (other.CompareTag(Tags.Wplayer) || other.CompareTag(Tags.Sky) || other.CompareTag(Tags.ground)
            || other.CompareTag(Tags.E) || other.CompareTag(Tags.Wenemy))
            testJet = true;
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (collision.Collider.CompareTag(Tags.Wenemy))
        {
            EndHurt();
            playerManager?.SendMessage(Messages.offAudio);
        }
        testJet = false;
    }

    /// <summary>Throws the part towards its gathering point (the fighter has died).</summary>
    public void ExploreBody()
    {
        if (destination == null) return;
        BodyPartRules.ThrowTowards(rgb2, Transform.Position, cloneDestination, DeathThrow);
    }

    /// <summary>Starts the fade-out of the part's sprite.</summary>
    public void activelDis() => StartCoroutine(actionDisappear());

    IEnumerator actionDisappear() => BodyPartRules.FadeOut(body, keepTint: false);
}
