using System.Numerics;
using Ragbout.Content.Sounds;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;

namespace Ragbout.Content.Fighters;

/// <summary>
/// Builds one fighter: the root (rigid body with rotation held, trigger around the whole body, manager, muscles,
/// run animation, camera membership) and, under its "Body", the eleven jointed body parts with their pictures, hit
/// handling, joint ranges, hurt animation and, on the forearms, the fists of the unarmed attack. A fighter facing
/// left has its body turned half a turn about the vertical: its pictures and everything it holds are mirrored,
/// and its joint ranges and muscles' rest angles are the mirror of the right-facing build's.
/// </summary>
internal sealed class FighterBuilder
{
    const float TriggerWidth = 0.9f;
    const float TriggerBelowSoles = 0.12f;
    const float TriggerAboveHead = 0.1f;
    const int PlayerSortingOrder = 40;
    const int EnemySortingOrder = 20;
    const float OverheadBarGap = 0.45f;

    readonly Engine.Scene scene;
    readonly bool playerSide;
    readonly bool p2;
    readonly FighterLook look;
    readonly bool facingLeft;
    readonly GameObject root;
    readonly Transform body;
    readonly Rigidbody2D rootBody;
    readonly Dictionary<string, Rigidbody2D> bodies = new();
    readonly Dictionary<string, _Muscle> muscles = new();
    readonly List<SpriteRenderer> frostSheens = new();

    FighterBuilder(Engine.Scene scene, string name, bool playerSide, bool p2, FighterLook look, bool facingLeft)
    {
        // The fighters' layers only work with the game's layer matrix: every scene with fighters has it.
        FightPhysics.Apply(scene.Physics);
        this.scene = scene;
        this.playerSide = playerSide;
        this.p2 = p2;
        this.look = look;
        this.facingLeft = facingLeft;
        root = scene.CreateObject(name);
        root.Tag = playerSide ? Tags.P : Tags.E;
        root.Layer = Layers.FighterRoot;
        rootBody = root.AddComponent<Rigidbody2D>();
        rootBody.Mass = FighterTuning.RootMass;
        rootBody.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var trigger = root.AddComponent<CapsuleCollider2D>();
        trigger.IsTrigger = true;
        var bottom = BodyPlan.FootY - TriggerBelowSoles;
        var top = BodyPlan.HeadTopY + TriggerAboveHead;
        trigger.Size = new Vector2(TriggerWidth, top - bottom);
        trigger.Offset = new Vector2(0f, (top + bottom) * 0.5f);
        body = scene.CreateObject("Body", root.Transform).Transform;
        if (facingLeft) body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    }

    /// <summary>The part's joint range as the physics measures it on this fighter.</summary>
    Vector2 Limits(PartPlan plan) => facingLeft ? plan.MirroredLimits : plan.Limits;

    public static GameObject Player(Engine.Scene scene, FighterLook look, bool facingLeft = false)
    {
        var b = new FighterBuilder(scene, "Player", playerSide: true, p2: false, look, facingLeft);
        b.BuildBody();
        var manager = b.root.AddComponent<PlayerManager>();
        manager.Activevibration = true;
        manager.maxHP = manager.HP;
        manager.forceJump = FighterTuning.PlayerJump;
        manager.nameSoundPunch = SoundNames.Punch;
        manager.nameSoundPunch2 = SoundNames.Hurt;
        manager.nameSoundHeal = SoundNames.Heal;
        manager.nameSoundProtect = SoundNames.Protect;
        manager.nameSoundFrezze = SoundNames.Freeze;
        manager.nameSoundPower = SoundNames.Power;
        manager.heal = b.Effect("Heal", SpellEffects.Heal());
        manager.protectSpell = b.Effect("Shield", SpellEffects.Protect());
        manager.PowSpell = b.Effect("Power", SpellEffects.Power());
        manager.animMe = b.RunAnimation();
        b.Finish();
        return b.root;
    }

