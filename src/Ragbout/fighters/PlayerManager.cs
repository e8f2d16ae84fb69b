using System.Collections;
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Fighters;

/// <summary>
/// The player fighter (P1 in the duel): its HP and everything that follows from it. It takes damage on the root path
/// of a hit, answers its body parts' hits with feedback, stands, falls and jumps, casts the three spells and the
/// revival power, dies (the ragdoll falls apart, the body fades, the fighter is removed), and tells the referee and
/// the duel about its death. Every frame it publishes the player side's attack values to the referee.
/// </summary>
public sealed class PlayerManager : Fighter
{
    const string TrapSound = "hurt2";
    public const string RunLeft = "runLeft";
    public const string RunRight = "runRight";

    public IVibrationSetting? setting;
    public bool Activevibration;
    public Slider? slider;
    public Slider? sliderPVP;
    public float trueDamage = 10f;
    public float trueDamageSkill;
    public float trueReceiveDamageBase;
    public float forceKB;
    public readonly List<HingeJoint2D> hinge = new();
    public readonly List<Animator> anim = new();
    public CameraShakeController? shake;
    public PickWeapon? pick;
    public float maxHP;
    public float spellHP;
    public bool protect;
    public float timeProtect = 30f;
    public float beforeTimeProtect;
    public readonly List<AnimationController> body = new();
    public Quest? quest;
    public ParticleEffect? heal;
    public ParticleEffect? protectSpell;
    public ParticleEffect? FreezeSpell;
    public ParticleEffect? PowSpell;
    public ILocalForPVP? localPVP;
    public Audio? audioManager;
    public string nameSoundPunch = "";
    public string nameSoundPunch2 = "";
    public string nameSoundHeal = "";
    public string nameSoundProtect = "";
    public string nameSoundFrezze = "";
    public string nameSoundPower = "";
    public float timeCDWeapon;
    public Animator? animMe;
    public Pull? pull;
    public CameraGroupMember? camera;
    public MiniMap? miniMap;

    static readonly RootSide EnemyAttacks = new(Tags.Wenemy, Tags.SE, Tags.WeaponBaseE);

    /// <summary>The revival power came before this fighter's start (a revival calls it on the fighter it has just spawned).</summary>
    bool blockedBeforeStart;
    bool started;

    public PlayerManager() : base(jump: 5f) { }

    private protected override RootSide Side => EnemyAttacks;
    public override SeatRules Rules => SeatRules.Player;
    private protected override float UnarmedLoss => trueReceiveDamageBase;

    protected override void Start()
    {
        camera = GetComponent<CameraGroupMember>();
        miniMap ??= FindObjectOfType<MiniMap>();
        if (miniMap != null) miniMap.player = Transform;
        audioManager = Audio.instance;
        if (audioManager == null) Debug.LogWarning("No found any audio");
        systemDamage ??= SystemDamage.instance ?? FindObjectOfType<SystemDamage>();
        pull ??= FindObjectOfType<Pull>();
        setting ??= FindObjectOfType<IVibrationSetting>();
        shake ??= Scene.FindObjectOfType<CameraShakeController>(includeInactive: true);
        beforeTimeProtect = timeProtect;
        spellHP = HP * 20f / 100f;
        damageBoxHp = HP * 30f / 100f;
        GameObject.GetComponentsInChildren(hinge, includeInactive: true);
        GameObject.GetComponentsInChildren(anim, includeInactive: true);
        GameObject.GetComponentsInChildren(body, includeInactive: true);
        rb2d = GetComponent<Rigidbody2D>();
        localPVP = GetComponentInParent<ILocalForPVP>();
        pick = GetComponent<PickWeapon>();
        heal?.GameObject.SetActive(false);
        // A revived fighter's shield was put up before this start: it stays up.
        if (!blockedBeforeStart) PowSpell?.GameObject.SetActive(false);
        protectSpell?.GameObject.SetActive(false);
        started = true;
    }

