using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Control;

/// <summary>
/// Plays the player fighter by itself, the way <see cref="AI"/> plays an enemy: after the start delay it runs at the
/// nearest enemy still standing every physics step, tries to jump on an interval three times in four and fires its
/// weapon's skill on a timer. It takes the place of the stick, so the fighter's run animation is its own. It stops
/// when its fighter dies. Automatic play and the AI duel put it on the player.
/// </summary>
public sealed class Autopilot : Behaviour
{
    public float force = 10f;
    public float timeSkill = 2f;
    public float timeToMoveTarget = 1f;
    public float timeToJump = 0.5f;

    PlayerManager? player;
    Rigidbody2D? body;
    WeaponController? weapon;
    EnemyManager? target;
    float skillInterval, jumpInterval;
    readonly List<EnemyManager> enemies = new();

    protected override void Start()
    {
        player = GetComponent<PlayerManager>();
        body = GetComponent<Rigidbody2D>();
        skillInterval = timeSkill;
        jumpInterval = timeToJump;
        if (player != null) player.pull = null;
    }

    protected override void FixedUpdate()
    {
        if (player == null || player.HP <= 0f) return;
        var step = Time.DeltaTime;
        timeToMoveTarget -= step;
        timeToJump -= step;
        if (timeToMoveTarget <= 0f && NearestEnemy() is { } enemy) Steer(enemy);
        Skill(step);
    }

    void Steer(EnemyManager enemy)
    {
        if (Chase.Direction(Transform.Position, enemy.Transform.Position, out _, out var away, out var vertical))
        {
            Chase.Run(player!.animMe, away.X, vertical);
            if (body.IsAlive()) body!.Velocity = Chase.Velocity(away, vertical, force, Time.DeltaTime);
        }
        if (timeToJump > 0f) return;
        if (Chase.RollJump()) player!.setJump();
        timeToJump = jumpInterval;
    }

    void Skill(float step)
    {
        if (!weapon.IsAlive()) weapon = GetComponentInChildren<WeaponController>();
        if (weapon == null) return;
        timeSkill -= step;
        if (timeSkill > 0f) return;
        weapon.Skill();
        timeSkill = skillInterval;
    }

    /// <summary>The current target while it stands, else the nearest enemy fighter still alive (none when all are down).</summary>
    EnemyManager? NearestEnemy()
    {
        if (Standing(target)) return target;
        target = null;
        enemies.Clear();
        Scene.FindObjectsOfType(enemies);
        var best = float.MaxValue;
        var here = Transform.Position;
        foreach (var enemy in enemies)
        {
            if (!Standing(enemy)) continue;
            var d = (enemy.Transform.Position - here).LengthSquared();
            if (d >= best) continue;
            best = d;
            target = enemy;
        }
        enemies.Clear();
        return target;
    }

    static bool Standing(EnemyManager? enemy) => enemy.IsAlive() && enemy!.HP > 0f;
}
