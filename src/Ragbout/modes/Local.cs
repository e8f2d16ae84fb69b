using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Modes;

/// <summary>
/// Runs one campaign wave from the root of the wave's copy: keeps its enemies topped up from the spawn points, each
/// new enemy dressed, scaled in health to the player's costume and armed with a halved-damage weapon; counts kills,
/// hits, head hits and combos into the coin sum; declares the wave won to the referee once the kill target is reached
/// and writes the numbers of the result popups. In the endless variant the wave never ends and every kill moves on.
/// </summary>
public sealed class Local : Behaviour, ILocal
{
    /// <summary>Spawned enemies steer with a whole-number force in [40, 64].</summary>
    public const int ForceMin = 40, ForceMaxExclusive = 65;

    /// <summary>Seconds between the skill tries of a spawned enemy.</summary>
    public const float SpawnedTimeSkill = 5f;

    /// <summary>The kill target that no wave reaches: endless waves and waves whose player is down.</summary>
    public const int Unreachable = 999;

    /// <summary>Endless waves count kills up to here.</summary>
    public const float EndlessKillCap = 998f;

    public const float RerollDelay = 2f;
    public const float FreezeLength = 3f;

    /// <summary>What the defeat panel shows as coins while the wave is not won.</summary>
    public const string NoCoins = "0";

    public IPhase? Phase;
    public Transform? played;
    public bool checkEnemy;
    public SystemDamage? system;
    public EnemyManager[] enemyManager = [];
    public PlayerManager? playerManager;
    public BattleUI? battleUI;
    public float sumKills;
    public float sumHits;
    public float sumHitHeads;
    public float sumCoin;
    public int coinReward;
    public float combo;
    public float comboClone;
    public float comboTestTime;
    /// <summary>Stars the won wave earned (0 until it is won); the victory face shows them.</summary>
    public int sumStar;

    /// <summary>The star rule's three parts: the win, health kept at the kill, health kept and a quick kill.</summary>
    public int Star1, Star2, Star3;

    /// <summary>Seconds from the wave's start within which the kill can earn the third star.</summary>
    public float starTime = LocalRules.DefaultStarTime;
    public Quest? quest;
    public Quest? questHead;
    public int numberEnemysMapHave = 5;
    public WeaponManager? weaponManager;
    public ControllerSystemSkins? controllerSkin;
    public Package[] packages = [];
    public Package? randomInPackages;
    public Transform[] LocalEnemys = [];
    /// <summary>The enemy fighter template (with its AI, costume outfitter and weapon maker).</summary>
    public Template? enemy;
    public int AmoutEnemysAccepted = 2;
    public float TimeToCheckEnemys = 5f;
    public float cloneTimeCheck;
    public int HPClone;
    public int damagebase;
    public int damageskill;
    public int[] skinsE = [];
    public string[] weaponsE = [];
    public bool secondchange;
    public bool ENDLESS;
    public IControllerAll1P? controllerAll;

    readonly LocalVerdicts verdicts = new();
    readonly DeadlineQueue rerolls = new();
    readonly List<EnemyManager> present = new();
    readonly List<int> costumeCandidates = new();
    readonly List<string> weaponCandidates = new();
    readonly WaitForSeconds freezeWait = new(FreezeLength);
    double startedAt;
    bool targetReached;
    LocalLabel vKill, vHeadshots, vCombo, vCoins, lKill, lHeadshots, lCombo, lCoins;

    /// <summary>
    /// Kills counted while the player was down (a fall into water or lava after the player's own): they do not count
    /// towards the kill target, so a revival into a wave whose enemy fell meanwhile fights on against the next one.
    /// </summary>
    int killsWhilePlayerDown;

    /// <summary>The wave's result is decided and what it earned is in the wallet.</summary>
    bool committed;

    protected override void Start()
    {
        battleUI?.hidePopUp();
        secondchange = false;
        if (system != null)
        {
            system.secondChange = false;
            system.trueDeath = false;
            system.loser = false;
            system.victory = false;
        }
        enemyManager = GameObject.GetComponentsInChildren<EnemyManager>();
        playerManager = GameObject.GetComponentInChildren<PlayerManager>();
        comboTestTime = system?.timeCombo ?? comboTestTime;
        cloneTimeCheck = TimeToCheckEnemys;
        if (packages.Length > 0) randomInPackages = packages[Rng.Range(0, packages.Length)];
        AmoutEnemysAccepted = 1;
        startedAt = Scene.Clock.TimeSinceStart;
    }

