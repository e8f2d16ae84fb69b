using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Control;

/// <summary>
/// Plays the player fighter by itself through a person's controls, the way <see cref="AI"/> plays an enemy: after
/// the start delay it holds the fighter's joystick towards the nearest enemy still standing (the movement input
/// turns that into the run at the game's force, as for a person), presses the jump button on an interval three
/// times in four, the skill button on a timer, and the throw/pick button when it stands unarmed by a loose weapon.
/// It acts only while the fight has the focus (no popup or card over the controls) and lets go of the stick when
/// its fighter dies. Automatic play and the AI duel put it on the player.
/// </summary>
public sealed class Autopilot : Behaviour
{
    public Joystick? stick;
    public Button? jump;
    public Button? skill;
    public Button? throwAndPick;
    public Pull? pull;
    public float timeSkill = 2f;
    public float timeToMoveTarget = 1f;
    public float timeToJump = 0.5f;

    PlayerManager? player;
    WeaponPickUp? pick;
    EnemyManager? target;
    float skillInterval, jumpInterval;
    readonly List<EnemyManager> enemies = new();

    protected override void Start()
    {
        player = GetComponent<PlayerManager>();
        pick = GetComponent<WeaponPickUp>();
        pull ??= FindObjectOfType<Pull>();
        skillInterval = timeSkill;
        jumpInterval = timeToJump;
    }

    protected override void FixedUpdate()
    {
        if (player == null || player.HP <= 0f || !(pull?.FightHasFocus ?? true))
        {
            stick?.LetGo();
            return;
        }
        var step = Time.DeltaTime;
        timeToMoveTarget -= step;
        timeToJump -= step;
        if (timeToMoveTarget <= 0f) Steer(NearestEnemy());
        Skill(step);
        if (pick != null && !pick.weaponController.IsAlive() && pick.checkWeapon) Press(throwAndPick);
    }

    /// <summary>The stick towards the enemy (none: let go); then perhaps a jump.</summary>
    void Steer(EnemyManager? enemy)
    {
        if (enemy == null)
        {
            stick?.LetGo();
            return;
        }
        if (Chase.Direction(enemy.Transform.Position, Transform.Position, out _, out var towards, out var vertical))
            stick?.Hold(new Vector2(towards.X, vertical));
        if (timeToJump > 0f) return;
        if (Chase.RollJump()) Press(jump);
        timeToJump = jumpInterval;
    }

    void Skill(float step)
    {
        timeSkill -= step;
        if (timeSkill > 0f) return;
        Press(skill);
        timeSkill = skillInterval;
    }

    static void Press(Button? button)
    {
        if (button != null && button.IsActiveAndEnabled) button.Click();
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
