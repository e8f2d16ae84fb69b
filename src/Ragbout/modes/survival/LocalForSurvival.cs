using System.Globalization;
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Modes.Survival;

/// <summary>
/// Runs one survival run from the root of the survival stage's copy: tops the stage up to three enemies, one every
/// few seconds, makes every enemy and boss stronger each five kills with a boss first after each step, counts kills,
/// hits, head hits and combos into the run's coin sum and writes the result popup. There is no victory: the run ends
/// at the player's final death, and the coin sum is paid into the wallet then, once.
/// </summary>
public sealed class LocalForSurvival : Behaviour, ILocalForSurvival
{
    /// <summary>Spawned enemies steer with a whole-number force in [40, 64].</summary>
    public const int ForceMin = 40, ForceMaxExclusive = 65;

    public const float SpawnedTimeSkill = 5f;
    public const float BossScale = 1.5f;
    public const float FreezeLength = 3f;

    /// <summary>Normal enemies wear this costume, tinted, and hold this weapon.</summary>
    public const int NormalCostumeId = 1;

    public PlayerManager? playerManager;
    public Transform? player;
    public SystemDamage? system;
    public BattleUI? battleUI;
    public float sumKills, sumHits, sumHitHeads;
    public float sumCoin;
    public float combo, comboClone, comboTestTime;
    public float test;
    public WeaponManager? weapons;
    public ControllerSystemSkins? skins;
    public GameObject? localtionEnemy;
    /// <summary>The enemy fighter template (with its AI, costume outfitter and weapon maker).</summary>
    public Template? enemy;
    public int amoutEnemysAccepted = 3;
    public float timeToCheckEnemys = 5f;
    public float cloneTimeCheck;
    public int HpStart = 150;
    public int DamageStart = 10;
    public int HPStartBoss = 500;
    public int DamageStartBoss = 25;
    public int limitOneWave = SurvivalRules.KillsPerStep;
    public int sumBossCreate;
    public Quest? questKillEnemys;
    public Quest? questKillBoss;
    public bool createBoss;
    public bool secondchange;

    /// <summary>The battle screen's line with the kill count and the next boss, shown while the run lasts.</summary>
    public Text? tally;

    /// <summary>Kills that were bosses (the run's report counts them).</summary>
    public int bossKills;

    /// <summary>The coin sum has gone into the wallet: the run is over.</summary>
    public bool Paid { get; private set; }

    /// <summary>The run is still making its enemies and their wear ahead (its first seconds).</summary>
    public bool MakingAhead => ahead is { Done: false };

    readonly List<EnemyManager> present = new();
    EnemyPool? pool;
    EnemiesAhead? ahead;
    readonly WaitForSeconds freezeWait = new(FreezeLength);
    float talliedKills = -1f;
    int talliedLimit = -1;
    bool talliedBoss;
    string? stepLine;
    float stepLineWindow;
    LocalLabel vKill, vHeadshots, vCombo, vCoins, lKill, lHeadshots, lCombo, lCoins;

    protected override void Start()
    {
        battleUI?.hidePopUp();
        sumBossCreate = 0;
        createBoss = false;
        secondchange = false;
        if (system != null)
        {
            system.trueDeath = false;
            system.secondChange = false;
            system.loser = false;
            system.victory = false;
        }
        playerManager = GameObject.GetComponentInChildren<PlayerManager>();
        cloneTimeCheck = timeToCheckEnemys;
        test = system?.timeCombo ?? test;
        if (enemy == null || localtionEnemy == null) return;
        pool = new EnemyPool(Transform, enemy, localtionEnemy.Transform.Position);
        ahead = new EnemiesAhead(pool, amoutEnemysAccepted, amoutEnemysAccepted, NormalWeapon());
    }

    /// <summary>The record normal enemies hold (the last of several with its id).</summary>
    Weapon? NormalWeapon()
    {
        Weapon? found = null;
        foreach (var w in weapons?.weaponItem ?? [])
            if (w.id == PickWeapon.FallbackId) found = w;
        return found;
    }