    protected override void Update()
    {
        if (ENDLESS) secondchange = true;
        if (PlayerStanding)
        {
            CheckAllEnemy();
            if (ENDLESS)
            {
                numberEnemysMapHave = Unreachable;
                sumKills = Math.Clamp(sumKills, 0f, EndlessKillCap);
                if (sumKills >= 1f && controllerAll != null) rerolls.Add(Scene.Clock.TimeSinceStart + RerollDelay);
            }
            else numberEnemysMapHave = 1 + killsWhilePlayerDown;
        }
        else numberEnemysMapHave = Unreachable;
        checEnemys();
        SumCombo();
        // Once committed the sum stands: the popup shows what was paid.
        if (!committed) sumCoin = LocalRules.CoinSum(sumKills, combo, sumHitHeads, coinReward, checkEnemy);
        if (battleUI != null) battleUI.sumCoins = sumCoin;
        setValuePopUp();
    }

    bool PlayerStanding => playerManager.IsAlive() && playerManager!.HP > 0f;

    /// <summary>The delayed verdicts and the endless re-roll land here, after the frame's updates, as timed routines would.</summary>
    protected override void LateUpdate()
    {
        var now = Scene.Clock.TimeSinceStart;
        verdicts.Land(now, ref checkEnemy);
        if (checkEnemy && !committed) Commit();
        if (!rerolls.Expire(now) || controllerAll == null) return;
        var picker = controllerAll;
        controllerAll = null;
        picker.StartRandom();
    }

    /// <summary>
    /// The wave is won: what the player earned (its stars on the map node, its coins) is committed now, once, whatever
    /// way out follows (a popup button, going home, closing the window). The buttons of the victory face only leave.
    /// </summary>
    void Commit()
    {
        committed = true;
        Star1 = 1;
        sumStar = Star1 + Star2 + Star3;
        Phase?.Award(sumStar);
        sumCoin = LocalRules.CoinSum(sumKills, combo, sumHitHeads, coinReward, won: true);
        if (battleUI == null) return;
        battleUI.sumCoins = sumCoin;
        battleUI.addCoins();
    }

    /// <summary>Pending verdicts and re-rolls stop with the wave, like its timed routines.</summary>
    protected override void OnDisable()
    {
        verdicts.Clear();
        rerolls.Clear();
    }

    // Messages from the wave's enemies.

    public void death()
    {
        sumKills += 1f;
        if (!PlayerStanding && !ENDLESS) killsWhilePlayerDown++;
        if (quest != null) quest.number++;
    }

    public void sumHit()
    {
        sumHits += 1f;
        if (system != null) comboTestTime = system.timeCombo;
        if (comboTestTime >= 0f) comboClone += 1f;
    }

    public void sumHitHead()
    {
        sumHitHeads += 1f;
        if (questHead != null) questHead.number++;
    }

    /// <summary>The spawn timer: every <see cref="cloneTimeCheck"/> seconds, one enemy more while the wave wants one.</summary>
    public void CheckAllEnemy()
    {
        TimeToCheckEnemys -= Time.DeltaTime;
        if (TimeToCheckEnemys > 0f) return;
        var alive = CountEnemies();
        if (sumKills + alive < numberEnemysMapHave && alive < AmoutEnemysAccepted) AutoCreateEnemy();
        TimeToCheckEnemys = cloneTimeCheck;
    }

    /// <summary>
    /// Spawns one enemy at a random spawn point with a random force, costume, health and weapon. An empty candidate
    /// list is a content error: the spawn stops there and the enemy keeps its template's values for the rest.
    /// </summary>
    public void AutoCreateEnemy()
    {
        if (enemy == null || LocalEnemys.Length == 0)
        {
            Debug.LogError($"{GameObject.Name} cannot spawn an enemy: it has no enemy template or no spawn point");
            return;
        }
        var point = LocalEnemys[Rng.Range(0, LocalEnemys.Length)];
        var fighter = Scene.Spawn(enemy, point.Position, System.Numerics.Quaternion.Identity, Transform);
        fighter.SetActive(true);
        var ai = fighter.GetComponent<AI>();
        if (ai != null)
        {
            ai.force = Rng.Range(ForceMin, ForceMaxExclusive);
            ai.timeSkill = SpawnedTimeSkill;
        }

        if (!DrawCostume(out var costumeId))
        {
            Debug.LogError($"{GameObject.Name}: no costume to dress the enemy in; it keeps its template's costume, health and weapon");
            return;
        }
        var outfitter = fighter.GetComponent<CotsumeControllerEnemy>();
        if (outfitter != null)
        {
            outfitter.id = costumeId;
            outfitter.HP = LocalRules.EnemyHealth(Rng.Range(LocalRules.HealthRollMin, LocalRules.HealthRollMaxExclusive), PlayerCostumeHealth());
        }

        if (!DrawWeapon(out var weaponId))
        {
            Debug.LogError($"{GameObject.Name}: no weapon to arm the enemy with; it keeps its template's weapon");
            return;
        }
        var maker = fighter.GetComponent<CreateWeaponE>();
        if (maker == null) return;
        maker.idItem = weaponId;
        foreach (var record in weaponManager?.weaponItem ?? [])
        {
            if (record.id != weaponId) continue;
            damagebase = LocalRules.HalvedDamage(record.damage);
            damageskill = LocalRules.HalvedDamage(record.skillDamage);
        }
        if (damagebase != 0) maker.damageWeaponBase = damagebase;
        if (damageskill != 0) maker.damageWeaponSkill = damageskill;
    }

