using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Fighters;

/// <summary>
/// An AI enemy fighter kept for reuse, and how it was when it was made: taken before its first frame, it puts the
/// fighter back as new after a life. Every part as made (<see cref="PartsAsMade"/>: pose, layers, tags, pictures,
/// colliders, bodies at rest, joints whole again, animators at rest), every field of its manager, AI, costume and
/// weapon outfitters, body parts, joint controls and muscles as made, the frost off, and the behaviours that set
/// themselves up at start (all but the one that keeps the fighter's own parts from colliding, whose pairs stand)
/// ready to start again when it is next shown. What it carries that was not part of it when made (its weapon, a
/// shot stuck to it) is not its to reset: <see cref="Strays"/> lists it.
/// </summary>
internal sealed class EnemyReset
{
    public readonly EnemyManager Manager;
    readonly PartsAsMade parts;
    readonly ManagerFields manager;
    readonly AI? ai;
    readonly AiFields aiFields;
    readonly CotsumeControllerEnemy? outfit;
    readonly OutfitFields outfitFields;
    readonly CreateWeaponE? arming;
    readonly ArmingFields armingFields;
    readonly (AnimationControllerEnemy part, PartFields fields)[] bodyParts;
    readonly (HingeEnemyControl control, JointControlFields fields)[] jointControls;
    readonly (_Muscle muscle, float rest, float force)[] muscles;
    readonly FrostCoat? frost;
    readonly CameraGroupMember? camera;
    readonly float barValue;

    /// <summary>Takes the fighter as it is now: call it once it is made, before it has run a frame.</summary>
    public EnemyReset(EnemyManager fighter)
    {
        Manager = fighter;
        var root = fighter.GameObject;
        parts = new PartsAsMade(root);
        manager = new ManagerFields(fighter);
        ai = root.GetComponent<AI>();
        if (ai != null) aiFields = new AiFields(ai);
        outfit = root.GetComponent<CotsumeControllerEnemy>();
        if (outfit != null) outfitFields = new OutfitFields(outfit);
        arming = root.GetComponent<CreateWeaponE>();
        if (arming != null) armingFields = new ArmingFields(arming);
        bodyParts = [.. root.GetComponentsInChildren<AnimationControllerEnemy>(includeInactive: true).Select(p => (p, new PartFields(p)))];
        jointControls = [.. root.GetComponentsInChildren<HingeEnemyControl>(includeInactive: true).Select(c => (c, new JointControlFields(c)))];
        muscles = [.. root.GetComponentsInChildren<Stand>(includeInactive: true).SelectMany(s => s.Muscles).Select(m => (m, m.restRotate, m.force))];
        frost = root.GetComponent<FrostCoat>();
        camera = root.GetComponent<CameraGroupMember>();
        barValue = fighter.sliderHeath?.Value ?? 0f;
    }

    /// <summary>False when a joint gave way for good under load: such a fighter cannot be made whole again.</summary>
    public bool Mendable
    {
        get
        {
            foreach (var j in Manager.hinge)
                if (j.IsAlive() && j.Broken) return false;
            return true;
        }
    }

    /// <summary>What was hung on the fighter since it was made, into <paramref name="into"/>.</summary>
    public void Strays(List<GameObject> into) => parts.Strays(into);

    /// <summary>
    /// Its body as made, out of sight, as soon as it is kept: every part, the frost off, the muscles at rest. Its own
    /// state (health, the death, the match it reports to) stays as it was until <see cref="Restore"/>, so that
    /// whatever still holds the fighter (a foe's autopilot, a match) sees it fallen, as it would see a destroyed one.
    /// </summary>
    public void RestoreBody()
    {
        if (frost != null && frost.Frozen) frost.Set(false);
        parts.Restore();
        foreach (var (muscle, rest, force) in muscles) (muscle.restRotate, muscle.force) = (rest, force);
        if (Manager.sliderHeath != null) Manager.sliderHeath.Value = barValue;
    }

