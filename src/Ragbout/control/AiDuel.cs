using System.Numerics;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Weapons;
using Ragbout.Weapons.Skills;

namespace Ragbout.Control;

/// <summary>
/// Round after round between the player fighter on its autopilot and an AI enemy with the same weapon, health and
/// tuning (the enemy in another costume, the same one every round, so the two can be told apart); or, as the mirror
/// duel, between P1 and the duel's P2 both on the autopilot through their own sticks and buttons, so that whatever one
/// side wins more comes from the two sides' own fighter and weapon code. A fight ends when one falls, or undecided
/// after <see cref="LongestFight"/> seconds; the fallen is shown for a moment, then both stand up again where they
/// started (in the mirror duel, every other pair of rounds, on each other's side). Each result is logged with the running score.
/// </summary>
public sealed class AiDuel : Behaviour
{
    /// <summary>Seconds between a fighter's fall and the next round.</summary>
    public const float PauseAfterFight = 2.5f;

    /// <summary>A fight still undecided after this many seconds counts as a draw.</summary>
    public const float LongestFight = 90f;

    public int PlayerWins { get; private set; }
    public int EnemyWins { get; private set; }
    public int Draws { get; private set; }
    public int Fights => PlayerWins + EnemyWins + Draws;

    /// <summary>The fighters of the fight under way (none between a round's end and the next).</summary>
    public PlayerManager? Player => playerManager;
    public EnemyManager? Enemy => enemyManager;

    /// <summary>How long each decided fight lasted, in seconds of game time.</summary>
    public List<float> FightLengths { get; } = new();

    StageKit? kit;
    Catalogue? catalogue;
    Loadout loadout;
    Cotsume? costume;
    int enemyCostumeId;
    GameObject? player, enemy;
    PlayerManager? playerManager;
    EnemyManager? enemyManager;
    Vector3 playerStart, enemyStart;
    Transform? arena;
    Pull? movement;
    PilotControls? controls;
    Text? caption;
    DuelOpponent? p2;
    Slider? playerHealth, enemyHealth;
    float fightTime;
    float pause = -1f;

    /// <summary>
    /// Takes the stage's two fighters as the first round's, and their HP bars for every round's; call it before their
    /// first frame. The player fights through <paramref name="playerControls"/>, whose throw/pick button shows <paramref name="throwCaption"/>;
    /// the opponent is the AI enemy, or with <paramref name="mirror"/> the duel's P2 on its own controls.
    /// </summary>
    public void Begin(StageKit stageKit, Loadout shared, GameObject firstPlayer, GameObject firstEnemy, PilotControls playerControls, Text? throwCaption,
        DuelOpponent? mirror = null)
    {
        kit = stageKit;
        var source = catalogue = stageKit.Catalogue;
        loadout = shared;
        controls = playerControls;
        caption = throwCaption;
        p2 = mirror;
        playerHealth = firstPlayer.GetComponent<PlayerManager>()?.slider;
        enemyHealth = firstEnemy.GetComponent<EnemyManager>()?.Slider;
        foreach (var c in source.Cotsumes)
            if (c.id == shared.CostumeId) costume = c;
        enemyCostumeId = p2 == null ? OtherCostume() : shared.CostumeId;
        arena = firstPlayer.Transform.Parent;
        movement = firstPlayer.GetComponent<FindController>()?.pull ?? mirror?.Pull;
        playerStart = firstPlayer.Transform.LocalPosition;
        enemyStart = firstEnemy.Transform.LocalPosition;
        Equip(firstPlayer, firstEnemy);
        // Nobody touches a stick in this duel, so the camera rig comes on at once.
        Scene.FindObjectOfType<FollowCamera>(includeInactive: true)?.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (playerManager == null || enemyManager == null) return;
        if (pause >= 0f)
        {
            pause -= Time.DeltaTime;
            if (pause < 0f) NextRound();
            return;
        }
        fightTime += Time.DeltaTime;
        var playerDown = !playerManager.IsAlive() || playerManager.HP <= 0f;
        var enemyDown = !enemyManager.IsAlive() || enemyManager.HP <= 0f;
        if (!playerDown && !enemyDown && fightTime < LongestFight) return;
        if (playerDown == enemyDown) Draws++;
        else
        {
            if (enemyDown) PlayerWins++;
            else EnemyWins++;
            FightLengths.Add(fightTime);
        }
        var outcome = playerDown == enemyDown ? "a draw" : enemyDown ? "the player won" : "the enemy won";
        Debug.Log($"AI duel, fight {Fights}: {outcome} after {fightTime:0.0} s; {Summary}");
        pause = PauseAfterFight;
    }

    /// <summary>The score so far: wins of each side, draws, and the median length of a decided fight.</summary>
    public string Summary =>
        $"player {PlayerWins} : {EnemyWins} enemy, {Draws} draws, median fight {MedianFightLength():0.0} s";

