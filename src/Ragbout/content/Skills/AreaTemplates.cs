/*
 * Builds the area effects' object trees and pairs each builder with its name for the skill
 * templates. A builder makes a root in the given scene, hangs pictures, colliders and sounds on it
 * or its children, sets the fields of the behaviour components and returns the root; the motion
 * itself is left to those components. Child objects that carry a collider pass through
 * EffectParts.Sided with the tag. Which object holds a collider matters throughout, since it
 * moves, turns and scales with that object.
 */
using System.Numerics;
using Ragbout.Content.Weapons;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;
using ArrowSkill = Ragbout.Weapons.Skills.Arrow;

namespace Ragbout.Content.Skills;

/// <summary>
/// The area effects: the Darkin scythe, the ring of fire, the hard-light mace on its chain, the fan of throwing stars,
/// the twirled magnum, the great axe's sweep, the hurled chain axe and the lucky cat's paw. A collider grows with its
/// object, and is made anew at every change of size: the scythe's blade grows for its first third of a second only,
/// and the ring of fire, which widens for its whole life, widens its picture while its fire stays one size.
/// </summary>
public static class AreaTemplates
{
    /// <summary>
    /// Each of these names serves twice, as the template's name in Create and as the name of the
    /// root its builder makes.
    /// </summary>
    public const string Scythe = "DarkinScythe";
    public const string FlameRing = "FlameRing";
    public const string HoloMace = "HoloMaceSwing";
    public const string ShurikenFan = "ShurikenFan";
    public const string GunTwirl = "GunTwirl";
    public const string AxeSweep = "AxeSweep";
    public const string ChainAxe = "ChainAxeThrow";
    public const string CatPaw = "LuckyCatPaw";

    internal static Template[] Create() =>
    [
        SkillTemplates.Make(Scythe, BuildScythe),
        SkillTemplates.Make(FlameRing, BuildFlameRing),
        SkillTemplates.Make(HoloMace, BuildMace),
        SkillTemplates.Make(ShurikenFan, BuildShurikens),
        SkillTemplates.Make(GunTwirl, BuildTwirl),
        SkillTemplates.Make(AxeSweep, BuildAxeSweep),
        SkillTemplates.Make(ChainAxe, BuildChainAxe),
        SkillTemplates.Make(CatPaw, BuildCatPaw),
    ];

    /// <summary>
    /// Makes a root that gravity and forces don't move, because its body is kinematic. The shuriken
    /// fan and the chain axe use a bare root instead, as their flying children have bodies of their
    /// own.
    /// </summary>
    static GameObject Anchored(Scene scene, string name)
    {
        var root = scene.CreateObject(name);
        Parts.Body(root, mass: 1f, type: BodyType.Kinematic);
        return root;
    }

    static GameObject BuildScythe(Scene scene, string tag)
    {
        var root = Anchored(scene, Scythe);
        // Picture and blade are separate children, so the 0.55 scale shrinks the picture alone and
        // leaves the blade's 0.6 radius as it is; the effect is handed only the blade.
        var art = Parts.Child(scene, root, "Art", Vector2.Zero);
        art.Transform.LocalScale = new Vector3(0.55f);
        Parts.Picture(art, SkillArt.Scythe, Parts.EffectOrder, BlendKind.Alpha);
        var blade = EffectParts.Sided(Parts.Child(scene, root, "Blade", Vector2.Zero), tag);
        Parts.Circle(blade, 0.6f, trigger: true);
        var s = root.AddComponent<DarkinScytheEffect>();
        s.weaponClone = blade;
        s.nameSound = EffectSounds.ScytheSpin;
        Parts.Sound(root, EffectSounds.ScytheRise);
        return root;
    }

