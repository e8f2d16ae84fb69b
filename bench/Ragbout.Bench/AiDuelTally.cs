using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Bench;

/// <summary>
/// What each side of the AI duel does with its weapon, watched frame by frame from outside: skill shots let go, HP
/// lost by kind (skill shots, the held weapon, the spikes, the pits), how each fight ends, and how far apart the two
/// stand. Fixed counters only, so watching adds no garbage.
/// </summary>
internal sealed class AiDuelTally : Behaviour
{
    /// <summary>One side's figures over the whole duel.</summary>
    internal sealed class Side
    {
        public int Aimed, Presses, Shots, SkillHits, WeaponHits, SpikeHits, FistHits, OtherHits;
        public float AimError, SkillLoss, WeaponLoss, SpikeLoss, FistLoss, OtherLoss;
        public int DiedToSkill, DiedToWeapon, DiedToSpikes, DiedToPit, DiedToFist, DiedToOther;

        internal int lastTest;
        internal float lastTimer;
        internal bool lastAccept;
        internal float lastHp;
        internal int lastKind;
        internal WeaponController? weapon;
        internal Fighter? fighter;
        internal bool dead;
        internal float skillWas, weaponWas, fistWas;

        public string Line(string name, int fights)
        {
            var f = Math.Max(1, fights);
            return $"  {name,-6} presses/fight {Presses / (float)f,5:0.00} shots/fight {Shots / (float)f,5:0.00} aim error {AimError / Math.Max(1, Shots),3:0}° ({Aimed}/{Shots} within 20°); HP lost/fight: skill {SkillLoss / f,5:0.0} ({SkillHits / (float)f:0.00} hits)," +
                $" weapon {WeaponLoss / f,5:0.0} ({WeaponHits / (float)f:0.00}), spikes {SpikeLoss / f,5:0.0} ({SpikeHits / (float)f:0.00}), fists {FistLoss / f,5:0.0}, other {OtherLoss / f,5:0.0};" +
                $" deaths: skill {DiedToSkill}, weapon {DiedToWeapon}, spikes {DiedToSpikes}, pit {DiedToPit}, fists {DiedToFist}, other {DiedToOther}";
        }
    }

    public readonly Side Player = new(), Enemy = new();

    /// <summary>Seconds with the two roots this far apart sideways: under 1, 1–2.5, 2.5–5, beyond 5; and with the player right of the enemy.</summary>
    public readonly float[] Apart = new float[4];
    public float Crossed, Watched;

    AiDuel? duel;
    bool wasFighting;

    protected internal override void Start() => duel = FindObjectOfType<AiDuel>();

    protected internal override void LateUpdate()
    {
        if (duel == null) return;
        var fighting = wasFighting;
        wasFighting = duel.Player.IsAlive() && duel.Enemy.IsAlive() && duel.Player!.HP > 0f && duel.Enemy!.HP > 0f;
        Watch(Player, duel.Player, fighting, duel.Enemy);
        Watch(Enemy, duel.Enemy, fighting, duel.Player);
        if (wasFighting)
        {
            var dt = Time.DeltaTime;
            var dx = Enemy.fighter!.Transform.Position.X - Player.fighter!.Transform.Position.X;
            var d = MathF.Abs(dx);
            Apart[d < 1f ? 0 : d < 2.5f ? 1 : d < 5f ? 2 : 3] += dt;
            if (dx < 0f) Crossed += dt;
            Watched += dt;
        }
    }