    protected override void Update()
    {
        if (setting != null) Activevibration = setting.Vibration;
        if (slider != null) slider.Value = HP;
        if (sliderPVP != null) sliderPVP.Value = HP;
        ReceiveFromReferee();
        PublishToReferee();
        if (HP <= 0f)
        {
            // A dead fighter's skill and throw/pick buttons find no weapon.
            if (pick != null) pick.weaponController = null;
            nameSoundPunch = "";
            nameSoundPunch2 = "";
        }
        if (systemDamage != null) systemDamage.timeP1 = timeCDWeapon;
        RunAnimation();
        if (camera != null && HP <= 0f)
        {
            camera.RemoveFromGroup();
            camera = null;
            if (miniMap != null) miniMap.player = null;
            miniMap = null;
        }
        if (ActionTable.DebugKeys && ActionTable.Current.Get(ActionTable.DebugJump).WasPressed && (pull == null || pull.FightHasFocus)) setJump();
    }

    /// <summary>What the enemy side's attacks cost this fighter; nothing while the protect spell runs.</summary>
    void ReceiveFromReferee()
    {
        if (protect)
        {
            trueReceiveDamage = 0f;
            trueReceiveDamageSkill = 0f;
            trueReceiveDamageBase = 0f;
            timeProtect -= Time.DeltaTime;
            if (timeProtect > 0f) return;
            protect = false;
            protectSpell?.GameObject.SetActive(false);
            timeProtect = beforeTimeProtect;
            return;
        }
        if (systemDamage == null) return;
        trueReceiveDamage = systemDamage.trueDamageEnemy;
        trueReceiveDamageSkill = systemDamage.trueDamageSkillEnemy;
        trueReceiveDamageBase = systemDamage.damageBase;
        forceKBReceive = systemDamage.trueKnockBEnemy;
        forceKBBase = systemDamage.KnockBase;
    }

    void PublishToReferee()
    {
        if (systemDamage == null) return;
        systemDamage.trueDamagePlayer = trueDamage;
        systemDamage.trueKnockBPlayer = forceKB;
        systemDamage.local = Transform.Position;
        systemDamage.trueDamageSkillPlayer = trueDamageSkill;
    }

    /// <summary>Runs right or left with P1's or the one-player stick; stands when a stick is idle.</summary>
    void RunAnimation()
    {
        if (pull == null || animMe == null) return;
        if (pull.InputXP1 > 0f || pull.InputX > 0f)
        {
            animMe.SetBool(RunRight, true);
            animMe.SetBool(RunLeft, false);
        }
        else if (pull.InputXP1 < 0f || pull.InputX < 0f)
        {
            animMe.SetBool(RunRight, false);
            animMe.SetBool(RunLeft, true);
        }
        else if ((pull.InputXP1 == 0f && pull.InputZP1 == 0f) || (pull.InputX == 0f && pull.InputZ == 0f))
        {
            animMe.SetBool(RunRight, false);
            animMe.SetBool(RunLeft, false);
        }
    }

    /// <summary>HP lost on the root path, with the punch sound.</summary>
    private protected override void Take(float loss)
    {
        HP -= loss;
        if (nameSoundPunch2.Length > 0) audioManager?.PlaySound(nameSoundPunch2);
    }

    // Messages from the body parts (the figures they pass do not decide HP).

    public void Damage(float damage) => WeaponOrSkillHit();

    public void DamageBySkill(float damage) => WeaponOrSkillHit();

    public void DamageBase(float damage)
    {
        if (nameSoundPunch.Length > 0) audioManager?.PlaySound(nameSoundPunch);
        FlashHealthBar();
        Vibrate();
        sendDeath();
    }

    public void DamageTrap(float damage)
    {
        audioManager?.PlaySound(TrapSound);
        FlashHealthBar();
        shake?.activeShake();
        sendDeath();
    }

    void WeaponOrSkillHit()
    {
        if (nameSoundPunch.Length > 0) audioManager?.PlaySound(nameSoundPunch);
        FlashHealthBar();
        shake?.activeShake();
        Vibrate();
        sendDeath();
    }

    void FlashHealthBar()
    {
        if (localPVP == null)
        {
            if (HP > 0f) slider?.GetComponent<ControllerHPBar>()?.attack();
        }
        else sliderPVP?.GetComponent<ControllerHPBar>()?.attack();
    }

    void Vibrate()
    {
        if (Activevibration) Device.Vibrate();
    }

    public void sumHitHead() => localPVP?.sumHitHeadP1();

    public void sumHit() => localPVP?.sumHitP1();

    public void offAudio()
    {
        if (nameSoundPunch.Length > 0) audioManager?.StopSound(nameSoundPunch);
    }

