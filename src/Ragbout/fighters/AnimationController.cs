/*
 * Turns engine touch callbacks into hits on the player's fighter. Start must find the
 * PlayerManager first, since hits and landings are reported through it. Each touch passes the
 * shared burst gate in BodyPart, then goes by its tag to Hit or TrapHit, which raise the hurt flag
 * and message the fighter. BodyPart's Update calls UpdateJet each frame, which switches the
 * collider between solid and trigger.
 */
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.UI;

namespace Ragbout.Fighters;

/// <summary>
/// A player body part: turns touches of enemy weapons, unarmed attacks, skill effects and traps into hits on its
/// fighter (hurt flag, head doubling, damage and hit messages, at most two hits per burst), reports hard head
/// landings, and at the fighter's death is thrown towards its gathering point and fades out.
/// </summary>
public sealed class AnimationController : BodyPart
{
    const float JetFrom = 2.5f;
    const float JetUntil = 3.5f;

    public bool testJet;
    public float timeJet;
    public float TimeHingeBack = 1f;
    public PlayerManager? playerManager;
    public Audio? audioManager;
    public string nameSound = "";

    Collider2D? ownCollider;

    protected override float HurtLength => TimeHingeBack;
    /// <summary>
    /// Falls back to the player seat's rules while no PlayerManager has been found.
    /// </summary>
    protected override float BurstLength => (playerManager?.Rules ?? SeatRules.Player).BurstLength;
    protected override float DeathThrow => 10f;
    protected override bool KeepsTint => false;
    protected override Behaviour? Fighter => playerManager;

    protected override void HeadLandedHard() => playerManager?.DamageByBox();

    protected override void Start()
    {
        audioManager = Audio.instance;
        LimitAttack = 0;
        base.Start();
        playerManager = GetComponentInParent<PlayerManager>();
        ownCollider = GetComponent<Collider2D>();
    }

    protected override void UpdateJet()
    {
        if (testJet)
        {
            timeJet += Time.DeltaTime;
            // As a trigger the part gets its touches through OnTriggerEnter2D, which counts traps
            // and skill effects but not weapons.
            if (ownCollider != null) ownCollider.IsTrigger = true;
        }
        else
        {
            if (ownCollider != null) ownCollider.IsTrigger = false;
            timeJet = 0f;
        }
    }

    void PlayBaseSound(Collider2D other)
    {
        if (!pointDontBase && other.CompareTag(Tags.WeaponBaseE) && nameSound.Length > 0) audioManager?.PlaySound(nameSound);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider;
        // Runs before the burst gate, so a hard head landing is reported even when the hit count
        // is used up.
        CheckHardLanding(collision);
        PlayBaseSound(other);
        // Two hits bring LimitAttack to 2; the third touch is dropped here, and that blocked touch
        // schedules the reset BurstLength seconds ahead.
        if (Closed()) return;
        // Passed by reference because a head doubles it in place: starting at 1, successive hits
        // send 2, then 4.
        if (other.CompareTag(Tags.Wenemy)) Hit(Messages.Damage, ref receiveDamage);
        if (!pointDontBase && other.CompareTag(Tags.WeaponBaseE))
        {
            if (nameSound.Length > 0) audioManager?.PlaySound(nameSound);
            Hit(Messages.DamageBase, ref receiveDamage);
        }
        if (other.CompareTag(Tags.SE)) Hit(Messages.DamageBySkill, ref receiveDamage);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        PlayBaseSound(other);
        if (Closed()) return;
        if (other.CompareTag(Tags.trap)) TrapHit();
        if (other.CompareTag(Tags.SE)) Hit(Messages.DamageBySkill, ref receiveDamage);
    }

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        // Half-open window: 2.5 seconds counts, 3.5 does not.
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
            // Ends the hurt spell at once instead of waiting for its HurtLength deadline.
            EndHurt();
            playerManager?.SendMessage(Messages.offAudio);
        }
        testJet = false;
    }
}
