/*
 * Builds the object trees of the launching skills and wraps them as named templates. Create pairs
 * each name with a builder; when a builder runs it creates a root object, adds the behaviour
 * component and fills in its numbers. Shotgun, crossbow, minigun and plasma carry their
 * projectiles as inactive children handed to the root's component. The barrages and the turret
 * instead hold a reference to another template, looked up by name through inSet. That lookup sits
 * inside the lambdas, so it happens when the launcher is built and not when Create runs, and the
 * order of the array doesn't matter to it.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;
using ArrowSkill = Ragbout.Weapons.Skills.Arrow;

namespace Ragbout.Content.Skills;

/// <summary>
/// The launchers: a shotgun blast, a crossbow's three bolts, barrages of sandals, sniper rounds, kunai and grenades,
/// the minigun's stream and the plasma rifle's burst, and the stage's fire turret with its shells.
/// </summary>
public static class LauncherTemplates
{
    /// <summary>
    /// These names serve twice, as the template's name in Create and as the name of the root object
    /// its builder makes, so both follow when a value changes.
    /// </summary>
    public const string ShotgunBlast = "ShotgunBlast";
    public const string CrossbowVolley = "CrossbowVolley";
    public const string SandalBarrage = "SandalBarrage";
    public const string MarksmanVolley = "MarksmanVolley";
    public const string KunaiBarrage = "KunaiBarrage";
    public const string GrenadeBarrage = "GrenadeBarrage";
    public const string MinigunStream = "MinigunStream";
    public const string PlasmaBurst = "PlasmaBurst";
    /// <summary>
    /// This and the next two name projectiles that are templates in their own right. The barrages
    /// find them by these names through inSet, so they must stay in the array Create returns.
    /// </summary>
    public const string Sandal = "Sandal";
    public const string SniperRound = "SniperRound";
    public const string Kunai = "Kunai";

    /// <summary>The stage turret: it drops fire shells from its barrel every few seconds, on its own.</summary>
    public const string FireTurret = "FireTurret";

    /// <summary>Seconds between the crossbow's bolts.</summary>
    public const float BoltInterval = 0.15f;

    /// <summary>The launchers' templates; <paramref name="inSet"/> finds what they release in the scene's skill set.</summary>
    internal static Template[] Create(Func<string, Template?> inSet) =>
    [
        SkillTemplates.Make(ShotgunBlast, BuildShotgun),
        SkillTemplates.Make(CrossbowVolley, BuildCrossbow),
        SkillTemplates.Make(Sandal, BuildSandal),
        SkillTemplates.Make(SniperRound, BuildSniperRound),
        SkillTemplates.Make(Kunai, BuildKunai),
        SkillTemplates.Make(SandalBarrage, (scene, tag) => Barrage(scene, SandalBarrage, inSet(Sandal), 5, 0.12f, false, Color.FromHex("#F25C8A"))),
        SkillTemplates.Make(MarksmanVolley, (scene, tag) => Barrage(scene, MarksmanVolley, inSet(SniperRound), 2, 0.45f, true, Color.FromHex("#FFB347"))),
        SkillTemplates.Make(KunaiBarrage, (scene, tag) => Barrage(scene, KunaiBarrage, inSet(Kunai), 4, 0.1f, false, Color.FromHex("#DDE6F0"))),
        SkillTemplates.Make(GrenadeBarrage, (scene, tag) => Barrage(scene, GrenadeBarrage, inSet(SkillTemplates.Grenade), 3, 0.25f, false, Color.FromHex("#FFE08A"))),
        SkillTemplates.Make(MinigunStream, BuildMinigun),
        SkillTemplates.Make(PlasmaBurst, BuildPlasma),
        SkillTemplates.Make(FireTurret, (scene, tag) => BuildTurret(scene, inSet(SkillTemplates.TurretShell))),
    ];

    /// <summary>
    /// Makes the blast root, then seven pellets that are fully configured, switched off and added
    /// to the root's bullets list, and finally the flash and smoke, which stay active and so play
    /// when the blast appears.
    /// </summary>
    static GameObject BuildShotgun(Scene scene, string tag)
    {
        var root = scene.CreateObject(ShotgunBlast);
        var blast = root.AddComponent<ShotgunBullet>();
        blast.timeToDestroy = 1f;
        for (var i = 0; i < 7; i++)
        {
            // Spreads the pellets from -15 to 15 degrees in steps of 5, converted to radians for
            // MathF: i = 0 gives -15, i = 3 gives 0, i = 6 gives 15. The pellet count and the step
            // belong together; nine pellets at this step would end at 25 and tilt the fan. The
            // direction times 0.25 puts the first pellet at about (0.24, -0.06).
            var a = (-15f + i * 5f) * (MathF.PI / 180f);
            var pellet = Parts.Child(scene, root, "Pellet", new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.25f);
            Parts.Picture(pellet, SkillArt.Pellet, Parts.EffectOrder);
            Parts.Body(pellet, mass: 0.02f, gravityScale: 0.2f);
            Parts.Circle(pellet, 0.06f);
            var p = pellet.AddComponent<BulletSG>();
            p.parent = root.Transform;
            p.force = 0.045f;
            // Shorter than the root's 1 second, so a pellet's time is not set to outlast the blast
            // that owns it.
            p.timeToDestroy = 0.8f;
            p.explosion = Bursts.SmallHit;
            pellet.SetActive(false);
            blast.bullets.Add(pellet);
        }
        var flash = Parts.Child(scene, root, "Flash", Vector2.Zero);
        Parts.Particles(flash, Bursts.MuzzleFlash(Color.FromHex("#FFB347")), Parts.BurstOrder);
        // Tuned overrides the burst count and size range of the smoke preset. Order 59 puts the
        // smoke just under the pellets at 60, while the flash at 80 covers both.
        Parts.Particles(Parts.Child(scene, root, "Smoke", Vector2.Zero), Bursts.Tuned(ParticlePresets.Smoke(), s => { s.Burst = 6; s.SizeMin = 0.3f; s.SizeMax = 0.5f; }), Parts.EffectOrder - 1);
        return root;
    }

    /// <summary>
    /// The three bolts are stacked 0.1 apart and paired by number with their firing times: arrow1
    /// at 0, arrow2 at 0.15 and arrow3 at 0.3 seconds. Keep the pairs together when adding or
    /// reordering, since nothing but the field names links them.
    /// </summary>
    static GameObject BuildCrossbow(Scene scene, string tag)
    {
        var root = scene.CreateObject(CrossbowVolley);
        var volley = root.AddComponent<CrossBowArrow>();
        volley.timeToDestroy = 2f;
        volley.arrow1 = Bolt(scene, root, 0.1f);
        volley.arrow2 = Bolt(scene, root, 0f);
        volley.arrow3 = Bolt(scene, root, -0.1f);
        volley.timeToFire1 = 0f;
        volley.timeToFire2 = BoltInterval;
        volley.timeToFire3 = 2f * BoltInterval;
        return root;
    }

    /// <summary>
    /// The bolt gets two behaviours that split the settings: ArrowSkill holds the burst, ElvenArrow
    /// the force. It is returned inactive, so the volley decides when it appears.
    /// </summary>
    static GameObject Bolt(Scene scene, GameObject root, float y)
    {
        var bolt = Parts.Child(scene, root, "Bolt", new Vector2(0f, y));
        Parts.Picture(bolt, SkillArt.Bolt, Parts.EffectOrder);
        Parts.Body(bolt, mass: 0.1f);
        Parts.Box(bolt, new Vector2(0.68f, 0.1f));
        bolt.AddComponent<ArrowSkill>().explosion = Bursts.WoodBurst;
        bolt.AddComponent<ElvenArrow>().force = 170f;
        bolt.SetActive(false);
        return bolt;
    }

    /// <summary>
    /// Body and box sit on the root, and the spin of -900 goes to the helper that makes the
    /// picture. The box is 0.5 by 0.22, so its long side lies along x.
    /// </summary>
    static GameObject BuildSandal(Scene scene, string tag)
    {
        var root = scene.CreateObject(Sandal);
        EffectParts.SpinningPicture(scene, root, SkillArt.Sandal, -900f);
        Parts.Body(root, mass: 0.08f, gravityScale: 0.3f);
        Parts.Box(root, new Vector2(0.5f, 0.22f));
        var b = root.AddComponent<SkillBulletOnGun>();
        b.force = 0.14f;
        b.timeToDestroy = 1.6f;
        b.explosion = Bursts.PaperBurst;
        return root;
    }

    static GameObject BuildSniperRound(Scene scene, string tag)
    {
        var root = SkillTemplates.Root(scene, SniperRound, SkillArt.SniperRound);
        Parts.Body(root, mass: 0.05f);
        Parts.Box(root, new Vector2(0.32f, 0.1f));
        var d = root.AddComponent<DolaBulet>();
        d.force = 0.17f;
        d.timeToDestroy = 1f;
        d.explosion = Bursts.SmallHit;
        return root;
    }

    /// <summary>
    /// The picture hangs on a child while body and collider stay on the root, because Dagger is
    /// given the blade's transform separately. Turning the blade leaves the collider alone, and a
    /// circle has no direction to get out of step with it.
    /// </summary>
    static GameObject BuildKunai(Scene scene, string tag)
    {
        var root = scene.CreateObject(Kunai);
        var blade = Parts.Child(scene, root, "Blade", Vector2.Zero);
        Parts.Picture(blade, SkillArt.Kunai, Parts.EffectOrder);
        Parts.Body(root, mass: 0.15f);
        Parts.Circle(root, 0.2f);
        var d = root.AddComponent<Dagger>();
        d.bullet = blade.Transform;
        d.speed = 1200f;
        d.force = 13f;
        d.timeToDestroy = 1.4f;
        return root;
    }

    /// <summary>
    /// Shared by the four barrages, which differ in the arguments alone. The projectile is stored
    /// as a template, not built here, and a null from a failed lookup is passed on unchanged. The
    /// sandals, for instance, use 5 shots with a delay of 0.12, and MarksmanVolley is the one
    /// caller that sets checkM24.
    /// </summary>
    static GameObject Barrage(Scene scene, string name, Template? projectile, int shots, float interval, bool marksman, Color flashColor)
    {
        var root = scene.CreateObject(name);
        var s = root.AddComponent<SandalMul>();
        s.bullet = projectile;
        s.numberFire = shots;
        s.timeDelay = interval;
        s.checkM24 = marksman;
        s.VFX = EffectParts.Flash(scene, root, flashColor);
        return root;
    }

    /// <summary>
    /// Twelve rounds at 0.07 seconds start from 0 to 0.77. The launcher takes the force of 140,
    /// while the round's own component has just 0.01.
    /// </summary>
    static GameObject BuildMinigun(Scene scene, string tag) => Volley(scene, tag, MinigunStream, force: 140f, rounds: 12, interval: 0.07f, (round, i) =>
    {
        round.Name = "Round";
        // Cycles the height through three lanes: i % 3 - 1 gives -1, 0, 1 and repeats, so y is
        // -0.05, 0, 0.05. This replaces the zero position Volley gave the child.
        round.Transform.LocalPosition = new Vector3(0f, (i % 3 - 1) * 0.05f, 0f);
        Parts.Picture(round, SkillArt.Bullet, Parts.EffectOrder);
        Parts.Body(round, mass: 0.05f);
        // The offset moves the box towards +x, so it covers x from -0.15 to 0.27, nearer the
        // slug's nose than the faint streak drawn behind it.
        Parts.Box(round, new Vector2(0.42f, 0.12f), offset: new Vector2(0.06f, 0f));
        var b = round.AddComponent<SkillBulletOnGun>();
        b.force = 0.01f;
        b.timeToDestroy = 1.4f;
        b.explosion = Bursts.SmallHit;
        Parts.Particles(Parts.Child(scene, round, "Flash", Vector2.Zero), Bursts.MuzzleFlash(Color.FromHex("#FFE08A")), Parts.BurstOrder);
    });

    /// <summary>
    /// Three bolts start at 0, 0.16 and 0.32 seconds. The index goes unused here, so they leave
    /// from the same point, unlike the minigun's rounds.
    /// </summary>
    static GameObject BuildPlasma(Scene scene, string tag) => Volley(scene, tag, PlasmaBurst, force: 110f, rounds: 3, interval: 0.16f, (bolt, i) =>
    {
        bolt.Name = "PlasmaBolt";
        Parts.Picture(bolt, SkillArt.PlasmaBolt, Parts.EffectOrder);
        Parts.Body(bolt, mass: 0.05f);
        Parts.Circle(bolt, 0.12f);
        var d = bolt.AddComponent<DolaBulet>();
        d.force = 0.01f;
        d.timeToDestroy = 1f;
        d.explosion = Bursts.PlasmaPop;
    });

    /// <summary>
    /// A volley launcher of <paramref name="rounds"/> rounds, one every <paramref name="interval"/> seconds, each a
    /// child made by <paramref name="makeRound"/> on the launcher's side and held back until its time.
    /// </summary>
    static GameObject Volley(Scene scene, string tag, string name, float force, int rounds, float interval, Action<GameObject, int> makeRound)
    {
        var root = scene.CreateObject(name);
        var volley = root.AddComponent<ShootBulletMul>();
        volley.force = force;
        // Fixed at 2 seconds whatever the rounds and interval. The minigun's last start at 0.77
        // leaves room; check this number before making a volley longer or slower.
        volley.timeToDestroy = 2f;
        for (var i = 0; i < rounds; i++)
        {
            var round = EffectParts.Sided(Parts.Child(scene, root, "Round", Vector2.Zero), tag);
            makeRound(round, i);
            // Comes after makeRound, so the round already has its components and settings when it
            // is switched off, and the launcher receives something ready to enable.
            round.SetActive(false);
            // The first round has time 0 and the others follow in steps of the interval, so the
            // list is in firing order.
            volley.B.Add(new bullets { bullet = round, timeToFire = i * interval });
        }
        return root;
    }

    /// <summary>
    /// Order 55 draws the turret under effects at 60. The muzzle is a child 0.45 below the root, so
    /// it moves with the turret, and the gun gets its transform in FirePoint. The shell comes from
    /// the skill set and is stored as given, null included.
    /// </summary>
    static GameObject BuildTurret(Scene scene, Template? shell)
    {
        var root = SkillTemplates.Root(scene, FireTurret, SkillArt.Turret, Parts.EffectOrder - 5);
        var muzzle = Parts.Child(scene, root, "FirePoint", new Vector2(0f, -0.45f));
        var gun = root.AddComponent<ControllerAllFireGun>();
        gun.FirePoint.Add(muzzle.Transform);
        gun.bullet = shell;
        gun.timeToFire = 7f;
        gun.forceBullet = 2f;
        return root;
    }
}