    static GameObject BuildFlameRing(Scene scene, string tag)
    {
        // Shared by the ring's own stop time and the destroyer, so that both fall together; a new
        // duration needs changing only here.
        const float life = 3.5f;
        var root = Anchored(scene, FlameRing);
        Parts.Circle(root, 0.8f, trigger: true);
        var picture = Parts.Child(scene, root, "Ring", Vector2.Zero);
        picture.Transform.LocalScale = new Vector3(0.8f);
        Parts.Picture(picture, SkillArt.FlameRing, Parts.EffectOrder);
        // The cap of 80 leaves room: a burst of 10 plus 30 a second, each living 0.8 seconds at
        // most, comes to about 34 embers at once.
        Parts.Particles(Parts.Child(scene, root, "Embers", Vector2.Zero), new ParticleSettings
        {
            MaxParticles = 80, Burst = 10, Rate = 30f, Looping = true, LifetimeMin = 0.4f, LifetimeMax = 0.8f, SpeedMin = 0.3f,
            SpeedMax = 1.2f, Spread = 360f, EmitRadius = 0.8f, Gravity = new Vector2(0, 2.5f), SizeMin = 0.12f, SizeMax = 0.25f,
            StartColor = Color.FromHex("#FFE08A"), EndColor = Color.FromHex("#FF4A1A").WithAlpha(0f),
            Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
        }, Parts.EffectOrder + 1);
        // Sits on the picture and not on the root, which holds the collider; on the root, its
        // scaling and turning would reach the collider and the embers too.
        var ring = picture.AddComponent<CircleFire>();
        ring.activelScale = true;
        ring.speedScale = 0.1f;
        ring.activelRoation = true;
        ring.speedRoation = 0.03f;
        ring.timeToStop = life;
        root.AddComponent<destroyer>().timeToDestroy = life;
        Parts.Sound(root, EffectSounds.FireRing);
        return root;
    }

    /// <summary>
    /// The mace's chain when hauled in. The head starts that far out along the throw and the chain ties it to the
    /// anchor's own origin, so that the chain's two ends never lie on one point (a chain of no length has no direction).
    /// </summary>
    const float MaceChain = 0.2f;

    static GameObject BuildMace(Scene scene, string tag)
    {
        var root = Anchored(scene, HoloMace);
        var head = EffectParts.Sided(Parts.Child(scene, root, "MaceHead", new Vector2(MaceChain, 0f)), tag);
        Parts.Picture(head, SkillArt.MaceHead, Parts.EffectOrder);
        Parts.Body(head, mass: 0.5f);
        Parts.Circle(head, 0.3f);
        var chain = head.AddComponent<DistanceJoint2D>();
        // Needs the body that Anchored has already put on the root, so the root must be made that
        // way before the joint is set up.
        chain.ConnectedBody = root.GetComponent<Rigidbody2D>();
        chain.ConnectedAnchor = Vector2.Zero;
        // Equals the head's starting offset: the head is at (0.2, 0) and the anchor at (0, 0), so
        // the joint's length is already met at the start.
        chain.Distance = MaceChain;
        // Slack until the mace is hauled back, also in a physics step that comes before the effect's start.
        chain.Enabled = false;
        var mace = root.AddComponent<HoloMaceEffect>();
        mace.mainWeapon = head;
        mace.force = 17f;
        mace.timeToback = 0.45f;
        mace.timeToDestroy = 1f;
        // The link runs both ways: the effect holds the head as its main weapon, and the head
        // holds the effect. Both must be set.
        head.AddComponent<MaceHead>().effect = mace;
        var tether = root.AddComponent<Tether>();
        tether.end = head.Transform;
        // Drawn one order below the head, so the chain's end is hidden beneath it.
        tether.line = EffectParts.Line(root, 0.07f, Color.FromHex("#3FB8D8").WithAlpha(0.85f), BlendKind.Alpha, Parts.EffectOrder - 1);
        Parts.Sound(root, EffectSounds.Chain);
        return root;
    }

    static GameObject BuildShurikens(Scene scene, string tag)
    {
        var root = scene.CreateObject(ShurikenFan);
        // Each angle makes a pair: a star with body and collider but no picture, and a spinner
        // with only the picture.
        foreach (var angle in new[] { 10f, 0f, -10f })
        {
            var star = EffectParts.Sided(Parts.Child(scene, root, "Star", Vector2.Zero), tag);
            star.Transform.LocalAngleZ = angle;
            Parts.Body(star, mass: 0.1f);
            Parts.Circle(star, 0.2f);
            star.AddComponent<ArrowSkill>().explosion = Bursts.SteelBurst;
            star.AddComponent<ElvenArrow>().force = 130f;
            // A child of the root, not of the star, so the spin can't turn the star's body; the
            // spinner is given the star's transform to follow instead.
            var spinner = Parts.Child(scene, root, "Spinner", Vector2.Zero);
            Parts.Picture(spinner, SkillArt.Shuriken, Parts.EffectOrder);
            var s = spinner.AddComponent<ShurikenRotation>();
            s.follow = star.Transform;
            s.speed = 15f;
        }
        // One timer on the root covers all three pairs.
        root.AddComponent<destroyer>().timeToDestroy = 2.5f;
        return root;
    }