    static void Watch(Side side, Fighter? fighter, bool fighting, Fighter? foe)
    {
        if (!fighter.IsAlive()) return;
        if (!ReferenceEquals(fighter, side.fighter))
        {
            side.fighter = fighter;
            side.weapon = null;
            side.dead = false;
            side.lastHp = fighter!.HP;
            side.lastKind = -1;
            side.lastTimer = SkillTimer(fighter);
        }
        if (side.weapon == null || !side.weapon.IsAlive())
        {
            side.weapon = fighter!.GetComponentInChildren<WeaponController>();
            if (side.weapon != null)
            {
                side.lastTest = side.weapon.test;
                side.lastAccept = side.weapon.acceptToFire;
            }
        }
        var timer = SkillTimer(fighter!);
        if (timer > side.lastTimer + 0.05f && fighting) side.Presses++;
        side.lastTimer = timer;
        var w = side.weapon;
        if (w != null)
        {
            if ((w.test != side.lastTest || (side.lastAccept && !w.acceptToFire)) && fighting)
            {
                side.Shots++;
                var error = AimError(w, foe!);
                side.AimError += error;
                if (error < 20f) side.Aimed++;
            }
            side.lastTest = w.test;
            side.lastAccept = w.acceptToFire;
        }
        if (side.dead) return;
        var hp = fighter!.HP;
        var loss = side.lastHp - hp;
        side.lastHp = hp;
        if (loss > 0f)
        {
            var kind = Classify(fighter, loss, side);
            side.lastKind = kind;
            switch (kind)
            {
                case 0: side.SkillHits++; side.SkillLoss += loss; break;
                case 1: side.WeaponHits++; side.WeaponLoss += loss; break;
                case 2: side.SpikeHits++; side.SpikeLoss += loss; break;
                case 3: break;
                case 5: side.FistHits++; side.FistLoss += loss; break;
                default: side.OtherHits++; side.OtherLoss += loss; break;
            }
        }
        side.skillWas = fighter.trueReceiveDamageSkill;
        side.weaponWas = fighter.trueReceiveDamage;
        side.fistWas = Fist(fighter);
        if (hp > 0f) return;
        side.dead = true;
        if (!fighting) return;
        switch (side.lastKind)
        {
            case 0: side.DiedToSkill++; break;
            case 1: side.DiedToWeapon++; break;
            case 2: side.DiedToSpikes++; break;
            case 3: side.DiedToPit++; break;
            case 5: side.DiedToFist++; break;
            default: side.DiedToOther++; break;
        }
    }

    /// <summary>Degrees between the fire point's forward and the way to the foe's root.</summary>
    static float AimError(WeaponController w, Fighter foe)
    {
        if (w.FirePoint == null) return 180f;
        var r = w.FirePoint.Right;
        var to = foe.Transform.Position - w.FirePoint.Position;
        var a = MathF.Atan2(r.Y, r.X) - MathF.Atan2(to.Y, to.X);
        a = MathF.IEEERemainder(a, 2f * MathF.PI);
        return MathF.Abs(a) * 180f / MathF.PI;
    }

    /// <summary>The controller's seconds to its next skill press: it jumps up at each press.</summary>
    static float SkillTimer(Fighter f) =>
        f.GetComponent<Autopilot>()?.timeSkill ?? f.GetComponent<AI>()?.timeSkill ?? 0f;

    /// <summary>0 skill, 1 held weapon, 2 spikes, 3 pit, 5 fists, 4 anything else (several at once), by the size of the loss.</summary>
    static int Classify(Fighter f, float loss, Side side)
    {
        if (loss >= Fighter.CertainDeath / 2f) return 3;
        if (Near(loss, f.damageBoxHp)) return 2;
        // A fighter's death clears what it takes, in the frame it dies: the figures of the frame before count then.
        var skill = f.trueReceiveDamageSkill > 0f ? f.trueReceiveDamageSkill : side.skillWas;
        var weapon = f.trueReceiveDamage > 0f ? f.trueReceiveDamage : side.weaponWas;
        var fist = Fist(f) > 0f ? Fist(f) : side.fistWas;
        if (skill > 0f && Near(loss, skill)) return 0;
        if (weapon > 0f && Near(loss, weapon)) return 1;
        if (fist > 0f && Near(loss, fist)) return 5;
        return 4;
    }

    static float Fist(Fighter f) => f is PlayerManager p ? p.trueReceiveDamageBase : ((EnemyManager)f).trueDamageBase;

    static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;

    public void Report(int fights)
    {
        Console.WriteLine(Player.Line("player", fights));
        Console.WriteLine(Enemy.Line("enemy", fights));
        var w = Math.Max(Watched, 1e-6f);
        Console.WriteLine($"  apart: <1 {Apart[0] / w:P0}, 1-2.5 {Apart[1] / w:P0}, 2.5-5 {Apart[2] / w:P0}, >5 {Apart[3] / w:P0}; player right of enemy {Crossed / w:P0}");
    }
}