    protected override void Update()
    {
        if (MakingAhead) ahead!.Step();
        SumCombo();
        SumcoinsReward();
        if (battleUI != null) battleUI.sumCoins = sumCoin;
        setValuePopUp();
        ShowTally();
        if (PlayerStands()) CheckAllEnemy();
        StepUp();
        if (system != null) system.secondChange = secondchange;
        PayAtTheEnd();
    }

    // Messages from the stage's enemies.

    public void death()
    {
        sumKills += 1f;
        if (questKillEnemys != null) questKillEnemys.number++;
    }

    public void deathBoss()
    {
        bossKills++;
        if (questKillBoss != null) questKillBoss.number++;
    }

    public void sumHit()
    {
        sumHits += 1f;
        comboTestTime = test;
        if (test >= 0f) comboClone += 1f;
    }

    public void sumHitHead() => sumHitHeads += 1f;

    /// <summary>50 coins a kill and 100 a boss after the first.</summary>
    public void SumcoinsReward() => sumCoin = SurvivalRules.CoinSum(sumKills, sumBossCreate);

    /// <summary>The spawn timer: every <see cref="cloneTimeCheck"/> seconds, one enemy more while fewer than three stand.</summary>
    public void CheckAllEnemy()
    {
        timeToCheckEnemys -= Time.DeltaTime;
        if (timeToCheckEnemys > 0f) return;
        if (CountEnemies() < amoutEnemysAccepted) AutoCreateEnemy();
        timeToCheckEnemys = cloneTimeCheck;
    }

    /// <summary>
    /// Brings in one enemy at the spawn point, under the stage: a tinted standard fighter with the fallback weapon at
    /// the run's current strength, or, first after a step-up, a boss half again as big in a random costume with a
    /// random weapon. The stage's fighters are reused: a dead one comes back made as new (<see cref="EnemyPool"/>).
    /// </summary>
    public void AutoCreateEnemy()
    {
        if (pool == null || localtionEnemy == null)
        {
            Debug.LogError($"{GameObject.Name} cannot spawn an enemy: it has no enemy template or no spawn point");
            return;
        }
        var fighter = pool.Take(createBoss, localtionEnemy.Transform.Position);
        var ai = fighter.GetComponent<AI>();
        if (ai != null)
        {
            ai.force = Rng.Range(ForceMin, ForceMaxExclusive);
            ai.timeSkill = SpawnedTimeSkill;
            if (playerManager.IsAlive()) ai.target = playerManager!.Transform;
        }

        var outfit = fighter.GetComponent<CotsumeControllerEnemy>();
        var maker = fighter.GetComponent<CreateWeaponE>();
        if (outfit != null)
        {
            outfit.id = NormalCostumeId;
            outfit.checkChangeColor = true;
            outfit.HP = HpStart;
        }
        if (maker != null)
        {
            maker.idItem = PickWeapon.FallbackId;
            maker.damageWeaponBase = maker.damageWeaponSkill = DamageStart;
        }
        if (!createBoss) return;

        sumBossCreate++;
        fighter.Transform.LocalScale = new Vector3(BossScale);
        var costumes = skins?.cotsume ?? [];
        var catalogue = weapons?.weaponItem ?? [];
        if (outfit != null)
        {
            if (costumes.Length > 0) outfit.id = costumes[Rng.Range(0, costumes.Length)].id;
            outfit.checkChangeColor = false;
            outfit.HP = HPStartBoss;
        }
        if (maker != null)
        {
            if (catalogue.Length > 0) maker.idItem = catalogue[Rng.Range(0, catalogue.Length)].id;
            maker.damageWeaponBase = maker.damageWeaponSkill = DamageStartBoss;
        }
        createBoss = false;
    }

