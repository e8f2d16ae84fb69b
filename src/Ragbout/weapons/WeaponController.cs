using System.Collections;
using System.Numerics;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using Ragbout.UI;
using Ragbout.Weapons.Skills;

namespace Ragbout.Weapons;

/// <summary>
/// Every weapon, held or loose. Each frame it works out whose weapon it is from the tags of the objects above it,
/// labels itself for that side, publishes its damage and knock-back to the holding fighter, and counts down its skill
/// cool-down. It fires its skill in bursts, and when thrown leaves a loose copy that falls, lands and waits to be
/// picked up. It never takes health itself: the fighter it touches does, by its tag.
/// </summary>
public sealed class WeaponController : Behaviour
{
    public const string NoAudioLog = "No found Audio Manager";
    public const string ThrowRefusedLog = "Yot can't because ground";

    /// <summary>Seconds an enemy-side weapon's colliders take to turn solid again after any change.</summary>
    const float SolidAgainAfter = 1f;
    const float GroundPressTime = 1f;
    const float EnemyAttackWindow = 0.1f;

    public float forceKB;
    public float DamageWeapon;
    public float DamageSkill;
    public bool checkPlayer;
    public bool checkUse;
    public string id = "";
    public int numberFireAccept;
    public Weapon? weapon;
    public Template? skill;
    public Transform? FirePoint;
    public bool skillOther;
    public GameObject? otherEffect;
    public float timeActivelEffect = 0.5f;
    public GameObject? impactEffect;
    public ISkillBeam? laze;
    public Vector3 scaleNormal;
    public bool activelScale;
    public float scaleNumber = 3f;
    public float timeScale = 1f;
    public bool checkMagnum;
    public CloneWeaponController? rightHands;
    public GameObject? FlameWeapon;
    public float timeToHide;
    public GameObject? weapon2;
    // Room made with the weapon for what its start lists (its colliders, the objects above it), so that a weapon made
    // ahead and started at its first drop makes nothing then.
    public List<Collider2D> allCol = new(4);
    public List<Transform> trans = new(8);
    public AnimationController? animP;
    public AnimationControllerEnemy? animE;
    public PlayerManager? playerManager;
    public EnemyManager? enemyManager;
    public Rigidbody2D? rigi;
    public int test;
    public float timeToFire;
    public bool acceptToFire;
    public float TIME_GROUND = GroundPressTime;
    public bool checkGround;
    public bool checkInTarget;
    public bool enableWeapon;
    public Audio? audioManager;
    public string audioName = "";
    public string audioColl = "";

    /// <summary>The sprites hidden by the current magnum shot.</summary>
    readonly List<SpriteRenderer> hidden = new();

    /// <summary>When the enemy-side colliders are due to be forced solid again (one deadline per frame held).</summary>
    readonly DeadlineQueue solidAgain = new(DeadlineQueue.SecondOfFrames);

    /// <summary>When the holding enemy's attack window of each shot closes.</summary>
    readonly DeadlineQueue enemyAttackEnds = new();

    bool held;

    protected override void Start()
    {
        FlameWeapon?.SetActive(false);
        audioManager = Audio.instance;
        if (audioManager == null) Debug.LogWarning(NoAudioLog);

        GameObject.GetComponents(allCol);
        rigi = GetComponent<Rigidbody2D>();
        for (var t = Transform; t != null; t = t.Parent) trans.Add(t);
        animP = GetComponentInParent<AnimationController>();
        animE = GetComponentInParent<AnimationControllerEnemy>();
        playerManager = GetComponentInParent<PlayerManager>();
        enemyManager = GetComponentInParent<EnemyManager>();
        held = playerManager != null || enemyManager != null;

        if (weapon != null)
        {
            id = weapon.id;
            DamageWeapon = weapon.damage;
            DamageSkill = weapon.skillDamage;
            forceKB = weapon.forceKnockback;
            numberFireAccept = weapon.timesToCD;
        }
        else Debug.LogError($"{GameObject.Name} has no catalogue record");
        enableWeapon = false;
        scaleNormal = Transform.LocalScale;

        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Enabled = true;
        var col = GetComponent<Collider2D>();
        if (col != null) col.Enabled = true;

        var coolDown = weapon?.countDownTime ?? 0f;
        if (playerManager != null) playerManager.timeCDWeapon = coolDown;
        else if (enemyManager != null && enemyManager.P2) enemyManager.timeCDWeapon = coolDown;
    }