    public static GameObject Enemy(Engine.Scene scene, bool p2, FighterLook look, bool facingLeft = true)
    {
        var b = new FighterBuilder(scene, p2 ? "P2" : "Enemy", playerSide: false, p2, look, facingLeft);
        b.BuildBody();
        var manager = b.root.AddComponent<EnemyManager>();
        manager.P2 = p2;
        manager.maxHP = manager.HP;
        manager.forceJump = FighterTuning.EnemyJump;
        if (!p2) (manager.heathBarUI, manager.sliderHeath) = OverheadBars.Build(scene, b.root.Transform, BodyPlan.HeadTopY + OverheadBarGap);
        manager.nameSoundPunch = SoundNames.Punch;
        manager.animMe = b.RunAnimation();
        var frost = b.root.AddComponent<FrostCoat>();
        frost.sheens = b.frostSheens.ToArray();
        frost.flakes = b.Effect("Frost", SpellEffects.Frost());
        b.Finish();
        return b.root;
    }

    void BuildBody()
    {
        foreach (var plan in BodyPlan.Parts) Part(plan);
        foreach (var plan in BodyPlan.Parts) Joint(plan);
        Muscles();
    }

    void Finish()
    {
        root.AddComponent<RemoveCollision>();
        root.AddComponent<CameraGroupMember>();
    }

    void Part(PartPlan plan)
    {
        var go = scene.CreateObject(plan.Name, body);
        go.Tag = root.Tag;
        go.Layer = playerSide ? Layers.PlayerBody : Layers.EnemyBody;
        go.Transform.LocalPosition = new Vector3(plan.Centre, 0f);
        go.Transform.LocalAngleZ = plan.Angle;
        var rigidBody = go.AddComponent<Rigidbody2D>();
        rigidBody.Mass = plan.Mass;
        bodies[plan.Name] = rigidBody;
        var collider = Collider(go, plan);
        collider.Friction = plan.Name is BodyPlan.LowerLegR or BodyPlan.LowerLegL ? FighterTuning.SoleFriction : FighterTuning.BodyFriction;

        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = FighterArt.For(look, plan);
        sprite.SortingOrder = plan.Order + (playerSide ? PlayerSortingOrder : EnemySortingOrder);
        go.AddComponent<Animator>().Bind(BodyPart.HurtParameter, new HurtFlash(sprite));
        if (!playerSide) frostSheens.Add(FrostSheen(go, sprite));

        var gatheringPoint = GatheringPoint(plan);
        var fists = plan.Name is BodyPlan.LowerArmR or BodyPlan.LowerArmL;
        if (fists) Fist(go, plan);
        if (playerSide)
        {
            var part = go.AddComponent<AnimationController>();
            part.pointDontBase = fists;
            part.nameSound = SoundNames.Punch;
            part.destination = gatheringPoint;
        }
        else
        {
            var part = go.AddComponent<AnimationControllerEnemy>();
            part.pointDontBase = fists;
            part.Player2 = p2;
            part.destination = gatheringPoint;
        }
    }

    /// <summary>Where the part is thrown at death: below the floor and behind the fighter, the more so the higher the part.</summary>
    Transform GatheringPoint(PartPlan plan)
    {
        var point = scene.CreateObject("GatheringPoint " + plan.Name, root.Transform).Transform;
        var x = plan.Centre.X - FighterTuning.GatheringLean * (plan.Centre.Y - BodyPlan.FootY);
        point.LocalPosition = new Vector3(facingLeft ? -x : x, BodyPlan.FootY - FighterTuning.GatheringDepth, 0f);
        return point;
    }

    static Collider2D Collider(GameObject go, PartPlan plan)
    {
        switch (plan.Shape)
        {
            case PartShape.Ball:
                var ball = go.AddComponent<CircleCollider2D>();
                ball.Radius = plan.Size.X * 0.5f;
                return ball;
            case PartShape.Block:
                var block = go.AddComponent<BoxCollider2D>();
                block.Size = plan.Size;
                return block;
            default:
                var limb = go.AddComponent<CapsuleCollider2D>();
                limb.Size = plan.Size;
                return limb;
        }
    }

    /// <summary>The unarmed attack collider at the end of a forearm, where the glove is.</summary>
    void Fist(GameObject forearm, PartPlan plan)
    {
        var fist = scene.CreateObject("Fist", forearm.Transform);
        fist.Tag = playerSide ? Tags.WeaponBaseP : Tags.WeaponBaseE;
        fist.Layer = forearm.Layer;
        fist.Transform.LocalPosition = new Vector3(0f, -plan.Size.Y * 0.5f + FighterTuning.FistRadius * 0.8f, 0f);
        fist.AddComponent<CircleCollider2D>().Radius = FighterTuning.FistRadius;
    }