    /// <summary>The freeze power: every enemy of the wave stands still for <see cref="FreezeLength"/> seconds.</summary>
    public void FreezeEnemy() => EnemyFreeze.For(this, present, freezeWait);

    /// <summary>The verdict step: each frame schedules the write of this frame's verdict <see cref="SystemDamage.timeDelayWin"/> later.</summary>
    void checEnemys()
    {
        if (system == null) return;
        var won = sumKills >= numberEnemysMapHave && playerManager.IsAlive();
        if (won && !targetReached) ScoreTheKill();
        verdicts.Add(Scene.Clock.TimeSinceStart + system.timeDelayWin, won);
        system.trueDeathAllEnemy = checkEnemy;
        system.secondChange = secondchange;
        if (!checkEnemy) return;
        // Won: the referee is told and let go. The writes still pending were scheduled before that; a player who fell
        // just after the kill would have them take the win back after the victory was shown, and with it the coins.
        system = null;
        verdicts.Clear();
    }

    /// <summary>The moment the kill target is reached decides the second and third stars: health kept, and how soon.</summary>
    void ScoreTheKill()
    {
        targetReached = true;
        var share = playerManager!.maxHP > 0f ? playerManager.HP / playerManager.maxHP : 1f;
        var seconds = Scene.Clock.TimeSinceStart - startedAt;
        Star2 = share >= LocalRules.SecondStarHealth ? 1 : 0;
        Star3 = share >= LocalRules.ThirdStarHealth && seconds <= starTime ? 1 : 0;
        Debug.Log($"campaign: {GameObject.Name}: the kill target reached with {share:P0} health after {seconds:0.0} s");
    }

    /// <summary>The combo step: a run of hits closes when its window runs out, or at once once the starting enemies are all down.</summary>
    void SumCombo()
    {
        comboTestTime -= Time.DeltaTime;
        if (sumKills >= enemyManager.Length) comboTestTime = -1f;
        else if (comboTestTime > 0f) return;
        if (combo < comboClone) combo = comboClone;
        comboClone = 0f;
    }

    /// <summary>The numbers of both result faces and the victory face's stars.</summary>
    void setValuePopUp()
    {
        if (battleUI == null) return;
        vKill.Show(battleUI.VKill, sumKills);
        vHeadshots.Show(battleUI.VHeadshots, sumHitHeads);
        vCombo.Show(battleUI.VCombo, combo);
        vCoins.Show(battleUI.VCoins, sumCoin);
        Show(battleUI.starV1, sumStar == 1);
        Show(battleUI.starV2, sumStar == 2);
        Show(battleUI.starV3, sumStar == 3);
        lKill.Show(battleUI.LKill, sumKills);
        lHeadshots.Show(battleUI.LHeadshots, sumHitHeads);
        lCombo.Show(battleUI.LCombo, combo);
        if (checkEnemy) lCoins.Show(battleUI.LCoins, sumCoin);
        else lCoins.Show(battleUI.LCoins, NoCoins);
    }

    static void Show(GameObject? star, bool shown)
    {
        if (star != null && star.ActiveSelf != shown) star.SetActive(shown);
    }

    int CountEnemies()
    {
        CollectEnemies();
        var n = present.Count;
        present.Clear();
        return n;
    }

    void CollectEnemies() => GameObject.GetComponentsInChildren(present);

    /// <summary>The health of the costume the player wears: the last costume flagged for player 1, else the one found before.</summary>
    int PlayerCostumeHealth()
    {
        foreach (var c in controllerSkin?.cotsume ?? [])
            if (c.checkUseP1) HPClone = c.HP;
        return HPClone;
    }

    bool DrawCostume(out int id)
    {
        costumeCandidates.Clear();
        if (packages.Length > 0)
        {
            foreach (var c in randomInPackages?.cotsume ?? [])
                if (c != null) costumeCandidates.Add(c.id);
        }
        else
        {
            foreach (var c in controllerSkin?.cotsume ?? [])
                foreach (var allowed in skinsE)
                    if (allowed == c.id) costumeCandidates.Add(c.id);
        }
        id = costumeCandidates.Count > 0 ? costumeCandidates[Rng.Range(0, costumeCandidates.Count)] : 0;
        return costumeCandidates.Count > 0;
    }

    bool DrawWeapon(out string id)
    {
        weaponCandidates.Clear();
        foreach (var w in weaponManager?.weaponItem ?? [])
            foreach (var allowed in weaponsE)
                if (allowed == w.id && !UnbuiltWeapons.Contains(w.id)) weaponCandidates.Add(w.id);
        id = weaponCandidates.Count > 0 ? weaponCandidates[Rng.Range(0, weaponCandidates.Count)] : "";
        return weaponCandidates.Count > 0;
    }
}
