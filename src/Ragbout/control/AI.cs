using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Control;

/// <summary>
/// Drives an enemy fighter: after a short start delay it steers the root straight at its target every physics step
/// (mostly sideways: the vertical part is damped to 13 %), tries to jump at a fixed interval three times in four,
/// and fires its weapon's skill on a timer whatever the distance. The weapon decides itself whether the skill is ready.
/// With a ranged weapon whose skill is ready it stops closing in at the weapon's range (<see cref="WeaponStyle"/>),
/// so that the shot has room to fly, and runs in again once the skill is spent.
/// </summary>
public sealed class AI : Behaviour
{
    const float DashFactor = 60f * 2f;

    public EnemyManager? enemyManager;
    public Transform? target;
    public float force = 10f;
    public float DistanceActiveAi = 5f;
    public float delay;
    public float timeSkill = 2f;
    public float timeCD;
    public float cloneTime;
    public Rigidbody2D? rigi;
    public Vector2 pos;
    public WeaponController? weaponController;
    public int whatToHit;
    public float timeToMoveTarget = 1f;
    public float timeToJump = 0.5f;
    public float timeclone;
    public Animator? anim;

    /// <summary>How the held weapon is played.</summary>
    public WeaponStyle style = WeaponStyle.Melee;

    protected override void Start()
    {
        timeCD = timeSkill;
        if (target == null)
        {
            var player = FindWithTag(Tags.P);
            target = player != null ? player.Transform : Transform;
        }
        setWeaponController();
        timeclone = timeToJump;
    }

    protected override void FixedUpdate()
    {
        var step = Time.DeltaTime;
        timeToMoveTarget -= step;
        timeToJump -= step;
        if (target.IsAlive() && timeToMoveTarget <= 0f) moveAI2();
        AttackSkill();
    }

    /// <summary>Re-reads the held weapon (after the enemy outfitter has created it).</summary>
    public void setWeaponController()
    {
        weaponController = GetComponentInChildren<WeaponController>();
        style = WeaponStyle.Of(weaponController);
    }

    /// <summary>A dash along <paramref name="local"/>.</summary>
    public void Bullet2(Vector2 local)
    {
        if (rigi.IsAlive()) rigi!.Velocity = local * force * Time.DeltaTime * DashFactor;
    }

    /// <summary>Called at death; an AI fighter never lets go of its weapon.</summary>
    public void DropWeapon()
    {
    }

    /// <summary>
    /// One steering step: run at the target, then perhaps jump. Standing on the target gives no direction, and holding
    /// at the weapon's range needs none: the velocity and run animation stay as they are.
    /// </summary>
    public void moveAI2()
    {
        if (Chase.Direction(Transform.Position, target!.Position, out pos, out var away, out var vertical) && !HoldsAtRange())
        {
            Chase.Run(anim, away.X, vertical);
            if (rigi.IsAlive()) rigi!.Velocity = Chase.Velocity(away, vertical, force, Time.DeltaTime);
        }
        if (timeToJump > 0f) return;
        if (Chase.RollJump() && enemyManager.IsAlive()) enemyManager!.setJump();
        timeToJump = timeclone;
    }

    /// <summary>True while the skill is ready and the target is within the weapon's range sideways.</summary>
    bool HoldsAtRange() => weaponController.IsAlive() && weaponController!.acceptToFire && style.Holds(pos.X);

    /// <summary>The skill timer: fires the weapon's skill every <see cref="timeCD"/> seconds while a weapon is held.</summary>
    public void AttackSkill()
    {
        if (!weaponController.IsAlive()) return;
        timeSkill -= Time.DeltaTime;
        if (timeSkill > 0f) return;
        weaponController!.Skill();
        timeSkill = timeCD;
    }
}
