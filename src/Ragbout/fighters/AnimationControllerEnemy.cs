using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>
/// An enemy-side body part (P2's included): turns touches of player weapons, unarmed attacks and skill effects (and,
/// on P2, traps) into hits on its fighter, at most two per burst; at the fighter's death it loses its tag, is thrown
/// hard towards its gathering point and fades out keeping its tint.
/// </summary>
public sealed class AnimationControllerEnemy : BodyPart
{
    public float receiveDamageSkill = 1f;
    public bool Player2;
    public float timeHingeBack = 1f;
    public EnemyManager? enemyManager;

    protected override float HurtLength => timeHingeBack;
    protected override float BurstLength => (enemyManager?.Rules ?? SeatRules.Enemy).BurstLength;
    protected override float DeathThrow => 50f;
    protected override bool KeepsTint => true;
    protected override Behaviour? Fighter => enemyManager;

    protected override void HeadLandedHard() => enemyManager?.DamageByBox();

    protected override void Start()
    {
        base.Start();
        enemyManager = GetComponentInParent<EnemyManager>();
        cloneDestination = destination;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider;
        CheckHardLanding(collision);
        if (Closed()) return;
        if (other.CompareTag(Tags.Wplayer)) Hit(Messages.Damage, ref receiveDamage);
        if (!pointDontBase && other.CompareTag(Tags.WeaponBaseP)) Hit(Messages.DamageBase, ref receiveDamage);
        if (other.CompareTag(Tags.SP)) Hit(Messages.Damage2, ref receiveDamageSkill);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Closed()) return;
        if (other.CompareTag(Tags.trap) && Player2) TrapHit();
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

    /// <summary>The part leaves the fight: untagged, it no longer counts as the enemy's.</summary>
    protected override void LeaveFight() => Tag = Tags.unTag;
}
