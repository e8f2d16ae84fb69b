/*
 * Builds the objects that weapon skills release, and gathers them with the launcher, beam, area
 * and dash templates into one TemplateSet per call of Create. Each projectile has a builder that
 * assembles picture, body, colliders and behaviour component, then fills in that component's
 * tuning fields. Make wraps the builder in a Template, which supplies a tag when none is given and
 * puts the finished root on the layer of that tag's side. Launchers receive a lookup into the set
 * being created, so the names declared here are what ties a launcher to its projectile.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;
using ArrowSkill = Ragbout.Weapons.Skills.Arrow;
using BulletSkill = Ragbout.Weapons.Skills.Bullet;
using DaggerSkill = Ragbout.Weapons.Skills.Dagger;
using LightningSkill = Ragbout.Weapons.Skills.Lightning;
using PaperPlaneSkill = Ragbout.Weapons.Skills.PaperPlane;

namespace Ragbout.Content.Skills;

/// <summary>
/// The templates of the projectile skills, by name. Each is drawn, given a body and colliders sized to its picture and
/// tuned to fly at a readable speed. A copy is made on the attack layer of the side tag the weapon spawns it with, so
/// that it passes through its own fighters and weapons from the first moment.
/// </summary>
public static class SkillTemplates
{
    /// <summary>
    /// Used both as the template's key in the set and as the name of the root object. The text
    /// often differs from the constant, as with Coin and "CoinShot", so look a template up through
    /// the constant rather than by typing its name.
    /// </summary>
    public const string Bullet = "SkillBullet";
    public const string Rocket = "Rocket";
    public const string Coin = "CoinShot";
    public const string WaterBlob = "WaterBlob";
    public const string Pellet = "ShotgunPellet";
    public const string KopisBlade = "KopisBlade";
    public const string Nunchaku = "SpinningNunchaku";
    public const string Dagger = "ThrownDagger";
    public const string Arrow = "ElvenArrow";
    public const string DarkOrb = "DarkOrb";
    public const string PaperPlane = "PaperPlane";
    public const string Boomerang = "Boomerang";
    public const string Bomb = "Bomb";
    public const string CherryBomb = "CherryBomb";
    public const string Grenade = "Grenade";
    public const string SoundWave = "SoundWave";
    public const string Lightning = "LightningBolt";
    public const string Meteor = "MeteorStrike";
    public const string TurretShell = "TurretShell";

    /// <summary>
    /// A fresh set of the skill templates, for one scene's weapons. The launchers find what they release in the same
    /// set, by name, when they are spawned.
    /// </summary>
    public static TemplateSet Create()
    {
        // Declared before it is filled because the launchers need a lookup into a set that can
        // exist only after they do. The local function captures the variable, not its present
        // null, so it sees the finished set later.
        TemplateSet? set = null;
        // Must not be called until Create has assigned the set; a launcher template that used it
        // while being constructed would hit a null reference. Each call of Create has its own
        // variable, so launchers of one set never reach into another.
        Template? inSet(string name) => set!.Get(name);
        set = new TemplateSet("skill", [.. Projectiles(), .. LauncherTemplates.Create(inSet), .. BeamTemplates.Create(), .. AreaTemplates.Create(),
            .. DashTemplates.Create()]);
        return set;
    }

    /// <summary>
    /// Pairs names with builder methods. The two bombs go through lambdas because they share one
    /// builder that takes a name and a picture instead of the tag.
    /// </summary>
    static Template[] Projectiles() =>
    [
        Make(Bullet, BuildBullet),
        Make(Rocket, BuildRocket),
        Make(Coin, BuildCoin),
        Make(WaterBlob, BuildWaterBlob),
        Make(Pellet, BuildPellet),
        Make(KopisBlade, BuildKopisBlade),
        Make(Nunchaku, BuildNunchaku),
        Make(Dagger, BuildDagger),
        Make(Arrow, BuildArrow),
        Make(DarkOrb, BuildDarkOrb),
        Make(PaperPlane, BuildPaperPlane),
        Make(Boomerang, BuildBoomerang),
        Make(Bomb, (scene, tag) => BuildBomb(scene, Bomb, SkillArt.Bomb)),
        Make(CherryBomb, (scene, tag) => BuildBomb(scene, CherryBomb, SkillArt.CherryBomb)),
        Make(Grenade, BuildGrenade),
        Make(SoundWave, BuildSoundWave),
        Make(Lightning, BuildLightning),
        Make(Meteor, BuildMeteor),
        Make(TurretShell, BuildTurretShell),
    ];

    /// <summary>A skill template whose copy goes on the attack layer of the side tag it is spawned with.</summary>
    internal static Template Make(string name, Func<Scene, string, GameObject> build) => new(name, (scene, tag) =>
    {
        // Builders declare a non-null tag, so a spawn without one is turned into the neutral tag
        // before they run.
        tag ??= Tags.unTag;
        var root = build(scene, tag);
        // Looked up from the spawn tag and applied after the build, so it overrides a layer the
        // builder may have set. A negative number means there is no layer to assign, and the root
        // keeps the one it has.
        var layer = SkillSide.LayerOf(tag);
        if (layer >= 0) root.Layer = layer;
        return root;
    });

    /// <summary>A skill's root object, drawn with <paramref name="sprite"/>.</summary>
    internal static GameObject Root(Scene scene, string name, Sprite sprite, int order = Parts.EffectOrder, BlendKind blend = BlendKind.Alpha)
    {
        // Adds only the picture; body and colliders are left to the caller, because their shape
        // depends on the projectile. Builders whose picture must move apart from the body skip
        // this helper and draw on a child.
        var root = scene.CreateObject(name);
        Parts.Picture(root, sprite, order, blend);
        return root;
    }

    /// <summary>
    /// The box is moved 0.06 forward, so it reaches from -0.15 to 0.27 along the bullet and sits
    /// more towards its nose.
    /// </summary>
    static GameObject BuildBullet(Scene scene, string tag)
    {
        var root = Root(scene, Bullet, SkillArt.Bullet);
        Parts.Body(root, mass: 0.05f);
        Parts.Box(root, new Vector2(0.42f, 0.12f), offset: new Vector2(0.06f, 0f));
        var b = root.AddComponent<SkillBulletOnGun>();
        b.force = 0.11f;
        b.timeToDestroy = 1.6f;
        b.explosion = Bursts.SmallHit;
        return root;
    }

    /// <summary>
    /// Flame and trail are separate children behind the hull, at orders one and two below it. The
    /// trail is made before the Force component because that component is handed the object. At 45
    /// puffs a second living up to 0.9 seconds, about 41 are alive at once besides the burst of 2,
    /// well inside the limit of 90.
    /// </summary>
    static GameObject BuildRocket(Scene scene, string tag)
    {
        var root = Root(scene, Rocket, SkillArt.Rocket);
        var flame = Parts.Child(scene, root, "Flame", new Vector2(-0.36f, 0f));
        Parts.Picture(flame, SkillArt.RocketFlame, Parts.EffectOrder - 1, BlendKind.Additive);
        var trail = Parts.Child(scene, root, "Trail", new Vector2(-0.42f, 0f));
        Parts.Particles(trail, new ParticleSettings
        {
            MaxParticles = 90, Burst = 2, Rate = 45f, Looping = true, LifetimeMin = 0.5f, LifetimeMax = 0.9f, SpeedMin = 0.2f,
            SpeedMax = 0.6f, Spread = 360f, Gravity = new Vector2(0, 0.6f), Drag = 1.2f, SizeMin = 0.18f, SizeMax = 0.3f,
            EndSize = 3f, StartColor = Color.FromBytes(230, 230, 235, 170), EndColor = Color.FromBytes(160, 160, 170, 0),
            FadeIn = 0.1f, Sprite = SpriteFactory.Puff,
        }, Parts.EffectOrder - 2);
        Parts.Body(root, mass: 0.3f);
        Parts.Box(root, new Vector2(0.76f, 0.16f));
        var f = root.AddComponent<Force>();
        f.force = 4.5f;
        f.timeToDestroy = 2.5f;
        f.explosion = Bursts.BigBlast;
        f.CLone = trail;
        return root;
    }

    /// <summary>
    /// A gravity scale of 0.35 bends the coin's path downwards a little during its one second of
    /// life.
    /// </summary>
    static GameObject BuildCoin(Scene scene, string tag)
    {
        var root = Root(scene, Coin, SkillArt.Coin);
        Parts.Body(root, mass: 0.05f, gravityScale: 0.35f);
        Parts.Circle(root, 0.16f);
        var d = root.AddComponent<DolaBulet>();
        d.force = 0.09f;
        d.timeToDestroy = 1f;
        d.explosion = Bursts.CoinBurst;
        return root;
    }

    /// <summary>
    /// Runs on the component aliased BulletSkill, not on the one the Bullet template uses. Its
    /// force is in another scale: 1100 here against 0.11 there, on the same mass of 0.05, so the
    /// numbers cannot be swapped between components. The box is a trigger, which detects overlap
    /// without pushing what it meets.
    /// </summary>
    static GameObject BuildWaterBlob(Scene scene, string tag)
    {
        var root = Root(scene, WaterBlob, SkillArt.WaterBlob);
        Parts.Body(root, mass: 0.05f);
        Parts.Box(root, new Vector2(0.18f, 0.4f), trigger: true, offset: new Vector2(0f, 0.08f));
        var b = root.AddComponent<BulletSkill>();
        b.force = 1100f;
        b.timeTodestroy = 1.2f;
        b.explosion = Bursts.Splash;
        return root;
    }

    /// <summary>
    /// The lightest body here and the smallest circle. Mass and force are tuned together, so
    /// changing one alone changes how fast the pellet flies.
    /// </summary>
    static GameObject BuildPellet(Scene scene, string tag)
    {
        var root = Root(scene, Pellet, SkillArt.Pellet);
        Parts.Body(root, mass: 0.02f, gravityScale: 0.2f);
        Parts.Circle(root, 0.06f);
        var p = root.AddComponent<BulletSG>();
        p.force = 0.04f;
        p.timeToDestroy = 0.8f;
        p.explosion = Bursts.SmallHit;
        return root;
    }

    /// <summary>
    /// A circle covers the same area at whatever angle the blade is turned, which a box around the
    /// picture would not. No burst is assigned.
    /// </summary>
    static GameObject BuildKopisBlade(Scene scene, string tag)
    {
        var root = Root(scene, KopisBlade, SkillArt.KopisBlade);
        Parts.Body(root, mass: 0.3f);
        Parts.Circle(root, 0.4f);
        var k = root.AddComponent<KopisBullet>();
        k.speed = 27f;
        k.force = 7.2f;
        k.timeToDestroy = 2f;
        return root;
    }

    /// <summary>
    /// Kinematic, so forces, gravity and collisions do not move it; its component has a speed but
    /// is given no force. The long thin box turns with the root.
    /// </summary>
    static GameObject BuildNunchaku(Scene scene, string tag)
    {
        var root = Root(scene, Nunchaku, SkillArt.Nunchaku);
        Parts.Body(root, mass: 0.5f, type: BodyType.Kinematic);
        Parts.Box(root, new Vector2(1.25f, 0.16f));
        var n = root.AddComponent<NunchakuBullet>();
        n.speed = 900f;
        n.timeToDestroy = 1.2f;
        return root;
    }

    /// <summary>
    /// The picture sits on a child whose transform is passed to the component, so the blade can be
    /// turned separately from the body and its circle. The child must exist before that assignment.
    /// </summary>
    static GameObject BuildDagger(Scene scene, string tag)
    {
        var root = scene.CreateObject(Dagger);
        var blade = Parts.Child(scene, root, "Blade", Vector2.Zero);
        Parts.Picture(blade, SkillArt.Dagger, Parts.EffectOrder);
        Parts.Body(root, mass: 0.2f);
        Parts.Circle(root, 0.22f);
        var d = root.AddComponent<DaggerSkill>();
        d.bullet = blade.Transform;
        d.speed = 900f;
        d.force = 12f;
        d.timeToDestroy = 1.6f;
        return root;
    }

    /// <summary>
    /// Three components share the work: ArrowSkill holds the burst, ElvenArrow the launch force and
    /// destroyer the lifetime. To change how long an arrow lasts, edit the last one.
    /// </summary>
    static GameObject BuildArrow(Scene scene, string tag)
    {
        var root = Root(scene, Arrow, SkillArt.Arrow);
        Parts.Body(root, mass: 0.1f);
        Parts.Box(root, new Vector2(1.06f, 0.1f));
        root.AddComponent<ArrowSkill>().explosion = Bursts.WoodBurst;
        root.AddComponent<ElvenArrow>().force = 150f;
        root.AddComponent<destroyer>().timeToDestroy = 2.5f;
        return root;
    }

    /// <summary>
    /// Drawn additively, so it brightens what is behind it. It has no burst assigned.
    /// </summary>
    static GameObject BuildDarkOrb(Scene scene, string tag)
    {
        var root = Root(scene, DarkOrb, SkillArt.DarkOrb, blend: BlendKind.Additive);
        Parts.Body(root, mass: 0.1f);
        Parts.Circle(root, 0.16f);
        var d = root.AddComponent<DestroyBullet>();
        d.force = 0.9f;
        d.timeToDestroy = 2f;
        return root;
    }

    /// <summary>
    /// The turning times of 0.35 and 1.4 seconds both fit within the 2.2 second life. Cutting
    /// timeToDestroy below 1.4 would remove the plane before the later one is reached.
    /// </summary>
    static GameObject BuildPaperPlane(Scene scene, string tag)
    {
        var root = Root(scene, PaperPlane, SkillArt.PaperPlane);
        Parts.Body(root, mass: 0.05f);
        Parts.Box(root, new Vector2(0.6f, 0.24f));
        var p = root.AddComponent<PaperPlaneSkill>();
        p.newForce = 14.4f;
        p.NewspeedRotation = 2.4f;
        p.NewTimeToChange = 0.35f;
        p.NewTimeToStopRotate = 1.4f;
        p.timeToDestroy = 2.2f;
        p.explosion = Bursts.PaperBurst;
        return root;
    }

    /// <summary>
    /// The spin of -1080 degrees a second, three full turns, is on the picture child, so the root's
    /// own rotation is left to the flight code. Damping of 8 brakes hard: without further push,
    /// about an eighth of the speed is left after a quarter of a second. Force and damping
    /// therefore have to be tuned as a pair. The 10 second life is far longer than that of the
    /// other projectiles.
    /// </summary>
    static GameObject BuildBoomerang(Scene scene, string tag)
    {
        var root = scene.CreateObject(Boomerang);
        var picture = Parts.Child(scene, root, "Picture", Vector2.Zero);
        Parts.Picture(picture, SkillArt.Boomerang, Parts.EffectOrder);
        picture.AddComponent<Spin>().degreesPerSecond = -1080f;
        Parts.Body(root, mass: 0.5f).LinearDamping = 8f;
        Parts.Circle(root, 0.3f);
        var b = root.AddComponent<BoomerangEffect>();
        b.force = 24f;
        b.timeToDestroy = 10f;
        return root;
    }

    /// <summary>
    /// Bomb and CherryBomb behave alike and differ only in name and picture, so a change to the
    /// tuning here affects both. The circle is shifted down and left, away from the fuse at the
    /// upper right, to cover the round body. The fuse child is handed to the component as Clone.
    /// </summary>
    static GameObject BuildBomb(Scene scene, string name, Sprite picture)
    {
        var root = Root(scene, name, picture);
        var fuse = Parts.Child(scene, root, "Fuse", new Vector2(0.24f, 0.25f));
        Parts.Particles(fuse, new ParticleSettings
        {
            MaxParticles = 40, Burst = 4, Rate = 30f, Looping = true, LifetimeMin = 0.15f, LifetimeMax = 0.3f, SpeedMin = 1f,
            SpeedMax = 2.5f, Spread = 120f, Gravity = new Vector2(0, -3f), SizeMin = 0.05f, SizeMax = 0.09f,
            StartColor = Color.FromHex("#FFF3A0"), EndColor = Color.FromHex("#FF6A1A").WithAlpha(0f), Stretch = 0.04f,
            Sprite = SpriteFactory.Streak, Blend = BlendKind.Additive,
        }, Parts.EffectOrder + 1);
        Parts.Body(root, mass: 0.4f, gravityScale: 1f);
        Parts.Circle(root, 0.2f, offset: new Vector2(-0.04f, -0.04f));
        var h = root.AddComponent<HideClone>();
        h.force = 0.36f;
        h.forceRotateMin = 30f;
        h.forceRotateMax = 60f;
        h.exploreNow = true;
        h.activelExploreNow = 2f;
        h.explosion = Bursts.BigBlast;
        h.Clone = fuse;
        return root;
    }

    /// <summary>
    /// Has two colliders with different jobs: a small solid box that lets it rest on and bounce off
    /// things, and a trigger circle of radius 1.6 that reaches far beyond it. Both are passed to
    /// the component so it can tell them apart. The blast sound is given by name, so it must be one
    /// that SkillSounds can make.
    /// </summary>
    static GameObject BuildGrenade(Scene scene, string tag)
    {
        var root = Root(scene, Grenade, SkillArt.Grenade);
        Parts.Body(root, mass: 0.1f, gravityScale: 1f);
        var g = root.AddComponent<GrenadeEffect>();
        g.box1 = Parts.Box(root, new Vector2(0.26f, 0.32f), offset: new Vector2(0f, -0.04f));
        g.box2 = Parts.Circle(root, 1.6f, trigger: true);
        g.force = 3f;
        g.timeToBoom = 2f;
        g.explosion = Bursts.BigBlast;
        g.nameSource = SkillSounds.BigBlast;
        return root;
    }

    static GameObject BuildSoundWave(Scene scene, string tag)
    {
        // The echoes are children, so the root's scale of 0.45 multiplies theirs: 0.8 becomes 0.36
        // and 0.6 becomes 0.27. Their offsets shrink likewise, from -0.28 to about -0.13. Resizing
        // the root thus keeps the three waves in proportion.
        var root = Root(scene, SoundWave, SkillArt.SoundWave, blend: BlendKind.Additive);
        root.Transform.LocalScale = new Vector3(0.45f);
        var behind = Parts.Child(scene, root, "Echo", new Vector2(-0.28f, 0f));
        behind.Transform.LocalScale = new Vector3(0.8f);
        var far = Parts.Child(scene, root, "Echo2", new Vector2(-0.5f, 0f));
        far.Transform.LocalScale = new Vector3(0.6f);
        Parts.Body(root, mass: 0.2f);
        Parts.Box(root, new Vector2(0.45f, 1.1f), trigger: true, offset: new Vector2(0.1f, 0f));
        var s = root.AddComponent<ElkhartTrumpetSounds>();
        s.clone1 = Parts.Picture(behind, SkillArt.SoundWave, Parts.EffectOrder - 1, BlendKind.Additive);
        s.clone2 = Parts.Picture(far, SkillArt.SoundWave, Parts.EffectOrder - 2, BlendKind.Additive);
        s.force = 48f;
        s.timeToDestroy = 2.4f;
        s.duration = 0.5f;
        s.timeToattack = 0.2f;
        return root;
    }

    /// <summary>
    /// The bolt is kinematic and its trigger box is 5 high, so the sparks at -2.5 start at its
    /// lower end, where it strikes. They spray upwards and fall back. The longest spark lives 0.45
    /// seconds, the same as the bolt, so shortening timeToDestoy would cut sparks off.
    /// </summary>
    static GameObject BuildLightning(Scene scene, string tag)
    {
        var root = Root(scene, Lightning, SkillArt.Lightning, blend: BlendKind.Additive);
        var glow = Parts.Child(scene, root, "Strike", new Vector2(0f, -2.5f));
        Parts.Particles(glow, new ParticleSettings
        {
            MaxParticles = 24, Burst = 20, LifetimeMin = 0.2f, LifetimeMax = 0.45f, SpeedMin = 2f, SpeedMax = 7f,
            Direction = 90f, Spread = 160f, Gravity = new Vector2(0, -12f), SizeMin = 0.08f, SizeMax = 0.16f,
            StartColor = Color.FromHex("#E6F6FF"), EndColor = Color.FromHex("#5CB8FF").WithAlpha(0f), Stretch = 0.05f,
            Sprite = SpriteFactory.Streak, Blend = BlendKind.Additive,
        }, Parts.EffectOrder + 1);
        Parts.Body(root, mass: 1f, type: BodyType.Kinematic);
        Parts.Box(root, new Vector2(0.6f, 5f), trigger: true);
        Parts.Sound(root, SkillSounds.Thunder);
        root.AddComponent<LightningSkill>().timeToDestoy = 0.45f;
        return root;
    }

    /// <summary>
    /// The meteor call: the spawned object stays at the fire point and marks where the meteor will land; the meteor
    /// itself starts high over the middle of the stage.
    /// </summary>
    static GameObject BuildMeteor(Scene scene, string tag)
    {
        // The root carries no picture or body and only holds the markers; body, collider and
        // behaviour are on the Meteor child, which can fly while the root stays put. EndPoint lies
        // 3.5 ahead of the fire point and 1.5 below it. The root's 4.5 second timer is kept longer
        // than the meteor's 4 seconds, so the markers outlast the flight that refers to them.
        var root = scene.CreateObject(Meteor);
        var start = Parts.Child(scene, root, "StartPoint", Vector2.Zero);
        var end = Parts.Child(scene, root, "EndPoint", new Vector2(3.5f, -1.5f));
        var meteor = Parts.Child(scene, root, "Meteor", Vector2.Zero);
        Parts.Picture(meteor, SkillArt.Meteor, Parts.EffectOrder);
        var trail = Parts.Child(scene, meteor, "Trail", Vector2.Zero);
        Parts.Particles(trail, new ParticleSettings
        {
            MaxParticles = 120, Burst = 4, Rate = 70f, Looping = true, LifetimeMin = 0.3f, LifetimeMax = 0.6f, SpeedMin = 0.3f,
            SpeedMax = 1.2f, Spread = 360f, EmitRadius = 0.25f, Drag = 1f, SizeMin = 0.3f, SizeMax = 0.55f, EndSize = 0.2f,
            StartColor = Color.FromHex("#FFD27A"), EndColor = Color.FromHex("#FF3A10").WithAlpha(0f),
            Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
        }, Parts.EffectOrder - 1);
        Parts.Body(meteor, mass: 1f);
        Parts.Circle(meteor, 0.34f);
        var m = meteor.AddComponent<MeteoEffect>();
        m.StartPoint = start.Transform;
        m.EndPoint = end.Transform;
        m.parent = root.Transform;
        m.explosion = Bursts.BigBlast;
        m.force = 22f;
        m.timeToDestoy = 4f;
        m.minRandomX = -1.5f;
        m.maxRandomX = 1.5f;
        root.AddComponent<destroyer>().timeToDestroy = 4.5f;
        Parts.Sound(root, SkillSounds.MeteorCall, 0.6f);
        return root;
    }

    /// <summary>
    /// The only projectile here that sets its own tag, marking the shell as a trap whichever side
    /// spawned it. Its layer still follows the spawn tag, because Make works that out from its own
    /// argument and not from the root's tag. Its burst goes into VFX, and no force or lifetime is
    /// set here.
    /// </summary>
    static GameObject BuildTurretShell(Scene scene, string tag)
    {
        var root = Root(scene, TurretShell, SkillArt.Shell);
        root.Tag = Tags.trap;
        Parts.Body(root, mass: 0.2f, gravityScale: 0.5f);
        Parts.Box(root, new Vector2(0.4f, 0.16f), trigger: true);
        root.AddComponent<BulletOnFireGun>().VFX = Bursts.FirePuff;
        return root;
    }
}