    protected override void Update()
    {
        checkWeaponTarget();
        sendtrueDamage();
        if (checkUse) DestroyOwnBody();
        timeToFire -= Time.DeltaTime;
        if (timeToFire <= 0f) acceptToFire = true;
        if (!held)
        {
            otherEffect?.SetActive(false);
            impactEffect?.SetActive(false);
        }
        // Under the enemies' rules a held weapon is made solid again within a second of any change; P2's is not.
        if (checkUse && !checkPlayer && (enemyManager?.Rules ?? SeatRules.Enemy).WeaponKeptSolid) solidAgain.Add(Scene.Clock.TimeSinceStart + SolidAgainAfter);
    }

    /// <summary>Runs after the frame's timed routines, where each frame's "solid again in 1 s" comes due.</summary>
    protected override void LateUpdate()
    {
        var now = Scene.Clock.TimeSinceStart;
        if (solidAgain.Expire(now)) SetTriggers(false);
        if (enemyAttackEnds.Expire(now) && enemyManager.IsAlive()) enemyManager!.CheckAttackFromEnemy = false;
    }

    protected override void OnDisable()
    {
        solidAgain.Clear();
        enemyAttackEnds.Clear();
    }

    /// <summary>
    /// A loose weapon taken off the stage and laid on it again is as a new one after its start: no holder's side, no
    /// ground or target touched, the full press time, no shots counted nor cool-down running, its scale as it is now,
    /// its collider on and its flame and effects off. What its start took from its record and the objects above it
    /// stays as it was: the record is the same and it lies on the same stage.
    /// </summary>
    public void Renew()
    {
        checkPlayer = checkUse = checkGround = checkInTarget = enableWeapon = acceptToFire = false;
        test = 0;
        timeToFire = 0f;
        TIME_GROUND = GroundPressTime;
        solidAgain.Clear();
        enemyAttackEnds.Clear();
        scaleNormal = Transform.LocalScale;
        FlameWeapon?.SetActive(false);
        otherEffect?.SetActive(false);
        impactEffect?.SetActive(false);
        if (GetComponent<Collider2D>() is { } col) col.Enabled = true;
    }

    /// <summary>Labels the weapon for the side of the first fighter found among the objects above it.</summary>
    public void checkWeaponTarget()
    {
        for (var i = 0; i < trans.Count; i++)
        {
            var t = trans[i];
            if (!t.IsAlive()) continue;
            if (t.CompareTag(Tags.P))
            {
                DestroyOwnBody();
                checkPlayer = true;
                Label(Tags.Wplayer, Layers.PlayerAttack);
                checkUse = true;
                if (weapon2 != null)
                {
                    weapon2.Tag = Tags.Wplayer;
                    weapon2.Layer = Layers.PlayerAttack;
                }
            }
            else if (t.CompareTag(Tags.E))
            {
                DestroyOwnBody();
                checkPlayer = false;
                Label(Tags.Wenemy, Layers.EnemyAttack);
                checkUse = true;
                if (weapon2 != null) weapon2.Tag = Tags.Wenemy;
            }
            else continue;
            if (enableWeapon) Label(Tags.ground, Layers.Default);
        }
    }

    void Label(string tag, int layer)
    {
        Tag = tag;
        GameObject.Layer = layer;
    }