    void Joint(PartPlan plan)
    {
        var own = bodies[plan.Name];
        var hinge = own.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = plan.Parent == null ? rootBody : bodies[plan.Parent];
        hinge.Anchor = plan.LocalJoint;
        var limits = Limits(plan);
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(limits.X, limits.Y);
        var friction = plan.Name switch
        {
            BodyPlan.Head => FighterTuning.NeckFriction,
            BodyPlan.UpperArmR or BodyPlan.LowerArmR or BodyPlan.UpperArmL or BodyPlan.LowerArmL => FighterTuning.ArmJointFriction,
            _ => 0f,
        };
        if (friction > 0f)
        {
            hinge.UseMotor = true;
            hinge.Motor = new JointMotor2D(0f, friction);
        }
        // The duel's P2 swings the same joints as P1, each player's while that player moves: a swinging arm lands
        // blows a still one does not (with only P1's arm swinging, P1 won up to three mirror duels in five, the most
        // with a two-handed weapon, whose second piece is in that hand).
        var swings = plan.Swing.X != plan.Swing.Y;
        if (playerSide || (p2 && swings))
        {
            var control = own.GameObject.AddComponent<HingeControl>();
            control.P2 = p2;
            control.newhingeMin = limits.X;
            control.newhingeMax = limits.Y;
            control.activel2 = swings;
            if (control.activel2)
            {
                // The joint sweeps through its swing range only while its player moves; standing, the offsets bring it back
                // to the same range as every other fighter's joint, so the player's arm hangs no looser than the enemy's.
                // Facing left, the sweep turns the other way: from the mirror of its start to the mirror of its end.
                var swing = facingLeft ? -plan.Swing : plan.Swing;
                control.newhingeMin = swing.X;
                control.newhingeMax = swing.Y;
                control.controllMin = limits.X - swing.X;
                control.controllMax = limits.Y - swing.Y;
            }
        }
        else
        {
            var control = own.GameObject.AddComponent<HingeEnemyControl>();
            control.newhingeMin = limits.X;
            control.newhingeMax = limits.Y;
        }
    }

    void Muscles()
    {
        var stand = root.AddComponent<Stand>();
        foreach (var plan in BodyPlan.Parts)
        {
            var force = plan.Name switch
            {
                BodyPlan.Chest => FighterTuning.ChestMuscle,
                BodyPlan.Head => FighterTuning.HeadMuscle,
                BodyPlan.UpperLegR or BodyPlan.LowerLegR or BodyPlan.UpperLegL or BodyPlan.LowerLegL => FighterTuning.LegMuscle,
                _ => 0f,
            };
            if (force <= 0f) continue;
            var muscle = new _Muscle { rigi = bodies[plan.Name], restRotate = RunCycle.Physical(plan.Angle, facingLeft), force = force };
            muscles[plan.Name] = muscle;
            stand.Muscles.Add(muscle);
        }
    }

    /// <summary>The fighter's run animation: the legs stride while "runRight" or "runLeft" is on.</summary>
    Animator RunAnimation()
    {
        var animator = root.AddComponent<Animator>();
        RunCycle Cycle(float direction) => new(muscles[BodyPlan.UpperLegR], muscles[BodyPlan.LowerLegR],
            muscles[BodyPlan.UpperLegL], muscles[BodyPlan.LowerLegL], direction, facingLeft);
        animator.Bind(PlayerManager.RunRight, Cycle(1f));
        animator.Bind(PlayerManager.RunLeft, Cycle(-1f));
        return animator;
    }

    /// <summary>The part's icy look while frozen: its own picture drawn again over it, pale blue and glowing, hidden until then.</summary>
    SpriteRenderer FrostSheen(GameObject part, SpriteRenderer sprite)
    {
        var go = scene.CreateObject("Frost", part.Transform);
        go.Layer = part.Layer;
        var sheen = go.AddComponent<SpriteRenderer>();
        sheen.Sprite = sprite.Sprite;
        sheen.SortingOrder = sprite.SortingOrder;
        sheen.Blend = BlendKind.Additive;
        sheen.Color = SpellEffects.FrostSheen;
        sheen.Enabled = false;
        return sheen;
    }

    ParticleEffect Effect(string name, ParticleSettings settings)
    {
        var go = scene.CreateObject(name, root.Transform);
        var effect = go.AddComponent<ParticleEffect>();
        effect.Settings = settings;
        effect.SortingOrder = PlayerSortingOrder + 20;
        return effect;
    }
}