    /// <summary>
    /// The fighter as new, out of sight, just before it is shown again (its body put back already, when it was kept):
    /// every field of its behaviours as made, and those that set themselves up at start ready to start again as a new
    /// fighter's do when it is shown. Its root's place is the caller's to set.
    /// </summary>
    public void Restore()
    {
        var scene = Manager.Scene;
        manager.Restore(Manager);
        Restart(scene, Manager);
        if (ai != null)
        {
            aiFields.Restore(ai);
            ai.Enabled = true;
            Restart(scene, ai);
        }
        if (outfit != null)
        {
            outfitFields.Restore(outfit);
            Restart(scene, outfit);
        }
        if (arming != null)
        {
            armingFields.Restore(arming);
            Restart(scene, arming);
        }
        foreach (var (part, fields) in bodyParts)
        {
            fields.Restore(part);
            Restart(scene, part);
        }
        foreach (var (control, fields) in jointControls)
        {
            fields.Restore(control);
            Restart(scene, control);
        }
        if (camera != null) Restart(scene, camera);
    }

    static void Restart(Scene scene, Behaviour b)
    {
        if (b.IsAlive()) scene.StartAgain(b);
    }

    /// <summary>The fields of the fighter's manager (and of every fighter) that a life changes, as made.</summary>
    readonly struct ManagerFields(EnemyManager m)
    {
        readonly float hp = m.HP, maxHp = m.maxHP, damage = m.trueDamage, skillDamage = m.trueDamageSkill, unarmed = m.trueDamageBase;
        readonly float received = m.trueReceiveDamage, receivedSkill = m.trueReceiveDamageSkill, deathDelay = m.timeTrueDeath;
        readonly float knock = m.forceKB, knockReceived = m.forceKBReceive, knockUnarmed = m.forceKBBase, trapLoss = m.damageBoxHp;
        readonly float coolDown = m.timeCDWeapon, jump = m.forceJump;
        readonly bool dead = m.trueDeath, attacking = m.CheckAttackFromEnemy, ground = m.checkGround, rising = m.checkhighest, risingTest = m.test;
        readonly SystemDamage? referee = m.systemDamage;
        readonly Rigidbody2D? body = m.rb2d;
        readonly WeaponController? weapon = m.weaponController;
        readonly AI? ai = m.ai;
        readonly ILocal? local = m.local;
        readonly ILocalForPVP? duel = m.localPVP;
        readonly ILocalForSurvival? survival = m.localSur;
        readonly CreateWeaponE? arming = m.WeaponE;
        readonly Audio? audio = m.audioManager;
        readonly Pull? pull = m.pull;
        readonly CameraGroupMember? camera = m.camera;

        public void Restore(EnemyManager m)
        {
            (m.HP, m.maxHP, m.trueDamage, m.trueDamageSkill, m.trueDamageBase) = (hp, maxHp, damage, skillDamage, unarmed);
            (m.trueReceiveDamage, m.trueReceiveDamageSkill, m.timeTrueDeath) = (received, receivedSkill, deathDelay);
            (m.forceKB, m.forceKBReceive, m.forceKBBase, m.damageBoxHp) = (knock, knockReceived, knockUnarmed, trapLoss);
            (m.timeCDWeapon, m.forceJump) = (coolDown, jump);
            (m.trueDeath, m.CheckAttackFromEnemy, m.checkGround, m.checkhighest, m.test) = (dead, attacking, ground, rising, risingTest);
            (m.systemDamage, m.rb2d, m.weaponController, m.ai, m.local, m.localPVP, m.localSur) = (referee, body, weapon, ai, local, duel, survival);
            (m.WeaponE, m.audioManager, m.pull, m.camera) = (arming, audio, pull, camera);
            // Its start lists them again.
            m.hinge.Clear();
            m.anim.Clear();
            m.weaponBase.Clear();
            m.body.Clear();
        }
    }