    static GameObject BuildTwirl(Scene scene, string tag)
    {
        var root = Anchored(scene, GunTwirl);
        Parts.Picture(root, SkillArt.TwirlBlur, Parts.EffectOrder - 1, BlendKind.Additive);
        var gun = Parts.Child(scene, root, "Gun", Vector2.Zero);
        Parts.Picture(gun, WeaponArt.Magnum.Sprite, Parts.EffectOrder);
        // Centred on the root, so the circle covers the same area at whatever angle the root
        // stands.
        Parts.Circle(root, 0.55f, trigger: true);
        var m = root.AddComponent<MarnumRotation>();
        m.speed = 1440f;
        m.timeToDestroy = 1f;
        return root;
    }

    static GameObject BuildAxeSweep(Scene scene, string tag)
    {
        var root = Anchored(scene, AxeSweep);
        Parts.Picture(root, SkillArt.AxeSweep, Parts.EffectOrder);
        // The offset puts the box's centre 1.6 out along the root's own x axis, so a turn of the
        // root carries it round an arc instead of spinning it on the spot.
        Parts.Box(root, new Vector2(0.8f, 1.3f), trigger: true, offset: new Vector2(1.6f, 0f));
        var axe = root.AddComponent<BattleAxeRotation>();
        axe.duration = 40f;
        axe.timeToStop = 1f;
        // Set 0.2 seconds beyond the sweep's timeToStop; keep it the longer of the two, or the
        // object goes before that time is reached.
        root.AddComponent<destroyer>().timeToDestroy = 1.2f;
        return root;
    }

    static GameObject BuildChainAxe(Scene scene, string tag)
    {
        // The root has no body and serves as the near end of the tether, while the axe child
        // carries the body, the collider and the throw.
        var root = scene.CreateObject(ChainAxe);
        var axe = EffectParts.Sided(Parts.Child(scene, root, "Axe", Vector2.Zero), tag);
        EffectParts.SpinningPicture(scene, axe, SkillArt.AxeHead, -1080f);
        Parts.Body(axe, mass: 0.5f, gravityScale: 0.5f);
        Parts.Circle(axe, 0.3f);
        var c = axe.AddComponent<ChainAx>();
        c.force = 0.42f;
        c.timeToChange = 0.4f;
        var tether = root.AddComponent<Tether>();
        tether.end = axe.Transform;
        tether.line = EffectParts.Line(root, 0.08f, Color.FromHex("#8C96A3"), BlendKind.Alpha, Parts.EffectOrder - 1);
        root.AddComponent<destroyer>().timeToDestroy = 2.5f;
        return root;
    }

    static GameObject BuildCatPaw(Scene scene, string tag)
    {
        var root = Anchored(scene, CatPaw);
        var up = EffectParts.Sided(Parts.Child(scene, root, "Beckon", new Vector2(0.2f, 0.5f)), tag);
        Parts.Picture(up, SkillArt.CatPawUp, Parts.EffectOrder, BlendKind.Alpha);
        Parts.Box(up, new Vector2(0.8f, 1.2f), trigger: true);
        var punch = EffectParts.Sided(Parts.Child(scene, root, "Punch", new Vector2(0.8f, 0f)), tag);
        Parts.Picture(punch, SkillArt.CatPawPunch, Parts.EffectOrder, BlendKind.Alpha);
        Parts.Box(punch, new Vector2(1.3f, 0.8f), trigger: true);
        // Each pose is a whole child with its own picture and trigger box, so changing pose
        // changes the area hit as well. Both are built here without being disabled; the order is
        // given by c1, the raised paw, and c2, the punch.
        var pose = root.AddComponent<JojoPoseChange>();
        pose.c1 = up;
        pose.c2 = punch;
        pose.wait = 0.2f;
        Parts.Sound(root, EffectSounds.CatBell);
        root.AddComponent<destroyer>().timeToDestroy = 1.6f;
        return root;
    }
}
