/*
 * Each public method turns one HazardPlacement into nodes under the given stage, adds the
 * component that will run the hazard and fills in its fields; timing and spawning then belong to
 * that component. Where a hazard launches objects, the method gives its controller a Template
 * whose builder captures values worked out from the placement, such as range or spread. Period,
 * Span or Speed at zero or below counts as unset, so either a constant from here is used or the
 * component keeps its own value. Span changes meaning with the hazard: sideways spread for
 * meteors, a destroy time for rocks, flight distance for shells. The class holds only constants
 * and read-only colours, so one hazard's setup does not affect the next.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Content.Waves;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Hazards.Spawners;
using Ragbout.Hazards.Switches;
using Ragbout.Weapons.Skills;
using static Ragbout.Content.Hazards.HazardNodes;

namespace Ragbout.Content.Hazards;

/// <summary>
/// Builds the hazards that make other objects: meteor showers and rock falls with their blinking warning signs, wall
/// guns, the weapons' stage turret, the bomber, crate dispensers and vases. Each spawned kind is a template of its own placement, tied to that
/// placement's points.
/// </summary>
internal static class SpawnerHazards
{
    /// <summary>Where meteors and rocks come from, above the top of the view.</summary>
    const float SkyHeight = 15f;

    /// <summary>A meteor flies at force × 100 × step length = 2 × force units per second.</summary>
    const float MeteorForce = 7f;
    /// <summary>
    /// At the 14 units per second that MeteorForce gives, the 15 units from SkyHeight to the floor
    /// take about 1.1 seconds, so a life of 3 seconds leaves room for slanted paths.
    /// </summary>
    const float MeteorRadius = 0.4f, MeteorLife = 3f, MeteorSpread = 3f;
    const int MeteorsUpTo = 4;

    const float BoulderRadius = 0.5f, BoulderMass = 20f;

    /// <summary>A boulder falls from the sky in about 1.7 seconds; its sign blinks as long.</summary>
    const float BoulderWarning = 1.7f;

    const float ShellSpeed = 8f, ShellRadius = 0.15f, GunRange = 16f, GunPeriod = 3f;
    /// <summary>
    /// PlaneSpeed counts units per frame, unlike ShellSpeed, which is per second: 0.1 comes to
    /// about 6 units per second at 60 frames per second.
    /// </summary>
    const float PlaneSpeed = 0.1f, BombRadius = 0.22f, BombBlast = 1.2f;
    const float CrateSize = 1f, CrateMass = 6f;

    static readonly Color WarningLit = Color.White, WarningDim = HazardPalette.Danger.WithAlpha(0.85f);

    /// <summary>
    /// Only At.X steers where the meteors come down; At.Y just places the sign. Start and end share
    /// that X, at heights 15 and 0, so the line between them is vertical and sideways variety has
    /// to come from the spread range.
    /// </summary>
    public static void MeteorShower(Scene scene, Transform stage, HazardPlacement p)
    {
        var root = Node(scene, stage, "Meteor Shower", new Vector2(p.At.X, SkyHeight));
        root.Tag = Tags.trap;
        var start = Node(scene, stage, "Meteor Start", new Vector2(p.At.X, SkyHeight));
        var end = Node(scene, stage, "Meteor End", new Vector2(p.At.X, 0f));
        var spread = p.Span > 0f ? p.Span : MeteorSpread;
        var shower = root.AddComponent<ControllerMeteos>();
        shower.warning = Sign(scene, stage, p.At);
        shower.numberMeteos = MeteorsUpTo;
        shower.FirePoint = start.Transform;
        if (p.Period > 0f) shower.timeToWarning = p.Period;
        // Made once, outside the builder, so the shower's meteors share one blast template. It
        // gets no tag, whereas the bomber's blast is tagged as a trap.
        var blast = HazardBursts.Blast("Meteor Blast", 0.9f, null);
        shower.meteor = new Template("Meteor", s => Meteor(s, start, end, root, spread, blast));
    }

    /// <summary>
    /// Builds one meteor for the shower's template, in the scene the template passes in. The start
    /// and end nodes and the root belong to the shower and are shared between its meteors, so they
    /// must outlast each of them. The meteor gets no tag of its own here; the trap tag sits on the
    /// root it receives as parent.
    /// </summary>
    static GameObject Meteor(Scene scene, GameObject start, GameObject end, GameObject parent, float spread, Template blast)
    {
        var meteor = scene.CreateObject("Meteor");
        meteor.Layer = Layers.Meteor;
        // Gravity is 0 so that the pace comes from the force alone and stays at the speed worked
        // out for MeteorForce.
        var body = Parts.Body(meteor, 1f, 0f, BodyType.Dynamic);
        Parts.Circle(meteor, MeteorRadius);
        Picture(meteor, SpawnerArt.Meteor, FrontLayer, Parts.EffectOrder);
        // At 45 particles a second living at most 0.5 seconds, about 23 are alive at once, so the
        // cap of 40 never thins the trail. Its order is one below the meteor's, which keeps the
        // fire behind the rock.
        Parts.Particles(Node(scene, meteor.Transform, "Trail", Vector2.Zero), new ParticleSettings
        {
            MaxParticles = 40, Burst = 0, Rate = 45f, Looping = true, LifetimeMin = 0.25f, LifetimeMax = 0.5f, SpeedMin = 0f, SpeedMax = 0.5f,
            SizeMin = 0.35f, SizeMax = 0.6f, EndSize = 0.2f, StartColor = HazardPalette.Glow, EndColor = HazardPalette.Ember.WithAlpha(0f),
            Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
        }, Parts.EffectOrder - 1);
        var fall = meteor.AddComponent<ControllerMeteosFall>();
        (fall.StartPoint, fall.EndPoint, fall.parent) = (start, end, parent);
        fall.rigi = body;
        fall.force = MeteorForce;
        fall.timeToDestoy = MeteorLife;
        (fall.minRandomX, fall.maxRandomX) = (-spread, spread);
        fall.explosion = blast;
        return meteor;
    }

    /// <summary>
    /// The root doubles as the fire point, so boulders start at SkyHeight above At.X while the sign
    /// stands at At. Unlike meteors, boulders have normal gravity and carry the trap tag
    /// themselves.
    /// </summary>
    public static void RockFall(Scene scene, Transform stage, HazardPlacement p)
    {
        var root = Node(scene, stage, "Rock Fall", new Vector2(p.At.X, SkyHeight));
        var rocks = root.AddComponent<CreateRocks>();
        rocks.warning = Sign(scene, stage, p.At);
        // The sign's showing time matches the fall time, so changing SkyHeight or the boulder's
        // gravity means working out BoulderWarning again.
        rocks.timeExist = BoulderWarning;
        rocks.FirePoint = root.Transform;
        if (p.Period > 0f) rocks.timeToCreate = p.Period;
        if (p.Span > 0f) rocks.timeToDestroy = p.Span;
        rocks.Rock = new Template("Boulder", s =>
        {
            var rock = s.CreateObject("Boulder");
            rock.Tag = Tags.trap;
            Parts.Body(rock, BoulderMass, 1f, BodyType.Dynamic);
            Parts.Circle(rock, BoulderRadius).Friction = 0.9f;
            Picture(rock, SpawnerArt.Boulder, order: 18);
            return rock;
        });
    }

    /// <summary>A warning sign on a post at <paramref name="at"/>, blinking while it shows.</summary>
    static GameObject Sign(Scene scene, Transform stage, Vector2 at)
    {
        var sign = Node(scene, stage, "Warning", at);
        var picture = Picture(sign, SpawnerArt.WarningSign, FrontLayer, HazardNodes.FrontOrder);
        var blink = sign.AddComponent<ControllerWarning>();
        blink.image = picture;
        blink.speedToChange = 6f;
        (blink.color1, blink.color2) = (WarningLit, WarningDim);
        return sign;
    }

    /// <summary>A wall gun at At firing along +x (Variant 0) or −x (Variant 1) every Period seconds; its shells fly Span units.</summary>
    public static void WallGun(Scene scene, Transform stage, HazardPlacement p)
    {
        var gun = Node(scene, stage, "Wall Gun", p.At);
        // A half turn about the vertical axis mirrors the gun without putting it upside down, and
        // carries the child muzzle from x = 1 to x = −1. A Variant other than 1 leaves it facing
        // +x.
        if (p.Variant == 1) gun.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Picture(gun, SpawnerArt.WallGun, order: 14);
        // The picture is 1.1 units long with its pivot at 15%, so the barrel ends about 0.94 units
        // out and shells appear just past it.
        var muzzle = Node(scene, gun.Transform, "Muzzle", new Vector2(1f, 0f));
        var trap = gun.AddComponent<TrapGun>();
        trap.FirePoint = muzzle.Transform;
        trap.timeToFire = p.Period > 0f ? p.Period : GunPeriod;
        var range = p.Span > 0f ? p.Span : GunRange;
        trap.projectile = new Template("Shell", s =>
        {
            var shell = s.CreateObject("Shell");
            shell.Tag = Tags.trap;
            var body = Parts.Body(shell, 1f, 1f, BodyType.Kinematic);
            Parts.Circle(shell, ShellRadius, trigger: true);
            Picture(shell, SpawnerArt.Shell, FrontLayer, Parts.EffectOrder);
            var flight = shell.AddComponent<TrapShell>();
            flight.rigi = body;
            flight.speed = ShellSpeed;
            // Range is enforced through time: the default 16 units at 8 units per second give 2
            // seconds, less than the default 3 between shots. A new ShellSpeed therefore leaves
            // the distance flown unchanged.
            flight.lifetime = range / ShellSpeed;
            flight.burst = HazardBursts.Puff;
            return shell;
        });
    }

    /// <summary>The weapons' stage turret hanging at At, its fire shells dropping every Period seconds.</summary>
    public static void Turret(Scene scene, Transform stage, HazardPlacement p)
    {
        // If the skill set has no fire turret template, the placement is skipped silently and
        // nothing is built.
        if (SkillTemplates.Create().Get(LauncherTemplates.FireTurret) is not { } template) return;
        var turret = scene.Spawn(template, new Vector3(p.At, 0f), Quaternion.Identity, stage, positionIsLocal: true);
        // Set on the spawned turret rather than the template, so the period applies to this
        // placement only.
        if (p.Period > 0f && turret.GetComponent<ControllerAllFireGun>() is { } gun) gun.timeToFire = p.Period;
    }

    /// <summary>A bomber at At flying Speed units a frame and turning every Period seconds, dropping bombs that burst into a "trap" blast.</summary>
    public static void Bomber(Scene scene, Transform stage, HazardPlacement p)
    {
        var plane = Node(scene, stage, "Bomber", p.At);
        Picture(plane, SpawnerArt.Plane, FrontLayer, HazardNodes.FrontOrder);
        // An offset of −0.55 is the lower edge of the wing in the plane's picture, so bombs emerge
        // from beneath it.
        var bay = Node(scene, plane.Transform, "Bomb Bay", new Vector2(0.1f, -0.55f));
        var bomber = plane.AddComponent<MovementPlaneBoom>();
        bomber.FirePoint = bay.Transform;
        bomber.speedPlane = p.Speed > 0f ? p.Speed : PlaneSpeed;
        if (p.Period > 0f) bomber.timeTochangeDir = p.Period;
        var blast = HazardBursts.Blast("Bomb Blast", BombBlast, Tags.trap);
        bomber.bomb = new Template("Plane Bomb", s =>
        {
            var bomb = s.CreateObject("Plane Bomb");
            Parts.Body(bomb, 2f, 1f, BodyType.Dynamic);
            Parts.Circle(bomb, BombRadius);
            Picture(bomb, SpawnerArt.Bomb, order: 18);
            bomb.AddComponent<PlaneBomb>().blast = blast;
            return bomb;
        });
    }

    /// <summary>A dispenser keeping one crate ("ground") at At: Variant 0 breaks under a blow, 1 under fighters standing on it.</summary>
    public static void Crates(Scene scene, Transform stage, HazardPlacement p)
    {
        var dispenser = Node(scene, stage, "Crate Dispenser", p.At);
        var point = Node(scene, dispenser.Transform, "Crate Point", new Vector2(0f, 0.02f));
        var controller = dispenser.AddComponent<ControllerTrapCreates>();
        controller.FirePoint = point.Transform;
        if (p.Period > 0f) controller.timeToCreate = p.Period;
        // Read once and captured by the builder, so the name, picture and breaking component of a
        // crate always agree. A Variant other than 1 gives the ordinary crate.
        var fragile = p.Variant == 1;
        controller.crate = new Template(fragile ? "Fragile Crate" : "Crate", s =>
        {
            var crate = s.CreateObject(fragile ? "Fragile Crate" : "Crate");
            crate.Tag = Tags.ground;
            Parts.Body(crate, CrateMass, 1f, BodyType.Dynamic);
            // The crate's origin is at its bottom, as in its picture, so the box is raised by half
            // its size to span heights 0 to 1. Without the offset it would reach half a unit below
            // the crate point.
            Parts.Box(crate, new Vector2(CrateSize, CrateSize), offset: new Vector2(0f, CrateSize / 2f)).Friction = 0.8f;
            Picture(crate, fragile ? SpawnerArt.FragileCrate : PropArt.Crate, order: 16);
            if (fragile) crate.AddComponent<ViewForce2>().broken = HazardBursts.Splinters;
            else crate.AddComponent<ViewForce>().broken = HazardBursts.Splinters;
            return crate;
        });
    }

    /// <summary>A vase at At that a skill effect shatters.</summary>
    public static void Vase(Scene scene, Transform stage, HazardPlacement p)
    {
        var vase = Node(scene, stage, "Vase", p.At);
        // The box spans heights 0.005 to 0.955, slightly inside the picture, which is 0.7 by 1
        // unit and stands on its bottom pivot. With no body added here, the vase is not set up to
        // fall or be pushed.
        Parts.Box(vase, new Vector2(0.6f, 0.95f), offset: new Vector2(0f, 0.48f));
        Picture(vase, SpawnerArt.Vase, order: 12);
        var breakable = vase.AddComponent<BreakObject>();
        breakable.minForce = 3;
        breakable.brokenObject = HazardBursts.Shards;
        breakable.parent = stage;
    }
}