    /// <summary>Writes this weapon's damage, skill damage and knock-back into the fighter that holds it.</summary>
    public void sendtrueDamage()
    {
        if (playerManager.IsAlive())
        {
            playerManager!.trueDamage = DamageWeapon;
            playerManager.trueDamageSkill = DamageSkill;
            playerManager.forceKB = forceKB;
        }
        if (enemyManager.IsAlive())
        {
            enemyManager!.trueDamage = DamageWeapon;
            enemyManager.trueDamageSkill = DamageSkill;
            enemyManager.forceKB = forceKB;
        }
    }

    /// <summary>
    /// A held weapon has no body of its own: once it is gone, its colliders belong to the body part that carries it.
    /// </summary>
    void DestroyOwnBody()
    {
        if (rigi.IsAlive()) Destroy(rigi);
    }

    /// <summary>Fires the weapon's skill once, when the cool-down allows it.</summary>
    public void Skill()
    {
        if (FirePoint == null) return;

        if (skill != null && acceptToFire)
        {
            ShotPool.Of(Scene).Spawn(Scene, skill, FirePoint.Position, FirePoint.Rotation, SideTag());
            CountShot();
            Flash();
            if (activelScale) ScaleWeapon();
            if (checkMagnum) Hide();
            PlayShotSound();
        }

        if (FlameWeapon != null && acceptToFire)
        {
            FlameWeapon.Tag = SideTag();
            CountShot();
            FlameWeapon.SetActive(true);
            StartCoroutine(Deactivate(FlameWeapon, timeToHide));
            PlayShotSound();
        }

        if (skillOther && acceptToFire && impactEffect != null)
        {
            impactEffect.Tag = SideTag();
            laze?.activeLaze(impactEffect);
            CountShot();
            if (activelScale) ScaleWeapon();
            Flash();
            PlayShotSound();
        }
    }

    /// <summary>The skill tag of the holder's side; an enemy's shot also makes the referee forward that enemy's values for a moment.</summary>
    string SideTag()
    {
        if (checkPlayer) return Tags.SP;
        if (enemyManager.IsAlive())
        {
            enemyManager!.CheckAttackFromEnemy = true;
            enemyAttackEnds.Add(Scene.Clock.TimeSinceStart + EnemyAttackWindow);
        }
        return Tags.SE;
    }

    void CountShot()
    {
        test += 1;
        if (test < numberFireAccept) return;
        acceptToFire = false;
        test = 0;
        timeToFire = weapon?.countDownTime ?? 0f;
    }

    void Flash()
    {
        if (otherEffect == null) return;
        otherEffect.SetActive(true);
        StartCoroutine(Deactivate(otherEffect, timeActivelEffect));
    }

    static IEnumerator Deactivate(GameObject target, float after)
    {
        yield return new WaitForSeconds(after);
        if (target.IsAlive()) target.SetActive(false);
    }

    void PlayShotSound()
    {
        if (audioName.Length > 0) audioManager?.PlaySound(audioName);
    }

    /// <summary>Enlarges the weapon to <see cref="scaleNumber"/> for <see cref="timeScale"/> seconds.</summary>
    public void ScaleWeapon()
    {
        Transform.LocalScale = new Vector3(scaleNumber);
        StartCoroutine(RestoreScale());
    }

    IEnumerator RestoreScale()
    {
        yield return new WaitForSeconds(timeScale);
        Transform.LocalScale = scaleNormal;
    }

    /// <summary>The magnum's shot: the weapon vanishes and stops colliding for <see cref="timeScale"/> seconds.</summary>
    void Hide()
    {
        hidden.Clear();
        GameObject.GetComponentsInChildren(hidden);
        foreach (var r in hidden) r.Enabled = false;
        SetTriggers(true);
        StartCoroutine(Reappear());
    }

    IEnumerator Reappear()
    {
        yield return new WaitForSeconds(timeScale);
        foreach (var r in hidden)
            if (r.IsAlive()) r.Enabled = true;
        SetTriggers(false);
    }

    void SetTriggers(bool trigger)
    {
        foreach (var c in allCol)
            if (c.IsAlive()) c.IsTrigger = trigger;
    }

