using System.Collections;
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>
/// What the fighters of both sides do alike on their root: the root path of a hit (HP lost and a push away from what
/// entered the trigger, by its tag), kill zones, standing on the ground, the extra fall outside the rising window,
/// the grip on the ground, jumping, the loss flag of a fighter still alive, and its removal after death. Each side
/// says whose attacks it takes, what they cost it, which seat's rules it fights under and how it dies.
/// </summary>
public abstract class Fighter : Behaviour
{
    public const float CertainDeath = 1_000_000_000f;

    /// <summary>Seconds from a death check to the report of the death to the match.</summary>
    public const float DeathReportDelay = 0.001f;

    protected static readonly WaitForSeconds DeathReportWait = new(DeathReportDelay);

    /// <summary>
    /// The frame time the root path's pushes are figured on: the game's 60 frames a second, whenever the touch is
    /// delivered. Touches arrive in the physics steps, whose 0.02 s would make every push a fifth stronger (a skill
    /// hit with knock-back 1 would set 50 units a second instead of 41.7, a trap on the player 125 instead of 104),
    /// and a changing frame rate would change them too.
    /// </summary>
    public const float PushFrameTime = 1f / 60f;

    public float HP = 100f;
    public float trueReceiveDamage = 10f;
    public float trueReceiveDamageSkill = 10f;
    public float timeTrueDeath = 4f;
    public bool trueDeath;
    public SystemDamage? systemDamage;
    public float forceKBReceive;
    public float forceKBBase;
    public float damageBoxHp;
    public Rigidbody2D? rb2d;
    public bool checkGround;
    public float forceJump;
    public bool checkhighest;
    public bool test;

    readonly DeadlineQueue risingEnds = new(DeadlineQueue.SecondOfFrames);

    protected Fighter(float jump) => forceJump = jump;

    /// <summary>The other side's attack tags.</summary>
    private protected abstract RootSide Side { get; }

    /// <summary>The physical rules of this fighter's seat.</summary>
    public abstract SeatRules Rules { get; }

    /// <summary>HP lost to an unarmed attack of the other side.</summary>
    private protected abstract float UnarmedLoss { get; }

    /// <summary>HP lost on the root path to an attack or a trap.</summary>
    private protected virtual void Take(float loss) => HP -= loss;

    /// <summary>The death check.</summary>
    public abstract void sendDeath();

    /// <summary>The death check of an air kill.</summary>
    public abstract void sendDeathVersion2();

    /// <summary>Standing and falling; on the ground the fighter keeps its seat's grip share of its horizontal speed.</summary>
    protected override void FixedUpdate()
    {
        if (FighterMotion.Step(rb2d, checkGround, ref checkhighest, ref test)) getHighest();
        var grip = Rules.GroundGrip;
        if (checkGround && grip < 1f && rb2d != null) rb2d.Velocity = new Vector2(rb2d.Velocity.X * grip, rb2d.Velocity.Y);
    }

    /// <summary>The rising window closes <see cref="FighterMotion.RisingWindow"/> seconds from now (as at every earlier such call).</summary>
    protected void getHighest() => risingEnds.Add(Scene.Clock.TimeSinceStart + FighterMotion.RisingWindow);

    protected override void LateUpdate()
    {
        if (risingEnds.Expire(Scene.Clock.TimeSinceStart)) checkhighest = false;
    }

    protected override void OnDisable() => risingEnds.Clear();

    /// <summary>Jumps, only from the ground.</summary>
    public void setJump()
    {
        if (FighterMotion.Jump(rb2d, checkGround, forceJump)) getHighest();
    }

    /// <summary>The root path: the tests in order, each on its own (a collider has one tag).</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var side = Side;
        var rules = Rules;
        var from = other.Transform.Position;
        if (other.CompareTag(side.Weapon))
        {
            Take(trueReceiveDamage);
            Knock.Impulse(rb2d, from, Transform.Position, 20f * forceKBReceive * 3f);
            sendDeath();
        }
        if (other.CompareTag(side.Skill))
        {
            Take(trueReceiveDamageSkill);
            Knock.Velocity(rb2d, from, Transform.Position, forceKBReceive * 25f * 100f * PushFrameTime);
            sendDeath();
        }
        if (other.CompareTag(side.Unarmed))
        {
            Take(UnarmedLoss);
            Knock.Velocity(rb2d, from, Transform.Position, forceKBBase * rules.UnarmedPush * 100f * PushFrameTime);
            sendDeath();
        }
        if (other.CompareTag(Tags.trap))
        {
            Take(damageBoxHp);
            Knock.Velocity(rb2d, from, Transform.Position, rules.TrapPush * 25f * 100f * PushFrameTime);
            sendDeath();
        }
        if (other.CompareTag(Tags.death))
        {
            HP -= CertainDeath;
            sendDeath();
        }
        if (other.CompareTag(Tags.deathAir))
        {
            HP -= CertainDeath;
            sendDeathVersion2();
        }
        if (other.CompareTag(Tags.ground)) checkGround = true;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.CompareTag(Tags.ground)) checkGround = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(Tags.ground)) checkGround = false;
    }

    /// <summary>Above zero HP the player's loss is not final: this fighter's and the referee's loss flags clear.</summary>
    protected bool StillAlive()
    {
        if (HP <= 0f) return false;
        trueDeath = false;
        if (systemDamage != null) systemDamage.trueDeath = false;
        return true;
    }

    /// <summary>Removes the fighter <see cref="timeTrueDeath"/> seconds after its death.</summary>
    protected IEnumerator wait()
    {
        yield return new WaitForSeconds(timeTrueDeath);
        Removed();
    }

    /// <summary>The fighter's removal has come due.</summary>
    private protected virtual void Removed() => Destroy(GameObject);
}
