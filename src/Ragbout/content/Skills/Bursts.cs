/*
 * Defines explosion effects as templates that build their objects only when given a scene. Most go
 * through Make, which creates the root, runs the template's own callback to add particle layers,
 * then adds the sound and a timed destroyer. Layer puts each particle system on its own child,
 * with settings from Flash, Fire, a tuned preset or a literal. FirePuff is assembled by hand
 * because it must not start by itself or carry that destroyer.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;

namespace Ragbout.Content.Skills;

/// <summary>
/// The explosion templates the skill effects leave behind. They are pictures and sound only: the damage of a hit was
/// done by the tagged effect itself, so a burst carries no tag and no collider.
/// </summary>
public static partial class Bursts
{
    /// <summary>
    /// Seconds given to the destroyer of each template built by Make. It has to outlast the slowest
    /// layer: paper scraps live up to 1.1 s, so a layer with much longer particles would need this
    /// raised.
    /// </summary>
    const float Life = 2.5f;

    /// <summary>
    /// Fire(22, ...) gives a burst of 22 flames at speeds from 1.8 to 6, while the sparks reach 13
    /// and so outrun the fireball.
    /// </summary>
    public static readonly Template BigBlast = Make("BigBlast", SkillSounds.BigBlast, (scene, root) =>
    {
        Layer(scene, root, "Flash", Flash(2.4f, Color.FromHex("#FFE9A8")));
        Layer(scene, root, "Fire", Fire(22, 0.45f, 0.9f, 6f));
        Layer(scene, root, "Sparks", Tuned(ParticlePresets.Sparks(), s => { s.Burst = 30; s.SpeedMax = 13f; }));
        Layer(scene, root, "Smoke", Tuned(ParticlePresets.Smoke(), s => { s.Burst = 14; s.EmitRadius = 0.5f; s.SizeMin = 0.8f; s.SizeMax = 1.3f; }));
    });

    /// <summary>
    /// Spark speed is capped at 6 and size at 0.14, so a small hit stays tight beside BigBlast,
    /// whose sparks reach 13.
    /// </summary>
    public static readonly Template SmallHit = Make("SmallHit", SkillSounds.SmallHit, (scene, root) =>
    {
        Layer(scene, root, "Flash", Flash(0.7f, Color.FromHex("#FFF3C4")));
        Layer(scene, root, "Sparks", Tuned(ParticlePresets.Sparks(), s => { s.Burst = 12; s.SpeedMin = 2f; s.SpeedMax = 6f; s.SizeMax = 0.14f; }));
    });

    /// <summary>
    /// Coins are thrown upwards against a strong downward pull. One leaving straight up at 4.5
    /// peaks after 4.5 / 12 = 0.375 s, about 0.84 units high, so it is already falling before its
    /// shortest life of 0.5 s is over.
    /// </summary>
    public static readonly Template CoinBurst = Make("CoinBurst", SkillSounds.CoinBurst, (scene, root) =>
    {
        Layer(scene, root, "Flash", Flash(0.9f, Color.FromHex("#FFE27A")));
        Layer(scene, root, "Coins", new ParticleSettings
        {
            MaxParticles = 12, Burst = 8, LifetimeMin = 0.5f, LifetimeMax = 0.8f, SpeedMin = 2f, SpeedMax = 4.5f,
            Direction = 90f, Spread = 160f, Gravity = new Vector2(0, -12f), SizeMin = 0.16f, SizeMax = 0.22f,
            SpinMin = -400f, SpinMax = 400f, StartColor = Color.White, EndColor = Color.White.WithAlpha(0f), Sprite = SkillArt.Coin,
        });
        Layer(scene, root, "Glints", Tuned(ParticlePresets.Sparks(), s => { s.Burst = 10; s.StartColor = Color.FromHex("#FFF6C8"); s.EndColor = Color.FromHex("#FFC93C").WithAlpha(0f); }));
    });

    public static readonly Template Splash = Make("Splash", SkillSounds.Splash, (scene, root) =>
        Layer(scene, root, "Drops", new ParticleSettings
        {
            MaxParticles = 20, Burst = 16, LifetimeMin = 0.3f, LifetimeMax = 0.6f, SpeedMin = 1.5f, SpeedMax = 4.5f,
            Direction = 90f, Spread = 220f, Gravity = new Vector2(0, -14f), SizeMin = 0.06f, SizeMax = 0.12f,
            StartColor = Color.White, EndColor = Color.White.WithAlpha(0f), Sprite = SkillArt.Droplet,
        }));

    /// <summary>
    /// Weak gravity and a drag of 2.5 make the scraps slow down and drift, where the coins, with
    /// three times the gravity and no drag set here, drop.
    /// </summary>
    public static readonly Template PaperBurst = Make("PaperBurst", SkillSounds.PaperPop, (scene, root) =>
        Layer(scene, root, "Scraps", new ParticleSettings
        {
            MaxParticles = 16, Burst = 12, LifetimeMin = 0.6f, LifetimeMax = 1.1f, SpeedMin = 1.5f, SpeedMax = 4f,
            Spread = 360f, Gravity = new Vector2(0, -4f), Drag = 2.5f, SizeMin = 0.1f, SizeMax = 0.18f,
            SpinMin = -360f, SpinMax = 360f, StartColor = Color.White, EndColor = Color.White.WithAlpha(0f), Sprite = SkillArt.Scrap,
        }));

    /// <summary>
    /// At most 600 degrees a second for 0.6 s, so a splinter makes no more than one full turn
    /// before it fades.
    /// </summary>
    public static readonly Template WoodBurst = Make("WoodBurst", SkillSounds.WoodHit, (scene, root) =>
    {
        Layer(scene, root, "Splinters", new ParticleSettings
        {
            MaxParticles = 12, Burst = 9, LifetimeMin = 0.35f, LifetimeMax = 0.6f, SpeedMin = 2f, SpeedMax = 5f,
            Spread = 360f, Gravity = new Vector2(0, -10f), SizeMin = 0.14f, SizeMax = 0.2f, SpinMin = -600f, SpinMax = 600f,
            StartColor = Color.White, EndColor = Color.White.WithAlpha(0f), Sprite = SkillArt.Splinter,
        });
        Layer(scene, root, "Dust", Tuned(ParticlePresets.Dust(), s => { s.Burst = 6; }));
    });

    /// <summary>The puff a turret shell leaves; the shell plays it itself.</summary>
    public static readonly Template FirePuff = new("FirePuff", scene =>
    {
        // Make is bypassed because its destroyer would put the 2.5 s limit on an object that its
        // owner keeps and plays when needed.
        var root = scene.CreateObject("FirePuff");
        var fire = Parts.Child(scene, root, "Fire", Vector2.Zero);
        Parts.Particles(fire, Fire(14, 0.3f, 0.6f, 4f), Parts.BurstOrder, playOnEnable: false);
        Parts.Sound(root, SkillSounds.SmallHit);
        return root;
    });

    /// <summary>
    /// The callback runs inside the template's own delegate, so each build gets a new root and
    /// freshly made settings. Sound and destroyer are added here, which is why the callbacks
    /// contain particle layers only.
    /// </summary>
    static Template Make(string name, string sound, Action<Scene, GameObject> layers) => new(name, scene =>
    {
        var root = scene.CreateObject(name);
        layers(scene, root);
        Parts.Sound(root, sound);
        root.AddComponent<destroyer>().timeToDestroy = Life;
        return root;
    });

    /// <summary>
    /// The child sits at the root's own position, so layers share one centre, and having separate
    /// children lets each layer keep its own settings.
    /// </summary>
    internal static void Layer(Scene scene, GameObject root, string name, ParticleSettings settings) =>
        Parts.Particles(Parts.Child(scene, root, name, Vector2.Zero), settings, Parts.BurstOrder);

    /// <summary>
    /// Changes the object it was given and returns that same object, so it can be used inside an
    /// expression. Pass newly made settings: an instance stored elsewhere would be altered for its
    /// other users too.
    /// </summary>
    internal static ParticleSettings Tuned(ParticleSettings settings, Action<ParticleSettings> change)
    {
        change(settings);
        return settings;
    }

    /// <summary>
    /// One motionless particle of a fixed size. It starts white and ends in the given colour at
    /// zero alpha, so the colour shows only as a tint while the flash fades.
    /// </summary>
    static ParticleSettings Flash(float size, Color color) => new()
    {
        MaxParticles = 1, Burst = 1, LifetimeMin = 0.16f, LifetimeMax = 0.2f, SpeedMin = 0f, SpeedMax = 0f,
        SizeMin = size, SizeMax = size, EndSize = 1.5f, StartColor = Color.White, EndColor = color.WithAlpha(0f),
        Sprite = SkillArt.Flash, Blend = BlendKind.Additive,
    };

    /// <summary>
    /// The particle cap is four above the burst so that the burst fits, and the slowest flame has
    /// 30% of the given speed. Gravity is positive here, so the flames drift upwards while drag
    /// brakes them.
    /// </summary>
    static ParticleSettings Fire(int count, float lifeMin, float lifeMax, float speed) => new()
    {
        MaxParticles = count + 4, Burst = count, LifetimeMin = lifeMin, LifetimeMax = lifeMax, SpeedMin = speed * 0.3f,
        SpeedMax = speed, Spread = 360f, Drag = 3.5f, Gravity = new Vector2(0, 2f), SizeMin = 0.35f, SizeMax = 0.7f,
        EndSize = 1.8f, StartColor = Color.FromHex("#FFE08A"), EndColor = Color.FromHex("#FF4A1A").WithAlpha(0f),
        Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
    };
}