    /// <summary>The death check: at or below zero HP the fighter dies (once more each time it is checked).</summary>
    public override void sendDeath()
    {
        if (StillAlive()) return;
        sendHideBody();
        FallApart();
    }

    /// <summary>A hard head landing: the death check without hiding the body.</summary>
    public void DamageByBox()
    {
        if (StillAlive()) return;
        FallApart();
    }

    /// <summary>An air kill: the ragdoll stays whole until its head lands hard.</summary>
    public override void sendDeathVersion2()
    {
        if (StillAlive()) return;
        Dying();
        StartCoroutine(nameof(wait));
    }

    void FallApart()
    {
        Dying();
        Ragdoll.BreakJoints(hinge);
        Ragdoll.StopAnimations(anim);
        StartCoroutine(nameof(wait));
    }

    /// <summary>Every body part not yet handled leaves the fight, is thrown towards its gathering point and fades.</summary>
    public void sendHideBody()
    {
        foreach (var part in body)
        {
            if (!part.IsAlive()) continue;
            part.GameObject.Layer = Layers.DeadPlayerBody;
            Ragdoll.DisarmFists(part.GameObject, Tags.WeaponBaseP, Layers.DeadPlayerBody);
            part.ExploreBody();
            part.activelDis();
        }
        body.Clear();
    }

    /// <summary>
    /// After a death check: the duel hears of the death as it hears of P2's, <see cref="Fighter.DeathReportDelay"/>
    /// later, so that whichever of the two dies first wins it the other (two deaths in one frame are P2's win); whether
    /// the death is a lost match is decided <see cref="SystemDamage.timeDelayLose"/> later.
    /// </summary>
    void Dying()
    {
        if (localPVP != null) StartCoroutine(reportDuelDeath());
        StartCoroutine(waitToDeath());
    }

    IEnumerator reportDuelDeath()
    {
        yield return DeathReportWait;
        localPVP?.deathP1();
        localPVP = null;
    }

    IEnumerator waitToDeath()
    {
        yield return new WaitForSeconds(systemDamage?.timeDelayLose ?? 1f);
        trueDeath = !(systemDamage?.trueDeathAllEnemy ?? false);
    }

    /// <summary>Leaving the scene (removed, or the match closed) tells the referee whether this death is final.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (systemDamage == null) return;
        systemDamage.trueDeath = trueDeath;
        systemDamage.GetTimeForDeath();
    }

    // Spells (nothing happens once the fighter is dead).

    public void HealSpell()
    {
        if (HP <= 0f) return;
        Play(nameSoundHeal);
        Show(heal);
        HP = MathF.Min(maxHP, HP + spellHP);
        CountUse();
    }

    public void Protect()
    {
        if (HP <= 0f) return;
        Play(nameSoundProtect);
        Show(protectSpell);
        protect = true;
        timeProtect = beforeTimeProtect;
        CountUse();
    }

    public void Freeze()
    {
        if (HP <= 0f) return;
        Play(nameSoundFrezze);
        GetComponentInParent<ILocal>()?.FreezeEnemy();
        GetComponentInParent<ILocalForSurvival>()?.FreezeEnemy();
        CountUse();
    }

    /// <summary>
    /// The revival power: a shield that pushes nearby enemies away for a moment. A revival calls it on the fighter it
    /// has just spawned, before that fighter's start: the audio manager is then looked up here, and the start leaves
    /// the shield up.
    /// </summary>
    public void Block()
    {
        if (HP <= 0f) return;
        audioManager ??= Audio.instance;
        blockedBeforeStart = !started;
        if (nameSoundPower.Length > 0 && audioManager != null) audioManager.PlaySound(nameSoundPower);
        if (PowSpell != null)
        {
            PowSpell.GameObject.SetActive(true);
            PowSpell.Play();
        }
        if (systemDamage != null) systemDamage.knockBack = true;
        CountUse();
    }

    /// <summary>One more use of a power for the spell quest.</summary>
    void CountUse()
    {
        if (quest != null) quest.number++;
    }

    void Play(string sound)
    {
        if (sound.Length > 0) audioManager?.PlaySound(sound);
    }

    static void Show(ParticleEffect? effect)
    {
        if (effect == null) return;
        effect.GameObject.SetActive(true);
        effect.Clear();
        effect.Play();
    }
}
