using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Control;

/// <summary>
/// Plays a person's fighter by itself through that person's controls, the way <see cref="AI"/> plays an enemy: after
/// the start delay it holds the fighter's joystick towards the nearest foe still standing (for the player fighter an
/// enemy, for the duel's P2 a player fighter; the movement input
/// turns that into the run at the game's force, as for a person), presses the jump button on an interval three
/// times in four, and the throw/pick button when it stands unarmed by a loose weapon. It plays its weapon as a person
/// would (<see cref="WeaponStyle"/>): with a ranged skill ready it stops at the weapon's range once it may press the
/// skill button, with a weapon that shoots across the floor it lets the foe come while the shot is ready, and it presses the skill button when the
/// skill is ready and the foe in its line, at most once every <see cref="timeSkill"/> seconds.
/// It acts only while the fight has the focus (no popup or card over the controls) and lets go of the stick when
/// its fighter dies. Automatic play and the AI duel put it on the player, the duel's automatic play on both players.
/// </summary>
public sealed class Autopilot : Behaviour
{
    public Joystick? stick;
    public Button? jump;
    public Button? skill;
    public Button? throwAndPick;
    public Pull? pull;
    /// <summary>The least time between two presses of the skill button.</summary>
    public float timeSkill = 2f;
    public float timeToMoveTarget = 1f;
    public float timeToJump = 0.5f;

    /// <summary>The fighter's body, under its root, turned half a turn about the vertical when it faces left.</summary>
    const string BodyName = "Body";

    Fighter? self;
    Transform? body;
    WeaponPickUp? pick;
    Fighter? target;
    float skillInterval, jumpInterval;
    readonly List<Fighter> fighters = new();

    protected override void Start()
    {
        self = GetComponent<Fighter>();
        body = Transform.FindDeep(BodyName);
        pick = GetComponent<WeaponPickUp>();
        pull ??= FindObjectOfType<Pull>();
        skillInterval = timeSkill;
        jumpInterval = timeToJump;
    }

    protected override void FixedUpdate()
    {
        if (self == null || self.HP <= 0f || !(pull?.FightHasFocus ?? true))
        {
            stick?.LetGo();
            return;
        }
        var step = Time.DeltaTime;
        timeToMoveTarget -= step;
        timeToJump -= step;
        var foe = NearestFoe();
        if (timeToMoveTarget <= 0f) Steer(foe);
        Skill(step, foe);
        if (pick != null && !pick.weaponController.IsAlive() && pick.checkWeapon) Press(throwAndPick);
    }

    /// <summary>
    /// The stick all the way to the foe's side, as a person pushes it (none, or holding at the weapon's range: let
    /// go); then perhaps a jump. The movement input knows only full or no input past its dead zone, so a stick aimed
    /// straight at a foe above the fighter would stay inside it and leave the fighter standing under the foe's blows.
    /// </summary>
    void Steer(Fighter? enemy)
    {
        if (enemy == null)
        {
            stick?.LetGo();
            return;
        }
        if (Chase.Direction(enemy.Transform.Position, Transform.Position, out var apart, out var towards, out var vertical))
        {
            if (HoldsGround(apart.X)) stick?.LetGo();
            else stick?.Hold(new Vector2(MathF.Sign(towards.X), vertical));
        }
        if (timeToJump > 0f) return;
        if (Chase.RollJump()) Press(jump);
        timeToJump = jumpInterval;
    }

    /// <summary>
    /// With the skill ready: at the weapon's range when the skill button may be pressed (the shot needs the room),
    /// and within its stand-off whether or not (a weapon played from afar lets the foe come to it).
    /// </summary>
    bool HoldsGround(float apartX) => SkillReady() && ((timeSkill <= 0f && Style.Holds(apartX)) || Style.StandsOff(apartX));

    /// <summary>The skill button, when the skill is ready and the foe in its line.</summary>
    void Skill(float step, Fighter? foe)
    {
        timeSkill -= step;
        if (timeSkill > 0f || foe == null || !SkillReady()) return;
        var to = foe.Transform.Position - Transform.Position;
        if (!Style.InLine(to.X, to.Y, Facing)) return;
        Press(skill);
        timeSkill = skillInterval;
    }

    WeaponController? Held => pick != null ? pick.weaponController : null;

    WeaponStyle Style => WeaponStyle.Of(Held);

    bool SkillReady() => Held.IsAlive() && Held!.acceptToFire;

    /// <summary>
    /// The way the fighter faces, +1 right or −1 left: the way its body is turned (the mirror duel turns both players
    /// round on swapped sides); without a body, a player-side fighter faces right and an enemy-side one (the duel's P2) left.
    /// </summary>
    float Facing => body != null ? body.Right.X < 0f ? -1f : 1f : self is PlayerManager ? 1f : -1f;

    static void Press(Button? button)
    {
        if (button != null && button.IsActiveAndEnabled) button.Click();
    }

    /// <summary>The current target while it stands, else the nearest fighter of the other side still alive (none when all are down).</summary>
    Fighter? NearestFoe()
    {
        if (Standing(target)) return target;
        target = null;
        fighters.Clear();
        Scene.FindObjectsOfType(fighters);
        var best = float.MaxValue;
        var here = Transform.Position;
        var player = self is PlayerManager;
        foreach (var foe in fighters)
        {
            if (foe is PlayerManager == player || !Standing(foe)) continue;
            var d = (foe.Transform.Position - here).LengthSquared();
            if (d >= best) continue;
            best = d;
            target = foe;
        }
        fighters.Clear();
        return target;
    }

    static bool Standing(Fighter? fighter) => fighter.IsAlive() && fighter!.HP > 0f;
}