    public float MedianFightLength()
    {
        if (FightLengths.Count == 0) return 0f;
        var sorted = FightLengths.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2f;
    }

    void NextRound()
    {
        Destroy(player);
        Destroy(enemy);
        ShotPool.Of(Scene).EndAll();
        // The physics solves the bodies and joints built later after the earlier ones, which gives the fighter built
        // second a slight edge in every clinch: the two sides take turns at being built first.
        // The mirror duel also swaps the sides of the stage every other pair of rounds, each fighter then facing the
        // other way, so that every combination of build order and side comes up as often.
        Template playerTemplate = kit!.Player, opponent = p2?.Template ?? kit.Enemy;
        Vector3 playerAt = playerStart, opponentAt = enemyStart;
        if (p2?.Swapped is { } swap && Fights / 2 % 2 == 1)
            (playerTemplate, opponent, playerAt, opponentAt) = (swap.Player, swap.P2, enemyStart, playerStart);
        var playerFirst = Fights % 2 == 0;
        GameObject p, e;
        if (playerFirst)
        {
            p = Spawn(playerTemplate, playerAt);
            e = Spawn(opponent, opponentAt);
        }
        else
        {
            e = Spawn(opponent, opponentAt);
            p = Spawn(playerTemplate, playerAt);
        }
        Equip(p, e, playerFirst);
    }

    GameObject Spawn(Template template, Vector3 start) => Scene.Spawn(template, start, Quaternion.Identity, arena, positionIsLocal: true);

    /// <summary>
    /// Dresses, arms and steers both fighters, the one built first first: their weapons then join the physics in the
    /// same order as their bodies, and their behaviours run in that order too.
    /// </summary>
    void Equip(GameObject p, GameObject e, bool playerFirst = true)
    {
        player = p;
        enemy = e;
        playerManager = p.GetComponent<PlayerManager>();
        enemyManager = e.GetComponent<EnemyManager>();
        fightTime = 0f;
        pause = -1f;
        if (playerManager != null) playerManager.slider = playerHealth;
        if (enemyManager != null) enemyManager.Slider = enemyHealth;
        if (playerFirst) EquipPlayer(p);
        EquipOpponent(e, p);
        if (!playerFirst) EquipPlayer(p);
    }

    void EquipPlayer(GameObject p)
    {
        AiSetup.Dress(p, costume, kit!.Costumes);
        FighterArming.ArmPlayer(p, catalogue!.Weapons, kit.Weapons, new WeaponButtons(controls!.Skill, controls.ThrowAndPick), caption);
        if (playerManager != null) controls.Jump?.OnClick.Replace(playerManager.setJump);
        Steer(p, movement, p2: false);
        AiSetup.Pilot(p, controls, loadout.SkillInterval);
    }

    void EquipOpponent(GameObject e, GameObject p)
    {
        if (p2 != null)
        {
            EquipP2(e, p2);
            return;
        }
        var ai = AiSetup.ArmAndDress(e, kit!, loadout with { CostumeId = enemyCostumeId });
        ai.target = p.Transform;
    }

    /// <summary>The mirror duel's P2: P1's costume and weapon, steered by its own stick, on the autopilot as P1 is.</summary>
    void EquipP2(GameObject e, DuelOpponent opponent)
    {
        AiSetup.Dress(e, costume, kit!.Costumes);
        var buttons = new DuelWeaponButtons(null, null, opponent.Controls.Skill, opponent.Controls.ThrowAndPick);
        FighterArming.ArmP2(e, catalogue!.Weapons, kit.Weapons, buttons, opponent.Caption);
        Steer(e, opponent.Pull, p2: true);
        if (enemyManager != null) opponent.Controls.Jump?.OnClick.Replace(enemyManager.setJump);
        AiSetup.Pilot(e, opponent.Controls, loadout.SkillInterval);
    }

    /// <summary>
    /// Makes the movement input move this fighter with its seat's stick (P1's or P2's). Every round's fighters are
    /// new bodies: without this the stick of the seat would go on steering the fallen fighter of the first round.
    /// </summary>
    static void Steer(GameObject fighter, Pull? pull, bool p2)
    {
        if (pull == null) return;
        var steering = fighter.GetComponent<FindController>() ?? fighter.AddComponent<FindController>();
        steering.pull = pull;
        steering.P2 = p2;
    }

    /// <summary>Any costume but the player's: the health is the loadout's either way.</summary>
    int OtherCostume()
    {
        var costumes = catalogue!.Cotsumes;
        if (costumes.Length < 2) return loadout.CostumeId;
        int id;
        do id = costumes[Rng.Range(0, costumes.Length)].id;
        while (id == loadout.CostumeId);
        return id;
    }
}
