using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Fighters;

/// <summary>
/// What the body parts of both sides do alike: the hurt spell that ends a moment after the last frame that saw it,
/// the burst of at most two counted hits, hard head landings, and at the fighter's death the throw towards the
/// gathering point and the fade-out. Each side says which touches count, how long its spells last and how hard it
/// is thrown.
/// </summary>
public abstract class BodyPart : Behaviour
{
    public const string HurtParameter = "hurt";

    public bool checkLocaltionWantHinge;
    public float receiveDamage = 1f;
    public bool hurt;
    public bool pointDontBase;
    public Rigidbody2D? rgb2;
    public Animator? anim;
    public HingeJoint2D? hinge;
    public SpriteRenderer? body;
    public Transform? destination;
    public Transform? cloneDestination;
    public int LimitAttack;
    public int minForce = 2;

    readonly DeadlineQueue hurtEnds = new(DeadlineQueue.SecondOfFrames);
    readonly DeadlineQueue burstEnds = new(DeadlineQueue.SecondOfFrames);
    PartFade fade;

    /// <summary>Seconds from a hurt frame to the end of the hurt spell.</summary>
    protected abstract float HurtLength { get; }

    /// <summary>Seconds from a blocked touch to the end of the burst.</summary>
    protected abstract float BurstLength { get; }

    /// <summary>How hard the part is thrown towards its gathering point at death.</summary>
    protected abstract float DeathThrow { get; }

    /// <summary>Whether the part keeps its tint as it fades out (else it turns white).</summary>
    protected abstract bool KeepsTint { get; }

    /// <summary>The fighter this part reports to.</summary>
    protected abstract Behaviour? Fighter { get; }

    /// <summary>Tells the fighter its head has landed hard.</summary>
    protected abstract void HeadLandedHard();

    protected override void Start()
    {
        rgb2 = GetComponent<Rigidbody2D>();
        hinge = GetComponent<HingeJoint2D>();
        anim = GetComponent<Animator>();
        body = GetComponent<SpriteRenderer>();
        hurt = false;
    }

    protected override void Update()
    {
        anim?.SetBool(HurtParameter, hurt);
        if (hurt) waitHurt();
        UpdateJet();
        if (destination != null) cloneDestination = destination;
    }

    /// <summary>The player's parts keep their jet flag here, between the hurt spell and the gathering point.</summary>
    protected virtual void UpdateJet() { }

    /// <summary>The hurt spell ends at the earliest pending end, after every behaviour of the frame has seen it.</summary>
    protected override void LateUpdate()
    {
        if (hurtEnds.Expire(Scene.Clock.TimeSinceStart)) EndHurt();
        if (burstEnds.Expire(Scene.Clock.TimeSinceStart)) LimitAttack = 0;
        fade.Step(body, KeepsTint, Scene.Clock, Time.DeltaTime);
    }

    protected override void OnDisable()
    {
        hurtEnds.Clear();
        burstEnds.Clear();
        fade.Stop();
    }

    /// <summary>Schedules the end of the hurt spell <see cref="HurtLength"/> seconds from now.</summary>
    protected void waitHurt() => hurtEnds.Add(Scene.Clock.TimeSinceStart + HurtLength);

    protected void EndHurt()
    {
        hurt = false;
        if (hinge != null && !checkLocaltionWantHinge) hinge.UseLimits = true;
    }

    /// <summary>The hit count of the burst clears <see cref="BurstLength"/> seconds from now (as at every earlier such call).</summary>
    protected void limitAttack() => burstEnds.Add(Scene.Clock.TimeSinceStart + BurstLength);

    /// <summary>True (and a reset scheduled) when the part has counted its hits for this burst.</summary>
    protected bool Closed()
    {
        if (LimitAttack < BodyPartRules.HitLimit) return false;
        limitAttack();
        return true;
    }

    /// <summary>One counted hit with message <paramref name="message"/> and the part's <paramref name="figure"/>.</summary>
    protected void Hit(string message, ref float figure)
    {
        hurt = true;
        BodyPartRules.Hit(GameObject, Fighter, message, ref figure, ref LimitAttack);
    }

    /// <summary>One counted trap hit.</summary>
    protected void TrapHit()
    {
        hurt = true;
        BodyPartRules.TrapHit(GameObject, Fighter, ref receiveDamage, ref LimitAttack);
    }

    /// <summary>The head hits the floor at <see cref="minForce"/> or faster.</summary>
    protected void CheckHardLanding(Collision2D collision)
    {
        if (collision.RelativeVelocity.Length() < minForce || !collision.Collider.CompareTag(Tags.ground) || GameObject.Name != BodyPartRules.HeadName) return;
        Debug.Log("hurt");
        HeadLandedHard();
    }

    /// <summary>Throws the part towards its gathering point (the fighter has died); a part without one stays as it is.</summary>
    public void ExploreBody()
    {
        if (destination == null) return;
        LeaveFight();
        BodyPartRules.ThrowTowards(rgb2, Transform.Position, cloneDestination, DeathThrow);
    }

    /// <summary>What the part gives up as it is thrown at death.</summary>
    protected virtual void LeaveFight() { }

    /// <summary>Starts the fade-out of the part's sprite.</summary>
    public void activelDis() => fade.Begin(Scene.Clock.TimeSinceStart);
}