    readonly struct AiFields(AI a)
    {
        readonly EnemyManager? manager = a.enemyManager;
        readonly Transform? target = a.target;
        readonly float force = a.force, distance = a.DistanceActiveAi, delay = a.delay, skillTime = a.timeSkill, skillPeriod = a.timeCD;
        readonly float cloneTime = a.cloneTime, moveAfter = a.timeToMoveTarget, jumpTime = a.timeToJump, jumpPeriod = a.timeclone;
        readonly Rigidbody2D? body = a.rigi;
        readonly Vector2 offset = a.pos;
        readonly WeaponController? weapon = a.weaponController;
        readonly int mask = a.whatToHit;
        readonly Animator? run = a.anim;
        readonly WeaponStyle style = a.style;

        public void Restore(AI a)
        {
            (a.enemyManager, a.target, a.force, a.DistanceActiveAi, a.delay, a.timeSkill, a.timeCD) = (manager, target, force, distance, delay, skillTime, skillPeriod);
            (a.cloneTime, a.timeToMoveTarget, a.timeToJump, a.timeclone) = (cloneTime, moveAfter, jumpTime, jumpPeriod);
            (a.rigi, a.pos, a.weaponController, a.whatToHit, a.anim, a.style) = (body, offset, weapon, mask, run, style);
        }
    }

    readonly struct OutfitFields(CotsumeControllerEnemy o)
    {
        readonly bool tinted = o.checkChangeColor;
        readonly Cotsume? costume = o.cotsume;
        readonly float hp = o.HP;
        readonly int id = o.id, costumeHp = o.HPCotsume;
        readonly Engine.Rendering.Color tint = o.colorCotsume;

        public void Restore(CotsumeControllerEnemy o) =>
            (o.checkChangeColor, o.cotsume, o.HP, o.id, o.HPCotsume, o.colorCotsume) = (tinted, costume, hp, id, costumeHp, tint);
    }

    readonly struct ArmingFields(CreateWeaponE w)
    {
        readonly string id = w.idItem;
        readonly Weapon? record = w.weapon;
        readonly int damage = w.damageWeaponBase, skillDamage = w.damageWeaponSkill;
        readonly WeaponController? weapon = w.weaponController;
        readonly AI? ai = w.ai;

        public void Restore(CreateWeaponE w) =>
            (w.idItem, w.weapon, w.damageWeaponBase, w.damageWeaponSkill, w.weaponController, w.ai) = (id, record, damage, skillDamage, weapon, ai);
    }

    readonly struct PartFields(AnimationControllerEnemy p)
    {
        readonly bool wantHinge = p.checkLocaltionWantHinge, hurt = p.hurt, noFist = p.pointDontBase, p2 = p.Player2;
        readonly float received = p.receiveDamage, receivedSkill = p.receiveDamageSkill, hurtLength = p.timeHingeBack;
        readonly int hits = p.LimitAttack, hardLanding = p.minForce;
        readonly Rigidbody2D? body = p.rgb2;
        readonly Animator? animator = p.anim;
        readonly HingeJoint2D? hinge = p.hinge;
        readonly Engine.Rendering.SpriteRenderer? picture = p.body;
        readonly Transform? destination = p.destination, cloneDestination = p.cloneDestination;
        readonly EnemyManager? fighter = p.enemyManager;

        public void Restore(AnimationControllerEnemy p)
        {
            (p.checkLocaltionWantHinge, p.hurt, p.pointDontBase, p.Player2) = (wantHinge, hurt, noFist, p2);
            (p.receiveDamage, p.receiveDamageSkill, p.timeHingeBack, p.LimitAttack, p.minForce) = (received, receivedSkill, hurtLength, hits, hardLanding);
            (p.rgb2, p.anim, p.hinge, p.body, p.destination, p.cloneDestination, p.enemyManager) = (body, animator, hinge, picture, destination, cloneDestination, fighter);
        }
    }

    readonly struct JointControlFields(HingeEnemyControl c)
    {
        readonly HingeJoint2D? hinge = c.hinge;
        readonly float offsetMin = c.controllMin, offsetMax = c.controllMax, min = c.newhingeMin, max = c.newhingeMax;

        public void Restore(HingeEnemyControl c) =>
            (c.hinge, c.controllMin, c.controllMax, c.newhingeMin, c.newhingeMax) = (hinge, offsetMin, offsetMax, min, max);
    }
}
