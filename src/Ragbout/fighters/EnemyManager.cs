using System.Collections;
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Fighters;

/// <summary>
/// An enemy-side fighter: the AI opponents and P2 of the duel. It takes the player side's attack values as its
/// received damage, publishes its own while its weapon is attacking, is pushed away from the player by a revival
/// power, reports its hits and its death to the match that owns it, and shows a small health bar once damaged.
/// </summary>
public sealed class EnemyManager : Fighter
{
    const float BossScale = 1.1f;
    const float RevivalReach = 10f;
    const float LayerChangeLength = 1f;

    public bool P2;
    public Slider? Slider;
    public float maxHP;
    public float trueDamage = 10f;
    public float trueDamageSkill = 10f;
    public float trueDamageBase;
    public bool CheckAttackFromEnemy;
    public WeaponController? weaponController;
    public readonly List<Collider2D> weaponBase = new();
    public AI? ai;
    public readonly List<HingeJoint2D> hinge = new();
    public readonly List<Animator> anim = new();
    public float forceKB;
    public ILocal? local;
    public ILocalForPVP? localPVP;
    public ILocalForSurvival? localSur;
    public CreateWeaponE? WeaponE;
    public readonly List<AnimationControllerEnemy> body = new();
    public Audio? audioManager;
    public string nameSoundPunch = "";
    public float timeCDWeapon;
    public Animator? animMe;
    public Pull? pull;
    public CameraGroupMember? camera;
    public GameObject? heathBarUI;
    public Slider? sliderHeath;

    /// <summary>The match that takes this fighter back for reuse when its removal comes due; without one it is destroyed.</summary>
    public IFighterKeeper? keeper;

    /// <summary>When the death report on its way is due (NaN: none is); further reports would find nobody left to tell.</summary>
    double reportAt = double.NaN;

    static readonly RootSide PlayerAttacks = new(Tags.Wplayer, Tags.SP, Tags.WeaponBaseP);

    public EnemyManager() : base(jump: 3f) { }

    private protected override RootSide Side => PlayerAttacks;
    public override SeatRules Rules => SeatRules.ForEnemySide(P2);
    private protected override float UnarmedLoss => trueDamageBase;

    protected override void Start()
    {
        if (sliderHeath != null) sliderHeath.Value = HP / maxHP;
        camera = GetComponent<CameraGroupMember>();
        audioManager = Audio.instance;
        if (audioManager == null) Debug.LogWarning("No found any audio");
        systemDamage ??= FindObjectOfType<SystemDamage>();
        if (P2) pull ??= FindObjectOfType<Pull>();
        rb2d = GetComponent<Rigidbody2D>();
        local = GetComponentInParent<ILocal>();
        localPVP = GetComponentInParent<ILocalForPVP>();
        localSur = GetComponentInParent<ILocalForSurvival>();
        GameObject.GetComponentsInChildren(hinge, includeInactive: true);
        GameObject.GetComponentsInChildren(anim, includeInactive: true);
        GameObject.GetComponentsInChildren(weaponBase, includeInactive: true);
        GameObject.GetComponentsInChildren(body, includeInactive: true);
        ai = GetComponent<AI>();
        WeaponE = GetComponent<CreateWeaponE>();
        weaponController = GetComponentInChildren<WeaponController>();
        damageBoxHp = HP * 30f / 100f;
    }

    protected override void Update()
    {
        if (Slider != null) Slider.Value = HP;
        ExchangeWithReferee();
        if (HP <= 0f) WhileDead();
        KnockBackMe();
        if (P2)
        {
            if (systemDamage != null) systemDamage.timeP2 = timeCDWeapon;
            RunAnimation();
        }
        if (camera != null && HP <= 0f)
        {
            camera.RemoveFromGroup();
            camera = null;
        }
        if (sliderHeath != null) sliderHeath.Value = HP / maxHP;
        ShowHealthBar();
    }