    /// <summary>The freeze power: every enemy of the stage stands still for <see cref="FreezeLength"/> seconds.</summary>
    public void FreezeEnemy() => EnemyFreeze.For(this, present, freezeWait);

    bool PlayerStands() => playerManager.IsAlive() && playerManager!.HP > 0f;

    /// <summary>Each five kills: stronger enemies and bosses, and a boss next. One step a frame at most.</summary>
    void StepUp()
    {
        if (sumKills < limitOneWave) return;
        HpStart = SurvivalRules.StepHealth(HpStart);
        DamageStart = SurvivalRules.StepDamage(DamageStart);
        createBoss = true;
        HPStartBoss = SurvivalRules.StepBossHealth(HPStartBoss);
        DamageStartBoss = SurvivalRules.StepBossDamage(DamageStartBoss);
        limitOneWave += SurvivalRules.KillsPerStep;
        Debug.Log(StepLine());
    }

    /// <summary>The step-up's log line, made again only when the combo window it names has changed.</summary>
    string StepLine()
    {
        if (stepLine == null || !stepLineWindow.Equals(test))
            (stepLine, stepLineWindow) = (string.Create(CultureInfo.InvariantCulture, $"survival steps up (combo window {test} s)"), test);
        return stepLine;
    }

    /// <summary>
    /// The final death (after the second chance was used or refused, once the defeat face stands) pays the run's
    /// coins into the wallet, once: nothing the player does afterwards can pay them again or take them back.
    /// </summary>
    void PayAtTheEnd()
    {
        if (Paid || !secondchange || PlayerStands() || system == null || !system.loser) return;
        Paid = true;
        battleUI?.addCoins();
    }

    void SumCombo()
    {
        comboTestTime -= Time.DeltaTime;
        if (comboTestTime > 0f) return;
        if (combo < comboClone) combo = comboClone;
        comboClone = 0f;
    }

    void setValuePopUp()
    {
        if (battleUI == null) return;
        vKill.Show(battleUI.VKill, sumKills);
        vHeadshots.Show(battleUI.VHeadshots, sumHitHeads);
        vCombo.Show(battleUI.VCombo, combo);
        vCoins.Show(battleUI.VCoins, sumCoin);
        lKill.Show(battleUI.LKill, sumKills);
        lHeadshots.Show(battleUI.LHeadshots, sumHitHeads);
        lCombo.Show(battleUI.LCombo, combo);
        lCoins.Show(battleUI.LCoins, sumCoin);
    }

    /// <summary>Rewritten only when a figure on it changes, into the label's own buffer (a kill makes no garbage).</summary>
    void ShowTally()
    {
        if (tally == null) return;
        if (!tally.GameObject.ActiveSelf) tally.GameObject.SetActive(true);
        if (sumKills == talliedKills && limitOneWave == talliedLimit && createBoss == talliedBoss) return;
        (talliedKills, talliedLimit, talliedBoss) = (sumKills, limitOneWave, createBoss);
        Span<char> line = stackalloc char[80];
        const string kills = "KILLS ";
        kills.CopyTo(line);
        sumKills.TryFormat(line[kills.Length..], out var length, provider: CultureInfo.InvariantCulture);
        length += kills.Length;
        var next = createBoss ? "   ·   BOSS INCOMING" : "   ·   NEXT BOSS AT ";
        next.CopyTo(line[length..]);
        length += next.Length;
        if (!createBoss && limitOneWave.TryFormat(line[length..], out var limit, provider: CultureInfo.InvariantCulture)) length += limit;
        tally.Write(line[..length]);
    }

    protected override void OnDisable()
    {
        if (tally.IsAlive()) tally!.GameObject.SetActive(false);
        talliedKills = -1f;
    }

    int CountEnemies()
    {
        GameObject.GetComponentsInChildren(present);
        var n = 0;
        foreach (var e in present)
            if (e.GameObject.ActiveInHierarchy) n++;
        present.Clear();
        return n;
    }
}