    /// <summary>Lets go of the weapon: a loose copy drops from the fire point and the held weapon is gone.</summary>
    public void Throw()
    {
        if (checkGround || checkInTarget)
        {
            Debug.Log(ThrowRefusedLog);
            return;
        }
        if (playerManager.IsAlive()) playerManager!.timeCDWeapon = 0f;
        if (enemyManager.IsAlive()) enemyManager!.timeCDWeapon = 0f;

        var template = GameObject.SourceTemplate;
        if (template == null) Debug.LogError($"{GameObject.Name} was not made from a template and leaves no loose copy");
        else DropCopy(template);

        if (rightHands.IsAlive()) Destroy(rightHands!.GameObject);
        Destroy(GameObject);
    }

    void DropCopy(Template template)
    {
        var from = FirePoint ?? Transform;
        var copy = Scene.Spawn(template, from.Position, from.Rotation);
        copy.Transform.LocalScale = Transform.LocalScale;
        var match = MatchRoot();
        if (match != null) copy.Transform.SetParent(match, keepWorldPose: true);
        copy.Tag = Tags.Unweapon;
        copy.Layer = Layers.ThrownWeapon;
        var loose = copy.GetComponent<WeaponController>();
        if (loose != null)
        {
            loose.weapon = weapon;
            loose.checkUse = false;
        }
        var body = copy.GetComponent<Rigidbody2D>() ?? copy.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Dynamic;
    }

    /// <summary>The running match above the weapon: campaign, duel or survival, in that order of preference.</summary>
    Transform? MatchRoot() =>
        (GetComponentInParent<ILocal>() as Component
         ?? GetComponentInParent<ILocalForPVP>() as Component
         ?? GetComponentInParent<ILocalForSurvival>() as Component)?.Transform;

    static bool IsLevel(string tag) => tag is Tags.ground or Tags.Sky;

    bool StrikesTarget(string other) =>
        (CompareTag(Tags.Wenemy) && other == Tags.P) || (CompareTag(Tags.Wplayer) && other == Tags.E);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Tag;
        if (other == Tags.P && enemyManager.IsAlive()) enemyManager!.CheckAttackFromEnemy = true;
        if (other == Tags.Wenemy && playerManager.IsAlive() && animP.IsAlive())
        {
            animP!.receiveDamage = 0f;
            animP.hurt = false;
            animP.anim = null;
        }
        if (other == Tags.Wplayer && enemyManager.IsAlive() && animE.IsAlive())
        {
            animE!.receiveDamage = 0f;
            animE.hurt = false;
            animE.anim = null;
        }
        if (IsLevel(other)) checkGround = true;
        if (StrikesTarget(other))
        {
            checkInTarget = true;
            if (audioColl.Length > 0) audioManager?.PlaySound(audioColl);
        }
    }

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        var other = collision.Collider.Tag;
        if (CompareTag(Tags.Unweapon) && IsLevel(other) && rigi.IsAlive()) Land();
        if (other == Tags.ground || (other == Tags.Sky && checkUse))
        {
            checkGround = true;
            TIME_GROUND -= Time.DeltaTime;
            if (TIME_GROUND <= 0f) SetTriggers(true);
        }
    }

    /// <summary>A loose weapon has come down: it lies still, a little to the side, as a trigger fighters can walk into.</summary>
    void Land()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Enabled = true;
        Transform.Position += Vector3.UnitX;
        GameObject.Layer = Layers.LooseWeapon;
        SetTriggers(true);
        Destroy(rigi);
        rigi = null;
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        var other = collision.Collider.Tag;
        if (enemyManager.IsAlive()) enemyManager!.CheckAttackFromEnemy = false;
        if (IsLevel(other)) checkGround = false;
        if (StrikesTarget(other)) checkInTarget = false;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag(Tags.ground) && !(other.CompareTag(Tags.Sky) && checkUse)) return;
        checkGround = false;
        TIME_GROUND = GroundPressTime;
        SetTriggers(false);
    }
}