    /// <summary>Takes the player side's attack values; publishes this fighter's own while its weapon attacks.</summary>
    void ExchangeWithReferee()
    {
        if (systemDamage == null) return;
        trueReceiveDamageSkill = systemDamage.trueDamageSkillPlayer;
        trueReceiveDamage = systemDamage.trueDamagePlayer;
        trueDamageBase = systemDamage.damageBase;
        forceKBReceive = systemDamage.trueKnockBPlayer;
        forceKBBase = systemDamage.KnockBase;
        if (!CheckAttackFromEnemy) return;
        systemDamage.trueDamageEnemy = trueDamage;
        systemDamage.trueDamageSkillEnemy = trueDamageSkill;
        systemDamage.trueKnockBEnemy = forceKB;
    }

    /// <summary>A dead fighter deals and takes nothing, its AI stops and its fists are put away.</summary>
    void WhileDead()
    {
        ReportDeath();
        trueDamageBase = 0f;
        trueDamage = 0f;
        trueDamageSkill = 0f;
        trueReceiveDamage = 0f;
        trueReceiveDamageSkill = 0f;
        if (ai != null)
        {
            if (ai.IsAlive()) ai.Enabled = false;
            ai = null;
        }
        foreach (var collider in weaponBase)
            if (collider.IsAlive() && collider.CompareTag(Tags.WeaponBaseE)) collider.GameObject.SetActive(false);
    }

    /// <summary>P2 runs right or left with its stick.</summary>
    void RunAnimation()
    {
        if (pull == null || animMe == null) return;
        if (pull.InputXP2 > 0f)
        {
            animMe.SetBool(PlayerManager.RunRight, true);
            animMe.SetBool(PlayerManager.RunLeft, false);
        }
        else if (pull.InputXP2 < 0f || pull.InputZP2 == 0f)
        {
            animMe.SetBool(PlayerManager.RunRight, false);
            animMe.SetBool(PlayerManager.RunLeft, pull.InputXP2 < 0f);
        }
    }

    /// <summary>Shown while damaged, hidden once dead, left alone at full health.</summary>
    void ShowHealthBar()
    {
        if (heathBarUI == null) return;
        if (HP <= 0f) heathBarUI.SetActive(false);
        else if (HP < maxHP) heathBarUI.SetActive(true);
    }

    /// <summary>
    /// While the revival push runs: flies away from the player when within 10 units of it, stops when farther.
    /// Standing exactly on the player gives no direction and no push.
    /// </summary>
    public void KnockBackMe()
    {
        if (systemDamage == null || !systemDamage.knockBack || rb2d == null) return;
        var p = Transform.Position;
        var v = new Vector2(p.X - systemDamage.local.X, p.Y - systemDamage.local.Y);
        var m = v.Length();
        if (m <= 0f) return;
        var s = m <= RevivalReach ? 2f : 0f;
        rb2d.Velocity = v / m * s * 25f * 50f * Time.DeltaTime;
    }

    // Messages from the body parts (the figures they pass do not decide HP).

    /// <summary>A player weapon hit a part: under the enemies' rules, a second push away from the player.</summary>
    public void Damage(float damage)
    {
        if (systemDamage != null && Rules.PushedFromPlayer) Knock.Impulse(rb2d, systemDamage.local, Transform.Position, 10f * forceKBReceive * 3f);
        FlashDuelHealthBar();
        sendDeath();
    }

    public void Damage2(float damage)
    {
        FlashDuelHealthBar();
        sendDeath();
    }

    public void DamageTrap(float damage)
    {
        FlashDuelHealthBar();
        sendDeath();
    }

    public void DamageBase(float damage)
    {
        if (nameSoundPunch.Length > 0) audioManager?.PlaySound(nameSoundPunch);
        FlashDuelHealthBar();
        sendDeath();
    }

    void FlashDuelHealthBar()
    {
        if (P2 && localPVP != null) Slider?.GetComponent<ControllerHPBar>()?.attack();
    }

    public void sumHitHead()
    {
        local?.sumHitHead();
        localPVP?.sumHitHeadP2();
        localSur?.sumHitHead();
    }

    public void sumHit()
    {
        local?.sumHit();
        localPVP?.sumHitP2();
        localSur?.sumHit();
    }

    /// <summary>A hard head landing: only P2 can die of it.</summary>
    public void DamageByBox()
    {
        if (P2) sendDeath();
    }

    /// <summary>The death check: at or below zero HP the joints break, the body is hidden and the fighter removed.</summary>
    public override void sendDeath()
    {
        if (StillAlive()) return;
        trueDeath = true;
        ReportDeath();
        Ragdoll.BreakJoints(hinge);
        Ragdoll.StopAnimations(anim);
        sendHideBody();
        Remove();
    }

    /// <summary>An air kill: the ragdoll stays whole.</summary>
    public override void sendDeathVersion2()
    {
        if (StillAlive()) return;
        trueDeath = true;
        ReportDeath();
        Remove();
    }

    /// <summary>
    /// The weapon the outfitter gave this fighter turns into floor; every body part not yet handled is thrown towards
    /// its gathering point, leaves the fight and fades.
    /// </summary>
    public void sendHideBody()
    {
        if (WeaponE.IsAlive() && WeaponE!.weaponController.IsAlive()) WeaponE.weaponController!.enableWeapon = true;
        foreach (var part in body)
        {
            if (!part.IsAlive()) continue;
            part.ExploreBody();
            part.GameObject.Layer = Layers.DeadEnemyBody;
            part.activelDis();
        }
        body.Clear();
    }

    /// <summary>When the removal that the first death check started comes due (NaN: none is on its way).</summary>
    double removeAt = double.NaN;

    /// <summary>
    /// Removes the fighter <see cref="Fighter.timeTrueDeath"/> seconds after its death; a later death check finds the
    /// removal already on its way.
    /// </summary>
    void Remove()
    {
        if (double.IsNaN(removeAt)) removeAt = Scene.Clock.TimeSinceStart + timeTrueDeath;
    }

    /// <summary>
    /// The death's report and the fighter's removal come due after the frame's timed routines, as routines of their
    /// own would (so that a death starts nothing new); switching the fighter off stops both, as it would stop them.
    /// </summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        var clock = Scene.Clock;
        if (!double.IsNaN(reportAt) && clock.Reached(reportAt)) waitGetDeath();
        if (double.IsNaN(removeAt) || !clock.Reached(removeAt)) return;
        removeAt = double.NaN;
        Removed();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        reportAt = removeAt = double.NaN;
    }

    private protected override void Removed()
    {
        if (keeper != null) keeper.Keep(this);
        else base.Removed();
    }

    /// <summary>Starts the report of the death, unless one is already on its way or it has been made.</summary>
    void ReportDeath()
    {
        if (!double.IsNaN(reportAt) || (systemDamage == null && local == null && localPVP == null && localSur == null)) return;
        reportAt = Scene.Clock.TimeSinceStart + DeathReportDelay;
    }

    /// <summary>The death reported, <see cref="Fighter.DeathReportDelay"/> seconds after the death check, to the match that owns the fighter.</summary>
    void waitGetDeath()
    {
        reportAt = double.NaN;
        if (local != null)
        {
            local.death();
            local = null;
        }
        if (localPVP != null)
        {
            localPVP.deathP2();
            localPVP = null;
        }
        if (localSur != null)
        {
            localSur.death();
            if (Transform.LocalScale.X >= BossScale) localSur.deathBoss();
            localSur = null;
        }
        systemDamage = null;
    }

    /// <summary>The body parts leave the fighting layers for a second.</summary>
    public void ChangeLayer()
    {
        foreach (var part in body)
            if (part.IsAlive()) part.GameObject.Layer = Layers.DeadEnemyBody;
        StartCoroutine(waitTochangeNormal());
    }

    IEnumerator waitTochangeNormal()
    {
        yield return new WaitForSeconds(LayerChangeLength);
        foreach (var part in body)
            if (part.IsAlive()) part.GameObject.Layer = Layers.EnemyBody;
    }

    public float CalulateHeath() => HP / maxHP;
}
